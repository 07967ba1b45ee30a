/*
 * Paints the swimmers that are seen from the side with the head at the left: fish, flatfish,
 * sharks, rays, dolphins and whales. Each of these methods turns its box into proportional
 * coordinates inside a small margin and paints from back to front, so that later shapes cover the
 * roots of earlier ones. Fish chooses a body outline by plan and name and leaves the markings to
 * FishMarks; the others draw their own. Random marks restart from the look's seed on each call, so
 * they hold still between frames while parts driven by Swing(t) move.
 */
using SkiaSharp;

namespace Pondaro.Art;

// Fish of every shape, and the patterns on their bodies.
public static partial class CreaturePainter
{
    /// <summary>
    /// Splits the width into bill, body and tail, and the height into body and fins, then paints
    /// tail and fins, body with markings, and finally the face. Horizontal positions count from the
    /// margin and not from box.Left, so the box is expected to start at x = 0.
    /// </summary>
    private static void Fish(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        const float m = 1.6f;
        // What is left after a margin on both sides. A box 44 wide gives 40.8, which an ordinary
        // fish splits into a tail of 11 and a body of 29.8.
        var w = box.Width - 2 * m;
        var h = box.Height - 2 * m;
        var plan = look.Plan;
        var bill = plan == BodyPlan.Marlin ? w * 0.2f : 0f;
        // Puffers and anglers share an oval body and a short tail, and get no dorsal or anal fin
        // below.
        var round = plan is BodyPlan.Puffer or BodyPlan.Angler;
        var tailLen = w * (plan == BodyPlan.Betta ? 0.36f : round ? 0.18f : 0.27f);
        var bodyL = w - tailLen - bill;
        // The part of the height kept for fins. With a dorsal value of 0.4 the default is 0.24, so
        // a usable height of 20 leaves a body 15.2 high.
        var finShare = plan switch
        {
            BodyPlan.Angelfish => 0.5f,
            BodyPlan.Betta => 0.42f,
            BodyPlan.Puffer or BodyPlan.Angler => 0.12f,
            BodyPlan.Marlin => 0.42f,
            _ => 0.12f + look.Dorsal * 0.3f,
        };
        var bodyH = h * (1f - finShare);
        var x0 = m + bill;
        var cx = x0 + bodyL / 2f;
        // The body sits a little below the middle to give the taller dorsal fin room; y grows
        // downward. Angelfish fins reach equally far up and down, so that body stays centred.
        var cy = box.MidY + (plan == BodyPlan.Angelfish ? 0f : h * finShare * 0.18f);
        var top = cy - bodyH / 2f;
        var bottom = cy + bodyH / 2f;
        var swing = Swing(t);
        // Consumed by FishMarks alone. Starting from the seed on each call puts spots and dots in
        // the same places in each frame.
        var rnd = new ArtRandom(look.Seed);

        // Behind the body: tail, dorsal and anal fins.
        var root = P(x0 + bodyL * 0.95f, cy);
        c.Save();
        // Turns the tail about its root so that it swings like a hinge. The Restore below must
        // follow, or everything after it would be tilted too.
        c.RotateDegrees(swing * 20f, root.X, root.Y);
        // The root lies 5% of the body length inside the body, which hides the joint. Adding the
        // same 5% to the tail length brings its tip back to the right margin.
        using (var tail = TailPath(look.Tail, root, tailLen + bodyL * 0.05f, plan == BodyPlan.Betta ? h * 0.95f : Math.Min(h, bodyH * 1.1f), bodyH))
            ArtStyle.Shape(c, tail, look.Accent);
        c.Restore();

        // Added to the x of rear fin points, so the fins lean back and forth; on the spiny crest
        // it is added to y instead.
        var finLift = swing * bodyH * 0.04f;
        if (plan is BodyPlan.Angelfish or BodyPlan.Betta or BodyPlan.Marlin)
        {
            // A marlin has no large anal fin, so its sail takes the full share of 0.42; the other
            // two split their share between top and bottom.
            var reach = plan == BodyPlan.Marlin ? h * 0.42f : h * finShare * 0.5f;
            // The first and last points lie inside the body, which is painted later and covers the
            // seam. The other fins are rooted in the same way.
            using var dorsal = Paths.SmoothLoop(
            [
                P(cx - bodyL * 0.3f, top + bodyH * 0.12f), P(cx - bodyL * 0.05f, top - reach * 0.8f),
                P(cx + bodyL * 0.35f + finLift, top - reach), P(cx + bodyL * 0.4f, top + bodyH * 0.2f),
            ], 0.7f);
            ArtStyle.Shape(c, dorsal, look.Accent);
            if (plan != BodyPlan.Marlin)
            {
                using var anal = Paths.SmoothLoop(
                [
                    P(cx - bodyL * 0.1f, bottom - bodyH * 0.12f), P(cx + bodyL * 0.38f - finLift, bottom + reach),
                    P(cx + bodyL * 0.42f, bottom - bodyH * 0.2f),
                ], 0.7f);
                ArtStyle.Shape(c, anal, look.Accent);
            }
        }
        else if (!round)
        {
            // Three quarters of the fin share: a usable height of 20 with share 0.24 gives a fin
            // of 3.6.
            var finH = h * finShare * 0.75f;
            if (Spiny(look.Kind.Name))
            {
                // Scorpionfish and their kin: a crest of spines with a web between them.
                var spines = new List<SKPoint> { P(cx - bodyL * 0.3f, top + bodyH * 0.12f) };
                // Each turn adds a tip and then a low point, which makes the zigzag. Tips shrink
                // from 1.3 to 0.9 fin heights toward the tail, and the odd ones move with the
                // swing.
                for (var i = 0; i < 6; i++)
                {
                    var x = cx - bodyL * 0.25f + i * bodyL * 0.1f;
                    spines.Add(P(x, top - finH * (1.3f - i * 0.08f) + (i % 2) * finLift));
                    spines.Add(P(x + bodyL * 0.05f, top - finH * 0.35f));
                }

                // Brings the outline back inside the body so that the closing edge is hidden.
                spines.Add(P(cx + bodyL * 0.36f, top + bodyH * 0.15f));
                using var crest = Paths.Polygon([.. spines]);
                ArtStyle.Shape(c, crest, look.Accent);
            }
            else
            {
                using var dorsal = Paths.SmoothLoop(
                [
                    P(cx - bodyL * 0.22f, top + bodyH * 0.1f), P(cx + bodyL * 0.02f, top - finH),
                    P(cx + bodyL * 0.22f + finLift, top - finH * 0.6f), P(cx + bodyL * 0.3f, top + bodyH * 0.15f),
                ], 0.6f);
                ArtStyle.Shape(c, dorsal, look.Accent);
            }

            // Shared by spiny and plain fish; it is half as tall as the dorsal's unit height,
            // finH.
            using var anal = Paths.SmoothLoop(
            [
                P(cx + bodyL * 0.08f, bottom - bodyH * 0.1f), P(cx + bodyL * 0.25f - finLift, bottom + finH * 0.5f),
                P(cx + bodyL * 0.34f, bottom - bodyH * 0.12f),
            ], 0.6f);
            ArtStyle.Shape(c, anal, look.Accent);
        }

        if (plan == BodyPlan.Marlin)
        {
            // The tip touches the left margin and the base reaches 8% into the body, which is
            // painted over it next.
            using var spear = Paths.Polygon(P(m, cy + bodyH * 0.02f), P(x0 + bodyL * 0.08f, cy - bodyH * 0.12f), P(x0 + bodyL * 0.08f, cy + bodyH * 0.08f));
            ArtStyle.Shape(c, spear, Palette.Darken(look.Body, 0.1f));
        }

        // The order of the tests decides. ハコフグ has the Puffer plan because of フグ, but ハコ is tested
        // first and gives it the box shape instead of the oval. Gobies get a slightly flatter
        // belly.
        using var body = look.Kind.Name.Contains("ハコ", StringComparison.Ordinal)
            ? Paths.RoundRect(new SKRect(x0, top, x0 + bodyL, bottom), bodyH * 0.3f)
            : round
            ? Paths.Oval(new SKRect(x0, top, x0 + bodyL, bottom))
            : Pointed(look.Kind.Name)
            ? TorpedoBody(x0, bodyL, cy, bodyH)
            : FishBody(x0, bodyL, cy, bodyH, plan == BodyPlan.Goby ? 0.1f : 0f);
        // Drawn before the body so that the spike bases disappear under it. Other puffers stay
        // smooth.
        if (plan == BodyPlan.Puffer && look.Kind.Name.Contains("ハリセン", StringComparison.Ordinal))
            Spikes(c, x0, top, bodyL, bodyH, look);
        if (plan == BodyPlan.Angler)
        {
            // The lure on its rod, glowing in front of the head.
            using var rod = new SKPathBuilder();
            rod.MoveTo(x0 + bodyL * 0.3f, top + bodyH * 0.08f);
            rod.QuadTo(x0 + bodyL * 0.1f, top - h * 0.05f, m + 1f, top + 2f);
            using var rodPath = rod.Detach();
            ArtStyle.Stroke(c, rodPath, Palette.Outline, ArtStyle.Line);
            // The half-transparent glow goes first so that the solid ball sits on it. Both radii
            // have a lower limit, so the lure remains visible on small sprites.
            ArtStyle.Circle(c, m + 1.5f, top + 2.5f, Math.Max(1.6f, bodyH * 0.1f), Palette.WithAlpha(Palette.Lemon, 0.5f));
            ArtStyle.Ball(c, m + 1.5f, top + 2.5f, Math.Max(1.1f, bodyH * 0.06f), Palette.Lemon, ArtStyle.Line * 0.6f);
        }
        ArtStyle.Shape(c, body, look.Body);
        // The clip matters because many marks overshoot the outline on purpose. The generator is
        // passed by reference, so the draws advance this method's own sequence.
        ArtStyle.Clipped(c, body, cc => FishMarks(cc, look, x0, bodyL, cy, bodyH, ref rnd));
        // Painted after the marks, which would otherwise cover its inner half, and thinner than a
        // full outline.
        if (look.Rare)
            ArtStyle.Stroke(c, body, Palette.WithAlpha(Palette.Gold, 0.9f), ArtStyle.Line * 0.6f);
        ArtStyle.Highlight(c, body);

        // In front: gill line, pectoral fin, eye and mouth.
        var gx = x0 + bodyL * 0.3f;
        using (var gill = new SKPathBuilder())
        {
            gill.MoveTo(gx, cy - bodyH * 0.28f);
            gill.QuadTo(gx + bodyL * 0.06f, cy, gx, cy + bodyH * 0.28f);
            using var gp = gill.Detach();
            ArtStyle.Stroke(c, gp, Palette.WithAlpha(Palette.Outline, 0.45f), ArtStyle.Line * 0.7f);
        }

        var fin = P(gx + bodyL * 0.06f, cy + bodyH * 0.12f);
        c.Save();
        // Turns against the tail, as the minus sign shows, about the point where the fin meets the
        // body.
        c.RotateDegrees(-swing * 18f, fin.X, fin.Y);
        using (var pect = Paths.SmoothLoop([fin, P(fin.X + bodyL * 0.2f, fin.Y - bodyH * 0.1f), P(fin.X + bodyL * 0.17f, fin.Y + bodyH * 0.18f)], 0.8f))
            ArtStyle.Shape(c, pect, Palette.Lighten(look.Accent, 0.2f), ArtStyle.Line * 0.8f);
        c.Restore();

        // Follows the body height within limits: 15.2 gives 2.28, 10 or less gives about 1.5 down
        // to 1.4, and 60 or more stays at 9.
        var er = Math.Clamp(bodyH * 0.15f, 1.4f, 9f);
        var ex = x0 + bodyL * 0.16f;
        var ey = cy - bodyH * 0.12f;
        // Below a radius of 2.4, reached at a body height of 16, the simpler dot eye is used.
        if (er < 2.4f)
            ArtStyle.DotEye(c, ex, ey, er);
        else
            ArtStyle.Eye(c, ex, ey, er);
        ArtStyle.Blush(c, ex + er * 1.4f, ey + er * 1.5f, er * 0.8f, er * 0.45f);
        ArtStyle.Line2(c, x0 + bodyL * 0.03f, cy + bodyH * 0.1f, x0 + bodyL * 0.08f, cy + bodyH * 0.12f, ArtStyle.Line * 0.8f);
        if (HasWhiskers(look.Kind.Name))
            for (var i = 0; i < 2; i++)
            {
                using var whisker = new SKPathBuilder();
                whisker.MoveTo(x0 + bodyL * 0.04f, cy + bodyH * (0.05f + i * 0.1f));
                // The second whisker starts lower and ends 2 units further right than the first.
                // The swing is added to the free end, so the root stays fixed at the mouth.
                whisker.QuadTo(x0 - 1f, cy + bodyH * (0.2f + i * 0.15f), m - 0.5f + i * 2f, cy + bodyH * (0.45f + i * 0.1f) + swing);
                using var wp = whisker.Detach();
                ArtStyle.Stroke(c, wp, Palette.Outline, ArtStyle.Line * 0.7f);
            }
    }

