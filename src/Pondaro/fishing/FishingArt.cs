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

    // The stage-select screen and the rods' displays; they share the gear's atlas.

    /// <summary>The stage-select screen's backdrop: a harbour at sea seen from the pier, a picture of the backgrounds' atlas.</summary>
    public const string SelectBackdrop = "釣り_選択_背景";

    /// <summary>A stage card's three looks, <see cref="CardWidth"/> by <see cref="CardHeight"/>: released (blue header),
    /// for sale (peach header with a ribbon), locked (grey, a chain across).</summary>
    public const string CardReleased = "釣り_カード_解放";

    public const string CardUnreleased = "釣り_カード_未解放";
    public const string CardLocked = "釣り_カード_ロック";
    public const float CardWidth = 292f, CardHeight = 372f;

    /// <summary>The flash over a card while its stage is released.</summary>
    public const string CardFlash = "釣り_カード_光";

    /// <summary>The price plate of a card for sale, with its coin; the price is a text over it.</summary>
    public const string CardPrice = "釣り_カード_値札";

    /// <summary>The padlock over a locked card's picture.</summary>
    public const string CardLock = "釣り_カード_錠";

    /// <summary>The round well behind each sample creature of a card.</summary>
    public const string CardFishWell = "釣り_カード_魚枠";

    /// <summary>The rosette of a stage whose creatures are all found.</summary>
    public const string CompMark = "釣り_マーク_コンプ";

    /// <summary>The shell of a stage whose ornament has been lifted.</summary>
    public const string ObjeMark = "釣り_マーク_オブジェ";

    /// <summary>The creature-list button of a card: a round plate with a fish over list lines.</summary>
    public const string ListMark = "釣り_マーク_リスト";

    /// <summary>The rod icons of the counters, and the selector's larger rod pictures.</summary>
    public const string RodIconNormal = "釣り_竿アイコン_普通";

    public const string RodIconGold = "釣り_竿アイコン_金";
    public const string RodPictureNormal = "釣り_竿絵_普通";
    public const string RodPictureGold = "釣り_竿絵_金";

    /// <summary>A gold glint; the gold rod's sparkles are this at a third of its size and less.</summary>
    public const string Kira = "釣り_キラ";

    /// <summary>The delivery truck's body in its two looks (the usual blue van, the express's gold one, both facing
    /// left), its wheel, and the road and the two sceneries of the rods-empty display.</summary>
    public const string Truck = "釣り_トラック";

    public const string TruckExpress = "釣り_トラック_特急";
    public const string TruckWheel = "釣り_トラック_車輪";

    /// <summary>The road strip: its pattern repeats every <see cref="RoadPeriod"/> units, twice that wide.</summary>
    public const string Road = "釣り_道路";

    public const float RoadPeriod = 453f;

    /// <summary>The two sceneries behind the road, two pictures each: a town under the day sky, a seaside at sunset.</summary>
    public static readonly IReadOnlyList<string> DeliverySceneries = ["釣り_配達_空_昼", "釣り_配達_町", "釣り_配達_空_夕", "釣り_配達_海辺"];

    public const float DeliveryWidth = 560f, DeliveryHeight = 120f;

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
