/*
 * Tests the coin shower inside a full AquariumGame, taken from the idle-reward popup on the stage,
 * and the money display on an object of its own. StartAnime plays two animations and begins a
 * count that, a second later, clears the stage's waitAnimeStart flag, on which the money texts
 * wait. Both work frame by frame, so the tests run the host for measured times between their
 * checks.
 */
using System.Numerics;

namespace Pondaro.Tests;

/// <summary>The coin shower: where its burst starts, its doubled coins, the release of the money texts' count-up a
/// second in, and the money display's rounding.</summary>
public class CoinGetAnimeTests
{
    [Theory]
    [InlineData(CoinGetAnime.POS_TYPE.HOUCHI, 0f, 0f)]
    [InlineData(CoinGetAnime.POS_TYPE.HOUCHI2, 95f, 71f)]
    [InlineData(CoinGetAnime.POS_TYPE.BUS, 98f, -89f)]
    [InlineData((CoinGetAnime.POS_TYPE)7, 12f, 34f)]
    [InlineData((CoinGetAnime.POS_TYPE)(-1), 12f, 34f)]
    public void The_burst_starts_where_its_type_says_and_an_unknown_type_leaves_it(CoinGetAnime.POS_TYPE type, float x, float y)
    {
        using var game = new AquariumGame();
        var shower = game.Stage.houchiPop!.CoinAnime!;
        // A start position that matches none of the known types, so that an unknown type is seen
        // to leave it alone and HOUCHI is seen to move it to zero.
        shower.CoinAnime1!.Transform.LocalPosition = new Vector3(12f, 34f, 0f);
        shower.SetPosType(type);
        Assert.Equal(new Vector3(x, y, 0f), shower.CoinAnime1.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_doubled_coins_show_only_for_a_doubled_reward_and_the_shower_hides_itself_when_done(bool twice)
    {
        using var game = new AquariumGame();
        var shower = game.Stage.houchiPop!.CoinAnime!;
        shower.StartAnime(twice);
        Assert.True(shower.SceneObject.ActiveSelf);
        Assert.True(shower.ssRoot_CoinAnime1!.IsPlaying && shower.ssRoot_CoinAnime2!.IsPlaying);
        // The doubled part belongs to both animations and is hidden unless the reward is doubled,
        // hence the negation.
        Assert.Equal(!twice, shower.ssRoot_CoinAnime1.GetPart(CoinGetAnime.BurstDoubledPart)!.Hidden);
        Assert.Equal(!twice, shower.ssRoot_CoinAnime2.GetPart(CoinGetAnime.ArrivalDoubledPart)!.Hidden);
        Assert.True(game.Host.RunUntil(() => !shower.SceneObject.ActiveSelf, 180), "the shower did not end");
        Assert.False(shower.isAnimation);
    }

    [Fact]
    public void A_shower_started_again_half_a_second_in_releases_the_count_up_a_second_after_the_restart_once()
    {
        using var game = new AquariumGame();
        var st = game.Stage;
        var shower = st.houchiPop!.CoinAnime!;
        st.SetCoinGetAnime(true, true);
        shower.StartAnime(false);
        game.Host.RunSeconds(0.5);
        shower.StartAnime(false);
        // This is 1.45 s after the first start but only 0.95 s after the second. Had the restart
        // not set the count back to zero, the flag would already have been cleared at 1 s; the
        // next 0.1 s passes the restarted count's mark.
        game.Host.RunSeconds(0.95);
        Assert.True(st.waitAnimeStart);
        game.Host.RunSeconds(0.1);
        Assert.False(st.waitAnimeStart);
        Assert.Equal(-1f, shower.passTime);

        // The flag is raised again by hand while passTime rests at -1, the value of a finished
        // count. Another second must not clear it, or one shower would release a later wait.
        st.waitAnimeStart = true;
        game.Host.RunSeconds(1);
        Assert.True(st.waitAnimeStart);
    }

    [Fact]
    public void The_arrival_follows_the_upper_bar_when_the_tall_screen_layout_has_moved_it()
    {
        using var game = new AquariumGame();
        var shower = game.Stage.houchiPop!.CoinAnime!;
        // Read before the bar moves, so that the shift of 50 can be measured against it.
        var landing = shower.CoinAnime2!.Transform.LocalPosition.Y;
        game.Stage.UpperUI!.Transform.LocalPosition = new Vector3(0f, 50f, 0f);
        game.Stage.safeArea = Engine.Screen.SafeArea;
        shower.StartAnime(false);
        game.Host.Frame();
        Assert.Equal(landing + 50f, shower.CoinAnime2.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// Units go up in steps of a thousand: 1,234,500 is 1.2345 million and shows as 1.23 B, and
    /// 1,500 shows as 1.50 A. The two rows with 3,500 differ only in income, which must not change
    /// the result.
    /// </summary>
    [Theory]
    // money, income per second -> the number and unit the money display shows
    [InlineData(1_234_500.0, 1000.0, "1.23", "B")]
    [InlineData(1_500.0, 1000.0, "1.50", "A")]
    [InlineData(3_500.0, 1000.0, "3.50", "A")]
    [InlineData(3_500.0, 10.0, "3.50", "A")]
    public void The_money_display_shows_the_money_as_it_is_at_any_income(double money, double perSec, string number, string unit)
    {
        using var game = new AquariumGame();
        var sm = game.Sm;
        // Switched off so that income does not add to the money while the display runs below.
        sm.Enabled = false;
        sm._PERSEC_MONEY = perSec;
        sm.money = money;
        var display = new Engine.SceneObject("MoneyDisplay").AddComponent<MoneyDisplay>();
        display.MoneyText = UiBuild.Text("MoneyText", game.Stage.uiMng!.Transform, "", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200f, 40f), 20f, UiBuild.Ink);
        game.Host.RunSeconds(0.6);
        Assert.Equal(Pro.GetRichTextWithUnit(number + unit, "#F42867"), display.MoneyText.Text);
    }
}
