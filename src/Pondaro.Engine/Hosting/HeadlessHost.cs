namespace Pondaro.Engine;

/// <summary>Runs a world without a window or a renderer, for tests and benchmarks: frames at a fixed step on a
/// manual clock, as fast as they can.</summary>
/// <remarks>Each frame moves the clock by the step, so timers reading the wall clock see time pass without
/// anyone sleeping. It starts and steps frames as the window host does (<see cref="HostCore"/>); the command line's
/// headless mode is the window host on an offscreen surface, not this.</remarks>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsFolder;
    private readonly FileLogSink? _fileLog;
    private readonly HostCore _core;
    private bool _disposed;

    /// <param name="dataFolder">The data folder; null for a temporary one, removed with the host.</param>
    /// <param name="clock">The manual clock; null for one at a fixed date.</param>
    /// <param name="step">Seconds per frame.</param>
    /// <param name="logToFile">Also writes log.txt in the data folder.</param>
    /// <param name="config">Settings to put in force; null keeps those in force (a booted game brings its own).</param>
    public HeadlessHost(string? dataFolder = null, ManualClock? clock = null, float step = 1f / 60f, bool logToFile = false,
        GameConfig? config = null)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Clock = clock ?? new ManualClock();
        Step = step;
        LogSink = new MemoryLogSink();
        Log.AddSink(LogSink);
        if (logToFile)
        {
            _fileLog = new FileLogSink(Path.Combine(DataFolder, "log.txt"));
            Log.AddSink(_fileLog);
        }

        _core = new HostCore(Clock, DataFolder, config);
    }

    public World World => _core.World;

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>Seconds per frame.</summary>
    public float Step { get; set; }

    /// <summary>Every log line written while this host ran.</summary>
    public MemoryLogSink LogSink { get; }

    /// <summary>Puts the game's settings in force, registers its scenes, runs its start-up hook and builds its
    /// first scene.</summary>
    public void Boot(IGame game) => _core.Boot(game);

    /// <summary>Runs one frame: the clock moves by the step first; a booted game saves once a minute.</summary>
    public void Frame() => _core.Frame(Step);

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of frame time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Step - 1e-6);
        RunFrames(Math.Max(frames, 0));
    }

    /// <summary>Runs frames until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return true;
            Frame();
        }

        return condition();
    }

    /// <summary>Reports the application paused (true) or resumed (false) to every component.</summary>
    public void Pause(bool paused) => World.SendPause(paused);

    public void Focus(bool focused) => World.SendFocus(focused);

    public void Quit() => World.SendQuit();

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        World.Shutdown();
        Log.RemoveSink(LogSink);
        if (_fileLog is not null)
        {
            Log.RemoveSink(_fileLog);
            _fileLog.Dispose();
        }

        if (_ownsFolder)
        {
            try
            {
                Directory.Delete(DataFolder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
