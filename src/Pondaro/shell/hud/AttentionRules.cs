namespace Pondaro;

/// <summary>When the money and heart-coin badges show: a purchase of the management window is within reach.</summary>
public static class AttentionRules
{
    /// <summary>The cheapest souvenir that can be developed is affordable with money.</summary>
    public static bool IsMoneyMarkOn(StatusManager sm)
    {
        var items = Singleton<Pro>.Instance.bonusItems;
        var lowest = double.MaxValue;
        var found = false;
        for (var i = 1; i <= Pro.BONUS_ITEM_NUM; i++)
        {
            if (sm.GetBonusItemStat(i) != 0 || items[i] is not { } item)
                continue;
            found = true;
            if (item.relCost < lowest)
                lowest = item.relCost;
        }

        return found && lowest <= sm.money;
    }

    /// <summary>The cheapest class grade-up of an owned rank below the top grade is affordable with heart coins.</summary>
    public static bool IsHeartMarkOn(StatusManager sm)
    {
        var costs = Singleton<Pro>.Instance.gradeUpCostDatas;
        var lowest = int.MaxValue;
        var found = false;
        for (var r = 1; r <= Pro.RANK_NUM; r++)
        {
            var owned = 0;
            for (var k = (r - 1) * 10 + 1; k <= r * 10; k++)
                owned += sm.getCharStock(k);
            var grade = sm.GetRankGrade(r);
            if (owned < 1 || grade > 9 || costs[r] is not { } row)
                continue;
            found = true;
            var price = row.GetCost(grade);
            if (price < lowest)
                lowest = price;
        }

        return found && sm.smoney >= lowest;
    }
}
