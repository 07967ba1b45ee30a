using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The seven-day login bonus of the aquarium: each opening pays the next day of a fixed seven-day cycle (a
/// missed day does not reset it), shows it on the calendar with its stamp, offers to pay it once more after a video,
/// and previews the next day's reward before it closes.</summary>
/// <remarks>Today's page leads on to the next day's page ("领取"), which closes. The popup does not save: the payment
/// reaches the save file with the next save.</remarks>
public sealed class LogBoPop : PopupShape
{
    /// <summary>Days of the cycle.</summary>
    public const int DAY_NUM = 7;

    /// <summary>The placement of the doubling video.</summary>
    public const string Placement = "SignDouble";

    /// <summary>The reward kinds' icons and labels, by <see cref="LogboData.type"/>.</summary>
    public static readonly IReadOnlyList<string> ItemIcons = [UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GoldRodIcon];
    public static readonly IReadOnlyList<string> ItemLabels = ["心愿币", "扭蛋券", "金钓竿"];

    /// <summary>Where today's reward and the take button stand in the normal and the doubled layout.</summary>
    public static readonly float[] TodayItemY = [278.1f, 62.31f];

    public static readonly Vector2[] CloseButtonAt = [new(-170f, -276f), new(0f, -120.7f)];

    /// <summary>The next day's page.</summary>
    public SceneObject? PopItems2;

    public SceneObject? ADButton;
    public SceneObject? CloseButton2;

    /// <summary>The normal layout's calendar and video button, and the doubled layout's own parts.</summary>
    public SceneObject? DefaultItem;

    public SceneObject? TwiceItem;
    public SceneObject? TwiceMark;

    public SceneObject? TodayItem;
    public Image? TodayItem_Image;
    public Label? TodayItem_ItemText;
    public Label? TodayItem_CountText;
    public Label? DayText;

    /// <summary>The mark that rises over today's reward as the page opens.</summary>
    public SceneObject? GetMark;

    public SceneObject? TodayTexts;

    /// <summary>The gold of the seventh day.</summary>
    public SceneObject? Today_Gold;

    /// <summary>The seven calendar cells, day 1 first.</summary>
    public LogboItem[] Items = [];

    public Image? NextdayItem_Image;
    public Label? NextdayItem_DayText;
    public Label? NextdayItem_ItemText;
    public Label? NextdayItem_CountText;
    public SceneObject? NextdayTexts;
    public SceneObject? Nextday_Gold;
    public SceneObject? NextMark;

    /// <summary>The interface atlas the reward icons come from.</summary>
    public SpriteAtlas? itemAtlas;

    /// <summary>The day paid at this opening.</summary>
    public int today = 1;

    public LogboData? data;
    public StatusManager? sm;

    /// <summary>This opening's doubling has paid; the video is not offered again until the next opening.</summary>
    public bool isTwice;

    private Action? _doubled;
    private bool _calendarFilled;

    protected override PopupStyle Style => PopupStyle.OwnEntrance;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons()
    {
        AddButton(ADButton, OnAdButton);
        AddButton(CloseButton2, OnCloseButton2);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FillCalendar();
    }

    /// <summary>Fills the seven cells from the cycle once; the heart coins' amount is not shown on them.</summary>
    public void FillCalendar()
    {
        if (_calendarFilled)
            return;
        _calendarFilled = true;
        var pro = Singleton<Pro>.Instance;
        for (var d = 1; d <= Items.Length; d++)
            Items[d - 1].SetInfo(pro.GetLogboData(d), d == Items.Length);
    }

    /// <summary>The day paid after <paramref name="lastDay"/>: the next of the cycle, day 1 after day 7.</summary>
    /// <remarks>A stored day outside 1 to 7 (a damaged or hand-edited save) counts as the end of a cycle, so that the
    /// bonus starts again at day 1 rather than paying the seventh day's rods under a day that does not exist.</remarks>
    public static int NextDay(int lastDay) => lastDay is >= 1 and < DAY_NUM ? lastDay + 1 : 1;

    protected override void OnShowWindow()
    {
        sm ??= Singleton<StatusManager>.Instance;
        FillCalendar();
        isTwice = false;
        if (sm.LastLogboDay is < 1 or > DAY_NUM)
            Log.Warn("LogBoPop: the stored last day " + sm.LastLogboDay + " is outside 1 to 7; the bonus starts again at day 1");
        SetDay(NextDay(sm.LastLogboDay));
        SetPop(false);
        PopItems?.SetActive(true);
        PopItems2?.SetActive(false);
    }

    /// <summary>Stamps the calendar up to <paramref name="day"/>, shows its reward and pays it.</summary>
    public void SetDay(int day)
    {
        sm ??= Singleton<StatusManager>.Instance;
        for (var i = 0; i < Items.Length; i++)
            Items[i].GetMark?.SetActive(i < day);
        data = Singleton<Pro>.Instance.GetLogboData(day);
        var kind = KindIndex(data.type);
        SetItem(TodayItem_Image, TodayItem_ItemText, kind);
        if (TodayItem_CountText is not null)
            TodayItem_CountText.Text = "×" + data.iValue.ToString(CultureInfo.InvariantCulture);
        Today_Gold?.SetActive(day == DAY_NUM);
        if (DayText is not null)
            DayText.Text = "第" + day.ToString(CultureInfo.InvariantCulture) + "天";
        today = day;
        ApplyLogbo();
        sm.LastLogboDay = today;
        sm.LogboFlg = 0;
    }

    /// <summary>Pays the day's reward: heart coins, gacha tickets or gold rods.</summary>
    public void ApplyLogbo()
    {
        if (data is null || sm is null)
            return;
        switch (data.type)
        {
            case 0:
                sm.smoney += data.iValue;
                break;
            case 1:
                sm.chicket += data.iValue;
                break;
            case 2:
                sm.SetSpRodCnt(sm.GetSpRodCnt() + data.iValue);
                break;
        }
    }

    /// <summary>The normal layout (calendar and video button) or the doubled one (today's reward alone, marked).</summary>
    public void SetPop(bool isTwice)
    {
        var i = isTwice ? 1 : 0;
        DefaultItem?.SetActive(!isTwice);
        TwiceItem?.SetActive(isTwice);
        TwiceMark?.SetActive(isTwice);
        TodayItem?.Transform.SetLocalPositionY(TodayItemY[i]);
        if (CloseButton is not null)
            CloseButton.Transform.LocalPosition = new Vector3(CloseButtonAt[i], 0f);
    }

    /// <summary>The doubling video; refused while animating and once this opening's doubling has paid.</summary>
    public void OnAdButton(MouseEvent e)
    {
        if (isPopAnimationNow || isTwice)
            return;
        VTRewardAd.Instance.ShowRV(Placement, _doubled ??= Doubled, null);
    }

    /// <summary>A watched video pays the day once more; a second reward (two videos asked for by quick taps), or one
    /// that comes when the popup has moved on, pays nothing.</summary>
    private void Doubled()
    {
        if (isTwice || data is null || Pop is not { ActiveSelf: true } || PopItems is not { ActiveSelf: true })
            return;
        isTwice = true;
        SetPop(true);
        ApplyLogbo();
        if (TodayItem_CountText is not null)
            TodayItem_CountText.Text = "×" + (2L * data.iValue).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Today's "领取": on to the next day's page.</summary>
    public override void OnCloseButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        ShowNextDayWindow();
    }

    /// <summary>The next day's "好的": closes.</summary>
    public void OnCloseButton2(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        CloseWindow();
    }

    /// <summary>Fades today's page out and the next day's reward in; a heart-coin day keeps its amount a surprise.</summary>
    public void ShowNextDayWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        isPopAnimationNow = true;
        var next = today >= DAY_NUM ? 1 : today + 1;
        var reward = Singleton<Pro>.Instance.GetLogboData(next);
        SetItem(NextdayItem_Image, NextdayItem_ItemText, KindIndex(reward.type));
        if (NextdayItem_CountText is not null)
            NextdayItem_CountText.Text = reward.type == 0 ? "×？？？" : "×" + reward.iValue.ToString(CultureInfo.InvariantCulture);
        Nextday_Gold?.SetActive(next == DAY_NUM);
        if (NextdayItem_DayText is not null)
            NextdayItem_DayText.Text = "第 " + MyUtil.HanToZenNum(next.ToString(CultureInfo.InvariantCulture)) + "天的奖励";

        var s = Tween.Sequence().SetTarget(this);
        if (PopItems is { } items)
            s.Insert(0f, Group(items).TweenFade(0f, 0.5f).OnComplete(() => items.SetActive(false)));
        if (PopItems2 is { } page)
        {
            page.SetActive(true);
            var group = Group(page);
            group.Alpha = 0f;
            s.Insert(0f, group.TweenFade(1f, 0.5f));
        }

        RiseIn(s, NextMark, 0.5f);
        FadeIn(s, NextdayTexts, 0.5f);
        s.OnComplete(() => isPopAnimationNow = false);
    }

    /// <summary>The entrance: the dimmer and the page slide in from below, the mark and texts come up, and today's cell
    /// is stamped.</summary>
    protected override void AddOwnTweens(Sequence s)
    {
        if (BG is not null)
        {
            var bg = Group(BG);
            bg.Alpha = 0f;
            s.Insert(0f, bg.TweenFade(1f, 0.6f));
        }

        if (PopItems is { } items)
        {
            var t = items.Transform;
            t.LocalPosition = new Vector3(0f, -614f, 0f);
            s.Insert(0f, t.TweenLocalMoveY(-108f, 0.35f).OnStart(() => PlaySE("LogboSE")));
            s.Insert(0.35f, t.TweenLocalMoveY(0f, 0.25f));
            var group = Group(items);
            group.Alpha = 0f;
            s.Insert(0f, group.TweenFade(1f, 0.6f));
        }

        RiseIn(s, GetMark, 0.7f);
        FadeIn(s, TodayTexts, 0.7f);
        if (today >= 1 && today <= Items.Length && Items[today - 1].GetMark is { } stamp)
        {
            var group = Group(stamp);
            group.Alpha = 0f;
            stamp.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            s.Insert(1.7f, group.TweenFade(1f, 0.1f).SetEase(Ease.Linear));
            s.Insert(1.7f, stamp.Transform.TweenScale(1f, 0.3f).SetEase(Ease.Linear).OnComplete(() => PlaySE("StampSE")));
        }
    }

    /// <summary>Fades a mark in over 0.4 s from <paramref name="at"/> while it rises into its place.</summary>
    private static void RiseIn(Sequence s, SceneObject? mark, float at)
    {
        if (mark is null)
            return;
        var group = Group(mark);
        group.Alpha = 0f;
        mark.Transform.SetLocalPositionY(30.8f);
        s.Insert(at, group.TweenFade(1f, 0.4f));
        s.Insert(at, mark.Transform.TweenLocalMoveY(57.8f, 0.4f));
    }

    private static void FadeIn(Sequence s, SceneObject? obj, float at)
    {
        if (obj is null)
            return;
        var group = Group(obj);
        group.Alpha = 0f;
        s.Insert(at, group.TweenFade(1f, 0.4f));
    }

    private void SetItem(Image? image, Label? label, int kind)
    {
        if (image is not null)
        {
            image.Sprite = itemAtlas?.GetSprite(ItemIcons[kind]);
            image.SetNativeSize();
        }

        if (label is not null)
            label.Text = ItemLabels[kind];
    }

    private static int KindIndex(int type) => Math.Clamp(type, 0, ItemIcons.Count - 1);
}
