namespace Pondaro;

// The present box comes back once a second when its cool-down has run out.
public sealed partial class BigTankManager
{
    /// <summary>Adds the frame time; each full second (the rest is dropped) brings a hidden box back when no show
    /// runs, the tank is enabled and the box's cool-down is over.</summary>
    private void PresentTick(float seconds)
    {
        deltaTime += seconds;
        if (deltaTime < 1f)
            return;
        deltaTime = 0f;
        if (!isShowNow && sm is { IsBigTankEnable: true, PresentBoxCoolTime: 0 } && presentBox is { SceneObject.ActiveSelf: false })
            presentBox.SetEnable();
    }

    /// <summary>The present popup closed: an offer turned down brings the box back after the short cool-down (a
    /// taken one has set the long one itself).</summary>
    public void PresentPopClosed(bool isGotSmoney)
    {
        if (!isGotSmoney && sm is not null)
            sm.PresentBoxCoolTime = Pro.PRESENT_INTERVAL_NONAD;
    }
}
