/*
 * Paints the scenery for four themes, each public method drawing one layer or ornament into a box
 * of w by h on the caller's canvas. Shapes go down from back to front, so moving a statement can
 * uncover a joint or a foot that a later shape hides. Methods that scatter things make their own
 * generator from a fixed key and pass it by ref to helpers, so all draws in a method form one
 * sequence. No state passes from one call to the next; the fields are read-only colours. Ornaments
 * mostly stand on the bottom edge, measured upwards from h.
 */
using SkiaSharp;

namespace Pondaro.Art;

// The themes of places under water: the Japanese garden, the sunken city, the dark night and the miniature land.
public static partial class ThemeScenePainter
{
    // ---- Japanese garden ----

    private static readonly SKColor Gravel = new(0xE8, 0xE4, 0xDA);
    private static readonly SKColor GravelShade = new(0xB8, 0xB2, 0xA8);
    private static readonly SKColor Maple = new(0xF2, 0x6B, 0x4F);

    /// <summary>Raked gravel with stepping stones and a moss edge at the back.</summary>
    public static void GardenGround(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("和風_地面");
        var top = h * 0.3f;
        BigTankCanvas.Ground(c, w, h, top, Gravel, GravelShade, ref rnd, 0);
        // One brush serves all the furrows. They begin 22 below the gravel's top, clear of the
        // moss, which reaches 14 below it, and stop short of the bottom edge.
        using (var rake = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.2f, Color = Palette.WithAlpha(GravelShade, 0.8f) })
            for (var y = top + 22f; y < h - 6f; y += 16f)
            {
                using var line = new SKPathBuilder();
                line.MoveTo(0, y);
                // Each wave is 80 wide with its control 5 below the line, so it sags by 2.5. The
                // last wave may run past w, which leaves no furrow ending short.
                for (var x = 0f; x < w; x += 80f)
                    line.QuadTo(x + 40f, y + 5f, x + 80f, y);
                using var path = line.Detach();
                c.DrawPath(path, rake);
            }

