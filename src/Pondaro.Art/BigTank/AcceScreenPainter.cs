/*
 * Draws the flat pictures of the accessory screens, one for each public method, filling a canvas
 * of the given width and height from its top left corner. The methods do not depend on one another
 * or on any call order; what ties them together is the shared colours and matching rectangles, so
 * that plates, covers and box parts agree when they are shown together. Within a method, shapes
 * are painted from back to front. The two pictures with random detail seed their own sequence by
 * name and so come out the same each time.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>Paints the accessory screens' pictures: the catalogue cell's plates, frame, lock, video tag, sold stamp
/// and name plates; the obtained pop's gift box (front, inside, closed and open lid) and the glow the accessory rises
/// onto; the introduction's dressed tank; and the share card's background and shelf.</summary>
public static class AcceScreenPainter
{
    private const float L = BigTankCanvas.Line;

    private static readonly SKColor Plate = Palette.Cream;
    /// <summary>
    /// The base tone for locked cells: the plate, its window and the name plate are lighter or
    /// darker shades of it.
    /// </summary>
    private static readonly SKColor LockPlate = new(0x9C, 0xA6, 0xC4);
    /// <summary>
    /// The gift box's parts are tinted from this one colour, so changing it recolours front, inside
    /// and both lids together.
    /// </summary>
    private static readonly SKColor Box = Palette.Sky;
    private static readonly SKColor BoxShade = Palette.Darken(Palette.Sky, 0.2f);
    /// <summary>
    /// Also colours the video tag and the ribbon on the card's shelf.
    /// </summary>
    private static readonly SKColor Ribbon = Palette.Rose;

    /// <summary>
    /// The plate is inset by 3 to leave room for its outline. The window ends at 0.68 of the
    /// height, so on a 100 high cell it runs from 8 to 68 and the strip below stays plain.
    /// </summary>
    public static void CellBase(SKCanvas c, float w, float h)
    {
        using var plate = Paths.RoundRect(new SKRect(3f, 3f, w - 3f, h - 3f), 14f);
        ArtStyle.Shape(c, plate, new SKColor(0xE8, 0xF6, 0xFF), Palette.Sky, L);
        using var window = Paths.RoundRect(new SKRect(8f, 8f, w - 8f, h * 0.68f), 10f);
        ArtStyle.Shape(c, window, Palette.Lighten(Palette.SeaTop, 0.55f), Palette.Lighten(Palette.SeaMid, 0.35f), 0f);
    }

    /// <summary>
    /// Uses the same rectangles as CellBase, so a cell keeps its shape when it changes between
    /// locked and open; alter the two together.
    /// </summary>
    public static void CellLockBase(SKCanvas c, float w, float h)
    {
        using var plate = Paths.RoundRect(new SKRect(3f, 3f, w - 3f, h - 3f), 14f);
        ArtStyle.Shape(c, plate, Palette.Lighten(LockPlate, 0.3f), LockPlate, L);
        using var window = Paths.RoundRect(new SKRect(8f, 8f, w - 8f, h * 0.68f), 10f);
        ArtStyle.Shape(c, window, Palette.Darken(LockPlate, 0.15f), Palette.Darken(LockPlate, 0.35f), 0f);
    }

    /// <summary>The frame over an open cell, with a sheen on its window.</summary>
    public static void CellCover(SKCanvas c, float w, float h)
    {
        // Follows the plate's rectangle in CellBase, so the frame lands on the plate's edge.
        using var frame = Paths.RoundRect(new SKRect(3f, 3f, w - 3f, h - 3f), 14f);
        // The light stroke is narrower than the dark one beneath it, which leaves a dark rim of
        // 0.4 L on both sides.
        ArtStyle.Stroke(c, frame, Palette.Outline, L * 1.4f);
        ArtStyle.Stroke(c, frame, Palette.Lighten(Palette.Sky, 0.4f), L * 0.6f);
        using var sheen = Paths.RoundRect(new SKRect(12f, 11f, w * 0.45f, 17f), 3f);
        ArtStyle.Fill(c, sheen, Palette.WithAlpha(SKColors.White, 0.55f));
    }

    /// <summary>A padlock, shown over the black silhouette of a locked accessory.</summary>
    public static void CellLockCover(SKCanvas c, float w, float h)
    {
        using var arc = new SKPathBuilder();
        // Angles run clockwise from the right-hand side, so starting at 180 and sweeping 180
        // traces the upper half of the oval, from left over the top to right.
        arc.AddArc(new SKRect(w * 0.3f, h * 0.08f, w * 0.7f, h * 0.58f), 180f, 180f);
        using var shackle = arc.Detach();
        // The silver line at half the width leaves 1.75 of outline on either side.
        ArtStyle.Stroke(c, shackle, Palette.Outline, 7f);
        ArtStyle.Stroke(c, shackle, Palette.Silver, 3.5f);
        using var body = Paths.RoundRect(new SKRect(w * 0.22f, h * 0.4f, w * 0.78f, h * 0.92f), 6f);
        ArtStyle.Shape(c, body, Palette.Gold, Palette.GoldShade, L);
        ArtStyle.Highlight(c, body, 0.5f);
        ArtStyle.Circle(c, w * 0.5f, h * 0.62f, 4f, Palette.Outline);
    }

    /// <summary>The tag of an accessory open to buy: a film frame with a play mark.</summary>
    public static void CellUnrelMask(SKCanvas c, float w, float h)
    {
        using var tag = Paths.RoundRect(new SKRect(2f, 2f, w - 2f, h - 2f), 8f);
        ArtStyle.Shape(c, tag, Palette.Lighten(Ribbon, 0.2f), Palette.Darken(Ribbon, 0.15f), L);
        // The triangle's centre of mass is at about 0.49 of the width, so the mark looks centred
        // although its box is not.
        using var play = Paths.Polygon(new SKPoint(w * 0.38f, h * 0.26f), new SKPoint(w * 0.7f, h * 0.5f), new SKPoint(w * 0.38f, h * 0.74f));
        ArtStyle.Shape(c, play, SKColors.White, L * 0.6f);
    }

    /// <summary>A round red stamp with a check: owned.</summary>
    public static void CellSoldMark(SKCanvas c, float w, float h)
    {
        // Taking the shorter side keeps the ring round in an oblong picture. The red stroke
        // reaches 2 beyond the radius, so in a 60 by 40 picture it extends to 19 of the 20
        // available. The shorter side must be over 6 for the radius to be positive.
        var r = MathF.Min(w, h) / 2f - 3f;
        var red = new SKColor(0xF0, 0x4E, 0x6A);
        using var ring = Paths.Oval(new SKRect(w / 2f - r, h / 2f - r, w / 2f + r, h / 2f + r));
        ArtStyle.Shape(c, ring, Palette.WithAlpha(SKColors.White, 0.9f), L);
        ArtStyle.Stroke(c, ring, red, 4f);
        // The path is left open, so stroking it gives two joined lines and no third side.
        using var check = new SKPathBuilder();
        check.MoveTo(w * 0.3f, h * 0.52f);
        check.LineTo(w * 0.45f, h * 0.68f);
        check.LineTo(w * 0.72f, h * 0.34f);
        using var mark = check.Detach();
        ArtStyle.Stroke(c, mark, red, 6f);
    }

    public static void CellNameBase(SKCanvas c, float w, float h) => NamePlate(c, w, h, Palette.Lemon);

    public static void CellLockNameBase(SKCanvas c, float w, float h) => NamePlate(c, w, h, Palette.Lighten(LockPlate, 0.45f));

    private static void NamePlate(SKCanvas c, float w, float h, SKColor colour)
    {
        // The radius is a little under half the plate's height, giving nearly round ends: a 26
        // high picture has a plate of 22 and a radius of 10.
        using var plate = Paths.RoundRect(new SKRect(2f, 2f, w - 2f, h - 2f), h / 2.6f);
        ArtStyle.Shape(c, plate, Palette.Lighten(colour, 0.35f), colour, L * 0.8f);
    }

    /// <summary>The gift box's front: a rounded box with a ribbon band down its middle.</summary>
    public static void BoxFront(SKCanvas c, float w, float h)
    {
        using var body = Paths.RoundRect(new SKRect(6f, 6f, w - 6f, h - 6f), 12f);
        ArtStyle.Shape(c, body, Palette.Lighten(Box, 0.25f), BoxShade, L * 1.2f);
        ArtStyle.Highlight(c, body, 0.4f);
        // The band is 32 wide whatever the picture's size and spans the body from top to bottom.
        // It follows the highlight, so the shine stays on the box and not on the ribbon.
        using var band = Paths.RoundRect(new SKRect(w / 2f - 16f, 6f, w / 2f + 16f, h - 6f), 3f);
        ArtStyle.Shape(c, band, Palette.Lighten(Ribbon, 0.15f), Palette.Darken(Ribbon, 0.15f), L);
        ArtStyle.Twinkle(c, w - 28f, 26f, 7f, Palette.WithAlpha(SKColors.White, 0.85f));
    }

    /// <summary>The box's inside, seen over its front once the lid is off: a dark mouth with a warm glow.</summary>
    public static void BoxInside(SKCanvas c, float w, float h)
    {
        using var back = Paths.RoundRect(new SKRect(4f, 4f, w - 4f, h - 4f), 10f);
        ArtStyle.Shape(c, back, Palette.Lighten(Box, 0.1f), BoxShade, L * 1.2f);
        // The mouth fills the upper part only. The glow is painted over it, close to its middle:
        // at a height of 160 both centres are at 48.
        using var mouth = Paths.Oval(new SKRect(16f, 8f, w - 16f, h * 0.55f));
        ArtStyle.Shape(c, mouth, Palette.Darken(Box, 0.55f), Palette.Darken(Box, 0.35f), L);
        BigTankCanvas.Glow(c, w / 2f, h * 0.3f, w * 0.35f, Palette.WithAlpha(Palette.Lemon, 0.55f));
    }

    public static void BoxLid(SKCanvas c, float w, float h)
    {
        // The lid takes the lower part of the picture, and the top 0.42 is left free for the bow.
        using var lid = Paths.RoundRect(new SKRect(4f, h * 0.42f, w - 4f, h - 4f), 10f);
        ArtStyle.Shape(c, lid, Palette.Lighten(Box, 0.4f), Box, L * 1.2f);
        ArtStyle.Highlight(c, lid, 0.5f);
        // At 36 wide the band is slightly broader than the 32 on the box's front, as the lid
        // itself overhangs.
        using var band = Paths.RoundRect(new SKRect(w / 2f - 18f, h * 0.42f, w / 2f + 18f, h - 4f), 3f);
        ArtStyle.Shape(c, band, Palette.Lighten(Ribbon, 0.15f), Palette.Darken(Ribbon, 0.15f), L);
        Bow(c, w / 2f, h * 0.42f, h * 0.4f);
    }

    /// <summary>The lid lifted off and tipped back to the left, in the middle of a picture with room for the tilt.</summary>
    public static void BoxOpenLid(SKCanvas c, float w, float h)
    {
        c.Save();
        // The turn is anticlockwise about a point near the lid's middle. Band and bow are drawn
        // before Restore, so they tilt with the lid.
        c.RotateDegrees(-24f, w * 0.5f, h * 0.55f);
        // The lid is narrowed to leave space for its swinging corners: in a 200 wide picture it is
        // 144, with 28 free on each side.
        var lw = w * 0.72f;
        var x = (w - lw) / 2f;
        using var lid = Paths.RoundRect(new SKRect(x, h * 0.45f, x + lw, h * 0.68f), 10f);
        ArtStyle.Shape(c, lid, Palette.Lighten(Box, 0.4f), Box, L * 1.2f);
        using var band = Paths.RoundRect(new SKRect(w / 2f - 16f, h * 0.45f, w / 2f + 16f, h * 0.68f), 3f);
        ArtStyle.Shape(c, band, Palette.Lighten(Ribbon, 0.15f), Palette.Darken(Ribbon, 0.15f), L);
        Bow(c, w / 2f, h * 0.45f, h * 0.2f);
        c.Restore();
    }

    /// <summary>
    /// The y given is the line the bow sits on, normally the lid's top edge. The whole bow scales
    /// with size and is about 2.2 sizes wide.
    /// </summary>
    private static void Bow(SKCanvas c, float x, float y, float size)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The offsets add up so that the right loop spans from x to x + 1.1 sizes and the left
            // one mirrors it; they touch at x, where the knot drawn afterwards covers the seam.
            using var loop = Paths.Oval(new SKRect(x + side * size * 0.15f - size * 0.55f + side * size * 0.4f, y - size * 0.6f,
                x + side * size * 0.15f + size * 0.55f + side * size * 0.4f, y + size * 0.1f));
            ArtStyle.Shape(c, loop, Palette.Lighten(Ribbon, 0.2f), Palette.Darken(Ribbon, 0.1f), L);
        }

        ArtStyle.Ball(c, x, y - size * 0.22f, size * 0.22f, Ribbon, L);
    }

    /// <summary>Rays and a soft glow behind the accessory.</summary>
    public static void ItemBase(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("アクセ_台座");
        BigTankCanvas.Glow(c, w / 2f, h / 2f, MathF.Min(w, h) * 0.5f, Palette.WithAlpha(Palette.Lemon, 0.6f));
        c.Save();
        // Moving the origin to the centre lets the rays below turn about it.
        c.Translate(w / 2f, h / 2f);
        for (var i = 0; i < 12; i++)
        {
            // The turns add up on purpose, with no Save inside the loop: twelve steps of 30
            // degrees close the circle.
            c.RotateDegrees(30f);
            using var ray = Paths.Polygon(new SKPoint(-9f, 0f), new SKPoint(9f, 0f), new SKPoint(0f, -h * 0.48f));
            // Opacity varies between 0.18 and 0.28 from ray to ray, so the burst looks uneven.
            ArtStyle.Fill(c, ray, Palette.WithAlpha(SKColors.White, 0.18f + 0.1f * rnd.Next()));
        }

        c.Restore();
    }

    /// <summary>A small big tank wearing three accessories, under a banner of sparkles.</summary>
    public static void Introduction(SKCanvas c, float w, float h)
    {
        using var stand = Paths.RoundRect(new SKRect(w * 0.06f, h * 0.82f, w * 0.94f, h * 0.96f), 8f);
        ArtStyle.Shape(c, stand, Palette.Wood, Palette.WoodShade, L);
        // The glass reaches down to 0.84, past the stand's top at 0.82, so no gap shows between
        // them.
        using var glass = Paths.RoundRect(new SKRect(w * 0.08f, h * 0.06f, w * 0.92f, h * 0.84f), 14f);
        ArtStyle.Shape(c, glass, Palette.SeaTop, Palette.SeaDeep, L);
        // The sand runs from 0.7 to 0.82 and the accessories stand at 0.76, so their feet are set
        // into it and not on its upper edge.
        using (var sand = Paths.RoundRect(new SKRect(w * 0.1f, h * 0.7f, w * 0.9f, h * 0.82f), 8f))
            ArtStyle.Shape(c, sand, Palette.Sand, Palette.SandShade, 0f);
        // Three accessories on the sand: a shrine gate, a lighthouse and a treasure chest.
        var floor = h * 0.76f;
        using (var post = Paths.RoundRect(new SKRect(w * 0.2f, floor - h * 0.36f, w * 0.23f, floor), 2f))
            ArtStyle.Shape(c, post, new SKColor(0xF0, 0x5A, 0x4A), L * 0.8f);
        using (var post2 = Paths.RoundRect(new SKRect(w * 0.33f, floor - h * 0.36f, w * 0.36f, floor), 2f))
            ArtStyle.Shape(c, post2, new SKColor(0xF0, 0x5A, 0x4A), L * 0.8f);
        // The beam's lower edge is exactly the posts' top, and it overhangs them by 0.04 of the
        // width on both sides.
        using (var beam = Paths.RoundRect(new SKRect(w * 0.16f, floor - h * 0.42f, w * 0.4f, floor - h * 0.36f), 3f))
            ArtStyle.Shape(c, beam, new SKColor(0xF0, 0x5A, 0x4A), L * 0.8f);
        using (var tower = Paths.Polygon(new SKPoint(w * 0.48f, floor), new SKPoint(w * 0.5f, floor - h * 0.48f),
                   new SKPoint(w * 0.56f, floor - h * 0.48f), new SKPoint(w * 0.58f, floor)))
            ArtStyle.Shape(c, tower, SKColors.White, Palette.Silver, L * 0.8f);
        using (var stripe = Paths.RoundRect(new SKRect(w * 0.485f, floor - h * 0.3f, w * 0.575f, floor - h * 0.22f), 1f))
            ArtStyle.Shape(c, stripe, new SKColor(0xF0, 0x5A, 0x4A), 0f);
        BigTankCanvas.Glow(c, w * 0.53f, floor - h * 0.5f, h * 0.1f, Palette.WithAlpha(Palette.Lemon, 0.8f));
        using (var chest = Paths.RoundRect(new SKRect(w * 0.66f, floor - h * 0.16f, w * 0.82f, floor), 4f))
            ArtStyle.Shape(c, chest, Palette.Wood, Palette.WoodShade, L * 0.8f);
        // The lid overlaps the chest by 0.02 of the height to hide the join.
        using (var chestLid = Paths.RoundRect(new SKRect(w * 0.65f, floor - h * 0.22f, w * 0.83f, floor - h * 0.14f), 5f))
            ArtStyle.Shape(c, chestLid, Palette.Gold, Palette.GoldShade, L * 0.8f);
        // The shine follows the accessories so that the glass appears to be in front of them.
        ArtStyle.Highlight(c, glass, 0.5f);
        ArtStyle.Sparkle(c, w * 0.28f, h * 0.18f, 8f);
        ArtStyle.Sparkle(c, w * 0.74f, h * 0.3f, 6f);
    }

    /// <summary>The share card: a soft sea with light from above and a frame.</summary>
    public static void CardBackground(SKCanvas c, float w, float h)
    {
        var rnd = ArtRandom.From("アクセ_カード背景");
        BigTankCanvas.Gradient(c, new SKRect(0f, 0f, w, h), [Palette.Lighten(Palette.SeaTop, 0.3f), Palette.SeaMid, Palette.SeaDeep]);
        // Rays and specks draw from one sequence in turn, so swapping them or changing how many
        // numbers the rays use also moves the specks.
        BigTankCanvas.Rays(c, w, h, 0.25f, ref rnd);
        BigTankCanvas.Specks(c, new SKRect(0f, 0f, w, h), 24, 0.5f, ref rnd);
        using var frame = Paths.RoundRect(new SKRect(6f, 6f, w - 6f, h - 6f), 16f);
        // A stroke of 6 centred on an inset of 6 covers 3 to 9, leaving a thin edge of sea outside
        // the frame.
        ArtStyle.Stroke(c, frame, Palette.Cream, 6f);
    }

    /// <summary>A wooden shelf with a ribbon, laid under the accessory on the card.</summary>
    public static void CardShelf(SKCanvas c, float w, float h)
    {
        using var shelf = Paths.RoundRect(new SKRect(4f, h * 0.2f, w - 4f, h - 4f), 10f);
        ArtStyle.Shape(c, shelf, Palette.Wood, Palette.WoodShade, L);
        ArtStyle.Highlight(c, shelf, 0.4f);
        // The ribbon starts above the shelf's top edge and hangs over its front, so it has to be
        // painted after the shelf.
        using var ribbon = Paths.RoundRect(new SKRect(w * 0.3f, 2f, w * 0.7f, h * 0.42f), 6f);
        ArtStyle.Shape(c, ribbon, Palette.Lighten(Ribbon, 0.15f), Palette.Darken(Ribbon, 0.15f), L);
    }
}
