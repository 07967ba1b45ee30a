using System.Numerics;
using Pondaro.Engine;

namespace Pondaro;

// Which species swim in a cast and where: the fish count, the weighted draw with its per-stage lists, the places
// and rows, the per-creature level difference and the non-hit rule, the double catch.
public sealed partial class FishingFieldManager
{
    /// <summary>How many creatures swim at a level difference (the player's level above the stage's).</summary>
    public int FishCount(int levelDiff)
    {
        int count;
        if (levelDiff < 0)
            count = 8 + Math.Max(levelDiff, Pro.FISHING_LEVEL_DIFF_MIN);
        else if (levelDiff <= 3)
            count = 8 + levelDiff;
        else
            count = 12;
        if (double_Flg)
            count = count <= 12 ? count * 2 : FISH_NUM_MAX;
        return count;
    }

    /// <summary>A creature's own level difference: the player's level above the level matching its rank, 0 to 10.</summary>
    public static int CreatureLevelDiff(int fishingLevel, int rank) =>
        Math.Clamp(fishingLevel - RANK_LEVELS[Math.Clamp(rank, 1, RANK_LEVELS.Count - 1)], Pro.FISHING_LEVEL_DIFF_MIN, Pro.FISHING_LEVEL_DIFF_MAX2);

    /// <summary>Whether a species at <paramref name="position"/> of its stage's list may not bite: during the visit's
    /// first four casts the fifth species needs a stage difference of 2, the sixth and later 3.</summary>
    public static bool IsNonHit(int position, int stageDiff, int curPlayCnt) =>
        position >= 4 && curPlayCnt <= 4 && (position == 4 ? stageDiff < 2 : stageDiff < 3);

    /// <summary>The stage's species for the field's places, drawn by the stage's catch shares for the level
    /// difference; the stored list of the stage when there is one and nothing asks for a new draw.</summary>
    /// <param name="remake">Draw anew the places of the creatures that lie in the bucket (all of them while the
    /// double catch is on).</param>
    public List<int> CreateFishList(int stageNo, bool remake, int levelDiff)
    {
        fishLists ??= NewStageLists();
        var stored = fishLists[stageNo];
        // A list left by an ended double catch has the other length: it is drawn anew.
        var usable = stored is not null && stored.Count == FISH_NUM_MAX;
        if (!remake && usable && !double_Flg)
            return stored!;

        var drawn = Draw(stageNo, levelDiff);
        if (!remake || double_Flg || !usable)
        {
            fishLists[stageNo] = drawn;
            return drawn;
        }

        for (var q = 0; q < stored!.Count; q++)
        {
            var n = stored.Count - 1 - q;
            if (fishes is not null && n < fishes.Count && fishes[n] is { } fish && fish.GetState() == FishF.FISH_F_STATE.STOP)
                stored[q] = drawn[q];
        }

        return stored;
    }

