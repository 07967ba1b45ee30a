using System.Numerics;
using Pondaro.Engine;
using SkiaSharp;

namespace Pondaro.Art;

/// <summary>One picture of the big tank: its size in tank units (pivot in the middle), the most pixels a unit it is
/// drawn at, and its painter, which gets the canvas and the size.</summary>
/// <param name="UnitsOnStage">Stage units one of its units covers where it is shown (the tank's scale, twice that for
/// a layer drawn at half the tank's units): it is drawn no finer than the screen's density there.</param>
public sealed record BigTankPicture(string Name, float Width, float Height, float PixelsPerUnit, Action<SKCanvas, float, float> Paint,
    float UnitsOnStage = BigTankLayout.Scale)
{
    /// <summary>Pixels a unit it is drawn at now: the density is asked when it is drawn, not when it is listed.</summary>
    public float DrawnPixelsPerUnit => SpriteFactory.AtMost(PixelsPerUnit, UnitsOnStage);

    public Sprite Draw() => SpriteFactory.Draw(Name, Width, Height, new Vector2(0.5f, 0.5f), c => Paint(c, Width, Height), DrawnPixelsPerUnit);
}
