using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Draws the sea-floor ornaments: sixteen kinds of sunken treasure, the second sixteen in the colours of the
/// fishing stages they come from (the hot, cold, river, rainbow, funny, snowy, monochrome and mysterious seas).</summary>
public static class OrnamentPainter
{
    private const int Kinds = 16;

    /// <summary>Kinds that lie wide on the floor when the table does not say their size.</summary>
    public static bool NaturallyWide(int index) => ((index - 1) % Kinds) is 1 or 9 or 10 or 14;

    public static void Paint(SKCanvas c, int index, float w, float h)
    {
        var kind = (index - 1) % Kinds;
        var rnd = ArtRandom.From("オブジェ" + index);
        var tint = Tint(index, ref rnd);
        // Every ornament stands on a small sand mound, so that it sits on the floor in front of the tank.
        using (var mound = Paths.Oval(new SKRect(w * 0.08f, h - 9f, w * 0.92f, h - 1f)))
            ArtStyle.Shape(c, mound, Palette.Sand, Palette.SandShade, ArtStyle.Line * 0.8f);
        var bottom = h - 5f;
        var cx = w / 2f;
        switch (kind)
        {
            case 0: Anchor(c, cx, bottom, w * 0.7f, h - 8f, tint); break;
            case 1: Chest(c, cx, bottom, w * 0.8f, h * 0.7f, tint); break;
            case 2: Wheel(c, cx, bottom, Math.Min(w, h) * 0.42f, tint); break;
            case 3: Bottle(c, cx, bottom, w * 0.5f, h - 8f, tint); break;
            case 4: Vase(c, cx, bottom, w * 0.6f, h - 8f, tint); break;
            case 5: Helmet(c, cx, bottom, w * 0.8f, h * 0.75f, tint); break;
            case 6: Conch(c, cx, bottom, w * 0.85f, h * 0.6f, tint); break;
            case 7: Statue(c, cx, bottom, w * 0.7f, h - 8f, tint); break;
            case 8: Lantern(c, cx, bottom, w * 0.6f, h - 8f, tint); break;
            case 9: Ship(c, cx, bottom, w * 0.9f, h * 0.8f, tint); break;
            case 10: Cannon(c, cx, bottom, w * 0.85f, h * 0.55f, tint); break;
            case 11: Pearl(c, cx, bottom, w * 0.8f, h * 0.6f, tint); break;
            case 12: Crown(c, cx, bottom, w * 0.8f, h * 0.55f, tint); break;
            case 13: Trident(c, cx, bottom, w * 0.55f, h - 8f, tint); break;
            case 14: Crystals(c, cx, bottom, w * 0.85f, h - 8f, tint, ref rnd); break;
            default: Totem(c, cx, bottom, w * 0.5f, h - 8f, tint); break;
        }

        if (index == 24)
            ArtStyle.Oval(c, new SKRect(w * 0.2f, 2f, w * 0.8f, 9f), Palette.WithAlpha(SKColors.White, 0.95f));
        if (index == 32)
            ArtStyle.Twinkle(c, w * 0.8f, h * 0.2f, 5f, Palette.Lilac);
    }

    private static SKColor Tint(int index, ref ArtRandom rnd)
    {
        if (index <= Kinds)
            return Palette.Pastel(index * 137.5f + rnd.Range(-10f, 10f), 65f, 72f);
        // The second set follows the special stages' seas.
        return (index % 8) switch
        {
            0 => Palette.Lilac,
            1 => Palette.Coral,
            2 => Palette.Sky,
            3 => Palette.Mint,
            4 => Palette.Pastel(rnd.Range(0f, 360f), 90f, 70f),
            5 => Palette.Lemon,
            6 => SKColors.White,
            _ => Palette.Pastel(0f, 0f, 70f),
        };
    }

