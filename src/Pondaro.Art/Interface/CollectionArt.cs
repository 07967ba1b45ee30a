/*
 * Lists the collection screens' pictures as names with sizes and drawing delegates, and hands them
 * over as one painted family. Create only builds that list; a picture is drawn when its delegate
 * is called with a canvas, a width and a height. The drawing methods keep no changing state: they
 * read their arguments and fixed colours, and dispose of the paths and shaders they make. Within
 * each one the order of calls is the stacking order, from shadow to body to shine. Both badge
 * methods end up in Emblem, which places a bar icon's drawing on the badge.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures of the login calendar and the achievements: the day cards, the seventh day's gold, the paid
/// stamp, the doubled mark and the reward tag; the goals' category icons in a daily and a lifetime set, the row's
/// bar and its reached overlay, and the banner's body.</summary>
/// <remarks>The category icons are the bar icons' drawings set into a badge: a warm round one for the daily goals, a
/// cool medal with ribbon tails for the lifetime ones.</remarks>
public static class CollectionArt
{
    /// <summary>
    /// Shared by the narrow day card's body and the banner's inset, so a change here shows in both.
    /// </summary>
    private static readonly SKColor CardCream = new(0xFF, 0xFA, 0xEE);
    private static readonly SKColor Band = new(0xFF, 0xA6, 0x8E);
    private static readonly SKColor StampRed = new(0xE8, 0x3A, 0x4C);
    private static readonly SKColor DailyBadge = new(0xFF, 0xB8, 0x5C);
    private static readonly SKColor TotalBadge = new(0x8E, 0x9C, 0xF6);
    private static readonly SKColor BannerBlue = new(0x9C, 0xD6, 0xFF);

    /// <summary>The bar icons' drawings by category: bus, gacha, fishing and creatures, the rest.</summary>
    private static readonly Action<SKCanvas>[] Emblems = [HudArt.Bus, HudArt.Capsules, HudArt.Rod, HudArt.Trophy];

    /// <summary>
    /// Yields 18 sprites: the ten listed here plus a daily and a total mark for each of the four
    /// emblems. The painters mix fractions of w and h with fixed offsets, so a changed size needs
    /// its painter checked as well.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>
        {
            new(CollectionNames.LogboCell, 124, 156, (c, w, h) => Card(c, w, h, Band, CardCream)),
            new(CollectionNames.LogboCellLarge, 258, 156, (c, w, h) => Card(c, w, h, Palette.GoldShade, new SKColor(0xFF, 0xF3, 0xC8))),
            new(CollectionNames.LogboGold, 300, 220, GoldBurst),
            new(CollectionNames.LogboStamp, 96, 96, Stamp),
            new(CollectionNames.LogboTwiceMark, 120, 120, TwiceBurst),
            new(CollectionNames.LogboTag, 170, 46, Tag),
            new(CollectionNames.GaugeFrame, 170, 22, GaugeFrame),
            new(CollectionNames.GaugeFill, 158, 14, GaugeFill),
            new(CollectionNames.ClearedOverlay, 560, 132, ClearedOverlay),
            new(CollectionNames.Banner, 420, 76, Banner),
        };
        // The index pairs an emblem with its two names, so DailyMarks and TotalMarks must follow
        // the order of Emblems and have at least as many entries.
        for (var i = 0; i < Emblems.Length; i++)
        {
            // The local gives each pair of delegates its own emblem. They run after the loop, when
            // a captured i would already be 4, past the end of the array.
            var emblem = Emblems[i];
            list.Add(new(CollectionNames.DailyMarks[i], 72, 72, (c, w, h) => DailyMark(c, w, h, emblem)));
            list.Add(new(CollectionNames.TotalMarks[i], 72, 72, (c, w, h) => TotalMark(c, w, h, emblem)));
        }

        return new PaintedFamily("collections", list);
    }

    /// <summary>A day card: a cream body under a coloured head band where the day's name goes.</summary>
    private static void Card(SKCanvas c, float w, float h, SKColor band, SKColor body)
    {
        var r = new SKRect(3, 3, w - 3, h - 4);
        // The shadow's bottom lies 2 units below the card's: at a height of 156 the card ends at
        // 152 and the shadow at 154, so only a thin lower edge shows.
        using (var under = Paths.RoundRect(new SKRect(r.Left, r.Top + 3, r.Right, r.Bottom + 2), 14))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.22f));
        using var card = Paths.RoundRect(r, 14);
        ArtStyle.Shape(c, card, body, Palette.Mix(body, Palette.Sand, 0.5f), ArtStyle.Line * 1.4f);
        // The band is drawn as plain rectangles across the full width; the clip is what gives it
        // the card's rounded top corners.
        ArtStyle.Clipped(c, card, cc =>
        {
            ArtStyle.Rect(cc, new SKRect(0, 0, w, 34), band);
            ArtStyle.Rect(cc, new SKRect(0, 34, w, 36), Palette.Darken(band, 0.2f));
            ArtStyle.Rect(cc, new SKRect(0, 3, w, 11), Palette.WithAlpha(SKColors.White, 0.3f));
        });
        // Stroked after the band, which would otherwise cover the inner half of the line along the
        // card's top and upper sides.
        ArtStyle.Stroke(c, card, Palette.Outline, ArtStyle.Line * 1.4f);
        // A faint well where the reward sits.
        using var well = Paths.Oval(new SKRect(w / 2f - Math.Min(w, 124) * 0.36f, 48, w / 2f + Math.Min(w, 124) * 0.36f, h - 40));
        ArtStyle.Fill(c, well, Palette.WithAlpha(Palette.Sand, 0.45f));
    }

    /// <summary>Gold rays and sparkles fading out from the middle.</summary>
    private static void GoldBurst(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        using (var glow = new SKPaint { IsAntialias = true })
        {
            // The gradient is a circle of radius h * 0.48, not an oval. At 300 by 220 it reaches
            // zero alpha 105.6 units from the middle, so the oval's outer sides, which go to 144,
            // stay clear.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), h * 0.48f,
                [Palette.WithAlpha(Palette.Lemon, 0.85f), Palette.WithAlpha(Palette.Gold, 0.35f), Palette.WithAlpha(Palette.Gold, 0f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            glow.Shader = shader;
            c.DrawOval(new SKRect(cx - w * 0.48f, cy - h * 0.48f, cx + w * 0.48f, cy + h * 0.48f), glow);
        }

        c.Save();
        c.Translate(cx, cy);
        for (var i = 0; i < 12; i++)
        {
            // The turns add up: twelve steps of 30 degrees make a full circle, the first ray lying
            // at 30. Another ray count needs another angle to close evenly.
            c.RotateDegrees(30f);
            using var ray = Paths.Polygon(new SKPoint(0, -6), new SKPoint(h * 0.46f, -15), new SKPoint(h * 0.46f, 15), new SKPoint(0, 6));
            ArtStyle.Fill(c, ray, Palette.WithAlpha(Palette.Gold, i % 2 == 0 ? 0.4f : 0.22f));
        }

        // Drops the shift to the middle before the sparkles, whose positions already include cx
        // and cy.
        c.Restore();
        ArtStyle.Twinkle(c, cx - w * 0.32f, cy - h * 0.24f, 9, SKColors.White);
        ArtStyle.Twinkle(c, cx + w * 0.34f, cy - h * 0.16f, 7, SKColors.White);
        ArtStyle.Twinkle(c, cx + w * 0.26f, cy + h * 0.28f, 8, SKColors.White);
        ArtStyle.Twinkle(c, cx - w * 0.24f, cy + h * 0.3f, 6, SKColors.White);
    }

    /// <summary>A round red stamp with a check, slightly turned, as if pressed by hand.</summary>
    private static void Stamp(SKCanvas c, float w, float h)
    {
        c.Save();
        // A negative angle turns anticlockwise on a canvas whose y runs downwards. Rings and check
        // are all drawn before the Restore, so they tilt together about the centre.
        c.RotateDegrees(-14, w / 2f, h / 2f);
        // The 5 unit margin leaves room for half the ring's stroke: at 96 wide r is 43, and the
        // 5.5 line reaches 45.75 of the 48 available.
        var r = w / 2f - 5f;
        using (var ring = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r, w / 2f + r, h / 2f + r)))
        {
            ArtStyle.Fill(c, ring, Palette.WithAlpha(SKColors.White, 0.2f));
            ArtStyle.Stroke(c, ring, Palette.WithAlpha(StampRed, 0.92f), 5.5f);
        }

        using (var inner = Paths.Oval(new SKRect(w / 2f - r + 8, h / 2f - r + 8, w / 2f + r - 8, h / 2f + r - 8)))
            ArtStyle.Stroke(c, inner, Palette.WithAlpha(StampRed, 0.75f), 1.8f);
        using var b = new SKPathBuilder();
        b.MoveTo(w * 0.3f, h * 0.52f);
        b.LineTo(w * 0.45f, h * 0.66f);
        b.LineTo(w * 0.72f, h * 0.34f);
        using var check = b.Detach();
        ArtStyle.Stroke(c, check, Palette.WithAlpha(StampRed, 0.95f), 8f);
        c.Restore();
    }

    /// <summary>A red star burst for the doubled reward.</summary>
    private static void TwiceBurst(SKCanvas c, float w, float h)
    {
        using var burst = Paths.Star(w / 2f, h / 2f, 14, w / 2f - 4, w / 2f - 16, smooth: false);
        ArtStyle.Shape(c, burst, new SKColor(0xFF, 0x7A, 0x7E), new SKColor(0xE0, 0x34, 0x4E), ArtStyle.Line * 1.6f);
        // At 120 square this ring has radius 38, inside the burst's inner radius of 44, so it
        // stays clear of the notches between the points.
        using var disc = Paths.Oval(new SKRect(22, 22, w - 22, h - 22));
        ArtStyle.Stroke(c, disc, Palette.WithAlpha(SKColors.White, 0.7f), 2f);
        ArtStyle.Highlight(c, burst, 0.45f);
    }

    /// <summary>A gold tag with notched ends, for a caption.</summary>
    private static void Tag(SKCanvas c, float w, float h)
    {
        var notch = 12f;
        // The corners run clockwise from the top left. Both side midpoints move inward by the
        // notch: at 170 wide the right end goes from 167 in to 155, the left from 3 in to 15.
        using var tag = Paths.Polygon(new SKPoint(3, 4), new SKPoint(w - 3, 4), new SKPoint(w - 3 - notch, h / 2f), new SKPoint(w - 3, h - 4),
            new SKPoint(3, h - 4), new SKPoint(3 + notch, h / 2f));
        ArtStyle.Shape(c, tag, Palette.Lighten(Palette.Gold, 0.2f), Palette.GoldShade, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, tag, 0.4f);
    }

    /// <summary>
    /// The corner radius is half the inner height, which makes the ends half circles: at 22 high
    /// the body is 18 high and the radius 9.
    /// </summary>
    private static void GaugeFrame(SKCanvas c, float w, float h)
    {
        using var frame = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), (h - 4) / 2f);
        ArtStyle.Shape(c, frame, new SKColor(0x6E, 0x5E, 0x7E), new SKColor(0x4C, 0x40, 0x5E), ArtStyle.Line * 1.2f);
    }

    /// <summary>
    /// Rounded like the frame, with a radius of 6 on a 12 high body. Its picture is 12 units
    /// narrower and 8 lower than the frame's, which leaves a border of 6 and 4 when the two are
    /// centred on each other.
    /// </summary>
    private static void GaugeFill(SKCanvas c, float w, float h)
    {
        using var fill = Paths.RoundRect(new SKRect(1, 1, w - 1, h - 1), (h - 2) / 2f);
        ArtStyle.Shape(c, fill, new SKColor(0xB6, 0xF0, 0x7A), new SKColor(0x52, 0xC0, 0x5E), 0.6f, Palette.WithAlpha(Palette.Outline, 0.5f));
        ArtStyle.Highlight(c, fill, 0.6f);
    }

    /// <summary>A gold rim with a soft glow inward, open in the middle for the row it lies on.</summary>
    private static void ClearedOverlay(SKCanvas c, float w, float h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using var rim = Paths.RoundRect(r, 18);
        ArtStyle.Clipped(c, rim, cc =>
        {
            // Six outlines, each 3 units further in, build the glow. Their 6 unit strokes overlap,
            // so the fade has no gaps, while alpha falls from 0.28 to 0.055. More steps need a
            // smaller decrement, since alpha would drop below zero at i = 7.
            for (var i = 0; i < 6; i++)
            {
                using var step = Paths.RoundRect(new SKRect(r.Left + i * 3, r.Top + i * 3, r.Right - i * 3, r.Bottom - i * 3), 18 - i * 2);
                ArtStyle.Stroke(cc, step, Palette.WithAlpha(Palette.Gold, 0.28f - i * 0.045f), 6f);
            }
        });
        // Drawn outside the clip so the rim keeps its full width. The narrower lemon line on top
        // leaves 1.25 units of the darker gold showing on either side.
        ArtStyle.Stroke(c, rim, Palette.GoldShade, 4.5f);
        ArtStyle.Stroke(c, rim, Palette.Lemon, 2f);
        ArtStyle.Twinkle(c, r.Left + 12, r.Top + 12, 7, SKColors.White);
        ArtStyle.Twinkle(c, r.Right - 14, r.Bottom - 14, 6, SKColors.White);
    }

    /// <summary>The banner: a sky-blue plate with a cream inset, a round well at its left for the trophy.</summary>
    private static void Banner(SKCanvas c, float w, float h)
    {
        using (var under = Paths.RoundRect(new SKRect(3, 6, w - 3, h - 2), (h - 8) / 2f))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.3f));
        using var plate = Paths.RoundRect(new SKRect(3, 3, w - 3, h - 5), (h - 8) / 2f);
        ArtStyle.Shape(c, plate, Palette.Lighten(BannerBlue, 0.3f), BannerBlue, ArtStyle.Line * 1.5f);
        ArtStyle.Highlight(c, plate, 0.4f);
        // The inset starts at h - 8 to leave room for the ball: at 76 high it begins at 68, and
        // the ball, centred at 38 with radius 29, ends at 67. Changing either one means checking
        // the other.
        using var inset = Paths.RoundRect(new SKRect(h - 8, 10, w - 12, h - 12), (h - 22) / 2f);
        ArtStyle.Shape(c, inset, new SKColor(0xFF, 0xFD, 0xF6), CardCream, ArtStyle.Line, Palette.Darken(BannerBlue, 0.3f));
        ArtStyle.Ball(c, h / 2f, h / 2f - 1, h / 2f - 9, Palette.Lighten(Palette.SeaMid, 0.2f), ArtStyle.Line * 1.3f);
    }

    /// <summary>
    /// A darker ball set 3 units below the face shows as a thick lower rim. At 72 square the face,
    /// the white ring and the emblem all share the centre height 34.5, which is why Emblem is given
    /// h - 3. The highlight comes last and so lies over the emblem too.
    /// </summary>
    private static void DailyMark(SKCanvas c, float w, float h, Action<SKCanvas> emblem)
    {
        var r = w / 2f - 4f;
        ArtStyle.Ball(c, w / 2f, h / 2f + 1.5f, r, Palette.Darken(DailyBadge, 0.35f), ArtStyle.Line * 1.4f);
        using var face = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r - 1.5f, w / 2f + r, h / 2f + r - 1.5f));
        ArtStyle.Shape(c, face, Palette.Lighten(DailyBadge, 0.45f), DailyBadge, ArtStyle.Line * 1.4f);
        using var ring = Paths.Oval(new SKRect(w / 2f - r + 5, h / 2f - r + 3.5f, w / 2f + r - 5, h / 2f + r - 6.5f));
        ArtStyle.Stroke(c, ring, Palette.WithAlpha(SKColors.White, 0.6f), 1.6f);
        Emblem(c, w, h - 3, emblem);
        ArtStyle.Highlight(c, face, 0.3f);
    }

    /// <summary>
    /// The tails come first so that the medal hides their upper ends: at 72 square they start at
    /// 43.2, while the medal reaches down to about 62 and the tips to 69.
    /// </summary>
    private static void TotalMark(SKCanvas c, float w, float h, Action<SKCanvas> emblem)
    {
        // Ribbon tails under a hexagonal medal.
        using (var tails = Paths.Polygon(new SKPoint(w * 0.3f, h * 0.6f), new SKPoint(w * 0.18f, h - 3), new SKPoint(w * 0.32f, h * 0.88f),
                   new SKPoint(w * 0.42f, h - 3), new SKPoint(w * 0.5f, h * 0.7f), new SKPoint(w * 0.58f, h - 3), new SKPoint(w * 0.68f, h * 0.88f),
                   new SKPoint(w * 0.82f, h - 3), new SKPoint(w * 0.7f, h * 0.6f)))
            ArtStyle.Shape(c, tails, Palette.Coral, Palette.Darken(Palette.Coral, 0.2f), ArtStyle.Line * 1.2f);
        var cx = w / 2f;
        var cy = h * 0.44f;
        var r = w * 0.42f;
        var corners = new SKPoint[6];
        for (var i = 0; i < 6; i++)
        {
            // The extra 30 degrees puts corners at the very top and bottom and leaves the left and
            // right sides upright.
            var a = MathF.PI / 3f * i + MathF.PI / 6f;
            corners[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        using var medal = Paths.Polygon(corners);
        ArtStyle.Shape(c, medal, Palette.Lighten(TotalBadge, 0.45f), TotalBadge, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, medal, 0.35f);
        // Half of h * 0.88 equals cy, h * 0.44, so the emblem sits on the medal's centre rather
        // than the picture's. Move the two together.
        Emblem(c, w, h * 0.88f, emblem);
    }

    /// <summary>A bar icon's drawing (44 units square) set into a badge's middle.</summary>
    private static void Emblem(SKCanvas c, float w, float h, Action<SKCanvas> emblem)
    {
        const float size = 40f;
        c.Save();
        // The shift must come before the scale, so that it is measured in badge units: at 72 wide
        // it is 16, but after scaling by 40/44 it would count as only about 14.5 and the icon
        // would sit off centre.
        c.Translate(w / 2f - size / 2f, h / 2f - size / 2f);
        c.Scale(size / 44f);
        emblem(c);
        c.Restore();
    }
}
