using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Tweens of a transform's position, scale and rotation; each belongs to the transform, dies with its
/// object and is killed by <see cref="KillTweens"/>. Rotations are Euler angles in degrees.</summary>
public static class TransformTweenExtensions
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static Tween TweenMove(this Transform transform, Vector3 to, float seconds) =>
        Make(transform, TweenProperty.Position, -1, new Vector4(to, 0f), seconds);

    public static Tween TweenMoveX(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.Position, 0, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween TweenMoveY(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.Position, 1, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween TweenMoveZ(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.Position, 2, new Vector4(to, 0f, 0f, 0f), seconds);

    /// <summary>Moves the position in the parent's space to <paramref name="to"/>.</summary>
    public static Tween TweenLocalMove(this Transform transform, Vector3 to, float seconds) =>
        Make(transform, TweenProperty.LocalPosition, -1, new Vector4(to, 0f), seconds);

    public static Tween TweenLocalMoveX(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalPosition, 0, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween TweenLocalMoveY(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalPosition, 1, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween TweenLocalMoveZ(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalPosition, 2, new Vector4(to, 0f, 0f, 0f), seconds);

    /// <summary>Scales the local scale to <paramref name="to"/>.</summary>
    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) =>
        Make(transform, TweenProperty.LocalScale, -1, new Vector4(to, 0f), seconds);

    /// <summary>Scales uniformly to <paramref name="to"/> on all three axes.</summary>
    public static Tween TweenScale(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalScale, -1, new Vector4(to, to, to, 0f), seconds);

    public static Tween TweenScaleX(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalScale, 0, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween TweenScaleY(this Transform transform, float to, float seconds) =>
        Make(transform, TweenProperty.LocalScale, 1, new Vector4(to, 0f, 0f, 0f), seconds);

    /// <summary>Turns the world rotation to <paramref name="to"/>, the shorter way unless told otherwise.</summary>
    public static Tween TweenRotate(this Transform transform, Vector3 to, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotate(Make(transform, TweenProperty.Rotation, -1, new Vector4(to, 0f), seconds), mode);

    /// <summary>Turns the local rotation to <paramref name="to"/>, the shorter way unless told otherwise.</summary>
    public static Tween TweenLocalRotate(this Transform transform, Vector3 to, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotate(Make(transform, TweenProperty.LocalRotation, -1, new Vector4(to, 0f), seconds), mode);

    /// <summary>Turns about the screen normal (the local z angle, a 2D tilt), leaving the other axes.</summary>
    public static Tween TweenLocalRotateZ(this Transform transform, float to, float seconds, RotateMode mode = RotateMode.Fast) =>
        Rotate(Make(transform, TweenProperty.LocalRotation, 2, new Vector4(to, 0f, 0f, 0f), seconds), mode);

    /// <summary>Kills the tweens of this transform, completing them first when asked; returns how many.</summary>
    public static int KillTweens(this Transform transform, bool complete = false) => Tween.KillTweensOf(transform, complete);

    private static Tween Make(Transform transform, TweenProperty property, int axis, Vector4 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var core = Tween.Create(property, seconds, transform);
        core.Transform = transform;
        core.Axis = axis;
        core.To = to;
        return new Tween(core);
    }

    private static Tween Rotate(Tween tween, RotateMode mode)
    {
        if (tween.Core is TweenerCore t)
            t.RotateMode = mode;
        return tween;
    }
}
