using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The accessory obtained pop: its name, picture and date, the opening that ignores the buttons, its closed
/// event at the tap, the share card it hands on; and the one-time introduction of the queue.</summary>
public class AcceGetPopTests
{
    [Theory]
    // accessory; the name shown and shared, the picture's scale
    [InlineData(3, "普通的\u3000贝壳", 1f)]
    [InlineData(18, "粉色的\u3000珊瑚", 1f)]
    [InlineData(91, "巨大的\u3000灯塔", 200f / 270f)]
    public void The_pop_names_the_accessory_dates_it_without_zeros_and_shares_exactly_that_name(int index, string name, float scale)
    {
        using var game = new AcceGame();
        var pop = game.Got;
        pop.SetData(index);
        Assert.Equal((name, name), (pop.NameText!.Text, pop.itemName));
        Assert.Equal(AcceGetPop.DayLine(Time.Now), pop.DayText!.Text);
        Assert.Equal(scale, pop.ItemImage!.Transform.LocalScale.Y, 3);
        game.Settle(pop, open: true);

        game.Clicks.__onClick(pop.ShareButton!);
        var share = pop.sharePop!;
        Assert.True(share.Pop!.ActiveSelf);
        Assert.Equal(name + "を注文したよ！", share.ShareText!.Text);
        Assert.Equal(MyUtil.getShareText() + "\r" + name + "を注文したよ！\r#Pondaro", share.shareStr);
        Assert.Equal(share.BGSp!.Size, share.shareSprite!.Size);
        // The obtained pop stays open beneath.
        Assert.True(pop.Pop!.ActiveSelf);
        game.Settle(share);
        game.Clicks.__onClick(share.ShareButton!);
        Assert.True(File.Exists(Path.Combine(game.Host.DataFolder, ShareCard.FileName)));
    }

    [Theory]
    [InlineData(2025, 3, 7, "3月7日")]
    [InlineData(2024, 12, 25, "12月25日")]
    [InlineData(2026, 10, 1, "10月1日")]
    public void The_date_line_is_month_and_day_without_leading_zeros_or_year(int year, int month, int day, string line) =>
        Assert.Equal(line, AcceGetPop.DayLine(new DateTime(year, month, day, 9, 5, 0)));

    [Theory]
    // the button pressed, and the value the catalogue receives
    [InlineData("close", 0)]
    [InlineData("to big tank", 1)]
    public void Every_button_is_ignored_for_the_three_and_a_half_seconds_of_the_opening_and_closed_comes_at_the_tap(string button, int toBt)
    {
        using var game = new AcceGame();
        var pop = game.Got;
        var received = new List<int>();
        pop.Closed += received.Add;
        pop.SetData(5);
        pop.ShowWindow();
        var target = button == "close" ? pop.CloseButton! : pop.ToBTButton!;
        for (var t = 0; t < 34; t++)
        {
            game.Host.RunSeconds(0.1);
            game.Clicks.__onClick(target);
            game.Clicks.__onClick(pop.ShareButton!);
        }

        Assert.Empty(received);
        Assert.False(pop.sharePop!.Pop!.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 30), "the opening did not end by 3.5 s");
        // The opening's end: the box gone, the accessory risen at full size, the buttons in.
        Assert.Equal((false, 310f, 1f), (pop.Box!.ActiveSelf, pop.ItemObj!.Transform.LocalPosition.Y, pop.ItemObj.Transform.LocalScale.X));
        Assert.Equal(1f, pop.UIs!.GetComponent<CanvasGroup>()!.Alpha, 3);

        game.Clicks.__onClick(target);
        Assert.Equal([toBt], received);
        Assert.True(pop.Pop!.ActiveSelf);
        game.Host.RunSeconds(0.6);
        Assert.False(pop.Pop.ActiveSelf);
    }

    [Theory]
    // big creatures owned; whether the queue brings the introduction
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_queue_shows_the_introduction_once_a_big_creature_is_owned_and_its_close_marks_it_seen(int bigs, bool shown)
    {
        using var game = new AcceGame(12, sm =>
        {
            sm.AcceTutFlg = 0;
            sm.setBCharStock(1, bigs);
        });
        var intro = game.Stage.acceTutorialPop!;
        game.Host.RunFrames(5);
        Assert.Equal(shown, intro.Pop!.ActiveSelf);
        Assert.Equal(shown, game.Stage.isPopNow);
        if (!shown)
            return;
        game.Settle(intro);
        game.Clicks.__onClick(intro.CloseButton!);
        Assert.Equal(1, game.Sm.AcceTutFlg);
        // Saved at once, so that a game ended now does not show it again.
        Assert.Equal(1, Convert.ToInt32(new NewDataMoudle(game.Host.DataFolder).data["acceTutFlg"], System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(game.Stage.isPopNow);
        game.Host.RunSeconds(0.6);
        Assert.False(intro.Pop.ActiveSelf);
        Assert.False(game.Stage.isPopNow);
        Assert.NotEqual(AutoPopStep.AcceTutorial, game.Stage.NextAutoPop());
    }
}
