/*
 * Absences are fed in by writing houchi_sec and bonus_sec to the player state and running a few
 * frames, in which the aquarium empties both and either pays money or raises houchi_pending_money
 * and opens houchiPop. Returning prepares a game with a fixed income and Away credits the time, so
 * expected amounts are plain products of seconds and income. The later tests follow the pending
 * amount through closing, doubling by video, a pause and a restart. Popups must finish their
 * opening animation before their buttons are tapped.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The time away turned into money: short absences and the return from fishing at once, longer ones through
/// the away-income popup (capped at two hours' income), which holds the income in the player state until it pays.</summary>
public class Stage1HouchiTests
{
    /// <summary>A returning player's aquarium, its income fixed at <paramref name="perSec"/> a second.</summary>
    internal static AquariumGame Returning(double perSec = 10, string? dataFolder = null)
    {
        // The cover has to be gone before the state is overridden. Disabling the player state then
        // keeps its own updates from replacing the fixed income, and isFirst is cleared because a
        // first visit would empty the pool unpaid.
        var game = new AquariumGame(dataFolder);
        game.Quiet();
        game.UntilCoverGone();
        var sm = game.Sm;
        sm.Enabled = false;
        sm._PERSEC_MONEY = perSec;
        game.Stage.isFirst = false;
        return game;
    }

    /// <summary>Credits <paramref name="seconds"/> away and runs until the aquarium has taken them.</summary>
    internal static void Away(AquariumGame game, long seconds, long bonus = 0)
    {
        // Both fields are overwritten, not added to, so a second call stands for a separate
        // absence once the first has been taken.
        game.Sm.houchi_sec = seconds;
        game.Sm.bonus_sec = bonus;
        game.Host.RunFrames(3);
    }

    /// <summary>
    /// At 10 a second, 299 seconds pay 2990 directly, while 300 reach the popup. With the bonus,
    /// 7200 + 1800 seconds are cut to 7200 and offer 72000, or 144000 at multiple 2. Coming from
    /// fishing, the same 9000 seconds are paid uncapped as 90000.
    /// </summary>
    [Theory]
    // seconds away, extra seconds, income multiple, the scene the player came from -> paid at once, offered by the popup
    [InlineData(299L, 0L, 1, "", 2990.0, 0.0)]
    [InlineData(300L, 0L, 1, "", 0.0, 3000.0)]
    [InlineData(300L, 0L, 1, "Fishing", 3000.0, 0.0)]
    [InlineData(7200L, 0L, 1, "", 0.0, 72000.0)]
    [InlineData(7200L, 1800L, 1, "", 0.0, 72000.0)]
    [InlineData(7200L, 1800L, 1, "Fishing", 90000.0, 0.0)]
    [InlineData(7200L, 1800L, 2, "", 0.0, 144000.0)]
    public void Short_absences_and_the_return_from_fishing_are_paid_at_once_and_longer_ones_offered_up_to_two_hours_income(
        long seconds, long bonus, int multiple, string from, double paid, double offered)
    {
        using var game = Returning();
        // The coin doubler: both the amount and the cap double.
        game.Stage.uiMng!.Enabled = false;
        game.Sm.multiple = multiple;
        game.Stage.preStageName = from;
        var money = game.Sm.money;

        Away(game, seconds, bonus);

        Assert.Equal(paid, game.Sm.money - money, 6);
        Assert.Equal(0L, game.Sm.houchi_sec);
        Assert.Equal(0L, game.Sm.bonus_sec);
        Assert.Equal(offered, game.Sm.houchi_pending_money, 6);
        var pop = game.Stage.houchiPop!;
        Assert.Equal(offered > 0, pop.Pop!.ActiveSelf);
        if (offered > 0)
        {
            Assert.Equal(offered, pop.mBonus, 6);
            // The scene name is used up only by a direct payment; an offer leaves it as it was.
            Assert.Equal(from, game.Stage.preStageName);
        }
        else
        {
            Assert.Equal("", game.Stage.preStageName);
        }
    }

    [Theory]
    [InlineData(10.0)]
    [InlineData(0.0)]
    public void A_pool_the_first_check_of_a_new_players_first_visit_finds_and_a_pool_without_income_are_emptied_unpaid(double perSec)
    {
        using var game = Returning(perSec);
        // The two rows take different routes to an unpaid pool: with income 10 the first visit
        // discards it, with income 0 the visit is an ordinary one and there is nothing to pay.
        game.Stage.isFirst = perSec > 0;
        game.Stage.TouchCover!.SetActive(true);
        var money = game.Sm.money;

        Away(game, 4000);

        Assert.Equal(money, game.Sm.money);
        Assert.Equal(0L, game.Sm.houchi_sec);
        Assert.Equal(0.0, game.Sm.houchi_pending_money);
        Assert.False(game.Stage.isFirst);
        Assert.False(game.Stage.houchiPop!.Pop!.ActiveSelf);
        // Only the first-visit route lifts the cover; the route without income leaves it up.
        Assert.Equal(perSec == 0, game.Stage.TouchCover.ActiveSelf);
    }

    [Fact]
    public void A_new_players_first_check_ends_the_first_visit_even_without_a_pool_so_that_a_later_absence_is_held()
    {
        // A plain game is used because Returning clears isFirst itself, which would hide whether
        // the first check does so.
        using var game = new AquariumGame();
        var st = game.Stage;
        Assert.Equal(0, game.Sm.FirstPlayScene);
        game.UntilCoverGone();
        Assert.False(st.isFirst);
        game.Sm.Enabled = false;
        game.Sm._PERSEC_MONEY = 50;

        Away(game, 7200);

        Assert.Equal(50.0 * 7200, game.Sm.houchi_pending_money, 6);
    }

    [Fact]
    public void Closing_the_popup_pays_the_amount_once_saves_and_lets_the_money_count_up_when_the_coin_shower_says()
    {
        using var game = Returning();
        Away(game, 3600);
        var st = game.Stage;
        var pop = st.houchiPop!;
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 60));
        Assert.True(st.isPopNow);
        var money = game.Sm.money;
        // Clearing the log here limits the save count and the step order below to what the close
        // writes.
        game.Log.Clear();

        game.Tap(pop.CloseButton!);

        Assert.Equal(money + 36000, game.Sm.money, 6);
        Assert.Equal(0.0, game.Sm.houchi_pending_money);
        Assert.Equal(1, game.Log.Count("セーブコマンド実行：放置時間を適用しました"));
        // Only the first five characters are compared, so the order of the four steps counts and
        // the rest of each line does not.
        Assert.Equal(["step1", "step2", "step3", "step4"], game.Log.Lines.Where(l => l.StartsWith("step", StringComparison.Ordinal)).Select(l => l[..5]));
        // The count-up is held from the old amount until the shower releases it, a second after it began.
        var shower = pop.CoinAnime!;
        Assert.True(shower.SceneObject.ActiveSelf);
        Assert.Equal(money, st.animeStartMoney, 6);
        Assert.True(st.waitAnimeStart);
        // The two waits bracket the one-second release: still held after 0.9 seconds, let go by
        // 1.05.
        game.Host.RunSeconds(0.9);
        Assert.True(st.waitAnimeStart);
        game.Host.RunSeconds(0.15);
        Assert.False(st.waitAnimeStart);
        Assert.True(game.Host.RunUntil(() => !shower.SceneObject.ActiveSelf, 120), "the shower did not end");

        // The popup has gone and the queue moves on; nothing is offered or paid again.
        Assert.False(pop.Pop!.ActiveSelf);
        Assert.False(st.isPopNow);
        // A further second with the popup closed would reveal a second payment or a reopened
        // offer.
        var after = game.Sm.money;
        game.Host.RunSeconds(1);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal(after, game.Sm.money, 6);
    }

    [Fact]
    public void The_video_doubles_the_amount_only_when_its_countdown_ran_out()
    {
        using var game = Returning();
        Away(game, 3600);
        var pop = game.Stage.houchiPop!;
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 60));

        // Closed before the end: nothing changes.
        game.Tap(pop.AdButton!);
        var video = World.Current.FindFirst<DesktopVideoAd>()!;
        game.Host.RunSeconds(1);
        game.Tap(video.CloseButton!);
        Assert.False(pop.isTwice);
        Assert.Equal(36000.0, pop.mBonus, 6);
        Assert.True(pop.NormalItems!.ActiveSelf);

        game.Tap(pop.AdButton!);
        // The countdown must run out by itself; the limit of 480 only stops the test if it never
        // does.
        Assert.True(game.Host.RunUntil(() => VideoEnd.Answered, 60 * 8), "the video did not end");
        Assert.True(pop.isTwice);
        Assert.Equal(72000.0, pop.mBonus, 6);
        // The pending amount in the player state has to double along with the popup's 36000.
        Assert.Equal(72000.0, game.Sm.houchi_pending_money, 6);
        Assert.True(game.Sm.houchi_pending_twice);
        Assert.False(pop.NormalItems.ActiveSelf);
        Assert.True(pop.TwiceBase!.ActiveSelf);
        Assert.Equal(MyUtil.getMoneyFormatL5(72000), pop.MMonyeText!.Text);

        var money = game.Sm.money;
        game.Tap(pop.CloseButton!);
        Assert.Equal(money + 72000, game.Sm.money, 6);
        var burst = pop.CoinAnime!.ssRoot_CoinAnime1!;
        Assert.False(burst.GetPart(CoinGetAnime.BurstDoubledPart)!.Hidden);
        Assert.Equal(new System.Numerics.Vector3(95f, 71f, 0f), pop.CoinAnime.CoinAnime1!.Transform.LocalPosition);
    }

    [Fact]
    public void A_pause_with_the_popup_open_adds_the_new_absence_to_the_amount_which_is_paid_once()
    {
        using var game = Returning();
        Away(game, 3600);
        var pop = game.Stage.houchiPop!;
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 60));

        game.Host.Pause(true);
        // The clock moves only between pause and resume, so the hour reaches the game as time away
        // and not as played frames.
        game.Host.Clock.Advance(TimeSpan.FromHours(1));
        game.Host.Pause(false);
        game.Host.RunFrames(3);

        // The hour, and the part of a second since the last tick stamped the clock.
        var second = long.Parse(game.Log.Lines.Last(l => l.EndsWith("秒の放置が溜まっています", StringComparison.Ordinal)).Split('秒')[0],
            System.Globalization.CultureInfo.InvariantCulture);
        // The seconds are read back from the log because the fraction since the last stamp can
        // make them 3600 or 3601.
        Assert.InRange(second, 3600, 3601);
        // The sum of both absences is not cut to two hours' income: 3600 + 3601 seconds give
        // 72010, although the popup's time text stops at 120 minutes.
        var amount = 10.0 * (3600 + second);
        Assert.Equal(amount, pop.mBonus, 6);
        Assert.Equal(amount, game.Sm.houchi_pending_money, 6);
        Assert.Equal("120/120分", pop.HouchiTimeText!.Text);
        var money = game.Sm.money;
        game.Tap(pop.CloseButton!);
        game.Host.RunSeconds(2);
        Assert.Equal(money + amount, game.Sm.money, 6);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void An_income_not_yet_paid_when_the_game_ends_is_offered_again_at_the_next_start_and_a_new_absence_adds_to_it()
    {
        // A fresh folder name for each run keeps saves of other runs from being loaded.
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-houchi-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The first game is disposed of before the second opens the same folder, so the second
            // can know the amount only from the save.
            using (var game = Returning(dataFolder: folder))
            {
                Away(game, 3600);
                Assert.True(game.Stage.houchiPop!.Pop!.ActiveSelf);
                game.Sm._save("test");
            }

            using (var game = new AquariumGame(folder))
            {
                var sm = game.Sm;
                Assert.Equal(36000.0, sm.houchi_pending_money, 6);
                sm.Enabled = false;
                // This game keeps the income it computes itself, so the expected addition is taken
                // from getPERSEC and not from the fixed 10.
                var perSec = sm.getPERSEC();
                game.Host.RunFrames(3);
                Away(game, 600);
                Assert.True(game.Stage.houchiPop!.Pop!.ActiveSelf);
                Assert.Equal(36000.0 + perSec * 600, game.Stage.houchiPop.mBonus, 6);
            }
        }
        finally
        {
            // The folder is removed even when an assertion fails, after both games have been
            // disposed of.
            Directory.Delete(folder, recursive: true);
        }
    }
}
