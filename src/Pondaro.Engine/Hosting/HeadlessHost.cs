namespace Pondaro.Engine;

/// <summary>Runs a world without a window: frames at a fixed step on a manual clock, as fast as they can.</summary>
/// <remarks>Each frame moves the clock by the step, so timers reading the wall clock see time pass without
/// anyone sleeping. Game tests, benchmarks and the headless mode all run through this.</remarks>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsFolder;
    private readonly FileLogSink? _fileLog;
    private bool _disposed;
    private PeriodicSave? _periodicSave;

    public HeadlessHost(string? dataFolder = null, ManualClock? clock = null, float step = 1f / 60f, bool logToFile = false)
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "pondaro-" + Guid.NewGuid().ToString("N"));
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

        World = new World(Clock, DataFolder);
    }

    public World World { get; }

    public ManualClock Clock { get; }

    public string DataFolder { get; }

    /// <summary>Seconds per frame.</summary>
    public float Step { get; set; }

    /// <summary>Every log line written while this host ran.</summary>
    public MemoryLogSink LogSink { get; }

    /// <summary>Registers the game's scenes, runs its start-up hook and builds its first scene.</summary>
    public void Boot(IGame game)
    {
        game.RegisterScenes(World.Scenes);
        game.BeforeFirstScene();
        World.Scenes.LoadNow(game.FirstScene);
        _periodicSave = new PeriodicSave(game.PeriodicSave);
    }

    /// <summary>Runs one frame: the clock moves by the step first; a booted game saves once a minute.</summary>
    public void Frame()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance(TimeSpan.FromSeconds(Step));
        World.RunFrame(Step);
        _periodicSave?.AfterFrame(Step, System.Diagnostics.Stopwatch.GetElapsedTime(started));
    }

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
