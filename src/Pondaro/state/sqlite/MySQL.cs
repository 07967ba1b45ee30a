using System.Collections;
using System.Data;
using Microsoft.Data.Sqlite;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>A save store in one SQLite table of key, value and type rows; a flush writes only what changed since
/// the last one.</summary>
/// <remarks>The records are encoded as the JSON save's are (<see cref="SaveRecordCodec"/>). Only a table name that
/// <see cref="IsValidTableName"/> passed is ever spliced into SQL; keys and values travel as parameters.</remarks>
public sealed class MySQL
{
    public const string TablePrefix = "etc_data_";

    private const string TableListQuery = "SELECT name FROM sqlite_master WHERE type = 'table'";

    private readonly SqliteDatabaseManager manager;
    private readonly string name;
    private Dictionary<string, object?> _data = NewTable();
    private Dictionary<string, object?>? dataLast;

    /// <summary>Log every insert and update of a flush.</summary>
    public bool traceFlush;

    /// <summary>Log the store's progress through <see cref="trace"/>.</summary>
    public bool debuging;

    /// <summary>Opens (and if need be creates) the table "etc_data_" + <paramref name="tableName"/> and loads it.</summary>
    /// <exception cref="ArgumentException">The name is not made of ASCII letters, digits and underscores.</exception>
    public MySQL(SqliteDatabaseManager manager, string tableName, bool debug)
    {
        if (!IsValidTableName(tableName))
            throw new ArgumentException($"\"{tableName}\" is not a table name (ASCII letters, digits and _ only).", nameof(tableName));
        debuging = debug;
        this.manager = manager;
        name = TablePrefix + tableName;
        trace("MySQL " + name + " 初期化開始");

        if (!ListTables().Contains(name))
        {
            trace(name + " テーブルは未作成です");
            manager.Execute("CREATE TABLE IF NOT EXISTS " + name + " (key TEXT NOT NULL PRIMARY KEY ASC, value TEXT, type TEXT)");
        }

        if (dataLast is null)
        {
            trace("nullなのでLoadします");
            load();
        }

        if (debuging)
            trace("dataLast:" + DescribeTable(dataLast!));
        trace("MySQL " + name + " 初期化完了");
    }

    /// <summary>The live table, as in the JSON save store.</summary>
    public Dictionary<string, object?> data
    {
        get => _data;
        set => _data = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The SQLite table's full name.</summary>
    public string TableName => name;

    /// <summary>True for a non-empty name of ASCII letters, digits and underscores only: the one form of a name
    /// that is safe to join into a statement.</summary>
    public static bool IsValidTableName(string? tableName)
    {
        if (string.IsNullOrEmpty(tableName))
            return false;
        foreach (var c in tableName)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
                return false;
        }

        return true;
    }

    /// <summary>Reads every row into the table; rows whose tag cannot be read are skipped.</summary>
    public void load()
    {
        trace("データをロード");
        var table = NewTable();
        foreach (var record in SelectAll())
        {
            var key = record.key!;
            trace(key + "をロード type" + record.type);
            if (!SaveRecordCodec.TryDecode(record, out var value, out var bad))
            {
                trace(key + "のデータ形式:" + record.type + "は読み取れませんでした");
                continue;
            }

            if (bad > 0)
                Log.Warn($"SQLite table {name}: row \"{key}\" ({record.type}) has {bad} piece(s) that did not read as written; they read as 0.");
            if (debuging && record.type is "A" or "AA")
                TraceParsedTable(record, (Dictionary<string, object?>)value!);
            table[key] = value;
        }

        dataLast = table;
        data = MySQLUtility.DeepCopy(table);
    }

