using System.Globalization;
using System.Text;
using Pondaro.Engine;

namespace Pondaro;

// The simulated fishing run: field creatures set up and drawn as on the fishing field, casts without a player.
public sealed partial class TestUI
{
    /// <summary>The same thresholds as the real field's: a player this many levels above a stage earns a shrinking
    /// bonus there, down to nothing at the second.</summary>
    public const int EXP_DEC_DIFF = 4;
    public const int EXP_DEC_DIFF_MAX = 7;

    /// <summary>Creatures on the simulated field.</summary>
    public const int FISH_NUM_MAX = 12;

    /// <summary>The fishing level that matches each creature rank: the fishing field's own table.</summary>
    public static IReadOnlyList<int> RANK_LEVELS => FishingFieldManager.RANK_LEVELS;

    /// <summary>The template the simulated field creatures are made from.</summary>
    public SceneObject? FishFTemplate;

    /// <summary>What the simulated field creatures hang under, out of sight.</summary>
    public SceneObject? FFobj;

    /// <summary>The fishing field's draw rules (creature count, the per-stage lists and their redraw); it holds the
    /// stage lists and looks at <see cref="fishes"/> for the creatures caught.</summary>
    public FishingFieldManager? fieldRules;

    /// <summary>Creatures taking part in the current cast.</summary>
    public int fishNum;

    /// <summary>The simulated field creatures, slot by slot.</summary>
    public List<FishF>? fishes;

    /// <summary>Creature kinds caught in the current cast.</summary>
    public List<int>? hitFishTypes;

    /// <summary>Rank of the stage's first gettable creature.</summary>
    public int lowestRank;

    /// <summary>The run's play counter: 0, 1, ... 5, then from 1 again.</summary>
    public int curPlayCnt;

    /// <summary>The creature lists of stage 1 to 32, kept by the draw rules; entry 0 stays empty.</summary>
    public List<List<int>?>? fishLists => fieldRules?.fishLists;

    public List<int>? GetHitFishTypes() => hitFishTypes;

    public void ResetStat()
    {
        hitFishTypes?.Clear();
        hitFishTypes = null;
    }

    /// <summary>The fishing test: a run on the highest released stage, then the aquarium again. Full mode only, and
    /// only after a two-hour test.</summary>
    public void OnTestFButton(MouseEvent e)
    {
        var pro = Singleton<Pro>.Instance;
        if (timeOnlyTest == 1 || pro.TestFishingCnt > 0)
            return;
        var sm = State;
        var stage = 1;
        for (var s = Pro.FISHING_STAGE_NUM; s >= 1; s--)
        {
            if (sm.GetFishingStageStat(s) == Pro.FSTAGE_STAT.RELEASED)
            {
                stage = s;
                break;
            }
        }

        var missing = pro.GetGettableFishList(stage).FindAll(k => sm.getCharStock(k) == 0);
        TestFishing(stage);
        pro.TestFishingCnt++;
        if (missing.Count > 0 && missing.TrueForAll(k => sm.getCharStock(k) > 0))
            sm.AddTestLog("釣り場" + stage.ToString(CultureInfo.InvariantCulture) + "コンプ");
        Singleton<SceneController>.Instance.toScene(Stage1Scene.Name);
    }

