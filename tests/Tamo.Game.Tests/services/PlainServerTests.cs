/*
 * Plays the game against the plain server and sends that server requests by hand, to check that
 * its record changes just as the requests say. The played tests clear a level and compare three
 * things: the expected numbers, game.ServerRecord and what Player holds. Two of them also take the
 * server down in the middle of a request and let the game recover. The direct tests go through
 * Asker, which posts a body with a bearer token and parses the answer, so the game's own handling
 * of replies plays no part in them.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tamo.Game.Tests;

/// <summary>
/// The plain server that fault tests put in place of ours: the game plays against it as against ours, and it does
/// exactly what each request says, every time it is asked, or refuses without changing anything.
/// </summary>
public sealed class PlainServerTests
{
    private static readonly HeadlessOptions Plain = new() { Server = ServerKind.Plain };
    /// <summary>
    /// Copies Plain and changes just the transport, so both sets of options name the same server.
    /// </summary>
    private static readonly HeadlessOptions OverHttp = Plain with { UsesSockets = true };

    [Theory]
    [InlineData(ServerKind.Plain, false)]
    [InlineData(ServerKind.Ours, false)]
    [InlineData(ServerKind.Plain, true)]
    public void A_level_cleared_leaves_the_game_and_either_server_agreeing(ServerKind server, bool overHttp)
    {
        using var game = Visit.Lobby(options: new() { Server = server, UsesSockets = overHttp });
        game.OpenStartPopup(Visit.OneSwap with { Moves = 5 });
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();
        game.MakeTheSwap();
        var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        clear.AssertShows("14");
        game.Await();

        var record = game.ServerRecord!;
        // The player starts at level 2 with 300 jewels, and the clear pays the 14 that the popup
        // shows.
        Assert.Equal((3u, 314u), (record.Level, record.Jewels));
        Assert.Equal((record.Level, record.Jewels), (Player.Level, Player.Jewels));
        // Assert.All passes on an empty collection, so the record must first be shown to hold
        // items.
        Assert.NotEmpty(record.Items);
        Assert.All(record.Items, item => Assert.Equal(item.Value, Player.CountOf(item.Key)));
    }

    // Level 10 is played here in 7 moves, of which the swap spends one.
    [Fact]
    public void Over_http_the_tenth_clear_brings_its_gift_and_a_doubling_that_met_the_server_down_is_granted_once_it_is_up()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 7 }, number: 10, OverHttp);
        game.MakeTheSwap();
        var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        game.Await();

        // The 66 is 16 jewels for the clear and 50 for the tenth level's gift. The gift also adds
        // one booster and one hammer to the three of each that the player had.
        clear.AssertShows("Level 10", "10/10", "66");
        Assert.Equal(3, clear._goRewardBonusGift.ShownChildren().Count);
        AssertAgreed(game, level: 11, jewels: 300 + 16 + 50, eachGift: 4);

        // The claim and the read-back of the record after it find the port closed.
        var host = game.Network.PlainHost!;
        // Counted before the server stops, so that a later rise shows that the game tried to log
        // in again to read its record back.
        var logins = game.Network.CountOf("users/login");
        host.Stop();
        game.Click("Double");
        game.RunFor(6);
        game.Click("Collect");
        // The game can't know whether the claim was carried out, so it may neither show the
        // doubled 66 as 132 nor give the claim up.
        Assert.Contains("It is being checked", game.WaitForDialog().Words());
        Assert.Equal(1, game.Network.CountOf("ads/reward/1"));
        Assert.True(game.Network.CountOf("users/login") > logins);
        Assert.DoesNotContain("132", clear.Texts());

        host.Restart();
        // The answer to the dialog sets off the second claim. The server must be listening by
        // then, or this try would fail like the first.
        game.AnswerDialog();
        game.Await();

        Assert.Contains("132", clear.Texts());
        Assert.Equal(2, game.Network.CountOf("ads/reward/1"));
        AssertAgreed(game, level: 11, jewels: 300 + 2 * 66, eachGift: 5);
        Assert.True(host.IsListening);

        // A restart loads the player from the server anew, which shows that the doubling is in the
        // record and not only on the screen.
        game.RestartToLobby();
        game.Await();
        AssertAgreed(game, level: 11, jewels: 300 + 2 * 66, eachGift: 5);
    }

    // The server carries the clear out and goes down before it answers; it is up again when the game reads back.
    [Fact]
    public void Over_http_a_clear_whose_answer_dies_with_the_server_is_read_back_from_it_started_again()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: OverHttp);
        var host = game.Network.PlainHost!;
        game.Network.Intercept = call =>
        {
            // Null leaves other calls to their usual way; only the end of the game is caught.
            if (!call.Url.EndsWith("game/end", StringComparison.Ordinal))
                return null;
            // The intercept removes itself first, so just one answer is lost and the read-back
            // after it gets through.
            game.Network.Intercept = null;
            // The server carries the call out here and its reply is dropped. What the game gets is
            // a connection error, though the level and the jewels are already booked.
            game.Network.AskServer(call);
            host.Restart();
            return Task.FromResult(new HttpReply(HttpState.Error, Error: "Connection reset by peer"));
        };

        game.MakeTheSwap();
        var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.RunFor(GameClearPopupWidget.JewelCountSeconds);
        game.Await();

        clear.AssertShows("14");
        Assert.Equal((3u, 314u), (game.ServerRecord!.Level, game.ServerRecord.Jewels));
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
        // One game/end and one users/contents: the game learned of its clear by reading the
        // record, not by sending the clear again.
        Assert.Equal(1, game.Network.CountOf("game/end"));
        Assert.Equal(1, game.Network.CountOf("users/contents"));
    }

    [Fact]
    public void Every_request_is_carried_out_again_when_it_is_sent_again()
    {
        using var game = Visit.Lobby(options: Plain);
        var ask = Asker(game);

        ask("game/start", """{"itemIds":[]}""");
        ask("game/end", """{"isSuccess":true,"earnJewel":20}""");
        // The first game/end closed the game, so its repeat is refused with 400 and adds neither a
        // level nor jewels.
        var resent = ask("game/end", """{"isSuccess":true,"earnJewel":20}""");
        ask("ads/reward/6", "{}");
        ask("ads/reward/6", "{}");
        ask("users/use-jewel", """{"itemId":3}""");
        ask("users/use-jewel", """{"itemId":3}""");
        var purchase = ask("users/inapp", """{"purchaseData":"{\"orderId\":\"1\",\"productId\":\"jewels_100\"}"}""");
        ask("users/inapp", """{"purchaseData":"{\"orderId\":\"1\",\"productId\":\"jewels_100\"}"}""");

        Assert.Equal(400, resent.Status);
        Assert.Equal((200, 220u), (purchase.Status, (uint)purchase.Json["me"]!["jewel"]!));
        var record = game.ServerRecord!;
        // The three twenties are the one clear that counted and two ad rewards; two buys cost 120
        // each and two purchases bring 100 each: 300 + 60 - 240 + 200 = 320. The purchase carries
        // the same order id both times and is still paid twice.
        Assert.Equal((3u, 300 + 3 * 20 - 2 * 120 + 2 * 100u), (record.Level, record.Jewels));
        Assert.Equal(3 + 2 * 3u, record.CountOf(ItemIds.Booster1));
    }

    [Theory]
    [InlineData("users/use-jewel", """{"itemId":4}""", 400)]
    [InlineData("users/use-jewel", """{"itemId":99}""", 400)]
    [InlineData("users/use-item", """{"itemId":202}""", 400)]
    [InlineData("game/start", """{"itemIds":[101,101]}""", 400)]
    [InlineData("game/start", """{"itemIds":[-1]}""", 400)]
    [InlineData("ads/reward/3", "{}", 400)]
    [InlineData("users/inapp", """{"purchaseData":"{\"productId\":\"jewels_7\"}"}""", 400)]
    [InlineData("users/inapp", """{"purchaseData":"not JSON"}""", 400)]
    [InlineData("game/end", """{"isSuccess":true,"earnJewel":4294967296}""", 400)]
    [InlineData("game/end", """{"isSuccess":true,"earnJewel":-1}""", 400)]
    [InlineData("game/end", """{"isSuccess":"yes"}""", 400)]
    [InlineData("game/end", "[]", 400)]
    [InlineData("users/everything", "{}", 404)]
    public void What_the_plain_server_cant_do_is_refused_with_a_reason_and_changes_nothing(string path, string body, int status)
    {
        using var game = Visit.Lobby(options: Plain);
        var ask = Asker(game);
        // The setup spends item 202 three times and 101 twice, so that requests for them that
        // could be met before are refused in the cases above.
        ask("users/use-jewel", """{"itemId":6}""");
        ask("users/use-item", """{"itemId":202}""");
        ask("users/use-item", """{"itemId":202}""");
        ask("users/use-item", """{"itemId":202}""");
        ask("game/start", """{"itemIds":[101,101]}""");
        ask("game/end", """{"isSuccess":false}""");
        // A game has to be running for the game/end cases. Without one they would be refused for
        // that, whatever their bodies held.
        ask("game/start", "{}");
        var before = game.ServerRecord!;

        var refused = ask(path, body);

        Assert.Equal(status, refused.Status);
        // A refusal is an object with "error" as its single key, so no player data comes along
        // with it.
        Assert.Equal("error", Assert.Single(refused.Json.AsObject()).Key);
        var after = game.ServerRecord!;
        Assert.Equal((before.Level, before.Jewels), (after.Level, after.Jewels));
        Assert.Equal(before.Items, after.Items);
    }

    [Fact]
    public void Only_the_newest_token_opens_anything_but_the_login()
    {
        using var game = Visit.Lobby(options: Plain);
        var token = Global.UserMgr.ProtocolToken;
        // The login works with an empty token and hands out a new one, which puts the game's own
        // token out of use.
        var relogin = Asker(game, "")("users/login", $$"""{"deviceId":"{{Global.UserMgr.Account.DeviceID}}"}""");

        Assert.Equal((200, 1u), (relogin.Status, (uint)relogin.Json["me"]!["id"]!));
        foreach (var stale in new[] { token, "", "x" })
            Assert.Equal(401, Asker(game, stale)("game/start", "{}").Status);
        Assert.Equal(200, Asker(game, (string)relogin.Json["token"]!)("game/start", "{}").Status);
    }

    // The first gift is the first booster and the first hammer.
    private static void AssertAgreed(HeadlessGame game, uint level, uint jewels, uint eachGift)
    {
        // The record is checked against the expected numbers first and the player against the
        // record after, so a failure tells which side is wrong.
        var record = game.ServerRecord!;
        Assert.Equal((level, jewels), (record.Level, record.Jewels));
        Assert.Equal((eachGift, eachGift), (record.CountOf(ItemIds.Booster1), record.CountOf(ItemIds.SingleHammer)));
        Assert.Equal((record.Level, record.Jewels), (Player.Level, Player.Jewels));
        Assert.All(record.Items, item => Assert.Equal(item.Value, Player.CountOf(item.Key)));
    }

    /// <summary>
    /// With no token given, the game's current one is looked up at each call, not when the asker is
    /// made. An empty string is not null, so it is sent as it is. The reply's text has to be JSON,
    /// or the parsing throws.
    /// </summary>
    private static Func<string, string, Reply> Asker(HeadlessGame game, string? token = null) => (path, body) =>
    {
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer " + (token ?? Global.UserMgr.ProtocolToken) };
        var reply = game.Network.AskServer(new HttpCall("POST", path, headers, Encoding.UTF8.GetBytes(body)));
        return new Reply(reply.Status, JsonNode.Parse(reply.Text)!);
    };

    private sealed record Reply(int Status, JsonNode Json);
}
