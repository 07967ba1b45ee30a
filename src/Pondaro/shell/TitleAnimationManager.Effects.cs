using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The effect loops: bubbles, decorations, light rays, the shadow and the sparkles. Every step is linear; most loops
// last 14.25 s, so the bubbles, rays, shadow and sparkles repeat together as one scene.
public sealed partial class TitleAnimationManager
{
    public const int BabbleCount = 23;
    public const int KiraCount = 5;

    /// <summary>The bubbles: <c>Babbles[n - 1]</c> is the scene's bubble n, driven by <see cref="SetBabbleAnime"/>(n).</summary>
    public SceneObject?[] Babbles = new SceneObject?[BabbleCount];

    /// <summary>The sparkles: <c>Kiras[n - 1]</c> is the scene's sparkle n, driven by <see cref="SetKiraAnime"/>(n).</summary>
    public SceneObject?[] Kiras = new SceneObject?[KiraCount];

    /// <summary>The swaying decorations; <see cref="SetAcce4Anime"/> drives Acce6 (there is no Acce4).</summary>
    public SceneObject? Acce2, Acce3, Acce6;

    public SceneObject? Light1, Light2, Light3;

    /// <summary>The caustic shadow: <see cref="Shadow"/> is scaled, its child <see cref="ShadowHontai"/> fades and turns.</summary>
    public SceneObject? Shadow, ShadowHontai;

    // Waits at its placed position, moves through its waypoints leg after leg, fades in and out, then rests
    // invisible until the cycle ends.
    private static readonly TitleDrift[] BabbleLoops =
    [
        new(1.8f, [new(new(-256, 78), 1f), new(new(-248, 338), 2.75f)], 1.8f, 1f, 1f, 2.8f, 2.75f, 8.7f),
        new(6.25f, [new(new(-293, 118), 1.25f), new(new(-258, 311), 1.25f)], 6.25f, 1.15f, 1f, 7.5f, 1.25f, 5.5f),
        new(4.6f, [new(new(159, 39), 1.4f), new(new(162, 279), 2.4f)], 4.6f, 1.4f, 0.6f, 6f, 2.4f, 5.85f),
        // Fades in from the cycle's start and moves only at 2.1 s; its fade-out ends after its last move, so its
        // cycle is 14.45 s and it drifts against the others.
        new(2.1f, [new(new(-169, 44), 1.5f), new(new(-162, 279), 2.3f)], 0f, 2.1f, 1f, 3.8f, 2.3f, 8.35f),
        new(1.1f, [new(new(216, -61), 1.4f), new(new(244, 178), 2.3f)], 0.8f, 0.125f, 1f, 0.925f, 3.875f, 9.45f),
        new(0.8f, [new(new(-207, 7), 1.4f), new(new(-172, 200), 2.3f)], 0.8f, 1.4f, 1f, 2.2f, 2.3f, 9.75f),
        new(0.8f, [new(new(-192, -58), 1f), new(new(-189, 16), 0.3f), new(new(-215, 233), 1.5f)], 0.8f, 1f, 0.8f, 2.1f, 1.5f, 10.65f),
        new(0.8f, [new(new(47, 103), 1.4f), new(new(82, 297), 2.3f)], 0.8f, 1.4f, 1f, 2.2f, 2.3f, 9.75f),
        new(0.8f, [new(new(299, 101), 1f), new(new(299, 175), 0.3f), new(new(277, 392), 1.5f)], 0.8f, 1f, 1f, 2.1f, 1.5f, 10.65f),
        new(0.4f, [new(new(-207, 7), 1.4f), new(new(-172, 200), 2.3f)], 0.4f, 1.4f, 1f, 1.8f, 2.3f, 10.15f),
        new(0.4f, [new(new(-156, -30), 1f), new(new(-152, 48), 0.3f), new(new(-178, 265), 1.5f)], 0.4f, 1f, 1f, 1.7f, 1.5f, 11.05f),
        new(0.4f, [new(new(47, 103), 1.4f), new(new(82, 297), 2.3f)], 0.4f, 1.4f, 0.8f, 1.8f, 2.3f, 10.15f),
        new(0.4f, [new(new(68, 14), 0.7f), new(new(72, 91), 0.6f), new(new(46, 308), 1.5f)], 0.4f, 1f, 0.3f, 1.7f, 1.5f, 11.05f),
        new(6.5f, [new(new(-207, 7), 1.5f), new(new(-171, 200), 1.6f)], 6.5f, 1.5f, 1f, 8f, 1.6f, 4.65f),
        new(6.5f, [new(new(-193, -58), 1f), new(new(-189, 16), 0.5f), new(new(-215, 233), 1.6f)], 6.5f, 1.5f, 0.81f, 8f, 1.6f, 4.65f),
        new(6.5f, [new(new(47, 103), 1.5f), new(new(82, 297), 1.6f)], 6.5f, 1.5f, 1f, 8f, 1.6f, 4.65f),
        new(6.5f, [new(new(299, 101), 1f), new(new(303, 175), 0.5f), new(new(277, 392), 1.6f)], 6.5f, 1.5f, 1f, 8f, 1.6f, 4.65f),
        new(6f, [new(new(-156, -29), 1f), new(new(-152, 48), 0.5f), new(new(-178, 265), 1.6f)], 6f, 1.5f, 1f, 7.5f, 1.6f, 5.15f),
        new(6f, [new(new(47, 103), 1.5f), new(new(82, 297), 1.6f)], 6f, 1.5f, 1f, 7.5f, 1.6f, 5.15f),
        new(6f, [new(new(68, 14), 0.8f), new(new(72, 91), 0.7f), new(new(46, 308), 1.6f)], 6f, 1.5f, 0.3f, 7.5f, 1.6f, 5.15f),
        // These three appear before they start rising and are gone before they stop.
        new(5.6f, [new(new(-228, 44), 1.6f), new(new(-220, 304), 2.25f)], 4.375f, 1.225f, 1f, 5.6f, 3.85f, 4.8f),
        new(7.8f, [new(new(-136, 44), 1.6f), new(new(-128, 304), 2.25f)], 6.575f, 1.225f, 1f, 7.8f, 3.85f, 2.6f),
        new(6.8f, [new(new(261, -35), 1.4f), new(new(265, 204), 2.3f)], 6.5f, 0.3f, 1f, 6.8f, 3.7f, 3.75f),
    ];

