using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The player state started on its own in a headless world: the registry on a table fixture (or the
/// shipped tables), an optional save placed in the data folder first, then <see cref="StatusManager"/>. A data folder
/// given stays after the host, so that a second run can start on it.</summary>
internal sealed class PlayerStateHost : IDisposable
{
    public PlayerStateHost(TableFixture? tables = null, Dictionary<string, object?>? save = null, ManualClock? clock = null,
        bool start = true, string? dataFolder = null)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(dataFolder, clock) { Step = 0.25f };
        Tables = tables ?? new TableFixture();
        var pro = new Pro { TableSource = Tables.Source };
        new SceneObject("__Pro").AddComponent(pro);
        if (save is not null)
            WriteSave(Host.DataFolder, save);
        if (start)
            Start();
    }

    public HeadlessHost Host { get; }

    public TableFixture Tables { get; }

    public ManualClock Clock => Host.Clock;

    public MemoryLogSink Log => Host.LogSink;

    public StatusManager State => Singleton<StatusManager>.Instance;

    public MyData Data => State.myData!;

    public string SavePath => Path.Combine(Host.DataFolder, "newDataFile.json");

    public StatusManager Start() => Singleton<StatusManager>.Instance;

    /// <summary>The clock now, in the game's milliseconds.</summary>
    public long Msec => Clock.Now.Ticks / 10000;

    /// <summary>The save as a fresh store reads it from the file.</summary>
    public Dictionary<string, object?> ReadSave() => new NewDataMoudle(Host.DataFolder).data;

    public static void WriteSave(string folder, Dictionary<string, object?> table)
    {
        var store = new NewDataMoudle(folder);
        foreach (var (key, value) in table)
            store.data[key] = value;
        Assert.True(store.flush());
    }

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
