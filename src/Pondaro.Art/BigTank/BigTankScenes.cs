using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The elements the big tank's scenes are made of, in tank units: backdrops of water with far scenery,
/// sand, kelp, coral clusters and rock piles, the floor tanks' decorations drawn large.</summary>
/// <remarks>Coordinates are the picture's canvas (y down). A backdrop spans the window, so its canvas y of a tank
/// height Y is <c>WindowTop - Y</c>; the sand's top lies near tank y 30.</remarks>
public static class BigTankScenes
{
    private const float L = BigTankCanvas.Line;
    private const float M = BigTankCanvas.Magnify;

    /// <summary>Where the sand's top lies in a backdrop (tank y 30).</summary>
    public const float SandTop = BigTankLayout.WindowTop - 30f;

    /// <summary>The water from the surface down (three colours), light rays, far scenery drawn by
    /// <paramref name="scenery"/>, the sand floor and specks.</summary>
    public static void Backdrop(SKCanvas c, float w, float h, SKColor top, SKColor mid, SKColor deep, float rays,
        Action<SKCanvas>? scenery, SKColor sand, SKColor sandShade, string seed)
    {
        var rnd = ArtRandom.From(seed);
        BigTankCanvas.Gradient(c, new SKRect(0, 0, w, h), [top, mid, deep], [0f, 0.45f, 1f]);
        if (rays > 0f)
            BigTankCanvas.Rays(c, w, h, rays, ref rnd);
        scenery?.Invoke(c);
        BigTankCanvas.Ground(c, w, h, SandTop, sand, sandShade, ref rnd);
        BigTankCanvas.Specks(c, new SKRect(20f, 40f, w - 20f, h * 0.75f), 26, 0.35f, ref rnd);
    }

    /// <summary>A strand of kelp from (x, bottom) up by h, swaying, with a few leaves.</summary>
    public static void Kelp(SKCanvas c, float x, float bottom, float h, float width, SKColor colour, ref ArtRandom rnd)
    {
        var spine = new List<SKPoint>();
        var phase = rnd.Range(0f, 6f);
        var sway = rnd.Range(8f, 18f);
        for (var i = 0; i <= 8; i++)
        {
            var u = i / 8f;
            spine.Add(new SKPoint(x + MathF.Sin(phase + u * 4.5f) * sway * u, bottom - u * h));
        }

        using var weed = Paths.Tube(spine, width, width * 0.45f);
        ArtStyle.Shape(c, weed, Palette.Lighten(colour, 0.2f), Palette.Darken(colour, 0.1f), L);
        for (var i = 2; i < 8; i += 2)
        {
            var p = spine[i];
            var side = i % 4 == 0 ? 1f : -1f;
            using var leaf = Paths.SmoothLoop([p, new SKPoint(p.X + side * width * 1.6f, p.Y - width * 0.9f), new SKPoint(p.X + side * width * 2.4f, p.Y - width * 2.2f), new SKPoint(p.X + side * width * 0.4f, p.Y - width * 1.2f)], 0.8f);
            ArtStyle.Shape(c, leaf, Palette.Lighten(colour, 0.3f), colour, L * 0.8f);
        }
    }

    /// <summary>Branching and brain corals of the given colours across a width, standing on canvas y
    /// <paramref name="bottom"/>, at most <paramref name="h"/> tall.</summary>
    public static void CoralCluster(SKCanvas c, float left, float right, float bottom, float h, SKColor[] colours, ref ArtRandom rnd)
    {
        var count = Math.Max(2, (int)((right - left) / 70f));
        for (var i = 0; i < count; i++)
        {
            var cx = left + (i + 0.5f) * (right - left) / count + rnd.Range(-12f, 12f);
            var colour = colours[i % colours.Length];
            var ph = h * rnd.Range(0.55f, 1f);
            using (BigTankCanvas.At(c, cx, bottom))
            {
                if (i % 3 == 2)
                    DecorPainter.BrainCoral(c, 0f, 0f, ph * 0.35f / M, colour);
                else
                    DecorPainter.CoralBranch(c, 0f, 0f, rnd.Range(60f, 90f) / M, ph / M, colour, ref rnd);
            }
        }
    }

