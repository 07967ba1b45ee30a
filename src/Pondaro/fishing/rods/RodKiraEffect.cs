using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The gold rod's sparkle: three glints that pulse in their own rhythms, looped every 1.2 s.</summary>
public sealed class RodKiraEffect : Component
{
    public Transform? Kira1;
    public Transform? Kira2;
    public Transform? Kira3;
    public Sequence sequence;

    protected override void OnStart()
    {
        var s = Tween.Sequence();
        Pulse(s, Kira1, 0.25f, 0.1f, 0.34f, 4);
        Pulse(s, Kira2, 0.2f, 0.02f, 0.29f, 6);
        Pulse(s, Kira3, 0.25f, 0.08f, 0.44f, 4);
        sequence = s.SetLoops(-1);
    }

    protected override void OnDestroy() => sequence.Kill();

    /// <summary>Steps of <paramref name="seconds"/> each, alternating between the small and the large scale.</summary>
    private static void Pulse(Sequence s, Transform? kira, float seconds, float small, float large, int steps)
    {
        if (kira is null)
            return;
        for (var i = 0; i < steps; i++)
        {
            var scale = i % 2 == 0 ? small : large;
            s.Insert(i * seconds, kira.TweenScale(new Vector3(scale, scale, 1f), seconds).SetEase(Ease.Linear));
        }
    }
}
