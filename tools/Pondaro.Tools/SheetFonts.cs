using SkiaSharp;

namespace Pondaro.Tools;

/// <summary>The label fonts of the review sheets: DejaVu Sans for Latin letters and digits, Droid Sans Fallback for
/// Japanese and Chinese (it has no Latin), each run drawn in the face that has it.</summary>
internal sealed class SheetFonts : IDisposable
{
    private readonly SKTypeface _latin;
    private readonly SKTypeface _cjk;

    private SheetFonts(SKTypeface latin, SKTypeface cjk)
    {
        _latin = latin;
        _cjk = cjk;
    }

    public static SheetFonts Load()
    {
        var dir = FindFonts();
        var latin = SKTypeface.FromFile(Path.Combine(dir, "DejaVuSans.ttf")) ?? SKTypeface.Default;
        var cjk = SKTypeface.FromFile(Path.Combine(dir, "DroidSansFallbackFull.ttf")) ?? SKTypeface.Default;
        return new SheetFonts(latin, cjk);
    }

    /// <summary>Draws text with its top-left at (x, y).</summary>
    public void Draw(SKCanvas canvas, string text, float x, float y, float size, SKColor color)
    {
        using var latin = new SKFont(_latin, size);
        using var cjk = new SKFont(_cjk, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var baseline = y + size;
        var start = 0;
        while (start < text.Length)
        {
            var isLatin = text[start] < 0x2000;
            var end = start;
            while (end < text.Length && (text[end] < 0x2000) == isLatin)
                end++;
            var run = text[start..end];
            var font = isLatin ? latin : cjk;
            canvas.DrawText(run, x, baseline, SKTextAlign.Left, font, paint);
            x += font.MeasureText(run);
            start = end;
        }
    }

    public void Dispose()
    {
        _latin.Dispose();
        _cjk.Dispose();
    }

    private static string FindFonts()
    {
        // Run from the repository or from anywhere under it.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(Directory.GetCurrentDirectory(), "assets", "fonts");
    }
}
