using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowUITests
{
    /// <summary>The mask width and the bar for a fraction: below zero empty, then through the blue, yellow and red
    /// bars to the rainbow one, which a fraction past 1 keeps at the full width.</summary>
    [Theory]
    [InlineData(-0.1f, 0f, 0)]
    [InlineData(0.15f, 60.65f, 0)]
    [InlineData(0.3f, 121.3f, 0)]
    [InlineData(0.5f, 154.65f, 1)]
    [InlineData(0.7f, 188f, 1)]
    [InlineData(0.85f, 230.5f, 2)]
    [InlineData(1f, 273f, 3)]
    [InlineData(1.08f, 273f, 3)]
    public void A_fraction_gives_its_width_and_bar(float per, float width, int bar)
    {
        var (w, b) = new ShowUI().GuageOf(per);
        Assert.Equal(width, w, 0.01f);
        Assert.Equal(bar, b);
    }

    /// <summary>In the game: the show's part of the display comes with the show; a point gain switches the bar at
    /// once while the mask grows at 30 units a second and never shrinks; the full gauge glows; 0 empties it.</summary>
    [Fact]
    public void The_gauge_grows_towards_its_goal_and_switches_bars_at_once()
    {
        using var game = new ShowGame(sm => sm.ShowTutorialFlg = 1);
        var ui = game.Controller.showUI!;
        game.Sign.OnShowButton(null!);
        game.Host.RunSeconds(1);
        Assert.True(game.Stage.uiMng!.ShowOnObj!.ActiveInHierarchy);
        Assert.True(ui.SceneObject.ActiveInHierarchy);
        Assert.Equal(0f, ui.MaskWidth);

        ui.SetGuagePer(0.65f);
        game.Host.RunSeconds(1);
        Assert.Equal(30f, ui.MaskWidth, 1f);
        ui.SetGuagePer(0.75f);
        Assert.True(ui.Guage_R!.ActiveSelf);
        Assert.False(ui.Guage_Y!.ActiveSelf);
        game.Host.RunSeconds(1);
        Assert.Equal(60f, ui.MaskWidth, 1f);
        ui.SetGuagePer(0.1f);
        game.Host.RunSeconds(0.5);
        Assert.Equal(60f, ui.MaskWidth, 1f);

        ui.SetGuagePer(1.08f);
        Assert.True(ui.Guage_RB!.ActiveSelf);
        Assert.True(ui.effectSeq.IsActive);
        game.Host.RunSeconds(9.5);
        Assert.Equal(273f, ui.MaskWidth, 0.01f);
        ui.SetGuagePer(0f);
        Assert.Equal(0f, ui.MaskWidth);
        Assert.True(ui.effectSeq.IsActive);
    }
}
