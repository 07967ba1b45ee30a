/*
 * Draws one big-tank accessory for each call to Paint, choosing the shapes by the kind's Japanese
 * name and the colours by the variant letter. Paint seeds a random sequence, picks a colour pair,
 * lays a halo for the glowing variant and then goes through two switches: the first hands six
 * kinds to shared painters, the second draws the other eleven with the helpers below. Sizes lists
 * the kinds that can be drawn, so a caller asks SizeOf first and skips a kind without a size, as
 * AcceFamily does. Nothing is kept between calls. Later shapes cover earlier ones, so the order of
 * statements is the order of depth.
 */
using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Paints an accessory of the big tank: its kind (the table's first name) in the colours of its variant
/// (the second name), standing on the picture's bottom edge.</summary>
public static class AccePainter
{
    /// <summary>
    /// The letters are compared exactly, so the table's text has to be trimmed before it gets here.
    /// A variant that is none of the first four, such as an empty one or Huge, takes the kind's own
    /// colours.
    /// </summary>
    public const string Pink = "a";
    public const string Blue = "b";
    public const string Gold = "c";
    public const string Glowing = "d";

    /// <summary>The variant drawn half as large again.</summary>
    public const string Huge = "e";

    /// <summary>
    /// Divides the sizes handed to DecorPainter and OrnamentPainter inside the At block; the
    /// helpers of this class work in undivided picture units.
    /// </summary>
    private const float M = BigTankCanvas.Magnify;

    /// <summary>The shrine gate's red.</summary>
    private static readonly SKColor Vermilion = new(0xF0, 0x5A, 0x4A);
    /// <summary>
    /// Outline width for the shapes drawn here directly; small round parts such as coins and
    /// portholes take 0.8 of it.
    /// </summary>
    private const float L = BigTankCanvas.Line;

    /// <summary>The plain size of each kind, in tank units.</summary>
    private static readonly Dictionary<string, Vector2> Sizes = new(StringComparer.Ordinal)
    {
        ["サンゴ"] = new(120, 132), ["岩"] = new(132, 88), ["貝殻"] = new(100, 84), ["宝箱"] = new(120, 96),
        ["海藻"] = new(92, 160), ["灯台"] = new(72, 180), ["沈没船"] = new(180, 124), ["イカリ"] = new(96, 136),
        ["つぼ"] = new(84, 112), ["柱"] = new(64, 172), ["ベンチ"] = new(140, 76), ["風車"] = new(112, 180),
        ["気球"] = new(96, 180), ["星"] = new(104, 116), ["ランプ"] = new(56, 152), ["ヒトデ"] = new(96, 92),
        ["鳥居"] = new(152, 140),
    };

    /// <summary>A kind's plain size; none for a kind not drawn.</summary>
    public static Vector2? SizeOf(string kind) => Sizes.TryGetValue(kind, out var s) ? s : null;

    /// <summary>
    /// The kind must be a key of Sizes, or the lookup for s throws. The width and height come in
    /// already enlarged for Huge: a coral is 120 wide plain and 180 huge, which makes s 1 or 1.5,
    /// and s then scales lengths that are not fractions of the picture, such as the kelp's 12.
    /// </summary>
    public static void Paint(SKCanvas c, string kind, string variant, float w, float h)
    {
        // Seeding by kind and variant gives the same picture on every run while letting variants
        // of one kind differ in detail. Changing the prefix reshuffles all the randomly placed
        // parts.
        var rnd = ArtRandom.From("もようがえ_" + kind + variant);
        // Four variants replace the colours whatever the kind is; otherwise the kind decides, and
        // the shrine gate gets its red from the final default.
        var (main, second) = Colours(kind, variant);
        // The halo goes down first so that the accessory stands in front of it. Its radius follows
        // the longer side: a 72 by 180 lighthouse gets 99, far more than half its width, so the
        // light reaches past the picture's sides.
        if (variant == Glowing)
            BigTankCanvas.Glow(c, w / 2f, h * 0.55f, MathF.Max(w, h) * 0.55f, Palette.WithAlpha(Palette.Lemon, 0.55f));
        // The centre and the foot line are shared by all kinds. The foot is 2 above the lower
        // edge, so helpers write the picture's top as bottom - h + 2, which comes to 0.
        var cx = w / 2f;
        var bottom = h - 2f;
        // The kinds' shared shapes come from the floor's decorations and ornaments, drawn at the tank's line.
        var s = w / Sizes[kind].X;
        // Inside this block the foot point is the origin, which is why shapes are placed at 0 and
        // up to either side. The block closes before the second switch, whose coordinates count
        // from the picture's top left corner.
        using (BigTankCanvas.At(c, cx, bottom))
        {
            // A kind belongs in just one of the two switches; listed in both it would be painted
            // twice, and in neither it would come out blank apart from halo and twinkles.
            switch (kind)
            {
                case "サンゴ":
                    DecorPainter.CoralBranch(c, -w * 0.08f / M, 0f, w * 0.8f / M, h * 0.95f / M, main, ref rnd);
                    DecorPainter.BrainCoral(c, w * 0.28f / M, 0f, w * 0.18f / M, second);
                    break;
                case "岩":
                    // The sequence is a struct and goes by reference, so the second rock continues
                    // where the first stopped. Passed by value, both rocks would start from the
                    // same numbers.
                    DecorPainter.Rock(c, -w * 0.12f / M, 0f, w * 0.7f / M, h * 0.95f / M, main, ref rnd);
                    DecorPainter.Rock(c, w * 0.28f / M, 0f, w * 0.42f / M, h * 0.55f / M, second, ref rnd);
                    break;
                case "貝殻":
                    DecorPainter.Shell(c, 0f, 0f, w * 0.46f / M, main);
                    break;
                case "イカリ":
                    OrnamentPainter.Anchor(c, 0f, 0f, w * 0.9f / M, h * 0.95f / M, main);
                    break;
                case "つぼ":
                    OrnamentPainter.Vase(c, 0f, 0f, w * 0.95f / M, h * 0.95f / M, main);
                    break;
                case "柱":
                    DecorPainter.Column(c, 0f, 0f, w * 0.6f / M, h * 0.95f / M, main);
                    break;
            }
        }

        // These kinds are drawn in picture units, with y growing downwards from the top.
        switch (kind)
        {
            case "海藻":
                // Four strands at 0.2, 0.4, 0.6 and 0.8 of the width, alternating in colour and
                // height: on a plain 160 high picture they are 96 and about 147 tall.
                for (var i = 0; i < 4; i++)
                    BigTankScenes.Kelp(c, w * (0.2f + i * 0.2f), bottom, h * (0.6f + (i % 2) * 0.32f), 12f * s, i % 2 == 0 ? main : second, ref rnd);
                break;
            case "灯台":
                Lighthouse(c, cx, bottom, w, h, main, second);
                break;
            case "宝箱":
                Chest(c, cx, bottom, w, h, main, second);
                break;
            case "沈没船":
                // A negative angle turns the ship anticlockwise about its foot, so its left end
                // dips, and the hull is raised by 4 beforehand. Restore has to come before the
                // twinkles below, or they would be tilted too.
                c.Save();
                c.RotateDegrees(-8f, cx, bottom);
                Ship(c, cx, bottom - 4f, w, h, main, second, ref rnd);
                c.Restore();
                break;
            case "ベンチ":
                Bench(c, cx, bottom, w, h, main, second);
                break;
            case "風車":
                Windmill(c, cx, bottom, w, h, main, second);
                break;
            case "気球":
                Balloon(c, cx, bottom, w, h, main, second);
                break;
            case "星":
                Star(c, cx, bottom, w, h, main, second);
                break;
            case "ランプ":
                Lamp(c, cx, bottom, w, h, main, second);
                break;
            case "ヒトデ":
                // The start angle is 0.2 radians, about 11 degrees, past straight up, so the
                // starfish lies slightly askew.
                using (var star = Paths.Star(cx, bottom - h * 0.5f, 5, w * 0.48f, w * 0.2f, -MathF.PI / 2f + 0.2f))
                {
                    BigTankScenes.Shape(c, star, main, 0.45f);
                    // A dot takes two numbers from the sequence, x before y, so a change in the
                    // order or in the draws per dot moves the others as well.
                    for (var i = 0; i < 10; i++)
                        ArtStyle.Circle(c, cx + rnd.Range(-w * 0.25f, w * 0.25f), bottom - h * 0.5f + rnd.Range(-h * 0.25f, h * 0.25f), 2.2f * s, Palette.WithAlpha(second, 0.9f));
                }

                break;
            case "鳥居":
                Torii(c, cx, bottom, w, h, main, second);
                break;
        }

        // Drawn last to lie over the accessory. The three marks sit at 0.2, 0.5 and 0.8 of the
        // width, the middle one lower than its neighbours.
        if (variant is Gold or Glowing)
            for (var i = 0; i < 3; i++)
                ArtStyle.Twinkle(c, w * (0.2f + i * 0.3f), h * (0.2f + (i % 2) * 0.3f), 7f * s, Palette.WithAlpha(SKColors.White, 0.95f));
    }

    /// <summary>A kind's own colours, or its variant's.</summary>
    private static (SKColor Main, SKColor Second) Colours(string kind, string variant) => variant switch
    {
        Pink => (Palette.Rose, Palette.Coral),
        Blue => (Palette.Sky, Palette.Lilac),
        Gold => (Palette.Gold, Palette.Lemon),
        Glowing => (Palette.Lighten(Palette.Mint, 0.25f), Palette.Lighten(Palette.Lemon, 0.3f)),
        _ => kind switch
        {
            "サンゴ" => (Palette.Coral, Palette.Lemon),
            "岩" => (Palette.Rock, Palette.RockShade),
            "貝殻" => (Palette.Peach, Palette.Cream),
            "宝箱" => (Palette.Wood, Palette.Gold),
            "海藻" => (Palette.Leaf, Palette.Mint),
            "灯台" => (SKColors.White, Palette.Coral),
            "沈没船" => (Palette.Wood, Palette.Cream),
            "イカリ" => (Palette.Rock, Palette.Sky),
            "つぼ" => (Palette.Peach, Palette.Cream),
            "柱" => (Palette.Cream, Palette.Rock),
            "ベンチ" => (Palette.Wood, Palette.WoodShade),
            "風車" => (Palette.Cream, Palette.Coral),
            "気球" => (Palette.Coral, Palette.Lemon),
            "星" => (Palette.Lemon, Palette.Gold),
            "ランプ" => (Palette.Outline, Palette.Lemon),
            "ヒトデ" => (Palette.Coral, Palette.Cream),
            _ => (Vermilion, Palette.Gold),
        },
    };

    /// <summary>
    /// The bands are painted over a finished tower, the lamp over its glow and the roof over the
    /// lamp.
    /// </summary>
    private static void Lighthouse(SKCanvas c, float cx, float bottom, float w, float h, SKColor body, SKColor stripe)
    {
        using var tower = Paths.Polygon(new SKPoint(cx - w * 0.26f, bottom - h * 0.72f), new SKPoint(cx + w * 0.26f, bottom - h * 0.72f), new SKPoint(cx + w * 0.44f, bottom), new SKPoint(cx - w * 0.44f, bottom));
        // White cannot be shaded with itself, so a white body is paired with silver; a coloured
        // one is lightened and shaded with its plain colour.
        ArtStyle.Shape(c, tower, body == SKColors.White ? SKColors.White : Palette.Lighten(body, 0.4f), body == SKColors.White ? Palette.Silver : body, L);
        ArtStyle.Clipped(c, tower, cc =>
        {
            // The bands are a tenth of the height thick and start 0.1, 0.32 and 0.54 above the
            // foot. They are wider than the tower because the clip trims them to its slanted
            // sides.
            for (var i = 0; i < 3; i++)
                ArtStyle.Rect(cc, new SKRect(cx - w, bottom - h * (0.2f + i * 0.22f), cx + w, bottom - h * (0.1f + i * 0.22f)), stripe);
        });
        // The bands run up to the tower's edge and cover the inner half of its outline, so it is
        // stroked again.
        ArtStyle.Stroke(c, tower, Palette.Outline, L);
        BigTankCanvas.Glow(c, cx, bottom - h * 0.8f, w * 0.6f, Palette.WithAlpha(Palette.Lemon, 0.5f));
        using var lamp = Paths.RoundRect(new SKRect(cx - w * 0.22f, bottom - h * 0.87f, cx + w * 0.22f, bottom - h * 0.72f), 3f);
        BigTankScenes.Shape(c, lamp, Palette.Lemon);
        using var cap = Paths.Polygon(new SKPoint(cx - w * 0.32f, bottom - h * 0.87f), new SKPoint(cx, bottom - h + 2f), new SKPoint(cx + w * 0.32f, bottom - h * 0.87f));
        BigTankScenes.Shape(c, cap, stripe);
    }

    /// <summary>A treasure chest with its lid thrown open, coins and a gem heaped inside.</summary>
    private static void Chest(SKCanvas c, float cx, float bottom, float w, float h, SKColor body, SKColor trim)
    {
        // The chest is built from back to front: lid, coins, gem, front wall, then fittings. The
        // front wall hides the lower parts of the heap, which makes the coins seem to lie inside.
        var box = new SKRect(cx - w * 0.45f, bottom - h * 0.55f, cx + w * 0.45f, bottom);
        using (var lid = Paths.RoundRect(new SKRect(box.Left + 4f, bottom - h + 2f, box.Right - 4f, box.Top - h * 0.12f), 10f))
            BigTankScenes.Shape(c, lid, Palette.Darken(body, 0.1f), 0.3f);
        // On a plain chest a coin has a radius of 9.6 and its centre is 3 or 8 above the rim, so
        // it sinks 6.6 or 1.6 behind the front wall, and the row hides much of the gap beneath the
        // lid.
        for (var i = 0; i < 6; i++)
            ArtStyle.Ball(c, box.Left + w * (0.14f + i * 0.125f), box.Top - 3f - (i % 2) * 5f, w * 0.08f, Palette.Gold, L * 0.8f);
        using (var gem = Paths.Star(cx + w * 0.08f, box.Top - 10f, 4, w * 0.09f, w * 0.05f, 0f, false))
            BigTankScenes.Shape(c, gem, Palette.Sky, 0.5f);
        using var front = Paths.RoundRect(box, 6f);
        BigTankScenes.Shape(c, front, body, 0.35f);
        // The two straps mirror each other, centred 0.14 of the picture's width in from the box's
        // sides.
        foreach (var x in new[] { box.Left + w * 0.14f, box.Right - w * 0.14f })
            using (var band = Paths.RoundRect(new SKRect(x - w * 0.04f, box.Top, x + w * 0.04f, box.Bottom), 2f))
                BigTankScenes.Shape(c, band, trim, 0f);
        using (var clasp = Paths.RoundRect(new SKRect(cx - w * 0.07f, box.Top + 4f, cx + w * 0.07f, box.Top + h * 0.22f), 3f))
            BigTankScenes.Shape(c, clasp, trim, 0.4f);
        ArtStyle.Circle(c, cx, box.Top + h * 0.15f, 2.6f, Palette.Outline);
    }

    /// <summary>A small sailing ship come to rest on the floor.</summary>
    private static void Ship(SKCanvas c, float cx, float bottom, float w, float h, SKColor hull, SKColor sail, ref ArtRandom rnd)
    {
        // The mast reaches down to 0.35 of the height, below the deck line at about 0.4, so the
        // hull drawn later hides its lower end.
        using (var mast = Paths.RoundRect(new SKRect(cx - 3f, bottom - h + 2f, cx + 3f, bottom - h * 0.35f), 2f))
            BigTankScenes.Shape(c, mast, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f));
        using (var canvas = Paths.SmoothLoop([new SKPoint(cx + 4f, bottom - h + 6f), new SKPoint(cx + w * 0.32f, bottom - h * 0.68f), new SKPoint(cx + 4f, bottom - h * 0.42f)], 0.5f))
            BigTankScenes.Shape(c, canvas, sail, 0.3f);
        // The deck falls from 0.42 of the height on the left to 0.38 on the right, and two curves
        // meet at the keel under the centre. The last curve ends where the path began, so Close
        // only joins the outline there.
        using var b = new SKPathBuilder();
        b.MoveTo(cx - w * 0.48f, bottom - h * 0.42f);
        b.LineTo(cx + w * 0.48f, bottom - h * 0.38f);
        b.QuadTo(cx + w * 0.34f, bottom, cx, bottom);
        b.QuadTo(cx - w * 0.38f, bottom, cx - w * 0.48f, bottom - h * 0.42f);
        b.Close();
        using var path = b.Detach();
        BigTankScenes.Shape(c, path, hull, 0.35f);
        for (var i = 0; i < 3; i++)
            ArtStyle.Ball(c, cx - w * 0.2f + i * w * 0.2f, bottom - h * 0.22f, h * 0.05f, Palette.SeaDeep, L * 0.8f);
        // Drawn after the hull so that it grows in front of it; it leans with the ship, because
        // the caller's rotation is still in force.
        BigTankScenes.Kelp(c, cx - w * 0.3f, bottom, h * 0.3f, 7f, Palette.Leaf, ref rnd);
    }

    private static void Bench(SKCanvas c, float cx, float bottom, float w, float h, SKColor wood, SKColor shade)
    {
        // The legs begin at 0.45 of the height, inside the seat's 0.38 to 0.52, and the seat
        // painted later covers their tops.
        foreach (var x in new[] { -0.38f, 0.38f })
            ArtStyle.Line2(c, cx + w * x, bottom - h * 0.45f, cx + w * x, bottom - 1f, 7f, Palette.Darken(shade, 0.2f));
        using (var back = Paths.RoundRect(new SKRect(cx - w * 0.46f, bottom - h + 2f, cx + w * 0.46f, bottom - h * 0.62f), 5f))
            BigTankScenes.Shape(c, back, wood, shade, 0.3f);
        using (var seat = Paths.RoundRect(new SKRect(cx - w * 0.48f, bottom - h * 0.52f, cx + w * 0.48f, bottom - h * 0.38f), 5f))
            BigTankScenes.Shape(c, seat, wood, shade, 0.4f);
        // Two short struts bridge the gap between the back's lower edge at 0.62 and the seat's
        // upper edge at 0.52.
        foreach (var x in new[] { -0.3f, 0.3f })
            ArtStyle.Line2(c, cx + w * x, bottom - h * 0.62f, cx + w * x, bottom - h * 0.52f, 5f, shade);
    }

    private static void Windmill(SKCanvas c, float cx, float bottom, float w, float h, SKColor wall, SKColor roof)
    {
        using (var tower = Paths.Polygon(new SKPoint(cx - w * 0.18f, bottom - h * 0.6f), new SKPoint(cx + w * 0.18f, bottom - h * 0.6f), new SKPoint(cx + w * 0.28f, bottom), new SKPoint(cx - w * 0.28f, bottom)))
            BigTankScenes.Shape(c, tower, wall, 0.3f);
        using (var top = Paths.Polygon(new SKPoint(cx - w * 0.24f, bottom - h * 0.6f), new SKPoint(cx, bottom - h * 0.74f), new SKPoint(cx + w * 0.24f, bottom - h * 0.6f)))
            BigTankScenes.Shape(c, top, roof);
        using (var door = Paths.RoundRect(new SKRect(cx - w * 0.08f, bottom - h * 0.2f, cx + w * 0.08f, bottom), 4f))
            BigTankScenes.Shape(c, door, Palette.Wood, Palette.WoodShade);
        // The hub lies just above the wall's top, within the roof, and all four blades turn about
        // it.
        var hub = new SKPoint(cx, bottom - h * 0.62f);
        for (var i = 0; i < 4; i++)
        {
            // Saving and restoring for each blade keeps the angles at 25, 115, 205 and 295
            // degrees; without it every turn would add to the one before.
            c.Save();
            c.RotateDegrees(25f + i * 90f, hub.X, hub.Y);
            using var blade = Paths.RoundRect(new SKRect(hub.X - w * 0.09f, hub.Y - h * 0.36f, hub.X + w * 0.09f, hub.Y - h * 0.04f), 3f);
            BigTankScenes.Shape(c, blade, Palette.Lighten(roof, 0.35f), roof);
            c.Restore();
        }

        ArtStyle.Ball(c, hub.X, hub.Y, w * 0.06f, Palette.Gold, L);
    }

    /// <summary>A hot-air balloon tethered over its basket, which stands on the floor.</summary>
    private static void Balloon(SKCanvas c, float cx, float bottom, float w, float h, SKColor envelope, SKColor stripe)
    {
        var basket = new SKRect(cx - w * 0.16f, bottom - h * 0.14f, cx + w * 0.16f, bottom);
        // The ropes fan out from 0.14 of the width at the basket to 0.308 (0.14 times 2.2) at the
        // balloon. They come first, so basket and balloon cover them where they overlap.
        foreach (var x in new[] { -0.14f, 0.14f })
            ArtStyle.Line2(c, cx + w * x, basket.Top, cx + w * x * 2.2f, bottom - h * 0.38f, 2.2f);
        using (var box = Paths.RoundRect(basket, 4f))
            BigTankScenes.Shape(c, box, Palette.Wood, Palette.WoodShade, 0.3f);
        using var ball = Paths.SmoothLoop([new SKPoint(cx, bottom - h + 2f), new SKPoint(cx + w * 0.48f, bottom - h * 0.72f), new SKPoint(cx + w * 0.3f, bottom - h * 0.42f), new SKPoint(cx, bottom - h * 0.34f), new SKPoint(cx - w * 0.3f, bottom - h * 0.42f), new SKPoint(cx - w * 0.48f, bottom - h * 0.72f)], 0.8f);
        BigTankScenes.Shape(c, ball, envelope);
        // The stripes span the whole picture height and rely on the clip to take the balloon's
        // shape. They overpaint the outline's inner half, hence the second stroke, and the
        // highlight follows so that it shines over the stripes.
        ArtStyle.Clipped(c, ball, cc =>
        {
            foreach (var x in new[] { -0.3f, 0f, 0.3f })
                ArtStyle.Rect(cc, new SKRect(cx + w * x - w * 0.06f, 0, cx + w * x + w * 0.06f, h), Palette.WithAlpha(stripe, 0.9f));
        });
        ArtStyle.Stroke(c, ball, Palette.Outline, L);
        ArtStyle.Highlight(c, ball, 0.55f);
    }

    private static void Star(SKCanvas c, float cx, float bottom, float w, float h, SKColor face, SKColor rim)
    {
        // The post ends 4 above the floor and the foot is 10 high, so they overlap by 6 and leave
        // no gap.
        using (var stand = Paths.RoundRect(new SKRect(cx - w * 0.06f, bottom - h * 0.4f, cx + w * 0.06f, bottom - 4f), 3f))
            BigTankScenes.Shape(c, stand, Palette.Wood, Palette.WoodShade);
        using (var foot = Paths.RoundRect(new SKRect(cx - w * 0.24f, bottom - 10f, cx + w * 0.24f, bottom), 4f))
            BigTankScenes.Shape(c, foot, Palette.Wood, Palette.WoodShade);
        using var star = Paths.Star(cx, bottom - h * 0.58f, 5, w * 0.46f, w * 0.2f);
        BigTankScenes.Shape(c, star, Palette.Lighten(face, 0.3f), rim, 0.6f);
    }

    private static void Lamp(SKCanvas c, float cx, float bottom, float w, float h, SKColor iron, SKColor light)
    {
        // A wide dark line under a narrower light one gives the pole its outline: at a width of 56
        // they are about 7.8 and 4.5, leaving some 1.7 dark on either side.
        ArtStyle.Line2(c, cx, bottom - h * 0.72f, cx, bottom - 6f, w * 0.14f, Palette.Outline);
        ArtStyle.Line2(c, cx, bottom - h * 0.72f, cx, bottom - 6f, w * 0.08f, Palette.Lighten(iron, 0.35f));
        using (var foot = Paths.RoundRect(new SKRect(cx - w * 0.3f, bottom - 12f, cx + w * 0.3f, bottom), 4f))
            BigTankScenes.Shape(c, foot, Palette.Lighten(iron, 0.3f), iron);
        // The glow is centred at 0.82 of the height, the middle of the glass, and is painted
        // before it so that the pane stays crisp.
        BigTankCanvas.Glow(c, cx, bottom - h * 0.82f, w * 0.9f, Palette.WithAlpha(light, 0.55f));
        using (var glass = Paths.RoundRect(new SKRect(cx - w * 0.28f, bottom - h * 0.92f, cx + w * 0.28f, bottom - h * 0.72f), 6f))
            BigTankScenes.Shape(c, glass, Palette.Lighten(light, 0.4f), light, 0.5f);
        using var cap = Paths.Polygon(new SKPoint(cx - w * 0.4f, bottom - h * 0.92f), new SKPoint(cx, bottom - h + 2f), new SKPoint(cx + w * 0.4f, bottom - h * 0.92f));
        BigTankScenes.Shape(c, cap, Palette.Lighten(iron, 0.3f), iron);
    }

    /// <summary>A shrine gate: two posts under a curved top beam and a straight one.</summary>
    private static void Torii(SKCanvas c, float cx, float bottom, float w, float h, SKColor main, SKColor second)
    {
        foreach (var x in new[] { -0.3f, 0.3f })
            using (var post = Paths.RoundRect(new SKRect(cx + w * x - w * 0.05f, bottom - h * 0.78f, cx + w * x + w * 0.05f, bottom), 3f))
                BigTankScenes.Shape(c, post, main, 0.3f);
        // The straight beam crosses in front of the posts and sticks out 0.07 of the width beyond
        // them.
        using (var nuki = Paths.RoundRect(new SKRect(cx - w * 0.42f, bottom - h * 0.66f, cx + w * 0.42f, bottom - h * 0.58f), 3f))
            BigTankScenes.Shape(c, nuki, main);
        using var top = new SKPathBuilder();
        top.MoveTo(cx - w * 0.5f, bottom - h + 4f);
        // A curve passes halfway between its ends and its control point, so on a 140 high gate the
        // top edge sags by about 8 in the middle.
        top.QuadTo(cx, bottom - h * 0.86f, cx + w * 0.5f, bottom - h + 4f);
        top.LineTo(cx + w * 0.46f, bottom - h * 0.8f);
        top.QuadTo(cx, bottom - h * 0.74f, cx - w * 0.46f, bottom - h * 0.8f);
        top.Close();
        using var beam = top.Detach();
        BigTankScenes.Shape(c, beam, Palette.Darken(main, 0.15f), 0.3f);
        // The plaque comes last, reaching from inside the top beam down to the straight beam's
        // upper edge.
        using var plaque = Paths.RoundRect(new SKRect(cx - w * 0.07f, bottom - h * 0.82f, cx + w * 0.07f, bottom - h * 0.66f), 2f);
        BigTankScenes.Shape(c, plaque, second);
    }
}
