using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The achievement list's layout, in one place: a large window under its ribbon holding the recycled list of
/// goals, and the row: its category badge with a daily or lifetime tag, title, detail line, bar and counter, the
/// reward at the right, and the gold overlay with the claim button over a reached goal. The list's reward-got popup
/// is built after it, so that it opens over the list.</summary>
/// <remarks>Positions are stage units from the row's or the window's centre.</remarks>
public static class AchievementPopLayout
{
    public static readonly Vector2 RowSize = new(560f, 136f);

    /// <summary>Rows made for the list: the visible ones and two to recycle.</summary>
    private const int Cells = 8;

    private static readonly Vector2 ListSize = new(560f, 740f);
    private static readonly Vector2 ListAt = new(0f, -22f);

    private const float TextLeft = -182f;
    private const float TextWidth = 300f;
    private static readonly Color CaptionInk = new(0.55f, 0.42f, 0.34f);
    private static readonly Color CounterInk = new(0.42f, 0.32f, 0.5f);

    /// <summary>The reward icons of a row and of the banner, in <see cref="AchievementItem.RewardImgs"/> order.</summary>
    public static readonly IReadOnlyList<string> RewardIcons = [UiNames.MoneyIcon, UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GoldRodIcon, UiNames.GemIcon];

    public static AchievementPop Build(Transform canvas, SpriteAtlas ui, SpriteAtlas art)
    {
        var pop = PopupLayout.Create<AchievementPop>(canvas, "AchievementPop", ui, PopupSize.Large, "成就");
        var window = pop.PopItems!.Transform;
        var list = ListLayout.Scroll2("List", window, ListSize, ListAt, 0, Cells);
        list.NodePrefab = Row(list.targetObj!.Transform, ui, art, pop);
        list.SetSize();
        pop.iScroll = list;

        var all = UiBuild.Rect("AllGetButton", window, new Vector2(220f, 72f), new Vector2(0f, -380f)).SceneObject;
        all.SetActive(false);
        pop.AllGetButton = all;

        pop.getPop = AchievementGetPopLayout.Build(canvas, ui, "AchievementGetPop", failPage: false);
        return pop;
    }

    private static SceneObject Row(Transform content, SpriteAtlas ui, SpriteAtlas art, AchievementPop pop)
    {
        var cell = UiBuild.Rect("AchievementItem", content, RowSize).SceneObject;
        var row = cell.AddComponent<AchievementItem>();
        row.parentPop = pop;
        var t = cell.Transform;
        UiBuild.Picture("Base", t, ui.GetSprite(UiNames.ListCell), Vector2.Zero, RowSize - new Vector2(8f, 8f));

        (row.Daily, row.ClearGuage_D, row.Marks) = Layout(t, ui, art, "Daily", CollectionNames.DailyMarks, UiNames.TagGreen, "每日");
        (row.Total, row.ClearGuage_T, row.Marks_Total) = Layout(t, ui, art, "Total", CollectionNames.TotalMarks, UiNames.TagGold, "成就");
        row.Total.SetActive(false);

        var icons = new SceneObject[RewardIcons.Count];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = UiBuild.Picture("RewardImg" + i, t, ui.GetSprite(RewardIcons[i]), new Vector2(164f, 30f), new Vector2(38f, 38f));
            icon.RaycastTarget = false;
            icons[i] = icon.SceneObject;
        }

        row.RewardImgs = icons;
        var reward = UiBuild.Rect("RewardText", t, new Vector2(96f, 36f), new Vector2(232f, 30f)).SceneObject;
        var label = UiBuild.Text("Text", reward.Transform, "", Vector2.Zero, new Vector2(96f, 36f), 23f, UiBuild.Ink, TextAlignment.Left);
        label.RichText = true;
        row.RewardText = reward;

        var cleared = UiBuild.Rect("ClearedItem", t, RowSize).SceneObject;
        var overlay = UiBuild.Picture("Overlay", cleared.Transform, art.GetSprite(CollectionNames.ClearedOverlay), Vector2.Zero, RowSize - new Vector2(4f, 4f));
        overlay.RaycastTarget = false;
        row.GetButton = PopupLayout.Button(cleared.Transform, "GetButton", ui, "小", "緑", new Vector2(200f, -30f), "领取");
        row.GetButton.Transform.LocalScale = new Vector3(0.86f, 0.86f, 1f);
        cleared.SetActive(false);
        row.ClearedItem = cleared;
        return cell;
    }

    /// <summary>One of the two row layouts: its badge set with the tag, the three labels and its bar.</summary>
    private static (SceneObject Layout, SceneObject Gauge, SceneObject[] Marks) Layout(Transform row, SpriteAtlas ui, SpriteAtlas art, string name,
        IReadOnlyList<string> marks, string tag, string word)
    {
        var layout = UiBuild.Rect(name, row, RowSize).SceneObject;
        var t = layout.Transform;
        var icons = new SceneObject[marks.Count];
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = UiBuild.Picture("Mark" + i, t, art.GetSprite(marks[i]), new Vector2(-226f, 10f), new Vector2(72f, 72f));
            icon.RaycastTarget = false;
            icons[i] = icon.SceneObject;
        }

        var label = UiBuild.Picture("Tag", t, ui.GetSprite(tag), new Vector2(-226f, -40f), new Vector2(60f, 28f));
        label.RaycastTarget = false;
        UiBuild.Text("Text", label.Transform, word, new Vector2(0f, 1f), new Vector2(56f, 26f), 17f, UiBuild.Ink);

        var textAt = TextLeft + TextWidth / 2f;
        UiBuild.Text("TitleText", t, "", new Vector2(textAt, 36f), new Vector2(TextWidth, 34f), 24f, UiBuild.Ink, TextAlignment.Left);
        UiBuild.Text("DetailText", t, "", new Vector2(textAt, 4f), new Vector2(TextWidth, 28f), 19f, CaptionInk, TextAlignment.Left);

        var frame = UiBuild.Picture("GaugeFrame", t, art.GetSprite(CollectionNames.GaugeFrame), new Vector2(TextLeft + 85f, -32f), new Vector2(170f, 22f));
        frame.RaycastTarget = false;
        var mask = UiBuild.Rect("Mask", frame.Transform, new Vector2(AchievementItem.GaugeLength, 14f)).SceneObject;
        mask.AddComponent<RectMask>();
        var fill = UiBuild.Picture("ClearGuage", mask.Transform, art.GetSprite(CollectionNames.GaugeFill), Vector2.Zero, new Vector2(AchievementItem.GaugeLength, 14f));
        fill.RaycastTarget = false;
        UiBuild.Text("CounterText", t, "", new Vector2(TextLeft + 180f + 60f, -32f), new Vector2(120f, 28f), 19f, CounterInk, TextAlignment.Left);
        return (layout, fill.SceneObject, icons);
    }
}
