using System.Globalization;

namespace Pondaro;

/// <summary>The sprite names of the fishing field and the effects of its creatures. The game names them and the art
/// library draws them, so the names live here.</summary>
public static class FishingArt
{
    /// <summary>The field's gear, wave strips, clouds and the creatures' effect cells.</summary>
    public const string Atlas = "FishingSa";

    /// <summary>The stage backgrounds, each a picture of its own.</summary>
    public const string BackgroundAtlas = "FishingBGSa";

    public const int BackgroundCount = 11;
    public const int WaveCount = 8;
    public const int CloudCount = 4;

    /// <summary>The size of a background in field units: the whole display of a tall phone. Soft pictures, they are
    /// drawn at one pixel a unit.</summary>
    public const float BackgroundWidth = 640f, BackgroundHeight = 1200f;

    /// <summary>The backgrounds by index: day, evening and night sea, river, hot, cold, rainbow, odd, snowy,
    /// monochrome and mysterious sea.</summary>
    public static readonly IReadOnlyList<string> Backgrounds = Numbered("釣り場_背景_", BackgroundCount);

    /// <summary>The front wave strip by index: day, evening, night, cold, rainbow, odd, monochrome, mysterious.</summary>
    public static readonly IReadOnlyList<string> Waves1 = Numbered("釣り場_波前_", WaveCount);

    /// <summary>The back wave strip, indexed as the front one.</summary>
    public static readonly IReadOnlyList<string> Waves2 = Numbered("釣り場_波奥_", WaveCount);

    /// <summary>The clouds by index: day, evening, rainbow, monochrome.</summary>
    public static readonly IReadOnlyList<string> Clouds = Numbered("釣り場_雲_", CloudCount);

    /// <summary>The boat's inside with the fisher; its hull is a picture of its own, in front of the bucket.</summary>
    public const string Boat = "釣り場_ボート";

    public const string BoatHull = "釣り場_ボート_前";

    /// <summary>The oar, hanging from its pivot at the top.</summary>
    public const string Oar = "釣り場_オール";

    /// <summary>The rods, rising from their butt at the lower left to the tip at the upper right.</summary>
    public const string RodNormal = "釣り竿_普通";

    public const string RodGold = "釣り竿_金";

    /// <summary>The line: <see cref="LineLength"/> units long, hanging from its top, stretched by its vertical scale.</summary>
    public const string Line = "釣り糸";

    /// <summary>The line's white core, shown at night.</summary>
    public const string LineWhite = "釣り糸_白";

    public const float LineLength = 17f;

    /// <summary>The hook, hanging from its eye at the top.</summary>
    public const string Hook = "釣り針";

    /// <summary>The glow around the hook at night.</summary>
    public const string HookLight = "釣り針_光";

    /// <summary>The bucket's inside, behind the creatures in it, and its front wall over them.</summary>
    public const string BucketBack = "バケツ_後ろ";

    public const string BucketFront = "バケツ_前";

    /// <summary>Cells of the creatures' effects: a soft glow, a "new" badge and a sparkle.</summary>
    public const string FishGlow = "釣り魚_光";

    public const string FishNewBadge = "釣り魚_新";
    public const string FishSparkle = "釣り魚_キラ";

    /// <summary>The resource of the creatures' effect animations.</summary>
    public const string EffectsResource = "Animations/FishingEffects";

    public const string EffectsCellMap = "FishingSa";

    /// <summary>The glow under a creature.</summary>
    public const string FishLightAnimation = "FishLight";

    /// <summary>The mark over a creature of a kind the player does not own yet.</summary>
    public const string FishNewAnimation = "FishNew";

    private static string[] Numbered(string prefix, int count)
    {
        var names = new string[count];
        for (var i = 0; i < count; i++)
            names[i] = prefix + i.ToString(CultureInfo.InvariantCulture);
        return names;
    }
}
