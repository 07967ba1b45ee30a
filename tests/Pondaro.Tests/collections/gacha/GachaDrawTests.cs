using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The gacha's draws on a player state of their own, with seeded random sources: the mini prizes at their
/// bounds, the first big creature before anything else, the pity two plays past a creature's line, themes only once
/// creature 1 is owned, the split between owned and new creatures, themes taken out as they are drawn, and the draw
/// with nothing left to give.</summary>
public sealed class GachaDrawTests : IDisposable
{
    private readonly ShellWorld _w = new();

    public void Dispose() => _w.Dispose();

    private StatusManager Sm => _w.Sm;

    private static Pro Pro => Singleton<Pro>.Instance;

    /// <summary>Owns ordinary kinds 1 to <paramref name="kinds"/> and the given big creatures; the first stage alone
    /// is released (two themes to win).</summary>
    private void Own(int kinds, params int[] big)
    {
        for (var k = 1; k <= kinds; k++)
            Sm.setCharStock(k, 1);
        foreach (var b in big)
            Sm.setBCharStock(b, 1);
    }

    private static RandomSource Seeded(int seed)
    {
        var rng = new RandomSource();
        rng.Seed(seed);
        return rng;
    }

    [Theory]
    // a draw of [0, 1] -> the prize
    [InlineData(0f, MiniPrize.HeartCoins)]
    [InlineData(0.6499999f, MiniPrize.HeartCoins)]
    // The draw is widened to double for the comparisons: 0.65f is a hair below 0.65, and so is 0.9f below 0.9.
    [InlineData(0.65f, MiniPrize.HeartCoins)]
    [InlineData(0.65000004f, MiniPrize.GoldRod)]
    [InlineData(0.9f, MiniPrize.GoldRod)]
    [InlineData(0.90000004f, MiniPrize.Ticket)]
    [InlineData(1f, MiniPrize.Ticket)]
    public void A_mini_play_pays_heart_coins_below_65_percent_a_gold_rod_below_90_and_a_ticket_above(float u, MiniPrize prize) =>
        Assert.Equal(prize, GachaDraw.MiniPrizeOf(u));

    [Theory]
    // heart coins a second -> two minutes of them, in single precision
    [InlineData(0.05f, 6)]
    [InlineData(1f / 6f, 20)]
    [InlineData(2.5f, 300)]
    [InlineData(0f, 0)]
    public void Heart_coins_are_two_minutes_of_income(float perSecond, int coins) => Assert.Equal(coins, GachaDraw.HeartCoins(perSecond));

    [Fact]
    public void Every_draw_gives_big_creature_1_until_it_is_owned_whatever_the_pick()
    {
        Own(5);
        var draw = new GachaDraw();
        for (var seed = 1; seed <= 60; seed++)
            Assert.Equal(new DxOutcome(DxKind.New, 1, -1), draw.Draw(Sm, Pro, Seeded(seed)));
        // The pick would often have been one of the first stage's two themes.
        Assert.Equal(2, draw.availThemeList!.Count);
    }

    [Theory]
    // deluxe plays so far -> whether creature 2 (its line 3) must come
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void The_first_creature_not_owned_comes_for_sure_two_plays_past_its_line(int plays, bool sure)
    {
        Own(7, 1);
        Sm.DxGachaPlayCnt = plays;
        var kinds = new HashSet<DxKind>();
        var creatures = new HashSet<int>();
        for (var seed = 1; seed <= 80; seed++)
        {
            var outcome = new GachaDraw().Draw(Sm, Pro, Seeded(seed));
            kinds.Add(outcome.Kind);
            creatures.Add(outcome.Creature);
        }

        if (sure)
        {
            Assert.Equal([DxKind.New], kinds);
            Assert.Equal([2], creatures);
        }
        else
        {
            // The random rules: themes, duplicates of creature 1 and creature 2 all come up.
            Assert.Equal([DxKind.Theme, DxKind.Duplicate, DxKind.New], kinds.Order());
        }
    }

    [Fact]
    public void A_creature_pick_gives_an_owned_creature_seven_times_in_ten_and_a_new_one_three()
    {
        Own(7, 1);
        Sm.DxGachaPlayCnt = 3;
        // Every theme won: each pick is a creature one.
        foreach (var row in Sm.GetAvailThemeNoList())
            Win(row);
        var rng = Seeded(7);
        var counts = new Dictionary<DxKind, int> { [DxKind.Duplicate] = 0, [DxKind.New] = 0 };
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
            counts[new GachaDraw().Draw(Sm, Pro, rng).Kind]++;
        Assert.InRange(counts[DxKind.New] / (double)draws, 0.28, 0.32);
        Assert.Equal(draws, counts[DxKind.Duplicate] + counts[DxKind.New]);
    }

    [Fact]
    public void With_every_available_creature_owned_a_creature_pick_is_a_duplicate_of_any_of_them()
    {
        Own(Pro.FISH_NUM, Enumerable.Range(1, 12).ToArray());
        Sm.DxGachaPlayCnt = 33;
        var rng = Seeded(3);
        var seen = new Dictionary<int, int>();
        var themes = 0;
        for (var i = 0; i < 3000; i++)
        {
            var outcome = new GachaDraw().Draw(Sm, Pro, rng);
            if (outcome.Kind == DxKind.Theme)
            {
                themes++;
                continue;
            }

            Assert.Equal(DxKind.Duplicate, outcome.Kind);
            seen[outcome.Creature] = seen.GetValueOrDefault(outcome.Creature) + 1;
        }

        Assert.True(themes > 0);
        Assert.Equal(Enumerable.Range(1, 12), seen.Keys.Order());
        // Uniform among the twelve: each near a twelfth.
        var creatureDraws = seen.Values.Sum();
        Assert.All(seen.Values, n => Assert.InRange(n / (double)creatureDraws, 0.05, 0.12));
    }

    [Fact]
    public void A_drawn_theme_is_taken_out_of_the_list_for_the_rest_of_the_visit()
    {
        Own(5, 1);
        var draw = new GachaDraw();
        var rng = Seeded(11);
        var drawn = new List<int>();
        for (var i = 0; i < 200 && draw.Themes(Sm).Count > 0; i++)
        {
            var outcome = draw.Draw(Sm, Pro, rng);
            if (outcome.Kind != DxKind.Theme)
                continue;
            var before = draw.availThemeList!.Count;
            draw.TakeTheme(outcome);
            Assert.Equal(before - 1, draw.availThemeList.Count);
            drawn.Add(outcome.ThemeRow);
        }

        // The first stage's two themes, each once.
        Assert.Equal(2, drawn.Count);
        Assert.Equal(2, drawn.Distinct().Count());
        Assert.All(drawn, row => Assert.Equal(1, Pro.themeDatas[row].reqFSNum));
    }

    [Fact]
    public void A_draw_with_nothing_left_to_give_is_nothing()
    {
        // Creature 1 owned by a hand-edited save with a single kind: no creature is released, and no theme is left.
        Own(1, 1);
        foreach (var row in Sm.GetAvailThemeNoList())
            Win(row);
        Assert.Equal(DxKind.Nothing, new GachaDraw().Draw(Sm, Pro, Seeded(1)).Kind);
    }

    private void Win(int row)
    {
        var theme = Pro.themeDatas[row];
        if (theme.tankType != 0)
            Sm.SetBigTankThemesAvail((THEME_TYPE)theme.themeNo, 1);
        else
            Sm.SetTankThemesAvail((TANK_THEME)theme.themeNo, 1);
    }
}
