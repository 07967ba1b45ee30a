/*
 * Builds closed Skia outlines from a rectangle, a list of points or a few measures, and hands each
 * back detached from its builder, so the caller has the path to dispose of. Star and Tube only
 * compute points and leave the curve to SmoothLoop, or to Polygon for an unsmoothed star. Nothing
 * is kept between calls.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Path shapes shared by the painters, all built with <see cref="SKPathBuilder"/>.</summary>
public static class Paths
{
    public static SKPath Oval(SKRect r)
    {
        using var b = new SKPathBuilder();
        b.AddOval(r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    public static SKPath RoundRect(SKRect r, float radius)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(r, radius, radius, SKPathDirection.Clockwise);
        return b.Detach();
    }

    /// <summary>A closed smooth blob through the points (a Catmull-Rom loop as cubics).</summary>
    public static SKPath SmoothLoop(IReadOnlyList<SKPoint> p, float tension = 1f)
    {
        using var b = new SKPathBuilder();
        var n = p.Count;
        b.MoveTo(p[0]);
        for (var i = 0; i < n; i++)
        {
            // Neighbours wrap round the list: with six points, segment 5 uses points 4, 5, 0 and
            // 1. An empty list has already failed at p[0].
            var p0 = p[(i - 1 + n) % n];
            var p1 = p[i];
            var p2 = p[(i + 1) % n];
            var p3 = p[(i + 2) % n];
            // The control points lie a sixth of the neighbours' chord from the ends, scaled by
            // tension; 0 gives straight edges. The curve meets the listed points but may bulge
            // past them in between.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f * tension, p1.Y + (p2.Y - p0.Y) / 6f * tension);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f * tension, p2.Y - (p3.Y - p1.Y) / 6f * tension);
            b.CubicTo(c1, c2, p2);
        }

        b.Close();
        return b.Detach();
    }

    /// <summary>A straight-edged closed polygon.</summary>
    public static SKPath Polygon(params SKPoint[] p)
    {
        using var b = new SKPathBuilder();
        b.AddPoly(p, true);
        return b.Detach();
    }

    /// <summary>A star of n points around (cx, cy), rounded by smoothing.</summary>
    public static SKPath Star(float cx, float cy, int points, float outer, float inner, float rotation = -MathF.PI / 2f, bool smooth = true)
    {
        var pts = new SKPoint[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            // Five points give ten corners 36 degrees apart, the first tip upwards because y runs
            // down.
            var a = rotation + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
        }

        return smooth ? SmoothLoop(pts, 0.55f) : Polygon(pts);
    }

    /// <summary>A thick stroke along a polyline turned into a fillable outline shape (tentacles, eels).</summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> spine, float startWidth, float endWidth)
    {
        var n = spine.Count;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            var a = spine[Math.Max(0, i - 1)];
            var c = spine[Math.Min(n - 1, i + 1)];
            var dx = c.X - a.X;
            var dy = c.Y - a.Y;
            // The floor avoids dividing by zero where neighbours coincide.
            var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
            // Half the local width: 6 to 2.5 starts at 3 and ends at 1.25.
            var w = (startWidth + (endWidth - startWidth) * i / (float)Math.Max(1, n - 1)) / 2f;
            var nx = -dy / len * w;
            var ny = dx / len * w;
            left[i] = new SKPoint(spine[i].X + nx, spine[i].Y + ny);
            right[i] = new SKPoint(spine[i].X - nx, spine[i].Y - ny);
        }

        var loop = new List<SKPoint>(n * 2);
        loop.AddRange(left);
        // The right side runs back from end to start, or the loop would cross itself.
        for (var i = n - 1; i >= 0; i--)
            loop.Add(right[i]);
        return SmoothLoop(loop, 0.9f);
    }
}
