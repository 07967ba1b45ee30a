namespace Pondaro.Engine;

/// <summary>Where a text's block of lines sits against its anchor: below it (top), around it, or above it (bottom).</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
