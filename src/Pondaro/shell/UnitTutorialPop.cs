using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The explanation of the letter units money is shown in: once, as a tutorial, when the player first holds a
/// million, and on request from the settings. Both layouts share the table of units; the tutorial adds its greeting,
/// the manual its own heading.</summary>
public sealed class UnitTutorialPop : PopupShape
{
    /// <summary>The second close button, under the explanation.</summary>
    public SceneObject? CloseButton2;

    /// <summary>The explanation both layouts show.</summary>
    public SceneObject? CommonItem;

    /// <summary>Shown only in the tutorial layout.</summary>
    public SceneObject? TutorialItem;

    /// <summary>Shown only in the manual layout.</summary>
    public SceneObject? ManualItem;

    /// <summary>The explanation's height in the manual layout, where it sits a little lower.</summary>
    public const float ManualCommonY = -11f;

    protected override PopupMoment ClosedMoment => PopupMoment.FadeEnded;

    protected override void AddButtons() => AddButton(CloseButton2, OnCloseButton);

    /// <summary>The tutorial layout (<paramref name="isTutorial"/>) or the manual one.</summary>
    public void SetType(bool isTutorial)
    {
        CommonItem?.Transform.SetLocalPositionY(isTutorial ? 0f : ManualCommonY);
        TutorialItem?.SetActive(isTutorial);
        ManualItem?.SetActive(!isTutorial);
    }

    /// <summary>The tutorial is done once its own layout closes; the flag reaches the file with the next save.</summary>
    protected override void OnCloseWindow()
    {
        if (TutorialItem is { ActiveSelf: true } && MainEngine.PlayerState() is { } sm)
            sm.UnitTutFlg = 2;
    }

    /// <summary>Builds the popup, hidden, under <paramref name="canvas"/>.</summary>
    public static UnitTutorialPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<UnitTutorialPop>(canvas, "UnitTutorialPop", ui, PopupSize.Large, "金币的单位");
        var window = pop.PopItems!.Transform;

        var tutorial = UiBuild.Rect("TutorialItem", window, new Vector2(560f, 150f), new Vector2(0f, 265f)).Transform;
        PopupLayout.Text(tutorial, "Text", "金币已经超过一百万啦！", new Vector2(0f, 35f), new Vector2(540f, 44f), 30f);
        PopupLayout.Text(tutorial, "Example", "1,000,000 = 1.00B", new Vector2(0f, -12f), new Vector2(540f, 44f), 30f);
        PopupLayout.Text(tutorial, "Note", "数字太大时，金币用字母单位来显示。", new Vector2(0f, -52f), new Vector2(540f, 36f), 22f);
        pop.TutorialItem = tutorial.SceneObject;

        var manual = UiBuild.Rect("ManualItem", window, new Vector2(560f, 150f), new Vector2(0f, 265f)).Transform;
        PopupLayout.Text(manual, "Text", "金币用字母单位来显示，\n每进一个字母就大一千倍。", new Vector2(0f, 0f), new Vector2(540f, 90f), 26f);
        pop.ManualItem = manual.SceneObject;

        pop.CommonItem = CommonTable(window, ui).SceneObject;
        pop.CloseButton2 = PopupLayout.Button(window, "CloseButton2", ui, "大", "緑", new Vector2(0f, -360f), "知道了");
        return pop;
    }

    /// <summary>The table of units on its panel rows, each letter a thousand times the one before.</summary>
    private static RectTransform CommonTable(Transform window, SpriteAtlas ui)
    {
        (string Unit, string Means)[] rows =
        [
            ("1A", "= 1,000"),
            ("1B", "= 1,000A = 1,000,000"),
            ("1C", "= 1,000B"),
            ("1D", "= 1,000C"),
            ("…", "一直到 Z"),
            ("1Za", "= 1,000Z，后面是 Zb、Zc…"),
        ];
        const float rowHeight = 70f;
        // At the window's middle, so that the layouts place it by its local height alone.
        var common = UiBuild.Rect("CommonItem", window, new Vector2(540f, 600f));
        var table = UiBuild.Rect("Table", common, new Vector2(540f, rows.Length * rowHeight), new Vector2(0f, -45f));
        for (var i = 0; i < rows.Length; i++)
        {
            var y = (rows.Length - 1) / 2f * rowHeight - i * rowHeight;
            var row = UiBuild.Picture("Row" + i, table, ui.GetSprite(UiNames.ListCell), new Vector2(0f, y), new Vector2(520f, rowHeight - 10f));
            row.RaycastTarget = false;
            PopupLayout.Text(row.Transform, "Unit", rows[i].Unit, new Vector2(-180f, 0f), new Vector2(120f, 44f), 32f);
            UiBuild.Text("Means", row.Transform, rows[i].Means, new Vector2(60f, 0f), new Vector2(340f, 44f), 24f, UiBuild.Ink, TextAlignment.Left);
        }

        return common;
    }
}
