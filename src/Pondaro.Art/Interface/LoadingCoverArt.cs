/*
 * Paints the loading cover's sea backdrop and a single bubble straight onto a canvas the caller
 * supplies, keeping no state between calls. Backdrop works from back to front: a full-size
 * gradient first, then glow, rays, specks, far bubbles and seabed, each pass painting over the
 * earlier ones. The specks and far bubbles share one random sequence, so their order matters too.
 * Most positions are fractions of the width and height, but bubble sizes, dune swells and weed
 * widths are fixed units suited to the 320 by 569 backdrop.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures of the loading cover: a calm sea with light falling from the surface and a dark seabed, and
/// glassy bubbles for its ring and its cycle.</summary>
/// <remarks>The backdrop is drawn at half the display's size and in its proportions, so that stretched over the
/// display its specks stay round and its edges soft.</remarks>
public static class LoadingCoverArt
{
    /// <summary>
    /// The two sizes keep a 9 to 16 shape: 320 × 16 / 9 is 568.9, rounded to 569. Change them
    /// together.
    /// </summary>
    public const float BackdropWidth = 320f;
    public const float BackdropHeight = 569f;

    /// <summary>
    /// The Far shades go on the rear weeds and dunes and carry more blue than the near ones, which
    /// keeps the two layers apart.
    /// </summary>
    private static readonly SKColor Weed = new(0x13, 0x4E, 0x6E);
    private static readonly SKColor WeedFar = new(0x16, 0x3F, 0x78);
    private static readonly SKColor Bed = new(0x0E, 0x1E, 0x4C);
    private static readonly SKColor BedFar = new(0x15, 0x2E, 0x68);

    public static void Backdrop(SKCanvas c, float w, float h)
    {
        using (var paint = new SKPaint())
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [Palette.Mix(Palette.SeaMid, Palette.SeaTop, 0.35f), Palette.SeaMid, Palette.SeaDeep, Palette.SeaAbyss],
                [0f, 0.22f, 0.62f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(0, 0, w, h, paint);
        }

        SurfaceGlow(c, w, h);
        LightRays(c, w, h);
        // Seeded from the sprite's name and passed by ref, so both passes draw from one sequence.
        // Plankton takes 46 × 4 = 184 values first; changing its count, its draws or the order of
        // the two calls moves the far bubbles.
        var random = ArtRandom.From(LoadingCover.BackdropSprite);
        Plankton(c, w, h, ref random);
        FarBubbles(c, w, h, ref random);
        Seabed(c, w, h);
    }

    /// <summary>A glassy bubble filling its square.</summary>
    public static void Bubble(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        // The radius follows the width alone, so a square is expected. At 0.42 the rim stroke
        // still fits: for a width of 64, r is 26.9 and the stroke's outer edge lies 28.4 from the
        // centre, inside 32.
        var r = w * 0.42f;
        using var bubble = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre is shifted up and left by about 0.32r, so the lower right rim
            // passes its end at 1.15r and takes the full outer tint, while the upper left rim,
            // only 0.68r away, stays paler.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.2f, cy - r * 0.25f), r * 1.15f,
                [Palette.WithAlpha(Palette.Glass, 0.12f), Palette.WithAlpha(Palette.Glass, 0.3f), Palette.WithAlpha(Palette.Sky, 0.7f)],
                [0f, 0.62f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(bubble, paint);
        }

        ArtStyle.Stroke(c, bubble, Palette.WithAlpha(SKColors.White, 0.92f), Math.Max(0.8f, r * 0.11f));
        // The light comes from the surface: a bright dot upper left, a faint glint lower right.
        ArtStyle.Sparkle(c, cx - r * 0.4f, cy - r * 0.4f, r * 0.2f, 0.95f);
        ArtStyle.Sparkle(c, cx - r * 0.12f, cy - r * 0.58f, r * 0.08f, 0.8f);
        using var glint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(0.6f, r * 0.09f),
            StrokeCap = SKStrokeCap.Round, Color = Palette.WithAlpha(SKColors.White, 0.55f) };
        // Angles run clockwise from the right, so 20 to 70 degrees lies at the lower right.
        c.DrawArc(new SKRect(cx - r * 0.68f, cy - r * 0.68f, cx + r * 0.68f, cy + r * 0.68f), 20f, 50f, false, glint);
    }

    private static void SurfaceGlow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // At 320 by 569 the glow dies out near y 265, above the rectangle's lower edge at 341, so
        // no seam shows.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.55f, -h * 0.04f), w * 0.9f,
            [Palette.WithAlpha(Palette.Glass, 0.38f), Palette.WithAlpha(Palette.Glass, 0f)], [0f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(0, 0, w, h * 0.6f, paint);
    }

    /// <summary>Soft slanted beams from the surface, fading as they sink.</summary>
    private static void LightRays(SKCanvas c, float w, float h)
    {
        (float Top, float Width, float Alpha)[] rays = [(0.08f, 0.12f, 0.10f), (0.3f, 0.07f, 0.08f), (0.46f, 0.16f, 0.11f), (0.72f, 0.09f, 0.08f), (0.9f, 0.13f, 0.07f)];
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.012f);
        foreach (var (top, width, alpha) in rays)
        {
            var x0 = w * top;
            var spread = w * width;
            var fall = h * 0.72f;
            var lean = -w * 0.22f;
            // The foot is 1.8 times as wide as the top and shifted left by 0.22w. The gradient
            // reaches zero alpha at the same depth, which hides the beam's lower edge.
            using var ray = Paths.Polygon(new SKPoint(x0, -2), new SKPoint(x0 + spread, -2),
                new SKPoint(x0 + spread * 1.8f + lean, fall), new SKPoint(x0 + lean, fall));
            using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, fall),
                [Palette.WithAlpha(SKColors.White, alpha), Palette.WithAlpha(SKColors.White, 0f)], [0f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(ray, paint);
        }
    }

    private static void Plankton(SKCanvas c, float w, float h, ref ArtRandom random)
    {
        for (var i = 0; i < 46; i++)
        {
            var x = random.Range(4f, w - 4f);
            var y = random.Range(6f, h * 0.86f);
            var r = random.Range(0.5f, 1.6f);
            // Deeper specks are dimmer, as less light reaches them.
            var alpha = random.Range(0.18f, 0.5f) * (1f - 0.5f * y / h);
            ArtStyle.Circle(c, x, y, r, Palette.WithAlpha(Palette.Cream, alpha));
        }
    }

    /// <summary>Two short trails of far-off bubbles rising from the weeds, growing and fading as they go up.</summary>
    private static void FarBubbles(SKCanvas c, float w, float h, ref ArtRandom random)
    {
        // These columns match two of the near weeds in Seabed; move them together.
        foreach (var column in new[] { w * 0.11f, w * 0.84f })
        {
            var y = h * random.Range(0.74f, 0.8f);
            var r = 1.6f;
            for (var i = 0; i < 7; i++)
            {
                var x = column + MathF.Sin(y * 0.045f + column) * 6f;
                var fade = 1f - i / 8f;
                using var bubble = Paths.Oval(new SKRect(x - r, y - r, x + r, y + r));
                ArtStyle.Fill(c, bubble, Palette.WithAlpha(Palette.Glass, 0.07f * fade));
                ArtStyle.Stroke(c, bubble, Palette.WithAlpha(Palette.Glass, 0.3f * fade), 0.6f);
                // Gaps widen with height, from 14–22 units after the first bubble to 49–57 before
                // the last.
                y -= random.Range(14f, 22f) + i * 7f;
                r += random.Range(0.2f, 0.6f);
            }
        }
    }

    /// <summary>Dark dunes with seaweed, far and near, so the cover reads as the floor of the sea.</summary>
    private static void Seabed(SKCanvas c, float w, float h)
    {
        // Each weed layer precedes its dunes, so the far dunes cover the far roots and the near
        // weeds stand in front of them.
        Weeds(c, h, WeedFar, [(w * 0.2f, 0.2f), (w * 0.24f, 0.13f), (w * 0.62f, 0.15f), (w * 0.93f, 0.22f)], h * 0.9f, 7f);
        Dunes(c, w, h, BedFar, h * 0.9f, 9f, 0.013f);
        Weeds(c, h, Weed, [(w * 0.05f, 0.17f), (w * 0.11f, 0.12f), (w * 0.78f, 0.14f), (w * 0.84f, 0.2f), (w * 0.89f, 0.11f)], h * 0.95f, 10f);
        Dunes(c, w, h, Bed, h * 0.955f, 6f, 0.021f);
    }

    private static void Dunes(SKCanvas c, float w, float h, SKColor color, float level, float swell, float waves)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-2, h + 2);
        // The factor stays between 0.2 and 1, so the crest is always above level by a fifth of
        // swell or more. A ripple is 2 / waves units long, about 154 for 0.013.
        for (var x = -2f; x <= w + 2f; x += 4f)
            b.LineTo(x, level - swell * (0.6f + 0.4f * MathF.Sin(x * waves * MathF.PI)));
        b.LineTo(w + 2, h + 2);
        b.Close();
        using var path = b.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// X and root are in canvas units, but Height is a fraction of h.
    /// </summary>
    private static void Weeds(SKCanvas c, float h, SKColor color, (float X, float Height)[] weeds, float root, float width)
    {
        foreach (var (x, tall) in weeds)
        {
            var top = root - h * tall;
            var spine = new List<SKPoint>();
            for (var i = 0; i <= 8; i++)
            {
                var y = root - (root - top) * i / 8f;
                // Using x as the phase makes neighbouring blades bend differently.
                spine.Add(new SKPoint(x + MathF.Sin(i * 0.9f + x) * width * 0.9f, y));
            }

            using var blade = Paths.Tube(spine, width, width * 0.35f);
            ArtStyle.Fill(c, blade, color);
        }
    }
}
