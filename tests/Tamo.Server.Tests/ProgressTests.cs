/*
 * Checks the rules of play on a fresh server and player per test: starting stock, level reports,
 * gifts, video rewards, and spending items and jewels. A level has to be started before its end is
 * reported, and Clear does both. The expected balances build on the 300 jewels and three of each
 * item a player begins with, so each number depends on the calls before it in the same test.
 */
namespace Tamo.Server.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly GameServer _server = new(TestStore.Options());
    private readonly Client _player;

    public ProgressTests() => _player = new Client(_server);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_new_player_starts_with_300_jewels_and_three_of_everything()
    {
        var me = _player.Login.Json["me"]!.AsObject();
        // The sequence comparison also fixes the order of the fields, not just their names.
        Assert.Equal(["id", "level", "jewel", "sum_price", "ad_bonus", "created", "updated"], me.Select(entry => entry.Key));
        Assert.Equal((1, 300), (_player.Login.Level, _player.Login.Jewels));
        Assert.Equal((string?)me["created"], (string?)me["updated"]);
        Assert.Equal("", (string?)_player.Login.Json["forceUpdate"]);

        var contents = _player.Send("GET", "users/contents", "");
        Assert.Equal(new Dictionary<int, int> { [101] = 3, [102] = 3, [103] = 3, [201] = 3, [202] = 3 }, contents.Items);
        Assert.Equal(_player.Login.Me("id"), (int)contents.Json["userBonusReward"]!["user_id"]!);
    }

    [Fact]
    public void Starting_spends_listed_boosters_down_to_zero_and_is_never_refused()
    {
        // A booster listed twice is spent once: 3 becomes 2.
        Assert.Equal(2, _player.Start(101, 101).Items[101]);

        var answers = Enumerable.Range(0, 4).Select(_ => _player.Start(101, 103, 201, 999)).ToList();

        Assert.All(answers, answer => Assert.Equal(200, answer.Status));
        // Over the four starts 101 goes 2, 1, 0, 0, 0 and 103 goes 3, 2, 1, 0, 0. Neither turns
        // negative, while 201 and the unknown 999 are passed over without an error.
        Assert.Equal(new Dictionary<int, int> { [101] = 0, [102] = 3, [103] = 0, [201] = 3, [202] = 3 }, answers[^1].Items);
    }

    [Fact]
    public void Only_the_first_report_of_an_open_level_counts()
    {
        // No level has been started yet, so there is nothing to report on.
        Assert.Equal(400, _player.End(true, 25).Status);

        _player.Start();
        var failed = _player.End(false, 25);
        Assert.Equal((1, 300), (failed.Level, failed.Jewels));
        // The failure closed the level. A later claim of success gets the earlier answer back and
        // earns nothing.
        Assert.Equal(failed, _player.End(true, 25));

        var cleared = _player.Clear(25);
        Assert.Equal((2, 325), (cleared.Level, cleared.Jewels));
        Assert.Empty(cleared.Rewards("rewardList"));
        Assert.Equal(cleared, _player.End(true, 25));
    }

    [Fact]
    public void The_tenth_clear_brings_a_gift_that_a_video_doubles_once()
    {
        // These nine clears earn no jewels: 300 + 14 for the tenth + 50 from the gift gives the
        // 364 below.
        _player.ClearLevels(9);

        var tenth = _player.Clear(14);
        Assert.Equal([(1, 50), (101, 1), (201, 1)], tenth.Rewards("rewardList"));
        Assert.Equal((364, 4, 4), (tenth.Jewels, tenth.Items[101], tenth.Items[201]));
        Assert.Equal(tenth, _player.End(true, 14));

        var doubled = _player.Post("ads/reward/1", new { });
        // The rewards show the doubled total, 2 × (14 + 50) = 128, but the balance grows by the
        // second half alone: 364 + 64 = 428. The items likewise read 2 and rise by one.
        Assert.Equal([(1, 128), (101, 2), (201, 2)], doubled.Rewards("rewards"));
        Assert.Equal((428, 5, 5), (doubled.Jewels, doubled.Items[101], doubled.Items[201]));
        // Rewards 1 and 6 draw on the same clear, so the second request repeats the answer instead
        // of doubling again.
        Assert.Equal(doubled, _player.Post("ads/reward/6", new { }));

        _player.Start();
        Assert.Empty(_player.End(false).Rewards("rewardList"));
    }

    [Fact]
    public void Videos_give_a_life_nothing_or_the_last_clear_again()
    {
        Assert.Equal([(2, 1)], _player.Post("ads/reward/2", new { }).Rewards("rewards"));
        Assert.Empty(_player.Post("ads/reward/4", new { }).Rewards("rewards"));
        // Nothing has been cleared yet, so there is nothing to double.
        Assert.Equal(400, _player.Post("ads/reward/6", new { }).Status);

        _player.Clear(12);
        var doubled = _player.Post("ads/reward/6", new { });
        Assert.Equal([(1, 24)], doubled.Rewards("rewards"));
        Assert.Equal(324, doubled.Jewels);
    }

    [Fact]
    public void Hammers_are_taken_one_at_a_time_until_none_is_left()
    {
        int[] left = [.. Enumerable.Range(0, 3).Select(_ => _player.Post("users/use-item", new { itemId = 202 }).Items[202])];

        Assert.Equal([2, 1, 0], left);
        // Unlike a booster at the start of a level, a hammer that has run out is refused.
        Assert.Equal(400, _player.Post("users/use-item", new { itemId = 202 }).Status);
    }

    [Fact]
    public void A_repeated_key_repeats_the_answer_only_for_the_same_player_and_login()
    {
        static Answer BuyMoves(Client client) => client.Post("users/use-jewel", new { itemId = 2 }, key: "7");

        var first = BuyMoves(_player);
        Assert.Equal(first, BuyMoves(_player));
        // The purchase costs 90 and is charged once: 300 - 90 = 210.
        Assert.Equal(210, _player.Record.Jewels);

        Assert.NotEqual(first.Me("id"), BuyMoves(new Client(_server, "another device")).Me("id"));
        // A new login of the same device makes key "7" count as new, so the purchase is charged
        // again: 210 - 90 = 120.
        Assert.Equal(120, BuyMoves(new Client(_server)).Jewels);
    }

    [Fact]
    public void Jewels_buy_goods_while_they_last()
    {
        var boosters = _player.Post("users/use-jewel", new { itemId = 3 });
        // Item 3 costs 120 and adds three of booster 101.
        Assert.Equal((180, 6), (boosters.Jewels, boosters.Items[101]));

        var lives = _player.Post("users/use-jewel", new { itemId = 1 });
        Assert.Equal(80, lives.Jewels);
        Assert.Equal(boosters.Items, lives.Items);

        // Item 2 costs 90, more than the 80 left, so it is refused and the balance stays.
        Assert.Equal(400, _player.Post("users/use-jewel", new { itemId = 2 }).Status);
        Assert.Equal(80, _player.Record.Jewels);
    }
}
