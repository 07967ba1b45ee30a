/*
 * Exercises the cleaning popup on a simulated aquarium, from the button that offers it to the
 * close that ends it. Offer prepares a save with a chosen number of coins and unit value, opens
 * the popup and waits for its opening animation, so the tests using it start from a settled page.
 * From there one test goes through the video to the payout, while another calls the reward
 * callback directly to time the round and the result page. The button test builds its own game,
 * because it needs the button's visibility rather than an opened offer.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The cleaning offer: the amount on offer, the reward only after the video's countdown ran out, the floor
/// emptied and saved, the round and the result page, and closes refused while they run.</summary>
public class CleanPopTests
{
    /// <summary>
    /// With 9 coins at 5 the total is 45 and half of it, 22.5, becomes 22; an empty floor gives 0
    /// for both.
    /// </summary>
    [Theory]
    // coins lying, unit -> on offer, bonus
    [InlineData(12, 25, 300, 150)]
    [InlineData(9, 5, 45, 22)]
    [InlineData(0, 25, 0, 0)]
    public void The_floor_is_valued_at_the_current_unit_and_the_bonus_is_half_of_it_rounded_down(int coins, int unit, int total, int bonus)
    {
        using var game = Offer(coins, unit);
        Assert.Equal((total, bonus), CleanPop.OnFloor(game.Sm));
        Assert.Equal(total.ToString(), game.Stage.cleanPop!.SmoneyText1!.Text);
    }

    /// <summary>A returning player's aquarium with <paramref name="coins"/> lying at a unit of <paramref name="unit"/>,
    /// the offer opened by its button and settled.</summary>
    private static AquariumGame Offer(int coins, int unit)
    {
        var game = Stage1HouchiTests.Returning();
        game.WithBars();
        var sm = game.Sm;
        sm.SetTankLevel(3, 1);
        sm.SmoneyCoinCnt = coins;
        sm.smoneyGetUnit = unit;
        // Calling the handler directly opens the offer even for 0 or 9 coins, counts at which the
        // button itself stays hidden.
        game.Stage.OnCleanButton(null!);
        Assert.True(game.Host.RunUntil(() => !game.Stage.cleanPop!.isPopAnimationNow, 120));
        return game;
    }

    [Fact]
    public void The_reward_comes_only_after_the_countdown_ran_out_and_empties_the_floor_with_a_save()
    {
        using var game = Offer(12, 25);
        var pop = game.Stage.cleanPop!;
        var sm = game.Sm;
        var smoney = sm.smoney;

        // Closed before its end, the video pays nothing and the offer stays as it was.
        game.Tap(pop.ADButton!);
        var video = World.Current.FindFirst<DesktopVideoAd>()!;
        game.Host.RunSeconds(2);
        game.Tap(video.CloseButton!);
        Assert.True(game.Host.RunUntil(() => World.Current.FindFirst<DesktopVideoAd>() is null, 60));
        Assert.Equal(smoney, sm.smoney);
        Assert.Equal(12, sm.SmoneyCoinCnt);
        Assert.False(pop.isAD);
        Assert.True(pop.DefItem!.ActiveSelf);

        game.Tap(pop.ADButton!);
        Assert.True(game.Host.RunUntil(() => VideoEnd.Answered, 60 * 8), "the video did not end");
        // 12 coins at 25 make 300, and the bonus of 150 brings the payment to 450.
        Assert.Equal(smoney + 450, sm.smoney);
        Assert.Equal(0, sm.SmoneyCoinCnt);
        Assert.True(pop.isAD);
        Assert.Equal("300", pop.SmoneyText2!.Text);
        Assert.Equal("150", pop.PlusSmoneyText!.Text);
        // A count of one also shows that the video closed early logged no use of the cleaner.
        Assert.Equal(1, game.Log.Count("掃除機使った"));
        Assert.DoesNotContain(game.Stage.smoneyM!.smoneyList ?? [], o => o.ActiveSelf);
    }

    [Fact]
    public void Closes_are_refused_while_the_round_and_the_result_run_and_taken_once_the_result_stands()
    {
        using var game = Offer(12, 25);
        var pop = game.Stage.cleanPop!;
        var closed = new List<bool>();
        // Collecting the event's arguments lets the final check prove that the refused taps raised
        // no close and the accepted one raised exactly one.
        pop.Closed += closed.Add;
        pop.RewordCallback();
        Assert.True(pop.AnimeItem!.ActiveSelf);
        Assert.False(pop.DefItem!.ActiveSelf);

        game.Host.RunSeconds(1.5);
        game.Tap(pop.CloseButton!);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.Cleaner!.Transform.LocalPosition.X < CleanPop.CleanerStartX);

        // 1.5 seconds of the round have already run, so only the remainder is played, plus 0.1 to
        // get past its end.
        game.Host.RunSeconds(CleanPop.CleanSeconds - 1.5 + 0.1);
        Assert.False(pop.AnimeItem.ActiveSelf);
        Assert.True(pop.CompItem!.ActiveSelf);
        Assert.All(pop.Coin, c => Assert.False(c.ActiveSelf));
        game.Tap(pop.CloseButton2!);
        // The popup still counts as animating while the result runs, which is how the refused tap
        // shows here.
        Assert.True(pop.isPopAnimationNow);

        game.Host.RunSeconds(CleanPop.ResultSeconds);
        Assert.False(pop.isPopAnimationNow);
        game.Tap(pop.CloseButton2!);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal([true], closed);
    }

    [Fact]
    public void The_clean_button_opens_the_offer_only_while_the_cleaner_is_available()
    {
        using var game = Stage1HouchiTests.Returning();
        game.WithBars();
        var sm = game.Sm;
        sm.SetTankLevel(3, 1);
        sm.SmoneyCoinCnt = 9;
        // The button is read only after some time has run, not straight after the count changes; 9
        // coins keep it hidden and 10 bring it up.
        game.Host.RunSeconds(0.6);
        Assert.False(game.Stage.CleanButton!.ActiveSelf);
        sm.SmoneyCoinCnt = 10;
        game.Host.RunSeconds(0.6);
        Assert.True(game.Stage.CleanButton.ActiveSelf);
        game.Tap(game.Stage.CleanButton);
        Assert.True(game.Stage.cleanPop!.Pop!.ActiveSelf);
    }
}
