namespace Pondaro;

/// <summary>The sprite atlases each scene shows, drawn while the loading cover hides its load so that no frame
/// after the cover lifts waits for a drawing.</summary>
public static class SceneArt
{
    private static readonly Dictionary<string, string[]> Atlases = new(StringComparer.Ordinal)
    {
        // The title: its cover and sparkles, its creatures, its own pictures.
        [MainEngine.TITLE_SCENE_NAME] = [LoadingCover.Atlas, nameof(SpriteSourcesManager.FishSa), TitleSceneBuilder.Atlas],
        // The aquarium floor: creatures and ripples, tanks and the floor, their decorations and ornaments, visitors,
        // the interface with its marks, digits, tabs and souvenirs; the big tank and its accessories (its themes come
        // with the shared sprite label).
        [Stage1Scene.Name] =
        [
            nameof(SpriteSourcesManager.FishSa), nameof(SpriteSourcesManager.TankSa), nameof(SpriteSourcesManager.STankSa),
            nameof(SpriteSourcesManager.MTankSa), TankManager.OrnamentAtlas, TankFieldBuilder.FloorAtlas, nameof(SpriteSourcesManager.HitoSa), LoadingCover.Atlas,
            nameof(SpriteSourcesManager.RankMarkSa), "NumImageSA", nameof(SpriteSourcesManager.ManageTabSa),
            nameof(SpriteSourcesManager.MiyageSa), BigTankLayout.Atlas, BigTankLayout.AcceAtlas,
        ],
        // The fishing scene: the field's gear and backgrounds, the creatures and their rank marks, the stage cards'
        // pictures, the ornaments, the interface.
        [FishingSceneBuilder.Name] =
        [
            FishingArt.Atlas, FishingArt.BackgroundAtlas, nameof(SpriteSourcesManager.FishSa), nameof(SpriteSourcesManager.RankMarkSa),
            nameof(SpriteSourcesManager.FStageSa), TankManager.OrnamentAtlas, UiNames.Atlas,
        ],
    };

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

    /// <summary>The atlases of a scene; none for a scene not listed.</summary>
    public static IReadOnlyList<string> For(string scene) => Atlases.TryGetValue(scene, out var names) ? names : [];

    /// <summary>Every scene listed, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => Atlases.Keys;
}
