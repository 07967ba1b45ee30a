/*
 * Paints the stage-select and rod pictures from vector shapes, with no image files read here.
 * Create pairs each picture's name with a box size and a painter, a method or a lambda that is
 * handed a canvas and that width and height; Backdrop does the same for the single large
 * background. The painters share no changing state, only the header colours and the palette, so
 * they can run in any order. Within a painter the order does matter, because later shapes cover
 * earlier ones. Many positions are plain pixels that fit the sizes listed in Create, so a changed
 * size usually needs its painter changed too.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The stage-select screen's and the rods' pictures: the cards in their three looks with their flash, price
/// plate, padlock and creature wells, the complete, ornament and list marks, the rod icons, the gold glint, the
/// delivery truck in its two looks with its wheel, and the rods-empty display's road and sceneries.</summary>
public static class FishingSelectFamily
{
    /// <summary>
    /// The header colour is what chiefly tells the three card looks apart. Card lightens it by 0.15
    /// for the band's upper tone and darkens it by 0.25 for the line beneath, so one value here
    /// shifts the whole header.
    /// </summary>
    private static readonly SKColor ReleasedHead = new(0x6F, 0xB8, 0xEE);
    private static readonly SKColor ForSaleHead = new(0xFF, 0xA8, 0x8E);
    private static readonly SKColor LockedHead = new(0xB4, 0xB0, 0xC2);

    /// <summary>
    /// Painters that take more than canvas, width and height are wrapped in lambdas that fix the
    /// extra arguments, which is how one Card serves three looks and one RodIcon or TruckBody
    /// serves two. DeliverySceneries is read at indexes 0 to 3, so it must hold at least four
    /// names.
    /// </summary>
    public static PaintedFamily Create()
    {
        // The flash is listed with the same size as the three cards, so that it can lie exactly
        // over any of them.
        const float w = FishingArt.CardWidth, h = FishingArt.CardHeight;
        var list = new List<PaintedSprite>
        {
            new(FishingArt.CardReleased, w, h, (c, cw, ch) => Card(c, cw, ch, ReleasedHead, Palette.Cream, false)),
            new(FishingArt.CardUnreleased, w, h, (c, cw, ch) => Card(c, cw, ch, ForSaleHead, new SKColor(0xFF, 0xEE, 0xE2), false)),
            new(FishingArt.CardLocked, w, h, (c, cw, ch) => Card(c, cw, ch, LockedHead, new SKColor(0xE4, 0xE2, 0xEA), true)),
            new(FishingArt.CardFlash, w, h, Flash),
            new(FishingArt.CardPrice, 220, 46, Price),
            new(FishingArt.CardLock, 64, 78, Padlock),
            new(FishingArt.CardFishWell, 80, 64, Well),
            new(FishingArt.CompMark, 60, 60, Rosette),
            new(FishingArt.ObjeMark, 44, 44, Shell),
            new(FishingArt.ListMark, 52, 52, ListButton),
            new(FishingArt.RodIconNormal, 24, 56, (c, cw, ch) => RodIcon(c, cw, ch, false)),
            new(FishingArt.RodIconGold, 24, 56, (c, cw, ch) => RodIcon(c, cw, ch, true)),
            new(FishingArt.Kira, 80, 80, (c, cw, ch) => ArtStyle.Twinkle(c, cw / 2f, ch / 2f, cw / 2f - 2f, Palette.Lemon)),
            new(FishingArt.Truck, 150, 84, (c, cw, ch) => TruckBody(c, cw, ch, false)),
            new(FishingArt.TruckExpress, 150, 84, (c, cw, ch) => TruckBody(c, cw, ch, true)),
            new(FishingArt.TruckWheel, 30, 30, Wheel),
            new(FishingArt.Road, FishingArt.RoadPeriod * 2f, 34, Road),
            new(FishingArt.DeliverySceneries[0], FishingArt.DeliveryWidth, FishingArt.DeliveryHeight,
                (c, cw, ch) => Sky(c, cw, ch, new SKColor(0x9E, 0xD8, 0xFF), new SKColor(0xE6, 0xF6, 0xFF))),
            new(FishingArt.DeliverySceneries[1], FishingArt.DeliveryWidth, FishingArt.DeliveryHeight, Town),
            new(FishingArt.DeliverySceneries[2], FishingArt.DeliveryWidth, FishingArt.DeliveryHeight,
                (c, cw, ch) => Sky(c, cw, ch, new SKColor(0xFF, 0xB0, 0x9A), new SKColor(0xFF, 0xE6, 0xB8))),
            new(FishingArt.DeliverySceneries[3], FishingArt.DeliveryWidth, FishingArt.DeliveryHeight, Seaside),
        };
        return new PaintedFamily("fishing select", list);
    }

    /// <summary>The stage-select screen's backdrop, for the backgrounds' atlas.</summary>
    public static PaintedFamily Backdrop() =>
        new("fishing select backdrop", [new PaintedSprite(FishingArt.SelectBackdrop, FishingArt.BackgroundWidth, FishingArt.BackgroundHeight, Harbour, PixelsPerUnit: 1f)]);

    /// <summary>A card: a rounded cream plate with a coloured header band, a frame for the stage picture and a strip
    /// for the texts; the locked one is grey with a chain hung across.</summary>
    private static void Card(SKCanvas c, float w, float h, SKColor head, SKColor plate, bool locked)
    {
        // The inset of 3 leaves room for the outline, which would otherwise be cut at the
        // picture's border. Flash repeats this inset and the radius of 20, so change them
        // together.
        var frame = new SKRect(3, 3, w - 3, h - 3);
        using var body = Paths.RoundRect(frame, 20);
        ArtStyle.Shape(c, body, plate, Palette.Darken(plate, 0.12f), ArtStyle.Line * 1.5f);
        // The header band has square corners and starts at y 0, above the plate's own top edge at
        // 3. Only the clip to the body gives it the card's rounded upper corners.
        ArtStyle.Clipped(c, body, cc =>
        {
            using var band = Paths.RoundRect(new SKRect(0, 0, w, 46), 0);
            ArtStyle.Shape(cc, band, Palette.Lighten(head, 0.15f), head, 0);
            ArtStyle.Line2(cc, 0, 46, w, 46, 1.4f, Palette.Darken(head, 0.25f));
            // Dots along the header's lower edge, like a postcard's stamp.
            for (var x = 14f; x < w; x += 22f)
                ArtStyle.Circle(cc, x, 38, 2f, Palette.WithAlpha(SKColors.White, 0.55f));
        });
        using (var window = Paths.RoundRect(new SKRect(22, 56, w - 22, 202), 12))
        {
            if (locked)
            {
                // The locked look lies over the stage's picture: its window is a veil the picture shows through.
                c.Save();
                // Clear fills the current clip and replaces pixels instead of blending, so the
                // plate already painted inside the window is erased to full transparency. Without
                // it the veil would merely tint the plate and no picture could show through.
                // Restore must come before the outline, or the clip would cut off the outline's
                // outer half.
                c.ClipPath(window, SKClipOperation.Intersect, true);
                c.Clear(SKColors.Transparent);
                c.Restore();
                ArtStyle.Fill(c, window, Palette.WithAlpha(new SKColor(0x5A, 0x56, 0x70), 0.55f));
                ArtStyle.Stroke(c, window, Palette.Outline, 1.2f);
            }
            else
            {
                ArtStyle.Shape(c, window, Palette.Darken(plate, 0.08f), Palette.Darken(plate, 0.18f), 1.2f);
            }
        }
        // The strip starts 12 below the window's lower edge at 202, and its bottom follows the
        // card's height. It therefore has a positive height only on cards taller than 230.
        using (var strip = Paths.RoundRect(new SKRect(16, 214, w - 16, h - 16), 12))
            ArtStyle.Shape(c, strip, Palette.Lighten(plate, 0.4f), Palette.Darken(plate, 0.05f), 1f, Palette.WithAlpha(Palette.Outline, 0.35f));
        if (locked)
        {
            // The chain has to come after the window: its links lie between y 104 and 142, inside
            // the area that Clear wipes, and would vanish if drawn earlier.
            for (var i = 0; i < 9; i++)
            {
                // Dividing by 8 for nine links puts the first centre at x 18 and the last at w -
                // 18.
                var x = 18f + i * (w - 36f) / 8f;
                // Half a sine wave makes the chain sag, since y grows downwards: the end links sit
                // at 110 and the middle one, i = 4, at 110 + 26 = 136.
                var y = 110f + MathF.Sin(i / 8f * MathF.PI) * 26f;
                using var link = Paths.Oval(new SKRect(x - 10, y - 6, x + 10, y + 6));
                // A 4.4 stroke under a 2.4 one leaves a dark rim of 1 on both sides of the silver.
                ArtStyle.Stroke(c, link, Palette.Outline, 4.4f);
                ArtStyle.Stroke(c, link, Palette.Silver, 2.4f);
            }
        }

        if (!locked)
            ArtStyle.Highlight(c, body, 0.3f);
    }

    /// <summary>
    /// The same rounded frame as Card's body, so the light ends at the card's edge and does not
    /// spill past its corners.
    /// </summary>
    private static void Flash(SKCanvas c, float w, float h)
    {
        using var body = Paths.RoundRect(new SKRect(3, 3, w - 3, h - 3), 20);
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The radius of 0.6 h reaches past the card's half height, so the light has not faded
            // out at the edge. At the middle of the top edge the distance is about 0.5 / 0.6 =
            // 0.83 of the radius, which gives an alpha near 0.5; beyond the radius Clamp holds it
            // at 0.35.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), h * 0.6f,
                [SKColors.White, Palette.WithAlpha(Palette.Lemon, 0.8f), Palette.WithAlpha(Palette.Lemon, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawPath(body, paint);
        }

        foreach (var (x, y, r) in new[] { (0.2f, 0.18f, 16f), (0.78f, 0.3f, 22f), (0.3f, 0.7f, 14f), (0.7f, 0.82f, 18f), (0.5f, 0.45f, 28f) })
            ArtStyle.Twinkle(c, w * x, h * y, r, SKColors.White);
    }

    private static void Price(SKCanvas c, float w, float h)
    {
        // A radius of half the plate's height makes the ends full half circles: at a height of 46
        // it is 21. The left end then curves around x 23, which is why the coin at x 24 sits
        // snugly in it; the plate is free from x 38 on.
        using var plate = Paths.RoundRect(new SKRect(2, 2, w - 2, h - 2), (h - 4) / 2f);
        ArtStyle.Shape(c, plate, new SKColor(0x4A, 0x3A, 0x6A), new SKColor(0x33, 0x28, 0x4E), 1.2f);
        ArtStyle.Ball(c, 24, h / 2f, 14f, Palette.Gold);
        ArtStyle.Circle(c, 24, h / 2f, 7f, Palette.GoldShade);
        ArtStyle.Sparkle(c, 19, h / 2f - 5, 2.4f);
    }

    private static void Padlock(SKCanvas c, float w, float h)
    {
        using var shackle = new SKPathBuilder();
        // Skia's angles run clockwise from the right, so a start of 180 with a sweep of 180 goes
        // from the left end over the top to the right. The oval's middle is at y (6 + 50) / 2 =
        // 28, where the two legs take over.
        shackle.AddArc(new SKRect(14, 6, w - 14, 50), 180, 180);
        // Each MoveTo starts a new contour, so no line is drawn between the arc's end and a leg.
        // The legs run to y 40, 6 below the body's top at 34, and the body painted afterwards
        // hides their ends.
        shackle.MoveTo(14, 28);
        shackle.LineTo(14, 40);
        shackle.MoveTo(w - 14, 28);
        shackle.LineTo(w - 14, 40);
        using var s = shackle.Detach();
        ArtStyle.Stroke(c, s, Palette.Outline, 10f);
        ArtStyle.Stroke(c, s, Palette.Silver, 6f);
        using var body = Paths.RoundRect(new SKRect(4, 34, w - 4, h - 3), 10);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade, ArtStyle.Line * 1.4f);
        // The keyhole is a disc from y 46 to 58 and a slot from 54 to 66; the overlap of 4 joins
        // them into one shape.
        ArtStyle.Circle(c, w / 2f, 52, 6f, Palette.Outline);
        ArtStyle.Rect(c, new SKRect(w / 2f - 2.4f, 54, w / 2f + 2.4f, 66), Palette.Outline);
        ArtStyle.Highlight(c, body, 0.6f);
    }

    private static void Well(SKCanvas c, float w, float h)
    {
        using var well = Paths.Oval(new SKRect(3, 3, w - 3, h - 3));
        ArtStyle.Shape(c, well, new SKColor(0xD8, 0xF0, 0xFF), new SKColor(0xA8, 0xD4, 0xF2), 1.2f, Palette.WithAlpha(Palette.Outline, 0.5f));
        ArtStyle.Circle(c, w * 0.26f, h * 0.3f, 2.4f, Palette.WithAlpha(SKColors.White, 0.9f));
        ArtStyle.Circle(c, w * 0.33f, h * 0.2f, 1.6f, Palette.WithAlpha(SKColors.White, 0.8f));
    }

    /// <summary>A gold rosette with ribbon tails and a check: every creature of the stage is found.</summary>
    private static void Rosette(SKCanvas c, float w, float h)
    {
        // The tails are mirror images about x 30 and meet at (30, 38). That point is 12 from the
        // star's centre, inside its inner radius of 19, so the star drawn later hides the joint.
        // These are fixed pixels for a 60 by 60 box.
        using (var tailL = Paths.Polygon(new SKPoint(20, 34), new SKPoint(10, 58), new SKPoint(18, 54), new SKPoint(24, 60), new SKPoint(30, 38)))
            ArtStyle.Shape(c, tailL, Palette.Coral, Palette.Darken(Palette.Coral, 0.2f), 1.1f);
        using (var tailR = Paths.Polygon(new SKPoint(40, 34), new SKPoint(50, 58), new SKPoint(42, 54), new SKPoint(36, 60), new SKPoint(30, 38)))
            ArtStyle.Shape(c, tailR, Palette.Coral, Palette.Darken(Palette.Coral, 0.2f), 1.1f);
        using var star = Paths.Star(w / 2f, 26, 12, 24, 19, smooth: true);
        ArtStyle.Shape(c, star, Palette.Gold, Palette.GoldShade, 1.3f);
        ArtStyle.Circle(c, w / 2f, 26, 14f, Palette.Lemon);
        using var check = new SKPathBuilder();
        // The tick's farthest point is about 10.3 from the disc's centre, so even with half its
        // stroke of 4.2 added it stays within the lemon disc's radius of 14.
        check.MoveTo(23, 26);
        check.LineTo(28.5f, 32);
        check.LineTo(38, 19.5f);
        using var tick = check.Detach();
        ArtStyle.Stroke(c, tick, Palette.Coral, 4.2f);
        ArtStyle.Highlight(c, star, 0.5f);
    }

    /// <summary>A pink scallop shell: the stage's ornament has been lifted.</summary>
    private static void Shell(SKCanvas c, float w, float h)
    {
        using var shell = Paths.SmoothLoop([new SKPoint(w / 2f, 6), new SKPoint(w - 4, 20), new SKPoint(w - 10, 34), new SKPoint(w / 2f, 40),
            new SKPoint(10, 34), new SKPoint(4, 20)], 0.7f);
        ArtStyle.Shape(c, shell, Palette.Rose, Palette.Darken(Palette.Rose, 0.2f), 1.3f);
        // Five ribs fan out from one foot at y 38: in a box 44 wide their upper ends are at x 7,
        // 14.5, 22, 29.5 and 37. The hinge, from y 36 to 42, must follow them because it covers
        // the shared foot.
        for (var i = -2; i <= 2; i++)
            ArtStyle.Line2(c, w / 2f, 38, w / 2f + i * 7.5f, 11, 1.1f, Palette.WithAlpha(Palette.Darken(Palette.Rose, 0.35f), 0.8f));
        using var hinge = Paths.RoundRect(new SKRect(w / 2f - 7, 36, w / 2f + 7, 42), 2);
        ArtStyle.Shape(c, hinge, Palette.Rose, 1f);
        ArtStyle.Highlight(c, shell, 0.6f);
    }

    /// <summary>A round sky-blue plate with a fish over three list lines: the stage's creature list.</summary>
    private static void ListButton(SKCanvas c, float w, float h)
    {
        using var plate = Paths.Oval(new SKRect(3, 3, w - 3, h - 5));
        ArtStyle.Shape(c, plate, Palette.Sky, Palette.Darken(Palette.Sky, 0.25f), ArtStyle.Line * 1.3f);
        // The lines lie at y 20, 27 and 34. The fish is drawn after them and reaches x 21, so it
        // overlaps the start of the middle line.
        for (var i = 0; i < 3; i++)
            ArtStyle.Line2(c, 20, 20 + i * 7, w - 14, 20 + i * 7, 2.6f, SKColors.White);
        using var fish = Paths.SmoothLoop([new SKPoint(8, 27), new SKPoint(14, 20), new SKPoint(21, 27), new SKPoint(14, 33)], 0.8f);
        ArtStyle.Shape(c, fish, Palette.Coral, 1f);
        ArtStyle.Highlight(c, plate, 0.5f);
    }

    private static void RodIcon(SKCanvas c, float w, float h, bool gold)
    {
        // One pair of colours carries the difference between the rods through the pole; the
        // positions are the same for both, so the icons can be swapped without a shift.
        var (body, shade) = gold ? (Palette.Gold, Palette.GoldShade) : (new SKColor(0x8E, 0x6A, 0x50), new SKColor(0x5E, 0x42, 0x32));
        using (var pole = Paths.Tube([new SKPoint(w * 0.4f, h - 4), new SKPoint(w * 0.55f, 4)], 4.4f, 1.8f))
            ArtStyle.Shape(c, pole, Palette.Lighten(body, 0.2f), shade, 1f);
        // The grip starts at the pole's lower end and covers its last 14 pixels, so it has to be
        // drawn after the pole. In a 24 by 56 box the pole runs from (9.6, 52) to (13.2, 4).
        using (var grip = Paths.Tube([new SKPoint(w * 0.4f, h - 4), new SKPoint(w * 0.43f, h - 18)], 6f, 5.4f))
            ArtStyle.Shape(c, grip, Palette.Peach, Palette.WoodShade, 1f);
        ArtStyle.Ball(c, w * 0.62f, h - 16, 4.2f, gold ? Palette.Silver : Palette.Sky);
        ArtStyle.Line2(c, w * 0.55f, 5, w * 0.75f, h * 0.5f, 0.9f, Palette.WithAlpha(Palette.Outline, 0.8f));
        if (gold)
            ArtStyle.Twinkle(c, w * 0.3f, h * 0.3f, 3.6f, SKColors.White);
    }

    /// <summary>A small van facing left: a long cargo box with rods sticking out of its back and the cab at the front;
    /// the express one is gold with a red stripe and a star. The wheels are pictures of their own.</summary>
    private static void TruckBody(SKCanvas c, float w, float h, bool express)
    {
        // Painted from back to front: rods, cargo box, cab, glass, bumper. The rods start at y 24,
        // 8 below the box's top, so the box hides their lower ends; the cab overlaps the box from
        // x 52 to 56 and closes the gap between them.
        var (paint, shade) = express ? (Palette.Gold, Palette.GoldShade) : (new SKColor(0x7C, 0xC4, 0xF4), new SKColor(0x4C, 0x94, 0xD0));
        // Rods poking out over the cargo box.
        foreach (var (x, tip) in new[] { (92f, 6f), (104f, 2f), (116f, 8f) })
            ArtStyle.Line2(c, x, 24, x + 14, tip, 2.2f, express ? Palette.GoldShade : new SKColor(0x8E, 0x6A, 0x50));
        using (var cargo = Paths.RoundRect(new SKRect(52, 16, w - 6, 66), 8))
        {
            ArtStyle.Shape(c, cargo, paint, shade, ArtStyle.Line * 1.3f);
            // The stripe is drawn out to w, and the clip ends it at the box's right edge, w - 6.
            ArtStyle.Clipped(c, cargo, cc => ArtStyle.Rect(cc, new SKRect(52, 44, w, 52), express ? Palette.Coral : SKColors.White));
            ArtStyle.Highlight(c, cargo, 0.45f);
        }

        using (var cab = Paths.SmoothLoop([new SKPoint(8, 66), new SKPoint(8, 42), new SKPoint(22, 24), new SKPoint(56, 24), new SKPoint(56, 66)], 0.25f))
        {
            ArtStyle.Shape(c, cab, Palette.Lighten(paint, 0.1f), shade, ArtStyle.Line * 1.3f);
            ArtStyle.Highlight(c, cab, 0.4f);
        }

        using (var glass = Paths.SmoothLoop([new SKPoint(16, 44), new SKPoint(26, 30), new SKPoint(48, 30), new SKPoint(48, 44)], 0.2f))
            ArtStyle.Shape(c, glass, Palette.Glass, Palette.Sky, 1f);
        ArtStyle.Ball(c, 10, 56, 3.6f, Palette.Lemon);
        // Spans y 62 to 72, over the lower edges of both cab and box at 66. The remaining 12
        // pixels of the 84 stay empty beneath it.
        using (var bumper = Paths.RoundRect(new SKRect(4, 62, w - 2, 72), 4))
            ArtStyle.Shape(c, bumper, Palette.Silver, Palette.Rock, 1.1f);
        // Star and fish both keep between y 23 and 41, clear of the stripe that begins at 44.
        if (express)
        {
            using var star = Paths.Star(100, 32, 5, 9, 4);
            ArtStyle.Shape(c, star, SKColors.White, Palette.Lemon, 1f);
        }
        else
        {
            // A fish on the cargo box's side.
            using var fish = Paths.SmoothLoop([new SKPoint(84, 32), new SKPoint(96, 24), new SKPoint(108, 32), new SKPoint(96, 40)], 0.8f);
            ArtStyle.Shape(c, fish, Palette.Coral, 1f);
            // The tail overlaps the body by 2, from x 106 to 108, so no gap shows. With the tail
            // on the right, the fish swims to the left, the way the van faces.
            using var tail = Paths.Polygon(new SKPoint(106, 32), new SKPoint(116, 25), new SKPoint(116, 39));
            ArtStyle.Shape(c, tail, Palette.Coral, 1f);
        }
    }

    private static void Wheel(SKCanvas c, float w, float h)
    {
        ArtStyle.Ball(c, w / 2f, h / 2f, w / 2f - 2f, new SKColor(0x4A, 0x44, 0x5E), ArtStyle.Line * 1.2f);
        ArtStyle.Circle(c, w / 2f, h / 2f, w / 4f, Palette.Silver);
        // Spokes, so that the turning shows.
        for (var i = 0; i < 3; i++)
        {
            // Each line is a full diameter, so steps of 60 degrees give six spokes from three
            // lines. The hub looks the same again after every 60 degrees of turning. All radii
            // come from w, so the box must be square.
            var a = i * MathF.PI / 3f;
            ArtStyle.Line2(c, w / 2f - MathF.Cos(a) * w / 4f, h / 2f - MathF.Sin(a) * w / 4f, w / 2f + MathF.Cos(a) * w / 4f,
                h / 2f + MathF.Sin(a) * w / 4f, 1.4f, Palette.RockShade);
        }
    }

    /// <summary>A grey road with a kerb and dashes; the dashes repeat every period, so the strip loops without a seam.</summary>
    private static void Road(SKCanvas c, float w, float h)
    {
        ArtStyle.Rect(c, new SKRect(0, 0, w, 6), new SKColor(0xC8, 0xC4, 0xD4));
        ArtStyle.Rect(c, new SKRect(0, 6, w, h), new SKColor(0x6E, 0x6A, 0x80));
        ArtStyle.Line2(c, 0, 6, w, 6, 1.2f, Palette.Outline);
        // Six dashes fit one period exactly, which gives twelve across the two periods of the
        // picture; a divisor that is not whole would break the loop. The bar fills 0.2 to 0.7 of
        // each step, so both ends of the strip fall in a gap and no bar is cut at the seam. Being
        // a const, it also needs RoadPeriod to be one.
        const float dash = FishingArt.RoadPeriod / 6f;
        for (var x = 0f; x < w; x += dash)
            ArtStyle.Rect(c, new SKRect(x + dash * 0.2f, h * 0.58f, x + dash * 0.7f, h * 0.58f + 3f), Palette.Lemon);
    }

    /// <summary>
    /// Fills its whole box with an opaque gradient when given opaque colours, unlike Town and
    /// Seaside, which leave the space above their shapes unpainted.
    /// </summary>
    private static void Sky(SKCanvas c, float w, float h, SKColor top, SKColor low)
    {
        using var paint = new SKPaint();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [top, low], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        c.DrawRect(0, 0, w, h, paint);
        foreach (var (x, y) in new[] { (0.15f, 0.25f), (0.55f, 0.15f), (0.85f, 0.3f) })
        {
            using var cloud = Paths.RoundRect(new SKRect(w * x - 26, h * y, w * x + 26, h * y + 14), 7);
            ArtStyle.Fill(c, cloud, Palette.WithAlpha(SKColors.White, 0.85f));
        }
    }

    /// <summary>Little houses in pastel colours along the road, with roofs and windows.</summary>
    private static void Town(SKCanvas c, float w, float h)
    {
        var colours = new[] { Palette.Peach, Palette.Mint, Palette.Lilac, Palette.Lemon, Palette.Rose, Palette.Sky };
        for (var i = 0; i < 9; i++)
        {
            // Houses are 50 wide and stand 62 apart; with roofs jutting out 4 on each side, 4
            // pixels remain between neighbours. The count is fixed, so the row ends at x 558
            // whatever the box's width.
            var x = 8f + i * 62f;
            // Whole-number arithmetic varies the heights in the same way at each painting: i * 13
            // % 24 gives 0, 13, 2, 15, 4 and so on, hence walls 50, 63, 52, 65 and 54 high.
            var top = h - 50f - i * 13 % 24;
            var body = colours[i % colours.Length];
            using var house = Paths.RoundRect(new SKRect(x, top, x + 50, h), 3);
            ArtStyle.Shape(c, house, body, Palette.Darken(body, 0.15f), 1.1f);
            // The eaves lie 2 below the wall's top, so the roof covers the wall's upper outline.
            using var roof = Paths.Polygon(new SKPoint(x - 4, top + 2), new SKPoint(x + 25, top - 18), new SKPoint(x + 54, top + 2));
            ArtStyle.Shape(c, roof, Palette.Coral, Palette.Darken(Palette.Coral, 0.2f), 1.1f);
            ArtStyle.Rect(c, new SKRect(x + 10, top + 10, x + 20, top + 20), Palette.Glass);
            ArtStyle.Rect(c, new SKRect(x + 30, top + 10, x + 40, top + 20), Palette.Glass);
        }
    }

    /// <summary>The sea at sunset with a lighthouse and palm trees along the road.</summary>
    private static void Seaside(SKCanvas c, float w, float h)
    {
        ArtStyle.Rect(c, new SKRect(0, h - 44, w, h), new SKColor(0x5C, 0x9C, 0xD8));
        for (var x = 10f; x < w; x += 46f)
            ArtStyle.Line2(c, x, h - 30, x + 18, h - 30, 1.4f, Palette.WithAlpha(SKColors.White, 0.6f));
        // The tower's foot at h - 40 is 4 below the sea's upper edge at h - 44, so it must be
        // painted after the water.
        using (var tower = Paths.Polygon(new SKPoint(w - 90, h - 40), new SKPoint(w - 84, h - 100), new SKPoint(w - 70, h - 100), new SKPoint(w - 64, h - 40)))
        {
            ArtStyle.Shape(c, tower, SKColors.White, Palette.Silver, 1.2f);
            // The band is as wide as the picture; the clip trims it to the tower's sloping sides,
            // so it needs no slanted corners of its own.
            ArtStyle.Clipped(c, tower, cc => ArtStyle.Rect(cc, new SKRect(0, h - 80, w, h - 66), Palette.Coral));
        }

        // Centred between the tower's upper corners, w - 84 and w - 70. Its lower edge at h - 99
        // dips 1 into the tower, so the lamp does not float.
        ArtStyle.Ball(c, w - 77, h - 106, 7f, Palette.Lemon);
        foreach (var x in new[] { 60f, 220f, 380f })
        {
            ArtStyle.Line2(c, x, h, x + 6, h - 56, 4f, Palette.WoodShade);
            for (var i = 0; i < 4; i++)
            {
                // Angles of -0.4, 0.5, 1.4 and 2.3 radians spread the leaves from the trunk's tip.
                // The first ends about 24 to the right and 11 up, the last about 17 to the left
                // and 3 down; the constant -6 lifts all the ends a little.
                var a = -0.4f + i * 0.9f;
                using var leaf = Paths.Tube([new SKPoint(x + 6, h - 56), new SKPoint(x + 6 + MathF.Cos(a) * 26, h - 56 + MathF.Sin(a) * 12 - 6)], 5f, 1f);
                ArtStyle.Shape(c, leaf, Palette.Leaf, Palette.LeafShade, 1f);
            }
        }
    }

    /// <summary>A calm harbour: the sky, the sea with a far island, and the wooden pier the cards stand over.</summary>
    private static void Harbour(SKCanvas c, float w, float h)
    {
        // Sky and sea meet at 0.3 h, the horizon. That factor is repeated in both gradients, both
        // rectangles and the island's feet, so moving the horizon means changing them all.
        using (var paint = new SKPaint())
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.3f),
                [new SKColor(0x8C, 0xCF, 0xF6), new SKColor(0xDA, 0xF2, 0xFF)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(0, 0, w, h * 0.3f, paint);
        }

        using (var paint = new SKPaint())
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.3f), new SKPoint(0, h),
                [Palette.SeaTop, Palette.SeaMid, Palette.SeaDeep], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            c.DrawRect(0, h * 0.3f, w, h * 0.7f, paint);
        }

        using (var island = Paths.SmoothLoop([new SKPoint(w * 0.62f, h * 0.3f), new SKPoint(w * 0.72f, h * 0.26f), new SKPoint(w * 0.86f, h * 0.3f)], 0.6f))
            ArtStyle.Shape(c, island, Palette.Leaf, Palette.LeafShade, 1.2f);
        for (var row = 0; row < 14; row++)
        {
            var y = h * 0.33f + row * 58f;
            // Odd rows start 40 further right, so the strokes of neighbouring rows do not line up
            // in columns. Any row that reaches below the pier's top is covered, because the pier
            // is painted later.
            for (var x = (row % 2) * 40f; x < w; x += 90f)
                ArtStyle.Line2(c, x, y, x + 26, y, 1.6f, Palette.WithAlpha(SKColors.White, 0.28f));
        }

        // The pier's planks along the bottom, where the bars and the rods' panel lie.
        var pier = h - 250f;
        ArtStyle.Rect(c, new SKRect(0, pier, w, h), Palette.Wood);
        for (var y = pier; y < h; y += 36f)
            ArtStyle.Line2(c, 0, y, w, y, 1.4f, Palette.WoodShade);
        for (var x = 60f; x < w; x += 140f)
            ArtStyle.Circle(c, x, pier + 18, 2.4f, Palette.WoodShade);
        ArtStyle.Rect(c, new SKRect(0, pier - 8, w, pier), Palette.WoodShade);
    }
}
