/*
 * Renders the sprites of the art library's atlases into PNG sheets, laid out as a grid with
 * captions. Run first writes a close-up for each "ATLAS:PREFIX" argument, then the paged sheets of
 * the chosen atlases, then the tank preview. Close-ups and pages both go through WriteSheet, which
 * draws each cell's image with DrawSprite and saves the file. Without arguments after the folder,
 * all atlases and the preview are written.
 */
using Pondaro.Art;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Tools;

/// <summary>Writes one PNG per generated atlas with every sprite and its name and size, for reviewing the art.</summary>
public sealed class ContactSheetsTool : ITool
{
    private const int Cell = 200;
    private const int LabelHeight = 34;
    private const int Columns = 8;
    private const int PerPage = Columns * 6;

    public string Name => "contact-sheets";

    public string Summary => "contact-sheets OUTDIR [ATLAS...|TankPreview]: PNGs of every generated sprite, and of each tank theme composed";

    public int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: contact-sheets OUTDIR [ATLAS...]");
            return 2;
        }

        var outDir = args[0];
        Directory.CreateDirectory(outDir);
        var library = ArtLibrary.CreateDefault();
        using var fonts = SheetFonts.Load();
        foreach (var filter in args[1..].Where(a => a.Contains(':')))
        {
            // "ATLAS:PREFIX": a close-up sheet of the names that start with PREFIX.
            var parts = filter.Split(':', 2);
            // An unknown atlas name is passed over without a message, and the remaining filters
            // still run.
            if (library.GetAtlas(parts[0]) is not { } picked)
                continue;
            var names = picked.Names.Where(n => n.StartsWith(parts[1], StringComparison.Ordinal)).ToList();
            // A slash in the prefix would otherwise be read as a folder in the output path.
            var path = Path.Combine(outDir, $"{picked.Name}-{parts[1].Replace('/', '_')}.png");
            WriteSheet(picked, names, $"{picked.Name} \"{parts[1]}\"", path, fonts, 2);
            Console.WriteLine($"{path}: {names.Count} sprites");
        }

        foreach (var atlas in library.Atlases)
        {
            // Once any filter is given, only atlases named exactly are paged. A run with just
            // "ATLAS:PREFIX" therefore writes the close-up and no full sheets.
            if (args.Length > 1 && !args[1..].Contains(atlas.Name))
                continue;
            atlas.Prepare();
            // Rounds up: 100 sprites at 48 a page give (100 + 47) / 48 = 3 pages. An atlas without
            // sprites gives 0 pages and no file.
            var pages = (atlas.Names.Count + PerPage - 1) / PerPage;
            for (var page = 0; page < pages; page++)
            {
                var path = Path.Combine(outDir, pages == 1 ? atlas.Name + ".png" : $"{atlas.Name}-{page + 1}.png");
                var names = atlas.Names.Skip(page * PerPage).Take(PerPage).ToList();
                WriteSheet(atlas, names, $"{atlas.Name}  page {page + 1}/{pages}  ({atlas.Names.Count} sprites;", path, fonts, 1);
                // The last page holds only the remainder, for example 100 - 2 × 48 = 4.
                Console.WriteLine($"{path}: {Math.Min(PerPage, atlas.Names.Count - page * PerPage)} sprites");
            }
        }

        if (args.Length == 1 || args[1..].Contains("TankPreview"))
            TankPreviewSheet.Write(library, outDir, fonts);
        return 0;
    }

    private static void WriteSheet(ArtAtlas atlas, IReadOnlyList<string> names, string title, string path, SheetFonts fonts, int zoom)
    {
        var cell = Cell * zoom;
        var rows = (names.Count + Columns - 1) / Columns;
        const int header = 40;
        // Keeps room for at least one row, so a prefix that matches nothing still gives a valid
        // sheet. A full page at zoom 1 is 1600 wide and 40 + 6 × 234 = 1444 high.
        using var bitmap = new SKBitmap(new SKImageInfo(Columns * cell, header + Math.Max(1, rows) * (cell + LabelHeight), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x1B, 0x3F, 0x8F));
        // At zoom 1 this text closes the bracket that the page title left open, so the two must
        // change together. A close-up title is already complete.
        fonts.Draw(canvas, title + (zoom == 1 ? " small sprites shown up to twice their size; sizes in stage units)" : ""), 10, 8, 20, SKColors.White);
        for (var i = 0; i < names.Count; i++)
        {
            // Both positions run left to right through the operators: at zoom 1, sprite 10 is in
            // column 2 and row 1, at x = 2 × 200 = 400 and y = 40 + 234 = 274.
            var x = i % Columns * cell;
            var y = header + i / Columns * (cell + LabelHeight);
            var sprite = atlas.GetSprite(names[i]);
            using var cellBg = new SKPaint { Color = i % 2 == 0 ? new SKColor(0x2C, 0x5F, 0xB0) : new SKColor(0x26, 0x55, 0xA2) };
            canvas.DrawRect(x + 2, y + 2, cell - 4, cell + LabelHeight - 4, cellBg);
            DrawSprite(canvas, sprite, new SKRect(x + 6, y + 6, x + cell - 6, y + cell - 6));
            fonts.Draw(canvas, names[i], x + 6, y + cell + 6, 13, SKColors.White);
            var size = sprite.Size;
            fonts.Draw(canvas, $"{size.X:0.#}×{size.Y:0.#}  pivot {sprite.Pivot.X:0.##},{sprite.Pivot.Y:0.##}", x + 6, y + cell + 24, 11, new SKColor(0xFF, 0xE8, 0x8A));
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Draws a sprite's pixels fitted into a box (enlarged at most twice, for review), with its pivot marked.</summary>
    internal static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect box)
    {
        var tex = Texture.FromSprite(sprite);
        var info = new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, tex.Pixels);
        // The tighter side decides, so proportions are kept. In a 188-unit box a 50 by 50 sprite
        // stops at twice its size, 100, while a 376 wide one is halved.
        var scale = Math.Min(2f, Math.Min(box.Width / tex.Width, box.Height / tex.Height));
        var w = tex.Width * scale;
        var h = tex.Height * scale;
        var dest = SKRect.Create(box.MidX - w / 2f, box.MidY - h / 2f, w, h);
        using var frame = new SKPaint { Style = SKPaintStyle.Stroke, Color = new SKColor(255, 255, 255, 60), StrokeWidth = 1 };
        canvas.DrawRect(dest, frame);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var px = dest.Left + sprite.Pivot.X * w;
        // The pivot's y is a fraction measured up from the bottom edge, whereas canvas y grows
        // downwards, hence the subtraction.
        var py = dest.Bottom - sprite.Pivot.Y * h;
        using var pivot = new SKPaint { Color = new SKColor(0xFF, 0x40, 0x80), IsAntialias = true };
        canvas.DrawCircle(px, py, 2.5f, pivot);
    }
}
