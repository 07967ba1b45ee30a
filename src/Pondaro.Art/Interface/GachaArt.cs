/*
 * Paints the gacha's pictures with SkiaSharp and lists them as one painted family. Create pairs
 * each sprite name with a size and a painter that takes a canvas, a width and a height; close
 * variants, such as the two machines or the four capsule halves, share a painter and differ in the
 * arguments their lambdas pass. Painters build paths and hand them to ArtStyle from back to front,
 * so the order of the calls decides what covers what. They keep no state between calls, and those
 * that turn or shift the canvas restore it. Many measures are fixed units, so a changed size needs
 * its painter checked.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The gacha's pictures: the mini and deluxe machines with their knob, the mini machine's resting cloth, the
/// locked deluxe machine's chains, the capsules' halves (coloured and gold), the light burst and flash of a prize, the
/// machines' tab plates and the frame of the chosen one, the list-complete mark, the capsule's big-creature and theme
/// pictures and the explanation bubble.</summary>
/// <remarks>The machines are drawn without their knob, which the animations turn on its own.</remarks>
public static class GachaArt
{
    private static readonly SKColor Violet = new(0x8E, 0x6C, 0xE8);
    /// <summary>
    /// Machine uses the shade for more than the stand: lightened it colours the knob's seat, and
    /// darkened twice it gives the chute its depth, so a change here moves all three on the deluxe
    /// machine.
    /// </summary>
    private static readonly SKColor VioletShade = new(0x5B, 0x3F, 0xB0);
    private static readonly SKColor CoralShade = new(0xD9, 0x5E, 0x58);
    /// <summary>
    /// Colours the plain capsule's top half only. Its cup is white, and the small capsules in the
    /// domes take their colours from Palette, so a change here does not reach them.
    /// </summary>
    private static readonly SKColor CapsuleColors0 = new(0xFF, 0x8F, 0xB8);

    /// <summary>
    /// The two numbers after each name are the sprite's width and height. The worked figures in the
    /// painters below take w and h to be these listed sizes.
    /// </summary>
    public static PaintedFamily Create() => new("gacha",
    [
        new(GachaNames.MiniMachine, 250, 320, (c, w, h) => Machine(c, w, h, Palette.Coral, CoralShade, Palette.Glass, false)),
        new(GachaNames.DxMachine, 270, 340, (c, w, h) => Machine(c, w, h, Violet, VioletShade, new SKColor(0xFF, 0xF6, 0xD8), true)),
        new(GachaNames.Knob, 64, 64, Knob),
        new(GachaNames.MiniCover, 250, 300, Cover),
        new(GachaNames.DxChains, 230, 230, Chains),
        new(GachaNames.CapsuleTop, 96, 48, (c, w, h) => Half(c, w, h, true, CapsuleColors0, false)),
        new(GachaNames.CapsuleBottom, 96, 48, (c, w, h) => Half(c, w, h, false, SKColors.White, false)),
        new(GachaNames.GoldCapsuleTop, 96, 48, (c, w, h) => Half(c, w, h, true, Palette.Gold, true)),
        new(GachaNames.GoldCapsuleBottom, 96, 48, (c, w, h) => Half(c, w, h, false, new SKColor(0xFF, 0xF1, 0xB8), true)),
        new(GachaNames.Rays, 420, 420, Rays),
        new(GachaNames.Flash, 160, 160, Flash),
        new(GachaNames.Tab, 250, 170, Tab),
        new(GachaNames.SelectFrame, 266, 186, SelectFrame),
        new(GachaNames.CompMark, 84, 84, CompMark),
        new(GachaNames.BigFishCell, 84, 60, BigFish),
        new(GachaNames.ThemeCell, 84, 72, ThemeTank),
        new(GachaNames.Bubble, 300, 96, Bubble),
    ]);

    /// <summary>A dome of capsules on a stand with a coin plate, a chute and, for the deluxe one, a crown star.</summary>
    private static void Machine(SKCanvas c, float w, float h, SKColor body, SKColor shade, SKColor glass, bool deluxe)
    {
        var cx = w / 2f;
        // The deluxe dome starts 34 units lower to leave room for the crown star above it.
        var top = deluxe ? 44f : 10f;
        var domeR = w * 0.42f;
        // Sits 16 units above the dome's real lowest point, so that the stand, measured from here,
        // tucks in behind the glass. For the mini machine (w = 250) domeR is 105, the dome spans
        // 10 to 220, domeBottom is 204 and standTop is 182.
        var domeBottom = top + domeR * 2f - 16f;
        if (deluxe)
        {
            // With its centre at 26 and an outer radius of 24 the star can reach down to 50, while
            // the deluxe dome begins at 44. It is drawn first so that the glass covers whatever
            // overlaps.
            using var star = Paths.Star(cx, 26, 5, 24, 11);
            ArtStyle.Shape(c, star, Palette.Lighten(Palette.Gold, 0.2f), Palette.GoldShade, ArtStyle.Line * 1.6f);
            ArtStyle.Highlight(c, star, 0.5f);
        }

        // The stand under the dome.
        var standTop = domeBottom - 22f;
        using (var shadow = Paths.Oval(new SKRect(cx - w * 0.42f, h - 18, cx + w * 0.42f, h - 2)))
            ArtStyle.Fill(c, shadow, Palette.WithAlpha(Palette.SeaAbyss, 0.25f));
        using (var stand = Paths.RoundRect(new SKRect(cx - w * 0.4f, standTop, cx + w * 0.4f, h - 10), 22))
        {
            ArtStyle.Shape(c, stand, Palette.Lighten(body, 0.15f), shade, ArtStyle.Line * 2f);
            ArtStyle.Highlight(c, stand, 0.35f);
        }

        // The coin plate and the chute the capsule comes out of.
        using (var plate = Paths.RoundRect(new SKRect(cx + 18, standTop + 26, cx + w * 0.34f, standTop + 70), 8))
            ArtStyle.Shape(c, plate, Palette.Silver, Palette.Rock, ArtStyle.Line * 1.2f);
        // The slot's right edge is tied to the plate's, 16 units inside it, and its left edge is
        // 16 units inside the plate's left, so it stays centred if the machine's width changes.
        using (var slot = Paths.RoundRect(new SKRect(cx + 34, standTop + 40, cx + w * 0.34f - 16, standTop + 46), 3))
            ArtStyle.Fill(c, slot, Palette.Outline);
        using (var chute = Paths.RoundRect(new SKRect(cx - 44, h - 64, cx + 44, h - 24), 14))
        {
            ArtStyle.Shape(c, chute, Palette.Darken(shade, 0.35f), Palette.Darken(shade, 0.55f), ArtStyle.Line * 1.4f);
        }

        // Drawn after the chute and 6 units wider on each side, so it covers the lower part of the
        // opening and hides the chute's bottom edge.
        using (var lip = Paths.RoundRect(new SKRect(cx - 50, h - 32, cx + 50, h - 20), 6))
            ArtStyle.Shape(c, lip, Palette.Silver, Palette.Rock, ArtStyle.Line * 1.2f);
        // The knob's seat; the knob itself is a sprite of its own.
        ArtStyle.Ball(c, cx - w * 0.2f, standTop + 48, 26, Palette.Lighten(shade, 0.2f), ArtStyle.Line * 1.4f);

        // The glass dome full of capsules.
        var dome = new SKRect(cx - domeR, top, cx + domeR, top + domeR * 2f);
        using var glassPath = Paths.Oval(dome);
        ArtStyle.Shape(c, glassPath, Palette.WithAlpha(glass, 0.96f), Palette.WithAlpha(Palette.Sky, 0.96f), ArtStyle.Line * 2f);
        // Clipping to the glass lets the outer capsules run past the dome's edge and be cut off
        // there, so the heap looks as if it rests against the glass.
        ArtStyle.Clipped(c, glassPath, cc =>
        {
            SKColor[] colors = deluxe
                ? [Palette.Gold, Palette.Lilac, Palette.Lemon, Palette.Rose, Palette.Gold, Palette.Silver]
                : [Palette.Rose, Palette.Lemon, Palette.Mint, Palette.Lilac, Palette.Sky, Palette.Peach];
            var r = domeR * 0.23f;
            // Runs on across the rows instead of restarting, so the six colours are dealt out in
            // turn to all fifteen capsules and a row of four does not repeat the colours of the
            // row before it.
            var n = 0;
            for (var row = 0; row < 4; row++)
            {
                // Rows are stacked upwards from the dome's bottom. The step of 1.55 radii is less
                // than a diameter, so rows nest into each other. On the mini machine r is 24.15,
                // which puts the lowest row at about 198 and the top one at about 86.
                var y = dome.Bottom - r * (0.9f + row * 1.55f);
                // The rows hold 4, 4, 4 and 3 capsules; the top one is shorter because it lies
                // above the middle of the dome, where the glass narrows.
                var count = 4 - (row == 3 ? 1 : 0);
                for (var i = 0; i < count; i++)
                {
                    // Centres the row on cx, then shifts odd rows right by half a radius so that
                    // capsules do not stand in straight columns. For four capsules the offsets
                    // before the shift are -1.5, -0.5, 0.5 and 1.5 steps of 2.05 radii, which
                    // leaves a thin gap between neighbours.
                    var x = cx + (i - (count - 1) / 2f) * r * 2.05f + (row % 2 == 0 ? 0 : r * 0.5f);
                    // The tilt looks random but is computed from row and place, so the picture
                    // comes out the same each time. Row 2, place 3 gives 74 + 159 = 233, which
                    // wraps to 53 degrees.
                    DomeCapsule(cc, x, y, r, colors[n++ % colors.Length], (row * 37 + i * 53) % 180);
                }
            }
        });
        // The gloss goes on after the capsules so that it lies over them, as a reflection on the
        // glass in front would.
        ArtStyle.Highlight(c, glassPath, 0.7f);
        // The collar between the dome and the stand.
        using (var collar = Paths.RoundRect(new SKRect(cx - domeR * 0.8f, standTop - 8, cx + domeR * 0.8f, standTop + 12), 9))
            ArtStyle.Shape(c, collar, deluxe ? Palette.Gold : Palette.Silver, deluxe ? Palette.GoldShade : Palette.Rock, ArtStyle.Line * 1.4f);
        if (deluxe)
        {
            ArtStyle.Twinkle(c, cx - domeR * 0.55f, top + domeR * 0.45f, 10, SKColors.White);
            ArtStyle.Twinkle(c, cx + domeR * 0.6f, top + domeR * 0.7f, 8, SKColors.White);
        }
    }

    /// <summary>
    /// Draws a whole white ball first and then lays the coloured half over it, so the lower half
    /// stays white without a path of its own.
    /// </summary>
    private static void DomeCapsule(SKCanvas c, float x, float y, float r, SKColor color, float turn)
    {
        c.Save();
        // Turning about the capsule's own centre tilts the cut between the halves and leaves the
        // capsule where it is.
        c.RotateDegrees(turn, x, y);
        ArtStyle.Ball(c, x, y, r, SKColors.White, ArtStyle.Line);
        using var b = new SKPathBuilder();
        // Angles run clockwise from the right-hand side, so 180 degrees from 180 is the upper
        // half; Close adds the straight cut.
        b.AddArc(new SKRect(x - r, y - r, x + r, y + r), 180, 180);
        b.Close();
        using var half = b.Detach();
        ArtStyle.Shape(c, half, color, ArtStyle.Line);
        c.Restore();
    }

    private static void Knob(SKCanvas c, float w, float h)
    {
        using var bar = Paths.RoundRect(new SKRect(w / 2f - 8, 4, w / 2f + 8, h - 4), 7);
        ArtStyle.Shape(c, bar, Palette.Silver, Palette.RockShade, ArtStyle.Line * 1.4f);
        // The boss sits exactly at the sprite's centre, so it stays in place when the sprite is
        // turned about its middle and only the bar seems to move.
        ArtStyle.Ball(c, w / 2f, h / 2f, 13, Palette.Gold, ArtStyle.Line * 1.4f);
    }

    /// <summary>A cloth thrown over the machine, with a sleeping moon on it.</summary>
    private static void Cover(SKCanvas c, float w, float h)
    {
        using var cloth = new SKPathBuilder();
        cloth.MoveTo(w * 0.5f, 6);
        cloth.CubicTo(w * 0.95f, 8, w * 0.9f, h * 0.55f, w - 6, h - 14);
        // Three shallow scallops make the hem. Each starts and ends at h - 14 with its control
        // point at h - 2, and the curve goes only halfway to the control: at h = 300 the ends are
        // at 286 and the lowest point is at 292.
        cloth.QuadTo(w * 0.82f, h - 2, w * 0.68f, h - 14);
        cloth.QuadTo(w * 0.5f, h - 2, w * 0.32f, h - 14);
        cloth.QuadTo(w * 0.18f, h - 2, 6, h - 14);
        // Mirrors the first curve about the middle, with the control points in reverse order
        // because the outline now runs upwards. Change both curves together or the cloth becomes
        // lopsided.
        cloth.CubicTo(w * 0.1f, h * 0.55f, w * 0.05f, 8, w * 0.5f, 6);
        cloth.Close();
        using var path = cloth.Detach();
        ArtStyle.Shape(c, path, new SKColor(0x7C, 0x8C, 0xD8), new SKColor(0x4A, 0x52, 0x9E), ArtStyle.Line * 2f);
        ArtStyle.Highlight(c, path, 0.3f);
        // The moon and stars on the cloth.
        using var moon = new SKPathBuilder();
        moon.AddCircle(w * 0.5f, h * 0.42f, 34);
        using var moonPath = moon.Detach();
        using var bite = new SKPathBuilder();
        // The second circle is shifted by about 18.9 units, more than the 4 by which the radii
        // differ, so it cuts through the moon's upper right edge and leaves an open crescent
        // instead of a ring.
        bite.AddCircle(w * 0.5f + 16, h * 0.42f - 10, 30);
        using var bitePath = bite.Detach();
        using var crescent = moonPath.Op(bitePath, SKPathOp.Difference);
        // Op gives null when the path operation fails; the cloth is then painted without its moon.
        if (crescent is not null)
            ArtStyle.Shape(c, crescent, Palette.Lemon, Palette.Gold, ArtStyle.Line * 1.2f);
        ArtStyle.Twinkle(c, w * 0.3f, h * 0.25f, 8, Palette.Lemon);
        ArtStyle.Twinkle(c, w * 0.72f, h * 0.6f, 7, Palette.Lemon);
        ArtStyle.Twinkle(c, w * 0.34f, h * 0.7f, 6, SKColors.White);
    }

    /// <summary>Two crossed chains and a padlock.</summary>
    private static void Chains(SKCanvas c, float w, float h)
    {
        // The pairs are the ends of the two diagonals. The second chain is painted after the first
        // and lies over it at the crossing.
        foreach (var (x1, y1, x2, y2) in new[] { (10f, 30f, w - 10f, h - 60f), (w - 10f, 30f, 10f, h - 60f) })
        {
            for (var i = 0; i <= 9; i++)
            {
                // Dividing by 9 puts the first and last of the ten links exactly on the chain's
                // ends.
                var t = i / 9f;
                var x = x1 + (x2 - x1) * t;
                var y = y1 + (y2 - y1) * t;
                c.Save();
                // Even links lie along the chain and odd ones across it, which reads as
                // interlocking. At 230 by 230 the first chain slopes by about 33.7 degrees, so its
                // odd links stand at about 123.7. Save and Restore round each link keep the turns
                // from adding up.
                c.RotateDegrees(MathF.Atan2(y2 - y1, x2 - x1) * 180f / MathF.PI + (i % 2 == 0 ? 0 : 90), x, y);
                using var link = Paths.RoundRect(new SKRect(x - 13, y - 7, x + 13, y + 7), 7);
                // The wide dark stroke under the narrower silver one leaves an edge of 1.5 units
                // on both sides of the metal.
                ArtStyle.Stroke(c, link, Palette.Outline, 7.5f);
                ArtStyle.Stroke(c, link, Palette.Silver, 4.5f);
                c.Restore();
            }
        }

        var cx = w / 2f;
        var ly = h * 0.56f;
        using (var shackle = new SKPathBuilder())
        {
            // The arc is left open on purpose of its stroke: closing it would draw a bar across
            // the foot of the bow.
            shackle.AddArc(new SKRect(cx - 26, ly - 56, cx + 26, ly - 4), 180, 180);
            using var s = shackle.Detach();
            ArtStyle.Stroke(c, s, Palette.Outline, 13f);
            ArtStyle.Stroke(c, s, Palette.Silver, 8f);
        }

        using var body = Paths.RoundRect(new SKRect(cx - 40, ly - 26, cx + 40, ly + 40), 12);
        ArtStyle.Shape(c, body, Palette.Lighten(Palette.Gold, 0.15f), Palette.GoldShade, ArtStyle.Line * 2f);
        ArtStyle.Highlight(c, body, 0.4f);
        ArtStyle.Circle(c, cx, ly + 4, 8, Palette.Outline);
        // The slot starts at the centre of the round hole and has the same colour, so the two
        // merge into one keyhole.
        using var key = Paths.RoundRect(new SKRect(cx - 3.5f, ly + 4, cx + 3.5f, ly + 24), 3);
        ArtStyle.Fill(c, key, Palette.Outline);
    }

    /// <summary>A capsule's half: the dome above (top) or the cup below, with a rim at the cut.</summary>
    private static void Half(SKCanvas c, float w, float h, bool top, SKColor color, bool gold)
    {
        // The 4 units taken off leave room at the sides. At 96 by 48 the radius is 44, and the
        // circle's centre lies on the cut: at y = 48 for the top half and y = 0 for the cup.
        // Setting the top sprite directly above the cup therefore gives one round capsule.
        var r = w / 2f - 4f;
        using var b = new SKPathBuilder();
        if (top)
            b.AddArc(new SKRect(w / 2f - r, h - r, w / 2f + r, h + r), 180, 180);
        else
            b.AddArc(new SKRect(w / 2f - r, -r, w / 2f + r, r), 0, 180);
        b.Close();
        using var half = b.Detach();
        ArtStyle.Shape(c, half, Palette.Lighten(color, 0.25f), Palette.Darken(color, gold ? 0.2f : 0.1f), ArtStyle.Line * 1.8f);
        if (top)
        {
            ArtStyle.Highlight(c, half, 0.7f);
            if (gold)
                ArtStyle.Twinkle(c, w * 0.66f, h * 0.45f, 7, SKColors.White);
        }

        // Each half carries 4 units of the rim at its own side of the cut, so a closed capsule
        // shows a band of 8.
        var rimY = top ? h - 4f : 0f;
        using var rim = Paths.RoundRect(new SKRect(w / 2f - r, rimY, w / 2f + r, rimY + 4f), 2);
        ArtStyle.Fill(c, rim, Palette.WithAlpha(Palette.Outline, 0.55f));
    }

    /// <summary>Rays of light round a soft glow, alternately gold and white.</summary>
    private static void Rays(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        c.Save();
        c.Translate(cx, cy);
        for (var i = 0; i < 16; i++)
        {
            // The turns add up: 16 steps of 22.5 degrees make one full circle. The count must stay
            // even, or the first and last rays would be neighbours of the same colour.
            c.RotateDegrees(360f / 16f);
            // At its outer end a ray spans about 18 degrees of its 22.5, which leaves gaps between
            // the rays. Near the centre they overlap, and the glow painted afterwards covers that
            // part.
            using var ray = Paths.Polygon(new SKPoint(0, -10), new SKPoint(w * 0.5f, -34), new SKPoint(w * 0.5f, 34), new SKPoint(0, 10));
            ArtStyle.Fill(c, ray, Palette.WithAlpha(i % 2 == 0 ? Palette.Lemon : SKColors.White, i % 2 == 0 ? 0.42f : 0.22f));
        }

        c.Restore();
        using var glow = new SKPaint { IsAntialias = true };
        // The last stop is fully transparent at the same radius as the circle drawn below, so the
        // glow fades out with no visible edge. Keep the two radii equal, and give each colour its
        // own position.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.32f,
            [Palette.WithAlpha(SKColors.White, 0.95f), Palette.WithAlpha(Palette.Lemon, 0.5f), Palette.WithAlpha(Palette.Gold, 0f)],
            [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawCircle(cx, cy, w * 0.32f, glow);
    }

    private static void Flash(SKCanvas c, float w, float h)
    {
        using var glow = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
            [SKColors.White, Palette.WithAlpha(SKColors.White, 0.7f), Palette.WithAlpha(Palette.Lemon, 0f)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawCircle(w / 2f, h / 2f, w / 2f, glow);
        // The inner radius is only a sixth of the outer one, which makes four thin spikes; smooth
        // is off to keep their points sharp.
        using var star = Paths.Star(w / 2f, h / 2f, 4, w * 0.48f, w * 0.08f, smooth: false);
        ArtStyle.Fill(c, star, Palette.WithAlpha(SKColors.White, 0.9f));
    }

    /// <summary>A cream plate with a soft rim: a machine's tab.</summary>
    private static void Tab(SKCanvas c, float w, float h)
    {
        // The shadow has the plate's width but ends 6 units lower, so only a strip along the
        // bottom shows.
        using (var under = Paths.RoundRect(new SKRect(4, 8, w - 4, h - 2), 22))
            ArtStyle.Fill(c, under, Palette.WithAlpha(Palette.SeaAbyss, 0.25f));
        using var plate = Paths.RoundRect(new SKRect(4, 4, w - 4, h - 8), 22);
        ArtStyle.Shape(c, plate, new SKColor(0xFF, 0xFB, 0xF0), new SKColor(0xF4, 0xE2, 0xC6), ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(c, plate, 0.3f);
    }

    /// <summary>
    /// The frame is 16 units larger than the tab in both directions, so centred on it there are 8
    /// to spare on each side. The widest stroke covers the outer 10 units, which is up to 2 units
    /// inside the tab's frame, while the plate begins at 4 and stays uncovered.
    /// </summary>
    private static void SelectFrame(SKCanvas c, float w, float h)
    {
        using var frame = Paths.RoundRect(new SKRect(5, 5, w - 5, h - 5), 26);
        ArtStyle.Stroke(c, frame, Palette.Outline, 10f);
        ArtStyle.Stroke(c, frame, Palette.Gold, 6.5f);
        ArtStyle.Stroke(c, frame, Palette.WithAlpha(SKColors.White, 0.6f), 1.6f);
        ArtStyle.Twinkle(c, 14, 14, 9, SKColors.White);
        ArtStyle.Twinkle(c, w - 14, h - 14, 9, SKColors.White);
    }

    /// <summary>A gold medal with a laurel of dots; "COMP" is laid over it as text.</summary>
    private static void CompMark(SKCanvas c, float w, float h)
    {
        // At 84 by 84 the notches of the burst reach in to radius 34 and the disc has radius 28,
        // so an unbroken gold ring of 6 units remains between them.
        using var burst = Paths.Star(w / 2f, h / 2f, 16, w / 2f - 2, w / 2f - 8, smooth: false);
        ArtStyle.Shape(c, burst, Palette.Lighten(Palette.Gold, 0.2f), Palette.GoldShade, ArtStyle.Line * 1.4f);
        using var disc = Paths.Oval(new SKRect(14, 14, w - 14, h - 14));
        ArtStyle.Shape(c, disc, new SKColor(0xFF, 0x7A, 0x7E), new SKColor(0xD0, 0x34, 0x4E), ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(c, disc, 0.4f);
    }

    /// <summary>A plump whale-like silhouette: the capsule's big creature.</summary>
    private static void BigFish(SKCanvas c, float w, float h)
    {
        using var b = new SKPathBuilder();
        // The outline starts at the nose on the left, follows the back to the tail's root, goes
        // round the forked tail and returns along the belly to the same point. The eye is placed
        // towards the nose to match.
        b.MoveTo(6, h * 0.5f);
        b.CubicTo(10, 6, w * 0.62f, 4, w * 0.78f, h * 0.44f);
        b.LineTo(w - 4, h * 0.18f);
        b.LineTo(w - 10, h * 0.52f);
        b.LineTo(w - 4, h * 0.84f);
        b.LineTo(w * 0.78f, h * 0.6f);
        b.CubicTo(w * 0.6f, h - 2, 12, h - 4, 6, h * 0.5f);
        b.Close();
        using var body = b.Detach();
        ArtStyle.Shape(c, body, Palette.Sky, Palette.SeaMid, ArtStyle.Line * 1.6f);
        ArtStyle.Highlight(c, body, 0.5f);
        ArtStyle.DotEye(c, w * 0.2f, h * 0.44f, 3.2f);
        ArtStyle.Twinkle(c, w * 0.6f, h * 0.18f, 6, SKColors.White);
    }

    /// <summary>A small tank with waves of a new pattern and a brush leaning on it.</summary>
    private static void ThemeTank(SKCanvas c, float w, float h)
    {
        using var tank = Paths.RoundRect(new SKRect(4, 14, w - 14, h - 6), 8);
        ArtStyle.Shape(c, tank, Palette.Glass, Palette.Sky, ArtStyle.Line * 1.6f);
        ArtStyle.Clipped(c, tank, cc =>
        {
            // The sand is a plain rectangle across the whole width; the clip gives it the tank's
            // rounded corners.
            ArtStyle.Rect(cc, new SKRect(0, h * 0.62f, w, h), Palette.Sand);
            for (var i = 0; i < 4; i++)
                ArtStyle.Circle(cc, 14 + i * 16, h * 0.62f, 7, i % 2 == 0 ? Palette.Rose : Palette.Mint);
        });
        ArtStyle.Highlight(c, tank, 0.5f);
        c.Save();
        // The brush is drawn upright round x = w - 16 and turned clockwise about a point near its
        // upper end, so its tip swings left across the front of the tank. The tip starts 2 units
        // above the handle's end to leave no gap.
        c.RotateDegrees(28, w - 16, 20);
        using var handle = Paths.RoundRect(new SKRect(w - 20, 4, w - 12, 40), 3);
        ArtStyle.Shape(c, handle, Palette.Wood, Palette.WoodShade, ArtStyle.Line);
        using var tip = Paths.RoundRect(new SKRect(w - 22, 38, w - 10, 56), 5);
        ArtStyle.Shape(c, tip, Palette.Rose, Palette.Coral, ArtStyle.Line);
        c.Restore();
    }

    private static void Bubble(SKCanvas c, float w, float h)
    {
        using var b = new SKPathBuilder();
        // The box stops 22 units above the frame's bottom to leave room for the tail, whose point
        // is at h - 4: 74 and 92 at a height of 96.
        b.AddRoundRect(new SKRect(4, 4, w - 4, h - 22), 20, 20);
        b.MoveTo(w * 0.45f, h - 23);
        b.LineTo(w * 0.5f, h - 4);
        b.LineTo(w * 0.56f, h - 23);
        b.Close();
        using var path = b.Detach();
        ArtStyle.Shape(c, path, SKColors.White, new SKColor(0xF2, 0xF0, 0xFA), ArtStyle.Line * 1.4f);
    }
}
