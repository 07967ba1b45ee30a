using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// The line and its hook: down while the button is held, up when it is let go.
public sealed partial class FishingFieldManager
{
    /// <summary>The line's vertical scale when it is fully down (1 at rest).</summary>
    public const float LineScaleMax = 55f;

    public const float ReelDownSeconds = 2.5f;

    /// <summary>The reel-up from the bottom; a shorter line comes up in its share of it.</summary>
    public const float ReelUpSeconds = 4f;

    /// <summary>A cast counts only when the hook has gone below this local y (the line let down about 0.52 s).</summary>
    public const float CountingDepth = -200f;

    /// <summary>The start sound plays once the hook passes below this local y.</summary>
    public const float StartSoundDepth = -100f;

    /// <summary>The hook's local y at line scale s: 17 units of line per unit of scale, the hook hanging just below.</summary>
    public static float HookY(float lineScale) => -17f * (lineScale - 1f) - 9.739995f;

    /// <summary>The start sound was played in this reel-down.</summary>
    public bool startSEPlayed;

    private bool _reelingDown;
    private Action? _reelStep;
    private Action? _reelDownEnded;
    private Action? _reelUpEnded;

    /// <summary>Takes the hook and line of the rod in use for a cast; only between casts.</summary>
    public void StartFishing()
    {
        if (stat != FISHING_STAT.PRE_START)
            return;
        var set = fishingRod?.GetActiveHookSet();
        HookSet_Line = set?.Find("Line");
        HookSet_Hook = set?.Find(HookName);
        stat = FISHING_STAT.SET_POSITION;
        OrnamentArm(HookSet_Hook);
    }

    /// <summary>Lets the line down; nothing can be hooked on the way down.</summary>
    public void StartReelDown()
    {
        HookSet_Line?.KillTweens();
        stat = FISHING_STAT.REELING_DOWN;
        StopBoatMoveAnime();
        isReelMoving = true;
        SetReelAnime(true);
        SetHookCatching(false);
    }

    /// <summary>Pulls the line up. Only a cast whose hook had gone below <see cref="CountingDepth"/> counts: it uses a
    /// rod (<see cref="RodUsed"/>) and the hook takes what it touches on the way up.</summary>
    public void StartReelUp()
    {
        // Cut the sinking short where it is: its end step would mark the hook as resting on the bottom.
        HookSet_Line?.KillTweens();
        if ((HookSet_Hook?.LocalPosition.Y ?? 0f) > CountingDepth)
        {
            stat = FISHING_STAT.REELING_UP;
            isReelMoving = true;
            SetReelAnime(false);
            return;
        }

        isStarted = true;
        _rodUsed?.Invoke();
        if (fishes is not null)
            foreach (var fish in fishes)
                fish.FishingStart();
        stat = FISHING_STAT.REELING_UP;
        isReelMoving = true;
        SetReelAnime(false);
        SetHookCatching(true);
    }

    /// <summary>The line's tween: down to full length in 2.5 s, or up to rest in its share of 4 s, linear; the hook
    /// follows the line's end at every step.</summary>
    public void SetReelAnime(bool toBottom)
    {
        if (HookSet_Line is null)
            return;
        _reelStep ??= ReelStep;
        _reelDownEnded ??= () =>
        {
            isReelMoving = false;
            stat = FISHING_STAT.SET_REEL;
        };
        _reelUpEnded ??= ReelUpEnded;
        _reelingDown = toBottom;
        Tween tween;
        if (toBottom)
        {
            startSEPlayed = false;
            tween = HookSet_Line.TweenScaleY(LineScaleMax, ReelDownSeconds);
        }
        else
        {
            tween = HookSet_Line.TweenScaleY(1f, HookSet_Line.LocalScale.Y / LineScaleMax * ReelUpSeconds);
        }

        tween.SetEase(Ease.Linear).OnUpdate(_reelStep).OnComplete(toBottom ? _reelDownEnded : _reelUpEnded);
    }

    /// <summary>The line is up: a boot still riding stops, and the hooked creatures go into the bucket.</summary>
    private void ReelUpEnded()
    {
        OrnamentReelUpEnded();
        StartToBacketAnime();
    }

    private void ReelStep()
    {
        if (HookSet_Line is null || HookSet_Hook is null)
            return;
        var hook = HookSet_Hook.LocalPosition;
        HookSet_Hook.LocalPosition = new Vector3(hook.X, HookY(HookSet_Line.LocalScale.Y), 0f);
        if (_reelingDown && !startSEPlayed && HookSet_Hook.LocalPosition.Y < StartSoundDepth)
        {
            startSEPlayed = true;
            Singleton<SoundManager>.Instance.playSE("FishingSE1", 0);
        }
    }

    private void SetHookCatching(bool on)
    {
        if (HookSet_Hook?.SceneObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = on;
    }
}
