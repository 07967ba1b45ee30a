using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures of the new-creature arrival over a tank: a soft cone of light falling from above onto a pool
/// of light, a wide water ring seen at a slant, and the ribbon of the new-arrival mark.</summary>
public static class ArrivalArt
{
    public const float SpotWidth = 220f;
    public const float SpotHeight = 300f;
    public const float RippleWidth = 120f;
    public const float RippleHeight = 44f;
    public const float MarkWidth = 104f;
    public const float MarkHeight = 50f;

    private static readonly SKColor Warm = new(0xFF, 0xF6, 0xC8);

    /// <summary>The cone narrows towards the lamp above and ends in an oval pool of light; both fade at their edges.</summary>
    public static void SpotLight(SKCanvas c, float w, float h)
    {
        var top = w * 0.14f;
        var floor = h * 0.86f;
        using var cone = Paths.Polygon(new SKPoint(w / 2f - top, 4), new SKPoint(w / 2f + top, 4),
            new SKPoint(w - 8, floor), new SKPoint(8, floor));
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.02f);
            paint.MaskFilter = blur;
            // The lamp is out of sight above: the light grows out of nothing at the top.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
                [Palette.WithAlpha(Warm, 0f), Palette.WithAlpha(Warm, 0.5f), Palette.WithAlpha(Warm, 0.28f), Palette.WithAlpha(Warm, 0.14f)],
                [0f, 0.15f, 0.6f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(cone, paint);
        }

        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, floor), w / 2f - 4,
                [Palette.WithAlpha(Warm, 0.6f), Palette.WithAlpha(Warm, 0.25f), Palette.WithAlpha(Warm, 0f)], [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.Save();
            c.Scale(1f, 0.3f, w / 2f, floor);
            c.DrawCircle(w / 2f, floor, w / 2f - 4, paint);
            c.Restore();
        }
    }

    /// <summary>Two rings of light on the water, the inner one fainter.</summary>
    public static void Ripple(SKCanvas c, float w, float h)
    {
        for (var ring = 0; ring < 2; ring++)
        {
            var k = ring == 0 ? 1f : 0.62f;
            var rx = (w / 2f - 3f) * k;
            var ry = (h / 2f - 3f) * k;
            var r = new SKRect(w / 2f - rx, h / 2f - ry, w / 2f + rx, h / 2f + ry);
            using var path = Paths.Oval(r);
            var alpha = ring == 0 ? 0.95f : 0.6f;
            ArtStyle.Stroke(c, path, Palette.WithAlpha(Palette.SeaTop, alpha * 0.7f), 4.2f);
            ArtStyle.Stroke(c, path, Palette.WithAlpha(SKColors.White, alpha), 2f);
        }
    }

    /// <summary>A coral ribbon with folded tails and a sparkle at its corner.</summary>
    public static void Mark(SKCanvas c, float w, float h)
    {
        UiShapes.Ribbon(c, new SKRect(2, 6, w - 2, h - 4), Palette.Coral);
        ArtStyle.Twinkle(c, w - 12, 10, 9, SKColors.White);
    }
}
