using Pondaro.Engine;

namespace Pondaro;

/// <summary>The panel that slides up on the stage-select screen while the normal rods are empty: how far the
/// 15-minute cool-down has run, on a bar and by a truck, and a video ("Fishing_rod") that refills the rods at once.</summary>
public sealed class RodRecoverPop : Component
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

    /// <summary>The sliding panel.</summary>
    public SceneObject? PopItems;

    public StatusManager? sm;

    /// <summary>The bar's width, measured on first use.</summary>
    public float guageSize;

    public float truckXR = 240f;
    public float truckMoveWidth = 366f;
    public float coolTimeDispDT;

    /// <summary>The panel's local y when hidden below the screen.</summary>
    public int offY = -476;

    public bool isAnimationNow;

    private CoolTimeText? _timeText;

    protected override void OnEnable() => Singleton<MyClickManager>.Instance.addEventListener(MouseEventType.CLICK, ADButton, OnADButton);

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(ADButton);
    }

    /// <summary>Slides the panel up; ignored while it moves.</summary>
    public void ShowWindow()
    {
        if (isAnimationNow)
            return;
        VantrelAnalyticsManager.DesignEvent(VantrelLogType.VantrelSdk, "Ad", "impression", "Fishing_rod", 0, "");
        isAnimationNow = true;
        SceneObject.SetActive(true);
        Kaihuku_PopOnItem?.SetActive(true);
        Kaihuku_PopOffItem?.SetActive(false);
        if (PopItems is { } items)
        {
            var t = items.Transform;
            t.LocalPosition = t.LocalPosition with { Y = offY };
            t.TweenLocalMoveY(0f, 0.5f).SetTarget(this).OnComplete(() => isAnimationNow = false);
        }
        else
        {
            isAnimationNow = false;
        }

        DrawGauge();
    }

    /// <summary>Slides the panel down and hides it; ignored while it moves.</summary>
    public void CloseWindow()
    {
        if (isAnimationNow)
            return;
        isAnimationNow = true;
        Kaihuku_PopOnItem?.SetActive(false);
        Kaihuku_PopOffItem?.SetActive(true);
        if (PopItems is null)
        {
            isAnimationNow = false;
            SceneObject.SetActive(false);
            return;
        }

        PopItems.Transform.TweenLocalMoveY(offY, 0.5f).SetTarget(this).OnComplete(() =>
        {
            isAnimationNow = false;
            SceneObject.SetActive(false);
        });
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
