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

    /// <summary>What a scene keeps of its art once it is open, beside what its frames have drawn: the rest (the
    /// popups' pictures, the other big-tank themes, the title's and the fishing scene's art) is let go and made
    /// again when shown. The floor keeps what it shows as it scrolls: its creatures, tanks, visitors and digits, the
    /// big tank and its current theme.</summary>
    public static IReadOnlyList<SpriteRequest> Keep(string scene)
    {
        if (scene != Stage1Scene.Name)
            return [.. For(scene).Select(a => new SpriteRequest(a))];
        var theme = MainEngine.PlayerState()?.bigTankTheme ?? 0;
        return
        [
            new(nameof(SpriteSourcesManager.FishSa)), new(nameof(SpriteSourcesManager.InterFishSa)), new(nameof(SpriteSourcesManager.TankSa)),
            new(nameof(SpriteSourcesManager.STankSa)), new(nameof(SpriteSourcesManager.MTankSa)), new(TankManager.OrnamentAtlas),
            new(TankFieldBuilder.FloorAtlas), new(nameof(SpriteSourcesManager.HitoSa)), new("NumImageSA"), new(BigTankLayout.Atlas),
            new(BigTankLayout.ThemeAtlas, [.. BigTankThemes.For(theme).Names]),
        ];
    }

    /// <summary>The atlases of a scene; none for a scene not listed.</summary>
    public static IReadOnlyList<string> For(string scene) => Atlases.TryGetValue(scene, out var names) ? names : [];

    /// <summary>Every scene listed, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => Atlases.Keys;
}
