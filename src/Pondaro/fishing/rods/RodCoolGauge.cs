using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rule the rod-refill gauges share: how far the 15-minute cool-down has run, and the truck and its arrow
/// placed along the gauge by it.</summary>
public static class RodCoolGauge
{
    /// <summary>The part of the cool-down that has run: 0 when it has just started, near 1 when it is about to end.</summary>
    public static float Elapsed(long remaining) => (float)(Pro.ROD_COOL_TIME_MSEC - remaining) / Pro.ROD_COOL_TIME_MSEC;

    /// <summary>The truck at local x <paramref name="right"/> − <paramref name="width"/> × <paramref name="elapsed"/>
    /// (y kept), the arrow over it (its own y kept).</summary>
    public static void PlaceTruck(Transform? truck, Transform? arrow, float right, float width, float elapsed)
    {
        if (truck is null)
            return;
        truck.SetLocalPositionX(right - width * elapsed);
        if (arrow is not null)
            arrow.Position = arrow.Position with { X = truck.Position.X };
    }
}
