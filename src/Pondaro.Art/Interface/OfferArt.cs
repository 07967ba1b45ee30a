/*
 * Paints four fixed pictures for a PaintedFamily. Sprites pairs each name with a size and a
 * painter, and Create wraps that list; when a name is painted, the family calls its painter with
 * the listed width and height. Each painter works from back to front, so the order of its calls is
 * the layering. Positions are mostly fractions of w and h, while corner radii and several pen
 * widths are plain numbers, so a new size in the list moves the shapes without thickening those
 * strokes.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures named in <see cref="OfferNames"/>: the coin box, the doubled-income badge and the money gift
/// in its ready and waiting looks.</summary>
public static class OfferArt
{
    /// <summary>
    /// Colours the strap and bow of the ready gift only; the waiting one takes a rock grey from the
    /// palette.
    /// </summary>
    private static readonly SKColor Ribbon = new(0xFF, 0x6F, 0x91);

    public static PaintedFamily Create() => new("Offers", Sprites());

    /// <summary>
    /// Names must differ, since PaintedFamily keeps only the first sprite of a name. Both gift
    /// looks go through one painter, with the lambda fixing the flag.
    /// </summary>
    public static IEnumerable<PaintedSprite> Sprites() =>
    [
        new(OfferNames.CoinBox, 84, 76, CoinBox),
        new(OfferNames.DoubleBadge, 56, 56, DoubleBadge),
        new(OfferNames.GiftReady, 64, 64, (c, w, h) => Gift(c, w, h, ready: true)),
        new(OfferNames.GiftWait, 64, 64, (c, w, h) => Gift(c, w, h, ready: false)),
    ];

    private static void CoinBox(SKCanvas c, float w, float h)
    {
        // Coins heaped over the rim, then the box's front over their lower half.
        UiShapes.MoneyCoin(c, w * 0.3f, h * 0.34f, w * 0.14f);
        UiShapes.MoneyCoin(c, w * 0.7f, h * 0.32f, w * 0.14f);
        // The middle coin comes last so that it overlaps the two beside it.
        UiShapes.MoneyCoin(c, w * 0.5f, h * 0.22f, w * 0.15f);
        using (var box = Paths.RoundRect(new SKRect(w * 0.08f, h * 0.4f, w * 0.92f, h * 0.94f), 9))
        {
            ArtStyle.Shape(c, box, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 1.4f);
            ArtStyle.Highlight(c, box, 0.4f);
        }

        // The band reaches 0.02w past the box on both sides and starts 0.02h above it, so it hides
        // the box's top edge and reads as a rim.
        using (var band = Paths.RoundRect(new SKRect(w * 0.06f, h * 0.38f, w * 0.94f, h * 0.52f), 5))
            ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, ArtStyle.Line * 1.2f);
        // Spans 0.46h to 0.66h across the band's lower edge at 0.52h, so it has to follow the
        // band.
        using (var clasp = Paths.RoundRect(new SKRect(w * 0.42f, h * 0.46f, w * 0.58f, h * 0.66f), 4))
            ArtStyle.Shape(c, clasp, Palette.Lemon, Palette.GoldShade, ArtStyle.Line);
        ArtStyle.Twinkle(c, w * 0.84f, h * 0.14f, 6f, SKColors.White);
    }

    private static void DoubleBadge(SKCanvas c, float w, float h)
    {
        // At 56 units the star's radii are about 26.3 and 22.4 and the ball's is 18.5, which
        // leaves a toothed gold rim around the ball.
        using (var seal = Paths.Star(w / 2f, h / 2f, 12, w * 0.47f, w * 0.4f))
            ArtStyle.Shape(c, seal, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
        ArtStyle.Ball(c, w / 2f, h / 2f, w * 0.33f, Palette.Coral, ArtStyle.Line);
        // "×2" in thick white strokes.
        var x0 = w * 0.3f;
        var y0 = h * 0.4f;
        // The cross is s wide and s high, centred on x0 with its top at y0. At 56 units s is 7.84,
        // so it runs from x 12.9 to 20.7 and from y 22.4 to 30.2.
        var s = w * 0.14f;
        ArtStyle.Line2(c, x0 - s / 2f, y0, x0 + s / 2f, y0 + s, 3.2f, SKColors.White);
        ArtStyle.Line2(c, x0 + s / 2f, y0, x0 - s / 2f, y0 + s, 3.2f, SKColors.White);
        var l = w * 0.47f;
        var r = w * 0.7f;
        using var b = new SKPathBuilder();
        b.MoveTo(l, h * 0.36f);
        // A quadratic curve goes only halfway to its control point: the top of the 2 lies at (0.36
        // + 0.22) / 2 = 0.29h, not at 0.22h.
        b.QuadTo(l + (r - l) / 2f, h * 0.22f, r, h * 0.36f);
        b.QuadTo(r + 1f, h * 0.46f, l, h * 0.68f);
        // The foot continues the same contour, so the pen's round join applies at the lower left
        // corner.
        b.LineTo(r + 1f, h * 0.68f);
        using var two = b.Detach();
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4.2f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White,
        };
        c.DrawPath(two, pen);
    }

    private static void Gift(SKCanvas c, float w, float h, bool ready)
    {
        // The look changes only these two colours and the extras at the end; box, lid and bow keep
        // their places in both pictures.
        var body = ready ? Palette.Rose : Palette.Silver;
        var band = ready ? Ribbon : Palette.RockShade;
        using (var box = Paths.RoundRect(new SKRect(w * 0.14f, h * 0.42f, w * 0.86f, h * 0.92f), 6))
        {
            ArtStyle.Shape(c, box, body, Palette.Darken(body, 0.15f), ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, box, 0.45f);
        }

        using (var lid = Paths.RoundRect(new SKRect(w * 0.08f, h * 0.3f, w * 0.92f, h * 0.46f), 5))
            ArtStyle.Shape(c, lid, Palette.Lighten(body, 0.15f), Palette.Darken(body, 0.1f), ArtStyle.Line * 1.3f);
        // One strip from the lid's top to the box's foot, drawn after both so that it crosses the
        // seam between them unbroken.
        ArtStyle.Rect(c, new SKRect(w * 0.44f, h * 0.3f, w * 0.56f, h * 0.92f), band);
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Paths.Oval(new SKRect(w * 0.5f + side * w * 0.04f - w * 0.14f, h * 0.12f, w * 0.5f + side * w * 0.04f + w * 0.14f, h * 0.32f));
            // With the 0.04w already in the oval, each loop's centre ends 0.15w from the middle.
            // Its half width is 0.14w, so a gap of 0.01w stays on either side, which the knot
            // drawn next covers.
            loop.Transform(SKMatrix.CreateTranslation(side * w * 0.11f, 0f));
            ArtStyle.Shape(c, loop, band, ArtStyle.Line);
        }

        ArtStyle.Ball(c, w * 0.5f, h * 0.29f, w * 0.06f, band, ArtStyle.Line);
        if (ready)
        {
            ArtStyle.Twinkle(c, w * 0.86f, h * 0.18f, 6f, SKColors.White);
            ArtStyle.Twinkle(c, w * 0.12f, h * 0.26f, 4f, SKColors.White);
        }
        else
        {
            // A little clock over the corner: the gift is on its way.
            ArtStyle.Ball(c, w * 0.78f, h * 0.76f, w * 0.16f, SKColors.White, ArtStyle.Line);
            // Both hands start at the dial's centre and stay inside it: at 64 units they are about
            // 6.4 and 5.5 long against a radius of 10.2.
            ArtStyle.Line2(c, w * 0.78f, h * 0.76f, w * 0.78f, h * 0.66f, 1.8f);
            ArtStyle.Line2(c, w * 0.78f, h * 0.76f, w * 0.86f, h * 0.79f, 1.8f);
        }
    }
}
