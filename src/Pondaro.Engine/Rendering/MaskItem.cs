using System.Numerics;

namespace Pondaro.Engine;

/// <summary>An active sprite mask of this frame: its sprite's quad placed in the world.</summary>
public readonly record struct MaskItem(Matrix3x2 Matrix, Texture Texture, RectF Source, RectF Local, float AlphaCutoff);
