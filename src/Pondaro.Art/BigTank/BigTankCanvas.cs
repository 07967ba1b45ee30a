using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Drawing habits of the big tank's pictures, which are drawn in the tank's own units (the tank is shown
/// at <see cref="BigTankLayout.Scale"/>): the shared elements are drawn magnified so that their outlines keep the
/// style's width on the stage, and a picture is placed by the tank-space point it stands on.</summary>
public static class BigTankCanvas
{
    /// <summary>How much the shared elements are magnified: their outline then measures the style's line on the stage.</summary>
    public const float Magnify = 1f / BigTankLayout.Scale;

    /// <summary>The outline of shapes drawn directly in tank units.</summary>
    public const float Line = ArtStyle.Line * Magnify;

    /// <summary>The most pixels a tank unit for pieces and, coarser, for large soft layers; none is drawn finer
    /// than the screen shows it (<see cref="BigTankPicture"/>).</summary>
    public const float Crisp = 1.5f;

    public const float Soft = 1f;

    /// <summary>The most pixels a unit of the wide scenery layers, between the two.</summary>
    public const float Mid = 1.25f;

    /// <summary>Moves the canvas origin to (<paramref name="x"/>, <paramref name="y"/>) and magnifies it by
    /// <paramref name="scale"/> (the elements' magnification when omitted) until the result is disposed: a shared
    /// element drawn at (0, 0) then stands there, its sizes divided by the scale.</summary>
    public static Restorer At(SKCanvas c, float x, float y, float scale = Magnify)
    {
        var saved = c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        return new Restorer(c, saved);
    }

    /// <summary>Puts the canvas back as <see cref="At"/> found it.</summary>
    public readonly struct Restorer(SKCanvas canvas, int saved) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saved);
    }

    /// <summary>A vertical gradient filling <paramref name="r"/>.</summary>
    public static void Gradient(SKCanvas c, SKRect r, SKColor[] colours, float[]? stops = null)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colours, stops, SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(r, paint);
    }

    /// <summary>A soft round glow of <paramref name="colour"/> fading out to the radius.</summary>
    public static void Glow(SKCanvas c, float x, float y, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Slanting light from the surface, fading towards the floor.</summary>
    public static void Rays(SKCanvas c, float w, float h, float alpha, ref ArtRandom rnd)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.8f),
            [Palette.WithAlpha(SKColors.White, alpha), Palette.WithAlpha(SKColors.White, 0f)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        for (var x = rnd.Range(-40f, 20f); x < w + 60f; x += rnd.Range(90f, 160f))
        {
            var top = rnd.Range(18f, 40f);
            using var beam = Paths.Polygon(new SKPoint(x, 0), new SKPoint(x + top, 0), new SKPoint(x - 80f + top * 1.6f, h * 0.8f), new SKPoint(x - 120f, h * 0.8f));
            c.DrawPath(beam, paint);
        }
    }

    /// <summary>Scattered rising bubbles and specks of light in the water.</summary>
    public static void Specks(SKCanvas c, SKRect area, int count, float alpha, ref ArtRandom rnd)
    {
        for (var i = 0; i < count; i++)
        {
            var x = rnd.Range(area.Left, area.Right);
            var y = rnd.Range(area.Top, area.Bottom);
            var r = rnd.Range(1.5f, 4.5f);
            if (rnd.Chance(0.5f))
                TankFamily.Bubble(c, x, y, r);
            else
                ArtStyle.Circle(c, x, y, r * 0.6f, Palette.WithAlpha(SKColors.White, alpha));
        }
    }

    /// <summary>A range of soft hills across the picture from <paramref name="baseY"/> (canvas) up by at most
    /// <paramref name="rise"/>, filled in one colour without outline: far scenery.</summary>
    public static void Hills(SKCanvas c, float w, float baseY, float rise, float h, SKColor colour, int bumps, ref ArtRandom rnd)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-10f, h + 10f);
        b.LineTo(-10f, baseY);
        var step = (w + 20f) / bumps;
        for (var i = 0; i < bumps; i++)
        {
            var x0 = -10f + i * step;
            var peak = baseY - rise * rnd.Range(0.45f, 1f);
            b.CubicTo(x0 + step * 0.25f, peak, x0 + step * 0.75f, peak, x0 + step, baseY - rise * rnd.Range(0.05f, 0.3f));
        }

        b.LineTo(w + 10f, h + 10f);
        b.Close();
        using var path = b.Detach();
        ArtStyle.Fill(c, path, colour);
    }

    /// <summary>A wavy band of ground from canvas <paramref name="top"/> to the bottom, outlined along its top, with
    /// dots of a darker tone: sand, snow, earth.</summary>
    public static void Ground(SKCanvas c, float w, float h, float top, SKColor light, SKColor shade, ref ArtRandom rnd, int dots = 40)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-4f, h + 4f);
        b.LineTo(-4f, top + 4f);
        var wave = w / 10f;
        for (var x = -4f; x < w + 4f; x += wave)
            b.QuadTo(x + wave / 2f, top - rnd.Range(0f, 6f), x + wave, top + rnd.Range(0f, 6f));
        b.LineTo(w + 4f, h + 4f);
        b.Close();
        using var path = b.Detach();
        ArtStyle.Shape(c, path, light, shade, Line);
        for (var i = 0; i < dots; i++)
            ArtStyle.Circle(c, rnd.Range(0f, w), rnd.Range(top + 8f, h - 2f), rnd.Range(1.2f, 2.6f), Palette.WithAlpha(shade, 0.8f));
    }

    /// <summary>The colour seen through water: mixed towards the sea's tone by <paramref name="depth"/> (0..1).</summary>
    public static SKColor Far(SKColor c, SKColor sea, float depth) => Palette.Mix(c, sea, depth);
}
