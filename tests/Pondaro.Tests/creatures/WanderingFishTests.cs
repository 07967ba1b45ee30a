using Pondaro.Engine;

namespace Pondaro.Tests;

public class WanderingFishTests
{
    private const float Tolerance = 0.01f;

    /// <summary>The sides and clamps the random draws decide: exactly 0.5 starts on the -S side and leaves to +600,
    /// from exactly x 0 a crossing goes to +1000, the top of the area is tested before its bottom.</summary>
    [Theory]
    [InlineData("start", 0.5f, 1000f, -1000f)]
    [InlineData("start", 0.51f, 1000f, 1000f)]
    [InlineData("start", 0.9f, 400f, 400f)]
    [InlineData("side", 0.5f, 0f, 600f)]
    [InlineData("side", 0.49f, 0f, -600f)]
    [InlineData("cross", 0f, 0f, 1000f)]
    [InlineData("cross", 0.01f, 0f, -1000f)]
    [InlineData("cross", -1000f, 0f, 1000f)]
    [InlineData("clamp", 600f, 0f, 520f)]
    [InlineData("clamp", 50f, 0f, 100f)]
    [InlineData("clamp", 300f, 0f, 300f)]
    [InlineData("face", 10f, 0f, -1f)]
    [InlineData("face", 0f, 0f, 1f)]
    [InlineData("face", -10f, 0f, 1f)]
    public void The_draws_pick_their_side_at_the_edges_as_the_rules_say(string rule, float a, float b, float expected)
    {
        var area = WandererRig.TankArea;
        var got = rule switch
        {
            "start" => WanderingFish.StartX(a, b),
            "side" => WanderingFish.SideX(a),
            "cross" => WanderingFish.CrossingX(a),
            "clamp" => WanderingFish.ClampY(a, area),
            _ => WanderingFish.FacingScale(a, b),
        };
        Assert.Equal(expected, got);
    }

    /// <summary>Each wander kind over several moves: drift across the middle climbing by at most 5 in 5 to 8 s, slow
    /// to any height in 20 to 30 s, crossing from one outside side to the other at a new height in 60 to 80 s; every
    /// move faces its target.</summary>
    [Theory]
    [InlineData(23, WanderMoveKind.DRIFT, 8)]
    [InlineData(10, WanderMoveKind.DRIFT, 8)]
    [InlineData(19, WanderMoveKind.SLOW, 4)]
    [InlineData(5, WanderMoveKind.SLOW, 4)]
    [InlineData(8, WanderMoveKind.CROSSING, 3)]
    [InlineData(31, WanderMoveKind.CROSSING, 3)]
    public void Each_wander_kind_moves_within_its_range_and_pace(int id, WanderMoveKind kind, int moves)
    {
        using var rig = new WandererRig(seed: id);
        var fish = rig.Make(id);
        Assert.Equal(kind, fish.species.Wander);
        rig.Start();
        var area = WandererRig.TankArea;
        for (var i = 0; i < moves; i++)
        {
            var m = rig.NextMove(fish);
            Assert.Equal(m.To.X > m.From.X ? -1f : 1f, m.Facing);
            switch (kind)
            {
                case WanderMoveKind.DRIFT:
                    Assert.InRange(m.To.X, -250f, 250f);
                    Assert.InRange(m.To.Y, Math.Min(m.From.Y, area.YMax) - Tolerance, Math.Min(m.From.Y + 5f, area.YMax) + Tolerance);
                    Assert.InRange(m.Seconds, 5f, 8f);
                    break;
                case WanderMoveKind.SLOW:
                    Assert.InRange(m.To.X, -250f, 250f);
                    Assert.InRange(m.To.Y, area.Y, area.YMax);
                    Assert.InRange(m.Seconds, 20f, 30f);
                    break;
                default:
                    Assert.Equal(m.From.X > 0f ? -1000f : 1000f, m.To.X, Tolerance);
                    Assert.Equal(m.From.Y, m.To.Y, Tolerance);
                    Assert.InRange(m.To.Y, 140f, 399f);
                    Assert.Equal(MathF.Round(m.To.Y), m.To.Y);
                    Assert.InRange(m.Seconds, 60f, 80f);
                    break;
            }
        }
    }

