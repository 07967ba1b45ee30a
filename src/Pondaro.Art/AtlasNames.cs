namespace Pondaro.Art;

/// <summary>The names of the generated atlases, as the sprite registry's fields are named.</summary>
public static class AtlasNames
{
    /// <summary>Creatures, ordinary and big, and the floor's ripple frames.</summary>
    public const string FishSa = "FishSa";
    /// <summary>The creatures of the in-house interstitial.</summary>
    public const string InterFishSa = "InterFishSa";
    /// <summary>Tank pictures.</summary>
    public const string TankSa = "TankSa";
    /// <summary>Small-tank decorations.</summary>
    public const string STankSa = "STankSa";
    /// <summary>Medium-tank decorations.</summary>
    public const string MTankSa = "MTankSa";
    /// <summary>The ornaments lifted while fishing.</summary>
    public const string ObjeSA = "ObjeSA";
    /// <summary>The hall's floor around the tanks: its tile, the entrance, the tanks' shadows and lamp light.</summary>
    public const string FloorSa = TankFieldBuilder.FloorAtlas;
    /// <summary>The title's still tank, bubble, light rays, caustic shadow and swaying decorations.</summary>
    public const string TitleSa = TitleSceneBuilder.Atlas;
}
