using System.Numerics;

namespace Pondaro.Engine;

/// <summary>One collider met by a ray or a point query.</summary>
/// <param name="Collider">The collider hit.</param>
/// <param name="Point">The world point of the hit (on the collider's plane).</param>
/// <param name="Z">The collider's world z: lower is nearer the camera.</param>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, float Z)
{
    public SceneObject SceneObject => Collider.SceneObject;

    public Transform Transform => Collider.Transform;
}