    /// <summary>A fishing run on stage <paramref name="stageNo"/>: five casts, ten once a two-hour test has run.</summary>
    public void TestFishing(int stageNo)
    {
        var sm = State;
        var pro = Singleton<Pro>.Instance;
        var stage = pro.fStageDataList[stageNo]!;
        var species = pro.GetGettableFishList(stageNo);
        var casts = sm.testHouchiCnt > 0 ? 10 : 5;
        hitFishTypes ??= new List<int>();
        for (var cast = 0; cast < casts; cast++)
        {
            var level = sm.FishingLevel;
            Log.Info("FishingLevel" + level.ToString(CultureInfo.InvariantCulture));
            var castLevel = stageNo == 1 && sm.GetFishingStagePlayCnt(stageNo) < 2 ? level + 5 : level;
            SetFish(stageNo, stage.reqLevel, castLevel, curPlayCnt, cast > 0);
            Cast(castLevel, stage.reqLevel);

            var bonus = ExpBonus(stage.expBonus, level - stage.reqLevel);
            var exp = 10 + bonus * Math.Min(hitFishTypes.Count, 4);
            var news = new List<int>();
            foreach (var kind in hitFishTypes)
            {
                var stock = sm.getCharStock(kind);
                if (stock == 0 && !news.Contains(kind))
                    news.Add(kind);
                if (species.Count > 0 && kind == species[^1] && stageNo < Pro.FISHING_STAGE_NUM &&
                    sm.GetFishingStageStat(stageNo + 1) == Pro.FSTAGE_STAT.LOCKED)
                    sm.SetFishingStageStat(stageNo + 1, Pro.FSTAGE_STAT.UNRELEASED);
                sm.setCharStock(kind, stock + 1);
                sm.SetFishSize(kind, pro.GetRandomFishSize(kind));
            }

            pro.FishingFishCount += hitFishTypes.Count;
            pro.FishingPlayCount++;
            GainExp(sm, pro, level, exp);
            sm.SetFishingStagePlayCnt(stageNo, sm.GetFishingStagePlayCnt(stageNo) + 1);
            sm.AddNewGetList(news);
            hitFishTypes.Clear();
            curPlayCnt = curPlayCnt >= 5 ? 1 : curPlayCnt + 1;
        }
    }

    /// <summary>The stage's experience bonus, shrinking once the player's level is more than four over the stage's.</summary>
    public static int ExpBonus(int bonus, int excess) => FishingScene.ExpBonus(bonus, excess);

    /// <summary>Adds experience; each time it reaches the requirement of <paramref name="level"/> (the level at the
    /// cast's start) that much is spent and the level rises.</summary>
    private static void GainExp(StatusManager sm, Pro pro, int level, int exp)
    {
        sm.FishingExp += exp;
        var table = pro.fishingExpTable;
        var need = level >= 1 && level < table.Count ? table[level] : 0;
        // A requirement of nothing (a level past the table) would never stop the loop.
        if (need <= 0)
            return;
        while (sm.FishingExp >= need && sm.FishingLevel < Pro.FISHING_LEVEL_MAX)
        {
            sm.FishingExp -= need;
            sm.FishingLevel++;
        }
    }

    /// <summary>Fills the simulated field for a cast: creature count, kinds, each one's level difference and whether it
    /// may bite.</summary>
    public void SetFish(int stageNo, int stageLevel, int castLevel, int playCnt, bool remake)
    {
        Log.Info("SetFish" + remake);
        var fm = Field();
        fishes ??= new List<FishF>();
        fm.fishes = fishes;
        var d = castLevel - stageLevel;
        fishNum = fm.FishCount(d);
        var list = fm.CreateFishList(stageNo, remake, d);
        var pro = Singleton<Pro>.Instance;
        var species = pro.GetGettableFishList(stageNo);
        lowestRank = species.Count > 0 ? pro.charDatas.getData(species[0])._rank : 0;
        Log.Info("fishList" + list.Count.ToString(CultureInfo.InvariantCulture));
        var sm = State;
        for (var k = 0; k < FISH_NUM_MAX; k++)
        {
            var fish = k < fishes.Count ? fishes[k] : NewFish();
            if (k >= fishes.Count)
                fishes.Add(fish);
            fish.SceneObject.SetActive(true);
            var kind = list[FISH_NUM_MAX - 1 - k];
            fish.SetType(kind, true);
            fish.SetSG("BG", k + 10);
            var place = species.IndexOf(kind);
            var nonHit = FishingFieldManager.IsNonHit(place, d, playCnt);
            Log.Info("nohit" + place.ToString(CultureInfo.InvariantCulture) + "," + playCnt.ToString(CultureInfo.InvariantCulture) + "," +
                     d.ToString(CultureInfo.InvariantCulture) + "," + nonHit);
            fish.stateF = FishF.FISH_F_STATE.MOVING;
            fish.SetLevelDiff(FishingFieldManager.CreatureLevelDiff(castLevel, pro.charDatas.getData(kind)._rank), stageNo == 1, nonHit);
            var isNew = sm.getCharStock(kind) == 0;
            fish.SetIsNew(isNew);
            if (isNew)
                Log.Info("fishType" + kind.ToString(CultureInfo.InvariantCulture));
            if (k >= fishNum)
                fish.InitNonActive();
        }
    }

