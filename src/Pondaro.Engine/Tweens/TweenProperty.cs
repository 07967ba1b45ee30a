namespace Pondaro.Engine;

/// <summary>What a value tween reads and writes.</summary>
internal enum TweenProperty
{
    /// <summary>Nothing: a delayed call.</summary>
    None,
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,
    Color,
    Alpha,
    Float,
    Double,
    Vector3,
    ColorValue,
}
