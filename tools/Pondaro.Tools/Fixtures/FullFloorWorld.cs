using Pondaro.Art;
using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>A headless world holding the whole floor of <see cref="FullFloorSave"/>: the camera, the sprite registry
/// on the generated art (drawn ahead), the player state read from the save and the tank field, built.</summary>
public sealed class FullFloorWorld : IDisposable
{
    public FullFloorWorld()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pondaro-floor-" + Guid.NewGuid().ToString("N"));
        FullFloorSave.Write(folder);
        Folder = folder;
        SingletonResets.ResetAll();
        Host = new HeadlessHost(folder, config: PondaroGame.Settings);
        MainEngine.stageScale = ScreenMetrics.Current.StageScale;
        GameAssets.RegisterArt(Host.World);
        GameAssets.Art.PrepareAsync(SceneArt.For(Stage1Scene.Name)).Wait();
        PondaroGame.AddMainCamera();
        SpriteSourcesManager.Place();
        new SceneObject("__Pro").AddComponent<Pro>();
        _ = Singleton<StatusManager>.Instance;
        Floor = TankFieldBuilder.Build(null, null);
        if (!Host.RunUntil(() => Floor.Tanks.IsInit, 10))
            throw new InvalidOperationException("The tank field did not build.");
    }

    public HeadlessHost Host { get; }

    public TankFieldBuilder.FloorParts Floor { get; }

    /// <summary>The data folder holding the save; removed with the world.</summary>
    public string Folder { get; }

    public void Dispose()
    {
        Host.Dispose();
        SingletonResets.ResetAll();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
