using Pondaro.Engine;

namespace Pondaro.Tests;

public class IrukaTests
{
    private const float Tol = 0.05f;

    /// <summary>Frames of 40 by 20: the area is the container's shrunk by 20 at the left, 40 at the right, 10 at the
    /// bottom and 20 at the top.</summary>
    private static (WandererRig Rig, Iruka Fish) Make(int seed, RectF area)
    {
        var rig = new WandererRig(seed);
        rig.GiveFrames(40f, 20f);
        return (rig, rig.MakeAny<Iruka>(1, area));
    }

    [Fact]
    public void The_area_is_the_tank_shrunk_by_the_frame_as_every_creature_is()
    {
        var (rig, fish) = Make(1, WandererRig.TankArea);
        using var _ = rig;
        Assert.Equal(new RectF(-480f, 110f, 940f, 390f), fish.movableArea);
        // The base's random layer of the big tank stands until the first path replaces it.
        Assert.Contains(fish.SortingLayerName, new[] { Fish.BigTankLayer1, Fish.BigTankLayer2 });
        Assert.Equal((1001, 0), (fish.fishType, fish.curFrame));
        Assert.Equal(Iruka.FrameNames, fish.sprites!.Select(s => s!.Name));
    }

    /// <summary>The entry: at x 0 on "BigTank/Fish3" at once; mirrored and bobbing ("イルカc", "イルカd", about a
    /// second each) three times between b - 50 and b, where b lies 150 below the top of the area less (height - 400)
    /// times r; then the leap on "BigTank/Fish4" from (0, b - 100) to the right of the area and up to b + 100, swimming
    /// frames half a second each and the tilt turning from 0 to -30; 10 to 22 s in all.</summary>
    [Theory]
    [InlineData(100f, 420f)]
    [InlineData(100f, 800f)]
    [InlineData(300f, 200f)]
    public void The_entry_bobs_three_times_then_leaps_out_to_the_right(float yMin, float height)
    {
        var (rig, fish) = Make((int)height, new RectF(-500f, yMin, 1000f, height));
        using var _ = rig;
        var a = fish.movableArea;
        fish.SetNewPos();
        Assert.Equal((0f, Fish.BigTankLayer3), (fish.Transform.LocalPosition.X, fish.SortingLayerName));
        var b = fish.Transform.LocalPosition.Y;
        var top = b + 100f;
        Assert.InRange(top, Math.Min(a.YMax - 50f, a.YMax - 50f - (a.Height - 400f)) - Tol, Math.Max(a.YMax - 50f, a.YMax - 50f - (a.Height - 400f)) + Tol);
        Assert.True(rig.Log.Contains("SetNewPos"));

        var trace = PathSample.Run(rig, fish);
        var first = trace[0];
        Assert.Equal((-1f, 2, 0f), (first.ScaleX, first.Frame, first.Tilt));
        var leap = trace.FindIndex(s => s.Layer == Fish.BigTankLayer4);
        Assert.True(leap > 0, "no leap");
        var bobs = trace.Take(leap).ToList();
        Assert.All(bobs, s => Assert.InRange(s.Pos.Y, b - 50f - Tol, b + Tol));
        Assert.All(bobs, s => Assert.Contains(s.Frame, new[] { 2, 3 }));
        Assert.All(bobs, s => Assert.Equal((0f, Fish.BigTankLayer3, -1f), (s.Pos.X, s.Layer, s.ScaleX)));
        Assert.InRange(bobs[^1].Time, 6f, 15f + Tol);
        AssertFlipsEvery(bobs, 1f);
        // Three bobs, down, up and down: two turns.
        Assert.Equal(2, Turns(bobs));
        AssertLeap(trace.Skip(leap).ToList(), a, b, top);
        Assert.InRange(trace[^1].Time, 10f, 22f + Tol);
        Assert.True(fish.moveComp);
    }

