using System.Globalization;
using System.Text;

namespace Pondaro.Tools;

/// <summary>The economy's curve as a short text table: one line per rank, read from the built tables' formulas.</summary>
public static class EconomyReport
{
    /// <summary>Rank; price of the first level bought (level 2 of the rank's first kind); income per second at levels 1 and 100; payback of levels 2 and 100; release price of the rank's first new stage; heart coins of grades 1→2 .. 9→10.</summary>
    public static string Build()
    {
        var stages = TableBuilder.StageKinds();
        var sb = new StringBuilder();
        sb.AppendLine("rank | lv2 price | income lv1 | income lv100 | payback lv2 | payback lv100 | stage price | grade-ups (heart coins)");
        for (int r = 1; r <= 20; r++)
        {
            int kind = (r - 1) * 10 + 1;
            int stage = Enumerable.Range(1, stages.Count).First(s => stages[s - 1].Any(k => Economy.RankOf(k) == r));
            var grades = string.Join(" ", Enumerable.Range(1, 9).Select(g => Economy.GradeUpCost(r, g).ToString(CultureInfo.InvariantCulture)));
            sb.AppendLine(string.Join(" | ",
                r.ToString(CultureInfo.InvariantCulture).PadLeft(4),
                Money(Economy.Cost(kind, 2)), Money(Economy.Income(kind, 1)), Money(Economy.Income(kind, 100)),
                Duration(Economy.PaybackSeconds(kind, 2)), Duration(Economy.PaybackSeconds(kind, 100)),
                stage == 1 ? "-" : $"{Money(Economy.StageReleaseCost(stage, stages))} (stage {stage}, {Duration(Economy.StageSeconds * Math.Pow(Economy.StageTimeGrowth, stage - 2))} of income)",
                grades));
        }
        return sb.ToString();
    }

    /// <summary>Money with the game's letter units: A a thousand, B a million, ... Z, then Za .. Zz.</summary>
    public static string Money(double v)
    {
        if (v < 1000)
            return (v / 1000).ToString("0.00", CultureInfo.InvariantCulture) + "A";
        int u = Math.Min((int)Math.Floor(Math.Log10(v) / 3), 52);
        string unit = u <= 26 ? ((char)('A' + u - 1)).ToString() : "Z" + (char)('a' + u - 27);
        return (v / Math.Pow(10, 3 * u)).ToString("0.00", CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>Seconds as a short duration (s, min, h, d).</summary>
    public static string Duration(double s) => s switch
    {
        < 120 => $"{s:0} s",
        < 7200 => $"{s / 60:0} min",
        < 172800 => $"{s / 3600:0.#} h",
        _ => $"{s / 86400:0.#} d",
    };
}
