using Pondaro.Engine;

namespace Pondaro;

/// <summary>A press on a list cell that counts as a tap on its release only while the cell has moved less than
/// <see cref="LevelUpRow.DragCancel"/> units with its list (the list was not dragged) and the pointer has not left it.</summary>
/// <remarks>A value, so that a cell copied from its template keeps a press of its own.</remarks>
public struct PressTap
{
    /// <summary>The press is on.</summary>
    public bool pressed;

    /// <summary>The cell's world y at the press.</summary>
    public float startY;

    public void Down(float y)
    {
        pressed = true;
        startY = y;
    }

    /// <summary>The release at the cell's world y <paramref name="y"/>: true for a tap; the press ends either way.</summary>
    public bool Up(float y)
    {
        var tap = pressed && MathF.Abs(y - startY) < LevelUpRow.DragCancel;
        pressed = false;
        return tap;
    }

    /// <summary>The pointer left the cell, or the cell was hidden: its release is no tap.</summary>
    public void Cancel() => pressed = false;

    /// <summary>Registers the press, release and pointer-out handlers of a button in a list; a bubbling button passes
    /// its events on to the list behind it, so that a drag that starts on it still scrolls.</summary>
    public static void Listen(SceneObject? button, Action<MouseEvent>? down, Action<MouseEvent>? up, Action<MouseEvent>? left, bool bubbles = true)
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListenerDown(button, down);
        cm.addEventListenerUp(button, up);
        cm.addEventListenerOut(button, left);
        if (bubbles)
            cm.setIsBubbleEvent(button, true);
    }
}
