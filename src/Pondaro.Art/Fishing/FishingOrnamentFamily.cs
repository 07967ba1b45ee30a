using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The sea-floor ornament's pictures and those of its obtained popup: the golden boot (on the field, large
/// in the popup and small over its second page), its glow and string, the light behind the ornament shown, and the
/// creature lists' mark of a creature swimming in the field now.</summary>
public static class FishingOrnamentFamily
{
    public static PaintedFamily Create() => new("fishing ornament",
    [
        new PaintedSprite(OrnamentArt.Boot, 64, 72, Boot),
        new PaintedSprite(OrnamentArt.BootGlow, 120, 120, Glow),
        // Hanging from its top, which sits at the boot's sole.
        new PaintedSprite(OrnamentArt.BootString, 4, OrnamentArt.StringLength, String, new Vector2(0.5f, 1f)),
        new PaintedSprite(OrnamentArt.PopBoot, 200, 225, Boot),
        new PaintedSprite(OrnamentArt.BootIllust, 80, 90, Boot),
        new PaintedSprite(OrnamentArt.PageBacking, 360, 300, Backing),
        new PaintedSprite(FishListLayout.NowMark, 84, 30, NowMark),
        new PaintedSprite(ObjeSharePop.CardBackground, ObjeSharePop.CardWidth, ObjeSharePop.CardHeight, Card),
    ]);

