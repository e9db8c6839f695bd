namespace Tamo;

/// <summary>The system dialogs that several screens show.</summary>
public static class Dialogs
{
    /// <summary>From this failure in a row of the same request, the player is offered a way to leave it.</summary>
    public const int FailuresBeforeWayOut = 3;

    private const string RetryKey = "string_btn_retry";

    /// <summary>The same request has failed too often, or the server has refused it a second time.</summary>
    public static bool OffersWayOut => Global.NetMgr is { } net
        && (net.FailuresInARow >= FailuresBeforeWayOut || (net.LastStatus == eStatusCode.Fail_400 && net.FailuresInARow > 1));

    public static void ShowNetworkError(eStatusCode status, Action? then = null) =>
        ShowError(Constants.NETWORK_ERROR_TITLE_NAME, status, Constants.NETWORK_ERROR_BUTTON_NAME, then);

    /// <summary>
    /// Tells of a failed request and sends it again when the player has read that, or, once it keeps failing, lets the
    /// player choose between another try and the way out. A lost connection has been told of already.
    /// </summary>
    public static void ShowNetworkError(eStatusCode status, Action retry, WayOut wayOut) =>
        ShowFailure(Constants.NETWORK_ERROR_TITLE_NAME, Constants.NETWORK_ERROR_BUTTON_NAME, status, retry, wayOut);

    /// <summary>The title screen's dialog, whose way out is to quit.</summary>
    public static void ShowReconnect(eStatusCode status, Action retry) =>
        ShowFailure(Constants.NETWORK_RECONNECT_TITLE_NAME, Constants.NETWORK_RECONNECT_BUTTON_NAME, status, retry, WayOut.Quit);

    public static void AskToQuit() =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_exit", "string_gameoff_dec", null, confirmed =>
        {
            if (confirmed)
                App.Quit();
        });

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
            ShowError(title, status, button, retry);
        }
    }

    private static Action Leave(WayOut wayOut) => () =>
    {
        Global.NetMgr.ForgetFailures();
        wayOut.Leave();
    };

    private static void ShowError(string title, eStatusCode status, string button, Action? then) =>
        Global.WidgetMgr.ShowSystemPopup(
            eSystemPopupType.OK, title, $"{Constants.NETWORK_ERROR_CODE_NAME}[{status}]", button, _ => then?.Invoke());
}
