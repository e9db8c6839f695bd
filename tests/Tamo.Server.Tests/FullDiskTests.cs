/*
 * Checks how the server answers a purchase when its database may not grow. LimitGrowth stands in
 * for a full disk, so the player is set up first and the limit imposed afterwards. One test calls
 * the game server directly through Buy and follows balance, error log and folder contents; the
 * other sends the same kind of request over HTTP to see status and content type.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

/// <summary>A write that finds no room is answered as such, in words, and costs the player nothing.</summary>
public sealed class FullDiskTests : ServerFolderTests
{
    private readonly List<string> _errors = [];

    // An order's id is kept, so a long one needs room.
    private static byte[] PurchaseOf(string orderId)
    {
        // The 20,000 extra characters keep the order from fitting into space the database file
        // already has.
        var receipt = TestStore.Sell("jewels_100", orderId + new string('x', 20_000));
        return JsonSerializer.SerializeToUtf8Bytes(receipt, JsonSerializerOptions.Web);
    }

    [Fact]
    public void A_full_disk_is_told_in_words_logged_once_and_charges_nothing()
    {
        using var server = new GameServer(TestStore.Options(Folder) with { ReportError = _errors.Add });
        var player = new Client(server);
        player.Clear(20);
        server.LimitGrowth(0);

        // ToList sends both purchases here, once each; a lazy query would buy again on each
        // enumeration.
        var answers = new[] { "a", "b" }.Select(order => Buy(server, player, order)).ToList();

        Assert.All(answers, answer => Assert.Equal((507, "The disk is full."), answer));
        // A new player's 300 jewels plus the 20 earned make 320, so neither refused order added
        // its 100.
        Assert.Equal((2, 320), (player.Record.Level, player.Record.Jewels));
        Assert.Contains("database or disk is full", Assert.Single(_errors));
        // No journal or other side file may remain beside the database, even while the server is
        // still running.
        Assert.Equal([DatabasePath], Directory.GetFiles(Folder));

        // Once there is room a write goes through, and the next time the disk fills it is told again.
        server.LimitGrowth(100);
        // Order "a" was refused above and is accepted now, so a failed write must not mark the
        // order as used.
        Assert.Equal(200, Buy(server, player, "a").Status);
        server.LimitGrowth(0);
        Assert.Equal(507, Buy(server, player, "c").Status);
        // Three refusals give two log entries: "a" and "b" share one, and the success in between
        // makes "c" count as news.
        Assert.Equal(2, _errors.Count);
        Assert.Equal(420, player.Record.Jewels);
    }

    [Fact]
    public async Task The_host_sends_a_full_disk_as_plain_text()
    {
        using var local = LocalServer.Start(TestStore.Options(Folder));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = await local.Address };
        var cancel = TestContext.Current.CancellationToken;
        var player = new Client(local.Game!);
        local.Game!.LimitGrowth(0);

        using var request = new HttpRequestMessage(HttpMethod.Post, "users/inapp");
        request.Content = new ByteArrayContent(PurchaseOf("a"));
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", player.Token);
        using var response = await http.SendAsync(request, cancel);

        Assert.Equal(507, (int)response.StatusCode);
        Assert.Equal("text/plain", response.Content.Headers.ContentType?.MediaType);
        Assert.Equal("The disk is full.", await response.Content.ReadAsStringAsync(cancel));
    }

    private static (int Status, string Text) Buy(GameServer server, Client player, string orderId)
    {
        var (status, body) = server.Handle("POST", "/users/inapp", "Bearer " + player.Token, PurchaseOf(orderId));
        return (status, Encoding.UTF8.GetString(body));
    }
}