    /// <summary>
    /// Plain substring tests on the name, so a new entry also matches longer names that contain it.
    /// </summary>
    private static bool HasWhiskers(string name) =>
        name.Contains("ナマズ", StringComparison.Ordinal) || name.Contains("コリドラス", StringComparison.Ordinal)
        || name.Contains("ゴンズイ", StringComparison.Ordinal) || name.Contains("コイ", StringComparison.Ordinal)
        || name.Contains("チョウザメ", StringComparison.Ordinal);

    /// <summary>
    /// ハタ also occurs in ハタタテ, but those names get the Angelfish plan, and Fish does not ask this
    /// question for that plan.
    /// </summary>
    private static bool Spiny(string name) =>
        name.Contains("カサゴ", StringComparison.Ordinal) || name.Contains("オコゼ", StringComparison.Ordinal)
        || name.Contains("ハタ", StringComparison.Ordinal) || name.Contains("キンメ", StringComparison.Ordinal)
        || name.Contains("メバル", StringComparison.Ordinal);

    // Fast open-water swimmers get a pointed snout.
    private static bool Pointed(string name) =>
        name.Contains("マグロ", StringComparison.Ordinal) || name.Contains("カツオ", StringComparison.Ordinal)
        || name.Contains("サバ", StringComparison.Ordinal) || name.Contains("サワラ", StringComparison.Ordinal)
        || name.Contains("キハダ", StringComparison.Ordinal) || name.Contains("カマス", StringComparison.Ordinal)
        || name.Contains("サケ", StringComparison.Ordinal) || name.Contains("ザケ", StringComparison.Ordinal)
        || name.Contains("サーモン", StringComparison.Ordinal) || name.Contains("マス", StringComparison.Ordinal)
        || name.Contains("アジ", StringComparison.Ordinal) || name.Contains("ブリ", StringComparison.Ordinal)
        || name.Contains("イワシ", StringComparison.Ordinal) || name.Contains("ニシン", StringComparison.Ordinal)
        || name.Contains("アロワナ", StringComparison.Ordinal) || name.Contains("ダラ", StringComparison.Ordinal);

