using Pondaro.Engine;

namespace Pondaro;

/// <summary>The short animation meant to precede an interstitial: its caption bobs up by 30 units and back over
/// 0.7 s while television lines flicker every 0.1 s until it stops.</summary>
public sealed class PreInter : BasePreInter
{
    /// <summary>The caption's resting height.</summary>
    public const float CaptionY = 190f;

    public const float BobHeight = 30f;
    public const float BobHalf = 0.35f;

    /// <summary>Seconds between two television lines.</summary>
    public const float LineSeconds = 0.1f;

    public SceneObject? TextImage;
    public SceneObject[] TVLines = [];
    public float deltaTime;

    /// <summary>Time since the last line change; -1 while the lines are off.</summary>
    public float deltaTime2 = -1f;

    public int tvLineIndex;
    public Sequence seq;

    public override void _start()
    {
        base._start();
        deltaTime = 0f;
        deltaTime2 = 0f;
        seq.Kill();
        SetCaptionY(CaptionY);
        tvLineIndex = 0;
        SetTVLines();
    }

    public override void _stop()
    {
        base._stop();
        seq.Kill();
        deltaTime2 = -1f;
    }

    protected override void _update()
    {
        var dt = Time.DeltaTime;
        if (isAnimationNow)
        {
            var t = deltaTime + dt;
            deltaTime = t;
            if (t > BobHalf * 2f)
            {
                deltaTime = 0f;
                isAnimationNow = false;
            }
            else
                SetCaptionY(CaptionAt(t));
        }

        if (deltaTime2 < 0f)
            return;
        deltaTime2 += dt;
        if (deltaTime2 <= LineSeconds)
            return;
        deltaTime2 = 0f;
        tvLineIndex = TVLines.Length == 0 ? 0 : (tvLineIndex + 1) % TVLines.Length;
        SetTVLines();
    }

    /// <summary>The caption's height <paramref name="t"/> seconds into the bob.</summary>
    public static float CaptionAt(float t) =>
        t <= BobHalf ? CaptionY + BobHeight * t / BobHalf : CaptionY + BobHeight - BobHeight * (t - BobHalf) / BobHalf;

    /// <summary>Only the current television line shows.</summary>
    public void SetTVLines()
    {
        for (var i = 0; i < TVLines.Length; i++)
            TVLines[i]?.SetActive(i == tvLineIndex);
    }

    private void SetCaptionY(float y)
    {
        if (TextImage is not null)
            TextImage.Transform.LocalPosition = TextImage.Transform.LocalPosition with { Y = y };
    }
}
