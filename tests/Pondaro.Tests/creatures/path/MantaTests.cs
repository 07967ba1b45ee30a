using Pondaro.Engine;

namespace Pondaro.Tests;

public class MantaTests
{
    private const float Tol = 0.05f;

    /// <summary>A manta whose first path is the one asked for (a loop or a crossing), its first frame run; frames of
    /// 1/20 s so that the loop's times fall on frames.</summary>
    private static (WandererRig Rig, Manta Fish) FirstPath(bool loop, RectF? area = null)
    {
        for (var seed = 1; seed < 100; seed++)
        {
            var rig = new WandererRig(seed);
            rig.Host.Step = 1f / 20f;
            rig.GiveFrames(60f, 30f);
            var fish = rig.MakeAny<Manta>(2, area);
            rig.Host.Frame();
            if (fish.curAnimeType == (loop ? 1 : 0))
                return (rig, fish);
            rig.Dispose();
        }

        throw new InvalidOperationException("no seed gave the path asked for");
    }

    /// <summary>The loop at sample times: fixed points in the container, linear between them, a frame of its own and
    /// a layer for every leg from its start, fading in over the first 2 s and out from 5.1 s, flipped to face right.</summary>
    [Theory]
    [InlineData(0.05f, 3.75f, 240.75f, 4, Fish.BigTankLayer2, 0.025f)]
    [InlineData(1.0f, 75f, 255f, 4, Fish.BigTankLayer2, 0.5f)]
    [InlineData(2.15f, 155f, 275f, 5, Fish.BigTankLayer3, 1f)]
    [InlineData(2.45f, 155f, 290f, 6, Fish.BigTankLayer3, 1f)]
    [InlineData(2.85f, 135f, 310f, 7, Fish.BigTankLayer4, 1f)]
    [InlineData(3.3f, 105f, 330f, 8, Fish.BigTankLayer4, 1f)]
    [InlineData(3.7f, 70f, 345f, 9, Fish.BigTankLayer4, 1f)]
    [InlineData(4.1f, 25f, 350f, 10, Fish.BigTankLayer4, 1f)]
    [InlineData(4.5f, -25f, 340f, 11, Fish.BigTankLayer4, 1f)]
    [InlineData(4.9f, -80f, 310f, 12, Fish.BigTankLayer3, 1f)]
    [InlineData(5.35f, -135f, 265f, 13, Fish.BigTankLayer2, 0.5f)]
    [InlineData(5.6f, -160f, 240f, 13, Fish.BigTankLayer2, 0f)]
    public void The_loop_follows_its_points_frames_layers_and_fades(float t, float x, float y, int frame, string layer, float alpha)
    {
        var (rig, fish) = FirstPath(loop: true);
        using var _ = rig;
        var seq = fish.sequence;
        while (seq.Elapsed() < t - 0.001f && seq.IsPlaying)
            rig.Host.Frame();
        var s = PathSample.Of(fish, seq.Elapsed());
        Assert.Equal(t, s.Time, 0.01f);
        Assert.Equal(x, s.Pos.X, Tol);
        Assert.Equal(y, s.Pos.Y, Tol);
        Assert.Equal((frame, layer, true), (s.Frame, s.Layer, s.Flip));
        Assert.Equal(alpha, s.Alpha, 0.01f);
    }

