using Pondaro.Engine;

namespace Pondaro;

/// <summary>The sea otter: at the height 700 it drifts from side to side all the while, running through its three
/// animations 2, 1, 0 (holding 0) and then 0, 1, 2 (holding 2), each run at least 10 s. It has no entry and no exit
/// move.</summary>
public sealed class Rakko : PhaseFish
{
    public const float Height = 700f;

    /// <summary>The current run goes toward object 0.</summary>
    public bool toA;

    /// <summary>The object that shows.</summary>
    public int spIdx;

    protected override void OnWake()
    {
        base.OnWake();
        if (AnimeObjs is not null)
            foreach (var obj in AnimeObjs)
                obj.SetActive(false);
    }

    public override void ChangeAnimation()
    {
        if (!PhaseChangeGoesOn())
            return;
        Transform.SetLocalPositionY(Height);
        if (ssRoot is null)
        {
            ssRoot = PlayerOf(2);
            ssRoot?.PlayOnce();
        }

        toA = !toA;
        spIdx = toA ? 2 : 0;
        ShowObject(spIdx, true);
        completePrep = true;
        animationTime = 10f;
        animationChangeFlg = false;
    }

    /// <summary>The run's next object once the showing one has played; at the run's end it plays again.</summary>
    protected override void AnimationStopped()
    {
        var end = toA ? 0 : 2;
        if (spIdx != end)
        {
            ShowObject(spIdx, false);
            spIdx += end > spIdx ? 1 : -1;
            ShowObject(spIdx, true);
            ssRoot = PlayerOf(spIdx);
        }

        ssRoot?.PlayOnce();
    }

    protected override bool CanChange() => !Playing;

    public override void SetMove() => SideMove(-250f, 500f);
}
