/*
 * Starts an endless tween of its own transform's scale, down to 0.85 and back in 1.6 seconds, and
 * stops it on destruction.
 */
using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Makes the hook's night light pulse.</summary>
public sealed class HookLight : Component
{
    public Sequence sequence;

    protected override void OnStart() =>
        sequence = Tween.Sequence()
            .Append(Transform.TweenScale(new Vector3(0.85f, 0.85f, 1f), 0.8f).SetEase(Ease.Linear))
            .Append(Transform.TweenScale(Vector3.One, 0.8f).SetEase(Ease.Linear))
            .SetLoops(-1);

    /// <summary>
    /// Looping with -1, the sequence never finishes by itself, so it must be killed with its
    /// component.
    /// </summary>
    protected override void OnDestroy() => sequence.Kill();
}