        // Clumps are 68 wide and set 40 to 70 apart, so they nearly always overlap and hide the
        // straight edge of the gravel. The first is centred on x = 0, half outside the box.
        for (var x = 0f; x < w; x += rnd.Range(40f, 70f))
            using (var moss = Paths.Oval(new SKRect(x - 34f, top - 18f, x + 34f, top + 14f)))
                BigTankScenes.Shape(c, moss, Palette.Mix(Palette.LeafShade, Palette.Leaf, 0.4f), 0.2f);
        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.12f + i * 0.19f);
            // Alternates between 0.62h and 0.76h for a staggered path. The stones come after the
            // furrows and so cover them.
            var y = h * (0.62f + (i % 2) * 0.14f);
            using var stone = Paths.Oval(new SKRect(x - 34f, y - 12f, x + 34f, y + 12f));
            BigTankScenes.Shape(c, stone, Palette.Rock, 0.4f);
        }
    }

    /// <summary>A maple in autumn colours.</summary>
    public static void GardenMaple(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("和風_紅葉");
        using (var trunk = Paths.Tube([new SKPoint(w * 0.5f, h - 2f), new SKPoint(w * 0.44f, h * 0.6f), new SKPoint(w * 0.56f, h * 0.35f)], 30f, 14f))
            BigTankScenes.Shape(c, trunk, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f));
        // Starts within the trunk's width at that height, so the branch appears to grow out of it.
        using (var branch = Paths.Tube([new SKPoint(w * 0.47f, h * 0.55f), new SKPoint(w * 0.25f, h * 0.42f)], 12f, 6f))
            BigTankScenes.Shape(c, branch, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f));
        for (var i = 0; i < 26; i++)
        {
            var x = w * rnd.Range(0.1f, 0.9f);
            var y = h * rnd.Range(0.06f, 0.5f);
            // The inner radius never exceeds 14 and the outer is at least 22, so each leaf keeps
            // its points whatever is drawn.
            using var leaf = Paths.Star(x, y, 5, rnd.Range(22f, 34f), rnd.Range(10f, 14f), rnd.Range(-2f, -1.1f));
            // Colours go round in threes by index and use no random draw: the 26 leaves are 9
            // peach, 9 maple and 8 coral.
            BigTankScenes.Shape(c, leaf, i % 3 == 0 ? Palette.Peach : i % 3 == 1 ? Maple : Palette.Coral, 0.3f);
        }
    }

    /// <summary>A pine shaped as a bonsai, on its rock.</summary>
    public static void GardenPine(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("和風_松");
        // Comes before the trunk, whose foot at h - 70 lies within the pile's 90 of height, so the
        // tree seems rooted on the rock.
        BigTankScenes.RockPile(c, w * 0.5f, h - 2f, w * 0.8f, 90f, Palette.Rock, ref rnd);
        using (var trunk = Paths.Tube([new SKPoint(w * 0.52f, h - 70f), new SKPoint(w * 0.62f, h * 0.55f), new SKPoint(w * 0.38f, h * 0.35f), new SKPoint(w * 0.5f, h * 0.14f)], 26f, 12f))
            BigTankScenes.Shape(c, trunk, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.25f));
        (float X, float Y, float W)[] pads = [(0.28f, 0.34f, 0.42f), (0.7f, 0.5f, 0.44f), (0.5f, 0.14f, 0.4f), (0.72f, 0.26f, 0.3f)];
        // X and Y are shares of the box and mark a pad's middle, W is its full width: the first
        // runs from 0.07w to 0.49w. The rise of 40 and drop of 16 are fixed, so the pad at 0.14h,
        // which caps the trunk's tip, needs h of roughly 286 to stay inside the box.
        foreach (var (x, y, pw) in pads)
            using (var pad = Paths.SmoothLoop([new(w * (x - pw / 2f), h * y), new(w * x, h * y - 40f), new(w * (x + pw / 2f), h * y), new(w * x, h * y + 16f)], 0.8f))
                BigTankScenes.Shape(c, pad, Palette.Mix(Palette.LeafShade, Palette.Leaf, 0.3f), 0.3f);
    }

    /// <summary>A stone lantern with two rocks.</summary>
    public static void GardenLantern(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("和風_灯籠");
        // At magnifies what is drawn inside it, so the sizes are divided by Magnify and the
        // lantern comes out 140 by 300 in the box's own units.
        using (BigTankCanvas.At(c, w * 0.5f, h - 4f))
            OrnamentPainter.Lantern(c, 0f, 0f, 140f / BigTankCanvas.Magnify, 300f / BigTankCanvas.Magnify, Palette.Sand);
        // Drawn outside At, hence the undivided 300: the light sits 186 above the lantern's foot.
        // Change this number along with the lantern's height.
        BigTankCanvas.Glow(c, w * 0.5f, h - 4f - 300f * 0.62f, 36f, Palette.WithAlpha(Palette.Lemon, 0.55f));
        BigTankScenes.RockPile(c, w * 0.16f, h - 2f, 60f, 40f, Palette.Rock, ref rnd);
        BigTankScenes.RockPile(c, w * 0.86f, h - 2f, 56f, 32f, Palette.RockShade, ref rnd);
    }

    // ---- Sunken city ----

    private static readonly SKColor Stone = Palette.Mix(Palette.Cream, Palette.Rock, 0.35f);

    /// <summary>
    /// Gives Backdrop the water and sand colours and a callback that paints a far skyline. The
    /// callback makes its own generator, so the skyline doesn't depend on the random values that
    /// Backdrop may use under its separate key.
    /// </summary>
    public static void SunkenBackdrop(SKCanvas c, float w, float h) =>
        BigTankScenes.Backdrop(c, w, h, Palette.Mix(Palette.SeaTop, Palette.Mint, 0.25f), Palette.Mix(Palette.SeaMid, Palette.Mint, 0.15f), Palette.SeaDeep, 0.12f, cc =>
        {
            var rnd = ArtRandom.From("水没_遠景");
            var far = Palette.WithAlpha(Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.35f), 0.8f);
            using var paint = new SKPaint { IsAntialias = true, Color = far };
            for (var x = -20f; x < w; x += rnd.Range(50f, 90f))
            {
                var bw = rnd.Range(40f, 70f);
                var bh = rnd.Range(120f, 320f);
                // Goes 10 below the sand line so that no gap can open under a building. The paint
                // is translucent, so places where buildings overlap come out darker.
                cc.DrawRect(new SKRect(x, BigTankScenes.SandTop - bh, x + bw, BigTankScenes.SandTop + 10f), paint);
                // A circle centred on the roof line and as wide as the building: its upper half
                // makes a dome and the lower half falls inside the wall.
                if (rnd.Chance(0.35f))
                    cc.DrawCircle(x + bw / 2f, BigTankScenes.SandTop - bh, bw / 2f, paint);
            }
        }, Palette.Mix(Palette.Sand, Palette.Mint, 0.15f), Palette.SandShade, "水没_背景");

    /// <summary>A broken arch on two columns, weed hanging over it.</summary>
    public static void SunkenGate(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("水没_門");
        // The columns are 0.66h tall from h - 2, which puts their tops just above 0.34h. The sizes
        // are divided by Magnify to cancel At's scale.
        foreach (var x in new[] { w * 0.2f, w * 0.8f })
            using (BigTankCanvas.At(c, x, h - 2f))
                DecorPainter.Column(c, 0f, 0f, 64f / BigTankCanvas.Magnify, (h * 0.66f) / BigTankCanvas.Magnify, Stone);
        using (var b = new SKPathBuilder())
        {
            // Traces the outer curve from the left foot, cuts across at the broken end, then
            // returns along the inner curve. The foot spans 0.08w to 0.3w around the left column,
            // while the cut end stops at 0.22h, above and short of the right column.
            b.MoveTo(w * 0.08f, h * 0.36f);
            b.CubicTo(w * 0.14f, h * 0.02f, w * 0.62f, h * 0.0f, w * 0.78f, h * 0.12f);
            b.LineTo(w * 0.7f, h * 0.22f);
            b.CubicTo(w * 0.56f, h * 0.12f, w * 0.28f, h * 0.14f, w * 0.3f, h * 0.36f);
            b.Close();
            using var arch = b.Detach();
            BigTankScenes.Shape(c, arch, Stone, 0.35f);
        }

        // The arch's missing right end lies broken on the floor.
        using (var piece = Paths.RoundRect(new SKRect(w * 0.58f, h - 46f, w * 0.92f, h - 4f), 6f))
            BigTankScenes.Shape(c, piece, Stone, 0.3f);
        BigTankScenes.Kelp(c, w * 0.2f, h * 0.34f, 60f, 10f, Palette.Leaf, ref rnd);
        BigTankScenes.Kelp(c, w * 0.36f, h - 2f, 140f, 13f, Palette.Mint, ref rnd);
        BigTankScenes.Kelp(c, w * 0.95f, h - 2f, 110f, 12f, Palette.Leaf, ref rnd);
    }

    /// <summary>A street of ruined houses behind, windows dark, roofs broken.</summary>
    public static void SunkenStreet(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("水没_街");
        // Tints the stone with sea colour so that the street looks further away than the gate.
        var wall = Palette.Mix(Stone, Palette.SeaMid, 0.35f);
        // Houses are 70 to 110 wide and start 90 to 130 apart, so some overlap, the later one in
        // front.
        for (var x = 10f; x < w - 40f; x += rnd.Range(90f, 130f))
        {
            var bw = rnd.Range(70f, 110f);
            // Needs h above 190, otherwise the upper bound falls below the lower one of 150.
            var bh = rnd.Range(150f, h - 40f);
            // The broken roof comes from its two middle points: the first rises by up to 24 and
            // the second sinks by 8 to 30, with the right corner fixed 10 lower than the left.
            using (var house = Paths.Polygon(new SKPoint(x, h - 2f), new SKPoint(x, h - bh), new SKPoint(x + bw * 0.4f, h - bh - rnd.Range(0f, 24f)), new SKPoint(x + bw * 0.7f, h - bh + rnd.Range(8f, 30f)), new SKPoint(x + bw, h - bh + 10f), new SKPoint(x + bw, h - 2f)))
                BigTankScenes.Shape(c, house, wall, 0.2f);
            // The first row starts 30 below the eaves, the deepest the roof can sink, so windows
            // never stand above the broken edge. Columns stop at least 8 short of the right wall:
            // a house 100 wide gets windows at 14, 44 and 74.
            for (var wy = h - bh + 30f; wy < h - 30f; wy += 44f)
                for (var wx = x + 14f; wx < x + bw - 24f; wx += 30f)
                    using (var window = Paths.RoundRect(new SKRect(wx, wy, wx + 16f, wy + 22f), 6f))
                        ArtStyle.Fill(c, window, Palette.WithAlpha(Palette.SeaAbyss, 0.55f));
            if (rnd.Chance(0.5f))
                BigTankScenes.Kelp(c, x + bw * 0.5f, h - 2f, rnd.Range(60f, 120f), 10f, Palette.Mix(Palette.Leaf, Palette.SeaMid, 0.3f), ref rnd);
        }
    }

    // ---- Dark night ----

    public static void NightMoon(SKCanvas c, float w, float h)
    {
        // The halo goes first and reaches the box's sides; the moon, 0.56 of the box across, then
        // covers its middle.
        BigTankCanvas.Glow(c, w / 2f, h / 2f, w / 2f, Palette.WithAlpha(Palette.Lemon, 0.45f));
        using var moon = Paths.Oval(new SKRect(w * 0.22f, h * 0.22f, w * 0.78f, h * 0.78f));
        BigTankScenes.Shape(c, moon, Palette.Lighten(Palette.Lemon, 0.5f), Palette.Lemon, 0.4f);
        ArtStyle.Clipped(c, moon, cc =>
        {
            // Positions are shares of w and h but the radius is a share of w alone, so the craters
            // stay round even when the moon is stretched to an oval.
            foreach (var (x, y, r) in new[] { (0.4f, 0.42f, 0.07f), (0.6f, 0.58f, 0.05f), (0.55f, 0.36f, 0.04f) })
                ArtStyle.Circle(cc, w * x, h * y, w * r, Palette.WithAlpha(Palette.GoldShade, 0.35f));
        });
    }

    /// <summary>Dark rocks and weeds in silhouette with glowing mushrooms among them.</summary>
    public static void NightGround(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("闇夜_地面");
        var dark = new SKColor(0x14, 0x1C, 0x44);
        // The far hills are mixed with sea colour to look paler than the near ones, which gives
        // depth in a scene that is otherwise all one dark tone.
        BigTankCanvas.Hills(c, w, h * 0.5f, h * 0.4f, h, Palette.WithAlpha(Palette.Mix(dark, Palette.SeaDeep, 0.3f), 0.9f), 4, ref rnd);
        using (var paint = new SKPaint { IsAntialias = true, Color = dark })
            for (var x = 20f; x < w; x += rnd.Range(60f, 100f))
            {
                // The middle point lies 60 to 120 above the bottom and the tip 120 to 200, so a
                // weed can sway but never folds back down.
                using var weed = Paths.Tube([new SKPoint(x, h), new SKPoint(x + rnd.Range(-20f, 20f), h - rnd.Range(60f, 120f)), new SKPoint(x + rnd.Range(-30f, 30f), h - rnd.Range(120f, 200f))], 14f, 5f);
                c.DrawPath(weed, paint);
            }

        // Painted after the weeds in the same dark colour, so their feet melt into the near
        // ground.
        BigTankCanvas.Hills(c, w, h - 40f, 50f, h, dark, 6, ref rnd);
        // Mushrooms come last because they must glow in front of the silhouettes. Their feet are
        // 20 to 40 above the bottom edge, on the near hills.
        for (var x = 40f; x < w; x += rnd.Range(90f, 150f))
            Mushroom(c, x, h - rnd.Range(20f, 40f), rnd.Range(18f, 30f), rnd.Chance(0.5f) ? Palette.Mint : Palette.Sky);
    }

    // ---- Miniature land ----

    /// <summary>A toy steam train on a short track.</summary>
    public static void MiniTrain(SKCanvas c, float w, float h)
    {
        using (var rail = Paths.RoundRect(new SKRect(4f, h - 12f, w - 4f, h - 4f), 3f))
            BigTankScenes.Shape(c, rail, Palette.WoodShade, Palette.Darken(Palette.WoodShade, 0.2f));
        // Engine on the right, a carriage behind it.
        using (var boiler = Paths.RoundRect(new SKRect(w * 0.56f, h - 66f, w * 0.9f, h - 24f), 12f))
            BigTankScenes.Shape(c, boiler, Palette.Coral, 0.4f);
        // Overlaps the boiler from 0.56w to 0.64w and is drawn after it, which hides the boiler's
        // rounded rear end.
        using (var cab = Paths.RoundRect(new SKRect(w * 0.48f, h - 92f, w * 0.64f, h - 24f), 5f))
            BigTankScenes.Shape(c, cab, Palette.Sky, 0.4f);
        // Reaches 4 below the boiler's top at h - 66, so the two join without a gap.
        using (var chimney = Paths.RoundRect(new SKRect(w * 0.8f, h - 96f, w * 0.86f, h - 62f), 3f))
            BigTankScenes.Shape(c, chimney, Palette.Outline, 0f);
        using (var carriage = Paths.RoundRect(new SKRect(w * 0.08f, h - 70f, w * 0.42f, h - 24f), 8f))
            BigTankScenes.Shape(c, carriage, Palette.Lemon, 0.4f);
        // Windows are 14 wide and set every 22, so a wider box gets more of them, not larger ones.
        // With w = 300 they start at 42, 64, 86 and 108, and the last ends at 122, inside the
        // carriage's right side at 126.
        for (var x = w * 0.14f; x < w * 0.4f; x += 22f)
            using (var window = Paths.RoundRect(new SKRect(x, h - 62f, x + 14f, h - 48f), 3f))
                ArtStyle.Fill(c, window, Palette.Sky);
        // The first two wheels belong to the carriage and the other three to the engine. They
        // reach h - 10, 2 below the rail's top, so the train rests on the track.
        foreach (var x in new[] { 0.14f, 0.34f, 0.6f, 0.72f, 0.84f })
            ArtStyle.Ball(c, w * x, h - 20f, 10f, Palette.Outline, BigTankCanvas.Line);
        // A puff of smoke, given no outline so that it stays soft. It floats 5 above the chimney's
        // mouth and a little to the right of it.
        ArtStyle.Ball(c, w * 0.86f, h - 110f, 9f, Palette.WithAlpha(SKColors.White, 0.8f), 0f);
    }

    /// <summary>A little town behind: houses and a tower on green hills, trees between.</summary>
    public static void MiniTown(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("ミニチュア_街");
        BigTankCanvas.Hills(c, w, h * 0.55f, h * 0.35f, h, Palette.Mix(Palette.Leaf, Palette.SeaMid, 0.3f), 3, ref rnd);
        BigTankCanvas.Hills(c, w, h * 0.78f, h * 0.2f, h, Palette.Mix(Palette.Leaf, Palette.Mint, 0.3f), 4, ref rnd);
        // Widens from 0.08w at the top to 0.3w at the bottom edge, which makes it seem to come
        // towards the viewer from the tower's foot at 0.6h.
        using (var road = Paths.Polygon(new SKPoint(w * 0.42f, h * 0.6f), new SKPoint(w * 0.5f, h * 0.6f), new SKPoint(w * 0.64f, h), new SKPoint(w * 0.34f, h)))
            BigTankScenes.Shape(c, road, Palette.Sand, Palette.SandShade);
        for (var i = 0; i < 9; i++)
        {
            var x = w * (0.06f + i * 0.11f) + rnd.Range(-10f, 10f);
            // Keeps houses off the road and the tower. With w = 600 the slots at 234 and 300 are
            // always skipped, and the one at 366 unless its shift takes it to 372 or more. A
            // skipped slot has used only its shift draw, so altering these limits changes the look
            // of the houses that follow.
            if (x > w * 0.33f && x < w * 0.62f)
                continue;
            var base_ = h * rnd.Range(0.62f, 0.9f);
            House(c, x, base_, rnd.Range(54f, 80f), rnd.Range(44f, 70f), Palette.Pastel(rnd.Range(0f, 360f), 60f, 82f), Palette.Pastel(rnd.Range(0f, 40f), 70f, 62f));
        }

        // The tower on the hill.
        using (var tower = Paths.RoundRect(new SKRect(w * 0.47f, h * 0.22f, w * 0.55f, h * 0.6f), 4f))
            BigTankScenes.Shape(c, tower, Palette.Cream, 0.3f);
        // Juts out by 0.015w on both sides of the tower and covers its top edge.
        using (var spire = Paths.Polygon(new SKPoint(w * 0.455f, h * 0.22f), new SKPoint(w * 0.51f, h * 0.08f), new SKPoint(w * 0.565f, h * 0.22f)))
            BigTankScenes.Shape(c, spire, Palette.Sky, 0f);
        ArtStyle.Ball(c, w * 0.51f, h * 0.3f, 10f, Palette.Lemon, BigTankCanvas.Line);
        for (var i = 0; i < 10; i++)
        {
            var x = w * rnd.Range(0.02f, 0.98f);
            var y = h * rnd.Range(0.6f, 0.97f);
            using (var trunk = Paths.RoundRect(new SKRect(x - 4f, y - 20f, x + 4f, y), 2f))
                BigTankScenes.Shape(c, trunk, Palette.Wood, Palette.WoodShade);
            // The crown's lower edge falls 12 to 18 above the ground and the trunk is 20 tall, so
            // they overlap by at least 2 at any radius. Trees may stand anywhere, even on the
            // road, and cover what is behind them.
            ArtStyle.Ball(c, x, y - 34f, rnd.Range(16f, 22f), Palette.Leaf, BigTankCanvas.Line);
        }
    }

    /// <summary>
    /// Built upwards from the middle of its base. h is the wall's height only: the roof adds 0.7h,
    /// so a wall of 70 makes a house 119 tall, and the eaves spread it to 1.24 times w.
    /// </summary>
    private static void House(SKCanvas c, float cx, float bottom, float w, float h, SKColor wall, SKColor roof)
    {
        using (var body = Paths.RoundRect(new SKRect(cx - w / 2f, bottom - h, cx + w / 2f, bottom), 3f))
            BigTankScenes.Shape(c, body, wall, 0.3f);
        using (var top = Paths.Polygon(new SKPoint(cx - w * 0.62f, bottom - h), new SKPoint(cx, bottom - h - h * 0.7f), new SKPoint(cx + w * 0.62f, bottom - h)))
            BigTankScenes.Shape(c, top, roof, 0.2f);
        using var door = Paths.RoundRect(new SKRect(cx - w * 0.12f, bottom - h * 0.5f, cx + w * 0.12f, bottom), 3f);
        BigTankScenes.Shape(c, door, Palette.Wood, Palette.WoodShade);
    }

    /// <summary>
    /// r is half the cap's width and sets every other size. The glow goes first so that it
    /// surrounds the mushroom without washing it out.
    /// </summary>
    private static void Mushroom(SKCanvas c, float cx, float bottom, float r, SKColor glow)
    {
        BigTankCanvas.Glow(c, cx, bottom - r, r * 2.4f, Palette.WithAlpha(glow, 0.5f));
        using (var stem = Paths.RoundRect(new SKRect(cx - r * 0.25f, bottom - r * 1.2f, cx + r * 0.25f, bottom), r * 0.2f))
            BigTankScenes.Shape(c, stem, Palette.Cream, 0f);
        using var cap = new SKPathBuilder();
        // The cap's flat base lies 0.1r below the stem's top and hides the join. Its controls are
        // at 2.4r, but the curve peaks at about 2.08r, so r = 20 gives a mushroom some 41 tall.
        cap.MoveTo(cx - r, bottom - r * 1.1f);
        cap.CubicTo(cx - r, bottom - r * 2.4f, cx + r, bottom - r * 2.4f, cx + r, bottom - r * 1.1f);
        cap.Close();
        using var path = cap.Detach();
        BigTankScenes.Shape(c, path, Palette.Lighten(glow, 0.4f), glow, 0.5f);
    }
}
