using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Draws the centre line of a glyph designed in a box 14 units high as a chunky pen stroke: a dark outline
/// under a lighter pen that shades downwards, so that digits and letters painted into pictures match the rest.</summary>
public static class PenStroke
{
    /// <summary>The height of the box the glyphs are designed in.</summary>
    public const float GlyphHeight = 14f;

    /// <summary>Draws <paramref name="glyph"/> with its box's top left at (<paramref name="x"/>, <paramref name="y"/>),
    /// <paramref name="scale"/> pixels a unit; the pen and the outline are in pixels.</summary>
    public static void Draw(SKCanvas canvas, SKPath glyph, float x, float y, float scale, SKColor light, SKColor shade, float pen, float outlineWidth)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        using (var outline = new SKPaint
               {
                   IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = (pen + outlineWidth) / scale,
                   StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
               })
            canvas.DrawPath(glyph, outline);
        using (var fill = new SKPaint
               {
                   IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = pen / scale, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
               })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, GlyphHeight), [Palette.Lighten(light, 0.3f), light, shade],
                [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            fill.Shader = shader;
            canvas.DrawPath(glyph, fill);
        }

        canvas.Restore();
    }
}
