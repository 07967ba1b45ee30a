using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>What the tables give a new aquarium.</summary>
internal static class NewAquarium
{
    private static readonly TextLoader Loader = new(EmbeddedTables.Read);

    private static CharData FirstKind => new CharDataMaster(Loader.loadCSVData("CharDataMaster", "\t")).getData(1);

    /// <summary>The income per second from the tables: one creature of kind 1 at <paramref name="level"/>, in tank 1
    /// at <paramref name="tankLevel"/> (a new save's is 2), at <paramref name="grade"/> of its rank, with no souvenir or
    /// big creature to raise it.</summary>
    public static double IncomePerSecond(int level = 1, int tankLevel = 2, int grade = 1)
    {
        var kind = FirstKind;
        var tankFactor = Loader.loadCSVData("TankAbi", "\t")[tankLevel - 1].Real(1);
        var effect = new RankGradeUpEffectData(Loader.loadCSVData("RankGradeUpEffectData", "\t")[kind._rank - 1]).GetEffect(grade);
        return kind.getPerformance(level) * tankFactor * effect;
    }

    /// <summary>The heart coins that raise kind 1's class from <paramref name="grade"/> to the next.</summary>
    public static int GradeUpCost(int grade) =>
        new RankGradeUpCostData(Loader.loadCSVData("RankGradeUpCostData", "\t")[FirstKind._rank - 1]).GetCost(grade);

    /// <summary>The heart coins that raise tank 1 to <paramref name="level"/>.</summary>
    public static int TankLevelCost(int level) => new TankData(Loader.loadCSVData("TankData", "\t")[0]).GetCost(level);

    /// <summary>The money that kind 1's levels <paramref name="from"/> + 1 to <paramref name="to"/> cost together.</summary>
    public static double LevelCost(int from, int to)
    {
        var kind = FirstKind;
        var sum = 0.0;
        for (var level = from + 1; level <= to; level++)
            sum += kind.getCost(level);
        return sum;
    }
}
