using Pondaro.Engine;

namespace Pondaro;

/// <summary>The panel that slides up on the stage-select screen while the normal rods are empty: how far the
/// 15-minute cool-down has run, on a bar and by a truck, and a video ("Fishing_rod") that refills the rods at once.</summary>
/// <remarks>A popup of the common shape that slides up from below; the scene opens and closes it, without a sound.</remarks>
public sealed class RodRecoverPop : PopupShape
{
    /// <summary>The recovery button's two looks: the panel open, and closed.</summary>
    public SceneObject? Kaihuku_PopOnItem;

    public SceneObject? Kaihuku_PopOffItem;
    public Label? Guage_TimeText;

    /// <summary>The bar that slides left as the cool-down runs, inside its mask.</summary>
    public RectTransform? Guage_Moving;

    public Transform? Truck;
    public Transform? Arrow;
    public SceneObject? ADButton;
    public FishingScene? fs;

    public StatusManager? sm;

    /// <summary>The bar's width, measured on first use.</summary>
    public float guageSize;

    public float truckXR = 240f;
    public float truckMoveWidth = 366f;
    public float coolTimeDispDT;

    /// <summary>The panel's local y when hidden below the screen.</summary>
    public int offY = -476;

    /// <summary>The panel is sliding; taps on the recovery button wait for it.</summary>
    public bool isAnimationNow
    {
        get => isPopAnimationNow;
        set => isPopAnimationNow = value;
    }

    private CoolTimeText? _timeText;

    protected override PopupStyle Style => PopupStyle.Slide(offY, fades: false);

    protected override PopupCloseSound CloseSound => PopupCloseSound.None;

    protected override void AddButtons() => AddButton(ADButton, OnADButton);

    protected override void OnShowWindow()
    {
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", "Fishing_rod", 0, "");
        Kaihuku_PopOnItem?.SetActive(true);
        Kaihuku_PopOffItem?.SetActive(false);
        DrawGauge();
    }

    protected override void OnCloseWindow()
    {
        Kaihuku_PopOnItem?.SetActive(false);
        Kaihuku_PopOffItem?.SetActive(true);
    }

    /// <summary>The refill video; the scene's refill also closes this panel.</summary>
    public void OnADButton(MouseEvent e) => VantrelSingleKompo<VTRewardAd>.Instance.ShowRV("Fishing_rod", RewordCallback, null);

    public void RewordCallback() => fs?.ForceRecover();

    protected override void OnUpdate()
    {
        if (RodCoolGauge.HalfSecondPassed(ref coolTimeDispDT))
            DrawGauge();
    }

    /// <summary>The time left, the bar and the truck, while the cool-down runs.</summary>
    public void DrawGauge()
    {
        if (!RodCoolGauge.TryShow(sm ??= Singleton<StatusManager>.Instance, _timeText ??= new CoolTimeText(Guage_TimeText), out var e))
            return;
        if (Guage_Moving is not null)
        {
            if (guageSize == 0f)
                guageSize = Guage_Moving.Rect.Width;
            Guage_Moving.LocalPosition = new System.Numerics.Vector3(-guageSize * e, 0f, 0f);
        }

        RodCoolGauge.PlaceTruck(Truck, Arrow, truckXR, truckMoveWidth, e);
    }
}
