/*
 * Prepares a database file with plain SQL or with a server of its own, then starts a GameServer on
 * it and checks whether the file is taken up or refused. What decides is both the tables and the
 * number in SQLite's user_version, which is 0 in a file that never set it. A server or connection
 * has to let go of the file before a test alters, reads or deletes it, hence the nested using
 * blocks and the clearing of connection pools.
 */
using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

/// <summary>
/// The server takes up a database file that it wrote itself, in any of its versions, and no other: a file of another
/// program's, or one that has been changed by hand, is refused at the start and left exactly as it was.
/// </summary>
public sealed class DatabaseFileTests : ServerFolderTests
{
    // The tables as the first version of the server made them; later versions added the rest.
    private const string FirstTables = """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY, device_id TEXT NOT NULL UNIQUE, token_hash BLOB UNIQUE, created TEXT NOT NULL,
            updated TEXT NOT NULL, level INTEGER NOT NULL DEFAULT 1, jewels INTEGER NOT NULL DEFAULT 0 CHECK (jewels >= 0),
            spent_cents INTEGER NOT NULL DEFAULT 0, attempt INTEGER NOT NULL DEFAULT 0, clear_level INTEGER,
            clear_jewels INTEGER, clear_doubled INTEGER, gift_level INTEGER NOT NULL DEFAULT 1,
            doubled_level INTEGER NOT NULL DEFAULT 1
        ) STRICT;
        CREATE TABLE items (
            player_id INTEGER NOT NULL REFERENCES players, item_id INTEGER NOT NULL,
            count INTEGER NOT NULL CHECK (count >= 0), PRIMARY KEY (player_id, item_id)
        ) STRICT;
        CREATE TABLE orders (
            order_id TEXT PRIMARY KEY, player_id INTEGER NOT NULL REFERENCES players, product_id TEXT NOT NULL
        ) STRICT;
        """;

    /// <summary>
    /// This and the two columns below are later additions in the order they came; an earlier file
    /// has the first tables and a leading run of them.
    /// </summary>
    private const string LastAnswers = """
        CREATE TABLE last_answers (
            player_id INTEGER PRIMARY KEY REFERENCES players, request_key BLOB NOT NULL, body BLOB NOT NULL
        ) STRICT;
        """;

    private const string BoughtMoves = "ALTER TABLE players ADD COLUMN bought_moves INTEGER NOT NULL DEFAULT 0;";
    private const string VideoMoves = "ALTER TABLE players ADD COLUMN video_moves INTEGER NOT NULL DEFAULT 0;";

    /// <summary>
    /// The columns are named, so the same insert fits each version, and columns added later take
    /// their default of 0.
    /// </summary>
    private const string APlayerAtLevel12 = """
        INSERT INTO players (device_id, created, updated, level, jewels) VALUES ('device', 'then', 'then', 12, 1000);
        INSERT INTO items VALUES (1, 101, 4);
        """;

    /// <summary>
    /// None of these files sets user_version, so the server has to know them by their tables.
    /// </summary>
    [Theory]
    [InlineData(FirstTables + APlayerAtLevel12)]
    [InlineData(FirstTables + LastAnswers + APlayerAtLevel12)]
    [InlineData(FirstTables + LastAnswers + BoughtMoves + APlayerAtLevel12)]
    [InlineData(FirstTables + LastAnswers + BoughtMoves + VideoMoves + APlayerAtLevel12)]
    public void A_file_of_an_earlier_version_keeps_its_progress_and_serves_on(string earlier)
    {
        Sql(earlier);

        // The first run brings the old file up to date and the second opens the result. Each run
        // costs 90 - 15 = 75 jewels and gains a level, so the second login sees level 13 and 925
        // jewels.
        for (var run = 0; run < 2; run++)
        {
            using var server = new GameServer(TestStore.Options(Folder));
            var player = new Client(server);
            Assert.Equal((12 + run, 1000 - 75 * run, 4), (player.Login.Level, player.Login.Jewels, player.Record.Items[101]));

            // 90 jewels buy moves, and the clear earns 15.
            player.Start();
            player.Post("users/use-jewel", new { itemId = 2 });
            Assert.Equal(200, player.End(true, 15).Status);
        }
    }

