namespace Pondaro.Desktop.Tests;

/// <summary>What a save holds of fishing: the creatures' stock, largest sizes, tanks and arrival queue, the level and
/// experience, the rods, the tutorial's step, the stages and the fishing counts.</summary>
internal sealed record FishingSaved(int[] Stock, int[] Sizes, int[] Tanks, int[] NewGets, int Level, int Exp, int Rods, int GoldRods,
    int TutorialFlg, int[] StageStats, int PlayCount, int DailyFishing, int Fishing)
{
    public static FishingSaved Read(string dataDir)
    {
        var d = new NewDataMoudle(dataDir).data;
        int[] List(string key) => ((IEnumerable<int>)d[key]!).ToArray();
        int Int(string key) => Convert.ToInt32(d[key], System.Globalization.CultureInfo.InvariantCulture);
        // The save keeps an achievement's count one place past its kind's number.
        var achievements = List("achievementValues");
        return new FishingSaved(List("charstocks"), List("fishSizeList"), List("fishSetTankIDs"), List("newGetList"), Int("fishingLevel"),
            Int("fishingExp"), Int("rodCnt"), Int("spRodCnt"), Int("fishingTutorialFlg"), List("fishingStageStat"), List("fishingStagePlayCnt")[1],
            achievements[(int)Pro.ACHIEVEMENT_TYPE.DAILY_FISHING + 1], achievements[(int)Pro.ACHIEVEMENT_TYPE.FISHING + 1]);
    }
}
