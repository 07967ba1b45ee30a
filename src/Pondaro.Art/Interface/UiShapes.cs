using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The shapes the interface pictures are made of: plates, pills, coins, hearts, gems and stars, in the
/// common style (outline, gradient, highlight).</summary>
public static class UiShapes
{
    /// <summary>A rounded panel with gradient, outline and gloss.</summary>
    public static void Panel(SKCanvas canvas, SKRect r, float radius, SKColor color, float line = ArtStyle.Line * 1.4f, float gloss = 0.45f)
    {
        using var path = Paths.RoundRect(r, radius);
        ArtStyle.Shape(canvas, path, color, line);
        if (gloss > 0)
            ArtStyle.Highlight(canvas, path, gloss);
    }

    /// <summary>A flat inset plate (where a text element goes), lighter than what it sits on.</summary>
    public static void Plate(SKCanvas canvas, SKRect r, float radius, SKColor under)
    {
        using var path = Paths.RoundRect(r, radius);
        ArtStyle.Shape(canvas, path, Palette.Lighten(under, 0.78f), Palette.Lighten(under, 0.6f), 0.8f, Palette.Darken(under, 0.3f));
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(cx, cy + s * 0.95f);
        b.CubicTo(cx - s * 1.35f, cy + s * 0.05f, cx - s * 1.0f, cy - s * 1.15f, cx, cy - s * 0.45f);
        b.CubicTo(cx + s * 1.0f, cy - s * 1.15f, cx + s * 1.35f, cy + s * 0.05f, cx, cy + s * 0.95f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A coin seen at an angle: squash 1 is face on, near 0 edge on.</summary>
    public static void Coin(SKCanvas canvas, float cx, float cy, float r, float squash, SKColor face, SKColor rim, Action<SKCanvas>? emblem = null)
    {
        var rx = Math.Max(0.6f, r * squash);
        var thick = r * 0.16f;
        using (var edge = Paths.Oval(new SKRect(cx - rx, cy - r + thick, cx + rx, cy + r + thick)))
            ArtStyle.Shape(canvas, edge, Palette.Darken(rim, 0.2f));
        using var body = Paths.Oval(new SKRect(cx - rx, cy - r, cx + rx, cy + r));
        ArtStyle.Shape(canvas, body, rim);
        if (squash > 0.35f)
        {
            using var inner = Paths.Oval(new SKRect(cx - rx * 0.76f, cy - r * 0.76f, cx + rx * 0.76f, cy + r * 0.76f));
            ArtStyle.Shape(canvas, inner, Palette.Lighten(face, 0.2f), Palette.Darken(face, 0.08f), 0.8f, Palette.Darken(rim, 0.35f));
            if (emblem is not null)
            {
                canvas.Save();
                canvas.Translate(cx, cy);
                canvas.Scale(squash, 1f);
                emblem(canvas);
                canvas.Restore();
            }
        }

        ArtStyle.Highlight(canvas, body, 0.55f);
    }

    /// <summary>The money coin: gold with a fish stamped in the middle.</summary>
    public static void MoneyCoin(SKCanvas canvas, float cx, float cy, float r, float squash = 1f) =>
        Coin(canvas, cx, cy, r, squash, Palette.Gold, Palette.Lighten(Palette.GoldShade, 0.1f), c => FishEmblem(c, r * 0.5f, Palette.GoldShade));

    /// <summary>The heart coin of the visitors: rose with a heart.</summary>
    public static void HeartCoin(SKCanvas canvas, float cx, float cy, float r, float squash = 1f) =>
        Coin(canvas, cx, cy, r, squash, Palette.Rose, new SKColor(0xF0, 0x6E, 0x9A), c =>
        {
            using var heart = Heart(0, r * 0.04f, r * 0.95f);
            ArtStyle.Shape(c, heart, new SKColor(0xFF, 0x5E, 0x8A), 0.8f);
            ArtStyle.Highlight(c, heart, 0.6f);
        });

    /// <summary>A small fish silhouette centred on the origin, facing left.</summary>
    public static void FishEmblem(SKCanvas canvas, float size, SKColor color)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(-size, -size * 0.55f, size * 0.55f, size * 0.55f), SKPathDirection.Clockwise);
        b.AddPoly([new SKPoint(size * 0.35f, 0), new SKPoint(size * 1.05f, -size * 0.6f), new SKPoint(size * 1.05f, size * 0.6f)], true);
        using var fish = b.Detach();
        ArtStyle.Fill(canvas, fish, color);
        ArtStyle.Circle(canvas, -size * 0.5f, -size * 0.1f, size * 0.14f, Palette.Lighten(color, 0.7f));
    }

