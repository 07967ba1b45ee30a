namespace Pondaro.Engine;

/// <summary>Where a text's lines sit against its anchor: left, centre or right.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
