using System.Numerics;

namespace Pondaro.Engine;

/// <summary>One thing for the host to draw in the overlay, in the order recorded.</summary>
/// <param name="Rect">Overlay pixels: origin at the screen's top left, y down; X and Y are the top-left corner.</param>
/// <param name="Color">The drawing colour at the time of the call; it tints the whole element.</param>
/// <param name="Hover">The pointer is over it.</param>
/// <param name="Pressed">A button held down since a press that began on it.</param>
public readonly record struct OverlayCommand(OverlayCommandKind Kind, RectF Rect, string Text, Color Color, bool Hover, bool Pressed)
{
    /// <summary>The depth it was recorded at: deeper commands are drawn first, under shallower ones.</summary>
    public int Depth { get; init; }

    /// <summary>Part of a window: windows are drawn over everything else of the overlay, whatever its depth.</summary>
    public bool InWindow { get; init; }

    /// <summary>Nothing of it is drawn outside this rectangle (a window's or a scroll view's), when set.</summary>
    public RectF? Clip { get; init; }

    /// <summary>The picture of a <see cref="OverlayCommandKind.Picture"/>.</summary>
    public Sprite? Picture { get; init; }

    /// <summary>The laid-out text of a <see cref="OverlayCommandKind.Text"/>: valid until the next frame's overlay pass.</summary>
    public TextLayout? Layout { get; init; }

    /// <summary>Where the layout's anchor lies, in overlay pixels: its runs sit at (X + run.X, Y - run.Top).</summary>
    public Vector2 TextAnchor { get; init; }

    /// <summary>The colour of the layout's runs without a colour tag, before <see cref="Color"/> tints them.</summary>
    public Color TextColor { get; init; }
}