    /// <summary>A small fish silhouette at a place.</summary>
    public static void FishEmblemAt(SKCanvas canvas, float cx, float cy, float size, SKColor color)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        FishEmblem(canvas, size, color);
        canvas.Restore();
    }

    /// <summary>A cut gem, a pentagon with facets.</summary>
    public static void Gem(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var outline = Paths.Polygon(
            new SKPoint(cx - r, cy - r * 0.35f), new SKPoint(cx - r * 0.55f, cy - r * 0.85f), new SKPoint(cx + r * 0.55f, cy - r * 0.85f),
            new SKPoint(cx + r, cy - r * 0.35f), new SKPoint(cx, cy + r));
        ArtStyle.Shape(canvas, outline, Palette.Lighten(color, 0.35f), Palette.Darken(color, 0.2f), ArtStyle.Line * 1.2f);
        using var table = Paths.Polygon(new SKPoint(cx - r * 0.5f, cy - r * 0.35f), new SKPoint(cx - r * 0.25f, cy - r * 0.85f),
            new SKPoint(cx + r * 0.25f, cy - r * 0.85f), new SKPoint(cx + r * 0.5f, cy - r * 0.35f), new SKPoint(cx, cy + r * 0.85f));
        ArtStyle.Fill(canvas, table, Palette.WithAlpha(SKColors.White, 0.3f));
        ArtStyle.Line2(canvas, cx - r, cy - r * 0.35f, cx + r, cy - r * 0.35f, 0.6f, Palette.Darken(color, 0.35f));
        ArtStyle.Sparkle(canvas, cx - r * 0.45f, cy - r * 0.55f, r * 0.12f);
    }

    /// <summary>A five-pointed star, full (coloured) or empty (a dim socket).</summary>
    public static void Star(SKCanvas canvas, float cx, float cy, float r, bool full)
    {
        using var star = Paths.Star(cx, cy, 5, r, r * 0.48f);
        if (full)
        {
            ArtStyle.Shape(canvas, star, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.1f);
            ArtStyle.Highlight(canvas, star, 0.7f);
        }
        else
        {
            ArtStyle.Shape(canvas, star, new SKColor(0x9A, 0x98, 0xB8), new SKColor(0x6E, 0x6B, 0x92), ArtStyle.Line * 1.1f);
        }
    }

    /// <summary>A ribbon banner (a title band without its title).</summary>
    public static void Ribbon(SKCanvas canvas, SKRect r, SKColor color)
    {
        var tail = r.Height * 0.45f;
        using (var left = Paths.Polygon(new SKPoint(r.Left, r.Top + r.Height * 0.25f), new SKPoint(r.Left + tail * 1.6f, r.Top + r.Height * 0.25f),
                   new SKPoint(r.Left + tail * 1.6f, r.Bottom), new SKPoint(r.Left, r.Bottom), new SKPoint(r.Left + tail * 0.7f, r.Top + r.Height * 0.62f)))
            ArtStyle.Shape(canvas, left, Palette.Darken(color, 0.22f));
        using (var right = Paths.Polygon(new SKPoint(r.Right, r.Top + r.Height * 0.25f), new SKPoint(r.Right - tail * 1.6f, r.Top + r.Height * 0.25f),
                   new SKPoint(r.Right - tail * 1.6f, r.Bottom), new SKPoint(r.Right, r.Bottom), new SKPoint(r.Right - tail * 0.7f, r.Top + r.Height * 0.62f)))
            ArtStyle.Shape(canvas, right, Palette.Darken(color, 0.22f));
        Panel(canvas, new SKRect(r.Left + tail, r.Top, r.Right - tail, r.Bottom - r.Height * 0.2f), r.Height * 0.2f, color);
    }

    /// <summary>A thick outlined stroke figure (a cross, a check, an arrow): the outline colour under a lighter pen.</summary>
    public static void Glyph(SKCanvas canvas, SKPath path, float width, SKColor color)
    {
        ArtStyle.Stroke(canvas, path, Palette.Outline, width + ArtStyle.Line * 2.2f);
        ArtStyle.Stroke(canvas, path, color, width);
    }
}
