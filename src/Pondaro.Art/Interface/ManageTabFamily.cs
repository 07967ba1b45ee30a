using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The management window's pictures: the four tab pictures (creatures, tanks, the big tank and souvenirs),
/// the tab plates, the page under the tabs, and the plates of its filter bars and class header.</summary>
/// <remarks>The window stands each tab picture on the tab's foot line (its y is half the picture's height less 25),
/// so the pictures keep their drawing on the bottom edge. The selected tab's plate ends in the page's own cream, so
/// that tab and page read as one sheet.</remarks>
public static class ManageTabFamily
{
    public const string Creatures = ManageNames.TabCreatures;
    public const string Tanks = ManageNames.TabTanks;
    public const string BigTank = ManageNames.TabBigTank;
    public const string Souvenirs = ManageNames.TabSouvenirs;

    private static readonly SKColor PageTop = new(0xFF, 0xF7, 0xE8);
    private static readonly SKColor PageBottom = new(0xF7, 0xEA, 0xD2);

    public static PaintedFamily Create() => new("management tabs",
    [
        new PaintedSprite(Creatures, 64, 50, (c, w, h) => Fish(c, w, h)),
        new PaintedSprite(Tanks, 64, 50, (c, w, h) => Tank(c, new SKRect(12, 8, w - 12, h - 3), small: true)),
        new PaintedSprite(BigTank, 64, 50, (c, w, h) => Tank(c, new SKRect(5, 10, w - 5, h - 3), small: false)),
        new PaintedSprite(Souvenirs, 64, 50, (c, w, h) => Gift(c, w, h)),
        new PaintedSprite(ManageNames.MainTab1, 206, 84, (c, w, h) => MainTab(c, w, h, Palette.Coral)),
        new PaintedSprite(ManageNames.MainTab2, 206, 84, (c, w, h) => MainTab(c, w, h, Palette.Lilac)),
        new PaintedSprite(ManageNames.SubTab, 125, 64, SubTab),
        new PaintedSprite(ManageNames.Page, 624, 1000, Page),
        new PaintedSprite(ManageNames.HeaderPlate, 600, 84, (c, w, h) =>
            UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 18, new SKColor(0xFF, 0xE6, 0xBE), ArtStyle.Line * 1.4f, 0.3f)),
        new PaintedSprite(ManageNames.FilterBar, 600, 58, (c, w, h) =>
            UiShapes.Panel(c, new SKRect(2, 2, w - 2, h - 2), 20, new SKColor(0xB8, 0xE2, 0xFF), ArtStyle.Line * 1.4f, 0.3f)),
    ]);

    /// <summary>The selected tab: rounded at the top, a coloured crown, open at its foot in the page's top colour.</summary>
    private static void MainTab(SKCanvas canvas, float w, float h, SKColor crown)
    {
        // Drawn past the foot, which the canvas cuts: the outline runs round the top and down the sides only.
        using var body = Paths.RoundRect(new SKRect(2, 2, w - 2, h + 24), 20);
        ArtStyle.Shape(canvas, body, new SKColor(0xFF, 0xFD, 0xF6), PageTop, ArtStyle.Line * 1.5f);
        ArtStyle.Clipped(canvas, body, c =>
        {
            ArtStyle.Rect(c, new SKRect(0, 0, w, 11), crown);
            ArtStyle.Rect(c, new SKRect(0, 11, w, 13), Palette.Darken(crown, 0.18f));
        });
        ArtStyle.Stroke(canvas, body, Palette.Outline, ArtStyle.Line * 1.5f);
    }

    /// <summary>A tab not selected: a sky-blue plate, rounded at the top, standing on the page's edge.</summary>
    private static void SubTab(SKCanvas canvas, float w, float h)
    {
        using var body = Paths.RoundRect(new SKRect(2, 2, w - 2, h + 20), 16);
        ArtStyle.Shape(canvas, body, new SKColor(0xD6, 0xEF, 0xFF), new SKColor(0x8C, 0xC8, 0xF2), ArtStyle.Line * 1.4f);
        ArtStyle.Highlight(canvas, body, 0.35f);
    }

    /// <summary>The page: a cream sheet with rounded top corners and a faint inner rule.</summary>
    private static void Page(SKCanvas canvas, float w, float h)
    {
        using var sheet = Paths.RoundRect(new SKRect(2, 2, w - 2, h + 30), 22);
        ArtStyle.Shape(canvas, sheet, PageTop, PageBottom, ArtStyle.Line * 1.6f);
        using var rule = Paths.RoundRect(new SKRect(9, 9, w - 9, h + 30), 16);
        ArtStyle.Stroke(canvas, rule, Palette.WithAlpha(Palette.WoodShade, 0.28f), 1.2f);
    }

    private static void Fish(SKCanvas canvas, float w, float h)
    {
        var cy = h * 0.56f;
        using (var tail = Paths.SmoothLoop([new SKPoint(w * 0.66f, cy), new SKPoint(w * 0.94f, cy - 12), new SKPoint(w * 0.88f, cy), new SKPoint(w * 0.94f, cy + 12)], 0.4f))
            ArtStyle.Shape(canvas, tail, Palette.Peach);
        using var body = Paths.Oval(new SKRect(w * 0.08f, cy - 15, w * 0.76f, cy + 15));
        ArtStyle.Shape(canvas, body, Palette.Coral);
        ArtStyle.Clipped(canvas, body, c => ArtStyle.Oval(c, new SKRect(w * 0.36f, cy - 20, w * 0.48f, cy + 20), Palette.Cream));
        ArtStyle.Stroke(canvas, body, Palette.Outline, ArtStyle.Line);
        ArtStyle.Highlight(canvas, body);
        ArtStyle.Eye(canvas, w * 0.22f, cy - 3, 4f);
        ArtStyle.Sparkle(canvas, w * 0.9f, h * 0.14f, 2.6f);
        ArtStyle.Sparkle(canvas, w * 0.8f, h * 0.06f, 1.6f);
    }

    private static void Tank(SKCanvas canvas, SKRect r, bool small)
    {
        using (var glass = Paths.RoundRect(r, 5))
        {
            ArtStyle.Shape(canvas, glass, Palette.SeaTop, Palette.SeaMid, ArtStyle.Line * 1.3f);
            ArtStyle.Clipped(canvas, glass, c =>
            {
                ArtStyle.Oval(c, new SKRect(r.Left - 6, r.Bottom - 7, r.Right + 6, r.Bottom + 6), Palette.Sand);
                if (small)
                {
                    UiShapes.FishEmblemAt(c, r.MidX, r.MidY, 7, Palette.Lemon);
                }
                else
                {
                    // A big friendly whale shape fills the big tank.
                    using var whale = Paths.SmoothLoop([new SKPoint(r.Left + 8, r.MidY), new SKPoint(r.MidX, r.MidY - 9), new SKPoint(r.Right - 14, r.MidY - 2),
                        new SKPoint(r.Right - 6, r.MidY - 8), new SKPoint(r.Right - 8, r.MidY + 4), new SKPoint(r.MidX, r.MidY + 9)], 0.8f);
                    ArtStyle.Shape(c, whale, Palette.Lilac, 0.9f);
                    ArtStyle.DotEye(c, r.Left + 14, r.MidY - 1, 1.4f);
                }

                ArtStyle.Circle(c, r.Left + 7, r.Top + 9, 2, Palette.WithAlpha(SKColors.White, 0.8f));
                ArtStyle.Circle(c, r.Left + 10, r.Top + 15, 1.3f, Palette.WithAlpha(SKColors.White, 0.8f));
            });
            ArtStyle.Highlight(canvas, glass, 0.5f);
        }

        using var lid = Paths.RoundRect(new SKRect(r.Left - 2, r.Top - 4, r.Right + 2, r.Top + 2), 2.5f);
        ArtStyle.Shape(canvas, lid, Palette.Wood);
    }

    private static void Gift(SKCanvas canvas, float w, float h)
    {
        var bag = new SKRect(w * 0.2f, h * 0.3f, w * 0.8f, h - 2);
        using (var handle = new SKPathBuilder())
        {
            handle.MoveTo(w * 0.36f, bag.Top + 1);
            handle.CubicTo(w * 0.36f, 2, w * 0.64f, 2, w * 0.64f, bag.Top + 1);
            using var path = handle.Detach();
            ArtStyle.Stroke(canvas, path, Palette.Outline, 4.2f);
            ArtStyle.Stroke(canvas, path, Palette.Wood, 2.2f);
        }

        UiShapes.Panel(canvas, bag, 5, Palette.Rose);
        using var ribbon = Paths.RoundRect(new SKRect(w * 0.2f, bag.MidY - 3, w * 0.8f, bag.MidY + 3), 1);
        ArtStyle.Shape(canvas, ribbon, Palette.Lemon, 0.9f);
        using var bow = Paths.Star(w / 2f, bag.MidY, 4, 7, 2.6f, MathF.PI / 4f);
        ArtStyle.Shape(canvas, bow, Palette.Lemon, 0.9f);
        ArtStyle.Ball(canvas, w / 2f, bag.MidY, 2.2f, Palette.Peach, 0.8f);
    }
}
