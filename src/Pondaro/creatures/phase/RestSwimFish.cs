using Pondaro.Engine;

namespace Pondaro;

/// <summary>A big creature that rests in one spot, replaying its resting animation, then swims about the tank for 20
/// to 29 s and ends the swim at a side edge; each phase is drawn anew, so a phase may follow itself. An entering one
/// starts swimming from (0, 200).</summary>
/// <remarks>The penguins rest on object 0 for 2 s and swim on object 1, replayed at every move; the seal
/// (<see cref="IsSeal"/>) swims on object 1 as authored and rests 10 s on objects 2 and 3 in turn, ending on 3.</remarks>
public abstract class RestSwimFish : PhaseFish
{
    public const float RestX = 0f;
    public const float RestY = 400f;
    public const float EntryY = 200f;
    private const int SwimObject = 1;

    /// <summary>Seal only: which resting pose shows (0 the first, object 2; 1 the second, object 3).</summary>
    public int spIdx;

    /// <summary>Set by the entry, so that the start step does not start a phase.</summary>
    public bool newFlg;

    /// <summary>The seal's numbers and poses rather than the penguins'.</summary>
    protected virtual bool IsSeal => false;

    private int RestObject => IsSeal ? 2 : 0;

    private float RestSeconds => IsSeal ? 10f : 2f;

    protected override void OnStart()
    {
        if (!newFlg)
            ChangeAnimation();
    }

    public override void ChangeAnimation()
    {
        if (!PhaseChangeGoesOn())
            return;
        var random = RandomSource.Shared;
        var a = IsSeal ? random.Range(1, 3) : random.Range(0, 2);
        var resting = a == RestObject;
        if (a != animationIndex)
        {
            if (resting)
            {
                PutAt(RestX, RestY);
                Transform.SetLocalScaleX(1f);
            }
            else if (animationIndex >= 0)
            {
                PutAtSideEdge();
            }

            animationIndex = a;
            ShowOnly(a);
            ssRoot = PlayerOf(a);
        }
        else if (IsSeal)
        {
            ssRoot = PlayerOf(a);
        }

        if (resting)
        {
            if (IsSeal)
            {
                ShowObject(2, true);
                ShowObject(3, false);
                spIdx = 0;
            }

            BeginStill(RestSeconds);
        }
        else
        {
            BeginMoving(random.Range(20, 30), once: !IsSeal);
        }

        animationChangeFlg = false;
    }

    /// <summary>The entry: swimming from (0, 200), its first move started at once.</summary>
    public override void SetNewPos()
    {
        animationIndex = SwimObject;
        ShowOnly(SwimObject);
        ssRoot = PlayerOf(SwimObject);
        BeginMoving(RandomSource.Shared.Range(20, 30), once: !IsSeal);
        animationChangeFlg = false;
        PutAt(0f, EntryY);
        SetMove();
        newFlg = true;
    }

    public override void SetMove()
    {
        SwimMove();
        if (!IsSeal)
            ssRoot?.PlayOnce();
    }

    // A rest ends on the seal's second pose.
    protected override bool MayAskToEnd() => !IsSeal || !nonMoveFlg || spIdx == 1;

    protected override void AnimationStopped()
    {
        if (!nonMoveFlg)
            return;
        if (!IsSeal)
        {
            ssRoot?.PlayOnce();
            return;
        }

        ShowObject(2 + spIdx, false);
        spIdx = 1 - spIdx;
        ShowObject(2 + spIdx, true);
        ssRoot = PlayerOf(2 + spIdx);
        ssRoot?.PlayOnce();
    }

    // The penguins' swim plays once per move, so their swim too waits for it to end; the seal's loops.
    protected override bool CanChange() => IsSeal ? base.CanChange() : !Playing;
}