    /// <summary>A streamlined body with a pointed snout, for fast swimmers.</summary>
    private static SKPath TorpedoBody(float x0, float len, float cy, float bodyH)
    {
        // The outline runs from the nose along the back to the tail root, then along the belly to
        // the nose again. Both curves leave the nose at a slant, which makes it pointed.
        var x1 = x0 + len;
        var half = bodyH / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(x0, cy + half * 0.05f);
        b.CubicTo(x0 + len * 0.12f, cy - half * 0.7f, x0 + len * 0.3f, cy - half, x0 + len * 0.5f, cy - half);
        // The body narrows to a fifth of its height at the tail root, where it overlaps the tail.
        b.CubicTo(x0 + len * 0.75f, cy - half, x1 - len * 0.1f, cy - half * 0.3f, x1, cy - half * 0.2f);
        b.LineTo(x1, cy + half * 0.2f);
        // The belly reaches 0.9 of the half height against the full half for the back, so the
        // shape is slightly flatter below.
        b.CubicTo(x1 - len * 0.1f, cy + half * 0.3f, x0 + len * 0.72f, cy + half * 0.9f, x0 + len * 0.45f, cy + half * 0.9f);
        b.CubicTo(x0 + len * 0.25f, cy + half * 0.9f, x0 + len * 0.1f, cy + half * 0.55f, x0, cy + half * 0.05f);
        b.Close();
        return b.Detach();
    }