    /// <summary>A pile of rounded rocks of one colour standing on canvas y <paramref name="bottom"/>.</summary>
    public static void RockPile(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        var n = Math.Max(2, (int)(w / 60f));
        for (var i = 0; i < n; i++)
        {
            var rw = w * rnd.Range(0.35f, 0.55f);
            var x = cx - w / 2f + rw / 2f + (w - rw) * i / Math.Max(1, n - 1);
            var rh = h * rnd.Range(0.5f, 1f) * (1f - MathF.Abs(i - (n - 1) / 2f) / n * 0.8f);
            using (BigTankCanvas.At(c, x, bottom))
                DecorPainter.Rock(c, 0f, 0f, rw / M, rh / M, i % 2 == 0 ? colour : Palette.Lighten(colour, 0.12f), ref rnd);
        }
    }

    /// <summary>Soft silhouettes of corals far away, in one colour: trunks that fork and end in round tips, over
    /// a band of reef at their feet.</summary>
    public static void FarReef(SKCanvas c, float w, float baseY, float h, SKColor colour, ref ArtRandom rnd)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        for (var x = rnd.Range(-20f, 20f); x < w + 40f; x += rnd.Range(50f, 95f))
        {
            var th = h * rnd.Range(0.4f, 1f);
            var fork = new SKPoint(x + rnd.Range(-12f, 12f), baseY - th * rnd.Range(0.35f, 0.55f));
            var width = rnd.Range(14f, 22f);
            using (var trunk = Paths.Tube([new SKPoint(x, baseY + 10f), new SKPoint((x + fork.X) / 2f, (baseY + fork.Y) / 2f), fork], width, width * 0.8f))
                c.DrawPath(trunk, paint);
            var arms = rnd.Range(2, 4);
            for (var a = 0; a < arms; a++)
            {
                var lean = (a - (arms - 1) / 2f) * rnd.Range(18f, 30f);
                var tip = new SKPoint(fork.X + lean, baseY - th * rnd.Range(0.8f, 1f));
                var bend = new SKPoint(fork.X + lean * 0.7f, (fork.Y + tip.Y) / 2f + rnd.Range(-8f, 8f));
                using var arm = Paths.Tube([fork, bend, tip], width * 0.75f, width * 0.55f);
                c.DrawPath(arm, paint);
                c.DrawCircle(tip.X, tip.Y, width * 0.45f, paint);
            }
        }

        using var band = new SKPathBuilder();
        band.MoveTo(-10f, baseY + 80f);
        band.LineTo(-10f, baseY);
        for (var x = -10f; x < w + 10f; x += 40f)
            band.QuadTo(x + 20f, baseY - rnd.Range(10f, 30f), x + 40f, baseY);
        band.LineTo(w + 10f, baseY + 80f);
        band.Close();
        using var bandPath = band.Detach();
        c.DrawPath(bandPath, paint);
    }

    /// <summary>A flower of five petals, large: the floor tanks' flower drawn at tank size.</summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using (BigTankCanvas.At(c, x, y))
            DecorPainter.Flower(c, 0f, 0f, r / M, colour);
    }

    /// <summary>A tuft of grass blades standing on (cx, bottom).</summary>
    public static void Grass(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        using (BigTankCanvas.At(c, cx, bottom))
            DecorPainter.Grass(c, 0f, 0f, w / M, h / M, colour, ref rnd);
    }

    /// <summary>An outlined shape of the style at the big tank's line width.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor colour, float highlight = 0f)
    {
        ArtStyle.Shape(c, path, Palette.Lighten(colour, 0.28f), Palette.Darken(colour, 0.14f), L);
        if (highlight > 0f)
            ArtStyle.Highlight(c, path, highlight);
    }

    /// <summary>The same with a gradient of two given colours.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKColor light, SKColor shade, float highlight = 0f)
    {
        ArtStyle.Shape(c, path, light, shade, L);
        if (highlight > 0f)
            ArtStyle.Highlight(c, path, highlight);
    }
}
