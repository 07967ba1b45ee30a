using Pondaro.Engine;

namespace Pondaro;

/// <summary>One tank of the floor: its overlay, its cleaned time and which of its taps are taken.</summary>
/// <remarks>Only what the aquarium scene calls so far.</remarks>
public class TankManager : Component
{
    /// <summary>The tank's number, from 1.</summary>
    public int tankID;

    /// <summary>-1 takes every input; above 0 the tank ignores taps (1 during the story, 2 in the first tutorial).</summary>
    public int uiDisableType = -1;

    /// <summary>Shows or hides the tank's overlay.</summary>
    public void SetUIVisible(bool isVisible)
    {
    }

    /// <summary>Marks the tank clean now.</summary>
    public void SetCleaned() => Singleton<StatusManager>.Instance.SetTankCleanedTime(tankID, MyUtil.GetMsec());
}
