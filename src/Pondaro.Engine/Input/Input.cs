using System.Numerics;

namespace Pondaro.Engine;

/// <summary>The pointer and keys of the running world as the game reads them: touch 0, the mouse button, the
/// wheel and the back key.</summary>
public static class Input
{
    private static PointerDevice Device => World.Current.GetSystem<PointerDevice>();

    private static PointerInput Pointer => World.Current.GetSystem<PointerInput>();

    /// <summary>1 while the mouse button is held and in the frame it is released, else 0.</summary>
    public static int TouchCount => Pointer.TouchCount;

    /// <summary>Touch <paramref name="index"/> of this frame; only touch 0 exists.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || Pointer.TouchCount == 0)
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no touch {index} this frame.");
        return Pointer.Touch0;
    }

    /// <summary>The mouse in virtual-screen pixels, origin bottom left (z 0).</summary>
    public static Vector3 MousePosition => new(Device.Position, 0f);

    /// <summary>True while the button is held; only button 0 exists.</summary>
    public static bool GetMouseButton(int button) => button == 0 && Device.Pressed;

    public static bool GetMouseButtonDown(int button) => button == 0 && Device.Down;

    public static bool GetMouseButtonUp(int button) => button == 0 && Device.Up;

    /// <summary>Wheel steps of this frame.</summary>
    public static Vector2 MouseScrollDelta => Device.ScrollDelta;

    /// <summary>The back key (Esc on the desktop, the phone's back key) went down in this frame.</summary>
    public static bool BackPressed => Device.BackPressed;
}
