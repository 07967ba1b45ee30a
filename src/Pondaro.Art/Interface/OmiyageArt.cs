using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The pictures named in <see cref="OmiyageNames"/>: the souvenir tab's cells in their developed and plain
/// looks and the locked cover, the bonus tag and the soft shadow; the obtained popup's rays, glow and two gift boxes;
/// the share card's shop shelf; and the rack at the entrance, which the hall's family draws.</summary>
/// <remarks>None carries words: titles, prices and bonuses are text laid over them. The rays and the glow are large
/// and soft, so they are drawn at fewer pixels a unit.</remarks>
public static class OmiyageArt
{
    private static readonly SKColor ShopCream = new(0xFF, 0xF6, 0xE4);
    private static readonly SKColor ShopTrim = new(0xF2, 0x9E, 0x62);
    private static readonly SKColor PlainBlue = new(0xE6, 0xF3, 0xFF);
    private static readonly SKColor Ribbon = new(0xF2, 0x5C, 0x7A);
    private static readonly SKColor BoxTeal = new(0x5C, 0xC8, 0xC0);
    private static readonly SKColor Veil = new(0x48, 0x50, 0x70);

    public static PaintedFamily Create() => new("Omiyage", Sprites());

    public static IEnumerable<PaintedSprite> Sprites()
    {
        yield return new(OmiyageNames.CellDeveloped, OmiyageNames.CellWidth, OmiyageNames.CellHeight,
            (c, w, h) => Cell(c, w, h, ShopCream, ShopTrim, true));
        yield return new(OmiyageNames.CellPlain, OmiyageNames.CellWidth, OmiyageNames.CellHeight,
            (c, w, h) => Cell(c, w, h, PlainBlue, Palette.SeaTop, false));
        yield return new(OmiyageNames.CellLocked, OmiyageNames.CellWidth, OmiyageNames.CellHeight, LockedCover);
        yield return new(OmiyageNames.BonusTag, OmiyageNames.BonusTagWidth, OmiyageNames.BonusTagHeight, BonusTag);
        yield return new(OmiyageNames.Shadow, OmiyageNames.ShadowWidth, OmiyageNames.ShadowHeight, Shadow);
        yield return new(OmiyageNames.LightRays, OmiyageNames.RaysSize, OmiyageNames.RaysSize, LightRays, PixelsPerUnit: 0.5f);
        yield return new(OmiyageNames.LightGlow, OmiyageNames.GlowSize, OmiyageNames.GlowSize, LightGlow, PixelsPerUnit: 0.5f);
        yield return new(OmiyageNames.BoxLeft, OmiyageNames.BoxWidth, OmiyageNames.BoxHeight, (c, w, h) => GiftBox(c, w, h, BoxTeal, Palette.Gold, -6));
        yield return new(OmiyageNames.BoxRight, OmiyageNames.BoxWidth, OmiyageNames.BoxHeight, (c, w, h) => GiftBox(c, w, h, Palette.Rose, Ribbon, 6));
        yield return new(OmiyageNames.Card, OmiyageNames.CardWidth, OmiyageNames.CardHeight, Card);
    }

