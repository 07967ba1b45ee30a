using Pondaro.Engine;

namespace Pondaro.Tools;

/// <summary>A headless world holding the whole floor of <see cref="FullFloorSave"/>: the camera, the sprite registry
/// on the generated art (drawn ahead), the player state read from the save and the tank field, built.</summary>
public sealed class FullFloorWorld : IDisposable
{
    public FullFloorWorld()
    {
        var folder = FixtureFolder.New("floor");
        FullFloorSave.Write(folder);
        Folder = folder;
        Host = FixtureFolder.Open(folder, Stage1Scene.Name);
        SceneCamera.Add();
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

    public void Dispose() => FixtureFolder.Close(Host, Folder);
}
