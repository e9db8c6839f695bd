using System.Net;
using System.Net.Http.Json;
using Tamo.Desktop;
using Tamo.Server;

namespace Tamo.Platform.Tests;

public class ServerProcessTests
{
    private static string AssetsDir => Path.Combine(AppContext.BaseDirectory, "assets");

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task The_server_answers_from_its_own_process_keeps_progress_and_is_gone_once_disposed()
    {
        using var folder = new TempFolder();
        Uri address;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using (var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null))
        {
            address = await server.Address;
            Assert.True(address.IsLoopback);
            var login = await http.PostAsJsonAsync(new Uri(address, "users/login"), new { deviceId = "a" }, Cancel);
            Assert.Equal(HttpStatusCode.OK, login.StatusCode);
        }

        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(new Uri(address, "users/contents"), Cancel));
        Assert.True(File.Exists(Path.Combine(folder.Path, GameServer.DatabaseFile)));

        // The database was let go, so a second server opens it at once.
        using var again = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null);
        Assert.True((await again.Address).IsLoopback);
    }

    // Closing the game while its server is still coming up must neither hang nor leave a start without an ending.
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(150)]
    [InlineData(600)]
    public async Task A_server_given_up_at_any_moment_of_its_start_ends_and_says_how(int milliseconds)
    {
        using var folder = new TempFolder();
        var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null);
        await Task.Delay(milliseconds, Cancel);

        var disposing = Task.Run(server.Dispose, Cancel);

        Assert.Same(disposing, await Task.WhenAny(disposing, Task.Delay(TimeSpan.FromSeconds(8), Cancel)));
        Assert.True(server.Address.IsCompleted);
        if (server.Address.IsFaulted)
            Assert.IsType<ServerStartException>(server.Address.Exception!.InnerException);
    }

    [Fact]
    public async Task A_damaged_database_is_named_to_the_game_and_left_alone()
    {
        using var folder = new TempFolder();
        var rubbish = new string('x', 4096);
        var database = folder.Write(GameServer.DatabaseFile, rubbish);

        using var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null);

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => server.Address);
        Assert.Contains(database, failure.Message);
        Assert.Equal(rubbish, File.ReadAllText(database));
    }
}