    // Each rises to a point near the top of the tank while it fades in, then drifts down while it fades out.
    private static readonly TitleDrift[] KiraLoops =
    [
        new(2.25f, [new(new(-97, 507), 0.8f), new(new(-158, 241), 2.25f)], 2.25f, 0.8f, 1f, 3.05f, 2.25f, 8.95f),
        new(2.6f, [new(new(-149, 505), 1.2f), new(new(-207, 137), 2.9f)], 2.6f, 1.2f, 1f, 3.8f, 2.9f, 7.55f),
        // 14.75 s: it drifts by half a second a cycle against the others.
        new(2.7f, [new(new(149, 410), 2.5f), new(new(178, 219), 2f)], 2.7f, 2.5f, 1f, 5.2f, 2f, 7.55f),
        new(2f, [new(new(109, 481), 0.8f), new(new(192, 124), 2.5f)], 2f, 0.8f, 1f, 2.8f, 2.5f, 8.95f),
        new(3.1f, [new(new(-87, 381), 1.6f), new(new(-108, 80), 2f)], 3.1f, 1.6f, 1f, 4.7f, 2f, 7.55f),
    ];

    /// <summary>The first waypoint of bubble or sparkle n, for a scene that places it near there.</summary>
    public static Vector2 FirstWaypoint(bool sparkle, int n) => (sparkle ? KiraLoops : BabbleLoops)[n - 1].Path[0].To;

    /// <summary>Bubble n's loop (1 to 23), the set-up operation of the scene's bubble n.</summary>
    public void SetBabbleAnime(int n) => Drift(Babbles[n - 1], BabbleLoops[n - 1]);

    /// <summary>Sparkle n's loop (1 to 5).</summary>
    public void SetKiraAnime(int n) => Drift(Kiras[n - 1], KiraLoops[n - 1]);

    public void SetAcce2Anime() => Sway(Acce2, -4f, 2f, 2.5f);

    public void SetAcce3Anime() => Sway(Acce3, 5f, 1.8f, 2.4f);

    public void SetAcce4Anime() => Sway(Acce6, 3f, 4.2f, 3.6f);

    /// <summary>Light ray 1 brightens over 3.1 s, holds, and fades away from 4.6 s to the cycle's end.</summary>
    public void SetLight1Anime()
    {
        if (Sprite(Light1, 0f) is not { } sr)
            return;
        Add(Tween.Sequence()
            .Insert(0f, sr.TweenFade(1f, 3.1f).SetEase(Ease.Linear))
            .Insert(4.6f, sr.TweenFade(0f, 9.65f).SetEase(Ease.Linear)));
    }

    /// <summary>Light ray 2 brightens while it narrows in, then widens as it fades away.</summary>
    public void SetLight2Anime()
    {
        if (Sprite(Light2, 0f) is not { } sr)
            return;
        var t = sr.Transform;
        var s = Tween.Sequence();
        (float Seconds, float ScaleX, float Alpha)[] steps = [(2.75f, 0.69f, 0.69f), (1.4f, 0.984f, 0.53f), (2.3f, 1.573f, 0.23f), (1.1f, 1.841f, 0.08f), (0.9f, 2.01f, 0f)];
        foreach (var (seconds, scaleX, alpha) in steps)
            s.Append(t.TweenScaleX(scaleX, seconds).SetEase(Ease.Linear)).Join(sr.TweenFade(alpha, seconds).SetEase(Ease.Linear));
        Add(s.AppendInterval(5.8f));
    }

