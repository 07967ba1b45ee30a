using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rods-empty display: the delivery truck drives along a scrolling road under one of two sceneries;
/// each tap speeds the road up for a moment (up to five steps) and takes 3 s off the rods' cool-down.</summary>
public sealed class DeliDisplay : Component
{
    public Transform? Truck_wheel1;
    public Transform? Truck_wheel2;
    public Transform? Trcuk_Hontai;

    /// <summary>The scrolling road.</summary>
    public Transform? BG;

    /// <summary>The tap hint.</summary>
    public Transform? Hand;

    /// <summary>The two sceneries, two objects each; one is picked at the start.</summary>
    public SceneObject[] BGType1 = [];

    public SceneObject[] BGType2 = [];

    public float BG_MOVE_PERSEC = 120f;

    /// <summary>Seconds left at the current speed step.</summary>
    public float accelTime;

    /// <summary>The speed step, 0 to 5: the road runs 2 × the step times faster.</summary>
    public int accelCnt;

    public StatusManager? sm;

    /// <summary>The cool-down a tap takes off, in ms.</summary>
    public const long TAP_MSEC = 3000;

    public const int ACCEL_MAX = 5;

    private Sequence _wheel1;
    private Sequence _wheel2;
    private Sequence _body;
    private Sequence _hand;

    protected override void OnStart()
    {
        _wheel1 = Spin(Truck_wheel1);
        _wheel2 = Spin(Truck_wheel2);
        if (Trcuk_Hontai is { } body)
            _body = Tween.Sequence().Append(body.TweenLocalMoveY(-2f, 0.25f).SetEase(Ease.Linear))
                .Append(body.TweenLocalMoveY(0f, 0.25f).SetEase(Ease.Linear)).SetLoops(-1);
        if (Hand is { } hand)
            _hand = Tween.Sequence().Append(hand.TweenScale(new Vector3(0.88f, 0.88f, 1f), 0.5f).SetEase(Ease.Linear))
                .Append(hand.TweenScale(Vector3.One, 0.5f).SetEase(Ease.Linear)).SetLoops(-1);
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListener(MouseEventType.CLICK, SceneObject, OnTap);
        cm.setDownMeido(SceneObject, 1f);
        var first = RandomSource.Shared.Value > 0.5f;
        foreach (var obj in first ? BGType1 : BGType2)
            obj.SetActive(true);
        foreach (var obj in first ? BGType2 : BGType1)
            obj.SetActive(false);
    }

    protected override void OnDestroy()
    {
        _wheel1.Kill();
        _wheel2.Kill();
        _body.Kill();
        _hand.Kill();
    }

    protected override void OnUpdate()
    {
        if (BG is null)
            return;
        var dt = Time.DeltaTime;
        var step = dt * BG_MOVE_PERSEC;
        if (accelCnt >= 1)
        {
            step *= 2 * accelCnt;
            accelTime -= dt;
            if (accelTime <= 0f)
            {
                accelTime = 0.5f;
                accelCnt--;
            }
        }

        var x = BG.LocalPosition.X + step;
        if (x >= FishingArt.RoadPeriod)
            x -= FishingArt.RoadPeriod;
        BG.SetLocalPositionX(x);
    }

    /// <summary>A tap: the road speeds up a step and the cool-down loses 3 s.</summary>
    public void OnTap(MouseEvent e)
    {
        accelTime = 0.5f;
        if (accelCnt < ACCEL_MAX)
            accelCnt++;
        var state = sm ??= Singleton<StatusManager>.Instance;
        if (state.RodCoolTime > 0)
            state.RodCoolTime -= TAP_MSEC;
        var sound = Singleton<SoundManager>.Instance;
        sound.stopSE("TapSE");
        sound.playSE("TapSE", 0);
    }

    private static Sequence Spin(Transform? wheel) => wheel is null
        ? default
        : Tween.Sequence()
            .Append(wheel.TweenLocalRotate(new Vector3(0f, 0f, 180f), 0.5f, RotateMode.FastBeyond360).SetEase(Ease.Linear))
            .Append(wheel.TweenLocalRotate(new Vector3(0f, 0f, 360f), 0.5f, RotateMode.FastBeyond360).SetEase(Ease.Linear))
            .SetLoops(-1);
}
