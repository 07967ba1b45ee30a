using System.Numerics;

namespace Pondaro.Engine;

/// <summary>A circle collider of <see cref="Radius"/> local units around <see cref="Collider2D.Offset"/>.</summary>
/// <remarks>Point queries follow the transform exactly (a squashed object has an elliptic outline); contacts use
/// a circle whose radius is scaled by the larger of the object's x and y scale.</remarks>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override bool ContainsLocal(Vector2 p) => p.LengthSquared() <= Radius * Radius;

    internal override WorldShape2D GetWorldShape()
    {
        var c = Vector3.Transform(new Vector3(Offset, 0f), Transform.LocalToWorld);
        var s = Transform.LossyScale;
        return new WorldShape2D
        {
            IsCircle = true,
            P0 = new Vector2(c.X, c.Y),
            Radius = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)),
        };
    }
}
