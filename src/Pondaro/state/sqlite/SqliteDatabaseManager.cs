using System.Data;
using Microsoft.Data.Sqlite;
using Pondaro.Engine;

namespace Pondaro;

/// <summary>Holds one SQLite database file of the data folder and runs statements on it for the key-value store.</summary>
/// <remarks>The connection opens on first use and closes when the component is destroyed. Values reach SQL only as
/// named parameters. While <see cref="RunInTransaction"/> runs, every statement belongs to its transaction.</remarks>
public sealed class SqliteDatabaseManager : Component
{
    /// <summary>The database's file name, relative to the data folder; a name that leads outside it is refused.</summary>
    public string databaseFile = "";

    private SqliteConnection? _connection;
    private SqliteTransaction? _transaction;

    /// <summary>Rows of <paramref name="sql"/>, each made into a record by <paramref name="read"/>.</summary>
    public List<T> Query<T>(string sql, Func<IDataRecord, T> read, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Runs a statement; returns the rows it changed.</summary>
    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    /// <summary>Runs <paramref name="body"/> as one transaction: all of its statements take effect, or none when it throws.</summary>
    public void RunInTransaction(Action body)
    {
        if (_transaction is not null)
        {
            body();
            return;
        }

        using var transaction = _transaction = Connection.BeginTransaction();
        try
        {
            body();
            transaction.Commit();
        }
        finally
        {
            // Disposing an uncommitted transaction rolls it back.
            _transaction = null;
        }
    }

    /// <summary>Closes the file; the next statement opens it again.</summary>
    public void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    protected override void OnDestroy() => Close();

    private SqliteConnection Connection
    {
        get
        {
            if (_connection is not null)
                return _connection;
            var path = DataFolderPath.Resolve(databaseFile) ??
                       throw new InvalidOperationException($"SQLite database \"{databaseFile}\" is not a file name inside the data folder.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Without pooling, closing really lets go of the file.
            var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
            var connection = new SqliteConnection(builder.ToString());
            connection.Open();
            return _connection = connection;
        }
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var command = Connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = _transaction;
        foreach (var (name, value) in args)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
