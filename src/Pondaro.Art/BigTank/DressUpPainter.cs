/*
 * Paints straight onto a given canvas, in the canvas's own units. Sample takes a theme's layout,
 * resolves its placements to pictures through PictureOf, and calls their painters under a
 * shrinking transform, so no finished sprite is needed. The tank's y runs upwards and the canvas's
 * downwards, and Sample converts between them. The notice pictures are independent of this and
 * build their shapes from fractions of the size they receive, later shapes covering earlier ones.
 */
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The dress-up screen's pictures: each theme's sample, put together from the theme's own decorations at
/// their places in the tank, and the not-released notice's tank, gacha machine and speech bubble.</summary>
public static class DressUpPainter
{
    private const float TankW = BigTankLayout.WindowHalf * 2f;
    private const float TankH = BigTankLayout.WindowTop;

    /// <summary>Back to front, as the tank stacks its slots.</summary>
    private static readonly BigTankSlot[] DrawOrder =
    [
        BigTankSlot.Base, BigTankSlot.Base2, BigTankSlot.BackItem1, BigTankSlot.BackItem2, BigTankSlot.item2_3, BigTankSlot.item2_4,
        BigTankSlot.item4, BigTankSlot.item1, BigTankSlot.item3, BigTankSlot.item3_2,
    ];

    /// <summary>
    /// Built on first use and then kept, so painting several samples constructs the theme family
    /// once. It holds descriptions with painters, not drawn pixels.
    /// </summary>
    private static readonly Lazy<Dictionary<string, BigTankPicture>> Decorations = new(() =>
    {
        var family = new BigTankThemeFamily();
        return family.Names.ToDictionary(n => n, n => family.PictureOf(n)!, StringComparer.Ordinal);
    });

    /// <summary>
    /// Size and painter must agree with the entry in BigTankFamily, or the sample would differ from
    /// the tank. The density of 1 has no effect here, since Sample calls the painter directly.
    /// </summary>
    private static BigTankPicture DefaultBase => new(BigTankLayout.DefaultBaseSprite, TankW, TankH, 1f, TankSlotPainter.DefaultBackdrop);

    private static BigTankPicture DefaultItem => new(BigTankLayout.DefaultItemSprite, 520f, 400f, 1f, TankSlotPainter.DefaultCentre);

    /// <summary>Theme <paramref name="theme"/>'s window, shrunk into <paramref name="w"/> by <paramref name="h"/>.</summary>
    public static void Sample(SKCanvas c, float w, float h, int theme)
    {
        var layout = BigTankThemes.For(theme);
        using var clip = Paths.RoundRect(new SKRect(0f, 0f, w, h), 10f);
        ArtStyle.Clipped(c, clip, canvas =>
        {
            ArtStyle.Rect(canvas, new SKRect(0f, 0f, w, h), Palette.SeaMid);
            // The larger ratio makes the tank cover the sample without gaps, and the clip cuts the
            // surplus. Were the tank 800 by 500 and the sample 100 by 80, the ratios 0.125 and
            // 0.16 would give 128 by 80, losing 14 on each side.
            var s = MathF.Max(w / TankW, h / TankH);
            canvas.Save();
            // Puts the origin at the middle of the tank at height 30. Tank y 0 then falls on the
            // sample's bottom edge, so surplus height is lost at the top and not at the floor.
            canvas.Translate(w / 2f, h - 30f * s);
            canvas.Scale(s);
            // Going by slot first gives the stacking; placements within one slot keep the layout's
            // order. A placement whose slot is missing from DrawOrder is not drawn.
            foreach (var slot in DrawOrder)
                foreach (var p in layout.Set)
                    if (p.Slot == slot && PictureOf(layout, p) is { } picture)
                    {
                        // Without a position the picture is centred in the window, where a
                        // backdrop of window size fits exactly.
                        var at = p.At ?? new System.Numerics.Vector2(0f, TankH / 2f);
                        canvas.Save();
                        // Moves from the picture's centre to its top left corner and turns y over.
                        // A 460 by 420 picture at (0, 240) starts at (-230, -420), so its foot is
                        // at 0, which is tank height 30.
                        canvas.Translate(at.X - picture.Width / 2f, 30f - at.Y - picture.Height / 2f);
                        picture.Paint(canvas, picture.Width, picture.Height);
                        canvas.Restore();
                    }

            canvas.Restore();
        });
        // Drawn after the decorations so that they cannot cover the frame.
        ArtStyle.Stroke(c, clip, Palette.Outline, ArtStyle.Line);
    }

    /// <summary>
    /// The two default markers are tested before the index range. Other values index the layout's
    /// names: with four names, 0 to 3 are valid. An index outside the range or a name the family
    /// lacks gives null, and Sample skips it.
    /// </summary>
    private static BigTankPicture? PictureOf(BigTankThemes.Layout layout, BigTankThemes.Placement p) => p.Sprite switch
    {
        BigTankThemes.D0 => DefaultBase,
        BigTankThemes.D1 => DefaultItem,
        var i when i >= 0 && i < layout.Names.Count => Decorations.Value.GetValueOrDefault(layout.Names[i]),
        _ => null,
    };

