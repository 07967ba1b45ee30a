/*
 * Draws the scenery of four underwater tank themes onto a canvas whose size is passed in as w and
 * h, with y growing downwards, so that h minus a number is a height above the lower edge. Painting
 * goes back to front, and the order of statements is therefore the order of depth. Where pieces
 * are scattered, a generator made from a fixed text supplies the numbers, and shared painters take
 * it by ref so that they advance the same sequence. Adding, removing or reordering a draw shifts
 * whatever is drawn from that generator afterwards. The private methods at the end build single
 * pieces from the position and size their callers choose.
 */
using SkiaSharp;

namespace Pondaro.Art;

// The sea themes: coral, deep sea, meadow and snow.
public static partial class ThemeScenePainter
{
    // ---- Coral ----

    public static void CoralBackdrop(SKCanvas c, float w, float h) =>
        BigTankScenes.Backdrop(c, w, h, Palette.Mix(Palette.SeaTop, Palette.Lemon, 0.12f), Palette.Mix(Palette.SeaMid, Palette.Lilac, 0.2f), Palette.SeaDeep, 0.12f, cc =>
        {
            // Both reefs take numbers from this one generator, the second going on where the first
            // stopped, so the order of the two calls matters to their shapes as well as to which
            // lies in front.
            var rnd = ArtRandom.From("サンゴ_遠景");
            BigTankScenes.FarReef(cc, w, BigTankScenes.SandTop - 60f, 260f, Palette.WithAlpha(Palette.Mix(Palette.Lilac, Palette.SeaMid, 0.55f), 0.55f), ref rnd);
            // The nearer reef sits lower and has the higher alpha, 0.8 against 0.55, so it reads
            // as closer than the one it overlaps.
            BigTankScenes.FarReef(cc, w, BigTankScenes.SandTop - 10f, 170f, Palette.WithAlpha(Palette.Mix(Palette.Rose, Palette.SeaMid, 0.5f), 0.8f), ref rnd);
        }, Palette.Sand, Palette.SandShade, "サンゴ_背景");

    /// <summary>A reef of branching corals on a rock, brain corals and sponges at its foot.</summary>
    public static void CoralCentre(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("サンゴ_中央");
        using (var mound = Paths.SmoothLoop([new(20f, h - 2f), new(w * 0.2f, h - 110f), new(w * 0.5f, h - 140f), new(w * 0.8f, h - 105f), new(w - 20f, h - 2f)], 0.8f))
            BigTankScenes.Shape(c, mound, Palette.Mix(Palette.Rock, Palette.Lilac, 0.3f), 0.3f);
        BigTankScenes.CoralCluster(c, w * 0.12f, w * 0.88f, h - 110f, h - 150f, [Palette.Coral, Palette.Rose, Palette.Peach, Palette.Lemon], ref rnd);
        // The three sponges stand at 0.22, 0.48 and 0.74 of the width, with heights 70, 84 and 98.
        // They come after the coral cluster so that they overlap it.
        for (var i = 0; i < 3; i++)
            Sponge(c, w * (0.22f + i * 0.26f), h - 4f, 26f, 70f + i * 14f, i == 1 ? Palette.Lemon : Palette.Peach);
        // The brain coral is painted at 0, 0, so At alone decides where it lands. The using ends
        // that placement before the next piece sets its own. Sizes meant in this method's units
        // are divided by Magnify to suit the placed canvas.
        using (BigTankCanvas.At(c, w * 0.36f, h - 2f))
            DecorPainter.BrainCoral(c, 0f, 0f, 34f / BigTankCanvas.Magnify, Palette.Rose);
        using (BigTankCanvas.At(c, w * 0.7f, h - 2f))
            DecorPainter.BrainCoral(c, 0f, 0f, 28f / BigTankCanvas.Magnify, Palette.Mint);
    }

    /// <summary>Corals far behind, faded by the water.</summary>
    public static void CoralWall(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("サンゴ_奥");
        BigTankScenes.FarReef(c, w, h - 30f, h * 0.7f, Palette.WithAlpha(Palette.Mix(Palette.Rose, Palette.SeaMid, 0.45f), 0.7f), ref rnd);
        BigTankScenes.CoralCluster(c, 20f, w - 20f, h - 6f, 260f, [Palette.Mix(Palette.Coral, Palette.SeaMid, 0.35f), Palette.Mix(Palette.Lilac, Palette.SeaMid, 0.3f)], ref rnd);
    }

