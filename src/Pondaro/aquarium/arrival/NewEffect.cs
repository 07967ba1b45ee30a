using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The arrival effect over one tank: a spotlight comes on, bubbles rise with a drop's sound, two ripples
/// spread and the new-arrival mark floats up.</summary>
/// <remarks>An instance of the effect template, drawn with the interface atlas's arrival pictures.</remarks>
public sealed class NewEffect : Component
{
    /// <summary>A cone of light from above with its pool below.</summary>
    public const string SpotLightSprite = UiNames.ArrivalSpotLight;

    /// <summary>A wide water ring, seen at a slant.</summary>
    public const string RippleSprite = UiNames.ArrivalRipple;

    /// <summary>The new-arrival mark, a ribbon the word "新到" is laid over.</summary>
    public const string NewMarkSprite = UiNames.ArrivalMark;

    /// <summary>The effect's length: it hides itself at the end.</summary>
    public const float Seconds = 2.65f;

    public SpriteRenderer? hamon1;
    public SpriteRenderer? hamon2;
    public SpriteRenderer? bubble1;
    public SpriteRenderer? bubble2;
    public SpriteRenderer? bubble3;
    public SpriteRenderer? spotLight;
    public SpriteRenderer? newMark;

    /// <summary>The mark's word, fading with it.</summary>
    public TextRenderer? newMarkText;

    public Sequence sequence;

    /// <summary>Plays the effect once, from its start (times in seconds from it).</summary>
    public void StartAnimation()
    {
        sequence.Kill();
        SceneObject.SetActive(true);
        var sound = Singleton<SoundManager>.Instance;
        var s = Tween.Sequence().SetTarget(this);

        foreach (var ring in new[] { hamon1, hamon2 })
        {
            if (ring is null)
                continue;
            ring.Transform.LocalScale = Vector3.Zero;
            ring.Color = ring.Color with { A = 1f };
        }

        // The bubbles wait hidden until they rise.
        Place(bubble1, -35f, 0f);
        Place(bubble2, 40f, 3f);
        Place(bubble3, -31f, 16f);
        bubble1?.SceneObject.SetActive(false);
        bubble2?.SceneObject.SetActive(false);
        bubble3?.SceneObject.SetActive(false);
        if (spotLight is not null)
            spotLight.Color = spotLight.Color with { A = 0f };
        Place(newMark, 0f, 40f);
        SetMarkAlpha(0f);

        if (spotLight is not null)
            s.Insert(0.5f, spotLight.TweenFade(1f, 0.3f));

        s.InsertCallback(1.125f, () =>
        {
            bubble1?.SceneObject.SetActive(true);
            bubble2?.SceneObject.SetActive(true);
            bubble3?.SceneObject.SetActive(true);
            sound.playSE("water-drop1", 0);
        });
        Rise(s, bubble1, 1.125f, new Vector2(-44f, 10f), 0.1f);
        Rise(s, bubble1, 1.225f, new Vector2(-52f, 37f), 0.15f);
        Rise(s, bubble2, 1.125f, new Vector2(54f, 27f), 0.25f);
        Rise(s, bubble3, 1.125f, new Vector2(-42.5f, 63f), 0.25f);
        foreach (var bubble in new[] { bubble1, bubble2, bubble3 })
            if (bubble is not null)
                s.Insert(1.125f, bubble.TweenFade(0f, 0.8f));

        Spread(s, hamon1, 1.6f, 2.15f);
        s.InsertCallback(1.6f, () => sound.playSE("system1", 0));
        if (newMark is not null)
        {
            s.Insert(1.6f, newMark.Transform.TweenLocalMove(new Vector3(0f, 103f, 0f), 0.4f));
            s.Insert(1.6f, newMark.TweenFade(1f, 0.4f));
            if (newMarkText is not null)
                s.Insert(1.6f, newMarkText.TweenFade(1f, 0.4f));
        }

        Spread(s, hamon2, 1.85f, 1.93f);
        s.InsertCallback(Seconds, () => SceneObject.SetActive(false));
        sequence = s;
    }

    private static void Place(SpriteRenderer? part, float x, float y)
    {
        if (part is null)
            return;
        part.Transform.LocalPosition = new Vector3(x, y, 0f);
        part.Color = part.Color with { A = 1f };
        part.SceneObject.SetActive(true);
    }

    private static void Rise(Sequence s, SpriteRenderer? bubble, float at, Vector2 to, float seconds)
    {
        if (bubble is not null)
            s.Insert(at, bubble.Transform.TweenLocalMove(new Vector3(to, 0f), seconds));
    }

    /// <summary>A ripple grows to <paramref name="scale"/> while it fades, over 0.8 s.</summary>
    private static void Spread(Sequence s, SpriteRenderer? ring, float at, float scale)
    {
        if (ring is null)
            return;
        s.Insert(at, ring.Transform.TweenScale(scale, 0.8f));
        s.Insert(at, ring.TweenFade(0f, 0.8f));
    }

    private void SetMarkAlpha(float alpha)
    {
        if (newMark is not null)
            newMark.Color = newMark.Color with { A = alpha };
        if (newMarkText is not null)
            newMarkText.Color = newMarkText.Color with { A = alpha };
    }

    protected override void OnDestroy() => sequence.Kill();
}
