/*
 * Draws a visitor as layered vector shapes from a look and one of seven frames. Paint works out
 * the body's measurements once, then sends the frame to Front (front and back views) or Side
 * (facing left), which place the limbs and torso and leave face, hair and hat to Head. Nothing is
 * kept between calls: what the parts need travels in the look, the Body and the arguments. Later
 * shapes cover earlier ones, so the order of calls decides what is hidden. Y grows downwards, and
 * many lengths on the head are shares of its radius r, which fits them to children and adults
 * alike.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Draws one frame of a visitor look: a chibi figure, feet on the bottom edge of the sprite.</summary>
/// <remarks>The floor lifts a visitor's picture by half its height so that its position is where the feet stand;
/// every frame of a look therefore has one size and one foot line.</remarks>
internal static class VisitorPainter
{
    /// <summary>
    /// IsChild alone picks the size. Build widens the figure inside the sprite but not the sprite
    /// itself, so check any wider shape against 30 and 24.
    /// </summary>
    public const float AdultWidth = 30f, AdultHeight = 48f, ChildWidth = 24f, ChildHeight = 36f;

    /// <summary>A frame's sprite size in stage units.</summary>
    public static (float Width, float Height) SizeOf(VisitorLook look) =>
        look.IsChild ? (ChildWidth, ChildHeight) : (AdultWidth, AdultHeight);

    /// <summary>
    /// Measurements shared by the parts, counted from the sprite's top left corner. For an adult
    /// HeadCy is 13.3, TorsoTop 20.3, HipY 33.9 and FootY 46.8; for a child they are 12.3, 18.3,
    /// 26.9 and 34.8.
    /// </summary>
    private readonly record struct Body(
        float Cx, float HeadCy, float HeadR, float TorsoTop, float TorsoW, float TorsoH, float HipY, float FootY,
        float LegW, float ArmW);

    public static void Paint(SKCanvas canvas, VisitorLook look, VisitorFrame frame)
    {
        var (w, h) = SizeOf(look);
        var headR = look.IsChild ? 7.2f : 8.2f;
        // Room above the head for spikes, buns and pompoms.
        var headCy = 5.1f + headR;
        // The torso starts 1.2 above the bottom of the head circle, so the head, drawn later,
        // overlaps it and no gap shows at the neck.
        var torsoTop = headCy + headR - 1.2f;
        var torsoH = look.IsChild ? 8.6f : 13.6f;
        // Build scales the torso in full but the legs by its square root, so they thicken less: at
        // 1.3 the torso is 30 percent wider, the legs about 14. FootY stays 1.2 above the bottom
        // edge, which leaves room for the shadow's lower rim at FootY + 1.1.
        var b = new Body(
            w / 2f, headCy, headR, torsoTop,
            (look.IsChild ? 9.6f : 11.6f) * look.Build, torsoH, torsoTop + torsoH, h - 1.2f,
            (look.IsChild ? 3.5f : 4.4f) * MathF.Sqrt(look.Build), look.IsChild ? 2.8f : 3.1f);

        switch (frame)
        {
            case VisitorFrame.FrontStand:
                Front(canvas, look, b, 0, back: false);
                break;
            case VisitorFrame.FrontStep:
                Front(canvas, look, b, 1, back: false);
                break;
            case VisitorFrame.BackStand:
                Front(canvas, look, b, 0, back: true);
                break;
            case VisitorFrame.BackStep:
                Front(canvas, look, b, 1, back: true);
                break;
            case VisitorFrame.SideStand:
                Side(canvas, look, b, 0f);
                break;
            case VisitorFrame.SideStep:
                Side(canvas, look, b, 1f);
                break;
            case VisitorFrame.SideStep2:
                Side(canvas, look, b, -0.55f);
                break;
        }
    }

    // ---- front and back -------------------------------------------------------------------------------------

    private static void Front(SKCanvas canvas, VisitorLook look, Body b, int step, bool back)
    {
        // On a step the whole figure rises by 0.6. Shadow gets the opposite offset and so stays on
        // the ground, and Save and Restore keep the shift from reaching anything drawn on the
        // canvas afterwards.
        var bob = step == 1 ? -0.6f : 0f;
        canvas.Save();
        canvas.Translate(0, bob);
        Shadow(canvas, b, -bob);

        // From the front this hair lies behind everything, so it comes before the body; from the
        // back it hangs over torso and arms and comes just before the head.
        if (!back)
            BackHair(canvas, look, b, b.Cx, front: true);

        // Legs: on a step the left foot is lifted and the leg foreshortened; the floor mirrors every other step.
        var gap = b.LegW * 0.55f;
        // The centres of the legs lie 1.1 leg widths apart, which leaves a narrow slit between
        // them. Their tops start 1 above the hip line, under the cloth that Torso draws
        // afterwards.
        Leg(canvas, look, b, b.Cx - gap, b.HipY - 1f, b.FootY - (step == 1 ? 1.8f : 0f));
        Leg(canvas, look, b, b.Cx + gap, b.HipY - 1f, b.FootY);

        // From behind, the bag goes in before the torso, which hides its inner side. From the
        // front it comes after torso and arms, with its strap across the chest.
        if (look.Bag is { } bagBack && back)
            Bag(canvas, bagBack, b.Cx + b.TorsoW * 0.55f, b.HipY - 1.5f);

        Torso(canvas, look, b, b.Cx, b.TorsoW);

        // Arms swing: forward on one side reads as shorter and lifted from the front.
        var swing = step == 1 ? 1f : 0f;
        Arm(canvas, look, b, b.Cx - b.TorsoW / 2f + 0.6f, -1, swing * -1.6f, swing * 1.2f);
        Arm(canvas, look, b, b.Cx + b.TorsoW / 2f - 0.6f, 1, swing * 0.9f, 0f);

        if (look.Bag is { } bag && !back)
        {
            ArtStyle.Line2(canvas, b.Cx - b.TorsoW * 0.35f, b.TorsoTop + 0.8f, b.Cx + b.TorsoW * 0.42f, b.HipY - 2f, 1.1f,
                Palette.Darken(bag, 0.25f));
            Bag(canvas, bag, b.Cx + b.TorsoW * 0.55f, b.HipY - 1.5f);
        }

        if (back)
            BackHair(canvas, look, b, b.Cx, front: false);
        Head(canvas, look, b, b.Cx, back ? HeadView.Back : HeadView.Front);
        canvas.Restore();
    }

    // ---- side (facing left) ---------------------------------------------------------------------------------

    private static void Side(SKCanvas canvas, VisitorLook look, Body b, float stride)
    {
        var bob = stride != 0 ? -0.5f : 0f;
        canvas.Save();
        canvas.Translate(0, bob);
        Shadow(canvas, b, -bob);

        // Shifted a little towards the face, so a ponytail behind still fits the frame.
        var cx = b.Cx - 0.4f;
        // From the side the body is narrower, at 72 percent of its front width.
        var torsoW = b.TorsoW * 0.72f;
        // A positive angle swings a limb to the left, which is forwards. Stride 1 puts the near
        // leg 24 degrees ahead and the far leg 24 behind; stride -0.55 swaps them at 13.2 degrees.
        // Each arm swings against the leg of its own side, at nine tenths of the angle.
        var legAngle = 24f * stride;
        var farShade = 0.16f;

        // Far limbs first, a little darker, then the body, then the near limbs.
        SideArm(canvas, look, b, cx + 0.4f, legAngle * 0.9f, farShade);
        SideLeg(canvas, look, b, cx + 0.9f, -legAngle, farShade);
        if (look.Bag is { } bag)
            Bag(canvas, bag, cx + torsoW * 0.55f, b.HipY - 1.8f);
        SideLeg(canvas, look, b, cx - 0.6f, legAngle, 0f);
        Torso(canvas, look, b, cx, torsoW);
        SideArm(canvas, look, b, cx - 0.2f, -legAngle * 0.9f, 0f);
        // The hair covers the near arm where they meet, and the head then covers the hair's front
        // part. Both take the same shift of 0.4 towards the face, so change it for the two
        // together.
        BackHair(canvas, look, b, cx - 0.4f, front: false, side: true);
        Head(canvas, look, b, cx - 0.4f, HeadView.Side);
        canvas.Restore();
    }

    // ---- parts ----------------------------------------------------------------------------------------------

    private static void Shadow(SKCanvas canvas, Body b, float dy)
    {
        var r = b.TorsoW * 0.62f;
        ArtStyle.Oval(canvas, new SKRect(b.Cx - r, b.FootY - 1.3f + dy, b.Cx + r, b.FootY + 1.1f + dy),
            Palette.WithAlpha(Palette.SeaAbyss, 0.28f));
    }

    /// <summary>
    /// Leg and SideLeg both ask for the lower part, so shorts give bare skin here and the cloth is
    /// laid over it as a second shape. Skirts and dresses leave the whole leg in the skin colour.
    /// </summary>
    private static SKColor LegColor(VisitorLook look, bool lower) => look.LegWear switch
    {
        LegWear.Trousers => look.Bottom,
        LegWear.Shorts => lower ? look.Skin : look.Bottom,
        _ => look.Skin,
    };

    private static void Leg(SKCanvas canvas, VisitorLook look, Body b, float x, float top, float foot)
    {
        var lw = b.LegW;
        using (var leg = Paths.RoundRect(new SKRect(x - lw / 2f, top, x + lw / 2f, foot - 1.2f), lw * 0.45f))
            ArtStyle.Shape(canvas, leg, LegColor(look, lower: true));
        // The shorts take 45 percent of the leg's present height, so they shrink with a lifted
        // leg: for an adult 6.3 when standing, 5.4 on the raised side. They are 0.3 wider on each
        // side to hide the leg's edge.
        if (look.LegWear == LegWear.Shorts)
        {
            using var shorts = Paths.RoundRect(new SKRect(x - lw / 2f - 0.3f, top, x + lw / 2f + 0.3f, top + (foot - top) * 0.45f), 1.2f);
            ArtStyle.Shape(canvas, shorts, look.Bottom);
        }

        // The leg ends 1.2 above the foot line and the shoe starts 2.6 above it, so the shoe,
        // drawn last, hides the leg's rounded end.
        using var shoe = Paths.Oval(new SKRect(x - lw * 0.68f, foot - 2.6f, x + lw * 0.68f, foot + 0.2f));
        ArtStyle.Shape(canvas, shoe, look.Shoes);
    }

    private static void SideLeg(SKCanvas canvas, VisitorLook look, Body b, float hipX, float angleDeg, float shade)
    {
        // The length runs from 1.5 above the hip line to 1.2 above the foot line, 13.2 for an
        // adult. The shoe reaches 1.4 below that end, so a standing side view rests at FootY +
        // 0.2, the same as Leg.
        var length = b.FootY - 1.2f - (b.HipY - 1.5f);
        var a = angleDeg * MathF.PI / 180f;
        var hip = new SKPoint(hipX, b.HipY - 1.5f);
        // The knee lies halfway on the straight line from hip to foot, so the leg swings stiffly.
        // At 24 degrees an adult's foot moves about 5.4 sideways and rises about 1.1.
        var knee = new SKPoint(hipX - MathF.Sin(a) * length * 0.5f, hip.Y + MathF.Cos(a) * length * 0.5f);
        var foot = new SKPoint(hipX - MathF.Sin(a) * length, hip.Y + MathF.Cos(a) * length);
        var color = Palette.Darken(LegColor(look, lower: true), shade);
        using (var leg = Paths.Tube([hip, knee, foot], b.LegW, b.LegW * 0.9f))
            ArtStyle.Shape(canvas, leg, color);
        if (look.LegWear == LegWear.Shorts)
        {
            // The cloth ends halfway between hip and knee, plus 0.8 downwards, and is wider than
            // the leg so that no skin shows beside it.
            using var shorts = Paths.Tube([hip, new SKPoint((hip.X + knee.X) / 2f, (hip.Y + knee.Y) / 2f + 0.8f)], b.LegW + 0.8f, b.LegW + 0.6f);
            ArtStyle.Shape(canvas, shorts, Palette.Darken(look.Bottom, shade));
        }

        // The toe points the way the visitor faces: left.
        using var shoe = Paths.Oval(new SKRect(foot.X - b.LegW * 1.05f, foot.Y - 1.4f, foot.X + b.LegW * 0.6f, foot.Y + 1.4f));
        ArtStyle.Shape(canvas, shoe, Palette.Darken(look.Shoes, shade));
    }

    private static void Torso(SKCanvas canvas, VisitorLook look, Body b, float cx, float width)
    {
        var top = b.TorsoTop;
        var bottom = b.HipY;
        if (look.LegWear is LegWear.Skirt or LegWear.Dress)
        {
            // The skirt flares from the waist and covers the top of the legs.
            var flare = width * 0.2f + 1.6f;
            // The hem lies 46 percent of the way from hip to foot, about 39.8 for an adult. At a
            // torso width of 11.6 the flare adds 3.9 on each side, so the hem is about 19.4 wide.
            var skirtBottom = bottom + (b.FootY - bottom) * 0.46f;
            using var skirt = Paths.SmoothLoop(
            [
                new SKPoint(cx - width / 2f + 0.4f, bottom - 2.5f), new SKPoint(cx + width / 2f - 0.4f, bottom - 2.5f),
                new SKPoint(cx + width / 2f + flare, skirtBottom), new SKPoint(cx, skirtBottom + 0.6f),
                new SKPoint(cx - width / 2f - flare, skirtBottom),
            ], 0.35f);
            ArtStyle.Shape(canvas, skirt, look.Bottom);
        }
        else
        {
            // This block reaches 1.2 below the hip line to cover the tops of the legs, and 3 above
            // it so that the shirt overlaps it.
            using var hips = Paths.RoundRect(new SKRect(cx - width / 2f + 0.3f, bottom - 3f, cx + width / 2f - 0.3f, bottom + 1.2f), 1.4f);
            ArtStyle.Shape(canvas, hips, look.Bottom);
        }

        var shirtBottom = look.LegWear == LegWear.Dress ? bottom - 1.5f : bottom - 1.2f;
        // The shirt comes after skirt or hips and hides their upper edge: a skirt starts 2.5 above
        // the hip line, while the shirt ends 1.2 above it, or 1.5 for a dress. The cap of 4.2 on
        // the corner radius matters for wide torsos; the narrow side view stays below it.
        using var shirt = Paths.RoundRect(new SKRect(cx - width / 2f, top, cx + width / 2f, shirtBottom), Math.Min(width * 0.38f, 4.2f));
        ArtStyle.Shape(canvas, shirt, look.Top);
        // The band is twice as wide as the shirt and is cut to it, so it follows the shirt's
        // rounded outline. It runs from 45 to 62 percent of the shirt's height.
        if (look.Stripe)
            ArtStyle.Clipped(canvas, shirt, c =>
                ArtStyle.Fill(c, Rect(cx - width, top + (shirtBottom - top) * 0.45f, cx + width, top + (shirtBottom - top) * 0.62f),
                    Palette.Lighten(look.Top, 0.55f)));
        ArtStyle.Highlight(canvas, shirt, 0.35f);
    }

    /// <summary>
    /// The last argument is the y of the lower edge, not a height. The path returned belongs to the
    /// caller.
    /// </summary>
    private static SKPath Rect(float l, float t, float r, float bottom)
    {
        using var pb = new SKPathBuilder();
        pb.AddRect(new SKRect(l, t, r, bottom), SKPathDirection.Clockwise);
        return pb.Detach();
    }

    /// <summary>A front or back arm hanging from the shoulder; side -1 left, +1 right; lift raises the hand.</summary>
    private static void Arm(SKCanvas canvas, VisitorLook look, Body b, float shoulderX, int side, float lift, float outward)
    {
        // A negative lift raises the hand, since y grows downwards: on a step an adult's left hand
        // goes from 33.5 up to 31.9, while the right one sinks to 34.4. The elbow is pushed 0.5
        // outwards from the middle, which gives the arm a slight bend.
        var shoulder = new SKPoint(shoulderX, b.TorsoTop + 1.8f);
        var hand = new SKPoint(shoulderX + side * (1.6f + outward), b.HipY - 0.4f + lift);
        var elbow = new SKPoint((shoulder.X + hand.X) / 2f + side * 0.5f, (shoulder.Y + hand.Y) / 2f);
        DrawArm(canvas, look, b, shoulder, elbow, hand, 0f);
    }

    private static void SideArm(SKCanvas canvas, VisitorLook look, Body b, float shoulderX, float angleDeg, float shade)
    {
        var length = b.HipY - 0.4f - (b.TorsoTop + 1.8f);
        var a = angleDeg * MathF.PI / 180f;
        var shoulder = new SKPoint(shoulderX, b.TorsoTop + 1.8f);
        var elbow = new SKPoint(shoulderX - MathF.Sin(a) * length * 0.5f, shoulder.Y + MathF.Cos(a) * length * 0.5f);
        // The hand swings 1.2 times as far as the elbow, which bends the arm: at full stride the
        // elbow is at 21.6 degrees and the hand at 25.9. With an angle of zero the arm hangs
        // straight.
        var hand = new SKPoint(shoulderX - MathF.Sin(a * 1.2f) * length, shoulder.Y + MathF.Cos(a * 1.2f) * length * 0.96f);
        DrawArm(canvas, look, b, shoulder, elbow, hand, shade);
    }

    private static void DrawArm(SKCanvas canvas, VisitorLook look, Body b, SKPoint shoulder, SKPoint elbow, SKPoint hand, float shade)
    {
        var sleeve = Palette.Darken(look.Top, shade);
        // A short sleeve needs the whole arm in skin first and then a cuff over the upper half of
        // the upper arm, a little thicker so that it covers the skin. A long sleeve is one tube in
        // the shirt's colour.
        if (look.ShortSleeves)
        {
            using (var arm = Paths.Tube([shoulder, elbow, hand], b.ArmW * 0.86f, b.ArmW * 0.8f))
                ArtStyle.Shape(canvas, arm, Palette.Darken(look.Skin, shade));
            using var cuff = Paths.Tube([shoulder, new SKPoint((shoulder.X + elbow.X) / 2f, (shoulder.Y + elbow.Y) / 2f + 0.6f)], b.ArmW + 0.4f, b.ArmW + 0.3f);
            ArtStyle.Shape(canvas, cuff, sleeve);
        }
        else
        {
            using var arm = Paths.Tube([shoulder, elbow, hand], b.ArmW, b.ArmW * 0.9f);
            ArtStyle.Shape(canvas, arm, sleeve);
        }

        // The hand comes last, over the open end of the sleeve, and takes the same shade as the
        // arm, so a far hand is darkened too.
        ArtStyle.Ball(canvas, hand.X, hand.Y + 0.3f, b.ArmW * 0.55f, Palette.Darken(look.Skin, shade), 0.9f);
    }

    private static void Bag(SKCanvas canvas, SKColor color, float x, float y)
    {
        using var bag = Paths.RoundRect(new SKRect(x - 2.6f, y - 2.4f, x + 2.6f, y + 2.6f), 1.4f);
        ArtStyle.Shape(canvas, bag, color);
        ArtStyle.Line2(canvas, x - 2.2f, y - 0.6f, x + 2.2f, y - 0.6f, 0.7f, Palette.Darken(color, 0.3f));
    }

    /// <summary>
    /// The seven frames come down to these three views: stand and step share a head, and only the
    /// body changes its pose.
    /// </summary>
    private enum HeadView
    {
        Front,
        Back,
        Side,
    }

    /// <summary>Hair that hangs behind the head and shoulders (long hair, bobs, ponytails seen from behind or the side).</summary>
    private static void BackHair(SKCanvas canvas, VisitorLook look, Body b, float cx, bool front, bool side = false)
    {
        var r = b.HeadR;
        var cy = b.HeadCy;
        var hair = look.Hair;
        // Cuts without a case here get their hair from HairPath alone. So does a bob seen from
        // behind, where the cap of hair already reaches low, and a ponytail seen from the front,
        // where the head would hide it.
        switch (look.HairStyle)
        {
            case HairStyle.Long:
            {
                // Long hair falls 7 below the top of an adult's torso and 4.5 below a child's,
                // whose torso is shorter.
                var bottom = b.TorsoTop + (look.IsChild ? 4.5f : 7f);
                // From the side the hair starts just left of the head's centre and runs to the
                // right, so it stays at the back and leaves the chest free.
                var left = side ? cx - r * 0.1f : cx - r - 1.1f;
                using var path = Paths.RoundRect(new SKRect(left, cy - r * 0.4f, cx + r + 1.1f, bottom), r * 0.7f);
                ArtStyle.Shape(canvas, path, hair);
                break;
            }
            case HairStyle.Bob when front || side:
            {
                var left = side ? cx - r * 0.1f : cx - r - 1.3f;
                using var path = Paths.RoundRect(new SKRect(left, cy - r * 0.3f, cx + r + 1.3f, cy + r * 0.95f), r * 0.6f);
                ArtStyle.Shape(canvas, path, hair);
                break;
            }
            // This case must stand before the next one: Side passes front as false as well, so the
            // other order would draw the tail hanging down the middle of the back.
            case HairStyle.Ponytail when side:
            {
                using var tail = Paths.Tube([new SKPoint(cx + r * 0.8f, cy - r * 0.45f), new SKPoint(cx + r + 2.4f, cy),
                    new SKPoint(cx + r + 1.8f, cy + r * 0.95f)], 3.4f, 1.4f);
                ArtStyle.Shape(canvas, tail, hair);
                break;
            }
            // Seen from behind, the tail starts inside the head's outline, and Head then covers
            // its upper part, so it seems to come out from under the hair.
            case HairStyle.Ponytail when !front:
            {
                using var tail = Paths.Tube([new SKPoint(cx, cy - r * 0.2f), new SKPoint(cx + 0.8f, cy + r * 0.8f),
                    new SKPoint(cx - 0.3f, cy + r * 1.45f)], 4.2f, 1.8f);
                ArtStyle.Shape(canvas, tail, hair);
                break;
            }
        }
    }

    private static void Head(SKCanvas canvas, VisitorLook look, Body b, float cx, HeadView view)
    {
        var r = b.HeadR;
        var cy = b.HeadCy;
        var skin = look.Skin;

        // The ears come before the head, which hides their inner halves. From behind neither ears
        // nor face are drawn.
        if (view == HeadView.Front)
        {
            ArtStyle.Ball(canvas, cx - r + 0.3f, cy + r * 0.12f, r * 0.24f, skin, 0.9f);
            ArtStyle.Ball(canvas, cx + r - 0.3f, cy + r * 0.12f, r * 0.24f, skin, 0.9f);
        }

        using (var head = Paths.Oval(new SKRect(cx - r, cy - r, cx + r, cy + r * 0.96f)))
        {
            ArtStyle.Shape(canvas, head, skin);
            ArtStyle.Highlight(canvas, head, 0.3f);
        }

        // The face goes on before the hair so that the fringe can fall over the brow.
        if (view == HeadView.Front)
            FrontFace(canvas, look, cx, cy, r);
        else if (view == HeadView.Side)
            SideFace(canvas, look, cx, cy, r);

        // HairPath hands over a path that this method must dispose of. A null means that no shape
        // could be made; the head is then drawn without hair on top.
        using (var hairPath = HairPath(look, view, cx, cy, r))
        {
            if (hairPath is not null)
            {
                ArtStyle.Shape(canvas, hairPath, Palette.Lighten(look.Hair, 0.18f), Palette.Darken(look.Hair, 0.12f));
                ArtStyle.Highlight(canvas, hairPath, look.IsElder ? 0.25f : 0.45f);
            }
        }

        // From the side the ear sits on the front edge of the hair, so it has to come after the
        // hair or it would be covered.
        if (view == HeadView.Side)
            ArtStyle.Ball(canvas, cx + r * 0.22f, cy + r * 0.18f, r * 0.22f, skin, 0.8f);

        // The hat goes over the hair, which stays visible below it, and the glasses go on last so
        // that neither fringe nor brim hides them.
        Hat(canvas, look, view, cx, cy, r);

        if (look.Glasses && view != HeadView.Back)
            Glasses(canvas, view, cx, cy, r);
    }

    private static void FrontFace(SKCanvas canvas, VisitorLook look, float cx, float cy, float r)
    {
        // Glasses uses the same eye position, 0.38 r to each side and 0.16 r below the centre.
        // Change both together, or the lenses no longer sit round the eyes.
        var ey = cy + r * 0.16f;
        var dx = r * 0.38f;
        if (look.IsElder)
        {
            // Smiling closed eyes read as kindly at this size.
            ArtStyle.Line2(canvas, cx - dx - 1f, ey, cx - dx + 1f, ey, 0.8f);
            ArtStyle.Line2(canvas, cx + dx - 1f, ey, cx + dx + 1f, ey, 0.8f);
        }
        else
        {
            ArtStyle.DotEye(canvas, cx - dx, ey, r * 0.14f);
            ArtStyle.DotEye(canvas, cx + dx, ey, r * 0.14f);
        }

        ArtStyle.Blush(canvas, cx - r * 0.6f, cy + r * 0.45f, r * 0.18f, r * 0.1f);
        ArtStyle.Blush(canvas, cx + r * 0.6f, cy + r * 0.45f, r * 0.18f, r * 0.1f);
        Smile(canvas, cx, cy + r * 0.5f, r * 0.16f);
    }

    private static void SideFace(SKCanvas canvas, VisitorLook look, float cx, float cy, float r)
    {
        // The single visible eye lies 0.52 r towards the face. Glasses repeats this offset for its
        // lens, so the two must stay equal.
        var ex = cx - r * 0.52f;
        var ey = cy + r * 0.16f;
        if (look.IsElder)
            ArtStyle.Line2(canvas, ex - 0.9f, ey, ex + 0.9f, ey, 0.8f);
        else
            ArtStyle.DotEye(canvas, ex, ey, r * 0.14f);
        ArtStyle.Blush(canvas, cx - r * 0.4f, cy + r * 0.48f, r * 0.16f, r * 0.09f);
        Smile(canvas, cx - r * 0.74f, cy + r * 0.52f, r * 0.1f);
    }

    private static void Smile(SKCanvas canvas, float x, float y, float w)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(x - w, y);
        // A quadratic curve reaches only half the depth of its control point, so the mouth dips by
        // 0.55 w: about 0.7 for an adult seen from the front.
        pb.QuadTo(x, y + w * 1.1f, x + w, y);
        using var path = pb.Detach();
        ArtStyle.Stroke(canvas, path, Palette.Outline, 0.7f);
    }

    /// <summary>The hair over the head for a view: the head oval, slightly enlarged, cut to the hair's region.</summary>
    private static SKPath? HairPath(VisitorLook look, HeadView view, float cx, float cy, float r)
    {
        var style = look.HairStyle;
        // Hair stands out from the head by this much, so it reads as volume and not as paint on
        // the skin. Curly hair takes a star with radii r + 2.2 and r + 0.9, whose points make the
        // curls.
        var grow = style == HairStyle.Curly ? 2.2f : 1f;
        using var outer = style == HairStyle.Curly
            ? Paths.Star(cx, cy - 0.6f, 11, r + grow, r + grow - 1.3f, 0f)
            : Paths.Oval(new SKRect(cx - r - grow, cy - r - grow * 1.3f, cx + r + grow, cy + r + 0.4f));

        using var region = new SKPathBuilder();
        // The region may reach well past the head, here 6 above it and 3 to each side below,
        // because the intersection with the outer shape trims it. Its shapes run clockwise, so
        // under the default winding rule overlapping ones join and do not cut holes.
        var top = cy - r - 6f;
        switch (view)
        {
            case HeadView.Back:
            {
                var drop = style switch
                {
                    HairStyle.Thinning => 0.2f,
                    HairStyle.Short or HairStyle.Spiky => 0.45f,
                    _ => 0.75f,
                };
                if (style == HairStyle.Thinning)
                {
                    // What is left of the hair: a wavy band low round the back of the head.
                    region.AddRect(new SKRect(cx - r - 3, cy + r * 0.05f, cx + r + 3, cy + r * 0.55f), SKPathDirection.Clockwise);
                    // The bumps are 0.45 r apart and 0.52 r wide, so they overlap and give the
                    // band a wavy upper edge without gaps. Nothing is added above them, which
                    // leaves the crown bald.
                    for (var i = -2; i <= 2; i++)
                        region.AddCircle(cx + i * r * 0.45f, cy + r * 0.05f, r * 0.26f, SKPathDirection.Clockwise);
                }
                else
                {
                    region.AddRect(new SKRect(cx - r - 3, top, cx + r + 3, cy + r * drop), SKPathDirection.Clockwise);
                }

                break;
            }
            case HeadView.Front:
            {
                // The fringe line is the centre of the bumps below it, which hang another 0.26 r:
                // to 0.04 r below the head's centre, just by the eyes. Curly hair starts higher
                // and ends 0.04 r above the centre.
                var fringe = cy - r * (style == HairStyle.Curly ? 0.3f : 0.22f);
                var sideDrop = style switch
                {
                    HairStyle.Bob or HairStyle.Long => r * 0.8f,
                    HairStyle.Thinning => r * 0.2f,
                    HairStyle.Ponytail or HairStyle.Bun => r * 0.15f,
                    _ => r * 0.05f,
                };
                if (style != HairStyle.Thinning)
                {
                    region.AddRect(new SKRect(cx - r - 3, top, cx + r + 3, fringe), SKPathDirection.Clockwise);
                    // A scalloped fringe: little bumps along the fringe line.
                    for (var i = -2; i <= 2; i++)
                        region.AddCircle(cx + i * r * 0.42f, fringe, r * 0.26f, SKPathDirection.Clockwise);
                }

                if (style == HairStyle.Thinning)
                {
                    // Two soft tufts above the ears.
                    region.AddCircle(cx - r * 0.98f, cy - r * 0.08f, r * 0.4f, SKPathDirection.Clockwise);
                    region.AddCircle(cx + r * 0.98f, cy - r * 0.08f, r * 0.4f, SKPathDirection.Clockwise);
                }
                else
                {
                    var sideW = style is HairStyle.Bob or HairStyle.Long ? 2.6f : 1.7f;
                    // Two strips frame the face, running down from above the head to sideDrop. For
                    // a bob or long hair they end 0.8 r below the centre and meet the hair that
                    // BackHair has drawn behind.
                    region.AddRect(new SKRect(cx - r - 3, top, cx - r + sideW, cy + sideDrop), SKPathDirection.Clockwise);
                    region.AddRect(new SKRect(cx + r - sideW, top, cx + r + 3, cy + sideDrop), SKPathDirection.Clockwise);
                }

                break;
            }
            case HeadView.Side:
            {
                var back = style switch
                {
                    HairStyle.Bob or HairStyle.Long => r * 0.9f,
                    HairStyle.Thinning => r * 0.25f,
                    _ => r * 0.5f,
                };
                if (style == HairStyle.Thinning)
                {
                    // A crescent at the back of the head.
                    region.AddCircle(cx + r * 0.85f, cy + r * 0.05f, r * 0.6f, SKPathDirection.Clockwise);
                }
                else
                {
                    // Over the crown, a fringe sweeping down across the brow, and down the back of the head.
                    region.AddPoly(
                    [
                        new SKPoint(cx - r - 3, top), new SKPoint(cx + r + 3, top), new SKPoint(cx + r + 3, cy + back),
                        new SKPoint(cx + r * 0.2f, cy + back), new SKPoint(cx + r * 0.02f, cy + r * 0.05f),
                        new SKPoint(cx - r * 0.35f, cy - r * 0.22f), new SKPoint(cx - r * 0.7f, cy - r * 0.3f), new SKPoint(cx - r - 3, cy - r * 0.42f),
                    ], true);
                }

                break;
            }
        }

        using var regionPath = region.Detach();
        // The intersection is a path of its own, so it outlives the two shapes disposed of at the
        // end of this method. The caller owns what is returned.
        var hair = outer.Op(regionPath, SKPathOp.Intersect);
        if (hair is null)
            return null;

        // Extras that stand out of the head's outline.
        using var extra = new SKPathBuilder();
        var hasExtra = false;
        if (look.Headwear != Headwear.None)
        {
            // A hat sits where spikes or a bun would stand.
        }
        else if (style == HairStyle.Spiky && view != HeadView.Back)
        {
            for (var i = -2; i <= 2; i++)
            {
                // Five spikes stand 0.38 r apart with bases 0.6 r wide, so they overlap at the
                // foot. Their tips end 2.6 above the head and lean outwards by up to 0.8.
                var x = cx + i * r * 0.38f;
                extra.AddPoly([new SKPoint(x - r * 0.3f, cy - r * 0.7f), new SKPoint(x + i * 0.4f, cy - r - 2.6f), new SKPoint(x + r * 0.3f, cy - r * 0.7f)], true);
            }

            hasExtra = true;
        }
        else if (style == HairStyle.Bun)
        {
            // From the side the bun moves 0.45 r to the right, towards the back of the head.
            var bx = view == HeadView.Side ? cx + r * 0.45f : cx;
            extra.AddCircle(bx, cy - r + 0.2f, r * 0.38f, SKPathDirection.Clockwise);
            hasExtra = true;
        }

        if (!hasExtra)
            return hair;
        using var extraPath = extra.Detach();
        // Joining hair and extras into one path leaves no edge between them when Head shades the
        // shape. If the union fails, the plain hair is still returned.
        var joined = hair.Op(extraPath, SKPathOp.Union);
        if (joined is null)
            return hair;
        // The joined path replaces the first one, which nobody else will dispose of.
        hair.Dispose();
        return joined;
    }

    private static void Hat(SKCanvas canvas, VisitorLook look, HeadView view, float cx, float cy, float r)
    {
        var color = look.HatColor;
        switch (look.Headwear)
        {
            case Headwear.Cap:
            {
                // The dome's top lies r + 1.5 above the centre, just over the hair's oval at r +
                // 1.3, so that hair does not show through at the crown.
                using var dome = Dome(cx, cy, r + 0.9f, cy - r * 0.2f);
                ArtStyle.Shape(canvas, dome, color);
                ArtStyle.Highlight(canvas, dome, 0.4f);
                // From the side the brim points left, the way the visitor faces. From behind it is
                // hidden by the head, so the rectangle is empty and the brim is skipped.
                var brim = view switch
                {
                    HeadView.Front => new SKRect(cx - r * 0.95f, cy - r * 0.36f, cx + r * 0.95f, cy - r * 0.04f),
                    HeadView.Side => new SKRect(cx - r * 1.42f, cy - r * 0.36f, cx - r * 0.2f, cy - r * 0.08f),
                    _ => SKRect.Empty,
                };
                if (!brim.IsEmpty)
                {
                    using var brimPath = Paths.RoundRect(brim, 1.4f);
                    ArtStyle.Shape(canvas, brimPath, Palette.Darken(color, 0.15f));
                }

                break;
            }
            case Headwear.Beanie:
            {
                using var dome = Dome(cx, cy, r + 1f, cy - r * 0.12f);
                ArtStyle.Shape(canvas, dome, color);
                // The band covers the straight cut of the dome, which lies at 0.12 r above the
                // centre, inside the band's 0.38 r to 0.02 r.
                using var band = Paths.RoundRect(new SKRect(cx - r - 1.2f, cy - r * 0.38f, cx + r + 1.2f, cy - r * 0.02f), 1.6f);
                ArtStyle.Shape(canvas, band, Palette.Lighten(color, 0.3f));
                ArtStyle.Ball(canvas, cx + (view == HeadView.Side ? r * 0.2f : 0f), cy - r - 0.8f, r * 0.26f, Palette.Cream, 0.9f);
                break;
            }
            case Headwear.SunHat:
            {
                // The brim is narrower from the side because the head there sits 0.8 left of the
                // middle. A child's head is then at 11.2 with a brim of 10.8, which just fits;
                // 11.4 would run over the sprite's edge.
                var brimW = view == HeadView.Front || view == HeadView.Back ? r + 4.2f : r + 3.6f;
                using var brim = Paths.Oval(new SKRect(cx - brimW, cy - r * 0.5f, cx + brimW, cy - r * 0.02f));
                ArtStyle.Shape(canvas, brim, Palette.Lighten(color, 0.35f));
                // The crown goes over the brim, and the ribbon over the crown's foot, so the hat
                // is built from the bottom up.
                using var crown = Dome(cx, cy - r * 0.15f, r * 0.82f, cy - r * 0.3f);
                ArtStyle.Shape(canvas, crown, Palette.Lighten(color, 0.35f));
                using var ribbon = Paths.RoundRect(new SKRect(cx - r * 0.8f, cy - r * 0.58f, cx + r * 0.8f, cy - r * 0.36f), 0.6f);
                ArtStyle.Shape(canvas, ribbon, Palette.Darken(color, 0.1f), 0.6f);
                break;
            }
        }
    }

    /// <summary>The top of a circle down to a cut line.</summary>
    private static SKPath Dome(float cx, float cy, float r, float cut)
    {
        // The oval is 0.6 taller at the top than a circle. The cutting rectangle is larger than
        // the oval above and at the sides, so it trims at the cut line alone. Should the operation
        // fail, an empty path comes back, and callers need no null check.
        using var circle = Paths.Oval(new SKRect(cx - r, cy - r - 0.6f, cx + r, cy + r));
        using var cap = Rect(cx - r - 1, cy - r - 4, cx + r + 1, cut);
        return circle.Op(cap, SKPathOp.Intersect) ?? Paths.Oval(SKRect.Empty);
    }

    private static void Glasses(SKCanvas canvas, HeadView view, float cx, float cy, float r)
    {
        using var ring = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = Palette.Outline, StrokeWidth = 0.6f,
        };
        var ey = cy + r * 0.16f;
        var lens = r * 0.27f;
        if (view == HeadView.Front)
        {
            canvas.DrawCircle(cx - r * 0.38f, ey, lens, ring);
            canvas.DrawCircle(cx + r * 0.38f, ey, lens, ring);
            // The bridge joins the inner edges of the lenses, 0.11 r on each side of the middle:
            // about 1.8 long for an adult.
            canvas.DrawLine(cx - r * 0.38f + lens, ey, cx + r * 0.38f - lens, ey, ring);
        }
        else
        {
            canvas.DrawCircle(cx - r * 0.52f, ey, lens, ring);
            // Head leaves out the back view, so this branch draws the side: one lens, and an arm
            // that runs back to 0.15 r, where it ends on the ear.
            canvas.DrawLine(cx - r * 0.52f + lens, ey, cx + r * 0.15f, ey - 0.3f, ring);
        }
    }
}
