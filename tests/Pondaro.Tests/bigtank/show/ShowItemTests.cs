using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowItemTests
{
    /// <summary>The flip takes half a second, during which a tap does nothing; afterwards a tap starts the show.</summary>
    [Fact]
    public void A_tap_during_the_flip_does_nothing()
    {
        using var rig = new ShowRig(sm => sm.showCoolTime = 0);
        var sign = rig.Sign;
        Assert.True(sign.isSignAnimation, "the sign did not start its flip");
        sign.OnShowButton(null!);
        Assert.Equal(SHOW_STATE.AVAIL, sign.showState);
        Assert.False(rig.Sm.isShowNow);
        rig.Until(() => !sign.isSignAnimation, 1, "the flip did not end");
        sign.OnShowButton(null!);
        Assert.Equal(SHOW_STATE.SHOWING, rig.Controller.state);
    }

    /// <summary>In the aquarium built from a save whose cool-down is over, the sign over the big tank has turned to its
    /// available face.</summary>
    [Fact]
    public void The_aquarium_starts_with_the_sign_available_on_a_save_whose_cool_down_is_over()
    {
        using var game = new ShowGame();
        var sign = game.Sign;
        Assert.Equal(SHOW_STATE.AVAIL, game.Controller.state);
        Assert.False(sign.isSignAnimation);
        game.Until(() => !sign.isSignAnimation, 2, "the flip did not end");
        Assert.True(sign.ShowSign!.ActiveSelf);
        Assert.False(sign.Sign_Wait!.ActiveSelf);
        Assert.True(sign.Sign_Avail!.ActiveSelf);
        Assert.Equal(1f, sign.ShowSignBase!.Transform.LocalScale.X, 3);
    }
}
