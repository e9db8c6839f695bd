namespace Tamo.Manager;

/// <summary>
/// The judgements that every failure decision rests on: what a status means, how often to try, and when the player is
/// offered a way out. <see cref="FailurePolicy"/> turns them into what the screens do.
/// </summary>
public static class RequestPolicy
{
    /// <summary>
    /// How many failures in a row of the same request the player sits through before a way out is offered; also how many
    /// times a request that the player doesn't wait on, or a read-back of the record, is tried.
    /// </summary>
    public const int Tries = 3;

    /// <summary>
    /// The same request has failed too often, whatever the failures were, or its second failure or a later one is a
    /// refusal, which another try would not change, or the player has already waited as long as one tap may.
    /// </summary>
    public static bool OffersWayOut => Global.NetMgr is { } net
        && (net.FailuresInARow >= Tries || (IsRefusal(net.LastStatus) && net.FailuresInARow > 1) || net.WaitRanOut);

    /// <summary>
    /// What a status that a screen heard means for its request, by the one rule that judges answers: no answer, or an
    /// answer that couldn't be read, leaves it in doubt.
    /// </summary>
    public static Verdict VerdictOf(eStatusCode status) => status switch
    {
        eStatusCode.Success => Verdict.Done,
        eStatusCode.LostConnect => AnswerRule.Judge(null, isReadable: false, repeatsDoubt: false),
        eStatusCode.Unreadable => AnswerRule.Judge(200, isReadable: false, repeatsDoubt: false),
        _ => AnswerRule.Judge((int)status, isReadable: true, repeatsDoubt: false),
    };

    /// <summary>
    /// Whether the status turns a request down for good, so that sending it again would change nothing. A resend of a
    /// request in doubt may be refused only because the first try landed; it stays in doubt then, as what is kept shows.
    /// </summary>
    public static bool IsRefusal(eStatusCode status) => VerdictOf(status) == Verdict.Refused;

    // Each game runs on a thread of its own; the mark holds only while the popup's failures are handed on, on that thread.
    [ThreadStatic] private static bool _isHeardFromItsPopup;

    /// <summary>
    /// Whether the connection-lost popup is shown for a request that got no answer: not once the way out is offered, when
    /// the screen's own dialog takes its place, nor for a lost answer that left its request in doubt while the device is
    /// online, for the server may well be answering, and the screen's dialog says that it is being checked.
    /// </summary>
    public static bool ShowsConnectionLostPopup =>
        !OffersWayOut && (InDoubt is null || Global.NetMgr is not { IsConnected: true });

    /// <summary>Whether the connection-lost popup has told of this failure already, as the screen hears it.</summary>
    public static bool IsToldByItsPopup(eStatusCode status) => status == eStatusCode.LostConnect && _isHeardFromItsPopup;

    /// <summary>Hands the failures that the connection-lost popup told of to their screens.</summary>
    public static void HearFromItsPopup(Action hear)
    {
        var outer = _isHeardFromItsPopup;
        _isHeardFromItsPopup = true;
        try
        {
            hear();
        }
        finally
        {
            _isHeardFromItsPopup = outer;
        }
    }

    /// <summary>Whether a failure still needs telling: a lost connection may have been told of by its own popup.</summary>
    public static bool NeedsTelling(eStatusCode status) => status != eStatusCode.Success && !IsToldByItsPopup(status);

    /// <summary>
    /// The request whose outcome is still unknown, because neither its answer nor the record came; null when none.
    /// </summary>
    public static IReqProtocol? InDoubt => Global.NetMgr?.InDoubt;
}
