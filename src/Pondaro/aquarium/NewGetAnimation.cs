using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The arrival show over the tanks that received new creatures. This form holds the show's 2.95 s and then
/// tells the tank field that it has ended; it draws no dimming and no effects over the tanks.</summary>
public sealed class NewGetAnimation : Component
{
    /// <summary>Seconds from the start of the show to its end.</summary>
    public const float ShowSeconds = 2.95f;

    public TankContainer? tc;

    public Tween sequence;

    private Action? _complete;

    protected override void OnWake() => _complete = CompleteAnimationProc;

    /// <summary>Plays the show over the tanks at <paramref name="positions"/> (one per id of <paramref name="tankIDs"/>).</summary>
    public void StartNewGetAnimation(List<Vector3> positions, List<int> tankIDs)
    {
        sequence.Kill();
        sequence = Tween.DelayedCall(ShowSeconds, _complete ?? CompleteAnimationProc);
    }

    /// <summary>Ends the show: the tank field sets the new creatures moving again.</summary>
    public void CompleteAnimationProc() => tc?.CompleteNewGetAnime();

    protected override void OnDestroy() => sequence.Kill();
}
