/*
 * Checks single tweens: their end values, start options, loops, callbacks, pausing, killing and
 * what happens when a target is destroyed. Each test makes a headless host with a fixed frame
 * step, creates tweens through Tween or the extension methods on transforms and renderers, and
 * runs frames so that elapsed time is frames times step. Tweens are reached through handles, which
 * go inactive once the tween is killed, or finished with auto-kill on. Tests that read a finished
 * tween therefore turn auto-kill off first.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class TweenTests
{
    private sealed class Box
    {
        public float Value;
    }

    /// <summary>
    /// Starts from whatever the box holds when the tween begins, 0 for a new one. The easing is set
    /// because the default is not linear, and the expected midway values here are plain
    /// proportions.
    /// </summary>
    private static Tween Linear(Box box, float to, float seconds) =>
        Tween.To(() => box.Value, v => box.Value = v, to, seconds).SetEase(Ease.Linear);

    [Fact]
    public void Transform_and_colour_tweens_reach_their_ends_and_one_axis_leaves_the_others()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(100f, 0f, 0f);
        var obj = new SceneObject("o", parent.Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        obj.Transform.LocalPosition = new Vector3(1f, 2f, 3f);

        obj.Transform.TweenLocalMoveY(20f, 0.5f);
        // The delay lets the x move run from 0.5 to 1.5 s, after the y move has ended. If either
        // wrote the whole position instead of its own axis, y or z would be lost.
        obj.Transform.TweenLocalMoveX(10f, 1f).SetDelay(0.5f);
        obj.Transform.TweenScale(2f, 1f);
        obj.Transform.TweenLocalRotateZ(90f, 1f);
        renderer.TweenFade(0f, 1f);
        var other = new SceneObject("other");
        other.Transform.TweenMove(new Vector3(5f, 6f, 0f), 1f);
        // 6 frames are 1.5 s, just enough for the delayed move, which is the last to end.
        host.RunFrames(6);

        Assert.Equal(new Vector3(10f, 20f, 3f), obj.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), obj.Transform.LocalScale);
        Assert.Equal(90f, obj.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), renderer.Color);
        Assert.Equal(new Vector3(5f, 6f, 0f), other.Transform.Position);

        // A world move under a moved parent ends at the world point.
        obj.Transform.TweenMove(new Vector3(0f, 0f, 0f), 0.5f);
        renderer.TweenColor(Color.Red, 0.5f);
        host.RunFrames(2);
        Assert.Equal(0f, obj.Transform.Position.X, 4);
        // The parent stands at x 100, so world 0 is local -100.
        Assert.Equal(new Vector3(-100f, 0f, 0f), obj.Transform.LocalPosition);
        Assert.Equal(Color.Red, renderer.Color);
    }

    [Fact]
    public void Relative_from_speed_based_and_shortest_rotation()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var t = new SceneObject("o").Transform;
        t.LocalPosition = new Vector3(5f, 0f, 0f);
        // Relative makes 10 an offset from the start: 5 + 10 = 15.
        t.TweenLocalMoveX(10f, 1f).SetRelative();
        var fade = new SceneObject("f").AddComponent<SpriteRenderer>();
        fade.TweenFade(1f, 1f).From(0f);
        Assert.Equal(0f, fade.Color.A);  // a start from elsewhere is shown at once

        var box = new Box();
        // The 5 is a speed here, not a length, so 10 units take 2 s.
        var speed = Linear(box, 10f, 5f).SetSpeedBased();
        var turn = new SceneObject("r").Transform;
        turn.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        turn.TweenLocalRotateZ(10f, 1f).SetEase(Ease.Linear);

        // Half a second turns half of the 20 degrees from 350 up to 370, which is 360. The
        // remainder is taken because the angle may read as 0 or 360.
        host.RunFrames(2);
        Assert.Equal(0f, turn.LocalEulerAngles.Z % 360f, 3);  // through 0, not back through 180
        Assert.Equal(2f, speed.Duration(), 4);  // 10 units at 5 per second
        host.RunFrames(2);
        Assert.Equal(15f, t.LocalPosition.X, 4);
        Assert.Equal(1f, fade.Color.A);
        Assert.Equal(5f, box.Value, 4);
        host.RunFrames(4);
        Assert.Equal(10f, box.Value);
        Assert.False(speed.IsActive);
    }

    [Fact]
    public void Callbacks_come_in_order_and_a_throwing_one_is_logged_without_stopping_others()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var log = new List<string>();
        var box = new Box();
        Linear(box, 1f, 0.5f).SetLoops(2)
            .OnStart(() => log.Add("start"))
            .OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step"))
            .OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill"));
        var other = new Box();
        // The exception is recorded once in HookErrors and the tween itself carries on to its end,
        // unlike one whose setter throws.
        Linear(other, 1f, 0.5f).OnStart(() => throw new InvalidOperationException("boom"));
        host.RunFrames(4);

        // By frame: start, update; step, update; update; update, step, complete, kill. When a loop
        // ends and another follows, the step comes before the update, but on the last loop it
        // comes after it.
        Assert.Equal(["start", "update", "step", "update", "update", "update", "step", "complete", "kill"], log);
        Assert.Equal(1f, other.Value);
        Assert.Single(host.World.HookErrors);
    }

    [Fact]
    public void A_throwing_setter_kills_its_own_tween_only()
    {
        using var host = new HeadlessHost(step: 0.25f);
        // A setter that throws would do so in each frame, so the tween is ended, and tweens beside
        // it go on.
        var bad = Tween.To(() => 0f, _ => throw new InvalidOperationException("no"), 1f, 1f);
        var box = new Box();
        Linear(box, 1f, 1f);
        host.RunFrames(4);
        Assert.False(bad.IsActive);
        Assert.Equal(1f, box.Value);
    }

    public static TheoryData<string, int, LoopType, int, float, int, bool> LoopCases => new()
    {
        // name, loops, type, frames of 0.25 s (a loop lasts 1 s, 0 to 1 linear), value, completed loops, complete
        { "restart mid second loop", 2, LoopType.Restart, 6, 0.5f, 1, false },
        { "restart done", 2, LoopType.Restart, 8, 1f, 2, true },
        { "yoyo going back", 2, LoopType.Yoyo, 5, 0.75f, 1, false },
        { "yoyo done back at start", 2, LoopType.Yoyo, 8, 0f, 2, true },
        { "incremental third loop", 3, LoopType.Incremental, 10, 2.5f, 2, false },
        { "incremental done", 3, LoopType.Incremental, 12, 3f, 3, true },
        { "endless restart", -1, LoopType.Restart, 41, 0.25f, 10, false },
        { "endless yoyo", -1, LoopType.Yoyo, 13, 0.75f, 3, false },
    };

    /// <summary>
    /// Incremental after 10 frames, or 2.5 s, has added two full loops and half of a third: 2.5. An
    /// endless yoyo after 3.25 s has done three passes and is a quarter into a backward one: 1 -
    /// 0.25 = 0.75.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Loops_restart_yoyo_and_add_up(string name, int loops, LoopType type, int frames, float value, int completed, bool complete)
    {
        _ = name;
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var steps = 0;
        var completions = 0;
        var tween = Linear(box, 1f, 1f).SetLoops(loops, type).SetAutoKill(false)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        host.RunFrames(frames);

        Assert.Equal(value, box.Value, 4);
        Assert.Equal(completed, tween.CompletedLoops);
        Assert.Equal(completed, steps);
        Assert.Equal(complete, tween.IsComplete);
        // OnComplete belongs to the whole tween, so it fires once however many loops there were,
        // and not at all while loops remain.
        Assert.Equal(complete ? 1 : 0, completions);
    }

    public static TheoryData<string, float, int, bool> ZeroCases => new()
    {
        // name, delay, loops, yoyo: a tween of no length from 0 to 1 completes in its first step
        { "plain", 0f, 1, false },
        { "three loops", 0f, 3, false },
        { "yoyo pair ends at the start", 0f, 2, true },
        { "endless plays once", 0f, -1, false },
        { "after a delay", 0.5f, 1, false },
    };

    /// <summary>
    /// With no length, a loop takes no time, so a finite count is played out within one frame and
    /// an endless one has to be cut to a single pass, or the frame would never end.
    /// </summary>
    [Theory]
    [MemberData(nameof(ZeroCases))]
    public void Zero_duration_tweens_complete_in_the_frame_they_start(string name, float delay, int loops, bool yoyo)
    {
        _ = name;
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var steps = 0;
        var completions = 0;
        var tween = Linear(box, 1f, 0f).SetDelay(delay).SetLoops(loops, yoyo ? LoopType.Yoyo : LoopType.Restart)
            .OnStepComplete(() => steps++).OnComplete(() => completions++);
        // Stops one frame short of the delay's end: 0.5 / 0.25 - 1 = 1 frame. Without a delay the
        // sum is -1, which is raised to 0.
        host.RunFrames(Math.Max(0, (int)(delay / 0.25f) - 1));
        Assert.Equal(0, completions);
        host.Frame();

        Assert.Equal(1, completions);
        // Three loops report three steps in that one frame, and -1 counts as one.
        Assert.Equal(Math.Max(loops, 1), steps);
        Assert.Equal(yoyo ? 0f : 1f, box.Value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tweens_made_in_a_callback_with_no_length_complete_in_the_same_frame()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var second = new Box();
        var called = 0;
        // The callback runs inside the system's step, so tweens are added while others are being
        // advanced. The assertions follow a single frame, so the new ones must be picked up in
        // that same step.
        Linear(box, 1f, 0.25f).OnComplete(() =>
        {
            Linear(second, 1f, 0f);
            Tween.DelayedCall(0f, () => called++);
            Linear(new Box(), 1f, 1f);  // one with a length does not advance in the frame it is made
        });
        host.Frame();
        Assert.Equal(1f, second.Value);
        Assert.Equal(1, called);
    }

    public static TheoryData<bool, float, float> TimeScaleCases => new()
    {
        // ignore time scale, time scale, value after one real second of a 1 s linear tween
        { false, 1f, 1f },
        { false, 0.5f, 0.5f },
        { true, 0.5f, 1f },
        { false, 0f, 0f },
        { true, 0f, 1f },
    };

    /// <summary>
    /// Four frames are 1 s of real time. At scale 0.5 that is 0.5 s for an ordinary tween, while
    /// one that ignores the scale gets the full second, even at scale 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimeScaleCases))]
    public void The_time_scale_applies_unless_ignored(bool ignore, float scale, float expected)
    {
        using var host = new HeadlessHost(step: 0.25f);
        Time.TimeScale = scale;
        var box = new Box();
        Linear(box, 1f, 1f).SetIgnoreTimeScale(ignore);
        host.RunFrames(4);
        Assert.Equal(expected, box.Value, 4);
    }

    [Fact]
    public void Pause_play_restart_rewind_and_elapsed()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var starts = 0;
        var tween = Linear(box, 1f, 1f).SetDelay(0.25f).SetAutoKill(false).OnStart(() => starts++);
        host.RunFrames(3);
        // Elapsed leaves the delay out: 0.75 - 0.25 = 0.5.
        Assert.Equal(0.5f, tween.Elapsed(), 4);
        Assert.True(tween.IsPlaying);

        tween.Pause();
        host.RunFrames(2);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0.5f, box.Value, 4);

        tween.Play();
        host.RunFrames(2);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);  // auto-kill off

        // Rewind goes back to the start and stays there without playing, which the two frames
        // below confirm.
        tween.Rewind();
        Assert.Equal(0f, box.Value);
        host.RunFrames(2);
        Assert.Equal(0f, box.Value);

        tween.Restart();
        host.RunFrames(3);  // the delay again, then 0.5 s
        Assert.Equal(0.5f, box.Value, 4);
        // A restart counts as a new start, so OnStart fires again.
        Assert.Equal(2, starts);
    }

    /// <summary>
    /// Each row tests that the frame does not overwrite what the callback did. Completing after the
    /// first loop reports the two remaining loops as well, so steps is 3. A restart on the last
    /// update comes before that loop's step callback, which is then dropped, so steps is 2.
    /// </summary>
    [Theory]
    // A tween of 0 to 1 over 1 s, three incremental loops, auto-kill off, frames of 1 s; the callback acts once.
    [InlineData("restart at a loop's end", 1, 0f, 0f, 1, false)]
    [InlineData("complete at a loop's end", 1, 3f, 3f, 3, true)]
    [InlineData("restart on the last update", 3, 0f, 0f, 2, false)]
    public void A_restart_or_completion_from_a_callback_stands(string how, int frames, float value, float elapsed, int steps, bool complete)
    {
        using var host = new HeadlessHost(step: 1f);
        var box = new Box();
        var acted = false;
        var stepCalls = 0;
        var tween = Linear(box, 1f, 1f).SetLoops(3, LoopType.Incremental).SetAutoKill(false);
        // The handle is needed inside the callbacks, so they are attached after it is assigned.
        // The shared acted flag stops a restarted or completed tween from triggering the action
        // again.
        tween.OnStepComplete(() =>
        {
            stepCalls++;
            if (how.EndsWith("loop's end", StringComparison.Ordinal) && !acted)
            {
                acted = true;
                if (how.StartsWith("restart", StringComparison.Ordinal))
                    tween.Restart();
                else
                    tween.Complete();
            }
        });
        tween.OnUpdate(() =>
        {
            // Elapsed reaches 3 only when all three loops are through, so this picks out the final
            // update.
            if (how == "restart on the last update" && !acted && tween.Elapsed() >= 3f)
            {
                acted = true;
                tween.Restart();
            }
        });
        host.RunFrames(frames);

        Assert.Equal(value, box.Value, 4);
        Assert.Equal(elapsed, tween.Elapsed(), 4);
        Assert.Equal(steps, stepCalls);
        Assert.Equal(complete, tween.IsComplete);
    }

    [Fact]
    public void A_restart_from_every_loop_end_does_not_hang_the_frame()
    {
        using var host = new HeadlessHost(step: 1f);
        var box = new Box();
        var calls = 0;
        // One frame of 1 s is four times a loop's length. If a restart went on with the time left
        // over, the next loop would end in the same frame, restart again, and so on.
        var tween = Linear(box, 1f, 0.25f).SetLoops(3);
        // Bounded so that the fault shows as a count instead of a hang.
        tween.OnStepComplete(() =>
        {
            if (++calls < 100)
                tween.Restart();
        });
        host.RunFrames(1);
        // One call and a value of 0 show that the restart dropped the rest of the frame's time.
        Assert.Equal(1, calls);
        Assert.Equal(0f, box.Value);
        Assert.True(tween.IsPlaying);
    }

    public static TheoryData<string, float, int, int, int> KillCases => new()
    {
        // how, value of the killed tweens (0 to 1 over 1 s, killed at 0.5), completions, kills, survivors
        { "handle", 0.5f, 0, 1, 2 },
        { "handle completing", 1f, 1, 1, 2 },
        { "target", 0.5f, 0, 2, 1 },
        { "target completing", 1f, 2, 2, 1 },
        { "object", 0.5f, 0, 3, 0 },
        { "all", 0.5f, 0, 3, 0 },
        { "all completing", 1f, 3, 3, 0 },
    };

    /// <summary>
    /// Two tweens act on the transform and one on the renderer of the same object. Killing by
    /// transform therefore ends two, and killing by object also reaches the renderer's. When
    /// completing, the value jumps to its end and OnComplete fires besides OnKill.
    /// </summary>
    [Theory]
    [MemberData(nameof(KillCases))]
    public void Kill_by_handle_target_object_or_all(string how, float value, int completions, int kills, int survivors)
    {
        using var host = new HeadlessHost(step: 0.25f);
        var obj = new SceneObject("o");
        var t = obj.Transform;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Color = Color.Black.WithAlpha(0f);
        var completed = 0;
        var killed = 0;
        var move = t.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear);
        var scale = t.TweenScaleX(2f, 1f).SetEase(Ease.Linear);
        var fade = renderer.TweenFade(1f, 1f).SetEase(Ease.Linear);
        foreach (var tw in new[] { move, scale, fade })
            tw.OnComplete(() => completed++).OnKill(() => killed++);
        host.RunFrames(2);

        switch (how)
        {
            case "handle": move.Kill(); break;
            case "handle completing": move.Kill(complete: true); break;
            case "target": t.KillTweens(); break;
            case "target completing": Tween.KillTweensOf(t, complete: true); break;
            case "object": Tween.KillTweensOf(obj); break;
            case "all": Tween.KillAll(); break;
            case "all completing": Tween.KillAll(complete: true); break;
        }

        Assert.Equal(value, t.LocalPosition.X, 4);
        Assert.Equal(completions, completed);
        Assert.Equal(kills, killed);
        Assert.False(move.IsActive);
        var alive = new[] { move, scale, fade }.Count(x => x.IsActive);
        Assert.Equal(survivors, alive);
        host.RunFrames(4);
        Assert.Equal(value, t.LocalPosition.X, 4);  // a killed tween never touches its target again
    }

    [Fact]
    public void A_stale_handle_does_not_reach_the_tween_that_reuses_its_object()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var first = Linear(new Box(), 1f, 1f);
        // Core is the pooled object behind the handle, kept to show below that it is used again.
        var core = first.Core;
        first.Kill();
        host.Frame();  // the killed tween goes back to the pool after the step

        var box = new Box();
        var second = Linear(box, 1f, 1f);
        // Without the reuse the rest of the test would prove nothing, as the old handle would
        // point at an idle object.
        Assert.Same(core, second.Core);
        first.Kill();
        // Calls on a dead handle must do nothing and still allow chaining. If they reached the new
        // tween, the delay and pause would keep its box from arriving at 1.
        first.SetDelay(5f).Pause();
        Assert.False(first.IsActive);
        Assert.True(second.IsActive);
        // The two handles share one core, so equality has to depend on more than that object.
        Assert.NotEqual(first, second);
        host.RunFrames(4);
        Assert.Equal(1f, box.Value);
    }

    public static TheoryData<string> DestroyCases => new() { "object at frame end", "object now", "parent", "renderer only" };

    /// <summary>
    /// The same fade is cut off in four ways: by destroying its object late or at once, the parent
    /// above it, or just the component it acts on.
    /// </summary>
    [Theory]
    [MemberData(nameof(DestroyCases))]
    public void A_destroyed_target_is_left_untouched_and_its_tweens_die(string how)
    {
        using var host = new HeadlessHost(step: 0.25f);
        var parent = new SceneObject("parent");
        var obj = new SceneObject("o", parent.Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        var killed = 0;
        var completed = 0;
        var fade = renderer.TweenFade(0f, 1f).OnKill(() => killed++).OnComplete(() => completed++);
        host.RunFrames(2);
        // Taken midway, so that a tween still writing afterwards would show as a changed alpha.
        var alphaAtDeath = renderer.Color.A;

        switch (how)
        {
            case "object at frame end": SceneObject.Destroy(obj); break;
            case "object now": SceneObject.DestroyImmediate(obj); break;
            case "parent": SceneObject.DestroyImmediate(parent); break;
            case "renderer only": SceneObject.DestroyImmediate(renderer); break;
        }

        if (how == "object at frame end")
        {
            host.Frame();  // the object lives, and fades, until the frame ends
            alphaAtDeath = renderer.Color.A;
        }

        host.RunFrames(4);
        Assert.False(fade.IsActive);
        Assert.Equal(1, killed);
        Assert.Equal(0, completed);
        Assert.Equal(alphaAtDeath, renderer.Color.A);
        // The dead tween must also leave the system's list, and not merely be skipped in each
        // frame.
        Assert.Equal(0, host.World.GetSystem<TweenSystem>().ActiveCount);
    }

    [Fact]
    public void Destroying_an_object_kills_its_tweens_at_once()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var obj = new SceneObject("o");
        var move = obj.Transform.TweenLocalMoveX(5f, 1f);
        var keep = new SceneObject("keep").Transform.TweenLocalMoveX(5f, 1f);
        // No frame runs between this and the checks, so the kill has to happen in the destruction
        // itself, not in the next step.
        SceneObject.DestroyImmediate(obj);
        Assert.False(move.IsActive);
        Assert.True(keep.IsActive);
    }
}
