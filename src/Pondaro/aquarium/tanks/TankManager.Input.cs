using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The tap on the tank and the player-state subscriptions, both held only while the tank is enabled.
public sealed partial class TankManager
{
    /// <summary>A press that moves the floor this far or more is a drag, not a tap.</summary>
    public const float TapTolerance = 50f;

    /// <summary>Where a tapped tank's row is brought: the top row's place.</summary>
    private const float TopRowY = -105f;

    private Action<MouseEvent>? _press;
    private Action<MouseEvent>? _pressCancelled;
    private Action<MouseEvent>? _release;
    private Action<MouseEvent>? _moneyClick;
    private Action<int>? _specChanged;
    private Action<int>? _levelChanged;
    private StatusManager? _subscribedTo;

    /// <summary>The income it shows changed while the tank was culled: the plate is redone when it comes back.</summary>
    private bool _plateStale;

    protected override void OnWake()
    {
        // Made here rather than in the constructor: a copy of the template must call back into itself.
        _press = OnPress;
        _pressCancelled = static _ => { };
        _release = OnRelease;
        _moneyClick = OnMoneyClick;
        _specChanged = OnCharaSpecChanged;
        _levelChanged = OnTankLevelChanged;
    }

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        if (touchArea is not null)
        {
            cm.addEventListenerDown(touchArea, _press);
            cm.addEventListenerOut(touchArea, _pressCancelled);
            cm.addEventListenerUp(touchArea, _release);
            cm.setIsBubbleEvent(touchArea, true);
        }

        if (money_TapArea is not null)
        {
            cm.addEventListener(money_TapArea, _moneyClick);
            cm.setIsBubbleEvent(money_TapArea, true);
        }

        sm ??= Singleton<StatusManager>.Instance;
        // Subscribed once and deaf while disabled: the same as subscribing at every enable, without rebuilding the
        // events' lists of a hundred tanks each time the culling switches one on.
        if (_subscribedTo != sm)
        {
            Unsubscribe();
            sm.CharaSpecChanged += _specChanged;
            sm.TankLevelChanged += _levelChanged;
            _subscribedTo = sm;
        }

        if (_plateStale)
        {
            _plateStale = false;
            RefleshAbility();
        }
    }

    protected override void OnDisable()
    {
        if (Singleton<MyClickManager>.HasInstance)
        {
            var cm = Singleton<MyClickManager>.Instance;
            cm.removeEventListener(touchArea);
            cm.removeEventListener(money_TapArea);
        }

        StopAllRoutines();
    }

    private void Unsubscribe()
    {
        if (_subscribedTo is null)
            return;
        _subscribedTo.CharaSpecChanged -= _specChanged;
        _subscribedTo.TankLevelChanged -= _levelChanged;
        _subscribedTo = null;
    }

    private void OnPress(MouseEvent e) => startY = Transform.Position.Y;

    /// <summary>A tap brings the tank's row to the top row's place and opens the tank's popup where the tank will
    /// then be: the management popup for an open tank, the locked-tank popup for a locked one. During a show the
    /// floor stays on the stage: a tap on a tank below it (a slide over the stage starting there) does nothing.</summary>
    private void OnRelease(MouseEvent e)
    {
        if (uiDisableType > 0 || Singleton<StatusManager>.Instance.getTutorialFlg() == 0 || Singleton<Pro>.Instance.ShowNow)
            return;
        if (st1 is null || MathF.Abs(Transform.Position.Y - startY) >= TapTolerance)
            return;
        var ty = Transform.LocalPosition.Y;
        var shift = ty - TopRowY;
        var a = touchArea?.Transform.Position ?? Transform.Position;
        var m = Vector3.Zero;
        if (SceneObject.Find(TankFieldBuilder.MovableItemsName) is { } floor)
        {
            m = floor.Transform.LocalPosition;
            floor.Transform.KillTweens();
            floor.Transform.TweenLocalMoveY(-shift, 0.5f);
        }

        var p = PopupPlace(a, m, shift);
        if (isUnrel)
            st1.DispTankUnreasedPop(tankID, p);
        else
            st1.DispTankManagePop(tankID, p);
    }

    /// <summary>Where the tap area at world <paramref name="touch"/> will be once the floor, now at local
    /// <paramref name="floor"/>, has moved up by <paramref name="shift"/> from its place at 0 (given relative to it).</summary>
    internal static Vector3 PopupPlace(Vector3 touch, Vector3 floor, float shift) =>
        new(touch.X - floor.X, touch.Y - shift - floor.Y, touch.Z - floor.Z);

    /// <summary>The coin button's tap is ignored while the button is hidden, and the tank's code never shows it:
    /// a tank pays nothing on a tap.</summary>
    private static void OnMoneyClick(MouseEvent e)
    {
    }

    private void OnCharaSpecChanged(int kind)
    {
        if (kind == -1 || Singleton<StatusManager>.Instance.GetFishSetTank(kind) == tankID)
            PlateChanged();
    }

    private void OnTankLevelChanged(int id)
    {
        if (id == tankID)
            PlateChanged();
    }

    /// <summary>A shown tank redoes its plate at once, a culled one when it comes back into view.</summary>
    private void PlateChanged()
    {
        if (IsActiveAndEnabled)
            RefleshAbility();
        else
            _plateStale = true;
    }
}
