/*
 * Loads small tab-separated tables into the LocalizationTable of the current world and checks
 * lookups, fallbacks, and what is logged or refused. Loaded needs an open HeadlessHost, because it
 * takes the table from World.Current. A lookup tries the chosen language, then English, then gives
 * the term itself; problems appear as lines in host.LogSink.
 */
using System.Globalization;

namespace Pondaro.Engine.Tests;

public class LocalizationTableTests
{
    /// <summary>
    /// The text is untidy on purpose: a byte order mark before the first heading, both kinds of
    /// line ending, empty cells, a row that stops early and a blank last line.
    /// </summary>
    private const string Terms =
        "\uFEFFKey\tEnglish\tChinese\tJapanese\r\n" +
        "unit\t units\t只\t匹\r\n" +
        "Seconds\tSeconds\t秒\t\r\n" +
        "OnlyEnglish\tHello\t\t\n" +
        "Nothing\t\t\t\n" +
        "Short\tShort row\n" +
        "\n";

    private static LocalizationTable Loaded(string language)
    {
        var table = World.Current.GetSystem<LocalizationTable>();
        Assert.True(table.Load(Terms));
        table.Language = language;
        return table;
    }

    public static TheoryData<string, string, string> Lookups => new()
    {
        // language, term, text
        { "Chinese", "unit", "只" },
        { "Japanese", "unit", "匹" },
        { "English", "unit", " units" }, // cells are kept as written, spaces included
        { "Japanese", "Seconds", "Seconds" }, // empty cell: English
        { "Chinese", "OnlyEnglish", "Hello" },
        { "Chinese", "Nothing", "Nothing" }, // no English either: the term
        { "Chinese", "Short", "Short row" }, // missing cells count as empty
        { "Korean", "unit", " units" }, // unknown language: English
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void A_term_gives_its_text_in_the_language_or_falls_back(string language, string term, string text)
    {
        using var host = new HeadlessHost();
        Assert.Equal(text, Loaded(language).Translate(term));
    }

    [Fact]
    public void The_table_reads_its_languages_from_the_first_row()
    {
        using var host = new HeadlessHost();
        var table = Loaded("Chinese");
        Assert.Equal(["English", "Chinese", "Japanese"], table.Languages);
        // The five are unit, Seconds, OnlyEnglish, Nothing and Short; the heading row and the
        // blank line do not count.
        Assert.Equal(5, table.TermCount);
    }

    [Fact]
    public void An_unknown_term_is_shown_as_itself_with_one_line_per_term()
    {
        using var host = new HeadlessHost();
        var table = Loaded("Chinese");
        for (var i = 0; i < 3; i++)
        {
            // The two terms take turns, so the table has to remember each term it has reported;
            // remembering just the latest would log three lines for each.
            Assert.Equal("missing", table.Translate("missing"));
            Assert.Equal("other", table.Translate("other"));
        }

        Assert.Equal(1, host.LogSink.Count("\"missing\""));
        Assert.Equal(1, host.LogSink.Count("\"other\""));
    }

    [Fact]
    public void An_unknown_language_is_reported_once()
    {
        using var host = new HeadlessHost();
        // Setting an unknown language is allowed, and the two lookups after it must not add
        // further lines about it.
        var table = Loaded("Klingon");
        table.Translate("unit");
        table.Translate("Seconds");
        Assert.Equal(1, host.LogSink.Count("\"Klingon\""));
    }

    /// <summary>
    /// The first text has tabs and rows but no Key heading in front; the second has no rows at all.
    /// </summary>
    [Theory]
    [InlineData("English\tChinese\nunit\tu\t只\n")]
    [InlineData("")]
    public void Text_that_is_not_a_table_is_refused_and_the_old_table_kept(string text)
    {
        using var host = new HeadlessHost();
        var table = Loaded("Chinese");
        // The second argument names the source of the text, and the error must repeat it so that
        // the bad file can be found.
        Assert.False(table.Load(text, "Localization/Terms.txt"));
        Assert.Equal("只", table.Translate("unit"));
        Assert.Single(host.LogSink.Errors, e => e.Contains("Localization/Terms.txt", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repeated_term_keeps_the_first_with_a_line()
    {
        using var host = new HeadlessHost();
        var table = World.Current.GetSystem<LocalizationTable>();
        Assert.True(table.Load("Key\tEnglish\nunit\tfirst\nunit\tsecond\n"));
        Assert.Equal("first", table.Translate("unit"));
        Assert.Single(host.LogSink.Lines, l => l.Contains("line 3", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("zh-CN", "Chinese")]
    [InlineData("zh-TW", "Chinese")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("en-GB", "English")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("", "Unknown")]
    public void The_system_language_is_named_from_the_culture(string culture, string name)
    {
        // Only the language part of the culture decides: zh-CN and zh-TW both give Chinese. No
        // world is involved, so no host is opened.
        Assert.Equal(name, SystemLanguage.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }
}
