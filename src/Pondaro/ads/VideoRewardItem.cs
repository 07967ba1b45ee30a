using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A recycled row of the video milestones: the goal, today's count with its bar, the reward, and whether it is
/// locked, claimable (with its claim button and red point) or claimed.</summary>
public sealed class VideoRewardItem : Component, INode
{
    public VideoRewardPop? parentPop;

    public Label? DesText;
    public Label? CountText;
    public Label? RewardText;

    /// <summary>The bar's full extent; its size is taken when the row is enabled.</summary>
    public RectTransform? ProgressBar;

    /// <summary>The filling, grown from the bar's left edge.</summary>
    public RectTransform? Progress;

    /// <summary>Shown once the milestone is reached.</summary>
    public SceneObject? ClearItem;

    public SceneObject? ReceiveMask;
    public SceneObject? UnReceiveMask;
    public SceneObject? GetButton;
    public SceneObject? RedPoint;

    /// <summary>The reward pictures, one per row, in row order.</summary>
    public SceneObject[] RewardSpites = [];

    /// <summary>The row number, from 1.</summary>
    public int rewardIndex;

    public double curRewardValue;

    public StatusManager? sm;

    public VideoRewardData data;

    public float width;
    public float height;

    protected override void OnEnable()
    {
        if (ProgressBar is not null)
            (width, height) = (ProgressBar.Size.X, ProgressBar.Size.Y);
        if (GetButton is not null)
            // Made afresh: a handler kept in a field would be copied into the recycled rows with the template's target.
            Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, GetButton, OnGetButton);
    }

    protected override void OnDisable()
    {
        if (GetButton is not null && Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(MouseEventType.CLICK, GetButton);
    }

    public void OnUpdateData(int index, int range)
    {
        if (INode.ShowFor(SceneObject, index, range))
            SetData(index);
    }

    /// <summary>Binds the row to milestone <paramref name="index"/>, reading today's count and claim afresh.</summary>
    public void SetData(int index)
    {
        if (parentPop?.videoRewardList is not { } list || index < 1 || index > list.Count)
            return;
        rewardIndex = index;
        var d = data = parentPop.GetVideoRewardData(index);
        var prefs = World.Current.Prefs;
        var n = prefs.GetInt(VantrelAdManager.VIDEO_PLAY_COUNT_KEY, 0);
        SetText(DesText, string.Format(CultureInfo.InvariantCulture, "每日观看视频次数达到{0}次", d.clearValue));
        SetText(CountText, string.Format(CultureInfo.InvariantCulture, "{0} / {1}", n, d.clearValue));
        if (Progress is not null)
            Progress.SizeDelta = new Vector2(width * Fraction(n, d.clearValue), height);

        for (var i = 0; i < RewardSpites.Length; i++)
            RewardSpites[i].SetActive(i == index - 1);
        SetText(RewardText, RewardLine(d));
        curRewardValue = d.rewardValue;

        var claimed = prefs.GetInt(VantrelAdManager.VideoRewardIndexKeys[index - 1], 0) == 1;
        if (n < d.clearValue)
        {
            ClearItem?.SetActive(false);
            return;
        }

        ClearItem?.SetActive(true);
        ReceiveMask?.SetActive(claimed);
        UnReceiveMask?.SetActive(!claimed);
        GetButton?.SetActive(!claimed);
        RedPoint?.SetActive(!claimed);
        if (claimed)
            SetText(RewardText, "已领取");
    }

    /// <summary>How full the bar is: the count over the milestone, clamped to 0..1.</summary>
    public static float Fraction(int count, int milestone) => milestone <= 0 ? 1f : Math.Clamp((float)count / milestone, 0f, 1f);

    /// <summary>The reward as the row shows it: money with its coloured unit, else "×" and the amount.</summary>
    public static string RewardLine(VideoRewardData d) => d.type == (int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY
        ? Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(d.rewardValue), AchievementGetPop.MoneyUnitColor)
        : "×" + d.rewardValue.ToString("R", CultureInfo.InvariantCulture);

    public void OnGetButton(MouseEvent e)
    {
        if (parentPop is null || parentPop.isPopAnimationNow)
            return;
        parentPop.Claim(rewardIndex);
        SetData(rewardIndex);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