    /// <summary>A fish body from nose (left) to tail root (right).</summary>
    private static SKPath FishBody(float x0, float len, float cy, float bodyH, float flat)
    {
        // Follows the same route as TorpedoBody, but the control points next to the nose share its
        // x, so the outline passes it vertically and the snout is round.
        var x1 = x0 + len;
        var half = bodyH / 2f;
        using var b = new SKPathBuilder();
        b.MoveTo(x0, cy + half * 0.1f);
        b.CubicTo(x0, cy - half * 0.8f, x0 + len * 0.25f, cy - half, x0 + len * 0.45f, cy - half);
        b.CubicTo(x0 + len * 0.72f, cy - half, x1 - len * 0.08f, cy - half * 0.35f, x1, cy - half * 0.26f);
        b.LineTo(x1, cy + half * 0.26f);
        // flat lifts the belly: with 0.1 and a body 20 high, the lowest point is 9 below the
        // centre line and not 10.
        b.CubicTo(x1 - len * 0.08f, cy + half * 0.35f, x0 + len * 0.7f, cy + half * (1f - flat), x0 + len * 0.42f, cy + half * (1f - flat));
        b.CubicTo(x0 + len * 0.18f, cy + half * (1f - flat), x0, cy + half * 0.75f, x0, cy + half * 0.1f);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Builds the tail to the right of root, starting and ending at the two neck points. The kinds
    /// differ mainly in how far the middle of the rear edge reaches: the full length for round, 0.6
    /// for forked and 0.4 for lyre. Any value other than 1, 2 or 3 gives the forked tail.
    /// </summary>
    private static SKPath TailPath(int kind, SKPoint root, float len, float tailH, float bodyH)
    {
        var r = root;
        var half = tailH / 2f;
        // The half width at the root follows the body height and not the tail height, so a tall
        // tail still joins a narrow stem.
        var neck = bodyH * 0.14f;
        return kind switch
        {
            1 => Paths.SmoothLoop([P(r.X, r.Y - neck), P(r.X + len * 0.75f, r.Y - half), P(r.X + len, r.Y), P(r.X + len * 0.75f, r.Y + half), P(r.X, r.Y + neck)], 0.8f),
            2 => Paths.SmoothLoop(
            [
                P(r.X, r.Y - neck), P(r.X + len * 0.6f, r.Y - half), P(r.X + len, r.Y - half * 0.7f), P(r.X + len * 0.9f, r.Y - half * 0.1f),
                P(r.X + len, r.Y + half * 0.5f), P(r.X + len * 0.6f, r.Y + half), P(r.X, r.Y + neck),
            ], 0.7f),
            3 => Paths.SmoothLoop([P(r.X, r.Y - neck), P(r.X + len, r.Y - half), P(r.X + len * 0.4f, r.Y), P(r.X + len, r.Y + half), P(r.X, r.Y + neck)], 0.35f),
            _ => Paths.SmoothLoop([P(r.X, r.Y - neck), P(r.X + len * 0.92f, r.Y - half), P(r.X + len * 0.6f, r.Y), P(r.X + len * 0.92f, r.Y + half), P(r.X, r.Y + neck)], 0.5f),
        };
    }

    /// <summary>
    /// Sets 14 triangles around the same oval that forms the body of a round fish, so its arguments
    /// must match that body.
    /// </summary>
    private static void Spikes(SKCanvas c, float x0, float top, float len, float bodyH, CreatureLook look)
    {
        var cx = x0 + len / 2f;
        var cy = top + bodyH / 2f;
        for (var i = 0; i < 14; i++)
        {
            var a = i / 14f * MathF.PI * 2f;
            var px = cx + MathF.Cos(a) * len / 2f;
            var py = cy + MathF.Sin(a) * bodyH / 2f;
            // The tip lies 14% of the body height outside the oval.
            var ox = cx + MathF.Cos(a) * (len / 2f + bodyH * 0.14f);
            var oy = cy + MathF.Sin(a) * (bodyH / 2f + bodyH * 0.14f);
            // A short step at right angles to the spike's direction; adding and subtracting it
            // gives the two base corners.
            var nx = -MathF.Sin(a) * bodyH * 0.06f;
            var ny = MathF.Cos(a) * bodyH * 0.06f;
            using var spike = Paths.Polygon(P(px + nx, py + ny), P(ox, oy), P(px - nx, py - ny));
            ArtStyle.Shape(c, spike, Palette.Lighten(look.Accent, 0.3f), ArtStyle.Line * 0.7f);
        }
    }

    /// <summary>The marking of a body, drawn inside its clip.</summary>
    private static void FishMarks(SKCanvas c, CreatureLook look, float x0, float len, float cy, float bodyH, ref ArtRandom rnd)
    {
        var top = cy - bodyH / 2f;
        var mark = look.Mark;
        // Plain has no case, so the body keeps its single colour.
        switch (look.Pattern)
        {
            case FishPattern.Bands:
                // The bands start at 32%, 54% and 76% of the length, clear of the eye. They extend
                // 2 units above and below, so the clip trims them to the curve of the body.
                for (var i = 0; i < 3; i++)
                {
                    var bx = x0 + len * (0.32f + i * 0.22f);
                    using var band = Paths.RoundRect(new SKRect(bx, top - 2, bx + len * 0.08f, top + bodyH + 2), len * 0.03f);
                    ArtStyle.Fill(c, band, Palette.WithAlpha(mark, 0.85f));
                }

                break;
            case FishPattern.Clown:
                // Fixed white bands with outlines, independent of the mark colour. The last covers
                // 90% to 100% of the body, right up to the tail root.
                foreach (var f in new[] { 0.26f, 0.58f, 0.9f })
                {
                    var bx = x0 + len * f;
                    using var band = Paths.RoundRect(new SKRect(bx, top - 2, bx + len * 0.1f, top + bodyH + 2), len * 0.04f);
                    ArtStyle.Fill(c, band, SKColors.White);
                    ArtStyle.Stroke(c, band, Palette.Outline, ArtStyle.Line * 0.7f);
                }

                break;
            case FishPattern.Stripe:
            {
                using var stripe = Paths.RoundRect(new SKRect(x0 - 2, cy - bodyH * 0.09f, x0 + len + 2, cy + bodyH * 0.09f), bodyH * 0.09f);
                ArtStyle.Fill(c, stripe, Palette.WithAlpha(mark, 0.85f));
                break;
            }
            case FishPattern.Neon:
            {
                using var stripe = Paths.RoundRect(new SKRect(x0 + len * 0.2f, cy - bodyH * 0.2f, x0 + len + 2, cy - bodyH * 0.04f), bodyH * 0.08f);
                // The kind number picks one of three hues: 180, 330 or 480, the last being 120
                // after a full turn.
                ArtStyle.Fill(c, stripe, Palette.Pastel(180f + (look.Kind.Index % 3) * 150f, 95f, 62f));
                using var belly = Paths.RoundRect(new SKRect(x0 + len * 0.55f, cy + bodyH * 0.02f, x0 + len + 2, cy + bodyH * 0.5f), bodyH * 0.1f);
                ArtStyle.Fill(c, belly, Palette.WithAlpha(Palette.Pastel(355f, 85f, 66f), 0.8f));
                break;
            }
            case FishPattern.Spots:
                // Each spot takes three draws, for x, y and radius. Centres start at a quarter of
                // the length, behind the eye.
                for (var i = 0; i < 9; i++)
                    ArtStyle.Circle(c, x0 + len * rnd.Range(0.25f, 1f), top + bodyH * rnd.Range(0.1f, 0.9f), bodyH * rnd.Range(0.05f, 0.09f), Palette.WithAlpha(mark, 0.9f));
                break;
            case FishPattern.Dots:
                // The added 0.3 keeps dots visible on small fish: a body 15 high gives a radius of
                // about 0.83.
                for (var i = 0; i < 14; i++)
                    ArtStyle.Circle(c, x0 + len * rnd.Range(0.2f, 1f), top + bodyH * rnd.Range(0.1f, 0.9f), bodyH * 0.035f + 0.3f, Palette.WithAlpha(SKColors.White, 0.85f));
                break;
            case FishPattern.TwoTone:
            {
                // Just the lower edge of this large oval falls inside the body, giving a curved
                // shadow along the back. A strip of plain body colour remains between it and the
                // pale belly.
                using var back = Paths.Oval(new SKRect(x0 - len * 0.2f, top - bodyH * 0.6f, x0 + len * 1.3f, cy - bodyH * 0.02f));
                ArtStyle.Fill(c, back, Palette.WithAlpha(Palette.Darken(look.Body, 0.3f), 0.75f));
                using var belly = Paths.Oval(new SKRect(x0, cy + bodyH * 0.15f, x0 + len, cy + bodyH * 0.9f));
                ArtStyle.Fill(c, belly, Palette.WithAlpha(SKColors.White, 0.45f));
                break;
            }
            case FishPattern.Mask:
            {
                // The band spans 10% to 24% of the length and so crosses the eye at 16%, which
                // Fish paints on top afterwards.
                using var band = Paths.RoundRect(new SKRect(x0 + len * 0.1f, top - 2, x0 + len * 0.24f, top + bodyH + 2), len * 0.04f);
                ArtStyle.Fill(c, band, Palette.WithAlpha(Palette.Darken(mark, 0.45f), 0.85f));
                // Colours the rear quarter with the accent, so that it runs into the tail of the
                // same colour.
                using var tip = Paths.Oval(new SKRect(x0 + len * 0.75f, top - bodyH * 0.2f, x0 + len * 1.2f, top + bodyH * 1.2f));
                ArtStyle.Fill(c, tip, Palette.WithAlpha(look.Accent, 0.8f));
                break;
            }
            case FishPattern.Scales:
            {
                using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.WithAlpha(Palette.Darken(look.Body, 0.35f), 0.45f), StrokeWidth = ArtStyle.Line * 0.6f };
                // The lower limit keeps the loop steps positive and stops tiny bodies from being
                // filled with lines.
                var s = Math.Max(2.2f, bodyH * 0.16f);
                // Rows are 0.8 of a scale apart and shift by half a scale according to the row
                // number's parity, so they overlap like tiles. Each arc is the left half of a
                // circle, bulging toward the head.
                for (var y = top; y < top + bodyH; y += s * 0.8f)
                    for (var x = x0 + len * 0.35f + ((int)((y - top) / (s * 0.8f)) % 2) * s / 2f; x < x0 + len; x += s)
                        c.DrawArc(new SKRect(x - s / 2f, y - s / 2f, x + s / 2f, y + s / 2f), 90f, 180f, false, paint);
                break;
            }
        }
    }

