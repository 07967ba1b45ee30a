using Pondaro.Engine;

namespace Pondaro;

/// <summary>The orca: swims about its area for 20 to 29 s, ending at a side edge, and now and then stays a moment
/// still at (0, 500); each phase is drawn anew. It has no entry and no exit move.</summary>
public sealed class Shachi : PhaseFish
{
    public const float StillX = 0f;
    public const float StillY = 500f;
    private const int StillObject = 1;

    /// <summary>The still animation's ripple parts, hidden while the orca shows it.</summary>
    public static readonly string[] RippleParts = ["hamon_anime_1", "hamon_anime_2"];

    public override void ChangeAnimation()
    {
        if (!PhaseChangeGoesOn())
            return;
        var random = RandomSource.Shared;
        var a = random.Range(0, 2);
        if (a != animationIndex)
        {
            if (a == StillObject)
            {
                PutAt(StillX, StillY);
                Transform.SetLocalScaleX(random.Value > 0.5f ? 1f : -1f);
            }
            else
            {
                PutAtSideEdge();
            }

            animationIndex = a;
            ShowOnly(a);
        }

        ssRoot = PlayerOf(a);
        if (a == StillObject)
        {
            BeginStill(1f);
            foreach (var part in RippleParts)
                ssRoot?.SetPartHidden(part, true);
        }
        else
        {
            BeginMoving(random.Range(20, 30), once: false);
        }

        animationChangeFlg = false;
    }

    public override void SetMove() => SwimMove();
}