    /// <summary>The drift only climbs: in a low area the creature reaches its top and stays there.</summary>
    [Fact]
    public void A_drifting_creature_settles_at_the_top_of_its_area_and_stays()
    {
        using var rig = new WandererRig();
        var fish = rig.Make(23, new RectF(-500f, 100f, 1000f, 20f));
        rig.Start();
        for (var i = 0; i < 6; i++)
            rig.NextMove(fish);
        for (var i = 0; i < 3; i++)
            Assert.Equal(120f, rig.NextMove(fish).To.Y, Tolerance);
    }

    /// <summary>Every entry kind, given before the start step as the container gives it: the start step still puts
    /// the creature outside the tank and the entry swims in from there, to the entry's target in its time.</summary>
    [Theory]
    [InlineData(23, WanderEntryKind.CENTRE, 100f, 420f, "x", 250f, 250f, 5f, 8f)]
    [InlineData(23, WanderEntryKind.CENTRE, 100f, 100f, "x", 200f, 200f, 5f, 8f)]
    [InlineData(23, WanderEntryKind.CENTRE, 300f, 100f, "x", 300f, 300f, 5f, 8f)]
    [InlineData(10, WanderEntryKind.HIGH, 100f, 420f, "x", 300f, 305f, 5f, 8f)]
    [InlineData(13, WanderEntryKind.HIGH_SIDE, 100f, 420f, "side", 300f, 305f, 5f, 8f)]
    [InlineData(17, WanderEntryKind.KEPT_HEIGHT, 100f, 420f, "x", 100f, 100f, 5f, 8f)]
    [InlineData(12, WanderEntryKind.SLOW, 100f, 420f, "x", 100f, 520f, 20f, 30f)]
    [InlineData(5, WanderEntryKind.SLOW_SIDE, 100f, 420f, "side", 100f, 520f, 20f, 30f)]
    [InlineData(8, WanderEntryKind.WHALE, 100f, 420f, "whale", 140f, 399f, 60f, 80f)]
    public void Each_entry_swims_in_from_the_start_spot_outside_the_tank(int id, WanderEntryKind kind, float yMin, float height,
        string xRule, float yLow, float yHigh, float minSeconds, float maxSeconds)
    {
        using var rig = new WandererRig(seed: id);
        var fish = rig.Make(id, new RectF(-500f, yMin, 1000f, height));
        Assert.Equal(kind, fish.species.Entry);
        fish.SetNewPos();
        rig.Start();

        var m = rig.NextMove(fish);
        Assert.Equal(fish.species.StartDistance, MathF.Abs(m.From.X));
        switch (xRule)
        {
            case "side":
                Assert.Equal(600f, MathF.Abs(m.To.X), Tolerance);
                break;
            case "whale":
                Assert.Equal(-1000f, m.To.X, Tolerance);
                break;
            default:
                Assert.InRange(m.To.X, -250f, 250f);
                break;
        }

        Assert.InRange(m.To.Y, yLow - Tolerance, yHigh + Tolerance);
        Assert.InRange(m.Seconds, minSeconds, maxSeconds);
        Assert.Equal(m.To.X > m.From.X ? -1f : 1f, m.Facing);
        Assert.Equal(kind == WanderEntryKind.SLOW_SIDE, rig.Log.Contains("SetNewPos"));
    }

    /// <summary>Started at -1000, the whale's entry target is -1000 as well, so it stays off screen for the entry and
    /// only then crosses to +1000.</summary>
    [Fact]
    public void A_whale_started_on_the_left_waits_outside_through_its_entry_then_crosses()
    {
        for (var seed = 1; seed < 40; seed++)
        {
            using var rig = new WandererRig(seed);
            var fish = rig.Make(8);
            fish.SetNewPos();
            rig.Start();
            if (fish.Transform.LocalPosition.X > 0f)
                continue;
            var entry = rig.NextMove(fish);
            Assert.Equal((-1000f, -1000f), (entry.From.X, entry.To.X));
            Assert.InRange(entry.Seconds, 60f, 80f);
            Assert.Equal(1000f, rig.NextMove(fish).To.X, Tolerance);
            return;
        }

        Assert.Fail("no seed started the whale on the left");
    }

