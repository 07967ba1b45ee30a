using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The tank tab: a row for each open tank of the group the filter shows, with its income, its level and the
/// next level's effect and price (or the level-cap marker), a creature line for each of its kinds; and the tank
/// levels, raised for heart coins through the rank-up popup.</summary>
public class TankTabTests
{
    [Theory]
    // the tank-rank group the filter shows (-1 all), the tanks listed (kinds 1 to 40 owned: tanks 1 to 20 open)
    [InlineData(-1, "1-20")]
    [InlineData(0, "1-10")]
    [InlineData(1, "11-20")]
    [InlineData(4, "")]
    public void The_tab_lists_the_open_tanks_of_the_group_shown_in_order(int group, string tanks)
    {
        using var game = TankManagePopTests.Game(kinds: 40);
        var tab = OpenTab(game);
        if (group != -1)
            tab.RankChangedListener(group);
        game.Host.Frame();
        var expected = tanks.Length == 0 ? [] : Range(tanks);
        Assert.Equal(expected, tab.dispTankIDs);
        Assert.Equal(expected.Take(Rows(game).Count), Rows(game).Select(r => r.tankID));
    }

    [Theory]
    // the tank's level; whether the level-cap marker shows, the next level's effect and its heart-coin price
    [InlineData(1, false, "自动回收收益")]
    [InlineData(2, false, "销售额提升 {0} 倍")]
    [InlineData(9, false, "销售额提升 {0} 倍")]
    [InlineData(10, true, "")]
    public void A_row_shows_the_level_and_the_next_levels_effect_and_price_or_the_level_cap(int level, bool capped, string effect)
    {
        using var game = TankManagePopTests.Game(sm => sm.SetTankLevel(1, level));
        OpenTab(game);
        var row = Rows(game).Single(r => r.tankID == 1);
        var pro = Singleton<Pro>.Instance;
        Assert.Equal(level.ToString(), row.RankText!.Text);
        Assert.Equal(capped, row.MaxItem!.ActiveSelf);
        Assert.Equal(!capped, row.BaseBG!.ActiveSelf);
        if (capped)
            return;
        var times = level < 2 ? 0 : (int)(pro.GetTankAbi(level + 1) / pro.GetTankAbi(level));
        Assert.Equal(string.Format(effect, times), row.RUB_PluText!.Text);
        Assert.Equal(pro.tankDataList[1]!.GetCost(level + 1), row.curTankRUCost);
        Assert.Equal(row.curTankRUCost.ToString(), row.RUB_CostText!.Text);
    }

    [Fact]
    public void A_row_shows_a_line_for_each_of_its_kinds_and_a_level_bought_on_a_line_raises_the_rows_income_at_once()
    {
        using var game = TankManagePopTests.Game(sm =>
        {
            // Kind 4 joins tank 2's two kinds: three lines.
            sm.SetFishSetTank(4, 2);
            sm.money = 1e9;
        });
        OpenTab(game);
        var row = Rows(game).Single(r => r.tankID == 2);
        Assert.Equal([2, 3, 4], row.fishIDs);
        Assert.All(row.tankFishItems, l => Assert.True(l!.SceneObject.ActiveSelf));
        // Tank 3 kept kind 5 alone.
        var one = Rows(game).Single(r => r.tankID == 3);
        Assert.Equal(1, one.tankFishItems.Count(l => l!.SceneObject.ActiveSelf));

        var before = row.MoneyText!.Text;
        var line = row.tankFishItems[1]!;
        game.Tap(line.LevelUpButton!);
        Assert.Equal(3, game.Sm.getCharSteps(3));
        Assert.NotEqual(before, row.MoneyText.Text);
        Assert.Equal(TankManageItem.TankIncome(game.Sm, 2), row.MoneyText.Text);
    }

    [Theory]
    // a count and the digits on the three pictures, left to right ("" hidden)
    [InlineData(305, "3,0,5")]
    [InlineData(56, ",5,6")]
    [InlineData(7, ",,7")]
    public void A_line_shows_the_last_three_digits_of_its_count_right_aligned(int stock, string digits)
    {
        using var game = TankManagePopTests.Game(sm => sm.setCharStock(1, stock));
        OpenTab(game);
        var line = Rows(game).Single(r => r.tankID == 1).tankFishItems[0]!;
        var shown = line.Counts.Select(d => d!.SceneObject.ActiveSelf ? d.Sprite!.Name[^1].ToString() : "");
        Assert.Equal(digits, string.Join(",", shown));
    }

