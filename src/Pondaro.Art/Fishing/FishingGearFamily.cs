using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The fishing field's pictures other than its backgrounds: the wave strips of each sea, the clouds, the
/// boat with its fisher, the oar, both rods, the line, the hook and its night light, the bucket, and the cells of
/// the field creatures' effects.</summary>
/// <remarks>Pivots follow how the field hangs them: the line and the hook from their top, the oar from its grip,
/// the rods from their butt.</remarks>
public static class FishingGearFamily
{
    /// <summary>The sea of each wave picture, whose colours the strips take.</summary>
    public static readonly IReadOnlyList<string> WaveSeas =
        ["普通の海_昼", "普通の海_夕", "普通の海_夜", "SP寒い海", "SP虹の海", "SPおかしな海", "SPモノクロの海", "SP不思議な海"];

    public const float WaveWidth = 760f, WaveHeight = 44f;

    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>();
        for (var i = 0; i < FishingArt.WaveCount; i++)
        {
            var sea = WaveSeas[i];
            list.Add(new PaintedSprite(FishingArt.Waves1[i], WaveWidth, WaveHeight, (c, w, h) => Wave(c, w, h, sea, true)));
            list.Add(new PaintedSprite(FishingArt.Waves2[i], WaveWidth, WaveHeight, (c, w, h) => Wave(c, w, h, sea, false)));
        }

        for (var i = 0; i < FishingArt.CloudCount; i++)
        {
            var kind = i;
            list.Add(new PaintedSprite(FishingArt.Clouds[i], 150, 64, (c, w, h) => Cloud(c, w, h, kind)));
        }

