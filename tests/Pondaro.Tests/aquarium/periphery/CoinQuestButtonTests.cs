using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The income quest: the target ladder, the claim and its not-reached page, the claim kept whole across a
/// crash, the panel's wait for the gacha tutorial and a stored target that cannot serve.</summary>
public class CoinQuestButtonTests
{
    [Theory]
    // target -> next target
    [InlineData(10_000.0, 50_000.0)]
    [InlineData(50_000.0, 100_000.0)]
    [InlineData(100_000.0, 150_000.0)]
    [InlineData(900_000.0, 950_000.0)]
    [InlineData(950_000.0, 10_000_000.0)]
    [InlineData(10_000_000.0, 50_000_000.0)]
    [InlineData(950_000_000.0, 10_000_000_000.0)]
    // A power of a thousand is the start of its band, not the end of the one below.
    [InlineData(1_000_000.0, 50_000_000.0)]
    [InlineData(1e16, 5e16)]
    public void Each_band_starts_at_50_units_grows_by_50_and_after_950_jumps_to_10_units_of_the_next(double target, double next) =>
        Assert.Equal(next, CoinQuestButton.NextTarget(target, 50), 6);

    /// <summary>A quiet aquarium earning <paramref name="perSec"/> a second, the gacha tutorial seen.</summary>
    private static (AquariumGame Game, CoinQuestButton Quest) Quest(double perSec, string? folder = null)
    {
        var game = Shown(perSec, folder);
        game.Sm.DXGachaTutorialFlg = 1;
        game.Host.RunFrames(2);
        // The panel's coming up restarts the income, which recomputes it from the creatures.
        game.Sm._PERSEC_MONEY = perSec;
        game.Host.RunFrames(1);
        return (game, World.Current.FindFirst<CoinQuestButton>()!);
    }

    /// <summary>A returning player's aquarium with its bars up, earning <paramref name="perSec"/> a second.</summary>
    private static AquariumGame Shown(double perSec, string? folder = null)
    {
        var game = Stage1HouchiTests.Returning(perSec, folder);
        game.WithBars();
        return game;
    }

    [Fact]
    public void A_reached_target_shows_the_marker_and_a_claim_pays_twenty_times_it_moves_the_target_and_shows_the_reward()
    {
        var (game, quest) = Quest(12_000);
        using var _ = game;
        Assert.True(quest.ShowObj!.ActiveSelf);
        Assert.True(quest.ImgGet!.ActiveSelf);
        Assert.Equal(MyUtil.getMoneyFormatL5(10_000), quest.ProgressText!.Text);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(200_000), "#F42867"), quest.RewardText!.Text);
        var money = game.Sm.money;

        game.Tap(quest.GetButton!);

        Assert.Equal(money + 200_000, game.Sm.money, 6);
        Assert.Equal("50000", World.Current.Prefs.GetString(CoinQuestButton.KEY, ""));
        Assert.Equal(50_000.0, quest.questCount);
        Assert.False(quest.ImgGet.ActiveSelf);
        var pop = quest.GetPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.PopItems!.ActiveSelf);
        Assert.False(pop.FailPop!.ActiveSelf);
        Assert.Equal(Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(200_000), "#F42867"), pop.CountText!.Text);
        Assert.True(pop.ItemImages[0].ActiveSelf);
    }

    [Fact]
    public void A_claim_below_the_target_shows_the_not_reached_page_and_changes_nothing()
    {
        var (game, quest) = Quest(9_999);
        using var _ = game;
        Assert.False(quest.ImgGet!.ActiveSelf);
        var money = game.Sm.money;

        game.Tap(quest.GetButton!);

        Assert.Equal(money, game.Sm.money, 6);
        Assert.Equal(10_000.0, quest.ReadTarget());
        var pop = quest.GetPop!;
        Assert.True(pop.FailPop!.ActiveSelf);
        Assert.False(pop.PopItems!.ActiveSelf);
        game.Tap(pop.FailCloseButton!);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void The_target_950000_claimed_pays_19000000_and_moves_to_10000000()
    {
        var (game, quest) = Quest(1e9);
        using var _ = game;
        game.Sm.so!.data[CoinQuestButton.KEY] = "950000";
        var money = game.Sm.money;
        quest.OnGet(null!);
        Assert.Equal(money + 19_000_000, game.Sm.money, 6);
        Assert.Equal(10_000_000.0, quest.ReadTarget());
    }

    [Fact]
    public void A_claim_is_on_disk_with_its_reward_the_moment_it_is_made_so_a_crash_right_after_loses_neither()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-quest-" + Guid.NewGuid().ToString("N"));
        var crashed = folder + "-crashed";
        try
        {
            double paid;
            var (game, quest) = Quest(12_000, folder);
            using (game)
            {
                quest.OnGet(null!);
                paid = game.Sm.money;
                // The crash: the process dies here; only what is on disk now survives, and the preferences of a
                // fresh install are all that is left beside it.
                Directory.CreateDirectory(crashed);
                foreach (var name in new[] { "newDataFile.json", "newDataFile.json.bak" })
                    if (File.Exists(Path.Combine(folder, name)))
                        File.Copy(Path.Combine(folder, name), Path.Combine(crashed, name));
            }

            using var again = new AquariumGame(crashed);
            var target = World.Current.FindFirst<CoinQuestButton>(includeInactive: true)!;
            // Paid, and the restart's own seconds away (paid at once) beside it.
            Assert.InRange(again.Sm.money, paid, paid + 5 * again.Sm.getPERSEC());
            Assert.Equal(50_000.0, target.ReadTarget());
        }
        finally
        {
            foreach (var f in new[] { folder, crashed })
                if (Directory.Exists(f))
                    Directory.Delete(f, recursive: true);
        }
    }

    [Fact]
    public void The_panel_waits_hidden_for_the_gacha_tutorial_and_the_hand_comes_five_seconds_after_it()
    {
        using var game = Shown(12_000);
        game.Sm.DXGachaTutorialFlg = 0;
        var quest = World.Current.FindFirst<CoinQuestButton>()!;
        game.Host.RunSeconds(1);
        Assert.False(quest.ShowObj!.ActiveSelf);

        game.Sm.StopMoneyFlg = true;
        game.Sm.DXGachaTutorialFlg = 1;
        game.Host.RunFrames(2);
        Assert.True(quest.ShowObj.ActiveSelf);
        Assert.False(game.Sm.stopMoneyFlg);
        Assert.False(quest.Hand!.ActiveSelf);
        game.Host.RunSeconds(5.1);
        Assert.True(quest.Hand.ActiveSelf);
        Assert.True(quest.handSeq.IsActive);
    }

    [Theory]
    [InlineData("lots")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("NaN")]
    public void A_stored_target_that_is_not_a_positive_number_is_reported_once_and_the_first_target_serves(string stored)
    {
        var (game, quest) = Quest(5_000);
        using var _ = game;
        game.Sm.so!.data[CoinQuestButton.KEY] = stored;
        game.Host.RunFrames(5);
        Assert.Equal(10_000.0, quest.questCount);
        Assert.Equal(1, game.Log.Count("the stored target \"" + stored + "\""));
    }

    [Fact]
    public void Without_a_target_in_the_save_the_preference_of_an_earlier_run_serves()
    {
        var (game, quest) = Quest(5_000);
        using var _ = game;
        game.Sm.so!.data.Remove(CoinQuestButton.KEY);
        World.Current.Prefs.SetString(CoinQuestButton.KEY, "150000");
        Assert.Equal(150_000.0, quest.ReadTarget());
    }
}
