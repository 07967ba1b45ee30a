namespace Pondaro.Engine;

/// <summary>Space on each side of an overlay element, in overlay pixels.</summary>
public readonly record struct OverlayInsets(float Left, float Right, float Top, float Bottom)
{
    /// <summary>The same space on every side.</summary>
    public static OverlayInsets All(float space) => new(space, space, space, space);

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
