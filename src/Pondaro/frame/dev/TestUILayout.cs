using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The developer screens of the aquarium, in one place: the test panel as a column of five small buttons
/// with the test counter along the left edge, on a dark plate marked "DEV"; the out-of-sight holder of its
/// simulated field creatures with their template; and the memory overlay.</summary>
public static class TestUILayout
{
    private const float ColumnX = -290f;
    private const float TopY = 230f;
    private const float Step = 62f;
    private static readonly Vector2 ButtonSize = new(60f, 44f);
    private static readonly Color Light = new(1f, 0.98f, 0.92f);

    /// <summary>Far off the floor: the simulated creatures swim where nobody sees them.</summary>
    private static readonly Vector3 FieldAt = new(-5000f, 0f, 0f);

    /// <summary>Adds the screens to a built aquarium, on a canvas of their own over the bars and under the popups.</summary>
    public static TestUI Build(stage1 st)
    {
        var ui = PopupLayout.InterfaceArt();
        var canvas = UiBuild.Canvas(st.ArCam!, "DevCanvas", "POP", Stage1Scene.DevOrder);
        var column = UiBuild.Rect("TestUI", canvas, new Vector2(72f, Step * 5 + 110f), new Vector2(ColumnX, TopY - Step * 2f)).SceneObject;
        UiBuild.Cover("Plate", column.Transform, ui.GetSprite(UiNames.Dimmer));
        var test = column.AddComponent<TestUI>();
        var p = column.Transform;
        var top = Step * 2f;
        UiBuild.Text("Caption", p, "DEV", new Vector2(0f, top + 42f), new Vector2(70f, 30f), 18f, Light);
        test.Houchi2HButton = Button(p, ui, "Houchi2HButton", "2小时", top);
        test.SmoneyButton = Button(p, ui, "SmoneyButton", "日志", top - Step);
        test.RewardButton = Button(p, ui, "RewardButton", "离线币", top - Step * 2);
        test.InterButton = Button(p, ui, "InterButton", "插屏", top - Step * 3);
        test.TestFButton = Button(p, ui, "TestFButton", "钓鱼", top - Step * 4);
        test.TestCountText = UiBuild.Text("TestCountText", p, "", new Vector2(0f, top - Step * 5 + 10f), new Vector2(70f, 30f), 16f, Light);

        test.st1Obj = st;
        test.tc = st.tc;
        test.smoneyM = st.smoneyM;

        var ff = new SceneObject("FFobj");
        ff.Transform.Position = FieldAt;
        var templates = new SceneObject("DevTemplates", ff.Transform);
        var fish = FishingPlayBuilder.FishTemplate(templates.Transform, SpriteSourcesManager.Instance?.RankMarkSa, null);
        templates.SetActive(false);
        test.FFobj = ff;
        test.FishFTemplate = fish;

        new SceneObject("Stats").AddComponent<Stats>();
        return test;
    }

    private static SceneObject Button(Transform column, SpriteAtlas ui, string name, string caption, float y) =>
        UiBuild.Button(name, column, ui.GetSprite(UiNames.Button("小", "青")), new Vector2(0f, y), caption, 17f, ButtonSize).SceneObject;
}
