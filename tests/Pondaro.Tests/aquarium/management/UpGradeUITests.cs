using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The level-up strip: which creature it shows, its held button's pace and bulk levels, and what it refuses.</summary>
public class UpGradeUITests
{
    public static TheoryData<string, int[], int[], int> Cheapest => new()
    {
        // case, the kinds owned, their levels, the kind shown (-1: none)
        { "the lower price", [1, 2], [1, 1], 1 },
        { "a higher level costs more", [1, 2], [40, 1], 2 },
        { "a kind at the top level is left out", [1, 2], [100, 30], 2 },
        { "every kind at the top level", [1, 2], [100, 100], -1 },
    };

    [Theory]
    [MemberData(nameof(Cheapest))]
    public void The_strip_shows_the_owned_kind_whose_next_level_is_the_cheapest(string why, int[] kinds, int[] levels, int shown)
    {
        using var game = new ManageGame(sm => Own(sm, kinds, levels));
        var raised = 0;
        game.Strip.AllComp += () => raised++;
        game.Strip.SetLowestCostChara();
        Assert.True(shown == game.Strip.targetIdx, why + ": kind " + game.Strip.targetIdx);
        Assert.Equal(shown == -1 ? 1 : 0, raised);
    }

    [Fact]
    public void A_press_buys_a_level_at_once_and_holding_buys_at_the_quickening_pace()
    {
        using var game = new ManageGame(sm =>
        {
            Own(sm, [1], [1]);
            sm.money = 5_000;
        });
        var strip = game.Strip;
        var at = game.Press(strip.LevelUpButton!);
        Assert.Equal(2, game.Sm.getCharSteps(1));
        var levels = new List<int>();
        for (var frame = 0; frame < 100; frame++)
        {
            game.HoldAt(at);
            levels.Add(game.Sm.getCharSteps(1));
        }

        // After 0.5 s, 1 s and 1.5 s of holding (frames 29, 59, 89 after the press's own), then every 0.1 s; the
        // money stays under ten times the price, so no step buys more than one level.
        Assert.Equal(2, levels[27]);
        Assert.Equal(3, levels[29]);
        Assert.Equal(4, levels[59]);
        Assert.Equal(5, levels[89]);
        Assert.Equal(6, levels[95]);
        game.Lift(at);
        Assert.Equal((0f, 0, false), (strip.hold.pushTime, strip.hold.curPIIdx, strip.isLevleUpButtonTapped));
    }

    public static TheoryData<double, int> Bulk => new()
    {
        // money as a multiple of the price, the levels a full-speed step buys beyond its first
        { 1_000_000, 9 },
        { 999_999, 4 },
        { 1_000, 4 },
        { 999, 2 },
        { 100, 2 },
        { 99.9, 1 },
        { 10, 1 },
        { 9.99, 0 },
        { 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Bulk))]
    public void A_full_speed_step_buys_more_levels_the_richer_the_player_is_against_the_price(double times, int more) =>
        Assert.Equal(more, UpGradeUI.BulkLevels(times * 250.0, 250.0));

    [Fact]
    public void Bulk_levels_each_go_to_whichever_kind_is_then_the_cheapest()
    {
        using var game = new ManageGame(sm =>
        {
            Own(sm, [1, 2, 3], [1, 1, 1]);
            sm.money = 1e15;
        });
        var strip = game.Strip;
        var at = game.Press(strip.LevelUpButton!);
        // Held past the fourth step (1.5 s): the fifth step is the first at full speed.
        game.Hold(at, 89);
        var before = Total(game.Sm);
        game.Hold(at, 6);
        var after = Total(game.Sm);
        game.Lift(at);
        Assert.Equal(10, after - before);
        // Kind 1 is the cheapest by far at first, but its price grows with each level: the ten levels spread.
        Assert.True(game.Sm.getCharSteps(2) > 1 || game.Sm.getCharSteps(3) > 1);
    }

    [Fact]
    public void Held_while_the_money_is_short_it_buys_on_the_first_frame_the_income_covers_the_price()
    {
        using var game = new ManageGame(sm => Own(sm, [1], [1]));
        var strip = game.Strip;
        game.Sm.money = strip.curCost - 1;
        var at = game.Press(strip.LevelUpButton!);
        game.Hold(at, 10);
        Assert.Equal(1, game.Sm.getCharSteps(1));
        game.Sm.money = strip.curCost;
        game.HoldAt(at);
        Assert.Equal(2, game.Sm.getCharSteps(1));
        game.Lift(at);
    }

    [Fact]
    public void A_strip_that_missed_a_level_pays_the_level_as_it_stands_and_never_lowers_it()
    {
        using var game = new ManageGame(sm =>
        {
            Own(sm, [1], [1]);
            sm.money = 1e9;
        });
        var strip = game.Strip;
        var shownCost = strip.curCost;
        // A level bought while the strip was not listening (its bar hidden): its texts still show level 1.
        strip.SceneObject.SetActive(false);
        game.Sm.setCharSteps(1, 10);
        strip.SceneObject.SetActive(true);
        var money = game.Sm.money;
        strip.LevelUpProc();
        Assert.Equal(11, game.Sm.getCharSteps(1));
        var paid = money - game.Sm.money;
        var cost = Singleton<Pro>.Instance.charDatas.getData(1).getCost(11);
        Assert.Equal(cost, paid, cost * 1e-9);
        Assert.NotEqual(shownCost, paid);
    }

    [Fact]
    public void A_level_the_money_no_longer_covers_is_refused()
    {
        using var game = new ManageGame(sm => Own(sm, [1], [1]));
        var strip = game.Strip;
        game.Sm.money = strip.curCost;
        Assert.False(strip.isGrayMat);
        game.Sm.money = strip.curCost - 0.01;
        strip.LevelUpProc();
        Assert.Equal(1, game.Sm.getCharSteps(1));
        Assert.Equal(strip.curCost - 0.01, game.Sm.money, 6);
    }

    [Fact]
    public void When_the_last_kind_reaches_the_top_level_the_strip_keeps_its_last_picture_and_texts()
    {
        using var game = new ManageGame(sm =>
        {
            Own(sm, [1], [99]);
            sm.money = 1e30;
        });
        var strip = game.Strip;
        var raised = 0;
        strip.AllComp += () => raised++;
        strip.LevelUpProc();
        Assert.Equal(100, game.Sm.getCharSteps(1));
        Assert.True(raised >= 1);
        Assert.Equal("Lv.99", strip.LevelText!.Text);
    }

    /// <summary>Owns only <paramref name="kinds"/>, one each, at <paramref name="levels"/>.</summary>
    internal static void Own(StatusManager sm, int[] kinds, int[] levels)
    {
        for (var k = 1; k <= Pro.FISH_NUM; k++)
            sm.setCharStock(k, 0);
        for (var i = 0; i < kinds.Length; i++)
        {
            sm.setCharStock(kinds[i], 1);
            sm.setCharSteps(kinds[i], levels[i]);
        }
    }

    private static int Total(StatusManager sm) => Enumerable.Range(1, Pro.FISH_NUM).Where(k => sm.getCharStock(k) > 0).Sum(sm.getCharSteps);
}