    /// <summary>
    /// Lays a rippling fringe and a tail under a smaller oval body, so the fringe shows as a
    /// border: it is about 0.84 of the height against 0.6 for the body.
    /// </summary>
    private static void Flatfish(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        const float m = 1.6f;
        var w = box.Width - 2 * m;
        var h = box.Height - 2 * m;
        var cy = box.MidY + h * 0.08f;
        var wave = Swing(t);
        var rnd = new ArtRandom(look.Seed);
        // The fin fringe ripples around the flat body.
        var fringe = new List<SKPoint>();
        for (var i = 0; i < 24; i++)
        {
            var a = i / 24f * MathF.PI * 2f;
            // Six waves run round the edge, each changing the radius by up to 10%. With 24 points
            // there are four to a wave, so more waves would need more points. The swing shifts
            // their phase.
            var r = 1f + 0.1f * MathF.Sin(a * 6f + wave * 2.5f);
            fringe.Add(P(m + w * 0.42f + MathF.Cos(a) * w * 0.42f * r, cy + MathF.Sin(a) * h * 0.42f * r));
        }

        using var fr = Paths.SmoothLoop(fringe);
        ArtStyle.Shape(c, fr, look.Accent);
        // The wave moves the two rear corners up and down together, while the front point stays at
        // the end of the body.
        using var tail = Paths.SmoothLoop([P(m + w * 0.8f, cy), P(m + w, cy - h * 0.35f + wave), P(m + w, cy + h * 0.35f + wave)], 0.6f);
        ArtStyle.Shape(c, tail, look.Accent);
        using var body = Paths.Oval(new SKRect(m + w * 0.06f, cy - h * 0.3f, m + w * 0.8f, cy + h * 0.3f));
        ArtStyle.Shape(c, body, look.Body);
        ArtStyle.Clipped(c, body, cc =>
        {
            // Centres stay within a quarter of the height from the middle line; the clip trims
            // what crosses the edge.
            for (var i = 0; i < 8; i++)
                ArtStyle.Circle(cc, m + w * rnd.Range(0.2f, 0.8f), cy + h * rnd.Range(-0.25f, 0.25f), h * 0.07f, Palette.WithAlpha(look.Mark, 0.75f));
        });
        ArtStyle.Highlight(c, body);
        var er = Math.Clamp(h * 0.12f, 1.3f, 6f);
        // Both eyes sit on the upper side of the head, as on a flatfish lying on the bottom. The
        // second is higher, further back and a tenth smaller.
        ArtStyle.Eye(c, m + w * 0.18f, cy - h * 0.22f, er);
        ArtStyle.Eye(c, m + w * 0.28f, cy - h * 0.3f, er * 0.9f);
    }

