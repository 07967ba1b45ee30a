using Pondaro.Engine;

namespace Pondaro;

// The half-second refresh: the bus timer, the accessory badge, the gacha marks, the video button and the coin double.
public sealed partial class BaseUIManager
{
    /// <summary>Seconds between two refreshes.</summary>
    public const float REFRESH_INTERVAL = 0.5f;

    /// <summary>The last stored end of the bus tour's doubling that did not read, logged once.</summary>
    private string? _unreadDoubleTime;

    /// <summary>The bus cool-down last written into the timer, so that the text is only made when it changes.</summary>
    private long _shownBusSeconds = -1;

    private void HalfSecondRefresh(float dt)
    {
        deltaTime += dt;
        if (deltaTime < REFRESH_INTERVAL || sm is null)
            return;
        deltaTime = 0f;
        RefreshBus(sm);
        if (sm.IsAcceStatChanged)
        {
            AcceAMark?.SetActive(sm.IsNewAcce());
            sm.IsAcceStatChanged = false;
        }

        RefreshGachaMarks(sm);
        // Yesterday's videos must not light today's badge: the day's reset comes first.
        VantrelAdManager.ApplyVideoDayChange(World.Current.Prefs);
        SetVideoAmark();
        VideoRewardButton?.SetActive(true);
        sm.multiple = IsCoinDoubled() ? 2 : 1;
    }

    private void RefreshBus(StatusManager state)
    {
        if (Bus_WaitItem is null)
            return;
        if (!Bus_WaitItem.ActiveSelf && state.BusCoolTime != 0)
        {
            Bus_WaitItem.SetActive(true);
            BusRedPoint?.SetActive(false);
        }

        if (!Bus_WaitItem.ActiveSelf)
            return;
        if (state.BusCoolTime != 0)
        {
            SetBusTime(state.BusCoolTime);
            BusRedPoint?.SetActive(false);
        }
        else
        {
            Bus_WaitItem.SetActive(false);
            BusRedPoint?.SetActive(true);
        }
    }

    private void SetBusTime(long coolTime)
    {
        if (BusTimeText is null || coolTime / 1000 == _shownBusSeconds)
            return;
        _shownBusSeconds = coolTime / 1000;
        Span<char> text = stackalloc char[MyUtil.MMSSLength];
        BusTimeText.SetText(text[..MyUtil.MSecToMMSS(coolTime, text)]);
    }

    /// <summary>A gacha mark shows while its draw is possible: the deluxe one with a ticket and the big tank open,
    /// the mini one with a free play left.</summary>
    private void RefreshGachaMarks(StatusManager state)
    {
        var dx = state.chicket > 0 && state.isBigTankEnable;
        if (GachaButton_DX is not null && GachaButton_DX.ActiveSelf != dx)
            GachaButton_DX.SetActive(dx);
        var mini = state.gachaCnt > 0;
        if (GachaButton_Mini is not null && GachaButton_Mini.ActiveSelf != mini)
            GachaButton_Mini.SetActive(mini);
    }

    /// <summary>The income is doubled while the bus tour's time lies ahead (or is now) or the doubled-income button
    /// counts down; a stored end that does not read counts as none.</summary>
    private bool IsCoinDoubled()
    {
        if (doubleMoney is { IsCountingDown: true })
            return true;
        var text = World.Current.Prefs.GetString(FinalCoinDoubleTime.KEY, "");
        if (text.Length == 0)
            return false;
        if (!FinalCoinDoubleTime.TryParse(text, out var end))
        {
            if (text != _unreadDoubleTime)
            {
                _unreadDoubleTime = text;
                Log.Warn("BaseUIManager: \"" + FinalCoinDoubleTime.KEY + "\" holds \"" + text + "\", which is no time; no doubled income");
            }

            return false;
        }

        return end >= Time.Now;
    }
}
