/*
 * Draws the encyclopedia's pictures in code, along with those of the reveal of a newly found
 * creature. Sprites pairs each picture's name and size with a drawing routine, and Create wraps
 * that list into one family. Each routine receives a canvas, a width and a height and builds its
 * picture back to front, so later calls cover earlier ones. Looks that differ only in colour or in
 * a "big" flag share one routine through small lambdas. The routines keep no state between calls:
 * the static fields are fixed colours, and the uneven shapes start from constant seeds.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures named in <see cref="EncyclopediaNames"/>: the new-kind reveal's print paper, stamp, focus lines,
/// title band and details panel; the encyclopedia's cells and number plates in three looks, the size mark, the detail
/// page's two picture frames and plates; the encyclopedia's share cards and their stamp.</summary>
/// <remarks>None carries words: names, numbers and captions are text laid over them.
/// The focus lines are large and soft, so they are drawn at fewer pixels a unit.</remarks>
public static class EncyclopediaArt
{
    /// <summary>
    /// Shared by the title band, the pins of the print board and both seals, so changing it
    /// recolours all of them together.
    /// </summary>
    private static readonly SKColor Vermilion = new(0xE0, 0x3E, 0x2F);
    /// <summary>
    /// Besides the print sheet, this colours the light parts of the square seal, the ground of the
    /// round one and the book pages of the cards.
    /// </summary>
    private static readonly SKColor Paper = new(0xFB, 0xF5, 0xE6);
    private static readonly SKColor PaperShade = new(0xEC, 0xE0, 0xC6);
    /// <summary>
    /// The two greys belong to the not-yet-found look: the locked cell uses both, the locked number
    /// plate only the deep one.
    /// </summary>
    private static readonly SKColor Locked = new(0x9A, 0xA3, 0xBC);
    private static readonly SKColor LockedDeep = new(0x5D, 0x66, 0x86);
    /// <summary>
    /// The big look's plates use this in both sizes, the cell's and the detail page's.
    /// </summary>
    private static readonly SKColor PlateGold = new(0xD0, 0x8E, 0x1C);

    public static PaintedFamily Create() => new("Encyclopedia", Sprites());

    /// <summary>
    /// An iterator: nothing here runs until the sequence is walked, and each walk makes new
    /// entries. Routines that need more than canvas, width and height are wrapped in a lambda that
    /// fixes their colours; the others are passed directly.
    /// </summary>
    public static IEnumerable<PaintedSprite> Sprites()
    {
        yield return new(EncyclopediaNames.Gyotaku, EncyclopediaNames.GyotakuWidth, EncyclopediaNames.GyotakuHeight, Gyotaku);
        yield return new(EncyclopediaNames.Hanko, EncyclopediaNames.HankoSize, EncyclopediaNames.HankoSize, Hanko);
        yield return new(EncyclopediaNames.Shuchusen, EncyclopediaNames.ShuchusenSize, EncyclopediaNames.ShuchusenSize, FocusLines, PixelsPerUnit: 0.5f);
        yield return new(EncyclopediaNames.TitleBand, EncyclopediaNames.TitleBandWidth, EncyclopediaNames.TitleBandHeight,
            (c, w, h) => UiShapes.Ribbon(c, new SKRect(3, 4, w - 3, h - 3), Vermilion));
        yield return new(EncyclopediaNames.DetailsPanel, EncyclopediaNames.DetailsWidth, EncyclopediaNames.DetailsHeight, DetailsPanel);
        // The three cell looks ask for the same width and height, so one can stand in for another
        // without moving the layout around it.
        yield return new(EncyclopediaNames.CellNormal, EncyclopediaNames.CellWidth, EncyclopediaNames.CellHeight,
            (c, w, h) => Cell(c, w, h, Palette.Cream, Palette.Lighten(Palette.SeaTop, 0.3f), Palette.SeaMid, Palette.Sky, false));
        yield return new(EncyclopediaNames.CellBig, EncyclopediaNames.CellWidth, EncyclopediaNames.CellHeight,
            (c, w, h) => Cell(c, w, h, new SKColor(0xFF, 0xEF, 0xC4), Palette.Lilac, Palette.SeaDeep, Palette.Gold, true));
        yield return new(EncyclopediaNames.CellLocked, EncyclopediaNames.CellWidth, EncyclopediaNames.CellHeight, LockedCell);
        yield return new(EncyclopediaNames.PlateNormal, EncyclopediaNames.PlateWidth, EncyclopediaNames.PlateHeight, (c, w, h) => Plate(c, w, h, Palette.SeaMid));
        yield return new(EncyclopediaNames.PlateBig, EncyclopediaNames.PlateWidth, EncyclopediaNames.PlateHeight, (c, w, h) => Plate(c, w, h, PlateGold));
        yield return new(EncyclopediaNames.PlateLocked, EncyclopediaNames.PlateWidth, EncyclopediaNames.PlateHeight, (c, w, h) => Plate(c, w, h, LockedDeep));
        yield return new(EncyclopediaNames.SizeMark, EncyclopediaNames.SizeMarkSize, EncyclopediaNames.SizeMarkSize, SizeMark);
        yield return new(EncyclopediaNames.DetailNormal, EncyclopediaNames.DetailWidth, EncyclopediaNames.DetailHeight,
            (c, w, h) => Window(c, w, h, Palette.Wood, Palette.SeaTop, Palette.SeaMid, false));
        yield return new(EncyclopediaNames.DetailBig, EncyclopediaNames.DetailWidth, EncyclopediaNames.DetailHeight,
            (c, w, h) => Window(c, w, h, Palette.Gold, Palette.SeaMid, Palette.SeaAbyss, true));
        yield return new(EncyclopediaNames.DetailPlateNormal, EncyclopediaNames.DetailPlateWidth, EncyclopediaNames.DetailPlateHeight,
            (c, w, h) => Plate(c, w, h, Palette.SeaMid));
        yield return new(EncyclopediaNames.DetailPlateBig, EncyclopediaNames.DetailPlateWidth, EncyclopediaNames.DetailPlateHeight,
            (c, w, h) => Plate(c, w, h, PlateGold));
        yield return new(EncyclopediaNames.CardBig, EncyclopediaNames.CardBigWidth, EncyclopediaNames.CardBigHeight, (c, w, h) => Card(c, w, h, true));
        yield return new(EncyclopediaNames.CardNormal, EncyclopediaNames.CardWidth, EncyclopediaNames.CardHeight, (c, w, h) => Card(c, w, h, false));
        yield return new(EncyclopediaNames.CardStamp, EncyclopediaNames.CardStampSize, EncyclopediaNames.CardStampSize, CardStamp);
    }

    private static void Gyotaku(SKCanvas c, float w, float h)
    {
        // A board with a sheet of hand-made paper pinned to it, its edges torn a little, fibres in the sheet.
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 16, Palette.Wood, ArtStyle.Line * 1.4f, 0.25f);
        // The edge and the fibres draw from this one generator in turn, so adding or removing an
        // edge point also shifts every fibre that follows.
        var rng = new ArtRandom(0x6A70);
        var points = new List<SKPoint>();
        // The sheet's edge is walked clockwise from the top left, one point every 18 units. Each
        // loop stops short of its last corner because the next loop starts there, which avoids
        // doubled corner points. The jitter of up to 2.5 units moves a point only across its edge,
        // never along it, so the points stay in order and the outline cannot cross itself on a
        // side.
        const float m = 18f;
        for (var x = m; x < w - m; x += 18f)
            points.Add(new SKPoint(x, m + rng.Range(-2.5f, 2.5f)));
        for (var y = m; y < h - m; y += 18f)
            points.Add(new SKPoint(w - m + rng.Range(-2.5f, 2.5f), y));
        for (var x = w - m; x > m; x -= 18f)
            points.Add(new SKPoint(x, h - m + rng.Range(-2.5f, 2.5f)));
        for (var y = h - m; y > m; y -= 18f)
            points.Add(new SKPoint(m + rng.Range(-2.5f, 2.5f), y));
        using var sheet = Paths.Polygon([.. points]);
        ArtStyle.Shape(c, sheet, Paper, PaperShade, 1.2f, Palette.WithAlpha(Palette.WoodShade, 0.8f));
        // A fibre may start right at the margin and run up to 14 units further; the clip cuts it
        // at the torn edge instead of letting it spill onto the board.
        ArtStyle.Clipped(c, sheet, cc =>
        {
            for (var i = 0; i < 70; i++)
            {
                var x = rng.Range(m, w - m);
                var y = rng.Range(m, h - m);
                // Half a turn is enough, since a line looks the same from either end.
                var a = rng.Range(0f, MathF.PI);
                var l = rng.Range(5f, 14f);
                ArtStyle.Line2(cc, x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, 0.8f, Palette.WithAlpha(PaperShade, 0.9f));
            }

            // The faint water lines of the sheet.
            for (var y = h * 0.3f; y < h - m; y += h * 0.2f)
                ArtStyle.Line2(cc, m, y, w - m, y + 4, 1f, Palette.WithAlpha(Palette.Sky, 0.35f));
        });
        // Two pins at the top.
        ArtStyle.Ball(c, w * 0.18f, m + 4, 5f, Vermilion, 1.2f);
        ArtStyle.Ball(c, w * 0.82f, m + 4, 5f, Vermilion, 1.2f);
    }

    private static void Hanko(SKCanvas c, float w, float h)
    {
        // A square seal in vermilion, a little tilted, a fish over waves cut out white: carved, not drawn.
        c.Save();
        // Everything up to Restore is laid out as if upright and tilted about the centre; without
        // that Restore the tilt would carry over to whatever is drawn next on this canvas.
        c.RotateDegrees(-8, w / 2f, h / 2f);
        // The inset leaves room for the corners that the tilt swings outward: in a 100 unit
        // picture the 76 unit square, turned by 8 degrees, spans up to about 86 units.
        var r = new SKRect(12, 12, w - 12, h - 12);
        using (var seal = Paths.RoundRect(r, 12))
        {
            ArtStyle.Fill(c, seal, Palette.WithAlpha(Vermilion, 0.92f));
            ArtStyle.Stroke(c, seal, Palette.Darken(Vermilion, 0.2f), 2f);
        }

        // The carved look comes from painting in the paper colour on top of the red. These parts
        // are not holes, so they must come after the seal's fill.
        using (var rim = Paths.RoundRect(new SKRect(r.Left + 6, r.Top + 6, r.Right - 6, r.Bottom - 6), 8))
            ArtStyle.Stroke(c, rim, Paper, 2.5f);
        UiShapes.FishEmblemAt(c, w / 2f, r.MidY - 8, 24, Paper);
        for (var i = 0; i < 2; i++)
        {
            // The two waves run 18 and 30 units below the middle, under the fish.
            var y = r.MidY + 18 + i * 12;
            using var wave = new SKPathBuilder();
            wave.MoveTo(r.Left + 16, y);
            // Each arc starts where the last one ended. If the width is no multiple of 16 the last
            // arc passes the 16 unit margin, but by less than 16, so it still ends inside the
            // seal.
            for (var x = r.Left + 16; x < r.Right - 16; x += 16)
                wave.QuadTo(x + 8, y - 6, x + 16, y);
            using var path = wave.Detach();
            ArtStyle.Stroke(c, path, Paper, 3f);
        }
        c.Restore();
    }

    private static void FocusLines(SKCanvas c, float w, float h)
    {
        // Thin bright wedges from a clear middle out past the corners, uneven so that the turn can be seen.
        var cx = w / 2f;
        var cy = h / 2f;
        // From the middle of a square to its corner is about 0.707 of the width, so 0.75 carries
        // the wedges past the corners and their blunt ends stay out of sight.
        var far = w * 0.75f;
        var rng = new ArtRandom(0x5C5E);
        for (var i = 0; i < 48; i++)
        {
            // Wedges sit 2π/48, about 0.131 radians, apart. Two neighbours can lose at most 0.06
            // to the jitter and 0.06 to their half widths, which leaves about 0.011 between them.
            // They therefore never overlap, which would show as brighter patches because the fill
            // is translucent. Keep that sum below the spacing when changing the count or the
            // ranges.
            var a = i * MathF.PI * 2f / 48f + rng.Range(-0.03f, 0.03f);
            // The uneven starting distance keeps the clear middle from ending in a hard circle.
            var inner = w * rng.Range(0.2f, 0.3f);
            var half = rng.Range(0.012f, 0.03f);
            using var ray = Paths.Polygon(
                new SKPoint(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner),
                new SKPoint(cx + MathF.Cos(a - half) * far, cy + MathF.Sin(a - half) * far),
                new SKPoint(cx + MathF.Cos(a + half) * far, cy + MathF.Sin(a + half) * far));
            // Every third wedge is yellow, 16 of the 48, and the rest are white.
            ArtStyle.Fill(c, ray, Palette.WithAlpha(i % 3 == 0 ? Palette.Lemon : SKColors.White, 0.55f));
        }

        // A soft glow in the middle, where the print sits.
        using var glow = new SKPaint { IsAntialias = true };
        // The gradient reaches zero alpha exactly at the radius of the circle drawn with it, so
        // the glow has no visible rim. At 0.32 of the width it also reaches just over the wedge
        // tips, which start at 0.3 at the furthest.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.32f,
            [Palette.WithAlpha(Palette.Cream, 0.55f), Palette.WithAlpha(Palette.Cream, 0f)], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawCircle(cx, cy, w * 0.32f, glow);
    }

    private static void DetailsPanel(SKCanvas c, float w, float h)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 24, Palette.Cream, ArtStyle.Line * 1.4f, 0.2f);
        using var trim = Paths.RoundRect(new SKRect(12, 12, w - 12, h - 12), 18);
        ArtStyle.Stroke(c, trim, Palette.WithAlpha(Palette.Coral, 0.8f), 3f);
        // The name's row above a thin wave line; the description below it.
        for (var x = 40f; x < w - 40f; x += 24f)
        {
            using var wave = new SKPathBuilder();
            // One pass draws one full wave, 24 units long, up and then down around y = 103. It
            // leaves in the same direction as it arrived, so the separate pieces join without a
            // kink. The height is a fixed number and does not follow the panel's height.
            wave.MoveTo(x, 103);
            wave.QuadTo(x + 6, 97, x + 12, 103);
            wave.QuadTo(x + 18, 109, x + 24, 103);
            using var path = wave.Detach();
            ArtStyle.Stroke(c, path, Palette.WithAlpha(Palette.SeaTop, 0.7f), 2f);
        }
    }

    /// <summary>A cell: a card with a window of water where the creature swims and a cream strip for its name.</summary>
    private static void Cell(SKCanvas c, float w, float h, SKColor card, SKColor top, SKColor bottom, SKColor trim, bool big)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 18, card, ArtStyle.Line * 1.4f, 0.25f);
        // Leaves 38 units above the water and 50 below it for the name strip. LockedCell repeats
        // the same rectangle, so change both together or the windows will no longer line up
        // between looks.
        var window = new SKRect(12, 38, w - 12, h - 50);
        using var water = Paths.RoundRect(window, 12);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, window.Bottom), [top, bottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(water, paint);
        }

        ArtStyle.Clipped(c, water, cc =>
        {
            if (big)
                ShellArt.Rays(cc, w / 2f, window.Top - 10, h, 10, Palette.WithAlpha(SKColors.White, 0.12f));
            // The oval is wider than the window and reaches 30 units below it; the clip leaves
            // only its top, a low mound 16 units high in the middle.
            ArtStyle.Oval(cc, new SKRect(window.Left - 20, window.Bottom - 16, window.Right + 20, window.Bottom + 30), Palette.WithAlpha(Palette.Sand, 0.9f));
            ShellArt.Bubbles(cc, w, h, 4, big ? 0.41f : 0.17f);
        });
        // Stroked after the clipped contents, so the trim covers the cut edge of the sand and
        // water.
        ArtStyle.Stroke(c, water, trim, big ? 4f : 3f);
        if (big)
            for (var i = 0; i < 4; i++)
                ArtStyle.Twinkle(c, i % 2 == 0 ? 16 : w - 16, i < 2 ? 22 : h - 60, 5, Palette.Gold);
    }

    private static void LockedCell(SKCanvas c, float w, float h)
    {
        // Not found yet: a grey card, the water dark, a padlock where the creature would be.
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 18, Palette.Lighten(Locked, 0.35f), ArtStyle.Line * 1.4f, 0.15f);
        // Must match the window in Cell.
        var window = new SKRect(12, 38, w - 12, h - 50);
        using var water = Paths.RoundRect(window, 12);
        ArtStyle.Shape(c, water, LockedDeep, Palette.Darken(LockedDeep, 0.3f), 1.5f);
        var cx = w / 2f;
        var cy = window.MidY + 6;
        using (var shackle = new SKPathBuilder())
        {
            shackle.MoveTo(cx - 13, cy - 6);
            shackle.LineTo(cx - 13, cy - 18);
            // The arc's box is centred on cy - 18, where the straight side ended, so the half turn
            // from 180 degrees continues it over the top to the right side without a jump.
            shackle.ArcTo(new SKRect(cx - 13, cy - 31, cx + 13, cy - 5), 180, 180, false);
            shackle.LineTo(cx + 13, cy - 6);
            using var path = shackle.Detach();
            // The same path is stroked twice, 9 units dark and then 5 units grey, which leaves a 2
            // unit outline on both sides.
            ArtStyle.Stroke(c, path, Palette.Outline, 9f);
            ArtStyle.Stroke(c, path, Locked, 5f);
        }

        // Drawn after the shackle so that it hides the feet, which end 2 units below the body's
        // top edge.
        using var body = Paths.RoundRect(new SKRect(cx - 22, cy - 8, cx + 22, cy + 24), 6);
        ArtStyle.Shape(c, body, Palette.Lighten(Locked, 0.2f), Locked);
        ArtStyle.Circle(c, cx, cy + 6, 4, Palette.Outline);
    }

    /// <summary>
    /// The corner radius is half the inset height, which makes the ends full half circles: a 40
    /// unit plate gives a 36 unit panel with a radius of 18.
    /// </summary>
    private static void Plate(SKCanvas c, float w, float h, SKColor color) =>
        UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), (h - 4) / 2f, color, ArtStyle.Line * 1.2f, 0.35f);

    private static void SizeMark(SKCanvas c, float w, float h)
    {
        // A yellow ruler at a slant: a size on record.
        c.Save();
        c.RotateDegrees(-35, w / 2f, h / 2f);
        var r = new SKRect(2, h / 2f - 7, w - 2, h / 2f + 7);
        using var ruler = Paths.RoundRect(r, 3);
        ArtStyle.Shape(c, ruler, Palette.Lemon, Palette.GoldShade, 1.4f);
        // Ticks alternate between short and long. The first lies 5 units in, 5 / 4 = 1.25 is cut
        // to 1, which is odd and so short; the next gives 2.25, so 2 and long. The constant
        // quarter keeps the quotient away from whole numbers, where rounding could flip a tick.
        for (var x = r.Left + 5; x < r.Right - 3; x += 4)
            ArtStyle.Line2(c, x, r.Top + 1, x, r.Top + ((int)((x - r.Left) / 4) % 2 == 0 ? 7 : 4), 1f, Palette.Outline);
        c.Restore();
    }

    /// <summary>A detail page's picture frame: a tank window with its frame, the water and sand inside.</summary>
    private static void Window(SKCanvas c, float w, float h, SKColor frame, SKColor top, SKColor bottom, bool big)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 22, frame, ArtStyle.Line * 1.6f, 0.35f);
        var window = new SKRect(16, 16, w - 16, h - 16);
        using var water = Paths.RoundRect(window, 14);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, window.Top), new SKPoint(0, window.Bottom), [top, bottom], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(water, paint);
        }

        ArtStyle.Clipped(c, water, cc =>
        {
            ShellArt.Rays(cc, w / 2f, -20, h * 1.6f, 12, Palette.WithAlpha(SKColors.White, big ? 0.1f : 0.07f));
            // The sand's sides and bottom lie 10 units outside the picture, so the clip removes
            // their outline and only the curved top edge shows.
            using var sand = Paths.SmoothLoop([new SKPoint(-10, h * 0.86f), new SKPoint(w * 0.5f, h * 0.8f), new SKPoint(w + 10, h * 0.86f),
                new SKPoint(w + 10, h + 10), new SKPoint(-10, h + 10)], 0.3f);
            ArtStyle.Shape(cc, sand, Palette.Sand, Palette.SandShade, ArtStyle.Line);
            // Both weeds root at the picture's bottom edge, below the window, so the clip hides
            // their cut ends. They come after the sand and stand in front of it.
            using var weed = Paths.Tube([new SKPoint(w * 0.07f, h), new SKPoint(w * 0.09f, h * 0.7f), new SKPoint(w * 0.05f, h * 0.5f)], 10, 4);
            ArtStyle.Shape(cc, weed, Palette.Leaf, Palette.LeafShade, ArtStyle.Line);
            using var weed2 = Paths.Tube([new SKPoint(w * 0.93f, h), new SKPoint(w * 0.91f, h * 0.74f), new SKPoint(w * 0.95f, h * 0.56f)], 10, 4);
            ArtStyle.Shape(cc, weed2, Palette.Leaf, Palette.LeafShade, ArtStyle.Line);
            ShellArt.Bubbles(cc, w, h * 0.8f, 8, big ? 0.29f : 0.11f);
        });
        // The outline and the shine come after the clipped scene, so they lie over the water like
        // the edge and surface of a glass pane.
        ArtStyle.Stroke(c, water, Palette.Outline, 2f);
        ArtStyle.Highlight(c, water, 0.25f);
    }

    /// <summary>
    /// ShellArt.Card is handed the colours and a callback that paints the scene. Inside the
    /// callback the order matters: rays and glow lie behind, and the book pages cover whatever
    /// bubbles reach the bottom.
    /// </summary>
    private static void Card(SKCanvas c, float w, float h, bool big) =>
        // Met in the encyclopedia: a page of a picture book, the creature in the middle of its light.
        ShellArt.Card(c, w, h, big ? Palette.Lighten(Palette.Lilac, 0.3f) : Palette.Lighten(Palette.Sky, 0.4f),
            big ? Palette.SeaDeep : Palette.SeaMid, big ? Palette.Gold : Palette.Mint, cc =>
            {
                ShellArt.Rays(cc, w / 2f, h / 2f, w, 14, Palette.WithAlpha(SKColors.White, 0.1f));
                using (var glow = new SKPaint { IsAntialias = true })
                using (var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), h * 0.42f,
                           [Palette.WithAlpha(Palette.Cream, 0.6f), Palette.WithAlpha(Palette.Cream, 0f)], SKShaderTileMode.Clamp))
                {
                    glow.Shader = shader;
                    cc.DrawCircle(w / 2f, h / 2f, h * 0.42f, glow);
                }

                ShellArt.Bubbles(cc, w, h, 9, big ? 0.37f : 0.21f);
                // The book's open pages along the bottom.
                using var left = Paths.SmoothLoop([new SKPoint(-10, h * 0.9f), new SKPoint(w * 0.25f, h * 0.85f), new SKPoint(w * 0.5f, h * 0.9f),
                    new SKPoint(w * 0.5f, h + 10), new SKPoint(-10, h + 10)], 0.3f);
                ArtStyle.Shape(cc, left, Paper, PaperShade, ArtStyle.Line);
                // Mirrors the left page and shares its edge at half the width, where the two
                // outlines meet as the book's spine.
                using var right = Paths.SmoothLoop([new SKPoint(w * 0.5f, h * 0.9f), new SKPoint(w * 0.75f, h * 0.85f), new SKPoint(w + 10, h * 0.9f),
                    new SKPoint(w + 10, h + 10), new SKPoint(w * 0.5f, h + 10)], 0.3f);
                ArtStyle.Shape(cc, right, Paper, PaperShade, ArtStyle.Line);
                // Scatters ten twinkles by fixed steps and remainders, so they sit in the same
                // places each time. For i = 2 the position is 0.69 of the width and 1.16 - 0.7 =
                // 0.46 of the height, with size 8. The remainder by 0.7 keeps them above the
                // pages, which begin near 0.85.
                if (big)
                    for (var i = 0; i < 10; i++)
                        ArtStyle.Twinkle(cc, w * ((i * 0.31f + 0.07f) % 1f), h * ((i * 0.53f + 0.1f) % 0.7f), 4 + i % 3 * 2, Palette.Lemon);
            });

    private static void CardStamp(SKCanvas c, float w, float h)
    {
        // A round seal with an open book and a fish over it: met in the encyclopedia.
        var cx = w / 2f;
        var cy = h / 2f;
        // The 5 unit ring is centred on this radius and reaches 2.5 units beyond it, which leaves
        // another 2.5 to the picture's edge.
        var r = w / 2f - 5;
        c.Save();
        c.RotateDegrees(10, cx, cy);
        using (var seal = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r)))
        {
            ArtStyle.Fill(c, seal, Palette.WithAlpha(Paper, 0.85f));
            ArtStyle.Stroke(c, seal, Vermilion, 5f);
        }

        using (var inner = Paths.Oval(new SKRect(cx - r + 8, cy - r + 8, cx + r - 8, cy + r - 8)))
            ArtStyle.Stroke(c, inner, Vermilion, 2f);
        using (var book = new SKPathBuilder())
        {
            // The book's lower edge repeats its upper edge 0.35 r further down, point by point and
            // in reverse order (0.1, 0 and 0.12 become 0.45, 0.35 and 0.47), so both pages keep an
            // even height. Move the two edges together.
            book.MoveTo(cx - r * 0.5f, cy + r * 0.1f);
            book.QuadTo(cx - r * 0.25f, cy, cx, cy + r * 0.12f);
            book.QuadTo(cx + r * 0.25f, cy, cx + r * 0.5f, cy + r * 0.1f);
            book.LineTo(cx + r * 0.5f, cy + r * 0.45f);
            book.QuadTo(cx + r * 0.25f, cy + r * 0.35f, cx, cy + r * 0.47f);
            book.QuadTo(cx - r * 0.25f, cy + r * 0.35f, cx - r * 0.5f, cy + r * 0.45f);
            book.Close();
            using var path = book.Detach();
            ArtStyle.Fill(c, path, Vermilion);
        }

        UiShapes.FishEmblemAt(c, cx, cy - r * 0.25f, r * 0.3f, Vermilion);
        c.Restore();
    }
}
