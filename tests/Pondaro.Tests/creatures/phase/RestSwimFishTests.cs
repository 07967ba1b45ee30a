using Pondaro.Engine;

namespace Pondaro.Tests;

public class RestSwimFishTests
{
    private const float Frame = 1f / 30f;
    private const float Tolerance = 0.01f;

    /// <summary>Penguins rest 2 s at (0, 400) facing left and replay the rest until it ends with a play; the seal
    /// rests 10 s on its two poses in turn and ends on the second; both swim 20 to 29 s and end the swim at a side
    /// edge of the area, from where a swim that follows a rest also starts.</summary>
    [Theory]
    [InlineData(3, 27, 60, 2.7f)]
    [InlineData(4, 27, 60, 2.7f)]
    [InlineData(15, 33, 60, 2.2f)]
    [InlineData(16, 45, 90, 3f)]
    [InlineData(7, 45, 30, 12f)]
    [InlineData(7, 40, 30, 10.67f)]
    public void Rests_end_on_a_whole_play_and_swims_end_at_a_side_edge(int id, int restFrames, int swimFrames, float restSeconds)
    {
        var seal = id == 7;
        using var rig = new WandererRig(seed: id + restFrames, frames: (_, i) => i == 1 ? swimFrames : restFrames);
        var fish = rig.MakeAny<RestSwimFish>(id);
        rig.Start();
        var area = fish.movableArea;
        var phases = PhaseRecorder.Run(rig, fish, 400f);

        var rests = phases.Where(p => p.Index != 1).ToList();
        var swims = phases.Where(p => p.Index == 1).ToList();
        Assert.NotEmpty(rests);
        Assert.NotEmpty(swims);
        Assert.All(phases, p => Assert.Contains(p.Index, seal ? [1, 2] : new[] { 0, 1 }));
        foreach (var rest in rests)
        {
            Assert.Equal((0f, 400f), (rest.From.X, rest.From.Y));
            Assert.Equal((0f, 400f), (rest.To.X, rest.To.Y));
            Assert.Equal(1f, rest.Facing);
            Assert.Equal(restSeconds, rest.Seconds, 2 * Frame + Tolerance);
            Assert.Equal(seal ? 3 : 0, rest.ShownAtEnd);
        }

        for (var i = 0; i < phases.Count; i++)
        {
            var p = phases[i];
            if (p.Index != 1)
                continue;
            Assert.True(p.Seconds >= 20f, $"a swim of {p.Seconds} s");
            // Seen a frame before the change, the move's out-quad end lies within a unit of the edge.
            Assert.True(AtEdge(p.To.X, area, 1f), $"a swim ended at x {p.To.X}");
            Assert.InRange(p.To.Y, area.Y, area.YMax);
            // Seen a frame into its first move.
            if (i > 0 && phases[i - 1].Index != 1)
                Assert.True(AtEdge(p.From.X, area, 10f), $"a swim after a rest started at x {p.From.X}");
        }
    }

    private static bool AtEdge(float x, RectF area, float within) => MathF.Abs(x - area.X) <= within || MathF.Abs(x - area.XMax) <= within;

    /// <summary>Every move of a swim goes across the middle to any height in 5 to 8 s facing its target; once the
    /// phase time is up the move goes to a side edge instead. A penguin restarts its swim animation with each move.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void Swim_moves_cross_the_middle_and_the_last_goes_to_an_edge(int id)
    {
        using var rig = new WandererRig(seed: 5, frames: (_, i) => i == 1 ? 60 : 30);
        var fish = rig.MakeAny<RestSwimFish>(id);
        fish.SetNewPos();
        rig.Start();
        var area = fish.movableArea;
        var restarts = 0;
        var swim = fish.ssRoot!;
        swim.Ended += _ => restarts++;
        var moves = 0;
        while (fish.animationIndex == 1 && moves < 12)
        {
            var edge = fish.animationChangeFlg;
            var m = rig.NextMove(fish);
            moves++;
            Assert.InRange(m.Seconds, 5f, 8f);
            Assert.Equal(m.To.X > m.From.X ? -1f : 1f, m.Facing);
            Assert.InRange(m.To.Y, area.Y - Tolerance, area.YMax + Tolerance);
            if (edge)
            {
                Assert.Contains(m.To.X, new[] { area.X, area.XMax });
                break;
            }

            Assert.InRange(m.To.X, -250f, 250f);
        }

        Assert.InRange(moves, 3, 6);
        Assert.Equal(id == 7 ? 0 : moves, restarts);
    }

