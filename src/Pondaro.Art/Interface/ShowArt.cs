/*
 * Supplies the painted sprites of the show screen as a lazy sequence: each entry pairs a name and
 * a size in units with a callback that draws the picture. Drawing happens when a callback is run
 * with a canvas, width and height, not when Sprites is enumerated. The painters are static and
 * keep no state between calls, sharing only the read-only velvet, board and grade colours, so they
 * may run in any sequence. Some build on others: CardPicture draws a scaled Stamp, Stamp adds its
 * Mark, TutorialTap reuses Bubble, and the three tutorial pictures pass their contents to
 * TutorialScene. Within a painter the order of calls is the stacking order, later shapes covering
 * earlier ones.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The show's pictures: the sign's two boards and its clock, the curtain's drape and valance, the grade
/// stamps and card pictures, the card background, the result's two bubbles and the tutorial's three pictures.</summary>
/// <remarks>Grades run from the best (a gold crown) to the fourth (a mint leaf); the card pictures are the stamps on a
/// ribbon. The drape is large and soft, so it is drawn at half a pixel per unit.</remarks>
public static class ShowArt
{
    private static readonly SKColor Velvet = new(0xE2, 0x4A, 0x63);
    private static readonly SKColor VelvetShade = new(0xA8, 0x2A, 0x48);
    private static readonly SKColor Board = new(0xFF, 0xF1, 0xD6);
    /// <summary>
    /// Indexed by grade, 0 being the best. Stamp reads it directly and TutorialCrowd cycles through
    /// it with i % 4, so it must keep at least four entries.
    /// </summary>
    private static readonly SKColor[] GradeColors = [Palette.Gold, Palette.Rose, Palette.Sky, Palette.Mint];

    /// <summary>
    /// As an iterator it runs only while being enumerated, so a name array that is too short fails
    /// at that point and not at the call. The loops and fixed indexes need four stamps, four card
    /// pictures, four gauge bars and three tutorial pictures.
    /// </summary>
    public static IEnumerable<PaintedSprite> Sprites()
    {
        yield return new(ShowNames.SignWait, 230, 150, (c, w, h) => SignBoard(c, w, h, Board, Palette.Wood));
        yield return new(ShowNames.SignAvail, 230, 150, (c, w, h) => SignBoard(c, w, h, Velvet, Palette.Gold));
        yield return new(ShowNames.SignClock, 56, 56, Clock);
        // At half a pixel per unit the 430 by 960 units come to 215 by 480 pixels, while the
        // painter still works in units.
        yield return new(ShowNames.CurtainDrape, 430, 960, Drape, PixelsPerUnit: 0.5f);
        yield return new(ShowNames.CurtainValance, 420, 130, Valance, PixelsPerUnit: 1f);
        for (var i = 0; i < 4; i++)
        {
            // The lambdas outlive the loop and a for loop has a single i. Without this copy per
            // pass they would all see i = 4 later, and GradeColors[4] is out of range.
            var grade = i;
            yield return new(ShowNames.Stamps[i], 190, 190, (c, w, h) => Stamp(c, w, h, grade));
            yield return new(ShowNames.CardPictures[i], 200, 200, (c, w, h) => CardPicture(c, w, h, grade));
        }

        yield return new(ShowNames.CardBackground, 420, 315, CardBackground);
        yield return new(ShowNames.BubbleIcon, 64, 64, (c, w, h) => Bubble(c, w, h, false));
        yield return new(ShowNames.RainbowBubbleIcon, 64, 64, (c, w, h) => Bubble(c, w, h, true));
        SKColor[] bars = [Palette.Sky, Palette.Lemon, Palette.Coral];
        for (var i = 0; i < 3; i++)
        {
            // Picked out now for the same reason as the grade: bars[i] inside the lambda would be
            // read after the loop, with i = 3, past the end of the three colours.
            var color = bars[i];
            yield return new(ShowNames.GaugeBars[i], 273, 20, (c, w, h) => GaugeBar(c, w, h, color));
        }

        // The null colour is what makes GaugeBar paint the rainbow; it takes the slot after the
        // three flat bars.
        yield return new(ShowNames.GaugeBars[3], 273, 20, (c, w, h) => GaugeBar(c, w, h, null));
        yield return new(ShowNames.GaugeGlow, 289, 36, GaugeGlow);
        yield return new(ShowNames.TutorialPictures[0], 480, 270, TutorialCrowd);
        yield return new(ShowNames.TutorialPictures[1], 480, 270, TutorialTap);
        yield return new(ShowNames.TutorialPictures[2], 480, 270, TutorialGauge);
    }

    private static void SignBoard(SKCanvas c, float w, float h, SKColor face, SKColor trim)
    {
        // A hanging board on two cords from their hooks, with a trim of little bulbs.
        foreach (var x in new[] { w * 0.25f, w * 0.75f })
        {
            // The cords go down to h * 0.2 but the board starts at h * 0.16. For a height of 150
            // that is 30 against 24, so the board, drawn next, hides the cords' lower ends and
            // they seem to run behind it.
            ArtStyle.Line2(c, x, 6, x, h * 0.2f, 3f, Palette.Outline);
            ArtStyle.Ball(c, x, 6, 3.5f, Palette.Silver, ArtStyle.Line * 0.7f);
        }

        using var board = Paths.RoundRect(new SKRect(4, h * 0.16f, w - 4, h - 4), 18);
        ArtStyle.Shape(c, board, face, Palette.Darken(face, 0.18f), ArtStyle.Line * 1.6f);
        // Lies 10 units inside the board on all four sides, with a smaller corner radius (12
        // against 18) so that the two curves look parallel.
        using var inner = Paths.RoundRect(new SKRect(14, h * 0.16f + 10, w - 14, h - 14), 12);
        ArtStyle.Stroke(c, inner, trim, 3f);
        ArtStyle.Highlight(c, board, 0.45f);
        // Seven bulbs have six gaps between them, hence the division by 6. With w = 230 the step
        // is about 31.7 and the centres run from 20 to 210, the same margin at both ends.
        for (var i = 0; i < 7; i++)
            ArtStyle.Ball(c, 20 + i * (w - 40) / 6f, h * 0.16f + 2, 4f, Palette.Lemon, ArtStyle.Line * 0.7f);
    }

    private static void Clock(SKCanvas c, float w, float h)
    {
        // For a 56-unit sprite r is 20. The face is centred 2 units below the middle, so its top
        // is at y = 10, leaving space above for the gold knob at y = 8, which overlaps the rim.
        var r = w / 2f - 8;
        ArtStyle.Ball(c, w / 2f, h / 2f + 2, r, Palette.Cream, ArtStyle.Line * 1.3f);
        // Steps of 3 out of 12 leave only the quarter marks: i = 0, 3, 6 and 9.
        for (var i = 0; i < 12; i += 3)
        {
            // The angle starts at the top and runs clockwise, which is why x takes the sine and y
            // subtracts the cosine on a canvas whose y grows downwards. At i = 3 it is a quarter
            // turn, putting the dot straight to the right, 14.4 units from the centre when r is
            // 20.
            var a = i / 12f * MathF.PI * 2f;
            ArtStyle.Ball(c, w / 2f + MathF.Sin(a) * r * 0.72f, h / 2f + 2 - MathF.Cos(a) * r * 0.72f, 2f, Palette.Outline, 0);
        }

        // The hands show three o'clock: the long one points up (14 units when r is 20), the short
        // coral one to the right (9 units). Both start at the lowered centre, so they must move
        // with the face.
        ArtStyle.Line2(c, w / 2f, h / 2f + 2, w / 2f, h / 2f - r * 0.6f, 3f, Palette.Outline);
        ArtStyle.Line2(c, w / 2f, h / 2f + 2, w / 2f + r * 0.45f, h / 2f + 2, 3f, Palette.Coral);
        ArtStyle.Ball(c, w / 2f, 8, 3.5f, Palette.Gold, ArtStyle.Line * 0.8f);
    }

    private static void Drape(SKCanvas c, float w, float h)
    {
        // Velvet falling in soft folds, gathered a little at its foot; a gold fringe along the bottom.
        using var cloth = Paths.SmoothLoop([new SKPoint(0, 0), new SKPoint(w, 0), new SKPoint(w * 0.98f, h * 0.5f), new SKPoint(w, h - 18),
            new SKPoint(w * 0.5f, h - 8), new SKPoint(0, h - 18)], 0.15f);
        // The cloth is painted first, the folds next and clipped to it, and the fringe last
        // without a clip, so that its balls can hang over the hem.
        ArtStyle.Shape(c, cloth, Velvet, VelvetShade, ArtStyle.Line * 2f);
        ArtStyle.Clipped(c, cloth, cc =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Six folds stand at 0.1 to 0.9 of the width, which is 43 to 387 when w is 430.
                // Even ones lean 8 units to the right on the way down and odd ones 8 to the left,
                // so they don't look ruled.
                var x = w * (0.1f + i * 0.16f);
                using var fold = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(VelvetShade, 0.55f), StrokeWidth = 14, Style = SKPaintStyle.Stroke };
                cc.DrawLine(x, 0, x + (i % 2 == 0 ? 8 : -8), h, fold);
                using var sheen = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, 0.18f), StrokeWidth = 6, Style = SKPaintStyle.Stroke };
                // The light stripe starts 22 units right of its fold. Half the widths of the two
                // strokes take 7 and 3 of that, leaving 12 units of plain velvet between them at
                // the top.
                cc.DrawLine(x + 22, 0, x + 26, h, sheen);
            }
        });
        // Balls of radius 7 every 22 units leave gaps of 8 before outlines. At w = 430 there are
        // twenty, from x = 8 to 426, centred 12 above the foot so that they straddle the hem.
        for (var x = 8f; x < w; x += 22f)
            ArtStyle.Ball(c, x, h - 12, 7f, Palette.Gold, ArtStyle.Line * 0.8f);
    }

    private static void Valance(SKCanvas c, float w, float h)
    {
        // Swags of velvet across the top with tassels between them: the left half, mirrored for the right.
        using var band = Paths.RoundRect(new SKRect(0, 0, w, h * 0.45f), 6);
        ArtStyle.Shape(c, band, Velvet, VelvetShade, ArtStyle.Line * 1.5f);
        // The swags divide the full width given, 140 units each when w is 420. Since w is a float,
        // i * w / swags keeps its fraction, and each swag ends exactly where the next begins.
        const int swags = 3;
        for (var i = 0; i < swags; i++)
        {
            var x0 = i * w / swags;
            var x1 = (i + 1) * w / swags;
            using var swag = Paths.SmoothLoop([new SKPoint(x0, h * 0.3f), new SKPoint(x1, h * 0.3f), new SKPoint((x0 + x1) / 2f, h * 0.85f)], 0.6f);
            ArtStyle.Shape(c, swag, Velvet, VelvetShade, ArtStyle.Line * 1.4f);
            ArtStyle.Highlight(c, swag, 0.4f);
            // Tassels sit on the right end of each swag, at 140, 280 and 420 for that width. None
            // hangs at x = 0, and the last is centred on the right edge, so only its left half
            // falls within the width.
            ArtStyle.Ball(c, x1, h * 0.42f, 9f, Palette.Gold, ArtStyle.Line);
        }

        // Painted last so that the gold rail covers the top edge of the band.
        ArtStyle.Line2(c, 0, 4, w, 4, 6f, Palette.Gold);
    }

    /// <summary>
    /// The grade must be 0 to 3, because it indexes GradeColors before anything is drawn.
    /// CardPicture calls this too, under a scaled canvas.
    /// </summary>
    private static void Stamp(SKCanvas c, float w, float h, int grade)
    {
        // A round rosette in the grade's colour; its mark: a crown, a star, a heart or a leaf.
        var color = GradeColors[grade];
        // Sixteen shallow points: at 190 units the radii are 92 and 79, and the smoothing turns
        // the star into a scalloped edge.
        using var rosette = Paths.Star(w / 2f, h / 2f, 16, w / 2f - 3, w / 2f - 16, smooth: true);
        ArtStyle.Shape(c, rosette, color, Palette.Darken(color, 0.2f), ArtStyle.Line * 1.6f);
        using var disc = Paths.Oval(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.8f));
        ArtStyle.Shape(c, disc, Palette.Cream, Palette.Darken(Palette.Cream, 0.08f), ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, rosette, 0.35f);
        // A mark radius of 0.2 w stays inside the cream disc, whose radius is 0.3 w: 38 against 57
        // for a 190-unit stamp.
        Mark(c, w / 2f, h / 2f, w * 0.2f, grade, color);
    }

    /// <summary>
    /// Draws the emblem around (cx, cy), with r as its half-width. Only the star and the leaf take
    /// their fill from the colour passed in; the crown has fixed golds and the heart is left to
    /// UiShapes.
    /// </summary>
    private static void Mark(SKCanvas c, float cx, float cy, float r, int grade, SKColor color)
    {
        switch (grade)
        {
            case 0:
                using (var crown = Paths.Polygon(new SKPoint(cx - r, cy + r * 0.6f), new SKPoint(cx - r, cy - r * 0.5f), new SKPoint(cx - r * 0.5f, cy),
                           new SKPoint(cx, cy - r * 0.8f), new SKPoint(cx + r * 0.5f, cy), new SKPoint(cx + r, cy - r * 0.5f), new SKPoint(cx + r, cy + r * 0.6f)))
                    ArtStyle.Shape(c, crown, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.2f);
                break;
            case 1:
                using (var star = Paths.Star(cx, cy, 5, r, r * 0.45f, smooth: false))
                    ArtStyle.Shape(c, star, Palette.Lighten(color, 0.2f), Palette.Darken(color, 0.2f), ArtStyle.Line * 1.2f);
                break;
            case 2:
                UiShapes.HeartCoin(c, cx, cy, r);
                break;
            // Grade 3 gets the leaf. Larger values would land here too, but Stamp fails on its
            // colour lookup before it calls Mark with one.
            default:
                using (var leaf = Paths.SmoothLoop([new SKPoint(cx - r, cy + r * 0.6f), new SKPoint(cx - r * 0.1f, cy - r), new SKPoint(cx + r, cy - r * 0.4f),
                           new SKPoint(cx + r * 0.2f, cy + r * 0.7f)], 0.5f))
                    ArtStyle.Shape(c, leaf, Palette.Lighten(color, 0.1f), Palette.LeafShade, ArtStyle.Line * 1.2f);
                break;
        }
    }

    private static void CardPicture(SKCanvas c, float w, float h, int grade)
    {
        // The stamp over a ribbon that bears the grade's word, sparkles around it.
        using var ribbon = Paths.Polygon(new SKPoint(6, h * 0.62f), new SKPoint(w - 6, h * 0.62f), new SKPoint(w * 0.9f, h * 0.74f),
            new SKPoint(w - 6, h * 0.86f), new SKPoint(6, h * 0.86f), new SKPoint(w * 0.1f, h * 0.74f));
        // The ribbon's ends are notched by the two points at mid-height, 0.1 w and 0.9 w. The
        // word's box, from 0.15 w to 0.85 w, keeps clear of those notches.
        ArtStyle.Shape(c, ribbon, Velvet, VelvetShade, ArtStyle.Line * 1.3f);
        PenLetters.Word(c, ShowNames.GradeWords[grade], new SKRect(w * 0.15f, h * 0.655f, w * 0.85f, h * 0.825f), SKColors.White, Palette.Lemon, 2.6f, 2f);
        c.Save();
        // The shift comes before the scale, so it counts in the card's own units: a stamp point x
        // lands at 35 + 0.65 x when w is 200. The 190-unit stamp thus covers 35 to 158.5 across
        // and 0 to 123.5 down, ending just above the ribbon's top at 124.
        c.Translate(w * 0.175f, 0);
        c.Scale(0.65f);
        // Passes the stamp's own sprite size, not w and h. Its fixed margins and line widths then
        // shrink with the scale and the picture keeps the proportions of the separate stamp.
        Stamp(c, 190, 190, grade);
        // Must come before the twinkles, which are placed in the card's unscaled units.
        c.Restore();
        ArtStyle.Twinkle(c, w * 0.12f, h * 0.2f, 10f, SKColors.White);
        ArtStyle.Twinkle(c, w * 0.88f, h * 0.3f, 8f, SKColors.White);
    }

    private static void CardBackground(SKCanvas c, float w, float h)
    {
        // The big tank's stage: deep water, light from above, the curtain's edges and the crowd's heads at the foot.
        using var card = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), 20);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Palette.SeaTop, Palette.SeaDeep], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(card, paint);
        }

        ArtStyle.Clipped(c, card, cc =>
        {
            for (var i = 0; i < 4; i++)
            {
                // Each ray is 0.06 w wide at the surface and 0.12 w at the foot, so the light
                // spreads as it sinks. The foot moves by 0.18 w per ray against 0.2 w at the top,
                // which slants the later ones more to the left.
                using var ray = Paths.Polygon(new SKPoint(w * (0.2f + i * 0.2f), 0), new SKPoint(w * (0.26f + i * 0.2f), 0),
                    new SKPoint(w * (0.32f + i * 0.18f), h), new SKPoint(w * (0.2f + i * 0.18f), h));
                ArtStyle.Fill(cc, ray, Palette.WithAlpha(SKColors.White, 0.08f));
            }

            using var left = Paths.SmoothLoop([new SKPoint(0, 0), new SKPoint(w * 0.14f, 0), new SKPoint(w * 0.06f, h)], 0.3f);
            using var right = Paths.SmoothLoop([new SKPoint(w, 0), new SKPoint(w * 0.86f, 0), new SKPoint(w * 0.94f, h)], 0.3f);
            ArtStyle.Shape(cc, left, Velvet, VelvetShade, ArtStyle.Line);
            ArtStyle.Shape(cc, right, Velvet, VelvetShade, ArtStyle.Line);
            // The remainder x % 3 gives small height differences: x = 10, 44 and 78 give 1, 2 and
            // 0, and then it repeats. The heads reach below the card's foot, where the clip cuts
            // them off.
            for (var x = 10f; x < w; x += 34f)
                ArtStyle.Ball(cc, x, h - 6 + (x % 3), 18f, Palette.WithAlpha(Palette.SeaAbyss, 0.85f), 0);
            // The product with its remainder scatters the bubbles the same way on each painting: i
            // = 0, 1, 2, 3 give 0, 37, 24, 11, so heights lie between 0.2 h and 0.68 h. Radii
            // cycle through 6, 9 and 12.
            for (var i = 0; i < 8; i++)
                PresentBubble(cc, w * (0.12f + i * 0.11f), h * (0.2f + (i * 37 % 50) / 100f), 6 + i % 3 * 3);
        });
        // Drawn outside the clip, over the curtains and heads, so that the gold rim keeps its full
        // width.
        ArtStyle.Stroke(c, card, Palette.Gold, 5f);
    }

    /// <summary>
    /// A plain bubble for the background, without the heart that Bubble adds. Its weak fill lets
    /// the water show through, and the ring gives it its edge.
    /// </summary>
    private static void PresentBubble(SKCanvas c, float x, float y, float r)
    {
        ArtStyle.Circle(c, x, y, r, Palette.WithAlpha(Palette.Glass, 0.3f));
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = Palette.WithAlpha(SKColors.White, 0.8f) };
        c.DrawCircle(x, y, r, ring);
    }

    /// <summary>
    /// A colour gives a flat bar, null the rainbow one. The half-unit inset keeps the soft edge
    /// inside the sprite, and the radius is half the inset height (9.5 of 19 when h is 20), so the
    /// ends are true half circles.
    /// </summary>
    private static void GaugeBar(SKCanvas c, float w, float h, SKColor? color)
    {
        // A rounded bar with a shine along its top; the full one runs through the rainbow.
        using var bar = Paths.RoundRect(new SKRect(0.5f, 0.5f, w - 0.5f, h - 0.5f), h / 2f - 0.5f);
        if (color is { } flat)
        {
            ArtStyle.Shape(c, bar, flat, Palette.Darken(flat, 0.15f), 0);
        }
        else
        {
            using var paint = new SKPaint { IsAntialias = true };
            // With null positions the five colours are spread evenly: on a 273-unit bar one comes
            // every 68.25 units, rose at the left end and lilac at the right.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                [Palette.Rose, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac], null, SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(bar, paint);
        }

        ArtStyle.Highlight(c, bar, 0.7f);
    }

    private static void GaugeGlow(SKCanvas c, float w, float h)
    {
        // A soft white halo the size of the bar and a little over.
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(SKColors.White, 0.75f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f) };
        // The margin of 8 leaves exactly the bar's size, 273 by 20 out of 289 by 36, and gives the
        // blur space to fade. If the bar or the margin changes, the glow's size in Sprites has to
        // change with it.
        c.DrawRoundRect(new SKRect(8, 8, w - 8, h - 8), h / 2f - 8, h / 2f - 8, paint);
    }

    private static void Bubble(SKCanvas c, float w, float h, bool rainbow)
    {
        // A bubble with a heart inside; the rainbow one shimmers in bands.
        var r = w / 2f - 3;
        using var ball = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r, w / 2f + r, h / 2f + r));
        if (rainbow)
        {
            using var paint = new SKPaint { IsAntialias = true };
            // Rose stands at both ends because a sweep gradient comes back to its start; with
            // different end colours a hard seam would show there.
            using var shader = SKShader.CreateSweepGradient(new SKPoint(w / 2f, h / 2f),
                [Palette.Rose, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Rose], null);
            paint.Shader = shader;
            c.DrawPath(ball, paint);
        }
        else
        {
            ArtStyle.Fill(c, ball, Palette.WithAlpha(Palette.Glass, 0.55f));
        }

        ArtStyle.Stroke(c, ball, Palette.WithAlpha(SKColors.White, 0.95f), 2.5f);
        UiShapes.HeartCoin(c, w / 2f, h / 2f + 2, r * 0.45f);
        ArtStyle.Sparkle(c, w / 2f - r * 0.45f, h / 2f - r * 0.45f, r * 0.25f);
    }

    /// <summary>
    /// The common backdrop of the tutorial pictures. The content runs clipped to the rounded frame,
    /// so it may draw past the edges, and the outline follows last to cover the cut.
    /// </summary>
    private static void TutorialScene(SKCanvas c, float w, float h, Action<SKCanvas> content)
    {
        using var frame = Paths.RoundRect(new SKRect(3, 3, w - 3, h - 3), 16);
        using (var paint = new SKPaint { IsAntialias = true })
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [Palette.SeaTop, Palette.SeaMid], SKShaderTileMode.Clamp))
        {
            paint.Shader = shader;
            c.DrawPath(frame, paint);
        }

        ArtStyle.Clipped(c, frame, content);
        ArtStyle.Stroke(c, frame, Palette.Outline, 3f);
    }

    private static void TutorialCrowd(SKCanvas c, float w, float h) => TutorialScene(c, w, h, cc =>
    {
        // Visitors crowd in front of the tank and coins rise over them.
        for (var i = 0; i < 9; i++)
        {
            var x = 30 + i * 52f;
            // Visitors alternate between two heights, 240 and 226 when h is 270, to suggest two
            // rows. Bodies reach below the frame and are cut by it; each head is drawn after its
            // body and overlaps it.
            var y = h - 30 - i % 2 * 14;
            ArtStyle.Ball(cc, x, y + 26, 24, GradeColors[i % 4], ArtStyle.Line);
            ArtStyle.Ball(cc, x, y - 10, 16, Palette.Peach, ArtStyle.Line);
            ArtStyle.DotEye(cc, x - 5, y - 12, 2f);
            ArtStyle.DotEye(cc, x + 5, y - 12, 2f);
        }

        for (var i = 0; i < 5; i++)
            UiShapes.MoneyCoin(cc, 70 + i * 85f, 60 + i % 2 * 40f, 16);
    });

    private static void TutorialTap(SKCanvas c, float w, float h) => TutorialScene(c, w, h, cc =>
    {
        // Heart bubbles rise; a finger taps one, and the rainbow one gleams.
        for (var i = 0; i < 5; i++)
        {
            cc.Save();
            // Bubble draws from its own top left corner, so the canvas is moved for each one and
            // restored afterwards; otherwise the shifts would add up. The rainbow one, i = 3,
            // lands at (295, 40).
            cc.Translate(40 + i * 85f, 40 + i % 3 * 50f);
            Bubble(cc, 64, 64, i == 3);
            cc.Restore();
        }

        // At 480 by 270 the fingertip is at about (235, 148), within the third bubble, which fills
        // 210 to 274 across and 140 to 204 down. Moving either one means moving the other.
        using var finger = Paths.RoundRect(new SKRect(w * 0.45f, h * 0.55f, w * 0.53f, h * 0.98f), 14);
        ArtStyle.Shape(cc, finger, Palette.Peach, Palette.Darken(Palette.Peach, 0.15f), ArtStyle.Line * 1.3f);
        ArtStyle.Twinkle(cc, w * 0.49f, h * 0.48f, 14f, SKColors.White);
    });

    private static void TutorialGauge(SKCanvas c, float w, float h) => TutorialScene(c, w, h, cc =>
    {
        // The excitement gauge fills in four colours; the factor climbs with it.
        var bar = new SKRect(40, h * 0.42f, w - 40, h * 0.58f);
        using var track = Paths.RoundRect(bar, 14);
        ArtStyle.Shape(cc, track, Palette.Cream, Palette.Darken(Palette.Cream, 0.1f), ArtStyle.Line * 1.3f);
        SKColor[] fills = [Palette.Sky, Palette.Lemon, Palette.Coral];
        for (var i = 0; i < 3; i++)
        {
            // The track is cut into three equal parts with small insets. At w = 480 each part is
            // 133.3 wide and the fills run 44 to 171.3, 177.3 to 304.7 and 310.7 to 438, leaving
            // gaps of 6.
            using var seg = Paths.RoundRect(new SKRect(bar.Left + 4 + i * bar.Width / 3f, bar.Top + 4, bar.Left + (i + 1) * bar.Width / 3f - 2, bar.Bottom - 4), 10);
            ArtStyle.Fill(cc, seg, fills[i]);
        }

        for (var i = 0; i < 3; i++)
        {
            // The bases share one line while each tip is 12 units higher than the last: 54, 42 and
            // 30 when h is 270. The arrows therefore grow from left to right, as the coins below
            // climb by 8 each.
            using var arrow = Paths.Polygon(new SKPoint(80 + i * 150f, h * 0.32f), new SKPoint(100 + i * 150f, h * 0.2f - i * 12),
                new SKPoint(120 + i * 150f, h * 0.32f));
            ArtStyle.Shape(cc, arrow, Palette.Lighten(Palette.Mint, 0.2f), Palette.LeafShade, ArtStyle.Line);
        }

        for (var i = 0; i < 6; i++)
            UiShapes.MoneyCoin(cc, 60 + i * 72f, h * 0.8f - i * 8, 14);
    });
}
