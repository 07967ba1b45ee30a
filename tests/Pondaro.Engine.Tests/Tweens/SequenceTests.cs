/*
 * Checks how sequences place tweens, callbacks, pauses and nested sequences on one timeline, and
 * how that timeline loops, completes and is killed. Each test makes a headless host first, builds
 * its sequence, and then advances time by running frames of a fixed step. Results are read from a
 * Box, a scene object or a log of timed events. Ease.Linear is set wherever a value is checked
 * midway, so that expected figures follow from simple proportions.
 */
using System.Globalization;

namespace Pondaro.Engine.Tests;

public class SequenceTests
{
    /// <summary>
    /// A class, so the getter and setter lambdas of a tween and the test share the same value.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    /// <summary>Builds one sequence; <c>make(name, seconds)</c> gives a linear tween that logs its start and end.</summary>
    public delegate void Build(Sequence s, Func<string, float, Tween> make, Action<string> log);

    /// <summary>
    /// Cases hold a delegate rather than a finished sequence, because the tweens must be made after
    /// the test has its host. In "insert and intervals", A is first at 0.5 and B at 0.25, then the
    /// prepended 0.25 s shifts both, giving B at 0.5 and A at 0.75. In the callback case, c1
    /// inserted at 1 s lies past the last tween and stretches the sequence to 1 s.
    /// </summary>
    public static TheoryData<string, Build, string> TimingCases => new()
    {
        // Frames are 0.25 s; an entry at time t is logged in the frame that reaches t (the first one for t = 0).
        {
            "append and join",
            (s, make, _) => s.Append(make("A", 1f)).Join(make("B", 0.5f)).Append(make("C", 0.5f)),
            "A+@0.25 B+@0.25 B-@0.5 A-@1 C+@1 C-@1.5 done@1.5"
        },
        {
            "insert and intervals",
            (s, make, _) => s.AppendInterval(0.5f).Append(make("A", 0.5f)).Insert(0.25f, make("B", 0.25f)).PrependInterval(0.25f),
            "B+@0.5 B-@0.75 A+@0.75 A-@1.25 done@1.25"
        },
        {
            "callbacks appended and inserted",
            (s, make, log) => s.AppendCallback(() => log("c0")).Append(make("A", 0.5f)).AppendCallback(() => log("c.5"))
                .InsertCallback(1f, () => log("c1")).InsertCallback(0.25f, () => log("c.25")),
            "c0@0.25 A+@0.25 c.25@0.25 A-@0.5 c.5@0.5 c1@1 done@1"
        },
        {
            "a delay counts in the timeline and a join starts before it",
            (s, make, _) => s.Append(make("A", 0.5f).SetDelay(0.5f)).Join(make("B", 0.25f)),
            "B+@0.25 B-@0.25 A+@0.5 A-@1 done@1"
        },
        {
            "nested sequence",
            (s, make, log) =>
            {
                // The inner callback sits at 0.5 s of its own timeline, which is 0.25 + 0.5 = 0.75
                // s of the outer one. B starts at that same moment, and the log must still show
                // the inner callback first.
                var inner = Tween.Sequence().Append(make("A", 0.5f)).AppendCallback(() => log("inner"));
                s.AppendInterval(0.25f).Append(inner).Append(make("B", 0.25f));
            },
            "A+@0.25 A-@0.75 inner@0.75 B+@0.75 B-@1 done@1"
        },
        {
            "a delayed sequence",
            (s, make, _) => s.Append(make("A", 0.5f)).SetDelay(0.5f),
            "A+@0.5 A-@1 done@1"
        },
    };

    [Theory]
    [MemberData(nameof(TimingCases))]
    public void Entries_play_at_their_times(string name, Build build, string expected)
    {
        _ = name;
        using var host = new HeadlessHost(step: 0.25f);
        var log = new List<string>();
        // The time logged is that of the frame, not the exact entry time. The invariant culture
        // keeps the decimal point the same on machines with other number formats.
        void Log(string what) => log.Add(what + "@" + host.World.FrameClock.ScaledTime.ToString("0.##", CultureInfo.InvariantCulture));
        // Each tween gets its own box, so entries that overlap cannot affect each other's values.
        Tween Make(string n, float seconds)
        {
            var box = new Box();
            return Tween.To(() => box.Value, v => box.Value = v, 1f, seconds).SetEase(Ease.Linear)
                .OnStart(() => Log(n + "+")).OnComplete(() => Log(n + "-"));
        }

        var s = Tween.Sequence().OnComplete(() => Log("done"));
        build(s, Make, Log);
        // 12 frames are 3 s, well past the longest case of 1.5 s, so a late or repeated event
        // would also appear in the log.
        host.RunFrames(12);
        Assert.Equal(expected, string.Join(' ', log));
        // With auto-kill left on, a finished sequence gives up its handle.
        Assert.False(s.IsActive);
    }

