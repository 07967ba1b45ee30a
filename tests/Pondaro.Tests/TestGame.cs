using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A headless run of the whole game from its start-up hook, on a manual clock.</summary>
internal sealed class TestGame : IDisposable
{
    public TestGame(string? dataFolder = null, ManualClock? clock = null)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(dataFolder, clock);
        Host.Boot(new PondaroGame());
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.LogSink;

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
