using Pondaro.Engine;

namespace Pondaro.Desktop.Tests;

/// <summary>What the tables give a new aquarium.</summary>
internal static class NewAquarium
{
    /// <summary>The income per second from the tables: one creature of kind 1 at level 1, in tank 1 at level 2, at
    /// grade 1 of its rank, with no souvenir or big creature to raise it.</summary>
    public static double IncomePerSecond()
    {
        var loader = new TextLoader(EmbeddedTables.Read);
        var kind = new CharDataMaster(loader.loadCSVData("CharDataMaster", "\t")).getData(1);
        var tankFactor = loader.loadCSVData("TankAbi", "\t")[2 - 1].Real(1);
        var grade = new RankGradeUpEffectData(loader.loadCSVData("RankGradeUpEffectData", "\t")[kind._rank - 1]).GetEffect(1);
        return kind.getPerformance(1) * tankFactor * grade;
    }
}
