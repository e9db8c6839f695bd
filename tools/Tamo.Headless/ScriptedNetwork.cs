namespace Tamo.Headless;

/// <summary>The network of a <see cref="HeadlessGame"/>: it records every request, and can be cut or made to misbehave.</summary>
public sealed class ScriptedNetwork(Func<HttpCall, HttpReply> server) : IHttpTransport
{
    public Reachability Reachability { get; set; } = Reachability.ViaLocalAreaNetwork;
    public List<HttpCall> Calls { get; } = [];

    /// <summary>The plain server's listener, when it is reached over HTTP: it can be stopped and started again.</summary>
    public PlainHost? PlainHost { get; init; }

    /// <summary>Answers in the server's place, or gives none to let the request through. An unfinished task stalls it.</summary>
    public Func<HttpCall, Task<HttpReply>?>? Intercept { get; set; }

    /// <summary>What the real server says, for an interceptor that wants the request carried out all the same.</summary>
    public HttpReply AskServer(HttpCall call) => server(call);

    public int CountOf(string path) => Calls.Count(call => call.Url.EndsWith(path, StringComparison.Ordinal));

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        return Intercept?.Invoke(call) ?? Task.FromResult(server(call));
    }
}