    /// <summary>Small corals, brain corals and shells along the front of the floor.</summary>
    public static void CoralBed(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("サンゴ_手前");
        BigTankScenes.CoralCluster(c, 10f, w - 10f, h - 14f, 88f, [Palette.Coral, Palette.Rose, Palette.Lemon, Palette.Lilac], ref rnd);
        // The step is drawn after the body has run, so one pass uses up size, hue and then
        // distance. The smallest step, 90, is positive, which guarantees that the loop ends. At w
        // = 500 it places four to six shells; at w = 30 or less it places none.
        for (var x = 30f; x < w; x += rnd.Range(90f, 150f))
            using (BigTankCanvas.At(c, x, h - 6f))
                DecorPainter.Shell(c, 0f, 0f, rnd.Range(9f, 14f), Palette.Pastel(rnd.Range(0f, 60f), 80f, 82f));
    }

    // ---- Deep sea ----

    private static readonly SKColor DeepDark = new(0x0B, 0x16, 0x3C);
    /// <summary>
    /// Built from Palette colours alone, so its place among the static fields does not matter. A
    /// colour built from DeepDark would have to be declared below it, because static fields in one
    /// file are set in textual order.
    /// </summary>
    private static readonly SKColor DeepRock = Palette.Mix(Palette.RockShade, Palette.SeaAbyss, 0.7f);

    public static void DeepBackdrop(SKCanvas c, float w, float h) =>
        BigTankScenes.Backdrop(c, w, h, Palette.SeaDeep, Palette.SeaAbyss, DeepDark, 0.04f, cc =>
        {
            var rnd = ArtRandom.From("深海_遠景");
            BigTankCanvas.Hills(cc, w, BigTankScenes.SandTop - 30f, 220f, h, Palette.WithAlpha(new SKColor(0x08, 0x10, 0x2E), 0.8f), 5, ref rnd);
            // Arguments are evaluated left to right, so a light takes its x, then y, then radius
            // from the generator. The y range only runs upwards when h is more than 200. Parity
            // gives twenty mint and twenty lilac lights.
            for (var i = 0; i < 40; i++)
                BigTankCanvas.Glow(cc, rnd.Range(0f, w), rnd.Range(80f, h - 120f), rnd.Range(3f, 7f), Palette.WithAlpha(i % 2 == 0 ? Palette.Mint : Palette.Lilac, 0.5f));
        }, Palette.Mix(Palette.Rock, Palette.SeaAbyss, 0.55f), Palette.Mix(Palette.RockShade, DeepDark, 0.5f), "深海_背景");

    /// <summary>A dark rock spire with tube worms and glowing anemones.</summary>
    public static void DeepCentre(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("深海_中央");
        using (var spire = Paths.SmoothLoop([new(24f, h - 2f), new(w * 0.28f, h * 0.5f), new(w * 0.45f, h * 0.12f), new(w * 0.56f, h * 0.1f), new(w * 0.68f, h * 0.45f), new(w - 24f, h - 2f)], 0.8f))
        {
            BigTankScenes.Shape(c, spire, Palette.Mix(DeepRock, Palette.Lilac, 0.15f), Palette.Darken(DeepRock, 0.3f), 0.15f);
            // The specks are thrown over the whole rectangle and the clip keeps those on the
            // spire, so no test against the curved outline is needed.
            ArtStyle.Clipped(c, spire, cc =>
            {
                // A generator of its own keeps the specks apart from rnd: changing their number
                // leaves the tube worms and anemones below where they are.
                var r = ArtRandom.From("深海_岩模様");
                for (var i = 0; i < 50; i++)
                    ArtStyle.Circle(cc, r.Range(0f, w), r.Range(0f, h), r.Range(2f, 6f), Palette.WithAlpha(Palette.Darken(DeepRock, 0.3f), 0.6f));
            });
        }

        // The worms start from even places, 0.3 to 0.65 of the width in steps of 0.07, and the
        // jitter of up to 6 units breaks up the row.
        for (var i = 0; i < 6; i++)
            TubeWorm(c, w * (0.3f + i * 0.07f) + rnd.Range(-6f, 6f), h * rnd.Range(0.35f, 0.7f), rnd.Range(36f, 60f));
        for (var i = 0; i < 5; i++)
            GlowAnemone(c, w * (0.12f + i * 0.19f), h - 6f - rnd.Range(0f, 30f), rnd.Range(18f, 28f), i % 2 == 0 ? Palette.Mint : Palette.Lilac);
    }

