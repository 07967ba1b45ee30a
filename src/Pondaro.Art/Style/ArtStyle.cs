using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The drawing habits of the one look: outlined shapes with a top-to-bottom gradient, a soft highlight,
/// round ends. Every painter draws through these so that all families match.</summary>
/// <remarks>Units are stage units (the canvas is scaled by <see cref="SpriteFactory.PixelsPerUnit"/>).</remarks>
public static class ArtStyle
{
    /// <summary>The outline's width in stage units.</summary>
    public const float Line = 1.1f;

    /// <summary>A shape filled with a vertical gradient (light above, shade below) and outlined.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor light, SKColor shade, float line = Line, SKColor? outline = null)
    {
        var b = path.Bounds;
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom),
                [light, shade], SKShaderTileMode.Clamp);
            fill.Shader = shader;
            canvas.DrawPath(path, fill);
        }

        if (line > 0)
            Stroke(canvas, path, outline ?? Palette.Outline, line);
    }

    /// <summary>A shape of one colour, with the style's gradient made from it.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor body, float line = Line) =>
        Shape(canvas, path, Palette.Lighten(body, 0.28f), Palette.Darken(body, 0.14f), line);

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A flat fill without outline (patterns, shading inside a shape).</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawPath(path, paint);
    }

    public static void Rect(SKCanvas canvas, SKRect r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawRect(r, paint);
    }

    public static void Oval(SKCanvas canvas, SKRect r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawOval(r, paint);
    }

    public static void Circle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>An outlined circle with the style's gradient.</summary>
    public static void Ball(SKCanvas canvas, float x, float y, float r, SKColor body, float line = Line)
    {
        using var path = Paths.Oval(new SKRect(x - r, y - r, x + r, y + r));
        Shape(canvas, path, body, line);
    }

    /// <summary>The soft white gloss near the top-left of a shape's bounds, clipped to the shape.</summary>
    public static void Highlight(SKCanvas canvas, SKPath path, float strength = 0.6f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var r = new SKRect(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.08f, b.Left + b.Width * 0.62f, b.Top + b.Height * 0.36f);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, strength) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.4f, b.Height * 0.05f));
        paint.MaskFilter = blur;
        canvas.DrawOval(r, paint);
        canvas.Restore();
    }

    /// <summary>A small round shine dot (eyes, bubbles, gems).</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float r, float alpha = 0.9f) =>
        Circle(canvas, x, y, r, Palette.WithAlpha(SKColors.White, alpha));

    /// <summary>A four-pointed twinkle star, for rare things.</summary>
    public static void Twinkle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - r);
        b.QuadTo(x + r * 0.18f, y - r * 0.18f, x + r, y);
        b.QuadTo(x + r * 0.18f, y + r * 0.18f, x, y + r);
        b.QuadTo(x - r * 0.18f, y + r * 0.18f, x - r, y);
        b.QuadTo(x - r * 0.18f, y - r * 0.18f, x, y - r);
        b.Close();
        using var path = b.Detach();
        Fill(canvas, path, color);
    }

    /// <summary>A cartoon eye: white, pupil and shine; looking left (the way every creature frame faces).</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float r)
    {
        Circle(canvas, x, y, r, Palette.EyeWhite);
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = Math.Min(Line, r * 0.35f) })
            canvas.DrawCircle(x, y, r, ring);
        Circle(canvas, x - r * 0.18f, y + r * 0.05f, r * 0.62f, Palette.Eye);
        Sparkle(canvas, x - r * 0.38f, y - r * 0.25f, r * 0.24f);
    }

    /// <summary>A small closed-dot eye for tiny creatures where a full eye would not read.</summary>
    public static void DotEye(SKCanvas canvas, float x, float y, float r)
    {
        Circle(canvas, x, y, r, Palette.Eye);
        Sparkle(canvas, x - r * 0.35f, y - r * 0.35f, r * 0.35f);
    }

    /// <summary>A soft pink cheek.</summary>
    public static void Blush(SKCanvas canvas, float x, float y, float rx, float ry) =>
        Oval(canvas, new SKRect(x - rx, y - ry, x + rx, y + ry), Palette.Blush);

    /// <summary>A line of the outline colour, round-capped (mouths, creases).</summary>
    public static void Line2(SKCanvas canvas, float x1, float y1, float x2, float y2, float width = Line, SKColor? color = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color ?? Palette.Outline, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawLine(x1, y1, x2, y2, paint);
    }

    /// <summary>Draws inside a shape only (patterns on a body).</summary>
    public static void Clipped(SKCanvas canvas, SKPath clip, Action<SKCanvas> draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw(canvas);
        canvas.Restore();
    }
}
