namespace Pondaro.Engine;

/// <summary>Glyph metrics of the game's font chain; the host measures with the fonts it draws with, so a layout
/// made headless is the layout drawn in the window.</summary>
public interface ITextMeasurer
{
    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="size"/>.</summary>
    float Advance(int codepoint, float size);

    /// <summary>The height of one line at <paramref name="size"/>.</summary>
    float LineHeight(float size);
}
