/*
 * Paints pieces of scenery on a canvas the caller supplies, each public method working in a box
 * from (0, 0) to (w, h) with y growing downwards. Placement is mostly in fractions of w and h,
 * while many radii, margins and line widths are fixed, so proportions shift when the box changes
 * size. Nothing is kept between calls: the static fields are read-only colours, so the public
 * methods don't depend on one another's order. Inside a method, however, the order of the draws is
 * the depth order, later shapes covering earlier ones. Small private helpers draw the motifs, and
 * BigTankScenes.Shape and ArtStyle do the painting.
 */
using SkiaSharp;

namespace Pondaro.Art;

// The dressed-up themes: photogenic, monochrome and the show's stage.
public static partial class ThemeScenePainter
{
    // ---- Photogenic ----

    /// <summary>A heart-shaped arch of pink coral studded with pearls, a ribbon at its top.</summary>
    public static void PhotoHeart(SKCanvas c, float w, float h)
    {
        // The one heart path serves as outline, coral and track for the pearls, so it is kept
        // alive until the pearls are done and then disposed by hand.
        var heart = UiShapes.Heart(w / 2f, h * 0.52f, w * 0.92f);
        // The outline is the same stroke made wider by two line widths and drawn first. The
        // 46-wide coral then covers its middle and leaves one line width showing on either side.
        using (var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 46f + BigTankCanvas.Line * 2f, Color = Palette.Outline, StrokeJoin = SKStrokeJoin.Round })
            c.DrawPath(heart, ring);
        using (var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 46f, StrokeJoin = SKStrokeJoin.Round })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Palette.Lighten(Palette.Rose, 0.3f), Palette.Coral], SKShaderTileMode.Clamp);
            fill.Shader = shader;
            c.DrawPath(heart, fill);
        }

        // Pearls are spaced by distance along the closed path, a 22nd of its length apart, so they
        // stay even round the curves. A path of zero length ends the loop at once, since 0 is not
        // below 0.
        using (var measure = new SKPathMeasure(heart, true))
            for (var d = 0f; d < measure.Length; d += measure.Length / 22f)
                if (measure.GetPosition(d, out var p))
                    ArtStyle.Ball(c, p.X, p.Y, 8f, SKColors.White, BigTankCanvas.Line * 0.8f);
        heart.Dispose();
        // A ribbon where the heart's two lobes meet.
        using (var left = Paths.SmoothLoop([new(w / 2f, h * 0.3f), new(w / 2f - 44f, h * 0.22f), new(w / 2f - 40f, h * 0.36f)], 0.8f))
            BigTankScenes.Shape(c, left, Palette.Lemon, Palette.Gold);
        // Mirrors the left loop about w / 2. Change the offsets in both together or the bow turns
        // lopsided.
        using (var right = Paths.SmoothLoop([new(w / 2f, h * 0.3f), new(w / 2f + 44f, h * 0.22f), new(w / 2f + 40f, h * 0.36f)], 0.8f))
            BigTankScenes.Shape(c, right, Palette.Lemon, Palette.Gold);
        // Drawn after both loops so that the knot hides the point at (w / 2, 0.3h) where they
        // meet.
        ArtStyle.Ball(c, w / 2f, h * 0.3f, 10f, Palette.Gold, BigTankCanvas.Line);
        foreach (var (x, y) in new[] { (0.14f, 0.14f), (0.86f, 0.2f), (0.5f, 0.9f) })
            ArtStyle.Twinkle(c, w * x, h * y, 12f, Palette.WithAlpha(SKColors.White, 0.9f));
    }

    /// <summary>Pastel shells, pearls and starfish along the front of the floor.</summary>
    public static void PhotoBed(SKCanvas c, float w, float h)
    {
        // All the random values come from this one generator in turn, so adding, removing or
        // moving a draw changes the values that later items receive.
        var rnd = ArtRandom.From("映え_手前");
        for (var x = 24f; x < w; x += rnd.Range(50f, 90f))
        {
            // Drawn before the kind is chosen, so a pearl uses up a colour draw too, though it is
            // painted white.
            var colour = Palette.Pastel(rnd.Range(280f, 400f), 75f, 84f);
            switch (rnd.Range(0, 3))
            {
                case 0:
                    // The shell is drawn at (0, 0) because At has already moved the origin to its
                    // place; the using ends that shift before the next item is placed.
                    using (BigTankCanvas.At(c, x, h - 8f))
                        DecorPainter.Shell(c, 0f, 0f, rnd.Range(14f, 22f), colour);
                    break;
                case 1:
                    Starfish(c, x, h - 24f, rnd.Range(16f, 22f), colour);
                    break;
                default:
                    ArtStyle.Ball(c, x, h - 16f, rnd.Range(8f, 12f), SKColors.White, BigTankCanvas.Line);
                    break;
            }
        }
    }

    /// <summary>Garlands of pastel balloons and strings of lights across the back.</summary>
    public static void PhotoGarlands(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("映え_奥");
        for (var row = 0; row < 3; row++)
        {
            // The three strands start at 0.1, 0.32 and 0.54 of the height, and each hangs 10 lower
            // in the middle than the one above it.
            var y0 = h * (0.1f + row * 0.22f);
            var sag = 40f + row * 10f;
            using var strand = new SKPathBuilder();
            strand.MoveTo(0, y0);
            // A quadratic curve reaches only halfway to its control point, so the control is set
            // at twice the sag. The first strand, with a sag of 40, has its control 80 below the
            // ends and dips by 40.
            strand.QuadTo(w / 2f, y0 + sag * 2f, w, y0);
            using var path = strand.Detach();
            ArtStyle.Stroke(c, path, Palette.WithAlpha(Palette.Cream, 0.7f), 2f);
            using var measure = new SKPathMeasure(path);
            // Steps along the strand's length, not along x, so the spacing holds on the slopes as
            // well. Each light hangs 10 below the strand, its glow painted first.
            for (var d = 20f; d < measure.Length; d += 46f)
                if (measure.GetPosition(d, out var p))
                {
                    BigTankCanvas.Glow(c, p.X, p.Y + 10f, 16f, Palette.WithAlpha(Palette.Lemon, 0.35f));
                    ArtStyle.Ball(c, p.X, p.Y + 10f, rnd.Range(8f, 13f), Palette.Pastel(rnd.Range(0f, 360f), 70f, 82f), BigTankCanvas.Line * 0.8f);
                }
        }

        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.1f + i * 0.2f) + rnd.Range(-20f, 20f);
            var y = h * rnd.Range(0.55f, 0.75f);
            // The string starts at the balloon's lower edge, y + r, and h - y further down is h +
            // r, so it always runs off the bottom and no loose end shows.
            Balloon(c, x, y, rnd.Range(26f, 36f), Palette.Pastel(rnd.Range(300f, 420f), 70f, 82f), h - y);
        }
    }

    /// <summary>Pink sand with pastel corals standing in it.</summary>
    public static void PhotoGround(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("映え_地面");
        // The corals go first, based at 0.42h, and the sand painted next from about 0.38h buries
        // their feet. Both calls advance the same generator, so swapping them would change the
        // shapes as well as the layering.
        BigTankScenes.CoralCluster(c, 10f, w - 10f, h * 0.42f, 110f, [Palette.Lighten(Palette.Lilac, 0.2f), Palette.Lighten(Palette.Sky, 0.2f), Palette.Lighten(Palette.Rose, 0.1f)], ref rnd);
        BigTankCanvas.Ground(c, w, h, h * 0.38f, Palette.Lighten(Palette.Rose, 0.45f), Palette.Rose, ref rnd);
    }

    // ---- Monochrome ----

    private static readonly SKColor Ink = new(0x3A, 0x3A, 0x44);
    private static readonly SKColor Paper = new(0xF4, 0xF4, 0xF4);
    private static readonly SKColor MidGrey = new(0xA8, 0xA8, 0xB0);

    /// <summary>A striped tower with a round window and a flag.</summary>
    public static void MonoTower(SKCanvas c, float w, float h)
    {
        var body = new SKRect(w * 0.28f, h * 0.2f, w * 0.72f, h - 4f);
        using var tower = Paths.RoundRect(body, 12f);
        BigTankScenes.Shape(c, tower, Paper, MidGrey);
        ArtStyle.Clipped(c, tower, cc =>
        {
            // Bands of 30 alternate, beginning 30 below the top so that the tower shows pale under
            // the roof. The last band may run past the bottom; the clip cuts it and rounds it at
            // the corners.
            for (var y = body.Top + 30f; y < body.Bottom; y += 60f)
                ArtStyle.Rect(cc, new SKRect(body.Left, y, body.Right, y + 30f), Ink);
        });
        // The stripes reach right up to the path and cover the inner half of a line drawn along
        // it, so the outline is stroked after them.
        ArtStyle.Stroke(c, tower, Palette.Outline, BigTankCanvas.Line);
        using (var roof = Paths.Polygon(new SKPoint(w * 0.2f, h * 0.2f), new SKPoint(w * 0.5f, h * 0.04f), new SKPoint(w * 0.8f, h * 0.2f)))
            BigTankScenes.Shape(c, roof, MidGrey, Ink);
        ArtStyle.Ball(c, w * 0.5f, h * 0.3f, 16f, Paper, BigTankCanvas.Line);
        // The pole runs from the roof's tip at 0.04h up to y = 4, so h must be over 100 for it to
        // point upwards. The flag has fixed heights from 4 to 20; at h = 500 its lower corner just
        // meets the tip.
        ArtStyle.Line2(c, w * 0.5f, h * 0.04f, w * 0.5f, 4f, 3f);
        using (var flag = Paths.Polygon(new SKPoint(w * 0.5f, 4f), new SKPoint(w * 0.68f, 12f), new SKPoint(w * 0.5f, 20f)))
            BigTankScenes.Shape(c, flag, Ink, Ink);
    }

    /// <summary>Two balloons, a striped one and a spotted one, tied together.</summary>
    public static void MonoBalloons(SKCanvas c, float w, float h)
    {
        MonoBalloon(c, w * 0.36f, h * 0.3f, 62f, true, h * 0.95f);
        MonoBalloon(c, w * 0.66f, h * 0.42f, 52f, false, h * 0.95f);
    }

    /// <summary>A mobile of stars and moons hanging from a bar.</summary>
    public static void MonoMobile(SKCanvas c, float w, float h)
    {
        ArtStyle.Line2(c, w * 0.5f, 0f, w * 0.5f, h * 0.12f, 2.5f);
        using (var bar = Paths.RoundRect(new SKRect(w * 0.08f, h * 0.12f, w * 0.92f, h * 0.12f + 10f), 5f))
            BigTankScenes.Shape(c, bar, MidGrey, Ink);
        for (var i = 0; i < 4; i++)
        {
            var x = w * (0.14f + i * 0.24f);
            // Even pieces hang at 0.45h and odd ones at 0.7h, so that neighbours don't crowd each
            // other.
            var y = h * (0.45f + (i % 2) * 0.25f);
            ArtStyle.Line2(c, x, h * 0.12f + 8f, x, y - 24f, 2f);
            // The parity of i picks star or disc and the half it falls in picks pale or dark,
            // which gives pale star, pale disc, dark star, dark disc from left to right.
            using var shape = i % 2 == 0 ? Paths.Star(x, y, 5, 26f, 12f) : Paths.Oval(new SKRect(x - 24f, y - 24f, x + 24f, y + 24f));
            BigTankScenes.Shape(c, shape, i < 2 ? Paper : Ink, i < 2 ? MidGrey : Ink, 0.4f);
        }
    }

    /// <summary>A chequered floor seen from the front, its squares shrinking towards the back.</summary>
    public static void MonoFloor(SKCanvas c, float w, float h)
    {
        var top = h * 0.18f;
        var rows = 5;
        for (var r = 0; r < rows; r++)
        {
            // The exponent 1.3 makes rows deeper towards the front: of the floor's depth the first
            // of five takes about 12% and the last about 25%. Each row's y1 is the next row's y0,
            // so no gaps open.
            var y0 = top + (h - top) * MathF.Pow(r / (float)rows, 1.3f);
            var y1 = top + (h - top) * MathF.Pow((r + 1) / (float)rows, 1.3f);
            // The 18 columns span x from -180 to 900 at the front and are drawn in to 0.65 of
            // their distance from the middle at the back. With w = 600 the back row still covers
            // -12 to 690; beyond a width of about 668 it no longer reaches the left edge. h must
            // not be zero, as X divides by the floor's depth.
            for (var k = -2; k < 16; k++)
            {
                // The squares converge on a point far above the floor's middle.
                float X(float y, int col) => w / 2f + (col * 60f - w / 2f - 60f) * (0.65f + 0.35f * (y - top) / (h - top));
                using var tile = Paths.Polygon(new SKPoint(X(y0, k), y0), new SKPoint(X(y0, k + 1), y0), new SKPoint(X(y1, k + 1), y1), new SKPoint(X(y1, k), y1));
                // Compares with 0 and not 1 because k starts below zero: in C# -1 % 2 is -1, which
                // still counts as odd here.
                ArtStyle.Fill(c, tile, (k + r) % 2 == 0 ? Ink : Paper);
            }
        }

        // Hides the seam along the floor's back, and sticks out by 4 at both sides so that its
        // rounded ends fall outside the box.
        using var edge = Paths.RoundRect(new SKRect(-4f, top - 6f, w + 4f, top + 4f), 4f);
        BigTankScenes.Shape(c, edge, MidGrey, Ink);
    }

    // ---- Show ----

    private static readonly SKColor Curtain = new(0xE0, 0x4A, 0x5E);

    /// <summary>The show's stage under water: velvet curtains at the sides and top, spotlights from above.</summary>
    public static void ShowBackdrop(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("ショー_背景");
        BigTankCanvas.Gradient(c, new SKRect(0, 0, w, h), [Palette.SeaDeep, new SKColor(0x1C, 0x22, 0x66), Palette.SeaAbyss], [0f, 0.5f, 1f]);
        using (var beam = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Palette.WithAlpha(Palette.Lemon, 0.35f), Palette.WithAlpha(Palette.Lemon, 0f)], SKShaderTileMode.Clamp);
            beam.Shader = shader;
            foreach (var x in new[] { 0.25f, 0.5f, 0.75f })
            {
                // Each beam widens from 40 at the top to 320 at the floor. It starts at y = 60,
                // level with the valance's side corners, so the valance drawn later hides its cut
                // end.
                using var cone = Paths.Polygon(new SKPoint(w * x - 20f, 60f), new SKPoint(w * x + 20f, 60f), new SKPoint(w * x + 160f, h), new SKPoint(w * x - 160f, h));
                c.DrawPath(cone, beam);
            }
        }

        BigTankCanvas.Specks(c, new SKRect(100f, 100f, w - 100f, h * 0.7f), 30, 0.5f, ref rnd);
        foreach (var side in new[] { -1f, 1f })
        {
            // Subtracting side times a distance from x0 moves inwards on either side: 150 gives x
            // = 150 on the left and w - 150 on the right. One set of numbers thus draws both
            // curtains as mirror images.
            var x0 = side < 0 ? 0f : w;
            using var drape = new SKPathBuilder();
            drape.MoveTo(x0, 0);
            drape.LineTo(x0 - side * 150f, 0);
            drape.CubicTo(x0 - side * 110f, h * 0.4f, x0 - side * 60f, h * 0.5f, x0 - side * 120f, h);
            drape.LineTo(x0, h);
            drape.Close();
            using var path = drape.Detach();
            BigTankScenes.Shape(c, path, Palette.Lighten(Curtain, 0.15f), Palette.Darken(Curtain, 0.25f));
            ArtStyle.Clipped(c, path, cc =>
            {
                // Five folds, from 20 to 140 in from the edge at the top and 20 nearer to it at
                // the floor. The clip drops the parts that would show past the curtain's narrow
                // waist.
                for (var f = 20f; f < 150f; f += 30f)
                    ArtStyle.Line2(cc, x0 - side * f, 0, x0 - side * (f - 20f), h, 3f, Palette.WithAlpha(Palette.Darken(Curtain, 0.4f), 0.5f));
            });
        }

        using var valance = new SKPathBuilder();
        valance.MoveTo(0, 0);
        valance.LineTo(w, 0);
        valance.LineTo(w, 60f);
        // Runs from right to left in eighths of the width, carrying on from the corner at (w, 60).
        // Each scallop has its control at 100 and so hangs to 80; Close then goes back up the left
        // side.
        for (var x = w; x > 0; x -= w / 8f)
            valance.QuadTo(x - w / 16f, 100f, x - w / 8f, 60f);
        valance.Close();
        using var top = valance.Detach();
        BigTankScenes.Shape(c, top, Curtain, Palette.Darken(Curtain, 0.2f));
        // Starts half a scallop in, so each bauble sits under a scallop's middle. With centre 88
        // and radius 8 it just touches the lowest point at 80.
        for (var x = w / 16f; x < w; x += w / 8f)
            ArtStyle.Ball(c, x, 88f, 8f, Palette.Gold, BigTankCanvas.Line);
    }

    /// <summary>The stage's floor of boards, its front edge trimmed in gold.</summary>
    public static void ShowStage(SKCanvas c, float w, float h)
    {
        var top = 20f;
        using var floor = Paths.Polygon(new SKPoint(60f, top), new SKPoint(w - 60f, top), new SKPoint(w, h - 30f), new SKPoint(0, h - 30f));
        BigTankScenes.Shape(c, floor, Palette.Wood, Palette.WoodShade);
        ArtStyle.Clipped(c, floor, cc =>
        {
            for (var i = 1; i < 12; i++)
            {
                var u = i / 12f;
                // Using the same share u of the back and front edges makes the boards fan out.
                // With w = 600 the first seam goes from x = 100 at the back to 50 at the front,
                // while the middle one is upright.
                ArtStyle.Line2(cc, 60f + (w - 120f) * u, top, w * u, h - 30f, 1.8f, Palette.WithAlpha(Palette.WoodShade, 0.8f));
            }
        });
        // Begins 4 above the boards' front edge, so it covers that edge and its outline.
        using var trim = Paths.RoundRect(new SKRect(0, h - 34f, w, h - 4f), 6f);
        BigTankScenes.Shape(c, trim, Palette.Gold, Palette.GoldShade, 0.4f);
    }

    /// <summary>Footlights along the stage's front.</summary>
    public static void ShowLights(SKCanvas c, float w, float h)
    {
        for (var x = 40f; x < w; x += 80f)
        {
            BigTankCanvas.Glow(c, x, h * 0.45f, 40f, Palette.WithAlpha(Palette.Lemon, 0.55f));
            using var housing = Paths.RoundRect(new SKRect(x - 22f, h * 0.5f, x + 22f, h - 6f), 8f);
            BigTankScenes.Shape(c, housing, Palette.Outline, new SKColor(0x1A, 0x18, 0x30));
            // Centred on the housing's top edge and drawn after it, so the bulb shows whole, half
            // of it rising above the rim.
            ArtStyle.Ball(c, x, h * 0.5f, 12f, Palette.Lighten(Palette.Lemon, 0.4f), BigTankCanvas.Line);
        }
    }

    private static void Starfish(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        using var star = Paths.Star(x, y, 5, r, r * 0.45f);
        BigTankScenes.Shape(c, star, colour, 0.4f);
    }

    /// <summary>
    /// stringLength counts from the balloon's lower edge, not from its centre, and the string's end
    /// drifts 6 to the right.
    /// </summary>
    private static void Balloon(SKCanvas c, float x, float y, float r, SKColor colour, float stringLength)
    {
        ArtStyle.Line2(c, x, y + r, x + 6f, y + r + stringLength, 1.6f, Palette.WithAlpha(Palette.Cream, 0.8f));
        using var ball = Paths.Oval(new SKRect(x - r, y - r * 1.15f, x + r, y + r));
        BigTankScenes.Shape(c, ball, colour, 0.6f);
    }

    /// <summary>
    /// Unlike Balloon's last argument, tie is the y where the string ends, not a length. The string
    /// leans by a fixed amount, right when x is under 130 and left otherwise, so MonoBalloons' pair
    /// leans together only for widths of about 197 to 361.
    /// </summary>
    private static void MonoBalloon(SKCanvas c, float x, float y, float r, bool stripes, float tie)
    {
        ArtStyle.Line2(c, x, y + r, x + (x < 130f ? 20f : -16f), tie, 2f);
        using var ball = Paths.Oval(new SKRect(x - r, y - r * 1.15f, x + r, y + r));
        BigTankScenes.Shape(c, ball, Paper, MidGrey);
        ArtStyle.Clipped(c, ball, cc =>
        {
            // Stripes are a quarter of r wide, set every half r, and start above the oval's top at
            // 1.15r so the clip shapes their ends. The spots form a 3 by 3 grid: i % 3 gives the
            // column and the whole-number i / 3 the row, so i = 5 lands right of the middle.
            if (stripes)
                for (var sx = x - r; sx < x + r; sx += r * 0.5f)
                    ArtStyle.Rect(cc, new SKRect(sx, y - r * 1.2f, sx + r * 0.25f, y + r), Ink);
            else
                for (var i = 0; i < 9; i++)
                    ArtStyle.Circle(cc, x + (i % 3 - 1) * r * 0.6f, y + (i / 3 - 1) * r * 0.6f, r * 0.14f, Ink);
        });
        ArtStyle.Stroke(c, ball, Palette.Outline, BigTankCanvas.Line);
        ArtStyle.Highlight(c, ball, 0.6f);
    }
}
