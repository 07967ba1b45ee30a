using System.Numerics;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>One picture of the big tank: its size in tank units (pivot in the middle), how many pixels a unit it is
/// drawn at, and its painter, which gets the canvas and the size.</summary>
public sealed record BigTankPicture(string Name, float Width, float Height, float PixelsPerUnit, Action<SKCanvas, float, float> Paint)
{
    public Sprite Draw() => SpriteFactory.Draw(Name, Width, Height, new Vector2(0.5f, 0.5f), c => Paint(c, Width, Height), PixelsPerUnit);
}
