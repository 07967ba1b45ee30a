/*
 * Draws a sunken ornament on a Skia canvas, picking the picture from keywords in its subject text
 * and falling back on its number. OrnamentFamily first asks NaturallyWide for a default size, then
 * calls Paint with the sprite's width and height. Paint resolves the kind, derives a tint, lays
 * the sand mound and hands over to one drawing method. Those methods share a frame: cx is the
 * middle, bottom is the base line, and since y grows downwards, heights are subtracted from
 * bottom. Nothing is kept between calls, so the order of canvas calls alone decides which part
 * covers which.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Draws the sea-floor ornaments: sixteen kinds of sunken treasure, the second sixteen in the colours of the
/// fishing stages they come from (the hot, cold, river, rainbow, funny, snowy, monochrome and mysterious seas).</summary>
public static class OrnamentPainter
{
    /// <summary>
    /// Length of the fallback cycle in KindOf (kinds 0 to 15) and also the last index of the first
    /// colour set in Tint, so changing it moves both. It is not the number of pictures: kinds 16 to
    /// 34 exist too, but only a keyword can reach them.
    /// </summary>
    private const int Kinds = 16;

    // The ornament's name says what it is; the first keyword found picks the picture.
    private static readonly (string Key, int Kind)[] Subjects =
    [
        ("锚", 0), ("宝箱", 1), ("舵", 2), ("星星瓶", 17), ("瓶", 3), ("陶罐", 4), ("罐", 18), ("头盔", 5), ("海螺", 6),
        ("鱼像", 19), ("石像", 7), ("灯笼", 8), ("风帆", 9), ("船", 9), ("炮", 10), ("珍珠", 11), ("王冠", 12), ("叉", 13),
        ("冰晶", 14), ("水晶", 20), ("长靴", 16), ("望远镜", 21), ("灯塔", 22), ("戒指", 23), ("玩具", 24), ("钱币", 25),
        ("彩虹", 26), ("雪人", 27), ("竹篓", 28), ("棋盘", 29), ("怀表", 30), ("竖琴", 31), ("化石", 32), ("卵", 33),
        ("徽章", 34),
    ];

    /// <summary>Subjects that lie wide on the floor when the table does not say their size.</summary>
    public static bool NaturallyWide(string subject) => KindOf(subject, 0) is 1 or 2 or 5 or 9 or 22 or 24 or 14 or 27 or 29 or 31 or 19;

    /// <summary>
    /// Maps a subject to the kind number used by the switch in Paint and by the list in
    /// NaturallyWide, so a new kind has to agree in all these places. NaturallyWide passes index 0,
    /// which falls back to (0 - 1 + 16) % 16 = 15; that is not in its list, so a subject without a
    /// known keyword counts as narrow.
    /// </summary>
    private static int KindOf(string subject, int index)
    {
        // The first hit in table order wins, so a longer key has to stand before a shorter one it
        // contains. "星星瓶" is listed before "瓶" and gives 17; the other way round it would give 3.
        // Likewise "船舵" gives 2 because "舵" comes before "船".
        foreach (var (key, kind) in Subjects)
            if (subject.Contains(key, StringComparison.Ordinal))
                return kind;
        // Without a keyword the number decides: index 1 gives 0, index 16 gives 15, and index 17
        // starts again at 0. Adding Kinds before the remainder keeps index 0 from giving -1.
        return (index - 1 + Kinds) % Kinds;
    }

    /// <summary>
    /// Paints one ornament into a picture of w by h units, which should be the size the sprite is
    /// created with. The subject chooses the shape, while index supplies the random seed text, the
    /// tint and the fallback shape; a renamed ornament therefore changes its picture but keeps its
    /// tint.
    /// </summary>
    public static void Paint(SKCanvas c, int index, string subject, float w, float h)
    {
        // The subject goes first and index only fills in, so two ornaments whose names share a
        // keyword get the same drawing method and differ by tint or random detail, where the kind
        // uses them.
        var kind = KindOf(subject, index);
        // Seeded from the number, not from the subject or the size. One generator serves the whole
        // picture, so an extra draw early on shifts what Crystals and CandyJar get later.
        var rnd = ArtRandom.From("オブジェ" + index);
        // Computed for every kind, even those that ignore it, and before any shape is drawn. It
        // may take a value from rnd, which is why rnd goes by reference: the painters below carry
        // on from where Tint stopped.
        var tint = Tint(index, ref rnd);
        // Every ornament stands on a small sand mound, so that it sits on the floor in front of the tank.
        using (var mound = Paths.Oval(new SKRect(w * 0.08f, h - 9f, w * 0.92f, h - 1f)))
            ArtStyle.Shape(c, mound, Palette.Sand, Palette.SandShade, ArtStyle.Line * 0.8f);
        // The base line is the middle height of the mound, which spans h - 9 to h - 1. Ornaments
        // are drawn after the mound and so stand in the sand instead of on its upper edge.
        var bottom = h - 5f;
        // Shapes are laid out symmetrically or as offsets around this middle, so they need no
        // knowledge of the picture's left and right edges.
        var cx = w / 2f;
        // Height for tall ornaments; it leaves 3 units free at the top. With h = 46, bottom is 41
        // and full is 38, so the top lies at y = 3, which gives room for outlines and small
        // overshoots such as the toy's antenna.
        var full = h - 8f;
        // The factors fit each shape to both the 42 by 46 and the 86 by 52 picture. Round things
        // take Math.Min(w, h), so that the wide picture does not make them too tall.
        switch (kind)
        {
            case 0: Anchor(c, cx, bottom, w * 0.7f, full, tint); break;
            case 1: Chest(c, cx, bottom, w * 0.8f, h * 0.7f, tint); break;
            case 2: Wheel(c, cx, bottom, Math.Min(w, h) * 0.42f, tint); break;
            case 3: Bottle(c, cx, bottom, w * 0.5f, full, tint, false); break;
            case 4: Vase(c, cx, bottom, w * 0.6f, full, tint); break;
            case 5: Helmet(c, cx, bottom, Math.Min(w * 0.8f, h), h * 0.75f, tint); break;
            case 6: Conch(c, cx, bottom, w * 0.85f, h * 0.6f, tint); break;
            // Shares its method with kind 19; only the colour and width differ. Here the silver
            // takes 35 percent of the tint, there the figure is plain gold.
            case 7: Statue(c, cx, bottom, w * 0.7f, full, Palette.Mix(Palette.Silver, tint, 0.35f)); break;
            case 8: Lantern(c, cx, bottom, w * 0.6f, full, tint); break;
            case 9: Ship(c, cx, bottom, w * 0.9f, h * 0.8f, tint); break;
            case 10: Cannon(c, cx, bottom, w * 0.85f, h * 0.55f, tint); break;
            case 11: Pearl(c, cx, bottom, w * 0.8f, h * 0.6f, tint); break;
            // Passes a fixed coral where others pass the tint; Crown uses that colour for its
            // middle jewel only.
            case 12: Crown(c, cx, bottom, w * 0.8f, h * 0.55f, Palette.Coral); break;
            case 13: Trident(c, cx, bottom, w * 0.55f, full, tint); break;
            // Together with kind 20 the same crystal cluster in another colour. The colour is
            // fixed, so the tint does not show, but the shard heights still differ by index
            // through rnd.
            case 14: Crystals(c, cx, bottom, w * 0.85f, full, Palette.Sky, ref rnd); break;
            case 16: Boot(c, cx, bottom, w * 0.7f, full); break;
            case 17: Bottle(c, cx, bottom, w * 0.5f, full, Palette.Lilac, true); break;
            case 18: CandyJar(c, cx, bottom, w * 0.7f, full, ref rnd); break;
            case 19: Statue(c, cx, bottom, w * 0.6f, full, Palette.Gold); break;
            case 20: Crystals(c, cx, bottom, w * 0.85f, full, Palette.Lilac, ref rnd); break;
            case 21: Telescope(c, cx, bottom, w * 0.85f, full); break;
            case 22: Lighthouse(c, cx, bottom, w * 0.45f, full); break;
            case 23: Ring(c, cx, bottom, w * 0.7f, h * 0.7f, tint); break;
            case 24: TinToy(c, cx, bottom, w * 0.5f, full); break;
            case 25: Coins(c, cx, bottom, w * 0.8f, h * 0.5f); break;
            case 26: RainbowStone(c, cx, bottom, w * 0.8f, h * 0.6f); break;
            // The one kind drawn by another class: the snowman comes from DecorPainter and takes
            // the same middle, base line and size.
            case 27: DecorPainter.Snowman(c, cx, bottom, w * 0.5f, full); break;
            case 28: Basket(c, cx, bottom, w * 0.8f, h * 0.6f); break;
            case 29: Chessboard(c, cx, bottom, w * 0.85f, h * 0.5f); break;
            case 30: Watch(c, cx, bottom, Math.Min(w, h) * 0.4f); break;
            case 31: Harp(c, cx, bottom, w * 0.5f, full); break;
            case 32: Fossil(c, cx, bottom, Math.Min(w, h) * 0.4f); break;
            case 33: Egg(c, cx, bottom, w * 0.55f, full); break;
            case 34: Badge(c, cx, bottom, Math.Min(w, h) * 0.42f); break;
            // No keyword maps to kind 15, so the totem appears only through the fallback, for an
            // index that is a multiple of 16, such as 16 or 32.
            default: Totem(c, cx, bottom, w * 0.5f, full, tint); break;
        }

        // Tied to the number, not to the kind: the last ornament gets this extra twinkle whatever
        // its subject is. It is drawn after the switch so that it lies on top.
        if (index == 32)
            ArtStyle.Twinkle(c, w * 0.82f, h * 0.2f, 4f, Palette.Lemon);
    }

    /// <summary>
    /// Gives the ornament its own colour. Up to index 16 the hue advances by 137.5 degrees per
    /// ornament, which keeps neighbours far apart: 137.5 for index 1, 275 for index 2, before the
    /// jitter. Above that, index % 8 picks a fixed colour, so 17 and 25 are both coral; only
    /// remainder 4 (20 and 28) draws a random hue.
    /// </summary>
    private static SKColor Tint(int index, ref ArtRandom rnd)
    {
        // This branch takes one value from rnd, as does remainder 4 below, while the other cases
        // take none. Adding or dropping a draw here changes the random details painted afterwards.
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

    /// <summary>
    /// Builds the anchor from separate strokes, arms first, then shaft, then crossbar, each with
    /// its own outline, so a later stroke visibly crosses the earlier one. The shaft starts where
    /// the two arm curves meet, at (cx, bottom).
    /// </summary>
    internal static void Anchor(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        // Only 30 percent of the tint goes in, so the iron still reads as iron in any colour.
        var iron = Palette.Mix(Palette.Rock, tint, 0.3f);
        using var arms = new SKPathBuilder();
        arms.MoveTo(cx - w * 0.45f, bottom - h * 0.4f);
        // The control point sits on the base line, so the arm arrives level at the middle and
        // joins the mirrored curve without a kink.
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
        // The ring is a single stroke without the dark outline that Thick gives the other parts.
        // Its centre at 0.88 h puts its lower edge close to the shaft's end at 0.82 h.
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.08f, Color = iron };
        c.DrawCircle(cx, bottom - h * 0.88f, w * 0.09f, ring);
    }

    /// <summary>
    /// Strokes an open path twice, first wide and dark, then narrower in colour. The extra 2 * Line
    /// of width leaves one Line of outline visible on either side. The round caps reach half the
    /// stroke width past the path's ends, so callers should leave that much room.
    /// </summary>
    internal static void Thick(SKCanvas c, SKPath path, float width, SKColor colour)
    {
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width + ArtStyle.Line * 2f, Color = Palette.Outline, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = colour, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // The outline has to come first; in the other order it would cover the coloured stroke
        // completely.
        c.DrawPath(path, outline);
        c.DrawPath(path, fill);
    }

    /// <summary>
    /// Draws from back to front: gold, lid, body, band. The box takes the lower 60 percent of h and
    /// the lid the rest.
    /// </summary>
    internal static void Chest(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var box = new SKRect(cx - w / 2f, bottom - h * 0.6f, cx + w / 2f, bottom);
        // Gold spilling out under an open lid.
        for (var i = 0; i < 5; i++)
            ArtStyle.Ball(c, cx - w * 0.3f + i * w * 0.15f, box.Top - 1f, w * 0.07f, Palette.Gold, ArtStyle.Line * 0.6f);
        // The lid ends 2 units above the box, and the coins, centred 1 unit above the box, show in
        // that gap. Lid and body are drawn over the rest of them, so closing the gap would hide
        // the gold.
        using var lid = Paths.RoundRect(new SKRect(box.Left + 2f, bottom - h, box.Right - 2f, box.Top - 2f), 4f);
        ArtStyle.Shape(c, lid, Palette.Mix(Palette.Wood, tint, 0.25f), Palette.WoodShade);
        using var body = Paths.RoundRect(box, 3f);
        ArtStyle.Shape(c, body, Palette.Mix(Palette.Wood, tint, 0.25f), Palette.WoodShade);
        using var band = Paths.RoundRect(new SKRect(cx - w * 0.07f, box.Top, cx + w * 0.07f, bottom), 1.5f);
        ArtStyle.Shape(c, band, Palette.Gold, Palette.GoldShade, ArtStyle.Line * 0.7f);
        ArtStyle.Twinkle(c, cx + w * 0.3f, bottom - h * 0.95f, 3f, Palette.Gold);
        ArtStyle.Highlight(c, body, 0.4f);
    }

    /// <summary>
    /// Here r is the nominal radius, not the outermost reach. The rim's coloured stroke covers 0.7
    /// r to 0.9 r and the spokes run on to 1.15 r as handles; for r = 20 that is 14 to 18, and 23.
    /// </summary>
    private static void Wheel(SKCanvas c, float cx, float bottom, float r, SKColor tint)
    {
        // Lifts the hub so that the circle of radius r ends 2 units above the base line; the
        // lowest handle, at 1.15 r, may dip into the sand.
        var cy = bottom - r - 2f;
        var wood = Palette.Mix(Palette.Wood, tint, 0.2f);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees; the spokes all start at the hub, where the gold ball
            // drawn last hides their crossing ends.
            var a = i * MathF.PI / 4f;
            using var spoke = new SKPathBuilder();
            spoke.MoveTo(cx, cy);
            spoke.LineTo(cx + MathF.Cos(a) * r * 1.15f, cy + MathF.Sin(a) * r * 1.15f);
            using var sp = spoke.Detach();
            Thick(c, sp, r * 0.12f, wood);
        }

        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.2f + ArtStyle.Line * 2f, Color = Palette.Outline };
        c.DrawCircle(cx, cy, r * 0.8f, rim);
        // The same paint is reused: the wide dark circle is already on the canvas, so narrowing
        // and recolouring it now draws the wood inside that outline.
        rim.StrokeWidth = r * 0.2f;
        rim.Color = wood;
        c.DrawCircle(cx, cy, r * 0.8f, rim);
        ArtStyle.Ball(c, cx, cy, r * 0.18f, Palette.Gold);
    }

    /// <summary>
    /// Draws the bottle upright in its own coordinates and lets the canvas lean it. With stars it
    /// holds four twinkles in two columns (-0.2 w and +0.15 w) at rising heights, otherwise a
    /// letter.
    /// </summary>
    private static void Bottle(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint, bool stars)
    {
        c.Save();
        // Leans the neck 20 degrees to the left around a point low in the belly, so the base stays
        // near the sand. It applies until Restore, so parts that should lean have to be drawn
        // before that.
        c.RotateDegrees(-20f, cx, bottom - h * 0.3f);
        using var glass = Paths.SmoothLoop([new SKPoint(cx - w * 0.12f, bottom - h), new SKPoint(cx + w * 0.12f, bottom - h), new SKPoint(cx + w * 0.14f, bottom - h * 0.65f), new SKPoint(cx + w * 0.4f, bottom - h * 0.45f), new SKPoint(cx + w * 0.35f, bottom), new SKPoint(cx - w * 0.35f, bottom), new SKPoint(cx - w * 0.4f, bottom - h * 0.45f), new SKPoint(cx - w * 0.14f, bottom - h * 0.65f)], 0.5f);
        // The glass is slightly transparent, yet the contents are drawn over it, not behind it, so
        // they keep their full colours; the highlight comes last and puts the gloss on top of
        // them.
        ArtStyle.Shape(c, glass, Palette.WithAlpha(Palette.Lighten(tint, 0.4f), 0.85f), Palette.WithAlpha(tint, 0.85f));
        if (stars)
            for (var i = 0; i < 4; i++)
                ArtStyle.Twinkle(c, cx - w * 0.2f + i % 2 * w * 0.35f, bottom - h * (0.15f + i * 0.1f), w * 0.1f, i % 2 == 0 ? Palette.Lemon : SKColors.White);
        else
        {
            using var letter = Paths.RoundRect(new SKRect(cx - w * 0.2f, bottom - h * 0.4f, cx + w * 0.2f, bottom - h * 0.12f), 2f);
            ArtStyle.Shape(c, letter, Palette.Cream, ArtStyle.Line * 0.6f);
        }
        using var cork = Paths.RoundRect(new SKRect(cx - w * 0.1f, bottom - h - 4f, cx + w * 0.1f, bottom - h + 2f), 1.5f);
        ArtStyle.Shape(c, cork, Palette.Wood, Palette.WoodShade, ArtStyle.Line * 0.7f);
        ArtStyle.Highlight(c, glass, 0.7f);
        // Undoes the lean. Without it, the twinkle Paint may add afterwards would be rotated as
        // well.
        c.Restore();
    }

    /// <summary>
    /// The outline runs down one side and back up the other with mirrored points: a rim of 0.2 w, a
    /// neck of 0.15 w at 0.8 h and a belly of 0.5 w at 0.45 h.
    /// </summary>
    internal static void Vase(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var pot = Paths.SmoothLoop([new SKPoint(cx - w * 0.2f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h), new SKPoint(cx + w * 0.15f, bottom - h * 0.8f), new SKPoint(cx + w * 0.5f, bottom - h * 0.45f), new SKPoint(cx + w * 0.2f, bottom), new SKPoint(cx - w * 0.2f, bottom), new SKPoint(cx - w * 0.5f, bottom - h * 0.45f), new SKPoint(cx - w * 0.15f, bottom - h * 0.8f)], 0.7f);
        ArtStyle.Shape(c, pot, tint);
        ArtStyle.Clipped(c, pot, cc =>
        {
            // The band is twice as wide as the vase on purpose; the clip cuts it to the curve of
            // the belly, so it needs no matching outline.
            using var band = Paths.RoundRect(new SKRect(cx - w, bottom - h * 0.55f, cx + w, bottom - h * 0.42f), 1f);
            ArtStyle.Fill(cc, band, Palette.WithAlpha(Palette.Cream, 0.9f));
        });
        ArtStyle.Highlight(c, pot);
    }

    /// <summary>
    /// The collar is drawn after the dome and hides its lower edge: the dome ends at 0.1 h, the
    /// collar reaches up to 0.22 h.
    /// </summary>
    private static void Helmet(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        var brass = Palette.Mix(Palette.Gold, tint, 0.25f);
        using var dome = Paths.Oval(new SKRect(cx - w * 0.42f, bottom - h, cx + w * 0.42f, bottom - h * 0.1f));
        ArtStyle.Shape(c, dome, brass, Palette.GoldShade);
        using var collar = Paths.RoundRect(new SKRect(cx - w * 0.48f, bottom - h * 0.22f, cx + w * 0.48f, bottom), 3f);
        ArtStyle.Shape(c, collar, Palette.GoldShade);
        // The window is sized from h alone, so it stays a circle when the helmet's width changes.
        ArtStyle.Ball(c, cx, bottom - h * 0.58f, h * 0.22f, Palette.Sky);
        ArtStyle.Sparkle(c, cx - h * 0.07f, bottom - h * 0.65f, h * 0.06f);
        ArtStyle.Highlight(c, dome, 0.5f);
    }

    /// <summary>
    /// The tint enters twice: 30 percent in the shell's colour and, darkened, in the stripes.
    /// </summary>
    private static void Conch(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var shell = Paths.SmoothLoop([new SKPoint(cx - w * 0.5f, bottom - h * 0.3f), new SKPoint(cx - w * 0.1f, bottom - h), new SKPoint(cx + w * 0.3f, bottom - h * 0.7f), new SKPoint(cx + w * 0.5f, bottom - h * 0.15f), new SKPoint(cx, bottom)], 0.8f);
        ArtStyle.Shape(c, shell, Palette.Mix(Palette.Peach, tint, 0.3f));
        ArtStyle.Clipped(c, shell, cc =>
        {
            // Four slanted lines, 0.22 w apart, run the full height and beyond the shell's edge;
            // the clip trims them.
            for (var i = 0; i < 4; i++)
                ArtStyle.Line2(cc, cx - w * 0.4f + i * w * 0.22f, bottom - h, cx - w * 0.2f + i * w * 0.22f, bottom, ArtStyle.Line * 0.8f, Palette.WithAlpha(Palette.Darken(tint, 0.3f), 0.6f));
        });
        // The pink opening comes after the stripes so that they do not run across it.
        ArtStyle.Oval(c, new SKRect(cx + w * 0.05f, bottom - h * 0.45f, cx + w * 0.35f, bottom - h * 0.1f), Palette.Rose);
        ArtStyle.Highlight(c, shell);
    }

    /// <summary>
    /// The given colour goes to the fish alone; the pedestal is rock in both uses, which makes the
    /// gold version look like a figure on a stone base.
    /// </summary>
    private static void Statue(SKCanvas c, float cx, float bottom, float w, float h, SKColor stone)
    {
        using var pedestal = Paths.RoundRect(new SKRect(cx - w * 0.4f, bottom - h * 0.3f, cx + w * 0.4f, bottom), 2f);
        ArtStyle.Shape(c, pedestal, Palette.Rock, Palette.RockShade);
        // A leaping fish carved in stone.
        using var fish = Paths.SmoothLoop([new SKPoint(cx - w * 0.3f, bottom - h * 0.45f), new SKPoint(cx - w * 0.1f, bottom - h * 0.9f), new SKPoint(cx + w * 0.25f, bottom - h * 0.8f), new SKPoint(cx + w * 0.05f, bottom - h * 0.45f)], 0.8f);
        using var tail = Paths.Polygon(new SKPoint(cx - w * 0.25f, bottom - h * 0.48f), new SKPoint(cx - w * 0.45f, bottom - h * 0.32f), new SKPoint(cx - w * 0.1f, bottom - h * 0.32f));
        // The tail is drawn before the body, so the body covers the joint.
        ArtStyle.Shape(c, tail, stone);
        ArtStyle.Shape(c, fish, stone);
        ArtStyle.DotEye(c, cx + w * 0.1f, bottom - h * 0.76f, 1.4f);
        ArtStyle.Highlight(c, fish);
    }

    /// <summary>
    /// The parts overlap from the ground up: the post reaches into the foot (0.1 h against 0.12 h),
    /// and the roof comes last so that its eaves lie over the lamp's upper edge at 0.75 h.
    /// </summary>
    internal static void Lantern(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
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

    /// <summary>
    /// The mast is a fixed 3 units wide while the rest scales, and the only sail hangs on its right
    /// side.
    /// </summary>
    internal static void Ship(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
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
        // The hull has to follow the mast, whose foot at 0.3 h lies below the deck line (0.45 h to
        // 0.4 h) and is hidden by it.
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
        // Both balls sit at a height equal to their radius, 0.28 h and 0.15 h, so they touch the
        // base line exactly; change the two numbers together.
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
        // The pearl spans 0.22 h to 0.58 h, over the inner edges of both shells (0.25 h and 0.55 h
        // in the middle). It is drawn after them so that it appears to lie in the opening.
        ArtStyle.Ball(c, cx, bottom - h * 0.4f, h * 0.18f, SKColors.White);
        ArtStyle.Twinkle(c, cx + h * 0.12f, bottom - h * 0.55f, 3f, SKColors.White);
    }

    private static void Crown(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        // The middle point rises to 1.05 h, a little above the stated height. Paint asks for only
        // 0.55 of the picture's height, so there is room for it.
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
        // A second MoveTo starts the middle prong within the same path. Thick then outlines all
        // three prongs in one pass, and no dark line cuts through the place where they meet.
        fork.MoveTo(cx, bottom - h * 0.62f);
        fork.LineTo(cx, bottom - h);
        using var fp = fork.Detach();
        Thick(c, fp, w * 0.1f, metal);
    }

    /// <summary>
    /// Needs the shared generator by reference and takes one value per shard, five in all.
    /// </summary>
    private static void Crystals(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint, ref ArtRandom rnd)
    {
        for (var i = 0; i < 5; i++)
        {
            var x = cx - w * 0.4f + i * w * 0.2f;
            // The middle shard is tallest and the height falls by 22 percent per step outwards,
            // then shrinks by up to 15 percent at random. For h = 38 the middle is 32.3 to 38 high
            // and the outer ones about 18.1 to 21.3.
            var ch = h * (1f - MathF.Abs(i - 2f) * 0.22f) * rnd.Range(0.85f, 1f);
            // This is half a shard's width. Shards stand 0.2 w apart but are 0.24 w wide, so each
            // overlaps the one to its left.
            var cw = w * 0.12f;
            using var shard = Paths.Polygon(new SKPoint(x - cw, bottom), new SKPoint(x - cw, bottom - ch * 0.75f), new SKPoint(x, bottom - ch), new SKPoint(x + cw, bottom - ch * 0.75f), new SKPoint(x + cw, bottom));
            ArtStyle.Shape(c, shard, Palette.Lighten(tint, 0.45f), tint);
            ArtStyle.Highlight(c, shard, 0.7f);
        }
    }

    /// <summary>
    /// Stacks three blocks from the top down, each a third of h, with eyes and mouth placed from
    /// the block's own top edge. For h = 38 a block is about 12.7 high, the eyes 5.4 down and the
    /// mouth 9.
    /// </summary>
    private static void Totem(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        for (var i = 0; i < 3; i++)
        {
            var top = bottom - h + i * h / 3f;
            using var block = Paths.RoundRect(new SKRect(cx - w / 2f, top, cx + w / 2f, top + h / 3f), 4f);
            // The tint's red channel (0 to 255) serves as a starting hue, and 120 degrees per
            // block spreads the three colours evenly: red 200 gives 200, 320 and 440.
            ArtStyle.Shape(c, block, Palette.Pastel(i * 120f + tint.Red, 55f, 72f));
            ArtStyle.DotEye(c, cx - w * 0.2f, top + h / 7f, 1.5f);
            ArtStyle.DotEye(c, cx + w * 0.2f, top + h / 7f, 1.5f);
            ArtStyle.Line2(c, cx - w * 0.15f, top + h / 4.2f, cx + w * 0.15f, top + h / 4.2f, ArtStyle.Line * 0.8f);
        }
    }

    /// <summary>
    /// Always gold, so no tint is taken; the toe points right, out to 0.5 w.
    /// </summary>
    private static void Boot(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var boot = Paths.SmoothLoop([new SKPoint(cx - w * 0.15f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h * 0.35f), new SKPoint(cx + w * 0.5f, bottom - h * 0.2f), new SKPoint(cx + w * 0.5f, bottom), new SKPoint(cx - w * 0.2f, bottom)], 0.4f);
        ArtStyle.Shape(c, boot, Palette.Gold, Palette.GoldShade);
        // Reaches 1 unit above the boot and is drawn after it, so the cuff hides the boot's top
        // edge.
        using var cuff = Paths.RoundRect(new SKRect(cx - w * 0.2f, bottom - h - 1f, cx + w * 0.25f, bottom - h * 0.85f), 2f);
        ArtStyle.Shape(c, cuff, Palette.Lighten(Palette.Gold, 0.3f), Palette.Gold);
        ArtStyle.Highlight(c, boot, 0.6f);
        ArtStyle.Twinkle(c, cx + w * 0.35f, bottom - h * 0.6f, 3f, SKColors.White);
    }

    /// <summary>
    /// Layers from back to front: sweets, glass, outline, gloss, lid. Takes two random values per
    /// sweet, across first and then height, 18 in all.
    /// </summary>
    private static void CandyJar(SKCanvas c, float cx, float bottom, float w, float h, ref ArtRandom rnd)
    {
        var glass = new SKRect(cx - w * 0.4f, bottom - h * 0.8f, cx + w * 0.4f, bottom);
        // Nine sweets with hues 40 degrees apart go once round the colour circle. The glass is 0.8
        // w wide, and centres from 0.12 w to 0.68 w with a radius of 0.09 w keep them inside its
        // side walls.
        for (var i = 0; i < 9; i++)
            ArtStyle.Ball(c, glass.Left + w * rnd.Range(0.12f, 0.68f), bottom - h * rnd.Range(0.08f, 0.55f), w * 0.09f, Palette.Pastel(i * 40f, 85f, 72f), ArtStyle.Line * 0.6f);
        using var jar = Paths.RoundRect(glass, w * 0.2f);
        using var tintPaint = new SKPaint { IsAntialias = true, Color = Palette.WithAlpha(Palette.Glass, 0.35f) };
        // A plain translucent fill laid over the sweets, so they look as if they were behind
        // glass; an opaque fill would hide them.
        c.DrawPath(jar, tintPaint);
        ArtStyle.Stroke(c, jar, Palette.Outline, ArtStyle.Line);
        ArtStyle.Highlight(c, jar, 0.7f);
        using var lid = Paths.RoundRect(new SKRect(cx - w * 0.3f, bottom - h, cx + w * 0.3f, bottom - h * 0.8f), 2f);
        ArtStyle.Shape(c, lid, Palette.Rose);
    }

    private static void Telescope(SKCanvas c, float cx, float bottom, float w, float h)
    {
        // The legs are drawn before the canvas is turned, so they stay planted on the base line
        // while only the tube tilts.
        ArtStyle.Line2(c, cx, bottom - h * 0.4f, cx - w * 0.25f, bottom, ArtStyle.Line * 1.6f, Palette.WoodShade);
        ArtStyle.Line2(c, cx, bottom - h * 0.4f, cx + w * 0.25f, bottom, ArtStyle.Line * 1.6f, Palette.WoodShade);
        c.Save();
        // Raises the right end, where the wider wooden piece sits. Tube and end piece are both
        // drawn before Restore, so they keep one axis.
        c.RotateDegrees(-25f, cx, bottom - h * 0.5f);
        using var tube = Paths.RoundRect(new SKRect(cx - w * 0.45f, bottom - h * 0.58f, cx + w * 0.3f, bottom - h * 0.42f), 2f);
        ArtStyle.Shape(c, tube, Palette.Gold, Palette.GoldShade);
        using var end = Paths.RoundRect(new SKRect(cx + w * 0.25f, bottom - h * 0.62f, cx + w * 0.45f, bottom - h * 0.38f), 2f);
        ArtStyle.Shape(c, end, Palette.Wood, Palette.WoodShade);
        c.Restore();
    }

    internal static void Lighthouse(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var tower = Paths.Polygon(new SKPoint(cx - w * 0.3f, bottom - h * 0.75f), new SKPoint(cx + w * 0.3f, bottom - h * 0.75f), new SKPoint(cx + w * 0.45f, bottom), new SKPoint(cx - w * 0.45f, bottom));
        ArtStyle.Shape(c, tower, SKColors.White, Palette.Silver);
        using var red = new SKPaint { Color = Palette.Coral };
        ArtStyle.Clipped(c, tower, cc =>
        {
            // Two bands, at 0.12 h to 0.25 h and 0.42 h to 0.55 h. They are wider than the tower
            // and cut to its slanted sides by the clip.
            for (var i = 0; i < 2; i++)
                cc.DrawRect(new SKRect(cx - w, bottom - h * (0.25f + i * 0.3f), cx + w, bottom - h * (0.12f + i * 0.3f)), red);
        });
        // The bands run up to the clip edge and cover the inner half of the tower's outline, so it
        // is stroked again here.
        ArtStyle.Stroke(c, tower, Palette.Outline, ArtStyle.Line);
        using var lamp = Paths.RoundRect(new SKRect(cx - w * 0.22f, bottom - h * 0.9f, cx + w * 0.22f, bottom - h * 0.75f), 2f);
        ArtStyle.Shape(c, lamp, Palette.Lemon);
        using var cap = Paths.Polygon(new SKPoint(cx - w * 0.3f, bottom - h * 0.9f), new SKPoint(cx, bottom - h), new SKPoint(cx + w * 0.3f, bottom - h * 0.9f));
        ArtStyle.Shape(c, cap, Palette.Coral);
    }

    private static void Ring(SKCanvas c, float cx, float bottom, float w, float h, SKColor tint)
    {
        using var band = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.14f + ArtStyle.Line * 2f, Color = Palette.Outline };
        // The stroke is centred on this oval, so half its width falls outside and the ring sinks
        // slightly into the sand.
        var r = new SKRect(cx - w * 0.35f, bottom - h * 0.6f, cx + w * 0.35f, bottom);
        c.DrawOval(r, band);
        band.StrokeWidth = h * 0.14f;
        band.Color = Palette.Gold;
        c.DrawOval(r, band);
        // Drawn after the band: the stone spans about 0.5 h to 0.94 h and covers the top of the
        // ring at 0.6 h, where it would be set.
        using var gem = Paths.Star(cx, bottom - h * 0.72f, 6, h * 0.22f, h * 0.18f, 0f, false);
        ArtStyle.Shape(c, gem, Palette.Lighten(tint, 0.3f), tint);
        ArtStyle.Twinkle(c, cx + h * 0.1f, bottom - h * 0.82f, 3f, SKColors.White);
    }

    private static void TinToy(SKCanvas c, float cx, float bottom, float w, float h)
    {
        // A little tin robot.
        using var legs = Paths.RoundRect(new SKRect(cx - w * 0.3f, bottom - h * 0.25f, cx + w * 0.3f, bottom), 2f);
        ArtStyle.Shape(c, legs, Palette.Silver, Palette.Rock);
        // Starts at 0.22 h, below the top of the legs at 0.25 h, so no gap opens between the two.
        using var body = Paths.RoundRect(new SKRect(cx - w * 0.45f, bottom - h * 0.62f, cx + w * 0.45f, bottom - h * 0.22f), 3f);
        ArtStyle.Shape(c, body, Palette.Sky);
        ArtStyle.Ball(c, cx, bottom - h * 0.42f, w * 0.12f, Palette.Coral, ArtStyle.Line * 0.7f);
        using var head = Paths.RoundRect(new SKRect(cx - w * 0.32f, bottom - h * 0.92f, cx + w * 0.32f, bottom - h * 0.62f), 3f);
        ArtStyle.Shape(c, head, Palette.Silver, Palette.Rock);
        ArtStyle.DotEye(c, cx - w * 0.12f, bottom - h * 0.78f, 1.5f);
        ArtStyle.DotEye(c, cx + w * 0.12f, bottom - h * 0.78f, 1.5f);
        ArtStyle.Line2(c, cx, bottom - h * 0.92f, cx, bottom - h, ArtStyle.Line);
        // Centred right at h, so it rises 1.6 units above the stated height, into the free margin
        // Paint leaves at the top.
        ArtStyle.Circle(c, cx, bottom - h, 1.6f, Palette.Coral);
    }

    private static void Coins(SKCanvas c, float cx, float bottom, float w, float h)
    {
        for (var i = 0; i < 5; i++)
        {
            // Columns repeat every three coins, so coins 3 and 4 stand over the left and middle
            // ones and the right column stays one high.
            var x = cx - w * 0.3f + (i % 3) * w * 0.3f;
            // i / 3 is an integer division: 0 for the first three coins, 1 for the last two. The
            // lower row touches the base line, and the upper row is 0.35 h higher, overlapping it.
            // With a float division the coins would climb like stairs.
            var y = bottom - h * 0.25f - i / 3 * h * 0.35f;
            using var coin = Paths.Oval(new SKRect(x - w * 0.17f, y - h * 0.25f, x + w * 0.17f, y + h * 0.25f));
            ArtStyle.Shape(c, coin, Palette.Gold, Palette.GoldShade);
            using var hole = Paths.RoundRect(new SKRect(x - 1.5f, y - 1.5f, x + 1.5f, y + 1.5f), 0.5f);
            ArtStyle.Shape(c, hole, Palette.GoldShade, ArtStyle.Line * 0.6f);
        }
    }

    private static void RainbowStone(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var stone = Paths.SmoothLoop([new SKPoint(cx - w * 0.45f, bottom), new SKPoint(cx - w * 0.35f, bottom - h * 0.7f), new SKPoint(cx + w * 0.1f, bottom - h), new SKPoint(cx + w * 0.45f, bottom - h * 0.5f), new SKPoint(cx + w * 0.4f, bottom)], 0.8f);
        using var paint = new SKPaint { IsAntialias = true };
        // Runs from the lower left to the upper right corner; without given positions the five
        // colours are spaced evenly along it.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(cx - w / 2f, bottom), new SKPoint(cx + w / 2f, bottom - h),
            [Palette.Coral, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawPath(stone, paint);
        // Stroked after the fill, which would otherwise cover the inner half of the outline.
        ArtStyle.Stroke(c, stone, Palette.Outline, ArtStyle.Line);
        ArtStyle.Highlight(c, stone, 0.7f);
    }

    private static void Basket(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var basket = Paths.Polygon(new SKPoint(cx - w * 0.45f, bottom - h * 0.8f), new SKPoint(cx + w * 0.45f, bottom - h * 0.8f), new SKPoint(cx + w * 0.35f, bottom), new SKPoint(cx - w * 0.35f, bottom));
        ArtStyle.Shape(c, basket, Palette.Mix(Palette.Leaf, Palette.Sand, 0.6f));
        ArtStyle.Clipped(c, basket, cc =>
        {
            // The weave uses fixed steps of 4 and 5 units, so a larger basket gets more strands,
            // not coarser ones. The lines overrun the sides and are trimmed by the clip.
            for (var y = bottom - h * 0.8f; y < bottom; y += 4f)
                ArtStyle.Line2(cc, cx - w, y, cx + w, y, ArtStyle.Line * 0.5f, Palette.WithAlpha(Palette.Outline, 0.35f));
            for (var x = cx - w; x < cx + w; x += 5f)
                ArtStyle.Line2(cc, x, bottom - h, x + 2f, bottom, ArtStyle.Line * 0.5f, Palette.WithAlpha(Palette.Outline, 0.25f));
        });
        using var handle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, Color = Palette.LeafShade };
        // Starting at 180 degrees and sweeping 180 draws the upper half of the oval only. Its ends
        // lie at 0.85 h, just above the rim at 0.8 h.
        c.DrawArc(new SKRect(cx - w * 0.3f, bottom - h * 1.2f, cx + w * 0.3f, bottom - h * 0.5f), 180f, 180f, false, handle);
    }

    private static void Chessboard(SKCanvas c, float cx, float bottom, float w, float h)
    {
        // The board takes the lower half of h, leaving the upper half for the two pieces.
        var board = new SKRect(cx - w / 2f, bottom - h * 0.5f, cx + w / 2f, bottom);
        using var frame = Paths.RoundRect(board, 2f);
        ArtStyle.Shape(c, frame, Palette.Wood, Palette.WoodShade);
        // Only the dark squares are painted, where x + y is even; the light ones are the wooden
        // frame showing through. Two rows of eight fill the board inside a margin of 2 units, so h
        // must exceed 8 for the rows to have any height.
        using var dark = new SKPaint { Color = Palette.Outline };
        for (var y = 0; y < 2; y++)
            for (var x = 0; x < 8; x++)
                if ((x + y) % 2 == 0)
                    c.DrawRect(new SKRect(board.Left + 2f + x * (w - 4f) / 8f, board.Top + 2f + y * (h * 0.5f - 4f) / 2f, board.Left + 2f + (x + 1) * (w - 4f) / 8f, board.Top + 2f + (y + 1) * (h * 0.5f - 4f) / 2f), dark);
        // A black and a white piece.
        ArtStyle.Ball(c, cx - w * 0.2f, board.Top - h * 0.25f, h * 0.2f, Palette.Pastel(240f, 15f, 30f));
        ArtStyle.Ball(c, cx + w * 0.2f, board.Top - h * 0.25f, h * 0.2f, SKColors.White);
    }

    private static void Watch(SKCanvas c, float cx, float bottom, float r)
    {
        // Leaves 1 unit between the case and the base line.
        var cy = bottom - r - 1f;
        ArtStyle.Ball(c, cx, cy, r, Palette.Gold);
        ArtStyle.Ball(c, cx, cy, r * 0.78f, Palette.Cream, ArtStyle.Line * 0.7f);
        ArtStyle.Line2(c, cx, cy, cx, cy - r * 0.55f, ArtStyle.Line);
        ArtStyle.Line2(c, cx, cy, cx + r * 0.4f, cy + r * 0.1f, ArtStyle.Line);
        // The winding knob spans 0.95 r to 1.25 r above the centre, so it overlaps the rim, and
        // the watch is taller than 2 r.
        ArtStyle.Ball(c, cx, cy - r * 1.1f, r * 0.15f, Palette.Gold, ArtStyle.Line * 0.7f);
    }

    private static void Harp(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var frame = new SKPathBuilder();
        frame.MoveTo(cx - w * 0.4f, bottom);
        frame.LineTo(cx - w * 0.4f, bottom - h);
        frame.QuadTo(cx + w * 0.2f, bottom - h * 0.9f, cx + w * 0.45f, bottom - h * 0.55f);
        // Returns to the starting point and so forms the slanting side on which the strings end.
        frame.LineTo(cx - w * 0.4f, bottom);
        using var fp = frame.Detach();
        // Strings come before the frame so that its thick stroke can cover their ends. They get
        // shorter to the right, following the curve above and the slant below: the first runs from
        // 0.84 h to 0.15 h, the fourth from 0.6 h to 0.45 h.
        for (var i = 1; i < 5; i++)
        {
            var x = cx - w * 0.4f + i * w * 0.16f;
            ArtStyle.Line2(c, x, bottom - h * (0.92f - i * 0.08f), x, bottom - h * (0.05f + i * 0.1f), ArtStyle.Line * 0.5f, Palette.Cream);
        }

        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f + ArtStyle.Line * 2f, Color = Palette.Outline, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(fp, outline);
        // The frame's 4 units are fixed and do not scale with w or h; the second pass draws gold
        // over the dark one.
        outline.StrokeWidth = 4f;
        outline.Color = Palette.Gold;
        c.DrawPath(fp, outline);
        ArtStyle.Ball(c, cx - w * 0.4f, bottom - h, 3f, Palette.Rose);
    }

    private static void Fossil(SKCanvas c, float cx, float bottom, float r)
    {
        var cy = bottom - r - 1f;
        ArtStyle.Ball(c, cx, cy, r, Palette.Mix(Palette.Sand, Palette.Rock, 0.4f));
        using var spiral = new SKPathBuilder();
        spiral.MoveTo(cx, cy);
        // Forty straight pieces of 0.4 radians make 16 radians, about two and a half turns, while
        // the radius grows evenly from the centre to 0.85 r. That keeps the spiral inside the
        // stone.
        for (var i = 1; i <= 40; i++)
        {
            var a = i * 0.4f;
            var rr = r * 0.85f * i / 40f;
            spiral.LineTo(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }

        using var sp = spiral.Detach();
        ArtStyle.Stroke(c, sp, Palette.WithAlpha(Palette.Outline, 0.7f), ArtStyle.Line * 0.8f);
    }

    private static void Egg(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var egg = Paths.SmoothLoop([new SKPoint(cx, bottom - h), new SKPoint(cx + w * 0.45f, bottom - h * 0.45f), new SKPoint(cx, bottom), new SKPoint(cx - w * 0.45f, bottom - h * 0.45f)], 1f);
        ArtStyle.Shape(c, egg, Palette.Lilac);
        // Six spots in two rows of three; i / 3 is an integer division and gives rows at 0.3 h and
        // 0.6 h. The clip keeps the outer ones within the egg.
        ArtStyle.Clipped(c, egg, cc =>
        {
            for (var i = 0; i < 6; i++)
                ArtStyle.Twinkle(cc, cx - w * 0.25f + (i % 3) * w * 0.25f, bottom - h * (0.3f + i / 3 * 0.3f), w * 0.08f, Palette.WithAlpha(SKColors.White, 0.8f));
        });
        ArtStyle.Highlight(c, egg, 0.7f);
    }

    private static void Badge(SKCanvas c, float cx, float bottom, float r)
    {
        var cy = bottom - r - 1f;
        // Eight points with an inner radius of 0.82 r give a shallow, scalloped edge, of which the
        // blue disc of 0.62 r leaves a gold border.
        using var star = Paths.Star(cx, cy, 8, r, r * 0.82f);
        ArtStyle.Shape(c, star, Palette.Gold, Palette.GoldShade);
        ArtStyle.Ball(c, cx, cy, r * 0.62f, Palette.Sky);
        using var fish = Paths.SmoothLoop([new SKPoint(cx - r * 0.35f, cy), new SKPoint(cx, cy - r * 0.2f), new SKPoint(cx + r * 0.2f, cy), new SKPoint(cx, cy + r * 0.2f)], 0.8f);
        ArtStyle.Shape(c, fish, Palette.Coral, ArtStyle.Line * 0.7f);
        // The tail starts at 0.15 r, inside the body that ends at 0.2 r, so the two join; it
        // points right, and the fish faces left.
        using var tail = Paths.Polygon(new SKPoint(cx + r * 0.15f, cy), new SKPoint(cx + r * 0.4f, cy - r * 0.18f), new SKPoint(cx + r * 0.4f, cy + r * 0.18f));
        ArtStyle.Shape(c, tail, Palette.Coral, ArtStyle.Line * 0.7f);
    }
}
