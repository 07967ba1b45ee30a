using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The raw pointer and keys as the host saw them for this frame: the mouse (or a script) is touch 0.</summary>
/// <remarks>The host, or the automation script, calls <see cref="SetPointer"/> once before each frame; the
/// down and up flags hold for that one frame. Positions are virtual-screen pixels, origin bottom left.</remarks>
public sealed class PointerDevice : WorldSystem
{
    private bool _backQueued;
    private bool _claimed;

    /// <summary>Where the pointer is, in virtual-screen pixels (origin bottom left, y up).</summary>
    public Vector2 Position { get; private set; }

    /// <summary>True while the button (or finger) is held.</summary>
    public bool Pressed { get; private set; }

    /// <summary>Went down in this frame.</summary>
    public bool Down { get; private set; }

    /// <summary>Came up in this frame.</summary>
    public bool Up { get; private set; }

    /// <summary>True when the pointer lies inside the virtual screen (not on the letterbox bars or outside).</summary>
    public bool InScreen { get; private set; }

    /// <summary>The back key (Esc on the desktop) went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Mouse-wheel steps of this frame (y positive away from the user); summed over the frame.</summary>
    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Adds wheel steps for the coming frame.</summary>
    public void AddScroll(Vector2 steps) => ScrollDelta += steps;

    /// <summary>The button as the host saw it, also while a press belongs to <see cref="PressClaim"/>.</summary>
    public bool RawPressed { get; private set; }

    /// <summary>Asked at each new press with its position: true keeps the whole press (until the release) from the
    /// game, which then sees the button up. The overlay claims the presses that land on its buttons and windows.</summary>
    public Func<Vector2, bool>? PressClaim { get; set; }

    /// <summary>Records the pointer for the coming frame; down and up follow from the previous state.</summary>
    public void SetPointer(Vector2 position, bool pressed)
    {
        if (pressed && !RawPressed)
            _claimed = PressClaim?.Invoke(position) ?? false;
        RawPressed = pressed;
        if (!pressed)
            _claimed = false;
        var seen = pressed && !_claimed;
        Down = seen && !Pressed;
        Up = !seen && Pressed;
        Pressed = seen;
        Position = position;
        InScreen = position.X >= 0 && position.Y >= 0 && position.X < Screen.Width && position.Y < Screen.Height;
    }

    /// <summary>Records a press of the back key for the coming frame.</summary>
    public void PressBack() => _backQueued = true;

    public override int Order => -1000;

    // Whoever feeds the pointer gets its dispatch too.
    protected internal override void OnAttach() => World.GetSystem<PointerInput>();

    protected internal override void EarlyUpdate()
    {
        BackPressed = _backQueued;
        _backQueued = false;
    }

    protected internal override void EndOfFrame()
    {
        Down = false;
        Up = false;
        ScrollDelta = Vector2.Zero;
    }
}
