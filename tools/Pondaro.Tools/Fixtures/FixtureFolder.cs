using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>The throw-away data folder of a fixture world: made under the temporary folder, opened with the game's
/// settings and a scene's art drawn ahead, removed with the world.</summary>
public static class FixtureFolder
{
    /// <summary>A new folder path ("pondaro-floor-…"); the save writers make it.</summary>
    public static string New(string kind) => Path.Combine(Path.GetTempPath(), "pondaro-" + kind + "-" + Guid.NewGuid().ToString("N"));

    /// <summary>A headless host on the folder's save with the generated art, the atlases of <paramref name="scene"/>
    /// drawn ahead.</summary>
    public static HeadlessHost Open(string folder, string scene)
    {
        SingletonResets.ResetAll();
        var host = new HeadlessHost(folder, config: PondaroGame.Settings);
        MainEngine.stageScale = ScreenMetrics.Current.StageScale;
        GameAssets.RegisterArt(host.World);
        GameAssets.Art.PrepareAsync(SceneArt.For(scene)).Wait();
        return host;
    }

    /// <summary>Ends the world's host and its managers and removes its folder (a folder still in use stays).</summary>
    public static void Close(HeadlessHost host, string folder)
    {
        host.Dispose();
        SingletonResets.ResetAll();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