    /// <summary>A dolphin added without an entry crosses from the left of its area in its first frame, mirrored, in a
    /// low arc 100 high on "BigTank/Fish2", tilting from 20 to 40; waits 2 s outside the right; comes back to the
    /// middle on "BigTank/Fish3" facing left, tilted along its slope; then bobs and leaps as in the entry: 20 to 38 s.</summary>
    [Theory]
    [InlineData(100f, 420f)]
    [InlineData(100f, 600f)]
    [InlineData(200f, 300f)]
    public void A_cycle_crosses_waits_returns_bobs_and_leaps(float yMin, float height)
    {
        var (rig, fish) = Make((int)height + 1, new RectF(-500f, yMin, 1000f, height));
        using var _ = rig;
        var a = fish.movableArea;
        var trace = PathSample.Run(rig, fish);
        Assert.True(rig.Log.Contains("setNextMove"));

        var back = trace.FindIndex(s => s.Layer == Fish.BigTankLayer3);
        var crossing = trace.Take(back).ToList();
        var over = crossing.FindIndex(s => s.Pos.X >= a.XMax + 200f - Tol);
        var y1 = crossing[over].Pos.Y;
        Assert.InRange(y1, Math.Min(a.YMax - 200f, a.YMax - 200f - (a.Height - 200f)) - Tol, Math.Max(a.YMax - 200f, a.YMax - 200f - (a.Height - 200f)) + Tol);
        Assert.InRange(crossing[0].Pos.X, a.X - 200f, a.X - 200f + 15f);
        Assert.All(crossing, s => Assert.Equal((Fish.BigTankLayer2, -1f), (s.Layer, s.ScaleX)));
        Assert.All(crossing, s => Assert.Contains(s.Frame, new[] { 0, 1 }));
        Assert.InRange(crossing.Max(s => s.Pos.Y), y1 + 100f - 1f, y1 + 100f + Tol);
        Assert.InRange(crossing[over].Time, 4f, 7f + Tol);
        Assert.Equal(40f, crossing[over].Tilt, Tol);
        Assert.InRange(crossing[0].Pos.Y, y1, y1 + 5f);
        Assert.InRange(crossing[0].Tilt, 20f - Tol, 21f);
        // The pause outside the right of the area.
        Assert.Equal(2f, crossing[^1].Time - crossing[over].Time, 0.07f);
        Assert.All(crossing.Skip(over), s => Assert.Equal(a.XMax + 200f, s.Pos.X, Tol));

        var leap = trace.FindIndex(s => s.Layer == Fish.BigTankLayer4);
        var ret = trace.Skip(back).TakeWhile(s => s.ScaleX == 1f).ToList();
        Assert.Equal(Iruka.ReturnTilt(a.Width), ret[0].Tilt, Tol);
        Assert.All(ret, s => Assert.Equal(Fish.BigTankLayer3, s.Layer));
        Assert.InRange(ret[0].Pos.X, a.XMax + 150f, a.XMax + 200f);
        var bobs = trace.Skip(back + ret.Count).Take(leap - back - ret.Count).ToList();
        var b = bobs[0].Pos.Y;
        Assert.InRange(ret[0].Pos.Y - b, 100f - 5f, 100f + Tol);
        Assert.All(bobs, s => Assert.InRange(s.Pos.Y, b - 50f - Tol, b + Tol));
        Assert.Equal(2, Turns(bobs));
        AssertLeap(trace.Skip(leap).ToList(), a, b, b + 100f);
        Assert.InRange(trace[^1].Time, 20f, 38f + Tol);
    }

    /// <summary>A swap waits for the path: the base ends it once the leap has carried the dolphin out to the right.</summary>
    [Fact]
    public void A_swap_waits_for_the_leap_to_carry_the_dolphin_out()
    {
        var (rig, fish) = Make(5, WandererRig.TankArea);
        using var _ = rig;
        var ended = new List<float>();
        fish.ChangeEnded += _ => ended.Add(fish.Transform.LocalPosition.X);
        fish.SetNewPos();
        rig.Host.RunSeconds(1);
        fish.SetChangeProv();
        var whole = fish.sequence.Duration();
        var elapsed = 0f;
        while (ended.Count == 0 && elapsed < 30f)
        {
            rig.Host.Frame();
            elapsed += 1f / 30f;
        }

        Assert.Equal(fish.movableArea.XMax + 200f, Assert.Single(ended), Tol);
        Assert.True(elapsed >= whole - 1f - 0.1f, $"gone after {elapsed} s of a {whole} s path");
        Assert.Equal((FISH_STATE.STOP, false), (fish.state, fish.provFlg));
    }

