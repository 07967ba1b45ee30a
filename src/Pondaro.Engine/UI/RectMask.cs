namespace Pondaro.Engine;

/// <summary>Shows the elements below only inside its own rectangle, and lets the pointer hit them only there.</summary>
/// <remarks>The clip is the axis-aligned bounds of the rectangle in the canvas's drawing space; masks inside masks
/// clip to the overlap.</remarks>
public class RectMask : Component
{
}
