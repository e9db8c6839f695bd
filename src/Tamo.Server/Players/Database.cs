using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>The server's SQLite database. Statements take their values as the parameters $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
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
            doubled_level INTEGER NOT NULL DEFAULT 1,
            bought_moves  INTEGER NOT NULL DEFAULT 0,
            video_moves   INTEGER NOT NULL DEFAULT 0
        ) STRICT;

        CREATE TABLE IF NOT EXISTS items (
            player_id INTEGER NOT NULL REFERENCES players,
            item_id   INTEGER NOT NULL,
            count     INTEGER NOT NULL CHECK (count >= 0),
            PRIMARY KEY (player_id, item_id)
        ) STRICT;

        CREATE TABLE IF NOT EXISTS orders (
            order_id   TEXT    PRIMARY KEY,
            player_id  INTEGER NOT NULL REFERENCES players,
            product_id TEXT    NOT NULL
        ) STRICT;

        CREATE TABLE IF NOT EXISTS last_answers (
            player_id   INTEGER PRIMARY KEY REFERENCES players,
            request_key BLOB    NOT NULL,
            body        BLOB    NOT NULL
        ) STRICT;
        """;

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
        try
        {
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);

            database._connection.Open();
            if (database.Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
                throw new IOException("The file is damaged.");

            database.Execute(Schema);

            // The databases of earlier versions lack the count of moves bought.
            foreach (var column in (string[])["bought_moves", "video_moves"])
            {
                if (database.Query("SELECT 1 FROM pragma_table_info('players') WHERE name = $1", _ => 1, column) is [])
                    database.Execute($"ALTER TABLE players ADD COLUMN {column} INTEGER NOT NULL DEFAULT 0");
            }

            // Another program that holds the file would fail the first request that writes, far from any word of why.
            database.Execute("BEGIN IMMEDIATE; ROLLBACK;");

            // A device id is all that a login takes.
            if (path is not null && !OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return database;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new ServerStartException(
                $"The saved progress in {path} can't be opened and was left as it is. {failure.Message}", failure);
        }
    }

    public SqliteTransaction BeginTransaction() => _connection.BeginTransaction();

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

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        return command;
    }
}
