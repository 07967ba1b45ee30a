using System.Globalization;

namespace Pondaro;

// The economy's curves: creature income and prices, tank and class-grade factors, and the texts that show them.
public sealed partial class Pro
{
    /// <summary>Income per second of all owned creatures of kind index: the level's income × stock × the bonus
    /// product × the tank factor × the class-grade factor, in that order; 0 when stock is 0. rankBonus does not
    /// enter the result.</summary>
    public double getCharSpeed(int index, int step, int stock, int tankRank, double rankBonus, double nowArchivementsBonus, int rankGrade)
    {
        if (stock == 0)
            return 0;
        var data = charDatas.getData(index);
        var speed = data.getPerformance(step) * stock * nowArchivementsBonus * GetTankAbi(tankRank);
        return speed * GetGradeAbi(data._rank, rankGrade);
    }

    /// <summary>Income factor of a tank level: 1.0 below level 1, the highest level's factor above it.</summary>
    public double GetTankAbi(int tankLevel)
    {
        if (tankLevel < 1)
            return 1.0;
        return tankAbiList[Math.Min(tankLevel, TANK_RANK_MAX)];
    }

    /// <summary>Income factor of creature class rank at grade.</summary>
    public double GetGradeAbi(int rank, int grade) => gradeAbiList[rank]!.GetEffect(grade);

    /// <summary>The effect of the next tank level, for the tank management screens; empty at the top level.</summary>
    public string GetTankNextAbiStr(int tankRank)
    {
        if (tankRank >= TANK_RANK_MAX)
            return "";
        if (tankRank < 2)
            return "自动回收收益";
        var times = (int)(GetTankAbi(tankRank + 1) / GetTankAbi(tankRank));
        return "销售额提升 " + times.ToString(CultureInfo.InvariantCulture) + " 倍";
    }

    /// <summary>The effect of a tank level as a percentage; empty when there is no tank-bonus source (the player
    /// state's <c>GetTankBonus</c>).</summary>
    public static string GetTankAbiString(int tankRank, Func<int, double>? getTankBonus)
    {
        if (getTankBonus is null)
            return "";
        if (tankRank < 2)
            return "初级状态";
        if (tankRank == 2)
            return "自动回收收益";
        var percent = (int)((getTankBonus(tankRank) - 1) * 100);
        return "销售速度提升 " + percent.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>The effect of a tank level as a percentage, from the player state's tank bonus; empty before the
    /// player state exists.</summary>
    public static string GetTankAbiString(int tankRank) =>
        GetTankAbiString(tankRank, Singleton<StatusManager>.HasInstance ? Singleton<StatusManager>.Instance.GetTankBonus : null);

    /// <summary>Display name of creature kind fishID.</summary>
    public string GetCharaTextName(int fishID) => charDatas.getData(fishID).textName;

    /// <summary>The tank a new creature of kind fishID goes to.</summary>
    public int GetDefaultFishSetTankID(int fishID) => charDatas.getData(fishID).defaultTankID;

    /// <summary>Size class of creature kind fishID.</summary>
    public int GetFishSizeType(int fishID) => charDatas.getData(fishID).sizeType;

    public int GetFishExp(int index) => charDatas.getData(index).fExp;
}
