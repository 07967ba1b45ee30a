/*
 * Checks the codec that turns a save value into a record of key, text and type tag, and back. One
 * group uses CsCheck to generate values per tag and compares the value read back with an expected
 * one, which differs from the input where the text drops digits or types. Fixed rows then pin the
 * exact texts written, odd texts that must still be read, tags that are skipped and pieces that do
 * not parse. The last tests cover number texts under other cultures and the deep copy of a table
 * with its lists and inner tables.
 */
using System.Collections;
using System.Globalization;
using CsCheck;

namespace Pondaro.Tests;

public class SaveRecordCodecTests
{
    /// <summary>
    /// The expected values are formatted with this culture too, so they do not depend on the
    /// machine's locale.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    // Letters, digits, blanks, the characters JSON and the table lines treat specially, Chinese and Japanese.
    private const string Pool = "aZ09 _-.,;:=+&?!\"\\/'<>{}[]水族館魚金币さかなカメ🐟";

    /// <summary>
    /// Makes texts of 0 to 12 picks. The indexes are drawn over the pool's length in chars, which
    /// TextFrom has to fold back to text elements.
    /// </summary>
    private static Gen<string> Text(string pool) => Gen.Int[0, pool.Length - 1].Array[0, 12].Select(ix => TextFrom(pool, ix));

    // Walks the pool by text elements, so the fish emoji stays a whole surrogate pair.
    private static string TextFrom(string pool, int[] picks)
    {
        var elements = StringInfo.GetTextElementEnumerator(pool);
        var list = new List<string>();
        while (elements.MoveNext())
            list.Add((string)elements.Current);
        // The emoji is two chars but one element, so the highest index lies one past the end of
        // the list; the remainder wraps it to the first element.
        return string.Concat(picks.Select(i => list[i % list.Count]));
    }

    // A text list element may not hold a line feed, end in a carriage return or be "null"/"undefined";
    // an inner list's element may not hold a tab either.
    private static readonly Gen<string> ListText = Text(Pool + "\t").Where(s => s is not ("null" or "undefined"));
    /// <summary>
    /// These fields must stay above Cases: static initializers run in the order of the text, and
    /// Cases reads them in its own.
    /// </summary>
    private static readonly Gen<string> InnerText = Text(Pool).Where(s => s is not ("null" or "undefined"));
    /// <summary>
    /// A single text is stored whole, so line breaks and tabs are allowed. In the pool the line
    /// feed comes before the carriage return; the other way round the two would be one text element
    /// and never be picked alone.
    /// </summary>
    private static readonly Gen<string> AnyText = Text(Pool + "\n\r\t");
    /// <summary>
    /// Table lines separate their fields with &amp;, so keys and values leave it out. The word
    /// "null" needs no exclusion here, since a table gives its values back as texts anyway.
    /// </summary>
    private static readonly Gen<string> TableText = Text(Pool.Replace("&", "")).Where(s => s.Length > 0);

    /// <summary>
    /// Besides the value this checks that the tag is not a skipped one and that no piece was
    /// counted as unreadable. The record is handed out so that the caller can check its tag.
    /// </summary>
    private static object? RoundTrip(object? value, out etc_data record)
    {
        record = SaveRecordCodec.createRecord("k", value);
        Assert.True(SaveRecordCodec.TryDecode(record, out var back, out var bad), $"tag {record.type} skipped");
        Assert.Equal(0, bad);
        return back;
    }

    /// <summary>
    /// Gives what is left of a double after 15 significant digits: 1.2345678901234568E+17 comes
    /// back as 1.23456789012346E+17.
    /// </summary>
    private static double D15(double d) => double.Parse(d.ToString("G15", Inv), Inv);

    /// <summary>
    /// The same for a float with 7 digits: 12345678 comes back as 12345680.
    /// </summary>
    private static float F7(float f) => float.Parse(f.ToString("G7", Inv), Inv);