    /// <summary>Made, none of its objects shows; an entry starts the swim from (0, 200) with only the swimming object
    /// shown and a move under way; the start step then leaves the phase alone.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void An_entry_swims_from_200_and_the_start_step_keeps_it(int id)
    {
        using var rig = new WandererRig(seed: 3);
        var fish = rig.MakeAny<RestSwimFish>(id);
        Assert.All(fish.AnimeObjs!, o => Assert.False(o.ActiveSelf));
        fish.SetNewPos();
        Assert.Equal((0f, 200f), (fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y));
        var time = fish.animationTime;
        rig.Start();
        Assert.Equal((1, 1, time), (fish.animationIndex, PhaseRecorder.Shown(fish), fish.animationTime));
        Assert.InRange(time, 20f, 29f);
        Assert.Equal(MathF.Round(time), time);
        Assert.True(fish.moveSeq.IsPlaying);
        Assert.True(fish.ssRoot!.IsPlaying);
    }

    /// <summary>A swap is honoured only at the next phase change: during a rest it waits for the rest and its
    /// animation, during a swim for the move to the edge; then the creature is gone at once where it stands.</summary>
    [Theory]
    [InlineData(3, 0, 2f)]
    [InlineData(7, 2, 12f)]
    [InlineData(3, 1, 20f)]
    [InlineData(7, 1, 20f)]
    public void A_swap_waits_for_the_phase_change_and_ends_where_the_creature_is(int id, int during, float atLeast)
    {
        for (var seed = 1; seed < 60; seed++)
        {
            using var rig = new WandererRig(seed, frames: (_, i) => i == 1 ? 60 : 45);
            var fish = rig.MakeAny<RestSwimFish>(id);
            var ended = new List<float>();
            fish.ChangeEnded += _ => ended.Add(rig.Now);
            rig.Start();
            if (fish.animationIndex != during)
                continue;
            var area = fish.movableArea;
            var asked = rig.Now;
            fish.SetChangeProv();
            while (ended.Count == 0 && rig.Now < asked + 60f)
                rig.Host.Frame();

            var when = Assert.Single(ended) - asked;
            Assert.True(when >= atLeast - Frame, $"gone after {when} s");
            Assert.Equal(FISH_STATE.STOP, fish.state);
            Assert.False(fish.provFlg);
            var at = WandererRig.Pos(fish);
            if (during == 1)
                Assert.Contains(at.X, new[] { area.X, area.XMax });
            else
                Assert.Equal((0f, 400f), (at.X, at.Y));
            rig.Host.RunSeconds(5);
            Assert.Single(ended);
            Assert.Equal(at, WandererRig.Pos(fish));
            return;
        }

        Assert.Fail("no seed started in the phase asked for");
    }

    /// <summary>A penguin whose swim animation outlasts some moves keeps making edge moves until a check finds it
    /// stopped, which can fall in the middle of a move: the rest that follows still holds the resting spot.</summary>
    [Fact]
    public void A_rest_begun_during_a_move_holds_the_resting_spot()
    {
        using var rig = new WandererRig(seed: 9, frames: (_, i) => i == 1 ? 195 : 30);
        var fish = rig.MakeAny<RestSwimFish>(4);
        fish.SetNewPos();
        rig.Start();
        var restFrames = 0;
        var phases = PhaseRecorder.Run(rig, fish, 300f, () =>
        {
            if (fish.animationIndex != 0)
                return;
            restFrames++;
            Assert.Equal((0f, 400f), (fish.Transform.LocalPosition.X, fish.Transform.LocalPosition.Y));
        });
        Assert.True(restFrames > 0, "no rest came");
        Assert.Contains(phases, p => p.Index == 1 && p.To.X is > -500f and < 500f);
    }
}
