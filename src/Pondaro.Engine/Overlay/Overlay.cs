using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The immediate-mode overlay (debug panels, labels, buttons), called from components'
/// <see cref="Component.OnOverlay"/>. Rectangles are in overlay pixels: origin at the screen's top left, y down.</summary>
public static class Overlay
{
    private static OverlaySystem System => World.Current.GetSystem<OverlaySystem>();

    /// <summary>The drawing colour: it tints everything recorded after it is set, until the frame ends.</summary>
    public static Color Color
    {
        get => System.Color;
        set => System.Color = value;
    }

    /// <summary>A panel with a title.</summary>
    public static void Box(RectF rect, string title = "") => System.Box(rect, title);

    public static void Label(RectF rect, string text) => System.Label(rect, text);

    /// <summary>A button; true in the frame a click landed on it.</summary>
    public static bool Button(RectF rect, string text) => System.Button(rect, text);

    /// <summary>Feeds the pointer in screen pixels (origin bottom left) and its button state; the host calls it.</summary>
    public static void SetPointer(Vector2 screenPixels, bool pressed) => System.SetPointer(screenPixels, pressed);

    /// <summary>This frame's draw commands, for the host.</summary>
    public static IReadOnlyList<OverlayCommand> Commands => System.Commands;
}
