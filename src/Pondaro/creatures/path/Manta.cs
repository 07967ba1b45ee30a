using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The manta, on hand-written paths picked at even odds each time one ends: a slow crossing beating its
/// wings, or a loop that fades in, sweeps up and back in front of the others and fades away.</summary>
/// <remarks>Every path ends off screen or faded out, so a swap never leaves a manta hanging in the picture.</remarks>
/// <remarks>The frames face left; a flipped sprite faces right.</remarks>
public sealed class Manta : PathFish
{
    public static readonly string[] FrameNames =
        ["マンタa", "マンタb", "マンタc", "マンタd", "マンタe", "マンタf", "マンタg", "マンタh", "マンタi", "マンタj", "マンタk", "マンタl", "マンタm", "マンタn"];

    /// <summary>Where the loop starts, unseen.</summary>
    public static readonly Vector2 LoopStart = new(0f, 240f);

    /// <summary>The loop's legs, one after the other: where each goes, in how long, and the layer and frame it takes
    /// as it starts.</summary>
    public static readonly LoopLeg[] Loop =
    [
        new(150f, 270f, 2.0f, null, -1),
        new(160f, 280f, 0.3f, BigTankLayer3, 5),
        new(150f, 300f, 0.3f, null, 6),
        new(120f, 320f, 0.5f, BigTankLayer4, 7),
        new(90f, 340f, 0.4f, null, 8),
        new(50f, 350f, 0.4f, null, 9),
        new(0f, 350f, 0.4f, null, 10),
        new(-50f, 330f, 0.4f, null, 11),
        new(-110f, 290f, 0.4f, BigTankLayer3, 12),
        new(-160f, 240f, 0.5f, BigTankLayer2, 13),
    ];

    public const float FadeInSeconds = 2f;
    public const float FadeOutAt = 5.1f;
    public const float FadeOutSeconds = 0.5f;
    public const float CrossSeconds = 10f;
    public const float SideX = 600f;

    /// <summary>0 while crossing (the wings beat), 1 while looping or gliding (the frame holds).</summary>
    public int curAnimeType;

    /// <summary>Position in <see cref="type1Frames"/>.</summary>
    public int type1CurFrame;

    /// <summary>The wing beat's frames.</summary>
    public int[] type1Frames;

    private Action[]? _legOpenings;

    public Manta()
    {
        type1Frames = [0, 2, 3, 2, 1];
    }

    protected override string[] Frames => FrameNames;

    protected override int Kind => 1002;

    protected override void OnWake()
    {
        base.OnWake();
        _legOpenings = new Action[Loop.Length];
        for (var i = 0; i < Loop.Length; i++)
        {
            var leg = Loop[i];
            _legOpenings[i] = () =>
            {
                if (leg.Layer is not null)
                    SetLayer(leg.Layer);
                if (leg.Frame >= 0)
                    ShowFrame(leg.Frame);
            };
        }
    }

    /// <summary>The entry: from (100, 300) left out of the area in 10 s, the wings beating or still at even odds.</summary>
    public override void SetNewPos()
    {
        sequence.Kill();
        Transform.LocalPosition = new Vector3(100f, 300f, Transform.LocalPosition.Z);
        var random = RandomSource.Shared;
        curAnimeType = random.Value < 0.5f ? 0 : 1;
        SetAlpha(1f);
        SetLayer(BigTankLayer2);
        Face(false);
        var a = movableArea;
        var y = a.Y + 200f + (a.Height - 200f) * random.Value;
        Transform.TweenLocalMove(new Vector3(-SideX, y, Transform.LocalPosition.Z), CrossSeconds).SetEase(Ease.Linear).OnComplete(PathEnded!);
        moveComp = false;
    }

    /// <summary>The next path, a loop or a crossing at even odds.</summary>
    public override void setNextMove()
    {
        var a = movableArea;
        if (IsEmpty(a))
            return;
        var random = RandomSource.Shared;
        curAnimeType = random.Value < 0.5f ? 0 : 1;
        if (curAnimeType == 1)
            StartLoop();
        else
            StartCrossing(a, random);
        moveComp = false;
    }

    /// <summary>Steps the wing beat through its frames a, c, d, c, b, lingering on the downstroke; the wings rest while
    /// the manta loops or glides.</summary>
    public override void changeForm()
    {
        if (curAnimeType == 1)
            return;
        var left = type1CurFrame;
        type1CurFrame++;
        if (type1CurFrame >= type1Frames.Length)
        {
            type1CurFrame = 0;
            changeFormTime = 0.15f;
        }
        else if (left == 1)
        {
            changeFormTime = 1f;
        }
        else if (left == 2)
        {
            changeFormTime = 0.3f;
        }

        ShowFrame(type1Frames[type1CurFrame]);
    }

    private void StartLoop()
    {
        ShowFrame(4);
        Face(true);
        sequence = Tween.Sequence().SetTarget(this);
        SetLayer(BigTankLayer2);
        var t = Transform;
        t.LocalPosition = new Vector3(LoopStart, t.LocalPosition.Z);
        SetAlpha(0f);
        for (var i = 0; i < Loop.Length; i++)
        {
            var leg = Loop[i];
            sequence.AppendCallback(_legOpenings![i])
                .Append(t.TweenLocalMove(new Vector3(leg.X, leg.Y, t.LocalPosition.Z), leg.Seconds).SetEase(Ease.Linear));
        }

        if (MainSpriteRenderer is { } sr)
        {
            sequence.Insert(0f, sr.TweenFade(1f, FadeInSeconds).SetEase(Ease.Linear))
                .Insert(FadeOutAt, sr.TweenFade(0f, FadeOutSeconds).SetEase(Ease.Linear));
        }

        sequence.OnComplete(PathEnded!);
    }

    private void StartCrossing(RectF a, RandomSource random)
    {
        SetAlpha(1f);
        SetLayer(BigTankLayer2);
        var y = a.Y + 200f + (a.Height - 200f) * random.Value;
        var fromLeft = Transform.LocalPosition.X < 0f;
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(fromLeft ? -SideX : SideX, y + random.Range(-50f, 50f), z);
        Face(fromLeft);
        Transform.TweenLocalMove(new Vector3(fromLeft ? SideX : -SideX, y, z), CrossSeconds).SetEase(Ease.Linear).OnComplete(PathEnded!);
    }

    private void SetAlpha(float alpha)
    {
        if (MainSpriteRenderer is { } sr)
            sr.Color = sr.Color with { A = alpha };
    }

    /// <summary>One leg of the loop: its point, its seconds, and the layer and frame (-1 none) it takes as it starts.</summary>
    public readonly record struct LoopLeg(float X, float Y, float Seconds, string? Layer, int Frame);
}
