using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The seven-day login bonus of the aquarium: each opening pays the next day of a fixed seven-day cycle (a
/// missed day does not reset it) and shows what was paid.</summary>
/// <remarks>So far its opening, which pays, and its close; the calendar, the doubling video and the next day's preview
/// come with the collections. The popup does not save: the payment reaches the save file with the next save.</remarks>
public sealed class LogBoPop : PopupShape
{
    /// <summary>Days of the cycle.</summary>
    public const int DAY_NUM = 7;

    /// <summary>The reward kinds' icons and labels, by <see cref="LogboData.type"/>.</summary>
    public static readonly IReadOnlyList<string> ItemIcons = [UiNames.HeartCoinIcon, UiNames.TicketIcon, UiNames.GoldRodIcon];
    public static readonly IReadOnlyList<string> ItemLabels = ["心愿币", "扭蛋券", "金钓竿"];

    public Image? TodayItem_Image;
    public Label? TodayItem_ItemText;
    public Label? TodayItem_CountText;
    public Label? DayText;

    /// <summary>The gold glow of the seventh day.</summary>
    public SceneObject? Today_Gold;

    /// <summary>The interface atlas the icons come from.</summary>
    public SpriteAtlas? itemAtlas;

    /// <summary>The day paid at this opening.</summary>
    public int today = 1;

    public LogboData? data;
    public StatusManager? sm;

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void OnShowWindow()
    {
        sm ??= Singleton<StatusManager>.Instance;
        SetDay(sm.LastLogboDay < DAY_NUM ? sm.LastLogboDay + 1 : 1);
    }

    /// <summary>Shows day <paramref name="day"/>'s reward and pays it.</summary>
    public void SetDay(int day)
    {
        sm ??= Singleton<StatusManager>.Instance;
        data = Singleton<Pro>.Instance.GetLogboData(day);
        var kind = Math.Clamp(data.type, 0, ItemIcons.Count - 1);
        if (TodayItem_Image is not null)
        {
            TodayItem_Image.Sprite = itemAtlas?.GetSprite(ItemIcons[kind]);
            TodayItem_Image.SetNativeSize();
        }

        if (TodayItem_ItemText is not null)
            TodayItem_ItemText.Text = ItemLabels[kind];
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
}
