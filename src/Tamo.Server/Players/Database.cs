using System.Text;
using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>The server's SQLite database. Statements take their values as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Every shape that this server has given its file, oldest first: each step turns the one before into the next, and
    /// the file records in its user version how many it has taken. Files from before that mark carry none.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE players (
            id            INTEGER PRIMARY KEY,
            device_id     TEXT    NOT NULL UNIQUE,
            token_hash    BLOB    UNIQUE,
            created       TEXT    NOT NULL,
            updated       TEXT    NOT NULL,
            level         INTEGER NOT NULL DEFAULT 1,
            jewels        INTEGER NOT NULL DEFAULT 0 CHECK (jewels >= 0),
            spent_cents   INTEGER NOT NULL DEFAULT 0,
            attempt       INTEGER NOT NULL DEFAULT 0,
            clear_level   INTEGER,
            clear_jewels  INTEGER,
            clear_doubled INTEGER,
            gift_level    INTEGER NOT NULL DEFAULT 1,
            doubled_level INTEGER NOT NULL DEFAULT 1
        ) STRICT;

        CREATE TABLE items (
            player_id INTEGER NOT NULL REFERENCES players,
            item_id   INTEGER NOT NULL,
            count     INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (player_id, item_id)
        ) STRICT;

        CREATE TABLE orders (
            order_id   TEXT    PRIMARY KEY,
            player_id  INTEGER NOT NULL REFERENCES players,
            product_id TEXT    NOT NULL
        ) STRICT;
        """,
        """
        CREATE TABLE last_answers (
            player_id   INTEGER PRIMARY KEY REFERENCES players,
            request_key BLOB    NOT NULL,
            body        BLOB    NOT NULL
        ) STRICT;
        """,
        "ALTER TABLE players ADD COLUMN bought_moves INTEGER NOT NULL DEFAULT 0",
        "ALTER TABLE players ADD COLUMN video_moves INTEGER NOT NULL DEFAULT 0",
    ];

    /// <summary>What a file of each version looks like, as <see cref="Outline"/> gives it.</summary>
    private static readonly Lazy<string[]> Shapes = new(() =>
    {
        using var database = new Database(":memory:");
        database._connection.Open();
        return [.. Steps.Select(step => { database.Execute(step); return database.Outline(); })];
    });

    private readonly SqliteConnection _connection;

    // Only the one game uses the file, so a lock that lasts is another program's, and waiting long for it helps nobody:
    // the game's start would only take that much longer to say why it can't.
    private const int BusySeconds = 2;

    private Database(string source) => _connection = new(new SqliteConnectionStringBuilder
    {
        DataSource = source,
        Pooling = false,
        DefaultTimeout = BusySeconds,
    }.ToString());

    /// <param name="path">The file, which is made when it is missing. Null opens a database in memory.</param>
    public static Database Open(string? path)
    {
        var database = new Database(path ?? ":memory:");
        var isNew = path is not null && !File.Exists(path);
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);

            database._connection.Open();
            if (database.Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
                throw new IOException("The file is damaged.");

            var from = database.VersionOf();

            // Another program that holds the file would fail the first request that writes, far from any word of why.
            database.Execute("BEGIN IMMEDIATE; ROLLBACK;");
            if (from < Steps.Length || database.UserVersion == 0)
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

    private long UserVersion => Query("PRAGMA user_version", row => row.GetInt64(0)).Single();

    /// <summary>The steps that the file has taken; a file that this server did not write is refused unchanged.</summary>
    private int VersionOf()
    {
        var (outline, marked) = (Outline(), UserVersion);
        var shapes = Shapes.Value;
        if (marked == 0)
        {
            if (outline.Length == 0)
                return 0;
            if (Array.IndexOf(shapes, outline) is var found and >= 0)
                return found + 1;
        }
        else if (marked <= shapes.Length && shapes[marked - 1] == outline)
        {
            return (int)marked;
        }

        throw new IOException("This game's server did not write it.");
    }

    private void Upgrade(int from)
    {
        using var transaction = BeginTransaction();
        foreach (var step in Steps.AsSpan(from))
            Execute(step);
        Execute($"PRAGMA user_version = {Steps.Length}");
        transaction.Commit();
    }

    /// <summary>
    /// The tables, columns, keys and indexes of the file, as one text. What SQLite keeps of its own accord is left out,
    /// and so is the text of each table's definition, which a change of columns rewrites.
    /// </summary>
    private string Outline()
    {
        var outline = new StringBuilder();
        var objects = Query(
            "SELECT type, name, tbl_name FROM sqlite_schema WHERE name NOT LIKE 'sqlite_stat%' ORDER BY type, name",
            row => (Type: row.GetString(0), Name: row.GetString(1), Table: row.GetString(2)));
        foreach (var (type, name, table) in objects)
        {
            outline.AppendLine($"{type} {name} on {table}");
            if (type != "table")
                continue;

            var strict = Query("SELECT strict FROM pragma_table_list WHERE name = $1", row => row.GetInt64(0), name);
            outline.AppendLine($"  strict {string.Join(',', strict)}");
            foreach (var column in Query("SELECT * FROM pragma_table_xinfo($1)", Row, name))
                outline.AppendLine($"  column {column}");
            foreach (var key in Query("SELECT * FROM pragma_foreign_key_list($1)", Row, name))
                outline.AppendLine($"  reference {key}");
        }

        return outline.ToString();
    }

    private static string Row(SqliteDataReader row) =>
        string.Join('|', Enumerable.Range(0, row.FieldCount).Select(field => row.IsDBNull(field) ? "null" : row.GetValue(field)));

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        return command;
    }
}
