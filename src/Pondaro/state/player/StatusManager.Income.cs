using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The derived figures: income per second, the bonus product, the heart-coin value, per-kind, per-rank and per-tank
// income, the cheapest next level, and the reward amounts.
public sealed partial class StatusManager
{
    /// <summary>Recomputes the income, the bonus product and the heart-coin value from the collection.</summary>
    public void calcTotalSpec()
    {
        var d = Data;
        var p = pro;
        _PERSEC_MONEY = 0;
        _PERSEC_MONEY_BONUS = 0;
        _NOW_BONUS = 1.0;
        for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
        {
            var stat = d.bonusItemStats![i];
            if (stat is 1 or 2)
                _NOW_BONUS *= p.bonusItems[i]!.bonusPer / 100f + 1f;
        }

        for (var i = 1; i <= Pro.BFISH_NUM; i++)
        {
            if (d.bCharstocks![i] > 0)
                _NOW_BONUS *= p.bCharaDatas[i]!.bonusPer / 100f + 1f;
        }

        for (var r = 1; r <= 10; r++)
            _RANKS_PERFS[r] = 0;

        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            var stock = d.charstocks![kind];
            if (stock == 0)
                continue; // earns nothing; also spares the table lookups
            var tank = d.fishSetTankIDs![kind];
            var tankRank = tank >= 1 && tank < d.tankLevels!.Count ? d.tankLevels[tank] : -1;
            var speed = p.getCharSpeed(kind, charstepsRp[kind], stock, tankRank, RANKS_OVERLIMIT_BONUS[1], _NOW_BONUS, GradeOfKind(kind));
            _PERSEC_MONEY += speed;
            _PERSEC_MONEY_BONUS += speed;
        }