    /// <summary>Fills the field for a cast on a stage: scenery, fish count, species and places.</summary>
    /// <param name="stageLevel">The stage's required fishing level.</param>
    /// <param name="fishingLevel">The player's fishing level, with the gold rod's bonus.</param>
    /// <param name="curPlayCnt">The scene's play counter; the first four casts keep the rarer species off the hook.</param>
    /// <param name="remake">Between casts: refill the places of the creatures in the bucket, keep the others.</param>
    public void SetFish(int stageNo, int stageLevel, int fishingLevel, int curPlayCnt, bool remake)
    {
        hitFishTypes ??= new List<int>();
        fishLists ??= NewStageLists();
        var pro = Singleton<Pro>.Instance;
        SetStageImage(stageNo);
        var d = fishingLevel - stageLevel;
        m_fishNum = FishCount(d);
        var list = CreateFishList(stageNo, remake, d);
        if (preStageNo != -1 && preStageNo != stageNo)
            ReleaseFishes();
        fishes ??= new List<FishF>();
        for (var n = FISH_NUM_MAX; n < fishes.Count; n++)
            if (fishes[n].SceneObject.ActiveSelf)
                fishes[n].SetAppearAnimation(false, FishF.FISH_F_STATE.MOVING);

        var species = pro.GetGettableFishList(stageNo);
        for (var n = 0; n < FISH_NUM_MAX; n++)
        {
            FishF? fish = n < fishes.Count ? fishes[n] : null;
            var created = false;
            if (fish is null)
            {
                fish = CreateFish();
                fishes.Add(fish);
                created = true;
            }

            fish.SceneObject.SetActive(true);
            if (remake && !ReferenceEquals(fish.Transform.Parent, FishField?.Transform))
            {
                // It lies in the bucket, where it stays; a new one takes its place.
                fish = CreateFish();
                fishes[n] = fish;
                created = true;
            }

            if (created)
            {
                fish.fishFID = n;
                fish.fm = this;
                fish.SetMoveStaX(50f * RandomSource.Shared.Range(0, 7) - 250f);
                fish.SetAppearAnimation(true, FishF.FISH_F_STATE.MOVING);
            }

            var s = list[FISH_NUM_MAX - 1 - n];
            fish.SetType(s, true);
            fish.Transform.SetLocalPositionY(RowY(n));
            fish.SetSG("BG", n + 10);
            ApplyLevelDiff(fish, s, species, stageNo, d, fishingLevel, curPlayCnt);
            fish.SetIsNew(State.getCharStock(s) == 0);
            if (n >= m_fishNum)
                fish.InitNonActive();
        }

        OrnamentSetIndex(stageNo);
        preStageNo = stageNo;
    }

    /// <summary>The local y of place n: rows of two from <see cref="TOP_Y"/> down, 100 apart; places 12 to 23 of the
    /// double catch on the rows between.</summary>
    public static float RowY(int n)
    {
        var f = n / 2;
        return f < 6 ? TOP_Y - 100f * f : TOP_Y - 100f * (f - 6) - 50f;
    }

    /// <summary>The fish count and each creature's level difference again, after the player's level changed (a
    /// rod switch): places that open swim in, places that close swim out.</summary>
    public void SetLevelDiff(int stageNo, int stageLevel, int fishingLevel, int curPlayCnt, FishF.FISH_F_STATE endState)
    {
        var d = fishingLevel - stageLevel;
        m_fishNum = FishCount(d);
        if (fishes is null)
            return;
        var species = Singleton<Pro>.Instance.GetGettableFishList(stageNo);
        for (var n = 0; n < FISH_NUM_MAX && n < fishes.Count; n++)
        {
            var fish = fishes[n];
            if (n < m_fishNum)
            {
                if (!fish.IsAppear)
                    fish.SetAppearAnimation(true, endState);
                ApplyLevelDiff(fish, fish.fishType, species, stageNo, d, fishingLevel, curPlayCnt);
            }
            else if (fish.IsAppear)
            {
                fish.SetAppearAnimation(false, endState);
            }
        }
    }

    /// <summary>The species of the creatures on the field for the stage's list, creature 0 first: from the stored
    /// list when there is one, so that a double catch not yet drawn does not replace what the field shows; else a
    /// fresh draw (stored).</summary>
    public List<int> GetActiveFishList(int stageNo, int stageLevel, int fishingLevel)
    {
        var d = fishingLevel - stageLevel;
        m_fishNum = FishCount(d);
        fishLists ??= NewStageLists();
        var list = fishLists[stageNo] ?? CreateFishList(stageNo, false, d);
        var active = new List<int>(m_fishNum);
        for (var n = 0; n < m_fishNum && n < list.Count; n++)
            active.Add(list[list.Count - 1 - n]);
        return active;
    }

    /// <summary>The double catch: twice the places, every cast drawn afresh.</summary>
    public void DoubleFish()
    {
        double_Flg = true;
        FISH_NUM_MAX = 24;
        m_fishNum = m_fishNum <= 12 ? m_fishNum * 2 : 24;
    }

    public void FinishDouble()
    {
        if (!double_Flg)
            return;
        double_Flg = false;
        FISH_NUM_MAX = 12;
        m_fishNum = 8;
    }

