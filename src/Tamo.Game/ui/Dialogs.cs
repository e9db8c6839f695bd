namespace Tamo;

/// <summary>The system dialogs that several screens show; when to show them is the failure policy's to say.</summary>
public static class Dialogs
{
    /// <summary>From this failure in a row of the same request, the player is offered a way to leave it.</summary>
    public const int FailuresBeforeWayOut = RequestPolicy.Tries;

    private const string RetryKey = "string_btn_retry";
    private const string InDoubtKey = "string_in_doubt";
    private const string PurchaseKeptKey = "string_purchase_kept";
    private const string TurnedAwayKey = "string_error_4xx";
    private const string ServerFailedKey = "string_error_5xx";
    private const string OddAnswerKey = "string_error_odd";

    public static bool OffersWayOut => RequestPolicy.OffersWayOut;

    public static void ShowNetworkError(eStatusCode status, Action? then = null) =>
        ShowError(Constants.NETWORK_ERROR_TITLE_NAME, MessageOf(status), Constants.NETWORK_ERROR_BUTTON_NAME, then, (int)status);

    /// <summary>Tells of a failure that the screen doesn't retry, unless the connection-lost popup has told of it.</summary>
    public static void TellOfFailure(eStatusCode status)
    {
        if (RequestPolicy.NeedsTelling(status))
            ShowNetworkError(status);
    }

    /// <summary>
    /// Tells of a purchase whose check failed, even after the connection-lost popup: it is safe, and is credited once the
    /// server answers again.
    /// </summary>
    public static void TellOfUncheckedPurchase() =>
        ShowError(Constants.NETWORK_ERROR_TITLE_NAME, PurchaseKeptKey, Constants.NETWORK_ERROR_BUTTON_NAME, null);

    /// <summary>
    /// Tells of a failed request and sends it again when the player has read that, or, once it keeps failing, lets the
    /// player choose between another try and the way out. A lost connection has been told of already.
    /// </summary>
    public static void ShowNetworkError(eStatusCode status, Action retry, WayOut wayOut) =>
        ShowFailure(Constants.NETWORK_ERROR_TITLE_NAME, Constants.NETWORK_ERROR_BUTTON_NAME, status, retry, wayOut);

    /// <summary>The title screen's dialog, whose way out is to quit.</summary>
    public static void ShowReconnect(eStatusCode status, Action retry) =>
        ShowFailure(Constants.NETWORK_RECONNECT_TITLE_NAME, Constants.NETWORK_RECONNECT_BUTTON_NAME, status, retry, WayOut.Quit);

    /// <summary>
    /// Tells that the outcome of a request is being checked, and checks when the player has read that; once the checks
    /// keep failing, lets the player choose between another check and the way out.
    /// </summary>
    public static void ShowChecking(Action check, WayOut wayOut)
    {
        if (OffersWayOut)
        {
            ShowFailure(
                Constants.NETWORK_ERROR_TITLE_NAME, Constants.NETWORK_ERROR_BUTTON_NAME, eStatusCode.LostConnect, check, wayOut);
        }
        else
        {
            ShowError(Constants.NETWORK_ERROR_TITLE_NAME, InDoubtKey, Constants.NETWORK_ERROR_BUTTON_NAME, check);
        }
    }

    public static void AskToQuit() =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_exit", "string_gameoff_dec", null, confirmed =>
        {
            if (confirmed)
                App.Quit();
        });

    /// <summary>
    /// The key of what happened, in the player's words: no answer, an answer that couldn't be read, or the server's own
    /// status, by its class where the table has no words for it. While a request's outcome is unknown, the dialog says
    /// instead that it is being checked.
    /// </summary>
    public static string MessageOf(eStatusCode status)
    {
        if (RequestPolicy.InDoubt is not null)
            return InDoubtKey;
        var key = $"{Constants.NETWORK_ERROR_CODE_NAME}[{status}]";
        if (Global.LocalizationMgr.Get(key) != key.ToLowerInvariant())
            return key;
        return (int)status switch
        {
            >= 400 and < 500 => TurnedAwayKey,
            >= 500 and < 600 => ServerFailedKey,
            _ => OddAnswerKey,
        };
    }

    private static void ShowFailure(string title, string button, eStatusCode status, Action retry, WayOut wayOut)
    {
        if (OffersWayOut)
        {
            Global.WidgetMgr.ShowSystemPopup(
                eSystemPopupType.OKAndCancel, title, wayOut.MessageKey, RetryKey, again => (again ? retry : Leave(wayOut))(),
                wayOut.ButtonKey, backKeyCancels: true);
        }
        else if (status == eStatusCode.LostConnect)
        {
            retry();
        }
        else
        {
            ShowError(title, MessageOf(status), button, retry, (int)status);
        }
    }

    private static Action Leave(WayOut wayOut) => () =>
    {
        Global.NetMgr.ForgetFailures();
        wayOut.Leave();
    };

    /// <summary>What the dialog of a failure says, in the current language.</summary>
    public static string WordsOf(eStatusCode status) =>
        StringUtil.Format(Global.LocalizationMgr.Get(MessageOf(status)), (int)status);

    // The words of a status that has none of its own name it by its number.
    private static void ShowError(string title, string message, string button, Action? then, int? status = null) =>
        Global.WidgetMgr.ShowSystemPopup(
            eSystemPopupType.OK, title, message, button, _ => then?.Invoke(), messageArgs: status is { } code ? [code] : null);
}
