using Pondaro.Engine;

namespace Pondaro;

/// <summary>The play screen's refill popup for the normal rods, opened by the cast button with no rod left: the
/// cool-down on a gauge and by a truck, and a video ("Fishing_rod") that refills the five rods at once.</summary>
public sealed class RodADRecoverPop : RodVideoPop
{
    public Label? Guage_TimeText;
    public GuageController? guageController;
    public Transform? Truck;
    public Transform? Arrow;
    public float truckXR = 194f;
    public float truckMoveWidth = 388f;
    public float coolTimeDispDT;

    private CoolTimeText? _timeText;

    protected override string Placement => "Fishing_rod";

    protected override void OnShowWindow()
    {
        base.OnShowWindow();
        DrawGauge();
    }

    protected override void Refill() => fs?.ForceRecoverPlaying();

    protected override void OnUpdate()
    {
        if (RodCoolGauge.HalfSecondPassed(ref coolTimeDispDT))
            DrawGauge();
    }

    /// <summary>The time left, the gauge of what is still to run and the truck, while the cool-down runs.</summary>
    public void DrawGauge()
    {
        if (!RodCoolGauge.TryShow(sm ??= Singleton<StatusManager>.Instance, _timeText ??= new CoolTimeText(Guage_TimeText), out var e))
            return;
        guageController?.SetGuage(1f - e);
        RodCoolGauge.PlaceTruck(Truck, Arrow, truckXR, truckMoveWidth, e);
    }
}
