/*
 * Checks how a RectTransform resolves anchors, pivot, size delta and anchored position to a world
 * rectangle, and that the result holds through a parent's resize, cloning and a screen canvas. On
 * each axis the size is the anchor span plus the size delta, and the pivot lies at its own
 * fraction of that span, moved by the anchored position. The layout tests hang children on the
 * rectangle from Parent and compare through AssertRect. Each test creates its HeadlessHost before
 * its scene objects.
 */
using System.Numerics;

namespace Pondaro.Engine.Tests;

public class RectTransformTests
{
    /// <summary>A 400 by 200 parent centred on world (100, 50): it spans x -100..300, y -50..150.</summary>
    private static RectTransform Parent()
    {
        // Pivot and anchors keep their defaults; with no parent above it, the local position is
        // also the world position of the centre.
        var parent = (RectTransform)SceneObject.Create<RectTransform>("parent").Transform;
        parent.SizeDelta = new Vector2(400, 200);
        parent.LocalPosition = new Vector3(100, 50, 0);
        return parent;
    }

    /// <summary>
    /// The upper-right case anchors at (300, 150); less 5 that is (295, 145), and with the pivot
    /// there a 50 by 50 child starts at (245, 95). The left half is 0.5 × 400 = 200 wide; its pivot
    /// lies a quarter along both the anchor span and the child, so x stays at -100 and only y moves
    /// by 10, to -40.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Setups => new()
    {
        // name, anchor min, anchor max, pivot, size delta, anchored position, expected world rectangle
        { "centred", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(100, 50), Vector2.Zero, new RectF(50, 25, 100, 50) },
        { "lower-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 50), new(10, 20), new RectF(-90, -30, 100, 50) },
        { "stretched with a margin", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), new(-20, -20), Vector2.Zero, new RectF(-90, -40, 380, 180) },
        { "upper-right corner, inset", Vector2.One, Vector2.One, Vector2.One, new(50, 50), new(-5, -5), new RectF(245, 95, 50, 50) },
        { "top strip", new(0, 1), new(1, 1), new(0.5f, 1), new(0, 40), Vector2.Zero, new RectF(-100, 110, 400, 40) },
        { "left half, pivot off centre", Vector2.Zero, new(0.5f, 1), new(0.25f, 0.5f), Vector2.Zero, new(0, 10), new RectF(-100, -40, 200, 200) },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_child_resolves_to_its_world_rectangle(string name, Vector2 min, Vector2 max, Vector2 pivot, Vector2 sizeDelta,
        Vector2 anchored, RectF expected)
    {
        // The name only labels the case in the test results.
        _ = name;
        using var host = new HeadlessHost();
        var child = (RectTransform)SceneObject.Create<RectTransform>("child", Parent()).Transform;
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = anchored;

        AssertRect(expected, child.WorldRect);
        // Catches a setter that gives the right rectangle but loses the anchored value on the way.
        Assert.Equal(anchored, child.AnchoredPosition);
    }

    [Fact]
    public void Resizing_the_parent_keeps_anchored_positions_and_stretches_stretched_children()
    {
        using var host = new HeadlessHost();
        var parent = Parent();
        var strip = (RectTransform)SceneObject.Create<RectTransform>("strip", parent).Transform;
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = Vector2.One;
        strip.Pivot = new Vector2(0.5f, 1);
        strip.SizeDelta = new Vector2(0, 40);
        strip.AnchoredPosition = Vector2.Zero;
        var badge = (RectTransform)SceneObject.Create<RectTransform>("badge", strip).Transform;
        // Both anchors share one point, the middle of the strip's right edge, so the size delta is
        // the badge's whole size.
        badge.AnchorMin = badge.AnchorMax = new Vector2(1, 0.5f);
        badge.SizeDelta = new Vector2(20, 20);
        badge.AnchoredPosition = new Vector2(-10, 0);

        // Only the parent changes, and no frame runs before the rectangles are read, so the
        // children must follow without one.
        parent.SizeDelta = new Vector2(600, 400);

        // The parent now spans x -200..400, y -150..250.
        AssertRect(new RectF(-200, 210, 600, 40), strip.WorldRect);
        // The middle of the strip's right edge is now (400, 230); 10 to the left is the badge's
        // centre, and half of its size less gives (380, 220).
        AssertRect(new RectF(380, 220, 20, 20), badge.WorldRect);
        Assert.Equal(new Vector2(-10, 0), badge.AnchoredPosition);
    }

    [Fact]
    public void A_cloned_cell_keeps_its_anchors_pivot_and_size_under_a_new_parent()
    {
        using var host = new HeadlessHost();
        var parent = Parent();
        var cell = (RectTransform)SceneObject.Create<RectTransform>("cell", parent).Transform;
        cell.AnchorMin = new Vector2(0, 1);
        cell.AnchorMax = Vector2.One;
        cell.Pivot = new Vector2(0.5f, 1);
        cell.SizeDelta = new Vector2(-20, 80);
        cell.AnchoredPosition = new Vector2(0, -10);

        var copy = (RectTransform)SceneObject.Clone(cell.SceneObject, parent).Transform;

        // Anchors and pivot are compared one by one, because different settings can give the same
        // world rectangle.
        Assert.Equal(cell.AnchorMin, copy.AnchorMin);
        Assert.Equal(cell.AnchorMax, copy.AnchorMax);
        Assert.Equal(cell.Pivot, copy.Pivot);
        AssertRect(cell.WorldRect, copy.WorldRect);
        // Moves the copy alone, to show that the two share no layout state.
        copy.AnchoredPosition = new Vector2(0, -100);
        Assert.Equal(new Vector2(0, -10), cell.AnchoredPosition);
    }

    [Fact]
    public void A_screen_canvas_takes_the_display_of_the_screen_metrics()
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create<RectTransform>("Canvas").AddComponent<Canvas>();
        var full = (RectTransform)SceneObject.Create<RectTransform>("full", canvas.Transform).Transform;
        full.Stretch();
        host.Frame();

        // The display is 720 by 1280 pixels: 720 / 1.125 = 640, and 1280 / 1.125 = 1137.8 is
        // rounded to 1138.
        Assert.Equal(new Vector2(640, 1138), full.Size);
        // The canvas's lower-left corner lies at the screen's; one stage unit is 1.125 pixels.
        var corner = Vector2.Transform(full.Rect.Min, canvas.DrawMatrix(full));
        Assert.Equal(0f, corner.X, 3);
        // Half the height is 569 units or 640.125 pixels, an eighth more than the 640 from the
        // centre to the edge.
        Assert.Equal(-0.125f, corner.Y, 3); // 1138 × 1.125 = 1280.25: the display's rounding, shared at both edges
    }

    /// <summary>
    /// Compares to three decimals, since the rectangles come out of float arithmetic, and value by
    /// value, so a failure shows which one is off.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
