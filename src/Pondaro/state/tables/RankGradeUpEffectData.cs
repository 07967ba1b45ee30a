namespace Pondaro;

/// <summary>The income factors of one creature class's grades: a row of "RankGradeUpEffectData".</summary>
public sealed class RankGradeUpEffectData
{
    public const int RANK_GRADE_MAX = 10;

    public readonly int rank;
    /// <summary>Income factor of grade g at entry g − 1.</summary>
    public readonly double[] effectDic = new double[RANK_GRADE_MAX];

    public RankGradeUpEffectData(TableRow row)
    {
        rank = row.Int(0);
        for (var g = 1; g <= RANK_GRADE_MAX; g++)
            effectDic[g - 1] = row.Real(g);
    }

    /// <summary>Income factor of the class at grade (clamped to 1..10).</summary>
    public double GetEffect(int grade) => effectDic[Math.Clamp(grade, 1, RANK_GRADE_MAX) - 1];

    public int GetRank() => rank;
}
