using Pondaro.Engine;

namespace Pondaro;

/// <summary>How far the aquarium floor may scroll.</summary>
/// <remarks>Only what the aquarium scene calls so far.</remarks>
public class FloorObjectManager : Component
{
    public Scroll? scroll;

    /// <summary>The height the floor may scroll once the story is over.</summary>
    public float movableHeight;

    /// <summary>Lets the floor scroll its whole height (the story keeps it still).</summary>
    public void SetScrollAvail()
    {
        if (scroll is not null)
            scroll.MAX_Y = movableHeight;
    }
}
