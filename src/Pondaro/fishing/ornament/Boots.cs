using Pondaro.Engine;

namespace Pondaro;

/// <summary>The golden boot on the sea floor of the field: the ornament of the stage on the field, hanging on its string
/// at one of eight heights. A counting cast whose rising hook touches it lifts it a step (two with the gold rod), the
/// height stored at once; at the top the ornament is got and the boot flies off.</summary>
/// <remarks>It lies directly under the field's root, whose axes match world units: its local y is compared with the
/// hook's world y.</remarks>
public sealed class Boots : Component, ITriggerHandler
{
    /// <summary>The top height: the ornament is got.</summary>
    public const int TopPos = 7;

    /// <summary>The local y of height 0; each height is 100 above the one below.</summary>
    public const float DEF_POS_Y = -480f;

    /// <summary>Where a boot fished up rides to before it flies off.</summary>
    public const float GotY = 400f;

    /// <summary>The riding sound plays once the boot is this high.</summary>
    public const float SoundY = 300f;

    /// <summary>The boot's body, which bobs; the glow behind it, which pulses; the string, which fades as it comes free.</summary>
    public SceneObject? Hontai;

    public SpriteRenderer? Effect;
    public SpriteRenderer? ItoSp;
    public BoxCollider2D? bc2d;

    /// <summary>The hook of the rod in use, given at each cast's start.</summary>
    public Transform? HookTrans;

    /// <summary>The ornament number, the stage's.</summary>
    public int objeIndex = -1;

    /// <summary>The height step 0 to 7, as stored.</summary>
    public int curPos;

    /// <summary>The height being ridden to after a hit; −1 when not riding.</summary>
    public float targetY = -1f;

    public bool isHit;
    public bool isGot;
    public bool isGold;

    /// <summary>The riding sound has played in this boot's life.</summary>
    public bool seFlg;

    public Sequence HuwaSeq;
    public Sequence effectSeq;
    public Sequence stopSeq;
    public Tween itoDisSeq;

    /// <summary>The boot reached the top in this cast.</summary>
    public bool IsGot => isGot;

    /// <summary>The rod in use is the gold one.</summary>
    public bool IsGold
    {
        set => isGold = value;
    }

    /// <summary>The local y of height <paramref name="pos"/>.</summary>
    public static float PosY(int pos) => DEF_POS_Y + 100f * pos;

    /// <summary>The height after a hit from <paramref name="pos"/>: one step, two with the gold rod, never above the top.</summary>
    public static int NextPos(int pos, bool gold) => Math.Min(pos + (gold ? 2 : 1), TopPos);

    protected override void OnStart()
    {
        if (Hontai is not null)
        {
            HuwaSeq = Tween.Sequence().SetTarget(this)
                .Append(Hontai.Transform.TweenLocalMoveY(-5f, 1f).SetEase(Ease.Linear))
                .Append(Hontai.Transform.TweenLocalMoveY(0f, 1f).SetEase(Ease.Linear))
                .SetLoops(-1);
        }

        if (Effect is not null)
        {
            effectSeq = Tween.Sequence().SetTarget(this)
                .Append(Effect.TweenFade(0.5f, 0.7f).SetEase(Ease.Linear))
                .Append(Effect.TweenFade(1f, 0.7f).SetEase(Ease.Linear))
                .SetLoops(-1);
        }
    }

    /// <summary>Takes the ornament of stage <paramref name="index"/> and its stored height; a boot already got is hidden.</summary>
    public void SetIndex(int index)
    {
        objeIndex = index;
        curPos = Singleton<StatusManager>.Instance.GetObjePos(index);
        // A ride cut short by a new stage must not carry over.
        targetY = -1f;
        stopSeq.Kill();
        if (curPos >= TopPos)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            Transform.SetLocalPositionY(PosY(curPos));
            // The string faded out with the last ornament got comes back for this one.
            if (ItoSp is not null)
            {
                itoDisSeq.Kill();
                ItoSp.Color = ItoSp.Color with { A = 1f };
            }
        }

        isGot = false;
    }

    /// <summary>Arms the boot for a cast.</summary>
    public void ResetStat()
    {
        isHit = false;
        if (bc2d is not null)
            bc2d.Enabled = true;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        // The hook's box is on only while a counting cast reels up; any other touch, or a second one, is nothing.
        if (isHit || other.SceneObject.Name != FishingFieldManager.HookName)
            return;
        isHit = true;
        curPos = NextPos(curPos, isGold);
        Singleton<StatusManager>.Instance.SetObjePos(objeIndex, curPos);
        if (curPos < TopPos)
        {
            targetY = PosY(curPos);
        }
        else
        {
            targetY = GotY;
            if (ItoSp is not null)
                itoDisSeq = ItoSp.TweenFade(0f, 0.5f).SetEase(Ease.Linear).SetTarget(this);
            isGot = true;
        }

        if (bc2d is not null)
            bc2d.Enabled = false;
    }

    public void OnTriggerStay(Collider2D other)
    {
    }

    public void OnTriggerExit(Collider2D other)
    {
    }

    protected override void OnUpdate()
    {
        if (!isHit || targetY == -1f || HookTrans is null)
            return;
        var y = HookTrans.Position.Y;
        if (y >= targetY)
        {
            y = targetY;
            EndRide();
            return;
        }

        Ride(y);
    }

    /// <summary>Ends a ride where it was heading: the boot stops at its new height with a dip, or flies off from the
    /// top. The field also calls it when the reel-up ends, so that a height the hook never reaches cannot leave the
    /// boot riding on the hook.</summary>
    public void EndRide()
    {
        if (targetY == -1f)
            return;
        var y = targetY;
        targetY = -1f;
        Ride(y);
        if (curPos >= TopPos)
            SetGetAnimation();
        else
            SetStopAnimation(y);
    }

    private void Ride(float y)
    {
        if (!seFlg && y >= SoundY)
        {
            seFlg = true;
            Singleton<SoundManager>.Instance.playSE("FishingSE1", 0);
        }

        Transform.SetPositionY(y);
    }

    /// <summary>The hook lets go: the boot sinks a little and comes back to <paramref name="curY"/>.</summary>
    public void SetStopAnimation(float curY)
    {
        stopSeq.Kill();
        stopSeq = Tween.Sequence().SetTarget(this)
            .Append(Transform.TweenLocalMoveY(curY - 10f, 0.25f).SetEase(Ease.InQuad))
            .Append(Transform.TweenLocalMoveY(curY, 0.25f).SetEase(Ease.OutQuad));
    }

    /// <summary>The boot flies off the top.</summary>
    public void SetGetAnimation()
    {
        stopSeq.Kill();
        stopSeq = Tween.Sequence().SetTarget(this).Append(Transform.TweenLocalMoveY(1000f, 0.5f).SetEase(Ease.OutQuad));
    }

    protected override void OnDestroy()
    {
        HuwaSeq.Kill();
        effectSeq.Kill();
        stopSeq.Kill();
        itoDisSeq.Kill();
        Transform.KillTweens();
    }
}
