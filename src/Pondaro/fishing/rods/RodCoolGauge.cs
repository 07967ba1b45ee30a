using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rules the rods' cool-down displays share: their half-second refresh, the time left on the label, how
/// far the 15-minute cool-down has run, and the truck and its arrow placed along a gauge by it.</summary>
public static class RodCoolGauge
{
    /// <summary>Sums the frame time; true (with half a second taken off) each time half a second has gathered.</summary>
    public static bool HalfSecondPassed(ref float sum)
    {
        sum += Time.DeltaTime;
        if (sum < 0.5f)
            return false;
        sum -= 0.5f;
        return true;
    }

    /// <summary>While the cool-down runs, its time left on <paramref name="text"/> and the part that has run; false
    /// (nothing drawn) once it has run out.</summary>
    public static bool TryShow(StatusManager sm, CoolTimeText text, out float elapsed)
    {
        var r = sm.RodCoolTime;
        elapsed = 0f;
        if (r < 1)
            return false;
        text.Show(r);
        elapsed = Elapsed(r);
        return true;
    }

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
