namespace Pondaro;

/// <summary>The rewards of one permanent achievement's steps: a row of "AchievementBonusData".</summary>
public sealed class AchievementBonusData
{
    public readonly int achievementNo;
    /// <summary>Reward of step s at entry s − 1.</summary>
    public readonly int[] bonusDic = new int[AchievementCountData.ACHIEVEMENT_RANK_MAX];

    public AchievementBonusData(TableRow row)
    {
        achievementNo = row.Int(0);
        for (var s = 1; s <= AchievementCountData.ACHIEVEMENT_RANK_MAX; s++)
            bonusDic[s - 1] = row.Int(s);
    }

    /// <summary>Reward of step (clamped to 1..20).</summary>
    public int GetBonus(int step) => bonusDic[Math.Clamp(step, 1, AchievementCountData.ACHIEVEMENT_RANK_MAX) - 1];

    public int GetAchievementID() => achievementNo;
}
