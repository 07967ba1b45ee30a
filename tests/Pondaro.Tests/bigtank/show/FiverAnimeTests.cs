namespace Pondaro.Tests;

public class FiverAnimeTests
{
    /// <summary>The label shows the factor's whole part and pulses only when that part changes; a new float restarts
    /// from the bottom, and a pulse that runs when the next change comes is replaced.</summary>
    [Fact]
    public void The_factor_pulses_only_when_its_whole_part_changes()
    {
        using var game = new ShowGame(sm => sm.ShowTutorialFlg = 1);
        var label = game.Stage.uiMng!.fiverAnime!;
        var sm = game.Sm;
        var pulse = label.AnimeObj2!.Transform;

        sm.curShowBonus = 20.0;
        label.SetAnimation();
        Assert.Equal("×20", label.PerText!.Text);
        game.Host.RunSeconds(0.7);
        Assert.Equal(1f, pulse.LocalScale.X, 0.001f);

        sm.curShowBonus = 20.96;
        label.SetAnimation();
        game.Host.RunSeconds(0.15);
        Assert.Equal(1f, pulse.LocalScale.X, 0.001f);
        Assert.InRange(label.AnimeObj!.Transform.LocalPosition.Y, 15f, 22f);

        sm.curShowBonus = 21.92;
        label.SetAnimation();
        Assert.Equal("×21", label.PerText.Text);
        Assert.Equal(0f, label.AnimeObj.Transform.LocalPosition.Y);
        game.Host.RunSeconds(0.15);
        Assert.InRange(pulse.LocalScale.X, 1.05f, 1.15f);
        sm.curShowBonus = 22.1;
        label.SetPer();
        Assert.Equal(1f, pulse.LocalScale.X, 0.001f);
        game.Host.RunSeconds(0.3);
        Assert.InRange(pulse.LocalScale.X, 1.15f, 1.2f);
    }
    /// <summary>The most four waves give (64 normal and 4 rainbow bubbles, 16,400 points) raise the factor to its
    /// maximum and no further: the income factor and the label stop at ×180 while the gauge is full.</summary>
    [Fact]
    public void The_most_points_a_show_gives_stop_the_factor_at_its_maximum()
    {
        using var game = new ShowGame(sm => sm.ShowTutorialFlg = 1);
        game.Sign.OnShowButton(null!);
        game.Host.RunSeconds(1);
        var bubbles = game.Controller.bubbleController!;
        for (var i = 0; i < 4; i++)
            bubbles.AddPoint(1);
        for (var i = 0; i < 64; i++)
            bubbles.AddPoint(0);
        Assert.Equal(16_400, bubbles.ShowPoint);
        Assert.Equal(Pro.SHOW_PER_MAX, game.Sm.curShowBonus);
        Assert.Equal("×180", game.Stage.uiMng!.fiverAnime!.PerText!.Text);
        Assert.True(game.Controller.showUI!.Guage_RB!.ActiveSelf);
    }
}
