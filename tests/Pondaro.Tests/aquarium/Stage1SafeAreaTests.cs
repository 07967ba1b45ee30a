/*
 * Checks how far the bars move apart on tall screens, first by calling stage1.SafeAreaOffset
 * directly and then by starting a game and reading where its bars lie. The second way goes through
 * the static Screen, which has to be set before the game is made and put back afterwards.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The bars placed for screens taller than the 640 by 1120 stage.</summary>
public class Stage1SafeAreaTests
{
    /// <summary>
    /// 720 by 1280 scaled to a width of 640 is 1137.78 high, 17.78 more than 1120, and half of that
    /// is 8.89. 1080 by 1800 scales to 1066.67, less than the stage's height, so the bars stay.
    /// </summary>
    [Theory]
    // screen width and height, the display's height (0: as the screen gives it), how far the bars move
    [InlineData(720, 1280, 0f, 8.89f)]
    [InlineData(1080, 2340, 0f, 79.83f)]
    [InlineData(768, 1024, 0f, 0f)]
    [InlineData(1080, 1920, 0f, 8.89f)]
    [InlineData(1080, 2400, 1422f, 80.11f)]
    [InlineData(720, 1440, 0f, 80f)]
    [InlineData(1080, 1800, 0f, 0f)]
    public void A_taller_screen_moves_the_bars_by_half_its_extra_height_and_at_most_about_80(int w, int h, float displayHeight, float offset)
    {
        var display = displayHeight > 0f ? displayHeight : ScreenMetrics.Compute(w, h).DisplayHeight;
        Assert.Equal(offset, stage1.SafeAreaOffset(w, h, display), 2);
    }

    [Theory]
    [InlineData(720, 1280, 8.89f)]
    [InlineData(1080, 2340, 79.83f)]
    [InlineData(768, 1024, 0f)]
    public void The_aquarium_lays_its_bars_out_for_the_screen_it_starts_on(int w, int h, float offset)
    {
        Screen.SetSize(w, h);
        try
        {
            using var game = new AquariumGame();
            game.Host.Frame();
            // The same distance with opposite signs: the upper bar goes up and the lower bar down.
            Assert.Equal(offset, game.Stage.UpperUI!.Transform.LocalPosition.Y, 2);
            Assert.Equal(-offset, game.Stage.LowerUI!.Transform.LocalPosition.Y, 2);
            Assert.Equal(Screen.SafeArea, game.Stage.safeArea);
        }
        finally
        {
            // Screen is static and outlives the game, so without this a later case in the same
            // process would start on this case's screen size.
            Screen.SetSize(720, 1280);
        }
    }
}