        list.Add(new PaintedSprite(FishingArt.Boat, 180, 96, Boat));
        list.Add(new PaintedSprite(FishingArt.BoatHull, 180, 96, Hull));
        // The oar trails back from its oarlock at (30, 12): the row swings it down to upright.
        list.Add(new PaintedSprite(FishingArt.Oar, 40, 64, Oar, new Vector2(30f / 40f, 52f / 64f)));
        // The rod's butt sits at (5, 82) of its 60 × 86 picture, its tip at (55, 6): the field's tip offset (50, 76).
        var rodPivot = new Vector2(5f / 60f, 4f / 86f);
        list.Add(new PaintedSprite(FishingArt.RodNormal, 60, 86, (c, w, h) => Rod(c, false), rodPivot));
        list.Add(new PaintedSprite(FishingArt.RodGold, 60, 86, (c, w, h) => Rod(c, true), rodPivot));
        // The rod selector's pictures: the same rods at twice the size.
        list.Add(new PaintedSprite(FishingArt.RodPictureNormal, 120, 172, (c, w, h) => Scaled(c, 2f, false)));
        list.Add(new PaintedSprite(FishingArt.RodPictureGold, 120, 172, (c, w, h) => Scaled(c, 2f, true)));
        list.Add(new PaintedSprite(FishingArt.Line, 3, FishingArt.LineLength, (c, w, h) => Line(c, w, h, Palette.WithAlpha(Palette.Outline, 0.85f), 1.2f),
            new Vector2(0.5f, 1f)));
        list.Add(new PaintedSprite(FishingArt.LineWhite, 3, FishingArt.LineLength, (c, w, h) => Line(c, w, h, SKColors.White, 0.9f),
            new Vector2(0.5f, 1f)));
        list.Add(new PaintedSprite(FishingArt.Hook, 16, 28, Hook, new Vector2(0.5f, 1f)));
        list.Add(new PaintedSprite(FishingArt.HookLight, 60, 60, (c, w, h) => Glow(c, w, h, Palette.Lemon, 0.85f)));
        list.Add(new PaintedSprite(FishingArt.BucketBack, 88, 52, BucketBack));
        list.Add(new PaintedSprite(FishingArt.BucketFront, 88, 52, BucketFront));
        list.Add(new PaintedSprite(FishingArt.FishGlow, 96, 60, (c, w, h) => Glow(c, w, h, Palette.Cream, 0.8f)));
        list.Add(new PaintedSprite(FishingArt.FishNewBadge, 28, 28, NewBadge));
        list.Add(new PaintedSprite(FishingArt.FishSparkle, 18, 18, (c, w, h) => ArtStyle.Twinkle(c, w / 2f, h / 2f, w / 2f - 1f, SKColors.White)));
        return new PaintedFamily("fishing gear", list);
    }

    /// <summary>The water's top: a band of the sea's surface colour under a wavy crest with foam; the front strip is
    /// brighter and reaches higher, the back one sits lower and darker.</summary>
    private static void Wave(SKCanvas c, float w, float h, string sea, bool front)
    {
        var (_, _, seaTop, _) = StageArtFamily.Colors(sea);
        var body = front ? Palette.Lighten(seaTop, 0.18f) : Palette.Darken(seaTop, 0.06f);
        var crest = front ? 12f : 18f;
        var amplitude = front ? 5f : 3.5f;
        var period = front ? 76f : 95f;
        using var b = new SKPathBuilder();
        b.MoveTo(0, h);
        b.LineTo(0, crest);
        for (var x = 0f; x < w; x += period)
        {
            b.QuadTo(x + period * 0.25f, crest - amplitude * 2f, x + period * 0.5f, crest);
            b.QuadTo(x + period * 0.75f, crest + amplitude * 0.6f, x + period, crest);
        }

        b.LineTo(w, h);
        b.Close();
        using var path = b.Detach();
        using (var paint = new SKPaint { IsAntialias = true })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, crest - amplitude * 2f), new SKPoint(0, h),
                [body, Palette.WithAlpha(seaTop, front ? 0.85f : 0.7f), Palette.WithAlpha(seaTop, 0f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(path, paint);
        }

        // Foam along the crest, and a few glints on the water.
        using var foam = new SKPathBuilder();
        for (var x = 0f; x < w; x += period)
        {
            foam.MoveTo(x + period * 0.08f, crest - amplitude * 0.6f);
            foam.QuadTo(x + period * 0.25f, crest - amplitude * 2f, x + period * 0.45f, crest - amplitude * 0.3f);
        }

        using var foamPath = foam.Detach();
        ArtStyle.Stroke(c, foamPath, Palette.WithAlpha(sea == "SP虹の海" ? Palette.Rose : SKColors.White, front ? 0.9f : 0.55f), front ? 2.2f : 1.6f);
        if (!front)
            return;
        for (var x = period * 0.6f; x < w; x += period * 1.7f)
            ArtStyle.Line2(c, x, crest + 10f, x + 12f, crest + 10f, 1.4f, Palette.WithAlpha(SKColors.White, 0.5f));
        if (sea == "SP虹の海")
        {
            var colors = new[] { Palette.Coral, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac };
            for (var i = 0; i * period < w; i++)
                ArtStyle.Circle(c, i * period + period * 0.25f, crest - amplitude * 1.4f, 1.8f, colors[i % colors.Length]);
        }
    }

    private static void Cloud(SKCanvas c, float w, float h, int kind)
    {
        var (body, shade) = kind switch
        {
            1 => (new SKColor(0xFF, 0xE0, 0xD2), new SKColor(0xF2, 0xA8, 0xA0)),
            2 => (SKColors.White, Palette.Lilac),
            3 => (new SKColor(0xE6, 0xE6, 0xE6), new SKColor(0xA8, 0xA8, 0xAC)),
            _ => (SKColors.White, new SKColor(0xC8, 0xE4, 0xF8)),
        };
        using var b = new SKPathBuilder();
        b.AddCircle(w * 0.3f, h * 0.55f, h * 0.26f, SKPathDirection.Clockwise);
        b.AddCircle(w * 0.5f, h * 0.4f, h * 0.34f, SKPathDirection.Clockwise);
        b.AddCircle(w * 0.7f, h * 0.55f, h * 0.25f, SKPathDirection.Clockwise);
        b.AddRoundRect(new SKRect(w * 0.12f, h * 0.5f, w * 0.88f, h * 0.86f), h * 0.18f, h * 0.18f, SKPathDirection.Clockwise);
        using var raw = b.Detach();
        using var path = raw.Simplify() ?? raw;
        ArtStyle.Shape(c, path, body, shade, 1.2f, Palette.WithAlpha(Palette.Outline, 0.55f));
        if (kind == 2)
        {
            // The rainbow sea's clouds carry a rainbow along their underside.
            var colors = new[] { Palette.Coral, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac };
            ArtStyle.Clipped(c, path, cc =>
            {
                for (var i = 0; i < colors.Length; i++)
                    ArtStyle.Rect(cc, new SKRect(0, h * 0.7f + i * 2.2f, w, h * 0.7f + i * 2.2f + 2.2f), Palette.WithAlpha(colors[i], 0.7f));
            });
        }

        ArtStyle.Highlight(c, path, 0.5f);
    }

    /// <summary>The fisher in a yellow rain hat on the middle bench, facing the bow, and the boat's inside; the rod's
    /// butt goes into the fisher's hands at (98, 34).</summary>
    private static void Boat(SKCanvas c, float w, float h)
    {
        // The boat's inside behind the fisher: the far gunwale and the planks within; the hull covers the fisher's legs.
        using (var inside = Paths.SmoothLoop([new SKPoint(6, 48), new SKPoint(60, 40), new SKPoint(130, 38), new SKPoint(174, 40),
                   new SKPoint(130, 56), new SKPoint(60, 58)], 0.5f))
            ArtStyle.Shape(c, inside, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f), 1.1f);
        using (var coat = Paths.Oval(new SKRect(73, 24, 113, 62)))
            ArtStyle.Shape(c, coat, Palette.Lemon, Palette.GoldShade);
        using (var face = Paths.Oval(new SKRect(80, 5, 108, 31)))
        {
            ArtStyle.Shape(c, face, Palette.Cream, new SKColor(0xF6, 0xD8, 0xB8));
            ArtStyle.DotEye(c, 97, 18, 1.8f);
            ArtStyle.DotEye(c, 104, 18, 1.8f);
            ArtStyle.Blush(c, 94, 23, 2.6f, 1.6f);
            ArtStyle.Blush(c, 106, 23, 2.2f, 1.4f);
            ArtStyle.Line2(c, 99.5f, 24.5f, 102f, 24.5f, 1f);
        }

        using (var brim = Paths.Oval(new SKRect(76, 6, 112, 13)))
            ArtStyle.Shape(c, brim, Palette.Lemon, Palette.GoldShade);
        using (var crown = Paths.SmoothLoop([new SKPoint(83, 9), new SKPoint(86, 0.8f), new SKPoint(101, 0.8f), new SKPoint(105, 9)], 0.8f))
        {
            ArtStyle.Shape(c, crown, Palette.Lemon, Palette.GoldShade);
            ArtStyle.Highlight(c, crown, 0.5f);
        }

        using (var arm = Paths.Oval(new SKRect(92, 30, 104, 40)))
            ArtStyle.Shape(c, arm, Palette.Lemon, Palette.GoldShade);
    }

    /// <summary>The hull with its red gunwale and the life ring: drawn in front of the bucket in the boat.</summary>
    private static void Hull(SKCanvas c, float w, float h)
    {
        using var hull = Paths.SmoothLoop(
        [
            new SKPoint(4, 48), new SKPoint(60, 52), new SKPoint(130, 50), new SKPoint(176, 40),
            new SKPoint(160, 72), new SKPoint(136, 88), new SKPoint(44, 88), new SKPoint(16, 72),
        ], 0.5f);
        ArtStyle.Shape(c, hull, Palette.Wood, Palette.WoodShade, 1.4f);
        ArtStyle.Clipped(c, hull, cc =>
        {
            ArtStyle.Rect(cc, new SKRect(0, 38, w, 57), Palette.Coral);
            ArtStyle.Line2(cc, 0, 57, w, 56, 1f);
            for (var y = 66f; y < 90f; y += 9f)
                ArtStyle.Line2(cc, 0, y, w, y - 2f, 0.9f, Palette.WithAlpha(Palette.WoodShade, 0.9f));
        });
        ArtStyle.Stroke(c, hull, Palette.Outline, 1.4f);
        ArtStyle.Highlight(c, hull, 0.35f);
        // A life ring on the side.
        using var ring = Paths.Oval(new SKRect(118, 58, 136, 76));
        ArtStyle.Shape(c, ring, SKColors.White, Palette.Silver);
        ArtStyle.Circle(c, 127, 67, 4f, Palette.WoodShade);
        ArtStyle.Line2(c, 120.5f, 61.5f, 123.5f, 64.5f, 3f, Palette.Coral);
        ArtStyle.Line2(c, 130.5f, 69.5f, 133.5f, 72.5f, 3f, Palette.Coral);
    }

    private static void Oar(SKCanvas c, float w, float h)
    {
        using (var shaft = Paths.Tube([new SKPoint(37, 2), new SKPoint(10, 52)], 3.6f, 3.2f))
            ArtStyle.Shape(c, shaft, Palette.Wood, Palette.WoodShade);
        using (var grip = Paths.Tube([new SKPoint(37.5f, 1.5f), new SKPoint(34, 8)], 5f, 5f))
            ArtStyle.Shape(c, grip, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f));
        c.Save();
        c.Translate(9, 53);
        c.RotateDegrees(28f);
        using var blade = Paths.SmoothLoop([new SKPoint(0, -12), new SKPoint(6.5f, 0), new SKPoint(0, 11), new SKPoint(-6.5f, 0)], 0.8f);
        ArtStyle.Shape(c, blade, Palette.Wood, Palette.WoodShade);
        ArtStyle.Highlight(c, blade, 0.4f);
        c.Restore();
        using var lockRing = Paths.Oval(new SKRect(27, 9, 33, 15));
        ArtStyle.Stroke(c, lockRing, Palette.Outline, 1.2f);
    }

    /// <summary>A tapering rod from the butt with its cork grip and reel up to the tip, guides along it; the gold
    /// rod shines.</summary>
    private static void Rod(SKCanvas c, bool gold)
    {
        var butt = new SKPoint(5, 82);
        var tip = new SKPoint(55, 6);
        var (body, shade) = gold ? (Palette.Gold, Palette.GoldShade) : (new SKColor(0x8E, 0x6A, 0x50), new SKColor(0x5E, 0x42, 0x32));
        using (var pole = Paths.Tube([butt, new SKPoint(30, 44), tip], 4.6f, 1.6f))
            ArtStyle.Shape(c, pole, Palette.Lighten(body, 0.2f), shade, 1f);
        using (var cork = Paths.Tube([butt, new SKPoint(13, 70)], 6.4f, 5.6f))
            ArtStyle.Shape(c, cork, Palette.Peach, Palette.WoodShade, 1f);
        ArtStyle.Ball(c, 16, 70, 5f, gold ? Palette.Silver : Palette.Sky);
        ArtStyle.Circle(c, 16, 70, 1.6f, Palette.Outline);
        foreach (var t in new[] { 0.45f, 0.68f, 0.88f })
        {
            var x = butt.X + (tip.X - butt.X) * t;
            var y = butt.Y + (tip.Y - butt.Y) * t;
            using var guide = Paths.Oval(new SKRect(x - 1.6f, y - 1.6f, x + 1.6f, y + 1.6f));
            ArtStyle.Stroke(c, guide, Palette.Outline, 0.8f);
        }

        if (gold)
        {
            ArtStyle.Twinkle(c, 40, 24, 4f, SKColors.White);
            ArtStyle.Twinkle(c, 24, 50, 2.6f, Palette.Cream);
        }
    }

    private static void Scaled(SKCanvas c, float scale, bool gold)
    {
        c.Save();
        c.Scale(scale);
        Rod(c, gold);
        c.Restore();
    }

    private static void Line(SKCanvas c, float w, float h, SKColor color, float width) =>
        ArtStyle.Line2(c, w / 2f, 0, w / 2f, h, width, color);

    /// <summary>The hook: its eye at the top (where the line ends), the shank and the bend, silver.</summary>
    private static void Hook(SKCanvas c, float w, float h)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(w / 2f, 9);
        b.LineTo(w / 2f, 19);
        b.QuadTo(w / 2f, 26.5f, w / 2f - 4.5f, 25.5f);
        b.QuadTo(w / 2f - 7f, 24.5f, w / 2f - 6.5f, 17f);
        using var path = b.Detach();
        ArtStyle.Stroke(c, path, Palette.Outline, 3.4f);
        ArtStyle.Stroke(c, path, Palette.Silver, 1.8f);
        using var barb = Paths.Polygon(new SKPoint(w / 2f - 6.5f, 15.5f), new SKPoint(w / 2f - 4.2f, 19.5f), new SKPoint(w / 2f - 8.2f, 19.5f));
        ArtStyle.Shape(c, barb, Palette.Silver, 0.8f);
        using var eye = Paths.Oval(new SKRect(w / 2f - 2.8f, 3.2f, w / 2f + 2.8f, 8.8f));
        ArtStyle.Stroke(c, eye, Palette.Outline, 3f);
        ArtStyle.Stroke(c, eye, Palette.Silver, 1.4f);
    }

    private static void Glow(SKCanvas c, float w, float h, SKColor color, float alpha)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), MathF.Min(w, h) / 2f,
            [Palette.WithAlpha(SKColors.White, alpha), Palette.WithAlpha(color, alpha * 0.6f), Palette.WithAlpha(color, 0f)], [0f, 0.35f, 1f],
            SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.Save();
        c.Scale(w / MathF.Min(w, h), h / MathF.Min(w, h), w / 2f, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, MathF.Min(w, h) / 2f, paint);
        c.Restore();
    }

    /// <summary>The bucket's inside: the dark opening across the top and the back wall behind the catch.</summary>
    private static void BucketBack(SKCanvas c, float w, float h)
    {
        using var back = Paths.RoundRect(new SKRect(7, 8, w - 7, h - 6), 6);
        ArtStyle.Shape(c, back, Palette.Darken(Palette.Sky, 0.35f), Palette.Darken(Palette.Sky, 0.55f));
        using var opening = Paths.Oval(new SKRect(5, 6, w - 5, 20));
        ArtStyle.Shape(c, opening, Palette.Darken(Palette.SeaDeep, 0.2f), Palette.Darken(Palette.SeaMid, 0.2f), 1.2f);
    }

    /// <summary>The bucket's front wall with its hoops and the front of its rim; the catch lies behind it.</summary>
    private static void BucketFront(SKCanvas c, float w, float h)
    {
        using var wall = Paths.SmoothLoop(
        [
            new SKPoint(5, 13), new SKPoint(w / 2f, 20), new SKPoint(w - 5, 13), new SKPoint(w - 11, h - 3), new SKPoint(w / 2f, h - 1),
            new SKPoint(11, h - 3),
        ], 0.35f);
        ArtStyle.Shape(c, wall, Palette.Sky, Palette.Darken(Palette.Sky, 0.3f), 1.3f);
        ArtStyle.Clipped(c, wall, cc =>
        {
            ArtStyle.Rect(cc, new SKRect(0, 26, w, 30), Palette.Silver);
            ArtStyle.Rect(cc, new SKRect(0, 38, w, 42), Palette.Silver);
        });
        ArtStyle.Stroke(c, wall, Palette.Outline, 1.3f);
        using var rim = new SKPathBuilder();
        rim.AddArc(new SKRect(5, 6, w - 5, 20), 0, 180);
        using var rimPath = rim.Detach();
        ArtStyle.Stroke(c, rimPath, Palette.Outline, 3.6f);
        ArtStyle.Stroke(c, rimPath, Palette.Silver, 2f);
        ArtStyle.Highlight(c, wall, 0.45f);
    }

    /// <summary>A little gold star with a pink rim: the kind is new to the player.</summary>
    private static void NewBadge(SKCanvas c, float w, float h)
    {
        using var star = Paths.Star(w / 2f, h / 2f + 0.5f, 5, w / 2f - 1.2f, w / 4.4f);
        ArtStyle.Shape(c, star, Palette.Gold, Palette.GoldShade, 1.4f, new SKColor(0xE2, 0x4F, 0x86));
        ArtStyle.Highlight(c, star, 0.7f);
        ArtStyle.Sparkle(c, w * 0.38f, h * 0.36f, 1.6f);
    }
}
