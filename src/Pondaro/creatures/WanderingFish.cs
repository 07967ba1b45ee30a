using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A big creature of the wandering shape: it plays one authored swim animation, starts outside one side of
/// the big tank, makes its entry when it replaces another, then swims without pause by its kind of wander, and on a
/// swap swims out to one side and reports that it has gone.</summary>
/// <remarks>What a class differs in is its <see cref="species"/> row (<see cref="BigCreatureTable"/>); it plays the
/// first of its templates only.</remarks>
public sealed class WanderingFish : AnimeFish
{
    /// <summary>The class's row; set on the template.</summary>
    public Wanderer species = BigCreatureTable.Rows[BigCreatureTable.Rows.Length - 1];

    private bool _started;

    // An entry given before the start step waits for it, so that it swims from where the start step put the creature.
    private bool _entryHeld;
    private float _entryTargetX;
    private Action? _exitEnded;

    /// <summary>The start step's side: +S above 0.5, else -S.</summary>
    public static float StartX(float u, float s) => u > 0.5f ? s : -s;

    /// <summary>The side of an exit, or of an entry to the side: -600 below 0.5, else +600.</summary>
    public static float SideX(float u) => u < 0.5f ? -600f : 600f;

    /// <summary>A crossing's goal: the far side from where it is (from exactly 0 it crosses to +1000).</summary>
    public static float CrossingX(float x) => x > 0f ? -1000f : 1000f;

    /// <summary>A height kept inside the area, the top tested first.</summary>
    public static float ClampY(float y, RectF area) => y > area.YMax ? area.YMax : y < area.Y ? area.Y : y;

    protected override string AnimeLayer => species.Layer;

    protected override void OnWake()
    {
        base.OnWake();
        _exitEnded = CompChangeProv;
    }

    /// <summary>The start step: outside one side at a random height, the swim animation started; a swap asked for
    /// before it leaves at once.</summary>
    protected override void OnStart()
    {
        _started = true;
        if (state is FISH_STATE.STOP or FISH_STATE.CHANGE_PROV)
            return;
        if (provFlg)
        {
            SetChangeProvMove();
            return;
        }

        var random = RandomSource.Shared;
        var y = random.Range(140, 400);
        var x = StartX(random.Value, species.StartDistance);
        Transform.LocalPosition = new Vector3(x, y, Transform.LocalPosition.Z);
        if (ssRoot is null && AnimeObjs is { Count: > 0 })
        {
            ssRoot = AnimeObjs[0].GetComponent<SpriteAnimationPlayer>();
            ssRoot?.Play();
        }

        if (_entryHeld)
        {
            _entryHeld = false;
            FaceTowards(_entryTargetX);
            moveSeq.Play();
        }
    }

    /// <summary>The entry: placed at the class's entry spot, then one move; before the start step the move waits for
    /// it and swims from the start spot outside the tank.</summary>
    public override void SetNewPos()
    {
        moveSeq.Kill();
        var random = RandomSource.Shared;
        var a = movableArea;
        var here = Transform.LocalPosition;
        Vector2 spot;
        float tx, ty, seconds;
        switch (species.Entry)
        {
            case WanderEntryKind.HIGH:
                spot = new Vector2(0f, 300f);
                tx = random.Value * 500f - 250f;
                ty = ClampY(300f + random.Value * 5f, a);
                seconds = random.Range(5f, 8f);
                break;
            case WanderEntryKind.HIGH_SIDE:
                spot = new Vector2(0f, 300f);
                tx = SideX(random.Value);
                ty = ClampY(300f + random.Value * 5f, a);
                seconds = random.Range(5f, 8f);
                break;
            case WanderEntryKind.KEPT_HEIGHT:
                spot = new Vector2(0f, here.Y);
                tx = random.Value * 500f - 250f;
                ty = ClampY(here.Y + random.Value * 5f, a);
                seconds = random.Range(5f, 8f);
                break;
            case WanderEntryKind.SLOW:
                spot = new Vector2(0f, 300f);
                tx = random.Value * 500f - 250f;
                ty = a.Y + random.Value * a.Height;
                seconds = random.Range(20f, 30f);
                break;
            case WanderEntryKind.SLOW_SIDE:
                Log.Info("SetNewPos");
                spot = new Vector2(0f, 300f);
                tx = SideX(random.Value);
                ty = a.Y + random.Value * a.Height;
                seconds = random.Range(20f, 30f);
                break;
            case WanderEntryKind.WHALE:
                spot = new Vector2(200f, random.Range(140, 400));
                tx = -1000f;
                ty = spot.Y;
                seconds = random.Range(60f, 80f);
                break;
            default:
                spot = new Vector2(0f, 250f);
                tx = random.Value * 500f - 250f;
                ty = ClampY(250f, a);
                seconds = random.Range(5f, 8f);
                break;
        }

        Transform.LocalPosition = new Vector3(spot, here.Z);
        moveSeq = Move(tx, ty, seconds);
        if (_started)
            return;
        _entryHeld = true;
        _entryTargetX = tx;
        moveSeq.Pause();
    }

    /// <summary>The swap exit: out to one side in 5 to 8 s, whatever the class's pace, then gone.</summary>
    public override void SetChangeProvMove()
    {
        provFlg = false;
        state = FISH_STATE.CHANGE_PROV;
        // An entry still waiting for the start step must not pull the creature back while it leaves.
        _entryHeld = false;
        moveSeq.Kill();
        var random = RandomSource.Shared;
        var tx = SideX(random.Value);
        var ty = Transform.LocalPosition.Y + random.Value * 5f;
        moveSeq = Move(tx, ty, random.Range(5f, 8f)).OnComplete(_exitEnded!);
    }

    /// <summary>The per-frame step: the next move once the last has ended, or the exit when a swap is pending.</summary>
    protected override void OnUpdate()
    {
        if (moveSeq.IsPlaying)
            return;
        if (provFlg)
            SetChangeProvMove();
        else
            SetMove();
    }

    /// <summary>One wander move of the class's kind.</summary>
    public void SetMove()
    {
        var random = RandomSource.Shared;
        var a = movableArea;
        var y = Transform.LocalPosition.Y;
        switch (species.Wander)
        {
            case WanderMoveKind.SLOW:
                moveSeq = Move(random.Value * 500f - 250f, a.Y + random.Value * a.Height, random.Range(20f, 30f));
                break;
            case WanderMoveKind.CROSSING:
                Transform.SetLocalPositionY(random.Range(140, 400));
                moveSeq = Move(CrossingX(Transform.LocalPosition.X), Transform.LocalPosition.Y, random.Range(60f, 80f));
                break;
            default:
                // Only ever upwards: a drifting creature settles at the top of its area.
                moveSeq = Move(random.Value * 500f - 250f, ClampY(y + random.Value * 5f, a), random.Range(5f, 8f));
                break;
        }
    }
}
