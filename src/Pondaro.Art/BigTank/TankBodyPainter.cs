using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Paints the big tank's body in the floor tanks' look: a cream frame on a wooden stand, a coral lid with
/// lamps, the glass in front of the water, its shadow and light on the floor, and the lock cover.</summary>
public static class TankBodyPainter
{
    private const float L = BigTankCanvas.Line;

    /// <summary>The lamps along the lid, as fractions of its width.</summary>
    private static readonly float[] LampAt = [0.14f, 0.32f, 0.5f, 0.68f, 0.86f];

    public static void Stand(SKCanvas c, float w, float h)
    {
        using (var cabinet = Paths.RoundRect(new SKRect(8f, 10f, w - 8f, h - 1.5f), 8f))
        {
            ArtStyle.Shape(c, cabinet, Palette.Wood, Palette.WoodShade, L);
            ArtStyle.Highlight(c, cabinet, 0.3f);
        }

        for (var x = 40f; x < w - 30f; x += 80f)
            ArtStyle.Circle(c, x, h * 0.62f, 2.4f, Palette.Darken(Palette.WoodShade, 0.25f));
        using var rim = Paths.RoundRect(new SKRect(1.5f, 1.5f, w - 1.5f, 16f), 7f);
        ArtStyle.Shape(c, rim, Palette.Cream, Palette.Peach, L);
        ArtStyle.Line2(c, 14f, 5f, w - 14f, 5f, 1.6f, Palette.WithAlpha(SKColors.White, 0.7f));
    }

    public static void Post(SKCanvas c, float w, float h)
    {
        using var post = Paths.RoundRect(new SKRect(1.5f, 0f, w - 1.5f, h), 6f);
        ArtStyle.Shape(c, post, Palette.Cream, Palette.Peach, L);
        // Shine on the side that faces the room's light (left; the right post is this mirrored).
        ArtStyle.Line2(c, w * 0.35f, 14f, w * 0.35f, h - 14f, 2f, Palette.WithAlpha(SKColors.White, 0.65f));
    }

    public static void Lid(SKCanvas c, float w, float h)
    {
        using var lid = Paths.RoundRect(new SKRect(1.5f, 3f, w - 1.5f, h - 2f), 9f);
        ArtStyle.Shape(c, lid, Palette.Lighten(Palette.Coral, 0.25f), Palette.Coral, L);
        ArtStyle.Highlight(c, lid, 0.45f);
        ArtStyle.Line2(c, 16f, h - 8f, w - 16f, h - 8f, 1.6f, Palette.WithAlpha(SKColors.White, 0.6f));
        foreach (var f in LampAt)
            ArtStyle.Ball(c, w * f, h * 0.48f, 6.5f, Palette.Silver, L);
    }

    /// <summary>The lamps of the lid lit: warm bulbs with a halo.</summary>
    public static void Lamps(SKCanvas c, float w, float h)
    {
        foreach (var f in LampAt)
        {
            BigTankCanvas.Glow(c, w * f, h * 0.48f, 19f, Palette.WithAlpha(Palette.Lemon, 0.8f));
            ArtStyle.Ball(c, w * f, h * 0.48f, 6.5f, Palette.Lighten(Palette.Lemon, 0.3f), L);
            ArtStyle.Sparkle(c, w * f - 2.2f, h * 0.48f - 2.2f, 1.8f);
        }
    }

