using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The immediate-mode overlay (debug panels, labels, buttons, pictures, windows, scroll views), called from
/// components' <see cref="Component.OnOverlay"/>. Rectangles are in overlay pixels: origin at the screen's top
/// left, y down, relative to the window or scroll view being drawn.</summary>
public static class Overlay
{
    private static OverlaySystem System => World.Current.GetSystem<OverlaySystem>();

    /// <summary>The drawing colour: it tints everything recorded after it is set, until the frame ends.</summary>
    public static Color Color
    {
        get => System.Color;
        set => System.Color = value;
    }

    /// <summary>The colour of texts recorded after it is set (under <see cref="Color"/>), until the frame ends.</summary>
    public static Color ContentColor
    {
        get => System.ContentColor;
        set => System.ContentColor = value;
    }

    /// <summary>The depth of what is recorded next: deeper is drawn under shallower. 0 at each frame's start.</summary>
    public static int Depth
    {
        get => System.Depth;
        set => System.Depth = value;
    }

    /// <summary>A panel with a title.</summary>
    public static void Box(RectF rect, string title = "") => System.Box(rect, title);

    public static void Label(RectF rect, string text) => System.Label(rect, text);

    /// <summary>A text in a style: its size, colour, tags, wrapping, alignment and padding.</summary>
    public static void Label(RectF rect, string text, OverlayStyle style) => System.Label(rect, text, style);

    /// <summary>A button; true in the frame a click landed on it.</summary>
    public static bool Button(RectF rect, string text) => System.Button(rect, text);

    /// <summary>A picture stretched over the rectangle.</summary>
    public static void DrawTexture(RectF rect, Sprite? picture) => System.DrawTexture(rect, picture);

    /// <summary>A read-only text area: the text in its style over a dark field.</summary>
    public static void TextArea(RectF rect, string text, OverlayStyle style) => System.TextArea(rect, text, style);

    /// <summary>The size of a text in a style, unwrapped, padding included.</summary>
    public static Vector2 CalcSize(OverlayStyle style, string text) => System.CalcSize(style, text);

    /// <summary>The height of a text in a style at a width, padding included.</summary>
    public static float CalcHeight(OverlayStyle style, string text, float width) => System.CalcHeight(style, text, width);

    /// <summary>A window dragged by its title bar; <paramref name="content"/> draws inside it. Returns where it is now.</summary>
    public static RectF Window(int id, RectF rect, Action<int>? content, string title) => System.Window(id, rect, content, title);

    /// <summary>Opens a scroll view; returns the scroll position after this frame's wheel and drags.</summary>
    public static Vector2 BeginScrollView(RectF view, Vector2 scroll, RectF content) => System.BeginScrollView(view, scroll, content);

    public static void EndScrollView() => System.EndScrollView();

    /// <summary>Feeds the pointer in screen pixels (origin bottom left) and its button state; the host calls it.</summary>
    public static void SetPointer(Vector2 screenPixels, bool pressed) => System.SetPointer(screenPixels, pressed);

    /// <summary>This frame's draw commands, for the host.</summary>
    public static IReadOnlyList<OverlayCommand> Commands => System.Commands;
}
