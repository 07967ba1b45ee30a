/*
 * Draws the sea animals that are not plain fish onto a SkiaSharp canvas, with static painters that
 * take a look, a box and, where the animal moves, a time t. A painter insets the box by M, places
 * points as fractions of the remaining width and height, and paints from back to front so that
 * later shapes hide the roots of earlier ones. Motion comes from t through Swing, Wave or a direct
 * sine, and nothing is remembered between calls. Colours, the pattern seed and the kind's name
 * come from the look, and several painters choose a variant by searching that name. Shell hands
 * one such variant on to Nautilus.
 */
using SkiaSharp;

namespace Pondaro.Art;

// Everything in the sea that is not shaped like a fish.
public static partial class CreaturePainter
{
    /// <summary>
    /// Inset on all four sides, in canvas units: a box 100 wide leaves w = 96.8, from 1.6 to 98.4.
    /// The painters use M itself as the left and top edge while taking centres from box.MidX and
    /// box.MidY, so the box has to start at 0,0 for the two to agree. A side of 3.2 or less leaves
    /// no positive size to draw in.
    /// </summary>
    private const float M = 1.6f;

    /// <summary>
    /// The turtle faces left. Far limbs, tail and head go down first, then the shell over their
    /// roots, and last the near front flipper and the face, so changing the order would show the
    /// joints.
    /// </summary>
    private static void Turtle(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cy = box.MidY;
        var shell = look.Body;
        // The kind's index picks one of four hues 12 degrees apart, so neighbouring kinds differ:
        // index 6 gives 6 % 4 = 2 and a hue of 95 + 24 = 119.
        var skin = Palette.Pastel(95f + (look.Kind.Index % 4) * 12f, 40f, 72f);
        var name = look.Kind.Name;
        // The first marker found in the name wins, so a name holding two of them takes the earlier
        // colour. With no match the shell keeps look.Body.
        if (name.Contains("クロ", StringComparison.Ordinal)) shell = Palette.Pastel(150f, 20f, 40f);
        else if (name.Contains("アオ", StringComparison.Ordinal)) shell = Palette.Pastel(160f, 45f, 55f);
        else if (name.Contains("アカ", StringComparison.Ordinal)) shell = Palette.Pastel(18f, 60f, 58f);
        else if (name.Contains("オサ", StringComparison.Ordinal)) shell = Palette.Pastel(230f, 20f, 38f);
        var stroke = Swing(t);
        // The shell runs from 0.22w to 0.84w. Limbs, plates and belly band are placed from sx and
        // sw, so moving or resizing the shell carries them along.
        var sx = M + w * 0.22f;
        var sw = w * 0.62f;

        // Flippers row like oars: front one forward when the back one is back.
        using (var back = Paths.SmoothLoop([P(sx + sw * 0.8f, cy + h * 0.1f), P(sx + sw + w * 0.1f, cy + h * (0.35f + 0.08f * stroke)), P(sx + sw * 0.75f, cy + h * 0.3f)], 0.6f))
            ArtStyle.Shape(c, back, skin);
        // The tip subtracts stroke while the near front flipper further down adds it, which puts
        // the two in opposite phase. The darker skin sets this one back behind the body.
        using (var farFlipper = Paths.SmoothLoop([P(sx + sw * 0.25f, cy), P(sx + sw * 0.1f - w * 0.1f * stroke, cy - h * 0.38f), P(sx + sw * 0.45f, cy - h * 0.05f)], 0.6f))
            ArtStyle.Shape(c, farFlipper, Palette.Darken(skin, 0.15f));
        using (var tail = Paths.Polygon(P(sx + sw * 0.95f, cy), P(M + w, cy + h * 0.06f), P(sx + sw * 0.95f, cy + h * 0.12f)))
            ArtStyle.Shape(c, tail, skin);
        // The neck points lie at sx + 0.1sw, inside the shell's left edge, so the dome drawn next
        // covers the open end of the neck.
        using (var head = Paths.SmoothLoop([P(sx + sw * 0.1f, cy - h * 0.02f), P(M + w * 0.08f, cy - h * 0.12f), P(M, cy + h * 0.04f), P(M + w * 0.1f, cy + h * 0.16f), P(sx + sw * 0.1f, cy + h * 0.18f)], 0.8f))
            ArtStyle.Shape(c, head, skin);
        using var dome = new SKPathBuilder();
        dome.MoveTo(sx, cy + h * 0.18f);
        // A cubic with both control points level peaks three quarters of the way to them. From cy
        // + 0.18h towards cy - 0.55h that is about cy - 0.37h, so the control height is not the
        // shell's real top.
        dome.CubicTo(sx, cy - h * 0.55f, sx + sw, cy - h * 0.55f, sx + sw, cy + h * 0.18f);
        dome.QuadTo(sx + sw / 2f, cy + h * 0.3f, sx, cy + h * 0.18f);
        dome.Close();
        using var domePath = dome.Detach();
        ArtStyle.Shape(c, domePath, shell);
        // Plates and belly band are painted through a clip on the dome, so they may overrun its
        // edge without spilling onto the skin.
        ArtStyle.Clipped(c, domePath, cc =>
        {
            // Plates of the shell.
            var plate = Palette.WithAlpha(Palette.Lighten(shell, 0.35f), 0.8f);
            for (var i = 0; i < 3; i++)
            {
                // Plate centres fall at 0.22, 0.50 and 0.78 of the shell's width, evenly placed
                // about its middle.
                var px = sx + sw * (0.22f + i * 0.28f);
                // The two radii, 0.12sw and 0.11sw, are nearly equal, so the six-pointed star
                // reads as a plate and not as a spiky star.
                using var hex = Paths.Star(px, cy - h * 0.12f, 6, sw * 0.12f, sw * 0.11f, 0f);
                ArtStyle.Fill(cc, hex, plate);
                ArtStyle.Stroke(cc, hex, Palette.WithAlpha(Palette.Outline, 0.4f), ArtStyle.Line * 0.6f);
            }

            // The band starts and ends 2 units beyond the shell and lets the clip trim it, so no
            // gap shows at the curved sides.
            ArtStyle.Rect(cc, new SKRect(sx - 2, cy + h * 0.1f, sx + sw + 2, cy + h * 0.3f), Palette.WithAlpha(Palette.Cream, 0.8f));
        });
        ArtStyle.Highlight(c, domePath);
        using (var front = Paths.SmoothLoop([P(sx + sw * 0.2f, cy + h * 0.12f), P(sx + sw * 0.05f + w * 0.12f * stroke, cy + h * 0.48f), P(sx + sw * 0.4f, cy + h * 0.2f)], 0.6f))
            ArtStyle.Shape(c, front, skin);
        // Eye size follows the height within limits: h = 50 gives 3.5, h = 10 would give 0.7 and
        // is raised to 1.4, and from h = 100 upwards it stays at 7.
        var er = Math.Clamp(h * 0.07f, 1.4f, 7f);
        ArtStyle.Eye(c, M + w * 0.07f, cy - h * 0.02f, er);
        ArtStyle.Line2(c, M + w * 0.01f, cy + h * 0.08f, M + w * 0.06f, cy + h * 0.1f, ArtStyle.Line * 0.8f);
    }

    /// <summary>
    /// One spine of points drives the whole animal: the crest is a shifted copy, the body is a tube
    /// along it, the bands sit on its points and the head hangs on spine[0]. The oarfish flag
    /// changes proportions, colours and markings and adds the crest.
    /// </summary>
    private static void Eel(SKCanvas c, CreatureLook look, SKRect box, float t, bool oarfish)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cy = box.MidY;
        var spine = new List<SKPoint>();
        // Number of spine points. It must be at least 2 because u divides by n - 1, and it also
        // sets how many bands the body gets.
        const int n = 12;
        var amp = h * (oarfish ? 0.18f : 0.26f);
        for (var i = 0; i < n; i++)
        {
            var u = i / (float)(n - 1);
            // About 1.6 waves fit along the body, and subtracting t makes them travel from head to
            // tail as t grows. The sway is scaled from 0.25 at the head to 1 at the tail, so the
            // face stays fairly steady. A whole step of t brings back the same pose, which lets
            // the motion loop.
            spine.Add(P(M + h * 0.25f + u * (w - h * 0.35f), cy + MathF.Sin((u * 1.6f - t) * MathF.PI * 2f) * amp * (0.25f + u * 0.75f)));
        }

        var thick = h * (oarfish ? 0.42f : 0.4f);
        if (oarfish)
        {
            // A red crest runs all along its back.
            var crest = new List<SKPoint>(spine.Count);
            foreach (var s in spine)
                crest.Add(P(s.X, s.Y - thick * 0.45f));
            // The crest line lies 0.45 of the thickness above the spine and is drawn before the
            // body, which covers its lower part and leaves a fringe along the back.
            using var crestPath = Paths.Tube(crest, thick * 0.5f, thick * 0.15f);
            ArtStyle.Shape(c, crestPath, Palette.Pastel(355f, 85f, 62f), ArtStyle.Line * 0.8f);
        }

