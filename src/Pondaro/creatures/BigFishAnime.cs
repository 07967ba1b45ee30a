namespace Pondaro;

/// <summary>Where the big creatures' sprite animations are found: one library, drawn from the creature atlas; a
/// wanderer's one swim named after its class, the phase creatures' animation objects named after the class with
/// their number.</summary>
public static class BigFishAnime
{
    public const string LibraryName = "BigFishAnime";

    /// <summary>The asset resource the host provides the library under.</summary>
    public const string Resource = SpriteSourcesManager.AnimationFolder + LibraryName;

    /// <summary>The cell map of the creature frames, by their atlas names.</summary>
    public const string CellMapName = "FishSa";

    /// <summary>The animation a wandering class plays.</summary>
    public static string AnimationName(Wanderer row) => row.ClassName;

    /// <summary>Animation object <paramref name="index"/> of a class with several.</summary>
    public static string AnimationName(string className, int index) => className + "_" + index;

    /// <summary>How many animation objects a class has: the penguins resting and swimming; the seal one never shown,
    /// swimming and two resting poses; the orca swimming and still; the sea lion moving and three stills; the otter
    /// three; a wanderer its swim; the dolphin and the manta none (their frames are their own).</summary>
    public static int AnimationCount(string className) => className switch
    {
        "Penguin_P" or "Penguin_C" or "APenguin_P" or "APenguin_C" or "Shachi" => 2,
        "Azarashi" or "Ashika" => 4,
        "Rakko" => 3,
        "Iruka" or "Manta" => 0,
        _ => 1,
    };
}
