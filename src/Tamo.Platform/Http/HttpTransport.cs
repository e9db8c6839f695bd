using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Tamo.Platform;

/// <summary>Real HTTP, off the main thread.</summary>
/// <param name="server">
/// Where relative addresses lead; a local server may still be starting. When a connection is refused it is asked again,
/// with the address that refused, and may answer with the address of a server started afresh. None means loopback.
/// </param>
public sealed class HttpTransport(Func<Uri?, Task<Uri>>? server = null) : IHttpTransport
{
    private const int LargestAnswer = 1 << 20;
    private const int NetworkCheckMilliseconds = 2000;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    private long _nextNetworkCheck;
    private bool _hasNetwork;

    /// <param name="server">Where relative addresses lead, always; it may still be starting.</param>
    public HttpTransport(Task<Uri> server)
        : this(_ => server)
    {
    }

    /// <summary>
    /// A backstop for a caller that keeps no time of its own: the game gives up on an answer earlier, by its own clock, and
    /// leaves what it gave up on to end here.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>A server on loopback is reachable on a machine with no network.</summary>
    public Reachability Reachability =>
        server?.Invoke(null) is not { IsCompletedSuccessfully: true, Result.IsLoopback: false } || HasNetwork()
            ? Reachability.ViaLocalAreaNetwork
            : Reachability.NotReachable;

    public Task<HttpReply> Send(HttpCall call) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            if (server is null)
                return await Exchange(call, new Uri(call.Url), deadline.Token);

            var address = await server(null).WaitAsync(deadline.Token);
            try
            {
                return await Exchange(call, new Uri(address, call.Url), deadline.Token);
            }
            catch (HttpRequestException refused) when (refused.HttpRequestError == HttpRequestError.ConnectionError)
            {
                // Nothing reached the server, so the request may go again to wherever it is now, if it has moved.
                var moved = await server(address).WaitAsync(deadline.Token);
                if (moved == address)
                    throw;
                return await Exchange(call, new Uri(moved, call.Url), deadline.Token);
            }
        }
        catch (Exception exception)
        {
            return new HttpReply(deadline.IsCancellationRequested ? HttpState.TimedOut : HttpState.Error, Error: exception.Message);
        }
    });

    private static async Task<HttpReply> Exchange(HttpCall call, Uri uri, CancellationToken deadline)
    {
        using var request = ToMessage(call, uri);
        using var response = await (uri.IsLoopback ? Direct : Proxied).Value.SendAsync(request, deadline);
        var text = await response.Content.ReadAsStringAsync(deadline);
        return new HttpReply(HttpState.Finished, (int)response.StatusCode, text)
        {
            Headers = response.Headers.Concat(response.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
        };
    }

    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = LargestAnswer };

    private static HttpRequestMessage ToMessage(HttpCall call, Uri uri)
    {
        // Even a GET has content, since that is where the content type goes.
        var content = new ByteArrayContent(call.Body);
        var request = new HttpRequestMessage(new HttpMethod(call.Method), uri) { Content = content };
        foreach (var (name, value) in call.Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                content.Headers.TryAddWithoutValidation(name, value);
        }

        if (call.DisableCache)
            request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true };
        return request;
    }

    private bool HasNetwork()
    {
        if (Environment.TickCount64 >= _nextNetworkCheck)
        {
            _hasNetwork = NetworkInterface.GetIsNetworkAvailable();
            _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
        }

        return _hasNetwork;
    }
}
