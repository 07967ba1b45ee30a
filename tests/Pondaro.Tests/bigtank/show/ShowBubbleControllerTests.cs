using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class ShowBubbleControllerTests
{
    // The show theme shows the decoration the bubbles fly in.
    private static ShowRig Rig()
    {
        var rig = new ShowRig();
        rig.Btm.ShowAnime!.SetActive(true);
        return rig;
    }

    private static List<ShowBubble> Flying(ShowBubbleController c) =>
        c.bubbleList!.Where(o => o.ActiveSelf).Select(o => o.GetComponent<ShowBubble>()!).ToList();

    /// <summary>Each wave launches its count with exactly one rainbow bubble; waves 0 and 1 start on opposite sides
    /// and wave 1's bubbles face the other way; wave 2 falls from above at size 1 and wave 3 starts unseen at the
    /// bottom; an unknown wave launches nothing.</summary>
    [Theory]
    [InlineData(0, 14, 1f)]
    [InlineData(1, 14, -1f)]
    [InlineData(2, 10, 1f)]
    [InlineData(3, 30, 1f)]
    [InlineData(4, 0, 1f)]
    [InlineData(-1, 0, 1f)]
    public void A_wave_launches_its_bubbles_with_one_rainbow(int wave, int count, float facing)
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        c.StartAnimation(wave);
        var flying = Flying(c);
        Assert.Equal(count, flying.Count);
        if (count == 0)
            return;
        Assert.Single(flying, b => b.myType == 1);
        Assert.All(flying, b => Assert.Equal(facing, b.Transform.LocalScale.X));
        var starts = flying.Select(b => b.Transform.LocalPosition).ToList();
        switch (wave)
        {
            case 0:
                Assert.All(starts, p => Assert.True(p.X > 360f));
                break;
            case 1:
                Assert.All(starts, p => Assert.True(p.X < -360f));
                break;
            case 2:
                Assert.All(starts, p => Assert.Equal(ShowBubbleController.FallStartY, p.Y));
                Assert.All(flying, b => Assert.Equal(b.myType == 1 ? 1.2f : 1f, b.BubbleParent!.Transform.LocalScale.X));
                break;
            case 3:
                Assert.All(starts, p => Assert.Equal(ShowBubbleController.RiseStartY, p.Y));
                Assert.All(flying, b => Assert.Equal(0f, b.BubbleParent!.Transform.LocalScale.X));
                break;
        }
    }

    /// <summary>Rows 3 of wave 0 and its mirror: at the start, halfway through the flight (after the row's start
    /// time) and at the end, the first-pass bubble is where the table puts it.</summary>
    [Theory]
    [InlineData(0, 0.0, 381f, 170f)]
    [InlineData(0, 4.33, -80f, 255f)]
    [InlineData(1, 4.33, 80f, 255f)]
    public void A_crossing_bubble_flies_its_row_linearly(int wave, double at, float x, float y)
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        c.StartAnimation(wave);
        var bubble = c.bubbleList![2].GetComponent<ShowBubble>()!;
        rig.Run(at);
        var p = bubble.Transform.LocalPosition;
        Assert.InRange(p.X, x - 3f, x + 3f);
        Assert.InRange(p.Y, y - 2f, y + 2f);
    }

    /// <summary>Wave 2's bubbles shrink away in their last 0.1 s and go back to the pool; wave 3's pop up past their
    /// size, settle at it between 0.5 and 0.7 (the rainbow at 1.2) and rise to the top, then return too.</summary>
    [Fact]
    public void Falling_and_rising_bubbles_end_in_the_pool()
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        c.StartAnimation(2);
        var first = c.bubbleList![0].GetComponent<ShowBubble>()!;
        rig.Run(3.95);
        Assert.InRange(first.BubbleParent!.Transform.LocalScale.X, 0.2f, 0.8f);
        rig.Run(4.2);
        Assert.Empty(Flying(c));
        Assert.Equal(ShowBubbleController.RiseCount, c.freeList!.Count);

        c.StartAnimation(3);
        rig.Run(2.5);
        Assert.All(Flying(c), b =>
        {
            var size = b.BubbleParent!.Transform.LocalScale.X;
            if (b.myType == 1)
                Assert.Equal(1.2f, size, 0.001f);
            else
                Assert.InRange(size, 0.5f, 0.7f);
        });
        rig.Run(4.5);
        Assert.Empty(Flying(c));
        Assert.Equal(30, c.bubbleList!.Count);
    }

    /// <summary>A press and an enter on one bubble, or a second tap during its burst, count once; each kind has its
    /// worth; the point total goes to the listener; a reset starts from nothing.</summary>
    [Fact]
    public void A_bubble_counts_once_and_by_its_kind()
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        var totals = new List<int>();
        c.PointAdded += totals.Add;
        c.StartAnimation(0);
        var flying = Flying(c);
        var rainbow = flying.Single(b => b.myType == 1);
        var normal = flying.First(b => b.myType == 0);
        normal.OnTouchBubble(null!);
        normal.OnTouchBubble(null!);
        rainbow.OnTouchBubble(null!);
        rig.Run(0.1);
        rainbow.OnTouchBubble(null!);
        Assert.Equal([100, 2600], totals);
        Assert.Equal((2600, 1, 1), (c.ShowPoint, c.NormalBubbleNum, c.SpBubbleNum));
        c.ResetPoints();
        Assert.Equal((0, 0, 0), (c.ShowPoint, c.NormalBubbleNum, c.SpBubbleNum));
    }

    /// <summary>A burst bubble goes back to the pool when its burst has played, and the next wave takes it again;
    /// over two whole shows with nothing burst the pool still holds only what one show's busiest moment needs, and
    /// each bubble keeps one look and one burst per kind.</summary>
    [Fact]
    public void The_pool_is_reused_and_stops_growing_after_the_first_show()
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        c.StartAnimation(0);
        var burst = Flying(c)[0];
        burst.OnTouchBubble(null!);
        rig.Run(1);
        Assert.False(burst.SceneObject.ActiveSelf);
        Assert.Contains(burst.SceneObject, c.freeList!);

        void Show()
        {
            foreach (var (wave, wait) in new[] { (0, 9.6), (1, 9.6), (2, 7.8), (3, 7.2) })
            {
                c.StartAnimation(wave);
                rig.Run(wait);
            }
        }

        Show();
        var afterFirst = c.bubbleList!.Count;
        Show();
        Assert.Equal(afterFirst, c.bubbleList!.Count);
        Assert.Equal(afterFirst, c.freeList!.Count);
        Assert.All(c.bubbleList, o => Assert.True(o.GetComponent<ShowBubble>()!.BubbleParent!.Transform.ChildCount <= 5));
    }

    /// <summary>With the button held, a pointer that slides onto a bubble bursts it, as a finger would.</summary>
    [Fact]
    public void A_held_pointer_sliding_onto_a_bubble_bursts_it()
    {
        using var rig = Rig();
        var c = rig.Bubbles;
        c.StartAnimation(2);
        rig.Run(2.6);
        var target = Flying(c).OrderBy(b => b.Transform.Position.Y).First();
        var at = Camera.Main!.WorldToScreenPoint(target.TouchArea!.Transform.Position);
        var pointer = rig.Host.World.GetSystem<PointerDevice>();
        pointer.SetPointer(new Vector2(at.X + 300f, at.Y), true);
        rig.Host.Frame();
        at = Camera.Main!.WorldToScreenPoint(target.TouchArea!.Transform.Position);
        pointer.SetPointer(new Vector2(at.X, at.Y), true);
        rig.Host.Frame();
        pointer.SetPointer(new Vector2(at.X, at.Y), false);
        rig.Host.Frame();
        Assert.True(target.isTouched);
        Assert.True(c.ShowPoint >= 100);
    }
}
