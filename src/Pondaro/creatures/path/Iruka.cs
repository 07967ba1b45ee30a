using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>The dolphin, on hand-written paths: a low arc across, back to the middle, three bobs up top and a leap
/// away (an entrance is just the bobs and the leap).</summary>
/// <remarks>Every path ends off the area's right edge, so when a swap replaces the dolphin there is nothing left on
/// screen to pop away.</remarks>
/// <remarks>The frames face left, so a rightward swim mirrors it (x scale -1); its tilt turns
/// <see cref="Fish.MySprite"/> only.</remarks>
public sealed class Iruka : PathFish
{
    public static readonly string[] FrameNames = ["イルカa", "イルカb", "イルカc", "イルカd"];

    /// <summary>The frame pair <see cref="changeForm"/> cycles: 1 bobbing (frames 2 and 3), else swimming (0 and 1).</summary>
    public int curAnimeType = -1;

    private Action? _bobOpening;
    private Action? _leapOpening;
    private Action? _returnOpening;

    // What the openings of the path under way need, set when it is built.
    private float _leapBase;
    private Vector2 _returnFrom;
    private float _returnTilt;

    /// <summary>The return's tilt, in degrees: the dolphin points along its straight way back from the edge.</summary>
    public static float ReturnTilt(float areaWidth) => MathF.Atan2(100f, (areaWidth + 400f) / 2f) * 180f / MathF.PI;

    protected override string[] Frames => FrameNames;

    protected override int Kind => 1001;

    protected override void OnWake()
    {
        base.OnWake();
        _bobOpening = BobOpening;
        _leapOpening = LeapOpening;
        _returnOpening = ReturnOpening;
    }

    /// <summary>The entry: bobs three times at the top of the area from the middle, then leaps out to the right.</summary>
    public override void SetNewPos()
    {
        Log.Info("SetNewPos");
        sequence.Kill();
        SetLayer(BigTankLayer3);
        curAnimeType = 1;
        moveComp = false;
        sequence = Tween.Sequence().SetTarget(this);
        var a = movableArea;
        var random = RandomSource.Shared;
        var top = a.YMax - 50f - (a.Height - 400f) * random.Value;
        var b = top - 100f;
        Transform.LocalPosition = new Vector3(0f, b, Transform.LocalPosition.Z);
        AppendBobsAndLeap(b, top);
        sequence.OnComplete(PathEnded!);
    }

    /// <summary>One cycle: across in a low arc, a pause outside, back to the middle, three bobs and the leap.</summary>
    public override void setNextMove()
    {
        Log.Info("setNextMove");
        var a = movableArea;
        if (IsEmpty(a))
            return;
        curAnimeType = 0;
        moveComp = false;
        sequence = Tween.Sequence().SetTarget(this);
        SetLayer(BigTankLayer2);
        var random = RandomSource.Shared;
        var t = Transform;

        var y1 = a.YMax - 200f - (a.Height - 200f) * random.Value;
        t.LocalPosition = new Vector3(a.X - 200f, y1, t.LocalPosition.Z);
        t.LocalScale = new Vector3(-1f, 1f, 0f);
        var c = 4f + 3f * random.Value;
        SetTilt(20f);
        sequence.Append(t.TweenLocalMoveX(a.XMax + 200f, c).SetEase(Ease.Linear))
            .Join(t.TweenLocalMoveY(y1 + 100f, c / 2f).SetEase(Ease.OutQuad))
            .Insert(c / 2f, t.TweenLocalMoveY(y1, c / 2f).SetEase(Ease.InQuad));
        if (MySprite is { } sprite)
            sequence.Insert(0f, sprite.Transform.TweenLocalRotateZ(40f, c).SetEase(Ease.Linear));

        var y2 = a.YMax - 100f - (a.Height - 400f) * random.Value;
        var b = y2 - 100f;
        _returnFrom = new Vector2(a.XMax + 200f, y2);
        _returnTilt = ReturnTilt(a.Width);
        var r = 4f + 3f * random.Value;
        sequence.AppendInterval(2f)
            .AppendCallback(_returnOpening!)
            .Append(t.TweenLocalMoveX(0f, r).SetEase(Ease.OutQuad))
            .Join(t.TweenLocalMoveY(b, r).SetEase(Ease.Linear));
        AppendBobsAndLeap(b, y2);
        sequence.OnComplete(PathEnded!);
    }

    /// <summary>Bobbing alternates frames 2 and 3; swimming and leaping 0 and 1.</summary>
    public override void changeForm()
    {
        var next = curAnimeType == 1 ? (curFrame == 2 ? 3 : 2) : (curFrame == 0 ? 1 : 0);
        ShowFrame(next);
    }

    protected override void OnDestroy()
    {
        Log.Info("ondestory");
        base.OnDestroy();
    }

    /// <summary>Three bobs of 2 to 5 s each between b - 50 and b, then the leap of 4 to 7 s out to the right of the
    /// area, rising to <paramref name="top"/> and tilting down to -30.</summary>
    private void AppendBobsAndLeap(float b, float top)
    {
        var t = Transform;
        var random = RandomSource.Shared;
        sequence.AppendCallback(_bobOpening!)
            .Append(t.TweenLocalMoveY(b - 50f, 2f + 3f * random.Value).SetEase(Ease.InOutQuad))
            .Append(t.TweenLocalMoveY(b, 2f + 3f * random.Value).SetEase(Ease.InOutQuad))
            .Append(t.TweenLocalMoveY(b - 50f, 2f + 3f * random.Value).SetEase(Ease.InOutQuad));
        _leapBase = b;
        var l = 4f + 3f * random.Value;
        sequence.AppendCallback(_leapOpening!)
            .Append(t.TweenLocalMoveX(movableArea.XMax + 200f, l).SetEase(Ease.Linear))
            .Join(t.TweenLocalMoveY(top, l).SetEase(Ease.InQuad));
        if (MySprite is { } sprite)
            sequence.Join(sprite.Transform.TweenLocalRotateZ(-30f, l).SetEase(Ease.Linear));
    }

    private void BobOpening()
    {
        Transform.LocalScale = new Vector3(-1f, 1f, 0f);
        curAnimeType = 1;
        changeFormTime = 1f;
        changeForm();
        SetTilt(0f);
    }

    private void LeapOpening()
    {
        Transform.LocalPosition = new Vector3(0f, _leapBase - 100f, 0f);
        curAnimeType = 0;
        changeFormTime = 0.5f;
        changeForm();
        Transform.LocalScale = new Vector3(-1f, 1f, 0f);
        SetLayer(BigTankLayer4);
    }

    private void ReturnOpening()
    {
        Transform.LocalPosition = new Vector3(_returnFrom, 0f);
        Transform.LocalScale = new Vector3(1f, 1f, 0f);
        SetLayer(BigTankLayer3);
        SetTilt(_returnTilt);
    }

    private void SetTilt(float degrees)
    {
        if (MySprite is { } sprite)
            sprite.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }
}
