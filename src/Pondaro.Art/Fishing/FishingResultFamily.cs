using SkiaSharp;

namespace Pondaro.Art;

/// <summary>The fishing result's pictures: the rolling waves that rise behind it, its panel with the band the catch
/// scrolls along, the title ribbon, the catch list's cell and the friend icon.</summary>
public static class FishingResultFamily
{
    public static PaintedFamily Create() => new("fishing result",
    [
        new PaintedSprite(ResultArt.Nami, ResultArt.NamiWidth, ResultArt.NamiHeight, Waves),
        new PaintedSprite(ResultArt.Panel, ResultArt.PanelWidth, ResultArt.PanelHeight, Panel),
        new PaintedSprite(ResultArt.Title, ResultArt.TitleWidth, ResultArt.TitleHeight, Ribbon),
        new PaintedSprite(ResultArt.Cell, ResultArt.CellWidth, ResultArt.CellHeight, Cell),
        new PaintedSprite(ResultArt.FriendIcon, ResultArt.IconSize, ResultArt.IconSize, Friends),
    ]);

    /// <summary>Three rows of crests, lighter to the back, over a deep sea that fills the rest; foam dots on the front row.</summary>
    private static void Waves(SKCanvas c, float w, float h)
    {
        SKColor[] rows = [Palette.Lighten(Palette.SeaTop, 0.25f), Palette.SeaTop, Palette.SeaMid];
        for (var r = 0; r < rows.Length; r++)
        {
            var top = ResultArt.NamiCrestTop + r * 46f;
            var period = 136f - r * 14f;
            var shift = r * 37f;
            using var path = Crests(w, h, top, period, 16f - r * 2f, shift);
            ArtStyle.Shape(c, path, rows[r], Palette.Darken(rows[r], 0.28f), ArtStyle.Line * 1.2f);
            if (r == rows.Length - 1)
                for (var x = -shift; x < w; x += period)
                    ArtStyle.Circle(c, x + period * 0.5f, top + 6f, 4f, Palette.WithAlpha(SKColors.White, 0.7f));
        }
    }

    /// <summary>A band whose top edge rolls in round crests of the given period, filled down to the bottom.</summary>
    private static SKPath Crests(float w, float h, float top, float period, float height, float shift)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-period - shift, h);
        b.LineTo(-period - shift, top + height);
        for (var x = -period - shift; x < w + period; x += period)
        {
            b.QuadTo(x + period * 0.25f, top - height, x + period * 0.5f, top);
            b.QuadTo(x + period * 0.75f, top + height * 1.6f, x + period, top + height);
        }

        b.LineTo(w + period, h);
        b.Close();
        return b.Detach();
    }

    /// <summary>A cream board with a soft frame, the sea-blue band for the row and little shells in the corners.</summary>
    private static void Panel(SKCanvas c, float w, float h)
    {
        var frame = new SKRect(4, 4, w - 4, h - 4);
        UiShapes.Panel(c, frame, 30, Palette.Cream, ArtStyle.Line * 1.6f, 0.3f);
        using var inner = Paths.RoundRect(new SKRect(18, 18, w - 18, h - 18), 22);
        ArtStyle.Stroke(c, inner, Palette.WithAlpha(Palette.Coral, 0.55f), 3f);
        // The canvas runs downwards: the band's middle lies below the panel's by the row's offset.
        var bandTop = h / 2f + ResultArt.PanelBandY - ResultArt.PanelBandHeight / 2f;
        using var band = Paths.RoundRect(new SKRect(26, bandTop, w - 26, bandTop + ResultArt.PanelBandHeight), 18);
        ArtStyle.Shape(c, band, Palette.Lighten(Palette.SeaTop, 0.2f), Palette.SeaMid, ArtStyle.Line * 1.2f);
        ArtStyle.Clipped(c, band, cc =>
        {
            // Sand along the band's floor and a few bubbles above it.
            ArtStyle.Oval(cc, new SKRect(10, bandTop + ResultArt.PanelBandHeight - 34, w - 10, bandTop + ResultArt.PanelBandHeight + 40), Palette.Sand);
            for (var i = 0; i < 7; i++)
                ArtStyle.Circle(cc, 60 + i * 78, bandTop + 30 + (i % 3) * 22, 5 + i % 2 * 3, Palette.WithAlpha(SKColors.White, 0.45f));
        });
        foreach (var (x, y) in new[] { (40f, 40f), (w - 40f, 40f), (40f, h - 40f), (w - 40f, h - 40f) })
            Shell(c, x, y);
    }

    private static void Shell(SKCanvas c, float x, float y)
    {
        using var fan = Paths.Star(x, y, 5, 13, 9, MathF.PI / 2f);
        ArtStyle.Shape(c, fan, Palette.Rose, Palette.Darken(Palette.Rose, 0.2f), ArtStyle.Line);
    }

    /// <summary>A coral ribbon with folded tails and a gold edge.</summary>
    private static void Ribbon(SKCanvas c, float w, float h)
    {
        foreach (var left in new[] { true, false })
        {
            var x0 = left ? 2f : w - 2f;
            var x1 = left ? 56f : w - 56f;
            using var tail = Paths.Polygon(new SKPoint(x0, 22), new SKPoint(x1, 22), new SKPoint(x1, h - 6), new SKPoint(x0, h - 6),
                new SKPoint(left ? x0 + 18 : x0 - 18, (22 + h - 6) / 2f));
            ArtStyle.Shape(c, tail, Palette.Darken(Palette.Coral, 0.12f), Palette.Darken(Palette.Coral, 0.3f), ArtStyle.Line * 1.2f);
        }

        UiShapes.Ribbon(c, new SKRect(34, 4, w - 34, h - 16), Palette.Coral);
        ArtStyle.Line2(c, 52, 12, w - 52, 12, 2.4f, Palette.Gold);
        ArtStyle.Line2(c, 52, h - 24, w - 52, h - 24, 2.4f, Palette.Gold);
    }

    /// <summary>A cream cell with a round blue well at the top for the creature.</summary>
    private static void Cell(SKCanvas c, float w, float h)
    {
        UiShapes.Panel(c, new SKRect(3, 3, w - 3, h - 3), 18, new SKColor(0xFF, 0xF9, 0xEE), ArtStyle.Line * 1.3f, 0.25f);
        using var well = Paths.RoundRect(new SKRect(16, 14, w - 16, 128), 16);
        ArtStyle.Shape(c, well, Palette.Lighten(Palette.Sky, 0.3f), Palette.Sky, ArtStyle.Line);
    }

    /// <summary>Two round heads with shoulders, one in front of the other.</summary>
    private static void Friends(SKCanvas c, float w, float h)
    {
        // Heads high enough that the shoulders end inside the square.
        Person(c, w * 0.64f, h * 0.3f, w * 0.15f, Palette.Sky);
        Person(c, w * 0.38f, h * 0.38f, w * 0.18f, Palette.Mint);
    }

    private static void Person(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var body = Paths.RoundRect(new SKRect(x - r * 1.5f, y + r * 0.9f, x + r * 1.5f, y + r * 2.6f), r * 0.9f);
        ArtStyle.Shape(c, body, color, Palette.Darken(color, 0.25f), ArtStyle.Line * 1.1f);
        ArtStyle.Ball(c, x, y, r, Palette.Peach, ArtStyle.Line * 1.1f);
    }
}
