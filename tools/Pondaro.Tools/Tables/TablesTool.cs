using System.Text;

namespace Pondaro.Tools;

/// <summary>`tables [DIR]`: writes the seventeen data tables (default: the game's data/CSV folder) and prints the economy's curve; `--check` compares instead of writing.</summary>
public sealed class TablesTool : ITool
{
    /// <inheritdoc />
    public string Name => "tables";

    /// <inheritdoc />
    public string Summary => "write the data tables to src/Pondaro/data/CSV (--check: only compare)";

    /// <summary>The game's table folder under the repository root.</summary>
    public const string TableFolder = "src/Pondaro/data/CSV";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    /// <inheritdoc />
    public int Run(string[] args)
    {
        bool check = args.Contains("--check");
        string? dir = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal));
        dir ??= Path.Combine(FindRepoRoot(Directory.GetCurrentDirectory()) ?? ".", TableFolder);
        var tables = TableBuilder.Build();
        var stale = new List<string>();
        Directory.CreateDirectory(dir);
        foreach (var (name, text) in tables)
        {
            string path = Path.Combine(dir, name + ".txt");
            bool same = File.Exists(path) && File.ReadAllText(path, Utf8NoBom) == text;
            if (same)
                continue;
            stale.Add(name);
            if (!check)
                File.WriteAllText(path, text, Utf8NoBom);
        }

        Console.Write(EconomyReport.Build());
        if (check && stale.Count > 0)
        {
            Console.Error.WriteLine("tables differ from the generator: " + string.Join(", ", stale));
            return 1;
        }
        Console.WriteLine(check ? "tables up to date" : $"wrote {stale.Count} of {tables.Count} tables to {dir}");
        return 0;
    }

    /// <summary>The nearest folder at or above start that holds the solution file, or null.</summary>
    public static string? FindRepoRoot(string start)
    {
        for (var d = new DirectoryInfo(start); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Pondaro.slnx")))
                return d.FullName;
        return null;
    }
}
