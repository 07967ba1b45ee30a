using System.Text.RegularExpressions;

namespace Pondaro.Tests;

/// <summary>The README's map of folders stays true: every folder it names exists, and every folder of the game is in it.</summary>
public partial class ReadmeMapTests
{
    private static readonly string Root = Tools.TablesTool.FindRepoRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no Pondaro.slnx above the test folder");

    /// <summary>Each folder the map names, as a path from the repository root: an entry starting a line (before the
    /// description column) is under the entry indented less above it; a folder named in an entry's text is under
    /// that entry.</summary>
    private static IReadOnlyList<string> Named()
    {
        var readme = File.ReadAllLines(Path.Combine(Root, "README.md"));
        var start = Array.FindIndex(readme, l => l == "## Projects and folders");
        var open = Array.FindIndex(readme, start, l => l.StartsWith("```", StringComparison.Ordinal));
        var close = Array.FindIndex(readme, open + 1, l => l.StartsWith("```", StringComparison.Ordinal));
        var named = new List<string>();
        var stack = new List<(int Indent, string Path)>();
        var current = "";
        foreach (var line in readme[(open + 1)..close])
        {
            var entry = Entry().Match(line);
            var text = line;
            if (entry.Success)
            {
                var indent = entry.Groups[1].Length;
                stack.RemoveAll(e => e.Indent >= indent);
                current = (stack.Count > 0 ? stack[^1].Path : "") + entry.Groups[2].Value;
                stack.Add((indent, current));
                named.Add(current);
                text = line[entry.Length..];
            }

            foreach (Match folder in Folder().Matches(text))
                named.Add(current + folder.Value);
        }

        return named;
    }

    [Fact]
    public void Every_folder_the_map_names_exists()
    {
        var missing = Named().Where(p => !Directory.Exists(Path.Combine(Root, p))).ToList();
        Assert.True(missing.Count == 0, "The README names folders that do not exist: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_folder_of_the_game_is_on_the_map()
    {
        var named = Named().ToHashSet(StringComparer.Ordinal);
        var folders = SourceEdges.ReadGame().Select(f => SourceEdges.GameFolder + "/" + f.Path[..(f.Path.LastIndexOf('/') + 1)])
            .Where(f => f != SourceEdges.GameFolder + "/").Distinct().ToList();
        var absent = folders.Where(f => !named.Contains(f)).ToList();
        Assert.True(absent.Count == 0, "The README's map lacks: " + string.Join(", ", absent));
    }

    [GeneratedRegex(@"^( {0,19})((?:[A-Za-z][\w.]*/)+)(?= |$)")]
    private static partial Regex Entry();

    [GeneratedRegex(@"(?<![\w./])(?:[A-Za-z][\w.]*/)+(?=[ ,;:)]|$)")]
    private static partial Regex Folder();
}
