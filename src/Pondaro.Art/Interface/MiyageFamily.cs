/*
 * Paints the souvenir icons that have their own artwork and hands them over as one family of
 * sprites. Create turns the list of picture names into sprites whose callbacks end in Paint, which
 * reads the kind of souvenir from the start of the name and the variant from the part after the
 * underscore. Paint then calls one drawing method per kind; the glass figures and statues share
 * the fish outline, and glass figures and lucky fish share the stand. Nothing is kept between
 * drawings, so a picture depends only on its name and the size passed in. Within a drawing, order
 * matters: later shapes cover the inner ends of earlier ones.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The souvenirs that have pictures of their own (the others show their creature): glass figures, statues,
/// balls, lucky-fish ornaments, buns, Christmas baubles, a turtle doll and jelly cups.</summary>
public static class MiyageFamily
{
    /// <summary>The picture names the souvenir table gives, in souvenir order.</summary>
    public static readonly IReadOnlyList<string> PictureNames =
    [
        "ガラス細工_ミズクラゲ", "アシカボール", "開運おさかなオブジェ_G", "開運おさかなオブジェ_P", "開運おさかなオブジェ_S",
        "ガラス細工_ベタ", "ガラス細工_ハチェットフィッシュ", "ガラス細工_クリオネ", "ガラス細工_プラチナエンゼル", "ハリセンボール",
        "ダンゴウオまんじゅう_抹茶", "ダンゴウオまんじゅう_芋", "ダンゴウオまんじゅう_桜", "ガラス細工_グラスフィッシュ",
        "スーパープレミアムゴールデンフィッシュ像", "ミニチュアガラス細工_ミミイカ", "クリスマスオーナメント_スノー",
        "ミニチュアガラス細工_シクリッド", "オサガメドール", "クリスマスオーナメント_ノーマル", "コンペイトウゼリー_メロン味",
        "コンペイトウゼリー_オレンジ味", "コンペイトウゼリー_ラムネ味", "ミニチュアガラス細工_ランプアイ",
        "スーパープレミアムプラチナフィッシュ像",
    ];

    /// <summary>
    /// Side of the square picture. Many drawing methods mix fractions of w and h with fixed offsets
    /// such as h - 14, tuned to this size, so changing it shifts the proportions of the drawings
    /// rather than simply scaling them.
    /// </summary>
    public const float Size = 72f;

    /// <summary>
    /// Builds one sprite per entry of PictureNames, in that order, using the name both as the
    /// sprite's key and as the input that picks its drawing.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>();
        foreach (var name in PictureNames)
        {
            var n = name;
            // The callback is given only a canvas and a size, so the name has to travel in the
            // closure for Paint to know which souvenir to draw.
            list.Add(new PaintedSprite(n, Size, Size, (c, w, h) => Paint(c, n, w, h)));
        }

        return new PaintedFamily("souvenirs", list);
    }

    /// <summary>
    /// Chooses the drawing by ordinal prefix, so the spelling in PictureNames must match the
    /// literals here exactly. A name that matches no branch ends as the turtle doll, which is how
    /// オサガメドール gets its picture. Inside a kind, an unlisted variant takes the last colour: 桜 and
    /// ラムネ味 have no case of their own and rely on that.
    /// </summary>
    private static void Paint(SKCanvas canvas, string name, float w, float h)
    {
        // Without an underscore IndexOf gives -1, so the slice starts at 0 and tail is the whole
        // name; アシカボール stays as it is, while 開運おさかなオブジェ_G gives "G".
        var tail = name[(name.IndexOf('_') + 1)..];
        // Folds the hash into a hue of 0 to 359 degrees; a hash of 725 would give 5. Only the
        // glass figures use it, and since it comes from the subject alone, the same subject would
        // get the same tint in either glass size.
        var hue = (StableHash.Of(tail) % 360UL) * 1f;
        if (name.StartsWith("ミニチュアガラス細工_", StringComparison.Ordinal))
            GlassFigure(canvas, w, h, hue, tail, miniature: true);
        else if (name.StartsWith("ガラス細工_", StringComparison.Ordinal))
            GlassFigure(canvas, w, h, hue, tail, miniature: false);
        else if (name.StartsWith("スーパープレミアム", StringComparison.Ordinal))
            Statue(canvas, w, h, name.Contains("ゴールデン", StringComparison.Ordinal) ? Palette.Gold : Palette.Silver);
        else if (name.StartsWith("開運おさかなオブジェ_", StringComparison.Ordinal))
            LuckyFish(canvas, w, h, tail switch { "G" => Palette.Gold, "P" => Palette.Rose, _ => Palette.Silver });
        else if (name.StartsWith("ダンゴウオまんじゅう_", StringComparison.Ordinal))
            Bun(canvas, w, h, tail switch
            {
                "抹茶" => new SKColor(0xB5, 0xD9, 0x8A),
                "芋" => new SKColor(0xC9, 0xA8, 0xE0),
                _ => new SKColor(0xFF, 0xC9, 0xD9),
            });
        else if (name.StartsWith("クリスマスオーナメント_", StringComparison.Ordinal))
            Bauble(canvas, w, h, tail == "スノー");
        else if (name.StartsWith("コンペイトウゼリー_", StringComparison.Ordinal))
            Jelly(canvas, w, h, tail switch
            {
                "メロン味" => new SKColor(0xA6, 0xE8, 0x9A),
                "オレンジ味" => new SKColor(0xFF, 0xB8, 0x6A),
                _ => new SKColor(0x9C, 0xDC, 0xFF),
            });
        else if (name == "アシカボール")
            BeachBall(canvas, w, h);
        else if (name == "ハリセンボール")
            PufferBall(canvas, w, h);
        else
            TurtleDoll(canvas, w, h);
    }

    /// <summary>
    /// Draws a base ten units high, centred on the picture, with its top at h - 14. GlassFigure
    /// ends its support rod at that same height, so the two must move together. With w = 72, a
    /// width of 44 runs from x = 14 to x = 58.
    /// </summary>
    private static void Stand(SKCanvas canvas, float w, float h, SKColor color, float width)
    {
        using var stand = Paths.RoundRect(new SKRect(w / 2f - width / 2f, h - 14, w / 2f + width / 2f, h - 4), 4);
        ArtStyle.Shape(canvas, stand, color);
        ArtStyle.Highlight(canvas, stand, 0.4f);
    }

    /// <summary>
    /// Draws the stand, then the rod, then the body over the rod's upper end. The subject selects
    /// the outline; subjects without a case get the plain fish with factors of 1. The outline
    /// methods return a new path, which this method owns and disposes.
    /// </summary>
    private static void GlassFigure(SKCanvas canvas, float w, float h, float hue, string subject, bool miniature)
    {
        // Scales the figure's offsets about its centre, not the stand, which has its own width.
        var s = miniature ? 0.72f : 1f;
        Stand(canvas, w, h, Palette.Wood, miniature ? 30 : 44);
        var cx = w / 2f;
        // The smaller figure sits lower so that it stays near its stand: at h = 72 the centre is
        // at about 44.6 for a miniature and 34.6 for the full size.
        var cy = h * (miniature ? 0.62f : 0.48f);
        var tint = Palette.Pastel(hue, 70f, 80f);
        ArtStyle.Line2(canvas, cx, cy + 12 * s, cx, h - 14, 1.6f, Palette.WithAlpha(tint, 0.9f));
        // Eye position for a fish seen from the side, whose nose is at cx - 22 * s.
        var eye = new SKPoint(cx - 13 * s, cy - 2 * s);
        using var body = subject switch
        {
            // A jellyfish: a bell and four trailing arms.
            "ミズクラゲ" => Jellyfish(cx, cy, s),
            // A clione: a little angel with two wing flaps.
            "クリオネ" => Clione(cx, cy, s),
            // A bobtail squid: a round body, two ear fins.
            "ミミイカ" => Squid(cx, cy, s),
            // A betta: a small body trailing a great veil tail.
            "ベタ" => FishShape(cx, cy, s, tailLength: 1.7f, depth: 0.8f, tall: 1.3f),
            "プラチナエンゼル" => FishShape(cx, cy, s, tailLength: 0.8f, depth: 1.2f, tall: 2.2f),
            "ハチェットフィッシュ" => FishShape(cx, cy, s, tailLength: 0.7f, depth: 1.5f, tall: 0.6f),
            _ => FishShape(cx, cy, s, tailLength: 1f, depth: 1f, tall: 1f),
        };
        // These three face the viewer, so the eye moves close to the middle and a second one is
        // added below, 8 * s to the right. The pair ends up at cx - 4 * s and cx + 4 * s. A new
        // front-facing subject has to be added to both tests.
        if (subject is "ミズクラゲ" or "クリオネ" or "ミミイカ")
            eye = new SKPoint(cx - 4 * s, cy - 4 * s);
        // Glass: see-through body, a bright rim and strong shine.
        ArtStyle.Shape(canvas, body, Palette.WithAlpha(Palette.Lighten(tint, 0.5f), 0.75f), Palette.WithAlpha(tint, 0.65f), ArtStyle.Line,
            Palette.Darken(tint, 0.45f));
        ArtStyle.Highlight(canvas, body, 0.9f);
        ArtStyle.DotEye(canvas, eye.X, eye.Y, 2f * s);
        if (subject is "ミズクラゲ" or "クリオネ" or "ミミイカ")
            ArtStyle.DotEye(canvas, eye.X + 8 * s, eye.Y, 2f * s);
        if (subject == "クリオネ")
            ArtStyle.Circle(canvas, cx, cy + 4 * s, 3.2f * s, Palette.WithAlpha(Palette.Coral, 0.9f));
        ArtStyle.Twinkle(canvas, cx + 20 * s, cy - 20 * s, 5 * s, SKColors.White);
    }

    /// <summary>
    /// Traces a left-facing fish clockwise from the nose, over the back, round the forked tail and
    /// back along the belly, mirrored about cy. The depth factor swells the whole body, while tall
    /// changes only the points at cx + 2 * s. With depth 1.2 and tall 2.2 those lie 26.4 * s from
    /// the middle line against 15.6 * s at the front, giving long fins; with 1.5 and 0.6 they lie 9
    /// against 19.5, giving a deep chest. A tailLength of 1.7 puts the tail tips at cx + 31 * s.
    /// </summary>
    private static SKPath FishShape(float cx, float cy, float s, float tailLength, float depth, float tall) => Paths.SmoothLoop(
    [
        new SKPoint(cx - 22 * s, cy), new SKPoint(cx - 6 * s, cy - 13 * s * depth), new SKPoint(cx + 2 * s, cy - 10 * s * tall * depth),
        new SKPoint(cx + 10 * s, cy - 6 * s), new SKPoint(cx + (14 + 10 * tailLength) * s, cy - 12 * s * tailLength), new SKPoint(cx + (10 + 6 * tailLength) * s, cy),
        new SKPoint(cx + (14 + 10 * tailLength) * s, cy + 12 * s * tailLength), new SKPoint(cx + 10 * s, cy + 6 * s),
        new SKPoint(cx + 2 * s, cy + 10 * s * tall * depth), new SKPoint(cx - 6 * s, cy + 13 * s * depth),
    ], 0.7f);

    /// <summary>
    /// Makes bell and arms a single closed outline of 17 points: five over the bell from left to
    /// right, then three for each of the four arms.
    /// </summary>
    private static SKPath Jellyfish(float cx, float cy, float s)
    {
        var pts = new List<SKPoint> { new(cx - 16 * s, cy + 2 * s), new(cx - 12 * s, cy - 12 * s), new(cx, cy - 17 * s), new(cx + 12 * s, cy - 12 * s), new(cx + 16 * s, cy + 2 * s) };
        // Four arms hang below the bell, swaying.
        for (var i = 3; i >= 0; i--)
        {
            // The bell ends on its right side, so i counts down and the arms are added from right
            // to left; the other direction would make the outline cross itself. Arm 3 hangs at cx
            // + 9.8 * s and arm 0 at cx - 10 * s.
            var x = cx - 10 * s + i * 6.6f * s;
            pts.Add(new SKPoint(x + 2 * s, cy + 3 * s));
            // Even arms lean 3 * s to the right and odd ones 2 * s to the left, which keeps them
            // from hanging parallel.
            pts.Add(new SKPoint(x + (i % 2 == 0 ? 3 : -2) * s, cy + 16 * s));
            pts.Add(new SKPoint(x - 1 * s, cy + 3 * s));
        }

        return Paths.SmoothLoop(pts, 0.5f);
    }

    /// <summary>
    /// Merges a tall body oval with two wing ovals that reach 3 * s into it. The caller owns the
    /// returned path.
    /// </summary>
    private static SKPath Clione(float cx, float cy, float s)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - 7 * s, cy - 14 * s, cx + 7 * s, cy + 16 * s), SKPathDirection.Clockwise);
        b.AddOval(new SKRect(cx - 19 * s, cy - 4 * s, cx - 4 * s, cy + 5 * s), SKPathDirection.Clockwise);
        b.AddOval(new SKRect(cx + 4 * s, cy - 4 * s, cx + 19 * s, cy + 5 * s), SKPathDirection.Clockwise);
        using var parts = b.Detach();
        // Simplify removes the overlapping edges, so the rim and the see-through fill treat the
        // figure as one piece. It returns null when it fails, and then the body oval alone is
        // used.
        return parts.Simplify() ?? Paths.Oval(new SKRect(cx - 7 * s, cy - 14 * s, cx + 7 * s, cy + 16 * s));
    }

    /// <summary>
    /// Builds the body, two ear fins and four arms as overlapping shapes, then merges them as
    /// Clione does. The fallback for a failed merge is the body without fins or arms.
    /// </summary>
    private static SKPath Squid(float cx, float cy, float s)
    {
        using var b = new SKPathBuilder();
        b.AddOval(new SKRect(cx - 12 * s, cy - 12 * s, cx + 12 * s, cy + 10 * s), SKPathDirection.Clockwise);
        b.AddOval(new SKRect(cx - 20 * s, cy - 10 * s, cx - 8 * s, cy - 1 * s), SKPathDirection.Clockwise);
        b.AddOval(new SKRect(cx + 8 * s, cy - 10 * s, cx + 20 * s, cy - 1 * s), SKPathDirection.Clockwise);
        // Arms are 3 * s wide and start 4.5 * s apart, leaving gaps of 1.5 * s. They begin at cy +
        // 4 * s, inside the body, so that the merge joins them to it.
        for (var i = 0; i < 4; i++)
            b.AddRoundRect(new SKRect(cx - 8 * s + i * 4.5f * s, cy + 4 * s, cx - 5 * s + i * 4.5f * s, cy + 16 * s), 1.5f * s, 1.5f * s, SKPathDirection.Clockwise);
        using var parts = b.Detach();
        return parts.Simplify() ?? Paths.Oval(new SKRect(cx - 12 * s, cy - 12 * s, cx + 12 * s, cy + 10 * s));
    }

    /// <summary>
    /// Works upwards from the pedestal to the post and the fish. The post reaches one unit into the
    /// pedestal, and the fish is painted last so that it hides the top of the post.
    /// </summary>
    private static void Statue(SKCanvas canvas, float w, float h, SKColor metal)
    {
        using var pedestal = Paths.RoundRect(new SKRect(w * 0.2f, h - 22, w * 0.8f, h - 3), 3);
        ArtStyle.Shape(canvas, pedestal, Palette.Lilac);
        ArtStyle.Highlight(canvas, pedestal, 0.3f);
        using (var post = Paths.RoundRect(new SKRect(w / 2f - 3, h * 0.5f, w / 2f + 3, h - 21), 1.5f))
            ArtStyle.Shape(canvas, post, Palette.Darken(metal, 0.15f));
        // The fish leaps in an arc over its post.
        canvas.Save();
        // With the origin moved to the fish's centre, the outline and eye can be given around 0, 0
        // and the tilt turns them together about that point.
        canvas.Translate(w / 2f, h * 0.4f);
        canvas.RotateDegrees(-24);
        using var fish = FishShape(0, 0, 1.05f, 1.1f, 1f, 1.2f);
        ArtStyle.Shape(canvas, fish, Palette.Lighten(metal, 0.4f), Palette.Darken(metal, 0.25f), ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(canvas, fish, 0.8f);
        ArtStyle.Eye(canvas, -13, -2, 3f);
        // Must come before the twinkles, whose positions are measured on the untilted picture.
        canvas.Restore();
        ArtStyle.Twinkle(canvas, w * 0.84f, h * 0.14f, 6, SKColors.White);
        ArtStyle.Twinkle(canvas, w * 0.16f, h * 0.5f, 4, SKColors.White);
    }

    /// <summary>
    /// The tail and side fin go down first in a slightly darker tone, so the body painted after
    /// them covers where they join.
    /// </summary>
    private static void LuckyFish(SKCanvas canvas, float w, float h, SKColor color)
    {
        Stand(canvas, w, h, new SKColor(0xE0, 0x6F, 0x6F), 46);
        var cx = w / 2f;
        // A fish leaping upright on its tail, the old lucky charm.
        using (var tailFin = Paths.SmoothLoop([new SKPoint(cx + 1, h - 24), new SKPoint(cx - 14, h - 13), new SKPoint(cx + 1, h - 17), new SKPoint(cx + 16, h - 13)], 0.5f))
            ArtStyle.Shape(canvas, tailFin, Palette.Darken(color, 0.08f));
        using (var fin = Paths.Oval(new SKRect(cx + 4, h * 0.42f, cx + 17, h * 0.5f)))
            ArtStyle.Shape(canvas, fin, Palette.Darken(color, 0.08f), 0.9f);
        using var body = Paths.SmoothLoop(
        [
            new SKPoint(cx - 2, h - 20), new SKPoint(cx - 13, h * 0.55f), new SKPoint(cx - 12, h * 0.25f), new SKPoint(cx + 2, 8),
            new SKPoint(cx + 12, h * 0.3f), new SKPoint(cx + 7, h * 0.58f), new SKPoint(cx + 4, h - 20),
        ], 0.8f);
        ArtStyle.Shape(canvas, body, color, ArtStyle.Line * 1.2f);
        ArtStyle.Clipped(canvas, body, c =>
        {
            // Four scale marks, five high and seven apart, leave gaps of two. The clip trims
            // whatever would pass the body's edge.
            for (var i = 0; i < 4; i++)
                ArtStyle.Oval(c, new SKRect(cx - 8, h * 0.3f + i * 7, cx + 8, h * 0.3f + i * 7 + 5), Palette.WithAlpha(Palette.Darken(color, 0.25f), 0.35f));
        });
        ArtStyle.Highlight(canvas, body, 0.7f);
        ArtStyle.Eye(canvas, cx - 4, h * 0.24f, 3.4f);
        ArtStyle.Twinkle(canvas, w * 0.8f, h * 0.18f, 5, Palette.Lemon);
    }

    /// <summary>
    /// Paints the plate first, because the foot of the bun at h - 14 rests inside the plate's oval,
    /// which spans h - 18 to h - 4.
    /// </summary>
    private static void Bun(SKCanvas canvas, float w, float h, SKColor color)
    {
        using var plate = Paths.Oval(new SKRect(6, h - 18, w - 6, h - 4));
        ArtStyle.Shape(canvas, plate, Palette.Cream);
        using var bun = Paths.SmoothLoop([new SKPoint(12, h - 14), new SKPoint(14, h * 0.4f), new SKPoint(w / 2f, h * 0.22f),
            new SKPoint(w - 14, h * 0.4f), new SKPoint(w - 12, h - 14)], 0.9f);
        ArtStyle.Shape(canvas, bun, color);
        ArtStyle.Highlight(canvas, bun, 0.6f);
        // The round lumpsucker's sleepy face.
        ArtStyle.DotEye(canvas, w * 0.38f, h * 0.52f, 2.2f);
        ArtStyle.DotEye(canvas, w * 0.62f, h * 0.52f, 2.2f);
        ArtStyle.Blush(canvas, w * 0.3f, h * 0.6f, 4, 2.2f);
        ArtStyle.Blush(canvas, w * 0.7f, h * 0.6f, 4, 2.2f);
        ArtStyle.Ball(canvas, w / 2f, h * 0.26f, 3.5f, Palette.Darken(color, 0.15f), 0.8f);
    }

    /// <summary>
    /// Stacks the parts from the top down so that they overlap: the cap covers the foot of the
    /// loop, and the ball covers the lowest two units of the cap.
    /// </summary>
    private static void Bauble(SKCanvas canvas, float w, float h, bool snow)
    {
        var cx = w / 2f;
        var cy = h * 0.58f;
        var r = w * 0.32f;
        using (var loop = Paths.Oval(new SKRect(cx - 4, 3, cx + 4, 13)))
            ArtStyle.Stroke(canvas, loop, Palette.GoldShade, 1.6f);
        using (var cap = Paths.RoundRect(new SKRect(cx - 7, cy - r - 8, cx + 7, cy - r + 2), 2))
            ArtStyle.Shape(canvas, cap, Palette.Gold);
        using var ball = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        ArtStyle.Shape(canvas, ball, snow ? Palette.Sky : new SKColor(0xF0, 0x6E, 0x7E), ArtStyle.Line * 1.2f);
        ArtStyle.Clipped(canvas, ball, c =>
        {
            if (snow)
            {
                // The remainders scatter seven flakes without random numbers, so the picture comes
                // out the same each time. At w = 72 the x range is 38.08, so flake 3 gets 39 %
                // 38.08 = 0.92 and starts a new column near the left.
                for (var i = 0; i < 7; i++)
                    ArtStyle.Twinkle(c, cx - r + 6 + (i * 13) % (2 * r - 8), cy - r + 8 + (i * 17) % (2 * r - 12), 3.2f, SKColors.White);
            }
            else
            {
                // Both bands reach two units past the ball on either side, so the clip, not the
                // tapering end of the oval, decides where they stop.
                ArtStyle.Oval(c, new SKRect(cx - r - 2, cy - 4, cx + r + 2, cy + 4), Palette.Lemon);
                ArtStyle.Oval(c, new SKRect(cx - r - 2, cy - 12, cx + r + 2, cy - 9), Palette.WithAlpha(SKColors.White, 0.8f));
            }
        });
        // The clipped pattern runs right up to the edge and over the inner half of the outline, so
        // the outline is drawn again at the same width.
        ArtStyle.Stroke(canvas, ball, Palette.Outline, ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(canvas, ball, 0.8f);
    }

    /// <summary>
    /// Layers the cup, its contents, the outline once more, and last the rim, whose oval covers the
    /// cup's straight upper edge.
    /// </summary>
    private static void Jelly(SKCanvas canvas, float w, float h, SKColor color)
    {
        using var cup = Paths.Polygon(new SKPoint(10, h * 0.34f), new SKPoint(w - 10, h * 0.34f), new SKPoint(w - 18, h - 4), new SKPoint(18, h - 4));
        ArtStyle.Shape(canvas, cup, Palette.WithAlpha(Palette.Glass, 0.9f), Palette.WithAlpha(Palette.Sky, 0.8f));
        ArtStyle.Clipped(canvas, cup, c =>
        {
            // Wider than the cup and running past its foot, so the clip gives the jelly the cup's
            // slanting sides. It starts at 0.42 of the height, which leaves the cup unfilled above
            // it.
            using var jelly = Paths.RoundRect(new SKRect(8, h * 0.42f, w - 8, h), 3);
            ArtStyle.Shape(c, jelly, Palette.WithAlpha(Palette.Lighten(color, 0.25f), 0.9f), Palette.WithAlpha(color, 0.95f), 0);
            var colors = new[] { Palette.Rose, Palette.Lemon, SKColors.White, Palette.Lilac, Palette.Mint };
            for (var i = 0; i < 6; i++)
            {
                // Fixed steps with remainders spread the stars evenly and repeatably. At w = 72,
                // star 4 gets x = 20 + 44 % 36 = 28 and a drop of 28 % 18 = 10. There are five
                // colours for six stars, so the last one takes the first colour again.
                using var star = Paths.Star(20 + (i * 11) % (w - 36), h * 0.56f + (i * 7) % 18, 6, 3.4f, 2f);
                ArtStyle.Shape(c, star, colors[i % colors.Length], 0.6f);
            }
        });
        ArtStyle.Stroke(canvas, cup, Palette.Outline, ArtStyle.Line);
        ArtStyle.Highlight(canvas, cup, 0.7f);
        using var rim = Paths.Oval(new SKRect(8, h * 0.3f, w - 8, h * 0.4f));
        ArtStyle.Shape(canvas, rim, Palette.WithAlpha(Palette.Glass, 0.9f), Palette.WithAlpha(Palette.Sky, 0.9f));
    }

    /// <summary>
    /// Starts from a white ball and lays three coloured wedges on it, so white shows wherever no
    /// wedge falls.
    /// </summary>
    private static void BeachBall(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h * 0.5f;
        var r = w * 0.38f;
        using var ball = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        ArtStyle.Shape(canvas, ball, SKColors.White);
        ArtStyle.Clipped(canvas, ball, c =>
        {
            var colors = new[] { new SKColor(0xF0, 0x6E, 0x7E), Palette.Sky, Palette.Lemon };
            for (var i = 0; i < 3; i++)
            {
                var a = i * MathF.PI * 2f / 3f;
                // Each wedge runs from the top pole to the bottom pole and back, bulging by the
                // cosine of its angle. For i = 0 the two side points are at cx + 0.9 * r and cx +
                // 0.3 * r, a crescent on the right; the other two angles have a cosine of -0.5 and
                // bulge to the left.
                using var wedge = Paths.SmoothLoop([new SKPoint(cx, cy - r), new SKPoint(cx + MathF.Cos(a) * r * 0.9f, cy + MathF.Sin(a) * r * 0.4f),
                    new SKPoint(cx, cy + r), new SKPoint(cx + MathF.Cos(a) * r * 0.3f, cy)], 0.6f);
                ArtStyle.Fill(c, wedge, colors[i]);
            }
        });
        ArtStyle.Stroke(canvas, ball, Palette.Outline, ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(canvas, ball, 0.8f);
    }

    private static void PufferBall(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h * 0.52f;
        // The star's inner radius equals the ball's, 0.34 of the width, so the ball painted next
        // hides the core and only the spikes stand out, by 0.08 of the width. Change both radii
        // together.
        using var spikes = Paths.Star(cx, cy, 14, w * 0.42f, w * 0.34f, 0f, smooth: false);
        ArtStyle.Shape(canvas, spikes, Palette.Lemon, ArtStyle.Line);
        using var ball = Paths.Oval(new SKRect(cx - w * 0.34f, cy - w * 0.34f, cx + w * 0.34f, cy + w * 0.34f));
        ArtStyle.Shape(canvas, ball, new SKColor(0xFF, 0xE2, 0x9A), ArtStyle.Line);
        // The belly oval is wider than the ball, so the clip carries the cream from edge to edge.
        ArtStyle.Clipped(canvas, ball, c => ArtStyle.Oval(c, new SKRect(cx - w * 0.4f, cy + 2, cx + w * 0.4f, cy + w * 0.5f), Palette.Cream));
        ArtStyle.Highlight(canvas, ball, 0.7f);
        ArtStyle.Eye(canvas, cx - 9, cy - 4, 4.2f);
        ArtStyle.Eye(canvas, cx + 9, cy - 4, 4.2f);
        ArtStyle.Blush(canvas, cx - 15, cy + 5, 3.6f, 2f);
        ArtStyle.Blush(canvas, cx + 15, cy + 5, 3.6f, 2f);
        ArtStyle.Ball(canvas, cx, cy + 7, 2.4f, Palette.Coral, 0.8f);
    }

    /// <summary>
    /// Flippers and head are painted before the shell, which covers their inner ends so that they
    /// seem to come out from under it.
    /// </summary>
    private static void TurtleDoll(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h * 0.56f;
        var skin = new SKColor(0x8F, 0xA8, 0xC8);
        // Offset from the centre and tilt in degrees for each flipper. Left and right are mirror
        // images, so x and angle change sign together.
        foreach (var (fx, fy, rot) in new[] { (-24f, -10f, -30f), (24f, -10f, 30f), (-18f, 14f, 20f), (18f, 14f, -20f) })
        {
            // Saving and restoring around each flipper keeps its shift and turn from adding to
            // those of the next, and leaves the head and shell in plain picture coordinates.
            canvas.Save();
            canvas.Translate(cx + fx, cy + fy);
            canvas.RotateDegrees(rot);
            using var flipper = Paths.Oval(new SKRect(-9, -4.5f, 9, 4.5f));
            ArtStyle.Shape(canvas, flipper, skin);
            canvas.Restore();
        }

        ArtStyle.Ball(canvas, cx, cy - 22, 8, skin);
        ArtStyle.DotEye(canvas, cx - 3.5f, cy - 23, 1.6f);
        ArtStyle.DotEye(canvas, cx + 3.5f, cy - 23, 1.6f);
        // The leatherback's ridged shell, soft as a plush toy.
        using var shell = Paths.Oval(new SKRect(cx - 19, cy - 16, cx + 19, cy + 20));
        ArtStyle.Shape(canvas, shell, new SKColor(0x6E, 0x7E, 0xA8), ArtStyle.Line * 1.2f);
        // Three ridges, eight units apart at the top and six at the bottom, draw together towards
        // the tail.
        for (var i = -1; i <= 1; i++)
            ArtStyle.Line2(canvas, cx + i * 8, cy - 13, cx + i * 6, cy + 17, 1.3f, new SKColor(0xB9, 0xC6, 0xE4));
        ArtStyle.Highlight(canvas, shell, 0.6f);
    }
}
