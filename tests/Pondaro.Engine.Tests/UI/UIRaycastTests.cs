/*
 * Checks that UISystem.RaycastAll returns the graphics under a screen pixel, frontmost first, in
 * agreement with what RenderSystem draws there. One test works out the answer from the draw list
 * and compares the two, one runs the small named scenes of Orders, and one casts through a camera
 * away from the origin. UiFixture.Px turns canvas units into the pixel that the ray cast takes. A
 * change to sorting or masking has to reach drawing and hits alike, or the first test fails.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class UIRaycastTests
{
    /// <summary>
    /// The first value selects a scene in the switch that builds it, so both must spell it alike; a
    /// name without a case builds nothing. The expected names run from front to back.
    /// </summary>
    public static TheoryData<string, string[]> Orders => new()
    {
        { "later sibling in front", ["second", "first"] },
        { "child in front of its parent", ["child", "parent"] },
        { "sibling order, not creation order", ["older", "younger"] },
        { "higher canvas order in front", ["top", "bottom"] },
        { "canvas order beats hierarchy", ["front", "back"] },
        { "overlay in front of a camera canvas", ["overlay", "camera"] },
        { "not ray-cast targets and labels are skipped", ["plain"] },
        { "inside a mask", ["row", "viewport"] },
        { "outside a mask nothing below it is hit", [] },
    };

    [Fact]
    public void What_is_hit_at_a_point_is_what_is_drawn_there_front_first()
    {
        using var ui = new UiFixture();
        var root = ui.Canvas.Transform;
        // Leads from a drawn colour back to the image's name, as the draw items are told apart by
        // colour here.
        var colours = new Dictionary<Color, string>();
        Image Paint(Image image)
        {
            // The count grows with each image, so red runs 0, 1/16, 2/16 and on. Sixteenths are
            // exact in a float, which lets the later lookup by equal colour work.
            var c = new Color(colours.Count / 16f, 0.5f, 0.25f);
            image.Color = c;
            colours[c] = image.SceneObject.Name;
            return image;
        }

        var a = Paint(UiFixture.Image("a", root, 0, 0, 200, 200));
        Paint(UiFixture.Image("b", a.Transform, 0, 0, 100, 100));
        var mask = Paint(UiFixture.Image("mask", root, 0, 0, 50, 50));
        mask.SceneObject.AddComponent<RectMask>();
        Paint(UiFixture.Image("inMask", mask.Transform, 0, 0, 40, 40));
        // This mask covers x 125..175 while its child reaches from -150 to 150: the child's
        // rectangle holds the point but the clip does not, so it must be missing from both lists.
        var far = UiFixture.Rect("farMask", root, 150, 0, 50, 50);
        far.SceneObject.AddComponent<RectMask>();
        Paint(UiFixture.Image("clipped", far, -150, 0, 300, 300));
        var group = UiFixture.Rect("group", root, 0, 0, 10, 10).SceneObject.AddComponent<CanvasGroup>();
        // Halves the alpha of the drawn item, which is why the lookup sets alpha back to 1 before
        // it searches.
        group.Alpha = 0.5f;
        Paint(UiFixture.Image("faded", group.Transform, 0, 0, 30, 30));
        // This canvas comes before "last" in the hierarchy; only its own sorting order lifts its
        // image to the front.
        var nested = SceneObject.Create<RectTransform>("nested", root).AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        Paint(UiFixture.Image("nestedTop", nested.Transform, 0, 0, 20, 20));
        // Large enough to cover the point, so only being inactive keeps it out of both lists.
        Paint(UiFixture.Image("hidden", root, 0, 0, 300, 300)).SceneObject.SetActive(false);
        Paint(UiFixture.Image("last", root, 0, 0, 20, 20));

        var render = ui.Host.World.GetSystem<RenderSystem>();
        render.Render();
        var at = UiFixture.Px(0, 0);
        var drawn = new List<string>();
        // Later items are painted over earlier ones, so walking backwards gives front first, the
        // order of the ray cast.
        for (var i = render.List.Count - 1; i >= 0; i--)
        {
            var item = render.List[i];
            // Takes the pixel back into the item's own units; a matrix with no inverse counts as a
            // miss.
            var inside = Matrix3x2.Invert(item.Matrix, out var inv) && item.Local.Contains(Vector2.Transform(at, inv));
            // The clip is in pixels already, so the point is tested as it is; an item without a
            // clip passes.
            if (inside && (item.Clip is not { } clip || clip.Contains(at)))
                drawn.Add(colours[item.Color.WithAlpha(1f)]);
        }

        var hits = new List<UIRaycastHit>();
        ui.Host.World.GetSystem<UISystem>().RaycastAll(at, hits);
        // Checked against fixed names first: two equal lists alone would also pass if both were
        // empty or wrong in the same way.
        Assert.Equal(["nestedTop", "last", "faded", "inMask", "mask", "b", "a"], drawn);
        Assert.Equal(drawn, hits.Select(h => h.Graphic.SceneObject.Name));
    }

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_UI_ray_cast_returns_every_hit_front_first(string scenario, string[] expected)
    {
        using var ui = new UiFixture();
        var root = ui.Canvas.Transform;
        switch (scenario)
        {
            case "later sibling in front":
                UiFixture.Image("first", root, 0, 0, 100, 100);
                UiFixture.Image("second", root, 0, 0, 100, 100);
                break;
            case "child in front of its parent":
                var parent = UiFixture.Image("parent", root, 0, 0, 100, 100);
                UiFixture.Image("child", parent.Transform, 0, 0, 50, 50);
                break;
            case "sibling order, not creation order":
                var older = UiFixture.Image("older", root, 0, 0, 100, 100);
                UiFixture.Image("younger", root, 0, 0, 100, 100);
                // Created first but moved last, so its place in front can only come from the
                // sibling position.
                older.Transform.SetAsLastSibling();
                break;
            case "higher canvas order in front":
                UiFixture.Image("top", ui.MakeCanvas("upper", order: 5).Transform, 0, 0, 100, 100);
                UiFixture.Image("bottom", root, 0, 0, 100, 100);
                break;
            case "canvas order beats hierarchy":
                UiFixture.Image("front", root, 0, 0, 100, 100);
                // The first canvas gets the higher order, so its image must win although the other
                // canvas is made later.
                ui.Canvas.SortingOrder = 1;
                UiFixture.Image("back", ui.MakeCanvas("later").Transform, 0, 0, 100, 100);
                break;
            case "overlay in front of a camera canvas":
                // Even an order of 100 must not lift it over the overlay: the render mode counts
                // before the order.
                var cameraCanvas = ui.MakeCanvas("hud", order: 100, mode: CanvasRenderMode.ScreenSpaceCamera);
                cameraCanvas.WorldCamera = UiFixture.MainCamera();
                UiFixture.Image("camera", cameraCanvas.Transform, 0, 0, 100, 100);
                UiFixture.Image("overlay", root, 0, 0, 100, 100);
                break;
            case "not ray-cast targets and labels are skipped":
                UiFixture.Image("plain", root, 0, 0, 100, 100);
                // Ghost and caption are later siblings over the same point, so they would come
                // before plain if they were not skipped.
                UiFixture.Image("ghost", root, 0, 0, 100, 100).RaycastTarget = false;
                UiFixture.Rect("caption", root, 0, 0, 100, 100).SceneObject.AddComponent<Label>().Text = "label";
                break;
            case "inside a mask":
                var viewport = UiFixture.Image("viewport", root, 0, -40, 100, 100); // y -90..10
                viewport.SceneObject.AddComponent<RectMask>();
                UiFixture.Image("row", viewport.Transform, 0, 75, 100, 100); // y -15..85
                break;
            case "outside a mask nothing below it is hit":
                var window = UiFixture.Image("viewport", root, 0, 60, 100, 100); // y 10..110
                window.SceneObject.AddComponent<RectMask>();
                // The point at y 0 is also below the window's own lower edge at 10, so the window
                // is missed too and the list stays empty.
                UiFixture.Image("row", window.Transform, 0, -40, 100, 100); // y -30..70: over the point, but outside the mask
                break;
        }

        var hits = new List<UIRaycastHit>();
        ui.Host.World.GetSystem<UISystem>().RaycastAll(UiFixture.Px(0, 0), hits);

        Assert.Equal(expected, hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void A_camera_canvas_stands_in_front_of_its_camera_and_maps_the_pointer_through_it()
    {
        using var ui = new UiFixture(withCanvas: false);
        var cam = UiFixture.MainCamera();
        // Away from the origin, so a mapping that ignores the camera's position fails.
        cam.Transform.Position = new Vector3(500, -300, -10); // the camera's centre is the canvas's centre
        var canvas = ui.MakeCanvas("hud", mode: CanvasRenderMode.ScreenSpaceCamera);
        canvas.WorldCamera = cam;
        // 270 + 50 = 320 and 519 + 50 = 569 are half of a 640 by 1138 canvas, so the image fills
        // its upper-right corner, where an error in scale shows most.
        var corner = UiFixture.Image("corner", canvas.Transform, 270, 519, 100, 100);
        ui.Host.Frame();
        // It stands at a true world position in front of the camera.
        Assert.Equal(new Vector2(770, 219), new Vector2(corner.Transform.Position.X, corner.Transform.Position.Y));

        var hits = new List<UIRaycastHit>();
        // Built from the expected world numbers rather than the image's transform, so the camera's
        // mapping is tested on its own.
        var pixel = cam.WorldToScreenPoint(new Vector3(500 + 270, -300 + 519, 0));
        ui.Host.World.GetSystem<UISystem>().RaycastAll(new Vector2(pixel.X, pixel.Y), hits);

        Assert.Equal(["corner"], hits.Select(h => h.SceneObject.Name));
        // The pixel is the image's centre, from which the local point is measured, so both parts
        // come out as 0.
        Assert.Equal(0f, hits[0].Local.X, 3);
        Assert.Equal(0f, hits[0].Local.Y, 3);
    }
}