    /// <summary>Which creatures bite in one cast: a count drawn between bounds that grow with the level difference,
    /// taken among those that may bite, a creature not owned yet always among the first.</summary>
    public void Cast(int castLevel, int stageLevel)
    {
        var sm = State;
        sm.FishingTutorialFlg = 8;
        var fm = Field();
        fishNum = fm.FishCount(castLevel - stageLevel);
        var d = Math.Clamp(castLevel - stageLevel, 0, 10);
        var rate = 0.35f + 0.65f * d / 10f;
        Log.Info("rate" + rate.ToString(CultureInfo.InvariantCulture));
        var (min, max) = BiteBounds(d);
        var random = RandomSource.Shared;
        var n = random.Range(min, max + 1);
        Log.Info("countMax" + max.ToString(CultureInfo.InvariantCulture) + "," + min.ToString(CultureInfo.InvariantCulture) + "," +
                 d.ToString(CultureInfo.InvariantCulture));

        var candidates = new List<int>();
        for (var k = 0; k < fishNum && k < (fishes?.Count ?? 0); k++)
            if (!fishes![k].isNonHit)
                candidates.Add(k);
        Log.Info("test1" + Slots(candidates));
        var taken = new List<int>();
        if (candidates.Count <= n)
        {
            taken.AddRange(candidates);
        }
        else
        {
            var newTaken = false;
            while (taken.Count < n)
            {
                var pick = random.Range(0, candidates.Count);
                var fish = fishes![candidates[pick]];
                bool take;
                if (!newTaken && sm.getCharStock(fish.fishType) == 0)
                {
                    newTaken = true;
                    take = true;
                }
                else
                {
                    take = random.Value < (fish.levelDiff + 1) / 11f;
                }

                if (!take)
                    continue;
                taken.Add(candidates[pick]);
                candidates.RemoveAt(pick);
            }
        }

        Log.Info("test1" + Slots(taken));
        for (var i = taken.Count - 1; i > 0; i--)
        {
            var j = random.Range(0, i + 1);
            (taken[i], taken[j]) = (taken[j], taken[i]);
        }

        hitFishTypes ??= new List<int>();
        var caught = 0;
        foreach (var slot in taken)
        {
            if (caught >= max)
                break;
            var fish = fishes![slot];
            hitFishTypes.Add(fish.fishType);
            fish.stateF = FishF.FISH_F_STATE.STOP;
            caught++;
        }

        Log.Info("TestFishing" + rate.ToString(CultureInfo.InvariantCulture) + "," + caught.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The least and most bites at a level difference of 0 to 10.</summary>
    public static (int Min, int Max) BiteBounds(int d) => d switch
    {
        <= 1 => (2, 3),
        <= 4 => (3, 4),
        <= 6 => (3, 5),
        <= 8 => (4, 6),
        _ => (5, 7),
    };

    private FishingFieldManager Field()
    {
        if (fieldRules is not null)
            return fieldRules;
        var holder = FFobj ?? SceneObject;
        fieldRules = holder.AddComponent<FishingFieldManager>();
        fieldRules.FishField = holder;
        fieldRules.FishTemplate = FishFTemplate;
        return fieldRules;
    }

    /// <summary>A creature made from the template at the place of <see cref="FFobj"/>, hung under it as its hook.</summary>
    private FishF NewFish()
    {
        var parent = FFobj ?? SceneObject;
        var obj = SceneObject.Clone(FishFTemplate ?? throw new InvalidOperationException("The developer panel has no field creature template."),
            parent.Transform);
        obj.Transform.Position = parent.Transform.Position;
        obj.SetActive(true);
        var fish = obj.GetComponent<FishF>()!;
        fish.HookTrans = parent.Transform;
        fish.fm = Field();
        return fish;
    }

    private static string Slots(List<int> slots)
    {
        var sb = new StringBuilder();
        foreach (var s in slots)
            sb.Append(',').Append(s.ToString(CultureInfo.InvariantCulture));
        return sb.ToString();
    }
}
