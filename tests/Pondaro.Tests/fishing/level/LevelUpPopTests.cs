/*
 * Checks the level-up popup by stepping the rig's clock and reading the popup's digits, flags and
 * sound counts between steps. Each test follows the popup's own call order: SetLevel picks and
 * places the digits, ShowWindow starts the show, and OnTapArea closes it once isAnimation has
 * dropped.
 */
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The level-up popup: the digits by their count, their drop one after another, and taps only after the show.</summary>
public class LevelUpPopTests
{
    private static readonly MouseEvent E = new();

    [Theory]
    [InlineData(7, new[] { 0f })]
    [InlineData(10, new[] { -43f, 43f })]
    [InlineData(100, new[] { -80f, 0f, 80f })]
    [InlineData(999, new[] { -80f, 0f, 80f })]
    public void The_level_shows_one_centred_digit_two_apart_or_three_across(int level, float[] xs)
    {
        using var rig = new FishingRig(scene: true);
        var pop = rig.Scene!.fishingLevelItem!.levelUpPop!;
        pop.SetLevel(level);
        var text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var k = 0; k < pop.Levels.Length; k++)
        {
            var digit = pop.Levels[k];
            Assert.Equal(k < xs.Length, digit.SceneObject.ActiveSelf);
            if (k >= xs.Length)
                continue;
            // Two digits sit 86 apart and three sit 80 apart, each row centred on 0, so the
            // spacing depends on the count.
            Assert.Equal(xs[k], digit.Transform.LocalPosition.X);
            Assert.Equal(LevelUpPop.DigitPrefix + text[k], digit.Sprite!.Name);
        }

        // Each digit drops 0.16 s after the one before, with its own sound; the captions follow the last.
        pop.ShowWindow();
        rig.Run(0.5);
        Assert.Equal(0, rig.Plays("FLevelSE"));
        // This brings the clock to 0.55 s plus 0.16 s a digit: for 100 that is 1.03 s, when the
        // third sound has played but the captions, due at 0.79 + 0.32 = 1.11 s, have not started.
        rig.Run(0.16 * xs.Length + 0.05);
        Assert.Equal(xs.Length, rig.Plays("FLevelSE"));
        Assert.Equal(0.79f + 0.16f * (xs.Length - 1), LevelUpPop.CaptionStart(xs.Length), 4);
    }

    [Fact]
    public void Taps_and_a_second_show_during_the_show_are_ignored_and_the_first_tap_after_it_closes()
    {
        using var rig = new FishingRig(scene: true);
        var pop = rig.Scene!.fishingLevelItem!.levelUpPop!;
        pop.SetLevel(12);
        pop.ShowWindow();
        rig.Run(1);
        pop.ShowWindow();
        pop.OnTapArea(E);
        // At 1.6 s the show is still running, so the tap made at 1 s must have closed nothing.
        rig.Run(0.6);
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.True(pop.isAnimation);

        rig.Run(1.2);
        Assert.False(pop.isAnimation);
        // Level 12 has two digits, so two sounds show that the second ShowWindow did not restart
        // the drops.
        Assert.Equal(2, rig.Plays("FLevelSE"));
        Assert.Equal(1, rig.Plays("FLevelSE2"));
        pop.OnTapArea(E);
        rig.Run(0.55);
        Assert.False(pop.Pop.ActiveSelf);
    }
}
