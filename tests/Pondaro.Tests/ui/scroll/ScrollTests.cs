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
        Assert.Equal(maxY + 150f, floor.Transform.LocalPosition.Y);
        ui.Release(0, 400);
        ui.Host.RunFrames(300);
        Assert.InRange(floor.Transform.LocalPosition.Y, maxY - 2f, maxY);
    }
}
