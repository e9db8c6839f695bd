/*
 * Checks that differently spelled device ids lead to one player, both for logins to a running
 * server and for rows already in the database. The stored cases first open and close a server to
 * create the tables, then insert rows through Sql, which bypasses the server's own handling of
 * ids. A server opened afterwards on the same folder has to find those rows at login.
 */
using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

/// <summary>
/// A device is one player however its id is spelled: spaces around it, its case and a GUID's hyphens and braces don't
/// make another. A player stored under an earlier spelling is found by the canonical one.
/// </summary>
public sealed class IdentityTests : ServerFolderTests
{
    /// <summary>
    /// Inside this class the name hides System.Guid.
    /// </summary>
    private const string Guid = "0f8fad5bd9cb469fa16570867728950e";

    [Theory]
    [InlineData("K-x", " K-x", "k-x", "K-X\t")]
    [InlineData(Guid, "0F8FAD5BD9CB469FA16570867728950E", "0f8fad5b-d9cb-469f-a165-70867728950e",
        "{0F8FAD5B-D9CB-469F-A165-70867728950E}", " 0f8fad5bd9cb469fa16570867728950e ")]
    public void Every_spelling_of_a_device_id_logs_in_as_one_player(string first, params string[] others)
    {
        using var server = new GameServer(TestStore.Options());
        var player = new Client(server, first);
        // One clear takes the player to level 2, so a spelling that created a new player would
        // show up as level 1.
        player.Clear(15);

        foreach (var spelling in others)
        {
            var again = new Client(server, spelling).Login;
            Assert.Equal((player.Login.Me("id"), 2), (again.Me("id"), again.Level));
        }
    }

    [Theory]
    [InlineData("{0F8FAD5B-D9CB-469F-A165-70867728950E}", Guid)]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E", "{0f8fad5b-d9cb-469f-a165-70867728950e}")]
    [InlineData(" Phone-7 ", "phone-7")]
    public void A_player_stored_under_an_earlier_spelling_is_found_and_kept_under_the_canonical_one(string stored, string sent)
    {
        using (new GameServer(TestStore.Options(Folder)))
        {
        }
        // This is the first row and gets id 1, which the logins below expect.
        Sql($"INSERT INTO players (device_id, created, updated, level, jewels) VALUES ('{stored}', 'then', 'then', 12, 1000)");
        // A bystander, whose row must be neither picked nor renamed.
        Sql("INSERT INTO players (device_id, created, updated, level, jewels) VALUES ('someone else', 'then', 'then', 3, 5)");

        // The first run finds the player by the earlier spelling; the second starts a new server
        // on what the first one stored and must reach the same row.
        for (var run = 0; run < 2; run++)
        {
            using var server = new GameServer(TestStore.Options(Folder));
            var found = new Client(server, sent).Login;
            Assert.Equal((1, 12, 1000), (found.Me("id"), found.Level, found.Jewels));
        }

        SqliteConnection.ClearAllPools();
        // Two rows in the old order show that the player was renamed in place: a copy would appear
        // as a third row.
        Assert.Equal([DeviceId.Canonical(sent), "someone else"], Query("SELECT device_id FROM players ORDER BY id"));
    }

    [Fact]
    public void Of_two_earlier_spellings_of_one_id_the_player_played_last_is_found()
    {
        using (new GameServer(TestStore.Options(Folder)))
        {
        }
        Sql("INSERT INTO players (device_id, created, updated, level) VALUES ('Phone-7', 'a', '2026-01-01', 12)");
        // The latest update is in the middle row, so taking the first or the last inserted would
        // give level 12 or 20 instead of 30.
        Sql("INSERT INTO players (device_id, created, updated, level) VALUES ('PHONE-7', 'a', '2026-03-01', 30)");
        Sql("INSERT INTO players (device_id, created, updated, level) VALUES ('phone-7 ', 'a', '2026-02-01', 20)");

        using var server = new GameServer(TestStore.Options(Folder));
        Assert.Equal(30, new Client(server, "phone-7").Login.Level);
        // This matches the stored spelling of the level 12 row exactly, yet the player found
        // before must still win.
        Assert.Equal(30, new Client(server, "Phone-7").Login.Level);
    }

    private void Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, leaving it free for
        // the next server and for the folder's removal.
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the first column of each row as text, so the statement must select a string that isn't
    /// null there.
    /// </summary>
    private List<string> Query(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var row = command.ExecuteReader();
        List<string> rows = [];
        while (row.Read())
            rows.Add(row.GetString(0));
        return rows;
    }
}
