/*
 * Drives the game's requests through a headless game and checks the calls that go out, the
 * statuses the screen hears and the player's data afterwards. Most tests start in the lobby, put
 * an intercept in the server's place to break, hold or invent an answer, and run until the network
 * is idle. The order matters: an intercept set before the lobby is reached would also catch the
 * login. A player fresh in the lobby at level 2 has 300 jewels, from which the expected amounts
 * are worked out.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class RequestTests
{
    private readonly Listener _screen = new();

    [Fact]
    public void A_fresh_install_logs_in_over_HTTP_and_a_later_run_finds_the_same_player()
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        var options = new HeadlessOptions { UsesSockets = true, DataDir = folder.FullName };
        var version = $"\"appVersion\":\"{ProjectVersion.GetFullVersion()}\"";
        // The first game is disposed before the second opens the same folder, so the second knows
        // only what was stored there.
        using (var game = new HeadlessGame(options))
        {
            // Nothing is clicked: a new player is taken straight from the login into a level.
            game.RunUntil(() => game.Network.CountOf("game/start") == 1 && Global.NetMgr.IsIdle);

            var (account, token) = (Global.UserMgr.Account, Global.UserMgr.ProtocolToken);
            // The login carries an empty token and user 0 because the server has yet to hand out
            // both; the later calls carry the token and user 1.
            Assert.Equal(
                [
                    ("POST users/login", "Bearer ",
                        $$"""{"userId":0,"deviceType":"a","deviceId":"{{Device.Id}}","adId":"{{account.AdsID}}",{{version}}}"""),
                    ("GET users/contents", $"Bearer {token}", ""),
                    ("POST game/start", $"Bearer {token}", $$"""{"userId":1,{{version}},"itemIds":[],"isAd":false}"""),
                ],
                game.Network.Calls.Select(call => ($"{call.Method} {call.Url}", call.Headers["Authorization"], call.Text())));

            Global.RequestGameEnd(true, 17, null);
            game.RunUntilIdle();
            // The token authorises each later call, so it must not be readable in the log.
            Assert.DoesNotContain(game.Log, line => line.Text.Contains(token));
        }

        using (var game = new HeadlessGame(options))
        {
            game.WaitFor<LobbyWidget>();
            Assert.StartsWith("""{"userId":1,""", game.Network.Calls[0].Text());
            // Clearing level 1 leads to level 2, and its 17 jewels bring 300 to 317.
            Assert.True(Global.UserMgr.User is { id: 1, level: 2, jewel: 317 });
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(BrokenServer.Fault.Down, eStatusCode.LostConnect)]
    [InlineData(BrokenServer.Fault.Silent, eStatusCode.LostConnect)]
    [InlineData(BrokenServer.Fault.CutOff, eStatusCode.LostConnect)]
    [InlineData(BrokenServer.Fault.NotHttp, eStatusCode.LostConnect)]
    [InlineData(BrokenServer.Fault.NotJson, eStatusCode.Unreadable)]
    public void A_broken_server_is_reported_once_and_the_next_request_works(BrokenServer.Fault fault, eStatusCode expected)
    {
        using var game = InLobby();
        game.Network.Intercept = call => Task.FromResult(BrokenServer.Ask(call, fault));

        Global.RequestUserContents(_screen.Hear);
        game.RunUntilIdle();
        // A lost connection reaches the screen only when its popup is closed, while an unreadable
        // answer is reported without one.
        if (expected == eStatusCode.LostConnect)
        {
            Assert.Empty(_screen.Heard);
            game.AcknowledgeLostConnection();
        }

        // The fault has to go before the second request, which shows that the failed one did not
        // block the queue.
        game.Network.Intercept = null;
        Global.RequestUserContents(_screen.Hear);
        game.RunFor(2);

        Assert.Equal([expected, eStatusCode.Success], _screen.Heard);
        Assert.Null(game.Shown<LoadingPopupWidget>());
    }

    /// <summary>
    /// An error status is kept even if its body is no JSON, and a body that can be read is applied
    /// even under status 400, hence the 7. A negative count does not fit the unsigned jewels, so
    /// that body counts as unreadable as a whole. The 300 also shows that the 10 jewels of the
    /// clear are not added without the server's word.
    /// </summary>
    [Theory]
    [InlineData(200, "", (int)eStatusCode.Unreadable, 300)]
    [InlineData(200, """{"me":{"id":1,"jew""", (int)eStatusCode.Unreadable, 300)]
    [InlineData(200, """{"me":{"id":1,"jewel":-1}}""", (int)eStatusCode.Unreadable, 300)]
    [InlineData(503, "Busy", 503, 300)]
    [InlineData(400, """{"error":"No."}""", 400, 300)]
    [InlineData(400, """{"me":{"id":1,"jewel":7}}""", 400, 7)]
    public void An_odd_answer_gives_a_status_and_only_a_readable_body_is_applied(int status, string body, int heard, uint jewels)
    {
        using var game = InLobby();
        game.AnswerWith(status, body);

        Global.RequestGameEnd(true, 10, _screen.Hear);
        game.RunUntilIdle();

        Assert.Equal([(eStatusCode)heard], _screen.Heard);
        Assert.Equal(jewels, Global.UserMgr.User.jewel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_try_after_a_lost_answer_is_charged_once_and_a_new_request_again(bool reachedServer)
    {
        using var game = InLobby(options: new() { UsesSockets = true });

        LoseAndRepeat(() => Global.RequestGameStart(false, [101], null));
        Assert.Equal(2u, Global.UserMgr.CountOf(101));
        // The purchase costs 90 jewels: lost and repeated it takes 300 to 210, not to 120.
        LoseAndRepeat(() => Global.RequestUseJewel(2, null));
        Assert.Equal(210u, Global.UserMgr.User.jewel);

        // Sent afresh and not through Resend, the same purchase is a new one and costs another 90,
        // from 210 to 120.
        Global.RequestUseJewel(2, null);
        game.RunUntilIdle();
        Assert.Equal(120u, Global.UserMgr.User.jewel);

        void LoseAndRepeat(Action request)
        {
            // The game sees the same timeout in both cases; they differ only in whether the server
            // has already carried the request out, which the repeat must not charge twice.
            game.Network.Intercept = call =>
            {
                if (reachedServer)
                    game.Network.AskServer(call);
                return Task.FromResult(new HttpReply(HttpState.TimedOut));
            };
            // Left in doubt, which its screen's dialog would tell; that dialog's OK sends it again.
            request();
            game.RunUntilIdle();
            game.Network.Intercept = null;
            Resend.Of(request);
            game.RunUntilIdle();
        }
    }

    [Fact]
    public void Requests_go_one_at_a_time_and_none_overtakes_another()
    {
        using var game = InLobby();
        // Drops the calls made on the way to the lobby, so that the counts and indexes below cover
        // only this test.
        game.Network.Calls.Clear();

        Global.RequestUseItem(201, _screen.Hear);
        Global.RequestAdsReward(4, null);
        // The second request is held back while the first is unanswered, and it has still not gone
        // out when the first one's listener is called.
        Assert.Single(game.Network.Calls);
        game.RunUntil(() => _screen.Heard.Count == 1);
        Assert.Single(game.Network.Calls);
        // Joins while the ad reward is still waiting, and so must go out after it.
        Global.RequestUserContents(null);
        game.RunUntilIdle();

        Assert.Equal(["users/use-item", "ads/reward/4", "users/contents"], game.Network.Calls.Select(call => call.Url));
        Assert.EndsWith("\"RequestId\":4}", game.Network.Calls[1].Text());
    }

    [Fact]
    public void Only_a_hammer_goes_without_the_wait_indicator_even_behind_a_request_with_it()
    {
        using var game = InLobby();
        var answers = new Queue<(TaskCompletionSource<HttpReply> Held, HttpReply Reply)>();
        // The server carries each call out at once, but the game gets the answer only when the
        // test releases it, which keeps a request in flight as long as needed.
        game.Network.Intercept = call =>
        {
            var held = new TaskCompletionSource<HttpReply>();
            answers.Enqueue((held, game.Network.AskServer(call)));
            return held.Task;
        };
        bool IsWaitShown() => game.Shown<LoadingPopupWidget>() is not null;
        // Releases the oldest held answer and runs on briefly, so that the game can handle it and
        // send the next request in the queue.
        void AnswerAndStep()
        {
            var (held, reply) = answers.Dequeue();
            held.SetResult(reply);
            game.RunFor(0.2f);
        }

        Global.RequestUseJewel(2, null);
        Global.RequestUseItem(201, _screen.Hear);
        game.RunFor(0.2f);
        Assert.True(IsWaitShown());

        AnswerAndStep();
        // One held answer means that the hammer is now in flight, yet the indicator of the request
        // before it is gone.
        Assert.Equal((false, 1), (IsWaitShown(), answers.Count));

        AnswerAndStep();
        Assert.Equal([eStatusCode.Success], _screen.Heard);
        Assert.False(IsWaitShown());
    }

    [Fact]
    public void Offline_every_new_request_hears_of_it_once_while_queued_ones_wait()
    {
        using var game = InLobby();
        var queued = new Listener();
        // These two are queued while still online, so losing the network makes them wait and does
        // not fail them.
        Global.RequestUseItem(201, null);
        Global.RequestUseItem(202, queued.Hear);
        game.Network.Reachability = Reachability.NotReachable;
        game.RunFor(1);

        Global.RequestUseJewel(1, _screen.Hear);
        Global.RequestUseJewel(2, _screen.Hear);
        // One click answers both refused requests, each with its own status.
        game.AcknowledgeLostConnection();
        Assert.Equal([eStatusCode.LostConnect, eStatusCode.LostConnect], _screen.Heard);
        Assert.Empty(queued.Heard);

        game.Network.Reachability = Reachability.ViaCarrierDataNetwork;
        game.RunUntilIdle();
        Assert.Equal([eStatusCode.Success], queued.Heard);
        // The refused requests are not kept for later: nothing of them reaches the server once the
        // network is back.
        Assert.Equal(0, game.Network.CountOf("users/use-jewel"));
    }

    [Fact]
    public void A_rejected_token_leads_back_to_the_login_without_telling_the_screen()
    {
        using var game = InLobby();
        Global.UserMgr.UpdateProtocolToken("forged");

        Global.RequestUseJewel(1, _screen.Hear);
        game.Click(game.WaitFor<SystemPopupWidget>().Object.GetInChildren<Button>()!);
        // The first login was the one on the way to the lobby; the second follows from closing the
        // popup.
        game.RunUntil(() => game.Network.CountOf("users/login") == 2);
        game.WaitFor<LobbyWidget>();

        Assert.Empty(_screen.Heard);
        Assert.Equal(300u, Global.UserMgr.User.jewel);
    }

    [Fact]
    public void An_answer_merges_items_in_place_and_adds_only_its_last_lives_entry()
    {
        using var game = InLobby();
        // Both objects are taken before the answer, so the later checks show that they are updated
        // and not replaced.
        var (user, booster) = (Global.UserMgr.User, Global.UserMgr.GetUserItemData(101)!);
        // Item 101 comes twice and its last count, 9, stands; item 900 is new to the player. Of
        // the two lives entries only the last is added, 5 + 3 = 8 and not 9, while the screen
        // still receives all three rewards.
        game.AnswerWith(200, """
            {"userItems":[{"item_id":101,"cnt":8},{"item_id":900,"cnt":1},{"item_id":101,"cnt":9}],
             "rewards":[{"itemId":2,"itemCount":1},{"itemId":2,"itemCount":3},{"itemId":1,"itemCount":50}]}
            """);

        Global.RequestAdsReward(2, _screen.Hear);
        game.RunUntilIdle();

        Assert.Same(user, Global.UserMgr.User);
        Assert.Equal((9u, 1u, 8u), (booster.cnt, Global.UserMgr.CountOf(900), Global.UserMgr.Lives.LifeCount));
        Assert.Equal(3, Assert.IsType<List<RewardItemData>>(Assert.Single(_screen.Args)).Count);
    }

    [Fact]
    public void An_enciphered_request_goes_out_under_a_fresh_IV_and_its_answer_is_deciphered()
    {
        using var game = InLobby(options: new() { Settings = { ["BodyKey"] = "sixteen byte key" } });
        // Enciphered only after the game exists, since the key comes from its settings.
        game.AnswerWith(200, HTTPAsist.EncryptString("""{"me":{"id":1,"jewel":77}}""")!);

        Global.Request<UseItemResponseProtocol>(new UseItemRequestProtocol { itemId = 201 }, null, isEncrypt: true);
        game.RunUntilIdle();

        Assert.EndsWith("\"itemId\":201}", HTTPAsist.Decrypt(game.Network.Calls[^1].Text()));
        Assert.Equal(77u, Global.UserMgr.User.jewel);
        // The same text gives two different results because each call uses its own IV.
        Assert.NotEqual(HTTPAsist.EncryptString("same"), HTTPAsist.EncryptString("same"));
        // Text that cannot be deciphered gives null and no exception, whether it is no JSON, cut
        // short, or holds data that is no valid cipher text.
        Assert.All(["plain", "{", """{"data":"?"}""", """{"data":"AAAA"}"""], text => Assert.Null(HTTPAsist.Decrypt(text)));
    }
}
