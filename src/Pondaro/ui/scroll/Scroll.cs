using Pondaro.Engine;

namespace Pondaro;

/// <summary>Moves one object (<see cref="targetObj"/>) up and down under the finger without the UI toolkit's own
/// dragging: it follows a drag one to one, glides on after the release, springs back into
/// [<see cref="MIN_Y"/>, <see cref="MAX_Y"/>] and can be pulled at most <see cref="OUTER_Y"/> beyond it.</summary>
/// <remarks>The pointer reaches it through <see cref="MyClickManager"/> registrations on its own object while it is
/// enabled; the mouse wheel starts a glide of about <see cref="WheelStep"/> units a step. The glide and the
/// spring-back count frames, not seconds.</remarks>
public class Scroll : Component, IScrollHandler
{
    /// <summary>How far one wheel step glides, in stage units.</summary>
    public const float WheelStep = 60f;

    private const float Decay = 0.92f;

    public SceneObject? targetObj;

    /// <summary>The resting range of the moved object's local y.</summary>
    public float MIN_Y;

    public float MAX_Y;

    /// <summary>How far beyond the resting range the object may be pulled.</summary>
    public float OUTER_Y;

    /// <summary>0 released, 1 pressed, 3 dragging.</summary>
    public int mouseDownFlg;

    /// <summary>0 none, 1 springing back up to <see cref="MIN_Y"/>, 2 springing back down to <see cref="MAX_Y"/>.</summary>
    public int zeroFlg;

    /// <summary>The last drag step.</summary>
    public float movementY;

    /// <summary>The glide added each frame while released.</summary>
    public float loopMovementY;

    /// <summary>The pointer's y at the last step and at the press, in stage units.</summary>
    public float click_Y;

    public float def_click_Y;

    public Transform? targetTrans;

    private Action<MouseEvent>? _press;
    private Action<MouseEvent>? _move;
    private Action<MouseEvent>? _release;

    /// <summary>The moved transform, or null before it is known.</summary>
    protected virtual Transform? Target => targetTrans;

    protected override void OnStart() => targetTrans = targetObj?.Transform;

    protected override void OnEnable()
    {
        var cm = Singleton<MyClickManager>.Instance;
        cm.addEventListenerDown(SceneObject, _press ??= OnPress);
        cm.addEventListenerMove(SceneObject, _move ??= OnMove);
        _release ??= OnRelease;
        cm.addEventListenerUp(SceneObject, _release);
        cm.addEventListenerOut(SceneObject, _release);
    }

    protected override void OnDisable()
    {
        // A press held while it is switched off never reaches its release: it starts released and at rest again.
        mouseDownFlg = 0;
        loopMovementY = 0f;
        movementY = 0f;
        zeroFlg = 0;
        if (Singleton<MyClickManager>.HasInstance)
            Singleton<MyClickManager>.Instance.removeEventListener(SceneObject);
    }

    protected override void OnUpdate() => StepDrag();

    private void OnPress(MouseEvent e)
    {
        if (mouseDownFlg == 1)
            return;
        movementY = 0f;
        loopMovementY = 0f;
        zeroFlg = 0;
        mouseDownFlg = 1;
        click_Y = def_click_Y = e.y;
    }

    private void OnMove(MouseEvent e)
    {
        if (mouseDownFlg == 0)
            return;
        if (mouseDownFlg == 1)
        {
            // A press that has not moved more than 10 units is still a tap.
            if ((int)MathF.Abs(e.y - def_click_Y) <= 10)
                return;
            mouseDownFlg = 3;
        }

        var t = Target;
        if (t is null)
            return;
        movementY = click_Y - e.y;
        var y = t.LocalPosition.Y - movementY;
        click_Y = def_click_Y = e.y;
        if (y > MAX_Y + OUTER_Y)
        {
            y = MAX_Y + OUTER_Y;
            loopMovementY = 0f;
        }
        else if (y < MIN_Y - OUTER_Y)
        {
            y = MIN_Y - OUTER_Y;
            loopMovementY = 0f;
        }
        else if (zeroFlg == 0)
        {
            loopMovementY = -0.5f * movementY;
        }

        t.SetLocalPositionY(y);
    }

    private void OnRelease(MouseEvent e) => mouseDownFlg = 0;

    /// <summary>A wheel step up shows what lies above, as a drag downwards would; steps in one direction add up.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        var steps = eventData.ScrollDelta.Y;
        if (mouseDownFlg != 0 || steps == 0f)
            return;
        // A glide starting at g covers about g * Decay / (1 - Decay) before it dies out.
        var glide = -steps * WheelStep * (1f - Decay) / Decay;
        loopMovementY = MathF.Sign(loopMovementY) == MathF.Sign(glide) ? loopMovementY + glide : glide;
        movementY = 0f;
        zeroFlg = 0;
    }

    /// <summary>One frame of glide and spring-back while released, then the hold within the pull limits.</summary>
    protected void StepDrag()
    {
        var t = Target;
        if (t is null)
            return;
        var before = t.LocalPosition.Y;
        var y = before;
        if (mouseDownFlg == 0 && zeroFlg == 0)
        {
            if (y < MIN_Y)
            {
                loopMovementY = (MIN_Y - y) * 0.125f;
                zeroFlg = 1;
            }
            else if (y > MAX_Y)
            {
                loopMovementY = (MAX_Y - y) * 0.125f;
                zeroFlg = 2;
            }
        }

        if (mouseDownFlg == 0 && loopMovementY != 0f)
        {
            loopMovementY *= Decay;
            // After a slow last step the spring-back starts anew each frame, 11.5 % of the way, and rests about
            // 2 units short of the bound; after a fast one it glides on and snaps onto the bound.
            if ((int)movementY == 0)
            {
                zeroFlg = 0;
                movementY = 0f;
            }

            if (loopMovementY > -0.2f && loopMovementY < 0.2f)
            {
                loopMovementY = 0f;
                zeroFlg = 0;
            }

            y += loopMovementY;
            if (zeroFlg == 1 && y >= MIN_Y)
            {
                y = MIN_Y;
                loopMovementY = 0f;
                zeroFlg = 0;
            }
            else if (zeroFlg == 2 && y <= MAX_Y)
            {
                y = MAX_Y;
                loopMovementY = 0f;
                zeroFlg = 0;
            }
        }

        y = MathF.Max(MIN_Y - OUTER_Y, MathF.Min(MAX_Y + OUTER_Y, y));
        if (y != before)
            t.SetLocalPositionY(y);
    }
}
