/*
 * Checks the badges, fishing bubble and level-up strip of the display on a game that HudGame boots
 * for each case. A case shapes the player state in the callback HudGame runs before it repeats the
 * display's start-up, or changes the state afterwards, and then reads the scene objects' active
 * flags and texts. Apart from the constructor no frame is run here, so each change checked after
 * it has to reach the screen inside the setter or call that caused it. HudGame leaves the player
 * state's tick off, which keeps the money at the exact value a case assigns.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The badges the display evaluates itself, the fishing bubble and the level-up strip's cover.</summary>
public class BaseUIManagerBadgeTests
{
    /// <summary>
    /// The array goes to HudGame.Unreleased, which releases the stages not named in it. With [2,
    /// 17] the lowest number wins, so both the price and the bubble come from stage 2.
    /// </summary>
    public static TheoryData<int[], int, int> FishingStages => new()
    {
        // unreleased stages, the stage whose price the badge compares with, the stage the bubble shows
        { [2], 2, 2 },
        { [5], 5, 5 },
        // A save upgrade can open stage 17 ahead of the player's progress: both read the stage next in line.
        { [2, 17], 2, 2 },
    };

    [Theory]
    [MemberData(nameof(FishingStages))]
    public void The_fishing_badge_follows_the_money_against_the_stage_the_bubble_shows_the_first_unreleased(int[] unreleased, int badgeStage,
        int bubbleStage)
    {
        // The stages are set in the callback because the price and the bubble checked below are
        // worked out by the start-up that follows it.
        using var game = new HudGame(sm => HudGame.Unreleased(sm, unreleased));
        var hud = game.Hud;
        var cost = HudGame.ReleaseCost(badgeStage);
        Assert.Equal(cost, hud.fStageRelCost);
        Assert.True(hud.FB_Info!.ActiveSelf);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(HudGame.ReleaseCost(bubbleStage)), "#F42867"), hud.FB_Info_MoneyText!.Text);

        // The steps cross the price in both directions: just under it the badge is off, at exactly
        // the price it is on, and at half it goes off again, so the comparison includes the price
        // itself.
        game.Sm.money = cost * 0.999;
        Assert.False(hud.FishingButton_Amark!.ActiveSelf);
        game.Sm.money = cost;
        Assert.True(hud.FishingButton_Amark.ActiveSelf);
        game.Sm.money = cost / 2;
        Assert.False(hud.FishingButton_Amark.ActiveSelf);
    }

    [Fact]
    public void With_every_stage_released_there_is_no_fishing_badge_whatever_the_money_and_no_bubble()
    {
        // With no stage named, every stage up to FISHING_STAGE_NUM is released.
        using var game = new HudGame(sm => HudGame.Unreleased(sm));
        var hud = game.Hud;
        Assert.Equal(-1, hud.fStageRelCost);
        Assert.False(hud.FB_Info!.ActiveSelf);
        game.Sm.money = StatusManager.NUMBER_MAX;
        Assert.False(hud.FishingButton_Amark!.ActiveSelf);
        // Nothing listens to the money for it.
        Assert.DoesNotContain(game.Sm.moneyRp.action?.GetInvocationList() ?? [], d => d.Target == hud);
    }

    [Fact]
    public void The_achievement_badge_comes_on_when_a_goal_is_reached_and_only_the_list_puts_it_out()
    {
        // All achievement values are zeroed before the start-up, so no goal left over from the
        // booted state can light the badge.
        using var game = new HudGame(sm =>
        {
            foreach (var kind in Enum.GetValues<Pro.ACHIEVEMENT_TYPE>())
                sm.SetAchievementValue(true, 0, kind);
        });
        var hud = game.Hud;
        var sm = game.Sm;
        Assert.False(hud.AchButton_Amark!.ActiveSelf);
        // One step stays below the first daily goal. The next call adds the whole goal on top, so
        // the value ends one above it and counts as reached.
        sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD);
        Assert.False(hud.AchButton_Amark.ActiveSelf);

        sm.AddAchievementValue(Pro.GetAchievementValue_Daily(0), Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD);
        Assert.True(hud.AchButton_Amark.ActiveSelf);

        // Claimed: the display's own rule never hides it; the list does once nothing waits.
        sm.SetAchievementStep(true, Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD, 1);
        hud.SetAchAmark();
        Assert.True(hud.AchButton_Amark.ActiveSelf);
        // Refreshing the list is what clears the badge; SetAchAmark just before it left the badge
        // on although the step had moved to 1.
        hud.achievementPop!.RefreshDatas(true);
        Assert.False(hud.AchButton_Amark.ActiveSelf);
        Assert.False(hud.achievementPop.IsClearExist());
    }

    [Theory]
    // the encyclopedia entry made owned (0 for the last one), its first-view reward taken: the menu badge
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void The_menu_badge_shows_while_an_owned_creatures_first_view_reward_waits(int entry, bool taken, bool badge)
    {
        using var game = new HudGame();
        var hud = game.Hud;
        var sm = game.Sm;
        var entries = Singleton<Pro>.Instance.collectionData;
        // Attribute arguments must be constants, so 0 stands for the last entry, whose number is
        // known only once the data is loaded.
        var n = entry == 0 ? entries.GetCount() : entry;
        var prefs = game.Prefs;
        for (var i = 1; i <= entries.GetCount(); i++)
        {
            var data = entries.getData(i);
            // Only the entry under test gets a stock of 1. The rest drop to 0, so the badge
            // depends on a single creature.
            var count = i == n ? 1 : 0;
            if (data.isBig)
                sm.setBCharStock(data.fishIndex, count);
            else
                sm.setCharStock(data.fishIndex, count);
            // "false" marks a reward as taken. The entries that are not owned keep "true", which
            // shows that a waiting reward lights nothing without a creature in stock.
            prefs.SetString("NewFish" + i, i == n && taken ? "false" : "true");
        }

        CollectionDetailPop.RaiseGetNewFishReward(-1);

        Assert.Equal(badge, hud.MenuButton_Amark!.ActiveSelf);
    }

    [Fact]
    public void With_no_creature_to_level_the_strip_gives_way_to_its_cover_and_the_management_button_moves_down()
    {
        using var game = new HudGame(sm =>
        {
            for (var i = 1; i <= Pro.FISH_NUM; i++)
                sm.setCharStock(i, 0);
        });
        var hud = game.Hud;
        Assert.True(hud.UGMaxCover!.ActiveSelf);
        Assert.False(hud.upGradeUI!.SceneObject.ActiveSelf);
        Assert.Equal(BaseUIManager.LIST_BUTTON_NO_UG_Y, hud.ListButton!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_strip_saying_everything_is_levelled_puts_its_cover_up()
    {
        using var game = new HudGame();
        var hud = game.Hud;
        Assert.False(hud.UGMaxCover!.ActiveSelf);
        Assert.True(hud.upGradeUI!.SceneObject.ActiveSelf);
        // Here the creatures go after the start-up, so the cover comes up through the strip's own
        // search for the cheapest creature, not through the start-up.
        for (var i = 1; i <= Pro.FISH_NUM; i++)
            game.Sm.setCharStock(i, 0);
        hud.upGradeUI.SetLowestCostChara();
        Assert.True(hud.UGMaxCover.ActiveSelf);
        Assert.False(hud.upGradeUI.SceneObject.ActiveSelf);
        Assert.Equal(BaseUIManager.LIST_BUTTON_NO_UG_Y, hud.ListButton!.Transform.LocalPosition.Y);
    }

    [Fact]
    public void The_strip_shows_the_cheapest_creature_and_its_price_by_whether_the_money_covers_it()
    {
        using var game = new HudGame();
        var ug = game.Hud.upGradeUI!;
        var sm = game.Sm;
        var target = sm.getLowestCostIdx();
        Assert.Equal(target, ug.targetIdx);
        Assert.Equal(Singleton<Pro>.Instance.charDatas.getData(target).textName, ug.CharaNameText!.Text);
        Assert.Equal("Lv." + sm.getCharSteps(target), ug.LevelText!.Text);

        // One hundredth under the price gives the grey material and the plain price text; exactly
        // the price gives the normal material and the coloured text.
        sm.money = ug.curCost - 0.01;
        Assert.True(ug.isGrayMat);
        Assert.Equal(ug.costStr, ug.LevelUpButton_ValueText!.Text);
        sm.money = ug.curCost;
        Assert.False(ug.isGrayMat);
        Assert.Equal(Pro.GetRichTextWithUnit(ug.costStr, "#F42867"), ug.LevelUpButton_ValueText.Text);
    }
}
