using System.Numerics;

namespace Pondaro.Engine;

/// <summary>One thing to draw this frame: a quad of a texture (or a plain colour) or a text layout, placed by a
/// 2D matrix, with its colour, material, mask interaction and sort keys.</summary>
/// <remarks>World items are in stage units and drawn by every camera (or only <see cref="Camera"/> when set);
/// screen items (<see cref="ScreenSpace"/>) are in virtual-screen pixels, origin bottom left, drawn over all
/// cameras.</remarks>
public struct DrawItem
{
    public DrawItemKind Kind;

    /// <summary>Local to world (or to screen pixels for a screen item); row vectors, y up.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The texture of a quad; null draws the quad in plain <see cref="Color"/>.</summary>
    public Texture? Texture;

    /// <summary>The quad's pixels in its texture, origin top left, y down.</summary>
    public RectF Source;

    /// <summary>The quad in local units (lower-left corner and size).</summary>
    public RectF Local;

    /// <summary>The text of a text item, laid out in local units.</summary>
    public TextLayout? Text;

    public Color Color;

    public Material Material;

    public SpriteMaskInteraction Mask;

    public bool ScreenSpace;

    /// <summary>Every pixel of the quad is opaque (a cover's backdrop): what it covers need not be drawn.</summary>
    public bool Opaque;

    /// <summary>When set, only the part inside this axis-aligned rectangle is drawn (a UI rectangular mask); it is
    /// in the item's own target space: world units for world items, screen pixels for screen items.</summary>
    public RectF? Clip;

    /// <summary>When set, only this camera draws the item (a canvas bound to a camera).</summary>
    public Camera? Camera;

    internal int SortLayer;
    internal int SortOrder;
    internal long SortGroup;
    internal int InnerLayer;
    internal int InnerOrder;
    internal long Serial;

    /// <summary>The layer index, order in layer and group rank the item sorted by (for tests and diagnostics).</summary>
    public readonly (int Layer, int Order, long Group) SortKey => (SortLayer, SortOrder, SortGroup);
}
