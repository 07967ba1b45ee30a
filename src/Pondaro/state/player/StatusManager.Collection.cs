using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

// The collection beyond the ordinary creatures: big creatures and the big tank, souvenirs, accessories, themes and
// the hanging objects of the fishing field.
public sealed partial class StatusManager
{
    /// <summary>Most souvenirs that can be favourites at once.</summary>
    public const int BONUS_ITEM_FAV_MAX = 4;

    /// <summary>The owned count of big creature <paramref name="idx"/>.</summary>
    public int getBCharStock(int idx) => Data.bCharstocks![idx];

    /// <summary>Sets the count (at most 999); a first get unlocks every souvenir bound to the big creature.</summary>
    public void setBCharStock(int idx, int num)
    {
        var stocks = Data.bCharstocks!;
        if (num > 0 && stocks[idx] == 0)
        {
            for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
            {
                if (pro.bonusItems[i]!.relFishIndex != idx + 1000)
                    continue;
                // As for ordinary creatures, a souvenir already released keeps its bonus.
                if (GetBonusItemStat(i) != -1)
                    continue;
                SetBonusItemStat(i, 0);
                Log.Info("お土産ロック解除" + i.ToString(CultureInfo.InvariantCulture) + "," + idx.ToString(CultureInfo.InvariantCulture));
            }
        }

        stocks[idx] = Math.Min(num, STOCK_MAX);
        _statusHenkaFlg = 1;
        RaiseCharaSpecChanged(-1);
        CollectionDetailPop.RaiseGetNewFishReward(-1);
    }

    /// <summary>The stored list itself (not a copy), by big-creature number.</summary>
    public List<int> getAllBCharStock() => Data.bCharstocks!;

    /// <summary>The number of big creatures owned.</summary>
    public int GetBigTankCharaAvailNum()
    {
        var count = 0;
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
            if (getBCharStock(i) > 0)
                count++;
        return count;
    }

    /// <summary>The big creatures the deluxe gacha may draw, ascending: enough kinds owned and, with
    /// <paramref name="withPlayCnt"/>, enough deluxe plays.</summary>
    public List<int> GetAvailBFishList(bool withPlayCnt)
    {
        var list = new List<int>();
        var found = GetFishFindNum();
        for (var i = 1; i <= Pro.BFISH_NUM; i++)
        {
            var row = pro.bCharaDatas[i]!;
            if (row.relFishNum <= found && (!withPlayCnt || row.getLine <= Data.dxGachaPlayCnt))
                list.Add(i);
        }

        return list;
    }

    /// <summary>Slot 0 (main) or 1 of the big tank; other indexes are ignored.</summary>
    public void SetBigTankCharaType(int index, int type)
    {
        if (index is 0 or 1)
            Data.bigTankCharaTypes![index] = type;
    }

    /// <summary>The creature of slot 0 or 1; -1 for none or another index.</summary>
    public int GetBigTankCharaType(int index) => index is 0 or 1 ? Data.bigTankCharaTypes![index] : -1;

    public void SetBigTankSubCharaType(int index, int type)
    {
        if (index is 0 or 1)
            Data.bigTankSubCharaTypes![index] = type;
    }

    public int GetBigTankSubCharaType(int index) => index is 0 or 1 ? Data.bigTankSubCharaTypes![index] : -1;

    /// <summary>The big tank's current theme number.</summary>
    public int bigTankTheme
    {
        get => Data.bigTankTheme;
        set => Data.bigTankTheme = value;
    }

    /// <summary>A souvenir's state (-1 locked, 0 unlocked, 1 released, 2 favourite); 0 for other numbers.</summary>
    public int GetBonusItemStat(int itemIndex) =>
        itemIndex is >= 1 and <= Pro.BONUS_ITEM_NUM ? Data.bonusItemStats![itemIndex] : 0;

    /// <summary>Stores a souvenir's state (souvenirs 1 to 100 only) and marks the income for recomputation.</summary>
    public void SetBonusItemStat(int itemIndex, int value)
    {
        if (itemIndex is < 1 or > Pro.BONUS_ITEM_NUM)
            return;
        Data.bonusItemStats![itemIndex] = value;
        RaiseCharaSpecChanged(-1);
        _statusHenkaFlg = 1;
        if (value is 0 or 1)
            BonusItemChanged?.Invoke();
        if (value == 1)
            AddTestLog("お土産" + itemIndex.ToString(CultureInfo.InvariantCulture) + "解放");
    }

    /// <summary>Marks (a released souvenir) or unmarks (a favourite) a favourite; marking a fifth demotes the
    /// lowest-numbered favourite.</summary>
    public void SetBonusItemFav(int index, bool isFav)
    {
        if (isFav)
        {
            if (GetBonusItemStat(index) != 1)
                return;
            var found = 0;
            var first = -1;
            for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
            {
                if (GetBonusItemStat(i) != 2)
                    continue;
                if (first == -1)
                    first = i;
                if (++found >= BONUS_ITEM_FAV_MAX)
                {
                    SetBonusItemStat(first, 1);
                    break;
                }
            }

            SetBonusItemStat(index, 2);
        }
        else
        {
            if (GetBonusItemStat(index) != 2)
                return;
            SetBonusItemStat(index, 1);
        }

        BonusItemChanged?.Invoke();
    }

