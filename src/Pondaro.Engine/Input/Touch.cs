using System.Numerics;

namespace Pondaro.Engine;

/// <summary>One touch of this frame: the mouse is touch 0.</summary>
/// <param name="FingerId">Always 0 on the desktop.</param>
/// <param name="Position">Virtual-screen pixels, origin bottom left.</param>
/// <param name="DeltaPosition">Movement since the previous frame, in pixels.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
