/*
 * Exercises the SQLite key-value store from end to end: values put in a store's data table are
 * encoded by SaveRecordCodec, flushed as rows of key, value and type, and read back through a
 * separate connection or a reopened store. Each test gets its own host and a scene object carrying
 * the SqliteDatabaseManager through which MySqlLiteManager.getLocal finds the database. Stores are
 * kept between calls, so a reload from the file needs the scene object destroyed and the
 * singletons reset first. The tests cover which rows a flush touches, failed flushes, hostile
 * names and text, and rows that cannot be decoded.
 */
using Microsoft.Data.Sqlite;
using Pondaro.Engine;

namespace Pondaro.Tests;

public class MySQLTests : IDisposable
{
    private const string Tag = "SQLiteManager";
    private const string DatabaseFile = "kv/store.db";

    /// <summary>
    /// A field initialiser runs before the constructor body, so the host is already up when the
    /// constructor resets the singletons and adds the manager.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public MySQLTests()
    {
        // Drops what an earlier test left in static state, so that getLocal cannot return a store
        // bound to another host's folder.
        SingletonResets.ResetAll();
        AddManager();
    }

    public void Dispose()
    {
        SingletonResets.ResetAll();
        _host.Dispose();
    }

    private string DatabasePath => Path.Combine(_host.DataFolder, DatabaseFile);

    private static SqliteDatabaseManager AddManager(string file = DatabaseFile)
    {
        var manager = new SceneObject(Tag).AddComponent<SqliteDatabaseManager>();
        // The name is set only after the component is attached, so it has to be read no earlier
        // than the first request for a store. The test of outside paths relies on that: its error
        // comes from getLocal, not from here.
        manager.databaseFile = file;
        return manager;
    }

    /// <summary>
    /// The name given here is prefixed in the file: "save" is stored as the table etc_data_save,
    /// which is what Rows reads by default.
    /// </summary>
    private static MySQL Store(string table = "save") => MySqlLiteManager.getLocal(Tag, table, debugMode: false)!;

    /// <summary>A store made again from the file, as the next run would make it.</summary>
    private static MySQL Reopen(string table = "save")
    {
        // Without the destroy and the reset, getLocal could hand back the store still in memory,
        // and the test would prove nothing about the file.
        SceneObject.DestroyImmediate(SceneObject.Find(Tag));
        SingletonResets.ResetAll();
        AddManager();
        return Store(table);
    }