    /// <summary>A small locked big tank: the glass on its stand with a padlock over the water.</summary>
    public static void LockedTank(SKCanvas c, float w, float h)
    {
        using var stand = Paths.RoundRect(new SKRect(w * 0.04f, h * 0.8f, w * 0.96f, h * 0.96f), 8f);
        ArtStyle.Shape(c, stand, Palette.Wood, new SKColor(0xB9, 0x7A, 0x4A));
        using var glass = Paths.RoundRect(new SKRect(w * 0.08f, h * 0.06f, w * 0.92f, h * 0.82f), 12f);
        ArtStyle.Shape(c, glass, Palette.SeaTop, Palette.SeaDeep);
        ArtStyle.Highlight(c, glass);
        using var arc = new SKPathBuilder();
        // Starts at the left and sweeps over the top. The ends lie at 0.35 of the height, just
        // below the body's top at 0.34, so the body drawn later hides them.
        arc.AddArc(new SKRect(w * 0.38f, h * 0.2f, w * 0.62f, h * 0.5f), 180f, 180f);
        using var shackle = arc.Detach();
        // The wider dark stroke goes first; the 5 wide one over it leaves an outline of 2 on each
        // side.
        ArtStyle.Stroke(c, shackle, Palette.Outline, 9f);
        ArtStyle.Stroke(c, shackle, new SKColor(0xD8, 0xD8, 0xE4), 5f);
        using var body = Paths.RoundRect(new SKRect(w * 0.33f, h * 0.34f, w * 0.67f, h * 0.64f), 8f);
        ArtStyle.Shape(c, body, new SKColor(0xFF, 0xD4, 0x5A), new SKColor(0xE0, 0x9A, 0x2A));
        ArtStyle.Circle(c, w * 0.5f, h * 0.47f, 6f, Palette.Outline);
    }

    /// <summary>A deluxe capsule machine: a glass dome of capsules on a pink base.</summary>
    public static void GachaMachine(SKCanvas c, float w, float h)
    {
        using var base_ = Paths.RoundRect(new SKRect(w * 0.18f, h * 0.52f, w * 0.82f, h * 0.96f), 14f);
        ArtStyle.Shape(c, base_, new SKColor(0xFF, 0x8F, 0xB8), new SKColor(0xD9, 0x4F, 0x86));
        // Both radii come from the width, so the dome stays a circle whatever the height.
        using var dome = Paths.Oval(new SKRect(w * 0.2f, h * 0.32f - w * 0.3f, w * 0.8f, h * 0.32f + w * 0.3f));
        ArtStyle.Shape(c, dome, new SKColor(0xE6, 0xF7, 0xFF), new SKColor(0xA8, 0xD8, 0xF0));
        SKColor[] capsules = [new(0xFF, 0xD4, 0x5A), new(0x7F, 0xD8, 0x8E), new(0xFF, 0x9A, 0x7A), new(0x9A, 0x8C, 0xFF)];
        // Three columns by two rows: capsule 4 sits in the second column of the lower row. With
        // four colours, the last two capsules repeat the first two.
        for (var i = 0; i < 6; i++)
            ArtStyle.Ball(c, w * (0.34f + 0.11f * (i % 3)), h * (0.3f + 0.1f * (i / 3)), w * 0.06f, capsules[i % capsules.Length]);
        // Comes after the capsules, so the shine lies over them and they appear behind glass.
        ArtStyle.Highlight(c, dome);
        ArtStyle.Circle(c, w * 0.5f, h * 0.74f, w * 0.08f, new SKColor(0xFF, 0xF2, 0xA8));
        using var slot = Paths.RoundRect(new SKRect(w * 0.38f, h * 0.86f, w * 0.62f, h * 0.92f), 4f);
        ArtStyle.Fill(c, slot, Palette.Outline);
    }

    /// <summary>A white speech bubble, its tail down and to the right.</summary>
    public static void SpeechBubble(SKCanvas c, float w, float h)
    {
        using var path = Paths.RoundRect(new SKRect(4f, 4f, w - 4f, h * 0.78f), 26f);
        // The tail begins at 0.7 of the height, inside the body that ends at 0.78, so the two
        // overlap and can merge.
        using var tail = Paths.Polygon(new SKPoint(w * 0.62f, h * 0.7f), new SKPoint(w * 0.8f, h - 4f), new SKPoint(w * 0.78f, h * 0.7f));
        // One merged path gets a single outline, with no line between body and tail. If the union
        // fails, the body is drawn without its tail.
        using var whole = path.Op(tail, SKPathOp.Union) ?? path;
        ArtStyle.Shape(c, whole, SKColors.White, new SKColor(0xE8, 0xEE, 0xF6));
    }
}
