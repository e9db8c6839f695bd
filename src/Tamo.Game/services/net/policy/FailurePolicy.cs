namespace Tamo.Manager;

/// <summary>
/// What follows a failed request, for every screen: whether it is told, in which words, whether it goes again, and when
/// the player is offered a way out. A screen asks one question here, and every way of leaving it gets the same answer.
/// </summary>
public static partial class FailurePolicy
{
    private const string InDoubtKey = "string_in_doubt";
    private const string TurnedAwayKey = "string_error_4xx";
    private const string ServerFailedKey = "string_error_5xx";
    private const string OddAnswerKey = "string_error_odd";
    private const string DiskFullTitleKey = "string_disk_full_title";

    /// <summary>Tells of a failure that the screen doesn't send again, unless the connection-lost popup has told of it.</summary>
    public static void Tell(eStatusCode status)
    {
        if (RequestPolicy.NeedsTelling(status))
            Dialogs.Show(TellingOf(status));
    }

    /// <summary>Tells of a failure, and goes on with <paramref name="then"/> once the player has read it.</summary>
    public static void Tell(eStatusCode status, Action then) => Dialogs.Show(TellingOf(status), then);

    /// <summary>
    /// Tells of a failed request and sends it again when the player has read that, or, once it keeps failing, lets the
    /// player choose between another try and the way out. A lost connection that its popup told of goes again at once.
    /// </summary>
    public static void Retry(eStatusCode status, Action retry, WayOut wayOut) =>
        Retry(status, retry, wayOut, Constants.NETWORK_ERROR_TITLE_NAME, Constants.NETWORK_ERROR_BUTTON_NAME);

    /// <summary>The title screen's retry, whose way out is to quit.</summary>
    public static void Reconnect(eStatusCode status, Action retry) =>
        Retry(status, retry, WayOut.Quit, Constants.NETWORK_RECONNECT_TITLE_NAME, Constants.NETWORK_RECONNECT_BUTTON_NAME);

    /// <summary>
    /// The words of a failure: no answer, an answer that couldn't be read, or the server's own status, by its class where
    /// the table has no words for it. While a request's outcome is unknown, they say instead that it is being checked.
    /// </summary>
    public static Telling TellingOf(eStatusCode status) =>
        TellingOf(status, status == eStatusCode.DiskFull ? DiskFullTitleKey : Constants.NETWORK_ERROR_TITLE_NAME);

    private static Telling TellingOf(eStatusCode status, string title)
    {
        if (RequestPolicy.InDoubt is not null)
            return new Telling(title, InDoubtKey);
        var key = $"{Constants.NETWORK_ERROR_CODE_NAME}[{status}]";
        if (Global.LocalizationMgr.Get(key) == key.ToLowerInvariant())
        {
            key = (int)status switch
            {
                >= 400 and < 500 => TurnedAwayKey,
                >= 500 and < 600 => ServerFailedKey,
                _ => OddAnswerKey,
            };
        }

        return new Telling(title, key, (int)status);
    }

    private static void Retry(eStatusCode status, Action retry, WayOut wayOut, string title, string button)
    {
        void Again() => Resend.Of(retry);
        if (RequestPolicy.OffersWayOut)
            Dialogs.Show(WayOutOf(title, wayOut), Again);
        else if (RequestPolicy.IsToldByItsPopup(status))
            Again();
        else
            Dialogs.Show(TellingOf(status, status == eStatusCode.DiskFull ? DiskFullTitleKey : title) with { ButtonKey = button }, Again);
    }

    // Leaving ends the count, so that whatever the player does next starts afresh.
    private static Telling WayOutOf(string title, WayOut wayOut) => new(title, wayOut.MessageKey, WayOut: wayOut with
    {
        Leave = () =>
        {
            Global.NetMgr.ForgetFailures();
            wayOut.Leave();
        },
    });
}