    private void ApplyLevelDiff(FishF fish, int s, List<int> species, int stageNo, int stageDiff, int fishingLevel, int curPlayCnt)
    {
        var rank = Singleton<Pro>.Instance.charDatas.getData(s)._rank;
        var nonHit = IsNonHit(species.IndexOf(s), stageDiff, curPlayCnt);
        fish.SetLevelDiff(CreatureLevelDiff(fishingLevel, rank), stageNo == 1, nonHit);
    }

    /// <summary>A list of <see cref="FISH_NUM_MAX"/> species for the stage, already reversed so that creature n
    /// shows slot n: in every six slots three among the first four species, one among the third to fifth, two
    /// among the fifth and later.</summary>
    private List<int> Draw(int stageNo, int levelDiff)
    {
        var pro = Singleton<Pro>.Instance;
        var species = pro.GetGettableFishList(stageNo);
        var drawn = new List<int>(FISH_NUM_MAX);
        if (species.Count == 0)
        {
            Log.Error("FishingField: stage " + stageNo + " lists no species; its places show kind 1");
            for (var j = 0; j < FISH_NUM_MAX; j++)
                drawn.Add(1);
            return drawn;
        }

        var firstMissing = species.Count - 1;
        for (var i = 0; i < species.Count; i++)
        {
            if (State.getCharStock(species[i]) == 0)
            {
                firstMissing = i;
                break;
            }
        }

        var k = pro.fStageDataList[stageNo]!.GetFishIndexCount();
        var shares = pro.fPerData.GetPerList(State.GetFishingStagePlayCnt(stageNo), k, stageNo, levelDiff);
        if (k < shares.Count)
            shares.RemoveAt(shares.Count - 1);
        var s2 = PartialSum(shares, 2);
        var s4 = PartialSum(shares, 4);
        var s5 = PartialSum(shares, 5);
        var total = PartialSum(shares, shares.Count);
        var random = RandomSource.Shared;
        for (var j = 0; j < FISH_NUM_MAX; j++)
        {
            // Stage 1 shows nothing but the first of its three starters the player still lacks.
            if (stageNo == 1 && firstMissing <= 2)
            {
                drawn.Add(species[firstMissing]);
                continue;
            }

            var (low, high) = (j % 6) switch
            {
                < 3 => (0f, s4),
                3 => (s2, s5),
                _ => (s4, total),
            };
            drawn.Add(species[Pick(shares, random.Range(low, high), species.Count)]);
        }

        drawn.Reverse();
        return drawn;
    }

    /// <summary>The position whose share takes r down to 0 or below; a draw that rounding leaves above 0 after the
    /// last share, or one that lands past the stage's list, takes the stage's last species.</summary>
    public static int Pick(IReadOnlyList<float> shares, float r, int speciesCount)
    {
        for (var q = 0; q < shares.Count; q++)
        {
            r -= shares[q];
            if (r <= 0f)
                return Math.Min(q, speciesCount - 1);
        }

        return speciesCount - 1;
    }

    private static float PartialSum(List<float> shares, int count)
    {
        var sum = 0f;
        for (var i = 0; i < count && i < shares.Count; i++)
            sum += shares[i];
        return sum;
    }

    private static List<List<int>?> NewStageLists()
    {
        var lists = new List<List<int>?>(Pro.FISHING_STAGE_NUM + 1);
        for (var i = 0; i <= Pro.FISHING_STAGE_NUM; i++)
            lists.Add(null);
        return lists;
    }

    /// <summary>A copy of the template at the field's place, unrotated, hooked to the normal rod's hook set.</summary>
    private FishF CreateFish()
    {
        var parent = FishField?.Transform ?? Transform;
        var obj = SceneObject.Clone(FishTemplate ?? throw new InvalidOperationException("The fishing field has no creature template."), parent);
        obj.Transform.Position = parent.Position;
        obj.Transform.LocalEulerAngles = Vector3.Zero;
        var fish = obj.GetComponent<FishF>()!;
        fish.HookTrans = fishingRod?.Normal?.Transform.Find(FishingRod.HookSetName);
        obj.SetActive(true);
        return fish;
    }
}
