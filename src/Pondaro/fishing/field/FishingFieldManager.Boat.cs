using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The boat that carries the rod and rows sideways, with its oar.
public sealed partial class FishingFieldManager
{
    /// <summary>The boat's place bounds its local x.</summary>
    public const float BoatEdge = 250f;

    /// <summary>Rowing speed, units per second.</summary>
    public const float RowSpeed = 150f;

    /// <summary>Boat and rod in one object: moving its local x rows the boat.</summary>
    public SceneObject? Rod;

    /// <summary>The pivot of the oar.</summary>
    public SceneObject? OrlRotateObj;

    public Sequence boatAnimeSeq;
    public Sequence oarAnimeSeq;

    private Action? _stopBoat;

    /// <summary>Rows the boat to the left or right edge at <see cref="RowSpeed"/>, with the oar and its sound, and
    /// stops there.</summary>
    public void SetBotMoveAnime2(bool toLeft)
    {
        StopBoatMoveAnime();
        if (Rod is null)
            return;
        var here = Rod.Transform.LocalPosition;
        var x = toLeft ? -BoatEdge : BoatEdge;
        _stopBoat ??= StopBoatMoveAnime;
        boatAnimeSeq = Tween.Sequence()
            .Append(Rod.Transform.TweenLocalMove(new Vector3(x, here.Y, 0f), MathF.Abs(x - here.X) / RowSpeed).SetEase(Ease.Linear))
            .AppendCallback(_stopBoat);
        Singleton<SoundManager>.Instance.playSE("MoveSE", 30);
        SetOarAnime();
    }

    /// <summary>The oar rows for ever: out to 33° in 0.6 s, back in 0.4 s.</summary>
    public void SetOarAnime()
    {
        if (OrlRotateObj is null)
            return;
        var oar = OrlRotateObj.Transform;
        oar.LocalEulerAngles = Vector3.Zero;
        oarAnimeSeq = Tween.Sequence()
            .Append(oar.TweenLocalRotateZ(33f, 0.6f).SetEase(Ease.Linear))
            .Append(oar.TweenLocalRotateZ(0f, 0.4f).SetEase(Ease.Linear))
            .SetLoops(-1);
    }

    /// <summary>Stops the boat, the oar and the rowing sound where they are.</summary>
    public void StopBoatMoveAnime()
    {
        boatAnimeSeq.Kill();
        oarAnimeSeq.Kill();
        Singleton<SoundManager>.Instance.stopSE("MoveSE");
    }

    /// <summary>A patrol: right edge, left edge, back to the middle, for ever.</summary>
    public void SetBoatMoveAnime()
    {
        StopBoatMoveAnime();
        if (Rod is null)
            return;
        var t = Rod.Transform;
        boatAnimeSeq = Tween.Sequence()
            .Append(t.TweenLocalMoveX(BoatEdge, 1f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(-BoatEdge, 2f).SetEase(Ease.Linear))
            .Append(t.TweenLocalMoveX(0f, 1f).SetEase(Ease.Linear))
            .SetLoops(-1);
        SetOarAnime();
    }
}