        var skin = oarfish ? Palette.Silver : look.Body;
        using var body = Paths.Tube(spine, thick, thick * 0.3f);
        ArtStyle.Shape(c, body, skin);
        ArtStyle.Clipped(c, body, cc =>
        {
            // Starting again from look.Seed on each call repeats the same sequence, so the
            // markings do not jump about between frames. Adding or reordering Range calls shifts
            // all the later positions.
            var rnd = new ArtRandom(look.Seed);
            // Spots are placed in box coordinates, so they stay put while the body waves through
            // them, and those off the body are clipped away. The bands in the other branch take
            // spine points 1, 3, 5, 7 and 9 and so move with the body.
            if (look.Pattern is FishPattern.Spots or FishPattern.Dots || oarfish)
                for (var i = 0; i < 14; i++)
                    ArtStyle.Circle(cc, M + w * rnd.Range(0.1f, 1f), cy + h * rnd.Range(-0.4f, 0.4f), thick * 0.1f, Palette.WithAlpha(oarfish ? Palette.Sky : look.Mark, 0.9f));
            else
                for (var i = 1; i < n - 1; i += 2)
                {
                    // The oval is twice the body's thickness in height, so after clipping the band
                    // reaches both edges however the body bends.
                    using var band = Paths.Oval(new SKRect(spine[i].X - thick * 0.25f, spine[i].Y - thick, spine[i].X + thick * 0.25f, spine[i].Y + thick));
                    ArtStyle.Fill(cc, band, Palette.WithAlpha(look.Mark, 0.7f));
                }
        });
        ArtStyle.Highlight(c, body, 0.4f);
        var head = spine[0];
        // The head oval reaches from the left margin to 0.9 of the thickness past spine[0], hiding
        // the blunt start of the tube. It is centred on head.Y, so it bobs with the wave.
        using (var headPath = Paths.Oval(new SKRect(M, head.Y - thick * 0.55f, head.X + thick * 0.9f, head.Y + thick * 0.55f)))
        {
            ArtStyle.Shape(c, headPath, skin);
            ArtStyle.Highlight(c, headPath, 0.5f);
        }

