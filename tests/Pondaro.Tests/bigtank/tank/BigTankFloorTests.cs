using Pondaro.Engine;

namespace Pondaro.Tests;

public class BigTankFloorTests
{
    /// <summary>The floor comes to its place in a second and stays there, also where the scroll handle would not
    /// reach; only the show takes the handle away and switches the floor's scroller off, and its end gives both back
    /// without moving the floor.</summary>
    [Theory]
    [InlineData("show", BigTankManager.SHOW_FLOOR_POSITION, false)]
    [InlineData("new", BigTankManager.SHOW_FLOOR_POSITION, true)]
    [InlineData("tutorial", BigTankManager.TUTORIAL_FLOOR_POSITION, true)]
    public void A_floor_move_brings_the_tank_into_view_and_holds_it_there(string move, float y, bool handle)
    {
        using var rig = new BigTankRig(sm => sm.setCharStock(Pro.BIG_TANK_REL_TH, 1)).SetUp();
        var btm = rig.Btm;
        switch (move)
        {
            case "show": btm.SetShowPosition(); break;
            case "new": btm.SetNewPosition(); break;
            default: btm.SetGachaTutorialPosition(); break;
        }

        rig.Run(1.1);
        Assert.Equal(y, rig.Floor.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(handle, btm.Scroller!.ActiveSelf);
        Assert.Equal(move != "show", rig.Scroll.Enabled);
        rig.Run(3);
        Assert.Equal(y, rig.Floor.Transform.LocalPosition.Y, 0.01f);

        btm.SetShowComplete();
        rig.Run(2);
        Assert.True(btm.Scroller.ActiveSelf);
        Assert.True(rig.Scroll.Enabled);
        Assert.Equal(y, rig.Floor.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void A_locked_tank_brought_into_view_by_the_game_during_the_story_is_not_pulled_back_to_the_field()
    {
        using var rig = new BigTankRig(sm => sm.setTutorialFlg(0)).SetUp();
        Assert.False(rig.Btm.Scroller!.ActiveSelf);
        rig.Btm.SetGachaTutorialPosition();
        rig.Run(3);
        Assert.Equal(BigTankManager.TUTORIAL_FLOOR_POSITION, rig.Floor.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void The_player_may_scroll_the_floor_up_to_the_tanks_top_and_no_further()
    {
        using var rig = new BigTankRig(sm => sm.setCharStock(Pro.BIG_TANK_REL_TH, 1)).SetUp();
        // Pulled far beyond the tank and let go: it springs back to the tank's top.
        rig.Floor.Transform.SetLocalPositionY(BigTankManager.TOP_FLOOR_POSITION - 80f);
        rig.Run(3);
        Assert.Equal(BigTankManager.TOP_FLOOR_POSITION, rig.Floor.Transform.LocalPosition.Y, 3f);

        rig.Floor.Transform.SetLocalPositionY(-300f);
        rig.Run(2);
        Assert.Equal(-300f, rig.Floor.Transform.LocalPosition.Y);
    }
}
