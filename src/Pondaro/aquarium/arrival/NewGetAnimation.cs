using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The arrival show over the tanks that received new creatures: the screen dims, an effect plays over every
/// such tank in the upper part of the screen, and taps reach nothing; when it ends the tank field lets the new
/// creatures in.</summary>
/// <remarks>On the arrival object of the tank field, which is shown only while a show plays.</remarks>
public sealed class NewGetAnimation : Component
{
    /// <summary>Seconds from the start of the show to its end.</summary>
    public const float ShowSeconds = 2.95f;

    /// <summary>Tanks higher on the screen than this get no effect: it would show off the top.</summary>
    public const float HighestEffectTank = 100f;

    /// <summary>An effect stands this far above its tank.</summary>
    public const float EffectRise = 100f;

    /// <summary>The full-screen dimmer.</summary>
    public SpriteRenderer? filter;

    public TankContainer? tc;

    /// <summary>The effect template; its component is <see cref="NewEffect"/>.</summary>
    public SceneObject? NewEffectPrefab;

    /// <summary>Takes every tap while shown.</summary>
    public SceneObject? TouchCover;

    /// <summary>The effects of the current show.</summary>
    public List<SceneObject>? newEffectList;

    public Sequence sequence;

    private Action? _complete;

    /// <summary>Plays the show over the tanks at <paramref name="positions"/> (world, one per id of
    /// <paramref name="tankIDs"/>, in the same order).</summary>
    public void StartNewGetAnimation(List<Vector3> positions, List<int> tankIDs)
    {
        TouchCover?.SetActive(true);
        DestroyEffects();
        newEffectList = new List<SceneObject>();
        for (var i = 0; i < tankIDs.Count && i < positions.Count; i++)
        {
            var p = positions[i];
            if (p.Y > HighestEffectTank || NewEffectPrefab is null)
                continue;
            var effect = SceneObject.Clone(NewEffectPrefab, Transform);
            effect.Transform.Position = new Vector3(p.X, p.Y + EffectRise, p.Z);
            newEffectList.Add(effect);
        }

        SceneObject.SetActive(true);
        sequence.Kill();
        var s = Tween.Sequence().SetTarget(this);
        if (filter is not null)
        {
            filter.Color = filter.Color with { A = 0f };
            s.Insert(0f, filter.TweenFade(1f, 0.3f));
            s.Insert(2.65f, filter.TweenFade(0f, 0.3f));
        }

        // The show lasts its full time even with no effect to play.
        s.InsertCallback(ShowSeconds, _complete ??= CompleteAnimationProc);
        sequence = s;
        foreach (var effect in newEffectList)
            effect.GetComponent<NewEffect>()?.StartAnimation();
    }

    /// <summary>Ends the show: the floor takes taps again, the tank field sets the new creatures moving, the effects go.</summary>
    public void CompleteAnimationProc()
    {
        TouchCover?.SetActive(false);
        tc?.CompleteNewGetAnime();
        DestroyEffects();
        newEffectList = null;
        SceneObject.SetActive(false);
    }

    private void DestroyEffects()
    {
        if (newEffectList is null)
            return;
        foreach (var effect in newEffectList)
            SceneObject.Destroy(effect);
        newEffectList.Clear();
    }

    protected override void OnDestroy() => sequence.Kill();
}
