/*
 * Builds the family of fishing-stage pictures and holds the scenery painters they are made from.
 * Create makes one sprite for each name in PictureNames, and its callback hands that name to
 * Paint. Paint works from back to front inside a rounded clip: sky, then river or sea, then the
 * extras, with the outline on top. The name itself steers the drawing, being compared as text in
 * Paint, Colors, Sky and Feature, and one without a case of its own gets the default look. No
 * state is kept between paintings, and scattered items get their places from fixed arithmetic, so
 * a picture comes out the same each time.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The fishing-stage pictures, "ステージイラスト_" + the stage's picture name: a sea or river scene under the
/// sky of its time of day, with the stage's own feature.</summary>
public static class StageArtFamily
{
    public const string Prefix = "ステージイラスト_";
    /// <summary>
    /// Changing these takes more than new numbers here: the snow, stars, orbs and swirls use fixed
    /// positions that suit 240 by 140, while much of the rest scales with w and h.
    /// </summary>
    public const float Width = 240f, Height = 140f;

    /// <summary>Every picture name a stage can have.</summary>
    public static readonly IReadOnlyList<string> PictureNames =
    [
        "普通の海_昼", "普通の海_夕", "普通の海_夜", "SP暑い海", "SP寒い海", "SP大きい川", "SP虹の海", "SPおかしな海", "SP雪ふる海",
        "賑やかな川_昼", "SPモノクロの海", "SP不思議な海",
    ];

    /// <summary>
    /// Only the list is built here; the painting waits until a sprite's callback is run.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>();
        foreach (var picture in PictureNames)
        {
            var p = picture;
            list.Add(new PaintedSprite(Prefix + p, Width, Height, (c, w, h) => Paint(c, p, w, h)));
        }

        return new PaintedFamily("stage pictures", list);
    }

    private static void Paint(SKCanvas canvas, string picture, float w, float h)
    {
        var frame = new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f);
        using var clip = Paths.RoundRect(frame, 12);
        var (skyTop, skyLow, seaTop, seaLow) = Colors(picture);
        var river = picture is "SP大きい川" or "賑やかな川_昼";
        // At a height of 140 this is 64.4. Sky, Feature and the river's banks place their items
        // relative to it.
        var horizon = h * 0.46f;

        ArtStyle.Clipped(canvas, clip, c =>
        {
            // Reaches one unit below the horizon so that no thin gap shows where the sky meets the
            // water, which is painted over it.
            Gradient(c, new SKRect(0, 0, w, horizon + 1), skyTop, skyLow);
            // Has to come before the water: the evening sun and the rainbow's feet reach the
            // horizon or below it, and the sea then covers what lies under the line.
            Sky(c, picture, w, horizon);
            if (river)
            {
                // Green banks on both sides, the river winding between them towards the viewer.
                Gradient(c, new SKRect(0, horizon - 8, w, h), Palette.Leaf, Palette.LeafShade);
                // The last points lie 10 units below the picture, so the clip cuts the river off
                // cleanly and its rounded lower end is not seen.
                using var water = Paths.SmoothLoop([new SKPoint(w * 0.42f, horizon - 2), new SKPoint(w * 0.58f, horizon - 2),
                    new SKPoint(w * 0.7f, h * 0.7f), new SKPoint(w * 0.95f, h + 10), new SKPoint(w * 0.05f, h + 10), new SKPoint(w * 0.32f, h * 0.7f)], 0.6f);
                ArtStyle.Shape(c, water, seaTop, seaLow, 0);
                // Four glints move down and to the right and grow towards the viewer: at w = 240
                // the first is 14.4 long and the last 21.6.
                for (var i = 0; i < 4; i++)
                    ArtStyle.Line2(c, w * (0.4f + i * 0.04f), h * (0.62f + i * 0.08f), w * (0.46f + i * 0.05f), h * (0.62f + i * 0.08f), 1.4f,
                        Palette.WithAlpha(SKColors.White, 0.7f));
                if (picture == "賑やかな川_昼")
                {
                    Boat(c, w * 0.3f, h * 0.82f, Palette.Coral);
                    Boat(c, w * 0.6f, h * 0.64f, Palette.Lemon);
                    House(c, w * 0.12f, horizon + 6, Palette.Peach);
                    House(c, w * 0.86f, horizon + 10, Palette.Lilac);
                }
                else
                {
                    Tree(c, w * 0.12f, horizon + 14);
                    Tree(c, w * 0.88f, horizon + 18);
                }
            }
            else
            {
                Gradient(c, new SKRect(0, horizon, w, h), seaTop, seaLow);
                // Rows nearer the viewer have longer waves and fainter lines: the step goes 16,
                // 22, 28, 34 and the opacity 0.45, 0.37, 0.29, 0.21.
                for (var row = 0; row < 4; row++)
                    Waves(c, w, horizon + 10 + row * 20, 16 + row * 6, Palette.WithAlpha(SKColors.White, 0.45f - row * 0.08f));
                // Called only for seas, so the river pictures get neither a boat from here nor the
                // jumping fish.
                Feature(c, picture, w, h, horizon);
            }

            // Comes last inside the clip so that flakes fall in front of the sea and the boat too.
            // The remainders scatter them: i = 7 gives x = 259 % 230 + 5 = 34 and y = 371 % 130 +
            // 4 = 115.
            if (picture == "SP雪ふる海")
                for (var i = 0; i < 26; i++)
                    ArtStyle.Circle(c, (i * 37 % 230) + 5, (i * 53 % 130) + 4, 1.3f + i % 3 * 0.5f, Palette.WithAlpha(SKColors.White, 0.9f));
        });
        // Stroked outside the clip, which would otherwise cut away the outer half of the line.
        ArtStyle.Stroke(canvas, clip, Palette.Outline, ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(canvas, clip, 0.18f);
    }

    /// <summary>The sky's and the sea's colours of a picture, top and low: the stage pictures and the fishing field's
    /// backgrounds share them.</summary>
    internal static (SKColor SkyTop, SKColor SkyLow, SKColor SeaTop, SKColor SeaLow) Colors(string picture) => picture switch
    {
        "普通の海_夕" => (new SKColor(0xF5, 0x9E, 0x8C), new SKColor(0xFF, 0xD8, 0x9A), new SKColor(0xE8, 0x8E, 0x8E), new SKColor(0x6B, 0x5A, 0xA8)),
        "SP不思議な海" => (new SKColor(0x3A, 0x1F, 0x6F), new SKColor(0x9A, 0x6F, 0xD8), new SKColor(0x5F, 0x4A, 0xB8), new SKColor(0x1F, 0x14, 0x4F)),
        "普通の海_夜" => (new SKColor(0x1A, 0x1F, 0x4F), new SKColor(0x3C, 0x4A, 0x8C), new SKColor(0x2C, 0x4F, 0x9C), Palette.SeaAbyss),
        "SP暑い海" => (new SKColor(0x7F, 0xD4, 0xFF), new SKColor(0xFF, 0xF0, 0xB0), new SKColor(0x3F, 0xD6, 0xD0), new SKColor(0x1F, 0x8F, 0xB8)),
        "SP寒い海" => (new SKColor(0x9E, 0xD8, 0xF4), new SKColor(0xF0, 0xFA, 0xFF), new SKColor(0x6F, 0xB8, 0xE0), new SKColor(0x2A, 0x6F, 0xB0)),
        "SP雪ふる海" => (new SKColor(0xB8, 0xC8, 0xE8), new SKColor(0xE8, 0xF0, 0xFA), new SKColor(0x7F, 0xA8, 0xD8), new SKColor(0x3A, 0x5F, 0x9C)),
        "SPおかしな海" => (new SKColor(0xFF, 0xB8, 0xE0), new SKColor(0xFF, 0xF0, 0xA0), new SKColor(0xB8, 0x8C, 0xF0), new SKColor(0x7A, 0x4F, 0xC8)),
        "SPモノクロの海" => (new SKColor(0xC8, 0xC8, 0xC8), new SKColor(0xF0, 0xF0, 0xF0), new SKColor(0x90, 0x90, 0x90), new SKColor(0x40, 0x40, 0x48)),
        _ => (Palette.SeaTop, new SKColor(0xDC, 0xF4, 0xFF), Palette.SeaMid, Palette.SeaDeep),
    };

    /// <summary>
    /// Fills the rectangle with a vertical blend that runs exactly from its top to its bottom, so
    /// the same colours stretch to whatever height is given.
    /// </summary>
    internal static void Gradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(r, paint);
    }

    /// <summary>
    /// Heights are mostly fractions of the horizon, which keeps the items in the sky. Names without
    /// a case, the two rivers, the cold sea and the plain daytime sea, get two white clouds.
    /// </summary>
    private static void Sky(SKCanvas c, string picture, float w, float horizon)
    {
        switch (picture)
        {
            case "SP不思議な海":
                // Glowing orbs drift over a violet sea.
                for (var i = 0; i < 7; i++)
                {
                    var x = 18 + i * 34;
                    var y = horizon * (0.25f + (i % 3) * 0.22f);
                    // A wide faint disc under a small bright one makes the glow, so the order of
                    // these two matters.
                    ArtStyle.Circle(c, x, y, 7, Palette.WithAlpha(Palette.Mint, 0.25f));
                    ArtStyle.Circle(c, x, y, 3, Palette.WithAlpha(Palette.Cream, 0.95f));
                }

                break;
            case "SP雪ふる海":
                Cloud(c, w * 0.2f, horizon * 0.35f, new SKColor(0xD8, 0xDE, 0xEA));
                Cloud(c, w * 0.55f, horizon * 0.28f, new SKColor(0xD8, 0xDE, 0xEA));
                Cloud(c, w * 0.85f, horizon * 0.4f, new SKColor(0xD8, 0xDE, 0xEA));
                break;
            case "普通の海_夜":
                ArtStyle.Ball(c, w * 0.8f, horizon * 0.36f, 11, Palette.Cream);
                // The divisor is the sky's height less 14, cut to a whole number: 50 at a horizon
                // of 64.4, so stars lie between y = 6 and 55. A horizon of 14 would make it zero
                // and the remainder would throw.
                for (var i = 0; i < 14; i++)
                    ArtStyle.Twinkle(c, (i * 41 % 220) + 10, (i * 23 % (int)(horizon - 14)) + 6, 2.2f, Palette.Lemon);
                break;
            case "普通の海_夕":
                // The centre is 2 units under the horizon and the sea is painted afterwards, so
                // only the upper part of the disc shows, as a setting sun.
                ArtStyle.Ball(c, w * 0.5f, horizon + 2, 18, new SKColor(0xFF, 0xA0, 0x6A));
                break;
            case "SP暑い海":
                ArtStyle.Circle(c, w * 0.8f, horizon * 0.38f, 26, Palette.WithAlpha(Palette.Lemon, 0.4f));
                ArtStyle.Ball(c, w * 0.8f, horizon * 0.38f, 16, Palette.Lemon);
                break;
            case "SP虹の海":
                // Bands 6.4 wide at steps of 6 overlap slightly at the sides, so no sky shows
                // between them there. The outer one rises 96 * 0.8 = 76.8 above a horizon of 64.4,
                // so the picture's edge cuts its crown.
                Rainbow(c, w / 2f, horizon, 96f, 6f, 0.8f, 6.4f, 1f);
                break;
            case "SPモノクロの海":
                Cloud(c, w * 0.3f, horizon * 0.45f, new SKColor(0xE0, 0xE0, 0xE0));
                break;
            case "SPおかしな海":
                for (var i = 0; i < 5; i++)
                    ArtStyle.Ball(c, 24 + i * 48, horizon * (0.3f + (i % 2) * 0.3f), 6 + i % 3 * 2, Palette.Pastel(i * 70f));
                break;
            default:
                Cloud(c, w * 0.25f, horizon * 0.4f, SKColors.White);
                Cloud(c, w * 0.72f, horizon * 0.25f, SKColors.White);
                break;
        }
    }

    /// <summary>
    /// Adds what stands in or on the sea, over the waves Paint has already drawn. The switch picks
    /// one item by name, and the fish after it is common to all of these pictures.
    /// </summary>
    private static void Feature(SKCanvas c, string picture, float w, float h, float horizon)
    {
        switch (picture)
        {
            case "SP暑い海":
                Island(c, w * 0.22f, horizon + 4);
                break;
            case "SP寒い海":
                using (var berg = Paths.Polygon(new SKPoint(w * 0.12f, horizon + 6), new SKPoint(w * 0.2f, horizon - 22), new SKPoint(w * 0.27f, horizon - 12),
                           new SKPoint(w * 0.34f, horizon + 6)))
                    ArtStyle.Shape(c, berg, SKColors.White, new SKColor(0xB8, 0xD4, 0xF0));
                break;
            case "SPおかしな海" or "SP不思議な海":
                for (var i = 0; i < 6; i++)
                {
                    var x = 20 + i * 40;
                    var y = horizon + 24 + (i % 3) * 22;
                    using var swirl = new SKPathBuilder();
                    // Sweeping 300 of 360 degrees leaves the loop open at the upper right, which
                    // makes it read as a swirl and not a ring.
                    swirl.AddArc(new SKRect(x - 8, y - 6, x + 8, y + 6), 0, 300);
                    using var path = swirl.Detach();
                    ArtStyle.Stroke(c, path, picture == "SP不思議な海" ? Palette.WithAlpha(Palette.Mint, 0.8f) : Palette.WithAlpha(Palette.Lemon, 0.8f), 2f);
                }

                break;
            default:
                // A little boat on the horizon.
                Boat(c, w * 0.7f, horizon + 8, picture == "SPモノクロの海" ? new SKColor(0xA0, 0xA0, 0xA0) : Palette.Coral);
                break;
        }

        // A fish jumping in every sea.
        c.Save();
        // The emblem takes no position, so the canvas is moved to the spot first and then turned.
        // The other way round, the turn would swing the spot itself about the canvas corner. The
        // negative angle is counterclockwise.
        c.Translate(w * 0.36f, h * 0.78f);
        c.RotateDegrees(-25);
        UiShapes.FishEmblem(c, 7, picture == "SPモノクロの海" ? new SKColor(0x50, 0x50, 0x58) : Palette.Darken(Palette.SeaDeep, 0.1f));
        c.Restore();
    }

    /// <summary>
    /// Draws a dashed row of arcs, each one step long with a gap of one step after it. The step
    /// must be above zero, or the loop would never end.
    /// </summary>
    private static void Waves(SKCanvas c, float w, float y, float step, SKColor color)
    {
        using var b = new SKPathBuilder();
        for (var x = -step; x < w + step; x += step * 2)
        {
            b.MoveTo(x, y);
            // A quadratic curve rises only half as far as its control point, so the crest is 0.11
            // of the step: about 1.8 units for a step of 16.
            b.QuadTo(x + step / 2f, y - step * 0.22f, x + step, y);
        }

        using var path = b.Detach();
        ArtStyle.Stroke(c, path, color, 1.6f);
    }

    /// <summary>A rainbow of six bands rising from the horizon around (cx, cy): the outer band of radius
    /// <paramref name="outer"/>, each next one <paramref name="step"/> inside, squashed in height.</summary>
    internal static void Rainbow(SKCanvas c, float cx, float cy, float outer, float step, float squash, float band, float alpha)
    {
        var colors = new[] { Palette.Coral, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac };
        for (var i = 0; i < colors.Length; i++)
        {
            using var arc = new SKPathBuilder();
            // Shrinks by one step per band, so outer must be more than five steps for the sixth
            // band to keep a positive radius. With 96 and 6 the radii run from 96 to 66.
            var r = outer - i * step;
            // Starting at 180 degrees and sweeping 180 goes clockwise from the left end over the
            // top to the right end, so only the upper half of the oval is drawn.
            arc.AddArc(new SKRect(cx - r, cy - r * squash, cx + r, cy + r * squash), 180, 180);
            using var path = arc.Detach();
            ArtStyle.Stroke(c, path, Palette.WithAlpha(colors[i], alpha), band);
        }
    }

    /// <summary>
    /// Three puffs on a flat rounded base, reaching from x - 20 to x + 21 and from y - 14 to y +
    /// 10. The position is thus near the middle, not a corner.
    /// </summary>
    internal static void Cloud(SKCanvas c, float x, float y, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.AddCircle(x - 12, y + 2, 8, SKPathDirection.Clockwise);
        b.AddCircle(x, y - 3, 11, SKPathDirection.Clockwise);
        b.AddCircle(x + 13, y + 2, 8, SKPathDirection.Clockwise);
        b.AddRoundRect(new SKRect(x - 20, y, x + 21, y + 10), 5, 5, SKPathDirection.Clockwise);
        using var path = b.Detach();
        // Merges the overlapping parts into one outline; otherwise the line would also run through
        // the inside of the cloud. Simplify returns null when it fails, and the unmerged path is
        // used then.
        using var simple = path.Simplify() ?? path;
        ArtStyle.Shape(c, simple, color, Palette.Mix(color, Palette.Sky, 0.3f), 1f);
    }

    /// <summary>
    /// The position is near the waterline, not the centre: the hull lies between y - 5 and y + 2
    /// and the sail rises to y - 22. The colour applies to the hull only.
    /// </summary>
    internal static void Boat(SKCanvas c, float x, float y, SKColor color)
    {
        using var hull = Paths.Polygon(new SKPoint(x - 14, y - 5), new SKPoint(x + 14, y - 5), new SKPoint(x + 9, y + 2), new SKPoint(x - 9, y + 2));
        ArtStyle.Shape(c, hull, color, 1f);
        using var sail = Paths.Polygon(new SKPoint(x, y - 6), new SKPoint(x, y - 22), new SKPoint(x + 11, y - 7));
        ArtStyle.Shape(c, sail, SKColors.White, 1f);
    }

    internal static void House(SKCanvas c, float x, float y, SKColor color)
    {
        using var wall = Paths.RoundRect(new SKRect(x - 10, y - 10, x + 10, y + 6), 2);
        ArtStyle.Shape(c, wall, Palette.Cream, 1f);
        // The roof juts out 3 units past the wall on each side and starts 1 unit below its top.
        // Being drawn second, it hides the join.
        using var roof = Paths.Polygon(new SKPoint(x - 13, y - 9), new SKPoint(x, y - 20), new SKPoint(x + 13, y - 9));
        ArtStyle.Shape(c, roof, color, 1f);
    }

    internal static void Tree(SKCanvas c, float x, float y)
    {
        using var trunk = Paths.RoundRect(new SKRect(x - 2, y - 6, x + 2, y + 8), 1);
        ArtStyle.Shape(c, trunk, Palette.Wood, 1f);
        // The crown reaches down to y - 2 and the trunk up to y - 6, so the crown has to be drawn
        // after the trunk to cover its top.
        ArtStyle.Ball(c, x, y - 12, 10, Palette.Leaf, 1f);
    }

    internal static void Island(SKCanvas c, float x, float y)
    {
        using var sand = Paths.Oval(new SKRect(x - 28, y - 8, x + 28, y + 6));
        ArtStyle.Shape(c, sand, Palette.Sand, 1f);
        // The palm's foot starts inside the sand, and the bent trunk ends at (x + 2, y - 36). The
        // leaves are attached to that same point below, so the two must change together.
        using var trunk = Paths.Tube([new SKPoint(x, y - 4), new SKPoint(x + 4, y - 20), new SKPoint(x + 2, y - 36)], 4, 3);
        ArtStyle.Shape(c, trunk, Palette.Wood, 1f);
        // Directions of the four leaves in degrees, where 0 points right and negative values turn
        // upwards. Each leaf is drawn lying to the right from the origin and then turned, with
        // save and restore keeping one turn from adding to the next.
        foreach (var a in new[] { -150f, -100f, -40f, 10f })
        {
            c.Save();
            c.Translate(x + 2, y - 36);
            c.RotateDegrees(a);
            using var leaf = Paths.Oval(new SKRect(0, -3.5f, 20, 3.5f));
            ArtStyle.Shape(c, leaf, Palette.Leaf, 1f);
            c.Restore();
        }
    }
}
