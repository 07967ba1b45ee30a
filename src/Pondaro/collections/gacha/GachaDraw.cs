using Pondaro.Engine;

namespace Pondaro;

/// <summary>The gacha's draws without a scene: what a mini play pays, and what a deluxe play gives (a theme, a
/// duplicate or a new big creature), with the themes still to be won kept for the screen's life.</summary>
/// <remarks>The deluxe draw reads the play count before the play is counted, and changes nothing in the player's
/// state: the screen pays what it returns. An empty sub-list falls back to the other; a draw with nothing to give
/// returns <see cref="DxKind.Nothing"/>, which the screen refuses before it takes the ticket.</remarks>
public sealed class GachaDraw
{
    /// <summary>Share of the owned creatures in a creature pick that is not forced.</summary>
    public const float OwnedShare = 0.7f;

    /// <summary>Extra plays past a creature's line after which it is given for sure.</summary>
    public const int PityPlays = 2;

    /// <summary>The big creatures drawable at the last deluxe play.</summary>
    public List<int> availList = new();

    /// <summary>Indexes into the theme table of the themes still to be won; built the first time a deluxe draw
    /// needs it, a theme taken out when it is drawn.</summary>
    public List<int>? availThemeList;

    private readonly List<int> _unowned = new();
    private readonly List<int> _owned = new();

    /// <summary>What a mini play pays for a draw <paramref name="u"/> of [0, 1).</summary>
    public static MiniPrize MiniPrizeOf(float u) => (double)u < 0.65 ? MiniPrize.HeartCoins : (double)u < 0.9 ? MiniPrize.GoldRod : MiniPrize.Ticket;

    /// <summary>Two minutes of heart-coin income, in single precision as the table's rates are.</summary>
    public static int HeartCoins(float perSecond) => (int)((perSecond + perSecond) * 60f);

    /// <summary>The themes still to be won, built from the player's state when missing.</summary>
    public List<int> Themes(StatusManager sm) => availThemeList ??= sm.GetAvailThemeNoList();

    /// <summary>Draws a deluxe prize with <paramref name="rng"/>; the state is only read.</summary>
    public DxOutcome Draw(StatusManager sm, Pro pro, RandomSource rng)
    {
        availList = sm.GetAvailBFishList(true);
        var themes = Themes(sm);
        _unowned.Clear();
        _owned.Clear();
        foreach (var i in availList)
            (sm.getBCharStock(i) > 0 ? _owned : _unowned).Add(i);
        var firstOwned = sm.getBCharStock(1) > 0;
        if (availList.Count == 0 && themes.Count == 0 && firstOwned)
            return new DxOutcome(DxKind.Nothing, 0, -1);

        var r = rng.Range(0, availList.Count + themes.Count);
        var pity = _unowned.Count > 0 && sm.DxGachaPlayCnt >= pro.bCharaDatas[_unowned[0]]!.getLine + PityPlays;
        if (r >= availList.Count && !pity && firstOwned)
        {
            var t = rng.Range(0, themes.Count);
            Log.Info("availThemeList" + pro.themeDatas.Count + "," + t + "," + themes.Count);
            return new DxOutcome(DxKind.Theme, 0, themes[t], t);
        }

        int idx;
        if (!firstOwned)
            idx = 1;
        else if (pity)
            idx = _unowned[0];
        else
        {
            var u = rng.Value;
            var fromOwned = (double)u < OwnedShare;
            // An empty sub-list gives way to the other.
            List<int> from = fromOwned ? _owned.Count > 0 ? _owned : _unowned : _unowned.Count > 0 ? _unowned : availList;
            idx = from[rng.Range(0, from.Count)];
        }

        return new DxOutcome(sm.getBCharStock(idx) > 0 ? DxKind.Duplicate : DxKind.New, idx, -1);
    }

    /// <summary>Takes a drawn theme out of the list, at the position the draw chose.</summary>
    public void TakeTheme(DxOutcome outcome)
    {
        if (outcome.Kind == DxKind.Theme && availThemeList is { } list && outcome.ThemePosition >= 0 && outcome.ThemePosition < list.Count)
            list.RemoveAt(outcome.ThemePosition);
    }
}
