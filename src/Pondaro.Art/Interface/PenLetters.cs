/*
 * Lays out a word and draws it letter by letter. Word first walks the text to reject unknown
 * letters and add up their widths, derives one scale and a starting point from the box, then walks
 * it again, passing each Glyph to PenStroke.Draw. Width and Glyph are parallel tables, and Has
 * asks only Width: a letter added there but not in Glyph would pass the check and leave a blank.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Capital letters as pen strokes (<see cref="PenStroke"/>) for the few words painted into pictures, such as
/// the grade words on the show's share cards; each letter is designed in a box 14 units high and as wide as it needs.</summary>
public static class PenLetters
{
    /// <summary>Units between two letters.</summary>
    private const float Gap = 2.2f;

    /// <summary>Whether <paramref name="c"/> (either case) has a glyph.</summary>
    public static bool Has(char c) => Width(char.ToUpperInvariant(c)) > 0f;

    /// <summary>Paints <paramref name="word"/> in capitals, centred in <paramref name="box"/> and as large as fits.</summary>
    /// <exception cref="ArgumentException">A letter without a glyph.</exception>
    public static void Word(SKCanvas canvas, string word, SKRect box, SKColor light, SKColor shade, float pen, float outlineWidth)
    {
        // The invariant culture matters: under Turkish rules a small i becomes a dotted capital,
        // which has no glyph.
        var text = word.ToUpperInvariant();
        // Starts one gap below zero because the loop adds a gap after the last letter too. GOLD
        // gives 9 + 10 + 7.5 + 9 plus three gaps of 2.2, which is 42.1.
        var total = -Gap;
        foreach (var c in text)
        {
            // Runs before anything is drawn, so a refused word leaves the canvas untouched. A
            // space has no width and is refused as well.
            if (!Has(c))
                throw new ArgumentException($"no pen glyph for '{c}' in \"{word}\"", nameof(word));
            total += Width(c) + Gap;
        }

        // Half the outlined stroke falls outside the centre line, so that much is kept free on
        // each side, plus 0.6. It is in canvas units, since PenStroke divides pen widths by the
        // scale.
        var margin = (pen + outlineWidth) * 0.5f + 0.6f;
        // The tighter direction decides. GOLD in a 100 by 30 box with a margin of 3.6 allows 92.8
        // / 42.1 = 2.2 across but 22.8 / 14 = 1.63 down, so 1.63 is used. The box must exceed two
        // margins both ways for the scale to be positive.
        var scale = Math.Min((box.Width - margin * 2) / total, (box.Height - margin * 2) / PenStroke.GlyphHeight);
        var x = box.MidX - total * scale / 2f;
        var y = box.MidY - PenStroke.GlyphHeight * scale / 2f;
        foreach (var c in text)
        {
            using var glyph = Glyph(c);
            PenStroke.Draw(canvas, glyph, x, y, scale, light, shade, pen, outlineWidth);
            x += (Width(c) + Gap) * scale;
        }
    }

    /// <summary>
    /// Zero means no glyph. Only capitals match, so callers convert the letter first.
    /// </summary>
    private static float Width(char c) => c switch
    {
        'I' => 2f,
        'L' => 7.5f,
        'E' => 8f,
        'O' => 10f,
        'A' or 'C' or 'D' or 'G' or 'N' or 'R' or 'T' or 'X' => 9f,
        _ => 0f,
    };

    /// <summary>The centre line of capital <paramref name="c"/> in its box.</summary>
    private static SKPath Glyph(char c)
    {
        // Coordinates are glyph units with y running down; a further MoveTo lifts the pen for a
        // separate stroke. A letter without a case yields an empty path.
        using var b = new SKPathBuilder();
        switch (c)
        {
            case 'A':
                b.MoveTo(0.6f, 13.4f);
                b.LineTo(4.5f, 0.6f);
                b.LineTo(8.4f, 13.4f);
                b.MoveTo(2.1f, 8.8f);
                b.LineTo(6.9f, 8.8f);
                break;
            case 'C':
                b.MoveTo(8.4f, 2.6f);
                // Both curves have control points at x 0.6 beside their meeting point (0.6, 7), so
                // the back of the letter is vertical there and shows no kink.
                b.CubicTo(6.8f, 0.1f, 0.6f, -0.3f, 0.6f, 7f);
                b.CubicTo(0.6f, 14.3f, 6.8f, 13.9f, 8.4f, 11.4f);
                break;
            case 'D':
                b.MoveTo(1f, 0.6f);
                b.LineTo(1f, 13.4f);
                b.LineTo(3.8f, 13.4f);
                // The bowl reaches (3.8 + 3 × 9.8) / 4 = 8.3, inside the letter's width of 9;
                // Close then draws the top edge back to the stem.
                b.CubicTo(9.8f, 13.4f, 9.8f, 0.6f, 3.8f, 0.6f);
                b.Close();
                break;
            case 'E':
                b.MoveTo(7.4f, 0.6f);
                b.LineTo(1f, 0.6f);
                b.LineTo(1f, 13.4f);
                b.LineTo(7.4f, 13.4f);
                b.MoveTo(1f, 7f);
                b.LineTo(6.2f, 7f);
                break;
            case 'G':
                b.MoveTo(8.4f, 2.6f);
                b.CubicTo(6.8f, 0.1f, 0.6f, -0.3f, 0.6f, 7f);
                b.CubicTo(0.6f, 14.3f, 8.6f, 14.3f, 8.6f, 8f);
                b.LineTo(5f, 8f);
                break;
            case 'I':
                b.MoveTo(1f, 0.6f);
                b.LineTo(1f, 13.4f);
                break;
            case 'L':
                b.MoveTo(1f, 0.6f);
                b.LineTo(1f, 13.4f);
                b.LineTo(7f, 13.4f);
                break;
            case 'N':
                b.MoveTo(1f, 13.4f);
                b.LineTo(1f, 0.6f);
                b.LineTo(8f, 13.4f);
                b.LineTo(8f, 0.6f);
                break;
            case 'O':
                b.AddOval(new SKRect(0.6f, 0.5f, 9.4f, 13.5f), SKPathDirection.Clockwise);
                break;
            case 'R':
                b.MoveTo(1f, 13.4f);
                b.LineTo(1f, 0.6f);
                b.LineTo(4.6f, 0.6f);
                // By the same reckoning as for D, this bowl reaches 8.05, close to the leg's foot
                // at 8.2.
                b.CubicTo(9.2f, 0.6f, 9.2f, 7f, 4.6f, 7f);
                b.LineTo(1f, 7f);
                b.MoveTo(4.4f, 7f);
                b.LineTo(8.2f, 13.4f);
                break;
            case 'T':
                b.MoveTo(0.6f, 0.6f);
                b.LineTo(8.4f, 0.6f);
                b.MoveTo(4.5f, 0.6f);
                b.LineTo(4.5f, 13.4f);
                break;
            case 'X':
                b.MoveTo(1f, 0.6f);
                b.LineTo(8f, 13.4f);
                b.MoveTo(8f, 0.6f);
                b.LineTo(1f, 13.4f);
                break;
        }

        // Detach hands the path to the caller, who must dispose of it; only the builder is
        // disposed here.
        return b.Detach();
    }
}
