using System.Numerics;

namespace Pondaro.Engine;

/// <summary>Base of the 2D colliders: a shape in the object's local units that follows its transform.</summary>
/// <remarks>A collider takes part in queries and contacts while it is enabled and its object is active; it lies in
/// the plane z = its object's world z. Contacts are reported for pairs of which at least one is a trigger.</remarks>
public abstract class Collider2D : Component
{
    internal int _id;
    internal int _registryIndex = -1;

    /// <summary>The shape's centre relative to the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>When set, overlaps with other colliders are reported to <see cref="ITriggerHandler"/>s.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>True when the world point lies inside (or on the edge of) the shape.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        // An object squashed flat (a pop-in from scale 0) covers nothing; its matrix has no inverse either.
        var m = Transform.LocalToWorld;
        if (IsFlat(m) || !Matrix4x4.Invert(m, out var toLocal))
            return false;
        var local = Vector3.Transform(new Vector3(worldPoint, m.M43), toLocal);
        return ContainsLocal(new Vector2(local.X, local.Y) - Offset);
    }

    /// <summary>True when the transform maps the plane onto a line or a point.</summary>
    internal static bool IsFlat(in Matrix4x4 m) => MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21) < 1e-12f;

    /// <summary>True while the collider covers some area: its object is not scaled to nothing, nor its shape.</summary>
    internal virtual bool HasArea => !IsFlat(Transform.LocalToWorld);

    /// <summary>Whether a point relative to the shape's centre, in local units, lies inside.</summary>
    internal abstract bool ContainsLocal(Vector2 p);

    /// <summary>The shape in world units for contact tests.</summary>
    internal abstract WorldShape2D GetWorldShape();

    /// <summary>A copy is a collider of its own: it must not share the template's registration or contact identity.</summary>
    protected internal override void OnCloned(Component template)
    {
        _id = 0;
        _registryIndex = -1;
    }

    protected internal override void OnEnable() => World.Current.GetSystem<Physics2DSystem>().Register(this);

    protected internal override void OnDisable() => World.Current.GetSystem<Physics2DSystem>().Unregister(this);
}
