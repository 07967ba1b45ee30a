using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A big creature that changes between phases, each its own animation object, for a phase time: still
/// phases stay in one spot and replay their animation, moving phases swim move after move. A pending swap is honoured
/// only at a phase change, at once and where the creature is, without an exit move.</summary>
/// <remarks>When a phase's time is up it may end once the move under way has reached its side edge (moving phases) or
/// the animation playing then has ended (still phases); what each species draws and where it goes is its own.</remarks>
public abstract class PhaseFish : AnimeFish
{
    /// <summary>The phase's animation object; -1 before the first phase.</summary>
    public int animationIndex = -1;

    /// <summary>A still phase: no moves are made.</summary>
    public bool nonMoveFlg;

    /// <summary>Seconds left of the current phase.</summary>
    public float animationTime;

    /// <summary>The phase time has run out: a phase change is due.</summary>
    public bool animationChangeFlg;

    /// <summary>The phase may end now.</summary>
    public bool completePrep;

    private Action? _prepared;

    protected bool Playing => ssRoot is { IsPlaying: true };

    protected override void OnWake()
    {
        base.OnWake();
        _prepared = () => completePrep = true;
    }

    /// <summary>The phase change: draws the next phase and shows it.</summary>
    public abstract void ChangeAnimation();

    /// <summary>One move of the moving phase.</summary>
    public abstract void SetMove();

    protected override void OnStart() => ChangeAnimation();

    /// <summary>The per-frame step: counts the phase down, replays a still animation that has ended, changes phase
    /// when the phase may end, and keeps a moving phase in a move.</summary>
    protected override void OnUpdate()
    {
        if (!animationChangeFlg)
        {
            animationTime -= Time.DeltaTime;
            if (animationTime <= 0f && MayAskToEnd())
                animationChangeFlg = true;
            else if (!Playing)
                AnimationStopped();
        }

        if (animationChangeFlg && completePrep && CanChange())
            ChangeAnimation();
        if (state == FISH_STATE.MOVE && !nonMoveFlg && !moveSeq.IsPlaying)
            SetMove();
    }

    /// <summary>Whether a phase whose time is up may be asked to end now.</summary>
    protected virtual bool MayAskToEnd() => true;

    /// <summary>The showing animation has stopped while its phase runs: a still phase plays it once more.</summary>
    protected virtual void AnimationStopped()
    {
        if (nonMoveFlg)
            ssRoot?.PlayOnce();
    }

    /// <summary>Besides <see cref="completePrep"/>: a moving phase ends at once, a still one when its animation has ended.</summary>
    protected virtual bool CanChange() => !nonMoveFlg || !Playing;

    /// <summary>The start of a phase change: nothing once gone or leaving; a pending swap ends here, at once.</summary>
    /// <returns>True when the phase change is to go on.</returns>
    protected bool PhaseChangeGoesOn()
    {
        if (state is FISH_STATE.STOP or FISH_STATE.CHANGE_PROV)
            return false;
        if (!provFlg)
            return true;
        SetChangeProvMove();
        return false;
    }

    /// <summary>A still phase of <paramref name="seconds"/>: no moves, its animation played once, and it may end as
    /// soon as its time is up and that play has ended.</summary>
    protected void BeginStill(float seconds)
    {
        animationTime = seconds;
        completePrep = true;
        nonMoveFlg = true;
        ssRoot?.PlayOnce();
    }

    /// <summary>A moving phase of <paramref name="seconds"/>, its animation played once or as authored; it may end
    /// only once the move under way at its end has reached its goal.</summary>
    protected void BeginMoving(float seconds, bool once)
    {
        animationTime = seconds;
        completePrep = false;
        nonMoveFlg = false;
        if (once)
            ssRoot?.PlayOnce();
        else
            ssRoot?.Play();
    }

    /// <summary>Of all animation objects only <paramref name="index"/> shows.</summary>
    protected void ShowOnly(int index)
    {
        if (AnimeObjs is null)
            return;
        for (var i = 0; i < AnimeObjs.Count; i++)
            AnimeObjs[i].SetActive(i == index);
    }

    protected void ShowObject(int index, bool shown)
    {
        if (AnimeObjs is not null && index >= 0 && index < AnimeObjs.Count)
            AnimeObjs[index].SetActive(shown);
    }

    /// <summary>Puts the creature on a spot at once; a move still running would drag it off, so it ends there.</summary>
    protected void PutAt(float x, float y)
    {
        moveSeq.Kill();
        Transform.LocalPosition = new Vector3(x, y, Transform.LocalPosition.Z);
    }

    /// <summary>Puts the creature at a side edge of its area at a random height.</summary>
    protected void PutAtSideEdge()
    {
        var random = RandomSource.Shared;
        var a = movableArea;
        var x = random.Value > 0.5f ? a.X : a.XMax;
        PutAt(x, a.Y + random.Value * a.Height);
    }

    /// <summary>A swim to anywhere in the area across the middle, or, once the phase time is up, to a side edge; that
    /// last move's end lets the phase end.</summary>
    protected void SwimMove()
    {
        var random = RandomSource.Shared;
        var a = movableArea;
        var tx = animationChangeFlg ? (random.Value > 0.5f ? a.X : a.XMax) : random.Value * 500f - 250f;
        var ty = a.Y + random.Value * a.Height;
        moveSeq = Move(tx, ty, random.Range(5f, 8f));
        if (animationChangeFlg)
            moveSeq.OnComplete(_prepared!);
    }

    /// <summary>A move sideways at the same height, to uniform <paramref name="xMin"/> to xMin + <paramref name="width"/>,
    /// at about 10 units a second; once the phase time is up its end lets the phase end.</summary>
    public void SideMove(float xMin, float width)
    {
        var random = RandomSource.Shared;
        var here = Transform.LocalPosition;
        var tx = random.Value * width + xMin;
        moveSeq = Move(tx, here.Y, SideMoveSeconds(MathF.Abs(tx - here.X), random.Range(0.9f, 1.1f)));
        if (animationChangeFlg)
            moveSeq.OnComplete(_prepared!);
    }

    /// <summary>A sideways move's time: the distance times the pace factor, at 10 units a second.</summary>
    public static float SideMoveSeconds(float distance, float factor) => distance * factor / 10f;
}
