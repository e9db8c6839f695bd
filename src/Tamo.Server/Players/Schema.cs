using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tamo.Server;

/// <summary>The shapes that this server has given its database file, and how to tell a file of its own from another's.</summary>
internal static class Schema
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

    /// <summary>The version of the file that this server writes.</summary>
    public static int Latest => Steps.Length;

    /// <summary>What a file of each version looks like, as <see cref="Outline"/> gives it.</summary>
    private static readonly Lazy<string[]> Shapes = new(() =>
    {
        using var database = Database.Empty();
        return [.. Steps.Select(step => { database.Execute(step); return Outline(database); })];
    });

    /// <summary>The statements that bring a file of that version up to the latest.</summary>
    public static ReadOnlySpan<string> StepsFrom(int version) => Steps.AsSpan(version);

    /// <summary>The steps that the file has taken; a file that this server did not write is refused unchanged.</summary>
    public static int VersionOf(Database database)
    {
        var (outline, marked) = (Outline(database), database.UserVersion);
        var shapes = Shapes.Value;
        if (marked == 0)
        {
            if (outline.Length == 0)
                return 0;
            if (Array.IndexOf(shapes, outline) is var found and >= 0)
                return found + 1;
        }
        else if (marked > 0 && marked <= shapes.Length && shapes[marked - 1] == outline)
        {
            return (int)marked;
        }

        throw new IOException(
            marked > shapes.Length ? "A newer version of this game's server wrote it." : "This game's server did not write it.");
    }

    /// <summary>
    /// The tables, columns, keys and indexes of the file, as one text. What SQLite keeps of its own accord is left out,
    /// and so is the text of each table's definition, which a change of columns rewrites.
    /// </summary>
    private static string Outline(Database database)
    {
        var outline = new StringBuilder();
        var objects = database.Query(
            "SELECT type, name, tbl_name FROM sqlite_schema WHERE name NOT LIKE 'sqlite_stat%' ORDER BY type, name",
            row => (Type: row.GetString(0), Name: row.GetString(1), Table: row.GetString(2)));
        foreach (var (type, name, table) in objects)
        {
            outline.AppendLine($"{type} {name} on {table}");
            if (type != "table")
                continue;

            var strict = database.Query(
                "SELECT strict FROM pragma_table_list WHERE name = $1", row => row.GetInt64(0), name);
            outline.AppendLine($"  strict {string.Join(',', strict)}");
            foreach (var column in database.Query("SELECT * FROM pragma_table_xinfo($1)", Row, name))
                outline.AppendLine($"  column {column}");
            foreach (var key in database.Query("SELECT * FROM pragma_foreign_key_list($1)", Row, name))
                outline.AppendLine($"  reference {key}");
        }

        return outline.ToString();
    }

    private static string Row(SqliteDataReader row) => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(field =>
        row.IsDBNull(field) ? "null" : Convert.ToString(row.GetValue(field), CultureInfo.InvariantCulture)));
}
