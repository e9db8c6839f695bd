/*
 * Follows a jewel purchase from the store's sheet through the users/inapp request to the player's
 * balance, with failures and kills put in at each stage. A test asks for a product, presses a
 * button on the sheet and lets the game run until idle; then it compares what the server was sent,
 * what the player was told, what RefusedPurchases keeps and, in some tests, what the store's order
 * file still holds. Success grants the jewels once, a 400 ends the purchase and sets it aside, and
 * a 500 or 503 keeps it to be sent again. Tests that kill the game rely on its data outliving the
 * run.
 */
using Tamo.StandIns;
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class PurchaseTests
{
    private const string Product = "jewels_550";

    /// <summary>
    /// Hears the result of each request made through Global. The test framework builds a new
    /// instance of the class for each test case, so what is heard doesn't carry over.
    /// </summary>
    private readonly Listener _screen = new();

    [Fact]
    public void A_purchase_is_granted_reported_for_its_own_product_and_not_offered_again()
    {
        using var game = InLobby();

        Global.RequestIAP(Product, _screen.Hear);
        // A second product is asked for while the first is still on the sheet. It must neither be
        // bought nor change the product that the first is reported under.
        Global.RequestIAP("jewels_100", _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);

        Assert.Equal([eStatusCode.Success], _screen.Heard);
        // 300 jewels to start with and 550 bought.
        Assert.Equal(850u, Global.UserMgr.User.jewel);
        Assert.Equal(Product, (string?)Assert.Single(game.Events("QV_PAY"))["PAYING_PRODUCT"]);

        // Takes the last call to be the purchase, and checks that its signature was not written to
        // the log.
        var signature = Json.Read<InAppRequestProtocol>(game.Network.Calls[^1].Text()).signature;
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(signature));

        game.RestartToLobby();
        // The count runs on over the restart, so 1 means that the finished purchase was not sent
        // again.
        Assert.Equal(1, game.Network.CountOf("users/inapp"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_interrupted_on_its_way_is_granted_exactly_once_after_a_restart(bool reachedServer)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        // Both runs share these options, and with them the folder through which the second run
        // learns of the unfinished purchase.
        var options = new HeadlessOptions { DataDir = folder.FullName, UsesSockets = true };
        using (var game = InLobby(options: options))
        {
            game.Network.Intercept = call =>
            {
                // In this case the server has granted the jewels before the game is cut off.
                // Sending the purchase again must then not add another 550.
                if (reachedServer)
                    game.Network.AskServer(call);
                // A task that never completes: the request stays on its way until the game is
                // disposed.
                return new TaskCompletionSource<HttpReply>().Task;
            };
            Global.RequestIAP(Product, _screen.Hear);
            game.Click("Buy");
            game.RunUntil(() => game.Network.CountOf("users/inapp") == 1);
        }

        using (var game = new HeadlessGame(options))
        {
            game.WaitFor<LobbyWidget>();
            Assert.Equal(850u, Global.UserMgr.User.jewel);

            game.RestartToLobby();
            // The second game counts its calls from zero, so the 1 is the purchase sent again at
            // its start. The restart after it sends nothing more and reports no second payment.
            Assert.Equal((850u, 1), (Global.UserMgr.User.jewel, game.Network.CountOf("users/inapp")));
            Assert.Single(game.Events("QV_PAY"));
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(400, "{}", 300)]
    [InlineData(400, "Bad Request", 300)]
    [InlineData(500, "{}", 850)]
    [InlineData(503, "", 850)]
    public void A_refusal_ends_a_purchase_whatever_its_body_and_a_failure_keeps_it(int status, string body, uint jewelsAfterRestart)
    {
        using var game = InLobby();
        game.AnswerWith(status, body);

        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        Assert.Equal([(eStatusCode)status], _screen.Heard);
        Assert.Empty(game.Events("QV_PAY"));

        // With the server answering again, a purchase that was kept is granted at the restart, 300
        // + 550 = 850, while one refused with 400 stays at 300.
        game.Network.Intercept = null;
        game.RestartToLobby();
        Assert.Equal(jewelsAfterRestart, Global.UserMgr.User.jewel);
    }

    /// <summary>
    /// Pairs each of three bodies, a JSON reason, plain text and nothing, with each ServerKind. The
    /// kinds are read from the enum, so a new one is covered without a change here.
    /// </summary>
    public static TheoryData<string, ServerKind> Refusals()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var body in new[] { """{"error":"The receipt is not valid."}""", "Bad Request", "" })
        {
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(body, server);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_is_told_with_its_order_id_and_kept_aside_and_is_never_sent_again(string body, ServerKind server)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        using (var game = InLobby(options: new() { DataDir = folder.FullName, Server = server }))
        {
            game.Network.Break("users/inapp", Fault.Status(400, body));
            Global.RequestIAP(Product, _screen.Hear);
            game.Click("Buy");
            game.RunFor(1);
            game.RunUntilIdle();

            // Single also checks that the purchase was sent just once.
            var orderId = OrderIdOf(game.Network.Calls.Single(call => call.Url.EndsWith("users/inapp", StringComparison.Ordinal)));
            var told = game.Shown<SystemPopupWidget>()!.Texts();
            Assert.Equal("Purchase not credited", told[0]);
            Assert.Contains($"Order id: {orderId}", told[1]);
            Assert.Equal(300u, Global.UserMgr.User.jewel);
            // The store has to forget the order once it is refused, or it would offer it again at
            // the next start.
            Assert.DoesNotContain(orderId, File.ReadAllText(Path.Combine(folder.FullName, "store-orders.json")));

            // A kill and then a restart: neither may send the purchase again or repeat the notice,
            // and the refusal must still be on the kept list.
            game.Kill();
            game.WaitFor<LobbyWidget>();
            game.RestartToLobby();
            Assert.Equal((1, 300u), (game.Network.CountOf("users/inapp"), Global.UserMgr.User.jewel));
            Assert.Equal(orderId, Assert.Single(RefusedPurchases.All).orderId);
            Assert.Null(game.Shown<SystemPopupWidget>());
        }

        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refusal_killed_between_keeping_the_receipt_and_the_store_forgetting_it_loses_nothing_and_sends_nothing(
        ServerKind server)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        var orders = Path.Combine(folder.FullName, "store-orders.json");
        using var game = InLobby(options: new() { DataDir = folder.FullName, Server = server });
        var ordersBeforeTheAnswer = "";
        game.Network.Intercept = call =>
        {
            if (!call.Url.EndsWith("users/inapp", StringComparison.Ordinal))
                return null;
            // Copies the store's file while the order is still in it, before the refusal reaches
            // the game.
            ordersBeforeTheAnswer = File.ReadAllText(orders);
            return Task.FromResult(new HttpReply(HttpState.Finished, 400, ""));
        };
        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        var orderId = OrderIdOf(game.Network.Calls[^1]);
        Assert.Contains(orderId, ordersBeforeTheAnswer);

        // Puts the order back into the store's file but leaves the kept refusal alone. That is the
        // state a kill leaves between the two steps.
        File.WriteAllText(orders, ordersBeforeTheAnswer);
        game.Network.Intercept = null;
        KillIntoTheLobby(game);
        game.RunUntilIdle();

        // The kept list decides here: the store offers the order again, the game finds it already
        // refused, and it lets the store forget it without asking the server.
        Assert.Equal((1, 300u), (game.Network.CountOf("users/inapp"), Global.UserMgr.User.jewel));
        Assert.DoesNotContain(orderId, File.ReadAllText(orders));
        Assert.Equal(orderId, Assert.Single(RefusedPurchases.All).orderId);
        // The using declaration disposes only at the end of the method, after the folder would be
        // gone. So the game is disposed by hand first, and once more on leaving.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_refused_purchase_that_a_full_disk_cannot_set_aside_stays_with_the_store_until_it_can(ServerKind server)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A disk that is always full is a Linux device.");
        var folder = Directory.CreateTempSubdirectory("tamo-");
        var orders = Path.Combine(folder.FullName, "store-orders.json");
        using var game = InLobby(options: new() { DataDir = folder.FullName, Server = server });
        var isDiskFull = true;
        game.Network.Intercept = call =>
        {
            if (!call.Url.EndsWith("users/inapp", StringComparison.Ordinal))
                return null;
            // Writing to /dev/full fails for want of space, so a save that goes through this
            // temporary name fails too. The link is made as the purchase is sent, so saves before
            // that are not touched.
            if (isDiskFull)
                File.CreateSymbolicLink(Path.Combine(folder.FullName, "preferences.json.tmp"), "/dev/full");
            return Task.FromResult(new HttpReply(HttpState.Finished, 400, "Bad Request"));
        };
        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        var orderId = OrderIdOf(game.Network.Calls[^1]);
        Assert.Contains($"Order id: {orderId}", game.Shown<SystemPopupWidget>()!.Texts()[1]);
        // As the receipt could not be set aside, the store must keep the order: it holds the only
        // copy on disk. The player is told all the same.
        Assert.Contains(orderId, File.ReadAllText(orders));

        isDiskFull = false;
        KillIntoTheLobby(game);
        game.RunUntilIdle();

        // The disk took the receipt with the note that the player was told, so the store's offer of it isn't sent.
        Assert.Equal((1, 300u), (game.Network.CountOf("users/inapp"), Global.UserMgr.User.jewel));
        Assert.DoesNotContain(orderId, File.ReadAllText(orders));
        Assert.Equal(orderId, Assert.Single(RefusedPurchases.All).orderId);
        Assert.Null(game.Shown<SystemPopupWidget>());
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_kept_purchase_that_is_refused_when_it_is_sent_again_is_told_too(ServerKind server)
    {
        using var game = InLobby(options: new() { Server = server });
        game.Network.Break("users/inapp", Fault.Status(503));
        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();

        game.Network.Break("users/inapp", Fault.Status(400, "Bad Request"));
        // Asking for the user's contents makes the game send its kept purchase again, this time
        // into a refusal.
        Global.RequestUserContents(null);
        game.RunUntilIdle();

        // The purchase sent again is the last call, after the request for the contents that set it
        // off.
        var orderId = OrderIdOf(game.Network.Calls[^1]);
        Assert.Equal(2, game.Network.CountOf("users/inapp"));
        Assert.Contains($"Order id: {orderId}", game.Shown<SystemPopupWidget>()!.Texts()[1]);
        Assert.Equal(orderId, Assert.Single(RefusedPurchases.All).orderId);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void In_the_jewel_shop_a_refusal_is_told_once_in_its_own_words_after_the_dialog_that_is_open(ServerKind server)
    {
        using var game = Visit.Lobby(options: new() { Server = server });
        game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
        var row = game.Shown<CoinShopPopupWidget>()!.Object.GetAllInChildren<IAPItem>()[1];
        game.Network.Break("users/inapp", Fault.Status(503));
        game.Click(row._buyButton.Button!);
        game.RunFor(1);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        // This dialog is left open on purpose, so that the refusal arrives while it is on screen.
        Assert.StartsWith("Your purchase is safe.", game.Shown<SystemPopupWidget>()!.Texts()[1]);

        game.Network.Break("users/inapp", Fault.Status(400));
        Global.RequestUserContents(null);
        game.RunUntilIdle();
        Assert.Equal(2, game.Network.CountOf("users/inapp"));
        // The second request has been refused by now, but its notice waits and doesn't replace the
        // open dialog.
        Assert.StartsWith("Your purchase is safe.", game.Shown<SystemPopupWidget>()!.Texts()[1]);

        game.Click("btn_red");
        game.RunFor(1);
        Assert.Equal("Purchase not credited", game.Shown<SystemPopupWidget>()!.Texts()[0]);
        // Closing the notice must leave no dialog behind; a second one would mean that the refusal
        // was told twice.
        game.Click("btn_red");
        game.RunFor(1);
        Assert.Null(game.Shown<SystemPopupWidget>());
        Assert.Equal(300u, Player.Jewels);
    }

    /// <summary>
    /// In one case the player cancels, in the other the purchase is made but doesn't pass with the
    /// key that the game was given. Both end before the server is asked, so the screen hears
    /// Fail_500 without any reply.
    /// </summary>
    [Theory]
    [InlineData("Cancel", "")]
    [InlineData("Buy", "the key of another store")]
    public void A_purchase_that_fails_at_the_store_shows_a_notice_and_sends_nothing(string button, string storeKey)
    {
        using var game = InLobby(options: new() { Settings = { ["StorePublicKey"] = storeKey } });

        Global.RequestIAP(Product, _screen.Hear);
        game.Click(button);
        game.WaitFor<SystemPopupWidget>();

        Assert.Equal([eStatusCode.Fail_500], _screen.Heard);
        Assert.Equal(0, game.Network.CountOf("users/inapp"));
    }

    [Theory]
    [InlineData(DeviceKind.Phone, "jewels_unlisted", "$4.99", null)]
    [InlineData(DeviceKind.Desktop, Product, "", "Purchase failed")]
    public void What_the_store_does_not_sell_is_refused_in_silence_and_a_missing_store_says_so(
        DeviceKind device, string product, string listedPrice, string? noticeTitle)
    {
        using var game = InLobby(options: new() { Device = device });

        Global.RequestIAP(product, _screen.Hear);
        game.RunFor(1);

        // The screen's callback is not called in either case. The checks below make sure that no
        // purchase sheet or loading popup is left waiting for an answer.
        Assert.Empty(_screen.Heard);
        Assert.Null(game.World.Scene.Find<PurchaseSheet>());
        Assert.Null(game.Shown<LoadingPopupWidget>());
        // Asks for the price of the listed product, not of the one requested, and so tells whether
        // there is a store at all: $4.99 on the phone, nothing on the desktop.
        Assert.Equal(listedPrice, Global.IAPManager.FindProducts(Product));
        Assert.Equal(noticeTitle, game.Shown<SystemPopupWidget>()?.Texts()[0]);
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void Refusals_that_a_kill_kept_from_the_player_are_told_at_the_next_start_each_once(ServerKind server)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        using var game = Visit.Lobby(options: new() { DataDir = folder.FullName, Server = server });
        // Two failures, one for the purchase made directly and one for the purchase from the shop,
        // so two orders are kept at the same time.
        game.Network.Break("users/inapp", Fault.Status(503), times: 2);
        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
        game.Click(game.Shown<CoinShopPopupWidget>()!.Object.GetAllInChildren<IAPItem>()[1]._buyButton.Button!);
        game.RunFor(1);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        Assert.StartsWith("Your purchase is safe.", game.Shown<SystemPopupWidget>()!.Texts()[1]);

        game.Network.Break("users/inapp", Fault.Status(400, "Bad Request"), times: 2);
        Global.RequestUserContents(null);
        game.RunUntilIdle();
        // The first two purchase calls are the failed attempts. Skipping them leaves the two
        // refused ones, in the order in which the player has to be told.
        var orderIds = game.Network.Calls.Where(call => call.Url.EndsWith("users/inapp", StringComparison.Ordinal))
            .Skip(2).Select(OrderIdOf).ToList();
        Assert.Equal(2, orderIds.Distinct().Count());

        // The kill comes while the older dialog still covers the notices, so the player has seen
        // neither refusal.
        KillIntoTheLobby(game);
        foreach (var orderId in orderIds)
        {
            // Pressing back must not dismiss the notice: it still has to be there with its order
            // id, until its button is pressed.
            game.PressBack();
            game.RunFor(1);
            Assert.Contains($"Order id: {orderId}", game.Shown<SystemPopupWidget>()?.Texts()[1]);
            game.Click("btn_red");
            game.RunFor(1);
        }
        Assert.Null(game.Shown<SystemPopupWidget>());

        KillIntoTheLobby(game);
        Assert.Null(game.Shown<SystemPopupWidget>());
        // Two failed calls and two refused ones make four, so neither kill led to another. Both
        // refusals also stay on the kept list after they are told.
        Assert.Equal((4, 300u), (game.Network.CountOf("users/inapp"), Global.UserMgr.User.jewel));
        Assert.Equal(orderIds, RefusedPurchases.All.Select(purchase => purchase.orderId));
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_player_who_starts_in_the_first_level_is_told_there_of_a_refusal_that_a_kill_kept_from_them()
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        using var game = new HeadlessGame(new() { DataDir = folder.FullName });
        game.WaitFor<IngameWidget>();
        // Writes a kept refusal straight into the preferences, with nothing in it to say that the
        // player was told. It is saved at once, since the kill would lose what is only in memory.
        App.Preferences.Set(RefusedPurchases.Key, """[{"orderId":"GPA.7","productId":"jewels_550","receipt":"{}"}]""");
        App.Preferences.Save();

        game.Kill();
        game.WaitFor<IngameWidget>();
        game.RunFor(1);
        Assert.Contains("Order id: GPA.7", game.Shown<SystemPopupWidget>()?.Texts()[1]);
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The four texts fail in different ways: no JSON, an object in place of a list, a list with a
    /// number among its entries, and an order id that is not a string. The third holds a good entry
    /// too, but the text is moved as a whole and nothing is picked out of it.
    /// </summary>
    [Theory]
    [InlineData("not a list")]
    [InlineData("""{"orderId":"GPA.1","receipt":"{}"}""")]
    [InlineData("""[{"orderId":"GPA.1","receipt":"{}"},7]""")]
    [InlineData("""[{"orderId":5}]""")]
    public void A_kept_list_of_refusals_that_does_not_read_is_moved_whole_before_a_new_refusal_is_kept(string unread)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        using var game = InLobby(options: new() { DataDir = folder.FullName });
        App.Preferences.Set(RefusedPurchases.Key, unread);
        App.Preferences.Save();
        game.Network.Break("users/inapp", Fault.Status(400));
        Global.RequestIAP(Product, _screen.Hear);
        game.Click("Buy");
        game.RunFor(1);
        game.RunUntilIdle();
        var orderId = OrderIdOf(game.Network.Calls[^1]);
        Assert.Contains($"Order id: {orderId}", game.Shown<SystemPopupWidget>()!.Texts()[1]);

        KillIntoTheLobby(game);
        Assert.Equal(1, game.Network.CountOf("users/inapp"));
        // The list holds the new refusal alone, and the old text is found unchanged under
        // UnreadKey.
        Assert.Equal(orderId, Assert.Single(RefusedPurchases.All).orderId);
        Assert.Equal(unread, App.Preferences.Get(RefusedPurchases.UnreadKey));
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The purchase data is JSON inside a string of the request's JSON, so it takes two reads to
    /// reach the order id. A call without one throws, which fails the test.
    /// </summary>
    private static string OrderIdOf(HttpCall purchase) =>
        (string)((Dictionary<string, object?>)Json.ReadAny(Json.Read<InAppRequestProtocol>(purchase.Text()).purchaseData)!)["orderId"]!;

    /// <summary>
    /// Payload has to be a string that itself holds JSON. An object in its place or a text that
    /// doesn't parse gives null for both parts, and a signature that is not a string gives null for
    /// itself while the data is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"Payload":"{\"json\":\"data\",\"signature\":\"signed\"}"}""", "data", "signed")]
    [InlineData("""{"Payload":"{\"json\":\"data\",\"signature\":5}"}""", "data", null)]
    [InlineData("""{"Payload":{"json":"data","signature":"signed"}}""", null, null)]
    [InlineData("""{"Payload":"MIIT"}""", null, null)]
    [InlineData("", null, null)]
    public void A_receipt_splits_only_in_the_stores_own_shape(string receipt, string? expectedData, string? expectedSignature)
    {
        var purchase = new Purchase(new Product(Product, "", 0, "", ""), "1", receipt);
        IAPManager.ConvertReceipt(purchase, out var data, out var signature);
        Assert.Equal((expectedData, expectedSignature), (data, signature));
    }

    // The game is killed and started again, and the lobby has had a moment to settle what the last run left.
    private static void KillIntoTheLobby(HeadlessGame game)
    {
        game.Kill();
        game.WaitFor<LobbyWidget>();
        game.RunFor(1);
    }
}