    /// <summary>The share card: a gold-framed window onto the sea, light from above, sand and bubbles, room in the
    /// middle for the ornament.</summary>
    private static void Card(SKCanvas c, float w, float h)
    {
        using var frame = Paths.RoundRect(new SKRect(3, 3, w - 3, h - 3), 22);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Palette.SeaTop, Palette.SeaMid, Palette.SeaDeep],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(frame, paint);
        }

        ArtStyle.Clipped(c, frame, cc =>
        {
            using var sand = Paths.SmoothLoop([new SKPoint(-20, h * 0.82f), new SKPoint(w * 0.3f, h * 0.76f), new SKPoint(w * 0.7f, h * 0.8f),
                new SKPoint(w + 20, h * 0.74f), new SKPoint(w + 20, h + 20), new SKPoint(-20, h + 20)], 0.5f);
            ArtStyle.Shape(cc, sand, Palette.Sand, Palette.SandShade, 1.2f);
            using var light = new SKPaint { IsAntialias = true };
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h * 0.45f), h * 0.5f,
                [Palette.WithAlpha(SKColors.White, 0.55f), Palette.WithAlpha(SKColors.White, 0f)], SKShaderTileMode.Clamp);
            light.Shader = shader;
            cc.DrawRect(0, 0, w, h, light);
        });
        foreach (var (x, y, r) in new[] { (0.1f, 0.3f, 7f), (0.14f, 0.18f, 4f), (0.88f, 0.4f, 8f), (0.84f, 0.25f, 5f), (0.9f, 0.14f, 3f) })
        {
            ArtStyle.Circle(c, w * x, h * y, r, Palette.WithAlpha(SKColors.White, 0.35f));
            ArtStyle.Circle(c, w * x - r * 0.35f, h * y - r * 0.35f, r * 0.3f, Palette.WithAlpha(SKColors.White, 0.9f));
        }

        ArtStyle.Stroke(c, frame, Palette.GoldShade, 8f);
        ArtStyle.Stroke(c, frame, Palette.Gold, 4.5f);
    }

    /// <summary>A golden boot facing left: a shaft with a turned-down cuff, a round toe, a heel block and a sole, two
    /// lace crosses and a sparkle; drawn to its box.</summary>
    private static void Boot(SKCanvas c, float w, float h)
    {
        SKPoint P(float x, float y) => new(w * x, h * y);
        using var body = Paths.SmoothLoop([P(0.44f, 0.16f), P(0.86f, 0.16f), P(0.88f, 0.86f), P(0.22f, 0.9f), P(0.05f, 0.8f), P(0.12f, 0.63f),
            P(0.44f, 0.56f)], 0.35f);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade, ArtStyle.Line * w / 64f * 1.2f);
        // The sole and the heel under the foot.
        using (var sole = Paths.RoundRect(new SKRect(w * 0.16f, h * 0.86f, w * 0.9f, h * 0.95f), h * 0.03f))
            ArtStyle.Shape(c, sole, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f), ArtStyle.Line * w / 64f);
        using (var heel = Paths.RoundRect(new SKRect(w * 0.66f, h * 0.84f, w * 0.9f, h * 0.97f), h * 0.02f))
            ArtStyle.Shape(c, heel, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.25f), ArtStyle.Line * w / 64f);
        using (var cuff = Paths.RoundRect(new SKRect(w * 0.38f, h * 0.05f, w * 0.92f, h * 0.22f), h * 0.05f))
            ArtStyle.Shape(c, cuff, Palette.Lemon, Palette.Gold, ArtStyle.Line * w / 64f * 1.2f);
        var lace = Palette.Darken(Palette.GoldShade, 0.2f);
        for (var i = 0; i < 2; i++)
        {
            var y = h * (0.34f + i * 0.12f);
            ArtStyle.Line2(c, w * 0.52f, y, w * 0.64f, y + h * 0.07f, w / 40f, lace);
            ArtStyle.Line2(c, w * 0.64f, y, w * 0.52f, y + h * 0.07f, w / 40f, lace);
        }

        ArtStyle.Highlight(c, body, 0.7f);
        ArtStyle.Twinkle(c, w * 0.3f, h * 0.68f, w * 0.07f, SKColors.White);
        ArtStyle.Twinkle(c, w * 0.76f, h * 0.3f, w * 0.05f, SKColors.White);
    }

    private static void Glow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [Palette.WithAlpha(Palette.Lemon, 0.95f), Palette.WithAlpha(Palette.Gold, 0.45f), Palette.WithAlpha(Palette.Gold, 0f)], [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
    }

    private static void String(SKCanvas c, float w, float h)
    {
        ArtStyle.Line2(c, w / 2f, 0, w / 2f, h, 2.4f, Palette.WithAlpha(Palette.Outline, 0.55f));
        ArtStyle.Line2(c, w / 2f, 0, w / 2f, h, 1.2f, Palette.WithAlpha(SKColors.White, 0.85f));
    }

    /// <summary>A soft oval of light with rays, over which the ornament lands.</summary>
    private static void Backing(SKCanvas c, float w, float h)
    {
        var centre = new SKPoint(w / 2f, h / 2f);
        using (var rays = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(Palette.Lemon, 0.5f) })
        using (var oval = Paths.Oval(new SKRect(0, 0, w, h)))
        {
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6f;
                var b = a + MathF.PI / 16f;
                using var ray = Paths.Polygon(centre, new SKPoint(centre.X + MathF.Cos(a) * w, centre.Y + MathF.Sin(a) * w),
                    new SKPoint(centre.X + MathF.Cos(b) * w, centre.Y + MathF.Sin(b) * w));
                ArtStyle.Clipped(c, oval, cc => cc.DrawPath(ray, rays));
            }
        }

        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(centre, h * 0.5f,
            [SKColors.White, Palette.WithAlpha(Palette.Cream, 0.85f), Palette.WithAlpha(Palette.Cream, 0f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawOval(new SKRect(w * 0.08f, h * 0.04f, w * 0.92f, h * 0.96f), paint);
    }

    /// <summary>A coral tag with a small hook at its left end, for the words that the creature swims in the field now.</summary>
    private static void NowMark(SKCanvas c, float w, float h)
    {
        using var tag = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), (h - 4) / 2f);
        ArtStyle.Shape(c, tag, Palette.Coral, Palette.Darken(Palette.Coral, 0.22f), 1.2f);
        using var hook = new SKPathBuilder();
        hook.MoveTo(14, 6);
        hook.LineTo(14, 18);
        hook.ArcTo(new SKRect(8, 14, 20, 24), 0, 180, false);
        using var path = hook.Detach();
        ArtStyle.Stroke(c, path, SKColors.White, 2.2f);
        ArtStyle.Highlight(c, tag, 0.5f);
    }
}
