using Pondaro.Engine;

namespace Pondaro;

/// <summary>The show sign on the aquarium floor, mirroring the show's state.</summary>
/// <remarks>Only what the aquarium scene reads so far: the state and the sign object.</remarks>
public class ShowItem : Component
{
    /// <summary>The whole sign; visible while <see cref="showState"/> is <see cref="SHOW_STATE.WAIT"/> or
    /// <see cref="SHOW_STATE.AVAIL"/>.</summary>
    public SceneObject? ShowSign;

    public SHOW_STATE showState = SHOW_STATE.WAIT;
}
