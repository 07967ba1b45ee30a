using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The away income: the pool of seconds away turned into money, paid at once or through the away-income popup.
public sealed partial class stage1
{
    /// <summary>Absences this long or longer are paid through the away-income popup.</summary>
    public const long HOUCHI_POP_SEC = 300;

    public HouchiPop? houchiPop;

    /// <summary>The held away income has been handed to the popup in this visit (queued or open) and not yet paid.</summary>
    private bool _houchiOffered;

    /// <summary>Takes the pool of seconds away: short absences and the return from fishing are paid at once, the pool
    /// a new player's first visit starts with is dropped, longer absences wait for the away-income popup. The heart
    /// coins owed for the time away are laid out first.</summary>
    /// <remarks>A longer absence's income is held in the player state until the popup pays it, and a second absence
    /// before then adds to it: income earned away is never lost, whether the game is quit or paused with the popup
    /// open.</remarks>
    private void HouchiCheck()
    {
        var state = sm!;
        var s = state.houchi_sec;
        if (s != 0)
            TakeHouchiPool(state, s);
        // Only the pool the set-up took is a new save's to drop: every absence after the first check is the player's.
        isFirst = false;
        if (!_houchiOffered && state.houchi_pending_money > 0)
            OfferHouchi(state);
    }

    private void TakeHouchiPool(StatusManager state, long s)
    {
        if (tc is not null)
            smoneyM?.SetHouchiSmoney(tc.posList);
        Log.Info(s.ToString(CultureInfo.InvariantCulture) + "秒の放置が溜まっています");
        var perSec = state.getPERSEC();
        var amount = perSec * (s + state.bonus_sec);
        var cap = perSec * (state.LIMIT_HOUCHI_MILLSEC / 1000);
        state.houchi_sec = 0;
        state.bonus_sec = 0;
        if (isFirst)
        {
            TouchCover?.SetActive(false);
            return;
        }

        if (amount <= 0)
            return;
        // Short absences and the return from fishing are paid in full, without the popup's cap.
        if (s < HOUCHI_POP_SEC || preStageName == FishingSceneBuilder.Name)
        {
            state.money += amount;
            preStageName = "";
            return;
        }

        state.houchi_pending_money += Math.Min(amount, cap);
        state.houchi_pending_sec += s;
        // The popup is up already (the game was paused with it open): it shows the new total.
        if (_houchiOffered)
            OfferHouchi(state);
    }

    /// <summary>Fills the popup with the held income and queues it, unless it is queued or open already.</summary>
    private void OfferHouchi(StatusManager state)
    {
        var limit = state.LIMIT_HOUCHI_MILLSEC;
        houchiPop?.SetInfo(state.houchi_pending_money, Math.Min(state.houchi_pending_sec, limit / 1000));
        if (_houchiOffered)
            return;
        _houchiOffered = true;
        houchiPopFlg = true;
    }

    /// <summary>The popup has paid: a later absence is offered anew.</summary>
    private void HouchiPaid() => _houchiOffered = false;

    /// <summary>The popup's closed event goes to the queue and to the away income.</summary>
    private void SubscribeHouchiPop()
    {
        if (houchiPop is null)
            return;
        houchiPop.Closed += AutoPopClosed;
        houchiPop.Closed += HouchiPaid;
    }

    private void UnsubscribeHouchiPop()
    {
        if (houchiPop is null)
            return;
        houchiPop.Closed -= AutoPopClosed;
        houchiPop.Closed -= HouchiPaid;
    }

    /// <summary>The queue's away-income row: the popup, or, should the scene have none, the held income paid at once.</summary>
    private void ShowHouchiPop()
    {
        if (houchiPop is not null)
        {
            HoldQueue(cover: true);
            houchiPop.ShowWindow();
            return;
        }

        Log.Error("stage1: the away-income popup is missing; the income is paid at once");
        var state = sm!;
        state.money += state.houchi_pending_money;
        state.houchi_pending_money = 0;
        state.houchi_pending_sec = 0;
        state.houchi_pending_twice = false;
        _houchiOffered = false;
    }
}
