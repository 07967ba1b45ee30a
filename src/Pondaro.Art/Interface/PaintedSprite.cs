using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>One named picture of a <see cref="PaintedFamily"/>: its size in stage units, how it is drawn and its
/// origin as a fraction of the size from the lower left (the centre when none is given).</summary>
public sealed record PaintedSprite(string Name, float Width, float Height, Action<SKCanvas, float, float> Paint, Vector2? Pivot = null);
