using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The money units' explanation: its two layouts, the tutorial marked done only by closing its own layout,
/// both close buttons, and a close tapped during the show kept until it ends.</summary>
public class UnitTutorialPopTests
{
    public static TheoryData<bool, int, bool, int> Closes => new()
    {
        // tutorial layout, the flag before, close with the second button, the flag after
        { true, 1, false, 2 },
        { true, 1, true, 2 },
        { true, 0, false, 2 },
        { false, 1, false, 1 },
        { false, 1, true, 1 },
        { false, 2, false, 2 },
    };

    [Theory]
    [MemberData(nameof(Closes))]
    public void Only_closing_the_tutorial_layout_marks_the_tutorial_done(bool tutorial, int before, bool second, int after)
    {
        using var w = new ShellWorld();
        var pop = UnitTutorialPop.Build(w.Canvas, ShellWorld.UiArt);
        w.Sm.UnitTutFlg = before;
        pop.SetType(tutorial);
        w.Open(pop);
        Assert.Equal(tutorial ? 0f : UnitTutorialPop.ManualCommonY, pop.CommonItem!.Transform.LocalPosition.Y);
        Assert.Equal((tutorial, !tutorial), (pop.TutorialItem!.ActiveSelf, pop.ManualItem!.ActiveSelf));
        var closed = new List<(bool Active, bool Animating)>();
        pop.Closed += () => closed.Add((pop.Pop!.ActiveSelf, pop.isPopAnimationNow));

        w.Clicks.__onClick(second ? pop.CloseButton2! : pop.CloseButton!);
        Assert.Equal(after, w.Sm.UnitTutFlg);
        w.Host.Frame();
        Assert.Equal(1, w.Plays("NGSE"));
        w.Host.RunSeconds(0.55);
        // Raised when the fade has ended, just before the popup is hidden.
        Assert.Equal([(true, true)], closed);
        Assert.False(pop.Pop!.ActiveSelf);
    }

    [Fact]
    public void A_close_tapped_during_the_show_waits_for_the_show_to_end()
    {
        using var w = new ShellWorld();
        var pop = UnitTutorialPop.Build(w.Canvas, ShellWorld.UiArt);
        w.Sm.UnitTutFlg = 1;
        pop.SetType(true);
        pop.ShowWindow();
        w.Host.RunSeconds(0.2);
        w.Clicks.__onClick(pop.CloseButton2!);
        w.Host.Frame();

        // Nothing yet: the show runs to its end.
        Assert.True(pop.Pop!.ActiveSelf);
        Assert.Equal(0, w.Plays("NGSE"));
        Assert.Equal(1, w.Sm.UnitTutFlg);

        w.Host.RunSeconds(1.0);
        Assert.False(pop.Pop.ActiveSelf);
        Assert.Equal(1, w.Plays("NGSE"));
        Assert.Equal(2, w.Sm.UnitTutFlg);
    }
}
