/*
 * Builds the list of common interface sprites, pairing a name from UiNames with a size and a
 * painter that draws on a canvas of the width and height it is given. Create is the entry point:
 * it fills one list, partly with inline painters and partly with the private drawing methods
 * below, appends the sprites of the sibling art classes, and wraps the result as the "interface"
 * family. The painters keep no mutable state between them; they share only the fixed colours
 * declared here and in Palette, so they do not depend on each other's order. ButtonColor, Card and
 * Hand are also called by TutorialArt, so a change to them alters the tutorial pictures too.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The common interface pictures named in <see cref="UiNames"/>.</summary>
public static class UiFamily
{
    /// <summary>
    /// The face of popups, list cells, cards and the level-up strip. TutorialArt.StripCream holds
    /// the same three bytes separately, so changing one alone makes the tutorial scene cards differ
    /// from these.
    /// </summary>
    private static readonly SKColor PanelCream = new(0xFF, 0xF7, 0xE8);
    /// <summary>
    /// The body of the grey button variants. It replaces the button's own colour entirely, so
    /// within one size the grey sprites look the same for each colour name.
    /// </summary>
    private static readonly SKColor Grey = new(0xBF, 0xBF, 0xC8);
    /// <summary>
    /// Shared by the close button and the attention badge, which therefore change colour together.
    /// </summary>
    private static readonly SKColor AlertRed = new(0xFF, 0x5E, 0x6E);

    /// <summary>A button colour by its name in <see cref="UiNames.ButtonColors"/>.</summary>
    public static SKColor ButtonColor(string color) => color switch
    {
        "緑" => new SKColor(0x7E, 0xD9, 0x7A),
        "橙" => new SKColor(0xFF, 0xB0, 0x5A),
        "青" => new SKColor(0x7C, 0xC4, 0xF8),
        _ => new SKColor(0xFF, 0x93, 0xC0),
    };

    /// <summary>
    /// Makes a fresh list on each call, and the entries keep the order in which they are added.
    /// Each size given here is the one its painter is laid out for: some painters use fixed units
    /// rather than fractions of w and h, so resizing an entry can mean editing its painter as well.
    /// </summary>
    public static PaintedFamily Create()
    {
        var list = new List<PaintedSprite>
        {
            new(UiNames.MoneyIcon, 40, 40, (c, w, h) => UiShapes.MoneyCoin(c, w / 2f, h / 2f - 1.5f, w * 0.42f)),
            new(UiNames.HeartCoinIcon, 40, 40, (c, w, h) => UiShapes.HeartCoin(c, w / 2f, h / 2f - 1.5f, w * 0.42f)),
            new(UiNames.TicketIcon, 44, 34, Ticket),
            new(UiNames.GemIcon, 40, 40, (c, w, h) => UiShapes.Gem(c, w / 2f, h / 2f + 1, w * 0.42f, new SKColor(0x7C, 0xE0, 0xF0))),
            new(UiNames.FloorHeartCoin, 32, 34, (c, w, h) =>
            {
                // The shadow goes down before the coin so that the coin covers its upper part. On
                // the 34-unit height it spans y 27 to 33, at the foot of the picture.
                ArtStyle.Oval(c, new SKRect(5, h - 7, w - 5, h - 1), Palette.WithAlpha(Palette.SeaAbyss, 0.3f));
                UiShapes.HeartCoin(c, w / 2f, h / 2f - 2, w * 0.4f);
            }),
        };

        // Adds three sprites for each pairing of size and colour: raised, pressed and grey. The
        // grey one has no pressed form.
        foreach (var size in UiNames.ButtonSizes)
        {
            // Only "大" gets the large measure; any other size name is drawn at 132 by 52, so a
            // third size would need its own case here.
            var (bw, bh) = size == "大" ? (220f, 72f) : (132f, 52f);
            foreach (var color in UiNames.ButtonColors)
            {
                // ButtonColor gives its pink to a name it does not list, so a colour added to
                // UiNames.ButtonColors without its own arm comes out pink rather than failing. The
                // local belongs to one turn of the loop, so each painter below keeps its own
                // colour.
                var body = ButtonColor(color);
                list.Add(new(UiNames.Button(size, color), bw, bh, (c, w, h) => Button(c, w, h, body, pressed: false)));
                // The face is darkened here, before Button derives its lip and gradient from it,
                // so the whole pressed button is slightly darker as well as lower.
                list.Add(new(UiNames.Button(size, color, UiNames.Pressed), bw, bh, (c, w, h) => Button(c, w, h, Palette.Darken(body, 0.08f), pressed: true)));
                list.Add(new(UiNames.Button(size, color, UiNames.Grey), bw, bh, (c, w, h) => Button(c, w, h, Grey, pressed: false)));
            }
        }

        list.Add(new(UiNames.CloseButton, 56, 56, (c, w, h) => Close(c, w, h, pressed: false)));
        list.Add(new(UiNames.CloseButtonPressed, 56, 56, (c, w, h) => Close(c, w, h, pressed: true)));

        // One painter serves the three popup sizes. Its margins are fixed units, so the rim and
        // title band keep the same thickness whatever the popup's size.
        list.Add(new(UiNames.PopupLarge, 600, 860, Popup));
        list.Add(new(UiNames.PopupMedium, 560, 620, Popup));
        list.Add(new(UiNames.PopupSmall, 520, 400, Popup));
        list.Add(new(UiNames.PopupFrame, 240, 180, Frame));
        list.Add(new(UiNames.PopupTitleBand, 380, 76, (c, w, h) => UiShapes.Ribbon(c, new SKRect(2, 4, w - 2, h - 2), Palette.Coral)));
        list.Add(new(UiNames.ListCell, 600, 130, (c, w, h) => UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 16, PanelCream, ArtStyle.Line * 1.5f, 0.25f)));
        // A single flat translucent colour has no edges or corners, so a sprite of 8 by 8 can be
        // stretched over any area without showing it.
        list.Add(new(UiNames.Dimmer, 8, 8, (c, w, h) => c.DrawColor(Palette.WithAlpha(Palette.SeaAbyss, 0.62f))));
        list.Add(new(UiNames.ToastBackground, 128, 32, ToastBand));

        list.Add(new(UiNames.AttentionBadge, 30, 30, Attention));
        list.Add(new(UiNames.NewBadge, 44, 44, (c, w, h) =>
        {
            using var burst = Paths.Star(w / 2f, h / 2f, 10, w * 0.47f, w * 0.36f);
            ArtStyle.Shape(c, burst, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.2f);
            ArtStyle.Highlight(c, burst, 0.6f);
            UiShapes.Plate(c, new SKRect(w * 0.22f, h * 0.36f, w * 0.78f, h * 0.64f), 4, Palette.Gold);
        }));
        list.Add(new(UiNames.LockBadge, 30, 34, Lock));
        list.Add(new(UiNames.StarFull, 32, 32, (c, w, h) => UiShapes.Star(c, w / 2f, h / 2f + 1, w * 0.46f, full: true)));
        list.Add(new(UiNames.StarEmpty, 32, 32, (c, w, h) => UiShapes.Star(c, w / 2f, h / 2f + 1, w * 0.46f, full: false)));
        list.Add(new(UiNames.TapMark, 60, 60, TapMark));
        list.Add(new(UiNames.MaxMark, 48, 36, (c, w, h) =>
        {
            // The outline runs from the bottom left up over three points, with a valley at half
            // height between neighbours, and back down to the bottom right; closing it draws the
            // base.
            using var crown = Paths.Polygon(
                new SKPoint(w * 0.14f, h - 5), new SKPoint(w * 0.08f, h * 0.2f), new SKPoint(w * 0.32f, h * 0.5f), new SKPoint(w * 0.5f, 4),
                new SKPoint(w * 0.68f, h * 0.5f), new SKPoint(w * 0.92f, h * 0.2f), new SKPoint(w * 0.86f, h - 5));
            ArtStyle.Shape(c, crown, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, crown, 0.6f);
            // Sets a ball on each point of the crown, so these x fractions must match the
            // polygon's tips at 0.08, 0.5 and 0.92. The middle tip is taller and takes a fixed
            // height of 5.5, while the outer two use h * 0.2, which is 7.2 on this sprite.
            foreach (var x in new[] { 0.08f, 0.5f, 0.92f })
                ArtStyle.Ball(c, w * x, x == 0.5f ? 5.5f : h * 0.2f, 2.6f, Palette.Rose, 0.8f);
            UiShapes.Gem(c, w * 0.5f, h * 0.66f, 4.2f, Palette.Sky);
        }));
        list.Add(new(UiNames.CompleteMark, 56, 56, (c, w, h) =>
        {
            // The layers go from back to front: scalloped rim, gold disc, then the white tick. The
            // tick is left as an open path because it is drawn as a line, not filled.
            using var rim = Paths.Star(w / 2f, h / 2f, 14, w * 0.46f, w * 0.4f, 0f);
            ArtStyle.Shape(c, rim, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.3f);
            using var disc = Paths.Oval(new SKRect(w * 0.18f, h * 0.18f, w * 0.82f, h * 0.82f));
            ArtStyle.Shape(c, disc, Palette.Gold, ArtStyle.Line);
            ArtStyle.Highlight(c, disc, 0.5f);
            using var b = new SKPathBuilder();
            b.MoveTo(w * 0.33f, h * 0.52f);
            b.LineTo(w * 0.45f, h * 0.64f);
            b.LineTo(w * 0.68f, h * 0.37f);
            using var check = b.Detach();
            UiShapes.Glyph(c, check, 4, SKColors.White);
        }));
        list.Add(new(UiNames.CheckMark, 32, 32, (c, w, h) =>
        {
            using var b = new SKPathBuilder();
            b.MoveTo(6, h * 0.52f);
            b.LineTo(w * 0.42f, h - 8);
            b.LineTo(w - 5, 7);
            using var path = b.Detach();
            UiShapes.Glyph(c, path, 5, Palette.Mint);
        }));

        // Arrow draws a shape pointing right and turns it. Positive angles turn clockwise because
        // y runs downwards, so -90 points up and 90 points down. The sprite is square, so the
        // turned outline fits in each direction.
        list.Add(new(UiNames.ArrowLeft, 44, 44, (c, w, h) => Arrow(c, w, h, 180)));
        list.Add(new(UiNames.ArrowRight, 44, 44, (c, w, h) => Arrow(c, w, h, 0)));
        list.Add(new(UiNames.ArrowUp, 44, 44, (c, w, h) => Arrow(c, w, h, -90)));
        list.Add(new(UiNames.ArrowDown, 44, 44, (c, w, h) => Arrow(c, w, h, 90)));

        list.Add(new(UiNames.GuideHand, 56, 68, (c, w, h) => Hand(c, w, h, pressed: false)));
        list.Add(new(UiNames.GuideHandPressed, 56, 68, (c, w, h) => Hand(c, w, h, pressed: true)));

        // Width, height and painter come from the same class, so the sizes stay in step with what
        // is drawn. The four bubbles share one painter and differ only in size.
        list.Add(new(UiNames.LoadingBackdrop, LoadingCoverArt.BackdropWidth, LoadingCoverArt.BackdropHeight, LoadingCoverArt.Backdrop));
        list.Add(new(UiNames.LoadingBubble1, 24, 24, LoadingCoverArt.Bubble));
        list.Add(new(UiNames.LoadingBubble2, 32, 32, LoadingCoverArt.Bubble));
        list.Add(new(UiNames.LoadingBubble3, 40, 40, LoadingCoverArt.Bubble));
        list.Add(new(UiNames.LoadingRingBubble, 36, 36, LoadingCoverArt.Bubble));

        list.Add(new(UiNames.ArrivalSpotLight, ArrivalArt.SpotWidth, ArrivalArt.SpotHeight, ArrivalArt.SpotLight));
        list.Add(new(UiNames.ArrivalRipple, ArrivalArt.RippleWidth, ArrivalArt.RippleHeight, ArrivalArt.Ripple));
        list.Add(new(UiNames.ArrivalMark, ArrivalArt.MarkWidth, ArrivalArt.MarkHeight, ArrivalArt.Mark));

        list.Add(new(UiNames.HeaderBar, 640, 100, (c, w, h) => Bar(c, w, h, top: true)));
        list.Add(new(UiNames.FooterBar, 640, 120, (c, w, h) => Bar(c, w, h, top: false)));
        // The swatch is only 8 by 8, but BarBack is given the full bar's measures instead of w and
        // h, because it works out the colour at the real bar's outer edge. These numbers must stay
        // equal to the HeaderBar and FooterBar sizes above, or the join between bar and backing
        // will show.
        list.Add(new(UiNames.HeaderBarBack, 8, 8, (c, w, h) => BarBack(c, 640, 100, top: true)));
        list.Add(new(UiNames.FooterBarBack, 8, 8, (c, w, h) => BarBack(c, 640, 120, top: false)));
        list.Add(new(UiNames.CurrencySlot, 200, 44, (c, w, h) =>
        {
            // The radius is half the height of the inset rectangle (44 high gives a 40-unit body
            // and a radius of 20), so both ends are full half circles.
            using var slot = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), h / 2f - 2);
            ArtStyle.Shape(c, slot, Palette.WithAlpha(Palette.SeaAbyss, 0.85f), Palette.WithAlpha(Palette.SeaDeep, 0.85f), ArtStyle.Line * 1.3f,
                Palette.Lighten(Palette.SeaMid, 0.3f));
            ArtStyle.Highlight(c, slot, 0.18f);
        }));
        list.Add(new(UiNames.LevelUpStrip, 440, 88, LevelUpStrip));
        list.Add(new(UiNames.GaugeFrame, 300, 28, (c, w, h) =>
        {
            using var frame = Paths.RoundRect(new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f), h / 2f - 1.5f);
            ArtStyle.Shape(c, frame, Palette.SeaAbyss, Palette.SeaDeep, ArtStyle.Line * 1.4f, PanelCream);
        }));
        // Eight units smaller than GaugeFrame in both directions, which leaves a border of 4 on
        // each side when the fill is centred in the frame. The outline width is 0 because the
        // frame already supplies the edge.
        list.Add(new(UiNames.GaugeFill, 292, 20, (c, w, h) =>
        {
            using var fill = Paths.RoundRect(new SKRect(0.5f, 0.5f, w - 0.5f, h - 0.5f), h / 2f - 0.5f);
            ArtStyle.Shape(c, fill, Palette.Lemon, Palette.Peach, 0);
            ArtStyle.Highlight(c, fill, 0.7f);
        }));

        list.Add(new(UiNames.TrainingSweat, 14, 18, (c, w, h) =>
        {
            using var drop = Paths.SmoothLoop([new SKPoint(w / 2f, 1), new SKPoint(w - 2, h * 0.62f), new SKPoint(w / 2f, h - 1), new SKPoint(2, h * 0.62f)], 0.7f);
            ArtStyle.Shape(c, drop, Palette.Lighten(Palette.Sky, 0.4f), Palette.Sky, ArtStyle.Line);
            ArtStyle.Sparkle(c, w * 0.38f, h * 0.6f, 1.4f);
        }));
        list.Add(new(UiNames.TrainingCloud, 90, 40, (c, w, h) =>
        {
            using var b = new SKPathBuilder();
            // Five overlapping circles, the odd ones 6 units higher and 3 larger for an uneven
            // top. Centres run from x 12 to 78, and with the outer radius of 11 the cloud spans 1
            // to 89, just inside the 90-unit width.
            for (var i = 0; i < 5; i++)
                b.AddCircle(12 + i * 16.5f, h * 0.56f - (i % 2) * 6, 11 + (i % 2) * 3, SKPathDirection.Clockwise);
            using var puffs = b.Detach();
            // Simplify merges the circles into one outline; without it the stroke would also trace
            // the arcs inside the cloud. It returns null when it fails, and then a plain oval is
            // used.
            using var cloud = puffs.Simplify() ?? Paths.Oval(new SKRect(2, 2, w - 2, h - 2));
            ArtStyle.Shape(c, cloud, SKColors.White, new SKColor(0xE4, 0xE8, 0xF4), ArtStyle.Line);
        }));
        list.Add(new(UiNames.TrainingThought, 80, 56, (c, w, h) =>
        {
            // Two balls growing from 3.5 to 5 lead up from the lower left to the bubble, so the
            // thought seems to rise from whoever is below that corner.
            ArtStyle.Ball(c, 8, h - 6, 3.5f, SKColors.White);
            ArtStyle.Ball(c, 16, h - 14, 5, SKColors.White);
            using var bubble = Paths.Oval(new SKRect(18, 3, w - 3, h - 14));
            ArtStyle.Shape(c, bubble, SKColors.White, new SKColor(0xE8, 0xEC, 0xF6), ArtStyle.Line * 1.2f);
        }));
        list.Add(new(UiNames.TrainingDot, 10, 10, (c, w, h) => ArtStyle.Ball(c, w / 2f, h / 2f, 3.6f, Palette.Outline, 0)));
        list.Add(new(UiNames.TrainingRays, 520, 320, TrainingRays));
        list.Add(new(UiNames.HeartCoinHint1, 360, 220, HeartCoinHint1));
        list.Add(new(UiNames.HeartCoinHint2, 360, 220, HeartCoinHint2));
        list.AddRange(PeripheryArt.Sprites());
        list.AddRange(TutorialArt.Sprites());

        // Width factors for one turn of the coin: face on, part turned, edge on, part turned
        // again. The last equals the second, so the frames loop back to the first without a jump.
        // The loop reads one entry for each name in UiNames.CoinSpin, so this array must be at
        // least as long as that list.
        float[] squash = [1f, 0.62f, 0.14f, 0.62f];
        for (var i = 0; i < UiNames.CoinSpin.Count; i++)
        {
            // Copied to a local because the painter keeps the variable, not its value. With
            // squash[i] inside the lambda, painters run after the loop would all see the final i
            // and read past the end of the array.
            var s = squash[i];
            list.Add(new(UiNames.CoinSpin[i], 28, 28, (c, w, h) => UiShapes.MoneyCoin(c, w / 2f, h / 2f - 1.2f, w * 0.42f, s)));
        }

        list.Add(new(UiNames.CoinStack, 64, 52, CoinStack));
        list.Add(new(UiNames.EffectSparkle, 24, 24, (c, w, h) =>
        {
            ArtStyle.Circle(c, w / 2f, h / 2f, w * 0.3f, Palette.WithAlpha(Palette.Lemon, 0.35f));
            ArtStyle.Twinkle(c, w / 2f, h / 2f, w * 0.48f, SKColors.White);
        }));
        list.Add(new(UiNames.EffectRing, 64, 64, (c, w, h) =>
        {
            // A wide faint stroke under a narrow bright one gives the ring a glow. The inset of 5
            // leaves room for half of the 7-unit stroke, so the glow is not cut off at the
            // sprite's edge.
            using var ring = Paths.Oval(new SKRect(5, 5, w - 5, h - 5));
            ArtStyle.Stroke(c, ring, Palette.WithAlpha(Palette.Lemon, 0.5f), 7);
            ArtStyle.Stroke(c, ring, Palette.WithAlpha(SKColors.White, 0.95f), 3);
        }));
        list.Add(new(UiNames.EffectGlow, 96, 96, (c, w, h) =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            // The gradient reaches zero alpha at the same radius as the circle drawn below, so the
            // glow has no visible rim. Its last stop is lemon with no alpha, which keeps the tint
            // while it fades.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
                [Palette.WithAlpha(Palette.Cream, 0.95f), Palette.WithAlpha(Palette.Lemon, 0.45f), Palette.WithAlpha(Palette.Lemon, 0f)],
                [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        }));
        list.Add(new(UiNames.EffectUpArrow, 36, 44, (c, w, h) =>
        {
            using var arrow = Paths.Polygon(new SKPoint(w / 2f, 2), new SKPoint(w - 2, h * 0.5f), new SKPoint(w * 0.68f, h * 0.5f),
                new SKPoint(w * 0.68f, h - 2), new SKPoint(w * 0.32f, h - 2), new SKPoint(w * 0.32f, h * 0.5f), new SKPoint(2, h * 0.5f));
            ArtStyle.Shape(c, arrow, Palette.Lighten(Palette.Mint, 0.3f), Palette.LeafShade, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, arrow, 0.7f);
        }));

        list.AddRange(HudArt.Sprites());
        list.AddRange(ShowArt.Sprites());
        // The family takes this class's own sprites together with the whole lists of PeripheryArt,
        // TutorialArt, HudArt and ShowArt, so a sprite added to one of those needs no entry here.
        return new PaintedFamily("interface", list);
    }

    /// <summary>
    /// Cuts a half-round notch from each short side of a rounded rectangle, then adds a dashed tear
    /// line and a star.
    /// </summary>
    private static void Ticket(SKCanvas c, float w, float h)
    {
        var r = new SKRect(2, 5, w - 2, h - 5);
        using var body = new SKPathBuilder();
        body.AddRoundRect(r, 4, 4, SKPathDirection.Clockwise);
        using var bodyPath = body.Detach();
        using var notches = new SKPathBuilder();
        // The circles are centred on the ticket's edges, so only their inner halves bite into it,
        // each 4.2 units deep.
        notches.AddCircle(r.Left, r.MidY, 4.2f, SKPathDirection.Clockwise);
        notches.AddCircle(r.Right, r.MidY, 4.2f, SKPathDirection.Clockwise);
        using var notchPath = notches.Detach();
        // The path operation returns null if it fails; the ticket is then drawn without notches
        // rather than not at all.
        using var ticket = bodyPath.Op(notchPath, SKPathOp.Difference) ?? Paths.RoundRect(r, 4);
        ArtStyle.Shape(c, ticket, Palette.Peach, ArtStyle.Line * 1.2f);
        ArtStyle.Highlight(c, ticket, 0.55f);
        // Draws the tear line as dashes of 1.8 with a step of 4. On the 34-unit sprite y takes 8,
        // 12, 16, 20 and 24, so the last dash ends at 25.8, short of the edge at 29.
        for (var y = r.Top + 3; y < r.Bottom - 2; y += 4)
            ArtStyle.Line2(c, w * 0.68f, y, w * 0.68f, y + 1.8f, 1.1f, Palette.Darken(Palette.Peach, 0.35f));
        using var star = Paths.Star(w * 0.38f, r.MidY, 5, 6.5f, 3f);
        ArtStyle.Shape(c, star, Palette.Lemon, 0.8f);
    }

    /// <summary>
    /// Draws two rounded bodies of equal height, one a little below the other; the strip of the
    /// lower one that shows is the lip. Pressing moves the face and leaves the lower body where it
    /// is.
    /// </summary>
    private static void Button(SKCanvas c, float w, float h, SKColor body, bool pressed)
    {
        // A raised button stands on a darker lip; pressed, it sinks onto it.
        var lip = h * 0.1f;
        // Top and bottom of the face both move by three quarters of the lip, so it keeps its
        // height. For a height of 72 the lip is 7.2: raised, the face spans 2 to 62.8; pressed,
        // 7.4 to 68.2. The lower body ends at 70, so a thin edge of 1.8 still shows.
        var top = pressed ? lip * 0.75f + 2 : 2;
        // Close to half the face's height, 30.24 against 30.4 on the large button, so the ends
        // look almost like half circles.
        var radius = h * 0.42f;
        // Must be drawn before the face, which covers all of it but the lip.
        using (var under = Paths.RoundRect(new SKRect(2, 2 + lip, w - 2, h - 2), radius))
            ArtStyle.Shape(c, under, Palette.Darken(body, 0.3f), Palette.Darken(body, 0.4f), ArtStyle.Line * 1.5f);
        using var face = Paths.RoundRect(new SKRect(2, top, w - 2, h - 2 - lip + (pressed ? lip * 0.75f : 0)), radius);
        ArtStyle.Shape(c, face, Palette.Lighten(body, 0.3f), Palette.Darken(body, 0.06f), ArtStyle.Line * 1.5f);
        if (!pressed)
            ArtStyle.Highlight(c, face, 0.65f);
        else
            ArtStyle.Highlight(c, face, 0.3f);
    }

    /// <summary>
    /// Unlike Button, a press moves the lip and the disc together: both drop by 1.5 and shrink by
    /// 1, and the cross follows because it is measured from cy and r.
    /// </summary>
    private static void Close(SKCanvas c, float w, float h, bool pressed)
    {
        var cy = h / 2f + (pressed ? 1.5f : 0);
        var r = w * 0.42f - (pressed ? 1 : 0);
        // A darker ball 2.5 lower than the disc; only its bottom edge stays visible once the disc
        // is drawn over it.
        ArtStyle.Ball(c, w / 2f, cy + 2.5f, r, Palette.Darken(AlertRed, 0.35f), ArtStyle.Line * 1.4f);
        using var disc = Paths.Oval(new SKRect(w / 2f - r, cy - r, w / 2f + r, cy + r));
        ArtStyle.Shape(c, disc, pressed ? Palette.Darken(AlertRed, 0.1f) : AlertRed, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, disc, 0.6f);
        using var b = new SKPathBuilder();
        var k = r * 0.42f;
        b.MoveTo(w / 2f - k, cy - k);
        b.LineTo(w / 2f + k, cy + k);
        // A second MoveTo lifts the pen, so the cross is two separate strokes; a LineTo here would
        // join their ends with a third.
        b.MoveTo(w / 2f + k, cy - k);
        b.LineTo(w / 2f - k, cy + k);
        using var cross = b.Detach();
        UiShapes.Glyph(c, cross, 5, SKColors.White);
    }

    /// <summary>Soft on every side rather than rounded: stretched many times wider than it is drawn, a rounded corner
    /// would smear, a blurred edge only widens.</summary>
    private static void ToastBand(SKCanvas c, float w, float h)
    {
        // The margins leave room for the blur to fade out inside the sprite. At 128 by 32 the band
        // starts 3.84 from the sides and 3.2 from the top, against a blur of 1.44.
        var band = new SKRect(w * 0.03f, h * 0.1f, w * 0.97f, h * 0.9f);
        // One filter serves both the band and the glint, so it is declared outside the first
        // paint's block and must outlive both draws.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, h * 0.045f);
        using (var paint = new SKPaint { IsAntialias = true, MaskFilter = blur })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, band.Top), new SKPoint(0, band.Bottom),
                [Palette.WithAlpha(Palette.Mix(Palette.SeaMid, Palette.SeaDeep, 0.5f), 0.88f), Palette.WithAlpha(Palette.SeaAbyss, 0.9f)],
                [0f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(band, paint);
        }

        // A faint line of light along the top, as on the water's surface, fading out before the band's soft ends.
        using var glint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        // The stops are fractions of the band's width: clear up to 8%, full from 30% to 70%, clear
        // again from 92%. Clamp carries the clear end colours outwards, so the glint never reaches
        // the blurred ends.
        using var fade = SKShader.CreateLinearGradient(new SKPoint(band.Left, 0), new SKPoint(band.Right, 0),
            [SKColors.Transparent, Palette.WithAlpha(Palette.Glass, 0.2f), Palette.WithAlpha(Palette.Glass, 0.2f), SKColors.Transparent],
            [0.08f, 0.3f, 0.7f, 0.92f], SKShaderTileMode.Clamp);
        glint.Shader = fade;
        c.DrawRect(new SKRect(band.Left, band.Top + h * 0.04f, band.Right, band.Top + h * 0.1f), glint);
    }

    /// <summary>
    /// Layers a blue panel, a cream card 11 units further in, and a band and bubbles clipped to
    /// that card. The band's depth is fixed, so text laid over it has the same room on each popup
    /// size.
    /// </summary>
    private static void Popup(SKCanvas c, float w, float h)
    {
        // A cream card on a sea-blue rim, a wavy band along the top where the title text goes.
        var outer = new SKRect(3, 3, w - 3, h - 3);
        UiShapes.Panel(c, outer, 30, Palette.Sky, ArtStyle.Line * 2.2f, 0.3f);
        var inner = new SKRect(14, 14, w - 14, h - 14);
        using var card = Paths.RoundRect(inner, 22);
        ArtStyle.Shape(c, card, PanelCream, Palette.Mix(PanelCream, Palette.Sand, 0.5f), ArtStyle.Line * 1.4f);
        ArtStyle.Clipped(c, card, cc =>
        {
            // The band overshoots the card by 2 at the top and sides; the clip trims it to the
            // card's rounded corners, so no gap can open along the edge.
            using var band = new SKPathBuilder();
            band.MoveTo(inner.Left - 2, inner.Top - 2);
            band.LineTo(inner.Right + 2, inner.Top - 2);
            band.LineTo(inner.Right + 2, inner.Top + 62);
            // Scallops the lower edge from right to left in 40-unit arcs, whose control points lie
            // 12 below their ends, so each sags by 6. The loop runs until an arc has ended at
            // least 40 units left of the card. That keeps the line drawn by Close outside the
            // card, where the clip hides it; at a width of 600 the last arc ends at x -54.
            for (var x = inner.Right; x > inner.Left - 40; x -= 40)
                band.QuadTo(x - 20, inner.Top + 74, x - 40, inner.Top + 62);
            band.Close();
            using var path = band.Detach();
            ArtStyle.Fill(cc, path, Palette.WithAlpha(Palette.Sky, 0.55f));
            // Five faint bubbles in the lower left corner, at steps of 26. The odd ones sit 12
            // higher, and the radii run 4, 5, 6, 4, 5.
            for (var i = 0; i < 5; i++)
                ArtStyle.Circle(cc, inner.Left + 30 + i * 26, inner.Bottom - 28 - (i % 2) * 12, 4 + i % 3, Palette.WithAlpha(Palette.Sky, 0.35f));
        });
        ArtStyle.Highlight(c, card, 0.2f);
    }

    /// <summary>
    /// Subtracts the inner rectangle from the outer one, so the middle stays transparent and
    /// whatever lies behind the frame shows through.
    /// </summary>
    private static void Frame(SKCanvas c, float w, float h)
    {
        using var outer = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), 14);
        using var inner = Paths.RoundRect(new SKRect(12, 12, w - 12, h - 12), 8);
        // A failed subtraction returns null and gives a solid plate of the outer shape instead of
        // a ring.
        using var ring = outer.Op(inner, SKPathOp.Difference) ?? Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), 14);
        ArtStyle.Shape(c, ring, Palette.Wood, ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(c, ring, 0.4f);
        // Puts a stud in each corner: i % 2 picks left or right and i < 2 picks top or bottom. The
        // offset of 7 is midway between the ring's edges at 2 and 12, so a change of the ring's
        // width should move the studs too.
        for (var i = 0; i < 4; i++)
        {
            var x = i % 2 == 0 ? 7f : w - 7f;
            var y = i < 2 ? 7f : h - 7f;
            ArtStyle.Ball(c, x, y, 3.2f, Palette.Gold, 0.8f);
        }
    }

    /// <summary>
    /// The mark is built from shapes, so this badge needs no font. The bar's corner radius is half
    /// its 4.4 width, which rounds its ends to match the dot.
    /// </summary>
    private static void Attention(SKCanvas c, float w, float h)
    {
        using var disc = Paths.Oval(new SKRect(2, 2, w - 2, h - 2));
        ArtStyle.Shape(c, disc, AlertRed, ArtStyle.Line * 1.3f);
        ArtStyle.Highlight(c, disc, 0.6f);
        // The exclamation mark, drawn as a bar and a dot.
        using var bar = Paths.RoundRect(new SKRect(w / 2f - 2.2f, h * 0.2f, w / 2f + 2.2f, h * 0.6f), 2.2f);
        ArtStyle.Fill(c, bar, SKColors.White);
        ArtStyle.Circle(c, w / 2f, h * 0.75f, 2.4f, SKColors.White);
    }

    private static void Lock(SKCanvas c, float w, float h)
    {
        // The shackle is a closed loop whose lower end is hidden by the body painted afterwards.
        // On the 34-unit sprite it reaches down to 20.4 while the body starts at 14.3, so the two
        // must keep overlapping. The wide dark stroke under the narrower silver one leaves an
        // outline of 1.2 on either side.
        using (var shackle = Paths.RoundRect(new SKRect(w * 0.26f, 4, w * 0.74f, h * 0.6f), w * 0.24f))
        {
            ArtStyle.Stroke(c, shackle, Palette.Outline, 5.4f);
            ArtStyle.Stroke(c, shackle, Palette.Silver, 3f);
        }

        UiShapes.Panel(c, new SKRect(3, h * 0.42f, w - 3, h - 2), 5, Palette.Gold);
        ArtStyle.Circle(c, w / 2f, h * 0.66f, 2.6f, Palette.Outline);
        ArtStyle.Line2(c, w / 2f, h * 0.66f, w / 2f, h * 0.82f, 2f);
    }

    private static void TapMark(SKCanvas c, float w, float h)
    {
        for (var i = 0; i < 2; i++)
        {
            // The second ring is 8 units further in and stronger, with alpha 0.8 against 0.5, so
            // the mark fades outwards from the ball.
            using var ring = Paths.Oval(new SKRect(4 + i * 8, 4 + i * 8, w - 4 - i * 8, h - 4 - i * 8));
            ArtStyle.Stroke(c, ring, Palette.WithAlpha(SKColors.White, 0.5f + i * 0.3f), 3f);
        }

        ArtStyle.Ball(c, w / 2f, h / 2f, w * 0.16f, Palette.Lemon);
    }

    /// <summary>
    /// The outline is given around the origin, so it turns about the sprite's centre after the
    /// translation. Its tip lies at w * 0.4 on the right and its tail at the same distance on the
    /// left.
    /// </summary>
    private static void Arrow(SKCanvas c, float w, float h, float degrees)
    {
        c.Save();
        c.Translate(w / 2f, h / 2f);
        c.RotateDegrees(degrees);
        using var arrow = Paths.SmoothLoop(
        [
            new SKPoint(w * 0.4f, 0), new SKPoint(-w * 0.1f, -h * 0.38f), new SKPoint(-w * 0.16f, -h * 0.16f),
            new SKPoint(-w * 0.4f, -h * 0.14f), new SKPoint(-w * 0.4f, h * 0.14f), new SKPoint(-w * 0.16f, h * 0.16f),
            new SKPoint(-w * 0.1f, h * 0.38f),
        ], 0.25f);
        ArtStyle.Shape(c, arrow, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.4f);
        // Restoring here undoes both the turn and the shift, so the gloss below is placed in plain
        // sprite coordinates.
        c.Restore();
        // The gloss always sits at the top, whichever way the arrow points.
        using var again = Paths.Oval(new SKRect(w * 0.3f, h * 0.26f, w * 0.62f, h * 0.42f));
        ArtStyle.Fill(c, again, Palette.WithAlpha(SKColors.White, 0.35f));
    }

    /// <summary>
    /// Pressing lowers only the fingertip and adds the impact strokes; palm, knuckles, thumb and
    /// cuff stay put. TutorialArt calls it with 56 by 68, the size Create also uses, and scales the
    /// canvas instead of passing other measures.
    /// </summary>
    internal static void Hand(SKCanvas c, float w, float h, bool pressed)
    {
        // A white cartoon glove pointing up with its index finger; the fingertip is near the top of the picture.
        var dy = pressed ? 4f : 0f;
        var tip = new SKPoint(w * 0.36f + 3, 5 + dy);
        if (pressed)
        {
            // Little impact strokes round the fingertip.
            foreach (var deg in new[] { -160f, -120f, -60f, -20f })
            {
                // Converted to radians for MathF. As y runs downwards, the four negative angles
                // all point up and to the sides. The strokes use smaller vertical than horizontal
                // distances, 4 to 7 against 6 to 11, so they fan out on a flattened ring.
                var a = deg * MathF.PI / 180f;
                ArtStyle.Line2(c, tip.X + MathF.Cos(a) * 6, tip.Y + 2 + MathF.Sin(a) * 4, tip.X + MathF.Cos(a) * 11, tip.Y + 2 + MathF.Sin(a) * 7, 1.8f,
                    Palette.Lemon);
            }
        }

        c.Save();
        // Nudged right and tilted, so the thumb stays inside the picture.
        c.Translate(3.5f, 0);
        // Canvas calls apply to the shapes in reverse: they are first shrunk, then tilted, then
        // moved right. Tilt and shrink both pivot on the bottom middle, so the wrist stays nearly
        // in place while the fingers swing left.
        c.RotateDegrees(-10, w * 0.5f, h);
        c.Scale(0.94f, 0.94f, w * 0.5f, h);
        var glove = SKColors.White;
        var shade = new SKColor(0xE2, 0xE4, 0xF0);
        using var palm = Paths.SmoothLoop(
        [
            new SKPoint(w * 0.24f, h * 0.44f), new SKPoint(w * 0.82f, h * 0.44f), new SKPoint(w * 0.88f, h * 0.7f),
            new SKPoint(w * 0.72f, h - 6), new SKPoint(w * 0.34f, h - 6), new SKPoint(w * 0.18f, h * 0.62f),
        ], 0.7f);
        using var thumb = Paths.Tube([new SKPoint(w * 0.34f, h * 0.66f), new SKPoint(w * 0.18f, h * 0.58f), new SKPoint(w * 0.14f, h * 0.47f)], w * 0.16f, w * 0.13f);
        // Only the top edge includes dy and the bottom stays fixed, so a pressed finger is drawn 4
        // units shorter rather than moved.
        using var finger = Paths.RoundRect(new SKRect(w * 0.26f, 3 + dy, w * 0.46f, h * 0.58f), w * 0.1f);
        // The drawing order makes the overlaps: the palm hides the root of the thumb, the knuckles
        // and finger lie on the palm, and the cuff comes last to cover the palm's lower edge.
        ArtStyle.Shape(c, thumb, glove, shade, ArtStyle.Line * 1.3f);
        ArtStyle.Shape(c, palm, glove, shade, ArtStyle.Line * 1.3f);
        // The other three fingers curled over the palm.
        for (var i = 0; i < 3; i++)
        {
            // Each knuckle is 0.14 of the width with a step of 0.13, so neighbours overlap
            // slightly and no palm shows between them. The first starts at 0.46, exactly where the
            // index finger ends.
            using var knuckle = Paths.RoundRect(new SKRect(w * (0.46f + i * 0.13f), h * 0.42f, w * (0.6f + i * 0.13f), h * 0.6f), w * 0.06f);
            ArtStyle.Shape(c, knuckle, glove, shade, ArtStyle.Line * 1.1f);
        }

        ArtStyle.Shape(c, finger, glove, new SKColor(0xE8, 0xEA, 0xF4), ArtStyle.Line * 1.3f);
        using var cuff = Paths.RoundRect(new SKRect(w * 0.3f, h - 13, w * 0.78f, h - 3), 3);
        ArtStyle.Shape(c, cuff, Palette.Sky, ArtStyle.Line * 1.2f);
        c.Restore();
    }

    /// <summary>
    /// Bar and BarBack both take their colours from this pair, slightly transparent; giving either
    /// method a colour of its own would break the match between the bar and its backing.
    /// </summary>
    private static readonly SKColor BarLight = Palette.WithAlpha(Palette.Mix(Palette.SeaMid, Palette.Sky, 0.25f), 0.94f);
    private static readonly SKColor BarShade = Palette.WithAlpha(Palette.SeaMid, 0.96f);

    /// <summary>The bar's rounded body: it runs past the sprite's outer edge, so that only its inner edge is round.</summary>
    private static SKRect BarRect(float w, float h, bool top) => top ? new SKRect(-20, -30, w + 20, h - 6) : new SKRect(-20, 6, w + 20, h + 30);

    /// <summary>
    /// Draws header and footer alike, with BarRect deciding which edge runs off the sprite. A
    /// header of 640 by 100 gets a body from y -30 to 94, so its upper outline and corners fall
    /// outside the picture and only the lower edge shows.
    /// </summary>
    private static void Bar(SKCanvas c, float w, float h, bool top)
    {
        var r = BarRect(w, h, top);
        using var bar = Paths.RoundRect(r, 34);
        ArtStyle.Shape(c, bar, BarLight, BarShade, ArtStyle.Line * 2f);
        // Inset by 4 with a radius 4 smaller than the body's, so the cream line keeps an even
        // distance from the edge round the corners.
        using var rim = Paths.RoundRect(SKRect.Inflate(r, -4, -4), 30);
        ArtStyle.Stroke(c, rim, Palette.WithAlpha(Palette.Cream, 0.9f), 2.4f);
        // The gloss stays clear of the outer edge, where the bar's colour runs on beyond the sprite.
        using var seen = Paths.RoundRect(top ? new SKRect(r.Left, 10, r.Right, r.Bottom) : new SKRect(r.Left, r.Top, r.Right, h - 10), 34);
        ArtStyle.Highlight(c, seen, 0.15f);
    }

    /// <summary>The flat colour of a bar's outer edge, which carries the bar on to the screen's edge on tall screens.</summary>
    private static void BarBack(SKCanvas c, float barWidth, float barHeight, bool top)
    {
        // Rebuilds the rectangle Bar uses, to find how far down its gradient the sprite's outer
        // edge lies.
        var r = BarRect(barWidth, barHeight, top);
        var edge = top ? 0f : barHeight;
        // Takes the gradient as running from BarLight at the top to BarShade at the bottom. The
        // header's edge is 30 of 124 units down, about 0.24; the footer's is 114 of 144, about
        // 0.79. A change to BarRect carries over by itself, but a change to how Bar shades its
        // body must be repeated here.
        c.DrawColor(Palette.Mix(BarLight, BarShade, (edge - r.Top) / r.Height));
    }

    private static void LevelUpStrip(SKCanvas c, float w, float h)
    {
        UiShapes.Panel(c, new SKRect(2, 4, w - 2, h - 4), h * 0.4f, Palette.WithAlpha(PanelCream, 0.96f), ArtStyle.Line * 1.6f, 0.25f);
        // The round well on the left holds the creature's picture.
        using var well = Paths.Oval(new SKRect(10, 10, h - 6, h - 10));
        ArtStyle.Shape(c, well, Palette.SeaTop, Palette.SeaMid, ArtStyle.Line);
    }

    /// <summary>
    /// Each ray is a thin triangle with its point towards the middle and its base beyond the
    /// sprite. There is no random source, so the burst comes out the same on each drawing.
    /// </summary>
    private static void TrainingRays(SKCanvas c, float w, float h)
    {
        // Speed lines burst from the middle, the manga way of saying "hard at work".
        var cx = w / 2f;
        var cy = h / 2f;
        for (var i = 0; i < 36; i++)
        {
            // One ray every 10 degrees, with a small extra turn of 0, 0.03 or 0.06 radians to
            // break the regularity. Even the closest neighbours are about 0.11 apart, more than
            // the 0.07 a ray spans, so rays do not overlap.
            var a = i * MathF.PI * 2f / 36f + (i % 3) * 0.03f;
            // Varies where the points start: i * 37 % 5 runs 0, 2, 4, 1, 3, giving 70, 94, 118,
            // 82, 106 and then repeating. The smallest value keeps a clear circle of radius 70 in
            // the middle.
            var inner = 70f + (i * 37 % 5) * 12f;
            // The longer side, 520 here, is well past the corner distance of about 305, so the
            // rays run off the picture and their bases are never seen.
            var far = MathF.Max(w, h);
            var half = 0.035f;
            using var ray = Paths.Polygon(
                new SKPoint(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner),
                new SKPoint(cx + MathF.Cos(a - half) * far, cy + MathF.Sin(a - half) * far),
                new SKPoint(cx + MathF.Cos(a + half) * far, cy + MathF.Sin(a + half) * far));
            ArtStyle.Fill(c, ray, Palette.WithAlpha(i % 2 == 0 ? Palette.Lemon : Palette.Peach, 0.85f));
        }
    }

    /// <summary>A scene card: a cream panel with a sea-blue inset, for the hint pictures.</summary>
    internal static void Card(SKCanvas c, float w, float h)
    {
        // Only the background, so callers must paint it first and draw their scene on top; both
        // heart coin hints and TutorialArt.CleanFunction do so.
        UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 18, PanelCream, ArtStyle.Line * 1.6f, 0.2f);
        using var inset = Paths.RoundRect(new SKRect(12, 12, w - 12, h - 12), 12);
        ArtStyle.Shape(c, inset, Palette.Lighten(Palette.SeaTop, 0.35f), Palette.Lighten(Palette.SeaMid, 0.25f), ArtStyle.Line);
        // The sand is the top of a large oval that starts at 72% of the height and runs past the
        // sides; clipping to the inset turns it into a gently curved floor.
        ArtStyle.Clipped(c, inset, cc => ArtStyle.Oval(cc, new SKRect(-20, h * 0.72f, w + 20, h + 40), Palette.Sand));
    }

    /// <summary>
    /// Apart from the card, the scene uses fixed coordinates for a picture of 360 by 220, so
    /// changing that size in Create would not move or scale the tank, visitor or coin.
    /// </summary>
    private static void HeartCoinHint1(SKCanvas c, float w, float h)
    {
        Card(c, w, h);
        // A tank on the left, a visitor watching it, and the heart coin that visitor leaves behind.
        using (var tank = Paths.RoundRect(new SKRect(34, 40, 170, 150), 10))
        {
            ArtStyle.Shape(c, tank, Palette.SeaTop, Palette.SeaMid, ArtStyle.Line * 1.3f);
            ArtStyle.Clipped(c, tank, cc =>
            {
                UiShapes.FishEmblemAt(cc, 80, 80, 12, Palette.Coral);
                UiShapes.FishEmblemAt(cc, 130, 112, 9, Palette.Lemon);
            });
            ArtStyle.Highlight(c, tank, 0.5f);
        }

        var look = VisitorLook.For(3);
        c.Save();
        // Translating before scaling puts the visitor's origin exactly at (200, 104); the other
        // way round the offset would be multiplied by 2.2 as well.
        c.Translate(200, 104);
        c.Scale(2.2f);
        VisitorPainter.Paint(c, look, VisitorFrame.SideStand);
        c.Restore();
        UiShapes.HeartCoin(c, 292, 170, 18);
        ArtStyle.Twinkle(c, 314, 146, 7, SKColors.White);
        ArtStyle.Twinkle(c, 270, 150, 5, SKColors.White);
    }

    /// <summary>
    /// Reads from left to right: coins, arrow, creature, then a rising arrow with a money coin.
    /// Like the first hint it uses fixed coordinates for 360 by 220.
    /// </summary>
    private static void HeartCoinHint2(SKCanvas c, float w, float h)
    {
        Card(c, w, h);
        // Heart coins go into training and the creature comes out earning more.
        UiShapes.HeartCoin(c, 70, 96, 22);
        UiShapes.HeartCoin(c, 96, 124, 16);
        using (var arrow = Paths.Polygon(new SKPoint(130, 100), new SKPoint(170, 100), new SKPoint(170, 86), new SKPoint(196, 110),
                   new SKPoint(170, 134), new SKPoint(170, 120), new SKPoint(130, 120)))
            ArtStyle.Shape(c, arrow, Palette.Lemon, Palette.GoldShade, ArtStyle.Line * 1.2f);
        c.Save();
        // The creature is drawn around its own origin and faces left, towards the coins: its eye
        // is at x -22 and its tail starts at 24, inside the body's right edge at 30, so no gap
        // shows between them.
        c.Translate(266, 112);
        using (var body = Paths.Oval(new SKRect(-40, -26, 30, 26)))
        {
            ArtStyle.Shape(c, body, Palette.Coral, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, body, 0.5f);
        }

        using (var tail = Paths.Polygon(new SKPoint(24, 0), new SKPoint(48, -20), new SKPoint(48, 20)))
            ArtStyle.Shape(c, tail, Palette.Peach, ArtStyle.Line * 1.2f);
        // A training headband.
        using (var band = Paths.RoundRect(new SKRect(-34, -20, -8, -12), 3))
            ArtStyle.Shape(c, band, SKColors.White, ArtStyle.Line);
        ArtStyle.Eye(c, -22, -4, 6);
        c.Restore();
        using var up = Paths.Polygon(new SKPoint(318, 40), new SKPoint(336, 62), new SKPoint(326, 62), new SKPoint(326, 84), new SKPoint(310, 84),
            new SKPoint(310, 62), new SKPoint(300, 62));
        ArtStyle.Shape(c, up, Palette.Lighten(Palette.Mint, 0.3f), Palette.LeafShade, ArtStyle.Line * 1.2f);
        UiShapes.MoneyCoin(c, 290, 50, 12);
    }

    private static void CoinStack(SKCanvas c, float w, float h)
    {
        // Stacks from the bottom up, since each disc must cover the back of the one below. Discs
        // are 12 high with a step of 6, so half of each overlaps its neighbour; on the 52-unit
        // sprite the lowest spans 38 to 50 and the highest 20 to 32.
        for (var i = 0; i < 4; i++)
        {
            using var disc = Paths.Oval(new SKRect(8, h - 14 - i * 6, w - 8, h - 2 - i * 6));
            ArtStyle.Shape(c, disc, Palette.Gold, Palette.GoldShade, ArtStyle.Line);
        }

        // The loose coin uses the same squash argument as the spin frames; 0.8 shows it slightly
        // turned.
        UiShapes.MoneyCoin(c, w * 0.7f, h * 0.34f, 11, 0.8f);
        ArtStyle.Twinkle(c, w * 0.2f, h * 0.25f, 5, SKColors.White);
    }
}
