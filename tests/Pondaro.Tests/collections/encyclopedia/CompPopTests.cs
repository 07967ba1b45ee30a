using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The completion celebration: its lines' timeline and the buttons that wait for them, the message variant
/// the stored flag chooses, the rows that swim across and come back at the other side, the share of its picture and
/// the queue that offers it once per save.</summary>
public sealed class CompPopTests
{
    /// <summary>The aquarium with its bars on a player owning every creature, the celebration's flag
    /// <paramref name="compFlg"/>.</summary>
    private static HudGame Game(int compFlg = 0) => new(sm =>
    {
        for (var k = 1; k <= Pro.FISH_NUM; k++)
            sm.setCharStock(k, 1);
        for (var b = 1; b <= Pro.BFISH_NUM; b++)
            sm.setBCharStock(b, 1);
        sm.CompFlg = compFlg;
    });

    private static int LinesShown(CompPop pop) => pop.AnimeText1s.Concat(pop.AnimeText2s).Count(l => l!.Text.Length > 0);

    [Theory]
    // seconds after the opening -> lines shown, whether the buttons take taps
    [InlineData(1.9, 0, false)]
    [InlineData(2.8, 1, false)]
    [InlineData(4.8, 4, false)]
    [InlineData(6.1, 6, false)]
    [InlineData(7.3, 6, false)]
    [InlineData(7.7, 6, true)]
    public void The_lines_come_one_after_another_and_the_buttons_take_taps_about_7_5_seconds_after_the_opening(double seconds, int lines, bool open)
    {
        using var game = Game();
        var pop = game.Stage.compPop!;
        pop.ShowWindow();
        game.Host.RunSeconds(seconds);

        Assert.Equal(lines, LinesShown(pop));
        Assert.Equal(lines == 6, pop.UIs!.ActiveSelf);
        Assert.Equal(!open, pop.isPopAnimationNow);
        pop.OnCloseButton(null!);
        game.Host.RunSeconds(0.6);
        Assert.Equal(!open, pop.Pop!.ActiveSelf);
    }

    [Theory]
    // the stored flag before the opening -> the first group's lines
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void The_flag_chooses_the_first_groups_lines_and_the_opening_sets_it_to_3(int compFlg, bool second)
    {
        using var game = Game(compFlg);
        var pop = game.Stage.compPop!;
        pop.ShowWindow();
        Assert.Equal(3, game.Sm.CompFlg);
        game.Host.RunSeconds(7.7);

        Assert.Equal(second, pop.is2ndComp);
        Assert.Equal(second ? CompPop.message1_2 : CompPop.message1, pop.AnimeText1s.Select(l => l!.Text));
        Assert.Equal(CompPop.message2, pop.AnimeText2s.Select(l => l!.Text));
    }

    [Theory]
    // the row, where a creature stands, seconds swum -> where it stands then
    [InlineData(1, 590f, 0.1f, 595f)]
    [InlineData(1, 598f, 0.1f, -597f)]
    [InlineData(2, -590f, 0.1f, -595f)]
    [InlineData(2, -598f, 0.1f, 597f)]
    public void A_creature_leaving_one_side_comes_back_at_the_other(int row, float x, float dt, float to)
    {
        using var game = Game();
        var pop = game.Stage.compPop!;
        pop.ShowWindow();
        game.Host.Frame();
        var list = row == 1 ? pop.fishList1 : pop.fishList2;
        Assert.Equal(CompPop.FISH_NUM, list.Count);
        var fish = list[0];
        fish.Transform.SetLocalPositionX(x);

        pop.MoveRows(dt);

        Assert.Equal(to, fish.Transform.LocalPosition.X, 3);
        Assert.InRange(fish.GetComponent<FishImage>()!.fishType, 1, 100);
        // Row 1 is mirrored: its creatures face the way they swim.
        Assert.Equal(row == 1 ? -1f : 1f, fish.Transform.LocalScale.X);
    }

    [Fact]
    public void The_share_takes_the_celebrations_picture_once_and_its_close_gives_the_buttons_back()
    {
        using var game = Game();
        var pop = game.Stage.compPop!;
        pop.ShowWindow();
        game.Host.RunSeconds(7.7);

        pop.OnShareButton(null!);
        Assert.True(pop.shareFlg);
        Assert.False(pop.UIs!.ActiveSelf);
        pop.OnShareButton(null!);
        game.Host.Frame();
        game.Host.Frame();

        var share = pop.sharePop!;
        Assert.False(pop.shareFlg);
        Assert.True(share.Pop!.ActiveSelf);
        Assert.True(share.isComp);
        Assert.Equal(SharePop.CompLine, share.ShareText!.Text);
        Assert.Equal(SharePop.CompCaption, share.SerifText!.Text);
        Assert.True(game.Host.RunUntil(() => !share.isPopAnimationNow, 120));
        share.OnCloseButton(null!);
        Assert.True(pop.UIs.ActiveSelf);
    }

    [Fact]
    public void The_queue_offers_the_celebration_once_and_goes_on_when_it_closes()
    {
        using var game = Game();
        var st = game.Stage;
        st.compPopFlg = true;
        Assert.Equal(AutoPopStep.CompPop, st.NextAutoPop());
        game.Host.Frame();
        var pop = st.compPop!;
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(st.isPopNow);
        Assert.Equal(3, game.Sm.CompFlg);
        Assert.Equal(AutoPopStep.None, st.NextAutoPop());

        game.Host.RunSeconds(7.7);
        pop.OnCloseButton(null!);
        game.Host.RunSeconds(0.6);

        Assert.False(pop.Pop.ActiveSelf);
        Assert.False(st.isPopNow);
        Assert.NotEqual(AutoPopStep.CompPop, st.NextAutoPop());
    }
}
