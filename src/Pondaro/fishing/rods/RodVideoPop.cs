using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the two rod-refill popups of the play screen share: a video button beside the close button, the
/// contents before and after the video, and the refill the watched video pays; the popup stays open until closed.</summary>
public abstract class RodVideoPop : PopupShape
{
    public SceneObject? ADButton;

    /// <summary>The contents before the video (the offer) and after it (the thanks).</summary>
    public SceneObject? PreAD;

    public SceneObject? PostAD;
    public FishingScene? fs;
    public StatusManager? sm;

    /// <summary>The video's placement name.</summary>
    protected abstract string Placement { get; }

    protected override void AddButtons() => AddButton(ADButton, OnADButton);

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", Placement, 0, "");
        SetPostAD(false);
    }

    public void OnADButton(MouseEvent e)
    {
        if (isPopAnimationNow)
            return;
        VantrelSingleKompo<VTRewardAd>.Instance.ShowRV(Placement, RewordCallback, null);
    }

    /// <summary>The watched video: the thanks shown, the refill paid.</summary>
    public void RewordCallback()
    {
        SetPostAD(true);
        Refill();
    }

    /// <summary>The scene's refill for this popup's video.</summary>
    protected abstract void Refill();

    /// <summary>The offer (the video button, the close button beside it) or the thanks (the close button alone, centred).</summary>
    protected virtual void SetPostAD(bool post)
    {
        ADButton?.SetActive(!post);
        CloseButton?.Transform.SetLocalPositionX(post ? 0f : -159f);
        PreAD?.SetActive(!post);
        PostAD?.SetActive(post);
    }
}
