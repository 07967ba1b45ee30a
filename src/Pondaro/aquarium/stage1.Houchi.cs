using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The away income: the pool of seconds away turned into money.
public sealed partial class stage1
{
    /// <summary>Absences this long or longer are paid through the away-income popup.</summary>
    public const long HOUCHI_POP_SEC = 300;

    /// <summary>A pool waiting for the away-income popup has been reported in this visit.</summary>
    private bool _houchiHeld;

    /// <summary>Pays the time away: short absences and the return from fishing at once; the first pool of a new
    /// player's first visit is dropped. Longer absences are the away-income popup's to pay, and until it is in the
    /// build their pool stays saved for it.</summary>
    private void HouchiCheck()
    {
        var state = sm!;
        var s = state.houchi_sec;
        if (s == 0)
            return;
        var amount = state.getPERSEC() * (s + state.bonus_sec);
        if (!isFirst && amount > 0 && s >= HOUCHI_POP_SEC && preStageName != FishingSceneBuilder.Name)
        {
            if (!_houchiHeld)
            {
                _houchiHeld = true;
                Later("houchiPop");
                Log.Info(s.ToString(CultureInfo.InvariantCulture) + "秒の放置が溜まっています (kept for the away-income popup)");
            }

            return;
        }

        Log.Info(s.ToString(CultureInfo.InvariantCulture) + "秒の放置が溜まっています");
        state.houchi_sec = 0;
        state.bonus_sec = 0;
        if (isFirst)
        {
            isFirst = false;
            TouchCover?.SetActive(false);
            return;
        }

        if (amount > 0)
        {
            state.money += amount;
            preStageName = "";
        }
    }
}
