using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The still tank behind the title, as large as the display: water lit from the surface, far rocks, a sandy
/// floor with rocks, shells and coral; and, a picture of its own, the cream frame round the glass and the wooden
/// cabinet beneath.</summary>
/// <remarks>The floor keeps an open patch of sand in its middle, where the caustic shadow plays.</remarks>
public static class TitleTankArt
{
    private const float Frame = 16f;
    private const float Rim = 26f;
    private const float Cabinet = 44f;

    /// <summary>Canvas y of the back of the sand (y down from the picture's top): stage y -250 on the display.</summary>
    private const float SandBack = 819f;

    private static readonly SKColor FrameLight = Palette.Cream;
    private static readonly SKColor FrameShade = Palette.Peach;

    public static void Paint(SKCanvas c, float w, float h)
    {
        var random = ArtRandom.From(TitleSceneBuilder.TankSprite);
        var water = new SKRect(Frame, Rim, w - Frame, h - Cabinet);
        Water(c, water);
        FarRocks(c, water);
        Sand(c, water, ref random);
        FloorDressing(c, water, ref random);
        Specks(c, water, ref random);
        Glass(c, water);
    }

    /// <summary>The frame, lid and cabinet round the water, drawn over the creatures so that they swim in and out
    /// behind it.</summary>
    public static void PaintFrame(SKCanvas c, float w, float h) => FrameAndCabinet(c, w, h, new SKRect(Frame, Rim, w - Frame, h - Cabinet));

