/*
 * Builds the painted family named "interstitial": a list of sprites, each made of a name from
 * InterNames, a size and a painter that draws it on a canvas. Create only gathers the painters as
 * delegates and calls none of them itself; a painter gets the canvas with its width and height and
 * draws from back to front. The larger painters share small helpers, such as Plate for rounded
 * bases, Glow for soft light, and Goldfish, Shell and the other motif methods. The only shared
 * state is the constant colours, and the scattered details come from generators started with fixed
 * numbers inside the painters, so no painter depends on another having run.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The in-house interstitial's pictures besides its goldfish: the night-fair backdrop and the scooping tub,
/// the paper scoop dipping and lifting, the bowl, the five fortune stamps, a fortune slip per fortune row, the twelve
/// lucky items, the caption plates and buttons, and the pre-interstitial's caption, television lines, house-ad logo
/// and loading ball.</summary>
public static class InterArt
{
    /// <summary>
    /// Night and NightLow are the two ends of the backdrop's gradient and are used nowhere else.
    /// </summary>
    private static readonly SKColor Night = new(0x1E, 0x2A, 0x5C);
    private static readonly SKColor NightLow = new(0x12, 0x4A, 0x6E);
    /// <summary>
    /// Besides the lanterns, this colours the caption plate, the result card's inner line, the edge
    /// of the "AD" letters and the loading ball's dot, so a change here shows in all of those.
    /// </summary>
    private static readonly SKColor Lantern = new(0xFF, 0x8A, 0x5C);
    private static readonly SKColor Water = new(0x8E, 0xDC, 0xF6);
    private static readonly SKColor TubBlue = new(0x3D, 0x8F, 0xE0);
    /// <summary>
    /// The crescent motif on the slips is made by covering part of a moon with this colour, so the
    /// slip's paper and this disc have to stay alike.
    /// </summary>
    private static readonly SKColor Paper = new(0xFF, 0xFC, 0xF2);
    /// <summary>
    /// Has the same value as the first of TypeColors but is separate from it: this one paints lucky
    /// items, that one the best stamp and the slip bands.
    /// </summary>
    private static readonly SKColor Seal = new(0xE8, 0x3A, 0x4C);

    /// <summary>The stamps' colours by fortune type, best first.</summary>
    private static readonly SKColor[] TypeColors =
    [
        new(0xE8, 0x3A, 0x4C), new(0xF0, 0x7A, 0x2A), new(0x3C, 0xB0, 0x6A), new(0x3A, 0x8E, 0xE0), new(0x9A, 0x6A, 0xD8),
    ];

    /// <summary>
    /// Sizes given here are what the painters receive as w and h. Several painters mix fractions of
    /// them with fixed distances, so a new size may need changes in the painter as well.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>
        {
            // Soft gradients and glows: half the pixels of the rest are enough.
            new(InterNames.Backdrop, 640, 1138, Backdrop, PixelsPerUnit: 1f),
            new(InterNames.Pond, 580, 440, Pond),
            new(InterNames.PoiDip, 150, 200, (c, w, h) => Poi(c, w, h, false)),
            new(InterNames.PoiLift, 150, 200, (c, w, h) => Poi(c, w, h, true)),
            new(InterNames.Bowl, 230, 200, Bowl),
            new(InterNames.CaptionPlate, 460, 84, (c, w, h) => Plate(c, w, h, Lantern)),
            new(InterNames.ResultCard, 580, 440, ResultCard),
            new(InterNames.ShareButton, 240, 84, (c, w, h) => Plate(c, w, h, new SKColor(0x4C, 0xC2, 0x6E))),
            new(InterNames.CloseButton, 64, 64, Close),
            new(InterNames.PreCaption, 460, 120, PreCaption),
            new(InterNames.HouseLogo, 300, 120, Logo),
            new(InterNames.LoadingBall, 64, 64, LoadingBall),
        };
        // The number of frames follows the length of the name array, but TvLines is laid out for
        // three phases: its wide bar would start at 101 per cent of the height in a fourth.
        for (var i = 0; i < InterNames.TvLines.Length; i++)
        {
            // The copy is needed because a for loop has one variable for all its turns. A lambda
            // that captured i itself would see the final value when painted later, and each frame
            // would look the same.
            var phase = i;
            // Faint flat stripes need even less detail than the backdrop, so this asks for half
            // its pixels per unit.
            list.Add(new(InterNames.TvLines[i], 640, 1138, (c, w, h) => TvLines(c, w, h, phase), PixelsPerUnit: 0.5f));
        }

        // Types count from 1, unlike the rows and items below. Stamp reads TypeColors[type - 1],
        // so FortuneTypes may not exceed the five colours there, or painting the extra stamp
        // throws.
        for (var t = 1; t <= InterNames.FortuneTypes; t++)
        {
            var type = t;
            list.Add(new(InterNames.Stamp(t), 104, 104, (c, w, h) => Stamp(c, w, h, type)));
        }

        // More rows need no new code: Slip wraps the row round five band colours and twelve
        // motifs, and as 5 and 12 share no factor, a pair first repeats after 60 rows.
        for (var r = 0; r < InterNames.FortunePictures; r++)
        {
            var row = r;
            list.Add(new(InterNames.Fortune(r), 110, 134, (c, w, h) => Slip(c, w, h, row)));
        }

        // The number must match the case order in Lucky. Any item from 11 up falls to its default
        // and gets the swim ring.
        for (var k = 0; k < InterNames.LuckyItems; k++)
        {
            var item = k;
            list.Add(new(InterNames.Lucky(k), 104, 104, (c, w, h) => Lucky(c, w, h, item)));
        }

        return new PaintedFamily("interstitial", list);
    }

    /// <summary>
    /// Draws light that is strongest in the middle, at the alpha the caller put in the colour, and
    /// fades to nothing at radius r. Because it has already faded out where the circle ends, no
    /// edge shows.
    /// </summary>
    private static void Glow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The outer stop is the same colour at zero alpha rather than plain transparent, so that
        // only the strength changes on the way out and not the hue.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [color, Palette.WithAlpha(color, 0f)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>A summer night fair: the sky, a string of lanterns, stalls' glow and bubbles rising.</summary>
    private static void Backdrop(SKCanvas c, float w, float h)
    {
        // Covers the whole canvas, so it has to come before everything else.
        StageArtFamily.Gradient(c, new SKRect(0, 0, w, h), Night, NightLow);
        // The generator starts from a constant, so the picture is the same on each painting. The
        // stars and the bubbles further down draw from it in turn: changing the number of stars,
        // or the calls made for each, also moves every bubble.
        var rng = new ArtRandom(65);
        for (var i = 0; i < 40; i++)
            ArtStyle.Circle(c, rng.Range(0, w), rng.Range(0, h * 0.4f), rng.Range(0.8f, 2f), Palette.WithAlpha(SKColors.White, rng.Range(0.3f, 0.8f)));
        // The lanterns' string sags between the edges.
        using (var b = new SKPathBuilder())
        {
            // Both ends lie 10 units outside the canvas, so the string seems to run on past the
            // picture.
            b.MoveTo(-10, 120);
            b.QuadTo(w / 2f, 220, w + 10, 120);
            using var line = b.Detach();
            ArtStyle.Stroke(c, line, Palette.WithAlpha(Palette.Outline, 0.8f), 2.5f);
        }

        for (var i = 0; i < 7; i++)
        {
            // Spreads seven lanterns evenly from 40 to w - 40. At a width of 640 they stand about
            // 93 units apart, the fourth at 320.
            var x = 40 + i * (w - 80) / 6f;
            var t = x / w;
            var y = 120 + 4 * 100 * t * (1 - t);
            // The glow goes under the body, otherwise it would wash out the lantern's colour and
            // outline.
            Glow(c, x, y + 26, 60, Palette.WithAlpha(Lantern, 0.35f));
            using var body = Paths.RoundRect(new SKRect(x - 20, y + 6, x + 20, y + 52), 16);
            ArtStyle.Shape(c, body, i % 2 == 0 ? Lantern : new SKColor(0xFF, 0xD0, 0x6A), ArtStyle.Line * 1.4f);
            // The two dark caps are drawn after the body, overlapping its top and bottom edges by
            // a few units.
            ArtStyle.Rect(c, new SKRect(x - 12, y + 2, x + 12, y + 8), Palette.Outline);
            ArtStyle.Rect(c, new SKRect(x - 12, y + 50, x + 12, y + 56), Palette.Outline);
        }

        Glow(c, w * 0.2f, h * 0.95f, 260, Palette.WithAlpha(Palette.Peach, 0.25f));
        Glow(c, w * 0.85f, h * 0.9f, 220, Palette.WithAlpha(Palette.Rose, 0.2f));
        // Bubbles keep to the lower 65 per cent of the picture, while the stars stay in the upper
        // 40, so the two overlap only in a narrow band.
        for (var i = 0; i < 18; i++)
        {
            var x = rng.Range(10, w - 10);
            var y = rng.Range(h * 0.35f, h - 10);
            var r = rng.Range(3, 9);
            using var bubble = Paths.Oval(new SKRect(x - r, y - r, x + r, y + r));
            ArtStyle.Stroke(c, bubble, Palette.WithAlpha(SKColors.White, 0.35f), 1.4f);
        }
    }

    /// <summary>The scooping tub seen from above: a blue rim round light water with ripples.</summary>
    private static void Pond(SKCanvas c, float w, float h)
    {
        var outer = new SKRect(6, 6, w - 6, h - 6);
        using (var rim = Paths.RoundRect(outer, 70))
            ArtStyle.Shape(c, rim, TubBlue, ArtStyle.Line * 2f);
        // The rim is no ring of its own: the water is laid over the filled blue shape, and the 22
        // units between the insets of 6 and 28 stay visible as the rim.
        var inner = new SKRect(28, 28, w - 28, h - 28);
        using var water = Paths.RoundRect(inner, 52);
        ArtStyle.Shape(c, water, Palette.Lighten(Water, 0.2f), Water, ArtStyle.Line * 1.4f);
        // The clip keeps ripples off the rim. A centre may lie 40 units from the side with a
        // radius of up to 46, so a ripple can reach 6 units too far there; at top and bottom the
        // margin of 30 exceeds the greatest half height, 20.7.
        ArtStyle.Clipped(c, water, cc =>
        {
            var rng = new ArtRandom(7);
            for (var i = 0; i < 9; i++)
            {
                var x = rng.Range(inner.Left + 40, inner.Right - 40);
                var y = rng.Range(inner.Top + 30, inner.Bottom - 30);
                var r = rng.Range(20, 46);
                using var ripple = Paths.Oval(new SKRect(x - r, y - r * 0.45f, x + r, y + r * 0.45f));
                ArtStyle.Stroke(cc, ripple, Palette.WithAlpha(SKColors.White, 0.45f), 2f);
            }
        });
        ArtStyle.Highlight(c, water, 0.35f);
    }

    /// <summary>The paper scoop: a ring of paper on a handle; lifting, its paper is wet and water drips from it.</summary>
    private static void Poi(SKCanvas c, float w, float h, bool lifting)
    {
        var cx = w / 2f;
        // The ring's centre and radius are fixed and not scaled from w and h. With the 8-unit
        // stroke it reaches from y = 2 to y = 122 and needs a width of at least 120, so a smaller
        // sprite would cut it.
        var cy = 62f;
        var r = 56f;
        // The handle is drawn first and starts 6 units inside the ring, so that the ring's stroke
        // hides the joint.
        using (var handle = Paths.RoundRect(new SKRect(cx - 9, cy + r - 6, cx + 9, h - 6), 8))
            ArtStyle.Shape(c, handle, new SKColor(0xFF, 0x7E, 0xB0), ArtStyle.Line * 1.4f);
        using var paper = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        // Both fills are translucent so that what lies behind shows through; the lifted, wet paper
        // takes the water's colour and is the thinner of the two, 0.55 against 0.8.
        ArtStyle.Fill(c, paper, Palette.WithAlpha(lifting ? Water : Paper, lifting ? 0.55f : 0.8f));
        ArtStyle.Stroke(c, paper, new SKColor(0xFF, 0x7E, 0xB0), 8f);
        ArtStyle.Stroke(c, paper, Palette.Outline, ArtStyle.Line * 1.2f);
        if (!lifting)
            return;
        ArtStyle.Highlight(c, paper, 0.4f);
        // Each entry is a drop's centre and size. The lowest ends at y = 162, inside the height of
        // 200, and is partly drawn over the handle, which is why the drops come last.
        foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(cx - 30, cy + r + 12, 6f), (cx + 26, cy + r + 22, 5f), (cx - 8, cy + r + 40, 4f)])
        {
            // Reaches further above the centre than below it, giving a long drop: 8.4 units up and
            // 6 down for size 6.
            using var drop = Paths.Oval(new SKRect(x - s, y - s * 1.4f, x + s, y + s));
            ArtStyle.Shape(c, drop, Water, ArtStyle.Line);
        }
    }

    /// <summary>A round glass bowl with a frilled rim, half full of water.</summary>
    private static void Bowl(SKCanvas c, float w, float h)
    {
        var body = new SKRect(10, 28, w - 10, h - 6);
        using var glass = Paths.Oval(body);
        ArtStyle.Fill(c, glass, Palette.WithAlpha(Palette.Glass, 0.45f));
        // The rectangle is wider than the bowl, and the clip gives the water its round sides. At a
        // height of 200 the water starts at 84 in glass spanning 28 to 194, so it fills about two
        // thirds of the bowl's height.
        ArtStyle.Clipped(c, glass, cc => StageArtFamily.Gradient(cc, new SKRect(0, h * 0.42f, w, h), Palette.WithAlpha(Water, 0.85f), Palette.WithAlpha(TubBlue, 0.9f)));
        // Drawn after the water, which would otherwise cover the inner half of the outline.
        ArtStyle.Stroke(c, glass, Palette.Outline, ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(c, glass, 0.5f);
        using var b = new SKPathBuilder();
        b.MoveTo(w * 0.22f, 34);
        // Eight humps of 0.07 w make 0.56 w, so the frill runs from 0.22 w to 0.78 w and stays
        // centred. A quadratic curve rises half way to its control point, so the humps peak at y =
        // 24, not 14.
        for (var i = 0; i < 8; i++)
        {
            var x0 = w * 0.22f + i * w * 0.07f;
            b.QuadTo(x0 + w * 0.035f, 14, x0 + w * 0.07f, 34);
        }

        // Returns along a straight line to the start, giving the frill a flat lower edge and a
        // closed area to fill.
        b.LineTo(w * 0.22f, 34);
        using var rim = b.Detach();
        ArtStyle.Shape(c, rim, new SKColor(0xA8, 0xE4, 0xFF), ArtStyle.Line * 1.4f);
    }

    /// <summary>A rounded plate for captions and buttons.</summary>
    private static void Plate(SKCanvas c, float w, float h, SKColor color)
    {
        // The shadow reaches 6 units lower than the plate, and that strip is what stays visible.
        // Plate draws no lettering: PreCaption and Logo paint their own content over it.
        using (var under = Paths.RoundRect(new SKRect(4, 8, w - 4, h - 2), h / 2f - 4))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.3f));
        using var plate = Paths.RoundRect(new SKRect(4, 3, w - 4, h - 8), h / 2f - 6);
        ArtStyle.Shape(c, plate, color, ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(c, plate, 0.45f);
    }

    /// <summary>The result's card: cream paper with a scalloped border.</summary>
    private static void ResultCard(SKCanvas c, float w, float h)
    {
        // Laid under the card and ending 8 units below it, so only the lower strip shows as a
        // shadow.
        using (var under = Paths.RoundRect(new SKRect(6, 12, w - 6, h - 2), 30))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.3f));
        using var card = Paths.RoundRect(new SKRect(6, 4, w - 6, h - 10), 30);
        ArtStyle.Shape(c, card, Palette.Cream, Palette.Sand, ArtStyle.Line * 1.6f);
        // A plain rounded line, 16 units inside the card on all four sides; keep these insets in
        // step with the card's if either changes.
        using var inner = Paths.RoundRect(new SKRect(22, 20, w - 22, h - 26), 20);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(Lantern, 0.6f), 3f);
    }

    /// <summary>
    /// A ball with a white cross from 34 to 66 per cent of each side. The radius stays 4 units
    /// short of the edge to leave room for the outline.
    /// </summary>
    private static void Close(SKCanvas c, float w, float h)
    {
        ArtStyle.Ball(c, w / 2f, h / 2f, w / 2f - 4, new SKColor(0x6C, 0x74, 0x9C), ArtStyle.Line * 1.6f);
        ArtStyle.Line2(c, w * 0.34f, h * 0.34f, w * 0.66f, h * 0.66f, 6f, SKColors.White);
        ArtStyle.Line2(c, w * 0.66f, h * 0.34f, w * 0.34f, h * 0.66f, 6f, SKColors.White);
    }

    /// <summary>The pre-interstitial's caption: a television-shaped plate with "AD" in pen letters.</summary>
    private static void PreCaption(SKCanvas c, float w, float h)
    {
        // Passing a height reduced by 10 keeps the bottom of the canvas free for the two slanted
        // feet drawn last.
        Plate(c, w, h - 10, new SKColor(0xFF, 0xC8, 0x4A));
        PenLetters.Word(c, "AD", new SKRect(w * 0.3f, 16, w * 0.7f, h - 40), SKColors.White, Lantern, 7f, 3f);
        ArtStyle.Line2(c, w * 0.4f, h - 10, w * 0.32f, h - 2, 4f, Palette.Outline);
        ArtStyle.Line2(c, w * 0.6f, h - 10, w * 0.68f, h - 2, 4f, Palette.Outline);
    }

    /// <summary>Faint scan lines over the screen, each of the three a line further down.</summary>
    private static void TvLines(SKCanvas c, float w, float h, int phase)
    {
        // Lines repeat every 9 units and each phase starts 3 lower, so phases 0, 1 and 2 begin at
        // 0, 3 and 6 and together fill the grid. Lines are 2.5 high, so two phases never overlap.
        for (var y = phase * 3f; y < h; y += 9f)
            ArtStyle.Rect(c, new SKRect(0, y, w, y + 2.5f), Palette.WithAlpha(SKColors.White, 0.07f));
        // A wider bar jumps further than the lines, starting at 20, 47 and 74 per cent of the
        // height for phases 0, 1 and 2.
        ArtStyle.Rect(c, new SKRect(0, h * (0.2f + 0.27f * phase), w, h * (0.2f + 0.27f * phase) + 14), Palette.WithAlpha(SKColors.White, 0.09f));
    }

    /// <summary>The house ad's logo: a goldfish leaping over a wave.</summary>
    private static void Logo(SKCanvas c, float w, float h)
    {
        Plate(c, w, h, Palette.Sky);
        using var b = new SKPathBuilder();
        // Two curves, the first bending up and the second down, make one swell. The fish is drawn
        // after it and so lies on top.
        b.MoveTo(w * 0.12f, h * 0.7f);
        b.QuadTo(w * 0.3f, h * 0.45f, w * 0.5f, h * 0.7f);
        b.QuadTo(w * 0.7f, h * 0.95f, w * 0.88f, h * 0.62f);
        using var wave = b.Detach();
        ArtStyle.Stroke(c, wave, SKColors.White, 6f);
        Goldfish(c, w * 0.5f, h * 0.4f, 30, new SKColor(0xFF, 0x6A, 0x4A), 0.35f);
    }

    private static void LoadingBall(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8f, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
        // Skia measures angles clockwise from the right, so this starts at the top and runs three
        // quarters round to the left, leaving the upper left quarter open.
        c.DrawArc(new SKRect(8, 8, w - 8, h - 8), -90, 270, false, paint);
        // Sits on the arc's starting point: the arc's box has its top at 8, the same height as
        // this centre.
        ArtStyle.Circle(c, w / 2f, 8, 6, Lantern);
    }

    /// <summary>A fortune type's seal: rings in its colour round as many stars as the fortune is good.</summary>
    private static void Stamp(SKCanvas c, float w, float h, int type)
    {
        // Expects a type from 1 to 5; 0 or 6 would throw here.
        var color = TypeColors[type - 1];
        c.Save();
        // Set before anything is drawn so that rings and stars tilt together about the centre. The
        // Restore at the end undoes it, and must be reached for later drawing on this canvas to
        // stay upright.
        c.RotateDegrees(-10, w / 2f, h / 2f);
        // The 8 units leave room for the ring's stroke, half of which falls outside r: at a width
        // of 104, r is 44 and the ring ends at 48 from the centre.
        var r = w / 2f - 8;
        using (var ring = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r, w / 2f + r, h / 2f + r)))
        {
            ArtStyle.Fill(c, ring, Palette.WithAlpha(SKColors.White, 0.75f));
            ArtStyle.Stroke(c, ring, color, 8f);
        }

        using (var inner = Paths.Oval(new SKRect(w / 2f - r + 14, h / 2f - r + 14, w / 2f + r - 14, h / 2f + r - 14)))
            ArtStyle.Stroke(c, inner, Palette.WithAlpha(color, 0.8f), 2.5f);
        // The better the fortune, the more stars: one large, or up to three a row in two rows.
        var stars = InterNames.FortuneTypes + 1 - type;
        // Fewer stars are drawn larger; from four up the size stays the same because they are
        // split over two rows.
        var size = stars switch { 1 => r * 0.7f, 2 => r * 0.55f, 3 => r * 0.45f, _ => r * 0.42f };
        var top = stars > 3 ? 3 : stars;
        for (var i = 0; i < stars; i++)
        {
            // The first row takes up to three stars and the second the rest: five stars give 3 and
            // 2, four give 3 and 1.
            var inRow = i < top ? top : stars - top;
            var col = i < top ? i : i - top;
            // Subtracting half of the row's span centres it: three stars get offsets -1, 0 and 1,
            // two get -0.5 and 0.5, and a lone one gets 0.
            var sx = w / 2f + (col - (inRow - 1) / 2f) * size * 1.05f;
            var sy = h / 2f + (stars > 3 ? (i < top ? -size * 0.45f : size * 0.5f) : 0f);
            using var star = Paths.Star(sx, sy, 5, size * 0.55f, size * 0.24f);
            // Only the best type has gold stars; the others use the ring's colour.
            ArtStyle.Shape(c, star, type == 1 ? Palette.Gold : color, ArtStyle.Line);
        }

        c.Restore();
    }

    /// <summary>A fortune slip: folded paper with a coloured band and a sea motif of its own for each row.</summary>
    private static void Slip(SKCanvas c, float w, float h, int row)
    {
        // Wraps round the five colours, so row 7 takes the third one. The band's colour is tied to
        // the row number alone, not to a fortune type passed in.
        var band = TypeColors[row % TypeColors.Length];
        using (var under = Paths.RoundRect(new SKRect(14, 10, w - 8, h - 2), 10))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.25f));
        using var slip = Paths.RoundRect(new SKRect(8, 4, w - 14, h - 8), 10);
        ArtStyle.Shape(c, slip, Paper, Palette.Cream, ArtStyle.Line * 1.4f);
        // The clip rounds the band's upper corners to the slip's shape and cuts the ruled lines at
        // its edge.
        ArtStyle.Clipped(c, slip, cc =>
        {
            ArtStyle.Rect(cc, new SKRect(0, 0, w, 24), band);
            ArtStyle.Rect(cc, new SKRect(0, 24, w, 27), Palette.Darken(band, 0.25f));
            for (var y = 40f; y < h - 12; y += 13f)
                ArtStyle.Rect(cc, new SKRect(16, y, w - 20, y + 1.5f), Palette.WithAlpha(Palette.SandShade, 0.35f));
        });
        // The band covers the inner half of the outline drawn with the slip, so the outline is
        // stroked again.
        ArtStyle.Stroke(c, slip, Palette.Outline, ArtStyle.Line * 1.4f);
        // The slip runs from 8 to w - 14, so its middle is (w - 6) / 2, three units left of the
        // canvas's middle. The motif comes last and covers the ruled lines.
        Motif(c, (w - 6) / 2f, h * 0.6f, 32, row, band);
    }

    /// <summary>The sea motifs of the slips, in row order.</summary>
    private static void Motif(SKCanvas c, float x, float y, float s, int row, SKColor color)
    {
        // Row 12 starts again with the goldfish; the default is reached only by remainder 11. Only
        // the heart uses the colour passed in, the rest have their own.
        switch (row % 12)
        {
            case 0:
                Goldfish(c, x, y, s * 0.8f, new SKColor(0xFF, 0x6A, 0x4A), 0f);
                break;
            case 1:
                Shell(c, x, y, s * 0.8f, Palette.Rose);
                break;
            case 2:
                using (var star = Paths.Star(x, y, 5, s * 0.8f, s * 0.36f))
                    ArtStyle.Shape(c, star, Palette.Gold, ArtStyle.Line * 1.4f);
                break;
            case 3:
                Wave(c, x, y, s);
                break;
            case 4:
                using (var moon = Paths.Oval(new SKRect(x - s * 0.7f, y - s * 0.7f, x + s * 0.7f, y + s * 0.7f)))
                {
                    ArtStyle.Shape(c, moon, Palette.Lemon, ArtStyle.Line * 1.4f);
                    // Turns the full moon into a crescent by covering its right side with paper
                    // colour. The disc reaches 0.9 s to the right, past the moon's 0.7 s, so it
                    // hides the outline and the ruled lines there too; it would show as a blot on
                    // another background.
                    ArtStyle.Circle(c, x + s * 0.35f, y - s * 0.2f, s * 0.55f, Paper);
                }

                break;
            case 5:
                // Four bubbles climb to the right, growing from a radius of 0.16 s to 0.34 s.
                for (var i = 0; i < 4; i++)
                    ArtStyle.Ball(c, x - s * 0.4f + i * s * 0.28f, y + s * 0.4f - i * s * 0.3f, s * (0.16f + i * 0.06f), Palette.Sky);
                break;
            case 6:
                Coral(c, x, y, s);
                break;
            case 7:
                Jelly(c, x, y, s);
                break;
            case 8:
                for (var i = -1; i <= 1; i++)
                {
                    using var weed = Paths.Tube([new SKPoint(x + i * s * 0.35f, y + s * 0.8f), new SKPoint(x + i * s * 0.35f + s * 0.2f, y), new SKPoint(x + i * s * 0.35f - s * 0.1f, y - s * 0.7f)], s * 0.22f, s * 0.1f);
                    ArtStyle.Shape(c, weed, Palette.Leaf, ArtStyle.Line * 1.2f);
                }

                break;
            case 9:
                Anchor(c, x, y, s);
                break;
            case 10:
                using (var crown = Paths.Polygon(new SKPoint(x - s * 0.7f, y + s * 0.4f), new SKPoint(x - s * 0.7f, y - s * 0.4f), new SKPoint(x - s * 0.35f, y),
                           new SKPoint(x, y - s * 0.6f), new SKPoint(x + s * 0.35f, y), new SKPoint(x + s * 0.7f, y - s * 0.4f), new SKPoint(x + s * 0.7f, y + s * 0.4f)))
                    ArtStyle.Shape(c, crown, Palette.Gold, ArtStyle.Line * 1.4f);
                break;
            default:
                Heart(c, x, y, s * 0.8f, color);
                break;
        }
    }

    /// <summary>The lucky items, in the order of their names.</summary>
    private static void Lucky(SKCanvas c, float w, float h, int item)
    {
        var x = w / 2f;
        var y = h / 2f;
        // Painted first so that the light lies behind each item.
        Glow(c, x, y, w * 0.48f, Palette.WithAlpha(Palette.Lemon, 0.45f));
        switch (item)
        {
            case 0: // a fishing rod
                // The same line twice, 7 wide in the dark shade and then 3 wide in the light one,
                // leaves a 2-unit edge on each side.
                ArtStyle.Line2(c, w * 0.2f, h * 0.85f, w * 0.82f, h * 0.15f, 7f, Palette.WoodShade);
                ArtStyle.Line2(c, w * 0.2f, h * 0.85f, w * 0.82f, h * 0.15f, 3f, Palette.Wood);
                using (var b = new SKPathBuilder())
                {
                    b.MoveTo(w * 0.82f, h * 0.15f);
                    b.QuadTo(w * 0.9f, h * 0.5f, w * 0.78f, h * 0.7f);
                    using var line = b.Detach();
                    ArtStyle.Stroke(c, line, Palette.Outline, 1.5f);
                }

                // Placed on the rod: at 0.3 w the rod's line passes at about 0.74 h. The red float
                // below is set at the lower end of the fishing line.
                ArtStyle.Ball(c, w * 0.3f, h * 0.74f, 12, Palette.Silver);
                ArtStyle.Ball(c, w * 0.78f, h * 0.72f, 8, Seal);
                break;
            case 1: // a polka-dot handkerchief
                using (var cloth = Paths.RoundRect(new SKRect(w * 0.18f, h * 0.22f, w * 0.82f, h * 0.78f), 8))
                {
                    ArtStyle.Shape(c, cloth, Palette.Sky, ArtStyle.Line * 1.4f);
                    // The clip is needed for the lowest row: its dots are centred at 0.78 h,
                    // exactly on the cloth's lower edge, so half of each is cut off.
                    ArtStyle.Clipped(c, cloth, cc =>
                    {
                        for (var i = 0; i < 4; i++)
                            for (var j = 0; j < 4; j++)
                                ArtStyle.Circle(cc, w * (0.26f + 0.16f * i), h * (0.3f + 0.16f * j), 7, SKColors.White);
                    });
                }

                break;
            case 2: // something blue
                using (var cup = Paths.RoundRect(new SKRect(w * 0.28f, h * 0.3f, w * 0.72f, h * 0.8f), 14))
                    ArtStyle.Shape(c, cup, TubBlue, ArtStyle.Line * 1.4f);
                ArtStyle.Oval(c, new SKRect(w * 0.28f, h * 0.25f, w * 0.72f, h * 0.37f), Palette.Sky);
                break;
            case 3: // a shell
                Shell(c, x, y, w * 0.36f, Palette.Peach);
                break;
            case 4: // something cold: an ice cube
                using (var ice = Paths.RoundRect(new SKRect(w * 0.26f, h * 0.26f, w * 0.74f, h * 0.74f), 16))
                {
                    ArtStyle.Shape(c, ice, Palette.Glass, new SKColor(0xA8, 0xDA, 0xF4), ArtStyle.Line * 1.4f);
                    ArtStyle.Highlight(c, ice, 0.8f);
                }

                ArtStyle.Twinkle(c, w * 0.7f, h * 0.28f, 10, SKColors.White);
                break;
            case 5: // an aquamarine
                using (var gem = Paths.Polygon(new SKPoint(x, h * 0.18f), new SKPoint(w * 0.78f, h * 0.4f), new SKPoint(x, h * 0.84f), new SKPoint(w * 0.22f, h * 0.4f)))
                {
                    ArtStyle.Shape(c, gem, new SKColor(0x9E, 0xF0, 0xE8), new SKColor(0x3C, 0xB8, 0xC8), ArtStyle.Line * 1.4f);
                    ArtStyle.Highlight(c, gem, 0.7f);
                }

                break;
            case 6: // dolphin goods: a plush dolphin
                using (var body = Paths.Oval(new SKRect(w * 0.16f, h * 0.36f, w * 0.84f, h * 0.68f)))
                    ArtStyle.Shape(c, body, new SKColor(0x8A, 0xB4, 0xF0), ArtStyle.Line * 1.4f);
                using (var fin = Paths.Polygon(new SKPoint(x - 6, h * 0.38f), new SKPoint(x + 10, h * 0.2f), new SKPoint(x + 20, h * 0.4f)))
                    ArtStyle.Shape(c, fin, new SKColor(0x8A, 0xB4, 0xF0), ArtStyle.Line * 1.4f);
                ArtStyle.DotEye(c, w * 0.3f, h * 0.48f, 4);
                ArtStyle.Blush(c, w * 0.32f, h * 0.56f, 8, 4);
                break;
            case 7: // a fish bone
                // The whole skeleton is drawn dark and wide, then again light and narrow, which
                // leaves a rim round it. Doing both passes bone by bone would let the dark edge of
                // a later rib cut across the light spine.
                foreach (var (width, color) in (ReadOnlySpan<(float, SKColor)>)[(6.5f, Palette.Outline), (4f, Paper)])
                {
                    ArtStyle.Line2(c, w * 0.22f, y, w * 0.72f, y, width, color);
                    for (var i = 0; i < 4; i++)
                    {
                        var bx = w * (0.32f + 0.1f * i);
                        ArtStyle.Line2(c, bx, y - h * 0.13f, bx + 5, y, width * 0.7f, color);
                        ArtStyle.Line2(c, bx, y + h * 0.13f, bx + 5, y, width * 0.7f, color);
                    }
                }

                ArtStyle.Ball(c, w * 0.76f, y, w * 0.09f, Paper);
                using (var tail = Paths.Polygon(new SKPoint(w * 0.22f, y), new SKPoint(w * 0.12f, y - 18), new SKPoint(w * 0.12f, y + 18)))
                    ArtStyle.Shape(c, tail, Paper, ArtStyle.Line);
                break;
            case 8: // a ship in a bottle
                using (var bottle = Paths.RoundRect(new SKRect(w * 0.14f, h * 0.34f, w * 0.8f, h * 0.7f), 22))
                {
                    ArtStyle.Fill(c, bottle, Palette.WithAlpha(Palette.Glass, 0.6f));
                    using (var hull = Paths.Polygon(new SKPoint(w * 0.3f, h * 0.56f), new SKPoint(w * 0.64f, h * 0.56f), new SKPoint(w * 0.58f, h * 0.64f), new SKPoint(w * 0.36f, h * 0.64f)))
                        ArtStyle.Shape(c, hull, Palette.Wood, ArtStyle.Line);
                    using (var sail = Paths.Polygon(new SKPoint(w * 0.46f, h * 0.38f), new SKPoint(w * 0.46f, h * 0.55f), new SKPoint(w * 0.6f, h * 0.55f)))
                        ArtStyle.Shape(c, sail, Paper, ArtStyle.Line);
                    // Outline and highlight follow the hull and sail, so that the ship seems to
                    // lie behind the glass.
                    ArtStyle.Stroke(c, bottle, Palette.Outline, ArtStyle.Line * 1.4f);
                    ArtStyle.Highlight(c, bottle, 0.5f);
                }

                using (var cork = Paths.RoundRect(new SKRect(w * 0.8f, h * 0.45f, w * 0.9f, h * 0.59f), 3))
                    ArtStyle.Shape(c, cork, Palette.WoodShade, ArtStyle.Line);
                break;
            case 9: // a beach ball
                using (var ball = Paths.Oval(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.8f)))
                {
                    ArtStyle.Shape(c, ball, Paper, ArtStyle.Line * 1.4f);
                    ArtStyle.Clipped(c, ball, cc =>
                    {
                        SKColor[] stripes = [Seal, Palette.Gold, TubBlue];
                        // Stripes are 0.2 w wide and 0.22 w apart, so thin gaps of paper colour
                        // remain. They are taller than the ball and the outer ones reach past its
                        // sides, which is why they are clipped.
                        for (var i = 0; i < 3; i++)
                        {
                            using var stripe = Paths.Oval(new SKRect(x - w * 0.1f + (i - 1) * w * 0.22f, h * 0.1f, x + w * 0.1f + (i - 1) * w * 0.22f, h * 0.9f));
                            ArtStyle.Fill(cc, stripe, stripes[i]);
                        }
                    });
                    // Strokes the outline again where the stripes have painted over it.
                    ArtStyle.Stroke(c, ball, Palette.Outline, ArtStyle.Line * 1.4f);
                    ArtStyle.Highlight(c, ball, 0.6f);
                }

                break;
            case 10: // sea glass
                SKColor[] glass = [Palette.Mint, Palette.Sky, new(0xC8, 0xF0, 0xD8)];
                // Each piece is shifted 0.2 w to the right of the last and overlaps it; the terms
                // in i also move its corners, so the three differ in shape.
                for (var i = 0; i < 3; i++)
                {
                    using var piece = Paths.SmoothLoop([new SKPoint(w * (0.22f + 0.2f * i), h * (0.42f + 0.08f * (i % 2))), new SKPoint(w * (0.36f + 0.2f * i), h * (0.34f + 0.06f * i)),
                        new SKPoint(w * (0.4f + 0.2f * i), h * (0.56f + 0.04f * i)), new SKPoint(w * (0.26f + 0.2f * i), h * 0.62f)]);
                    ArtStyle.Shape(c, piece, Palette.WithAlpha(glass[i], 0.9f), ArtStyle.Line * 1.2f);
                    ArtStyle.Highlight(c, piece, 0.6f);
                }

                break;
            default: // a swim ring
                using (var ring = Paths.Oval(new SKRect(w * 0.16f, h * 0.16f, w * 0.84f, h * 0.84f)))
                {
                    ArtStyle.Shape(c, ring, Seal, ArtStyle.Line * 1.4f);
                    ArtStyle.Clipped(c, ring, cc =>
                    {
                        for (var i = 0; i < 4; i++)
                        {
                            // Each turn starts from the unrotated canvas; without the Save and
                            // Restore pair the angles would add up, and the second bar would stand
                            // at 180 degrees instead of 135.
                            cc.Save();
                            cc.RotateDegrees(45 + 90 * i, x, y);
                            // A bar runs the full height through the centre, so a single one marks
                            // two opposite sides of the ring.
                            ArtStyle.Rect(cc, new SKRect(x - 14, 0, x + 14, h), Paper);
                            cc.Restore();
                        }
                    });
                    ArtStyle.Stroke(c, ring, Palette.Outline, ArtStyle.Line * 1.4f);
                }

                // The middle is not cut out: a lemon tint over the crossing bars and an outline
                // suggest the hole, so the sprite stays filled there.
                ArtStyle.Circle(c, x, y, w * 0.16f, Palette.WithAlpha(Palette.Lemon, 0.45f));
                using (var hole = Paths.Oval(new SKRect(x - w * 0.16f, y - w * 0.16f, x + w * 0.16f, y + w * 0.16f)))
                    ArtStyle.Stroke(c, hole, Palette.Outline, ArtStyle.Line * 1.4f);
                break;
        }
    }

    /// <summary>A goldfish seen from the side, head to the left, its tail lifted by <paramref name="flick"/>.</summary>
    private static void Goldfish(SKCanvas c, float x, float y, float s, SKColor color, float flick)
    {
        // The tail goes first and starts at 0.6 s, inside the body that ends at 0.7 s, so the body
        // hides the joint. Flick lifts both tips by the same amount: with s = 30 and 0.35 they lie
        // 28.5 above and 7.5 below the centre line, against 18 each way at zero.
        using (var tail = Paths.SmoothLoop([new SKPoint(x + s * 0.6f, y), new SKPoint(x + s * 1.2f, y - s * (0.6f + flick)), new SKPoint(x + s * 1.05f, y), new SKPoint(x + s * 1.2f, y + s * (0.6f - flick))]))
            ArtStyle.Shape(c, tail, Palette.Lighten(color, 0.3f), ArtStyle.Line * 1.2f);
        using var body = Paths.Oval(new SKRect(x - s * 0.8f, y - s * 0.5f, x + s * 0.7f, y + s * 0.5f));
        ArtStyle.Shape(c, body, color, ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(c, body, 0.5f);
        ArtStyle.Eye(c, x - s * 0.45f, y - s * 0.1f, s * 0.14f);
    }

    private static void Shell(SKCanvas c, float x, float y, float s, SKColor color)
    {
        using var shell = Paths.SmoothLoop([new SKPoint(x, y + s * 0.8f), new SKPoint(x - s, y - s * 0.1f), new SKPoint(x - s * 0.5f, y - s * 0.8f),
            new SKPoint(x + s * 0.5f, y - s * 0.8f), new SKPoint(x + s, y - s * 0.1f)]);
        ArtStyle.Shape(c, shell, color, ArtStyle.Line * 1.4f);
        // Five ridges fan out from one point near the bottom, the middle one straight up.
        for (var i = -2; i <= 2; i++)
            ArtStyle.Line2(c, x, y + s * 0.7f, x + i * s * 0.38f, y - s * 0.65f, 1.6f, Palette.WithAlpha(Palette.Outline, 0.5f));
    }

    private static void Wave(SKCanvas c, float x, float y, float s)
    {
        for (var i = 0; i < 3; i++)
        {
            using var b = new SKPathBuilder();
            var yy = y - s * 0.5f + i * s * 0.45f;
            b.MoveTo(x - s, yy);
            b.QuadTo(x - s * 0.5f, yy - s * 0.35f, x, yy);
            b.QuadTo(x + s * 0.5f, yy + s * 0.35f, x + s, yy);
            using var wave = b.Detach();
            ArtStyle.Stroke(c, wave, TubBlue, 6f);
        }
    }

    private static void Coral(SKCanvas c, float x, float y, float s)
    {
        // Each pair gives a branch's sideways reach and the height of its tip as fractions of s,
        // negative being left or up. All branches share one root at the bottom, so they read as
        // one plant.
        foreach (var (dx, top) in (ReadOnlySpan<(float, float)>)[(-0.45f, -0.5f), (0f, -0.85f), (0.45f, -0.55f)])
        {
            using var branch = Paths.Tube([new SKPoint(x, y + s * 0.8f), new SKPoint(x + dx * s * 0.6f, y), new SKPoint(x + dx * s, y + top * s)], s * 0.26f, s * 0.14f);
            ArtStyle.Shape(c, branch, Palette.Coral, ArtStyle.Line * 1.2f);
        }
    }

    private static void Jelly(SKCanvas c, float x, float y, float s)
    {
        // The legs are drawn before the bell and start at the centre line, just above the bell's
        // lower edge, so their tops are hidden by it.
        for (var i = -2; i <= 2; i++)
        {
            using var leg = Paths.Tube([new SKPoint(x + i * s * 0.22f, y), new SKPoint(x + i * s * 0.26f + s * 0.08f, y + s * 0.4f), new SKPoint(x + i * s * 0.22f, y + s * 0.8f)], s * 0.1f, s * 0.04f);
            ArtStyle.Shape(c, leg, Palette.Lilac, ArtStyle.Line);
        }

        using var bell = Paths.SmoothLoop([new SKPoint(x - s * 0.75f, y + s * 0.05f), new SKPoint(x - s * 0.5f, y - s * 0.6f), new SKPoint(x + s * 0.5f, y - s * 0.6f), new SKPoint(x + s * 0.75f, y + s * 0.05f)]);
        ArtStyle.Shape(c, bell, Palette.Lilac, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, bell, 0.6f);
    }

    private static void Anchor(SKCanvas c, float x, float y, float s)
    {
        ArtStyle.Line2(c, x, y - s * 0.6f, x, y + s * 0.7f, 8f, Palette.RockShade);
        ArtStyle.Line2(c, x - s * 0.35f, y - s * 0.3f, x + s * 0.35f, y - s * 0.3f, 7f, Palette.RockShade);
        using var b = new SKPathBuilder();
        b.MoveTo(x - s * 0.7f, y + s * 0.2f);
        // The curve's lowest point is half way between the ends at 0.2 s and the control point at
        // 1.1 s, thus 0.65 s, where it meets the shank that ends at 0.7 s.
        b.QuadTo(x, y + s * 1.1f, x + s * 0.7f, y + s * 0.2f);
        using var arm = b.Detach();
        ArtStyle.Stroke(c, arm, Palette.RockShade, 8f);
        using var eye = Paths.Oval(new SKRect(x - s * 0.2f, y - s * 0.95f, x + s * 0.2f, y - s * 0.55f));
        ArtStyle.Stroke(c, eye, Palette.RockShade, 6f);
    }

    private static void Heart(SKCanvas c, float x, float y, float s, SKColor color)
    {
        // The fourth point, on the middle line at 0.35 s above the centre, lies lower than the two
        // lobes at 0.7 s and makes the notch. The points run round the outline in order, which the
        // loop needs to avoid crossing itself.
        using var heart = Paths.SmoothLoop([new SKPoint(x, y + s * 0.8f), new SKPoint(x - s * 0.9f, y - s * 0.1f), new SKPoint(x - s * 0.5f, y - s * 0.7f),
            new SKPoint(x, y - s * 0.35f), new SKPoint(x + s * 0.5f, y - s * 0.7f), new SKPoint(x + s * 0.9f, y - s * 0.1f)], 0.7f);
        ArtStyle.Shape(c, heart, color, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, heart, 0.6f);
    }
}
