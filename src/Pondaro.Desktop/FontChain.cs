using FontStashSharp;

namespace Pondaro.Desktop;

/// <summary>The game's fonts: DejaVu Sans first (Latin, digits), Droid Sans Fallback second (Chinese, Japanese).</summary>
/// <remarks>Kerning is off and the resolution factor 1, so a run's pen advance is exactly the sum of its glyph
/// advances: the layout the engine measures is the layout FontStashSharp draws.</remarks>
internal static class FontChain
{
    public static readonly string[] Files = { "DejaVuSans.ttf", "DroidSansFallbackFull.ttf" };

    public static FontSystem Load(string? folder = null)
    {
        folder ??= Path.Combine(AppContext.BaseDirectory, "fonts");
        var fonts = new FontSystem(new FontSystemSettings { FontResolutionFactor = 1f, KernelWidth = 0, KernelHeight = 0 })
        {
            UseKernings = false,
        };
        foreach (var f in Files)
            fonts.AddFont(File.ReadAllBytes(Path.Combine(folder, f)));
        return fonts;
    }
}