    /// <summary>A plain connection of our own to the store's file.</summary>
    private SqliteConnection OpenFile()
    {
        // Pooling is off so that disposing the connection really closes the file, and read-only
        // mode fails on a missing file instead of creating an empty one.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DatabasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>The rows of a table, read through <see cref="OpenFile"/>.</summary>
    private List<(string Key, string? Value, string? Type)> Rows(string table = "etc_data_save")
    {
        using var connection = OpenFile();
        using var command = connection.CreateCommand();
        // A table name cannot be bound as a parameter, so it is written into the text. SQLite's
        // default order compares bytes, which for the ASCII keys used here agrees with
        // StringComparer.Ordinal in the expected lists.
        command.CommandText = $"SELECT key, value, type FROM {table} ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string?, string?)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetString(1), reader.IsDBNull(2) ? null : reader.GetString(2)));
        return rows;
    }

    /// <summary>
    /// Gives nothing unless traceFlush was set before the flush, so a test that expects no writes
    /// must switch it on first or it would pass without proof. A removed key leaves no line with
    /// either mark; only the rows show that it is gone.
    /// </summary>
    private List<string> Written() =>
        _host.LogSink.Lines.Where(l => l.StartsWith("【 新規 】") || l.StartsWith("【 更新 】")).ToList();

    /// <summary>
    /// Holds one value for each shape to be kept: the long is too big for an int, one inner list is
    /// empty, the table's keys are out of order, and the name would end the statement early if it
    /// were pasted into SQL.
    /// </summary>
    private static Dictionary<string, object?> Sample() => new()
    {
        ["ini"] = 1,
        ["money"] = 2000.0,
        ["lastTime"] = 63_900_000_000_000L,
        ["tankLevels"] = new List<int> { 2, 0, -1 },
        ["testLogs"] = new List<string?> { "a", "水族館" },
        ["grid"] = new List<List<int>> { new() { 1, 2 }, new() },
        ["table"] = new Dictionary<string, object?> { ["b"] = "2", ["a"] = "1" },
        ["name"] = "it's'); DROP TABLE etc_data_save; --",
        ["none"] = null,
    };

    private static MySQL FlushedSample()
    {
        var store = Store();
        foreach (var (key, value) in Sample())
            store.data[key] = value;
        store.flush();
        return store;
    }

    [Fact]
    public void A_flush_writes_plain_rows_of_key_value_and_type_that_the_codec_made()
    {
        FlushedSample();

        using var connection = OpenFile();
        using var schema = connection.CreateCommand();
        schema.CommandText = "SELECT sql FROM sqlite_master WHERE type = 'table' AND name = 'etc_data_save'";
        Assert.Equal("CREATE TABLE etc_data_save (key TEXT NOT NULL PRIMARY KEY ASC, value TEXT, type TEXT)", schema.ExecuteScalar());

        // The expected rows come from the codec itself, so this compares the store with the codec
        // only. The two literal rows further down pin the text form as well.
        var expected = Sample().Select(kv => SaveRecordCodec.createRecord(kv.Key, kv.Value))
            .Select(r => (r.key!, r.value, r.type)).OrderBy(r => r.Item1, StringComparer.Ordinal);
        Assert.Equal(expected, Rows());
        // Each item ends with a line break, the last one too, so 2, 0, -1 becomes "2\n0\n-1\n".
        Assert.Contains(("tankLevels", "2\n0\n-1\n", "VI"), Rows());
        // A none is stored as the text "null" with type P, not as an SQL NULL.
        Assert.Contains(("none", "null", "P"), Rows());
    }

    [Fact]
    public void A_reload_gives_back_every_value_with_its_kind_and_a_flush_after_it_writes_nothing()
    {
        var store = FlushedSample();

        // The reloaded store has to be another object, or the comparison would only look at the
        // values that were put in.
        var again = Reopen();
        Assert.NotSame(store, again);
        var expected = Sample();
        expected.Remove("none"); // a none reads back as an absent key, as in the JSON save
        expected["table"] = new Dictionary<string, object?> { ["a"] = "1", ["b"] = "2" }; // written sorted
        Assert.Equal(expected.Keys.Order(), again.data.Keys.Order());
        foreach (var (key, value) in expected)
            Assert.True(MySQLUtility.ValueEquals(value, again.data[key]), key);

        // The flush compares against what was loaded, so a value that came back with another kind
        // or content would show up here as an update.
        again.traceFlush = true;
        again.flush();
        Assert.Empty(Written());
    }

    [Fact]
    public void A_flush_writes_only_new_changed_and_removed_keys()
    {
        var store = Store();
        store.data["same"] = new List<int> { 1, 2 };
        store.data["grows"] = new List<int> { 1 };
        store.data["kind"] = 5;
        store.data["gone"] = "x";
        store.data["nulled"] = 3;
        store.flush();
        // Tracing starts after the first flush, so its five new rows do not appear in Written.
        store.traceFlush = true;

        ((List<int>)store.data["grows"]!).Add(2);
        store.data["kind"] = 5L; // the same text, another kind
        store.data.Remove("gone");
        store.data["nulled"] = null;
        store.data["new"] = 1.5;
        store.flush();

        // Each line is cut at the first を, which leaves the mark and the key. "gone" has no line
        // here and "same" was not touched; the row check after this covers both.
        Assert.Equal(["【 新規 】new", "【 更新 】grows", "【 更新 】kind", "【 更新 】nulled"],
            Written().Select(l => l[..l.IndexOf('を')]).Order(StringComparer.Ordinal));
        Assert.Equal(
            [("grows", "1\n2\n", "VI"), ("kind", "5", "PL"), ("new", "1.5", "PD"), ("nulled", "null", "P"), ("same", "1\n2\n", "VI")],
            Rows());

        // A key holding none is written again on every flush; nothing else is.
        _host.LogSink.Clear();
        store.flush();
        Assert.Equal(["【 更新 】nulledを更新保存します。: null"], Written());
    }

    [Fact]
    public void A_flush_that_fails_part_way_writes_nothing_and_the_next_one_writes_it_all()
    {
        var store = Store();
        store.data["kept"] = 1;
        store.flush();
        store.data["kept"] = 2;
        store.data["added"] = 3;
        store.data["deep"] = new List<List<List<int>>> { new() { new() { 1 } } }; // three levels cannot be encoded

        // Whatever order the keys are taken in, neither the changed "kept" nor the new "added" may
        // reach the file once "deep" has failed, so the old row with 1 is all there is.
        Assert.Throws<NotSupportedException>(store.flush);
        Assert.Equal([("kept", "1", "PI")], Rows());

        // The failed flush must not have noted "kept" and "added" as saved, or this one would skip
        // them.
        store.data.Remove("deep");
        store.flush();
        Assert.Equal([("added", "3", "PI"), ("kept", "2", "PI")], Rows());
    }

    /// <summary>
    /// "x\n" catches a pattern that ends in $, which also matches before a final line break, and
    /// "名前" catches a check that takes any Unicode letter.
    /// </summary>
    public static TheoryData<string> HostileNames => new()
    {
        "", "a b", "x; DROP TABLE etc_data_save", "x'--", "x\"y", "a-b", "名前", "x\n", "../x",
    };

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_table_name_outside_letters_digits_and_underscore_is_refused(string name)
    {
        // Makes sure the table is there though it holds nothing; otherwise the SELECT in Rows
        // would throw instead of returning no rows.
        Store().flush(); // the table a hostile name would aim at

        Assert.Null(MySqlLiteManager.getLocal(Tag, name, debugMode: false));
        Assert.Contains(_host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("is not a table name"));
        // The constructor refuses the name by itself, so going round getLocal, which only warns
        // and returns null, does not get past the rule.
        Assert.Throws<ArgumentException>(() => new MySQL(SceneObject.Find(Tag)!.GetComponent<SqliteDatabaseManager>()!, name, false));
        Assert.Empty(Rows());
    }

    [Fact]
    public void Keys_and_values_are_stored_as_given_whatever_they_hold()
    {
        const string key = "k'); DELETE FROM etc_data_save; --";
        var store = Store();
        store.data[key] = "v' OR '1'='1";
        store.data["other"] = 1;
        store.flush();
        // Sends the key through the delete as well as the insert. If its text ran as SQL, the row
        // of "other" would vanish with it.
        store.data.Remove(key);
        store.flush();

        Assert.Equal([("other", "1", "PI")], Rows());
        store.data[key] = "\"; DROP TABLE x";
        store.flush();
        Assert.Equal("\"; DROP TABLE x", Reopen().data[key]);
    }

    [Fact]
    public void The_same_table_gives_the_same_store_and_clear_empties_it()
    {
        var store = Store();
        Assert.Same(store, Store());
        // Stores are kept per table name, so another name on the same manager gives another store.
        Assert.NotSame(store, Store("other"));
        store.data["a"] = 1;
        store.flush();

        store.clear();
        Assert.Empty(store.data);
        // No flush comes between, so clear has to empty the table in the file as well as the data
        // in memory.
        Assert.Empty(Rows());
        Assert.Empty(Reopen().data);
    }

    [Fact]
    public void Without_a_manager_object_there_is_no_store()
    {
        Assert.Null(MySqlLiteManager.getLocal("NoSuchObject", "save", false));
        // An object that exists but carries no manager is a case of its own, apart from a name
        // that is not found.
        new SceneObject("Bare");
        Assert.Null(MySqlLiteManager.getLocal("Bare", "save", false));
        MySqlLiteManager.DebugListTables("Bare");
        // One warning comes from each of the two getLocal calls and one from DebugListTables,
        // which must return quietly too.
        Assert.Equal(3, _host.LogSink.Entries.Count(e => e.Level == LogLevel.Warning && e.Line.Contains("SQLManager")));
    }

    [Theory]
    [InlineData("../outside.db")]
    [InlineData("kv/../../outside.db")]
    [InlineData("/tmp/pondaro-outside.db")]
    [InlineData("")]
    public void A_database_file_outside_the_data_folder_is_never_opened(string file)
    {
        // The constructor has already added a manager with a good file name under the same tag, so
        // it must go first or the lookup could find that one.
        SceneObject.DestroyImmediate(SceneObject.Find(Tag));
        AddManager(file);

        // A bad file name throws, unlike a bad table name, for which getLocal returns null.
        var error = Assert.Throws<InvalidOperationException>(() => MySqlLiteManager.getLocal(Tag, "save", false));
        Assert.Contains("inside the data folder", error.Message);
        // Both relative names lead to the data folder's parent, so this is where a file would turn
        // up.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(_host.DataFolder)!, "outside.db")));
        Assert.False(File.Exists("/tmp/pondaro-outside.db"));
    }

    [Fact]
    public void Rows_that_cannot_be_read_are_skipped_with_a_trace_and_bad_numbers_read_as_0()
    {
        var store = Store();
        // InsertRecord takes the row as given, without the codec, which allows types and values
        // that a flush would not write.
        store.InsertRecord(new etc_data { key = "odd", value = "1", type = "VD" });
        store.InsertRecord(new etc_data { key = "bad", value = "x", type = "PI" });
        store.InsertRecord(new etc_data { key = "nested", value = "&key1=a&key2=b&value=1\t&x=1&y=2\t\n", type = "AA" });
        store.InsertRecord(new etc_data { key = "nothing", value = null, type = null });
        // The same steps as Reopen, written out because the store must be opened with debugMode on
        // to give the traces checked below.
        SceneObject.DestroyImmediate(SceneObject.Find(Tag));
        SingletonResets.ResetAll();
        AddManager();

        var again = MySqlLiteManager.getLocal(Tag, "save", debugMode: true)!;
        // An unknown type and a null type drop the row. A known type with a bad number keeps its
        // key and reads as 0, with a warning that names the key.
        Assert.Equal(["bad", "nested"], again.data.Keys.Order());
        Assert.Equal(0, again.data["bad"]);
        var log = _host.LogSink.Lines.ToList();
        Assert.Contains("oddのデータ形式:VDは読み取れませんでした", log);
        Assert.Contains("nothingのデータ形式:は読み取れませんでした", log);
        Assert.Contains(_host.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Line.Contains("\"bad\""));
        // These traces come from the "nested" row: the part after its first tab, &x=1&y=2, is
        // reported whole and also as single pairs, such as y with 2.
        Assert.Contains("デフォルトデータ:&x=1&y=2", log);
        Assert.Contains("key:y value:2", log);
        Assert.Contains("-------PARSE RESULT-------", log);
    }
}
