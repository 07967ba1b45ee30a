/*
 * Checks which 2D colliders a screen ray or a world point finds, and in which order. The helpers
 * build a scene in a fresh HeadlessHost: Box makes a square collider at the origin of its parent
 * and MainCamera a camera looking at it, so that a ray through ScreenCentre meets the boxes.
 * HitNames turns the hits into names in the order found. Changes to the scene are queried
 * directly, with no frame between, so they must take effect at once.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class ColliderQueryTests
{
    /// <summary>
    /// The position is local: with a parent, z is counted from the parent's. The size is the full
    /// side, so the default reaches 50 to each side.
    /// </summary>
    private static BoxCollider2D Box(string name, float z = 0f, Transform? parent = null, float size = 100f)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(size, size);
        return box;
    }

    private static Camera MainCamera()
    {
        var cam = new SceneObject("Main Camera").AddComponent<Camera>();
        // Stands at z -10, before all the boxes used here, so a lower z is nearer to it.
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        return cam;
    }

    private static List<string> HitNames(Vector2 screenPoint)
    {
        var hits = new List<RaycastHit2D>();
        Physics2D.RaycastFromScreen(screenPoint, hits);
        return hits.Select(h => h.SceneObject.Name).ToList();
    }

    /// <summary>
    /// Half of 720 by 1280. With the camera at x 0 and y 0 this pixel shows the world's origin.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(360f, 640f);

    /// <summary>
    /// The expected names stand front first. Depth decides before all else; at the same z the
    /// hierarchy does, and on a single object the order of its components.
    /// </summary>
    public static TheoryData<string, string[]> Orders => new()
    {
        { "lower z is nearer", ["near", "far"] },
        { "same z: created later is in front", ["second", "first"] },
        { "same z: child in front of its parent", ["child", "parent"] },
        { "same z: sibling order, not creation order", ["older", "younger"] },
        { "z beats hierarchy", ["parent", "child"] },
        { "two colliders on one object: the later added first", ["circle", "box"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void A_ray_through_the_screen_returns_every_hit_front_first(string scenario, string[] expected)
    {
        using var host = new HeadlessHost();
        MainCamera();
        switch (scenario)
        {
            case "lower z is nearer":
                Box("far", z: 2f);
                Box("near", z: -1f);
                break;
            case "same z: created later is in front":
                Box("first");
                Box("second");
                break;
            case "same z: child in front of its parent":
                var p = Box("parent");
                Box("child", parent: p.Transform);
                break;
            case "same z: sibling order, not creation order":
                var holder = new SceneObject("holder");
                var older = Box("older", parent: holder.Transform);
                Box("younger", parent: holder.Transform);
                // Moves the first created to the end of its siblings. The last sibling is in
                // front, so "older" must now be hit before "younger".
                older.Transform.SetAsLastSibling();
                break;
            case "z beats hierarchy":
                var q = Box("parent", z: 0f);
                // The child would be in front at the same z, and it was also created later; only
                // its z of 5 puts it behind its parent.
                Box("child", z: 5f, parent: q.Transform);
                break;
            case "two colliders on one object: the later added first":
                var box = Box("box");
                var circle = new SceneObject("circle");
                circle.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 100f);
                // Both colliders belong to one object and share its name, so this case compares
                // their types and returns before the names are compared.
                circle.AddComponent<CircleCollider2D>().Radius = 50f;
                // The box lies on the same spot and would be a third hit; destroying it at once
                // takes it out before the ray is cast.
                SceneObject.DestroyImmediate(box.SceneObject);
                var hits = new List<RaycastHit2D>();
                Physics2D.RaycastFromScreen(ScreenCentre, hits);
                Assert.Equal(2, hits.Count);
                Assert.IsType<CircleCollider2D>(hits[0].Collider);
                Assert.IsType<BoxCollider2D>(hits[1].Collider);
                return;
        }

        Assert.Equal(expected, HitNames(ScreenCentre));
    }

    [Fact]
    public void A_screen_point_maps_through_the_camera_to_world_units()
    {
        using var host = new HeadlessHost();
        var cam = MainCamera();
        // With the camera at x 200, the target at (300, -100) is 100 units right of and 100 below
        // the screen's centre, which shows that the camera's position is taken into account.
        cam.Transform.Position = new Vector3(200f, 0f, -10f);
        var box = Box("target", size: 40f);
        box.Transform.Position = new Vector3(300f, -100f, 0f);
        // 720×1280 pixels show 1138 units: 1280 / 1138 pixels per unit around the screen's centre.
        var ppu = Screen.Height / (cam.OrthographicSize * 2f);
        var onTarget = ScreenCentre + new Vector2(100f, -100f) * ppu;
        // 125 units right of the centre is world x 325. The box is 40 wide and ends at 320, so the
        // ray passes 5 units beside it.
        var beside = ScreenCentre + new Vector2(125f, -100f) * ppu;

        var hits = new List<RaycastHit2D>();
        Assert.Equal(1, Physics2D.RaycastFromScreen(onTarget, hits));
        // The hit point is compared to two decimals, because it has gone from units to pixels and
        // back.
        Assert.Equal(300f, hits[0].Point.X, 2);
        Assert.Equal(-100f, hits[0].Point.Y, 2);
        Assert.Equal(0, Physics2D.RaycastFromScreen(beside, hits));
    }

    public static TheoryData<string> Hidden => new()
    {
        "collider disabled", "object inactive", "parent inactive", "object destroyed", "collider destroyed",
    };

    [Theory]
    [MemberData(nameof(Hidden))]
    public void Disabled_colliders_and_inactive_objects_are_not_hit(string how)
    {
        using var host = new HeadlessHost();
        MainCamera();
        var parent = new SceneObject("parent");
        var hidden = Box("hidden", parent: parent.Transform);
        // Lies on the same spot but has no parent, so it stays hit in each case and proves that
        // only the other one is left out.
        Box("shown");
        switch (how)
        {
            case "collider disabled": hidden.Enabled = false; break;
            case "object inactive": hidden.SceneObject.SetActive(false); break;
            case "parent inactive": parent.SetActive(false); break;
            case "object destroyed": SceneObject.DestroyImmediate(hidden.SceneObject); break;
            case "collider destroyed": SceneObject.DestroyImmediate(hidden); break;
        }

        Assert.Equal(["shown"], HitNames(ScreenCentre));
        // The point query must leave out the same colliders as the ray; it takes a world point and
        // goes through no camera.
        Assert.Equal("shown", Physics2D.OverlapPoint(Vector2.Zero)?.Name);
    }

    [Fact]
    public void A_collider_enabled_again_is_hit_again()
    {
        using var host = new HeadlessHost();
        MainCamera();
        var box = Box("box");
        box.Enabled = false;
        Assert.Empty(HitNames(ScreenCentre));
        // Enabling must put the collider back into the queries, not just stop it from being left
        // out.
        box.Enabled = true;
        Assert.Equal(["box"], HitNames(ScreenCentre));
    }

    /// <summary>
    /// Turned by 90°, the 100 by 20 box spans x ±10 and y ±50. Under a scale of 2 the square
    /// reaches ±100. Offset by 30 it spans x -20 to 80. The squashed circle is 10 wide to each side
    /// but only 5 high, so (0, 6) is outside and (9, 0) inside.
    /// </summary>
    public static TheoryData<string, float, float, bool> Shapes => new()
    {
        // shape set-up, world point, inside?
        { "wide box turned 90°", 0f, 40f, true },
        { "wide box turned 90°", 40f, 0f, false },
        { "box under a parent scaled 2", 90f, 0f, true },
        { "box under a parent scaled 2", 110f, 0f, false },
        { "box offset 30 right", 75f, 0f, true },
        { "box offset 30 right", -25f, 0f, false },
        { "circle radius 10 squashed to half height", 0f, 6f, false },
        { "circle radius 10 squashed to half height", 9f, 0f, true },
        { "edge counts as inside", 50f, 50f, true },
        { "box scaled to nothing", 0f, 0f, false },
        { "box scaled to nothing in x only", 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_follow_their_transform(string setup, float x, float y, bool inside)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        var o = new SceneObject("shape", parent.Transform);
        Collider2D collider;
        switch (setup)
        {
            case "wide box turned 90°":
                collider = o.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)collider).Size = new Vector2(100f, 20f);
                o.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                break;
            case "box under a parent scaled 2":
                collider = o.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)collider).Size = new Vector2(100f, 100f);
                // The scale is set on the parent and not on the shape, so the test fails if only
                // the shape's own transform is used.
                parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
                break;
            case "box offset 30 right":
                collider = o.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)collider).Size = new Vector2(100f, 100f);
                collider.Offset = new Vector2(30f, 0f);
                break;
            case "circle radius 10 squashed to half height":
                collider = o.AddComponent<CircleCollider2D>();
                ((CircleCollider2D)collider).Radius = 10f;
                // Unequal scales make the circle an ellipse; a test with one common radius would
                // get one of its two points wrong.
                o.Transform.LocalScale = new Vector3(1f, 0.5f, 1f);
                break;
            case "box scaled to nothing":
            case "box scaled to nothing in x only":
                collider = o.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)collider).Size = new Vector2(100f, 100f);
                // A scale of 0 can't be undone to bring the point into the shape's own space. Such
                // a shape has no area and must miss even its own centre, with one axis at 0 as
                // with all.
                o.Transform.LocalScale = setup.EndsWith("only") ? new Vector3(0f, 1f, 1f) : Vector3.Zero;
                break;
            // Serves the edge case: a plain square of 100, whose corner is exactly the point (50,
            // 50).
            default:
                collider = o.AddComponent<BoxCollider2D>();
                ((BoxCollider2D)collider).Size = new Vector2(100f, 100f);
                break;
        }

        Assert.Equal(inside, collider.OverlapPoint(new Vector2(x, y)));
        var all = new List<Collider2D>();
        // The collider's own answer and the search over the world must agree; the return value is
        // the number found.
        Assert.Equal(inside ? 1 : 0, Physics2D.OverlapPointAll(new Vector2(x, y), all));
    }
}