    public static TheoryData<string, int, LoopType, int, float, int, int> LoopCases => new()
    {
        // A sequence of 1 s: the box goes 0 to 1 linearly from 0.25 to 0.75 s (a delay, then 0.5 s), a callback at
        // 0.5 s, then a 0.25 s pause. name, loops, type, frames of 0.25 s, box value, callbacks so far, completed loops
        { "restart shows the start again", 2, LoopType.Restart, 4, 0f, 1, 1 },
        { "restart in the second pass", 2, LoopType.Restart, 6, 0.5f, 2, 1 },
        { "restart done", 2, LoopType.Restart, 12, 1f, 2, 2 },
        { "yoyo going back", 2, LoopType.Yoyo, 5, 1f, 1, 1 },
        { "yoyo back past the callback", 2, LoopType.Yoyo, 6, 0.5f, 2, 1 },
        { "yoyo done", 2, LoopType.Yoyo, 12, 0f, 2, 2 },
        { "endless", -1, LoopType.Restart, 22, 0.5f, 6, 5 },
    };

    /// <summary>
    /// At 6 frames, or 1.5 s, a yoyo is 0.5 s into its way back and so at 0.5 s of the timeline:
    /// the box is at (0.5 - 0.25) / 0.5 = 0.5 and the callback has been passed a second time,
    /// backwards. The endless case runs 5.5 s: five full cycles and half of a sixth, hence six
    /// calls.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoopCases))]
    public void Sequences_loop_restart_yoyo_and_without_end(string name, int loops, LoopType type, int frames, float value, int calls, int completed)
    {
        _ = name;
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var called = 0;
        var steps = 0;
        // Auto-kill is off so that CompletedLoops can still be read from the handle after the last
        // loop.
        var s = Tween.Sequence()
            .Append(Tween.To(() => box.Value, v => box.Value = v, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f))
            .InsertCallback(0.5f, () => called++)
            .AppendInterval(0.25f)
            .SetLoops(loops, type)
            .SetAutoKill(false)
            .OnStepComplete(() => steps++);
        host.RunFrames(frames);

        Assert.Equal(value, box.Value, 4);
        Assert.Equal(calls, called);
        Assert.Equal(completed, s.CompletedLoops);
        Assert.Equal(completed, steps);
    }

