using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// Ordinary creatures and tanks: owned counts, levels, class grades, sizes, tank levels, cleaning, themes,
// placements, new arrivals and the heart coins on the floor.
public sealed partial class StatusManager
{
    /// <summary>Most of one kind a player can own.</summary>
    public const int STOCK_MAX = 999;

    /// <summary>The owned count of kind <paramref name="loadIdx"/>; 0 past the end of the list.</summary>
    public int getCharStock(int loadIdx)
    {
        if (myData is null)
        {
            Log.Error("なんでかmyDataがnullになってる" + this + "," + myData + "," + so);
            load();
        }

        var stocks = myData?.charstocks;
        return stocks is not null && loadIdx >= 0 && loadIdx < stocks.Count ? stocks[loadIdx] : 0;
    }

    /// <summary>Sets the owned count (at most 999); a first catch flags the kind as new, unlocks its first souvenir
    /// and, for kind 2, opens the big tank.</summary>
    public void setCharStock(int loadIdx, int num)
    {
        var stored = getCharStock(loadIdx);
        var firstCatch = num > 0 && stored == 0;
        if (firstCatch)
        {
            newbieFlgs[loadIdx] = 1;
            var rank = (loadIdx + 9) / 10;
            if (!IsRankFishHave(rank))
                AddTestLog(Pro.RANK_STRINGS_B[rank - 1] + "ランク初ゲット");
            for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
            {
                if (pro.bonusItems[i]!.relFishIndex != loadIdx)
                    continue;
                // Only a locked souvenir is unlocked: one already released keeps its bonus.
                if (GetBonusItemStat(i) != -1)
                    break;
                SetBonusItemStat(i, 0);
                Log.Info("お土産ロック解除" + i.ToString(CultureInfo.InvariantCulture) + "," + loadIdx.ToString(CultureInfo.InvariantCulture));
                break;
            }
        }

        if (!isBigTankEnable && loadIdx == Pro.BIG_TANK_REL_TH && firstCatch)
            isBigTankEnable = true;
        Data.charstocks![loadIdx] = Math.Min(num, STOCK_MAX);
        _statusHenkaFlg = 1;
        CollectionDetailPop.RaiseGetNewFishReward(-1);
    }

    /// <summary>The level of kind <paramref name="loadIdx"/>.</summary>
    public int getCharSteps(int loadIdx) => charstepsRp[loadIdx];

    /// <summary>Sets the level (at most the top level) and raises <see cref="CharaSpecChanged"/> with the kind.</summary>
    public void setCharSteps(int loadIdx, int step)
    {
        charstepsRp[loadIdx] = Math.Min(step, CharData.CHARACTOR_MAX_STEP);
        _statusHenkaFlg = 1;
        MarkAllForSync();
        RaiseCharaSpecChanged(loadIdx);
    }

    /// <summary>Records a caught size as the largest and the smallest when it is.</summary>
    public void SetFishSize(int index, int size)
    {
        var d = Data;
        var max = d.fishSizeList![index];
        if (max == -1 || size > max)
            d.fishSizeList[index] = size;
        var min = d.fishMinSizeList![index];
        if (min == -1 || size < min)
            d.fishMinSizeList[index] = size;
    }

    public int GetFishMaxSize(int index) => Data.fishSizeList![index];

    public int GetFishMinSize(int index) => Data.fishMinSizeList![index];

    /// <summary>The number of ordinary kinds owned.</summary>
    public int GetFishFindNum()
    {
        var count = 0;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (getCharStock(kind) > 0)
                count++;
        return count;
    }

    /// <summary>The same count as <see cref="GetFishFindNum"/>.</summary>
    public int GetHaveCharaCnt() => GetFishFindNum();

    /// <summary>The owned kinds, ascending, in a new list.</summary>
    public List<int> GetReleasedFishs()
    {
        var list = new List<int>();
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (getCharStock(kind) > 0)
                list.Add(kind);
        return list;
    }

    /// <summary>The class grade of rank 1 to 20; 0 for any other rank.</summary>
    public int GetRankGrade(int rank) => rank is >= 1 and <= Pro.RANK_NUM ? Data.rankGradeList![rank] : 0;

