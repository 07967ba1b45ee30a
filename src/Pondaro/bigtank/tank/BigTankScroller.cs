using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's scroll handle: while its object is shown, the floor may be scrolled up to the tank;
/// while it is hidden, the floor's range ends at the top of the tank field.</summary>
/// <remarks>The floor moves of the big tank widen the range to where they take the floor, so that a floor brought to
/// the tank while the handle is away (the show holds it there) is not pulled back. While the show holds the floor the
/// scroller itself is off: a slide over the stage bursts bubbles and moves nothing.</remarks>
public sealed class BigTankScroller : Component
{
    /// <summary>The floor's scroller.</summary>
    public Scroll? scroll;

    /// <summary>The range's upper end while the handle is shown: the whole tank, its top too, can be brought into view.</summary>
    public float TankY = BigTankManager.TOP_FLOOR_POSITION;

    /// <summary>The range's upper end while the handle is hidden: the tank field's top.</summary>
    public float FieldTopY;

    protected override void OnEnable()
    {
        if (scroll is not null)
            scroll.MIN_Y = TankY;
    }

    protected override void OnDisable()
    {
        if (scroll.IsAlive())
            scroll!.MIN_Y = FieldTopY;
    }

    /// <summary>Switches the floor's scroller off (<paramref name="held"/>) or on again.</summary>
    public void Hold(bool held)
    {
        if (scroll is not null)
            scroll.Enabled = !held;
    }

    /// <summary>Lets the floor rest at <paramref name="y"/> when that lies beyond the range's upper end.</summary>
    public void Reach(float y)
    {
        if (scroll is not null && y < scroll.MIN_Y)
            scroll.MIN_Y = y;
    }
}
