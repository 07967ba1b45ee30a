using System.Globalization;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>What the achievement list's rows and its banner share: a goal's title, detail line, category and reward as
/// shown, whether it can be claimed, the claim itself, and the banner's choice of the nearest goal.</summary>
public static class AchievementRules
{
    /// <summary>The titles of the daily goals, by kind.</summary>
    public static readonly IReadOnlyList<string> titleTextList = ["水族馆一日游旅行指南", "扭蛋转转转", "游乐嘉年华", "垂钓达人", "水族达人"];

    /// <summary>The titles of the lifetime goals, by kind − 50.</summary>
    public static readonly IReadOnlyList<string> titleTextListTotal = ["水族馆一日游旅行指南", "扭蛋转转转", "游乐嘉年华", "垂钓达人", "水族达人", "超级猎人"];

    public static string Title(AchiveData goal)
    {
        var list = goal.isDaily ? titleTextList : titleTextListTotal;
        var i = goal.isDaily ? goal.type : goal.type - (int)Pro.ACHIEVEMENT_TYPE.BUS_REWARD;
        return i >= 0 && i < list.Count ? list[i] : "";
    }

    /// <summary>The goal's line under its title, with its target.</summary>
    public static string DetailLine(int type, int target)
    {
        var n = target.ToString(CultureInfo.InvariantCulture);
        return (Pro.ACHIEVEMENT_TYPE)type switch
        {
            Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD or Pro.ACHIEVEMENT_TYPE.BUS_REWARD => "集客" + n + "次巴士团客人",
            Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA or Pro.ACHIEVEMENT_TYPE.MINI_GACHA => "转取" + n + "次扭蛋",
            Pro.ACHIEVEMENT_TYPE.DAILY_SHOW or Pro.ACHIEVEMENT_TYPE.SHOW => "举办" + n + "次show表演",
            Pro.ACHIEVEMENT_TYPE.DAILY_FISHING or Pro.ACHIEVEMENT_TYPE.FISHING => "钓鱼" + n + "次",
            Pro.ACHIEVEMENT_TYPE.DAILY_ALL => "每日目标",
            Pro.ACHIEVEMENT_TYPE.FISH_COUNT => "垂钓" + n + "种水族",
            Pro.ACHIEVEMENT_TYPE.BIG_FISH_COUNT => "获得" + n + "种大水族箱生物",
            _ => "",
        };
    }

    /// <summary>The category icon of a kind: 0 bus, 1 gacha, 2 fishing and creatures, 3 the rest.</summary>
    public static int Mark(int type) => (Pro.ACHIEVEMENT_TYPE)type switch
    {
        Pro.ACHIEVEMENT_TYPE.DAILY_BUS_REWARD or Pro.ACHIEVEMENT_TYPE.BUS_REWARD => 0,
        Pro.ACHIEVEMENT_TYPE.DAILY_MINI_GACHA or Pro.ACHIEVEMENT_TYPE.MINI_GACHA => 1,
        Pro.ACHIEVEMENT_TYPE.DAILY_FISHING or Pro.ACHIEVEMENT_TYPE.FISHING or Pro.ACHIEVEMENT_TYPE.FISH_COUNT => 2,
        _ => 3,
    };

    /// <summary>The reward icon of a reward kind among the rows' and the banner's icons (0 money, 1 heart coins,
    /// 2 tickets, 3 gold rods, 4 gems); -1 for a kind without one.</summary>
    public static int RewardIcon(int rewardType) => (Pro.ACHIEVEMENT_REWARD_TYPE)rewardType switch
    {
        Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY => 0,
        Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY => 1,
        Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET => 2,
        Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD => 3,
        Pro.ACHIEVEMENT_REWARD_TYPE.DIA => 4,
        _ => -1,
    };

