namespace Tamo.Manager;

/// <summary>What the screens ask of the failure policy: how often to try, and when to tell the player of a failure.</summary>
public static class RequestPolicy
{
    /// <summary>
    /// How many failures in a row of the same request the player sits through before a way out is offered; also how many
    /// times a request that the player doesn't wait on, or a read-back of the record, is tried.
    /// </summary>
    public const int Tries = 3;

    /// <summary>
    /// The same request has failed too often, or the server has refused a second try of it, or the player has already
    /// waited as long as one tap may.
    /// </summary>
    public static bool OffersWayOut => Global.NetMgr is { } net
        && (net.FailuresInARow >= Tries || (net.LastStatus == eStatusCode.Fail_400 && net.FailuresInARow > 1) || net.WaitRanOut);

    /// <summary>
    /// Whether a failure still needs telling: a lost connection has been told of by its own popup, until the way out is
    /// offered, when the screen's dialog takes its place.
    /// </summary>
    public static bool NeedsTelling(eStatusCode status) =>
        status != eStatusCode.Success && (status != eStatusCode.LostConnect || OffersWayOut);

    /// <summary>
    /// Whether the status turns a request down for good, so that sending it again would change nothing. A resend of a
    /// request in doubt may be refused only because the first try landed; it stays in doubt then, as what is kept shows.
    /// </summary>
    public static bool IsRefusal(eStatusCode status) =>
        AnswerRule.Judge((int)status, isReadable: true, repeatsDoubt: false) == Verdict.Refused;

    /// <summary>
    /// The request whose outcome is still unknown, because neither its answer nor the record came; null when none.
    /// </summary>
    public static IReqProtocol? InDoubt => Global.NetMgr?.InDoubt;
}
