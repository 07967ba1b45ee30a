/*
 * Decides whether two collider outlines, already in world units, overlap. Overlap picks the test
 * by kind: two circles compare centre distance, a circle and a quad go to QuadCircle, and two
 * quads go through a separating-axis search built on Project. Quad corners must run in order
 * around the outline, because consecutive ones are taken as edges.
 */
using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A collider's outline in world units: a circle (centre <see cref="P0"/>) or a convex quad P0..P3.</summary>
internal struct WorldShape2D
{
    public bool IsCircle;
    public Vector2 P0, P1, P2, P3;
    public float Radius;

    private readonly Vector2 Corner(int i) => i switch { 0 => P0, 1 => P1, 2 => P2, _ => P3 };

    /// <summary>True when the two shapes overlap or touch.</summary>
    public static bool Overlap(in WorldShape2D a, in WorldShape2D b)
    {
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.P0, b.P0) <= r * r;
        }

        if (a.IsCircle)
            return QuadCircle(b, a.P0, a.Radius);
        if (b.IsCircle)
            return QuadCircle(a, b.P0, b.Radius);
        // Both calls are needed: each tries the edge normals of its first argument, and the
        // separating axis may belong to either quad.
        return !HasSeparatingEdge(a, b) && !HasSeparatingEdge(b, a);
    }

    private static bool HasSeparatingEdge(in WorldShape2D a, in WorldShape2D b)
    {
        for (var i = 0; i < 4; i++)
        {
            var e = a.Corner((i + 1) & 3) - a.Corner(i);
            // Left unnormalised: both spans scale by the same length, so their comparison holds.
            var axis = new Vector2(-e.Y, e.X);
            if (axis == Vector2.Zero)
                continue;
            Project(a, axis, out var minA, out var maxA);
            Project(b, axis, out var minB, out var maxB);
            // Strict, so spans 0..2 and 2..4 count as touching, not separated.
            if (maxA < minB || maxB < minA)
                return true;
        }

        return false;
    }

    private static void Project(in WorldShape2D s, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(s.P0, axis);
        for (var i = 1; i < 4; i++)
        {
            var d = Vector2.Dot(s.Corner(i), axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    private static bool QuadCircle(in WorldShape2D q, Vector2 c, float r)
    {
        // Inside when the centre lies on the same side of every edge (either winding: a mirrored object flips it).
        var pos = 0;
        var neg = 0;
        var best = float.MaxValue;
        for (var i = 0; i < 4; i++)
        {
            var a = q.Corner(i);
            var b = q.Corner((i + 1) & 3);
            var e = b - a;
            var cross = e.X * (c.Y - a.Y) - e.Y * (c.X - a.X);
            if (cross > 0)
                pos++;
            else if (cross < 0)
                neg++;
            var len2 = e.LengthSquared();
            // Clamping keeps the nearest point on the edge: from (0,0) to (4,0) with centre (6,1),
            // 24/16 = 1.5 becomes 1, giving corner (4,0) and squared distance 5.
            var t = len2 > 0 ? Math.Clamp(Vector2.Dot(c - a, e) / len2, 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.DistanceSquared(c, a + e * t));
        }

        return pos == 0 || neg == 0 || best <= r * r;
    }
}