    private static void Water(SKCanvas c, SKRect r)
    {
        using (var paint = new SKPaint())
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                [Palette.Mix(Palette.SeaTop, Palette.Glass, 0.2f), Palette.SeaTop, Palette.SeaMid, Palette.SeaDeep],
                [0f, 0.12f, 0.48f, 0.9f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(r, paint);
        }

        // The surface glows where the lamp above the tank shines in.
        using (var glow = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX + 40f, r.Top - 30f), r.Width * 0.85f,
                [Palette.WithAlpha(SKColors.White, 0.45f), Palette.WithAlpha(SKColors.White, 0f)], [0f, 1f], SKShaderTileMode.Clamp);
            glow.Shader = shader;
            c.DrawRect(r, glow);
        }

        // The surface itself: a bright wavy band under the rim.
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Top);
        for (var x = r.Left; x <= r.Right + 4f; x += 8f)
            b.LineTo(x, r.Top + 14f + MathF.Sin(x * 0.045f) * 3.5f);
        b.LineTo(r.Right, r.Top);
        b.Close();
        using var surface = b.Detach();
        ArtStyle.Fill(c, surface, Palette.WithAlpha(Palette.Glass, 0.55f));
        using var edge = new SKPathBuilder();
        edge.MoveTo(r.Left, r.Top + 14f);
        for (var x = r.Left; x <= r.Right + 4f; x += 8f)
            edge.LineTo(x, r.Top + 14f + MathF.Sin(x * 0.045f) * 3.5f);
        using var line = edge.Detach();
        ArtStyle.Stroke(c, line, Palette.WithAlpha(SKColors.White, 0.7f), 2f);
    }

    /// <summary>Rocks and weeds far behind, lost in the blue.</summary>
    private static void FarRocks(SKCanvas c, SKRect r)
    {
        var far = Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.55f);
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, SandBack + 10f);
        // Heights above the back of the sand.
        (float X, float Up)[] ridge = [(0f, 79f), (0.12f, 129f), (0.22f, 97f), (0.36f, 69f), (0.55f, 83f), (0.7f, 139f), (0.82f, 157f), (0.93f, 109f), (1f, 93f)];
        foreach (var (x, up) in ridge)
            b.LineTo(r.Left + x * r.Width, SandBack - up);
        b.LineTo(r.Right, SandBack + 10f);
        b.Close();
        using var rocks = b.Detach();
        ArtStyle.Fill(c, rocks, Palette.WithAlpha(far, 0.75f));
        foreach (var (x, tall) in new[] { (0.08f, 150f), (0.17f, 110f), (0.64f, 130f), (0.88f, 170f) })
        {
            var spine = new List<SKPoint>();
            for (var i = 0; i <= 6; i++)
                spine.Add(new SKPoint(r.Left + x * r.Width + MathF.Sin(i * 0.9f + x * 9f) * 7f, SandBack - 20f - i * tall / 6f));
            using var weed = Paths.Tube(spine, 9f, 3f);
            ArtStyle.Fill(c, weed, Palette.WithAlpha(far, 0.85f));
        }
    }

    /// <summary>The floor: sand from the back wall to the front glass, lighter where it catches the light.</summary>
    private static void Sand(SKCanvas c, SKRect r, ref ArtRandom random)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(r.Left, r.Bottom);
        for (var x = r.Left; x <= r.Right + 4f; x += 6f)
            b.LineTo(x, SandBack + MathF.Sin(x * 0.011f + 0.6f) * 9f + MathF.Sin(x * 0.037f) * 3f);
        b.LineTo(r.Right, r.Bottom);
        b.Close();
        using var sand = b.Detach();
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, SandBack - 10f), new SKPoint(0, r.Bottom),
                [Palette.Mix(Palette.SandShade, Palette.SeaMid, 0.35f), Palette.Sand, Palette.Mix(Palette.Sand, Palette.SandShade, 0.6f)],
                [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(sand, paint);
        }

        ArtStyle.Stroke(c, sand, Palette.WithAlpha(Palette.Outline, 0.5f), ArtStyle.Line);
        // Ripples and grains, fewer towards the back.
        for (var i = 0; i < 14; i++)
        {
            var y = random.Range(SandBack + 40f, r.Bottom - 16f);
            var x = random.Range(r.Left + 20f, r.Right - 80f);
            var len = random.Range(30f, 70f);
            using var ripple = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round,
                Color = Palette.WithAlpha(Palette.SandShade, 0.55f) };
            c.DrawArc(new SKRect(x, y - 5f, x + len, y + 5f), 200f, 140f, false, ripple);
        }

        for (var i = 0; i < 90; i++)
        {
            var y = random.Range(SandBack + 12f, r.Bottom - 4f);
            ArtStyle.Circle(c, random.Range(r.Left + 4f, r.Right - 4f), y, random.Range(0.8f, 1.8f),
                Palette.WithAlpha(random.Chance(0.5f) ? Palette.SandShade : SKColors.White, 0.55f));
        }
    }

    /// <summary>Rocks, pebbles, shells, coral and grass at the sides of the floor, its middle left open.</summary>
    private static void FloorDressing(SKCanvas c, SKRect r, ref ArtRandom random)
    {
        var back = SandBack + 12f;
        DecorPainter.Rock(c, r.Left + 86f, back + 34f, 170f, 120f, Palette.Rock, ref random);
        DecorPainter.Rock(c, r.Left + 176f, back + 40f, 90f, 60f, Palette.Mix(Palette.Rock, Palette.Lilac, 0.4f), ref random);
        DecorPainter.Rock(c, r.Right - 110f, back + 30f, 150f, 96f, Palette.Mix(Palette.Rock, Palette.Sky, 0.3f), ref random);
        DecorPainter.Grass(c, r.Right - 190f, back + 26f, 60f, 70f, Palette.LeafShade, ref random);
        DecorPainter.Grass(c, r.Left + 250f, back + 20f, 44f, 50f, Palette.Leaf, ref random);

        var front = r.Bottom - 14f;
        DecorPainter.Pebbles(c, r.Left + 70f, front, 120f, 34f, ref random);
        DecorPainter.Pebbles(c, r.Right - 90f, front - 6f, 130f, 30f, ref random);
        DecorPainter.BrainCoral(c, r.Right - 70f, front - 60f, 34f, Palette.Peach);
        DecorPainter.Shell(c, r.Left + 190f, front - 8f, 16f, Palette.Rose);
        DecorPainter.Shell(c, r.Right - 200f, front - 30f, 13f, Palette.Cream);
        DecorPainter.Shell(c, r.MidX + 40f, front - 4f, 11f, Palette.Peach);
        DecorPainter.Grass(c, r.Left + 30f, front - 10f, 50f, 90f, Palette.Leaf, ref random);
        DecorPainter.Grass(c, r.Right - 24f, front - 20f, 40f, 80f, Palette.LeafShade, ref random);
    }

    /// <summary>Motes in the water, dimmer towards the floor.</summary>
    private static void Specks(SKCanvas c, SKRect r, ref ArtRandom random)
    {
        for (var i = 0; i < 60; i++)
        {
            var y = random.Range(r.Top + 30f, SandBack - 30f);
            var alpha = random.Range(0.15f, 0.45f) * (1f - 0.5f * (y - r.Top) / (SandBack - r.Top));
            ArtStyle.Circle(c, random.Range(r.Left + 8f, r.Right - 8f), y, random.Range(0.7f, 1.8f), Palette.WithAlpha(Palette.Cream, alpha));
        }
    }

    /// <summary>Two faint slanted glints on the front glass.</summary>
    private static void Glass(SKCanvas c, SKRect r)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
        foreach (var (x, width, alpha) in new[] { (0.06f, 46f, 0.12f), (0.2f, 16f, 0.1f) })
        {
            var left = r.Left + r.Width * x;
            using var glint = Paths.Polygon(new SKPoint(left + 120f, r.Top), new SKPoint(left + 120f + width, r.Top),
                new SKPoint(left + width, r.Top + 420f), new SKPoint(left, r.Top + 420f));
            using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur, Color = Palette.WithAlpha(SKColors.White, alpha) };
            c.DrawPath(glint, paint);
        }
    }

    /// <summary>The cream frame round the glass, its rim on top with a lid, and the wooden cabinet under it.</summary>
    private static void FrameAndCabinet(SKCanvas c, float w, float h, SKRect water)
    {
        using (var frame = new SKPathBuilder())
        {
            frame.AddRect(new SKRect(0, 0, w, h - Cabinet + 8f));
            frame.AddRoundRect(new SKRoundRect(water, 8f), SKPathDirection.CounterClockwise);
            using var path = frame.Detach();
            path.FillType = SKPathFillType.EvenOdd;
            ArtStyle.Shape(c, path, FrameLight, FrameShade);
        }

        // The lid's lip along the top, and the frame's inner edge catching the light.
        using (var lid = Paths.RoundRect(new SKRect(-6f, -8f, w + 6f, Rim - 8f), 8f))
        {
            ArtStyle.Shape(c, lid, Palette.Lighten(FrameLight, 0.2f), FrameLight);
            ArtStyle.Highlight(c, lid, 0.4f);
        }

        using (var inner = Paths.RoundRect(water, 8f))
            ArtStyle.Stroke(c, inner, Palette.WithAlpha(SKColors.White, 0.6f), 2f);

        using (var cabinet = Paths.RoundRect(new SKRect(-6f, h - Cabinet, w + 6f, h + 10f), 8f))
        {
            ArtStyle.Shape(c, cabinet, Palette.Wood, Palette.WoodShade);
            ArtStyle.Highlight(c, cabinet, 0.3f);
        }

        for (var x = 40f; x < w - 20f; x += 80f)
            ArtStyle.Circle(c, x, h - Cabinet / 2f + 4f, 2f, Palette.Darken(Palette.WoodShade, 0.25f));
    }
}
