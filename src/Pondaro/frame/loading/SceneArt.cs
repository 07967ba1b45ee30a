namespace Pondaro;

/// <summary>The sprite atlases each scene shows, as its builder lists them, drawn while the loading cover hides its
/// load so that no frame after the cover lifts waits for a drawing.</summary>
public static class SceneArt
{
    /// <summary>The atlases of a scene; none for a scene the game does not have.</summary>
    public static IReadOnlyList<string> For(string scene) => GameScenes.Find(scene)?.Atlases ?? [];

    /// <summary>What a scene keeps of its art once it is open, beside what its frames have drawn: its own atlases
    /// (the floor only the big tank's current theme of the themes); the rest (the title's and the fishing scene's
    /// art, the other themes) is let go and made again when shown.</summary>
    public static IReadOnlyList<SpriteRequest> Keep(string scene)
    {
        var keep = new List<SpriteRequest>();
        foreach (var atlas in For(scene))
            keep.Add(new SpriteRequest(atlas));
        if (scene == Stage1Scene.Name)
            keep.Add(new SpriteRequest(BigTankLayout.ThemeAtlas, [.. BigTankThemes.For(MainEngine.PlayerState()?.bigTankTheme ?? 0).Names]));
        return keep;
    }

    /// <summary>Every scene, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => GameScenes.All.Select(s => s.Name);
}
