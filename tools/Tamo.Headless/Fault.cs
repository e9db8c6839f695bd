namespace Tamo.Headless;

/// <summary>
/// How one request goes wrong on its way: what the game gets back, if anything, and whether the server carried the
/// request out first.
/// </summary>
/// <param name="Reply">What the game gets back; none stalls the request for good.</param>
public sealed record Fault(HttpReply? Reply, bool CarriedOut = false)
{
    /// <summary>The server carried the request out, and the connection dropped before its answer.</summary>
    public static readonly Fault AnswerLost = new(new HttpReply(HttpState.Error, Error: "Connection reset by peer"), CarriedOut: true);

    /// <summary>Nothing listens.</summary>
    public static readonly Fault Unreachable = new(new HttpReply(HttpState.Error, Error: "Connection refused"));

    /// <summary>No answer came in time, and the server never saw the request.</summary>
    public static readonly Fault TimedOut = new(new HttpReply(HttpState.TimedOut));

    /// <summary>Something in between answered with a page of its own.</summary>
    public static readonly Fault Garbled = new(new HttpReply(HttpState.Finished, 200, "<html><body>Sign in to the network</body></html>"));

    /// <summary>An answer that ends in the middle of its record.</summary>
    public static readonly Fault CutShort = new(new HttpReply(HttpState.Finished, 200, """{"me":{"id":1,"lev"""));

    /// <summary>The request never comes back, as when the game is killed while it is out.</summary>
    public static readonly Fault Stalled = new((HttpReply?)null);

    /// <summary>The server's answer with that status and body, the request not carried out.</summary>
    public static Fault Status(int status, string body = "") => new(new HttpReply(HttpState.Finished, status, body));

    /// <summary>The same, once the server has carried the request out.</summary>
    public Fault AfterCarryingOut => this with { CarriedOut = true };
}
