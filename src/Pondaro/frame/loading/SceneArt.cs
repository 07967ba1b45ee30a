namespace Pondaro;

/// <summary>The sprite atlases each scene shows, as its builder lists them, drawn while the loading cover hides its
/// load so that no frame after the cover lifts waits for a drawing.</summary>
public static class SceneArt
{
    /// <summary>The atlases of a scene; none for a scene the game does not have.</summary>
    public static IReadOnlyList<string> For(string scene) => GameScenes.Find(scene)?.Atlases ?? [];

    /// <summary>Every scene, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => GameScenes.All.Select(s => s.Name);
}
