namespace Pondaro;

/// <summary>The target counts of one permanent achievement's steps: a row of "AchievementCountData".</summary>
public sealed class AchievementCountData
{
    public const int ACHIEVEMENT_RANK_MAX = 20;

    public readonly int achievementNo;
    /// <summary>Target count of step s at entry s − 1.</summary>
    public readonly int[] countDic = new int[ACHIEVEMENT_RANK_MAX];

    public AchievementCountData(TableRow row)
    {
        achievementNo = row.Int(0);
        for (var s = 1; s <= ACHIEVEMENT_RANK_MAX; s++)
            countDic[s - 1] = row.Int(s);
    }

    /// <summary>Target count of step: −1 past the last step, the first value below step 2.</summary>
    public int GetCount(int step)
    {
        if (step > ACHIEVEMENT_RANK_MAX)
            return -1;
        return step < 2 ? countDic[0] : countDic[step - 1];
    }

    public int GetAchievementID() => achievementNo;
}
