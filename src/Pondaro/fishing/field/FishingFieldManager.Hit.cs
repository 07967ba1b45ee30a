using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// What the rising hook takes, the end of a cast, the rank marks and the pool's release.
public sealed partial class FishingFieldManager
{
    /// <summary>From the fifth creature of a cast on, a touch fails when a uniform value is above this (saves of
    /// this version only).</summary>
    public const float MissAbove = 0.7f;

    /// <summary>How far each pair of hooked creatures hangs below the one before.</summary>
    public const float HangStep = 25f;

    /// <summary>A creature touched by the rising hook: it hangs on the hook, in pairs one to each side, unless the
    /// miss rule lets it go.</summary>
    public void SetHit(int fishFID, int fishType)
    {
        if (fishes is null || fishFID < 0 || fishFID >= fishes.Count)
        {
            Log.Warn("SetHit 範囲外");
            return;
        }

        hitFishTypes ??= new List<int>();
        var n = hitFishTypes.Count;
        if (State.GameVer >= 2 && n >= 4 && RandomSource.Shared.Value > MissAbove)
            return;
        var fish = fishes[fishFID];
        fish.Transform.SetParent(HookSet_Hook, false);
        fish.Transform.LocalPosition = new Vector3(0f, -HangStep * (n / 2), 0f);
        fish.SetOrder(40 + n);
        fish.SetHit(n % 2 == 0);
        hitFishTypes.Add(fishType);
        (hitTransList ??= new List<Transform>()).Add(fish.Transform);
        (hitFishSrList ??= new List<SpriteRenderer?>()).Add(fish.GetFishSR());
    }

    /// <summary>Ends a cast: the catch lists go and the boat stops.</summary>
    public void ResetStat()
    {
        stat = FISHING_STAT.PRE_START;
        hitFishTypes = null;
        hitTransList = null;
        hitFishSrList = null;
        isStarted = false;
        boatAnimeSeq.Kill();
    }

    /// <summary>Shows or hides the rank marks of the creatures out this cast.</summary>
    public void SetRankDisp(bool isDisp)
    {
        if (fishes is null)
            return;
        for (var n = 0; n < m_fishNum && n < fishes.Count; n++)
            fishes[n].SetRankDisp(isDisp);
    }

    /// <summary>Destroys the whole pool.</summary>
    public void ReleaseFishes()
    {
        if (fishes is null)
            return;
        foreach (var fish in fishes)
            SceneObject.Destroy(fish.SceneObject);
        fishes = null;
    }
}