    /// <summary>Light ray 3 breathes in width and dips to about 0.16 at 7.4 s through fades that overlap: of two at
    /// once, the later one sets the alpha.</summary>
    public void SetLight3Anime()
    {
        if (Sprite(Light3, 1f) is not { } sr)
            return;
        var t = sr.Transform;
        var s = Tween.Sequence()
            .Insert(0f, t.TweenScaleX(0.69f, 2.3f).SetEase(Ease.Linear))
            .Insert(2.3f, t.TweenScaleX(1.4f, 5f).SetEase(Ease.Linear))
            .Insert(7.3f, t.TweenScaleX(0.69f, 3.25f).SetEase(Ease.Linear))
            .Insert(10.55f, t.TweenScaleX(1f, 3.7f).SetEase(Ease.Linear))
            .Insert(0f, t.TweenScaleY(1f, 14.25f).SetEase(Ease.Linear));
        (float At, float Seconds, float Alpha)[] fades = [(6f, 1.4f, 0f), (6.45f, 1.1f, 0.08f), (7.4f, 1.4f, 1f), (7.55f, 1.8f, 0.67f), (9.35f, 4.9f, 1f)];
        foreach (var (at, seconds, alpha) in fades)
            s.Insert(at, sr.TweenFade(alpha, seconds).SetEase(Ease.Linear));
        Add(s);
    }

    /// <summary>The shadow breathes in four segments (its scale and its body's alpha together) while its body makes one
    /// clockwise turn a cycle.</summary>
    public void SetShadowAnime()
    {
        if (Shadow is null || Sprite(ShadowHontai, 0.38f) is not { } sr)
            return;
        var t = Shadow.Transform;
        var body = sr.Transform;
        var s = Tween.Sequence();
        (float Seconds, float ScaleX, float ScaleY, float Alpha)[] segments =
            [(3.6f, 0.68f, 0.367f, 0f), (4.6f, 0.889f, 0.48f, 0.35f), (2.3f, 0.778f, 0.42f, 0.1f), (3.75f, 0.82f, 0.44f, 0.38f)];
        foreach (var (seconds, scaleX, scaleY, alpha) in segments)
        {
            s.Append(t.TweenScaleX(scaleX, seconds).SetEase(Ease.Linear))
                .Join(t.TweenScaleY(scaleY, seconds).SetEase(Ease.Linear))
                .Join(sr.TweenFade(alpha, seconds).SetEase(Ease.Linear));
        }

        // Each half turn goes the shorter way, so the two together turn once clockwise and never back.
        s.Insert(0f, body.TweenLocalRotate(new Vector3(0f, 0f, -180f), 7.125f).SetEase(Ease.Linear))
            .Insert(7.125f, body.TweenLocalRotate(new Vector3(0f, 0f, -360f), 7.125f).SetEase(Ease.Linear));
        Add(s);
    }

    private void Drift(SceneObject? element, TitleDrift loop)
    {
        if (Sprite(element, 0f) is not { } sr)
            return;
        var t = element!.Transform;
        var s = Tween.Sequence();
        var at = loop.MoveAt;
        foreach (var leg in loop.Path)
        {
            s.Insert(at, t.TweenLocalMove(new Vector3(leg.To, 0f), leg.Seconds).SetEase(Ease.Linear));
            at += leg.Seconds;
        }

        s.Insert(loop.FadeInAt, sr.TweenFade(loop.FadeInTo, loop.FadeInSeconds).SetEase(Ease.Linear))
            .Insert(loop.FadeOutAt, sr.TweenFade(0f, loop.FadeOutSeconds).SetEase(Ease.Linear))
            .AppendInterval(loop.Pause);
        Add(s);
    }

    /// <summary>Turns a decoration to <paramref name="z"/> degrees and back to 0, without pause.</summary>
    private void Sway(SceneObject? element, float z, float there, float back)
    {
        if (element is null)
            return;
        var t = element.Transform;
        Add(Tween.Sequence()
            .Append(t.TweenLocalRotate(new Vector3(0f, 0f, z), there).SetEase(Ease.Linear))
            .Append(t.TweenLocalRotate(Vector3.Zero, back).SetEase(Ease.Linear)));
    }

    /// <summary>The element's sprite at its starting alpha (red, green and blue kept); null without one.</summary>
    private static SpriteRenderer? Sprite(SceneObject? element, float startAlpha)
    {
        if (element?.GetComponent<SpriteRenderer>() is not { } sr)
            return null;
        sr.Color = sr.Color.WithAlpha(startAlpha);
        return sr;
    }

    private void Add(Sequence loop) => sequences!.Add(loop.SetLoops(-1));
}