    /// <summary>The loop's frame follows its table whatever the base's timer does; it ends invisible after 5.6 s,
    /// and the next crossing shows the manta again before it moves, from the left as the loop ended left of 0.</summary>
    [Fact]
    public void A_loop_ends_unseen_and_the_next_crossing_shows_it_again()
    {
        var (rig, fish) = FirstPath(loop: true);
        using var _ = rig;
        var trace = PathSample.Run(rig, fish);
        Assert.Equal(5.6f, trace[^1].Time, 0.06f);
        Assert.Equal(0f, trace[^1].Alpha);
        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 11, 12, 13], trace.Select(s => s.Frame).Distinct());
        for (var seed = 0; seed < 20 && fish.curAnimeType == 1; seed++)
        {
            rig.Host.Frame();
            if (fish.curAnimeType == 1)
                PathSample.Run(rig, fish);
        }

        Assert.Equal(0, fish.curAnimeType);
        Assert.Equal(1f, fish.MainSpriteRenderer!.Color.A);
        Assert.True(fish.MainSpriteRenderer.FlipX);
        Assert.InRange(fish.Transform.LocalPosition.X, -600f, -580f);
    }

    /// <summary>A crossing goes from one side (x 600 beyond the container's range) to the other in 10 s on
    /// "BigTank/Fish2", at a height of its area up to 50 off at the start, facing its way; the next one comes back.</summary>
    [Fact]
    public void Crossings_go_from_side_to_side_in_10_s_facing_their_way()
    {
        var (rig, fish) = FirstPath(loop: false);
        using var _ = rig;
        var a = fish.movableArea;
        for (var n = 0; n < 4; n++)
        {
            if (fish.curAnimeType == 1)
            {
                PathSample.Run(rig, fish);
                rig.Host.Frame();
                continue;
            }

            var trace = PathSample.Run(rig, fish);
            var fromLeft = trace[0].Pos.X < 0f;
            Assert.All(trace, s => Assert.Equal((Fish.BigTankLayer2, fromLeft, 1f), (s.Layer, s.Flip, s.Alpha)));
            Assert.Equal(fromLeft ? 600f : -600f, trace[^1].Pos.X, Tol);
            Assert.InRange(trace[^1].Pos.Y, a.Y + 200f - Tol, Math.Max(a.Y + 200f, a.YMax) + Tol);
            Assert.InRange(trace[0].Pos.Y - trace[^1].Pos.Y, -51f, 51f);
            Assert.Equal(10f, trace[^1].Time, 0.06f);
            rig.Host.Frame();
            if (fish.curAnimeType == 0)
                Assert.Equal(fromLeft, WandererRig.Pos(fish).X > 0f);
        }
    }

    /// <summary>Crossing, a beat runs a, c, d, c, b for 0.15 + 0.15 + 1 + 0.3 + 0.3 s.</summary>
    [Fact]
    public void The_wing_beat_lasts_1_9_s()
    {
        var (rig, fish) = FirstPath(loop: false);
        using var _ = rig;
        rig.Host.Step = 1f / 100f;
        var changes = new List<(float Time, int Frame)>();
        var last = fish.curFrame;
        for (var i = 0; i < 800 && fish.curAnimeType == 0; i++)
        {
            rig.Host.Frame();
            if (fish.curFrame != last)
                changes.Add((rig.Now, fish.curFrame));
            last = fish.curFrame;
        }

        var start = changes.FindIndex(c => c.Frame == 0);
        var beat = changes.Skip(start).Take(6).ToList();
        Assert.Equal([0, 2, 3, 2, 1, 0], beat.Select(c => c.Frame));
        float[] holds = [0.15f, 0.15f, 1f, 0.3f, 0.3f];
        for (var i = 0; i < holds.Length; i++)
            Assert.Equal(holds[i], beat[i + 1].Time - beat[i].Time, 0.015f);
        // Each hold ends on the first frame past its time: up to a frame over, five times.
        Assert.InRange(beat[^1].Time - beat[0].Time, 1.9f - 0.005f, 1.9f + 5 * 0.01f + 0.005f);
    }

    /// <summary>The entry: visible at (100, 300) facing left, it swims out to x -600 in 10 s; the wings beat or stay
    /// still at even odds.</summary>
    [Fact]
    public void The_entry_swims_left_out_of_the_area_in_10_s()
    {
        using var rig = new WandererRig(seed: 3);
        rig.GiveFrames(60f, 30f);
        var fish = rig.MakeAny<Manta>(2);
        fish.SetNewPos();
        Assert.Equal((100f, 300f, false, 1f), (fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y,
            fish.MainSpriteRenderer!.FlipX, fish.MainSpriteRenderer.Color.A));
        var trace = PathSample.Run(rig, fish);
        Assert.Equal(-600f, trace[^1].Pos.X, Tol);
        Assert.Equal(10f, trace[^1].Time, 0.06f);
        Assert.All(trace, s => Assert.Equal((Fish.BigTankLayer2, false), (s.Layer, s.Flip)));
    }

    /// <summary>A swap asked for during a loop waits for its fade-out, at the end of the 5.6 s.</summary>
    [Fact]
    public void A_swap_during_a_loop_waits_for_the_fade_out()
    {
        var (rig, fish) = FirstPath(loop: true);
        using var _ = rig;
        var ended = new List<(float Time, float Alpha)>();
        var start = rig.Now;
        fish.ChangeEnded += _ => ended.Add((rig.Now - start, fish.MainSpriteRenderer!.Color.A));
        rig.Host.RunSeconds(1);
        fish.SetChangeProv();
        rig.Host.RunSeconds(10);
        var (time, alpha) = Assert.Single(ended);
        Assert.InRange(time, 5.6f, 5.6f + 0.15f);
        Assert.Equal(0f, alpha);
        Assert.Equal(FISH_STATE.STOP, fish.state);
    }

    /// <summary>With an area of no size no path starts; the base tries again every frame.</summary>
    [Fact]
    public void A_zero_area_starts_no_path_until_it_has_a_size()
    {
        using var rig = new WandererRig(seed: 4);
        var fish = rig.MakeAny<Manta>(2);
        var area = fish.movableArea;
        fish.movableArea = default;
        rig.Host.RunFrames(5);
        Assert.True(fish.moveComp);
        Assert.False(fish.sequence.IsActive);
        fish.movableArea = area;
        rig.Host.Frame();
        Assert.False(fish.moveComp);
    }
}