    /// <summary>
    /// Takes the skin tone from the kind's hue, and stripes, spots and fin tips from its name or
    /// pattern. These choices are independent, so one shark can have several.
    /// </summary>
    private static void Shark(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        const float m = 1.6f;
        var w = box.Width - 2 * m;
        var h = box.Height - 2 * m;
        var whaleShark = look.Kind.Name.Contains("ジンベエ", StringComparison.Ordinal);
        look.Body.ToHsl(out var hue, out _, out _);
        // Sharks keep a shark's grey-blue, tinted by kind; their markings come from the kind's pattern.
        var skin = whaleShark ? Palette.Pastel(222f, 45f, 52f) : Palette.Pastel(hue, 30f + look.Kind.Rank, 62f + (look.Kind.Index % 3) * 6f);
        var name = look.Kind.Name;
        var tiger = name.Contains("トラ", StringComparison.Ordinal) || name.Contains("イタチ", StringComparison.Ordinal) || look.Pattern == FishPattern.Bands;
        // Whale sharks are left out because they get their own white dots below.
        var spotted = !whaleShark && (look.Pattern is FishPattern.Spots or FishPattern.Dots || name.Contains("ネコ", StringComparison.Ordinal));
        var tips = name.Contains("ツマグロ", StringComparison.Ordinal) || look.Pattern == FishPattern.Mask;
        var swing = Swing(t);
        var tailLen = w * 0.24f;
        var len = w - tailLen;
        // Depth has a small effect here: 0.42 to 0.72 gives a body of about 0.49 to 0.53 of the
        // height, leaving room for the fins.
        var bodyH = h * (0.44f + look.Depth * 0.12f);
        var cy = box.MidY + h * 0.08f;
        var x0 = m;
        var finTip = Palette.Darken(skin, 0.55f);

        var root = P(x0 + len * 0.96f, cy - bodyH * 0.05f);
        c.Save();
        c.RotateDegrees(swing * 10f, root.X, root.Y);
        // The upper lobe rises 0.45 of the height and the lower drops 0.3, which gives the uneven
        // tail of a shark.
        using (var tail = Paths.SmoothLoop([P(root.X, root.Y - bodyH * 0.12f), P(root.X + tailLen, root.Y - h * 0.45f), P(root.X + tailLen * 0.35f, root.Y + bodyH * 0.02f), P(root.X + tailLen * 0.7f, root.Y + h * 0.3f), P(root.X, root.Y + bodyH * 0.14f)], 0.3f))
            ArtStyle.Shape(c, tail, skin);
        c.Restore();
        // The tip uses a share of the free space above the body, from 0.75 at a dorsal value of
        // 0.25 to 0.96 at 0.6, so it stays below the top margin level of a centred body.
        using (var dorsal = Paths.SmoothLoop([P(x0 + len * 0.38f, cy - bodyH * 0.4f), P(x0 + len * 0.52f, cy - bodyH * 0.5f - (h / 2f - bodyH * 0.5f) * (0.6f + look.Dorsal * 0.6f)), P(x0 + len * 0.62f, cy - bodyH * 0.38f)], 0.3f))
        {
            ArtStyle.Shape(c, dorsal, skin);
            if (tips)
                ArtStyle.Clipped(c, dorsal, cc => ArtStyle.Rect(cc, new SKRect(x0, 0, x0 + len, cy - bodyH * 0.62f), finTip));
        }

        using var body = Paths.SmoothLoop(
        [
            P(x0, cy + bodyH * 0.05f), P(x0 + len * 0.15f, cy - bodyH * 0.38f), P(x0 + len * 0.5f, cy - bodyH * 0.5f),
            P(x0 + len, cy - bodyH * 0.12f), P(x0 + len, cy + bodyH * 0.08f), P(x0 + len * 0.5f, cy + bodyH * 0.5f),
            P(x0 + len * 0.12f, cy + bodyH * 0.38f),
        ], 0.9f);
        if (look.Kind.Name.Contains("シュモク", StringComparison.Ordinal))
        {
            // The hammer: a crossbar head seen from the side as a tall blade, eyes at its ends.
            using var hammer = Paths.RoundRect(new SKRect(x0 + len * 0.02f, cy - bodyH * 0.75f, x0 + len * 0.14f, cy + bodyH * 0.55f), len * 0.05f);
            // Painted before the body, which covers its middle and leaves both ends showing.
            ArtStyle.Shape(c, hammer, skin);
        }

        ArtStyle.Shape(c, body, skin);
        ArtStyle.Clipped(c, body, cc =>
        {
            // The pale belly begins just under the centre line and runs past the outline; the clip
            // gives it the body's edge. Stripes come after it and overlap it slightly.
            using var belly = Paths.Oval(new SKRect(x0 - len * 0.1f, cy + bodyH * 0.08f, x0 + len * 1.05f, cy + bodyH * 1.1f));
            ArtStyle.Fill(cc, belly, Palette.WithAlpha(SKColors.White, 0.85f));
            if (tiger)
                for (var i = 0; i < 6; i++)
                {
                    var bx = x0 + len * (0.3f + i * 0.11f);
                    using var stripe = Paths.RoundRect(new SKRect(bx, cy - bodyH, bx + len * 0.035f, cy + bodyH * 0.05f), 1f);
                    ArtStyle.Fill(cc, stripe, Palette.WithAlpha(Palette.Darken(skin, 0.4f), 0.7f));
                }

            if (spotted)
            {
                var sr = new ArtRandom(look.Seed);
                // Heights run from the centre line upward, so the centres stay on the darker back.
                for (var i = 0; i < 14; i++)
                    ArtStyle.Circle(cc, x0 + len * sr.Range(0.2f, 0.95f), cy - bodyH * sr.Range(0f, 0.45f), bodyH * 0.06f, Palette.WithAlpha(Palette.Darken(skin, 0.4f), 0.75f));
            }

            if (whaleShark)
            {
                var rnd = new ArtRandom(look.Seed);
                for (var i = 0; i < 30; i++)
                    ArtStyle.Circle(cc, x0 + len * rnd.Range(0.1f, 1f), cy - bodyH * rnd.Range(0f, 0.5f), bodyH * 0.035f, Palette.WithAlpha(SKColors.White, 0.9f));
            }
        });
        ArtStyle.Highlight(c, body, 0.45f);
        // Three gill slits, 4% of the length apart, painted over the finished skin.
        for (var i = 0; i < 3; i++)
            ArtStyle.Line2(c, x0 + len * (0.24f + i * 0.04f), cy - bodyH * 0.12f, x0 + len * (0.23f + i * 0.04f), cy + bodyH * 0.14f, ArtStyle.Line * 0.6f, Palette.WithAlpha(Palette.Outline, 0.5f));
        var fin = P(x0 + len * 0.3f, cy + bodyH * 0.3f);
        c.Save();
        // Swings against the tail. The fin comes after the body because it is on the near side.
        c.RotateDegrees(-swing * 10f, fin.X, fin.Y);
        using (var pect = Paths.SmoothLoop([fin, P(fin.X + len * 0.2f, fin.Y + h * 0.28f), P(fin.X + len * 0.14f, fin.Y)], 0.4f))
            ArtStyle.Shape(c, pect, skin);
        c.Restore();
        var er = Math.Clamp(bodyH * 0.11f, 1.4f, 8f);
        ArtStyle.Eye(c, x0 + len * 0.13f, cy - bodyH * 0.12f, er);
        using var smile = new SKPathBuilder();
        smile.MoveTo(x0 + len * 0.05f, cy + bodyH * 0.16f);
        smile.QuadTo(x0 + len * 0.12f, cy + bodyH * 0.26f, x0 + len * 0.19f, cy + bodyH * 0.14f);
        using var sp = smile.Detach();
        ArtStyle.Stroke(c, sp, Palette.Outline, ArtStyle.Line * 0.8f);
    }

