using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Touch 0 as <see cref="TouchInput"/> tracks it: where it is and how far it moved, in screen pixels and
/// as fractions of the screen.</summary>
public sealed class TouchInfo
{
    public Vector2 screenPoint;
    public Vector2 deltaScreenPoint;
    private Vector2 _viewportPoint;
    private Vector2 _deltaViewportPoint;

    /// <summary>The screen point over the screen's width and height.</summary>
    public Vector2 ViewportPoint
    {
        get
        {
            _viewportPoint = PerScreen(screenPoint);
            return _viewportPoint;
        }
    }

    /// <summary>The movement over the screen's width and height.</summary>
    public Vector2 DeltaViewportPoint
    {
        get
        {
            _deltaViewportPoint = PerScreen(deltaScreenPoint);
            return _deltaViewportPoint;
        }
    }

    private static Vector2 PerScreen(Vector2 v) => new(v.X / Screen.Width, v.Y / Screen.Height);
}
