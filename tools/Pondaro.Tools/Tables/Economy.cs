namespace Pondaro.Tools;

/// <summary>The economy in one place: creature incomes and prices, stage and souvenir prices, heart-coin prices, odds and targets.</summary>
/// <remarks>
/// Incomes grow by <see cref="DecadesPerRank"/> powers of ten from one rank to the next and by
/// <see cref="DecadesPerKind"/> within a rank, so a newly reached rank always outearns the last one.
/// A level costs <see cref="CostCoef"/> times the last while it adds only <see cref="IncomeCoef"/> − 1
/// of the income, so the time a level takes to pay for itself rises with every level (a minute for kind 1's
/// second level, hours at level 100) and, through <see cref="PriceSeconds"/>, with every rank.
/// Heart coins are priced in hours of the drop rate a player has when reaching the rank.
/// </remarks>
public static class Economy
{
    /// <summary>Coins per second of kind 1 at level 1 (0.05A).</summary>
    public const double FirstIncome = 50;

    /// <summary>Powers of ten between the first kinds of two ranks.</summary>
    public const double DecadesPerRank = 7.5;

    /// <summary>Powers of ten between two neighbouring kinds of a rank.</summary>
    public const double DecadesPerKind = 0.3;

    /// <summary>Income factor per level (level 100 earns about 2,000 times level 1).</summary>
    public const double IncomeCoef = 1.08;

    /// <summary>Price factor per level.</summary>
    public const double CostCoef = 1.14;

    /// <summary>Price of level 1 in seconds of the level-1 income, for rank 1; grows by <see cref="PriceSecondsGrowth"/> per rank.</summary>
    public const double PriceSeconds = 4;

    /// <summary>Growth per rank of <see cref="PriceSeconds"/>: later ranks pay back more slowly.</summary>
    public const double PriceSecondsGrowth = 1.15;

    /// <summary>Seconds of the player's income (all kinds met so far at <see cref="StageRefLevel"/>) that stage 2 costs; grows by <see cref="StageTimeGrowth"/> per stage.</summary>
    public const double StageSeconds = 180;

    /// <summary>Growth per stage of the stage price in seconds of income.</summary>
    public const double StageTimeGrowth = 1.2;

    /// <summary>Level assumed for the kinds a player owns when a stage is priced.</summary>
    public const int StageRefLevel = 25;

    /// <summary>Hours of heart coins that the first grade-up of a rank costs; each grade costs <see cref="GradeCostGrowth"/> times the last.</summary>
    public const double GradeHours = 0.5;

    /// <summary>Growth of the grade-up price from one grade to the next.</summary>
    public const double GradeCostGrowth = 1.5;

    /// <summary>Income factor of class grades 1..10.</summary>
    public static readonly IReadOnlyList<double> GradeEffects = [1, 1.5, 2, 3, 4, 6, 8, 11, 15, 20];

    /// <summary>Income factor of tank levels 1..10 (every tank opens at level 2, which only collects by itself).</summary>
    public static readonly IReadOnlyList<double> TankAbilities = [1, 1, 2, 4, 8, 16, 32, 64, 128, 256];

    /// <summary>Hours of heart coins that raising a tank to level 3 costs; each further level doubles.</summary>
    public const double TankLevelHours = 0.25;

    /// <summary>Tanks per rank: one middle tank, then four small ones.</summary>
    public const int TanksPerRank = 5;

    /// <summary>Rank of creature kind k (1..200): ten kinds to a rank.</summary>
    public static int RankOf(int kind) => (kind + 9) / 10;

    /// <summary>Income per second of one creature of kind k at level 1.</summary>
    public static double BaseIncome(int kind)
    {
        int rank = RankOf(kind), j = (kind - 1) % 10;
        return Nice(FirstIncome * Math.Pow(10, (rank - 1) * DecadesPerRank + j * DecadesPerKind));
    }

    /// <summary>Price of level 1 of kind k (the curve's start; kinds arrive at level 1).</summary>
    public static double BaseCost(int kind) =>
        Nice(BaseIncome(kind) * PriceSeconds * Math.Pow(PriceSecondsGrowth, RankOf(kind) - 1));

    /// <summary>Price of level s of kind k, as the creature record computes it.</summary>
    public static double Cost(int kind, int level) => level < 1 ? 0 : BaseCost(kind) * Math.Pow(CostCoef, level - 1);

    /// <summary>Income per second of one creature of kind k at level s, as the creature record computes it.</summary>
    public static double Income(int kind, int level) => level < 1 ? 0 : BaseIncome(kind) * Math.Pow(IncomeCoef, level - 1);

    /// <summary>Seconds that buying level s of kind k takes to pay for itself through the income it adds.</summary>
    public static double PaybackSeconds(int kind, int level) => Cost(kind, level) / (Income(kind, level) - Income(kind, level - 1));

