using System.Numerics;

namespace Pondaro.Engine;

/// <summary>2D physics queries of the running world: point overlaps and rays through the screen.</summary>
/// <remarks>Results come front first: lower world z (nearer the camera) first; at equal z the collider later in the
/// hierarchy's depth-first order (roots in order, parents before children, siblings in order; on one object, the
/// later added) comes first, as it is drawn over the earlier one. Disabled colliders, inactive objects and objects
/// scaled to nothing are not met. The camera is orthographic and looks along +z, so a ray through the screen meets
/// every collider on its line, whatever its z.</remarks>
public static class Physics2D
{
    private static Physics2DSystem System => World.Current.GetSystem<Physics2DSystem>();

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider at a world point; returns the count.</summary>
    public static int OverlapPointAll(Vector2 worldPoint, List<Collider2D> results) =>
        System.OverlapPointAll(worldPoint, results);

    /// <summary>The frontmost collider at a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 worldPoint) => System.OverlapPoint(worldPoint);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider along the camera's ray through a
    /// screen point (pixels, origin bottom left); returns the count. Without a camera (none given and no
    /// <see cref="Camera.Main"/>) nothing is hit.</summary>
    public static int RaycastFromScreen(Vector2 screenPoint, List<RaycastHit2D> results, Camera? camera = null) =>
        System.RaycastFromScreen(screenPoint, results, camera);

    /// <summary>Every collider along the view axis through a world point, front first; returns the count.</summary>
    public static int RaycastAll(Vector2 worldPoint, List<RaycastHit2D> results) => System.RaycastAll(worldPoint, results);
}
