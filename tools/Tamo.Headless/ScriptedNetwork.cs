namespace Tamo.Headless;

/// <summary>The network of a <see cref="HeadlessGame"/>: it records every request, and can be cut or made to misbehave.</summary>
public sealed class ScriptedNetwork(Func<HttpCall, HttpReply> server) : IHttpTransport
{
    private readonly List<Breakage> _breakages = [];

    public Reachability Reachability { get; set; } = Reachability.ViaLocalAreaNetwork;
    public List<HttpCall> Calls { get; } = [];

    /// <summary>The plain server's listener, when it is reached over HTTP: it can be stopped and started again.</summary>
    public PlainHost? PlainHost { get; init; }

    /// <summary>Answers in the server's place, or gives none to let the request through. An unfinished task stalls it.</summary>
    /// <remarks>Asked only for the requests that no <see cref="Break"/> has claimed.</remarks>
    public Func<HttpCall, Task<HttpReply>?>? Intercept { get; set; }

    /// <summary>What the real server says, for an interceptor that wants the request carried out all the same.</summary>
    public HttpReply AskServer(HttpCall call) => server(call);

    public int CountOf(string path) => Calls.Count(call => call.Url.EndsWith(path, StringComparison.Ordinal));

    /// <summary>
    /// Makes the next requests to a path go wrong, so many times. Where several are set for one path, the one set first
    /// is used up first.
    /// </summary>
    public void Break(string path, Fault fault, int times = 1) => _breakages.Add(new Breakage(path, fault, times));

    /// <summary>Makes every later request to the path go wrong, until <see cref="Mend"/>.</summary>
    public void BreakAlways(string path, Fault fault) => Break(path, fault, int.MaxValue);

    /// <summary>Forgets every breakage that is left.</summary>
    public void Mend() => _breakages.Clear();

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        if (_breakages.Find(breakage => call.Url.EndsWith(breakage.Path, StringComparison.Ordinal)) is not { } broken)
            return Intercept?.Invoke(call) ?? Task.FromResult(server(call));

        if (--broken.TimesLeft == 0)
            _breakages.Remove(broken);
        if (broken.Fault.CarriedOut)
            server(call);
        return broken.Fault.Reply is { } reply ? Task.FromResult(reply) : new TaskCompletionSource<HttpReply>().Task;
    }

    private sealed class Breakage(string path, Fault fault, int times)
    {
        public string Path => path;
        public Fault Fault => fault;
        public int TimesLeft { get; set; } = times;
    }
}
