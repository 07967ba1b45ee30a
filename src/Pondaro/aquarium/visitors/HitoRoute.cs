using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The waypoints of a visitor's walk on the floor: along the lane below its tank row, through the centre band
/// or a side corridor, to a viewing spot of another tank or down off the floor.</summary>
/// <remarks>Coordinates are the tank field's (y up). A middle tank fills its row across the centre, so a walk past
/// such a row goes round it by a side corridor.</remarks>
public static class HitoRoute
{
    /// <summary>How far below a tank's centre its lane runs.</summary>
    public const float LaneDrop = 55f;

    /// <summary>The side corridors' x, before their small random inset.</summary>
    public const float CorridorX = 275f;

    /// <summary>Half the width of the centre band.</summary>
    public const float CentreBand = 20f;

    /// <summary>How far below the lowest row a leaving visitor goes, out of sight.</summary>
    public const float ExitDrop = 800f;

    /// <summary>Rows closer than this never need the corridor.</summary>
    public const float RowCrossing = 100f;

    /// <summary>Where a walk starts.</summary>
    /// <param name="Position">The visitor's place.</param>
    /// <param name="TankY">The centre y of the tank it stands at, or null off the floor.</param>
    /// <param name="UniY">The visitor's lane offset.</param>
    public readonly record struct Start(Vector2 Position, float? TankY, float UniY);

    /// <summary>
    /// Fills <paramref name="points"/> with the walk from <paramref name="start"/> to spot <paramref name="spot"/> of the
    /// tank centred at <paramref name="tank"/>, or off the floor when <paramref name="spot"/> is null.
    /// </summary>
    /// <param name="sideOnlyYs">The y of every middle tank.</param>
    /// <param name="lowestY">The y of the lowest tank row.</param>
    public static void Plan(List<Vector2> points, Start start, Vector2 tank, DispPosition? spot, IReadOnlyList<float> sideOnlyYs,
        float lowestY, RandomSource rnd)
    {
        points.Clear();
        var (vx, vy) = (start.Position.X, start.Position.Y);
        var fromTank = start.TankY is not null;
        var laneY = fromTank ? start.TankY!.Value - LaneDrop + start.UniY : vy + start.UniY;
        points.Add(new Vector2(vx, laneY));
        var bottomLane = lowestY - LaneDrop;

        if (spot is null)
        {
            var y = laneY;
            if (sideOnlyYs.Count > 0)
            {
                var corridor = Corridor(vx < 0f, rnd);
                points.Add(new Vector2(corridor, laneY));
                points.Add(new Vector2(corridor, bottomLane));
                y = bottomLane;
            }

            var x = rnd.Range(-CentreBand, CentreBand);
            points.Add(new Vector2(x, y));
            points.Add(new Vector2(x, lowestY - ExitDrop));
            return;
        }

        if (!fromTank)
        {
            points.Add(new Vector2(vx, bottomLane));
            laneY = bottomLane;
        }

        var (tx, ty) = (tank.X, tank.Y);
        var (sx, sy) = (spot.position.X, spot.position.Y);
        var targetLane = ty - LaneDrop + start.UniY;
        if (MathF.Abs(vy - ty) > RowCrossing && CrossesMiddleRow(vy, ty, sideOnlyYs))
        {
            var corridor = Corridor(vx < 0f, rnd);
            points.Add(new Vector2(corridor, laneY));
            points.Add(new Vector2(corridor, targetLane));
            points.Add(new Vector2(tx + sx, targetLane));
            points.Add(new Vector2(tx + sx, ty + sy));
            return;
        }

        float aisle;
        if (spot.dir == MyUtil.DIR.LEFT && tx < 0f)
            aisle = Corridor(left: true, rnd);
        else if (spot.dir == MyUtil.DIR.RIGHT && tx > 0f)
            aisle = Corridor(left: false, rnd);
        else
            aisle = fromTank ? rnd.Range(-CentreBand, CentreBand) : vx;
        points.Add(new Vector2(aisle, laneY));
        points.Add(new Vector2(aisle, targetLane));
        if (spot.dir is MyUtil.DIR.TOP or MyUtil.DIR.BOTTOM)
        {
            points.Add(new Vector2(tx + sx, targetLane));
        }
        else
        {
            points.Add(new Vector2(aisle, ty + sy));
        }

        points.Add(new Vector2(tx + sx, ty + sy));
    }

    /// <summary>A side corridor's x, a few units in from the side.</summary>
    private static float Corridor(bool left, RandomSource rnd)
    {
        var r = rnd.Value;
        return left ? -CorridorX + 5f * r : CorridorX - 5f * r;
    }

    /// <summary>Whether a middle tank's row lies between the two heights, both ends included.</summary>
    private static bool CrossesMiddleRow(float a, float b, IReadOnlyList<float> sideOnlyYs)
    {
        var (low, high) = a < b ? (a, b) : (b, a);
        for (var i = 0; i < sideOnlyYs.Count; i++)
            if (sideOnlyYs[i] >= low && sideOnlyYs[i] <= high)
                return true;
        return false;
    }
}
