using SkiaSharp;

namespace Pondaro.Art;

/// <summary>One named picture of a <see cref="PaintedFamily"/>: its size in stage units and how it is drawn.</summary>
public sealed record PaintedSprite(string Name, float Width, float Height, Action<SKCanvas, float, float> Paint);
