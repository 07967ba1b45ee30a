/*
 * Runs automation scripts through the parser and ScriptRunner without a game, stepping frame by
 * frame and checking which frame each command falls in. Most tests go through Run, which returns
 * the pointer's state after each step and the target that logged the calls. The last two step a
 * runner themselves, because they watch Finished.
 */
using System.Numerics;
using Pondaro.Desktop;

namespace Pondaro.Desktop.Tests;

public class ScriptRunnerTests
{
    /// <summary>
    /// Logs each call as text in one list, so a test checks the order across different kinds of
    /// call as well as their arguments.
    /// </summary>
    private sealed class Target : IScriptTarget
    {
        public List<string> Calls { get; } = new();

        public void SendPause(bool paused) => Calls.Add(paused ? "pause" : "resume");

        public void AdvanceClock(TimeSpan by) => Calls.Add("clock " + by.TotalMinutes);

        public void RequestShot(string file) => Calls.Add("shot " + file);

        public void RequestQuit() => Calls.Add("quit");
    }

    private static (List<string> Frames, Target Target) Run(string script, int frames, float dt = 0.25f)
    {
        // The parser's error text doubles as the assertion message, so a mistyped script fails
        // here with its reason.
        Assert.True(AutomationScript.TryParse(script.Split('\n'), "s", out var commands, out var e), e);
        var runner = new ScriptRunner(commands);
        var target = new Target();
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            runner.Step(dt, target);
            // Read after the step, so an entry shows how that frame left the pointer; "-" means
            // up, whatever its position.
            seen.Add(runner.Pressed ? $"{runner.Pointer.X},{runner.Pointer.Y}" : "-");
        }

        return (seen, target);
    }

    [Fact]
    public void A_tap_presses_for_one_frame()
    {
        // Frame 0 presses, frame 1 releases, frames 2 and 3 are the half second at 0.25 s each,
        // and frame 4 is the second tap.
        var (frames, _) = Run("tap 10 20\nwait 0.5\ntap 30 40", 6);
        Assert.Equal(new[] { "10,20", "-", "-", "-", "30,40", "-" }, frames);
    }

    [Fact]
    public void A_wait_lets_its_frames_pass_and_then_the_next_commands_run()
    {
        // Pause, clock and resume take no frame of their own: they share frame 4 with the press,
        // which then holds until the release in frame 5.
        var (frames, target) = Run("wait 1\npause\nclock +90m\nresume\npress 1 2\nrelease 1 2", 7);
        Assert.Equal(new[] { "-", "-", "-", "-", "1,2", "-", "-" }, frames);
        Assert.Equal(new[] { "pause", "clock 90", "resume" }, target.Calls);
    }

    [Fact]
    public void A_shot_is_of_its_own_frame_and_what_follows_it_runs_in_the_next()
    {
        var (frames, target) = Run("press 5 5\nshot a.png\nrelease 5 5\nshot b.png\nresume", 5);
        // The press is in the first picture's frame; the release only in the next one.
        Assert.Equal(new[] { "5,5", "5,5", "-", "-", "-" }, frames);
        Assert.Equal(new[] { "shot a.png", "shot b.png", "resume" }, target.Calls);
    }

    [Fact]
    public void A_drag_moves_linearly_and_releases_at_its_end()
    {
        // One second is four frames of 0.25 s, at 0, 25, 50 and 75 percent of the way. The end
        // point is never seen pressed, since the pointer is up by then.
        var (frames, _) = Run("drag 0 0 100 200 1", 6);
        Assert.Equal(new[] { "0,0", "25,50", "50,100", "75,150", "-", "-" }, frames);
    }

    [Fact]
    public void Quit_stops_the_script()
    {
        // Three frames leave the pause time to run if quit failed to stop the script.
        var (_, target) = Run("quit\npause", 3);
        Assert.Equal(new[] { "quit" }, target.Calls);
    }

    [Theory]
    [InlineData(1f, 60L)]
    [InlineData(7f * 86400f, 36_287_999L)] // frames of 1/60f s, a hair over a sixtieth, until seven days have passed
    public void A_wait_at_a_fixed_step_counts_its_frames_exactly(float seconds, long frames)
    {
        // Seven days of frames: a float count of the time left stops moving long before.
        Assert.True(AutomationScript.TryParse(new[] { $"wait {seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}", "quit" }, "s", out var c, out _));
        // 604800 s divided by 1/60f is about 36,287,998.1, which rounds up to the 36,287,999
        // frames expected.
        var runner = new ScriptRunner(c, fixedStep: 1f / 60f);
        var target = new Target();
        long n = 0;
        // The cap of a few frames over makes a wait that never ends fail the count below instead
        // of hanging.
        while (!runner.Finished && n <= frames + 10)
        {
            runner.Step(1f / 60f, target);
            n++;
        }

        Assert.Equal(frames + 1, n); // the frames of the wait, then the one that quits
        Assert.Equal(new[] { "quit" }, target.Calls);
    }

    [Fact]
    public void The_script_reports_when_it_is_done()
    {
        Assert.True(AutomationScript.TryParse(new[] { "wait 0.5" }, "s", out var c, out _));
        var runner = new ScriptRunner(c);
        var target = new Target();
        // Two steps use up the wait, and only the third finds no command left and sets Finished.
        runner.Step(0.25f, target);
        Assert.False(runner.Finished);
        runner.Step(0.25f, target);
        Assert.False(runner.Finished);
        runner.Step(0.25f, target);
        Assert.True(runner.Finished);
        Assert.Equal(Vector2.Zero, runner.Pointer);
    }
}