    /// <summary>A swap waits for the move under way (the whole entry, when it comes right after one), then the
    /// creature swims out to a side in 5 to 8 s whatever its pace, up to 5 higher and unclamped, and reports it once.</summary>
    [Theory]
    [InlineData(23)]
    [InlineData(19)]
    [InlineData(8)]
    public void A_swap_during_a_move_waits_for_it_then_leaves_once(int id)
    {
        using var rig = new WandererRig(seed: id);
        var fish = rig.Make(id, new RectF(-500f, 100f, 1000f, 0f));
        var ended = new List<int>();
        fish.ChangeEnded += ended.Add;
        fish.miniIndex = 0;
        fish.SetNewPos();
        rig.Start();
        var entry = fish.moveSeq;
        var whole = entry.Duration();
        rig.Host.RunSeconds(1);
        fish.SetChangeProv();
        var m = rig.NextMove(fish);
        Assert.Equal(whole, m.Seconds);
        Assert.Equal(FISH_STATE.CHANGE_PROV, fish.state);

        var exit = rig.NextMove(fish);
        Assert.Equal(600f, MathF.Abs(exit.To.X), Tolerance);
        Assert.InRange(exit.To.Y - exit.From.Y, 0f, 5f + Tolerance);
        Assert.InRange(exit.Seconds, 5f, 8f);
        Assert.Equal(exit.To.X > exit.From.X ? -1f : 1f, exit.Facing);
        Assert.Equal(FISH_STATE.STOP, fish.state);
        rig.Host.RunSeconds(20);
        Assert.Equal([0], ended);
    }

    /// <summary>A swap that comes before the start step wins: the creature leaves from where the entry put it, never
    /// going to its start spot or animating first.</summary>
    [Fact]
    public void A_swap_before_the_start_step_leaves_at_once_without_starting()
    {
        using var rig = new WandererRig();
        var fish = rig.Make(23);
        var ended = 0;
        fish.ChangeEnded += _ => ended++;
        fish.SetNewPos();
        fish.SetChangeProv();
        rig.Start();

        Assert.Equal(FISH_STATE.CHANGE_PROV, fish.state);
        Assert.Null(fish.ssRoot);
        Assert.Equal(0f, fish.Transform.LocalPosition.X);
        var exit = rig.NextMove(fish);
        Assert.Equal(600f, MathF.Abs(exit.To.X), Tolerance);
        Assert.Equal((FISH_STATE.STOP, 1), (fish.state, ended));
    }

    /// <summary>The creation step makes the animation instance on the class's layer; the start step plays it (looping,
    /// as authored); the destruction step takes the instance with it.</summary>
    [Theory]
    [InlineData(8, Fish.BigTankLayer1)]
    [InlineData(31, Fish.BigTankLayer3)]
    [InlineData(20, Fish.BigTankLayer3)]
    public void The_animation_instance_is_made_on_the_class_layer_played_at_start_and_destroyed_with_the_creature(int id, string layer)
    {
        using var rig = new WandererRig();
        var fish = rig.Make(id);
        Assert.Equal(79, fish.fishType);
        Assert.Equal(layer, fish.SortingLayerName);
        var instance = Assert.Single(fish.AnimeObjs!);
        Assert.Equal(layer, instance.GetComponent<SortingGroup>()!.SortingLayerName);
        Assert.False(instance.GetComponent<SpriteAnimationPlayer>()!.IsPlaying);

        rig.Host.Frame();
        Assert.Same(instance.GetComponent<SpriteAnimationPlayer>(), fish.ssRoot);
        rig.Host.RunSeconds(3);
        Assert.True(fish.ssRoot!.IsPlaying);

        SceneObject.Destroy(fish.SceneObject);
        rig.Host.Frame();
        Assert.False(instance.IsAlive());
        Assert.Empty(fish.AnimeObjs!);
    }
}