        CalcSmoneyGetUnit();
        _PERSEC_SMONEY = smoneyGetUnit / smoneyGetInterval;
        if (stopMoneyFlg)
            _PERSEC_MONEY = 0;
    }

    /// <summary>The value of one heart-coin drop from the number of open tanks (single precision, as always).</summary>
    public void CalcSmoneyGetUnit()
    {
        var levels = Data.tankLevels!;
        var n = 0;
        for (var t = 1; t <= Pro.TANK_NUM && t < levels.Count; t++)
            if (levels[t] > 0)
                n++;
        smoneyGetUnit = SmoneyGetUnitFor(n, Data.gameVer);
    }

    /// <summary>The heart-coin value of <paramref name="openTanks"/> open tanks; saves from before version 2
    /// keep their older growth bases.</summary>
    public static int SmoneyGetUnitFor(int openTanks, int gameVer)
    {
        var n = openTanks;
        float p1 = Math.Min(n, 15);
        float p3 = Math.Clamp(n - 15, 0, 15);
        float p = Math.Clamp(n - 30, 0, 20);
        float p2 = Math.Clamp(n - 50, 0, 50);
        var (b, c, d) = gameVer > 1 ? (1.12f, 1.08f, 1.015f) : (1.15f, 1.1f, 1.005f);
        var unit = 2f * MathF.Pow(1.15f, p1) * MathF.Pow(b, p3) * MathF.Pow(c, p) * MathF.Pow(d, p2);
        return (int)unit;
    }

    /// <summary>The coins actually earned per second.</summary>
    public double getPERSEC() => _PERSEC_MONEY * multiple;

    /// <summary>The income before the stop and without the multiple.</summary>
    public double getPERSECB() => _PERSEC_MONEY_BONUS;

    /// <summary>Heart coins per second.</summary>
    public float getPERSEC_S() => _PERSEC_SMONEY;

    /// <summary>Income per second of kind <paramref name="idx"/>; plusStep 1 previews the next level, -1 gives one
    /// creature at level 1 without bonuses.</summary>
    public double GetCharaSpec(int idx, int plusStep)
    {
        if (plusStep == -1)
            return pro.getCharSpeed(idx, 1, 1, 1, RANKS_OVERLIMIT_BONUS[1], 1.0, GradeOfKind(idx));
        var tank = GetFishSetTank(idx);
        var tankLevel = tank == -1 ? 1 : GetTankLevel(tank);
        return pro.getCharSpeed(idx, getCharSteps(idx) + plusStep, getCharStock(idx), tankLevel, RANKS_OVERLIMIT_BONUS[1], _NOW_BONUS, GradeOfKind(idx));
    }

    /// <summary>Income per second of the rank's ten kinds at its grade + plusGrade, all at tank level 1.</summary>
    public double GetRankSpec(int rank, int plusGrade) => RankSpec(rank, plusGrade, log: true);

    private double RankSpec(int rank, int plusGrade, bool log)
    {
        var sum = 0.0;
        var grade = GetRankGrade(rank) + plusGrade;
        for (var kind = (rank - 1) * 10 + 1; kind <= rank * 10; kind++)
        {
            if (log)
                Log.Debug("GetRankGrade" + rank.ToString(CultureInfo.InvariantCulture) + "," + grade.ToString(CultureInfo.InvariantCulture));
            sum += pro.getCharSpeed(kind, getCharSteps(kind), getCharStock(kind), 1, RANKS_OVERLIMIT_BONUS[1], _NOW_BONUS, grade);
        }

        return sum;
    }

    /// <summary>Income per second of the kinds shown in tank <paramref name="tankID"/>.</summary>
    public double GetTankSpeck(int tankID)
    {
        var sum = 0.0;
        var tanks = Data.fishSetTankIDs!;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (tanks[kind] == tankID)
                sum += GetCharaSpec(kind, 0);
        return sum;
    }

    /// <summary>The income factor of a tank level.</summary>
    public double GetTankBonus(int tankLevel) => pro.GetTankAbi(tankLevel);

    /// <summary>The owned kind whose next level is cheapest (the lower number on equal costs); -1 when none.</summary>
    public int getLowestCostIdx()
    {
        var best = -1;
        var bestCost = double.MaxValue;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
        {
            var step = getCharSteps(kind);
            if (getCharStock(kind) <= 0 || step >= CharData.CHARACTOR_MAX_STEP)
                continue;
            var cost = pro.charDatas.getData(kind).getCost(step + 1);
            if (best == -1 || cost < bestCost)
            {
                best = kind;
                bestCost = cost;
            }
        }

        return best;
    }

    /// <summary>Heart coins of the big tank's present box: 6 a larger open tank, 3 a small one, times the drop
    /// value and 2.5.</summary>
    public int GetBonusSmoneyValue()
    {
        var sum = 0;
        for (var t = 1; t <= Pro.TANK_NUM; t++)
            if (GetTankLevel(t) > 0)
                sum += pro.tankDataList[t]!.tankType != 0 ? 6 : 3;
        return (int)(smoneyGetUnit * sum * 2.5f);
    }

    /// <summary>Coins offered by the fishing scene's bus: 70 % of two hours of the current income.</summary>
    public double GetRewardMoneyValue() => _PERSEC_MONEY * multiple * 60 * 60 * 2 * 0.7;

    /// <summary>A heart-coin reward worth ten times two hours of coins, for an offer no screen makes yet.</summary>
    public double GetRewardSMoneyValue() => Pro.SMONEY_BONUS_PER * (_PERSEC_SMONEY * 60f * 60f * 2f);

    /// <summary>The amount an achievement reward pays.</summary>
    public double GetAchievementRewardValue(bool isDaily, Pro.ACHIEVEMENT_TYPE type, int step)
    {
        switch ((Pro.ACHIEVEMENT_REWARD_TYPE)Pro.GetAchievementRewardType(isDaily, (int)type))
        {
            case Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY:
                return _PERSEC_MONEY * multiple * 30 * 60;
            case Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY:
                return isDaily || step <= 2 ? _PERSEC_SMONEY * 15f * 60f : _PERSEC_SMONEY * 45f * 60f;
            case Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET:
                return isDaily ? 1 : 3;
            case Pro.ACHIEVEMENT_REWARD_TYPE.DIA:
                return 5;
            case Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD:
                return isDaily ? 1 : 2;
            default:
                return 0;
        }
    }

    /// <summary>A flat 10 for any achievement; no screen asks for it yet.</summary>
    public long GetAchievementClearValue(bool isDaily, Pro.ACHIEVEMENT_TYPE type) => 10;

    /// <summary>The price rule stages were released by before the stage table carried prices; the select screen
    /// reads the table.</summary>
    public double GetFishingStageReleaseCost(int stageNo)
    {
        if (stageNo < 2 || stageNo > Pro.FISHING_STAGE_NUM)
            return 0;
        return MathF.Pow(100f, stageNo - 2) * 100_000_000f;
    }

    /// <summary>The tank level price before the tank table carried prices; -1 for no tank, a closed one or one at
    /// the top. The rank-up popup reads the table.</summary>
    public double GetTankLevelUpCost(int tankID)
    {
        if (tankID < 1)
            return -1;
        var level = GetTankLevel(tankID);
        if (level <= 0 || level >= TANK_LEVEL_MAX)
            return -1;
        return MathF.Pow(10f, level - 1) * 1000f;
    }

    private int GradeOfKind(int kind) => GetRankGrade(pro.charDatas.getData(kind)._rank);
}