    /// <summary>Money price of releasing stage n: <see cref="StageSeconds"/> × growth^(n − 2) of the income of the kinds on the stages before it.</summary>
    public static double StageReleaseCost(int stage, IReadOnlyList<IReadOnlyList<int>> stageKinds)
    {
        if (stage < 2)
            return 0;
        double income = 0;
        for (int s = 1; s < stage; s++)
            foreach (int kind in stageKinds[s - 1])
                income += Income(kind, StageRefLevel);
        return Nice(income * StageSeconds * Math.Pow(StageTimeGrowth, stage - 2));
    }

    /// <summary>Tanks open when a player reaches rank r (each rank's kinds open its five tanks).</summary>
    public static int TanksAtRank(int rank) => (rank - 1) * TanksPerRank + 1;

    /// <summary>Heart coins of one drop with n open tanks (the player state's formula of this version).</summary>
    public static int HeartUnit(int openTanks)
    {
        float p1 = Math.Min(openTanks, 15), p3 = Math.Clamp(openTanks - 15, 0, 15);
        float p = Math.Clamp(openTanks - 30, 0, 20), p2 = Math.Clamp(openTanks - 50, 0, 50);
        return (int)(2 * MathF.Pow(1.15f, p1) * MathF.Pow(1.12f, p3) * MathF.Pow(1.08f, p) * MathF.Pow(1.015f, p2));
    }

    /// <summary>Heart coins per hour at rank r: one drop a minute.</summary>
    public static double HeartsPerHour(int rank) => HeartUnit(TanksAtRank(rank)) * 60.0;

    /// <summary>Heart-coin price of raising rank r's class from grade g to g + 1 (g 1..10; the tenth is never asked).</summary>
    public static int GradeUpCost(int rank, int grade) =>
        (int)Nice(HeartsPerHour(rank) * GradeHours * Math.Pow(GradeCostGrowth, grade - 1));

    /// <summary>Heart-coin price of tank level L (2..10) for a tank of rank r; level 2 is where every tank opens.</summary>
    public static int TankLevelCost(int rank, int level) =>
        level <= 2 ? 0 : (int)Nice(HeartsPerHour(rank) * TankLevelHours * Math.Pow(2, level - 3));

    /// <summary>Experience to leave fishing level L (1..999).</summary>
    public static int FishingExp(int level) => (int)Math.Round(30 + 3 * Math.Pow(level, 1.3));

    /// <summary>Experience bonus per caught creature (up to four a cast) on stage n.</summary>
    public static int StageExpBonus(int stage) => 10 + 5 * (stage - 1);

    /// <summary>Fishing level a stage asks for: the level that matches its first kind's rank, at least 1.</summary>
    public static int StageReqLevel(int firstKind) => Math.Max(1, RankLevels[RankOf(firstKind)]);

    /// <summary>Fishing level that matches each creature rank (index 0 unused), as the fishing field uses it.</summary>
    public static readonly IReadOnlyList<int> RankLevels =
        [0, -1, 6, 16, 26, 37, 51, 67, 75, 91, 107, 123, 139, 155, 171, 186, 202, 218, 234, 240, 256];

    /// <summary>Catch shares (percent) of the seven slots of a stage, for the ten share columns: column 0 is a player at or below the stage's level, column 9 far above it.</summary>
    public static int[] CatchShares(int column)
    {
        int[] low = [32, 26, 20, 12, 6, 3, 1], high = [16, 15, 15, 14, 14, 13, 13];
        double t = column / 9.0;
        var shares = new int[7];
        for (int i = 0; i < 7; i++)
            shares[i] = (int)Math.Round(low[i] + (high[i] - low[i]) * t, MidpointRounding.AwayFromZero);
        shares[0] += 100 - shares.Sum(); // rounding rest to the commonest slot
        return shares;
    }

    /// <summary>Income bonus in percent of a souvenir bound to a creature of rank r.</summary>
    public static int SouvenirBonus(int rank) => 5 + rank / 2;

    /// <summary>Money price of a souvenir bound to kind k: the price of that kind's level 41.</summary>
    public static double SouvenirCost(int kind) => Nice(Cost(kind, 41));

    /// <summary>Income bonus in percent of big creature n (1..35).</summary>
    public static int BigBonus(int id) => 10 + (id - 1) * 20 / 34;

    /// <summary>Owned ordinary kinds before big creature n can come from the deluxe gacha.</summary>
    public static int BigRelFishNum(int id) => id == 1 ? 2 : 2 + (id - 1) * 188 / 34;

    /// <summary>Deluxe-gacha plays before big creature n can come out.</summary>
    public static int BigGetLine(int id) => (id - 1) * 3;

    /// <summary>Owned ordinary kinds before accessory n (1..102) unlocks; the first two are owned from the start.</summary>
    public static int AccessoryCondition(int index) => index <= 2 ? 0 : 2 + (index - 3) * 198 / 99;

    /// <summary>Rounds to three significant digits, so the tables stay readable.</summary>
    public static double Nice(double v)
    {
        if (v <= 0 || double.IsNaN(v) || double.IsInfinity(v))
            return v;
        double scale = Math.Pow(10, Math.Floor(Math.Log10(v)) - 2);
        return Math.Round(v / scale) * scale;
    }
}
