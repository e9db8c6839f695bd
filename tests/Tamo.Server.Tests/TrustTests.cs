/*
 * Checks what the server accepts as proof: the token of the latest login for a player's requests,
 * and the store's signature for a purchase. Each test has its own server and a player with 300
 * jewels, and compares balances or records to see that a refused or repeated request had no
 * effect. Receipts come from TestStore, whose key the servers use unless a test replaces it.
 */
using System.Security.Cryptography;

namespace Tamo.Server.Tests;

public sealed class TrustTests : IDisposable
{
    private readonly GameServer _server = new(TestStore.Options());
    private readonly Client _player;

    public TrustTests() => _player = new Client(_server);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Only_the_newest_token_opens_anything_but_the_login()
    {
        // Logs in the same default device again, which makes the token held by _player out of
        // date.
        var again = new Client(_server);

        foreach (var token in new[] { _player.Token, "", again.Token[..^1], "' OR 1=1 --" })
        {
            _player.Token = token;
            Assert.Equal(401, _player.Send("GET", "users/contents", "").Status);
            Assert.Equal(401, _player.Start().Status);
        }

        Assert.Equal(401, _server.Handle("GET", "/users/contents", null, []).Status);
        Assert.Equal(200, again.Start().Status);
        // _player still carries the last bad token here, and the login must work regardless.
        Assert.Equal(200, _player.Post("users/login", new { deviceId = "device" }).Status);
    }

    [Fact]
    public void Naming_another_player_reaches_only_ones_own_record()
    {
        var userId = _player.Login.Me("id");
        var other = new Client(_server, "'; DROP TABLE players; --");

        // The userId in the body names the first player, but the token decides who pays: the
        // sender drops from 300 to 200.
        var spent = other.Post("users/use-jewel", new { userId, itemId = 1 });

        Assert.NotEqual(userId, spent.Me("id"));
        Assert.NotEqual(userId, other.Post("users/login", new { userId, deviceId = "third" }).Me("id"));
        Assert.Equal((200, 300), (spent.Jewels, _player.Record.Jewels));
    }

    [Fact]
    public void An_order_is_granted_once_whoever_sends_it()
    {
        var receipt = TestStore.Sell("jewels_550");

        var first = _player.Post("users/inapp", receipt);
        var repeat = _player.Post("users/inapp", receipt);
        // The order is already used, so another player sending the same receipt stays at 300.
        var stolen = new Client(_server, "other").Post("users/inapp", receipt);

        Assert.Equal((850, 499), (first.Jewels, first.Me("sum_price")));
        Assert.Equal([(1, 550)], first.Rewards("userItems"));
        // A repeat is answered with success and the current balance, but adds nothing to the
        // jewels or to the sum paid.
        Assert.Equal((200, 850, 499), (repeat.Status, repeat.Jewels, repeat.Me("sum_price")));
        Assert.Empty(repeat.Rewards("userItems"));
        Assert.Equal(300, stolen.Jewels);
    }

    [Fact]
    public void A_forged_receipt_gains_nothing_and_does_not_use_up_the_order()
    {
        using var forger = RSA.Create(2048);
        var real = TestStore.Sell("jewels_100");
        // These fail in different ways: a foreign key, text changed after signing, an empty
        // signature, one that can't be decoded, and a properly signed product that isn't on sale.
        // All use the default order id, the same as the real receipt.
        TestStore.Receipt[] forgeries =
        [
            TestStore.Sell("jewels_6500", signer: forger),
            real with { PurchaseData = real.PurchaseData.Replace("jewels_100", "jewels_6500") },
            real with { Signature = "" },
            real with { Signature = "not Base64" },
            TestStore.Sell("jewels_unlisted"),
        ];

        Assert.All(forgeries, forgery => Assert.Equal(400, _player.Post("users/inapp", forgery).Status));
        // This 400 is a balance, 300 + 100, and not a status. It shows that the refused receipts
        // left the order unused.
        Assert.Equal(400, _player.Post("users/inapp", real).Jewels);
    }

    [Fact]
    public void An_unusable_store_key_is_the_servers_failure_and_not_a_refusal()
    {
        List<string> errors = [];
        // The text decodes as Base64 but is no public key, so the check itself can't be carried
        // out.
        using var server = new GameServer(TestStore.Options() with { StorePublicKey = () => "AAAA", ReportError = errors.Add });
        var receipt = TestStore.Sell("jewels_100");

        Assert.Equal(500, new Client(server).Post("users/inapp", receipt).Status);
        // The failure is logged once, and the log must not carry the receipt's signature.
        Assert.DoesNotContain(receipt.Signature, Assert.Single(errors));
    }

    [Theory]
    [InlineData("users/login", """{"deviceId":""}""", 400)]
    [InlineData("users/login", """{"deviceId":null}""", 400)]
    [InlineData("users/login", """{"deviceId":"\ud800"}""", 400)]
    [InlineData("game/start", "", 400)]
    [InlineData("game/start", "null", 400)]
    [InlineData("game/start", """{"itemIds":[101,"x"]}""", 400)]
    [InlineData("game/end", "{}", 400)]
    [InlineData("game/end", """{"isSuccess":true,"earnJewel":-5}""", 400)]
    [InlineData("game/end", """{"isSuccess":true,"earnJewel":4294967296}""", 400)]
    [InlineData("users/use-item", """{"itemId":101}""", 400)]
    [InlineData("users/use-jewel", """{"itemId":99}""", 400)]
    [InlineData("users/use-jewel", """{"itemId":1""", 400)]
    [InlineData("users/inapp", "{}", 400)]
    [InlineData("ads/reward/3", "{}", 400)]
    [InlineData("ads/reward/two", "{}", 400)]
    [InlineData("ads/reward/2", "[]", 400)]
    [InlineData("users/everything", "{}", 404)]
    public void A_bad_request_is_refused_with_a_bare_reason_and_changes_nothing(string path, string body, int status)
    {
        // Opens a level, so that the game/end cases are refused for their bodies and not for want
        // of a started level.
        _player.Start();
        var before = _player.Record;

        var answer = _player.Send("POST", path, body);

        Assert.Equal(status, answer.Status);
        Assert.Equal("error", Assert.Single(answer.Json.AsObject()).Key);
        Assert.Equal(before, _player.Record);
    }
}