    /// <summary>A far ridge of dark rock with a few lights.</summary>
    public static void DeepRidge(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("深海_尾根");
        BigTankCanvas.Hills(c, w, h - 40f, h - 60f, h, Palette.WithAlpha(Palette.Mix(DeepRock, Palette.SeaAbyss, 0.5f), 0.85f), 6, ref rnd);
        // The ranges keep the lights 20 units in from the sides and from the lower edge. They need
        // w above 40 and h above about 45, since h * 0.55 must stay below h - 20.
        for (var i = 0; i < 14; i++)
            BigTankCanvas.Glow(c, rnd.Range(20f, w - 20f), rnd.Range(h * 0.55f, h - 20f), rnd.Range(4f, 8f), Palette.WithAlpha(Palette.Mint, 0.6f));
    }

    /// <summary>Rocks, sea pens and small glowing anemones along the floor.</summary>
    public static void DeepBed(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("深海_手前");
        // Three separate passes fix the depth: sea pens at the back, rocks over their feet,
        // anemones in front. They share one generator, so a change to the pens' spacing also moves
        // the rocks and anemones.
        for (var x = 40f; x < w; x += rnd.Range(110f, 170f))
            SeaPen(c, x, h - 30f, rnd.Range(70f, 130f), rnd.Chance(0.5f) ? Palette.Coral : Palette.Lemon);
        for (var x = 60f; x < w; x += rnd.Range(160f, 220f))
            BigTankScenes.RockPile(c, x, h - 4f, rnd.Range(100f, 150f), rnd.Range(50f, 80f), DeepRock, ref rnd);
        for (var x = 20f; x < w; x += rnd.Range(70f, 120f))
            GlowAnemone(c, x, h - 8f, rnd.Range(12f, 18f), rnd.Chance(0.5f) ? Palette.Mint : Palette.Lilac);
    }

    // ---- Meadow ----

    private static readonly SKColor MeadowGreen = Palette.Mix(Palette.Leaf, Palette.Mint, 0.3f);

