using System.Net.Http.Headers;
using System.Net.NetworkInformation;

namespace Tamo.Platform;

/// <summary>Real HTTP, off the main thread.</summary>
/// <param name="server">Where relative addresses lead; a local server may still be starting. None means loopback.</param>
public sealed class HttpTransport(Task<Uri>? server = null) : IHttpTransport
{
    private const int LargestAnswer = 1 << 20;
    private const int NetworkCheckMilliseconds = 2000;

    private static readonly Lazy<HttpClient> Direct = new(() => CreateClient(useProxy: false));
    private static readonly Lazy<HttpClient> Proxied = new(() => CreateClient(useProxy: true));

    private long _nextNetworkCheck;
    private bool _hasNetwork;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>A server on loopback is reachable on a machine with no network.</summary>
    public Reachability Reachability =>
        server is not { IsCompletedSuccessfully: true, Result.IsLoopback: false } || HasNetwork()
            ? Reachability.ViaLocalAreaNetwork
            : Reachability.NotReachable;

    public Task<HttpReply> Send(HttpCall call) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            var uri = server is null ? new Uri(call.Url) : new Uri(await server.WaitAsync(deadline.Token), call.Url);
            using var request = ToMessage(call, uri);
            using var response = await (uri.IsLoopback ? Direct : Proxied).Value.SendAsync(request, deadline.Token);
            var text = await response.Content.ReadAsStringAsync(deadline.Token);
            return new HttpReply(HttpState.Finished, (int)response.StatusCode, text)
            {
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (Exception exception)
        {
            return new HttpReply(deadline.IsCancellationRequested ? HttpState.TimedOut : HttpState.Error, Error: exception.Message);
        }
    });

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
