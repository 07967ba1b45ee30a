/*
 * Paints one tank decoration in stage units with y running down, so a piece stands on its largest
 * y and heights are subtracted from it. Paint reads the spec, picks two colours for the theme and
 * hands over to a method for the role, which builds the picture from elements such as Rock, Grass
 * or Seaweed. One random source made from the spec's name travels by ref through these calls, so
 * the number and order of its draws belong to the picture: one draw more or less shifts what
 * follows. Later shapes cover earlier ones, so the order of painting matters as well.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Draws tank decorations from a few shared elements (rocks, corals, weeds, beds ...) in each theme's colours.</summary>
public static class DecorPainter
{
    public static void Paint(SKCanvas c, DecorSpec spec)
    {
        var rnd = ArtRandom.From(spec.Name);
        var w = spec.Width;
        var h = spec.Height;
        // Main goes to the large shapes and second to the accents. The Ruins, Curtain, Furniture
        // and Centre roles receive neither, so the theme does not change how they look.
        var (main, second) = Colours(spec.Theme);
        switch (spec.Role)
        {
            case DecorRole.Bed:
                Bed(c, w, h, spec.Floor, spec.Theme, main, second, ref rnd);
                break;
            case DecorRole.Cave:
                Cave(c, w, h, main, second, ref rnd);
                break;
            case DecorRole.Ruins:
                Ruins(c, w, h, ref rnd);
                break;
            case DecorRole.Curtain:
                Curtain(c, w, h);
                break;
            case DecorRole.Furniture:
                Furniture(c, w, h, ref rnd);
                break;
            case DecorRole.Centre:
                Castle(c, w / 2f, h, w, h);
                break;
            case DecorRole.Float:
                // One stone fills a small sprite; a medium sprite holds a drifting row of them.
                var count = w > 100 ? Math.Max(2, (int)(w / 70f)) : 1;
                // Above 100 units the row has one stone per full 70 units but no fewer than two:
                // 101 wide gives 2, 240 wide gives 3. Up to 100 wide, the single stone fills the
                // sprite less a margin of 2 on each side and takes no random draw for its place or
                // size.
                for (var i = 0; i < count; i++)
                {
                    var sw = count == 1 ? w - 4 : rnd.Range(30f, 46f);
                    // The width is cut into equal slots with a stone near the middle of each. At
                    // 240 wide and 3 stones the centres are 40, 120 and 200, each moved by up to 8
                    // either way.
                    var cx = count == 1 ? w / 2f : (i + 0.5f) * w / count + rnd.Range(-8f, 8f);
                    var sh = count == 1 ? h - 4 : rnd.Range(18f, h - 8f);
                    // The height was drawn first because the range for the top depends on it: a
                    // stone of at most h - 8 leaves h - sh - 2 at 6 or more, so the stone keeps 2
                    // units from both edges.
                    FloatStone(c, cx, count == 1 ? 2f : rnd.Range(2f, h - sh - 2f), sw, sh, main, second, ref rnd);
                }

                break;
            case DecorRole.Group:
                Group(c, w, h, spec.Theme, main, second, ref rnd);
                break;
            default:
                Piece(c, w / 2f, h, w, h, spec.Theme, main, second, ref rnd);
                break;
        }
    }

    /// <summary>
    /// Gives the colour of the large shapes first and the accent second. A theme without an arm of
    /// its own, Default among them, gets rock and coral, so a new theme still paints before it has
    /// colours here.
    /// </summary>
    private static (SKColor Main, SKColor Second) Colours(DecorTheme theme) => theme switch
    {
        DecorTheme.Pink => (Palette.Rose, Palette.Coral),
        DecorTheme.Blue => (Palette.Sky, Palette.Lilac),
        DecorTheme.Yellow => (Palette.Lemon, Palette.Peach),
        DecorTheme.Snow => (Palette.Lighten(Palette.Sky, 0.7f), SKColors.White),
        DecorTheme.Fossil => (Palette.Cream, Palette.Mix(Palette.Sand, Palette.Rock, 0.4f)),
        DecorTheme.Rock => (Palette.Rock, Palette.Leaf),
        DecorTheme.Meadow => (Palette.Leaf, Palette.Mint),
        DecorTheme.RockMeadow => (Palette.Rock, Palette.Leaf),
        DecorTheme.Float => (Palette.Mix(Palette.Rock, Palette.Lilac, 0.4f), Palette.Leaf),
        DecorTheme.Jungle => (Palette.LeafShade, Palette.Rose),
        DecorTheme.SeaBed => (Palette.Mix(Palette.Sand, Palette.Rock, 0.5f), Palette.Peach),
        DecorTheme.Cave => (Palette.Coral, Palette.Lilac),
        DecorTheme.Silver => (SKColors.White, Palette.Sky),
        DecorTheme.Room => (Palette.Wood, Palette.Rose),
        DecorTheme.Castle => (Palette.Cream, Palette.Sky),
        _ => (Palette.Rock, Palette.Coral),
    };

    /// <summary>One piece standing on the floor at (cx, bottom).</summary>
    private static void Piece(SKCanvas c, float cx, float bottom, float w, float h, DecorTheme theme, SKColor main, SKColor second, ref ArtRandom rnd)
    {
        // The choice goes by theme, and some themes then draw lots between variants. Rock,
        // RockMeadow, Float, Cave, Room and Castle have no case here and share the rocks of the
        // last branch, told apart by their colours.
        switch (theme)
        {
            case DecorTheme.Pink or DecorTheme.Blue or DecorTheme.Yellow or DecorTheme.Snow:
                if (rnd.Chance(0.5f))
                    CoralBranch(c, cx, bottom, w, h, main, ref rnd);
                else
                {
                    // The second variant moves a narrower branch left by 0.15 of the width to make
                    // room for a dome on the right, which is painted afterwards and so stands in
                    // front. The two colours keep them apart.
                    CoralBranch(c, cx - w * 0.15f, bottom, w * 0.7f, h, second, ref rnd);
                    BrainCoral(c, cx + w * 0.2f, bottom, w * 0.28f, main);
                }

                break;
            case DecorTheme.Fossil:
                CoralBranch(c, cx, bottom, w, h, main, ref rnd);
                break;
            case DecorTheme.Meadow:
                Grass(c, cx, bottom, w, h, main, ref rnd);
                // The flower sits at three quarters of the tuft's height, within a quarter of the
                // width from its centre. Its radius has a floor of 3 so that it still reads on a
                // narrow piece, and its hue comes from the whole colour circle.
                if (rnd.Chance(0.6f))
                    Flower(c, cx + rnd.Range(-w * 0.25f, w * 0.25f), bottom - h * 0.75f, Math.Max(3f, w * 0.09f), Palette.Pastel(rnd.Range(0f, 360f), 80f, 80f));
                break;
            case DecorTheme.Jungle:
                // Three bushes stand 0.28 of the width apart, at -0.28, 0 and 0.28 from the
                // centre. At 0.45 of the width each they overlap into one thicket, and the
                // separate random heights keep its top uneven.
                for (var i = 0; i < 3; i++)
                    Leafy(c, cx + (i - 1) * w * 0.28f, bottom, w * 0.45f, h * rnd.Range(0.7f, 1f), main, ref rnd);
                Flower(c, cx + w * 0.2f, bottom - h * 0.6f, w * 0.07f, second);
                break;
            case DecorTheme.Silver:
                Snowman(c, cx, bottom, w, h);
                break;
            case DecorTheme.SeaBed:
                Amphora(c, cx - w * 0.25f, bottom, w * 0.3f, h * 0.8f, Palette.Peach);
                Anchor(c, cx + w * 0.18f, bottom, w * 0.4f, h * 0.9f);
                break;
            // The guarded case has to stand before the plain Default one, which would otherwise
            // take these pieces too. Over 30 units high there is room for weed and coral; at 30 or
            // less the piece becomes a row of pebbles.
            case DecorTheme.Default when h > 30:
                Seaweed(c, cx - w * 0.2f, bottom, h, Palette.Leaf, ref rnd);
                Seaweed(c, cx - w * 0.05f, bottom, h * 0.75f, Palette.Mint, ref rnd);
                BrainCoral(c, cx + w * 0.2f, bottom, w * 0.26f, Palette.Coral);
                break;
            case DecorTheme.Default:
                Pebbles(c, cx, bottom, w, h, ref rnd);
                break;
            default:
                // Rocks, with a tuft of weed on top of some.
                Rock(c, cx, bottom, w * 0.95f, h * 0.8f, main, ref rnd);
                // RockMeadow gets its tuft without a draw, because the condition stops at the
                // first true half; the other themes here spend one draw on it. The tuft starts at
                // 0.55 of the height, inside a rock of 0.8, so it seems to grow from the stone.
                if (theme == DecorTheme.RockMeadow || rnd.Chance(0.5f))
                    Grass(c, cx + rnd.Range(-w * 0.2f, w * 0.2f), bottom - h * 0.55f, w * 0.4f, h * 0.45f, second, ref rnd);
                break;
        }
    }

    /// <summary>Several pieces across a wide sprite.</summary>
    private static void Group(SKCanvas c, float w, float h, DecorTheme theme, SKColor main, SKColor second, ref ArtRandom rnd)
    {
        // A narrow silver sprite holds one crystal at full size, and no random value is drawn for
        // it.
        if (theme == DecorTheme.Silver && w < 60)
        {
            IceCrystal(c, w / 2f, h, w, h);
            return;
        }

        // One piece per full 55 units, but at least two: 200 wide gives 3, with centres near 33,
        // 100 and 167 before the shift of up to 6.
        var count = Math.Max(2, (int)(w / 55f));
        for (var i = 0; i < count; i++)
        {
            var pw = rnd.Range(38f, 56f);
            var ph = h * rnd.Range(0.6f, 1f);
            var cx = (i + 0.5f) * w / count + rnd.Range(-6f, 6f);
            // Keeps a piece of width pw one unit inside both edges. The sprite must be at least pw
            // + 2 wide, which is 58 for the widest piece, because Math.Clamp throws when its lower
            // bound exceeds the upper one.
            cx = Math.Clamp(cx, pw / 2f + 1f, w - pw / 2f - 1f);
            if (theme == DecorTheme.Silver)
            {
                // Crystals stand at the even places and low mounds at the odd ones, so two
                // neighbours are never of the same kind.
                if (i % 2 == 0) IceCrystal(c, cx, h, pw * 0.7f, ph);
                else SnowMound(c, cx, h, pw, ph * 0.5f);
            }
            else if (theme == DecorTheme.Jungle)
                Leafy(c, cx, h, pw * 1.2f, ph, i % 2 == 0 ? main : Palette.Leaf, ref rnd);
            else if (theme == DecorTheme.Default)
            {
                // The kinds repeat in threes: weed at 0, rock at 1, coral at 2, then weed again.
                // Only rock and weed use the random source, so a change of this order also changes
                // the pieces after it.
                if (i % 3 == 1) Rock(c, cx, h, pw, ph * 0.6f, Palette.Rock, ref rnd);
                else if (i % 3 == 2) BrainCoral(c, cx, h, pw * 0.3f, Palette.Coral);
                else Seaweed(c, cx, h, ph, Palette.Leaf, ref rnd);
            }
            else
                Piece(c, cx, h, pw, ph, theme, main, second, ref rnd);
        }
    }

    /// <summary>A floor bed: a band of themed ground around the floor line, with low growth behind it rising to the
    /// sprite's top. Nothing is drawn more than a few units below the floor line.</summary>
    private static void Bed(SKCanvas c, float w, float h, float floorFromBottom, DecorTheme theme, SKColor main, SKColor second, ref ArtRandom rnd)
    {
        // The spec counts the floor line from the bottom, while the canvas counts from the top.
        // For a height of 80 and a floor of 20 the line lies at 60, the ground begins at 57 and
        // ends at 66. The lower end is cut to the sprite's height when the floor is less than 6
        // above the bottom.
        var floor = h - floorFromBottom;
        var groundTop = floor - 3f;
        var groundBottom = Math.Min(h, floor + 6f);

        // Behind the ground: the theme's low growth along the back.
        var step = theme == DecorTheme.Room ? w : Math.Max(14f, w / 12f);
        // Growth needs more than 6 units above the ground, otherwise the loop does not start. At
        // 240 wide the step is 20, so x begins at 10 and advances by 14 to 26. For Room the step
        // is the whole width, which makes a single pass that paints nothing but still takes its
        // draws.
        for (var x = step * 0.5f; x < w - 4f && groundTop > 6f; x += rnd.Range(step * 0.7f, step * 1.3f))
        {
            // Plants stand 2 units below groundTop so that the ground, painted later, hides their
            // feet. With the full rise of groundTop - 1 a plant ends about 3 units below the
            // sprite's top edge.
            var rise = rnd.Range(0.5f, 1f) * (groundTop - 1f);
            switch (theme)
            {
                case DecorTheme.Pink or DecorTheme.Blue or DecorTheme.Yellow or DecorTheme.Snow or DecorTheme.Fossil:
                    // The colours in this row are mixed 25 or 30 percent towards the middle sea
                    // colour, which sets the growth back behind the ground and the small things at
                    // its front.
                    if (rnd.Chance(0.5f))
                        BrainCoral(c, x, groundTop + 2f, Math.Min(rise * 0.6f, step * 0.5f), Palette.Mix(rnd.Chance(0.5f) ? main : second, Palette.SeaMid, 0.25f));
                    else
                        CoralBranch(c, x, groundTop + 2f, step * 0.9f, rise, Palette.Mix(main, Palette.SeaMid, 0.3f), ref rnd);
                    break;
                case DecorTheme.Meadow or DecorTheme.RockMeadow or DecorTheme.Jungle:
                    Grass(c, x, groundTop + 2f, step * 0.9f, rise, Palette.Mix(Palette.Leaf, Palette.SeaMid, 0.25f), ref rnd);
                    break;
                case DecorTheme.Rock or DecorTheme.SeaBed:
                    Rock(c, x, groundTop + 2f, step * 1.1f, rise * 0.6f, Palette.Mix(main, Palette.SeaMid, 0.3f), ref rnd);
                    break;
                case DecorTheme.Silver:
                    SnowMound(c, x, groundTop + 2f, step * 1.2f, rise * 0.5f);
                    break;
            }
        }

        // The ground is one closed outline: up the left side, along a wavy top to the right, down
        // and back along the bottom. It stays 1 unit inside the left and right edges to leave room
        // for the outline.
        using var b = new SKPathBuilder();
        b.MoveTo(1f, groundBottom);
        b.LineTo(1f, groundTop + 2f);
        var wave = w / 8f;
        // The top is made of eight humps, an eighth of the width each. At 160 wide they start at
        // 1, 21 and so on to 141; the last would end at 161 and is cut to 159, so that the side
        // wall drops straight down from it.
        for (var x = 1f; x < w - 1f; x += wave)
            b.QuadTo(x + wave / 2f, groundTop - rnd.Range(0f, 2.5f), Math.Min(w - 1f, x + wave), groundTop + rnd.Range(0.5f, 2f));
        b.LineTo(w - 1f, groundBottom);
        b.Close();
        using var path = b.Detach();
        // Themes without an arm here get sand with 30 percent of their main colour, which ties the
        // ground to the growth standing on it.
        var ground = theme switch
        {
            DecorTheme.Room => Palette.Lighten(Palette.Wood, 0.15f),
            DecorTheme.Silver or DecorTheme.Snow => SKColors.White,
            DecorTheme.Jungle or DecorTheme.Meadow or DecorTheme.RockMeadow => Palette.Mix(Palette.Sand, Palette.Leaf, 0.45f),
            DecorTheme.Rock => Palette.Mix(Palette.Sand, Palette.Rock, 0.5f),
            _ => Palette.Mix(Palette.Sand, main, 0.3f),
        };
        ArtStyle.Shape(c, path, ground);
        // A lambda cannot capture a ref parameter, so the random source goes through a local.
        // Clipped runs the lambda before it returns; assigning r back afterwards lets the front
        // row go on from where the pebbles stopped.
        var r = rnd;
        ArtStyle.Clipped(c, path, cc =>
        {
            if (theme == DecorTheme.Room)
            {
                // Floorboards and a round rug.
                for (var x = 0f; x < w; x += 24f)
                    ArtStyle.Line2(cc, x, groundTop, x - 4f, groundBottom, ArtStyle.Line * 0.6f, Palette.WithAlpha(Palette.WoodShade, 0.7f));
                // The rug reaches 6 units below the ground, and the clip cuts it off there, so
                // only its upper part shows and it seems to lie on the boards. The return leaves
                // the lambda alone: the highlight is still painted, and no pebbles are drawn.
                ArtStyle.Oval(cc, new SKRect(w * 0.3f, groundTop + 1f, w * 0.7f, groundBottom + 6f), Palette.WithAlpha(Palette.Rose, 0.9f));
                return;
            }

            // About one pebble per 7 units of width: 70 wide gives 10. They are placed over the
            // whole band and trimmed by the clip at its wavy edge, and 40 percent of the ground
            // colour in them keeps them quiet.
            for (var i = 0; i < w / 7f; i++)
                ArtStyle.Ball(cc, r.Range(0f, w), r.Range(groundTop + 2f, groundBottom), r.Range(1f, 2.4f), Palette.Mix(ground, i % 2 == 0 ? main : second, 0.6f), ArtStyle.Line * 0.5f);
        });
        rnd = r;
        ArtStyle.Highlight(c, path, 0.3f);
        // Small things dotted along the front.
        for (var x = wave * 0.6f; x < w - 6f; x += rnd.Range(wave * 0.8f, wave * 1.4f))
        {
            switch (theme)
            {
                case DecorTheme.Pink or DecorTheme.Blue or DecorTheme.Yellow or DecorTheme.Snow:
                    BrainCoral(c, x, groundTop + 3f, 3.5f, rnd.Chance(0.5f) ? main : second);
                    break;
                case DecorTheme.SeaBed:
                    Shell(c, x, groundTop + 3f, 4.5f, Palette.Peach);
                    break;
            }
        }
    }

    /// <summary>
    /// A rock is a loop of six points: two feet, two shoulders, the peak left of the centre and a
    /// lower bump to the right. Random heights for one shoulder and the bump make rocks of the same
    /// size differ. Because the loop is smoothed across the feet as well, its underside sags below
    /// the bottom line by about a twentieth of h.
    /// </summary>
    internal static void Rock(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        using var path = Paths.SmoothLoop(
        [
            new(cx - w / 2f, bottom), new(cx - w * 0.42f, bottom - h * rnd.Range(0.5f, 0.7f)), new(cx - w * 0.1f, bottom - h),
            new(cx + w * 0.25f, bottom - h * rnd.Range(0.8f, 0.95f)), new(cx + w * 0.48f, bottom - h * 0.4f), new(cx + w / 2f, bottom),
        ], 0.8f);
        ArtStyle.Shape(c, path, colour);
        ArtStyle.Highlight(c, path, 0.45f);
    }

    internal static void Pebbles(SKCanvas c, float cx, float bottom, float w, float h, ref ArtRandom rnd)
    {
        SKColor[] colours = [Palette.Rock, Palette.Peach, Palette.Sky, Palette.Cream];
        for (var i = 0; i < 4; i++)
        {
            var pw = w * rnd.Range(0.28f, 0.4f);
            // The first stone touches the left end of the width and the fourth the right end,
            // whatever their own size, since the spacing is taken from w - pw. At 40 wide and
            // stones of 12 the centres are -14, -4.7, 4.7 and 14 from the middle. The loop's count
            // has to match the length of the colour array.
            var px = cx - w / 2f + pw / 2f + i * (w - pw) / 3f;
            Rock(c, px, bottom, pw, h * rnd.Range(0.6f, 0.95f), colours[i], ref rnd);
        }
    }

    /// <summary>A branching coral: a trunk and arms that end in round tips.</summary>
    internal static void CoralBranch(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        var arms = rnd.Range(3, 6);
        var thick = Math.Max(3f, w * 0.14f);
        for (var i = 0; i < arms; i++)
        {
            // u runs from 0 at the left arm to 1 at the right one. The test for a single arm keeps
            // arms - 1 from becoming a zero divisor if the range above is ever lowered.
            var u = arms == 1 ? 0.5f : i / (float)(arms - 1);
            var tipX = cx - w * 0.42f + u * w * 0.84f;
            // The term in u lowers the outermost tips by an eighth of the height against the
            // middle, which rounds the crown: at 40 high they sit 5 units lower before the random
            // part.
            var tipY = bottom - h * rnd.Range(0.62f, 0.96f) + MathF.Abs(u - 0.5f) * h * 0.25f;
            var midX = cx + (tipX - cx) * 0.4f;
            var midY = bottom - h * 0.4f;
            // The arm bends at 0.4 of the way out, so it rises steeply and then spreads. Its flat
            // end lies at the centre of the ball painted next, which is wider than the tube there
            // and hides it.
            using var arm = Paths.Tube([new SKPoint(cx, bottom), new SKPoint(midX, midY), new SKPoint(tipX, tipY + thick * 0.3f)], thick * 1.2f, thick * 0.8f);
            ArtStyle.Shape(c, arm, colour);
            ArtStyle.Ball(c, tipX, tipY + thick * 0.3f, thick * 0.55f, Palette.Lighten(colour, 0.2f), ArtStyle.Line * 0.8f);
        }

        // The trunk comes last because it has to cover the place where the arms start from one
        // point. It begins 1 unit below the bottom and ends under the bend of the arms.
        using var trunk = Paths.Tube([new SKPoint(cx, bottom + 1f), new SKPoint(cx, bottom - h * 0.35f)], thick * 1.6f, thick * 1.2f);
        ArtStyle.Shape(c, trunk, colour);
        ArtStyle.Highlight(c, trunk, 0.4f);
    }

    internal static void BrainCoral(SKCanvas c, float cx, float bottom, float r, SKColor colour)
    {
        using var dome = new SKPathBuilder();
        dome.MoveTo(cx - r, bottom);
        // With both control points at 1.5 r the curve rises to three quarters of that, so the dome
        // is 1.125 r high: a radius of 8 gives 9 units. Callers that fit a dome into a height
        // should count with this.
        dome.CubicTo(cx - r, bottom - r * 1.5f, cx + r, bottom - r * 1.5f, cx + r, bottom);
        dome.Close();
        using var path = dome.Detach();
        ArtStyle.Shape(c, path, colour);
        ArtStyle.Clipped(c, path, cc =>
        {
            // Three nested upper half-ellipses form the grooves, the largest about 0.86 r to each
            // side. They share a lower bound under the bottom line, so the ends of the smaller
            // ones fall outside the dome and are trimmed by the clip.
            for (var i = 1; i < 4; i++)
                using (var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ArtStyle.Line * 0.6f, Color = Palette.WithAlpha(Palette.Darken(colour, 0.35f), 0.6f) })
                    cc.DrawArc(new SKRect(cx - r * i / 3.5f, bottom - r * 1.1f * i / 3.5f, cx + r * i / 3.5f, bottom + r * 0.6f), 180f, 180f, false, arc);
        });
        ArtStyle.Highlight(c, path, 0.5f);
    }

    internal static void Seaweed(SKCanvas c, float x, float bottom, float h, SKColor colour, ref ArtRandom rnd)
    {
        var spine = new List<SKPoint>();
        var phase = rnd.Range(0f, 6f);
        for (var i = 0; i < 6; i++)
        {
            var u = i / 5f;
            // The sway grows with u, so the root stays at x and the tip moves by up to 4 units.
            // The random phase decides which way the weed curls, and its height is not affected.
            spine.Add(new SKPoint(x + MathF.Sin(phase + u * 5f) * 4f * u, bottom - u * h));
        }

        using var weed = Paths.Tube(spine, 6f, 2.5f);
        ArtStyle.Shape(c, weed, colour);
    }

    internal static void Grass(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        // One blade per full 5 units of width and at least three, so blades - 1 is not zero below:
        // 38 wide gives 7.
        var blades = Math.Max(3, (int)(w / 5f));
        for (var i = 0; i < blades; i++)
        {
            var u = blades == 1 ? 0.5f : i / (float)(blades - 1);
            var bx = cx - w / 2f + u * w;
            // Blades lean away from the middle, the outermost by a quarter of the width, give or
            // take 2. The next line shortens them by up to 30 percent towards the sides, so the
            // tuft fans out with a rounded top.
            var lean = (u - 0.5f) * w * 0.5f + rnd.Range(-2f, 2f);
            var bh = h * rnd.Range(0.6f, 1f) * (1f - MathF.Abs(u - 0.5f) * 0.6f);
            using var blade = Paths.SmoothLoop([new SKPoint(bx - 2f, bottom), new SKPoint(bx + lean * 0.5f, bottom - bh * 0.6f), new SKPoint(bx + lean, bottom - bh), new SKPoint(bx + 2f, bottom)], 0.6f);
            ArtStyle.Shape(c, blade, i % 2 == 0 ? colour : Palette.Lighten(colour, 0.15f), ArtStyle.Line * 0.7f);
        }
    }

    internal static void Leafy(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour, ref ArtRandom rnd)
    {
        for (var i = 0; i < 4; i++)
        {
            // The four leaves point about 39 and 13 degrees to the left and to the right of
            // straight up, with a small random turn so that two bushes do not match.
            var a = -MathF.PI / 2f + (i - 1.5f) * 0.45f + rnd.Range(-0.1f, 0.1f);
            var len = h * rnd.Range(0.75f, 1f);
            // Only the sideways part is shortened to 0.6, which keeps the bush upright. The spread
            // therefore follows h, while w only sets how thick a leaf is in its middle.
            var tip = new SKPoint(cx + MathF.Cos(a) * len * 0.6f, bottom + MathF.Sin(a) * len);
            using var leaf = Paths.SmoothLoop([new SKPoint(cx, bottom), new SKPoint((cx + tip.X) / 2f - w * 0.12f, (bottom + tip.Y) / 2f), tip, new SKPoint((cx + tip.X) / 2f + w * 0.12f, (bottom + tip.Y) / 2f)], 0.8f);
            ArtStyle.Shape(c, leaf, i % 2 == 0 ? colour : Palette.Lighten(colour, 0.2f));
            ArtStyle.Line2(c, cx, bottom, tip.X, tip.Y, ArtStyle.Line * 0.5f, Palette.WithAlpha(Palette.Outline, 0.4f));
        }
    }

    internal static void Flower(SKCanvas c, float x, float y, float r, SKColor colour)
    {
        // Ten points, alternately at r and 0.55 r, are smoothed into five round petals. The centre
        // is painted afterwards over the place where they meet.
        using var petals = Paths.Star(x, y, 5, r, r * 0.55f);
        ArtStyle.Shape(c, petals, colour, ArtStyle.Line * 0.7f);
        ArtStyle.Circle(c, x, y, r * 0.35f, Palette.Lemon);
    }

    internal static void FloatStone(SKCanvas c, float cx, float top, float w, float h, SKColor colour, SKColor moss, ref ArtRandom rnd)
    {
        // Roots hang under the stone; moss caps it.
        for (var i = 0; i < 3; i++)
        {
            // The stone is placed by its top, unlike the pieces that stand on the floor. The roots
            // start at 0.7 of the height, just inside the underside, and are painted first so that
            // the stone covers where they begin.
            var rx = cx + (i - 1) * w * 0.22f;
            ArtStyle.Line2(c, rx, top + h * 0.7f, rx + rnd.Range(-3f, 3f), top + h - 1f, ArtStyle.Line * 1.2f, Palette.LeafShade);
        }

        using var stone = Paths.SmoothLoop([new SKPoint(cx - w / 2f, top + h * 0.3f), new SKPoint(cx, top + h * 0.15f), new SKPoint(cx + w / 2f, top + h * 0.3f), new SKPoint(cx + w * 0.2f, top + h * 0.75f), new SKPoint(cx - w * 0.15f, top + h * 0.78f)], 0.8f);
        ArtStyle.Shape(c, stone, colour);
        ArtStyle.Highlight(c, stone, 0.4f);
        // The cap's ends lie close to the stone's widest points, and it is painted last, so it
        // hides the stone's upper edge and the highlight there.
        using var cap = Paths.SmoothLoop([new SKPoint(cx - w * 0.48f, top + h * 0.32f), new SKPoint(cx - w * 0.2f, top + 1f), new SKPoint(cx + w * 0.25f, top + h * 0.05f), new SKPoint(cx + w * 0.48f, top + h * 0.32f), new SKPoint(cx, top + h * 0.28f)], 0.8f);
        ArtStyle.Shape(c, cap, moss);
    }

    private static void Cave(SKCanvas c, float w, float h, SKColor main, SKColor second, ref ArtRandom rnd)
    {
        using var b = new SKPathBuilder();
        // One outline serves for the arch and its opening: from the left foot over the roof to the
        // right foot, then back through the inside. The inner curve rises only to about 0.51 of
        // the height from the top, since its control points at 0.35 are not reached, which leaves
        // a thick roof.
        b.MoveTo(1f, h);
        b.CubicTo(1f, h * 0.1f, w * 0.3f, 1f, w * 0.5f, 2f);
        b.CubicTo(w * 0.7f, 1f, w - 1f, h * 0.1f, w - 1f, h);
        b.LineTo(w * 0.8f, h);
        b.CubicTo(w * 0.78f, h * 0.35f, w * 0.22f, h * 0.35f, w * 0.2f, h);
        b.Close();
        using var arch = b.Detach();
        ArtStyle.Shape(c, arch, main);
        // The local carries the random source into the lambda, which may not capture a ref
        // parameter, and back again for the corals below.
        var r = rnd;
        ArtStyle.Clipped(c, arch, cc =>
        {
            for (var i = 0; i < w / 6f; i++)
                ArtStyle.Circle(cc, r.Range(0f, w), r.Range(0f, h), r.Range(1.5f, 4f), Palette.WithAlpha(Palette.Lighten(second, 0.3f), 0.8f));
        });
        rnd = r;
        ArtStyle.Highlight(c, arch, 0.4f);
        // Seven places are tried, from 0.08 to about 0.94 of the width. The first and the last
        // stand on the feet and get a coral without a draw; the five between are put on the roof
        // with a chance of one half each.
        for (var x = w * 0.08f; x < w * 0.95f; x += w / 7f)
            if (x < w * 0.2f || x > w * 0.8f || rnd.Chance(0.5f))
                BrainCoral(c, x, x < w * 0.2f || x > w * 0.8f ? h : h * 0.3f + 2f, 5f, second);
    }

    private static void Ruins(SKCanvas c, float w, float h, ref ArtRandom rnd)
    {
        var stone = Palette.Mix(Palette.Cream, Palette.Rock, 0.35f);
        // A standing column, a fallen one and an arch, with weed over them.
        Column(c, w * 0.18f, h, w * 0.12f, h * 0.95f, stone);
        using (var fallen = Paths.RoundRect(new SKRect(w * 0.35f, h - h * 0.22f, w * 0.72f, h - 1f), 4f))
        {
            ArtStyle.Shape(c, fallen, stone);
            for (var x = w * 0.4f; x < w * 0.7f; x += 8f)
                ArtStyle.Line2(c, x, h - h * 0.2f, x, h - 2f, ArtStyle.Line * 0.6f, Palette.WithAlpha(Palette.Outline, 0.35f));
        }

        Column(c, w * 0.82f, h, w * 0.1f, h * 0.6f, stone);
        // The jar stands on the fallen column: its base at 0.2 of the height lies a little under
        // the column's upper edge at 0.22, so no gap shows. The weeds come last to hang over the
        // stones.
        Amphora(c, w * 0.6f, h - h * 0.2f, w * 0.09f, h * 0.38f, Palette.Peach);
        Seaweed(c, w * 0.26f, h, h * 0.6f, Palette.Leaf, ref rnd);
        Seaweed(c, w * 0.9f, h, h * 0.5f, Palette.Mint, ref rnd);
    }

    internal static void Column(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour)
    {
        using var shaft = Paths.RoundRect(new SKRect(cx - w / 2f, bottom - h, cx + w / 2f, bottom), 2f);
        ArtStyle.Shape(c, shaft, colour);
        for (var i = 1; i < 3; i++)
            ArtStyle.Line2(c, cx - w / 2f + w * i / 3f, bottom - h + 4f, cx - w / 2f + w * i / 3f, bottom - 3f, ArtStyle.Line * 0.6f, Palette.WithAlpha(Palette.Outline, 0.35f));
        // The capital is 1.4 times as wide as the shaft but lies within the same height. Painted
        // last, it hides the shaft's top edge and the upper ends of the two grooves.
        using var capital = Paths.RoundRect(new SKRect(cx - w * 0.7f, bottom - h, cx + w * 0.7f, bottom - h + Math.Max(4f, h * 0.1f)), 2f);
        ArtStyle.Shape(c, capital, Palette.Lighten(colour, 0.2f));
    }

    internal static void Amphora(SKCanvas c, float cx, float bottom, float w, float h, SKColor colour)
    {
        // The points run round the pot from the neck over the right belly to the foot and back up
        // on the left. The full width is reached at 0.55 of the height, close to the painted band.
        using var pot = Paths.SmoothLoop([new SKPoint(cx - w * 0.2f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h), new SKPoint(cx + w * 0.5f, bottom - h * 0.55f), new SKPoint(cx + w * 0.15f, bottom), new SKPoint(cx - w * 0.15f, bottom), new SKPoint(cx - w * 0.5f, bottom - h * 0.55f)], 0.8f);
        ArtStyle.Shape(c, pot, colour);
        ArtStyle.Line2(c, cx - w * 0.4f, bottom - h * 0.5f, cx + w * 0.4f, bottom - h * 0.5f, ArtStyle.Line * 0.8f, Palette.WithAlpha(Palette.Darken(colour, 0.4f), 0.8f));
        ArtStyle.Highlight(c, pot);
    }

    private static void Anchor(SKCanvas c, float cx, float bottom, float w, float h)
    {
        var iron = Palette.Mix(Palette.Rock, Palette.Sky, 0.3f);
        using var shaft = Paths.Tube([new SKPoint(cx, bottom - h * 0.85f), new SKPoint(cx, bottom - 2f)], w * 0.16f, w * 0.16f);
        using var arms = new SKPathBuilder();
        arms.MoveTo(cx - w * 0.45f, bottom - h * 0.35f);
        arms.QuadTo(cx - w * 0.4f, bottom, cx, bottom - 2f);
        arms.QuadTo(cx + w * 0.4f, bottom, cx + w * 0.45f, bottom - h * 0.35f);
        using var armPath = arms.Detach();
        using var thick = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.16f + ArtStyle.Line * 2f, Color = Palette.Outline, StrokeCap = SKStrokeCap.Round };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.16f, Color = iron, StrokeCap = SKStrokeCap.Round };
        // The arms are an open curve, which has no area to fill and outline, so it is stroked
        // twice: dark first, then iron narrower by two line widths. For a width of 20 that is 5.4
        // under 3.2, leaving a rim of 1.1 on both sides. The shaft follows and covers the middle.
        c.DrawPath(armPath, thick);
        c.DrawPath(armPath, fill);
        ArtStyle.Shape(c, shaft, iron);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w * 0.1f, Color = iron };
        c.DrawCircle(cx, bottom - h * 0.88f, w * 0.12f, ring);
        ArtStyle.Line2(c, cx - w * 0.25f, bottom - h * 0.68f, cx + w * 0.25f, bottom - h * 0.68f, w * 0.12f, iron);
    }

    internal static void Shell(SKCanvas c, float cx, float bottom, float r, SKColor colour)
    {
        using var fan = new SKPathBuilder();
        fan.MoveTo(cx, bottom);
        // With forceMoveTo false the arc is joined to the hinge by a line, and Close adds the
        // other side. Sweeping 140 degrees from 200 passes over the top at 270 and ends at 340,
        // which makes the fan symmetrical and 1.4 r high.
        fan.ArcTo(new SKRect(cx - r, bottom - r * 1.4f, cx + r, bottom + r * 0.6f), 200f, 140f, false);
        fan.Close();
        using var path = fan.Detach();
        ArtStyle.Shape(c, path, colour, ArtStyle.Line * 0.7f);
    }

    /// <summary>A snowman with a hat and a scarf, standing at (cx, bottom).</summary>
    public static void Snowman(SKCanvas c, float cx, float bottom, float w, float h)
    {
        // The body is limited by both measures so that a wide or a tall box keeps it round: 40 by
        // 50 gives min(16, 15) = 15 and a head of 10.5. The other parts are placed and sized from
        // these two radii.
        var r1 = Math.Min(w * 0.4f, h * 0.3f);
        var r2 = r1 * 0.7f;
        ArtStyle.Ball(c, cx, bottom - r1, r1, SKColors.White);
        // The head sinks into the body by a fifth of its radius, and the scarf, painted last,
        // covers that join. Eyes and nose are shifted left, so the figure looks that way.
        ArtStyle.Ball(c, cx, bottom - r1 * 2f - r2 * 0.8f, r2, SKColors.White);
        using var hat = Paths.RoundRect(new SKRect(cx - r2 * 0.6f, bottom - r1 * 2f - r2 * 2.4f, cx + r2 * 0.6f, bottom - r1 * 2f - r2 * 1.5f), 1.5f);
        ArtStyle.Shape(c, hat, Palette.Coral);
        ArtStyle.DotEye(c, cx - r2 * 0.35f, bottom - r1 * 2f - r2, Math.Max(0.9f, r2 * 0.12f));
        ArtStyle.DotEye(c, cx + r2 * 0.2f, bottom - r1 * 2f - r2, Math.Max(0.9f, r2 * 0.12f));
        using var nose = Paths.Polygon(new SKPoint(cx - r2 * 0.1f, bottom - r1 * 2f - r2 * 0.75f), new SKPoint(cx - r2 * 0.8f, bottom - r1 * 2f - r2 * 0.6f), new SKPoint(cx - r2 * 0.1f, bottom - r1 * 2f - r2 * 0.5f));
        ArtStyle.Shape(c, nose, Palette.Peach, ArtStyle.Line * 0.6f);
        using var scarf = Paths.RoundRect(new SKRect(cx - r2 * 0.9f, bottom - r1 * 2f - r2 * 0.1f, cx + r2 * 0.9f, bottom - r1 * 2f + r2 * 0.25f), 2f);
        ArtStyle.Shape(c, scarf, Palette.Sky, ArtStyle.Line * 0.7f);
    }

    internal static void SnowMound(SKCanvas c, float cx, float bottom, float w, float h)
    {
        using var mound = new SKPathBuilder();
        mound.MoveTo(cx - w / 2f, bottom);
        // The control points at 1.3 h bring the crest to 0.975 h, just inside the height asked
        // for. Light and shade are given separately to make the shadow pale blue.
        mound.CubicTo(cx - w * 0.4f, bottom - h * 1.3f, cx + w * 0.4f, bottom - h * 1.3f, cx + w / 2f, bottom);
        mound.Close();
        using var path = mound.Detach();
        ArtStyle.Shape(c, path, SKColors.White, Palette.Lighten(Palette.Sky, 0.4f));
    }

    internal static void IceCrystal(SKCanvas c, float cx, float bottom, float w, float h)
    {
        var ice = Palette.Lighten(Palette.Sky, 0.45f);
        // The numbers are the offset, height and width as fractions of the box. The tall middle
        // shard is last in the list so that it stands in front of the two at its sides.
        foreach (var (dx, sh, sw) in new[] { (-0.28f, 0.6f, 0.22f), (0.28f, 0.7f, 0.22f), (0f, 1f, 0.3f) })
        {
            var x = cx + dx * w;
            using var shard = Paths.Polygon(new SKPoint(x - w * sw / 2f, bottom), new SKPoint(x - w * sw / 2f, bottom - h * sh * 0.7f), new SKPoint(x, bottom - h * sh), new SKPoint(x + w * sw / 2f, bottom - h * sh * 0.7f), new SKPoint(x + w * sw / 2f, bottom));
            ArtStyle.Shape(c, shard, Palette.WithAlpha(SKColors.White, 0.95f), Palette.WithAlpha(ice, 0.95f));
            ArtStyle.Highlight(c, shard, 0.7f);
        }
    }

    private static void Curtain(SKCanvas c, float w, float h)
    {
        // The left curtain of the miniature room, tied back; the right one is this mirrored.
        using var rod = Paths.RoundRect(new SKRect(1f, 1f, w - 1f, 5f), 2f);
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(2f, 4f);
        cloth.LineTo(w - 2f, 4f);
        // The free edge draws in to 0.35 of the width at 0.6 of the height, where the gold ball
        // ties it, and then falls outwards to 0.55. Moving one means moving the other.
        cloth.CubicTo(w - 4f, h * 0.35f, w * 0.3f, h * 0.5f, w * 0.35f, h * 0.6f);
        cloth.CubicTo(w * 0.4f, h * 0.75f, w * 0.6f, h * 0.9f, w * 0.55f, h - 1f);
        cloth.LineTo(2f, h - 1f);
        cloth.Close();
        using var clothPath = cloth.Detach();
        ArtStyle.Shape(c, clothPath, Palette.Rose);
        ArtStyle.Clipped(c, clothPath, cc =>
        {
            for (var x = 6f; x < w; x += 7f)
                ArtStyle.Line2(cc, x, 4f, x - 2f, h, ArtStyle.Line * 0.6f, Palette.WithAlpha(Palette.Darken(Palette.Rose, 0.3f), 0.5f));
        });
        ArtStyle.Highlight(c, clothPath, 0.3f);
        ArtStyle.Ball(c, w * 0.36f, h * 0.6f, 3f, Palette.Gold);
        // The rod is painted last because it has to cover the cloth's upper edge, which lies at 4
        // within the rod's 1 to 5.
        ArtStyle.Shape(c, rod, Palette.Wood, Palette.WoodShade);
    }

    private static void Furniture(SKCanvas c, float w, float h, ref ArtRandom rnd)
    {
        if (w < 80f)
        {
            // A little table with a teacup, and a chair.
            using var top = Paths.RoundRect(new SKRect(w * 0.05f, h * 0.35f, w * 0.6f, h * 0.45f), 2f);
            // The legs come before the top, which covers their upper ends. The cup's base shares
            // the height 0.35 with the table's surface, and the chair begins to the right of the
            // table's end at 0.6.
            ArtStyle.Line2(c, w * 0.15f, h * 0.45f, w * 0.15f, h - 1f, ArtStyle.Line * 2f, Palette.WoodShade);
            ArtStyle.Line2(c, w * 0.5f, h * 0.45f, w * 0.5f, h - 1f, ArtStyle.Line * 2f, Palette.WoodShade);
            ArtStyle.Shape(c, top, Palette.Wood, Palette.WoodShade);
            using var cup = Paths.RoundRect(new SKRect(w * 0.25f, h * 0.22f, w * 0.38f, h * 0.35f), 2f);
            ArtStyle.Shape(c, cup, SKColors.White, ArtStyle.Line * 0.7f);
            Chair(c, w * 0.8f, h, w * 0.3f, h * 0.8f);
            return;
        }

        // A bookcase with a lamp, or a bed with a pillow.
        if (rnd.Chance(0.5f))
        {
            using var shelf = Paths.RoundRect(new SKRect(w * 0.1f, h * 0.25f, w * 0.6f, h - 1f), 3f);
            ArtStyle.Shape(c, shelf, Palette.Wood, Palette.WoodShade);
            for (var row = 0; row < 3; row++)
                for (var b = 0; b < 5; b++)
                {
                    // A book is 0.07 of the width with a gap of 0.015. The fifth ends at 0.55 and
                    // the third row at 0.94 of the height, so the books stay inside the shelf,
                    // which ends at 0.6 of the width.
                    using var book = Paths.RoundRect(new SKRect(w * (0.14f + b * 0.085f), h * (0.3f + row * 0.23f), w * (0.21f + b * 0.085f), h * (0.48f + row * 0.23f)), 1f);
                    ArtStyle.Shape(c, book, Palette.Pastel(b * 70f + row * 30f, 70f, 75f), ArtStyle.Line * 0.6f);
                }

            Lamp(c, w * 0.8f, h, w * 0.25f, h * 0.9f);
        }
        else
        {
            using var frame = Paths.RoundRect(new SKRect(w * 0.05f, h * 0.45f, w * 0.95f, h - 1f), 4f);
            ArtStyle.Shape(c, frame, Palette.Wood, Palette.WoodShade);
            using var head = Paths.RoundRect(new SKRect(w * 0.05f, h * 0.2f, w * 0.18f, h - 1f), 4f);
            ArtStyle.Shape(c, head, Palette.Wood, Palette.WoodShade);
            // The quilt overlaps the frame, and the pillow comes last to lie over the quilt's left
            // end and against the headboard.
            using var quilt = Paths.RoundRect(new SKRect(w * 0.25f, h * 0.38f, w * 0.95f, h * 0.65f), 5f);
            ArtStyle.Shape(c, quilt, Palette.Sky);
            using var pillow = Paths.RoundRect(new SKRect(w * 0.18f, h * 0.36f, w * 0.32f, h * 0.5f), 4f);
            ArtStyle.Shape(c, pillow, SKColors.White, ArtStyle.Line * 0.8f);
        }
    }

    internal static void Chair(SKCanvas c, float cx, float bottom, float w, float h)
    {
        // The backrest is on the right, so the chair faces left, towards the table in Furniture.
        // The seat is painted last and covers both the foot of the backrest and the tops of the
        // legs.
        using var back = Paths.RoundRect(new SKRect(cx + w * 0.15f, bottom - h, cx + w * 0.45f, bottom - h * 0.45f), 3f);
        ArtStyle.Shape(c, back, Palette.Rose);
        ArtStyle.Line2(c, cx - w * 0.35f, bottom - h * 0.45f, cx - w * 0.35f, bottom - 1f, ArtStyle.Line * 1.8f, Palette.WoodShade);
        ArtStyle.Line2(c, cx + w * 0.35f, bottom - h * 0.45f, cx + w * 0.35f, bottom - 1f, ArtStyle.Line * 1.8f, Palette.WoodShade);
        using var seat = Paths.RoundRect(new SKRect(cx - w * 0.45f, bottom - h * 0.5f, cx + w * 0.45f, bottom - h * 0.38f), 2f);
        ArtStyle.Shape(c, seat, Palette.Wood, Palette.WoodShade);
    }

    internal static void Lamp(SKCanvas c, float cx, float bottom, float w, float h)
    {
        ArtStyle.Line2(c, cx, bottom - h * 0.6f, cx, bottom - 2f, ArtStyle.Line * 1.8f, Palette.WoodShade);
        using var foot = Paths.RoundRect(new SKRect(cx - w * 0.3f, bottom - 4f, cx + w * 0.3f, bottom - 1f), 1.5f);
        ArtStyle.Shape(c, foot, Palette.Wood, Palette.WoodShade);
        // The shade widens from 0.4 to 0.9 of the width and takes the upper 0.4 of the height. Its
        // lower edge is where the pole starts, and it covers the pole's round end.
        using var shade = Paths.Polygon(new SKPoint(cx - w * 0.2f, bottom - h), new SKPoint(cx + w * 0.2f, bottom - h), new SKPoint(cx + w * 0.45f, bottom - h * 0.6f), new SKPoint(cx - w * 0.45f, bottom - h * 0.6f));
        ArtStyle.Shape(c, shade, Palette.Lemon);
    }

    /// <summary>A small castle with towers and flags: the rank decoration.</summary>
    public static void Castle(SKCanvas c, float cx, float bottom, float w, float h)
    {
        var wall = Palette.Cream;
        var roof = Palette.Sky;
        // The numbers are the offset, width and height as fractions. The side towers come first,
        // so the taller middle one stands in front. Three quarters of a tower's height is wall and
        // the rest roof, whose eaves overhang the wall by 0.12 of its width on both sides.
        foreach (var (dx, tw, th) in new[] { (-0.36f, 0.2f, 0.78f), (0.36f, 0.2f, 0.78f), (0f, 0.26f, 0.96f) })
        {
            var x = cx + dx * w;
            using var tower = Paths.RoundRect(new SKRect(x - w * tw / 2f, bottom - h * th * 0.75f, x + w * tw / 2f, bottom), 2f);
            ArtStyle.Shape(c, tower, wall);
            using var cone = Paths.Polygon(new SKPoint(x - w * tw * 0.62f, bottom - h * th * 0.75f), new SKPoint(x, bottom - h * th), new SKPoint(x + w * tw * 0.62f, bottom - h * th * 0.75f));
            ArtStyle.Shape(c, cone, roof);
            using var window = Paths.RoundRect(new SKRect(x - w * 0.03f, bottom - h * th * 0.6f, x + w * 0.03f, bottom - h * th * 0.45f), 2f);
            ArtStyle.Fill(c, window, Palette.SeaDeep);
        }

        // The main wall is painted after the towers and hides their lower parts up to 0.45 of the
        // height, which makes them seem to rise from behind it.
        using var body = Paths.RoundRect(new SKRect(cx - w * 0.4f, bottom - h * 0.45f, cx + w * 0.4f, bottom), 3f);
        ArtStyle.Shape(c, body, wall);
        ArtStyle.Highlight(c, body, 0.4f);
        using var door = new SKPathBuilder();
        door.MoveTo(cx - w * 0.08f, bottom);
        door.LineTo(cx - w * 0.08f, bottom - h * 0.2f);
        // The arc's box is centred at 0.2 of the height, where the straight side ends, so the half
        // turn over the top continues it without a corner and comes down on the right side.
        door.ArcTo(new SKRect(cx - w * 0.08f, bottom - h * 0.3f, cx + w * 0.08f, bottom - h * 0.1f), 180f, 180f, false);
        door.LineTo(cx + w * 0.08f, bottom);
        door.Close();
        using var doorPath = door.Detach();
        ArtStyle.Shape(c, doorPath, Palette.Wood, Palette.WoodShade);
        ArtStyle.Twinkle(c, cx, bottom - h * 0.98f + 2f, Math.Max(2f, w * 0.04f), Palette.Gold);
    }
}
