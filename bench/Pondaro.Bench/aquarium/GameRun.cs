using System.Diagnostics;
using System.Globalization;

namespace Pondaro.Bench;

/// <summary>A game (or any program) started as a process of its own: its standard output read line by line, its
/// resident memory sampled every tenth of a second, timed from the moment it was started.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Process _process;
    private readonly Stopwatch _clock;
    private readonly Thread _sampler;
    private volatile bool _stopping;
    private double _peak;

    private GameRun(ProcessStartInfo info)
    {
        _clock = Stopwatch.StartNew();
        _process = Process.Start(info)!;
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _sampler = new Thread(Sample) { IsBackground = true, Name = "resident memory" };
        _sampler.Start();
    }

    /// <summary>The game the runs start: the build beside the benchmark, or the one PONDARO_BENCH_GAME names (a
    /// published game's Pondaro.Desktop.dll).</summary>
    public static string GameDll =>
        Environment.GetEnvironmentVariable("PONDARO_BENCH_GAME") is { Length: > 0 } published ? Path.GetFullPath(published)
        : Path.Combine(AppContext.BaseDirectory, "Pondaro.Desktop.dll");

    /// <summary>The game's headless process on <paramref name="folder"/> with these further arguments.</summary>
    public static GameRun Game(string folder, params string[] args)
    {
        var all = new List<string> { GameDll, "--headless", "--data-dir", folder };
        all.AddRange(args);
        return new GameRun(Info(all));
    }

    /// <summary>The bare MonoGame program, drawing <paramref name="pages"/> pages in its first frame.</summary>
    public static GameRun Bare(int pages)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Pondaro.BareStart", "bin", "Release", "net10.0", "Pondaro.BareStart.dll");
        if (!File.Exists(dll))
            throw new FileNotFoundException("build it first: dotnet build -c Release bench/Pondaro.BareStart", dll);
        return new GameRun(Info([dll, pages.ToString(CultureInfo.InvariantCulture)]));
    }

    private static ProcessStartInfo Info(IEnumerable<string> args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["ALSOFT_DRIVERS"] = "null";
        info.Environment["SDL_VIDEODRIVER"] = "offscreen";
        return info;
    }

    /// <summary>The highest resident size seen so far, in MB.</summary>
    public double PeakMb => Volatile.Read(ref _peak);

    /// <summary>The resident size now, in MB (NaN once it ended).</summary>
    public double ResidentMb => ResidentOf(_process.Id);

    /// <summary>Reads lines until one contains <paramref name="text"/>: the milliseconds from the start to it, and the
    /// line; throws when the process ends first.</summary>
    public (double Ms, string Line) WaitFor(string text)
    {
        while (_process.StandardOutput.ReadLine() is { } line)
            if (line.Contains(text, StringComparison.Ordinal))
                return (_clock.Elapsed.TotalMilliseconds, line);
        _process.WaitForExit();
        throw new InvalidOperationException($"the process ended (code {_process.ExitCode}) without showing \"{text}\"");
    }

    /// <summary>Reads the rest of the output and waits for the end.</summary>
    public void WaitForExit()
    {
        while (_process.StandardOutput.ReadLine() is not null)
        {
        }

        _process.WaitForExit();
    }

    private void Sample()
    {
        while (!_stopping)
        {
            var mb = ResidentOf(_process.Id);
            if (!double.IsNaN(mb) && mb > _peak)
                Volatile.Write(ref _peak, mb);
            Thread.Sleep(100);
        }
    }

    /// <summary>The resident memory of a running process in MB, from /proc; NaN when it is gone.</summary>
    public static double ResidentOf(int pid)
    {
        try
        {
            foreach (var l in File.ReadLines($"/proc/{pid}/status"))
                if (l.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return double.Parse(l[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException)
        {
        }

        return double.NaN;
    }

    public void Dispose()
    {
        _stopping = true;
        try
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.WaitForExit();
        }
        catch (InvalidOperationException)
        {
        }

        _sampler.Join();
        _process.Dispose();
    }
}