        var er = Math.Clamp(thick * 0.2f, 1.3f, 6f);
        ArtStyle.Eye(c, M + thick * 0.4f, head.Y - thick * 0.12f, er);
        ArtStyle.Line2(c, M + thick * 0.05f, head.Y + thick * 0.18f, M + thick * 0.35f, head.Y + thick * 0.22f, ArtStyle.Line * 0.8f);
    }

    private static void SeaCucumber(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        // Only the top edge takes the squeeze: a swing of 1 puts it at 0.20h and -1 at 0.10h,
        // while the underside rests on the bottom.
        var squeeze = Swing(t) * 0.05f;
        var top = M + h * (0.15f + squeeze);
        var bottom = M + h;
        using var body = Paths.SmoothLoop([P(M, bottom - h * 0.2f), P(M + w * 0.1f, top + h * 0.1f), P(M + w * 0.5f, top), P(M + w * 0.9f, top + h * 0.12f), P(M + w, bottom - h * 0.18f), P(M + w * 0.5f, bottom)], 0.85f);
        var name = look.Kind.Name;
        var skin = name.Contains("ユメ", StringComparison.Ordinal) ? Palette.Pastel(335f, 70f, 78f) : look.Body;
        ArtStyle.Shape(c, body, skin);
        // The bumps use the look's seed for a steady layout, and their height is counted from top,
        // so they rise and sink with the squeezing back.
        var rnd = new ArtRandom(look.Seed);
        ArtStyle.Clipped(c, body, cc =>
        {
            for (var i = 0; i < 10; i++)
            {
                var x = M + w * rnd.Range(0.1f, 0.9f);
                ArtStyle.Ball(cc, x, top + h * rnd.Range(0.05f, 0.3f), h * 0.07f, Palette.Lighten(skin, 0.25f), ArtStyle.Line * 0.5f);
            }
        });
        ArtStyle.Highlight(c, body);
        // Little tube feet and a frilly mouth on the left.
        for (var i = 0; i < 6; i++)
            ArtStyle.Circle(c, M + w * (0.15f + i * 0.14f), bottom - 0.6f, h * 0.05f, Palette.Darken(skin, 0.15f));
        // The mouth is a small five-pointed star near the left end. It is drawn after the body and
        // outside its clip, so its points can stick out past the edge.
        using var mouth = Paths.Star(M + w * 0.05f, bottom - h * 0.32f, 5, h * 0.16f, h * 0.08f);
        ArtStyle.Shape(c, mouth, Palette.Lighten(look.Accent, 0.2f), ArtStyle.Line * 0.7f);
        ArtStyle.DotEye(c, M + w * 0.2f, top + h * 0.25f, Math.Max(1.1f, h * 0.06f));
    }

    /// <summary>
    /// There is no time argument, so this creature holds still. Petals and the optional mountain
    /// lie on the disc, and the highlight comes last so that it shines over them as well.
    /// </summary>
    private static void SandDollar(SKCanvas c, CreatureLook look, SKRect box)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cx = box.MidX;
        var cy = box.MidY;
        using var disc = Paths.Oval(new SKRect(M, M + h * 0.1f, M + w, M + h));
        ArtStyle.Shape(c, disc, Palette.Mix(look.Body, Palette.Sand, 0.55f));
        // The five-petal flower on its back; Mount Fuji's snow cap on the one named after it.
        for (var i = 0; i < 5; i++)
        {
            // Petals start straight up at -90 degrees and step by 72: -90, -18, 54, 126 and 198.
            var a = -MathF.PI / 2f + i * MathF.PI * 2f / 5f;
            var px = cx + MathF.Cos(a) * w * 0.2f;
            var py = cy + h * 0.05f + MathF.Sin(a) * h * 0.22f;
            // The rotation must be undone before the next petal, or the turns would add up and
            // also tilt all that is drawn afterwards.
            c.Save();
            // Adding 90 degrees turns the upright oval to point outwards: the top petal at -90 is
            // turned by 0, the next at -18 by 72.
            c.RotateDegrees(a * 180f / MathF.PI + 90f, px, py);
            ArtStyle.Oval(c, new SKRect(px - w * 0.04f, py - h * 0.14f, px + w * 0.04f, py + h * 0.14f), Palette.WithAlpha(Palette.Cream, 0.9f));
            c.Restore();
        }

        // The snow shares its upper corners with the mountain. At cy the mountain's slope is 0.12w
        // from the centre and the snow's foot 0.10w, so the white stays inside the outline.
        if (look.Kind.Name.Contains("フジヤマ", StringComparison.Ordinal))
        {
            using var fuji = Paths.Polygon(P(cx - w * 0.22f, cy + h * 0.3f), P(cx - w * 0.06f, cy - h * 0.18f), P(cx + w * 0.06f, cy - h * 0.18f), P(cx + w * 0.22f, cy + h * 0.3f));
            ArtStyle.Fill(c, fuji, Palette.WithAlpha(Palette.Sky, 0.8f));
            using var snow = Paths.Polygon(P(cx - w * 0.1f, cy), P(cx - w * 0.06f, cy - h * 0.18f), P(cx + w * 0.06f, cy - h * 0.18f), P(cx + w * 0.1f, cy));
            ArtStyle.Fill(c, snow, SKColors.White);
        }

        ArtStyle.Highlight(c, disc);
    }

    private static void Starfish(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var r = MathF.Min(w, h) / 2f;
        // The radius is half the shorter side, so the star keeps its shape in an oblong box. The
        // base angle of -90 degrees points one arm up, and the swing rocks it by 0.08 radians,
        // about 4.6 degrees, to either side.
        using var star = Paths.Star(box.MidX, box.MidY + r * 0.05f, 5, r, r * 0.45f, -MathF.PI / 2f + Swing(t) * 0.08f);
        ArtStyle.Shape(c, star, look.Body);
        var rnd = new ArtRandom(look.Seed);
        ArtStyle.Clipped(c, star, cc =>
        {
            // The 16 dots are spread over the whole square around the star, so those between the
            // arms are clipped off and fewer may show.
            for (var i = 0; i < 16; i++)
                ArtStyle.Circle(cc, box.MidX + rnd.Range(-r, r), box.MidY + rnd.Range(-r, r), r * 0.06f, Palette.WithAlpha(Palette.Cream, 0.9f));
        });
        ArtStyle.Highlight(c, star);
        // The eyes are placed from the box centre and not from the star's angle, so the face stays
        // level while the arms rock.
        ArtStyle.DotEye(c, box.MidX - r * 0.16f, box.MidY - r * 0.05f, Math.Max(1f, r * 0.08f));
        ArtStyle.DotEye(c, box.MidX + r * 0.16f, box.MidY - r * 0.05f, Math.Max(1f, r * 0.08f));
    }

    /// <summary>
    /// Spines run out from the very centre and the ball then covers their inner 0.55r, so they seem
    /// to grow from its surface. The centre sits 0.1r low and spines reach 0.9r downwards, which
    /// adds up to r, the inset's edge in a square box.
    /// </summary>
    private static void Urchin(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var r = MathF.Min(box.Width, box.Height) / 2f - M;
        var cx = box.MidX;
        var cy = box.MidY + r * 0.1f;
        var sway = Swing(t) * 0.08f;
        for (var i = 0; i < 22; i++)
        {
            // Dividing by 22 rather than 21 keeps the last spine one step, about 16.4 degrees,
            // short of the first instead of on top of it.
            var a = i / 22f * MathF.PI * 2f + sway;
            ArtStyle.Line2(c, cx, cy, cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r * 0.9f, ArtStyle.Line * 0.9f, Palette.Darken(look.Body, 0.35f));
        }

        ArtStyle.Ball(c, cx, cy, r * 0.55f, look.Body);
        // The eyes sit at -0.2r and +0.1r, off centre to the left, which turns the face that way.
        ArtStyle.DotEye(c, cx - r * 0.2f, cy - r * 0.05f, Math.Max(1f, r * 0.08f));
        ArtStyle.DotEye(c, cx + r * 0.1f, cy - r * 0.05f, Math.Max(1f, r * 0.08f));
    }

    /// <summary>
    /// Tentacles are drawn first so the bell covers their roots. The marks and the face hang from
    /// the rim and bell size, so they follow the pulse.
    /// </summary>
    private static void Jellyfish(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var pulse = Swing(t);
        // Width and height move against each other so the bell seems to keep its bulk: a pulse of
        // 1 gives 0.82w by 0.49h, and -1 gives 0.98w by 0.41h.
        var bellW = w * (0.9f - 0.08f * pulse);
        var bellH = h * (0.45f + 0.04f * pulse);
        var cx = box.MidX;
        var top = M;
        var rim = top + bellH;
        var skin = Palette.WithAlpha(look.Body, 0.88f);
        for (var i = 0; i < 5; i++)
        {
            var x = cx - bellW * 0.35f + i * bellW * 0.175f;
            var spine = new List<SKPoint>();
            for (var k = 0; k < 5; k++)
            {
                var u = k / 4f;
                // The offset i * 0.2 puts neighbouring tentacles a fifth of a cycle apart. Height
                // runs from the moving rim to the fixed bottom, so tentacles stretch and shorten
                // with the pulse.
                spine.Add(P(x + MathF.Sin((u + t + i * 0.2f) * MathF.PI * 2f) * w * 0.05f, rim + u * (M + h - rim)));
            }

            // Tentacles are soft: outlined in their own darker colour, not the style's navy.
            using var tentacle = Paths.Tube(spine, w * 0.07f, w * 0.03f);
            ArtStyle.Shape(c, tentacle, Palette.WithAlpha(Palette.Lighten(look.Accent, 0.3f), 0.9f), Palette.WithAlpha(look.Accent, 0.9f), ArtStyle.Line * 0.6f, Palette.Darken(look.Accent, 0.25f));
        }

        using var bell = new SKPathBuilder();
        bell.MoveTo(cx - bellW / 2f, rim);
        // The control points lie a quarter of the bell's height above top, yet the curve peaks
        // about 0.06 of that height below top, so the bell stays inside the margin.
        bell.CubicTo(cx - bellW / 2f, top - bellH * 0.25f, cx + bellW / 2f, top - bellH * 0.25f, cx + bellW / 2f, rim);
        // The frilled rim is drawn from right to left because the dome curve has just ended at the
        // right. Stops fall at 0.875, 0.625, 0.375 and 0.125 of the width: one half scallop, then
        // three full ones.
        for (var i = 4; i > 0; i--)
        {
            var x = cx - bellW / 2f + bellW * (i - 0.5f) / 4f;
            bell.QuadTo(x + bellW / 8f, rim + bellH * 0.16f, x, rim);
        }

        // The last 0.125 of the width is a half scallop that mirrors the first one's width and
        // brings the outline back to its start before closing.
        bell.QuadTo(cx - bellW / 2f + bellW / 16f, rim + bellH * 0.16f, cx - bellW / 2f, rim);
        bell.Close();
        using var bellPath = bell.Detach();
        ArtStyle.Shape(c, bellPath, Palette.Lighten(skin, 0.3f), skin);
        ArtStyle.Clipped(c, bellPath, cc =>
        {
            for (var i = 0; i < 4; i++)
                ArtStyle.Oval(cc, new SKRect(cx - bellW * 0.32f + i * bellW * 0.17f, rim - bellH * 0.5f, cx - bellW * 0.22f + i * bellW * 0.17f, rim - bellH * 0.25f), Palette.WithAlpha(look.Mark, 0.7f));
        });
        ArtStyle.Highlight(c, bellPath, 0.7f);
        ArtStyle.DotEye(c, cx - bellW * 0.15f, rim - bellH * 0.3f, Math.Max(1f, w * 0.05f));
        ArtStyle.DotEye(c, cx + bellW * 0.15f, rim - bellH * 0.3f, Math.Max(1f, w * 0.05f));
        ArtStyle.Blush(c, cx - bellW * 0.28f, rim - bellH * 0.18f, w * 0.06f, w * 0.035f);
        ArtStyle.Blush(c, cx + bellW * 0.28f, rim - bellH * 0.18f, w * 0.06f, w * 0.035f);
    }

    /// <summary>
    /// The colours are fixed palette shades, so the look's own colours do not tint this animal.
    /// </summary>
    private static void Clione(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cx = box.MidX;
        var flap = Swing(t);
        var body = Palette.WithAlpha(Palette.Lighten(Palette.Sky, 0.5f), 0.9f);
        // A side of -1 or 1 multiplies the x offsets, so one set of points gives a mirrored left
        // and right wing.
        foreach (var side in new[] { -1f, 1f })
        {
            // Side does not touch the height, so both wings beat together: the tips are at 0.18h
            // for a flap of 1 and 0.42h for -1. Their roots meet at the centre line, where the
            // body then covers them.
            using var wing = Paths.SmoothLoop([P(cx, M + h * 0.35f), P(cx + side * w * 0.5f, M + h * (0.3f - 0.12f * flap)), P(cx + side * w * 0.2f, M + h * 0.5f)], 0.8f);
            ArtStyle.Shape(c, wing, body, ArtStyle.Line * 0.8f);
        }

        using var bodyPath = Paths.SmoothLoop([P(cx, M), P(cx + w * 0.22f, M + h * 0.25f), P(cx + w * 0.14f, M + h * 0.75f), P(cx, M + h), P(cx - w * 0.14f, M + h * 0.75f), P(cx - w * 0.22f, M + h * 0.25f)], 0.9f);
        ArtStyle.Shape(c, bodyPath, body);
        ArtStyle.Oval(c, new SKRect(cx - w * 0.08f, M + h * 0.4f, cx + w * 0.08f, M + h * 0.62f), Palette.Pastel(10f, 90f, 65f));
        ArtStyle.Highlight(c, bodyPath, 0.7f);
        ArtStyle.DotEye(c, cx - w * 0.07f, M + h * 0.18f, Math.Max(1f, w * 0.04f));
        ArtStyle.DotEye(c, cx + w * 0.07f, M + h * 0.18f, Math.Max(1f, w * 0.04f));
    }

    /// <summary>
    /// Legs lie at the back, then the borrowed shell if there is one, then the body, claws and
    /// eyes. The name decides only whether the shell is drawn; the crab itself is the same.
    /// </summary>
    private static void Crab(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cx = box.MidX;
        var cy = M + h * 0.52f;
        var step = Swing(t);
        var shell = look.Kind.Name.Contains("ヤドカリ", StringComparison.Ordinal);
        // Legs, three a side, stepping by turns.
        for (var i = 0; i < 3; i++)
            foreach (var side in new[] { -1f, 1f })
            {
                // Legs move in two groups of three: outer and inner right with middle left,
                // against the other three. For i = 1 on the left both tests are false, hence
                // equal, and the leg takes +step.
                var lift = ((i % 2 == 0) == (side > 0) ? step : -step) * h * 0.06f;
                var x = cx + side * w * (0.12f + i * 0.08f);
                // Lift moves the knee and the foot but not the hip at cy, so the leg stays joined
                // to the body while it steps.
                using var leg = Paths.Tube([P(x, cy), P(x + side * w * 0.14f, cy + h * 0.12f - lift), P(x + side * w * 0.18f, M + h - lift)], h * 0.08f, h * 0.05f);
                ArtStyle.Shape(c, leg, Palette.Darken(look.Body, 0.1f), ArtStyle.Line * 0.7f);
            }

        if (shell)
        {
            // The borrowed shell rides on its back, larger than the crab.
            using var spiral = Paths.SmoothLoop([P(cx - w * 0.1f, cy + h * 0.15f), P(cx - w * 0.02f, M), P(cx + w * 0.5f, M + h * 0.12f), P(M + w, cy + h * 0.1f), P(cx + w * 0.25f, cy + h * 0.3f)], 0.8f);
            ArtStyle.Shape(c, spiral, Palette.Peach);
            // The arc goes straight to the canvas and needs a paint of its own, released by the
            // using. It starts at 140 degrees and sweeps 260 clockwise, and the false leaves it
            // open, without lines to its centre.
            using (var whorl = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ArtStyle.Line * 0.8f, Color = Palette.WithAlpha(Palette.Outline, 0.5f) })
                c.DrawArc(new SKRect(cx + w * 0.1f, M + h * 0.12f, cx + w * 0.42f, cy + h * 0.18f), 140f, 260f, false, whorl);
            ArtStyle.Highlight(c, spiral);
        }

        using var body = Paths.SmoothLoop([P(cx - w * 0.32f, cy + h * 0.05f), P(cx - w * 0.2f, cy - h * 0.28f), P(cx + w * 0.2f, cy - h * 0.28f), P(cx + w * 0.32f, cy + h * 0.05f), P(cx, cy + h * 0.22f)], 0.8f);
        ArtStyle.Shape(c, body, look.Body);
        ArtStyle.Highlight(c, body);
        // Claws open and close.
        foreach (var side in new[] { -1f, 1f })
        {
            var bx = cx + side * w * 0.36f;
            var by = cy - h * 0.2f;
            ArtStyle.Ball(c, bx, by, h * 0.15f, Palette.Lighten(look.Body, 0.05f));
            // Angle from the vertical in radians, between 0.15 and 0.55 as step goes from -1 to 1.
            // Multiplying by side makes both claws lean outwards.
            var open = (0.35f + 0.2f * step) * side;
            // Sine for x and minus cosine for y make an angle of 0 point straight up, since y
            // grows downwards on the canvas.
            ArtStyle.Line2(c, bx, by, bx + MathF.Sin(open) * h * 0.18f, by - MathF.Cos(open) * h * 0.2f, ArtStyle.Line * 0.9f);
        }

        // Eyes on stalks.
        foreach (var side in new[] { -1f, 1f })
        {
            var ex = cx + side * w * 0.08f;
            ArtStyle.Line2(c, ex, cy - h * 0.2f, ex, cy - h * 0.36f, ArtStyle.Line * 0.9f);
            ArtStyle.Eye(c, ex, cy - h * 0.38f, Math.Max(1.3f, h * 0.08f));
        }

        ArtStyle.Line2(c, cx - w * 0.04f, cy, cx + w * 0.04f, cy, ArtStyle.Line * 0.8f);
    }

    /// <summary>
    /// Legs, tail fan, body, segment lines and eye all take their places from one spine, so a
    /// change to its curve moves the whole shrimp together.
    /// </summary>
    private static void Shrimp(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cy = box.MidY;
        var kick = Swing(t);
        var spine = new List<SKPoint>();
        for (var i = 0; i < 7; i++)
        {
            var u = i / 6f;
            // The sine term humps the back by 0.12h at the middle and vanishes at both ends. The
            // squared term drops the tail and carries the kick, so the head stays still while the
            // tail end moves between 0.07h and 0.23h below cy.
            spine.Add(P(M + w * (0.12f + u * 0.72f), cy - h * 0.1f + MathF.Sin(u * MathF.PI) * -h * 0.12f + u * u * h * (0.25f + 0.08f * kick)));
        }

        // Swimming legs under the body paddle by turns.
        for (var i = 1; i < 6; i++)
        {
            var s = spine[i];
            ArtStyle.Line2(c, s.X, s.Y, s.X + ((i % 2 == 0) ? kick : -kick) * w * 0.03f, s.Y + h * 0.25f, ArtStyle.Line * 0.8f, Palette.Darken(look.Body, 0.2f));
        }

        var tailEnd = spine[^1];
        // The fan starts from the last spine point and so flicks with the tail.
        using (var fan = Paths.SmoothLoop([tailEnd, P(tailEnd.X + w * 0.14f, tailEnd.Y - h * 0.1f), P(tailEnd.X + w * 0.12f, tailEnd.Y + h * 0.18f)], 0.7f))
            ArtStyle.Shape(c, fan, look.Accent);
        using var body = Paths.Tube(spine, h * 0.42f, h * 0.16f);
        ArtStyle.Shape(c, body, look.Body);
        ArtStyle.Clipped(c, body, cc =>
        {
            for (var i = 1; i < 6; i++)
                ArtStyle.Line2(cc, spine[i].X, spine[i].Y - h * 0.3f, spine[i].X - w * 0.02f, spine[i].Y + h * 0.3f, ArtStyle.Line * 0.9f, Palette.WithAlpha(look.Mark, 0.8f));
        });
        ArtStyle.Highlight(c, body);
        // Long feelers.
        var head = spine[0];
        using var feeler = new SKPathBuilder();
        feeler.MoveTo(head.X, head.Y - h * 0.1f);
        // Only the end of the feeler sways, by 0.03w. Its root and the bend near the top left
        // corner stay fixed.
        feeler.QuadTo(M + w * 0.02f, M, M + w * 0.3f + kick * w * 0.03f, M);
        using var fp = feeler.Detach();
        ArtStyle.Stroke(c, fp, Palette.Outline, ArtStyle.Line * 0.6f);
        ArtStyle.Eye(c, head.X + w * 0.04f, head.Y - h * 0.08f, Math.Max(1.3f, h * 0.1f));
    }

    /// <summary>
    /// Arms come first and the head covers where they start. The head's size depends on the width
    /// alone, so the height must be more than about 0.46w for the arms to hang downwards.
    /// </summary>
    private static void Octopus(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cx = box.MidX;
        var headR = w * 0.32f;
        // The head's highest point is 1.05 head radii above hy, so this puts it exactly on the top
        // margin.
        var hy = M + headR * 1.05f;
        for (var i = 0; i < 6; i++)
        {
            var baseX = cx - headR * 0.8f + i * headR * 0.32f;
            var spine = new List<SKPoint>();
            for (var k = 0; k < 5; k++)
            {
                var u = k / 4f;
                // Runs from -1 for the first arm to 1 for the last (i = 1 gives -0.6), so outer
                // arms fan out and inner ones hang nearly straight.
                var spread = (i - 2.5f) / 2.5f;
                // Both the fan and the sway are scaled by u, so an arm stays fixed at the head and
                // moves most at the tip. The step of 0.17 in phase keeps the arms from waving in
                // unison.
                spine.Add(P(baseX + spread * u * w * 0.22f + MathF.Sin((u + t + i * 0.17f) * MathF.PI * 2f) * w * 0.05f * u, hy + headR * 0.4f + u * (M + h - hy - headR * 0.4f)));
            }

            using var arm = Paths.Tube(spine, w * 0.12f, w * 0.04f);
            // Every second arm is a little darker, which keeps arms apart where they cross.
            ArtStyle.Shape(c, arm, i % 2 == 0 ? look.Body : Palette.Darken(look.Body, 0.08f), ArtStyle.Line * 0.8f);
        }

        using var head = Paths.SmoothLoop([P(cx - headR, hy + headR * 0.2f), P(cx - headR * 0.9f, hy - headR * 0.8f), P(cx, hy - headR * 1.05f), P(cx + headR * 0.9f, hy - headR * 0.8f), P(cx + headR, hy + headR * 0.2f), P(cx, hy + headR * 0.65f)], 0.9f);
        ArtStyle.Shape(c, head, look.Body);
        var rnd = new ArtRandom(look.Seed);
        ArtStyle.Clipped(c, head, cc =>
        {
            for (var i = 0; i < 5; i++)
                ArtStyle.Circle(cc, cx + headR * rnd.Range(-0.7f, 0.7f), hy - headR * rnd.Range(0.1f, 0.8f), headR * 0.1f, Palette.WithAlpha(look.Mark, 0.7f));
        });
        ArtStyle.Highlight(c, head);
        var er = Math.Clamp(headR * 0.18f, 1.3f, 7f);
        // The eyes are placed at -0.38 and +0.2 of the head radius, so the face looks to the left.
        ArtStyle.Eye(c, cx - headR * 0.38f, hy + headR * 0.05f, er);
        ArtStyle.Eye(c, cx + headR * 0.2f, hy + headR * 0.05f, er);
        ArtStyle.Blush(c, cx - headR * 0.65f, hy + headR * 0.3f, er, er * 0.5f);
        ArtStyle.Ball(c, cx - headR * 0.1f, hy + headR * 0.42f, er * 0.6f, Palette.Darken(look.Body, 0.1f), ArtStyle.Line * 0.7f);
    }

    /// <summary>
    /// The arms reach to the left margin and the fin sits at the right end, with the eye where arms
    /// and mantle meet. The mantle is drawn over both joints.
    /// </summary>
    private static void Squid(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cy = box.MidY;
        var flow = Swing(t);
        // Swimming head first to the left, arms trailing.
        for (var i = 0; i < 4; i++)
        {
            var y = cy - h * 0.18f + i * h * 0.12f;
            // The bend is scaled by i - 1.5, from -1.5 to 1.5, so upper and lower arms bow in
            // opposite directions, while the tips shift together by up to 0.08h.
            using var arm = Paths.Tube([P(M + w * 0.35f, y), P(M + w * 0.2f, y + flow * h * 0.05f * (i - 1.5f)), P(M, y + flow * h * 0.08f)], h * 0.12f, h * 0.05f);
            ArtStyle.Shape(c, arm, Palette.Darken(look.Body, 0.05f), ArtStyle.Line * 0.7f);
        }

        using var fin = Paths.Polygon(P(M + w * 0.82f, cy), P(M + w, cy - h * (0.45f - 0.05f * flow)), P(M + w * 0.98f, cy + h * (0.45f - 0.05f * flow)));
        // The fin narrows as flow rises: its half height is 0.37h at a flow of 1 and 0.47h at -1.
        using var finR = Paths.SmoothLoop([P(M + w * 0.78f, cy), P(M + w, cy - h * (0.42f - 0.05f * flow)), P(M + w * 0.97f, cy), P(M + w, cy + h * (0.42f - 0.05f * flow))], 0.4f);
        ArtStyle.Shape(c, finR, look.Accent);
        using var mantle = Paths.SmoothLoop([P(M + w * 0.32f, cy - h * 0.25f), P(M + w * 0.7f, cy - h * 0.26f), P(M + w * 0.96f, cy), P(M + w * 0.7f, cy + h * 0.26f), P(M + w * 0.32f, cy + h * 0.25f)], 0.8f);
        ArtStyle.Shape(c, mantle, look.Body);
        ArtStyle.Highlight(c, mantle);
        ArtStyle.Eye(c, M + w * 0.36f, cy - h * 0.05f, Math.Clamp(h * 0.12f, 1.3f, 6f));
    }

    /// <summary>
    /// The pose is a fixed set of points; of all its parts, the back fin alone moves with t.
    /// </summary>
    private static void Seahorse(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var fin = Swing(t);
        var x0 = M;
        var y0 = M;
        // An S of belly and a curled tail, head on top facing left with a tube snout.
        var spine = new List<SKPoint>
        {
            P(x0 + w * 0.55f, y0 + h * 0.2f), P(x0 + w * 0.62f, y0 + h * 0.38f), P(x0 + w * 0.5f, y0 + h * 0.58f),
            P(x0 + w * 0.55f, y0 + h * 0.76f), P(x0 + w * 0.78f, y0 + h * 0.9f), P(x0 + w * 0.82f, y0 + h * 0.78f), P(x0 + w * 0.68f, y0 + h * 0.78f),
        };
        // The tip moves between 0.96w and the right margin at 1.00w. The root lies under the body,
        // which is drawn next.
        using (var dorsal = Paths.SmoothLoop([P(x0 + w * 0.7f, y0 + h * 0.4f), P(x0 + w * (0.98f + 0.02f * fin), y0 + h * 0.45f), P(x0 + w * 0.68f, y0 + h * 0.56f)], 0.6f))
            ArtStyle.Shape(c, dorsal, look.Accent, ArtStyle.Line * 0.8f);
        using var body = Paths.Tube(spine, w * 0.46f, w * 0.1f);
        ArtStyle.Shape(c, body, look.Body);
        ArtStyle.Clipped(c, body, cc =>
        {
            // The belly rings cross the full width with a slight slope and are cut to the body by
            // the clip, so they need no knowledge of its curve.
            for (var i = 0; i < 7; i++)
                ArtStyle.Line2(cc, x0, y0 + h * (0.3f + i * 0.08f), x0 + w, y0 + h * (0.32f + i * 0.08f), ArtStyle.Line * 0.7f, Palette.WithAlpha(look.Mark, 0.7f));
        });
        ArtStyle.Highlight(c, body, 0.5f);
        // The head hides the open top of the body tube, and snout, crown and eye follow because
        // each lies over its edge.
        using var head = Paths.SmoothLoop([P(x0 + w * 0.35f, y0 + h * 0.06f), P(x0 + w * 0.62f, y0), P(x0 + w * 0.75f, y0 + h * 0.14f), P(x0 + w * 0.6f, y0 + h * 0.28f), P(x0 + w * 0.3f, y0 + h * 0.2f)], 0.8f);
        ArtStyle.Shape(c, head, look.Body);
        using var snout = Paths.RoundRect(new SKRect(x0, y0 + h * 0.12f, x0 + w * 0.4f, y0 + h * 0.19f), h * 0.03f);
        ArtStyle.Shape(c, snout, look.Body, ArtStyle.Line * 0.8f);
        using var crown = Paths.Star(x0 + w * 0.62f, y0 + h * 0.03f, 3, w * 0.12f, w * 0.05f);
        ArtStyle.Shape(c, crown, look.Accent, ArtStyle.Line * 0.7f);
        ArtStyle.Eye(c, x0 + w * 0.5f, y0 + h * 0.12f, Math.Clamp(w * 0.1f, 1.3f, 5f));
    }

    /// <summary>
    /// The foot is drawn before the body, whose lower edge then overlaps it and leaves a pale rim
    /// showing below.
    /// </summary>
    private static void SeaSlug(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        // This small value moves two things at once: the foot's rear end between 0.96w and 1.04w,
        // and the top of the back between 0.16h and 0.24h.
        var crawl = Swing(t) * 0.04f;
        var bottom = M + h;
        using var foot = Paths.SmoothLoop([P(M, bottom - h * 0.1f), P(M + w * 0.5f, bottom - h * 0.25f), P(M + w * (1f - crawl), bottom - h * 0.1f), P(M + w * 0.5f, bottom)], 0.8f);
        ArtStyle.Shape(c, foot, Palette.Lighten(look.Body, 0.2f));
        using var body = Paths.SmoothLoop([P(M + w * 0.05f, bottom - h * 0.15f), P(M + w * 0.15f, M + h * 0.3f), P(M + w * 0.5f, M + h * (0.2f + crawl)), P(M + w * 0.88f, M + h * 0.35f), P(M + w * 0.95f, bottom - h * 0.15f)], 0.8f);
        ArtStyle.Shape(c, body, look.Body);
        var rnd = new ArtRandom(look.Seed);
        ArtStyle.Clipped(c, body, cc =>
        {
            for (var i = 0; i < 10; i++)
                ArtStyle.Circle(cc, M + w * rnd.Range(0.1f, 0.9f), M + h * rnd.Range(0.3f, 0.8f), h * 0.06f, Palette.WithAlpha(look.Mark, 0.9f));
        });
        ArtStyle.Highlight(c, body);
        // Feelers in front and a gill tuft on the back.
        foreach (var dx in new[] { 0.1f, 0.2f })
        {
            // The root is 0.05w to the right of the tip, so both feelers lean forwards, and the
            // knob is then set on the same tip point.
            ArtStyle.Line2(c, M + w * (dx + 0.05f), M + h * 0.38f, M + w * dx, M + h * 0.05f, ArtStyle.Line * 1.4f, look.Accent);
            ArtStyle.Circle(c, M + w * dx, M + h * 0.05f, h * 0.06f, look.Accent);
        }

        using var gills = Paths.Star(M + w * 0.78f, M + h * 0.3f, 6, h * 0.24f, h * 0.1f);
        ArtStyle.Shape(c, gills, look.Accent, ArtStyle.Line * 0.7f);
        ArtStyle.DotEye(c, M + w * 0.2f, M + h * 0.5f, Math.Max(1f, h * 0.07f));
    }

    /// <summary>
    /// Draws a two-part shell that opens and shuts, unless the name marks the coiled kind, which
    /// Nautilus draws in full from the untouched box.
    /// </summary>
    private static void Shell(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        if (look.Kind.Name.Contains("オウムガイ", StringComparison.Ordinal))
        {
            Nautilus(c, look, box, t);
            return;
        }

        // Turns a swing of -1..1 into an opening of 0..1, so the lid never drops below its closed
        // place.
        var open = (Swing(t) + 1f) * 0.5f;
        var cx = box.MidX;
        var hinge = M + h;
        using var lower = Paths.SmoothLoop([P(M, hinge - h * 0.25f), P(cx, hinge - h * 0.05f), P(M + w, hinge - h * 0.25f), P(cx, hinge)], 0.7f);
        ArtStyle.Shape(c, lower, Palette.Darken(look.Body, 0.1f));
        // The soft body is drawn between the two halves, so the lid hides most of it. Its top
        // rises with the opening while its base stays put.
        ArtStyle.Oval(c, new SKRect(cx - w * 0.12f, hinge - h * 0.32f - open * h * 0.05f, cx + w * 0.12f, hinge - h * 0.12f), Palette.Pastel(330f, 40f, 92f));
        using var upper = new SKPathBuilder();
        // The lid is raised as a whole by up to 0.1h and not turned on a hinge, so the same amount
        // is taken off the height of all its points. Leaving out one would warp the shell.
        var lid = h * 0.1f * open;
        upper.MoveTo(M, hinge - h * 0.22f - lid);
        upper.CubicTo(M + w * 0.05f, M - lid, M + w * 0.95f, M - lid, M + w, hinge - h * 0.22f - lid);
        upper.QuadTo(cx, hinge - h * 0.05f - lid, M, hinge - h * 0.22f - lid);
        upper.Close();
        using var up = upper.Detach();
        ArtStyle.Shape(c, up, look.Body);
        ArtStyle.Clipped(c, up, cc =>
        {
            for (var i = 0; i < 7; i++)
            {
                // Ribs fan out from the bottom centre, from 18 to 162 degrees in steps of 24. They
                // are longer than the shell and are cut off at the lid's edge.
                var a = MathF.PI * (0.1f + i * 0.8f / 6f);
                ArtStyle.Line2(cc, cx, hinge, cx - MathF.Cos(a) * w, hinge - MathF.Sin(a) * h * 1.4f, ArtStyle.Line * 0.7f, Palette.WithAlpha(look.Mark, 0.8f));
            }
        });
        ArtStyle.Highlight(c, up);
    }

    /// <summary>
    /// The arms start at 0.35h above the bottom and the foot, drawn afterwards, reaches up to 0.4h,
    /// so their lower ends are hidden.
    /// </summary>
    private static void Anemone(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var bottom = M + h;
        for (var i = 0; i < 7; i++)
        {
            var bx = M + w * (0.15f + i * 0.7f / 6f);
            // Only the middle point sways; root and tip are fixed. The factor i - 3 leans the tips
            // from -0.12w to +0.12w, and the step of 0.3 in phase sends the sway along the row.
            using var arm = Paths.Tube([P(bx, bottom - h * 0.35f), P(bx + MathF.Sin((t + i * 0.3f) * MathF.PI * 2f) * w * 0.06f, M + h * 0.3f), P(bx + (i - 3) * w * 0.04f, M + h * 0.05f)], w * 0.1f, w * 0.06f);
            ArtStyle.Shape(c, arm, look.Accent, ArtStyle.Line * 0.7f);
        }

        using var foot = Paths.RoundRect(new SKRect(M + w * 0.15f, bottom - h * 0.4f, M + w * 0.85f, bottom), w * 0.15f);
        ArtStyle.Shape(c, foot, look.Body);
        ArtStyle.Highlight(c, foot);
    }

    /// <summary>
    /// The name selects a chick or one special adult pattern, else the common adult. Wings and feet
    /// are laid down before the body, so it covers where they join.
    /// </summary>
    private static void Penguin(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        // Either of two markers makes it a chick, which changes back colour, belly and face patch
        // and also lowers the eyes a little.
        var child = look.Kind.Name.Contains("子", StringComparison.Ordinal) || look.Kind.Name.Contains("ベビー", StringComparison.Ordinal);
        var adelie = look.Kind.Name.Contains("アデリー", StringComparison.Ordinal);
        var flap = Swing(t);
        var back = child ? Palette.Pastel(220f, 10f, 70f) : Palette.Pastel(235f, 30f, 30f);
        var cx = box.MidX;
        foreach (var side in new[] { -1f, 1f })
        {
            var sx = cx + side * w * 0.36f;
            // Multiplying the flap by side makes the wings move against each other: at a flap of 1
            // the right tip rises to 0.60h while the left one sinks to 0.76h.
            using var wing = Paths.SmoothLoop([P(sx, M + h * 0.4f), P(sx + side * w * 0.2f, M + h * (0.68f - 0.08f * flap * side)), P(sx - side * w * 0.02f, M + h * 0.7f)], 0.7f);
            ArtStyle.Shape(c, wing, back);
        }

        foreach (var side in new[] { -1f, 1f })
            ArtStyle.Oval(c, new SKRect(cx + side * w * 0.16f - w * 0.12f, M + h * 0.92f, cx + side * w * 0.16f + w * 0.12f, M + h), Palette.Peach);
        using var body = Paths.SmoothLoop([P(cx, M), P(cx + w * 0.34f, M + h * 0.25f), P(cx + w * 0.4f, M + h * 0.75f), P(cx, M + h * 0.96f), P(cx - w * 0.4f, M + h * 0.75f), P(cx - w * 0.34f, M + h * 0.25f)], 0.9f);
        ArtStyle.Shape(c, body, back);
        ArtStyle.Clipped(c, body, cc =>
        {
            var belly = child ? Palette.Cream : SKColors.White;
            ArtStyle.Oval(cc, new SKRect(cx - w * 0.3f, M + h * (child ? 0.3f : 0.32f), cx + w * 0.3f, M + h * 0.98f), belly);
            // A chick gets a white face, whatever else its name says. Otherwise the yellow neck
            // patch is drawn unless the adelie marker is present, whose own sign is the white eye
            // ring painted later.
            if (child)
                ArtStyle.Oval(cc, new SKRect(cx - w * 0.28f, M + h * 0.1f, cx + w * 0.28f, M + h * 0.36f), SKColors.White);
            else if (!adelie)
                ArtStyle.Oval(cc, new SKRect(cx - w * 0.36f, M + h * 0.2f, cx - w * 0.1f, M + h * 0.32f), Palette.Pastel(42f, 95f, 66f));
        });
        ArtStyle.Highlight(c, body, 0.4f);
        var er = Math.Clamp(w * 0.08f, 1.4f, 5f);
        // Eye rings, eyes, beak and blush are all placed from this height, so the face shifts as
        // one piece.
        var eyeY = M + h * (child ? 0.22f : 0.2f);
        if (adelie)
        {
            // The rings are half as large again as the eyes and must come before them, or they
            // would cover them.
            ArtStyle.Circle(c, cx - w * 0.14f, eyeY, er * 1.5f, SKColors.White);
            ArtStyle.Circle(c, cx + w * 0.1f, eyeY, er * 1.5f, SKColors.White);
        }

        ArtStyle.DotEye(c, cx - w * 0.14f, eyeY, er);
        ArtStyle.DotEye(c, cx + w * 0.1f, eyeY, er);
        using var beak = Paths.Polygon(P(cx - w * 0.3f, eyeY + h * 0.05f), P(cx - w * 0.04f, eyeY + h * 0.02f), P(cx - w * 0.04f, eyeY + h * 0.08f));
        ArtStyle.Shape(c, beak, Palette.Peach, ArtStyle.Line * 0.7f);
        ArtStyle.Blush(c, cx + w * 0.2f, eyeY + h * 0.06f, er, er * 0.5f);
    }

    /// <summary>
    /// Draws a family of related animals. The caller chooses the otter by flag, while walrus, baby
    /// and sea lion are read from the name. The body is drawn before the fore flipper and head, so
    /// both lie over it.
    /// </summary>
    private static void Seal(SKCanvas c, CreatureLook look, SKRect box, float t, bool otter)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var name = look.Kind.Name;
        var walrus = name.Contains("セイウチ", StringComparison.Ordinal);
        var baby = name.Contains("ベビー", StringComparison.Ordinal);
        var sealion = name.Contains("アシカ", StringComparison.Ordinal);
        // The tests run in order, so the otter flag beats the name, then walrus, baby and sea
        // lion. The grey at the end is for a plain seal.
        var skin = otter ? Palette.Pastel(25f, 40f, 58f) : walrus ? Palette.Pastel(18f, 45f, 66f) : baby ? Palette.Cream
            : sealion ? Palette.Pastel(28f, 35f, 52f) : Palette.Pastel(215f, 18f, 72f);
        var swing = Swing(t);
        var cy = box.MidY + h * 0.08f;
        var headR = h * (otter ? 0.3f : 0.32f);
        // One head radius in from the margin, so the head just touches the left edge whatever its
        // size.
        var hx = M + headR;
        var hy = cy - h * (otter ? 0.05f : 0.12f);

        // Rear flippers: two fanned lobes that beat up and down (an otter's are feet).
        var tailX = M + w * 0.86f;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side appears twice and cancels out in the swing term, so both lobes move the same
            // way. At a swing of 1 the tips are at -0.14h and +0.30h from cy, at -1 at -0.30h and
            // +0.14h.
            using var flipper = Paths.SmoothLoop([P(tailX - w * 0.06f, cy), P(M + w, cy + side * h * (0.22f + 0.08f * swing * side)), P(M + w - w * 0.04f, cy + side * h * 0.04f)], 0.6f);
            ArtStyle.Shape(c, flipper, Palette.Darken(skin, 0.12f));
        }

        // A plump body tapering to the flippers, the head round in front of it.
        using var body = Paths.SmoothLoop([P(hx, hy - headR * 0.7f), P(M + w * 0.5f, cy - h * 0.36f), P(tailX, cy - h * 0.08f), P(tailX, cy + h * 0.1f), P(M + w * 0.45f, cy + h * 0.42f), P(hx, cy + h * 0.3f)], 0.9f);
        ArtStyle.Shape(c, body, skin);
        ArtStyle.Clipped(c, body, cc =>
        {
            if (otter)
                ArtStyle.Oval(cc, new SKRect(M + w * 0.25f, cy - h * 0.05f, M + w * 0.75f, cy + h * 0.5f), Palette.Lighten(skin, 0.35f));
            else if (!walrus && !baby && !sealion)
            {
                var rnd = new ArtRandom(look.Seed);
                for (var i = 0; i < 12; i++)
                    ArtStyle.Circle(cc, M + w * rnd.Range(0.3f, 0.85f), cy + h * rnd.Range(-0.3f, 0.1f), h * 0.035f, Palette.WithAlpha(Palette.Darken(skin, 0.3f), 0.6f));
            }
            else
                ArtStyle.Oval(cc, new SKRect(M + w * 0.2f, cy + h * 0.12f, M + w * 0.8f, cy + h * 0.6f), Palette.WithAlpha(SKColors.White, 0.35f));
        });
        ArtStyle.Highlight(c, body, 0.4f);

        var fin = P(M + w * 0.36f, cy + h * 0.2f);
        // The flipper turns by up to 16 degrees about its own first point, which keeps the
        // shoulder in place. Restore has to follow, or the head and face would be turned as well.
        c.Save();
        c.RotateDegrees(swing * 16f, fin.X, fin.Y);
        using (var front = Paths.SmoothLoop([fin, P(fin.X + w * 0.06f, fin.Y + h * 0.3f), P(fin.X + w * 0.13f, fin.Y + h * 0.04f)], 0.6f))
            ArtStyle.Shape(c, front, Palette.Darken(skin, 0.08f));
        c.Restore();

        using var head = Paths.Oval(new SKRect(hx - headR, hy - headR, hx + headR, hy + headR));
        ArtStyle.Shape(c, head, skin);
        if (otter)
        {
            // A pale face with little round ears, and a shell held on the chest.
            ArtStyle.Clipped(c, head, cc => ArtStyle.Oval(cc, new SKRect(hx - headR, hy - headR * 0.2f, hx + headR * 0.6f, hy + headR), Palette.Lighten(skin, 0.45f)));
            ArtStyle.Ball(c, hx + headR * 0.5f, hy - headR * 0.85f, headR * 0.25f, skin, ArtStyle.Line * 0.8f);
            ArtStyle.Ball(c, M + w * 0.42f, cy - h * 0.02f, h * 0.1f, Palette.Peach, ArtStyle.Line * 0.8f);
        }

        ArtStyle.Highlight(c, head, 0.5f);
        // This has a lower limit but no upper one, so on large drawings the eyes keep growing with
        // the head.
        var er = Math.Max(1.3f, headR * 0.16f);
        ArtStyle.DotEye(c, hx - headR * 0.25f, hy - headR * 0.2f, er);
        ArtStyle.DotEye(c, hx + headR * 0.3f, hy - headR * 0.2f, er);
        // Muzzle: a nose and whiskers.
        var mx = hx - headR * 0.05f;
        var my = hy + headR * 0.3f;
        ArtStyle.Oval(c, new SKRect(mx - headR * 0.35f, my - headR * 0.2f, mx + headR * 0.35f, my + headR * 0.25f), Palette.Lighten(skin, 0.3f));
        ArtStyle.Circle(c, mx, my - headR * 0.08f, headR * 0.1f, Palette.Eye);
        // Three whiskers a side: i = -1, 0 and 1 gives one rising, one level and one falling. They
        // spread because the offset grows from 0.06 to 0.16 of the head radius.
        for (var i = -1; i <= 1; i++)
        {
            ArtStyle.Line2(c, mx - headR * 0.25f, my + i * headR * 0.06f, mx - headR * 0.85f, my + i * headR * 0.16f, ArtStyle.Line * 0.5f);
            ArtStyle.Line2(c, mx + headR * 0.25f, my + i * headR * 0.06f, mx + headR * 0.85f, my + i * headR * 0.16f, ArtStyle.Line * 0.5f);
        }

        if (walrus)
            foreach (var dx in new[] { -0.18f, 0.18f })
            {
                // The tusks are 2.4 canvas units wide at any scale, while their length follows the
                // head, so they look slimmer on a larger drawing.
                using var tusk = Paths.Polygon(P(mx + headR * dx - 1.2f, my + headR * 0.15f), P(mx + headR * dx + 1.2f, my + headR * 0.15f), P(mx + headR * dx, my + headR * 1.1f));
                ArtStyle.Shape(c, tusk, Palette.Cream, ArtStyle.Line * 0.7f);
            }

        ArtStyle.Blush(c, hx - headR * 0.55f, hy + headR * 0.15f, er, er * 0.5f);
        ArtStyle.Blush(c, hx + headR * 0.6f, hy + headR * 0.15f, er, er * 0.5f);
    }

    /// <summary>
    /// Fixed colours are used whatever the look holds. Tail and feet go behind the body; bill and
    /// eye lie over it.
    /// </summary>
    private static void Platypus(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var cy = box.MidY;
        var paddle = Swing(t);
        var fur = Palette.Pastel(25f, 45f, 50f);
        // Paddle is added here as plain canvas units, so the tail's end moves by about one unit at
        // any size, while its root does not move.
        using (var tail = Paths.SmoothLoop([P(M + w * 0.75f, cy - h * 0.15f), P(M + w, cy - h * 0.1f + paddle), P(M + w, cy + h * 0.12f + paddle), P(M + w * 0.75f, cy + h * 0.15f)], 0.7f))
            ArtStyle.Shape(c, tail, Palette.Darken(fur, 0.15f));
        foreach (var dx in new[] { 0.35f, 0.65f })
        {
            // Both feet swing the same way by 0.04w, with the top point fixed beneath the body.
            using var foot = Paths.SmoothLoop([P(M + w * dx, cy + h * 0.2f), P(M + w * (dx - 0.08f + paddle * 0.04f), cy + h * 0.5f), P(M + w * (dx + 0.08f + paddle * 0.04f), cy + h * 0.5f)], 0.6f);
            ArtStyle.Shape(c, foot, Palette.Peach);
        }

        using var body = Paths.Oval(new SKRect(M + w * 0.18f, cy - h * 0.32f, M + w * 0.85f, cy + h * 0.32f));
        ArtStyle.Shape(c, body, fur);
        ArtStyle.Highlight(c, body);
        // The bill reaches to 0.26w while the body starts at 0.18w, and that overlap joins them
        // without a gap.
        using var bill = Paths.RoundRect(new SKRect(M, cy - h * 0.1f, M + w * 0.26f, cy + h * 0.12f), h * 0.1f);
        ArtStyle.Shape(c, bill, Palette.Pastel(230f, 15f, 45f));
        ArtStyle.Eye(c, M + w * 0.28f, cy - h * 0.12f, Math.Clamp(h * 0.09f, 1.4f, 6f));
    }

    /// <summary>
    /// Neck, tail, flippers and body are built around bodyY, so changing it moves the trunk; the
    /// head is placed from the top margin and must be made to meet the neck by hand.
    /// </summary>
    private static void Plesiosaur(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var swing = Swing(t);
        var skin = Palette.Pastel(150f, 40f, 62f);
        var bodyY = M + h * 0.68f;
        // The neck is built here but drawn after the tail and flippers. Its base at 0.45w lies
        // well inside the body oval, which then hides it.
        using var neck = Paths.Tube([P(M + w * 0.45f, bodyY), P(M + w * 0.3f, M + h * 0.45f), P(M + w * 0.2f, M + h * 0.2f), P(M + w * 0.12f, M + h * 0.12f)], h * 0.2f, h * 0.11f);
        using (var tail = Paths.Tube([P(M + w * 0.7f, bodyY), P(M + w * 0.88f, bodyY + h * 0.05f * swing), P(M + w, bodyY - h * 0.05f)], h * 0.16f, h * 0.03f))
            ArtStyle.Shape(c, tail, skin);
        // The second value reverses the beat, so front and rear flippers alternate: at a swing of
        // 1 their tips are at 0.91h and 0.99h.
        foreach (var (dx, ph) in new[] { (0.42f, 1f), (0.68f, -1f) })
        {
            using var flipper = Paths.SmoothLoop([P(M + w * dx, bodyY + h * 0.1f), P(M + w * (dx - 0.08f), M + h * (0.95f - 0.04f * swing * ph)), P(M + w * (dx + 0.04f), bodyY + h * 0.15f)], 0.6f);
            ArtStyle.Shape(c, flipper, Palette.Darken(skin, 0.1f));
        }

        using var body = Paths.Oval(new SKRect(M + w * 0.35f, bodyY - h * 0.2f, M + w * 0.8f, bodyY + h * 0.2f));
        ArtStyle.Shape(c, neck, skin);
        ArtStyle.Shape(c, body, skin);
        ArtStyle.Highlight(c, body);
        using var head = Paths.Oval(new SKRect(M, M, M + w * 0.18f, M + h * 0.2f));
        ArtStyle.Shape(c, head, skin);
        ArtStyle.Eye(c, M + w * 0.07f, M + h * 0.08f, Math.Clamp(h * 0.05f, 1.5f, 7f));
        ArtStyle.Blush(c, M + w * 0.11f, M + h * 0.14f, h * 0.03f, h * 0.015f);
    }

    /// <summary>
    /// Reached from Shell for the coiled kind. Tentacles are drawn first, so the round shell covers
    /// where they begin.
    /// </summary>
    private static void Nautilus(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        // The limit of 0.4w lets the shell take at most 0.8 of the width and leaves the rest for
        // the tentacles. In a low box half the height decides instead.
        var r = Math.Min(w * 0.4f, h * 0.5f);
        var cx = M + w - r - 1f;
        var cy = box.MidY;
        // Tentacles reach forward (left) from the shell's mouth.
        for (var i = 0; i < 5; i++)
        {
            var y = cy - r * 0.3f + i * r * 0.15f;
            // Roots are 0.15r apart, and the factor i - 2 spreads the tips further, so the bundle
            // opens towards the left. Only the middle point waves, with its own offset for each
            // tentacle.
            using var arm = Paths.Tube([P(cx - r * 0.5f, y), P(cx - r * 1.1f, y + Wave(t, i * 0.2f) * r * 0.1f), P(M, y + (i - 2) * r * 0.12f)], r * 0.14f, r * 0.06f);
            ArtStyle.Shape(c, arm, Palette.Peach, ArtStyle.Line * 0.6f);
        }

        using var shell = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r));
        ArtStyle.Shape(c, shell, Palette.Cream);
        ArtStyle.Clipped(c, shell, cc =>
        {
            for (var i = 0; i < 7; i++)
            {
                var a = i / 7f * MathF.PI * 2f;
                // The end is turned 0.4 radians past the start, so the stripe curves as it widens
                // from 0.1r to 0.25r. It runs out to 1.1r and the clip gives it a clean end at the
                // rim.
                using var stripe = Paths.Tube([P(cx, cy), P(cx + MathF.Cos(a) * r * 0.6f, cy + MathF.Sin(a) * r * 0.6f - r * 0.2f), P(cx + MathF.Cos(a + 0.4f) * r * 1.1f, cy + MathF.Sin(a + 0.4f) * r * 1.1f)], r * 0.1f, r * 0.25f);
                ArtStyle.Fill(cc, stripe, Palette.WithAlpha(Palette.Coral, 0.85f));
            }
        });
        using var whorl = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = ArtStyle.Line * 0.8f, Color = Palette.Outline };
        c.DrawArc(new SKRect(cx - r * 0.55f, cy - r * 0.55f, cx + r * 0.55f, cy + r * 0.55f), 100f, 250f, false, whorl);
        ArtStyle.Highlight(c, shell);
        ArtStyle.DotEye(c, cx - r * 0.75f, cy - r * 0.35f, Math.Max(1f, r * 0.12f));
    }

    /// <summary>
    /// Two animals share this shape: the axolotl is pink with gills and has no spots, the other is
    /// brown and spotted. The tube named tail is in fact the whole trunk.
    /// </summary>
    private static void Salamander(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var axolotl = look.Kind.Name.Contains("ウーパー", StringComparison.Ordinal);
        var skin = axolotl ? Palette.Pastel(340f, 75f, 84f) : Palette.Pastel(30f, 30f, 48f);
        var step = Swing(t);
        var bottom = M + h;
        var cy = M + h * 0.5f;
        // Four stubby legs stepping in pairs.
        foreach (var (fx, ph) in new[] { (0.3f, 1f), (0.68f, -1f) })
        {
            var lx = M + w * fx;
            ArtStyle.Line2(c, lx, cy + h * 0.1f, lx + step * ph * w * 0.04f, bottom - 1f, h * 0.16f, Palette.Darken(skin, 0.1f));
        }

        var spine = new List<SKPoint>();
        for (var i = 0; i < 6; i++)
        {
            var u = i / 5f;
            // The sway is multiplied by u, so the trunk stays fixed at the head and swings most at
            // the tail tip, with the wave running backwards as t grows.
            spine.Add(P(M + w * (0.2f + u * 0.78f), cy + MathF.Sin((u - t) * MathF.PI * 2f) * h * 0.06f * u));
        }

        using var tail = Paths.Tube(spine, h * 0.5f, h * 0.12f);
        ArtStyle.Shape(c, tail, skin);
        using var head = Paths.Oval(new SKRect(M, cy - h * 0.3f, M + w * 0.34f, cy + h * 0.28f));
        // Gills have to come after the trunk and before the head. Their roots at 0.26w then
        // disappear beneath the head, which reaches to 0.34w.
        if (axolotl)
            foreach (var dy in new[] { -0.3f, -0.1f, 0.1f })
            {
                using var gill = Paths.SmoothLoop([P(M + w * 0.26f, cy + h * dy), P(M + w * 0.36f, cy + h * (dy - 0.2f)), P(M + w * 0.32f, cy + h * (dy + 0.05f))], 0.7f);
                ArtStyle.Shape(c, gill, Palette.Pastel(350f, 80f, 70f), ArtStyle.Line * 0.7f);
            }

        ArtStyle.Shape(c, head, skin);
        if (!axolotl)
        {
            var rnd = new ArtRandom(look.Seed);
            // The clip follows the trunk, which begins at 0.2w under the head. As the head is
            // already drawn, a spot can also fall on the back of it.
            ArtStyle.Clipped(c, tail, cc =>
            {
                for (var i = 0; i < 10; i++)
                    ArtStyle.Circle(cc, M + w * rnd.Range(0.2f, 1f), cy + h * rnd.Range(-0.2f, 0.2f), h * 0.06f, Palette.WithAlpha(Palette.Darken(skin, 0.35f), 0.7f));
            });
        }

        ArtStyle.Highlight(c, head);
        ArtStyle.DotEye(c, M + w * 0.1f, cy - h * 0.1f, Math.Max(1f, h * 0.07f));
        using var smile = new SKPathBuilder();
        smile.MoveTo(M + w * 0.02f, cy + h * 0.08f);
        smile.QuadTo(M + w * 0.12f, cy + h * 0.18f, M + w * 0.22f, cy + h * 0.1f);
        using var sp = smile.Detach();
        ArtStyle.Stroke(c, sp, Palette.Outline, ArtStyle.Line * 0.8f);
        ArtStyle.Blush(c, M + w * 0.18f, cy + h * 0.02f, h * 0.06f, h * 0.035f);
    }

    /// <summary>
    /// Draws three many-legged animals. The spider is only legs and a small ball and returns early;
    /// the other two go on to a domed shell, with a tail spike for the horseshoe crab.
    /// </summary>
    private static void Isopod(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        var w = box.Width - 2 * M;
        var h = box.Height - 2 * M;
        var name = look.Kind.Name;
        var spider = name.Contains("クモ", StringComparison.Ordinal);
        var horseshoe = name.Contains("カブトガニ", StringComparison.Ordinal);
        var skin = horseshoe ? Palette.Pastel(35f, 35f, 55f) : spider ? Palette.Pastel(20f, 55f, 70f) : Palette.Pastel(250f, 12f, 76f);
        var step = Swing(t);
        var bottom = M + h;
        var cy = M + h * 0.55f;
        var legs = spider ? 4 : 7;
        for (var i = 0; i < legs; i++)
        {
            // Spreads the legs evenly from 0.2w to 0.8w: four legs stand 0.2w apart, seven 0.1w.
            // Math.Max keeps the divisor from reaching 0 if the count is ever set to one.
            var lx = M + w * (0.2f + i * 0.6f / Math.Max(1, legs - 1));
            var lift = (i % 2 == 0 ? step : -step) * h * 0.05f;
            if (spider)
            {
                using var leg = new SKPathBuilder();
                leg.MoveTo(box.MidX, cy);
                // The bend point is near the top margin, so the leg arches up from the body and
                // comes down to the ground like a bent knee.
                leg.QuadTo(lx - w * 0.1f, M + lift, lx - w * 0.15f, bottom - lift);
                using var lp = leg.Detach();
                // The path is stroked twice, first wide in the outline colour and then at half
                // that width in the skin colour, which leaves an outlined leg. The other order
                // would hide the skin.
                ArtStyle.Stroke(c, lp, Palette.Outline, ArtStyle.Line * 2.2f);
                ArtStyle.Stroke(c, lp, skin, ArtStyle.Line * 1.1f);
            }
            else
                ArtStyle.Line2(c, lx, cy, lx - w * 0.03f, bottom - lift, ArtStyle.Line * 1.2f, Palette.Darken(skin, 0.3f));
        }

        if (spider)
        {
            // The legs all start from this point, so the ball has to be drawn after them to cover
            // the join.
            ArtStyle.Ball(c, box.MidX, cy, h * 0.14f, skin);
            ArtStyle.DotEye(c, box.MidX - h * 0.05f, cy - h * 0.03f, Math.Max(0.9f, h * 0.04f));
            return;
        }

        if (horseshoe)
        {
            // The spike begins at 0.75w, just under the shell's edge at 0.78w, and is drawn first
            // so no gap shows. Step moves its tip by plain canvas units.
            using var spike = Paths.Polygon(P(M + w * 0.75f, cy), P(M + w, cy + h * 0.1f + step), P(M + w * 0.75f, cy + h * 0.08f));
            ArtStyle.Shape(c, spike, Palette.Darken(skin, 0.1f), ArtStyle.Line * 0.7f);
        }

        using var shell = new SKPathBuilder();
        shell.MoveTo(M, cy + h * 0.15f);
        // The horseshoe crab's shell stops at 0.78w to leave room for the spike. Although the
        // control points lie above the margin, the curve peaks about 0.14h below it.
        shell.CubicTo(M, M - h * 0.05f, M + w * (horseshoe ? 0.78f : 0.95f), M - h * 0.05f, M + w * (horseshoe ? 0.78f : 0.95f), cy + h * 0.15f);
        shell.Close();
        using var sp = shell.Detach();
        ArtStyle.Shape(c, sp, skin);
        ArtStyle.Clipped(c, sp, cc =>
        {
            if (horseshoe)
                return;
            for (var i = 1; i < 7; i++)
                ArtStyle.Line2(cc, M + w * (0.15f + i * 0.12f), M, M + w * (0.12f + i * 0.12f), cy + h * 0.2f, ArtStyle.Line * 0.8f, Palette.WithAlpha(Palette.Outline, 0.45f));
        });
        ArtStyle.Highlight(c, sp);
        ArtStyle.DotEye(c, M + w * 0.1f, cy - h * 0.05f, Math.Max(1f, h * 0.07f));
    }
}