    [Theory]
    // how far the list moved with the press (stage units), the heart coins less the price; whether the rank-up popup opens
    [InlineData(0f, 0, true)]
    [InlineData(30f, 5, true)]
    [InlineData(80f, 5, false)]
    [InlineData(0f, -1, false)]
    public void A_release_on_the_rank_up_button_opens_the_popup_unless_dragged_or_short_of_heart_coins(float drift, int margin, bool opens)
    {
        // Level 3 is the first that costs heart coins.
        using var game = TankManagePopTests.Game(sm => sm.SetTankLevel(1, 2));
        var price = Singleton<Pro>.Instance.tankDataList[1]!.GetCost(3);
        game.Sm.smoney = price + margin;
        OpenTab(game);
        var row = Rows(game).Single(r => r.tankID == 1);
        row.OnRankUpButtonDown(null!);
        row.Transform.SetPositionY(row.Transform.Position.Y + drift);
        row.OnRankUpButtonUp(null!);
        var pop = game.Stage.tankRUPop!;
        Assert.Equal(opens, pop.Pop!.ActiveSelf);
        if (opens)
            Assert.Equal(1, pop.tankID);
    }

    [Theory]
    // the tank's level when the rank-up button is pressed; whether it is raised
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void The_rank_up_pays_the_next_levels_price_raises_the_level_and_its_income_factor_and_saves(int level, bool raised)
    {
        using var game = TankManagePopTests.Game(sm => sm.SetTankLevel(1, level));
        var pro = Singleton<Pro>.Instance;
        var price = pro.tankDataList[1]!.GetCost(level + 1);
        game.Sm.smoney = 100_000;
        var income = game.Sm.GetTankSpeck(1);
        var pop = OpenRankUp(game, 1);
        Assert.Equal((level.ToString(), (level + 1).ToString()), (pop.CurRankText!.Text, pop.NextRankText!.Text));
        game.Sm._statusHenkaFlg = 0;

        pop.OnRankUpButton(null!);

        Assert.Equal(raised ? level + 1 : level, game.Sm.GetTankLevel(1));
        Assert.Equal(raised ? 100_000 - price : 100_000, game.Sm.smoney);
        Assert.Equal(raised ? 1 : 0, game.Sm._statusHenkaFlg);
        var factor = raised ? pro.GetTankAbi(level + 1) / pro.GetTankAbi(level) : 1.0;
        Assert.Equal(income * factor, game.Sm.GetTankSpeck(1), 6);
        var saved = (IEnumerable<int>)new NewDataMoudle(World.Current.DataFolder).data["tankLevels"]!;
        if (raised)
            Assert.Equal(level + 1, saved.ElementAt(1));
        game.Host.RunSeconds(0.7);
        // Reaching the top level closes the popup; otherwise it stays, showing the next step.
        Assert.Equal(!(raised && level + 1 == TankData.TANK_RANK_MAX), pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void A_rank_up_the_heart_coins_no_longer_cover_at_the_tap_is_refused()
    {
        using var game = TankManagePopTests.Game(sm => sm.SetTankLevel(1, 2));
        var price = Singleton<Pro>.Instance.tankDataList[1]!.GetCost(3);
        game.Sm.smoney = price;
        var pop = OpenRankUp(game, 1);
        // Spent elsewhere while the popup was open.
        game.Sm.smoney = price - 1;

        pop.OnRankUpButton(null!);

        Assert.Equal(2, game.Sm.GetTankLevel(1));
        Assert.Equal(price - 1, game.Sm.smoney);
    }

    /// <summary>"a-b" as the numbers a to b.</summary>
    private static int[] Range(string span)
    {
        var ends = span.Split('-').Select(int.Parse).ToArray();
        return Enumerable.Range(ends[0], ends[1] - ends[0] + 1).ToArray();
    }

    private static TankTabObj OpenTab(ManageGame game)
    {
        game.Open();
        game.Window.SetMainTab(1);
        game.Host.Frame();
        game.Host.Frame();
        return game.Window.tankTab!;
    }

    private static List<TankManageItem> Rows(ManageGame game) => game.Window.tankTab!.iScroll!.itemList
        .Select(c => c.SceneObject.GetComponent<TankManageLineItem>()!)
        .Where(l => l.SceneObject.ActiveSelf)
        .Select(l => l.Small1!)
        .ToList();

    private static TankRUPop OpenRankUp(ManageGame game, int tankID)
    {
        game.Stage.ShowTankRUPop(tankID);
        var pop = game.Stage.tankRUPop!;
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        return pop;
    }
}
