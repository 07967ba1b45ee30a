/*
 * Exercises the save store NewDataMoudle against real files: what a flush writes, what a new store
 * reads back, and how damage leads to the backup and to copies kept aside. Each test opens a
 * HeadlessHost, whose data folder holds the save, its .bak and the .corrupt- copies, and whose log
 * sink is searched for warnings. Constructing a store reads the files, so a test puts them in
 * place first and builds another store to imitate a restart. Record and File compose save text by
 * hand, which lets the reader be tested on text the writer would not produce.
 */
using System.Globalization;
using System.Text;
using CsCheck;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class NewDataMoudleTests
{
    private static string SavePath(HeadlessHost host) => host.DataFolder + "/newDataFile.json";

    private static string Backup(HeadlessHost host) => SavePath(host) + ".bak";

    /// <summary>
    /// Nothing is escaped here. The value goes into the JSON as given, so a list's line break must
    /// be passed as a backslash and an n, written "\\n" in C#.
    /// </summary>
    private static string Record(string key, string value, string type) =>
        $"\"{key}\":{{\"key\":\"{key}\",\"value\":\"{value}\",\"type\":\"{type}\"}}";

    /// <summary>
    /// The name hides System.IO.File inside this class, so calls to the framework's class must be
    /// written with their full name.
    /// </summary>
    private static string File(params string[] records) => "{\"allCacheData\":{" + string.Join(",", records) + "}}";

    /// <summary>
    /// The bytes are the text's own, with no byte-order mark in front, so a test controls the file
    /// exactly.
    /// </summary>
    private static void Write(string path, string text) => System.IO.File.WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    /// <summary>
    /// The pattern catches copies of the save and of its backup alike. Sorting puts ".bak.corrupt-"
    /// before ".corrupt-", so with one of each the save's copy comes last; several tests depend on
    /// that order.
    /// </summary>
    private static string[] Kept(HeadlessHost host) =>
        Directory.GetFiles(host.DataFolder, "newDataFile.json*.corrupt-*").Select(Path.GetFileName).Order().ToArray()!;

    [Fact]
    public void A_first_start_creates_an_empty_file_and_the_first_flush_writes_the_whole_save()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        Assert.Empty(so.data);
        // The constructor alone has already created the file, without a byte in it. Finding
        // neither a save nor a backup is normal on a first start and must not log a warning.
        Assert.Equal(0, new FileInfo(SavePath(host)).Length);
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level >= LogLevel.Warning);

        so.data["ini"] = 1;
        so.data["tankLevels"] = new List<int> { 2, 0, -1 };
        so.data["money"] = 2000.0;
        so.data["none"] = null;
        so.data["名前"] = "水族館 & +";
        Assert.True(so.flush());

        var bytes = System.IO.File.ReadAllBytes(SavePath(host));
        Assert.NotEqual(0xEF, bytes[0]); // no byte-order mark
        // Every list element is followed by a line break, the last one too, and the double 2000.0
        // is written as "2000", so only the tag PD tells it from a whole number.
        Assert.Equal(
            File(Record("ini", "1", "PI"), Record("tankLevels", "2\\n0\\n-1\\n", "VI"), Record("money", "2000", "PD"),
                Record("none", "null", "P"), Record("名前", "水族館 & +", "PS")),
            Encoding.UTF8.GetString(bytes));

        var back = new NewDataMoudle(host.DataFolder);
        // The null was written under the tag P but is not read back, so "none" is missing here.
        // The other keys return in the order they were written.
        Assert.Equal(["ini", "tankLevels", "money", "名前"], back.data.Keys);
        Assert.Equal(new List<int> { 2, 0, -1 }, back.data["tankLevels"]);
        Assert.Equal(2000.0, back.data["money"]);
    }

    [Fact]
    public void Generated_tables_survive_a_flush_and_a_restart()
    {
        // Each generated case pairs a value to store with the value expected after reading, as the
        // two need not be the same.
        var values = Gen.OneOf(SaveRecordCodecTests.Cases.Values.ToArray());
        // Zero to twelve entries are drawn. A key may come up twice, in which case both
        // dictionaries below keep the later value.
        var tables = Gen.Select(Gen.String["abcdefghij"].Where(k => k.Length > 0 && k != "ini"), values).List[0, 12];
        using var host = new HeadlessHost();
        tables.Sample(entries =>
        {
            // The samples share one folder, so this constructor reads the save of the sample
            // before and the table must be cleared. For the same reason the sampling runs on a
            // single thread.
            var so = new NewDataMoudle(host.DataFolder);
            so.data.Clear();
            so.data["ini"] = 1;
            var expected = new Dictionary<string, object>();
            foreach (var (key, (value, exp)) in entries)
            {
                so.data[key] = value;
                expected[key] = exp;
            }

            so.flush();
            var back = new NewDataMoudle(host.DataFolder).data;
            // The one extra entry is "ini", which is not in the expected table.
            Assert.Equal(expected.Count + 1, back.Count);
            foreach (var (key, exp) in expected)
            {
                // The kind is checked apart from the text below, since the same text can stand
                // under different tags, as "1" does for an int or a long.
                Assert.Equal(exp.GetType(), back[key]!.GetType());
                Assert.Equal(SaveRecordCodec.createRecord(key, exp).value, SaveRecordCodec.createRecord(key, back[key]).value);
            }
        }, iter: 100, threads: 1);
        Assert.Empty(Kept(host));
    }

    [Fact]
    public void Records_are_read_in_any_order_under_their_own_key_and_the_later_duplicate_wins()
    {
        using var host = new HeadlessHost();
        // The key inside a record counts, not its member name: "x" and "y" both carry "a", so the
        // later one leaves the long 3 there. "c" repeats the member name itself, and "junk" has an
        // extra member that the reader passes over.
        Write(SavePath(host), File(
            Record("b", "2", "PI"),
            "\"x\":{\"key\":\"a\",\"value\":\"1\",\"type\":\"PI\"}",
            "\"y\":{\"type\":\"PL\",\"value\":\"3\",\"key\":\"a\"}",
            Record("ini", "1", "PI"),
            Record("c", "5", "PI"),
            Record("c", "6", "PI"),
            "\"d\":{\"value\":\"7\",\"type\":\"PI\"}",
            "\"junk\":{\"key\":\"j\",\"value\":\"1\",\"type\":\"PI\",\"extra\":[1,2]}"));
        var so = new NewDataMoudle();
        Assert.Equal(3L, so.data["a"]);
        Assert.Equal(2, so.data["b"]);
        Assert.Equal(6, so.data["c"]);
        Assert.Equal(7, so.data["d"]); // a record without its key is kept under its member name
        Assert.Equal(1, so.data["j"]);
        Assert.False(so.data.ContainsKey("x"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    public void An_empty_file_gives_an_empty_table(string text)
    {
        // The store itself leaves an empty file on a first start; only that is a new game.
        using var host = new HeadlessHost();
        Write(SavePath(host), text);
        var so = new NewDataMoudle();
        Assert.Empty(so.data);
        Assert.Empty(Kept(host));
    }

    [Fact]
    public void A_wrongly_typed_record_costs_only_its_own_value_and_the_save_is_kept_as_it_was()
    {
        using var host = new HeadlessHost();
        // Three records cannot be read: a bare number where a text belongs, half of a surrogate
        // pair, and an array in place of a record. The sound "ini" keeps the file as a whole
        // readable.
        var text = File(Record("ini", "1", "PI"),
            "\"money\":{\"key\":\"money\",\"value\":5000,\"type\":\"PD\"}",
            "\"name\":{\"key\":\"name\",\"value\":\"a\\ud800b\",\"type\":\"PS\"}",
            "\"odd\":[1]",
            Record("gem", "9", "PL"));
        Write(SavePath(host), text);
        var so = new NewDataMoudle();
        Assert.Equal(1, so.data["ini"]);
        Assert.Equal(9L, so.data["gem"]);
        // Unreadable records are left out of the table, unlike a number text that does not parse,
        // which leaves a zero under its key.
        Assert.Equal(["ini", "gem"], so.data.Keys);
        // Two saves would replace the file and then its backup: a copy of it as it was stays.
        Assert.Equal(text, System.IO.File.ReadAllText(Path.Combine(host.DataFolder, Assert.Single(Kept(host)))));
        // A single warning names all the damaged records, each key in quotes and followed by its
        // reason in brackets.
        var line = Assert.Single(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("damaged records"));
        foreach (var key in new[] { "money", "name", "odd" })
            Assert.Contains($"\"{key}\" (", line.Line);
    }

    /// <summary>
    /// An expected 0.0 marks a text that is refused and counts as damage; no row holds a true zero,
    /// so the two cannot be confused. "1234,5" has one separator and reads as 1234.5, while
    /// "1,234.5" has both kinds and "1,234,567" has two commas, so each reads as 0.
    /// </summary>
    [Theory]
    [InlineData("1234.5", "PD", 1234.5)]
    [InlineData("1234,5", "PD", 1234.5)]
    [InlineData("-1,5E+15", "PD", -1.5e15)]
    [InlineData("2000", "PD", 2000.0)]
    [InlineData("0,25", "PF", 0.25)]
    [InlineData("1,234.5", "PD", 0.0)]
    [InlineData("1.234,5", "PD", 0.0)]
    [InlineData("1,234,567", "PD", 0.0)]
    [InlineData("1,5", "PI", 0.0)]
    public void A_comma_is_a_decimal_point_only_when_it_is_the_one_separator(string text, string type, double expected)
    {
        // Older saves were written in the device's locale; a group separator is never read (12345 for "1234,5").
        using var host = new HeadlessHost();
        // The same text goes in twice, once under the row's tag and once as the only line of a
        // list of floats, so single values and list elements are held to one rule.
        Write(SavePath(host), File(Record("ini", "1", "PI"), Record("m", text, type), Record("l", text + "\\n", "VN")));
        var data = new NewDataMoudle().data;
        Assert.Equal(expected, Convert.ToDouble(data["m"], CultureInfo.InvariantCulture), 6);
        var warned = host.LogSink.Count("\"m\" (") == 1;
        Assert.Equal(expected == 0.0, warned);
        Assert.Equal(expected == 0.0, Kept(host).Length == 1);
        // The PI row is left out because its "1,5" is refused only as an int. The float list
        // beside it takes the comma as a decimal point, so its element would not be the expected
        // 0.
        if (type != "PI")
            Assert.Equal((float)expected, ((List<float>)data["l"]!)[0], 4);
    }

    [Fact]
    public void Unparseable_numbers_read_as_zero_with_one_line_per_record()
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), File(Record("ini", "1", "PI"), Record("l", "1\\nnull\\nx\\n", "VI"), Record("m", "1,5x", "PD")));
        var so = new NewDataMoudle();
        // A piece that does not parse keeps its place as 0, so the list stays three long and later
        // elements do not shift. The log line gives the number of such pieces, here "null" and
        // "x".
        Assert.Equal(new List<int> { 1, 0, 0 }, so.data["l"]);
        Assert.Equal(0.0, so.data["m"]);
        Assert.Equal(1, host.LogSink.Count("\"l\" (2 of its pieces did not read as written)"));
        Assert.Equal(1, host.LogSink.Count("\"m\" (\"1,5x\" is not a number)"));
    }

    /// <summary>
    /// Each text costs the whole save, not just one record. A file whose "ini" is missing or
    /// unreadable counts as lost even if its other records are sound, which is why a bare number as
    /// the value of "ini" belongs here. A member name in other letter case, or the member given
    /// twice, is refused too.
    /// </summary>
    public static TheoryData<string, string> Damaged => new()
    {
        { "not json", "{\"allCacheData\":{\"ini\":" },
        { "not an object of records", "{\"allCacheData\":[1,2]}" },
        { "a value that is not a text", "{\"allCacheData\":{\"ini\":{\"key\":\"ini\",\"value\":1,\"type\":\"PI\"}}}" },
        { "no ini", File(Record("money", "5", "PD")) },
        { "an unreadable ini", File(Record("ini", "x", "PI"), Record("money", "5", "PD")) },
        { "ini of the null tag", File(Record("ini", "null", "P"), Record("money", "5", "PD")) },
        { "not UTF-8", "{\"allCacheData\":{\"\xFF\"" },
        { "JSON null", "null" },
        { "no members", "{}" },
        { "no records", "{\"allCacheData\":{}}" },
        { "null records", "{\"allCacheData\":null,\"other\":1}" },
        { "the member spelled otherwise", "{\"allcachedata\":{" + Record("ini", "1", "PI") + "}}" },
        { "the member given twice", "{\"allCacheData\":{" + Record("ini", "1", "PI") + "},\"allCacheData\":{}}" },
    };

    /// <summary>Saves money 1, then money 2: the backup holds 1.</summary>
    private static void SaveTwice()
    {
        // The backup is the save that stood before the latest flush, so it takes two flushes to
        // get one with records in it.
        var so = new NewDataMoudle();
        so.data["ini"] = 1;
        so.data["money"] = 1.0;
        so.flush();
        so.data["money"] = 2.0;
        so.flush();
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_is_kept_aside_and_its_backup_loaded(string why, string text)
    {
        using var host = new HeadlessHost();
        SaveTwice(); // the backup now holds money 1

        // Encoding "\xFF" as UTF-8 would give two valid bytes. For that row the last two
        // characters are cut off and the raw byte 0xFF, which never occurs in UTF-8, is put in
        // their place with the closing quote after it.
        var bytes = why == "not UTF-8" ? [.. Encoding.UTF8.GetBytes(text[..^2]), 0xFF, (byte)'"'] : Encoding.UTF8.GetBytes(text);
        System.IO.File.WriteAllBytes(SavePath(host), bytes);
        var back = new NewDataMoudle();
        Assert.Equal(1.0, back.data["money"]);
        var kept = Assert.Single(Kept(host));
        Assert.StartsWith("newDataFile.json.corrupt-", kept);
        // Compared as bytes, because the row that is not UTF-8 would not survive being decoded to
        // text and back.
        Assert.Equal(bytes, System.IO.File.ReadAllBytes(Path.Combine(host.DataFolder, kept)));
        Assert.True(host.LogSink.Contains("backup"), why);
        Assert.Equal(1.0, new NewDataMoudle().data["money"]); // the save was restored from the backup
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_save_that_cannot_be_copied_aside_is_never_written_over(bool backupDamagedToo)
    {
        using var host = new HeadlessHost();
        SaveTwice();
        if (backupDamagedToo)
            Write(Backup(host), "{\"allCacheData\":[]}");
        var backup = System.IO.File.ReadAllBytes(Backup(host));
        // Valid JSON without records counts as damage, so the store wants to copy this file aside
        // before replacing it.
        Write(SavePath(host), "{\"allCacheData\":{}}");
        // Whatever second the store picks for its copy's name, a folder already stands there.
        var now = DateTime.Now;
        // The span runs from one second before now to three after, in case the clock moves on
        // before the store reads it. The stamp must have the store's own format, or the folders
        // would block nothing.
        for (var s = -1; s <= 3; s++)
        {
            var stamp = now.AddSeconds(s).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            Directory.CreateDirectory(SavePath(host) + ".corrupt-" + stamp);
            Directory.CreateDirectory(Backup(host) + ".corrupt-" + stamp);
        }

        var back = new NewDataMoudle();
        // Blocked saving does not stop reading: a sound backup still supplies money 1. With both
        // files damaged there is no such key, and GetValueOrDefault gives null.
        Assert.Equal(backupDamagedToo ? null : 1.0, back.data.GetValueOrDefault("money"));
        Assert.NotNull(back.SaveBlocked);
        back.data["money"] = 3.0;
        Assert.False(back.flush());
        // The second call shows that the block lasts. Together with the single warning expected
        // below, it also shows that the refusal is logged once and not at each flush.
        Assert.False(back.flush());
        Assert.Equal("{\"allCacheData\":{}}", System.IO.File.ReadAllText(SavePath(host)));
        Assert.Equal(backup, System.IO.File.ReadAllBytes(Backup(host)));
        Assert.Single(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.StartsWith("No save is written this run"));
    }

    [Fact]
    public void A_save_whose_ini_is_zero_is_read_as_it_stands()
    {
        // An "ini" of 0 asks the game for a new save; only a lost one counts as damage.
        using var host = new HeadlessHost();
        Write(SavePath(host), File(Record("ini", "0", "PI"), Record("money", "5", "PD")));
        var so = new NewDataMoudle();
        Assert.Equal(0, so.data["ini"]);
        Assert.Equal(5.0, so.data["money"]);
        Assert.Empty(Kept(host));
    }

    [Fact]
    public void When_save_and_backup_are_both_damaged_both_are_kept_and_a_warning_says_a_new_save_starts()
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), "{broken");
        Write(Backup(host), File(Record("money", "5", "PD")));
        var so = new NewDataMoudle();
        Assert.Empty(so.data);
        // "corrupt-" is eight characters long, so the slice keeps the name up to its hyphen and
        // drops the time stamp, which differs from run to run.
        Assert.Equal(["newDataFile.json.bak.corrupt-", "newDataFile.json.corrupt-"], Kept(host).Select(k => k[..(k.IndexOf("corrupt-") + 8)]));
        Assert.Contains(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("new save"));
        // After giving up on both files the store leaves an empty save, the same state as after a
        // first start.
        Assert.Equal(0, new FileInfo(SavePath(host)).Length);

        // A second damage in the same second gets a name of its own.
        Write(SavePath(host), "{broken again");
        _ = new NewDataMoudle();
        // Two copies come from the first damage and one from the second. A clash of time stamps
        // must not make a later copy replace an earlier one.
        Assert.Equal(3, Kept(host).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_missing_or_emptied_save_beside_a_backup_loads_the_backup(bool emptied)
    {
        using var host = new HeadlessHost();
        // An empty save on its own means a new game, but beside a backup with records it counts as
        // lost. Reading it as new would let the following flushes push out the last good save.
        Write(Backup(host), File(Record("ini", "1", "PI"), Record("gem", "9", "PL")));
        if (emptied)
            Write(SavePath(host), "");
        var so = new NewDataMoudle();
        Assert.Equal(9L, so.data["gem"]);
        Assert.Contains(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("backup"));
        // Loading the backup also restores the save from it, byte for byte and without waiting for
        // a flush.
        Assert.Equal(System.IO.File.ReadAllBytes(Backup(host)), System.IO.File.ReadAllBytes(SavePath(host)));
    }

    /// <summary>
    /// The "ini" is sound, so the file can be read as a whole. Only "money" is damaged, and its
    /// "abc" reads as 0.0.
    /// </summary>
    private const string DamagedSave = "{\"allCacheData\":{\"ini\":{\"key\":\"ini\",\"value\":\"1\",\"type\":\"PI\"},"
                                       + "\"money\":{\"key\":\"money\",\"value\":\"abc\",\"type\":\"PD\"}}}";

    /// <summary>
    /// Only a clean backup is preferred to a readable save with a damaged record, and then money is
    /// 1. In the other rows the save itself is used, so money is the 0.0 that "abc" gives.
    /// </summary>
    public static TheoryData<string, string?, double?, string[]> DamagedBesideBackups => new()
    {
        // What the backup holds; the money read; the copies kept aside.
        { "a clean backup", "good", 1.0, ["newDataFile.json.corrupt-"] },
        { "a damaged backup", "damaged", 0.0, ["newDataFile.json.bak.corrupt-", "newDataFile.json.corrupt-"] },
        { "an unreadable backup", "{broken", 0.0, ["newDataFile.json.bak.corrupt-", "newDataFile.json.corrupt-"] },
        { "no backup", null, 0.0, ["newDataFile.json.corrupt-"] },
    };

    [Theory]
    [MemberData(nameof(DamagedBesideBackups))]
    public void A_save_with_a_damaged_record_gives_way_to_a_clean_backup_and_is_kept_either_way(string why, string? backup, double? money, string[] kept)
    {
        using var host = new HeadlessHost();
        SaveTwice(); // the backup holds money 1
        // "good" and "damaged" pick a case, null removes the backup, and other text is written as
        // the backup itself. The backup gets "x1" in place of "abc", so the message about "abc"
        // checked below can only come from the save.
        if (backup == "damaged")
            Write(Backup(host), DamagedSave.Replace("abc", "x1"));
        else if (backup is null)
            System.IO.File.Delete(Backup(host));
        else if (backup != "good")
            Write(Backup(host), backup);
        Write(SavePath(host), DamagedSave);

        var so = new NewDataMoudle();
        Assert.Equal(money, so.data.GetValueOrDefault("money"));
        Assert.True(so.SaveBlocked is null, why);
        // Copies lie in the folder, yet SetAside stays empty because a table was loaded. It is
        // filled when neither file can be read.
        Assert.Empty(so.SetAside);
        Assert.Equal(kept, Kept(host).Select(k => k[..(k.IndexOf("corrupt-") + 8)]));
        Assert.Equal(DamagedSave, System.IO.File.ReadAllText(Path.Combine(host.DataFolder, Kept(host).Last())));
        Assert.Contains(host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("has damaged records: \"money\" (\"abc\" is not a number)"));
        Assert.Equal(backup == "good", host.LogSink.Contains("loading its backup"));

        // Two saves later both files hold what was read, and the copy still holds what the file did.
        so.flush();
        so.flush();
        Assert.Equal(money, new NewDataMoudle().data.GetValueOrDefault("money"));
        // The 0.0 read for "abc" has been written back as a proper number, so the new store finds
        // no damage and makes no further copy.
        Assert.Equal(kept.Length, Kept(host).Length);
    }

    [Fact]
    public void An_unreadable_save_beside_a_damaged_backup_loads_the_backup_and_keeps_both()
    {
        using var host = new HeadlessHost();
        // A save that cannot be parsed gives way even to a backup with a damaged record: "ini" is
        // still 1 there, and only "money" falls to 0.
        Write(Backup(host), DamagedSave);
        Write(SavePath(host), "{broken");
        var so = new NewDataMoudle();
        Assert.Equal(0.0, so.data["money"]);
        Assert.Equal(1, so.data["ini"]);
        Assert.Empty(so.SetAside);
        Assert.Equal(["newDataFile.json.bak.corrupt-", "newDataFile.json.corrupt-"], Kept(host).Select(k => k[..(k.IndexOf("corrupt-") + 8)]));
    }

    /// <summary>
    /// The writer ends each line of a list, so "1\n2" without a last break was cut short or
    /// altered, though both numbers would parse. 99999999999 is above 2147483647, the largest int.
    /// Each record is tried beside a sound "ini", so the damage stays within the one record.
    /// </summary>
    public static TheoryData<string, string> RecordDamage => new()
    {
        { "a list whose last line is not ended", Record("l", "1\\n2", "VI") },
        { "a list that is not one", Record("l", "abc", "VI") },
        { "texts that are not lines", Record("t", "abc", "VS") },
        { "a JSON null for the text", "\"l\":{\"key\":\"l\",\"value\":null,\"type\":\"VI\"}" },
        { "a tag no writer makes", Record("l", "1\\n", "XX") },
        { "a missing tag", "\"l\":{\"key\":\"l\",\"value\":\"1\"}" },
        { "a number beyond its kind", Record("n", "99999999999", "PI") },
    };

    [Theory]
    [MemberData(nameof(RecordDamage))]
    public void A_record_the_writer_never_makes_counts_as_damage(string why, string record)
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), File(Record("ini", "1", "PI"), record));
        _ = new NewDataMoudle();
        Assert.True(Kept(host).Length == 1, why);
    }

    /// <summary>
    /// A null is written under P, so such records occur in sound saves. Counting them as damage
    /// would set a copy aside for a file that lost nothing, whereas a tag unknown to the writer
    /// does count.
    /// </summary>
    [Theory]
    [InlineData("P")]
    [InlineData("VD")]
    [InlineData("V")]
    public void A_record_of_a_tag_the_writer_makes_but_cannot_read_back_is_skipped_without_damage(string tag)
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), File(Record("ini", "1", "PI"), Record("l", "null", tag)));
        var so = new NewDataMoudle();
        Assert.False(so.data.ContainsKey("l"));
        Assert.Empty(Kept(host));
    }

    [Fact]
    public void The_check_names_more_damage_and_sees_the_skipped_records()
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), File(Record("ini", "1", "PI"), Record("a", "null", "P"), Record("b", "2", "PI")));
        // Starts as null, so the comparison below fails if the store never calls the check.
        IReadOnlyDictionary<string, string>? seen = null;
        // The check gets the table as read and the skipped records, key to tag. What it returns is
        // treated like damage the store found itself, with a copy kept and a warning, but the
        // value stays in the table.
        var so = new NewDataMoudle(host.DataFolder, (table, skipped) =>
        {
            seen = skipped;
            // The value is held as an object, and the pattern 2 matches an int only; a long 2
            // would not match.
            return table["b"] is 2 ? [new SaveDamage("b", "two is too few")] : [];
        });
        Assert.Equal(new Dictionary<string, string> { ["a"] = "P" }, seen);
        Assert.Single(Kept(host));
        Assert.True(host.LogSink.Contains("\"b\" (two is too few)"));
        Assert.Equal(2, so.data["b"]);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_copied_aside_blocks_the_saves()
    {
        using var host = new HeadlessHost();
        // One damaged record is enough to block saving. The file can be read, but a flush would
        // replace "abc" with 0 while no copy of it exists.
        Write(SavePath(host), DamagedSave);
        var now = DateTime.Now;
        for (var s = -1; s <= 3; s++)
            Directory.CreateDirectory(SavePath(host) + ".corrupt-" + now.AddSeconds(s).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        var so = new NewDataMoudle();
        Assert.NotNull(so.SaveBlocked);
        Assert.False(so.flush());
        Assert.Equal(DamagedSave, System.IO.File.ReadAllText(SavePath(host)));
    }

    [Fact]
    public void When_no_save_can_be_read_the_copies_set_aside_are_named()
    {
        using var host = new HeadlessHost();
        Write(SavePath(host), "{broken");
        // An array is valid JSON but holds no records, so the backup is as useless as the broken
        // save.
        Write(Backup(host), "[]");
        var so = new NewDataMoudle();
        Assert.Empty(so.data);
        // Kept returns bare file names while SetAside holds full paths, so the folder is added
        // before the two are compared. Both sides are sorted, which leaves the order of SetAside
        // open.
        Assert.Equal(Kept(host).Select(k => Path.Combine(host.DataFolder, k)).Order(), so.SetAside.Order());
        Assert.Equal(2, so.SetAside.Count);
    }

    [Fact]
    public void A_failed_write_is_kept_until_a_save_is_written()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        so.data["ini"] = 1;
        Assert.True(so.flush());
        var before = System.IO.File.ReadAllBytes(SavePath(host));
        var write = so.WriteFile;
        // Replacing the delegate imitates a full disk without needing one. The exception does not
        // leave flush, which returns false and keeps the message in WriteFault.
        so.WriteFile = (_, _) => throw new IOException("No space left on device : '" + SavePath(host) + ".tmp'", 28);
        so.data["money"] = 5.0;
        Assert.False(so.flush());
        Assert.False(so.flush());
        Assert.StartsWith("No space left on device", so.WriteFault);
        Assert.Equal(before, System.IO.File.ReadAllBytes(SavePath(host)));
        // Each failed flush logs its own line, unlike a blocked store, which warns once.
        Assert.Equal(2, host.LogSink.Count("could not be written: No space left on device"));

        so.WriteFile = write;
        // A successful write clears the fault, and the 5.0 set while writing failed is still in
        // the table and reaches the file.
        Assert.True(so.flush());
        Assert.Null(so.WriteFault);
        Assert.Equal(5.0, new NewDataMoudle().data["money"]);
    }

    [Fact]
    public void A_value_that_cannot_be_encoded_fails_the_flush_before_the_file_is_touched()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        so.data["ini"] = 1;
        so.flush();
        var before = System.IO.File.ReadAllBytes(SavePath(host));
        // Lists nested three deep are a kind the encoder refuses, even when empty. This exception
        // does leave flush, unlike a failed write, and since encoding comes before writing the old
        // file stays whole.
        so.data["deep"] = new List<List<List<int>>>();
        Assert.Throws<NotSupportedException>(() => so.flush());
        Assert.Equal(before, System.IO.File.ReadAllBytes(SavePath(host)));
    }

    [Fact]
    public void Each_save_writes_its_own_records_whole_and_the_one_before_stays_as_the_backup()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        // Tabs, quotes and Japanese text exercise the escaping, and 300 of them make this save far
        // longer than the small one that follows.
        var big = new Dictionary<string, object?>(StringComparer.Ordinal)
        {
            ["ini"] = 1,
            ["testLogs"] = Enumerable.Range(0, 300).Select(i => (string?)("進行度\t目標 & + \"" + i)).ToList(),
            ["money"] = 2.5e300,
        };
        var small = new Dictionary<string, object?>(StringComparer.Ordinal) { ["ini"] = 1, ["名前"] = "水族館" };
        byte[]? before = null;
        // A save shorter than the one before it leaves nothing of the longer one behind.
        foreach (var table in new[] { big, small, big })
        {
            so.data = table;
            Assert.True(so.flush());
            var written = System.IO.File.ReadAllBytes(SavePath(host));
            // Serializing cacheData in one go gives the reference. The file must match it to the
            // byte, however the store put its output together.
            Assert.Equal(System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(so.cacheData!, SaveJsonContext.Relaxed.NewData), written);
            // The first pass has no earlier save to compare the backup with.
            if (before is not null)
                Assert.Equal(before, System.IO.File.ReadAllBytes(Backup(host)));
            Assert.False(System.IO.File.Exists(SavePath(host) + ".tmp"));
            before = written;
        }

        Assert.Equal(2.5e300, new NewDataMoudle().data["money"]);
    }

    /// <summary>
    /// Each name picks a case of the switch below, except "nothing", which matches none and so
    /// flushes an unchanged table again.
    /// </summary>
    public static TheoryData<string> Edits => ["a list changed in place", "a value changed and changed back", "a key removed and put back",
        "a kind changed", "a table changed in place", "a flush that could not encode", "nothing"];

    [Theory]
    [MemberData(nameof(Edits))]
    public void Every_flush_writes_the_table_as_it_is_then_whatever_was_changed_since_the_one_before(string edit)
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        // The locals refer to the very objects stored in the table, so the edits below change a
        // value without the dictionary being touched. A store that only watched for replaced
        // values would miss them.
        var list = new List<int> { 1, 2 };
        var table = new Dictionary<string, object?>(StringComparer.Ordinal) { ["a"] = "1" };
        so.data["ini"] = 1;
        so.data["l"] = list;
        so.data["t"] = table;
        so.data["money"] = 5.0;
        Assert.True(so.flush());
        switch (edit)
        {
            case "a list changed in place":
                list[1] = 7;
                list.Add(-3);
                break;
            case "a value changed and changed back":
                so.data["money"] = 6.0;
                // This flush puts 6 in the file. Without it the value would equal the one last
                // written, and the case would be no different from "nothing".
                Assert.True(so.flush());
                so.data["money"] = 5.0;
                break;
            case "a key removed and put back":
                so.data.Remove("l");
                Assert.True(so.flush());
                so.data["l"] = new List<int> { 1, 2 };
                break;
            case "a kind changed":
                // The number is the same and so is its text, "5"; only the tag changes. The record
                // is still to be written anew, or money would come back as a double.
                so.data["money"] = 5L;
                break;
            case "a table changed in place":
                table["a"] = "2";
                break;
            case "a flush that could not encode":
                so.data["deep"] = new List<List<List<int>>>();
                // This edit falls together with a flush that throws. It must not be taken as
                // written, so the next flush has to bring the 4 to the file.
                list[0] = 4;
                Assert.Throws<NotSupportedException>(() => so.flush());
                so.data.Remove("deep");
                break;
        }

        Assert.True(so.flush());
        var back = new NewDataMoudle().data;
        // Sorted, because a key that was removed and put back need not keep its old place.
        Assert.Equal(so.data.Keys.Order(), back.Keys.Order());
        foreach (var (key, value) in so.data.Where(e => e.Key != "t"))
            Assert.True(MySQLUtility.ValueEquals(value, back[key]), key);
        // A table's values come back as texts.
        Assert.Equal(table, back["t"]);
    }

    [Fact]
    public void The_last_read_copy_is_independent_of_the_live_table()
    {
        using var host = new HeadlessHost();
        var so = new NewDataMoudle();
        var list = new List<int> { 1 };
        so.data["ini"] = 1;
        so.data["l"] = list;
        so.flush();
        // The list is changed after the flush through the same object that the live table holds.
        // If dataLast shared that object, it would show two elements.
        list.Add(2);
        Assert.Equal(new List<int> { 1 }, so.dataLast!["l"]);
    }

    [Theory]
    [InlineData("de-DE", "fr-FR")]
    [InlineData("fr-FR", "en-US")]
    [InlineData("en-US", "de-DE")]
    public void A_save_written_under_one_locale_reads_back_the_same_under_another(string writer, string reader)
    {
        // The culture would outlive this test and could affect others on the same thread, so it is
        // put back in the finally block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            using var host = new HeadlessHost();
            CultureInfo.CurrentCulture = new CultureInfo(writer);
            var so = new NewDataMoudle();
            so.data["ini"] = 1;
            so.data["money"] = 1234567.891;
            so.data["bonus"] = 1.5e-7;
            so.data["f"] = 0.25f;
            so.data["fl"] = new List<float> { 1.5f, -2.25f };
            so.data["t"] = new Dictionary<string, object?> { ["x"] = 0.5 };
            so.flush();
            // German and French write the decimal sign as a comma. The file must have a point
            // under each writer, or the text would depend on the device.
            Assert.DoesNotContain("1234567,891", System.IO.File.ReadAllText(SavePath(host)));

            CultureInfo.CurrentCulture = new CultureInfo(reader);
            var back = new NewDataMoudle().data;
            Assert.Equal(1234567.891, back["money"]);
            Assert.Equal(1.5e-7, back["bonus"]);
            Assert.Equal(0.25f, back["f"]);
            Assert.Equal(new List<float> { 1.5f, -2.25f }, back["fl"]);
            // The double inside the table comes back as text, so its exact spelling is what gets
            // compared, with a point under each writer.
            Assert.Equal("0.5", ((Dictionary<string, object?>)back["t"]!)["x"]);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
