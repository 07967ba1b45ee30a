using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Digit pictures 0 to 9: the big gold digits of the fishing level-up ("釣り画面_レベルアップ_数字" + digit) and
/// the small count digits of the tank rows ("CountImage_" + digit).</summary>
/// <remarks>The digits are drawn as chunky pen strokes (<see cref="PenStroke"/>), so they match the rest.</remarks>
public static class DigitFamily
{
    public const string LevelPrefix = "釣り画面_レベルアップ_数字";
    public const string CountPrefix = "CountImage_";

    /// <summary>The count rows' "×" sign, drawn like the count digits.</summary>
    public const string CountCross = CountPrefix + "×";

    /// <summary>The big level digits; the popup sets them 86 units apart.</summary>
    public static PaintedFamily Level() => Make("level digits", LevelPrefix, 72, 96, Palette.Lemon, Palette.GoldShade, 13f, 5f);

    /// <summary>The small count digits, the rows set them 14.5 units apart, and the "×" before them.</summary>
    public static PaintedFamily Count() => Make("count digits", CountPrefix, 14, 20, SKColors.White, Palette.Sky, 2.6f, 2.2f, CountCross);

    private static PaintedFamily Make(string family, string prefix, float w, float h, SKColor light, SKColor shade, float pen, float outlineWidth,
        string? cross = null)
    {
        var list = new List<PaintedSprite>();
        for (var d = 0; d <= 9; d++)
        {
            var digit = d;
            list.Add(new PaintedSprite(prefix + (char)('0' + d), w, h, (c, cw, ch) => Digit(c, digit, cw, ch, light, shade, pen, outlineWidth)));
        }

        if (cross is not null)
            list.Add(new PaintedSprite(cross, w, h, (c, cw, ch) => Digit(c, 10, cw, ch, light, shade, pen * 0.85f, outlineWidth)));

        return new PaintedFamily(family, list);
    }

    private static void Digit(SKCanvas canvas, int digit, float w, float h, SKColor light, SKColor shade, float pen, float outlineWidth)
    {
        // The glyphs are designed in a 10 by 14 box, scaled evenly (so the pen is as thick across as down) and centred,
        // leaving room for the outline.
        var margin = (pen + outlineWidth) * 0.5f + 0.6f;
        var scale = Math.Min((w - margin * 2) / 10f, (h - margin * 2) / PenStroke.GlyphHeight);
        using var glyph = Glyph(digit);
        PenStroke.Draw(canvas, glyph, (w - 10 * scale) / 2f, (h - PenStroke.GlyphHeight * scale) / 2f, scale, light, shade, pen, outlineWidth);
    }

    /// <summary>The centre line of a digit (10 for the "×") in the 10 by 14 box.</summary>
    private static SKPath Glyph(int digit)
    {
        using var b = new SKPathBuilder();
        switch (digit)
        {
            case 0:
                b.AddOval(new SKRect(1, 0.5f, 9, 13.5f), SKPathDirection.Clockwise);
                break;
            case 1:
                b.MoveTo(2.6f, 3);
                b.LineTo(5.6f, 0.6f);
                b.LineTo(5.6f, 13.4f);
                break;
            case 2:
                b.MoveTo(1.2f, 3.6f);
                b.CubicTo(1.6f, -0.6f, 9.2f, -0.4f, 8.6f, 4.2f);
                b.CubicTo(8.2f, 7, 3, 9.5f, 1.2f, 13.4f);
                b.LineTo(9, 13.4f);
                break;
            case 3:
                b.MoveTo(1.4f, 2.2f);
                b.CubicTo(3.5f, -0.2f, 9, 0.2f, 8.6f, 3.6f);
                b.CubicTo(8.3f, 6, 5.8f, 6.6f, 4.2f, 6.7f);
                b.CubicTo(6.4f, 6.7f, 9.2f, 7.4f, 8.9f, 10.2f);
                b.CubicTo(8.5f, 13.8f, 2.6f, 14.2f, 1.1f, 11.6f);
                break;
            case 4:
                b.MoveTo(6.8f, 13.4f);
                b.LineTo(6.8f, 0.6f);
                b.LineTo(0.9f, 9.6f);
                b.LineTo(9.3f, 9.6f);
                break;
            case 5:
                b.MoveTo(8.6f, 0.8f);
                b.LineTo(2.4f, 0.8f);
                b.LineTo(1.8f, 6.2f);
                b.CubicTo(5, 4.6f, 9.2f, 5.6f, 9, 9.2f);
                b.CubicTo(8.8f, 13.6f, 2.8f, 14.2f, 1.1f, 11.4f);
                break;
            case 6:
                b.MoveTo(8, 1.4f);
                b.CubicTo(4, -0.6f, 1.1f, 3, 1.1f, 8.4f);
                b.CubicTo(1.1f, 12, 3, 13.5f, 5.1f, 13.5f);
                b.CubicTo(7.6f, 13.5f, 9, 11.6f, 9, 9.4f);
                b.CubicTo(9, 7, 7.4f, 5.5f, 5.1f, 5.5f);
                b.CubicTo(3, 5.5f, 1.4f, 6.8f, 1.1f, 8.4f);
                break;
            case 7:
                b.MoveTo(1, 0.8f);
                b.LineTo(9, 0.8f);
                b.CubicTo(6.4f, 4.4f, 4.6f, 8.5f, 4, 13.4f);
                break;
            case 8:
                b.AddOval(new SKRect(1.8f, 0.5f, 8.2f, 6.6f), SKPathDirection.Clockwise);
                b.AddOval(new SKRect(1, 6.6f, 9, 13.5f), SKPathDirection.Clockwise);
                break;
            case 10:
                // The "×": two short strokes, sitting low like a lower-case letter.
                b.MoveTo(2, 5.5f);
                b.LineTo(8, 12);
                b.MoveTo(8, 5.5f);
                b.LineTo(2, 12);
                break;
            default:
                b.MoveTo(2, 12.6f);
                b.CubicTo(6, 14.6f, 8.9f, 11, 8.9f, 5.6f);
                b.CubicTo(8.9f, 2, 7, 0.5f, 4.9f, 0.5f);
                b.CubicTo(2.4f, 0.5f, 1, 2.4f, 1, 4.6f);
                b.CubicTo(1, 7, 2.6f, 8.5f, 4.9f, 8.5f);
                b.CubicTo(7, 8.5f, 8.6f, 7.2f, 8.9f, 5.6f);
                break;
        }

        return b.Detach();
    }
}
