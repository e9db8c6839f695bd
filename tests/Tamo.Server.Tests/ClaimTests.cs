/*
 * Plays levels through a GameServer held in the test's own process and compares the player's
 * record before and after each claim. A claim is either paid in full or refused with 400, and a
 * refusal must leave both level and jewels untouched. Where play alone would not lead to the
 * needed state, the test keeps the database in Folder and edits it through Change while the server
 * is running.
 */
using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

/// <summary>
/// The game tells the server what a clear earned, and the server believes it only as far as the level could pay:
/// the moves it starts with, the moves bought for it, and the jewels that every clear brings.
/// </summary>
public sealed class ClaimTests : ServerFolderTests
{
    // Level 1 has 15 moves and level 5 has 26; a clear brings 10 jewels of its own and jewels buy 5 moves. A level
    // offers four videos for moves: one in its bubble for 3, and three more for 2 each once the moves have run out.
    [Theory]
    [InlineData(1, "start", "25", 200)]
    [InlineData(1, "start", "26", 400)]
    [InlineData(5, "start", "36", 200)]
    [InlineData(5, "start", "37", 400)]
    [InlineData(1, "start jewels", "30", 200)]
    [InlineData(1, "start jewels", "31", 400)]
    [InlineData(1, "start video", "28", 200)]
    [InlineData(1, "start video", "29", 400)]
    [InlineData(1, "start video video", "30", 200)]
    [InlineData(1, "start video video", "31", 400)]
    [InlineData(1, "start jewels video video", "35", 200)]
    [InlineData(1, "start jewels video video", "36", 400)]
    [InlineData(1, "start video video video video", "34", 200)]
    [InlineData(1, "start video video video video video", "35", 400)]
    [InlineData(1, "start jewels jewels video video video video video", "44", 200)]
    [InlineData(1, "start jewels jewels video video video video video", "45", 400)]
    [InlineData(1, "jewels video start", "26", 400)]
    [InlineData(1, "start jewels start", "26", 400)]
    [InlineData(1, "start", "4294967295", 400)]
    [InlineData(1, "start", "4294967296", 400)]
    [InlineData(1, "start", "-1", 400)]
    [InlineData(1, "start", "2.5", 400)]
    [InlineData(1, "start", "\"25\"", 400)]
    [InlineData(1, "start", "null", 400)]
    public void A_clear_earns_no_more_than_its_level_can_pay(int level, string steps, string claim, int status)
    {
        using var server = new GameServer(TestStore.Options());
        var player = new Client(server);
        // Each clear moves up one level, so level 5 takes four of them.
        player.ClearLevels(level - 1);
        foreach (var step in steps.Split(' '))
        {
            var done = step switch
            {
                "start" => player.Start(),
                "jewels" => player.Post("users/use-jewel", new { itemId = 2 }),
                _ => player.Post("ads/reward/4", new { }),
            };
            Assert.Equal(200, done.Status);
        }
        // Read after the steps, because buying moves has already spent jewels.
        var before = player.Record;

        // Sent as raw text so that a claim may be a fraction, a string, null or too large for the
        // client's uint. For level 1 the limit is 15 + 10 = 25. Two purchases add 10 and the four
        // videos 3 + 2 + 2 + 2 = 9, giving 44; a fifth video adds nothing. Moves bought before the
        // latest start do not count.
        var answer = player.Send("POST", "game/end", $$"""{"isSuccess":true,"earnJewel":{{claim}}}""");

        Assert.Equal(status, answer.Status);
        var after = player.Record;
        // Parsing is left to the accepted claims, since 4294967295 would overflow an int.
        if (status == 200)
            Assert.Equal((level + 1, before.Jewels + int.Parse(claim)), (after.Level, after.Jewels));
        else
            Assert.Equal((level, before.Jewels), (after.Level, after.Jewels));
    }

    [Fact]
    public void A_refused_claim_leaves_the_level_open_for_a_true_one()
    {
        using var server = new GameServer(TestStore.Options());
        var player = new Client(server);
        player.Start();

        Assert.Equal(400, player.End(true, 26).Status);
        var cleared = player.End(true, 25);

        // A new player has 300 jewels, and 25 is the most that level 1 pays.
        Assert.Equal((200, 2, 325), (cleared.Status, cleared.Level, cleared.Jewels));
    }

    // Level 160 has 21 moves.
    [Fact]
    public void Past_the_last_level_nothing_starts_and_nothing_changes()
    {
        using var server = new GameServer(TestStore.Options());
        var player = new Client(server);
        player.ClearLevels(159);
        player.Start();
        player.Post("ads/reward/4", new { });
        // The highest claim possible: 21 moves, 10 for the clear and 3 for the video.
        var last = player.End(true, 34);
        Assert.Equal((200, 161), (last.Status, last.Level));

        Assert.Equal(400, player.Start().Status);

        // Reporting the same clear again returns the same answer and pays nothing more.
        Assert.Equal(last, player.End(true, 34));
        // The last level brings a gift, and its video doubles both.
        Assert.Equal([(1, 168), (101, 2), (202, 2)], player.Post("ads/reward/6", new { }).Rewards("rewards"));
        // The clear and its gift brought 34 + 50 = 84 jewels, and these were paid already. The
        // video's answer lists the doubled 168, but only the second 84 is added.
        Assert.Equal((161, last.Jewels + 84), (player.Record.Level, player.Record.Jewels));
    }

    [Fact]
    public void A_level_left_open_past_the_last_by_an_older_server_does_not_clear()
    {
        using var server = new GameServer(TestStore.Options(Folder));
        var player = new Client(server);
        player.Start();
        // Puts the player past the last level while the attempt from Start is still open, which
        // play cannot do.
        Change("UPDATE players SET level = 161");
        var before = player.Record;

        Assert.Equal(400, player.End(true, 10).Status);

        Assert.Equal(before, player.Record);
        // The open attempt can still be ended as a failure, and the level stays as it is.
        Assert.Equal((200, 161), (player.End(false).Status, player.Record.Level));
    }

    [Fact]
    public void Nothing_takes_a_count_past_its_limit()
    {
        using var server = new GameServer(TestStore.Options(Folder));
        var player = new Client(server);
        player.Start();
        Change($"UPDATE players SET jewels = {int.MaxValue - 10}");

        Assert.Equal(400, player.Post("users/inapp", TestStore.Sell("jewels_100")).Status);
        // Level 1 could pay 11, so it is the limit of the count that refuses this claim. The
        // refusal leaves the level open, and the 10 that just fit are accepted below.
        Assert.Equal(400, player.End(true, 11).Status);
        Assert.Equal((1, int.MaxValue - 10), (player.Record.Level, player.Record.Jewels));

        var cleared = player.End(true, 10);
        Assert.Equal((2, int.MaxValue), (cleared.Level, cleared.Jewels));
        // Doubling the reward would go past the limit, so it is refused whole rather than cut down
        // to fit.
        Assert.Equal(400, player.Post("ads/reward/6", new { }).Status);
        Assert.Equal(int.MaxValue, player.Record.Jewels);
    }

    private void Change(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Exactly one row must change, so a mistyped statement or a second player fails the test
        // here.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
