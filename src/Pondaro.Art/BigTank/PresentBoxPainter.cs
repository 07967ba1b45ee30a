/*
 * Draws the states of a present box in shared coordinates, so their pictures line up without
 * offsets. Across, shapes are measured from the width passed in; down, the box parts use fixed
 * numbers that suit a square of Size. Front goes with either Lid, which calls Bow for its ribbon,
 * or OpenLid. No method keeps state between calls, and within each one later shapes cover earlier
 * ones.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Paints the present box's parts on one square each, so that they stack at one place: the box's front,
/// its closed lid, its lid open, and the heart coin that rises from it; also the tank's ambient bubble.</summary>
public static class PresentBoxPainter
{
    /// <summary>Each part's square, in tank units.</summary>
    public const float Size = 100f;

    private const float L = BigTankCanvas.Line;

    private static readonly SKColor Box = Palette.Rose;
    private static readonly SKColor BoxShade = Palette.Darken(Palette.Rose, 0.18f);

    public static void Front(SKCanvas c, float w, float h)
    {
        // At w = 100 the body spans x 16 to 84, while both lids span 11 to 89 before any turning,
        // an overhang of 5 on each side. Its top at 52 lies under the closed lid and the open
        // mouth, which both reach down to 56; move them together or a gap may show.
        var body = new SKRect(16f, 52f, w - 16f, 92f);
        using var path = Paths.RoundRect(body, 6f);
        ArtStyle.Shape(c, path, Palette.Lighten(Box, 0.2f), BoxShade, L);
        ArtStyle.Highlight(c, path, 0.4f);
        using var band = Paths.RoundRect(new SKRect(w / 2f - 7f, body.Top, w / 2f + 7f, body.Bottom), 2f);
        ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, L * 0.8f);
        ArtStyle.Twinkle(c, body.Right - 10f, body.Top + 10f, 4f, Palette.WithAlpha(SKColors.White, 0.85f));
    }

    public static void Lid(SKCanvas c, float w, float h)
    {
        using var lid = Paths.RoundRect(new SKRect(11f, 36f, w - 11f, 56f), 6f);
        ArtStyle.Shape(c, lid, Palette.Lighten(Box, 0.3f), Box, L);
        ArtStyle.Highlight(c, lid, 0.5f);
        using var band = Paths.RoundRect(new SKRect(w / 2f - 7f, 36f, w / 2f + 7f, 56f), 2f);
        ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, L * 0.8f);
        Bow(c, w / 2f, 34f);
    }

    /// <summary>The lid thrown back behind the box, its bow hanging.</summary>
    public static void OpenLid(SKCanvas c, float w, float h)
    {
        c.Save();
        // With y down, a negative angle lifts the right end: at w = 100 the point (89, 52) goes to
        // about (80, 17). Restore has to come before the mouth is drawn, or the mouth would tilt
        // too.
        c.RotateDegrees(-28f, 14f, 52f);
        using var lid = Paths.RoundRect(new SKRect(11f, 34f, w - 11f, 52f), 6f);
        ArtStyle.Shape(c, lid, Palette.Lighten(Box, 0.3f), Box, L);
        using var band = Paths.RoundRect(new SKRect(w / 2f - 7f, 34f, w / 2f + 7f, 52f), 2f);
        ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, L * 0.8f);
        c.Restore();
        // The box's open mouth, dark inside.
        using var inside = Paths.RoundRect(new SKRect(18f, 46f, w - 18f, 56f), 4f);
        ArtStyle.Shape(c, inside, Palette.Darken(Box, 0.45f), Palette.Darken(Box, 0.3f), L * 0.8f);
    }

    public static void Coin(SKCanvas c, float w, float h)
    {
        BigTankCanvas.Glow(c, w / 2f, h / 2f, 30f, Palette.WithAlpha(Palette.Lemon, 0.6f));
        UiShapes.HeartCoin(c, w / 2f, h / 2f, 18f);
    }

    public static void Bubble(SKCanvas c, float w, float h)
    {
        // The ring's stroke of 2 straddles this radius, so at w = 100 it reaches 48 + 1 = 49,
        // inside the square's half width of 50.
        var r = w / 2f - 2f;
        ArtStyle.Circle(c, w / 2f, h / 2f, r, Palette.WithAlpha(Palette.Glass, 0.22f));
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = Palette.WithAlpha(SKColors.White, 0.85f) })
            c.DrawCircle(w / 2f, h / 2f, r, ring);
        ArtStyle.Sparkle(c, w / 2f - r * 0.4f, h / 2f - r * 0.4f, r * 0.28f, 0.95f);
    }

    private static void Bow(SKCanvas c, float cx, float y)
    {
        using var left = Paths.SmoothLoop([new SKPoint(cx, y), new SKPoint(cx - 18f, y - 12f), new SKPoint(cx - 16f, y + 4f)], 0.8f);
        using var right = Paths.SmoothLoop([new SKPoint(cx, y), new SKPoint(cx + 18f, y - 12f), new SKPoint(cx + 16f, y + 4f)], 0.8f);
        ArtStyle.Shape(c, left, Palette.Lemon, Palette.Gold, L * 0.8f);
        ArtStyle.Shape(c, right, Palette.Lemon, Palette.Gold, L * 0.8f);
        // Comes last so that the knot covers the point where both loops start.
        ArtStyle.Ball(c, cx, y, 5f, Palette.Gold, L * 0.8f);
    }
}
