using Pondaro.Engine;

namespace Pondaro;

/// <summary>The treasure box that drops into the big tank when its cool-down is over, and wiggles there.</summary>
/// <remarks>So far the drop and the wiggle: the tap, its popup's offer and the opening come later.</remarks>
public class PresentBox : Component
{
    /// <summary>Where the box rests, in world x, whatever the tank's place.</summary>
    public const float WorldX = 65f;

    /// <summary>The closed lid, the open lid and the box's front.</summary>
    public SpriteRenderer? Cover1;

    public SpriteRenderer? Cover2;

    public SpriteRenderer? Front;

    /// <summary>The coin that rises from the open box.</summary>
    public SceneObject? Coin;

    public PresentPop? presentPop;

    /// <summary>Taps are ignored while set (the drop).</summary>
    public bool isTouched;

    /// <summary>The drop; the wiggle loop.</summary>
    public Sequence sequence1;

    public Sequence sequence2;

    /// <summary>Local y of the box at rest.</summary>
    public float baseY = 60f;

    public bool isCoinAnimationNow;

    private Action? _dropped;

    /// <summary>Drops the box in from 100 above its rest over 2 s while its lid and front fade in; then it wiggles.</summary>
    public void SetEnable()
    {
        SceneObject.SetActive(true);
        sequence1.Kill();
        sequence2.Kill();
        isTouched = true;
        Cover1?.SceneObject.SetActive(true);
        if (Cover2 is not null)
        {
            Cover2.SceneObject.SetActive(false);
            Cover2.Color = Cover2.Color with { A = 1f };
        }

        Coin?.SetActive(false);
        Transform.SetPositionX(WorldX);
        Transform.SetLocalEulerZ(0f);
        Transform.SetLocalPositionY(baseY + 100f);
        var seq = Tween.Sequence().Append(Transform.TweenLocalMoveY(baseY, 2f).SetEase(Ease.InQuad));
        if (Cover1 is not null)
            seq.Insert(0f, Cover1.TweenFade(1f, 0.5f).From(0f));
        if (Front is not null)
            seq.Insert(0f, Front.TweenFade(1f, 0.5f).From(0f));
        sequence1 = seq.OnComplete(_dropped ??= Dropped);
    }

    private void Dropped()
    {
        sequence2 = Tween.Sequence()
            .Append(Transform.TweenLocalRotateZ(5f, 0.1f).SetEase(Ease.Linear))
            .Append(Transform.TweenLocalRotateZ(-5f, 0.2f).SetEase(Ease.Linear))
            .Append(Transform.TweenLocalRotateZ(0f, 0.1f).SetEase(Ease.Linear))
            .AppendInterval(4f)
            .SetLoops(-1, LoopType.Restart);
        isTouched = false;
    }

    protected override void OnDestroy()
    {
        sequence1.Kill();
        sequence2.Kill();
    }
}
