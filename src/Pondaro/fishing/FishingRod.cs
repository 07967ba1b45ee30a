using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The rod on the fishing field: shows the normal or the gold rod and swings the new one in when the kind
/// changes.</summary>
/// <remarks>Each rod object has the children "RodSprite", "HookSet", "HookSet/Line" and "HookSet/Hook".</remarks>
public sealed class FishingRod : Component
{
    public const string HookSetName = "HookSet";

    /// <summary>The holder that swings when the rod changes.</summary>
    public SceneObject? RodSet;

    public SceneObject? Normal;
    public SceneObject? Gold;

    /// <summary>The rod shown; <see cref="Normal"/> when none is set.</summary>
    public SceneObject? ActiveType;

    public bool isGold;

    /// <summary>The running swap animation.</summary>
    public Sequence sequence;

    protected override void OnWake() => ActiveType ??= Normal;

    protected override void OnStart()
    {
        if (isGold)
            return;
        ActiveType = Normal;
        Normal?.SetActive(true);
        Gold?.SetActive(false);
    }

    /// <summary>Shows the gold rod (true) or the normal one: the holder swings back from 36° while the rod fades in,
    /// then the hook set sways.</summary>
    public void SetType(bool isGoldIn)
    {
        Log.Info("SetType " + isGoldIn);
        if (isGoldIn == isGold)
            return;
        isGold = isGoldIn;
        var shown = isGold ? Gold : Normal;
        var hidden = isGold ? Normal : Gold;
        shown?.SetActive(true);
        hidden?.SetActive(false);
        ActiveType = shown;
        if (sequence.IsPlaying)
            sequence.Kill();
        if (shown is null || RodSet is null)
            return;
        var hookSet = shown.Transform.Find(HookSetName);
        if (hookSet is not null)
            hookSet.LocalEulerAngles = Vector3.Zero;
        RodSet.Transform.LocalEulerAngles = new Vector3(0f, 0f, 36f);
        sequence = Tween.Sequence().Append(RodSet.Transform.TweenLocalRotate(Vector3.Zero, 0.35f));
        FadeIn(shown.Transform.Find("RodSprite"));
        FadeIn(shown.Transform.Find(HookSetName + "/Line"));
        FadeIn(shown.Transform.Find(HookSetName + "/Hook"));
        if (hookSet is null)
            return;
        sequence.Append(hookSet.TweenLocalRotateZ(30f, 0.16f))
            .Append(hookSet.TweenLocalRotateZ(-15f, 0.16f))
            .Append(hookSet.TweenLocalRotateZ(0f, 0.1f));
    }

    /// <summary>The hook set of the rod in use (the normal rod's when none is active).</summary>
    public Transform? GetActiveHookSet()
    {
        Log.Info("ActiveType " + (ActiveType?.Name ?? "(none)"));
        ActiveType ??= Normal;
        return ActiveType?.Transform.Find(HookSetName);
    }

    private void FadeIn(Transform? part)
    {
        if (part?.SceneObject.GetComponent<SpriteRenderer>() is not { } sr)
            return;
        sr.Color = Color.White with { A = 0f };
        sequence.Insert(0f, sr.TweenFade(1f, 0.35f));
    }
}
