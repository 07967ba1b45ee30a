/*
 * Builds the fishing field's backgrounds in code: Create lists one PaintedSprite per background,
 * each with a callback that draws on the canvas it is handed. The callback doubles the scale and
 * calls Paint, which works from back to front: sky, horizon, sea, then rays, bubbles and floor.
 * The sea's name alone picks the scene; each step matches it as a string, so the entries of Seas
 * and the cases must be spelt alike. No state is kept between drawings, and scattered things are
 * placed by fixed arithmetic rather than random numbers, so their places do not change from one
 * painting to the next.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The fishing field's eleven backgrounds: the sky above the water line with its sun, moon or feature,
/// the sea below fading to the deep, light rays from the surface and the sea floor of each stage.</summary>
/// <remarks>Painted on a plan of half the field's size, doubled onto a picture of one pixel a unit: plan y = 300 − field
/// y / 2. The water line is the field's y 343, the sea floor begins below the hook's lowest point.</remarks>
public static class FishingBackgroundFamily
{
    /// <summary>The sea of each background, by index.</summary>
    public static readonly IReadOnlyList<string> Seas =
    [
        "普通の海_昼", "普通の海_夕", "普通の海_夜", "SP大きい川", "SP暑い海", "SP寒い海", "SP虹の海", "SPおかしな海", "SP雪ふる海",
        "SPモノクロの海", "SP不思議な海",
    ];

    /// <summary>
    /// The plan's right and bottom edges; the drawing code below uses these halves, never the full
    /// size, because the canvas is already doubled.
    /// </summary>
    private const float W = FishingArt.BackgroundWidth / 2f;
    private const float H = FishingArt.BackgroundHeight / 2f;

    /// <summary>The water line, and where the floor's dunes rise.</summary>
    private const float Surface = 300f - 343f / 2f;

    /// <summary>
    /// Works out at plan y 546, which is the field's y −492; the water line above is plan y 128.5.
    /// </summary>
    private const float Floor = 300f + 492f / 2f;

    /// <summary>
    /// Background i pairs FishingArt.Backgrounds[i] with Seas[i], so both lists must keep the same
    /// order and hold at least BackgroundCount entries.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>();
        for (var i = 0; i < FishingArt.BackgroundCount; i++)
        {
            // Copied to a local inside the loop because the callback may run later: each callback
            // keeps its own sea, whereas a captured i would be shared and read after it had moved
            // on.
            var sea = Seas[i];
            list.Add(new PaintedSprite(FishingArt.Backgrounds[i], FishingArt.BackgroundWidth, FishingArt.BackgroundHeight, (c, w, h) =>
            {
                // From here a plan unit covers two picture units, so the callback's w and h are
                // left alone and Paint measures with W and H.
                c.Scale(2f);
                Paint(c, sea);
            }, PixelsPerUnit: 1f));
        }

        return new PaintedFamily("fishing backgrounds", list);
    }

    /// <summary>
    /// The order matters: the sky and horizon reach a little below the water line and count on the
    /// sea to cover the excess, while whatever belongs in the water must come after the sea or be
    /// painted over.
    /// </summary>
    private static void Paint(SKCanvas c, string sea)
    {
        var (skyTop, skyLow, seaTop, seaLow) = Palettes(sea);
        // Runs one unit past the water line, so that no gap shows at the fractional edge of 128.5
        // where the sea begins.
        StageArtFamily.Gradient(c, new SKRect(0, 0, W, Surface + 1), skyTop, skyLow);
        Sky(c, sea);
        Horizon(c, sea, seaTop);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The gradient spans only the water, from the surface to the bottom edge, with its
            // middle colour at 45% of the depth.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, Surface), new SKPoint(0, H),
                [seaTop, Palette.Mix(seaTop, seaLow, 0.55f), seaLow], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(new SKRect(0, Surface, W, H), paint);
        }

        Rays(c, sea);
        Bubbles(c, sea);
        SeaFloor(c, sea);
    }

    /// <summary>The stage picture's colours, with the river greener and the rainbow sea bluer than the day's.</summary>
    private static (SKColor SkyTop, SKColor SkyLow, SKColor SeaTop, SKColor SeaLow) Palettes(string sea) => sea switch
    {
        "SP大きい川" => (Palette.SeaTop, new SKColor(0xDC, 0xF4, 0xFF), new SKColor(0x5E, 0xC8, 0xB8), new SKColor(0x1F, 0x5F, 0x6F)),
        "SP虹の海" => (new SKColor(0x8E, 0xD4, 0xFF), new SKColor(0xF4, 0xF0, 0xFF), new SKColor(0x7A, 0xC8, 0xF0), new SKColor(0x4A, 0x4F, 0xB0)),
        _ => StageArtFamily.Colors(sea),
    };

    private static void Sky(SKCanvas c, string sea)
    {
        // The plain day sea and the river have no case and take the default sun; so would a
        // misspelt or new name, without an error.
        switch (sea)
        {
            case "普通の海_夜":
                ArtStyle.Circle(c, 236, 70, 20, Palette.WithAlpha(Palette.Cream, 0.25f));
                ArtStyle.Ball(c, 236, 70, 13, Palette.Cream);
                // The remainders scatter the stars without a random source: x stays within 10 to
                // 309 and y within 8 to 107, above the water. Star 7 lands at x 329 % 300 + 10 =
                // 39, y 203 % 100 + 8 = 11.
                for (var i = 0; i < 22; i++)
                    ArtStyle.Twinkle(c, i * 47 % 300 + 10, i * 29 % 100 + 8, 1.6f + i % 3 * 0.6f, Palette.WithAlpha(Palette.Lemon, 0.9f));
                break;
            case "普通の海_夕":
                ArtStyle.Circle(c, 200, Surface - 4, 30, Palette.WithAlpha(new SKColor(0xFF, 0xC0, 0x7A), 0.35f));
                // The centre is 4 above the water line and the radius 20, so the sea painted later
                // hides the lowest 16 units and the sun appears to be setting.
                ArtStyle.Ball(c, 200, Surface - 4, 20, new SKColor(0xFF, 0xA0, 0x6A));
                break;
            case "SP暑い海":
                ArtStyle.Circle(c, 236, 72, 28, Palette.WithAlpha(Palette.Lemon, 0.4f));
                ArtStyle.Ball(c, 236, 72, 17, Palette.Lemon);
                break;
            case "SP虹の海":
                StageArtFamily.Rainbow(c, W / 2f, Surface, 120f, 7f, 0.85f, 7f, 0.85f);
                break;
            case "SP雪ふる海":
                // An overcast sky, snow falling to the water.
                // Low under the buttons along the top.
                for (var i = 0; i < 5; i++)
                    StageArtFamily.Cloud(c, 30 + i * 66, 74 + i % 2 * 12, new SKColor(0xD8, 0xDE, 0xEA));
                // Comes after the clouds, so the flakes fall in front of them.
                Snow(c, 0, Surface);
                break;
            case "SPモノクロの海":
                ArtStyle.Ball(c, 84, 72, 14, new SKColor(0xF4, 0xF4, 0xF4));
                break;
            case "SPおかしな海":
                // Six balls alternate between y 34 and 64, with radii of 6, 8 and 10 in turn; the
                // colour argument steps by 60, from 0 to 300.
                for (var i = 0; i < 6; i++)
                    ArtStyle.Ball(c, 26 + i * 54, 34 + i % 2 * 30, 6 + i % 3 * 2, Palette.Pastel(i * 60f));
                break;
            case "SP不思議な海":
                for (var i = 0; i < 8; i++)
                {
                    var x = 20 + i * 40;
                    var y = 20 + i % 3 * 30;
                    ArtStyle.Circle(c, x, y, 8, Palette.WithAlpha(Palette.Mint, 0.25f));
                    ArtStyle.Circle(c, x, y, 3, Palette.WithAlpha(Palette.Cream, 0.95f));
                }

                break;
            case "SP寒い海":
                ArtStyle.Circle(c, 236, 72, 22, Palette.WithAlpha(SKColors.White, 0.5f));
                ArtStyle.Ball(c, 236, 72, 12, new SKColor(0xFF, 0xF8, 0xE0));
                break;
            default:
                // Left of the boat's rod, clear of the buttons along the top.
                ArtStyle.Circle(c, 84, 72, 24, Palette.WithAlpha(Palette.Lemon, 0.35f));
                ArtStyle.Ball(c, 84, 72, 14, new SKColor(0xFF, 0xE2, 0x7A));
                break;
        }
    }

    /// <summary>What stands on the horizon: islands, icebergs, river banks; nothing on the open sea.</summary>
    private static void Horizon(SKCanvas c, string sea, SKColor seaTop)
    {
        // Seas without a case get only the line at the end. The shapes here stand on Surface + 1
        // or + 2 so that the sea overlaps their feet and leaves no gap.
        switch (sea)
        {
            case "SP暑い海":
                StageArtFamily.Island(c, 70, Surface + 2);
                break;
            case "SP寒い海":
                using (var berg = Paths.Polygon(new SKPoint(20, Surface + 2), new SKPoint(42, Surface - 30), new SKPoint(58, Surface - 20),
                           new SKPoint(74, Surface - 36), new SKPoint(96, Surface + 2)))
                    ArtStyle.Shape(c, berg, SKColors.White, new SKColor(0xB8, 0xD4, 0xF0));
                using (var small = Paths.Polygon(new SKPoint(236, Surface + 2), new SKPoint(252, Surface - 16), new SKPoint(272, Surface + 2)))
                    ArtStyle.Shape(c, small, SKColors.White, new SKColor(0xB8, 0xD4, 0xF0));
                break;
            case "SP大きい川":
                // Green banks at the far end with trees, the river opening towards the viewer.
                using (var banks = Paths.Polygon(new SKPoint(0, Surface - 16), new SKPoint(W, Surface - 20), new SKPoint(W, Surface + 1),
                           new SKPoint(0, Surface + 1)))
                    ArtStyle.Shape(c, banks, Palette.Leaf, Palette.LeafShade, 0f);
                for (var i = 0; i < 6; i++)
                    StageArtFamily.Tree(c, 18 + i * 58, Surface - 18 + i % 2 * 3);
                break;
            case "SPモノクロの海":
                StageArtFamily.Boat(c, 240, Surface - 4, new SKColor(0xA0, 0xA0, 0xA0));
                break;
            case "普通の海_昼":
                StageArtFamily.Boat(c, 50, Surface - 4, Palette.Coral);
                break;
        }

        // Drawn for every sea. The water then covers the half below the surface, so about 0.6 of
        // the 1.2 width stays visible.
        ArtStyle.Line2(c, 0, Surface, W, Surface, 1.2f, Palette.WithAlpha(Palette.Lighten(seaTop, 0.4f), 0.9f));
    }

    /// <summary>Soft beams of light slanting down from the surface (none in the dark seas).</summary>
    private static void Rays(SKCanvas c, string sea)
    {
        // The two dark seas still get beams, only much fainter: 0.05 against 0.14.
        var alpha = sea is "普通の海_夜" or "SP不思議な海" ? 0.05f : 0.14f;
        for (var i = 0; i < 5; i++)
        {
            var x = 20 + i * 68;
            // Each beam leans right and widens from 26 to 40 units: the first spans x 20 to 46 at
            // the surface and 50 to 90 at its foot.
            using var ray = Paths.Polygon(new SKPoint(x, Surface), new SKPoint(x + 26, Surface), new SKPoint(x + 70, Surface + 220),
                new SKPoint(x + 30, Surface + 220));
            using var paint = new SKPaint { IsAntialias = true };
            // Fades to nothing exactly at the beam's foot, so the polygon's lower edge does not
            // show.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, Surface), new SKPoint(0, Surface + 220),
                [Palette.WithAlpha(SKColors.White, alpha), Palette.WithAlpha(SKColors.White, 0f)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(ray, paint);
        }
    }

    private static void Bubbles(SKCanvas c, string sea)
    {
        var color = sea == "SP不思議な海" ? Palette.Mint : SKColors.White;
        for (var i = 0; i < 14; i++)
        {
            var x = i * 61 % 300 + 10;
            // The remainder is taken before the sum, so y runs from 158.5 to at most 517.5, above
            // the floor at 546. Bubble 5 gets x 305 % 300 + 10 = 15 and y 158.5 + 415 % 360 =
            // 213.5.
            var y = Surface + 30 + i * 83 % 360;
            using var bubble = Paths.Oval(new SKRect(x - 2.4f, y - 2.4f, x + 2.4f, y + 2.4f));
            ArtStyle.Stroke(c, bubble, Palette.WithAlpha(color, 0.45f), 0.8f);
            ArtStyle.Sparkle(c, x - 0.8f, y - 0.8f, 0.7f, 0.5f);
        }

        // The sky's snow stops at the surface; this second, fainter fall goes on under water and
        // ends at 520, short of the floor. It has to wait until the sea is painted.
        if (sea == "SP雪ふる海")
            Snow(c, Surface, 520f, 0.35f);
    }

    /// <summary>Dunes across the bottom with the stage's own stones, weeds and corals.</summary>
    private static void SeaFloor(SKCanvas c, string sea)
    {
        // The day, evening, hot and rainbow seas share the plain sand of the last arm.
        var (sand, shade) = sea switch
        {
            "SP大きい川" => (new SKColor(0xB8, 0xB0, 0x98), new SKColor(0x7E, 0x78, 0x66)),
            "SP寒い海" or "SP雪ふる海" => (new SKColor(0xF0, 0xF6, 0xFF), new SKColor(0xB0, 0xC8, 0xE4)),
            "SPおかしな海" => (new SKColor(0xFF, 0xD0, 0xE4), new SKColor(0xD8, 0x90, 0xC0)),
            "SPモノクロの海" => (new SKColor(0xB8, 0xB8, 0xB8), new SKColor(0x70, 0x70, 0x74)),
            "SP不思議な海" => (new SKColor(0x6A, 0x58, 0xA8), new SKColor(0x36, 0x2A, 0x6A)),
            "普通の海_夜" => (new SKColor(0x8A, 0x84, 0xA8), new SKColor(0x4A, 0x48, 0x70)),
            _ => (Palette.Sand, Palette.SandShade),
        };
        // Goes before the dunes, so that the sand covers whatever reaches below its crest.
        Decorations(c, sea);
        using var dunes = Paths.SmoothLoop(
        [
            new SKPoint(-10, Floor + 6), new SKPoint(60, Floor - 4), new SKPoint(140, Floor + 4), new SKPoint(220, Floor - 6),
            new SKPoint(330, Floor + 2), new SKPoint(330, H + 10), new SKPoint(-10, H + 10),
        ], 0.6f);
        // The loop runs past the left and bottom edges of the plan, which keeps those sides of its
        // outline out of view.
        ArtStyle.Shape(c, dunes, sand, shade, 1.2f);
        for (var i = 0; i < 9; i++)
        {
            // Every second stone is pushed 9 to the right to break the even spacing: 14, 58, 84,
            // 128 and so on. The rows lie 18, 28 and 38 below Floor, clear of the crest.
            var x = 14 + i * 35 + i % 2 * 9;
            var y = Floor + 18 + i % 3 * 10;
            using var stone = Paths.Oval(new SKRect(x - 5, y - 3, x + 5, y + 3));
            ArtStyle.Shape(c, stone, Palette.Mix(sand, Palette.Rock, 0.6f), 0.8f);
        }
    }

    /// <summary>What grows up from the floor at the sides, where the hook seldom goes.</summary>
    private static void Decorations(SKCanvas c, string sea)
    {
        switch (sea)
        {
            case "SPおかしな海":
                for (var i = 0; i < 4; i++)
                {
                    var x = 24 + i * 90;
                    ArtStyle.Line2(c, x, Floor, x, Floor - 26, 2.4f, SKColors.White);
                    // The ball's lower edge, at Floor − 23, overlaps the stick's top at Floor −
                    // 26, so it hides the end of the stick.
                    ArtStyle.Ball(c, x, Floor - 32, 9, Palette.Pastel(i * 80f));
                }

                break;
            case "SP不思議な海":
                for (var i = 0; i < 5; i++)
                {
                    var x = 20 + i * 70;
                    ArtStyle.Circle(c, x, Floor - 14, 14, Palette.WithAlpha(Palette.Mint, 0.25f));
                    using var cap = Paths.Oval(new SKRect(x - 9, Floor - 22, x + 9, Floor - 10));
                    ArtStyle.Shape(c, cap, Palette.Mint, Palette.Lilac);
                    ArtStyle.Line2(c, x, Floor - 10, x, Floor, 2f, Palette.Cream);
                }

                break;
            case "SP寒い海" or "SP雪ふる海":
                foreach (var x in new[] { 26f, 290f })
                {
                    using var ice = Paths.Polygon(new SKPoint(x - 16, Floor + 4), new SKPoint(x - 6, Floor - 30), new SKPoint(x + 4, Floor - 18),
                        new SKPoint(x + 14, Floor + 4));
                    ArtStyle.Shape(c, ice, SKColors.White, new SKColor(0xA8, 0xC8, 0xEC));
                }

                break;
            // The three ordinary seas, the river, the hot, the rainbow and the monochrome sea come
            // here: all get weeds, and all but the river get corals.
            default:
            {
                var mono = sea == "SPモノクロの海";
                var weed = mono ? new SKColor(0x90, 0x90, 0x94) : sea == "SP大きい川" ? Palette.LeafShade : Palette.Leaf;
                foreach (var x in new[] { 16f, 40f, 286f, 306f })
                {
                    using var blade = Paths.Tube([new SKPoint(x, Floor + 4), new SKPoint(x + 5, Floor - 20), new SKPoint(x - 3, Floor - 44)], 6, 2);
                    ArtStyle.Shape(c, blade, Palette.Lighten(weed, 0.2f), Palette.Darken(weed, 0.15f), 1f);
                }

                // Leaves the switch, not a loop: the river keeps its weeds but has no coral.
                if (sea is "SP大きい川")
                    break;
                var coral = mono ? new SKColor(0xC8, 0xC8, 0xCC) : sea == "SP虹の海" ? Palette.Lilac : Palette.Coral;
                foreach (var x in new[] { 70f, 252f })
                {
                    // Both branches start on the stem, at Floor − 10 and Floor − 14, below its top
                    // at Floor − 20, so they join it without a gap.
                    using var stem = Paths.Tube([new SKPoint(x, Floor + 4), new SKPoint(x, Floor - 20)], 6, 4);
                    ArtStyle.Shape(c, stem, coral, 1f);
                    using var left = Paths.Tube([new SKPoint(x, Floor - 10), new SKPoint(x - 10, Floor - 24)], 4, 3);
                    ArtStyle.Shape(c, left, coral, 1f);
                    using var right = Paths.Tube([new SKPoint(x, Floor - 14), new SKPoint(x + 9, Floor - 30)], 4, 3);
                    ArtStyle.Shape(c, right, sea == "SP虹の海" ? Palette.Mint : coral, 1f);
                }

                break;
            }
        }
    }

    /// <summary>
    /// Scatters 30 flakes between top and bottom in the same fixed way as the stars; the caller
    /// chooses the layer by when it calls.
    /// </summary>
    private static void Snow(SKCanvas c, float top, float bottom, float alpha = 0.9f)
    {
        for (var i = 0; i < 30; i++)
        {
            var x = i * 37 % 310 + 5;
            // The height is cut to a whole number for the remainder, so bottom must be at least 1
            // below top, or this divides by zero or a negative span. For the sky the span is 128,
            // and flake 10 falls at 530 % 128 = 18.
            var y = top + i * 53 % (int)(bottom - top);
            ArtStyle.Circle(c, x, y, 1.2f + i % 3 * 0.5f, Palette.WithAlpha(SKColors.White, alpha));
        }
    }
}