    /// <summary>Per type tag: a generator of (value, what reading it back must give).</summary>
    public static readonly Dictionary<string, Gen<(object Value, object Expected)>> Cases = new()
    {
        ["PS"] = AnyText.Select(s => ((object)s, (object)s)),
        ["PF"] = Gen.Float.Select(f => ((object)f, (object)F7(f))),
        ["PI"] = Gen.Int.Select(i => ((object)i, (object)i)),
        ["PB"] = Gen.Bool.Select(b => ((object)b, (object)b)),
        ["PUI"] = Gen.UInt.Select(u => ((object)u, (object)u)),
        ["PD"] = Gen.Double.Select(d => ((object)d, (object)D15(d))),
        ["PL"] = Gen.Long.Select(l => ((object)l, (object)l)),
        ["VS"] = Gen.OneOf(ListText.Select(s => (string?)s), Gen.Const((string?)null)).List[0, 8].Select(l => ((object)l, (object)l)),
        ["VN"] = Gen.Float.List[0, 8].Select(l => ((object)l, (object)l.Select(F7).ToList())),
        ["VI"] = Gen.Int.List[0, 8].Select(l => ((object)l, (object)l)),
        ["VB"] = Gen.Bool.List[0, 8].Select(l => ((object)l, (object)l)),
        ["VUI"] = Gen.UInt.List[0, 8].Select(l => ((object)l, (object)l)),
        ["VL"] = Gen.Long.List[0, 8].Select(l => ((object)l, (object)l)),
        ["VVS"] = InnerText.Select(s => (string?)s).List[0, 4].List[0, 4].Select(l => ((object)l, (object)l)),
        ["VVN"] = Gen.Float.List[0, 4].List[0, 4].Select(l => ((object)l, (object)l.Select(r => r.Select(F7).ToList()).ToList())),
        ["VVI"] = Gen.Int.List[0, 4].List[0, 4].Select(l => ((object)l, (object)l)),
        ["VVB"] = Gen.Bool.List[0, 4].List[0, 4].Select(l => ((object)l, (object)l)),
        ["VVUI"] = Gen.UInt.List[0, 4].List[0, 4].Select(l => ((object)l, (object)l)),
        ["VVL"] = Gen.Long.List[0, 4].List[0, 4].Select(l => ((object)l, (object)l)),
        ["A"] = PlainTable.Select(t => ((object)t, (object)AsTexts(t))),
        ["AA"] = Gen.Select(PlainTable, TableText.HashSet[1, 3], PlainTable.Where(t => t.Count > 0).List[3])
            .Select((plain, keys, inners) =>
            {
                // Starts from a plain table and sets at least one inner table, which is what makes
                // the tag AA and not A. There are at most three keys and exactly three inner
                // tables, so the index stays in range. The inner tables are never empty, because
                // an inner table is written only through its entries and an empty one would leave
                // no trace.
                var table = new Dictionary<string, object?>(plain, StringComparer.Ordinal);
                var i = 0;
                foreach (var k in keys)
                    table[k] = inners[i++];
                return ((object)table, (object)AsTexts(table));
            }),
    };

    /// <summary>
    /// A property and not a field, because Cases above uses it while the static fields are being
    /// set; a field declared here would still be null then.
    /// </summary>
    private static Gen<Dictionary<string, object?>> PlainTable =>
        Gen.Select(TableText, Gen.OneOf<object?>(TableText.Select(s => (object?)s), Gen.Int.Select(i => (object?)i), Gen.Double.Select(d => (object?)d), Gen.Const((object?)null)))
            .List[0, 5]
            .Select(pairs =>
            {
                var t = new Dictionary<string, object?>(StringComparer.Ordinal);
                // The indexer lets a repeated key overwrite the earlier value, where Add would
                // throw.
                foreach (var (k, v) in pairs)
                    t[k] = v;
                return t;
            });

    // Nested tables come back with every value as its text, none as the text "null".
    private static Dictionary<string, object?> AsTexts(Dictionary<string, object?> table) =>
        table.ToDictionary(e => e.Key, e => e.Value switch
        {
            null => "null",
            Dictionary<string, object?> inner => (object?)AsTexts(inner),
            var v => SaveRecordCodec.ToText(v),
        });

