using Pondaro.Engine;

namespace Pondaro.Tests;

public class SurfaceFishTests
{
    private const float Frame = 1f / 30f;

    /// <summary>The orca's still shows at (0, 500) with both ripple parts hidden, for 1 s and at least until its
    /// animation has ended; its swims last 20 to 29 s and end at a side edge, where a swim that follows a still starts.</summary>
    [Theory]
    [InlineData(45, 1.5f)]
    [InlineData(12, 1.2f)]
    [InlineData(20, 1.33f)]
    public void The_orca_stills_at_0_500_without_ripples_and_swims_edge_to_edge(int stillFrames, float stillSeconds)
    {
        using var rig = new WandererRig(seed: stillFrames, frames: (_, i) => i == 1 ? stillFrames : 30);
        var fish = rig.MakeAny<Shachi>(14);
        rig.Start();
        var area = fish.movableArea;
        var phases = PhaseRecorder.Run(rig, fish, 300f, () =>
        {
            if (fish.animationIndex != 1)
                return;
            Assert.Equal((0f, 500f), (fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y));
            foreach (var part in Shachi.RippleParts)
                Assert.True(fish.ssRoot!.GetPart(part)!.Hidden, part);
        });

        Assert.Contains(phases, p => p.Index == 1);
        Assert.Contains(phases, p => p.Index == 0);
        for (var i = 0; i < phases.Count; i++)
        {
            var p = phases[i];
            if (p.Index == 1)
            {
                Assert.Equal(stillSeconds, p.Seconds, 2 * Frame + 0.01f);
                continue;
            }

            Assert.True(p.Seconds >= 20f, $"a swim of {p.Seconds} s");
            Assert.True(MathF.Abs(p.To.X - area.X) < 1f || MathF.Abs(p.To.X - area.XMax) < 1f, $"a swim ended at {p.To.X}");
            if (i > 0 && phases[i - 1].Index == 1)
                Assert.True(MathF.Abs(p.From.X - area.X) < 10f || MathF.Abs(p.From.X - area.XMax) < 10f, $"a swim started at {p.From.X}");
        }
    }

    /// <summary>A sideways move lasts its distance times 0.9 to 1.1 over 10 units a second.</summary>
    [Theory]
    [InlineData(100f, 0.9f, 9f)]
    [InlineData(100f, 1.1f, 11f)]
    [InlineData(200f, 1f, 20f)]
    [InlineData(0f, 1.05f, 0f)]
    public void A_sideways_move_takes_its_distance_at_about_10_a_second(float distance, float factor, float seconds) =>
        Assert.Equal(seconds, PhaseFish.SideMoveSeconds(distance, factor), 0.0001f);

    /// <summary>The sea lion keeps to the height 880 between x -250 and -50, moving 5 to 7 s plus the move under way
    /// then, or standing 10 s still; its moves take their distance at 10 a second.</summary>
    [Fact]
    public void The_sea_lion_keeps_to_its_ledge_and_its_pace()
    {
        using var rig = new WandererRig(seed: 4, frames: (_, i) => i == 0 ? 30 : 45);
        var fish = rig.MakeAny<Ashika>(9);
        rig.Start();
        var moves = 0;
        var lastMove = fish.moveSeq;
        var phases = PhaseRecorder.Run(rig, fish, 200f, () =>
        {
            var at = WandererRig.Pos(fish);
            Assert.Equal(880f, at.Y);
            Assert.InRange(at.X, -250f, -50f);
            if (fish.moveSeq == lastMove || !fish.moveSeq.IsActive)
                return;
            lastMove = fish.moveSeq;
            moves++;
        });

        Assert.True(moves > 3, "too few moves");
        foreach (var p in phases)
        {
            if (p.Index == 0)
                Assert.InRange(p.Seconds, 5f, 7f + 2 * 22f + Frame);
            else
                Assert.Equal(10.5f, p.Seconds, 2 * Frame + 0.01f);
        }

        Assert.Contains(phases, p => p.Index == 0);
        Assert.Contains(phases, p => p.Index != 0);
        Assert.Equal(phases.Count + 1, rig.Log.Count("ChangeAnimation"));
    }

