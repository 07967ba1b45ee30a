/*
 * Turns a visitor's number into one fixed set of body, hair and clothing choices. For seeds an
 * ArtRandom with a text that holds the number, takes some traits from arithmetic on the number and
 * the rest from draws, and returns them as one record. VisitorFamily asks for the look anew for
 * each frame it paints, and the seven frames match because the same number gives the same draws.
 * The draws form one sequence: adding, removing or moving one changes the traits drawn after it.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Who a visitor look is: age, build, hair, clothes and colours, fixed by the look's number.</summary>
public sealed record VisitorLook(
    int Number,
    bool IsChild,
    bool IsElder,
    float Build,
    SKColor Skin,
    SKColor Hair,
    HairStyle HairStyle,
    SKColor Top,
    bool ShortSleeves,
    bool Stripe,
    LegWear LegWear,
    SKColor Bottom,
    SKColor Shoes,
    Headwear Headwear,
    SKColor HatColor,
    bool Glasses,
    SKColor? Bag)
{
    /// <summary>The first and last look number.</summary>
    public const int First = 1, Last = 58;

    /// <summary>The child looks: the floor walks them at double pace, so they are drawn small.</summary>
    public static readonly int[] ChildLooks = [10, 11, 17, 18, 19, 20, 21, 22, 40, 41, 47, 48, 49, 50, 51, 52];

    private static readonly SKColor[] Skins =
    [
        new(0xFF, 0xE6, 0xD0), new(0xF9, 0xD5, 0xB4), new(0xEE, 0xBE, 0x93), new(0xCF, 0x95, 0x69), new(0xA3, 0x6E, 0x4B),
    ];

    private static readonly SKColor[] Hairs =
    [
        new(0x3A, 0x30, 0x3F), new(0x5A, 0x3D, 0x30), new(0x86, 0x57, 0x39), new(0xB7, 0x7C, 0x47), new(0xEC, 0xC8, 0x72),
        new(0xAE, 0x50, 0x3E), new(0x2A, 0x2A, 0x38),
    ];

    private static readonly SKColor[] ElderHairs = [new(0xEE, 0xEC, 0xF2), new(0xC4, 0xC0, 0xCE), new(0xA6, 0xA1, 0xB2)];

    private static readonly SKColor[] Bottoms =
    [
        new(0x6F, 0x92, 0xC9), new(0x4F, 0x5D, 0x8E), new(0xCF, 0xB8, 0x8E), new(0x66, 0x62, 0x78), new(0x8F, 0x7B, 0xB8),
        new(0x7C, 0xB3, 0x95),
    ];

    private static readonly SKColor[] ShoeColors =
    [
        new(0x5C, 0x45, 0x3C), new(0x3E, 0x3A, 0x52), new(0xF4, 0xF1, 0xEA), new(0xE0, 0x6F, 0x6F), new(0x6E, 0x9F, 0xD8),
    ];

    /// <summary>
    /// Children take their cut from this table too. Thinning is left out because For hands it to
    /// elders alone.
    /// </summary>
    private static readonly HairStyle[] AdultStyles =
        [HairStyle.Short, HairStyle.Long, HairStyle.Bob, HairStyle.Spiky, HairStyle.Ponytail, HairStyle.Bun, HairStyle.Curly];

    /// <summary>The look of a number from <see cref="First"/> to <see cref="Last"/>.</summary>
    public static VisitorLook For(int number)
    {
        var rnd = ArtRandom.From("hito-look-" + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var child = Array.IndexOf(ChildLooks, number) >= 0;
        // A handful of grown-ups are elderly: grey hair, glasses more often.
        var elder = !child && (number % 9 == 4 || number % 13 == 7);

        // Cycling by number spreads the cuts evenly over the fifty-eight; the rest comes from the name's hash.
        var style = AdultStyles[(number * 3 + number / 7) % AdultStyles.Length];
        // The elders are 4, 7, 13, 31, 33, 46 and 58, so 4, 46 and 58 lose the cut from the table.
        // Look 4 had index (12 + 0) % 7 = 5, a bun.
        if (elder && number % 2 == 0)
            style = HairStyle.Thinning;

        var build = child ? rnd.Range(0.92f, 1.05f) : (number % 5) switch
        {
            0 => rnd.Range(1.18f, 1.3f),
            2 => rnd.Range(0.86f, 0.92f),
            _ => rnd.Range(0.95f, 1.08f),
        };

        var feminine = style is HairStyle.Long or HairStyle.Bob or HairStyle.Ponytail or HairStyle.Bun;
        // The first match wins: a child's roll of 0 or 1 gives shorts before the cut is looked at,
        // so dresses and skirts go to grown-ups. A roll of 2 means trousers for everybody.
        var legWear = (child, feminine, rnd.Range(0, 4)) switch
        {
            (true, _, 0 or 1) => LegWear.Shorts,
            (_, true, 0) => LegWear.Dress,
            (_, true, 1) => LegWear.Skirt,
            (false, false, 3) => LegWear.Shorts,
            _ => LegWear.Trousers,
        };

        // Steps of 47 degrees keep neighbouring numbers apart in colour: look 8 starts at 376 and
        // lands between 16 and 46 after the wrap.
        var topHue = (number * 47f + rnd.Range(0f, 30f)) % 360f;
        var top = Palette.Pastel(topHue, rnd.Range(55f, 80f), rnd.Range(66f, 78f));
        // A dress takes no draw here, so the hat and all later traits of that look use draws one
        // place earlier in the sequence.
        var bottom = legWear == LegWear.Dress ? top : Bottoms[rnd.Range(0, Bottoms.Length)];
        var hatRoll = rnd.Range(0, 10);
        var headwear = hatRoll switch
        {
            0 => Headwear.Cap,
            1 when child => Headwear.Cap,
            2 => Headwear.Beanie,
            3 when feminine || elder => Headwear.SunHat,
            _ => Headwear.None,
        };

        return new VisitorLook(
            number, child, elder, build,
            Skins[(number * 7 + rnd.Range(0, 2)) % Skins.Length],
            elder ? ElderHairs[rnd.Range(0, ElderHairs.Length)] : Hairs[rnd.Range(0, Hairs.Length)],
            style,
            top,
            rnd.Chance(0.5f),
            rnd.Chance(0.3f),
            legWear,
            bottom,
            ShoeColors[rnd.Range(0, ShoeColors.Length)],
            headwear,
            Palette.Pastel(topHue + 150f, 65f, 70f),
            elder ? rnd.Chance(0.7f) : rnd.Chance(0.15f),
            !child && rnd.Chance(0.3f) ? Palette.Pastel(rnd.Range(0f, 360f), 45f, 62f) : null);
    }
}
