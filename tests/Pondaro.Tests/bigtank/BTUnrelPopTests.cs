/*
 * Drives the notice inside a whole game: the tests pick a variant with SetType, open it with
 * ShowWindow, wait for the opening animation to end and then send clicks through MyClickManager.
 * Results are read from the notice's objects and from the game's log.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The not-released notice: its tank and gacha variants, its count, its close, and its way to the fishing.</summary>
public class BTUnrelPopTests
{
    [Theory]
    [InlineData(true, BTUnrelPop.TankBubbleX)]
    [InlineData(false, BTUnrelPop.GachaBubbleX)]
    public void Each_variant_shows_its_own_picture_with_the_bubble_beside_it(bool isTank, float bubbleX)
    {
        using var game = new ManageGame();
        var pop = game.Stage.btm!.unrelPop!;
        // Read before any SetType, so that the comparison below proves a variant moves the bubble
        // in x only.
        var y = pop.Fukidashi!.Transform.LocalPosition.Y;
        // From the other variant, so that both pictures and the bubble move.
        pop.SetType(!isTank);
        pop.SetType(isTank);
        pop.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        Assert.Equal((isTank, !isTank, bubbleX, y, "1"), (pop.TankImage!.ActiveSelf, pop.GachaImage!.ActiveSelf,
            pop.Fukidashi.Transform.LocalPosition.X, pop.Fukidashi.Transform.LocalPosition.Y, pop.CntText!.Text));

        // The click only starts the closing, so the test waits for the notice to go inactive.
        Singleton<MyClickManager>.Instance.__onClick(pop.CloseButton!);
        Assert.True(game.Host.RunUntil(() => !pop.Pop!.ActiveSelf, 120), "the notice did not close");
        Assert.Contains(game.Log.Lines, l => l.Contains("OKSE", StringComparison.Ordinal));
    }

    [Fact]
    public void The_fishing_button_leads_to_the_fishing_without_closing_the_notice_first()
    {
        using var game = new ManageGame();
        var pop = game.Stage.btm!.unrelPop!;
        pop.SetType(true);
        pop.ShowWindow();
        Assert.True(game.Host.RunUntil(() => !pop.isPopAnimationNow, 120));
        Singleton<MyClickManager>.Instance.__onClick(pop.FishingButton!);
        // Checked straight after the click, with no frame run between.
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Contains(game.Log.Lines, l => l.Contains(FishingSceneBuilder.Name, StringComparison.Ordinal));
    }
}