    public static void MeadowBackdrop(SKCanvas c, float w, float h) =>
        BigTankScenes.Backdrop(c, w, h, Palette.Mix(Palette.SeaTop, Palette.Mint, 0.35f), Palette.Mix(Palette.SeaMid, Palette.Leaf, 0.22f), Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.5f), 0.15f, cc =>
        {
            var rnd = ArtRandom.From("草原_遠景");
            // The farther hills are mixed more with the water colour (0.55 against 0.35) and are
            // more transparent, and they must be painted first for the nearer ones to overlap
            // them.
            BigTankCanvas.Hills(cc, w, BigTankScenes.SandTop - 60f, 200f, h, Palette.WithAlpha(Palette.Mix(Palette.Leaf, Palette.SeaMid, 0.55f), 0.6f), 3, ref rnd);
            BigTankCanvas.Hills(cc, w, BigTankScenes.SandTop - 10f, 110f, h, Palette.WithAlpha(Palette.Mix(Palette.Leaf, Palette.SeaMid, 0.35f), 0.85f), 4, ref rnd);
        }, Palette.Mix(Palette.Sand, Palette.Leaf, 0.25f), Palette.Mix(Palette.SandShade, Palette.LeafShade, 0.3f), "草原_背景");

    /// <summary>A grassy mound with flowers.</summary>
    public static void MeadowMound(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("草原_丘");
        using (var hill = Paths.SmoothLoop([new(4f, h - 2f), new(w * 0.22f, h * 0.42f), new(w * 0.55f, h * 0.3f), new(w * 0.85f, h * 0.5f), new(w - 4f, h - 2f)], 0.8f))
            BigTankScenes.Shape(c, hill, MeadowGreen, 0.35f);
        for (var i = 0; i < 9; i++)
        {
            var x = w * (0.1f + i * 0.1f);
            // The height follows the rounded hill: the middle tuft (i = 4) is highest and those at
            // either end lie 4 * 14 = 56 units lower. With h = 300 that gives 126 in the middle
            // and 182 at the ends, before the jitter of up to 6.
            var y = h * 0.42f + MathF.Abs(i - 4f) * 14f + rnd.Range(-6f, 6f);
            BigTankScenes.Grass(c, x, y + 14f, rnd.Range(30f, 50f), rnd.Range(28f, 46f), Palette.Leaf, ref rnd);
            // Odd tufts get a flower, four in all. It is painted right after its own grass, so a
            // later tuft may cover part of it.
            if (i % 2 == 1)
                BigTankScenes.Flower(c, x + rnd.Range(-8f, 8f), y - 12f, rnd.Range(9f, 13f), Palette.Pastel(rnd.Range(0f, 360f), 80f, 80f));
        }
    }

    /// <summary>Grass and flowers along the front of the floor.</summary>
    public static void MeadowBed(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("草原_手前");
        for (var x = 10f; x < w; x += rnd.Range(34f, 60f))
        {
            BigTankScenes.Grass(c, x, h - 8f, rnd.Range(40f, 70f), rnd.Range(40f, 100f), rnd.Chance(0.5f) ? Palette.Leaf : MeadowGreen, ref rnd);
            // A flower takes four more numbers from the generator and a failed chance takes none,
            // so altering the 0.35 can rearrange the rest of the bed.
            if (rnd.Chance(0.35f))
                BigTankScenes.Flower(c, x + rnd.Range(-10f, 10f), h - rnd.Range(50f, 90f), rnd.Range(8f, 12f), Palette.Pastel(rnd.Range(0f, 360f), 80f, 80f));
        }
    }

    /// <summary>A little tree of round leaf clusters, in flower.</summary>
    public static void MeadowBush(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("草原_木");
        // The trunk comes first so that the leaf clusters hide its upper end, which stops at 0.4
        // of the height.
        using (var trunk = Paths.Tube([new SKPoint(w * 0.5f, h - 2f), new SKPoint(w * 0.47f, h * 0.65f), new SKPoint(w * 0.53f, h * 0.4f)], 26f, 16f))
            BigTankScenes.Shape(c, trunk, Palette.Wood, Palette.WoodShade);
        (float X, float Y, float R)[] clusters = [(0.3f, 0.42f, 0.22f), (0.7f, 0.4f, 0.22f), (0.5f, 0.26f, 0.26f), (0.35f, 0.2f, 0.16f), (0.66f, 0.18f, 0.16f)];
        // The centre scales with w across and h down, but the radius scales with w both ways, so
        // the clusters stay round on a canvas that is not square. With w = 200 and h = 240 the
        // first one spans x 16 to 104 and y 56.8 to 144.8, 88 units each way.
        foreach (var (x, y, r) in clusters)
            using (var ball = Paths.Oval(new SKRect(w * (x - r), h * y - w * r, w * (x + r), h * y + w * r)))
                BigTankScenes.Shape(c, ball, Palette.Leaf, 0.45f);
        for (var i = 0; i < 7; i++)
            BigTankScenes.Flower(c, w * rnd.Range(0.15f, 0.85f), h * rnd.Range(0.1f, 0.5f), rnd.Range(8f, 12f), i % 2 == 0 ? Palette.Rose : Palette.Lemon);
    }

    /// <summary>Rolling hills behind, faded by the water, dotted with flowers.</summary>
    public static void MeadowHills(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("草原_奥");
        BigTankCanvas.Hills(c, w, h * 0.6f, h * 0.45f, h, Palette.WithAlpha(Palette.Mix(MeadowGreen, Palette.SeaMid, 0.4f), 0.8f), 3, ref rnd);
        BigTankCanvas.Hills(c, w, h - 40f, h * 0.3f, h, Palette.WithAlpha(Palette.Mix(MeadowGreen, Palette.SeaMid, 0.22f), 0.92f), 4, ref rnd);
        // The dots start at 0.72 of the height and follow both hill layers, so that the hills do
        // not cover them.
        for (var i = 0; i < 40; i++)
            ArtStyle.Circle(c, rnd.Range(10f, w - 10f), rnd.Range(h * 0.72f, h - 10f), rnd.Range(2f, 4f), Palette.WithAlpha(Palette.Pastel(rnd.Range(0f, 360f), 80f, 85f), 0.8f));
    }

    // ---- Snow ----

    private static readonly SKColor Snow = Palette.Lighten(Palette.Sky, 0.8f);
    private static readonly SKColor SnowShade = Palette.Lighten(Palette.Sky, 0.3f);

    public static void SnowBank(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("雪_手前");
        BigTankCanvas.Ground(c, w, h, h * 0.35f, SKColors.White, SnowShade, ref rnd, 0);
        // Sparkles begin at 0.45 of the height, lower than the 0.35 handed to Ground, which keeps
        // them off the upper edge of the bank.
        for (var i = 0; i < 30; i++)
            ArtStyle.Sparkle(c, rnd.Range(0f, w), rnd.Range(h * 0.45f, h - 4f), rnd.Range(1f, 2f), 0.9f);
    }

    /// <summary>Snowy hills and icebergs behind, with snow-laden pines.</summary>
    public static void SnowHills(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("雪_奥");
        BigTankCanvas.Hills(c, w, h * 0.55f, h * 0.4f, h, Palette.WithAlpha(Palette.Mix(Snow, Palette.SeaMid, 0.35f), 0.85f), 3, ref rnd);
        for (var x = 60f; x < w; x += rnd.Range(140f, 220f))
        {
            var bh = rnd.Range(90f, 160f);
            // Two peaks with a notch between them stand on a flat base. With h = 300 and bh = 100
            // the base is at y 260, the peaks at 160 and 165 and the notch at 180.
            using var berg = Paths.Polygon(new SKPoint(x - 50f, h - 40f), new SKPoint(x - 24f, h - 40f - bh), new SKPoint(x + 6f, h - 40f - bh * 0.8f), new SKPoint(x + 30f, h - 40f - bh * 0.95f), new SKPoint(x + 56f, h - 40f));
            BigTankScenes.Shape(c, berg, SKColors.White, SnowShade, 0.6f);
        }

        for (var x = 30f; x < w; x += rnd.Range(110f, 160f))
            SnowPine(c, x, h - 50f, rnd.Range(60f, 100f));
        // This nearest hill is painted last so that it overlaps the icebergs and pines where they
        // meet. It uses Snow without the transparency given to the far hills.
        BigTankCanvas.Hills(c, w, h - 20f, 60f, h, Snow, 5, ref rnd);
    }

    /// <summary>A snowman beside ice crystals on a snowy mound.</summary>
    public static void SnowCentre(SKCanvas c, float w, float h)
    {
        using (var mound = Paths.SmoothLoop([new(6f, h - 2f), new(w * 0.3f, h - 50f), new(w * 0.7f, h - 56f), new(w - 6f, h - 2f)], 0.8f))
            BigTankScenes.Shape(c, mound, SKColors.White, SnowShade, 0.4f);
        // The snowman's foot is at h - 30, lower than the mound's upper points at h - 50 and h -
        // 56, so it stands in the snow and not on its rim.
        using (BigTankCanvas.At(c, w * 0.42f, h - 30f))
            DecorPainter.Snowman(c, 0f, 0f, 150f / BigTankCanvas.Magnify, 230f / BigTankCanvas.Magnify);
        using (BigTankCanvas.At(c, w * 0.8f, h - 24f))
            DecorPainter.IceCrystal(c, 0f, 0f, 90f / BigTankCanvas.Magnify, 120f / BigTankCanvas.Magnify);
        SnowPine(c, w * 0.14f, h - 20f, 110f);
    }

    // ---- Shared pieces of these themes ----

    private static void Sponge(SKCanvas c, float cx, float bottom, float width, float height, SKColor colour)
    {
        // The corner radius is just under half the width (11.7 for a width of 26), which rounds
        // the ends almost fully.
        using var tube = Paths.RoundRect(new SKRect(cx - width / 2f, bottom - height, cx + width / 2f, bottom), width * 0.45f);
        BigTankScenes.Shape(c, tube, colour, 0.4f);
        // The dark opening lies 3 to 11 units below the top whatever the height, so a sponge must
        // be well over 11 units tall to look right.
        ArtStyle.Oval(c, new SKRect(cx - width * 0.32f, bottom - height + 3f, cx + width * 0.32f, bottom - height + 11f), Palette.Darken(colour, 0.35f));
    }

    private static void TubeWorm(SKCanvas c, float x, float bottom, float h)
    {
        using (var tube = Paths.Tube([new SKPoint(x, bottom), new SKPoint(x + 3f, bottom - h * 0.6f), new SKPoint(x - 2f, bottom - h)], 10f, 8f))
            BigTankScenes.Shape(c, tube, Palette.Cream, 0f);
        // The glow goes under the plume, and both are centred on x - 2 because that is where the
        // tube's tip bends to.
        BigTankCanvas.Glow(c, x - 2f, bottom - h - 4f, 16f, Palette.WithAlpha(Palette.Coral, 0.5f));
        using var plume = Paths.Star(x - 2f, bottom - h - 6f, 6, 11f, 5f);
        BigTankScenes.Shape(c, plume, Palette.Coral, 0f);
    }

    private static void GlowAnemone(SKCanvas c, float cx, float bottom, float r, SKColor colour)
    {
        BigTankCanvas.Glow(c, cx, bottom - r, r * 2.2f, Palette.WithAlpha(colour, 0.45f));
        for (var i = 0; i < 7; i++)
        {
            // The seven arms fan from 1.1 to 1.9 times pi, that is 198 to 342 degrees. As y grows
            // downwards, these angles point up, and i = 3 gives 270 degrees, straight up.
            var a = MathF.PI * (1.1f + i * 0.8f / 6f);
            using var arm = Paths.Tube([new SKPoint(cx, bottom - r * 0.4f), new SKPoint(cx + MathF.Cos(a) * r * 1.3f, bottom - r * 0.4f + MathF.Sin(a) * r * 1.5f)], r * 0.35f, r * 0.2f);
            BigTankScenes.Shape(c, arm, Palette.Lighten(colour, 0.3f), colour);
        }

        // The foot is painted last to hide the arms' roots: they start 0.4 r above the bottom and
        // the foot reaches 0.6 r.
        using var foot = Paths.RoundRect(new SKRect(cx - r * 0.45f, bottom - r * 0.6f, cx + r * 0.45f, bottom), r * 0.2f);
        BigTankScenes.Shape(c, foot, colour, 0.3f);
    }

    private static void SeaPen(SKCanvas c, float x, float bottom, float h, SKColor colour)
    {
        BigTankCanvas.Glow(c, x, bottom - h * 0.6f, h * 0.45f, Palette.WithAlpha(colour, 0.3f));
        using var stalk = Paths.Tube([new SKPoint(x, bottom), new SKPoint(x + 4f, bottom - h)], 7f, 4f);
        BigTankScenes.Shape(c, stalk, colour, 0f);
        for (var i = 1; i < 6; i++)
        {
            // The leaves sit at 0.38 to 0.9 of the height. Adding and subtracting i narrows them
            // towards the tip, from 30 units wide at i = 1 to 22 at i = 5.
            var y = bottom - h * (0.25f + i * 0.13f);
            using var leaf = Paths.Oval(new SKRect(x - 16f + i, y - 5f, x + 16f - i, y + 5f));
            BigTankScenes.Shape(c, leaf, Palette.Lighten(colour, 0.3f), colour);
        }
    }

    /// <summary>
    /// The tip rises above h: the top tier starts at 0.7 h and its cone adds 0.4 h, so a pine of
    /// 100 reaches 110 above its bottom. Callers must leave room for that.
    /// </summary>
    private static void SnowPine(SKCanvas c, float cx, float bottom, float h)
    {
        using (var trunk = Paths.RoundRect(new SKRect(cx - 7f, bottom - h * 0.25f, cx + 7f, bottom), 3f))
            BigTankScenes.Shape(c, trunk, Palette.Wood, Palette.WoodShade);
        // Tiers go from the lowest up, so that a higher cone covers the tip of the one beneath.
        // Their bases lie at 0.18, 0.44 and 0.7 of h, with half widths of 0.36, 0.28 and 0.2.
        for (var i = 0; i < 3; i++)
        {
            var tier = bottom - h * (0.18f + i * 0.26f);
            var half = h * (0.36f - i * 0.08f);
            using var cone = Paths.Polygon(new SKPoint(cx - half, tier), new SKPoint(cx, tier - h * 0.4f), new SKPoint(cx + half, tier));
            BigTankScenes.Shape(c, cone, Palette.Mix(Palette.LeafShade, Palette.SeaMid, 0.25f), 0f);
            // The cap is the upper half of the cone: halfway up, the cone is half as wide, so the
            // cap's corners fall exactly on its sides. Changing the 0.4 or the 0.5 alone would
            // break that fit.
            using var snow = Paths.Polygon(new SKPoint(cx - half * 0.5f, tier - h * 0.2f), new SKPoint(cx, tier - h * 0.4f), new SKPoint(cx + half * 0.5f, tier - h * 0.2f));
            ArtStyle.Fill(c, snow, SKColors.White);
        }
    }
}