    private static void Anchor(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var iron = Palette.Mix(Palette.Rock, tint, 0.3f);
        using var arms = new SKPathBuilder();
        arms.MoveTo(cx - w * 0.45f, bottom - h * 0.4f);
        arms.QuadTo(cx - w * 0.42f, bottom, cx, bottom);
        arms.QuadTo(cx + w * 0.42f, bottom, cx + w * 0.45f, bottom - h * 0.4f);
        using var armPath = arms.Detach();
        Thick(c, armPath, w * 0.14f, iron);
        using var shaft = new SKPathBuilder();
        shaft.MoveTo(cx, bottom);
        shaft.LineTo(cx, bottom - h * 0.82f);
        using var shaftPath = shaft.Detach();
        Thick(c, shaftPath, w * 0.14f, iron);
        using var bar = new SKPathBuilder();
        bar.MoveTo(cx - w * 0.28f, bottom - h * 0.66f);
        bar.LineTo(cx + w * 0.28f, bottom - h * 0.66f);
        using var barPath = bar.Detach();
        Thick(c, barPath, w * 0.1f, iron);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.08f, Color = iron };
        c.DrawCircle(cx, bottom - h * 0.88f, w * 0.09f, ring);
    }

    private static void Thick(SKCanvas c, SKPath path, float width, SKColor colour)
    {
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + ArtStyle.Line * 2f, Color = Palette.Outline, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(path, outline);
        c.DrawPath(path, fill);
    }

    private static void Chest(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var box = new SKRect(cx - w / 2f, bottom - h * 0.6f, cx + w / 2f, bottom);
        // Gold spilling out under an open lid.
        for (var i = 0; i < 5; i++)
            ArtStyle.Ball(c, cx - w * 0.3f + i * w * 0.15f, box.Top - 1f, w * 0.07f, Palette.Gold, ArtStyle.Line * 0.6f);
        using var lid = Paths.RoundRect(new SKRect(box.Left + 2f, bottom - h, box.Right - 2f, box.Top - 2f), 4f);
        ArtStyle.Shape(c, lid, Palette.Mix(Palette.Wood, tint, 0.25f), Palette.WoodShade);
        using var body = Paths.RoundRect(box, 3f);
        ArtStyle.Shape(c, body, Palette.Mix(Palette.Wood, tint, 0.25f), Palette.WoodShade);
        using var band = Paths.RoundRect(new SKRect(cx - w * 0.07f, box.Top, cx + w * 0.07f, bottom), 1.5f);
        ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, ArtStyle.Line * 0.7f);
        ArtStyle.Twinkle(c, cx + w * 0.3f, bottom - h * 0.95f, 3f, Palette.Gold);
        ArtStyle.Highlight(c, body, 0.4f);
    }

    private static void Wheel(SKCanvas c, float cx, float bottom, float r, SKColor tint)
    {
        var cy = bottom - r - 2f;
        var wood = Palette.Mix(Palette.Wood, tint, 0.2f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            using var spoke = new SKPathBuilder();
            spoke.MoveTo(cx, cy);
            spoke.LineTo(cx + MathF.Cos(a) * r * 1.15f, cy + MathF.Sin(a) * r * 1.15f);
            using var sp = spoke.Detach();
            Thick(c, sp, r * 0.12f, wood);
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.2f + ArtStyle.Line * 2f, Color = Palette.Outline };
        c.DrawCircle(cx, cy, r * 0.8f, rim);
        rim.StrokeWidth = r * 0.2f;
        rim.Color = wood;
        c.DrawCircle(cx, cy, r * 0.8f, rim);
        ArtStyle.Ball(c, cx, cy, r * 0.18f, Palette.Gold);
    }

    private static void Bottle(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        c.Save();
        c.RotateDegrees(-20f, cx, bottom - h * 0.3f);
        using var glass = Paths.SmoothLoop([new SKPoint(cx - w * 0.12f, bottom - h), new SKPoint(cx + w * 0.12f, bottom - h), new SKPoint(cx + w * 0.14f, bottom - h * 0.65f), new SKPoint(cx + w * 0.4f, bottom - h * 0.45f), new SKPoint(cx + w * 0.35f, bottom), new SKPoint(cx - w * 0.35f, bottom), new SKPoint(cx - w * 0.4f, bottom - h * 0.45f), new SKPoint(cx - w * 0.14f, bottom - h * 0.65f)], 0.5f);
        ArtStyle.Shape(c, glass, Palette.WithAlpha(Palette.Lighten(tint, 0.4f), 0.85f), Palette.WithAlpha(tint, 0.85f));
        using var letter = Paths.RoundRect(new SKRect(cx - w * 0.2f, bottom - h * 0.4f, cx + w * 0.2f, bottom - h * 0.12f), 2f);
        ArtStyle.Shape(c, letter, Palette.Cream, ArtStyle.Line * 0.6f);
        using var cork = Paths.RoundRect(new SKRect(cx - w * 0.1f, bottom - h - 4f, cx + w * 0.1f, bottom - h + 2f), 1.5f);
        ArtStyle.Shape(c, cork, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 0.7f);
        ArtStyle.Highlight(c, glass, 0.7f);
        c.Restore();
    }

    private static void Vase(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var pot = Paths.SmoothLoop([new SKPoint(cx - w * 0.2f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h), new SKPoint(cx + w * 0.15f, bottom - h * 0.8f), new SKPoint(cx + w * 0.5f, bottom - h * 0.45f), new SKPoint(cx + w * 0.2f, bottom), new SKPoint(cx - w * 0.2f, bottom), new SKPoint(cx - w * 0.5f, bottom - h * 0.45f), new SKPoint(cx - w * 0.15f, bottom - h * 0.8f)], 0.7f);
        ArtStyle.Shape(c, pot, tint);
        ArtStyle.Clipped(c, pot, cc =>
        {
            using var band = Paths.RoundRect(new SKRect(cx - w, bottom - h * 0.55f, cx + w, bottom - h * 0.42f), 1f);
            ArtStyle.Fill(cc, band, Palette.WithAlpha(Palette.Cream, 0.9f));
        });
        ArtStyle.Highlight(c, pot);
    }

    private static void Helmet(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var brass = Palette.Mix(Palette.Gold, tint, 0.25f);
        using var dome = Paths.Oval(new SKRect(cx - w * 0.42f, bottom - h, cx + w * 0.42f, bottom - h * 0.1f));
        ArtStyle.Shape(c, dome, brass, Palette.GoldShade);
        using var collar = Paths.RoundRect(new SKRect(cx - w * 0.48f, bottom - h * 0.22f, cx + w * 0.48f, bottom), 3f);
        ArtStyle.Shape(c, collar, Palette.GoldShade);
        ArtStyle.Ball(c, cx, bottom - h * 0.58f, h * 0.22f, Palette.Sky);
        ArtStyle.Sparkle(c, cx - h * 0.07f, bottom - h * 0.65f, h * 0.06f);
        ArtStyle.Highlight(c, dome, 0.5f);
    }

    private static void Conch(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var shell = Paths.SmoothLoop([new SKPoint(cx - w * 0.5f, bottom - h * 0.3f), new SKPoint(cx - w * 0.1f, bottom - h), new SKPoint(cx + w * 0.3f, bottom - h * 0.7f), new SKPoint(cx + w * 0.5f, bottom - h * 0.15f), new SKPoint(cx, bottom)], 0.8f);
        ArtStyle.Shape(c, shell, Palette.Mix(Palette.Peach, tint, 0.3f));
        ArtStyle.Clipped(c, shell, cc =>
        {
            for (var i = 0; i < 4; i++)
                ArtStyle.Line2(cc, cx - w * 0.4f + i * w * 0.22f, bottom - h, cx - w * 0.2f + i * w * 0.22f, bottom, ArtStyle.Line * 0.8f, Palette.WithAlpha(Palette.Darken(tint, 0.3f), 0.6f));
        });
        ArtStyle.Oval(c, new SKRect(cx + w * 0.05f, bottom - h * 0.45f, cx + w * 0.35f, bottom - h * 0.1f), Palette.Rose);
        ArtStyle.Highlight(c, shell);
    }

    private static void Statue(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var stone = Palette.Mix(Palette.Silver, tint, 0.35f);
        using var pedestal = Paths.RoundRect(new SKRect(cx - w * 0.4f, bottom - h * 0.3f, cx + w * 0.4f, bottom), 2f);
        ArtStyle.Shape(c, pedestal, Palette.Rock, Palette.RockShade);
        // A leaping fish carved in stone.
        using var fish = Paths.SmoothLoop([new SKPoint(cx - w * 0.3f, bottom - h * 0.45f), new SKPoint(cx - w * 0.1f, bottom - h * 0.9f), new SKPoint(cx + w * 0.25f, bottom - h * 0.8f), new SKPoint(cx + w * 0.05f, bottom - h * 0.45f)], 0.8f);
        using var tail = Paths.Polygon(new SKPoint(cx - w * 0.25f, bottom - h * 0.48f), new SKPoint(cx - w * 0.45f, bottom - h * 0.32f), new SKPoint(cx - w * 0.1f, bottom - h * 0.32f));
        ArtStyle.Shape(c, tail, stone);
        ArtStyle.Shape(c, fish, stone);
        ArtStyle.DotEye(c, cx + w * 0.1f, bottom - h * 0.76f, 1.4f);
        ArtStyle.Highlight(c, fish);
    }

    private static void Lantern(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var stone = Palette.Mix(Palette.Rock, tint, 0.2f);
        using var foot = Paths.RoundRect(new SKRect(cx - w * 0.35f, bottom - h * 0.12f, cx + w * 0.35f, bottom), 2f);
        using var post = Paths.RoundRect(new SKRect(cx - w * 0.12f, bottom - h * 0.5f, cx + w * 0.12f, bottom - h * 0.1f), 2f);
        using var lamp = Paths.RoundRect(new SKRect(cx - w * 0.3f, bottom - h * 0.75f, cx + w * 0.3f, bottom - h * 0.5f), 3f);
        using var roof = Paths.Polygon(new SKPoint(cx - w * 0.5f, bottom - h * 0.75f), new SKPoint(cx, bottom - h), new SKPoint(cx + w * 0.5f, bottom - h * 0.75f));
        ArtStyle.Shape(c, foot, stone);
        ArtStyle.Shape(c, post, stone);
        ArtStyle.Shape(c, lamp, stone);
        ArtStyle.Oval(c, new SKRect(cx - w * 0.15f, bottom - h * 0.7f, cx + w * 0.15f, bottom - h * 0.55f), Palette.Lemon);
        ArtStyle.Shape(c, roof, Palette.Darken(stone, 0.1f));
    }

    private static void Ship(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var wood = Palette.Mix(Palette.Wood, tint, 0.2f);
        using var mast = Paths.RoundRect(new SKRect(cx - 1.5f, bottom - h, cx + 1.5f, bottom - h * 0.3f), 1f);
        ArtStyle.Shape(c, mast, Palette.WoodShade, ArtStyle.Line * 0.6f);
        using var sail = Paths.SmoothLoop([new SKPoint(cx + 2f, bottom - h * 0.95f), new SKPoint(cx + w * 0.3f, bottom - h * 0.7f), new SKPoint(cx + 2f, bottom - h * 0.45f)], 0.5f);
        ArtStyle.Shape(c, sail, Palette.Cream);
        using var hull = new SKPathBuilder();
        hull.MoveTo(cx - w / 2f, bottom - h * 0.45f);
        hull.LineTo(cx + w / 2f, bottom - h * 0.4f);
        hull.QuadTo(cx + w * 0.35f, bottom, cx, bottom);
        hull.QuadTo(cx - w * 0.4f, bottom, cx - w / 2f, bottom - h * 0.45f);
        hull.Close();
        using var hullPath = hull.Detach();
        ArtStyle.Shape(c, hullPath, wood, Palette.WoodShade);
        for (var i = 0; i < 3; i++)
            ArtStyle.Circle(c, cx - w * 0.2f + i * w * 0.2f, bottom - h * 0.25f, h * 0.05f, Palette.SeaDeep);
        ArtStyle.Highlight(c, hullPath, 0.35f);
    }

    private static void Cannon(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var iron = Palette.Mix(Palette.RockShade, tint, 0.2f);
        using var barrel = Paths.SmoothLoop([new SKPoint(cx - w * 0.45f, bottom - h * 0.6f), new SKPoint(cx + w * 0.45f, bottom - h * 0.85f), new SKPoint(cx + w * 0.48f, bottom - h * 0.55f), new SKPoint(cx - w * 0.4f, bottom - h * 0.25f)], 0.5f);
        ArtStyle.Shape(c, barrel, iron);
        ArtStyle.Highlight(c, barrel);
        ArtStyle.Ball(c, cx - w * 0.15f, bottom - h * 0.28f, h * 0.28f, Palette.Wood);
        ArtStyle.Ball(c, cx + w * 0.35f, bottom - h * 0.15f, h * 0.15f, iron);
    }

    private static void Pearl(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var shell = Palette.Mix(Palette.Lilac, tint, 0.3f);
        using var lower = Paths.SmoothLoop([new SKPoint(cx - w / 2f, bottom - h * 0.35f), new SKPoint(cx, bottom), new SKPoint(cx + w / 2f, bottom - h * 0.35f), new SKPoint(cx, bottom - h * 0.25f)], 0.8f);
        using var upper = Paths.SmoothLoop([new SKPoint(cx - w / 2f, bottom - h * 0.45f), new SKPoint(cx - w * 0.3f, bottom - h), new SKPoint(cx + w * 0.3f, bottom - h), new SKPoint(cx + w / 2f, bottom - h * 0.45f), new SKPoint(cx, bottom - h * 0.55f)], 0.8f);
        ArtStyle.Shape(c, upper, shell);
        ArtStyle.Shape(c, lower, shell);
        ArtStyle.Ball(c, cx, bottom - h * 0.4f, h * 0.18f, SKColors.White);
        ArtStyle.Twinkle(c, cx + h * 0.12f, bottom - h * 0.55f, 3f, SKColors.White);
    }

    private static void Crown(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var crown = Paths.Polygon(new SKPoint(cx - w / 2f, bottom), new SKPoint(cx - w / 2f, bottom - h), new SKPoint(cx - w * 0.25f, bottom - h * 0.55f), new SKPoint(cx, bottom - h * 1.05f), new SKPoint(cx + w * 0.25f, bottom - h * 0.55f), new SKPoint(cx + w / 2f, bottom - h), new SKPoint(cx + w / 2f, bottom));
        ArtStyle.Shape(c, crown, Palette.Gold, Palette.GoldShade);
        ArtStyle.Ball(c, cx, bottom - h * 0.35f, h * 0.14f, tint);
        ArtStyle.Ball(c, cx - w * 0.3f, bottom - h * 0.3f, h * 0.09f, Palette.Sky);
        ArtStyle.Ball(c, cx + w * 0.3f, bottom - h * 0.3f, h * 0.09f, Palette.Mint);
        ArtStyle.Highlight(c, crown, 0.5f);
    }

    private static void Trident(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var metal = Palette.Mix(Palette.Gold, tint, 0.3f);
        using var shaft = new SKPathBuilder();
        shaft.MoveTo(cx, bottom);
        shaft.LineTo(cx, bottom - h * 0.8f);
        using var sp = shaft.Detach();
        Thick(c, sp, w * 0.12f, metal);
        using var fork = new SKPathBuilder();
        fork.MoveTo(cx - w * 0.4f, bottom - h);
        fork.LineTo(cx - w * 0.4f, bottom - h * 0.75f);
        fork.QuadTo(cx - w * 0.4f, bottom - h * 0.62f, cx, bottom - h * 0.62f);
        fork.QuadTo(cx + w * 0.4f, bottom - h * 0.62f, cx + w * 0.4f, bottom - h * 0.75f);
        fork.LineTo(cx + w * 0.4f, bottom - h);
        fork.MoveTo(cx, bottom - h * 0.62f);
        fork.LineTo(cx, bottom - h);
        using var fp = fork.Detach();
        Thick(c, fp, w * 0.1f, metal);
    }

    private static void Crystals(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint, ref ArtRandom rnd)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = cx - w * 0.4f + i * w * 0.2f;
            var ch = h * (1f - MathF.Abs(i - 2f) * 0.22f) * rnd.Range(0.85f, 1f);
            var cw = w * 0.12f;
            using var shard = Paths.Polygon(new SKPoint(x - cw, bottom), new SKPoint(x - cw, bottom - ch * 0.75f), new SKPoint(x, bottom - ch), new SKPoint(x + cw, bottom - ch * 0.75f), new SKPoint(x + cw, bottom));
            ArtStyle.Shape(c, shard, Palette.Lighten(tint, 0.45f), tint);
            ArtStyle.Highlight(c, shard, 0.7f);
        }
    }

    private static void Totem(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        for (var i = 0; i < 3; i++)
        {
            var top = bottom - h + i * h / 3f;
            using var block = Paths.RoundRect(new SKRect(cx - w / 2f, top, cx + w / 2f, top + h / 3f), 4f);
            ArtStyle.Shape(c, block, Palette.Pastel(i * 120f + tint.Red, 55f, 72f));
            ArtStyle.DotEye(c, cx - w * 0.2f, top + h / 7f, 1.5f);
            ArtStyle.DotEye(c, cx + w * 0.2f, top + h / 7f, 1.5f);
            ArtStyle.Line2(c, cx - w * 0.15f, top + h / 4.2f, cx + w * 0.15f, top + h / 4.2f, ArtStyle.Line * 0.8f);
        }
    }
}
