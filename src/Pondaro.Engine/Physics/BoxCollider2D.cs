using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A rectangle collider of <see cref="Size"/> local units around <see cref="Collider2D.Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A box of no width or height touches nothing, as a shape squashed flat would not.</summary>
    internal override bool HasArea => Size.X > 0f && Size.Y > 0f && base.HasArea;

    internal override bool ContainsLocal(Vector2 p) =>
        MathF.Abs(p.X) <= Size.X * 0.5f && MathF.Abs(p.Y) <= Size.Y * 0.5f;

    internal override WorldShape2D GetWorldShape()
    {
        // Rotation and scale (even an ancestor's non-uniform one) keep the box a parallelogram, which the
        // separating-axis test handles as any convex polygon.
        var m = Transform.LocalToWorld;
        var h = Size * 0.5f;
        var shape = new WorldShape2D { IsCircle = false };
        shape.P0 = Corner(m, Offset + new Vector2(-h.X, -h.Y));
        shape.P1 = Corner(m, Offset + new Vector2(h.X, -h.Y));
        shape.P2 = Corner(m, Offset + new Vector2(h.X, h.Y));
        shape.P3 = Corner(m, Offset + new Vector2(-h.X, h.Y));
        return shape;
    }

    private static Vector2 Corner(Matrix4x4 m, Vector2 local)
    {
        var w = Vector3.Transform(new Vector3(local, 0f), m);
        return new Vector2(w.X, w.Y);
    }
}
