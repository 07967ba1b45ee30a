/*
 * Checks that the embedded localization table and the Terms class agree. Lines() reads the table
 * from the game's assembly; the tests check its shape, look up each listed term and compare the
 * list with the constants found by reflection. A new constant therefore needs both an entry in
 * Terms.All and a row in the table.
 */
using System.Reflection;

namespace Pondaro.Tests;

public class TermsTests
{
    private static string[] Lines()
    {
        using var stream = typeof(Pro).Assembly.GetManifestResourceStream("Localization/Terms.txt");
        Assert.NotNull(stream);
        using var reader = new StreamReader(stream);
        // Dropping empty entries keeps a final line break from counting as a malformed row.
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void The_terms_file_is_one_tab_separated_row_per_term()
    {
        var lines = Lines();
        Assert.Equal("Key\tEnglish\tChinese\tJapanese", lines[0]);
        Assert.All(lines, l => Assert.Equal(4, l.Split('\t').Length));
        var keys = lines.Skip(1).Select(l => l.Split('\t')[0]).ToList();
        Assert.Equal(keys.Distinct().Count(), keys.Count);
    }

    [Fact]
    public void Every_term_the_game_uses_has_its_texts()
    {
        var rows = Lines().Skip(1).Select(l => l.Split('\t')).ToDictionary(c => c[0]);
        foreach (var key in Terms.All)
        {
            Assert.True(rows.TryGetValue(key, out var row), $"term \"{key}\" is missing");
            Assert.All(row.Skip(1), text => Assert.False(string.IsNullOrWhiteSpace(text), $"term \"{key}\" has an empty text"));
        }

        // This text is a format string, so every language must keep the {0} placeholder.
        Assert.All(rows["Days"].Skip(1), text => Assert.Contains("{0}", text));
    }

    [Fact]
    public void The_list_of_terms_holds_every_key()
    {
        var keys = typeof(Terms).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);
        Assert.Equal(keys.Order(), Terms.All.Order());
    }
}