    [Fact]
    public void A_looping_sequence_rewinds_every_value_to_its_first_start()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var t = new SceneObject("bubble").Transform;
        var sprite = t.SceneObject.AddComponent<SpriteRenderer>();
        sprite.Color = Color.White.WithAlpha(0f);
        // Timeline: a delay to 0.25, a move to 10 until 0.75, a move to 30 until 1.25, then a
        // pause to 1.5. The alpha rises from 0.25 to 0.5 and falls from 1 to 1.25.
        var s = Tween.Sequence()
            .Append(t.TweenLocalMoveY(10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.25f))
            .Append(t.TweenLocalMoveY(30f, 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, sprite.TweenFade(1f, 0.25f).SetEase(Ease.Linear))
            .Insert(1f, sprite.TweenFade(0f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .SetLoops(-1);
        host.RunFrames(4);
        // At 1 s the second move is halfway from 10 to 30. The fade out only begins now, so alpha
        // is still 1.
        Assert.Equal(20f, t.LocalPosition.Y, 4);
        Assert.Equal(1f, sprite.Color.A);
        host.RunFrames(2);  // 1.5 s: the cycle of 1.5 s ended, the next begins at the start
        Assert.Equal(0f, t.LocalPosition.Y, 4);
        Assert.Equal(0f, sprite.Color.A);
        host.Frame();  // 0.25 s in: still in the first move's delay
        Assert.Equal(0f, t.LocalPosition.Y, 4);
        // Now 1 s into the second cycle, which must give the same 20 as the first.
        host.RunFrames(3);
        Assert.Equal(20f, t.LocalPosition.Y, 4);
        Assert.True(s.IsPlaying);
    }

    [Theory]
    // Five fades of one alpha that overlap in time, and an x scale over the whole cycle (the fades below). Each fade
    // starts from whatever alpha the earlier ones left, and where two run at once the later one wins: the figures
    // must not depend on how the frames fall.
    // frame step, frames, alpha, x scale
    [InlineData(1f / 60f, 444, 0.16162f, 1.72702f)]
    [InlineData(0.37f, 20, 0.16162f, 1.72702f)]
    [InlineData(0.05f, 151, 0.25145f, 1.74175f)]
    [InlineData(0.05f, 285, 1f, 1f)]
    [InlineData(1f / 60f, 1299, 0.16162f, 1.72702f)]
    public void Overlapping_steps_on_one_value_apply_in_start_order_at_any_frame_rate_and_every_cycle_starts_alike(
        float step, int frames, float alpha, float scaleX)
    {
        using var host = new HeadlessHost(step: step);
        var sprite = new SceneObject("ray").AddComponent<SpriteRenderer>();
        var t = sprite.Transform;
        (float At, float Length, float To)[] fades = [(6f, 1.4f, 0f), (6.45f, 1.1f, 0.08f), (7.4f, 1.4f, 1f), (7.55f, 1.8f, 0.67f), (9.35f, 4.9f, 1f)];
        // The scale lasts 14.25 s, the same as the end of the last fade (9.35 + 4.9), so the cycle
        // is 14.25 s long.
        var s = Tween.Sequence().Insert(0f, t.TweenScaleX(2.4f, 14.25f).SetEase(Ease.Linear));
        foreach (var (at, length, to) in fades)
            s.Insert(at, sprite.TweenFade(to, length).SetEase(Ease.Linear));
        s.SetLoops(-1);

        // 444 / 60 and 20 * 0.37 both give 7.4 s, and 1299 / 60 = 21.65 is 7.4 s into the second
        // cycle, so those rows share one result. 285 * 0.05 lands on the cycle's end, where the
        // start values show again.
        host.RunFrames(frames);

        // At 7.4 s: the first fade had reached 1 - 0.45 / 1.4 = 0.67857 when the second began at
        // 6.45 s. The second is 0.95 / 1.1 of the way from there to 0.08, which gives 0.16162. A
        // long frame must find that same start value although it never stopped at 6.45 s.
        Assert.Equal(alpha, sprite.Color.A, 3);
        Assert.Equal(scaleX, t.LocalScale.X, 3);
        Assert.Equal(1f, t.LocalScale.Y);
    }

    [Fact]
    public void A_sequence_completed_by_its_own_callback_shows_its_end()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var s = Tween.Sequence().SetAutoKill(false);
        // Added in a separate statement because the lambda uses s, which has to be assigned first.
        s.AppendCallback(() => s.Complete())
            .Append(Tween.To(() => box.Value, v => box.Value = v, 1f, 1f).SetEase(Ease.Linear));
        host.RunFrames(2);

        // The callback runs in the first frame while the sequence is being advanced. The step in
        // progress must not write its earlier time over the completed state, and the second frame
        // must change nothing.
        Assert.True(s.IsComplete);
        Assert.Equal(1f, s.Elapsed(), 4);
        Assert.Equal(1f, box.Value, 4);
    }

    [Fact]
    public void Killing_a_sequence_stops_its_tweens_and_a_destroyed_target_inside_is_skipped()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var gone = new SceneObject("gone");
        var stays = new SceneObject("stays");
        var completions = 0;
        var s = Tween.Sequence()
            .Append(gone.Transform.TweenLocalMoveX(10f, 1f))
            .Join(stays.Transform.TweenLocalMoveX(10f, 1f).OnComplete(() => completions++));
        host.Frame();
        SceneObject.DestroyImmediate(gone);
        // The position is read after the destruction and must stay as it is, while the joined
        // tween goes on to its end and completes once.
        var x = gone.Transform.LocalPosition.X;
        host.RunFrames(4);
        Assert.Equal(x, gone.Transform.LocalPosition.X);
        Assert.Equal(10f, stays.Transform.LocalPosition.X);
        Assert.Equal(1, completions);

        var box = new Box();
        var inner = Tween.To(() => box.Value, v => box.Value = v, 1f, 1f);
        var seq = Tween.Sequence().Append(inner);
        host.Frame();
        var v = box.Value;
        // Killing the sequence must also end the tween it owns, even though that tween has already
        // started and is midway.
        seq.Kill();
        Assert.False(inner.IsActive);
        host.RunFrames(2);
        Assert.Equal(v, box.Value);
    }

    [Fact]
    public void A_tween_already_running_or_in_another_sequence_is_not_added()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var box = new Box();
        var running = Tween.To(() => box.Value, v => box.Value = v, 1f, 1f).SetEase(Ease.Linear);
        host.Frame();
        var first = Tween.Sequence();
        var tween = Tween.To(() => 0f, _ => { }, 1f, 1f);
        first.Append(tween);
        // Three appends that must be ignored: a tween that has started, one that belongs to the
        // first sequence, and an empty handle. The duration therefore stays 0.
        var second = Tween.Sequence().Append(running).Append(tween).Append(default);
        Assert.Equal(0f, second.Duration());
        Assert.Equal(1f, first.Duration());
        // With the frame above this makes 4 frames, the full second of the running tween.
        host.RunFrames(3);
        Assert.Equal(1f, box.Value);  // it kept playing on its own
        Assert.True(host.LogSink.Contains("only before it starts"));
    }

    [Fact]
    public void A_speed_based_tween_in_a_sequence_takes_its_duration_when_added()
    {
        using var host = new HeadlessHost(step: 0.25f);
        var t = new SceneObject("walker").Transform;
        // With a speed base the second 36 is units per second, so 36 units take 1 s. No frame is
        // run here: the length has to be known on adding, since the entry appended next is placed
        // by it.
        var s = Tween.Sequence().Append(t.TweenLocalMoveX(36f, 36f).SetSpeedBased().SetEase(Ease.Linear))
            .AppendCallback(() => { });
        Assert.Equal(1f, s.Duration(), 4);
    }
}
