using Pondaro.Engine;

namespace Pondaro;

// Lookups of fishing, the encyclopedia, achievements, the login bonus, themes and fortunes.
public sealed partial class Pro
{
    /// <summary>The catchable creature kinds of fishing stage stageNo (1..32), a new list.</summary>
    public List<int> GetGettableFishList(int stageNo) => fStageDataList[stageNo]!.GetFishIndexList();

    /// <summary>The fishing level stage stageNo asks for.</summary>
    public int GetFStageReqLevel(int stageNo) => fStageDataList[stageNo]!.reqLevel;

    /// <summary>The experience bonus of a catch on stage stageNo.</summary>
    public int GetFStageExpBonus(int stageNo) => fStageDataList[stageNo]!.expBonus;

    /// <summary>The experience needed at fishing level currentLevel: 0 at level 0 and below, the last level's
    /// figure past it.</summary>
    public int GetFishingNextExp(int currentLevel) => fishingExpTable[Math.Clamp(currentLevel, 0, FISHING_LEVEL_MAX - 1)];

    /// <summary>The size of a new catch of ordinary kind type: uniform over its encyclopedia size range, both ends
    /// included.</summary>
    public int GetRandomFishSize(int type)
    {
        var entry = collectionData.getNCharaData(type);
        var low = Math.Min(entry.minSize, entry.maxSize);
        var high = Math.Max(entry.minSize, entry.maxSize);
        return Random.Next(low, high + 1);
    }

    /// <summary>The base of big creature bFishType's sprite names.</summary>
    public string GetBFishName(int bFishType) => bCharaDatas[bFishType]!.name;

    /// <summary>Display name of big creature bFishType.</summary>
    public string GetBFishTextName(int bFishType) => bCharaDatas[bFishType]!.text_name;

    /// <summary>The creature whose picture stands for souvenir omiyageIdx.</summary>
    public int GetCharaIndexByOmiyageIndex(int omiyageIdx) => bonusItems[omiyageIdx]!.fishIndex;

    /// <summary>The target count of permanent achievement type (50..55) at step.</summary>
    public int GetAchievementValue_Total(int type, int step)
    {
        var row = achievementCountDatas[type - 49]!;
        Log.Debug("GetAchievementValue_Total" + achievementCountDatas.Count + "," + row);
        return row.GetCount(step);
    }

    /// <summary>The reward of permanent achievement type (50..55) at step.</summary>
    public int GetAchievementBonus_Total(int type, int step)
    {
        var row = achievementBonusDatas[type - 49]!;
        Log.Debug("GetAchievementBonus_Total" + achievementBonusDatas.Count + "," + row);
        return row.GetBonus(step);
    }

    /// <summary>The login-bonus reward of day 1..7: a gacha ticket on days 1, 3 and 5, heart coins on days 2, 4
    /// and 6, three gold rods on any other day. bonusSmoneyValue is the player state's
    /// <c>GetBonusSmoneyValue()</c>.</summary>
    public LogboData GetLogboData(int day, int bonusSmoneyValue)
    {
        var data = new LogboData();
        switch (day)
        {
            case 1 or 3 or 5:
                data.type = 1;
                data.iValue = 1;
                break;
            case 2 or 4 or 6:
                data.type = 0;
                // Single precision, as the heart-coin value itself is computed.
                data.iValue = (int)((float)bonusSmoneyValue / 2.5f);
                break;
            default:
                data.type = 2;
                data.iValue = 3;
                break;
        }

        data.dValue = 0;
        return data;
    }

    /// <summary>The login-bonus reward of day 1..7, with the heart coins of the player state's present box.</summary>
    public LogboData GetLogboData(int day) => GetLogboData(day, Singleton<StatusManager>.Instance.GetBonusSmoneyValue());

    /// <summary>The name of ordinary-tank theme number theme; "默认" when no row has it.</summary>
    public string GetThemeName(int theme) => FindThemeName(0, theme);

    /// <summary>The name of big-tank theme number theme; "默认" when no row has it.</summary>
    public string GetBigThemeName(int theme) => FindThemeName(1, theme);

    /// <summary>A fortune row drawn uniformly; none when the table has no rows.</summary>
    public OmikujiData? GetOmikujiData() => omikujiDatas.Count == 0 ? null : omikujiDatas[Random.Next(omikujiDatas.Count)];

    private string FindThemeName(int tankType, int theme)
    {
        foreach (var row in themeDatas)
            if (row.tankType == tankType && row.themeNo == theme)
                return row.themeName;
        return "默认";
    }
}
