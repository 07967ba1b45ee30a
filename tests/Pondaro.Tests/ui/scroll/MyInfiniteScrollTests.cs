/*
 * Drives a MyInfiniteScroll with simulated presses, drags and wheel steps, and checks which items
 * its cells show and where they sit. Make builds the list and runs one frame, and the caller must
 * dispose the UiWorld it returns. Item numbers come from the ProbeCell on each cell, which
 * deactivates itself when its number is outside the range.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MyInfiniteScrollTests
{
    /// <summary>
    /// Direction 0 is vertical and 1 is horizontal. A cell measures 100 along the scrolling axis in
    /// both, so the expected positions are multiples of 100.
    /// </summary>
    private static (UiWorld Ui, MyInfiniteScroll List) Make(int direction, int range)
    {
        var ui = new UiWorld();
        var size = direction == 0 ? new Vector2(600, 700) : new Vector2(600, 200);
        var list = ListLayout.Infinite("List", ui.Canvas.Transform, size, Vector2.Zero, range, direction);
        var cell = direction == 0 ? new Vector2(580, 100) : new Vector2(100, 180);
        UiWorld.Box("Cell", list.Transform, 0, 0, cell.X, cell.Y).SceneObject.AddComponent<ProbeCell>();
        // Takes back the box just added as child 0, which holds only while the list has no earlier
        // child.
        list.NodePrefab = list.Transform.GetChild(0).SceneObject;
        ui.Host.Frame();
        return (ui, list);
    }

    private static int[] Indexes(MyInfiniteScroll list) => list.itemList.Select(c => c.SceneObject.GetComponent<ProbeCell>()!.Index).ToArray();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_scroll_view_drags_its_own_rectangle_along_one_axis_only(int direction)
    {
        var (ui, list) = Make(direction, 40);
        using var _ = ui;
        var view = list.Transform.Parent!.SceneObject.GetComponent<ScrollView>()!;
        Assert.Same(list.Transform, view.Content);
        Assert.Equal((direction == 1, direction == 0), (view.Horizontal, view.Vertical));
        var size = ((RectTransform)list.Transform).SizeDelta;
        // 40 items of 100 make 4000 along the scrolling axis, and the other axis adds nothing.
        Assert.Equal(direction == 0 ? new Vector2(0, 4000) : new Vector2(4000, 0), size);
    }

    [Fact]
    public void Dragged_down_a_vertical_list_the_cells_follow_in_order()
    {
        var (ui, list) = Make(0, 40);
        using var _ = ui;
        ui.Press(0, -300);
        ui.DragTo(0, -300, 0, 300, 12);
        ui.Host.RunFrames(2);
        var idx = Indexes(list);
        Assert.True(list.currentItemNo > 0);
        // currentItemNo counts from 0 and items from 1, so at 3 the nine cells show items 4 to 12.
        Assert.Equal(Enumerable.Range(list.currentItemNo + 1, 9), idx);
        Assert.All(list.itemList, c => Assert.Equal(-100f * (c.SceneObject.GetComponent<ProbeCell>()!.Index - 1), c.AnchoredPosition.Y));
    }

    [Fact]
    public void Pulled_past_the_start_a_horizontal_list_hands_out_numbers_below_1_which_hide()
    {
        var (ui, list) = Make(1, 40);
        using var _ = ui;
        // Pull right: the content moves beyond its start.
        ui.Press(-250, 0);
        ui.DragTo(-250, 0, 250, 0, 10);
        // Checked while the pointer is still down, because the release lets the content spring
        // back.
        Assert.True(list.currentItemNo < 0);
        var first = list.itemList.First!.Value;
        Assert.True(first.SceneObject.GetComponent<ProbeCell>()!.Index < 1);
        Assert.False(first.SceneObject.ActiveSelf);
        ui.Release(250, 0);
        ui.Host.RunFrames(120);
        // Sprung back, the hidden cells wait beyond the start and the items of the view are shown in place.
        Assert.Equal(0f, ((RectTransform)list.Transform).AnchoredPosition.X, 1);
        var shown = list.itemList.Where(c => c.SceneObject.ActiveSelf).ToList();
        // The 600 wide viewport holds six 100 wide cells. Cells beyond its right edge may be
        // active too, hence the cut to six.
        Assert.Equal(Enumerable.Range(1, 6), shown.Select(c => c.SceneObject.GetComponent<ProbeCell>()!.Index).Take(6));
        Assert.All(shown, c => Assert.Equal(100f * (c.SceneObject.GetComponent<ProbeCell>()!.Index - 1), c.AnchoredPosition.X));
    }

    [Fact]
    public void Reset_range_rebinds_the_cells_and_resizes_the_content()
    {
        var (ui, list) = Make(0, 40);
        using var _ = ui;
        list.ResetRange(5);
        // 5 items of 100 give 500, and the cells numbered above 5 switch themselves off.
        Assert.Equal(500f, ((RectTransform)list.Transform).Size.Y);
        Assert.Equal(5, list.itemList.Count(c => c.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_wheel_scrolls_it_through_the_scroll_view()
    {
        var (ui, list) = Make(0, 40);
        using var _ = ui;
        // A negative wheel step moves the content up, towards later items.
        ui.Wheel(0, 0, -4f);
        ui.Host.RunFrames(2);
        Assert.True(((RectTransform)list.Transform).AnchoredPosition.Y > 100f);
    }
}
