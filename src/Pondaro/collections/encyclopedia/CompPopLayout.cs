using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The celebration's layout over the whole display: a deep night-sea backdrop, a row of creatures swimming
/// right along the top and one swimming left near the bottom, the four lines of the first message and the two of the
/// second between them, the share and close buttons at the foot, and its own share popup, which gives the buttons
/// back when it closes.</summary>
public static class CompPopLayout
{
    public static readonly Vector2 Stage = new(640f, 1120f);

    /// <summary>How much the swimming creatures are zoomed: ours are drawn at tank size.</summary>
    public const float FishZoom = 1.6f;

    private static readonly Color Gold = new(1f, 0.88f, 0.45f);

    public static CompPop Build(Transform canvas, SpriteAtlas ui, Camera? camera)
    {
        var pop = PopupLayout.Create<CompPop>(canvas, "CompPop", ui, "", Stage, closeButton: false);
        var sea = UiBuild.Fill("Sea", pop.BG!.Transform).SceneObject.AddComponent<Image>();
        sea.Color = new Color(0.05f, 0.1f, 0.26f, 0.9f);
        var w = pop.PopItems!.Transform;

        var glow = UiBuild.Passive(UiBuild.Picture("Glow", w, ui.GetSprite(UiNames.EffectGlow), new Vector2(0f, 60f), new Vector2(640f, 520f)));
        glow.Color = new Color(1f, 0.86f, 0.45f, 0.22f);
        pop.FishArea1 = UiBuild.Rect("FishArea1", w, new Vector2(10f, 10f), new Vector2(0f, 400f)).SceneObject;
        pop.FishArea2 = UiBuild.Rect("FishArea2", w, new Vector2(10f, 10f), new Vector2(0f, -300f)).SceneObject;

        for (var i = 0; i < pop.AnimeText1s.Length; i++)
            pop.AnimeText1s[i] = Line(w, "AnimeText1_" + i, 250f - 62f * i, 32f, Color.White);
        for (var i = 0; i < pop.AnimeText2s.Length; i++)
            pop.AnimeText2s[i] = Line(w, "AnimeText2_" + i, -50f - 62f * i, 34f, Gold);

        // The template the rows are copied from, kept hidden.
        var prefab = UiBuild.Rect("FishPrefab", w, new Vector2(10f, 10f)).SceneObject;
        UiBuild.Passive(UiBuild.Picture("Image", prefab.Transform, null));
        prefab.AddComponent<FishImage>().zoom = FishZoom;
        prefab.SetActive(false);
        pop.FishPrefab = prefab;

        var uis = UiBuild.Rect("UIs", w, new Vector2(600f, 120f), new Vector2(0f, -460f)).SceneObject;
        uis.AddComponent<CanvasGroup>();
        pop.ShareButton = PopupLayout.Button(uis.Transform, "ShareButton", ui, "大", "緑", new Vector2(-130f, 0f), "分享");
        pop.CloseButton = PopupLayout.Button(uis.Transform, "CloseButton", ui, "大", "橙", new Vector2(130f, 0f), "关闭");
        uis.SetActive(false);
        pop.UIs = uis;
        pop.ArCam = camera;

        var share = pop.sharePop = SharePop.Build(canvas, ui);
        // Its close gives back the buttons the capture hid.
        share.UpperUI = uis;
        return pop;
    }

    private static Label Line(Transform parent, string name, float y, float size, Color color)
    {
        var label = UiBuild.Passive(UiBuild.Text(name, parent, "", new Vector2(0f, y), new Vector2(600f, 56f), size, color));
        return label;
    }
}
