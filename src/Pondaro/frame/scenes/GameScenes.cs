namespace Pondaro;

/// <summary>The game's scenes, each with its builder; start-up registers them and the loading asks them for art.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<GameScene> All =
    [
        new(TitleSceneBuilder.Name, () => TitleSceneBuilder.Build(), TitleSceneBuilder.Atlases),
        new(Stage1Scene.Name, () => Stage1Scene.Build(), Stage1Scene.Atlases),
        new(FishingSceneBuilder.Name, FishingSceneBuilder.Build, FishingSceneBuilder.Atlases),
        // Loaded only on the web-view path of a scene change, which this build never takes.
        new(InterAdSceneBuilder.Name, InterAdSceneBuilder.Build, InterAdSceneBuilder.Atlases),
    ];

    /// <summary>The scene of that name, or null.</summary>
    public static GameScene? Find(string name)
    {
        foreach (var scene in All)
            if (scene.Name == name)
                return scene;
        return null;
    }
}
