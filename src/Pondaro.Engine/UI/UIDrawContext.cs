using System.Numerics;

namespace Pondaro.Engine;

/// <summary>What a graphic needs to add its draw items: its matrix into the canvas's target space, the inherited
/// alpha and clip, and the canvas's sort keys.</summary>
public readonly record struct UIDrawContext(Matrix3x2 Matrix, float Alpha, RectF? Clip, int Layer, int Order, bool ScreenSpace, Camera? Camera);
