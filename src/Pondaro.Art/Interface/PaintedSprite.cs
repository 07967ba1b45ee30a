using System.Numerics;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>One named picture of a <see cref="PaintedFamily"/>: its size in stage units and how it is drawn, with its
/// pivot (the middle unless given) and the most pixels a unit it is drawn at (the factory's density unless less is given).</summary>
public sealed record PaintedSprite(string Name, float Width, float Height, Action<SKCanvas, float, float> Paint,
    Vector2? Pivot = null, float PixelsPerUnit = SpriteFactory.MaxPixelsPerUnit);