    /// <summary>A zero move ends at once; once the phase time is up, its end lets the phase end.</summary>
    [Fact]
    public void A_sea_lion_move_to_where_it_stands_ends_at_once()
    {
        using var rig = new WandererRig(seed: 2);
        var fish = rig.MakeAny<Ashika>(9);
        rig.Start();
        fish.animationChangeFlg = true;
        fish.completePrep = false;
        fish.SideMove(fish.Transform.LocalPosition.X, 0f);
        Assert.Equal(0f, fish.moveSeq.Duration());
        rig.HeldFrame();
        Assert.False(fish.moveSeq.IsPlaying);
        Assert.True(fish.completePrep);
    }

    /// <summary>A phase change cancels the sea lion's move under way: a still that follows stops it where it is.</summary>
    [Fact]
    public void A_phase_change_stops_the_sea_lion_where_it_is()
    {
        for (var seed = 1; seed < 80; seed++)
        {
            using var rig = new WandererRig(seed);
            var fish = rig.MakeAny<Ashika>(9);
            rig.Start();
            if (fish.animationIndex != 0)
                continue;
            rig.Host.RunSeconds(0.5);
            var move = fish.moveSeq;
            if (!move.IsPlaying || MathF.Abs(move.Duration() - move.Elapsed()) < 1f)
                continue;
            fish.ChangeAnimation();
            Assert.False(move.IsActive);
            if (fish.animationIndex == 0)
                continue;
            var at = WandererRig.Pos(fish);
            rig.Host.RunSeconds(5);
            Assert.Equal(at, WandererRig.Pos(fish));
            return;
        }

        Assert.Fail("no seed stopped the sea lion mid-move");
    }

    /// <summary>The otter runs its objects 2, 1, 0 (holding 0), then 0, 1, 2 (holding 2), and so on, each run at least
    /// 10 s and ended on a finished play; it stays at the height 700, drifting from side to side.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(100)]
    public void The_otter_runs_2_1_0_and_0_1_2_each_at_least_10_s(int frames)
    {
        using var rig = new WandererRig(seed: frames, frames: (_, _) => frames);
        var fish = rig.MakeAny<Rakko>(6);
        rig.Start();
        Assert.Equal(2, PhaseRecorder.Shown(fish));
        var shown = new List<int> { 2 };
        var xs = new List<float>();
        var runs = PhaseRecorder.Run(rig, fish, 90f, () =>
        {
            Assert.Equal(700f, fish.Transform.LocalPosition.Y);
            var s = PhaseRecorder.Shown(fish);
            Assert.NotEqual(-1, s);
            if (s != shown[^1])
                shown.Add(s);
            xs.Add(fish.Transform.LocalPosition.X);
        });

        Assert.True(runs.Count >= 3, "too few runs");
        Assert.All(runs, r => Assert.True(r.Seconds >= 10f, $"a run of {r.Seconds} s"));
        Assert.All(runs, r => Assert.Equal(runs.IndexOf(r) % 2 == 0 ? 0 : 2, r.ShownAtEnd));
        int[] pattern = [2, 1, 0, 1];
        for (var i = 0; i < shown.Count; i++)
            Assert.Equal(pattern[i % pattern.Length], shown[i]);
        Assert.InRange(xs.Min(), -250f, 0f);
        Assert.InRange(xs.Max(), 0f, 250f);
    }

    /// <summary>A swap reaches the surface creatures only at a phase change, and they end it at once, without an exit
    /// move; the container then takes the creature away.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(9)]
    [InlineData(6)]
    public void A_swap_ends_at_the_next_phase_change_where_the_creature_is(int id)
    {
        using var rig = new WandererRig(seed: id, frames: (_, _) => 30);
        var fish = rig.MakeAny<PhaseFish>(id);
        var ended = new List<float>();
        fish.ChangeEnded += _ =>
        {
            ended.Add(rig.Now);
            SceneObject.Destroy(fish.SceneObject);
        };
        rig.Start();
        rig.Host.RunSeconds(0.5);
        var asked = rig.Now;
        var left = fish.animationTime;
        fish.SetChangeProv();
        var phases = PhaseRecorder.Run(rig, fish, 60f);
        Assert.Empty(phases);
        var when = Assert.Single(ended);
        Assert.True(when - asked >= left - Frame, $"gone after {when - asked} s of the {left} s left");
        Assert.Equal(FISH_STATE.STOP, fish.state);
        rig.Host.RunSeconds(3);
        Assert.False(fish.SceneObject.IsAlive());
        Assert.Single(ended);
    }
}
