using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>The server's SQLite database. Statements take their values as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection _connection;

    // Only the one game uses the file, so a lock that lasts is another program's, and waiting long for it helps nobody:
    // the game's start would only take that much longer to say why it can't.
    private const int BusySeconds = 2;

    private Database(string source)
    {
        _connection = new(new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        }.ToString());
        _connection.CreateFunction(DeviceId.SqlFunction, (string id) => DeviceId.Canonical(id), isDeterministic: true);
    }

    /// <param name="path">The file, which is made when it is missing. Null opens a database in memory.</param>
    /// <param name="room">How many pages the file may grow by, as a disk with that much room would let it. Null: any.</param>
    public static Database Open(string? path, int? room = null)
    {
        var database = new Database(path ?? ":memory:");
        var isNew = path is not null && !File.Exists(path);
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);

            database._connection.Open();
            if (room is { } pages)
                database.LimitGrowth(pages);
            if (database.Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
                throw new IOException("The file is damaged.");

            var from = Schema.VersionOf(database);

            // Another program that holds the file would fail the first request that writes, far from any word of why.
            database.Execute("BEGIN IMMEDIATE; ROLLBACK;");
            if (from < Schema.Latest || database.UserVersion == 0)
                database.Upgrade(from);

            // A device id is all that a login takes.
            if (path is not null && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return database;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();

            // A file that this start made, and could write nothing to (on a full disk, say), is no one's progress.
            if (isNew && new FileInfo(path!) is { Exists: true, Length: 0 } made)
                made.Delete();
            throw new ServerStartException(
                $"The saved progress in {path} can't be opened and was left as it is. {failure.Message}", failure);
        }
    }

    public SqliteTransaction BeginTransaction() => _connection.BeginTransaction();

    /// <summary>How many rows have been written since the file was opened.</summary>
    public long Changes => Query("SELECT total_changes()", row => row.GetInt64(0)).Single();

    /// <summary>Lets the file grow by no more than this many pages, as a disk with that much room would.</summary>
    internal void LimitGrowth(int pages)
    {
        var size = Query("PRAGMA page_count", row => row.GetInt64(0)).Single();
        Execute($"PRAGMA max_page_count = {size + pages}");
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
            rows.Add(read(row));

        return rows;
    }

    public void Dispose() => _connection.Dispose();

    /// <summary>The version that the file says it has; 0 for none.</summary>
    public long UserVersion => Query("PRAGMA user_version", row => row.GetInt64(0)).Single();

    /// <summary>A database in memory, with nothing in it.</summary>
    public static Database Empty()
    {
        var database = new Database(":memory:");
        database._connection.Open();
        return database;
    }

    // One transaction, so that a start cut short by a kill or a full disk leaves the file as it found it (a new one
    // empty, which the next start takes up afresh), never half made and so refused as another program's.
    private void Upgrade(int from)
    {
        using var transaction = BeginTransaction();
        foreach (var step in Schema.StepsFrom(from))
            Execute(step);
        Execute($"PRAGMA user_version = {Schema.Latest}");
        transaction.Commit();
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        return command;
    }
}
