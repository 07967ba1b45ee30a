using System.Text;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>A headless world with the game's shipped data and none of its scenes, for the platform SDK's pieces;
/// <paramref name="appConfig"/> stands in for the shipped configuration asset.</summary>
internal sealed class SdkHost : IDisposable
{
    public SdkHost(string? appConfig = null, string? dataFolder = null)
    {
        SingletonResets.ResetAll();
        Host = new HeadlessHost(dataFolder);
        PondaroGame.RegisterGameData(Host.World);
        if (appConfig is not null)
            Resource(AppConfigAsset.ResourcePath, appConfig);
    }

    public HeadlessHost Host { get; }

    public MemoryLogSink Log => Host.LogSink;

    /// <summary>Puts a text resource in place of a shipped one.</summary>
    public void Resource(string path, string text) =>
        Host.World.GetSystem<AssetSystem>().RegisterResource(path, () => new TextAsset(Path.GetFileName(path), Encoding.UTF8.GetBytes(text)));

    /// <summary>Runs frames (sleeping a little between them, for the network) until the condition holds; false
    /// after ten seconds.</summary>
    public bool RunUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done() && DateTime.UtcNow < deadline)
        {
            Host.Frame();
            Thread.Sleep(2);
        }

        return done();
    }

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
    }
}
