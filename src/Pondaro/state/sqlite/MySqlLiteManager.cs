using Pondaro.Engine;

namespace Pondaro;

/// <summary>Hands out one <see cref="MySQL"/> store per table name, over the database of a scene object's
/// <see cref="SqliteDatabaseManager"/>.</summary>
public static class MySqlLiteManager
{
    /// <summary>The stores made so far, by full table name.</summary>
    private static readonly Dictionary<string, MySQL> mysqls = new(StringComparer.Ordinal);

    static MySqlLiteManager() => SingletonResets.Register(() => mysqls.Clear());

    /// <summary>The store of table "etc_data_" + <paramref name="tableName"/> in the database held by the object
    /// named <paramref name="managerTag"/>; none (with a warning) when that object holds no database manager or the
    /// name is not a plain table name. Later requests for the same table return the same store.</summary>
    public static MySQL? getLocal(string managerTag, string tableName, bool debugMode)
    {
        var manager = FindManager(managerTag);
        if (manager is null)
            return null;
        Log.Info("*****SQLManager..." + manager.SceneObject.Name);
        Log.Info("*****manager.databaseFile:" + manager.databaseFile);
        if (!MySQL.IsValidTableName(tableName))
        {
            Log.Warn($"SQLite: \"{tableName}\" is not a table name (ASCII letters, digits and _ only); no store is made.");
            return null;
        }

        var name = MySQL.TablePrefix + tableName;
        if (mysqls.TryGetValue(name, out var store))
            return store;
        Log.Info("MySQLにテーブル" + name + "を生成します");
        store = new MySQL(manager, tableName, debugMode);
        mysqls[name] = store;
        return store;
    }

    /// <summary>Logs the name of every table of the database held by the object named <paramref name="managerTag"/>.</summary>
    public static void DebugListTables(string managerTag)
    {
        var manager = FindManager(managerTag);
        if (manager is null)
            return;
        foreach (var table in MySQL.ListTableNames(manager))
            Log.Info(table);
    }

    private static SqliteDatabaseManager? FindManager(string managerTag)
    {
        // The engine has no object tags; the object's name stands in for one.
        var manager = SceneObject.Find(managerTag)?.GetComponent<SqliteDatabaseManager>();
        if (manager is null)
            Log.Warn($"SQLManagerが見つかりません: no object \"{managerTag}\" holds a SQLite database manager.");
        return manager;
    }
}
