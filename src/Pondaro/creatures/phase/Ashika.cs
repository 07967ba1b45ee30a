using Pondaro.Engine;

namespace Pondaro;

/// <summary>The sea lion: at the height 880 it moves left and right between x -250 and -50 for 5 to 7 s or stands
/// still 10 s in one of three poses; each phase change stops it where it is. It has no entry and no exit move.</summary>
public sealed class Ashika : PhaseFish
{
    public const float Height = 880f;
    public const float XMin = -250f;
    public const float XRange = 200f;

    public override void ChangeAnimation()
    {
        Log.Info("ChangeAnimation");
        moveSeq.Kill();
        if (!PhaseChangeGoesOn())
            return;
        var random = RandomSource.Shared;
        if (animationIndex == -1)
            PutAt(random.Value * XRange + XMin, Height);
        var a = random.Range(0, 4);
        var previous = animationIndex;
        animationIndex = a;
        if (a != previous)
            ShowOnly(a);
        ssRoot = PlayerOf(a);
        if (a != 0)
            BeginStill(10f);
        else
            BeginMoving(random.Range(5f, 7f), once: false);

        animationChangeFlg = false;
    }

    public override void SetMove() => SideMove(XMin, XRange);
}