    /// <summary>
    /// Draws a ray from tail to near side. Mantas have a fixed dark skin, a cream belly and head
    /// fins; other rays use the body colour and random speckles.
    /// </summary>
    private static void Ray(SKCanvas c, CreatureLook look, SKRect box, float t)
    {
        const float m = 1.6f;
        var w = box.Width - 2 * m;
        var h = box.Height - 2 * m;
        var manta = look.Kind.Name.Contains("マンタ", StringComparison.Ordinal);
        var skin = manta ? Palette.Pastel(232f, 38f, 40f) : look.Body;
        var beat = Swing(t);
        var cx = m + w * 0.4f;
        var cy = box.MidY;

        // A tapering tube whose middle and end move in opposite directions with the beat, which
        // bends the tail into a wave.
        using (var tail = Paths.Tube([P(cx + w * 0.2f, cy), P(cx + w * 0.4f, cy + beat * h * 0.04f), P(m + w, cy - beat * h * 0.06f)], h * 0.07f, h * 0.015f))
            ArtStyle.Shape(c, tail, Palette.Darken(skin, 0.1f), ArtStyle.Line * 0.8f);

        // The wings rise and fall by the beat; the far wing is drawn smaller, behind.
        var lift = beat * h * 0.28f;
        using var far = Paths.SmoothLoop([P(cx - w * 0.1f, cy - h * 0.05f), P(cx + w * 0.05f, cy - h * 0.25f - lift * 0.7f), P(cx + w * 0.22f, cy - h * 0.05f)], 0.7f);
        ArtStyle.Shape(c, far, Palette.Darken(skin, 0.15f));
        // The third point is the upper wing tip. A beat of 1 puts it 0.504 of the height above the
        // centre, 0 gives 0.42 and -1 gives 0.224, because the Max term lowers it further on the
        // downstroke.
        using var disc = Paths.SmoothLoop(
        [
            P(m, cy), P(cx - w * 0.15f, cy - h * 0.12f), P(cx + w * 0.04f, cy - h * 0.5f + Math.Max(0, -lift) * 0.4f + h * 0.08f - lift * 0.3f),
            P(cx + w * 0.2f, cy - h * 0.05f), P(cx + w * 0.25f, cy + h * 0.05f), P(cx + w * 0.04f, cy + h * 0.46f - lift * 0.7f),
            P(cx - w * 0.15f, cy + h * 0.14f),
        ], 0.8f);
        ArtStyle.Shape(c, disc, skin);
        ArtStyle.Clipped(c, disc, cc =>
        {
            if (manta)
            {
                using var belly = Paths.Oval(new SKRect(cx - w * 0.2f, cy + h * 0.02f, cx + w * 0.22f, cy + h * 0.3f));
                ArtStyle.Fill(cc, belly, Palette.WithAlpha(Palette.Cream, 0.85f));
            }
            else
            {
                var rnd = new ArtRandom(look.Seed);
                // Sixteen speckles from a fresh generator, so they keep their places on the disc
                // while the wings move.
                for (var i = 0; i < 16; i++)
                    ArtStyle.Circle(cc, cx + w * rnd.Range(-0.3f, 0.25f), cy + h * rnd.Range(-0.4f, 0.4f), h * rnd.Range(0.025f, 0.05f),
                        Palette.WithAlpha(look.Pattern == FishPattern.Spots ? Palette.Cream : look.Mark, 0.9f));
            }
        });
        ArtStyle.Highlight(c, disc, 0.45f);
        if (manta)
        {
            // The two horn-like head fins of a manta.
            using var horn = Paths.SmoothLoop([P(m + w * 0.03f, cy - h * 0.02f), P(m - 0.5f, cy + h * 0.1f), P(m + w * 0.08f, cy + h * 0.06f)], 0.6f);
            ArtStyle.Shape(c, horn, skin, ArtStyle.Line * 0.8f);
        }

        var er = Math.Clamp(h * 0.06f, 1.3f, 7f);
        ArtStyle.Eye(c, m + w * 0.12f, cy - h * 0.05f, er);
        ArtStyle.Line2(c, m + w * 0.05f, cy + h * 0.06f, m + w * 0.1f, cy + h * 0.07f, ArtStyle.Line * 0.8f);
    }

