namespace Pondaro;

/// <summary>The sprite atlases each scene shows, as its builder lists them, drawn while the loading cover hides its
/// load so that no frame after the cover lifts waits for a drawing.</summary>
public static class SceneArt
{
    /// <summary>The atlases of a scene; none for a scene the game does not have.</summary>
    public static IReadOnlyList<string> For(string scene) => GameScenes.Find(scene)?.Atlases ?? [];

    /// <summary>What a scene keeps of its art once it is open, beside what its frames have drawn: its own atlases
    /// (the floor only the big tank's current theme of the themes, and of the accessories those worn); the rest
    /// (the title's and the fishing scene's art, the other themes and accessories) is let go and made again when
    /// shown.</summary>
    public static IReadOnlyList<SpriteRequest> Keep(string scene)
    {
        var keep = new List<SpriteRequest>();
        var floor = scene == Stage1Scene.Name;
        foreach (var atlas in For(scene))
            if (!floor || atlas != BigTankLayout.AcceAtlas)
                keep.Add(new SpriteRequest(atlas));
        if (floor)
        {
            var state = MainEngine.PlayerState();
            keep.Add(new SpriteRequest(BigTankLayout.ThemeAtlas, [.. BigTankThemes.For(state?.bigTankTheme ?? 0).Names]));
            keep.Add(new SpriteRequest(BigTankLayout.AcceAtlas, WornAccessories(state)));
        }

        return keep;
    }

    /// <summary>The picture names of the accessories the big tank wears.</summary>
    private static List<string> WornAccessories(StatusManager? state)
    {
        var names = new List<string>();
        var table = Singleton<Pro>.Instance.acceDatas;
        for (var slot = 1; state is not null && slot <= BigTankManager.AcceSlots; slot++)
            if (state.GetAcceType(slot) is var type and >= 1 && type < table.Count && table[type] is { } data)
                names.Add(BigTankManager.AcceSpriteName(data));
        return names;
    }

    /// <summary>Every scene, for the check that each atlas exists.</summary>
    public static IEnumerable<string> Scenes => GameScenes.All.Select(s => s.Name);
}
