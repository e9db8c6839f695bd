/*
 * Checks HttpTransport against real TCP listeners on the loopback address, with the answers
 * written by hand as raw HTTP. The first tests go through HttpCall.Send and a Stage, where an
 * exchange is finished only once a frame has run. The later ones call the transport directly and
 * give it a function that supplies the server's address, to see when it asks again. Await,
 * ReadRequest, Listen and TransportTo hold the steps they share.
 */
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
        // Accepted before any frame has run, so Send itself must have started the request.
        using var client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> request = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Add(line);
        client.GetStream().Write("HTTP/1.1 401 No\r\nContent-Length: 2\r\nX-Why: stale\r\nConnection: close\r\n\r\n{}"u8);
        // The answer is already written, yet the exchange may not be done before the next frame.
        Assert.False(exchange.IsDone);
        var reply = Await(stage, exchange);

        Assert.Equal("GET /users/login HTTP/1.1", request[0]);
        Assert.All(Headers, header => Assert.Contains($"{header.Key}: {header.Value}", request));
        // A 401 is still Finished, since an answer came. The header is sent as X-Why and looked up
        // as x-why, so case must not matter.
        Assert.Equal((HttpState.Finished, 401, "{}", "stale"), (reply.State, reply.Status, reply.Text, reply.Headers["x-why"]));
        Assert.NotEqual(Reachability.NotReachable, Device.Reachability);
    }

    [Theory]
    [InlineData(HttpState.TimedOut)]
    [InlineData(HttpState.Error)]
    public void A_silent_or_absent_server_ends_the_request_without_a_status(HttpState expected)
    {
        using var server = Listen();
        // The silent server gets 0.05 seconds, to be quick; the absent one gets 60, so that the
        // refused connection is what ends the request.
        var transport = TransportTo(server, TimeSpan.FromSeconds(expected == HttpState.TimedOut ? 0.05 : 60));
        using var stage = new Stage(new Host { Http = transport });
        if (expected == HttpState.Error)
            server.Stop();

        var reply = Await(stage, Login.Send());

        Assert.Equal((expected, 0), (reply.State, reply.Status));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_refused_connection_is_tried_once_more_where_the_server_is_now(bool hasMoved)
    {
        var closed = Listen();
        // Read before Stop, because the port the system picked is known only while the listener is
        // active.
        var refusing = AddressOf(closed);
        closed.Stop();
        using var server = Listen();
        List<Uri?> asked = [];
        // The function gets null on the first attempt and the address that refused on the second.
        // If the server has not moved it gives the same closed address again.
        var transport = new HttpTransport(refused =>
        {
            asked.Add(refused);
            return Task.FromResult(refused is null || !hasMoved ? refusing : AddressOf(server));
        });

        var sending = transport.Send(Login);
        var accepting = server.AcceptTcpClientAsync(Cancel).AsTask();
        // If the server has not moved, nobody ever connects, and awaiting the accept alone would
        // hang. Whichever task ends first decides.
        if (await Task.WhenAny(accepting, sending) == accepting)
        {
            using var client = await accepting;
            ReadRequest(client);
            client.GetStream().Write("HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\n{}"u8);
        }
        var reply = await sending;

        Assert.Equal(hasMoved ? (HttpState.Finished, 200) : (HttpState.Error, 0), (reply.State, reply.Status));
        // Two questions in both rows: one retry, and no third attempt when that is refused too.
        Assert.Equal([null, refusing], asked);
    }

    [Fact]
    public async Task A_request_that_reached_its_server_is_not_sent_again_though_no_answer_came()
    {
        using var server = Listen();
        List<Uri?> asked = [];
        var transport = new HttpTransport(refused =>
        {
            asked.Add(refused);
            return Task.FromResult(AddressOf(server));
        });

        var sending = transport.Send(Login);
        // The request is read in full and the connection then closed without an answer, so the
        // failure comes after delivery.
        using (var client = await server.AcceptTcpClientAsync(Cancel))
            ReadRequest(client);
        var reply = await sending;

        Assert.Equal((HttpState.Error, 0), (reply.State, reply.Status));
        // Only the first question was asked. A request that has arrived may have taken effect, so
        // it must not be repeated.
        Assert.Equal([null], asked);
    }

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    private static Uri AddressOf(TcpListener server) => new($"http://{server.LocalEndpoint}/");

    /// <summary>
    /// Reads up to the blank line that ends the headers; Login has no body. The reader is not
    /// disposed, as that would close the stream a caller still has to answer on.
    /// </summary>
    private static void ReadRequest(TcpClient client)
    {
        var reader = new StreamReader(client.GetStream());
        while (reader.ReadLine() is { Length: > 0 })
        {
        }
    }

    private static TcpListener Listen()
    {
        // Port 0 lets the system pick a free port, so tests don't compete for one.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        return server;
    }

    private static HttpTransport TransportTo(TcpListener server, TimeSpan timeout) =>
        new(Task.FromResult(AddressOf(server))) { Timeout = timeout };

    /// <summary>
    /// One step is enough: after it, IsDone turns true as soon as the reply is in. The two minutes
    /// outlast the timeouts used here, so a timeout shows up as a reply.
    /// </summary>
    private static HttpReply Await(Stage stage, HttpExchange exchange)
    {
        stage.Step();
        Assert.True(SpinWait.SpinUntil(() => exchange.IsDone, TimeSpan.FromMinutes(2)));
        return exchange.Reply;
    }
}
