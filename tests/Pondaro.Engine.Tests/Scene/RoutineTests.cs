/*
 * Checks how routines advance and when they stop. A component starts an enumerator, which runs at
 * once up to its first yield; the value yielded then decides which later frame resumes it. Tests
 * step a HeadlessHost a known number of frames and read a log in which each entry marks a segment
 * that has run. The later tests cover deactivation, destruction and hooks that start routines
 * while their component is dying.
 */
using System.Collections;
using Pondaro.Engine;

namespace Pondaro.Engine.Tests;

public class RoutineTests
{
    private sealed class Host : Component
    {
    }

    /// <summary>
    /// The wait parameter decides what holds back "second"; the plain null after it puts "third"
    /// one frame later.
    /// </summary>
    private static IEnumerator Steps(List<string> log, object? wait)
    {
        log.Add("first");
        yield return wait;
        log.Add("second");
        yield return null;
        log.Add("third");
    }

    [Fact]
    public void The_first_segment_runs_at_once_and_null_resumes_next_frame()
    {
        using var host = new HeadlessHost();
        var c = new SceneObject("o").AddComponent<Host>();
        var log = new List<string>();
        var r = c.StartRoutine(Steps(log, null));
        Assert.Equal(["first"], log);
        host.Frame();
        Assert.Equal(["first", "second"], log);
        host.Frame();
        // The enumerator runs off its end in the same step that logs "third", so the routine is
        // complete without a further frame.
        Assert.Equal(["first", "second", "third"], log);
        Assert.False(r.IsRunning);
        Assert.True(r.Completed);
    }

    /// <summary>
    /// At 60 frames per second, 0.5 seconds is 30 frames. At half speed a frame adds 1/120 of a
    /// scaled second, so the scaled wait takes 60 frames, while the real one stays at 30.
    /// </summary>
    public static TheoryData<string, float, float, int> Waits => new()
    {
        // name, seconds, time scale, frames (at 60 per second) before "second" is logged
        { "scaled", 0.5f, 1f, 30 },
        { "scaled at half speed", 0.5f, 0.5f, 60 },
        { "real at half speed", 0.5f, 0.5f, 30 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waiting_seconds_counts_scaled_or_real_time(string name, float seconds, float scale, int frames)
    {
        using var host = new HeadlessHost();
        Time.TimeScale = scale;
        var c = new SceneObject("o").AddComponent<Host>();
        var log = new List<string>();
        // The case name selects the kind of wait, so renaming a case can change what it tests.
        c.StartRoutine(Steps(log, name.StartsWith("real") ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // Stops one frame short and then steps once more, which pins the exact frame: 29 is too
        // early and 30 is enough.
        host.RunFrames(frames - 1);
        Assert.Equal(["first"], log);
        host.Frame();
        Assert.Equal(["first", "second"], log);
    }

    [Fact]
    public void Routines_wait_for_conditions_other_routines_nested_enumerators_and_operations()
    {
        using var host = new HeadlessHost();
        var holder = new SceneObject("o");
        // Loading "S" below would otherwise destroy the holder and stop its routines.
        holder.KeepAcrossLoads();
        var c = holder.AddComponent<Host>();
        var flag = false;
        var log = new List<string>();
        var inner = c.StartRoutine(Steps(log, Wait.Until(() => flag)));
        var outer = c.StartRoutine(WaitFor(inner, log));
        host.World.Scenes.Register("S", () => { });
        var op = host.World.Scenes.LoadAsync("S");
        var opWaiter = c.StartRoutine(WaitOp(op, log));
        host.RunFrames(3);
        // The load finishes within these three frames, but inner still waits for the flag and
        // outer waits for inner.
        Assert.Equal(["first", "op done"], log);
        flag = true;
        host.RunFrames(3);
        Assert.Equal(["first", "op done", "second", "third", "outer done"], log);
        Assert.False(outer.IsRunning);
        Assert.False(opWaiter.IsRunning);

        static IEnumerator WaitFor(Routine r, List<string> log)
        {
            yield return r;
            log.Add("outer done");
        }

        static IEnumerator WaitOp(IAsyncOperation op, List<string> log)
        {
            yield return op;
            log.Add("op done");
        }
    }

    [Fact]
    public void Routines_stop_when_their_object_goes_inactive_or_is_destroyed_but_not_when_the_component_is_disabled()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("o");
        var c = obj.AddComponent<Host>();
        var log = new List<string>();
        var r1 = c.StartRoutine(Steps(log, null));
        c.Enabled = false;
        host.Frame();
        Assert.Equal(["first", "second"], log);
        obj.SetActive(false);
        // Deactivation stops the routine at once, without a frame, whereas disabling the component
        // above let it go on.
        Assert.False(r1.IsRunning);
        host.RunFrames(3);
        Assert.Equal(["first", "second"], log);

        obj.SetActive(true);
        var r2 = c.StartRoutine(Steps(log, null));
        SceneObject.Destroy(obj);
        host.RunFrames(3);
        Assert.False(r2.IsRunning);
        // Reactivating did not resume the first routine. The second still logs "second" in the
        // frame that destroys its object, but never reaches "third".
        Assert.Equal(["first", "second", "first", "second"], log);
    }

    /// <summary>Starts an endless routine, or switches itself back on, from a hook of its destruction.</summary>
    private sealed class Stubborn : Component
    {
        public string When = "";
        public Routine? Started;
        /// <summary>
        /// Counts updates and routine steps alike, so either kind of activity after destruction
        /// changes it.
        /// </summary>
        public int Ticks;

        protected internal override void OnDisable()
        {
            if (When == "disable")
                Started = StartRoutine(Forever());
            if (When == "re-enable")
                Enabled = true;
        }

        protected internal override void OnDestroy()
        {
            if (When == "destroy")
                Started = StartRoutine(Forever());
        }

        protected internal override void OnUpdate() => Ticks++;

        private IEnumerator Forever()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("destroy", true)]
    [InlineData("re-enable", true)]
    [InlineData("disable", false)]
    [InlineData("destroy", false)]
    [InlineData("re-enable", false)]
    public void Nothing_keeps_running_that_a_destruction_hook_starts(string when, bool wholeObject)
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject("o");
        var c = new Stubborn { When = when };
        obj.AddComponent(c);
        host.Frame();
        if (wholeObject)
            SceneObject.Destroy(obj);
        else
            SceneObject.Destroy(c);
        host.Frame();
        // Read after the frame that destroys the component, because hooks may still add ticks
        // during that frame.
        var ticks = c.Ticks;
        host.RunFrames(3);

        Assert.Equal(ticks, c.Ticks);
        // In the re-enable case no routine is started, so Started is null and the tick comparison
        // carries the test.
        Assert.False(c.Started?.IsRunning ?? false);
    }

    [Fact]
    public void End_of_frame_waits_resume_in_the_same_frame_after_the_update()
    {
        using var host = new HeadlessHost();
        var c = new SceneObject("o").AddComponent<Host>();
        var log = new List<string>();
        host.Frame();
        // Started between frames, so the wait ends at the close of the next frame.
        c.StartRoutine(Steps(log, Wait.EndOfFrame));
        Assert.Equal(["first"], log);
        host.Frame();
        Assert.Equal(["first", "second"], log);
    }
}