    /// <summary>A cell: a card with a little stage for the souvenir in its upper half; a developed one has a shop's
    /// awning along its top and a warm trim.</summary>
    private static void Cell(SKCanvas c, float w, float h, SKColor card, SKColor trim, bool shop)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 16, card, ArtStyle.Line * 1.4f, 0.2f);
        using var inner = Paths.RoundRect(new SKRect(10, 10, w - 10, h - 10), 11);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(trim, 0.8f), 2.5f);
        // The stage the souvenir stands on.
        var stageY = h * 0.5f;
        ArtStyle.Oval(c, new SKRect(22, stageY - 10, w - 22, stageY + 16), Palette.WithAlpha(shop ? Palette.Sand : Palette.Sky, 0.8f));
        if (!shop)
            return;
        // An awning of alternating stripes across the top, scalloped at its edge.
        using var top = Paths.RoundRect(new SKRect(3, 3, w - 3, h - 3), 16);
        ArtStyle.Clipped(c, top, cc =>
        {
            const float stripe = 24f;
            for (var i = 0; i * stripe < w; i++)
            {
                var x = i * stripe;
                ArtStyle.Rect(cc, new SKRect(x, 0, x + stripe, 30), i % 2 == 0 ? ShopTrim : ShopCream);
                using var scallop = Paths.Oval(new SKRect(x, 22, x + stripe, 40));
                ArtStyle.Fill(cc, scallop, i % 2 == 0 ? ShopTrim : ShopCream);
            }
        });
        ArtStyle.Twinkle(c, w - 22, 58, 5, Palette.Gold);
        ArtStyle.Twinkle(c, 22, h * 0.42f, 4, Palette.Gold);
    }

    /// <summary>A souvenir not yet found: a dark veil over the cell's lower part with a padlock in it, leaving the
    /// title and the silhouette above it to be seen.</summary>
    private static void LockedCover(SKCanvas c, float w, float h)
    {
        using var cover = Paths.RoundRect(new SKRect(3, h * 0.62f, w - 3, h - 3), 16);
        ArtStyle.Fill(c, cover, Palette.WithAlpha(Veil, 0.55f));
        var cx = w / 2f;
        var cy = h * 0.8f;
        using (var shackle = new SKPathBuilder())
        {
            shackle.MoveTo(cx - 14, cy - 4);
            shackle.LineTo(cx - 14, cy - 16);
            shackle.ArcTo(new SKRect(cx - 14, cy - 30, cx + 14, cy - 2), 180, 180, false);
            shackle.LineTo(cx + 14, cy - 4);
            using var path = shackle.Detach();
            ArtStyle.Stroke(c, path, Palette.Outline, 9f);
            ArtStyle.Stroke(c, path, Palette.Silver, 5f);
        }

        using var body = Paths.RoundRect(new SKRect(cx - 24, cy - 6, cx + 24, cy + 28), 7);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade);
        ArtStyle.Circle(c, cx, cy + 9, 4.5f, Palette.Outline);
        ArtStyle.Rect(c, new SKRect(cx - 1.5f, cy + 10, cx + 1.5f, cy + 19), Palette.Outline);
    }

    /// <summary>A pink price tag with its hole, where the bonus is written.</summary>
    private static void BonusTag(SKCanvas c, float w, float h)
    {
        using var tag = Paths.Polygon(new SKPoint(2, h / 2f), new SKPoint(16, 2), new SKPoint(w - 2, 2), new SKPoint(w - 2, h - 2), new SKPoint(16, h - 2));
        ArtStyle.Shape(c, tag, Palette.Rose, Ribbon, ArtStyle.Line * 1.2f);
        ArtStyle.Circle(c, 14, h / 2f, 3.5f, Palette.Cream);
    }

    private static void Shadow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [Palette.WithAlpha(Palette.SeaAbyss, 0.85f), Palette.WithAlpha(Palette.SeaAbyss, 0.3f), Palette.WithAlpha(Palette.SeaAbyss, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.Save();
        c.Scale(1f, h / w, w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        c.Restore();
    }

    /// <summary>Warm rays from the middle, alternating gold and white, fading out at their ends.</summary>
    private static void LightRays(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        c.Save();
        ShellArt.Rays(c, cx, cy, w * 0.5f, 16, Palette.WithAlpha(Palette.Lemon, 0.55f));
        c.RotateDegrees(360f / 64f, cx, cy);
        ShellArt.Rays(c, cx, cy, w * 0.42f, 16, Palette.WithAlpha(SKColors.White, 0.35f));
        c.Restore();
        // The rays' ends fade out: a radial mask over what is drawn.
        using var fade = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstIn };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.5f,
            [SKColors.White, SKColors.White.WithAlpha(0xC0), SKColors.White.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        fade.Shader = shader;
        c.DrawRect(new SKRect(0, 0, w, h), fade);
    }

    private static void LightGlow(SKCanvas c, float w, float h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [Palette.WithAlpha(SKColors.White, 0.95f), Palette.WithAlpha(Palette.Lemon, 0.6f), Palette.WithAlpha(Palette.Gold, 0f)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f + 0.4f;
            ArtStyle.Twinkle(c, w / 2f + MathF.Cos(a) * w * 0.36f, h / 2f + MathF.Sin(a) * h * 0.36f, 7, SKColors.White);
        }
    }

    /// <summary>A gift box, a little tilted, its ribbon crossing it and tied in a bow on the lid.</summary>
    private static void GiftBox(SKCanvas c, float w, float h, SKColor box, SKColor ribbon, float tilt)
    {
        c.Save();
        c.RotateDegrees(tilt, w / 2f, h / 2f);
        var body = new SKRect(w * 0.16f, h * 0.42f, w * 0.84f, h * 0.92f);
        using (var b = Paths.RoundRect(body, 6))
            ArtStyle.Shape(c, b, Palette.Lighten(box, 0.15f), Palette.Darken(box, 0.15f));
        var lid = new SKRect(w * 0.1f, h * 0.3f, w * 0.9f, h * 0.45f);
        using (var l = Paths.RoundRect(lid, 5))
            ArtStyle.Shape(c, l, Palette.Lighten(box, 0.3f), box);
        ArtStyle.Rect(c, new SKRect(w * 0.45f, lid.Top, w * 0.55f, body.Bottom - 1), ribbon);
        ArtStyle.Rect(c, new SKRect(body.Left + 1, h * 0.64f, body.Right - 1, h * 0.72f), ribbon);
        // The bow: two loops and a knot.
        using (var left = Paths.Oval(new SKRect(w * 0.22f, h * 0.1f, w * 0.5f, h * 0.32f)))
            ArtStyle.Shape(c, left, Palette.Lighten(ribbon, 0.2f), ribbon);
        using (var right = Paths.Oval(new SKRect(w * 0.5f, h * 0.1f, w * 0.78f, h * 0.32f)))
            ArtStyle.Shape(c, right, Palette.Lighten(ribbon, 0.2f), ribbon);
        ArtStyle.Ball(c, w / 2f, h * 0.29f, w * 0.07f, ribbon);
        c.Restore();
    }

    /// <summary>A wooden rack of two shelves seen from the front: a back board, the two shelf boards the souvenirs
    /// stand on (the lower at the foot, the upper at the middle) and two little feet.</summary>
    internal static void Rack(SKCanvas c, float w, float h)
    {
        using (var back = Paths.RoundRect(new SKRect(8, 9, w - 8, h - 14), 10))
        {
            ArtStyle.Shape(c, back, Palette.Lighten(Palette.Wood, 0.35f), Palette.Wood, ArtStyle.Line * 1.3f);
            ArtStyle.Clipped(c, back, cc =>
            {
                for (var x = 30f; x < w - 10; x += 34f)
                    ArtStyle.Line2(cc, x, 9, x, h - 14, 1.2f, Palette.WithAlpha(Palette.WoodShade, 0.35f));
            });
        }

        Shelf(c, w, h * 0.5f);
        Shelf(c, w, h - 22);
        ArtStyle.Rect(c, new SKRect(16, h - 12, 30, h - 4), Palette.WoodShade);
        ArtStyle.Rect(c, new SKRect(w - 30, h - 12, w - 16, h - 4), Palette.WoodShade);
        // A small sign plate on top.
        using var sign = Paths.RoundRect(new SKRect(w / 2f - 26, 3, w / 2f + 26, 16), 5);
        ArtStyle.Shape(c, sign, ShopTrim, Palette.Darken(ShopTrim, 0.2f), 1.2f);
    }

    private static void Shelf(SKCanvas c, float w, float y)
    {
        using var board = Paths.RoundRect(new SKRect(4, y - 5, w - 4, y + 9), 4);
        ArtStyle.Shape(c, board, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 1.2f);
        ArtStyle.Rect(c, new SKRect(6, y - 3, w - 6, y - 1), Palette.WithAlpha(SKColors.White, 0.35f));
    }

    /// <summary>The share card: a shop wall with a striped awning, a shelf whose top lies at the card's middle, and
    /// bunting; the souvenir stands on the shelf.</summary>
    private static void Card(SKCanvas c, float w, float h) =>
        ShellArt.Card(c, w, h, ShopCream, Palette.Lighten(ShopTrim, 0.5f), ShopTrim, cc =>
        {
            const float stripe = 30f;
            for (var i = 0; i * stripe < w; i++)
            {
                var x = i * stripe;
                ArtStyle.Rect(cc, new SKRect(x, 0, x + stripe, 40), i % 2 == 0 ? ShopTrim : ShopCream);
                using var scallop = Paths.Oval(new SKRect(x, 30, x + stripe, 52));
                ArtStyle.Fill(cc, scallop, i % 2 == 0 ? ShopTrim : ShopCream);
            }

            // The shelf: its top at the middle, where the picture's foot goes.
            var y = h / 2f;
            ArtStyle.Rect(cc, new SKRect(0, y, w, y + 16), Palette.Wood);
            ArtStyle.Rect(cc, new SKRect(0, y + 16, w, y + 22), Palette.WoodShade);
            ArtStyle.Rect(cc, new SKRect(0, y + 2, w, y + 5), Palette.WithAlpha(SKColors.White, 0.4f));
            // Little wrapped boxes on the lower shelf, the shop's other wares.
            for (var i = 0; i < 5; i++)
            {
                var x = 30 + i * (w - 60) / 4f;
                var box = new SKRect(x - 18, h * 0.78f, x + 18, h * 0.78f + 30);
                using var b = Paths.RoundRect(box, 4);
                ArtStyle.Shape(cc, b, i % 2 == 0 ? Palette.Sky : Palette.Rose, i % 2 == 0 ? Palette.SeaTop : Ribbon, 1.2f);
                ArtStyle.Rect(cc, new SKRect(x - 3, box.Top, x + 3, box.Bottom), Palette.Gold);
            }

            ArtStyle.Rect(cc, new SKRect(0, h * 0.78f + 30, w, h), Palette.WithAlpha(Palette.Wood, 0.8f));
            ArtStyle.Twinkle(cc, w * 0.15f, h * 0.3f, 6, Palette.Gold);
            ArtStyle.Twinkle(cc, w * 0.85f, h * 0.32f, 6, Palette.Gold);
        });
}
