/*
 * Runs the game server as a real process and checks how ServerProcess starts it, ends it and
 * starts it again after a kill. Address is a task that yields the server's address or fails with
 * ServerStartException. Locate takes the address that failed and leads to the one to use next,
 * which is how HttpTransport gets past a restart. MostRestarts limits the restarts within a window
 * of 60 seconds. Tests end the process through Kill, and a TempFolder holds its data, so nothing
 * carries over from test to test.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;
using Tamo.Desktop;
using Tamo.Server;

namespace Tamo.Platform.Tests;

public class ServerProcessTests
{
    private static string AssetsDir => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Read anew at each use, since the current context belongs to the test that is running.
    /// </summary>
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task The_server_answers_from_its_own_process_keeps_progress_and_is_gone_once_disposed()
    {
        using var folder = new TempFolder();
        Uri address;
        // Requests go straight to the loopback address, whatever proxy the machine has set.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using (var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null))
        {
            address = await server.Address;
            Assert.True(address.IsLoopback);
            var login = await http.PostAsJsonAsync(new Uri(address, "users/login"), new { deviceId = "a" }, Cancel);
            Assert.Equal(HttpStatusCode.OK, login.StatusCode);
        }

        // Only a failed connection throws here; an answer of any status would mean that the server
        // is still up.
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

        // Dispose runs as a task of its own so that, if it hung, the 8 second delay would win and
        // the test would fail instead of hanging too.
        var disposing = Task.Run(server.Dispose, Cancel);

        Assert.Same(disposing, await Task.WhenAny(disposing, Task.Delay(TimeSpan.FromSeconds(8), Cancel)));
        // Whoever awaits the address must get an outcome: the address, if the server came up in
        // time, or else an ending that says why.
        Assert.True(server.Address.IsCompleted);
        if (server.Address.IsFaulted)
            Assert.IsType<ServerStartException>(server.Address.Exception!.InnerException);
    }

    [Fact]
    public async Task A_server_killed_mid_session_is_started_again_on_the_same_data_and_the_next_request_goes_through()
    {
        using var folder = new TempFolder();
        ConcurrentQueue<string> log = [];
        using var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null, log.Enqueue);
        var http = new HttpTransport(server.Locate) { Timeout = TimeSpan.FromSeconds(30) };
        var token = (string)(await Ask(http, "users/login", """{"deviceId":"a"}"""))["token"]!;
        await Ask(http, "game/start", "{}", token);
        await Ask(http, "game/end", """{"isSuccess":true,"earnJewel":12}""", token);
        var (killed, address) = (server.ProcessId!.Value, await server.Address);

        await Kill(killed);
        // The token from before the kill is used on purpose: the new process must still accept it.
        var contents = await http.Send(Call("GET", "users/contents", "", token));

        Assert.Equal((HttpState.Finished, 200), (contents.State, contents.Status));
        Assert.NotEqual((killed, address), (server.ProcessId!.Value, await server.Address));
        var me = (await Ask(http, "users/login", """{"deviceId":"a"}"""))["me"]!;
        // The win and its 12 jewels, reported before the kill, are part of these numbers.
        Assert.Equal((2, 312), ((int)me["level"]!, (int)me["jewel"]!));
        // 137 is 128 + 9, the exit code for a process ended by signal 9.
        Assert.Equal(
            "The game server stopped with exit code 137; it is started again on the same data folder.", Assert.Single(log));
    }

    [Fact]
    public async Task A_server_that_stops_as_soon_as_it_is_started_again_is_given_up_with_the_reason()
    {
        using var folder = new TempFolder();
        ConcurrentQueue<string> log = [];
        using var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null, log.Enqueue);
        // This uses up the three restarts allowed, so the next kill is the fourth stop that the
        // message speaks of.
        for (var restarts = 0; restarts < ServerProcess.MostRestarts; restarts++)
            await KillAndLocate(server);

        var failure = await Assert.ThrowsAsync<ServerStartException>(() => KillAndLocate(server));

        Assert.Equal(
            "The game server stopped 4 times within 60 seconds, the last time with exit code 137, and is not started again.",
            failure.Message);
        // Once given up, Locate hands back the same failed task rather than trying anew.
        Assert.Same(server.Address, server.Locate(null));
        // The log has one line for each restart; giving up is told through the exception instead.
        Assert.Equal(ServerProcess.MostRestarts, log.Count);
    }

    // Ends count against the limit only while they are recent: a server that ends now and then is started again for
    // as long as the game runs.
    [Theory]
    [InlineData(59, false)]
    [InlineData(61, true)]
    public async Task Restarts_older_than_the_window_are_forgotten(int secondsLater, bool startedAgain)
    {
        using var folder = new TempFolder();
        var clock = new ManualClock();
        using var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null, _ => { }, clock);
        for (var restarts = 0; restarts < ServerProcess.MostRestarts; restarts++)
            await KillAndLocate(server);

        // The clock stood still during the first three ends, so they are now exactly this old: 59
        // seconds lie within the window, 61 outside it.
        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        var fourth = KillAndLocate(server);

        if (startedAgain)
            await fourth;
        else
            await Assert.ThrowsAsync<ServerStartException>(() => fourth);
        Assert.Equal(startedAgain, server.Address.IsCompletedSuccessfully);
    }

    [Fact]
    public async Task A_server_killed_again_while_it_is_started_again_is_started_once_more()
    {
        using var folder = new TempFolder();
        ConcurrentQueue<string> log = [];
        using var server = ServerProcess.Start(AssetsDir, folder.Path, storePublicKey: null, log.Enqueue);
        var first = (await server.Address, server.ProcessId!.Value);

        await Kill(first.Item2);
        int? second;
        // Just after the kill, ProcessId can be null or still the old number, so the loop waits
        // for a new one. Polling every millisecond lets the second kill fall while the new server
        // is still starting.
        while ((second = server.ProcessId) is null || second == first.Item2)
            await Task.Delay(1, Cancel);
        await Kill(second.Value);

        var http = new HttpTransport(server.Locate) { Timeout = TimeSpan.FromSeconds(30) };
        var login = await http.Send(Call("POST", "users/login", """{"deviceId":"a"}""", ""));
        Assert.Equal((HttpState.Finished, 200), (login.State, login.Status));
        // Two kills make at least two restarts, and beyond the limit the login above would not
        // have gone through.
        Assert.InRange(log.Count, 2, ServerProcess.MostRestarts);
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

    private static async Task KillAndLocate(ServerProcess server)
    {
        // Read before the kill, since Locate has to be told which address failed; awaiting it also
        // makes sure that the server is up.
        var address = await server.Address;
        await Kill(server.ProcessId!.Value);
        await server.Locate(address);
    }

    // As kill -9 does: the server has no say in it.
    private static async Task Kill(int processId)
    {
        using var process = Process.GetProcessById(processId);
        process.Kill();
        // Returns only once the process has ended, so that callers don't reach a server that is
        // still dying.
        await process.WaitForExitAsync(Cancel);
    }

    private static async Task<JsonNode> Ask(HttpTransport http, string path, string body, string token = "")
    {
        var reply = await http.Send(Call("POST", path, body, token));
        Assert.Equal(200, reply.Status);
        return JsonNode.Parse(reply.Text)!;
    }

    /// <summary>
    /// The header is sent even when the token is empty, as it is at login.
    /// </summary>
    private static HttpCall Call(string method, string path, string body, string token) =>
        new(method, path, new Dictionary<string, string> { ["Authorization"] = "Bearer " + token }, Encoding.UTF8.GetBytes(body));
}
