using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A headless run of the whole game from its start-up hook, on a manual clock.</summary>
internal sealed class TestGame : IDisposable
{
    /// <param name="beforeBoot">Runs on the host before the game boots (the art a real host brings, say).</param>
    /// <param name="developerScreens">Builds the developers' test screens into the aquarium, as <c>--dev</c> does.</param>
    public TestGame(string? dataFolder = null, ManualClock? clock = null, Action<HeadlessHost>? beforeBoot = null, bool developerScreens = false)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(dataFolder, clock);
        beforeBoot?.Invoke(Host);
        Host.Boot(new PondaroGame { DeveloperScreens = developerScreens });
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.LogSink;

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