    public static void Shadow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(Palette.SeaAbyss, 0.45f) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.18f);
        paint.MaskFilter = blur;
        c.DrawOval(new SKRect(w * 0.06f, h * 0.25f, w * 0.94f, h * 0.8f), paint);
    }

    /// <summary>The lamps' light spilling on the floor in front of the tank.</summary>
    public static void FloorLight(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [Palette.WithAlpha(Palette.Lemon, 0.5f), Palette.WithAlpha(Palette.Lemon, 0f)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.Save();
        c.Scale(1f, h / w, w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        c.Restore();
    }

    /// <summary>The glass's two slanting sheens, drawn over the creatures at half size.</summary>
    public static void Glass(SKCanvas c, float w, float h)
    {
        using var sheen = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            [Palette.WithAlpha(SKColors.White, 0.15f), Palette.WithAlpha(SKColors.White, 0.03f)], SKShaderTileMode.Clamp);
        sheen.Shader = shader;
        using (var s1 = Paths.Polygon(new SKPoint(w * 0.55f, 0), new SKPoint(w * 0.85f, 0), new SKPoint(w * 0.3f, h), new SKPoint(0, h)))
            c.DrawPath(s1, sheen);
        using (var s2 = Paths.Polygon(new SKPoint(w * 0.93f, 0), new SKPoint(w, 0), new SKPoint(w * 0.5f, h), new SKPoint(w * 0.42f, h)))
            c.DrawPath(s2, sheen);
    }

    /// <summary>The water's surface along the window's top: the air above it and a bright wavy line.</summary>
    public static void Surface(SKCanvas c, float w, float h)
    {
        var surface = BigTankLayout.WindowTop - BigTankLayout.SurfaceY;
        using (var air = new SKPaint { Color = Palette.WithAlpha(Palette.Glass, 0.45f) })
            c.DrawRect(new SKRect(0, 0, w, surface), air);
        using var wave = new SKPathBuilder();
        wave.MoveTo(0, surface);
        for (var x = 0f; x < w; x += 40f)
            wave.QuadTo(x + 20f, surface + ((int)(x / 40f) % 2 == 0 ? 3.5f : -3.5f), x + 40f, surface);
        using var path = wave.Detach();
        ArtStyle.Stroke(c, path, Palette.WithAlpha(SKColors.White, 0.7f), 2.6f);
    }

    /// <summary>The lock cover over the window: a veil, a dashed edge and a padlock above the button's place.</summary>
    public static void Cover(SKCanvas c, float w, float h)
    {
        var r = new SKRect(3f, 3f, w - 3f, h - 3f);
        BigTankCanvas.Gradient(c, r, [Palette.WithAlpha(Palette.SeaAbyss, 0.78f), Palette.WithAlpha(Palette.SeaDeep, 0.72f)]);
        using (var stripes = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22f, Color = Palette.WithAlpha(SKColors.White, 0.04f) })
            for (var x = -h; x < w; x += 70f)
                c.DrawLine(x, h, x + h, 0, stripes);
        using (var dashes = SKPathEffect.CreateDash([22f, 14f], 0f))
        using (var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = Palette.WithAlpha(Palette.Glass, 0.75f), PathEffect = dashes })
            c.DrawRoundRect(new SKRect(14f, 14f, w - 14f, h - 14f), 16f, 16f, dash);
        Padlock(c, w / 2f, h * 0.42f, 70f);
    }

    /// <summary>The cover's button: a plate with a padlock and a speech mark, asking to be tapped.</summary>
    public static void CoverButton(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f + 4f;
        using (var plate = Paths.Oval(new SKRect(10f, 14f, w - 10f, h - 6f)))
        {
            ArtStyle.Shape(c, plate, Palette.Cream, Palette.Peach, L * 1.4f);
            ArtStyle.Highlight(c, plate, 0.55f);
        }

        Padlock(c, cx, cy + 6f, 34f);
        // A coral speech bubble with an exclamation mark at the top right.
        var bx = w - 38f;
        var by = 34f;
        using (var bubble = Paths.Oval(new SKRect(bx - 24f, by - 22f, bx + 24f, by + 22f)))
            ArtStyle.Shape(c, bubble, Palette.Lighten(Palette.Coral, 0.2f), Palette.Coral, L);
        ArtStyle.Line2(c, bx, by - 11f, bx, by + 3f, 5.5f, SKColors.White);
        ArtStyle.Circle(c, bx, by + 11f, 3.2f, SKColors.White);
    }

    /// <summary>A gold padlock of body width <paramref name="size"/> centred at (cx, cy).</summary>
    private static void Padlock(SKCanvas c, float cx, float cy, float size)
    {
        var s = size / 30f;
        var shackle = new SKRect(cx - 11f * s, cy - 30f * s, cx + 11f * s, cy - 2f * s);
        using (var outer = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7.5f * s, Color = Palette.Outline, StrokeCap = SKStrokeCap.Round })
            c.DrawArc(shackle, 180f, 180f, false, outer);
        using (var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f * s, Color = Palette.Silver, StrokeCap = SKStrokeCap.Round })
            c.DrawArc(shackle, 180f, 180f, false, inner);
        using var body = Paths.RoundRect(new SKRect(cx - 15f * s, cy - 14f * s, cx + 15f * s, cy + 12f * s), 5f * s);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade, L * 1.2f);
        ArtStyle.Highlight(c, body);
        ArtStyle.Circle(c, cx, cy - 3f * s, 3.5f * s, Palette.Outline);
        ArtStyle.Line2(c, cx, cy - 2f * s, cx, cy + 5f * s, 2.5f * s);
    }
}
