namespace Pondaro.Engine;

/// <summary>One thing for the host to draw in the overlay, in the order recorded.</summary>
/// <param name="Rect">Overlay pixels: origin at the screen's top left, y down; X and Y are the top-left corner.</param>
/// <param name="Color">The drawing colour at the time of the call; it tints the whole element.</param>
/// <param name="Hover">The pointer is over it.</param>
/// <param name="Pressed">A button held down since a press that began on it.</param>
public readonly record struct OverlayCommand(OverlayCommandKind Kind, RectF Rect, string Text, Color Color, bool Hover, bool Pressed);
