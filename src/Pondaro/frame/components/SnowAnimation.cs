using Pondaro.Engine;

namespace Pondaro;

/// <summary>A snow decoration of three layers that fall and fade in and out in endless loops; the second layer joins
/// 2.5 s after the start and the third 5 s after it.</summary>
public sealed class SnowAnimation : Component
{
    private const float TopY = 337f;
    private const float BottomY = -310f;
    private const float FadeSeconds = 1.5f;

    /// <summary>The three layer objects.</summary>
    public SceneObject[] Objs = [];

    public SpriteRenderer[] Sps1 = [];
    public SpriteRenderer[] Sps2 = [];
    public SpriteRenderer[] Sps3 = [];
    public readonly List<SpriteRenderer[]> Spss = new();
    public readonly List<Sequence> seqs = new();

    /// <summary>Seconds since the start; -1 once both later layers run.</summary>
    public float staTimer;

    protected override void OnStart()
    {
        Spss.Add(Sps1);
        Spss.Add(Sps2);
        Spss.Add(Sps3);
        for (var i = 0; i < Spss.Count && i < Objs.Length; i++)
        {
            var layer = Objs[i].Transform;
            layer.SetLocalPositionY(TopY);
            var seq = Tween.Sequence();
            seq.Insert(0f, layer.TweenLocalMoveY(BottomY, i + 8).SetEase(Ease.Linear));
            foreach (var sprite in Spss[i])
            {
                sprite.Color = sprite.Color.WithAlpha(0f);
                seq.Insert(0f, sprite.TweenFade(1f, FadeSeconds).SetEase(Ease.Linear));
                seq.Insert(i + 6.5f, sprite.TweenFade(0f, FadeSeconds).SetEase(Ease.Linear));
            }

            seq.Pause();
            seq.SetLoops(-1);
            seqs.Add(seq);
        }

        // The first layer falls from the start; the other two join on the timer.
        if (seqs.Count > 0)
            seqs[0].Play();
    }

    protected override void OnUpdate()
    {
        if (staTimer < 0f || seqs.Count < 3)
            return;
        staTimer += Time.DeltaTime;
        if (!seqs[1].IsPlaying)
        {
            if (staTimer >= 2.5f)
                seqs[1].Play();
        }
        else if (staTimer >= 5f)
        {
            seqs[2].Play();
            staTimer = -1f;
        }
    }

    protected override void OnDestroy()
    {
        Spss.Clear();
        foreach (var seq in seqs)
            seq.Kill();
    }
}
