/*
 * Covers the command line, the automation scripts it loads and the duration texts both use. Most
 * option and script tests go through the Parse helper, which returns the options, the exit code
 * and the error text together; others call AutomationScript or DurationText directly. Scripts
 * reach CommandLine as temporary files, deleted in a finally block. A refusal has one shape
 * throughout: null options, code 2 and a single line of error.
 */
using Pondaro.Desktop;

namespace Pondaro.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Catches the error output in a StringWriter, so tests can check its wording and that it is
    /// one line. The options are null when the arguments were refused.
    /// </summary>
    private static (HostOptions? Options, int Code, string Error) Parse(params string[] args)
    {
        var err = new StringWriter();
        var o = CommandLine.Parse(args, err, out var code);
        return (o, code, err.ToString());
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The script has to be a real file, since the parser opens the path it is given. Its
        // comment and blank line yield no command, so five lines become three commands.
        var script = Path.GetTempFileName();
        File.WriteAllLines(script, new[] { "# a comment", "", "wait 1.5", "tap 320 569", "quit" });
        try
        {
            var (o, code, _) = Parse("--data-dir", "/tmp/d", "--screen", "768x1024", "--headless", "--frames", "12",
                "--screenshot", "s.png", "--script", script, "--clock", "+1d2h", "--dev");
            Assert.Equal(0, code);
            Assert.NotNull(o);
            Assert.Equal("/tmp/d", o.DataDir);
            Assert.Equal((768, 1024), (o.ScreenWidth, o.ScreenHeight));
            Assert.True(o.Headless);
            Assert.Equal(12, o.Frames);
            Assert.Equal("s.png", o.Screenshot);
            Assert.Equal(new[] { ScriptCommandKind.Wait, ScriptCommandKind.Tap, ScriptCommandKind.Quit }, o.Script.Select(c => c.Kind));
            Assert.Equal(TimeSpan.FromHours(26), o.ClockOffset);
            Assert.True(o.Dev);
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void No_options_give_the_defaults()
    {
        var (o, code, _) = Parse();
        Assert.Equal(0, code);
        Assert.Equal((720, 1280, false, (int?)null), (o!.ScreenWidth, o.ScreenHeight, o.Headless, o.Frames));
        // A player's run has no developer screens.
        Assert.False(o.Dev);
    }

    /// <summary>
    /// The arguments are split at single spaces, so a case cannot hold a value with a space in it.
    /// The two huge clock offsets fit a TimeSpan but would carry today's date outside the years 1
    /// to 9999 that DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--screen 720", "--screen")]
    [InlineData("--screen 0x100", "--screen")]
    [InlineData("--screen axb", "--screen")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames many", "many")]
    [InlineData("--clock 2x", "--clock")]
    [InlineData("--clock", "--clock")]
    [InlineData("--script /no/such/file.txt", "--script")]
    [InlineData("--clock +3000000d", "--clock")]
    [InlineData("--clock -800000d", "--clock")]
    [InlineData("--clock -1h", "not a duration ahead")]
    [InlineData("--script /dev/zero", "/dev/zero is a device")]
    [InlineData("--screenshot /dev/full", "/dev/full is a device")]
    public void A_bad_option_gets_one_line_naming_it_and_exit_code_2(string args, string named)
    {
        var (o, code, error) = Parse(args.Split(' '));
        Assert.Null(o);
        Assert.Equal(2, code);
        Assert.Contains(named, error);
        // TrimEnd takes off the closing line break, which would otherwise count as a second, empty
        // line.
        Assert.Single(error.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// Blank and comment lines count towards the number: in the case with "quit 3" the faulty line
    /// is the fourth, though only the second command.
    /// </summary>
    [Theory]
    [InlineData("wait", 1)]
    [InlineData("wait -1", 1)]
    [InlineData("tap 1", 1)]
    [InlineData("tap x y", 1)]
    [InlineData("drag 1 2 3 4", 1)]
    [InlineData("shot", 1)]
    [InlineData("clock 5", 1)]
    [InlineData("pause now", 1)]
    [InlineData("jump 1 2", 1)]
    [InlineData("wait 1\n\n# fine\nquit 3", 4)]
    [InlineData("clock -5h", 1)]
    public void A_script_line_that_does_not_parse_is_named_by_its_number(string script, int line)
    {
        Assert.False(AutomationScript.TryParse(script.Split('\n'), "s.txt", out _, out var error));
        Assert.StartsWith($"s.txt line {line}: ", error);
    }

    [Theory]
    [InlineData("clock +3000000d", 1)]
    [InlineData("wait 1\nclock +2000000d\nclock +2000000d", 3)]
    [InlineData("shot /dev/full", 1)]
    [InlineData("wait 1e30", 1)]
    [InlineData("wait 1\ndrag 1 2 3 4 3e38", 2)]
    [InlineData("clock +3000000d\nwait 1", 1)]
    [InlineData("wait 1.5e11\nwait 1.5e11\nwait 1", 2)]
    public void A_script_line_that_reads_but_cannot_serve_is_named_by_its_number(string script, int line)
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, script);
        try
        {
            var (o, code, error) = Parse("--script", file);
            Assert.Null(o);
            Assert.Equal(2, code);
            Assert.StartsWith($"pondaro: {file} line {line}: ", error);
            Assert.Single(error.TrimEnd().Split('\n'));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Script_commands_carry_their_values()
    {
        // A drag takes its start, its end and its seconds in that order, so 3.5 and 4 are the end
        // point. A press has one point, kept in From.
        Assert.True(AutomationScript.TryParse(new[] { "drag 1 2 3.5 4 0.25", "press 5 6", "release 7 8", "shot out/a.png", "clock +90m", "pause", "resume" }, "s", out var c, out _));
        Assert.Equal(new System.Numerics.Vector2(3.5f, 4), c[0].To);
        Assert.Equal(0.25f, c[0].Seconds);
        Assert.Equal(new System.Numerics.Vector2(5, 6), c[1].From);
        Assert.Equal("out/a.png", c[3].File);
        Assert.Equal(TimeSpan.FromMinutes(90), c[4].Clock);
    }

    /// <summary>
    /// The plus sign is optional and parts add up: 1d12h30m is 86400 + 43200 + 1800 = 131400
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData("+2h", 7200.0)]
    [InlineData("+90m", 5400.0)]
    [InlineData("+1d", 86400.0)]
    [InlineData("+30s", 30.0)]
    [InlineData("2h", 7200.0)]
    [InlineData("+1d12h30m", 131400.0)]
    [InlineData("+1.5h", 5400.0)]
    public void Durations_read(string text, double seconds)
    {
        Assert.True(DurationText.TryParse(text, out var d));
        Assert.Equal(seconds, d.TotalSeconds, 3);
    }

    /// <summary>
    /// Every number needs a known unit after it and every unit a number before it, so "+2h3" fails
    /// on its tail. A minus sign is refused even for zero, and a count of days too large for a
    /// TimeSpan is refused rather than thrown.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("+")]
    [InlineData("+2")]
    [InlineData("+h")]
    [InlineData("+2w")]
    [InlineData("+2h3")]
    [InlineData("+99999999999999d")]
    [InlineData("-1h")]
    [InlineData("-0s")]
    [InlineData("+-1h")]
    public void Bad_durations_are_refused(string text) => Assert.False(DurationText.TryParse(text, out _));

    public static TheoryData<byte[], string> BadLines => new()
    {
        { "tap 1 \u001b[2J\n"u8.ToArray(), "\"tap 1 \\x1B[2J\"" },
        { "jump\u0007 \u202Eevil\n"u8.ToArray(), "\"jump\\x07 \\u202Eevil\"" },
        { [.. "shot a"u8, 0xFF, 0xC3, .. ".png x\r\n"u8], "\"shot a\\xFF\\xC3.png x\"" },
        { [.. "# caf"u8, 0xE9, .. "\rwait 1\rquit now"u8], "line 3: cannot read \"quit now\"" },
        { "\uFEFFwait x\\y\n"u8.ToArray(), "line 1: cannot read \"wait x\\\\y\"" },
    };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void A_bad_line_is_quoted_with_its_control_characters_and_raw_bytes_escaped(byte[] script, string quoted)
    {
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, script);
        try
        {
            var (o, code, error) = Parse("--script", file);
            Assert.Null(o);
            Assert.Equal(2, code);
            Assert.Contains(quoted, error);
            Assert.Single(error.TrimEnd().Split('\n'));
            // A U+FFFD here would mean a raw byte had been replaced in decoding and its value
            // lost.
            Assert.DoesNotContain(error.TrimEnd(), c => char.IsControl(c) || c == '\uFFFD' || c == '\u202E');
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_script_in_a_file_reads_as_its_lines_do()
    {
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, [.. "\uFEFFwait 1\r\n# caf"u8, 0xE9, .. "\rshot out/\u6C34.png\nquit"u8]);
        try
        {
            var (o, code, _) = Parse("--script", file);
            Assert.Equal(0, code);
            Assert.Equal([ScriptCommandKind.Wait, ScriptCommandKind.Shot, ScriptCommandKind.Quit], o!.Script.Select(c => c.Kind));
            Assert.Equal("out/水.png", o.Script[1].File);
            Assert.Equal([1, 3, 4], o.Script.Select(c => c.Line));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
