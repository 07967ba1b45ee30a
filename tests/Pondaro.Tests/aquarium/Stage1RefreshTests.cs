/*
 * Runs a whole AquariumGame frame by frame and reads back what the stage has written into its
 * money, ticket, gem and income texts. A case gets its game from Frozen, writes amounts straight
 * into the player state Sm, and then calls Refresh, or starts a count-up and lets a set number of
 * frames pass. Start values are taken when a count-up is set up, so those cases must call the
 * set-up before they change the amount. The last case needs no game, as it only turns strings into
 * rich text.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The bars' texts: the half-second refresh, the count-ups after rewards, the rich-text money.</summary>
/// <remarks>The player state's own tick is switched off so that the money stays where a case puts it.</remarks>
public class Stage1RefreshTests
{
    private static AquariumGame Frozen()
    {
        var game = new AquariumGame();
        game.Quiet();
        game.Sm.Enabled = false;
        return game;
    }

    /// <summary>
    /// Puts the stage's timer at the half second, so that the very next frame rewrites the texts
    /// and a case need not wait for it.
    /// </summary>
    private static void Refresh(AquariumGame game)
    {
        game.Stage.deltaTime = 0.5;
        game.Host.Frame();
    }

    /// <summary>
    /// Builds the expected rich text from a number that must contain a point: "2.50" and "A" give
    /// 2&lt;size=21&gt;.50&lt;color=#FCEE21&gt;A&lt;/color&gt;&lt;/size&gt;. Without a point the
    /// second half does not exist and the index throws.
    /// </summary>
    private static string MoneyText(string number, string unit) => number.Split('.')[0] + "<size=21>." + number.Split('.')[1] + "<color=#FCEE21>" + unit + "</color></size>";

    /// <summary>
    /// 2500 reads 2.50A and 1,234,567 reads 1.23B, so each unit is a thousand times the one before.
    /// The incomes 999.99 and 1000 stand on either side of one A and must give the same money text.
    /// </summary>
    [Theory]
    // money, income per second, the money text's number and unit
    [InlineData(2500.0, 1000.0, "2.50", "A")]
    [InlineData(3500.0, 1000.0, "3.50", "A")]
    [InlineData(2500.0, 999.99, "2.50", "A")]
    [InlineData(1_234_567.0, 1000.0, "1.23", "B")]
    public void The_money_text_shows_the_money_as_it_is_at_any_income(double money, double perSec, string number, string unit)
    {
        using var game = Frozen();
        game.Sm.money = money;
        game.Sm._PERSEC_MONEY = perSec;
        Refresh(game);
        Assert.Equal(MoneyText(number, unit), game.Stage.MainMoneyDisplay_MoneyText!.Text);
    }

    /// <summary>
    /// 99 is the last count written out; from 100 on the text stays at 99+. Both displays get the
    /// same count, so one row checks the limit for tickets and gems alike.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99, "99")]
    [InlineData(100, "99+")]
    [InlineData(999, "99+")]
    public void Tickets_and_gems_show_up_to_99(long count, string text)
    {
        using var game = Frozen();
        game.Sm.chicket = count;
        game.Sm.gem = count;
        Refresh(game);
        Assert.Equal(text, game.Stage.ChicketDisplay_MoneyText!.Text);
        Assert.Equal(text, game.Stage.DiaDisplay_MoneyText!.Text);
    }

    [Fact]
    public void The_income_text_is_the_income_times_the_show_bonus_while_a_show_runs()
    {
        using var game = Frozen();
        game.Sm._PERSEC_MONEY = 50;
        game.Sm.isShowNow = true;
        // The bonus is a plain factor: 50 times 20 is 1000, which reads 1.00A.
        game.Sm.curShowBonus = 20;
        Refresh(game);
        Assert.Equal("1.00<color=#FCEE21>A</color>", game.Stage.MainMoneyDisplay_PerSText!.Text);
    }

    [Fact]
    public void A_held_count_up_waits_for_its_release_then_counts_to_the_new_money_and_heart_coins_in_a_second()
    {
        using var game = Frozen();
        var st = game.Stage;
        var sm = game.Sm;
        sm.money = 1000;
        sm.smoney = 10;
        Refresh(game);
        // Must come before the new amounts are set, because 1000 and 10 are the values the count
        // starts from.
        st.SetCoinGetAnime(true, true);
        sm.money = 3000;
        sm.smoney = 20;
        // Two seconds are long enough for several refreshes, any of which would show 3.00A and 20
        // if the hold did not work.
        game.Host.RunSeconds(2);
        // Held: the refresh leaves both texts alone.
        Assert.Equal(MoneyText("1.00", "A"), st.MainMoneyDisplay_MoneyText!.Text);
        Assert.Equal("10", st.SubMoneyDisplay_MoneyText!.Text);

        st.StartCoinGetAnime();
        // Thirty frames are half of the one-second count: 1000 plus half of 2000 is 2.00A, and 10
        // plus half of 10 is 15. The refresh timer starts from zero here, so its earlier state
        // plays no part.
        st.deltaTime = 0;
        game.Host.RunFrames(30);
        Assert.Equal(MoneyText("2.00", "A"), st.MainMoneyDisplay_MoneyText.Text);
        Assert.Equal("15", st.SubMoneyDisplay_MoneyText.Text);

        game.Host.RunSeconds(1);
        // -1 means that no count is running. By now 1.5 s have passed since the release, well past
        // the count's one second.
        Assert.Equal(-1, st.animeSec);
        Assert.Equal(MoneyText("3.00", "A"), st.MainMoneyDisplay_MoneyText.Text);
        Assert.Equal("20", st.SubMoneyDisplay_MoneyText.Text);
    }

    [Fact]
    public void A_count_up_whose_money_was_spent_meanwhile_stops_and_the_refresh_shows_the_plain_value()
    {
        using var game = Frozen();
        var st = game.Stage;
        game.Sm.money = 5000;
        st.SetCoinGetAnime(true, false);
        st.StartCoinGetAnime();
        // The money falls below the 5000 the count started from, so there is nothing to count up
        // to; one frame is enough to drop the count and put its start back to -1.
        game.Sm.money = 4000;
        game.Host.Frame();
        Assert.Equal(-1, st.animeStartMoney);
        Refresh(game);
        Assert.Equal(MoneyText("4.00", "A"), st.MainMoneyDisplay_MoneyText!.Text);
    }

    [Fact]
    public void The_income_count_up_runs_a_second_from_the_income_before_the_shows_bonus_rose()
    {
        using var game = Frozen();
        var st = game.Stage;
        var sm = game.Sm;
        sm._PERSEC_MONEY = 50;
        sm.isShowNow = true;
        sm.curShowBonus = 20;
        // Taken while the bonus is still 20, so the count starts at 50 times 20, or 1000. With the
        // bonus at 40 it ends at 2000, and after 30 frames it stands halfway, at 1.50A.
        st.SetPerSAnime();
        sm.curShowBonus = 40;
        st.deltaTime = 0;
        game.Host.RunFrames(30);
        Assert.Equal("1.50<color=#FCEE21>A</color>", st.MainMoneyDisplay_PerSText!.Text);
        game.Host.RunSeconds(1);
        // The income count keeps its own timer, animeSec2, apart from the animeSec of the money
        // count.
        Assert.Equal(-1, st.animeSec2);
    }

    [Fact]
    public void The_completion_celebration_opens_once_two_seconds_after_ShowCompPop()
    {
        using var game = Frozen();
        var pop = game.Stage.compPop!;
        game.Stage.ShowCompPop();
        // 1.9 s and then 2.1 s lie just before and just after the two-second wait.
        game.Host.RunSeconds(1.9);
        Assert.False(pop.Pop!.ActiveSelf);
        game.Host.RunSeconds(0.2);
        Assert.True(pop.Pop.ActiveSelf);
        Assert.Equal(-1, game.Stage.compPopWait);
        // Longer than a whole wait, so a timer that started again by itself would show up here.
        game.Host.RunSeconds(3);
        Assert.Equal(-1, game.Stage.compPopWait);
    }

    /// <summary>
    /// The three formats differ only in the decimals: size 21 for the main money, size 18 for the
    /// sub money and no size tag for the income. "1.23Za" checks that both letters of a unit go
    /// inside the colour tag.
    /// </summary>
    [Theory]
    [InlineData("123.45A", "123<size=21>.45<color=#FCEE21>A</color></size>", "123<size=18>.45<color=#FCEE21>A</color></size>", "123.45<color=#FCEE21>A</color>")]
    [InlineData("1.23Za", "1<size=21>.23<color=#FCEE21>Za</color></size>", "1<size=18>.23<color=#FCEE21>Za</color></size>", "1.23<color=#FCEE21>Za</color>")]
    [InlineData("0.05A", "0<size=21>.05<color=#FCEE21>A</color></size>", "0<size=18>.05<color=#FCEE21>A</color></size>", "0.05<color=#FCEE21>A</color>")]
    public void Money_texts_get_small_decimals_and_a_yellow_unit_of_one_or_two_letters(string value, string main, string sub, string perS)
    {
        var st = new stage1();
        Assert.Equal(main, st.GetRichTextWithUnitMainMoney(value, true));
        Assert.Equal(sub, st.GetRichTextWithUnitSubMoney(value, true));
        Assert.Equal(perS, st.GetRichTextWithUnitPers(value, true));
    }
}