    /// <summary>An accessory's state: -1 locked, 0 unlockable, 1 owned.</summary>
    public int GetAcceStat(int index) => Data.acceStats![index];

    public void SetAcceStat(int index, int value)
    {
        Data.acceStats![index] = value;
        IsAcceStatChanged = true;
    }

    /// <summary>True when some accessory is still locked although enough kinds are owned for it.</summary>
    public bool IsNewAcce()
    {
        var found = GetFishFindNum();
        for (var i = 1; i <= Pro.ACCE_NUM; i++)
            if (GetAcceStat(i) == -1 && found >= pro.acceDatas[i]!.condi)
                return true;
        return false;
    }

    /// <summary>The accessory worn in slot 1, 2 or 3 (0 = none); 0 for another slot.</summary>
    public int GetAcceType(int pos) => pos switch
    {
        1 => Data.acce1Type,
        2 => Data.acce2Type,
        3 => Data.acce3Type,
        _ => 0,
    };

    public void SetAcceType(int pos, int type)
    {
        switch (pos)
        {
            case 1:
                Data.acce1Type = type;
                break;
            case 2:
                Data.acce2Type = type;
                break;
            case 3:
                Data.acce3Type = type;
                break;
        }
    }

    /// <summary>1 when the tank theme is usable; 0 past the end of the list.</summary>
    public int GetTankThemesAvail(TANK_THEME type)
    {
        Log.Debug("GetTankThemesAvail" + type);
        var list = Data.tankThemesAvail!;
        return (int)type >= 0 && (int)type < list.Count ? list[(int)type] : 0;
    }

    public void SetTankThemesAvail(TANK_THEME type, int isAvail)
    {
        Log.Debug("SetTankThemesAvail" + type);
        var list = Data.tankThemesAvail!;
        if ((int)type >= 0 && (int)type < list.Count)
            list[(int)type] = isAvail;
    }

    /// <summary>1 when the big-tank theme is usable; 0 past the end of the list.</summary>
    public int GetBigTankThemesAvail(THEME_TYPE type)
    {
        Log.Debug("GetBigTankThemesAvail" + type);
        var list = Data.bigTankThemesAvail!;
        return (int)type >= 0 && (int)type < list.Count ? list[(int)type] : 0;
    }

    public void SetBigTankThemesAvail(THEME_TYPE type, int isAvail)
    {
        Log.Debug("SetBigTankThemesAvail" + type);
        var list = Data.bigTankThemesAvail!;
        if ((int)type >= 0 && (int)type < list.Count)
            list[(int)type] = isAvail;
    }

    /// <summary>Indexes into <see cref="Pro.themeDatas"/> of the themes the deluxe gacha may still give: those not
    /// yet given whose stage requirement the unbroken run of released stages meets.</summary>
    public List<int> GetAvailThemeNoList()
    {
        var reached = 1;
        while (reached + 1 <= Pro.FISHING_STAGE_NUM && GetFishingStageStat(reached + 1) == Pro.FSTAGE_STAT.RELEASED)
            reached++;
        var list = new List<int>();
        var themes = pro.themeDatas;
        for (var i = 0; i < themes.Count; i++)
        {
            var row = themes[i];
            if (row.reqFSNum > reached)
                continue;
            if (row.tankType != 0)
            {
                if (GetBigTankThemesAvail((THEME_TYPE)row.themeNo) == 0)
                {
                    list.Add(i);
                    Log.Debug("水槽大" + i.ToString(CultureInfo.InvariantCulture));
                }
            }
            else if (GetTankThemesAvail((TANK_THEME)row.themeNo) == 0)
            {
                list.Add(i);
                Log.Debug("水槽小" + i.ToString(CultureInfo.InvariantCulture));
            }
        }

        return list;
    }

    /// <summary>The raise position 0 to 7 of object 1 to 32 (7 = obtained); 0 for other numbers.</summary>
    public int GetObjePos(int index) => index is >= 1 and <= Pro.OBJE_NUM ? Data.objesAvail![index] : 0;

    public void SetObjePos(int index, int isAvail)
    {
        if (index is >= 1 and <= Pro.OBJE_NUM)
            Data.objesAvail![index] = isAvail;
    }

    /// <summary>True once object 1 to 32 has been pulled to the top.</summary>
    public bool GetObjeAvail(int index) => index is >= 1 and <= Pro.OBJE_NUM && Data.objesAvail![index] > 6;

    /// <summary>The lowest-numbered obtained object of tank <paramref name="tankID"/>; -1 when none.</summary>
    public int GetObjeIndex(int tankID)
    {
        for (var i = 1; i <= Pro.OBJE_NUM; i++)
            if (GetObjeAvail(i) && pro.objeDatas[i]!.tankID == tankID)
                return i;
        return -1;
    }

    /// <summary>True when an obtained object belongs to the entrance.</summary>
    public bool GetEntranceObjeAvail() => GetObjeIndex(-1) != -1;
}
