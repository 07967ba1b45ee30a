namespace Pondaro;

/// <summary>Where the big creatures' sprite animations are found: one library, one swim animation per class, named
/// after the class, drawn from the creature atlas.</summary>
public static class BigFishAnime
{
    public const string LibraryName = "BigFishAnime";

    /// <summary>The asset resource the host provides the library under.</summary>
    public const string Resource = SpriteSourcesManager.AnimationFolder + LibraryName;

    /// <summary>The cell map of the creature frames, by their atlas names.</summary>
    public const string CellMapName = "FishSa";

    /// <summary>The animation a class plays.</summary>
    public static string AnimationName(Wanderer row) => row.ClassName;
}
