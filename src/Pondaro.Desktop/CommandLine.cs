/*
 * Turns the argument array into a HostOptions, or into null with an exit code. Parse declares the
 * options and lets System.CommandLine read them, with ParseScreen, ParseFrames and ParseClock
 * checking the text of their own values. It then loads the script, and Refusal walks the script's
 * commands together with the clock offset, so the script has to be read before that check. Each
 * failure along the way writes one line to the error writer and stops there; options are built
 * only once everything has passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Pondaro.Desktop;

/// <summary>The host's command line: reads the options into <see cref="HostOptions"/>.</summary>
public static class CommandLine
{
    /// <summary>Exit code of a bad option or script.</summary>
    public const int UsageError = 2;

    /// <summary>Reads the arguments. Returns null options with exit code 0 after help was printed, or with
    /// <see cref="UsageError"/> after a one-line error on <paramref name="error"/>.</summary>
    public static HostOptions? Parse(string[] args, TextWriter error, out int exitCode)
    {
        exitCode = 0;
        var dataDir = new Option<string?>("--data-dir") { Description = "The data folder (saves, settings, log).", HelpName = "DIR" };
        // The value type is nullable so that an absent option reads as null, and the default size
        // is filled in only where the options are built.
        var screen = new Option<(int W, int H)?>("--screen")
        {
            Description = "The virtual screen in pixels (default 720x1280).",
            HelpName = "WxH",
            CustomParser = r => ParseScreen(r),
        };
        var headless = new Option<bool>("--headless") { Description = "No window: render offscreen, frames at a fixed step as fast as they run." };
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames.", HelpName = "N", CustomParser = r => ParseFrames(r) };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the last frame.", HelpName = "FILE" };
        var script = new Option<string?>("--script") { Description = "Run an automation script, one command a line.", HelpName = "FILE" };
        var clock = new Option<TimeSpan?>("--clock")
        {
            Description = "Run the game's clock this far ahead of the wall clock (+2h, +90m, +1d, +30s).",
            HelpName = "+DURATION",
            CustomParser = r => ParseClock(r),
        };
        // Stays null when the option is absent, so a seed of 0 is still told apart from no seed.
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random draws, so that a script plays the same way each run.", HelpName = "N" };
        var dev = new Option<bool>("--dev") { Description = "Build the developers' test screens into the aquarium." };
        var drawAll = new Option<bool>("--draw-all") { Description = "Headless with a script: draw every frame, not only those shot." };
        var root = new RootCommand("Pondaro, an idle aquarium.") { dataDir, screen, headless, frames, screenshot, script, clock, seed, dev, drawAll };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            // Errors added by the custom parsers arrive here along with the library's own; the
            // first alone is printed, which keeps the output to one line.
            error.WriteLine("pondaro: " + result.Errors[0].Message);
            exitCode = UsageError;
            return null;
        }

        // The root has no action of its own: an action here is help or the version.
        if (result.Action is not null)
        {
            exitCode = result.Invoke();
            return null;
        }

        // Stays an empty list without --script, so Refusal and the options can go through it with
        // no null check.
        IReadOnlyList<ScriptCommand> commands = Array.Empty<ScriptCommand>();
        var scriptPath = result.GetValue(script);
        if (scriptPath is not null)
        {
            // A device or a pipe would be read for ever (or block): only a file can be a script.
            if (FileKinds.NotRegular(scriptPath) is { } kind)
            {
                error.WriteLine($"pondaro: --script: {scriptPath} is {kind}, not a regular file");
                exitCode = UsageError;
                return null;
            }

            byte[] file;
            try
            {
                // The filter below covers a missing file, denied access and a malformed path,
                // which become usage errors; an exception of another type passes through to the
                // caller.
                file = File.ReadAllBytes(scriptPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error.WriteLine($"pondaro: --script: cannot read {scriptPath}: {e.Message}");
                exitCode = UsageError;
                return null;
            }

            if (!AutomationScript.TryParse(file, scriptPath, out var parsed, out var scriptError))
            {
                error.WriteLine("pondaro: " + scriptError);
                exitCode = UsageError;
                return null;
            }

            commands = parsed;
        }

        var offset = result.GetValue(clock) ?? TimeSpan.Zero;
        var shotPath = result.GetValue(screenshot);
        // The empty path never shows in a message: it is used only when no script was given, and
        // then there are no commands to complain about.
        var bad = Refusal(offset, shotPath, commands, scriptPath ?? "");
        if (bad is not null)
        {
            error.WriteLine("pondaro: " + bad);
            exitCode = UsageError;
            return null;
        }

        var size = result.GetValue(screen) ?? (720, 1280);
        return new HostOptions
        {
            DataDir = result.GetValue(dataDir),
            ScreenWidth = size.W,
            ScreenHeight = size.H,
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            Script = commands,
            ClockOffset = offset,
            Seed = result.GetValue(seed),
            Dev = result.GetValue(dev),
            DrawAll = result.GetValue(drawAll),
        };
    }

    /// <summary>Values that read but cannot serve: a clock moved beyond the dates it holds (at once or by the
    /// script's moves in turn), a screenshot where a pipe or a device stands.</summary>
    private static string? Refusal(TimeSpan offset, string? screenshot, IReadOnlyList<ScriptCommand> script, string scriptPath)
    {
        // Stands for the game's clock as the script would move it, starting from now plus the
        // offset and advancing with each command. Each move is checked before it is added, since
        // DateTime throws when a sum leaves its range. From the year 2030, two clock moves of 4000
        // years would pass at 6030 and be refused at 10030, though either alone is fine.
        var at = DateTime.Now;
        if (!ClockRange.Allows(at, offset))
            return $"--clock: {offset.TotalDays:0.#} days takes the clock beyond {ClockRange.Describe}";
        at += offset;
        // Checked ahead of the script, so a bad screenshot path is reported before a bad script
        // line.
        if (screenshot is not null && FileKinds.NotRegular(screenshot) is { } kind)
            return $"--screenshot: {screenshot} is {kind}, not a regular file";
        foreach (var c in script)
        {
            if (c.Kind == ScriptCommandKind.Clock)
            {
                if (!ClockRange.Allows(at, c.Clock))
                    return $"{scriptPath} line {c.Line}: clock {c.Clock.TotalDays:0.#} days takes the clock beyond {ClockRange.Describe}";
                at += c.Clock;
            }
            else if (c.Kind is ScriptCommandKind.Wait or ScriptCommandKind.Drag)
            {
                // Their frames move the clock as well, and a wait the clock cannot hold would never end.
                if (!ClockRange.Allows(at, c.Seconds))
                    return $"{scriptPath} line {c.Line}: {(c.Kind == ScriptCommandKind.Wait ? "wait" : "drag")} {c.Seconds.ToString(CultureInfo.InvariantCulture)} s takes the clock beyond {ClockRange.Describe}";
                // This cannot overflow, because the check above does its sum in doubles and turns
                // down a huge or infinite number of seconds before it gets here.
                at = at.AddSeconds(c.Seconds);
            }
            else if (c.Kind == ScriptCommandKind.Shot && FileKinds.NotRegular(c.File) is { } shotKind)
            {
                return $"{scriptPath} line {c.Line}: shot {c.File} is {shotKind}, not a regular file";
            }
        }

        return null;
    }

    /// <summary>
    /// Lower-casing lets "720X1280" through as well. NumberStyles.None takes digits only, so signs
    /// and spaces fail, and "720x1280x2" fails for splitting into three parts. The null returned
    /// after AddError is not used as a size: Parse stops on the error before reading it.
    /// </summary>
    private static (int W, int H)? ParseScreen(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) &&
            w is >= 16 and <= 8192 && h is >= 16 and <= 8192)
            return (w, h);
        r.AddError($"--screen: \"{text}\" is not WxH (for example 720x1280, each side 16 to 8192)");
        return null;
    }

    /// <summary>
    /// Digits only, so "+5" and "-5" are refused, "0" reads but fails the test for a positive
    /// number, and a number too big for an int fails to parse.
    /// </summary>
    private static int? ParseFrames(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0)
            return n;
        r.AddError($"--frames: \"{text}\" is not a positive number of frames");
        return null;
    }

    /// <summary>
    /// DurationText adds up the parts, so "+1d12h" gives 86400 + 43200 = 129600 seconds, a day and
    /// a half. A minus sign is no digit there, so "-2h" ends in the error.
    /// </summary>
    private static TimeSpan? ParseClock(ArgumentResult r)
    {
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        if (DurationText.TryParse(text, out var d))
            return d;
        r.AddError($"--clock: \"{text}\" is not a duration ahead (for example +2h, +90m, +1d, +30s)");
        return null;
    }
}