    /// <summary>Writes what changed since the last load or flush, as one transaction: rows of new keys are inserted,
    /// rows of changed keys updated and rows of removed keys deleted.</summary>
    /// <remarks>A key whose value is none is rewritten on every flush. When a value cannot be encoded, or a statement
    /// fails, nothing of the flush is written and the error reaches the caller.</remarks>
    public void flush()
    {
        var last = dataLast ?? NewTable();
        manager.RunInTransaction(() =>
        {
            var stored = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in SelectAll())
                stored.Add(row.key!);
            foreach (var (key, value) in data)
            {
                var record = createRecord(key);
                if (!stored.Contains(key))
                {
                    if (traceFlush)
                        Log.Info("【 新規 】" + key + "を新規保存します。: " + record.value);
                    InsertRecord(record);
                    continue;
                }

                if (value is not null && last.TryGetValue(key, out var before) && before is not null && MySQLUtility.ValueEquals(value, before))
                    continue;
                if (traceFlush)
                    Log.Info("【 更新 】" + key + "を更新保存します。: " + record.value);
                UpdateRecord(record);
            }

            foreach (var key in last.Keys)
            {
                if (!data.ContainsKey(key))
                    DeleteRecord(key);
            }
        });
        dataLast = MySQLUtility.DeepCopy(data);
    }

    /// <summary>Deletes every row, then empties the table.</summary>
    public void clear()
    {
        manager.Execute("DELETE FROM " + name);
        data = NewTable();
        dataLast = NewTable();
    }

    public void InsertRecord(etc_data record) =>
        manager.Execute("INSERT INTO " + name + " (key,value,type) VALUES ($key, $value, $type)",
            ("$key", record.key), ("$value", record.value), ("$type", record.type));

    public void UpdateRecord(etc_data record) =>
        manager.Execute("UPDATE " + name + " SET value = $value, type = $type WHERE key = $key",
            ("$value", record.value), ("$type", record.type), ("$key", record.key));

    public void DeleteRecord(etc_data record) => DeleteRecord(record.key!);

    public void DeleteRecord(string key) => manager.Execute("DELETE FROM " + name + " WHERE key = $key", ("$key", key));

    /// <summary>Logs every row of the table.</summary>
    public void dispRecords()
    {
        Log.Info("-------- " + name + " Data-------");
        foreach (var record in SelectAll())
            Log.Info(record.key + " " + record.value + " " + record.type);
        Log.Info(new string('-', 30));
    }

    public void trace(string text)
    {
        if (debuging)
            Log.Info(text);
    }

    /// <summary>The same table keyed by text, nested tables included.</summary>
    public static Dictionary<string, object?> hashtableToDictionary(IDictionary table)
    {
        var result = NewTable();
        foreach (DictionaryEntry entry in table)
        {
            var key = SaveRecordCodec.ToText(entry.Key);
            result[key] = entry.Value is IDictionary inner ? hashtableToDictionary(inner) : entry.Value;
        }

        return result;
    }

    /// <summary>Walks the nested tables of a table; it logs nothing.</summary>
    public static void DebugDictionary(IDictionary table)
    {
        foreach (DictionaryEntry entry in table)
        {
            if (entry.Value is IDictionary inner)
                DebugDictionary(inner);
        }
    }

    /// <summary>The names of the database's tables; a failed query is logged and gives none.</summary>
    internal static List<string> ListTableNames(SqliteDatabaseManager manager)
    {
        try
        {
            return manager.Query(TableListQuery, r => new Table { name = r.GetString(r.GetOrdinal("name")) })
                .Select(t => t.name!).ToList();
        }
        catch (SqliteException e)
        {
            Log.Error($"SQLite table list could not be read: {e.Message}");
            return [];
        }
    }

    private List<string> ListTables() => ListTableNames(manager);

    private List<etc_data> SelectAll() => manager.Query("SELECT * FROM " + name, ReadRecord);

    private static etc_data ReadRecord(IDataRecord row) => new()
    {
        key = Column(row, "key"),
        value = Column(row, "value"),
        type = Column(row, "type"),
    };

    private static string? Column(IDataRecord row, string column)
    {
        var i = row.GetOrdinal(column);
        return row.IsDBNull(i) ? null : row.GetString(i);
    }

    private etc_data createRecord(string key)
    {
        var value = data[key];
        if (debuging)
        {
            if (value is null)
            {
                trace("チェック対象key [" + key + "] == null");
            }
            else
            {
                trace("チェック対象key [" + key + "]" + value.GetType().Name);
                if (value.GetType() != typeof(Dictionary<string, object?>) && value.GetType().IsGenericType)
                    trace(key + "はList形式です");
            }
        }

        var record = SaveRecordCodec.createRecord(key, value);
        if (record.type is "A" or "AA")
            trace("obj.valueCode: " + record.value);
        return record;
    }

    // The codec skips a tab-ended piece of a nested-table line that lacks "&key1="; its pairs are only shown.
    private void TraceParsedTable(etc_data record, Dictionary<string, object?> parsed)
    {
        if (record.type == "AA")
        {
            foreach (var line in (record.value ?? "").Replace("\r\n", "\n").Split('\n'))
            {
                if (!line.Contains('\t'))
                    continue;
                foreach (var piece in line.Split('\t'))
                {
                    if (piece.Length == 0 || piece.Contains("&key1=", StringComparison.Ordinal))
                        continue;
                    trace("デフォルトデータ:" + piece);
                    foreach (var pair in piece.Split('&', StringSplitOptions.RemoveEmptyEntries))
                    {
                        var eq = pair.IndexOf('=');
                        if (eq >= 0)
                            trace("key:" + pair[..eq] + " value:" + pair[(eq + 1)..]);
                    }
                }
            }
        }

        trace("-------PARSE RESULT-------");
        foreach (var (key, value) in parsed)
            trace("key:" + key + " value:" + DescribeValue(value));
        trace("-------PARSE END-------");
    }

    private static string DescribeTable(Dictionary<string, object?> table) =>
        "{ " + string.Join(" , ", table.Select(kv => kv.Key + ":" + DescribeValue(kv.Value))) + " }";

    private static string DescribeValue(object? value) => value switch
    {
        null => "null",
        Dictionary<string, object?> inner => DescribeTable(inner),
        IEnumerable items and not string => LogWrapper.Format([items]),
        _ => SaveRecordCodec.ToText(value),
    };

    private static Dictionary<string, object?> NewTable() => new(StringComparer.Ordinal);
}
