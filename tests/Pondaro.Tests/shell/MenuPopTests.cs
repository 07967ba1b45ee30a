using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The menu window: the root alone fades in over half a second while its backdrop's factor follows the
/// alpha three times over, and the fade out makes no sound.</summary>
public class MenuPopTests
{
    [Fact]
    public void The_backdrop_factor_follows_the_roots_fade_three_times_over_while_the_menu_shows()
    {
        using var w = new ShellWorld();
        var pop = MenuPop.Build(w.Canvas, ShellWorld.UiArt, null);
        pop.material!.Factor = 2f;
        pop.ShowWindow();
        Assert.Equal(0f, pop.material.Factor);
        var group = pop.Pop!.GetComponent<CanvasGroup>()!;
        var seen = new List<(float Alpha, float Factor)>();
        while (pop.isPopAnimationNow && seen.Count < 100)
        {
            w.Host.Frame();
            seen.Add((group.Alpha, pop.material.Factor));
        }

        // Done after half a second (frames of 1/64 s), the factor three times an alpha of the fade's course.
        Assert.InRange(seen.Count, 29, 34);
        Assert.Contains(seen, s => s.Factor > 0.5f && s.Factor < 2.5f);
        Assert.All(seen.SkipLast(1), s => Assert.InRange(s.Factor, 0f, 3.0001f));
        Assert.Equal(1f, group.Alpha);

        pop.CloseWindow();
        w.Host.RunSeconds(0.55);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal(0, w.Plays("NGSE"));
    }
}