    /// <summary>
    /// Cases marked true begin with a file that the server has just made and change one thing in
    /// it; the others begin with no file. The first tables are accepted without a mark in the test
    /// above, so here it is the mark of -1 or 4 that gets them refused. The marks also cover both
    /// ends of the signed 32-bit range.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE players (id INTEGER PRIMARY KEY, name TEXT, score INT); INSERT INTO players VALUES (1, 'Ann', 7);")]
    [InlineData("ALTER TABLE players DROP COLUMN spent_cents;", true)]
    [InlineData("ALTER TABLE players DROP COLUMN bought_moves;", true)]
    [InlineData("CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('mine');", true)]
    [InlineData("CREATE TRIGGER richer AFTER UPDATE ON players BEGIN UPDATE players SET jewels = 9999; END;", true)]
    [InlineData("PRAGMA user_version = 99;", true)]
    [InlineData("PRAGMA user_version = -1;", true)]
    [InlineData("PRAGMA user_version = -2147483648;", true)]
    [InlineData("PRAGMA user_version = 2147483647;", true)]
    [InlineData(FirstTables + "PRAGMA user_version = -1;")]
    [InlineData("CREATE TABLE notes (text TEXT); PRAGMA user_version = -7;")]
    [InlineData(FirstTables + "PRAGMA user_version = 4;")]
    public void A_file_that_this_server_did_not_write_is_refused_and_left_as_it_was(string change, bool ofOurs = false)
    {
        if (ofOurs)
        {
            using (var server = new GameServer(TestStore.Options(Folder)))
                new Client(server).Clear(20);
            // A pooled connection may keep the file open after the server is disposed.
            SqliteConnection.ClearAllPools();
        }
        Sql(change);
        // Taken after the change, so the comparison below shows that the refused start wrote
        // nothing.
        var bytes = File.ReadAllBytes(DatabasePath);

        var failure = Assert.Throws<ServerStartException>(() => new GameServer(TestStore.Options(Folder)));

        Assert.Contains(DatabasePath, failure.Message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));
        // No journal or backup may be left beside the file either.
        Assert.Equal([DatabasePath], Directory.GetFiles(Folder));
    }

    [Fact]
    public void Todays_file_with_no_mark_and_an_empty_file_are_taken_as_the_servers_own()
    {
        using (var server = new GameServer(TestStore.Options(Folder)))
            new Client(server).Clear(20);
        // Zero is what SQLite reports for a file that was never marked, so this removes the mark
        // and leaves the tables.
        Sql("PRAGMA user_version = 0;");
        using (var server = new GameServer(TestStore.Options(Folder)))
        {
            var known = new Client(server).Login;
            Assert.Equal((2, 320), (known.Level, known.Jewels));
        }

        // To SQLite a file of no bytes is an empty database, so it is set up like a missing one
        // and the device starts anew with 300 jewels.
        File.WriteAllBytes(DatabasePath, []);
        using var fresh = new GameServer(TestStore.Options(Folder));
        var welcomed = new Client(fresh).Login;
        Assert.Equal((1, 300), (welcomed.Level, welcomed.Jewels));
    }

    [Fact]
    public void A_first_start_cut_short_by_a_full_disk_leaves_nothing_that_a_later_start_refuses()
    {
        // Each round the disk has room for one page more, until the whole file fits.
        for (var room = 1; ; room++)
        {
            try
            {
                // The second argument limits the file's size in pages. The first limit that lets
                // the whole setup through ends the loop.
                Database.Open(DatabasePath, room).Dispose();
                break;
            }
            catch (ServerStartException)
            {
                SqliteConnection.ClearAllPools();
                // Setup must be undone as a whole: a file with half of the tables would match no
                // version and be refused at each later start.
                Assert.True(!File.Exists(DatabasePath) || new FileInfo(DatabasePath).Length == 0, $"room for {room} pages");
                using (var later = new GameServer(TestStore.Options(Folder)))
                    Assert.Equal(1, new Client(later).Login.Level);
                SqliteConnection.ClearAllPools();
                // The later server has completed the file, so it must go, or the next round would
                // not be a first start.
                File.Delete(DatabasePath);
            }
        }

        // Opens the file made in the round that fitted.
        using var server = new GameServer(TestStore.Options(Folder));
        Assert.Equal(1, new Client(server).Login.Level);
    }

    private void Sql(string sql)
    {
        // Opening creates the file if there is none. Without pooling, disposal closes it at once,
        // so its bytes can be read or a server started right after.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