    /// <summary>
    /// One test row per tag, so a failure names the tag it belongs to.
    /// </summary>
    public static TheoryData<string> Tags => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Tags))]
    public void Every_tag_round_trips_generated_values(string tag)
    {
        // Each tag gets 300 generated values. CsCheck shrinks a failing one to a simpler case.
        Cases[tag].Sample(c =>
        {
            var back = RoundTrip(c.Value, out var record);
            Assert.Equal(tag, record.type);
            // The type is compared first, because Assert.Equal compares collections by their
            // elements and would let another kind of collection with the same content pass.
            Assert.Equal(c.Expected.GetType(), back!.GetType());
            AssertSame(c.Expected, back);
        }, iter: 300);
    }

    private static void AssertSame(object? expected, object? actual)
    {
        if (expected is IDictionary ed && actual is IDictionary ad)
        {
            // Tables are compared without regard to the order of their entries: first the sorted
            // keys, then value by value, going down into inner tables. Lists and single values go
            // to Assert.Equal, where order counts.
            Assert.Equal(ed.Keys.Cast<string>().Order(StringComparer.Ordinal), ad.Keys.Cast<string>().Order(StringComparer.Ordinal));
            foreach (string k in ed.Keys)
                AssertSame(ed[k], ad[k]);
            return;
        }

        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// The form changes at the ends of the 15 digits: 999999999999999 is written out while 1E+15
    /// takes an exponent, and 0.0001 is written out while 0.00001 becomes 1E-05.
    /// </summary>
    [Theory]
    [InlineData(2000.0, "2000")]
    [InlineData(1.2345678901234568E+17, "1.23456789012346E+17")]
    [InlineData(0.0001, "0.0001")]
    [InlineData(0.00001, "1E-05")]
    [InlineData(1E+15, "1E+15")]
    [InlineData(999999999999999.0, "999999999999999")]
    [InlineData(1.5E+159, "1.5E+159")]
    [InlineData(0.0, "0")]
    [InlineData(-2.5, "-2.5")]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void Doubles_are_written_in_the_general_form_with_15_digits(double value, string text)
    {
        var record = SaveRecordCodec.createRecord("money", value);
        Assert.Equal(("money", text, "PD"), (record.key, record.value, record.type));
    }

    /// <summary>
    /// 1234567 just fits, while the eight digits of 12345678 are rounded to 1.234568E+07.
    /// </summary>
    [Theory]
    [InlineData(1234567.0f, "1234567")]
    [InlineData(12345678.0f, "1.234568E+07")]
    [InlineData(0.1f, "0.1")]
    [InlineData(0.00001f, "1E-05")]
    public void Floats_are_written_with_7_digits(float value, string text) =>
        Assert.Equal((text, "PF"), (SaveRecordCodec.createRecord("f", value).value, SaveRecordCodec.createRecord("f", value).type));

    /// <summary>
    /// Every element is closed by a line feed, in inner lists by a tab, so an empty list is ""
    /// while a list of one empty text is a line feed. The tag follows the declared element type and
    /// not the content: an empty List&lt;int&gt; is still VI, and a List&lt;object?&gt; is V
    /// without text whatever it holds. A single short is written as PS, but a list of them gets V.
    /// The plain table lists a before b although b was added first, while the inner table keeps y
    /// before x.
    /// </summary>
    public static TheoryData<object?, string?, string> Encodings => new()
    {
        { new List<int> { 2, 0, -1 }, "2\n0\n-1\n", "VI" },
        { null, "null", "P" },
        { 5, "5", "PI" },
        { -0.0, "0", "PD" },
        { 5L, "5", "PL" },
        { 5u, "5", "PUI" },
        { true, "True", "PB" },
        { "水族館 & +", "水族館 & +", "PS" },
        { (short)7, "7", "PS" },
        { new List<int>(), "", "VI" },
        { new List<string?> { "" }, "\n", "VS" },
        { new List<string?> { "a", null }, "a\nnull\n", "VS" },
        { new List<int?> { 1, null }, "1\nnull\n", "VI" },
        { new List<float> { 0.5f }, "0.5\n", "VN" },
        { new List<double> { 1.5 }, "1.5\n", "VD" },
        { new List<double> { 0.0, -0.0, -2.5, 1.2345678901234568E+17, double.NaN }, "0\n0\n-2.5\n1.23456789012346E+17\nNaN\n", "VD" },
        { new List<float> { 0f, 12345678.0f }, "0\n1.234568E+07\n", "VN" },
        { new List<long> { -5L, long.MaxValue }, "-5\n9223372036854775807\n", "VL" },
        { new List<uint> { 0u, uint.MaxValue }, "0\n4294967295\n", "VUI" },
        { new List<bool> { true, false }, "True\nFalse\n", "VB" },
        { new List<List<float>> { new() { 0f, 0.1f } }, "0\t0.1\t\n", "VVN" },
        { new List<List<string?>> { new() { "水", null } }, "水\tnull\t\n", "VVS" },
        { new List<object?> { 3, "a", null }, null, "V" },
        { new List<List<int>?> { new() { 1, 2 }, new(), null }, "1\t2\t\n\nnull\n", "VVI" },
        { new List<short> { 1 }, null, "V" },
        { new Dictionary<string, object?> { ["b"] = 2, ["a"] = null }, "&key1=a&value=null\n&key1=b&value=2\n", "A" },
        { new Dictionary<string, object?> { ["t"] = new Dictionary<string, object?> { ["y"] = 1, ["x"] = null } }, "&key1=t&key2=y&value=1\t&key1=t&key2=x&value=null\t\n", "AA" },
    };

    [Theory]
    [MemberData(nameof(Encodings))]
    public void Values_are_encoded_as_the_save_format_has_them(object? value, string? text, string tag)
    {
        var record = SaveRecordCodec.createRecord("k", value);
        Assert.Equal((text, tag), (record.value, record.type));
    }

    /// <summary>
    /// Reading accepts more than writing produces. In a table line the &amp; splits fields, so
    /// "&amp;key1=a&amp;b&amp;value=1&amp;2" drops the pieces b and 2 and leaves a = 1. Of two key1
    /// fields the first counts. A line without fields gets a number as its key, "0" here. An AA
    /// text may mix inner tables with plain entries, and a "null" row of a nested list comes back
    /// as an empty list.
    /// </summary>
    public static TheoryData<string, string, object> Readings => new()
    {
        { "VI", "1\n2", new List<int> { 1 } },                         // no final line feed: the last element is lost
        { "VI", "1\r\n2\r\n", new List<int> { 1, 2 } },                // CR LF is one line break
        { "VS", "a\nb\n", new List<string?> { "a", "b" } },              // a text "a\nb" comes back as two
        { "VS", "null\nundefined\n\n", new List<string?> { null, null, "" } },
        { "VVI", "1\t\nnull\n", new List<List<int>> { new() { 1 }, new() } },
        { "PI", " -12 ", -12 },
        { "PB", " tRUe ", true },
        { "PD", "1234,5", 1234.5 },                                     // written under a comma-decimal locale
        { "PD", "-Infinity", double.NegativeInfinity },
        { "A", "&key1=a&b&value=1&2\n", new Dictionary<string, object?> { ["a"] = "1" } },
        { "A", "plain line\n&key1=k&value=null\n", new Dictionary<string, object?> { ["0"] = "plain line", ["k"] = "null" } },
        { "A", "&key1=a&key1=b&value=1\n", new Dictionary<string, object?> { ["a"] = "1" } },
        { "AA", "&key1=t&key2=x&value=1\t\n&key1=p&value=2\n", new Dictionary<string, object?> { ["t"] = new Dictionary<string, object?> { ["x"] = "1" }, ["p"] = "2" } },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void Record_texts_are_read_as_the_save_format_has_them(string tag, string text, object expected)
    {
        Assert.True(SaveRecordCodec.TryDecode(new etc_data { key = "k", value = text, type = tag }, out var value, out _));
        Assert.Equal(expected.GetType(), value!.GetType());
        AssertSame(expected, value);
    }

    /// <summary>
    /// createRecord itself writes P for null, V for lists of other types and VD for lists of
    /// doubles, yet reading such a record gives no value. That is why Cases has no entry for them.
    /// Tags are case-sensitive: "pi" is not PI.
    /// </summary>
    [Theory]
    [InlineData("P")]
    [InlineData("VD")]
    [InlineData("VVD")]
    [InlineData("V")]
    [InlineData("pi")]
    [InlineData(null)]
    public void Records_of_the_skipped_tags_give_nothing(string? tag) =>
        Assert.False(SaveRecordCodec.TryDecode(new etc_data { key = "k", value = "1\n", type = tag }, out _, out _));

    /// <summary>
    /// The default of the tag's own type comes back, such as 0L for PL, and the counter tells it
    /// from a stored zero. An empty text counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("PI", "12x", 1, 0)]
    [InlineData("PB", "yes", 1, false)]
    [InlineData("PL", "", 1, 0L)]
    public void A_scalar_that_does_not_parse_reads_as_zero_and_is_counted(string tag, string text, int bad, object expected)
    {
        SaveRecordCodec.TryDecode(new etc_data { key = "k", value = text, type = tag }, out var value, out var count);
        Assert.Equal(expected, value);
        Assert.Equal(bad, count);
    }

    [Fact]
    public void List_pieces_that_do_not_parse_read_as_zero_and_are_counted()
    {
        // In a number list "null" and "undefined" count as unreadable, which together with x makes
        // three. In a text list they read as null and are not counted.
        SaveRecordCodec.TryDecode(new etc_data { key = "k", value = "1\nnull\nundefined\nx\n5\n", type = "VI" }, out var value, out var bad);
        Assert.Equal(new List<int> { 1, 0, 0, 0, 5 }, value);
        Assert.Equal(3, bad);
        // The same holds within an inner list, where only the bad piece becomes zero and its
        // neighbour is kept.
        SaveRecordCodec.TryDecode(new etc_data { key = "k", value = "1\t?\t\n", type = "VVL" }, out value, out bad);
        Assert.Equal(new List<List<long>> { new() { 1, 0 } }, value);
        Assert.Equal(1, bad);
    }

    /// <summary>
    /// Three levels of lists, a table whose values are not declared as object, and a set are
    /// refused with an exception, whereas a list of an unsupported element type is accepted and
    /// gets tag V.
    /// </summary>
    public static TheoryData<object> Unencodable => new()
    {
        new List<List<List<int>>> { new() { new() { 1 } } },
        new Dictionary<string, int> { ["a"] = 1 },
        new HashSet<int> { 1 },
    };

    [Theory]
    [MemberData(nameof(Unencodable))]
    public void Values_that_are_not_lists_of_one_or_two_levels_cannot_be_encoded(object value) =>
        Assert.Throws<NotSupportedException>(() => SaveRecordCodec.createRecord("k", value));

    [Fact]
    public void Numbers_ignore_a_comma_decimal_locale()
    {
        // The culture is ambient state, so it is restored even after a failed assertion.
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German formatting would write 1234,5 if the codec used the current culture.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal("1234.5", SaveRecordCodec.createRecord("k", 1234.5).value);
            Assert.Equal("0.25\n", SaveRecordCodec.createRecord("k", new List<float> { 0.25f }).value);
            // A culture with a minus sign of its own (U+2212) changes no number of a list.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            // Two records joined into one text, so that the sign of an int and of a double are
            // checked together.
            Assert.Equal("-1\n-2.5\n", SaveRecordCodec.createRecord("k", new List<int> { -1 }).value + SaveRecordCodec.createRecord("k", new List<double> { -2.5 }).value);
            Assert.Equal("-3\t\n", SaveRecordCodec.createRecord("k", new List<List<long>> { new() { -3L } }).value);
            // Still under the Swedish culture, whose decimal sign is a comma, a text with a point
            // must read as 1.5.
            SaveRecordCodec.TryDecode(new etc_data { key = "k", value = "1.5", type = "PD" }, out var value, out _);
            Assert.Equal(1.5, value);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_deep_copy_shares_no_list_or_table_with_its_source()
    {
        var inner = new List<int> { 1 };
        var nested = new Dictionary<string, object?> { ["x"] = "1" };
        // The same list is placed directly under "l" and inside "ll", so one later change to it
        // tests the copy at both depths.
        var table = new Dictionary<string, object?> { ["l"] = inner, ["ll"] = new List<List<int>> { inner }, ["t"] = nested, ["s"] = new List<string?> { "a" } };
        var copy = MySQLUtility.DeepCopy(table);
        // The sources are changed only after the copy was made; anything still shared would show
        // the new element or key.
        inner.Add(2);
        nested["y"] = "2";
        Assert.Equal(new List<int> { 1 }, copy["l"]);
        Assert.Equal(new List<int> { 1 }, ((List<List<int>>)copy["ll"]!)[0]);
        Assert.Single((Dictionary<string, object?>)copy["t"]!);
        // This list is not changed, so only its identity is compared.
        Assert.NotSame(table["s"], copy["s"]);
    }
}