    /// <summary>Stores the class grade of rank 1 to 20; other ranks change nothing.</summary>
    public void SetRankGrade(int rank, int grade)
    {
        if (rank is < 1 or > Pro.RANK_NUM)
            return;
        Data.rankGradeList![rank] = grade;
        GradeChanged?.Invoke();
        RaiseCharaSpecChanged(-1);
        _statusHenkaFlg = 1;
        AddTestLog(Pro.RANK_STRINGS_B[rank - 1] + "ランク" + grade.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>True when one of the rank's ten kinds is owned.</summary>
    public bool IsRankFishHave(int rank)
    {
        for (var kind = (rank - 1) * 10 + 1; kind <= rank * 10; kind++)
            if (getCharStock(kind) > 0)
                return true;
        return false;
    }

    /// <summary>True when every ordinary kind and every big creature is owned.</summary>
    public bool IsCompleted()
    {
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (getCharStock(kind) == 0)
                return false;
        for (var big = 1; big <= Pro.BFISH_NUM; big++)
            if (getBCharStock(big) == 0)
                return false;
        return true;
    }

    /// <summary>The rank of the last kind in the catch list of the highest released stage; 1 when none is released.</summary>
    public int GetAvailRank()
    {
        for (var stage = Pro.FISHING_STAGE_NUM; stage >= 1; stage--)
        {
            if (GetFishingStageStat(stage) != Pro.FSTAGE_STAT.RELEASED)
                continue;
            var kinds = pro.GetGettableFishList(stage);
            if (kinds.Count == 0)
                continue;
            return (kinds[^1] + 9) / 10;
        }

        return 1;
    }

    public int getNewbieFlg(int charNo) => Data.newCharFlg![charNo];

    public void setNewbieFlg(int charNo, int flg)
    {
        var flags = Data.newCharFlg!;
        if (flg > 0 && flags[charNo] == 0)
            newbieFlgs[charNo] = 1;
        flags[charNo] = flg;
    }

    /// <summary>Clears the run's new-kind flags of kinds 1 to 100.</summary>
    public void resetNewbieFlgs()
    {
        for (var i = 1; i <= 100 && i < newbieFlgs.Count; i++)
            newbieFlgs[i] = 0;
    }

    /// <summary>The level of tank <paramref name="tankID"/>: -1 not open, above 0 open.</summary>
    public int GetTankLevel(int tankID) => Data.tankLevels![tankID];

    /// <summary>Stores a tank's level and raises <see cref="TankLevelChanged"/>; the income is not marked.</summary>
    public void SetTankLevel(int tankID, int level)
    {
        Data.tankLevels![tankID] = level;
        MarkAllForSync();
        TankLevelChanged?.Invoke(tankID);
    }

    public int GetTankCleanTime(int tankID) => Data.tankCleanTimes![tankID];

    public void SetTankCleanTime(int tankID, int time) => Data.tankCleanTimes![tankID] = time;

    /// <summary>Clock milliseconds of the tank's last cleaning.</summary>
    public long GetTankCleanedTime(int tankID) => Data.tankCleanedTimes![tankID];

    public void SetTankCleanedTime(int tankID, long time) => Data.tankCleanedTimes![tankID] = time;

    /// <summary>The theme shown in the tank (0 = default).</summary>
    public int GetTankTheme(int tankID) => Data.tankThemes![tankID];

    public void SetTankTheme(int tankID, int theme) => Data.tankThemes![tankID] = theme;

    /// <summary>The tank kind <paramref name="fishIdx"/> is shown in; -1 = none.</summary>
    public int GetFishSetTank(int fishIdx) => Data.fishSetTankIDs![fishIdx];

    public void SetFishSetTank(int fishIdx, int setTankID) => Data.fishSetTankIDs![fishIdx] = setTankID;

    /// <summary>The kinds placed in the tank, ascending, in a new list.</summary>
    public List<int> GetSetFish(int tankID)
    {
        var list = new List<int>();
        var tanks = Data.fishSetTankIDs!;
        for (var kind = 1; kind <= Pro.FISH_NUM; kind++)
            if (tanks[kind] == tankID)
                list.Add(kind);
        return list;
    }

    /// <summary>How many heart coins wait on the floor; never below 0, whatever is written.</summary>
    public int SmoneyCoinCnt
    {
        get => Data.smoneyCointCnt;
        set => Data.smoneyCointCnt = Math.Max(0, value);
    }

    /// <summary>True when tank 3 is open and more than nine heart coins lie on the floor.</summary>
    public bool IsCleanerAvail() => GetTankLevel(3) > 0 && SmoneyCoinCnt > 9;

    /// <summary>Adds the newly caught kinds for the aquarium to show, and opens each one's default tank.</summary>
    /// <remarks>A tank already open at level 2 or above keeps its level and cleaning state.</remarks>
    public void AddNewGetList(List<int> newList)
    {
        Data.newGetList!.AddRange(newList);
        foreach (var kind in newList)
        {
            var tank = pro.GetDefaultFishSetTankID(kind);
            SetFishSetTank(kind, tank);
            if (GetTankLevel(tank) >= 2)
                continue;
            SetTankLevel(tank, 2);
            SetTankCleanTime(tank, 120);
            SetTankCleanedTime(tank, MyUtil.GetMsec());
        }
    }

    public bool IsNewGetExist() => Data.newGetList!.Count > 0;

    /// <summary>The arrivals still to be shown, once: a copy, after which the stored list is emptied.</summary>
    public List<int> GetNewGetList()
    {
        var list = new List<int>(Data.newGetList!);
        Data.newGetList!.Clear();
        return list;
    }

    /// <summary>Whether kind <paramref name="type"/> is among the arrivals still to be shown.</summary>
    public bool IsNewGet(int type) => Data.newGetList!.Contains(type);
}
