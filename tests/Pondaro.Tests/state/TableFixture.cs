using System.Globalization;

namespace Pondaro.Tests;

/// <summary>A small, valid set of the seventeen tables, built in memory, with helpers to break or tune one cell.</summary>
/// <remarks>Values follow simple rules so tests can tell rows apart: mostly the row's number in column 0 and
/// numbers derived from it.</remarks>
public sealed class TableFixture
{
    public readonly Dictionary<string, List<string[]>> Tables = new();

    /// <summary>Ordinary creature kinds in the fixture.</summary>
    public const int CharRows = 20;

    public TableFixture()
    {
        Add("CharDataMaster", CharRows, k =>
        {
            var row = new string[26];
            Array.Fill(row, "");
            string[] head = [I(k), "魚" + k, "0", "0.2", "1.1", "1", "1.5", I((k + 9) / 10), I(k), "1", "5"];
            head.CopyTo(row, 0);
            row[25] = "Fish " + k;
            return row;
        });
        Add("FExp", Pro.FISHING_LEVEL_MAX - 1, l => [I(l), I(l * 10)]);
        Add("FStageData", Pro.FISHING_STAGE_NUM, n => [I(n), "Stage " + n, I(n), "2", "100.5", "1", "2", "3", "4", "5", "6", "7"]);
        Add("TankData", Pro.TANK_NUM, n => [I(n), I(n % 3 == 0 ? 1 : 0), I((n + 4) / 5), "Tank " + n,
            "40", "50", "60", "70", "80", "90", "100", "110", "120"]);
        Add("BonusItemData", Pro.BONUS_ITEM_NUM, n => [I(n), "Title " + n, "", I(n % 20), I(n), "5", "line1@line2", "1.5"]);
        // Entries 1..3 are ordinary kinds 1..3; entry 4 is big creature 1.
        Add("CollectionData", 4, e => [I(e), e == 4 ? "1" : "0", e == 4 ? "1" : I(e), "10", "12", "Eng " + e, "about@" + e]);
        Add("TankAbi", Pro.TANK_RANK_MAX, l => [I(l), I(l) + ".0"]);
        // Slot s (1..7) of share list k holds 10·k + s percent, so every share is distinct.
        Add("FishingPer", FishingPerData.SLOT_COUNT, s =>
        {
            var row = new string[14];
            row[0] = I(s);
            row[1] = row[2] = row[3] = "x";
            for (var k = 0; k < 10; k++)
                row[k + 4] = I(10 * k + s);
            return row;
        });
        Add("BCharDataMaster", Pro.BFISH_NUM, n => [I(n), "大" + n, "3", "10", "0", "Big " + n]);
        Add("ThemeData", Pro.THEME_ROW_NUM, r => [r <= 12 ? "0" : "1", I((r - 1) % 12), "1", "Theme " + r]);
        Add("OmikujiData", 3, r => [I(r), I(r % 2), "fortune@" + r]);
        Add("RankGradeUpEffectData", Pro.RANK_NUM, n => [I(n), .. Enumerable.Range(1, 10).Select(g => I(g) + ".5")]);
        Add("RankGradeUpCostData", Pro.RANK_NUM, n => [I(n), .. Enumerable.Range(1, 10).Select(g => I(g * 100))]);
        Add("AchievementCountData", Pro.TOTAL_ACHIEVEMENT_TYPE_NUM, n => [I(n + 49), .. Enumerable.Range(1, 20).Select(s => I(n * 1000 + s))]);
        Add("AchievementBonusData", Pro.TOTAL_ACHIEVEMENT_TYPE_NUM, n => [I(n + 49), .. Enumerable.Range(1, 20).Select(s => I(n * 100 + s))]);
        Add("ObjeData", Pro.OBJE_NUM, n => [I(n), "Obje " + n, "-1", "0", "1", "a@b"]);
        Add("AcceData", Pro.ACCE_NUM, n => [I(n), "acce", I(n), "0", "1", "Acce " + n, ""]);
    }

    /// <summary>The tables the game ships, all 200 creature kinds and every row, in place of the small set.</summary>
    public static TableFixture Shipped()
    {
        var fixture = new TableFixture();
        foreach (var name in Pro.TableNames)
        {
            var lines = EmbeddedTables.Read(name)!.TrimStart('\uFEFF').Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0);
            fixture.SetRows(name, lines.Select(l => l.Split('\t')).ToArray());
        }

        return fixture;
    }

    /// <summary>The text of each table as the game ships it: tab-separated lines ending in LF.</summary>
    public string? Text(string table) =>
        Tables.TryGetValue(table, out var rows) ? string.Concat(rows.Select(r => string.Join('\t', r) + "\n")) : null;

    public TableTextSource Source => Text;

    /// <summary>Sets the cell at row (0-based) and column (0-based), growing the row when needed.</summary>
    public TableFixture Set(string table, int row, int column, string value)
    {
        var rows = Tables[table];
        if (rows[row].Length <= column)
        {
            var grown = new string[column + 1];
            Array.Fill(grown, "");
            rows[row].CopyTo(grown, 0);
            rows[row] = grown;
        }

        rows[row][column] = value;
        return this;
    }

    /// <summary>Replaces a whole table's rows.</summary>
    public TableFixture SetRows(string table, params string[][] rows)
    {
        Tables[table] = rows.ToList();
        return this;
    }

    /// <summary>The registry with these tables loaded, outside any world.</summary>
    public Pro Load()
    {
        var pro = new Pro { TableSource = Source };
        pro.onCompleteLoader();
        return pro;
    }

    private void Add(string table, int count, Func<int, string[]> row) =>
        Tables[table] = Enumerable.Range(1, count).Select(row).ToList();

    private static string I(int value) => value.ToString(CultureInfo.InvariantCulture);
}
