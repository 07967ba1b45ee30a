using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The immediate-mode overlay's state: this frame's draw commands, the drawing colour and the pointer.</summary>
/// <remarks>Commands recorded during a frame (from components' <see cref="Component.OnOverlay"/>) stay readable
/// until the next frame begins, when the list is emptied and the colour goes back to white. The list keeps its
/// storage, so a steady overlay allocates nothing.</remarks>
public sealed class OverlaySystem : WorldSystem
{
    private readonly List<OverlayCommand> _commands = new(64);
    private Vector2 _pointer;
    private bool _down;
    private Vector2 _pressAt;
    private bool _releasePending;
    private Vector2 _releaseAt;
    private Vector2 _pendingPressAt;
    private bool _clickThisFrame;
    private Vector2 _clickFrom;
    private Vector2 _clickTo;

    /// <summary>This frame's commands in drawing order.</summary>
    public IReadOnlyList<OverlayCommand> Commands => _commands;

    /// <summary>The colour that tints what is recorded next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The pointer in overlay pixels (origin top left).</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>Feeds the pointer: its position in screen pixels (origin bottom left, as everywhere else) and
    /// whether its button is down. The host calls it whenever the pointer changes, as often as it likes.</summary>
    public void SetPointer(Vector2 screenPixels, bool pressed)
    {
        _pointer = new Vector2(screenPixels.X, Screen.Height - screenPixels.Y);
        if (pressed && !_down)
        {
            _down = true;
            _pressAt = _pointer;
        }
        else if (!pressed && _down)
        {
            // A press and release between two frames still count as one click in the next.
            _down = false;
            _releasePending = true;
            _pendingPressAt = _pressAt;
            _releaseAt = _pointer;
        }
    }

    protected internal override void EarlyUpdate()
    {
        // The raw pointer steps first (its order is lower), so the overlay sees this frame's press.
        if (World.FindSystem<PointerDevice>() is { } pointer)
            SetPointer(pointer.Position, pointer.Pressed);
        _commands.Clear();
        Color = Color.White;
        _clickThisFrame = _releasePending;
        _clickFrom = _pendingPressAt;
        _clickTo = _releaseAt;
        _releasePending = false;
    }

    public void Box(RectF rect, string title) =>
        _commands.Add(new OverlayCommand(OverlayCommandKind.Box, rect, title, Color, Contains(rect, _pointer), false));

    public void Label(RectF rect, string text) =>
        _commands.Add(new OverlayCommand(OverlayCommandKind.Label, rect, text, Color, Contains(rect, _pointer), false));

    /// <summary>Records a button; true in the frame after a click (press and release) that both began and ended on it.</summary>
    public bool Button(RectF rect, string text)
    {
        var hover = Contains(rect, _pointer);
        var pressed = _down && Contains(rect, _pressAt);
        _commands.Add(new OverlayCommand(OverlayCommandKind.Button, rect, text, Color, hover, pressed));
        return _clickThisFrame && Contains(rect, _clickFrom) && Contains(rect, _clickTo);
    }

    private static bool Contains(RectF r, Vector2 p) => p.X >= r.X && p.X < r.XMax && p.Y >= r.Y && p.Y < r.YMax;
}
