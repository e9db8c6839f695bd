/*
 * Checks what holds around a server's lifetime: data surviving a restart, a start on a damaged
 * database, and the HTTP host from start to stop. Tests that need stored data share the temporary
 * folder made for each test instance, which Dispose removes. LocalServer.Start reports its outcome
 * through the Address task, so tests await that before sending requests or to see the failure.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

public sealed class HostingTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tamo-").FullName;

    private string DatabasePath => Path.Combine(_folder, GameServer.DatabaseFile);

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        // Pooled connections can hold the database file open, which on Windows would make the
        // delete below fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Progress_and_orders_outlive_the_server_and_no_token_is_stored()
    {
        var receipt = TestStore.Sell("jewels_100");
        string token;
        using (var server = new GameServer(TestStore.Options(_folder)))
        {
            var player = new Client(server);
            player.Clear(20);
            player.Post("users/inapp", receipt);
            token = player.Token;
        }

        // Latin-1 maps each byte to one character, so a token stored as plain ASCII would be found
        // anywhere in the binary file.
        Assert.DoesNotContain(token, File.ReadAllText(DatabasePath, Encoding.Latin1));
        using var restarted = new GameServer(TestStore.Options(_folder));
        // The receipt is sent a second time after the restart. The balance stays at 300 + 20 + 100
        // = 420, so the used order must have been stored too, not just the jewels.
        var again = new Client(restarted).Post("users/inapp", receipt);
        Assert.Equal((2, 420), (again.Level, again.Jewels));
    }

    [Fact]
    public async Task A_damaged_database_is_named_and_left_alone()
    {
        var rubbish = new string('x', 4096);
        File.WriteAllText(DatabasePath, rubbish);

        using var server = LocalServer.Start(TestStore.Options(_folder));

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => server.Address);
        Assert.Contains(DatabasePath, failure.Message);
        // The file must come through the failed start unchanged, so that whatever it holds can
        // still be rescued.
        Assert.Equal(rubbish, File.ReadAllText(DatabasePath));
    }

    [Fact]
    public async Task The_host_answers_in_JSON_on_loopback_until_it_is_stopped()
    {
        using var server = LocalServer.Start(TestStore.Options());
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = await server.Address };
        Assert.True(http.BaseAddress.IsLoopback);

        await Expect(HttpStatusCode.OK, http.PostAsJsonAsync("users/login", new { deviceId = "a" }, Cancel));
        await Expect(HttpStatusCode.Unauthorized, http.GetAsync("users/contents", Cancel));
        // The adId alone fills the permitted size, so the JSON around it pushes the body over the
        // limit.
        var oversized = new { deviceId = "a", adId = new string('x', GameServer.MaxBodyBytes) };
        await Expect(HttpStatusCode.BadRequest, http.PostAsJsonAsync("users/login", oversized, Cancel));

        // The using declaration disposes the server again at the end of the test, so Dispose has
        // to tolerate a second call.
        server.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync("users/contents", Cancel));
    }

    private static async Task Expect(HttpStatusCode status, Task<HttpResponseMessage> sent)
    {
        using var response = await sent;
        Assert.Equal(status, response.StatusCode);
        Assert.StartsWith("{", await response.Content.ReadAsStringAsync(Cancel));
    }
}
