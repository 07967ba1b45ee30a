using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The pulse of a badge: its object grows to <see cref="scale"/> and back, a second each way, for ever.</summary>
public sealed class AttentionMark : Component
{
    /// <summary>The peak scale of the pulse.</summary>
    public float scale = 1.3f;

    public Sequence sequence;

    protected override void OnStart()
    {
        var t = Transform;
        sequence = Tween.Sequence().SetTarget(this)
            .Append(t.TweenScale(new Vector3(scale, scale, 1f), 1f).SetEase(Ease.Linear))
            .Append(t.TweenScale(Vector3.One, 1f).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    protected override void OnDestroy() => sequence.Kill();
}
