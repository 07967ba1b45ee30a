using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The title's own pictures: the still tank, a bubble, three light rays, the caustic shadow and the three
/// decorations that sway.</summary>
/// <remarks>The tank, the rays and the shadow are soft and large, so they are drawn at one pixel a unit; the rays
/// hang from their top and the decorations stand on their base, where the loops turn and stretch them.</remarks>
public static class TitleArt
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Base = new(0.5f, 0f);

    public static PaintedFamily Create() => new("title",
    [
        new(TitleSceneBuilder.TankSprite, TitleSceneBuilder.TankWidth, TitleSceneBuilder.TankHeight, TitleTankArt.Paint, PixelsPerUnit: 1f),
        new(TitleSceneBuilder.TankFrameSprite, TitleSceneBuilder.TankWidth, TitleSceneBuilder.TankHeight, TitleTankArt.PaintFrame, PixelsPerUnit: 1f),
        new(TitleSceneBuilder.BubbleSprite, 26, 26, LoadingCoverArt.Bubble),
        new(TitleSceneBuilder.Light1Sprite, 150, 900, (c, w, h) => Ray(c, w, h, 0.4f), Top, 1f),
        new(TitleSceneBuilder.Light2Sprite, 80, 760, (c, w, h) => Ray(c, w, h, 0.45f), Top, 1f),
        new(TitleSceneBuilder.Light3Sprite, 120, 960, (c, w, h) => Ray(c, w, h, 0.36f), Top, 1f),
        new(TitleSceneBuilder.ShadowSprite, 560, 560, Caustics, PixelsPerUnit: 1f),
        new(TitleSceneBuilder.Acce2Sprite, 130, 310, Kelp, Base),
        new(TitleSceneBuilder.Acce3Sprite, 150, 160, Coral, Base),
        new(TitleSceneBuilder.Acce6Sprite, 110, 250, LeafyStem, Base),
    ]);

    /// <summary>A beam of light from the surface, widening and fading as it sinks, its edges soft.</summary>
    private static void Ray(SKCanvas c, float w, float h, float alpha)
    {
        using var beam = Paths.Polygon(new SKPoint(w * 0.32f, 0f), new SKPoint(w * 0.68f, 0f), new SKPoint(w * 0.94f, h), new SKPoint(w * 0.06f, h));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.08f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [Palette.WithAlpha(Palette.Cream, alpha), Palette.WithAlpha(Palette.Glass, alpha * 0.55f), Palette.WithAlpha(Palette.Glass, 0f)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(beam, paint);
    }

    /// <summary>The net of shade that the waves throw on the floor: wobbly cells in a disc that fades to its rim.</summary>
    private static void Caustics(SKCanvas c, float w, float h)
    {
        var random = ArtRandom.From(TitleSceneBuilder.ShadowSprite);
        var layer = new SKRect(0, 0, w, h);
        c.SaveLayer(layer, null);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f))
        using (var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, MaskFilter = blur,
                   Color = Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.3f) })
        {
            const float cell = 52f;
            for (var gy = -cell; gy < h + cell; gy += cell)
            {
                for (var gx = -cell; gx < w + cell; gx += cell)
                {
                    var cx = gx + random.Range(-20f, 20f);
                    var cy = gy + random.Range(-20f, 20f);
                    var corners = new SKPoint[random.Range(5, 8)];
                    for (var k = 0; k < corners.Length; k++)
                    {
                        var a = k * MathF.Tau / corners.Length + random.Range(-0.35f, 0.35f);
                        var r = cell * random.Range(0.32f, 0.62f);
                        corners[k] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
                    }

                    // Bright rims come in many widths on real sand; so do these.
                    line.StrokeWidth = random.Range(2.5f, 6f);
                    using var loop = Paths.SmoothLoop(corners, 1f);
                    c.DrawPath(loop, line);
                }
            }
        }

        // The disc: full in the middle, nothing at the rim.
        using (var mask = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstIn })
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
                [SKColors.White, Palette.WithAlpha(SKColors.White, 0.85f), Palette.WithAlpha(SKColors.White, 0f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            mask.Shader = shader;
            c.DrawRect(layer, mask);
        }

        c.Restore();
    }

    /// <summary>A clump of tall kelp, its blades waving from one root.</summary>
    private static void Kelp(SKCanvas c, float w, float h)
    {
        var random = ArtRandom.From(TitleSceneBuilder.Acce2Sprite);
        (float Lean, float Height, SKColor Colour)[] blades =
            [(-0.28f, 0.78f, Palette.LeafShade), (0.3f, 0.7f, Palette.LeafShade), (-0.1f, 0.97f, Palette.Leaf), (0.14f, 0.88f, Palette.Lighten(Palette.Leaf, 0.12f))];
        foreach (var (lean, tall, colour) in blades)
        {
            var phase = random.Range(0f, 6f);
            var spine = new List<SKPoint>();
            for (var i = 0; i <= 9; i++)
            {
                var u = i / 9f;
                spine.Add(new SKPoint(w / 2f + lean * w * u + MathF.Sin(phase + u * 7f) * w * 0.09f * u, h - 2f - u * (h - 6f) * tall));
            }

            using var blade = Paths.Tube(spine, w * 0.16f, w * 0.07f);
            ArtStyle.Shape(c, blade, colour);
            ArtStyle.Highlight(c, blade, 0.3f);
        }
    }

    /// <summary>A branching coral with a brain coral at its foot.</summary>
    private static void Coral(SKCanvas c, float w, float h)
    {
        var random = ArtRandom.From(TitleSceneBuilder.Acce3Sprite);
        DecorPainter.CoralBranch(c, w * 0.5f, h - 2f, w * 0.86f, h * 0.96f, Palette.Coral, ref random);
        DecorPainter.BrainCoral(c, w * 0.24f, h - 1f, w * 0.17f, Palette.Rose);
    }

    /// <summary>A stem with broad leaves in turn on either side.</summary>
    private static void LeafyStem(SKCanvas c, float w, float h)
    {
        var random = ArtRandom.From(TitleSceneBuilder.Acce6Sprite);
        var colour = Palette.Mix(Palette.Mint, Palette.LeafShade, 0.35f);
        var spine = new List<SKPoint>();
        for (var i = 0; i <= 8; i++)
        {
            var u = i / 8f;
            spine.Add(new SKPoint(w / 2f + MathF.Sin(u * 3.2f) * w * 0.08f, h - 2f - u * (h - 10f)));
        }

        for (var i = 2; i <= 8; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var stem = spine[i];
            var len = w * random.Range(0.34f, 0.44f) * (1f - i / 14f);
            var tip = new SKPoint(stem.X + side * len, stem.Y - len * 0.55f);
            var bulge = len * 0.32f;
            using var leaf = Paths.SmoothLoop(
            [
                stem, new SKPoint((stem.X + tip.X) / 2f, (stem.Y + tip.Y) / 2f - bulge), tip,
                new SKPoint((stem.X + tip.X) / 2f, (stem.Y + tip.Y) / 2f + bulge),
            ], 0.8f);
            ArtStyle.Shape(c, leaf, i % 3 == 0 ? Palette.Lighten(colour, 0.18f) : colour);
            ArtStyle.Line2(c, stem.X, stem.Y, tip.X, tip.Y, ArtStyle.Line * 0.5f, Palette.WithAlpha(Palette.Outline, 0.35f));
        }

        using var trunk = Paths.Tube(spine, w * 0.1f, w * 0.05f);
        ArtStyle.Shape(c, trunk, Palette.Darken(colour, 0.1f));
    }
}
