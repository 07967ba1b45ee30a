using System.Numerics;
using Pondaro.Engine;

namespace Pondaro.Bench;

/// <summary>5,000 tweens running at once, as a busy aquarium would have them: on 500 objects an endless sequence
/// of three (with a callback and a pause) plus a scale and a tilt, on 1,250 more an endless yoyo move and fade;
/// run with `frames Tweens`.</summary>
public sealed class TweensScenario : IFrameScenario
{
    private HeadlessHost? _host;

    public void Setup()
    {
        _host = new HeadlessHost();
        var root = new SceneObject("tank");
        for (var i = 0; i < 1750; i++)
        {
            var obj = new SceneObject("fish" + i, root.Transform);
            var renderer = obj.AddComponent<SpriteRenderer>();
            var t = obj.Transform;
            var seconds = 1f + i % 7 * 0.3f;
            if (i < 500)
            {
                Tween.Sequence()
                    .Append(t.TweenLocalMove(new Vector3(i % 50, 20f, 0f), seconds).SetEase(Ease.InOutQuad))
                    .Join(renderer.TweenFade(0.5f, seconds / 2f))
                    .Append(t.TweenLocalMoveY(0f, seconds))
                    .InsertCallback(seconds, static () => { })
                    .AppendInterval(0.25f)
                    .SetLoops(-1);
                t.TweenScale(1.2f, seconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack);
                t.TweenLocalRotateZ(30f, seconds).SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                renderer.TweenFade(0.2f, seconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);
                if (i % 4 == 0)
                    t.TweenMove(new Vector3(i % 40, -30f, 0f), seconds).SetLoops(-1, LoopType.Restart);
                else
                    t.TweenLocalMoveX(100f + i % 30, seconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutQuint);
            }
        }

        // 500 × (3 in a sequence + 2) + 1,250 × 2 tweens; at the top level the sequences count once each.
        var active = _host.World.GetSystem<TweenSystem>().ActiveCount;
        if (active != 500 * 3 + 1250 * 2)
            throw new InvalidOperationException($"Expected 4000 top-level tweens, made {active}.");
    }

    public void Frame() => _host!.Frame();

    public void Dispose() => _host?.Dispose();
}
