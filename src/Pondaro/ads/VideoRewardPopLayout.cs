/*
 * Builds the popup's scene objects in code and stores them in the fields that VideoRewardPop and
 * VideoRewardItem work through. Build makes the window, the scroll list and one template row from
 * Row, then hands list and template to the popup. No milestone data is read here: texts start
 * blank and the claim state starts hidden, until VideoRewardItem.SetData fills a row by its
 * number. The order of the reward pictures therefore has to match the order of the milestones.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The video milestones' layout, in one place: a large window holding the recycled list of the six rows, and
/// the row: the goal and count over the bar on the left, the reward picture and amount on the right, and the claim
/// button with its red point, or the claimed mark, once reached. Its reward-got popup is built after it.</summary>
public static class VideoRewardPopLayout
{
    public static readonly Vector2 RowSize = new(560f, 124f);

    private const int Cells = 8;
    /// <summary>
    /// Centred at y -30, the list reaches up to 350, just under the caption, whose lower edge is
    /// 372 - 18 = 354. A taller list or a higher centre would run into it.
    /// </summary>
    private static readonly Vector2 ListSize = new(560f, 760f);
    private static readonly Vector2 ListAt = new(0f, -30f);
    private static readonly Vector2 BarSize = new(250f, 16f);
    private static readonly Vector2 BarAt = new(-120f, -6f);
    private static readonly Color CounterInk = new(0.42f, 0.32f, 0.5f);
    private static readonly Color ClaimedInk = new(0.55f, 0.55f, 0.55f);

    /// <summary>The reward pictures in row order: money, heart coins, tickets, gold rods, tickets, a big creature (taken from the creatures' art when shown).</summary>
    public static readonly IReadOnlyList<string> RewardIcons =
        [UiNames.MoneyIcon, UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GoldRodIcon, UiNames.TicketIcon, ""];

    public static VideoRewardPop Build(Transform canvas, SpriteAtlas ui)
    {
        var pop = PopupLayout.Create<VideoRewardPop>(canvas, "VideoRewardPop", ui, PopupSize.Large, "视频奖励");
        var window = pop.PopItems!.Transform;
        PopupLayout.Text(window, "Caption", "每天观看视频，领取丰厚奖励", new Vector2(0f, 372f), new Vector2(520f, 36f), 24f);
        var list = ListLayout.Scroll2("List", window, ListSize, ListAt, 0, Cells);
        var row = Row(list.targetObj!.Transform, ui, pop);
        list.NodePrefab = row;
        list.SetSize();
        pop.Item = row;
        pop.iScroll = list;
        pop.getPop = AchievementGetPopLayout.Build(canvas, ui, "VideoRewardGetPop", failPage: false);
        return pop;
    }

    private static SceneObject Row(Transform content, SpriteAtlas ui, VideoRewardPop pop)
    {
        var cell = UiBuild.Rect("VideoRewardItem", content, RowSize).SceneObject;
        var row = cell.AddComponent<VideoRewardItem>();
        // SetData and OnGetButton both return at once when the row has no popup, so without this
        // link it would neither fill nor claim.
        row.parentPop = pop;
        var t = cell.Transform;
        UiBuild.Picture("Base", t, ui.GetSprite(UiNames.ListCell), Vector2.Zero, RowSize - new Vector2(8f, 8f));
        row.DesText = UiBuild.Text("DesText", t, "", new Vector2(-110f, 32f), new Vector2(300f, 34f), 23f, UiBuild.Ink, TextAlignment.Left);

        var bar = UiBuild.Picture("ProgressBar", t, ui.GetSprite(UiNames.GaugeFrame), BarAt, BarSize + new Vector2(8f, 8f));
        bar.RaycastTarget = false;
        // The track leaves out the frame's 8 extra units, because the row takes its width and
        // height as those of a full bar.
        var track = UiBuild.Rect("Track", bar.Transform, BarSize);
        row.ProgressBar = track;
        // Placed at x -125, half the bar's width left of centre, and pivoted on its left edge, so
        // a new width extends it to the right only. At 3 of 5 videos the width is 250 * 0.6 = 150.
        var fill = UiBuild.Picture("Progress", track, ui.GetSprite(UiNames.GaugeFill), new Vector2(-BarSize.X / 2f, 0f), BarSize);
        fill.RaycastTarget = false;
        ((RectTransform)fill.Transform).Pivot = new Vector2(0f, 0.5f);
        row.Progress = (RectTransform)fill.Transform;
        row.CountText = UiBuild.Text("CountText", t, "", new Vector2(-110f, -36f), new Vector2(300f, 26f), 19f, CounterInk, TextAlignment.Left);

        var pictures = new SceneObject[RewardIcons.Count];
        for (var i = 0; i < pictures.Length; i++)
        {
            var sprite = i == pictures.Length - 1 ? null : ui.GetSprite(RewardIcons[i]);
            // The pictures share one spot; SetData leaves active only the one whose position is
            // the row number minus 1, so row 3 shows pictures[2], a ticket.
            var picture = UiBuild.Picture("RewardSprite" + i, t, sprite, new Vector2(90f, 14f), i == pictures.Length - 1 ? new Vector2(96f, 64f) : new Vector2(56f, 56f));
            picture.RaycastTarget = false;
            if (i == pictures.Length - 1)
                picture.SceneObject.AddComponent<BigCreatureArt>();
            pictures[i] = picture.SceneObject;
        }

        row.RewardSpites = pictures;
        row.RewardText = UiBuild.Text("RewardText", t, "", new Vector2(90f, -38f), new Vector2(120f, 30f), 22f, UiBuild.Ink);
        // The money reward carries colour markup around its unit.
        row.RewardText.RichText = true;

        // Parent of both claim states, so below the milestone SetData hides them by switching off
        // this one object.
        var clear = UiBuild.Rect("ClearItem", t, RowSize).SceneObject;
        row.ClearItem = clear;
        var unreceived = UiBuild.Rect("UnReceiveMask", clear.Transform, RowSize).SceneObject;
        row.UnReceiveMask = unreceived;
        row.GetButton = PopupLayout.Button(clear.Transform, "GetButton", ui, "小", "緑", new Vector2(210f, 0f), "领取");
        row.GetButton.Transform.LocalScale = new Vector3(0.82f, 0.82f, 1f);
        // As the button's child it hides and scales with it: 30 units become 24.6.
        var red = UiBuild.Picture("RedPoint", row.GetButton.Transform, ui.GetSprite(UiNames.AttentionBadge), new Vector2(70f, 30f), new Vector2(30f, 30f));
        red.RaycastTarget = false;
        row.RedPoint = red.SceneObject;
        var received = UiBuild.Rect("ReceiveMask", clear.Transform, RowSize).SceneObject;
        UiBuild.Text("Done", received.Transform, "已领取", new Vector2(210f, 0f), new Vector2(120f, 40f), 26f, ClaimedInk);
        row.ReceiveMask = received;
        received.SetActive(false);
        clear.SetActive(false);
        return cell;
    }
}
