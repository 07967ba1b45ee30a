/*
 * Each test builds its own FullFloorWorld, lets frames pass and reads the floor's tanks, creatures
 * and scroll position, so no test depends on another. The first compares every tank with the
 * player state and the theme layouts, the second samples the creatures of the first tank frame by
 * frame. The last two work the scroll through the PointerDevice, where a pointer change is
 * followed by host frames before its effect is read. Pointer positions go through Px because the
 * device takes screen pixels while the floor is measured in stage units.
 */
using System.Numerics;
using Pondaro.Engine;
using Pondaro.Tools;

namespace Pondaro.Tests;

/// <summary>The whole floor of a save with every tank open and every creature owned, on the generated art.</summary>
public class FullFloorTests
{
    /// <summary>Screen pixels of a point given in stage units from the display's centre.</summary>
    private static Vector2 Px(float x, float y) =>
        new(Screen.Width / 2f + x * MainEngine.stageScale, Screen.Height / 2f + y * MainEngine.stageScale);

    [Fact]
    public void Every_tank_is_open_with_its_creatures_and_theme_and_only_tanks_near_the_view_run()
    {
        using var world = new FullFloorWorld();
        var tanks = world.Floor.Tanks;
        var sm = Singleton<StatusManager>.Instance;
        Assert.Equal(Pro.TANK_NUM, tanks.GetTankNum());
        // The scroll limit follows from the lowest tank: a LowestY of -3000, for example, must
        // give a MAX_Y of 2995.
        Assert.Equal(-5f - tanks.LowestY, world.Floor.Scroll.MAX_Y);
        Assert.Equal(tanks.LowestY, tanks.tankPosList!.Min(p => p.Y));
        world.Host.RunSeconds(0.2);

        for (var i = 0; i < Pro.TANK_NUM; i++)
        {
            var tank = tanks.GetTankManager(i)!;
            var fishes = tank.fishField!.GetComponent<FishContainer>()!.fishes!;
            Assert.NotEmpty(fishes);
            // Tanks are indexed from 0 here, but the player state numbers them from 1, hence i + 1
            // for both the creatures' tank and the theme.
            Assert.All(fishes, f => Assert.Equal(i + 1, sm.GetFishSetTank(f.GetComponent<Fish>()!.fishType)));
            var layout = TankThemeLayouts.Layout(sm.GetTankTheme(i + 1), tank.TankType == 1);
            Assert.Equal(layout.Count, tank.itemArea!.GetComponent<ItemContainer>()!.items!.Count(o => o.ActiveSelf));
            var y = tank.Transform.Position.Y;
            // The band is inclusive and measured on the world position, so a tank exactly CullBand
            // away from the centre must still be active.
            Assert.Equal(MathF.Abs(y) <= TankContainer.CullBand, tank.SceneObject.ActiveSelf);
        }

        // Every ornament found stands at its tank, each taking spots from the heart coins' list.
        Assert.Equal(Pro.OBJE_NUM - 2, tanks.objeGOs.Count);
        Assert.Equal(Enumerable.Range(0, Pro.TANK_NUM).Sum(i => tanks.GetTankManager(i)!.GetPosList().Count), tanks.posList.Count);
    }

    [Fact]
    public void The_creatures_swim_with_their_two_frames_inside_their_areas()
    {
        using var world = new FullFloorWorld();
        var fishes = world.Floor.Tanks.GetTankManager(0)!.fishField!.GetComponent<FishContainer>()!.fishes!
            .Select(f => f.GetComponent<Fish>()!).ToArray();
        var start = fishes.Select(f => f.Transform.LocalPosition).ToArray();
        var frames = fishes.Select(_ => new HashSet<Sprite?>()).ToArray();
        for (var i = 0; i < 180; i++)
        {
            world.Host.Frame();
            for (var k = 0; k < fishes.Length; k++)
                frames[k].Add(fishes[k].MainSpriteRenderer!.Sprite);
        }

        for (var k = 0; k < fishes.Length; k++)
        {
            var f = fishes[k];
            // Kinds that stay still would fail the check for a changed position, so they are left
            // out.
            if (Fish.IsStill(f.sizeType))
                continue;
            Assert.NotEqual(start[k], f.Transform.LocalPosition);
            // Only one or several frames matter: seeing three sprites counts as 2, and a kind with
            // a single sprite must show just that one.
            Assert.Equal(f.sprites!.Count >= 2 ? 2 : 1, Math.Min(2, frames[k].Count));
            var a = f.movableArea;
            var p = f.Transform.LocalPosition;
            Assert.InRange(p.X, a.X - 0.01f, a.XMax + 0.01f);
            // The lower Y bound lies 30 units under the area's edge, while the other edges allow
            // only a 0.01 rounding margin.
            Assert.InRange(p.Y, a.Y - 30.01f, a.YMax + 0.01f);
        }
    }

    [Fact]
    public void A_drag_moves_the_floor_with_the_finger_even_when_it_starts_on_a_tank_and_it_glides_on_after()
    {
        using var world = new FullFloorWorld();
        var device = world.Host.World.GetSystem<PointerDevice>();
        var floor = world.Floor.MovableItems.Transform;
        // The first tank's middle: the press lands on its tap area, which passes it on to the floor.
        var tank = world.Floor.Tanks.tanks![0]!.GetComponent<TankManager>()!.touchArea!.Transform.Position;
        // The press gets a frame of its own at the starting point, so that the moves after it are
        // measured from there.
        device.SetPointer(Px(tank.X, tank.Y), true);
        world.Host.Frame();
        for (var i = 1; i <= 20; i++)
        {
            device.SetPointer(Px(tank.X, tank.Y + 15f * i), true);
            world.Host.Frame();
        }

        // Twenty moves of 15 units make 300; the floor may differ from the finger by up to 12.
        Assert.Equal(300f, floor.LocalPosition.Y, 12f);
        // The release happens at the last dragged point, so the movement checked afterwards comes
        // from the glide and not from another step of the finger.
        device.SetPointer(Px(tank.X, tank.Y + 300f), false);
        world.Host.Frame();
        var released = floor.LocalPosition.Y;
        world.Host.RunSeconds(2);
        Assert.True(floor.LocalPosition.Y > released + 20f);
        Assert.InRange(floor.LocalPosition.Y, 0f, world.Floor.Scroll.MAX_Y);
    }

    [Fact]
    public void Mouse_wheel_steps_glide_the_floor_and_its_ends_spring_back()
    {
        using var world = new FullFloorWorld();
        var device = world.Host.World.GetSystem<PointerDevice>();
        var floor = world.Floor.MovableItems.Transform;

        device.SetPointer(Px(0f, -300f), false);
        device.AddScroll(new Vector2(0f, -3f));
        world.Host.RunSeconds(2);
        Assert.Equal(3 * Scroll.WheelStep, floor.LocalPosition.Y, 15f);

        // Ten steps the other way outweigh the three before, driving the floor past its zero end;
        // it must come to rest within 2 units of it.
        device.AddScroll(new Vector2(0f, 10f));
        world.Host.RunSeconds(4);
        Assert.InRange(floor.LocalPosition.Y, -2f, 0f);
    }
}
