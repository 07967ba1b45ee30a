using Pondaro.Engine;

namespace Pondaro;

/// <summary>The popup of the big tank's present box, offering heart coins for a video.</summary>
/// <remarks>So far only its closed event: the offer, the video and the popup's shape come later.</remarks>
public class PresentPop : Component
{
    /// <summary>Raised when the popup has closed: true when the video was watched and the coins granted.</summary>
    public event Action<bool>? Closed;

    /// <summary>Tells the subscribers that the popup has closed.</summary>
    public void RaiseClosed(bool isGot) => Closed?.Invoke(isGot);
}
