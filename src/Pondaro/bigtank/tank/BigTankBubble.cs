using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The big tank's 23 ambient bubbles rising on fixed looping timelines, one per bubble, built once before
/// the first frame; hiding the group neither stops nor restarts them.</summary>
public sealed class BigTankBubble : Component
{
    /// <summary><c>Babble1</c> to <c>Babble23</c> at index 0 to 22; where each stands when the scene starts is its
    /// cycle's start point.</summary>
    public SpriteRenderer?[] Babbles = new SpriteRenderer?[BubbleCycle.All.Length];

    /// <summary>The running timelines, in bubble order.</summary>
    public List<Sequence>? sequences;

    protected override void OnStart()
    {
        sequences = new List<Sequence>(Babbles.Length);
        for (var i = 0; i < Babbles.Length; i++)
            SetBabbleAnime(i);
    }

    /// <summary>Bubble <paramref name="index"/> (0 for <c>Babble1</c>) starts unseen and loops its cycle for good.</summary>
    private void SetBabbleAnime(int index)
    {
        if (Babbles[index] is not { } bubble)
            return;
        var cycle = BubbleCycle.All[index];
        var c = bubble.Color;
        bubble.Color = new Color(c.R, c.G, c.B, 0f);
        var t = bubble.Transform;
        var seq = Tween.Sequence();
        var from = cycle.Delay;
        for (var m = 0; m < cycle.Moves.Length; m++)
        {
            var move = cycle.Moves[m];
            var tween = t.TweenLocalMove(new Vector3(move.X, move.Y, 0f), move.End - from).SetEase(Ease.Linear);
            seq.Append(m == 0 ? tween.SetDelay(from) : tween);
            from = move.End;
        }

        seq.Insert(cycle.FadeInStart, bubble.TweenFade(cycle.Peak, cycle.FadeInEnd - cycle.FadeInStart).SetEase(Ease.Linear));
        seq.Insert(cycle.FadeOutStart, bubble.TweenFade(0f, cycle.FadeOutEnd - cycle.FadeOutStart).SetEase(Ease.Linear));
        seq.AppendInterval(cycle.Pause);
        seq.SetLoops(-1, LoopType.Restart);
        sequences!.Add(seq);
    }

    protected override void OnDestroy()
    {
        if (sequences is null)
            return;
        foreach (var seq in sequences)
            seq.Kill();
        sequences.Clear();
        sequences = null;
    }
}
