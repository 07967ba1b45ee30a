/*
 * Checks the plain Scroll component, which moves a separate target object when its own area is
 * dragged. Each test sets targetObj and the limits before the first frame, then drags and reads
 * the target's local y. One covers the pull limit and the spring back, the other a scroller
 * disabled in the middle of a drag.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ScrollTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 500f)]
    public void A_floor_scroller_moves_its_target_within_its_range_and_springs_back(float minY, float maxY)
    {
        using var ui = new UiWorld();
        var area = UiWorld.Box("Area", ui.Canvas.Transform, 0, 0, 640, 1000).SceneObject;
        var floor = new SceneObject("Floor");
        var scroll = area.AddComponent<Scroll>();
        scroll.targetObj = floor;
        scroll.MIN_Y = minY;
        scroll.MAX_Y = maxY;
        scroll.OUTER_Y = 150f;
        ui.Host.Frame();

        ui.Press(0, -300);
        ui.DragTo(0, -300, 0, 400, 14);
        // The drag covers 700 units, more than the 650 or 150 allowed, so the floor stops at the
        // limit plus OUTER_Y.
        Assert.Equal(maxY + 150f, floor.Transform.LocalPosition.Y);
        ui.Release(0, 400);
        ui.Host.RunFrames(300);
        // The spring may rest up to 2 units from the limit, but not beyond it on the other side.
        Assert.InRange(floor.Transform.LocalPosition.Y, maxY - 2f, maxY);
    }
    /// <summary>A scroller switched off in the middle of a drag neither follows the finger nor glides, and once on
    /// again it waits for a new press: the release it missed does not leave it dragging.</summary>
    [Fact]
    public void A_scroller_switched_off_during_a_drag_starts_released_when_it_is_on_again()
    {
        using var ui = new UiWorld();
        var area = UiWorld.Box("Area", ui.Canvas.Transform, 0, 0, 640, 1000).SceneObject;
        var floor = new SceneObject("Floor");
        var scroll = area.AddComponent<Scroll>();
        scroll.targetObj = floor;
        scroll.MIN_Y = -600f;
        scroll.MAX_Y = 0f;
        scroll.OUTER_Y = 150f;
        ui.Host.Frame();

        ui.Press(0, 0);
        ui.DragTo(0, 0, 0, -200, 8);
        var held = floor.Transform.LocalPosition.Y;
        Assert.True(held < -100f, "the drag did not move the floor: " + held);
        scroll.Enabled = false;
        ui.DragTo(0, -200, 0, -400, 8);
        ui.Host.RunFrames(60);
        Assert.Equal(held, floor.Transform.LocalPosition.Y);

        scroll.Enabled = true;
        // There is no new press before this drag, so a scroller that still believed it was being
        // dragged would move the floor here.
        ui.DragTo(0, -400, 0, 0, 8);
        ui.Host.RunFrames(60);
        Assert.Equal(held, floor.Transform.LocalPosition.Y);
    }
}
