using System.Diagnostics;

namespace Pondaro.Desktop.Tests;

/// <summary>The game as a player starts it: its own process, headless, in a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _out;
    private readonly Task<string> _err;

    private GameProcess(Process process)
    {
        _process = process;
        _out = process.StandardOutput.ReadToEndAsync();
        _err = process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public static GameProcess Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pondaro.Desktop.dll"));
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        return new GameProcess(Process.Start(info)!);
    }

    /// <summary>Runs the game to its end: exit code, standard output and standard error.</summary>
    public static (int Code, string Out, string Err) Run(params string[] args)
    {
        using var p = Start(args);
        return p.WaitForExit();
    }

    /// <summary>Writes <paramref name="script"/> to a file in <paramref name="workDir"/> and runs the game headless on
    /// it in <paramref name="data"/>, with <paramref name="options"/> after the script.</summary>
    public static (int Code, string Out, string Err) Play(string workDir, string data, string[] script, params string[] options)
    {
        Directory.CreateDirectory(workDir);
        var file = Path.Combine(workDir, "script-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(file, script);
        using var p = Start(["--headless", "--data-dir", data, "--script", file, .. options]);
        return p.WaitForExit(240);
    }

    /// <summary>The clock offset that puts every run of a test, <paramref name="span"/> of game time together, on one
    /// local day: none, or just past the coming midnight. A new day between two runs brings the login bonus up over
    /// whatever the test taps next. PONDARO_TEST_TIME (HH:mm) pretends the test starts at that time of day.</summary>
    public static TimeSpan OneDay(TimeSpan span)
    {
        var now = DateTime.Now;
        var shift = TimeSpan.Zero;
        if (Environment.GetEnvironmentVariable("PONDARO_TEST_TIME") is { Length: > 0 } at)
        {
            shift = now.Date + TimeSpan.Parse(at, System.Globalization.CultureInfo.InvariantCulture) - now;
            if (shift < TimeSpan.Zero)
                shift += TimeSpan.FromDays(1); // the clock only runs ahead: that time of day tomorrow
        }
        // Room for the test's own minutes of wall time.
        var start = now + shift;
        if ((start + span + TimeSpan.FromMinutes(15)).Date == start.Date)
            return shift;
        return start.Date.AddDays(1).AddMinutes(1) - now;
    }

    /// <summary>The command-line option that runs the game's clock <paramref name="offset"/> ahead.</summary>
    public static string[] Clock(TimeSpan offset) =>
        ["--clock", "+" + ((long)offset.TotalSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture) + "s"];

    public (int Code, string Out, string Err) WaitForExit(int seconds = 60)
    {
        if (!_process.WaitForExit(seconds * 1000))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not end within {seconds} s");
        }

        return (_process.ExitCode, _out.Result, _err.Result);
    }

    /// <summary>Waits until the data folder's log holds <paramref name="line"/>.</summary>
    public static void WaitForLog(string dataDir, string line, int seconds = 60)
    {
        var log = Path.Combine(dataDir, "log.txt");
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            try
            {
                using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                if (new StreamReader(stream).ReadToEnd().Contains(line, StringComparison.Ordinal))
                    return;
            }
            catch (IOException)
            {
            }

            Thread.Sleep(50);
        }

        Assert.Fail($"the log never showed \"{line}\"");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, _process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!;
        kill.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
