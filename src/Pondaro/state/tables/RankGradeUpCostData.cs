using Pondaro.Engine;

namespace Pondaro;

/// <summary>The heart-coin prices of one creature class's grade-ups: a row of "RankGradeUpCostData".</summary>
public sealed class RankGradeUpCostData
{
    public const int RANK_GRADE_MAX = 10;

    public readonly int rank;
    /// <summary>Entry g − 1: the price of raising the class from grade g to g + 1 (the tenth is never asked for).</summary>
    public readonly int[] costDic = new int[RANK_GRADE_MAX];

    public RankGradeUpCostData(TableRow row)
    {
        rank = row.Int(0);
        for (var g = 1; g <= RANK_GRADE_MAX; g++)
            costDic[g - 1] = row.Int(g);
    }

    /// <summary>Heart-coin price of the next grade-up from grade (clamped to 1..10); callers pass the current grade.</summary>
    public int GetCost(int grade)
    {
        var cost = costDic[Math.Clamp(grade, 1, RANK_GRADE_MAX) - 1];
        Log.Debug("GetCost" + cost);
        return cost;
    }

    public int GetRank() => rank;
}
