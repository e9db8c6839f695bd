namespace Tamo;

/// <summary>The system dialogs that several screens show.</summary>
public static class Dialogs
{
    public static void ShowNetworkError(eStatusCode status, Action? then = null) =>
        ShowError(Constants.NETWORK_ERROR_TITLE_NAME, status, Constants.NETWORK_ERROR_BUTTON_NAME, then);

    public static void ShowReconnect(eStatusCode status, Action retry) =>
        ShowError(Constants.NETWORK_RECONNECT_TITLE_NAME, status, Constants.NETWORK_RECONNECT_BUTTON_NAME, retry);

    public static void AskToQuit() =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_exit", "string_gameoff_dec", null, confirmed =>
        {
            if (confirmed)
                App.Quit();
        });

    private static void ShowError(string title, eStatusCode status, string button, Action? then) =>
        Global.WidgetMgr.ShowSystemPopup(
            eSystemPopupType.OK, title, $"{Constants.NETWORK_ERROR_CODE_NAME}[{status}]", button, _ => then?.Invoke());
}
