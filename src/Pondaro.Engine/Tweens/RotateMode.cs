namespace Pondaro.Engine;

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shorter way round on each axis (never more than 180 degrees).</summary>
    Fast,

    /// <summary>Exactly from the start angles to the end angles, so 0 to 720 spins twice.</summary>
    FastBeyond360,
}
