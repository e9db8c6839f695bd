using System.Net;
using System.Net.Sockets;

namespace Tamo.Platform.Tests;

public class HttpTests
{
    private static readonly Dictionary<string, string> Headers = new()
    {
        ["Content-Type"] = "application/json",
        ["Authorization"] = "Bearer x",
    };

    private static readonly HttpCall Login = new("GET", "users/login", Headers, []);

    [Fact]
    public void A_request_really_goes_out_and_its_answer_is_seen_on_a_later_frame()
    {
        using var server = Listen();
        var transport = TransportTo(server, TimeSpan.FromMinutes(1));
        using var stage = new Stage(new Host { Http = transport });

        var exchange = Login.Send();
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> request = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Add(line);
        client.GetStream().Write("HTTP/1.1 401 No\r\nContent-Length: 2\r\nX-Why: stale\r\nConnection: close\r\n\r\n{}"u8);
        Assert.False(exchange.IsDone);
        var reply = Await(stage, exchange);

        Assert.Equal("GET /users/login HTTP/1.1", request[0]);
        Assert.All(Headers, header => Assert.Contains($"{header.Key}: {header.Value}", request));
        Assert.Equal((HttpState.Finished, 401, "{}", "stale"), (reply.State, reply.Status, reply.Text, reply.Headers["x-why"]));
        Assert.NotEqual(Reachability.NotReachable, Device.Reachability);
    }

    [Theory]
    [InlineData(HttpState.TimedOut)]
    [InlineData(HttpState.Error)]
    public void A_silent_or_absent_server_ends_the_request_without_a_status(HttpState expected)
    {
        using var server = Listen();
        var transport = TransportTo(server, TimeSpan.FromSeconds(expected == HttpState.TimedOut ? 0.05 : 60));
        using var stage = new Stage(new Host { Http = transport });
        if (expected == HttpState.Error)
            server.Stop();

        var reply = Await(stage, Login.Send());

        Assert.Equal((expected, 0), (reply.State, reply.Status));
    }

    private static TcpListener Listen()
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static HttpTransport TransportTo(TcpListener server, TimeSpan timeout) =>
        new(Task.FromResult(new Uri($"http://{server.LocalEndpoint}/"))) { Timeout = timeout };

    private static HttpReply Await(Stage stage, HttpExchange exchange)
    {
        stage.Step();
        Assert.True(SpinWait.SpinUntil(() => exchange.IsDone, TimeSpan.FromMinutes(2)));
        return exchange.Reply;
    }
}
