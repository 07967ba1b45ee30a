namespace Pondaro.Art;

/// <summary>Paints the big tank's theme decorations, theme by theme (a file for each group of themes), from the
/// scenes' shared elements.</summary>
public static partial class ThemeScenePainter
{
}
