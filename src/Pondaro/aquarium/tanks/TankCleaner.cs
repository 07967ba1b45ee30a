/*
 * Runs one endless tween sequence on the coin mark, from the component's start until its
 * destruction.
 */
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A coin mark that squashes, hops and rests, over and over.</summary>
public sealed class TankCleaner : Component
{
    public SceneObject? MoneyMark;

    public Sequence sequence;

    protected override void OnStart()
    {
        if (MoneyMark is null)
            return;
        var t = MoneyMark.Transform;
        // Insert times count from the round's start: stretch and hop both begin at 0.25 s, as the
        // squash ends; landing at 0.75 s plus the 1 s rest gives a 1.75 s round.
        sequence = Tween.Sequence()
            .Insert(0f, t.TweenScaleY(0.95f, 0.25f).SetEase(Ease.Linear))
            .Insert(0.25f, t.TweenScaleY(1.05f, 0.1f).SetEase(Ease.Linear))
            .Insert(0.35f, t.TweenScaleY(1f, 0.1f).SetEase(Ease.Linear))
            .Insert(0.25f, t.TweenLocalMoveY(5f, 0.25f).SetEase(Ease.Linear))
            .Insert(0.5f, t.TweenLocalMoveY(0f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(1f)
            .SetLoops(-1);
    }

    /// <summary>
    /// With -1 loops the sequence never ends by itself.
    /// </summary>
    protected override void OnDestroy() => sequence.Kill();
}