    /// <summary>
    /// Draws dolphins, orcas, belugas and whales from one set of proportions. The whale flag makes
    /// the body deeper and the name picks the species; the look's own colours and pattern are not
    /// used.
    /// </summary>
    private static void Dolphin(SKCanvas c, CreatureLook look, SKRect box, float t, bool whale)
    {
        const float m = 1.6f;
        var w = box.Width - 2 * m;
        var h = box.Height - 2 * m;
        var name = look.Kind.Name;
        var orca = name.Contains("シャチ", StringComparison.Ordinal);
        var beluga = name.Contains("ベルーガ", StringComparison.Ordinal);
        var sperm = name.Contains("マッコウ", StringComparison.Ordinal);
        // The first match wins, with the plain whale and dolphin colours as the fallbacks, so the
        // named species must stay ahead of them.
        var skin = orca ? Palette.Pastel(240f, 25f, 30f) : beluga ? Palette.Pastel(200f, 35f, 93f)
            : sperm ? Palette.Pastel(225f, 18f, 58f) : whale ? Palette.Pastel(215f, 45f, 56f) : Palette.Pastel(205f, 55f, 70f);
        var swing = Swing(t);
        var tailLen = w * 0.2f;
        var len = w - tailLen;
        var bodyH = h * (whale ? 0.66f : 0.58f);
        var cy = box.MidY + h * 0.08f;
        var x0 = m;

        // Flukes beat up and down behind the body.
        var root = P(x0 + len * 0.97f, cy - bodyH * 0.05f);
        c.Save();
        c.RotateDegrees(swing * 16f, root.X, root.Y);
        // Flukes lie flat: seen from the side they are a low wedge, not a fish's upright tail.
        using (var fluke = Paths.SmoothLoop([P(root.X - 2, root.Y - bodyH * 0.12f), P(root.X + tailLen, root.Y - h * 0.16f), P(root.X + tailLen * 0.75f, root.Y + h * 0.02f), P(root.X + tailLen * 0.95f, root.Y + h * 0.1f), P(root.X - 2, root.Y + bodyH * 0.12f)], 0.5f))
            ArtStyle.Shape(c, fluke, skin);
        c.Restore();
        // Leaves the fin off for a sperm whale drawn as a whale. The highest point below is 1.1
        // body heights for an orca, 0.85 for a dolphin and 0.6 for other whales.
        if (!whale || !sperm)
        {
            using var dorsal = Paths.SmoothLoop([P(x0 + len * 0.45f, cy - bodyH * 0.42f), P(x0 + len * 0.6f, cy - bodyH * (orca ? 1.1f : whale ? 0.6f : 0.85f)), P(x0 + len * 0.66f, cy - bodyH * 0.36f)], 0.4f);
            ArtStyle.Shape(c, dorsal, skin);
        }

        SKPath body;
        // Each species has its own head: blunt for the sperm whale, a raised round forehead for
        // the beluga, and a low beak in front of the forehead for the rest.
        if (sperm)
            body = Paths.SmoothLoop([P(x0, cy - bodyH * 0.3f), P(x0 + len * 0.3f, cy - bodyH * 0.5f), P(x0 + len, cy - bodyH * 0.15f), P(x0 + len, cy + bodyH * 0.1f), P(x0 + len * 0.4f, cy + bodyH * 0.5f), P(x0 + len * 0.05f, cy + bodyH * 0.35f)], 0.7f);
        else if (beluga)
            body = Paths.SmoothLoop([P(x0 + len * 0.02f, cy + bodyH * 0.05f), P(x0 + len * 0.08f, cy - bodyH * 0.42f), P(x0 + len * 0.3f, cy - bodyH * 0.5f), P(x0 + len, cy - bodyH * 0.12f), P(x0 + len, cy + bodyH * 0.1f), P(x0 + len * 0.4f, cy + bodyH * 0.5f), P(x0 + len * 0.1f, cy + bodyH * 0.32f)], 0.9f);
        else
            body = Paths.SmoothLoop([P(x0, cy + bodyH * 0.08f), P(x0 + len * 0.14f, cy - bodyH * 0.02f), P(x0 + len * 0.25f, cy - bodyH * 0.44f), P(x0 + len * 0.55f, cy - bodyH * 0.5f), P(x0 + len, cy - bodyH * 0.12f), P(x0 + len, cy + bodyH * 0.1f), P(x0 + len * 0.5f, cy + bodyH * 0.5f), P(x0 + len * 0.16f, cy + bodyH * 0.3f)], 0.85f);
        // Exactly one branch above has created the path, and this block disposes of it once the
        // skin, marks and highlight are done.
        using (body)
        {
            ArtStyle.Shape(c, body, skin);
            ArtStyle.Clipped(c, body, cc =>
            {
                if (orca)
                {
                    // The white patch lies behind and above the place where the eye is drawn
                    // later.
                    ArtStyle.Oval(cc, new SKRect(x0 + len * 0.16f, cy - bodyH * 0.32f, x0 + len * 0.3f, cy - bodyH * 0.12f), SKColors.White);
                    using var belly = Paths.Oval(new SKRect(x0, cy + bodyH * 0.1f, x0 + len * 0.8f, cy + bodyH * 0.9f));
                    ArtStyle.Fill(cc, belly, SKColors.White);
                }
                else
                {
                    using var belly = Paths.Oval(new SKRect(x0, cy + bodyH * 0.12f, x0 + len * 0.9f, cy + bodyH * 1.0f));
                    ArtStyle.Fill(cc, belly, Palette.WithAlpha(SKColors.White, 0.7f));
                    // Five throat grooves for whales other than the sperm whale, starting 0.2 to
                    // 0.44 of the body height below the centre, on the pale belly.
                    if (whale && !sperm)
                        for (var i = 0; i < 5; i++)
                            ArtStyle.Line2(cc, x0 + len * 0.08f, cy + bodyH * (0.2f + i * 0.06f), x0 + len * 0.55f, cy + bodyH * (0.22f + i * 0.06f), ArtStyle.Line * 0.5f, Palette.WithAlpha(Palette.Outline, 0.35f));
                }
            });
            ArtStyle.Highlight(c, body, 0.5f);
        }

        var fin = P(x0 + len * 0.3f, cy + bodyH * 0.22f);
        c.Save();
        c.RotateDegrees(-swing * 14f, fin.X, fin.Y);
        using (var pect = Paths.SmoothLoop([fin, P(fin.X + len * 0.14f, fin.Y + bodyH * 0.5f), P(fin.X + len * 0.12f, fin.Y)], 0.5f))
            ArtStyle.Shape(c, pect, skin);
        c.Restore();
        var er = Math.Clamp(bodyH * 0.09f, 1.5f, 8f);
        // The sperm whale's eye and blush move back by a tenth of the length to make room for its
        // long head.
        ArtStyle.Eye(c, x0 + len * (sperm ? 0.3f : 0.2f), cy + bodyH * 0.02f, er);
        ArtStyle.Blush(c, x0 + len * (sperm ? 0.34f : 0.24f), cy + bodyH * 0.18f, er, er * 0.5f);
        using var mouth = new SKPathBuilder();
        mouth.MoveTo(x0 + len * 0.02f, cy + bodyH * 0.12f);
        mouth.QuadTo(x0 + len * 0.08f, cy + bodyH * 0.2f, x0 + len * 0.14f, cy + bodyH * 0.12f);
        using var mp = mouth.Detach();
        ArtStyle.Stroke(c, mp, Palette.Outline, ArtStyle.Line * 0.8f);
    }
}