    /// <summary>With an area of no size no path starts; the base tries again every frame and a path starts as soon
    /// as the area has a size.</summary>
    [Fact]
    public void A_zero_area_starts_no_path_and_is_tried_every_frame()
    {
        var (rig, fish) = Make(6, WandererRig.TankArea);
        using var _ = rig;
        var area = fish.movableArea;
        fish.movableArea = default;
        rig.Host.RunFrames(5);
        Assert.True(fish.moveComp);
        Assert.False(fish.sequence.IsActive);
        Assert.Equal(5, rig.Log.Count("setNextMove"));
        fish.movableArea = area;
        rig.Host.Frame();
        Assert.False(fish.moveComp);
        Assert.True(fish.sequence.IsPlaying);
    }

    /// <summary>Destroying the dolphin kills its path; nothing of it runs afterwards.</summary>
    [Fact]
    public void Destruction_kills_the_path()
    {
        var (rig, fish) = Make(7, WandererRig.TankArea);
        using var _ = rig;
        fish.SetNewPos();
        rig.Host.RunSeconds(1);
        var seq = fish.sequence;
        SceneObject.Destroy(fish.SceneObject);
        rig.Host.Frame();
        Assert.False(seq.IsActive);
        Assert.True(rig.Log.Contains("ondestory"));
    }

    private static void AssertLeap(List<PathSample> leap, RectF a, float b, float top)
    {
        Assert.InRange(leap[0].Pos.X, 0f, 15f);
        Assert.InRange(leap[0].Pos.Y, b - 100f - Tol, b - 100f + 2f);
        Assert.All(leap, s => Assert.Equal((Fish.BigTankLayer4, -1f), (s.Layer, s.ScaleX)));
        Assert.All(leap, s => Assert.Contains(s.Frame, new[] { 0, 1 }));
        AssertFlipsEvery(leap, 0.5f);
        var end = leap[^1];
        Assert.Equal((a.XMax + 200f, top), (end.Pos.X, end.Pos.Y), new ApproxPair(Tol));
        Assert.Equal(-30f, end.Tilt, Tol);
        Assert.InRange(end.Time - leap[0].Time, 4f - 0.1f, 7f + Tol);
    }

    /// <summary>The frame changes at the base's pace, a frame or two over.</summary>
    private static void AssertFlipsEvery(List<PathSample> samples, float seconds)
    {
        var changes = new List<float>();
        for (var i = 1; i < samples.Count; i++)
            if (samples[i].Frame != samples[i - 1].Frame)
                changes.Add(samples[i].Time);
        Assert.True(changes.Count >= 2, "the frame did not change");
        for (var i = 1; i < changes.Count; i++)
            Assert.InRange(changes[i] - changes[i - 1], seconds - 0.01f, seconds + 0.07f);
    }

    /// <summary>How often the height turns from falling to rising or back.</summary>
    private static int Turns(List<PathSample> samples)
    {
        var turns = 0;
        var last = 0;
        for (var i = 1; i < samples.Count; i++)
        {
            var d = Math.Sign(MathF.Round(samples[i].Pos.Y - samples[i - 1].Pos.Y, 3));
            if (d == 0)
                continue;
            if (last != 0 && d != last)
                turns++;
            last = d;
        }

        return turns;
    }

    private sealed class ApproxPair(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) <= tolerance && MathF.Abs(x.Item2 - y.Item2) <= tolerance;

        public int GetHashCode((float, float) obj) => 0;
    }
}