    /// <summary>The goal's reward kind and the amount its next claim pays: the whole part for every kind but money.</summary>
    public static (int Type, double Value) Reward(StatusManager sm, AchiveData goal)
    {
        var kind = (Pro.ACHIEVEMENT_TYPE)goal.type;
        var type = Pro.GetAchievementRewardType(goal.isDaily, goal.type);
        var value = sm.GetAchievementRewardValue(goal.isDaily, kind, sm.GetAchievementStep(goal.isDaily, kind));
        return (type, type == (int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY ? value : Math.Truncate(value));
    }

    /// <summary>The reward as a row and the banner show it: money with its unit, anything else "×" and a count.</summary>
    public static string RewardLine(int rewardType, double value) =>
        rewardType == (int)Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY
            ? Pro.GetRichTextWithUnit(MyUtil.getMoneyFormatL5(value), AchievementGetPop.MoneyUnitColor)
            : AchievementGetPop.CountLine(value);

    /// <summary>Whether <paramref name="goal"/> stands open as listed and its counter has reached its target: a
    /// daily goal not claimed today, a lifetime goal whose next step is still the listed target.</summary>
    /// <remarks>A row or banner still showing a goal claimed a moment ago (a second tap before anything redrew)
    /// fails this, so one reach pays once.</remarks>
    public static bool IsClaimable(StatusManager sm, AchiveData goal)
    {
        var kind = (Pro.ACHIEVEMENT_TYPE)goal.type;
        if (goal.clearValue <= 0 || sm.GetAchievementValue(goal.isDaily, kind) < goal.clearValue)
            return false;
        var step = sm.GetAchievementStep(goal.isDaily, kind);
        if (goal.isDaily)
            return step == 0;
        return step < AchievementCountData.ACHIEVEMENT_RANK_MAX &&
            Singleton<Pro>.Instance.GetAchievementValue_Total(goal.type, step + 1) == goal.clearValue;
    }

    /// <summary>Claims <paramref name="goal"/>, noted beforehand with its reward: a daily claim counts towards the
    /// all-daily goal (itself included), the reward is paid by its kind and the goal moves one step on.</summary>
    /// <remarks>The count's events rebuild the list and may rebind the row or move the banner to another goal; the
    /// claim still pays and steps the goal it was given.</remarks>
    public static void Claim(StatusManager sm, AchiveData goal, int rewardType, double value)
    {
        var isDaily = goal.isDaily;
        var kind = (Pro.ACHIEVEMENT_TYPE)goal.type;
        if (isDaily)
            sm.AddAchievementValue(1, Pro.ACHIEVEMENT_TYPE.DAILY_ALL);
        Pay(sm, rewardType, value);
        sm.SetAchievementStep(isDaily, kind, sm.GetAchievementStep(isDaily, kind) + 1);
    }

    /// <summary>Pays a reward into the player state by its kind; money as it is, the rest by its whole part.</summary>
    public static void Pay(StatusManager sm, int rewardType, double value)
    {
        var whole = (long)Math.Clamp(Math.Truncate(value), 0, int.MaxValue);
        switch ((Pro.ACHIEVEMENT_REWARD_TYPE)rewardType)
        {
            case Pro.ACHIEVEMENT_REWARD_TYPE.MAIN_MONEY:
                sm.money += value;
                break;
            case Pro.ACHIEVEMENT_REWARD_TYPE.SUB_MONEY:
                sm.smoney = (int)Math.Min(sm.smoney + whole, int.MaxValue);
                break;
            case Pro.ACHIEVEMENT_REWARD_TYPE.CHICKET:
                sm.chicket += whole;
                break;
            case Pro.ACHIEVEMENT_REWARD_TYPE.DIA:
                sm.gem += whole;
                break;
            case Pro.ACHIEVEMENT_REWARD_TYPE.SP_ROD:
                sm.SetSpRodCnt((int)Math.Min(sm.GetSpRodCnt() + whole, int.MaxValue));
                break;
        }
    }

    /// <summary>The goal the banner shows: among the listed goals with a counter above 0 the one with the smallest
    /// remainder (a goal exceeded by most first), the earlier on a tie; the first listed goal when every counter is
    /// 0; none for an empty list.</summary>
    public static AchiveData? Nearest(IReadOnlyList<AchiveData>? list, Func<AchiveData, long> counter)
    {
        if (list is null || list.Count == 0)
            return null;
        AchiveData? best = null;
        var bestLeft = 0L;
        foreach (var goal in list)
        {
            var value = counter(goal);
            if (value == 0)
                continue;
            var left = goal.clearValue - value;
            if (best is null || left < bestLeft)
            {
                best = goal;
                bestLeft = left;
            }
        }

        return best ?? list[0];
    }
}
