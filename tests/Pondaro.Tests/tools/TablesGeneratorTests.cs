/*
 * Compares the tables that TableBuilder makes in memory with the shipped text files, and checks
 * the length of the economy report.
 */
using System.Text;
using Pondaro.Tools;

namespace Pondaro.Tests;

public class TablesGeneratorTests
{
    [Fact]
    public void Shipped_tables_are_the_generators_output()
    {
        var built = TableBuilder.Build();
        // Compares the names first, since the next step walks only the built tables and would not
        // notice one that was never built.
        Assert.Equal(Pro.TableNames.OrderBy(n => n, StringComparer.Ordinal), built.Keys.OrderBy(n => n, StringComparer.Ordinal));
        // A missing file counts as stale, and the names are gathered so that one run reports them
        // all.
        var stale = built
            .Where(t => !File.Exists(Path.Combine(ShippedTable.Folder, t.Key + ".txt"))
                        || File.ReadAllText(Path.Combine(ShippedTable.Folder, t.Key + ".txt"), new UTF8Encoding(false)) != t.Value)
            .Select(t => t.Key)
            .ToList();
        Assert.True(stale.Count == 0, "run `dotnet run --project tools/Pondaro.Tools -- tables`; stale: " + string.Join(", ", stale));
    }

    [Fact]
    public void Economy_report_has_a_line_per_rank()
    {
        var lines = EconomyReport.Build().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(21, lines.Length);
    }
}
