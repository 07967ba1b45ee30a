using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>What the tables give a new aquarium.</summary>
internal static class NewAquarium
{
    private static readonly TextLoader Loader = new(EmbeddedTables.Read);

    private static readonly CharDataMaster Kinds = new(Loader.loadCSVData("CharDataMaster", "\t"));

    private static CharData FirstKind => Kinds.getData(1);

    /// <summary>The income per second from the tables: one creature of kind 1 at <paramref name="level"/>, in tank 1
    /// at <paramref name="tankLevel"/> (a new save's is 2), at <paramref name="grade"/> of its rank, with no souvenir or
    /// big creature to raise it.</summary>
    public static double IncomePerSecond(int level = 1, int tankLevel = 2, int grade = 1) => Income(1, level, 1, tankLevel, grade);

    /// <summary>The income per second of <paramref name="stock"/> creatures of <paramref name="kind"/> at
    /// <paramref name="level"/>, in a tank at <paramref name="tankLevel"/>, their rank at <paramref name="grade"/>, with
    /// no souvenir or big creature to raise it.</summary>
    public static double Income(int kind, int level, int stock, int tankLevel, int grade)
    {
        var data = Kinds.getData(kind);
        var tankFactor = Loader.loadCSVData("TankAbi", "\t")[tankLevel - 1].Real(1);
        var effect = new RankGradeUpEffectData(Loader.loadCSVData("RankGradeUpEffectData", "\t")[data._rank - 1]).GetEffect(grade);
        return data.getPerformance(level) * stock * tankFactor * effect;
    }

    /// <summary>The rank (class) of <paramref name="kind"/>.</summary>
    public static int Rank(int kind) => Kinds.getData(kind)._rank;

    /// <summary>The heart coins that raise kind 1's class from <paramref name="grade"/> to the next.</summary>
    public static int GradeUpCost(int grade) =>
        new RankGradeUpCostData(Loader.loadCSVData("RankGradeUpCostData", "\t")[FirstKind._rank - 1]).GetCost(grade);

    /// <summary>The heart coins that raise tank 1 to <paramref name="level"/>.</summary>
    public static int TankLevelCost(int level) => new TankData(Loader.loadCSVData("TankData", "\t")[0]).GetCost(level);

    /// <summary>The money that kind 1's levels <paramref name="from"/> + 1 to <paramref name="to"/> cost together.</summary>
    public static double LevelCost(int from, int to) => LevelCost(1, from, to);

    /// <summary>The money that <paramref name="kind"/>'s levels <paramref name="from"/> + 1 to <paramref name="to"/>
    /// cost together.</summary>
    public static double LevelCost(int kind, int from, int to)
    {
        var data = Kinds.getData(kind);
        var sum = 0.0;
        for (var level = from + 1; level <= to; level++)
            sum += data.getCost(level);
        return sum;
    }
}
