/*
 * Checks the waypoints that HitoRoute.Plan writes for a visitor's walk, case by case. Walks holds
 * each case's start, target tank and spot, middle rows and lowest row, with the expected waypoints
 * as one string parted by "|". The test plans each case under several random seeds, splits that
 * string and hands each x and y to AssertPart, together with the same coordinate of the waypoint
 * before. A case thus fixes the number and order of the turns exactly, while random parts only
 * have to land in their range.
 */
using System.Globalization;
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

/// <summary>The visitors' walks: along the lane below their row, round a middle tank's row by the side corridor on
/// their own side, into side spots through the corridors, down off the floor through the centre band.</summary>
public class HitoRouteTests
{
    /// <summary>
    /// Goes into the start as the visitor's own lane offset. A lane lies at the row's y - 55 +
    /// offset, so row -365 gives -419.75 here, and -419.5 for the case that uses 0.5. The goal is
    /// tank plus spot: (-135, -365) + (-21.5, -35) = (-156.5, -400).
    /// </summary>
    private const float U = 0.25f;

    /// <summary>A walk's start, goal and middle rows, and the waypoints it must have. A waypoint is "x y" where each
    /// of x and y is a number, a range "a..b" (a random part) or "=" (the same as the waypoint before).</summary>
    public static TheoryData<string, HitoRoute.Start, Vector2, DispPosition?, float[], float, string> Walks => new()
    {
        {
            "leaving without a middle tank: along the lane into the centre band and straight down",
            new(new Vector2(-156.5f, -400f), -365f, U), default, null, [], -365f,
            "-156.5 -419.75|-20..20 -419.75|= -1165"
        },
        {
            "leaving past a middle row: the corridor on the visitor's side down to the lowest lane first",
            new(new Vector2(100f, -400f), -365f, U), default, null, [-105f], -365f,
            "100 -419.75|270..275 -419.75|= -420|-20..20 -420|= -1165"
        },
        {
            "from off the floor to a front spot: up to the lowest lane, keeping its x, then along the target lane",
            new(new Vector2(-5f, -965f), null, 0.5f), new Vector2(-135f, -365f), new DispPosition(-21.5f, -35f, MyUtil.DIR.BOTTOM), [], -365f,
            "-5 -964.5|-5 -420|-5 -420|-5 -419.5|-156.5 -419.5|-156.5 -400"
        },
        {
            "two rows away across a middle row: the corridor on the visitor's own side, up to the target lane",
            new(new Vector2(113.5f, -140f), -105f, U), new Vector2(-135f, -625f), new DispPosition(21.5f, -35f, MyUtil.DIR.BOTTOM), [-365f], -885f,
            "113.5 -159.75|270..275 -159.75|= -679.75|-113.5 -679.75|-113.5 -660"
        },
        {
            "less than 100 units apart never takes the corridor, even across a middle tank's y",
            new(new Vector2(-156.5f, -140f), -105f, U), new Vector2(135f, -105f), new DispPosition(21.5f, -35f, MyUtil.DIR.BOTTOM), [-120f], -365f,
            "-156.5 -159.75|-20..20 -159.75|= -159.75|156.5 -159.75|156.5 -140"
        },
        {
            "the left spot of a tank left of the centre comes from the left corridor: down, then across",
            new(new Vector2(113.5f, -140f), -105f, U), new Vector2(-135f, -365f), new DispPosition(-115.5f, 0f, MyUtil.DIR.LEFT), [], -365f,
            "113.5 -159.75|-275..-270 -159.75|= -419.75|= -365|-250.5 -365"
        },
        {
            "the right spot of a tank right of the centre comes from the right corridor",
            new(new Vector2(-156.5f, -140f), -105f, U), new Vector2(135f, -365f), new DispPosition(115.5f, 0f, MyUtil.DIR.RIGHT), [], -365f,
            "-156.5 -159.75|270..275 -159.75|= -419.75|= -365|250.5 -365"
        },
        {
            "the left spot of a tank right of the centre comes through the centre band",
            new(new Vector2(-156.5f, -140f), -105f, U), new Vector2(135f, -365f), new DispPosition(-115.5f, 0f, MyUtil.DIR.LEFT), [], -365f,
            "-156.5 -159.75|-20..20 -159.75|= -419.75|= -365|19.5 -365"
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_has_the_waypoints_of_its_case(string because, HitoRoute.Start start, Vector2 tank, DispPosition? spot, float[] middles,
        float lowestY, string expected)
    {
        using var host = new HeadlessHost();
        var rnd = host.World.GetSystem<RandomSource>();
        var points = new List<Vector2>();
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            // Four seeds give the random parts several draws, and a fixed seed makes a failure
            // repeatable. The same list is passed each time, so the count below also demands that
            // Plan starts it afresh.
            rnd.Seed(seed);
            HitoRoute.Plan(points, start, tank, spot, middles, lowestY, rnd);
            var want = expected.Split('|');
            // Checked before the loop, which indexes both lists by the same i; the message prints
            // the whole planned walk.
            Assert.True(want.Length == points.Count, because + ": " + string.Join(" | ", points));
            for (var i = 0; i < want.Length; i++)
            {
                var parts = want[i].Split(' ');
                // The first waypoint has none before it and gets NaN, which equals nothing, so a
                // "=" written there would fail.
                AssertPart(parts[0], points[i].X, i > 0 ? points[i - 1].X : float.NaN, because + ", waypoint " + i + " x");
                AssertPart(parts[1], points[i].Y, i > 0 ? points[i - 1].Y : float.NaN, because + ", waypoint " + i + " y");
            }
        }
    }

    private static void AssertPart(string want, float got, float before, string what)
    {
        if (want == "=")
        {
            // Compared exactly, without a tolerance: a random x must be drawn once and kept for
            // the next leg, and a second draw from the same range would fail here.
            Assert.True(got == before, $"{what}: {got} is not {before}");
            return;
        }

        // "270..275" gives two bounds, while a plain "-400" stays whole and serves as both. The
        // invariant culture keeps "." as the decimal point on every machine.
        var range = want.Split("..");
        var low = float.Parse(range[0], CultureInfo.InvariantCulture);
        var high = range.Length > 1 ? float.Parse(range[1], CultureInfo.InvariantCulture) : low;
        Assert.True(got >= low - 1e-3f && got <= high + 1e-3f, $"{what}: {got} is not in {want}");
    }
}
