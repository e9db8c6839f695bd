namespace Tamo;

/// <summary>The system dialogs that several screens show; what they say and offer is the failure policy's to decide.</summary>
public static class Dialogs
{
    private const string RetryKey = "string_btn_retry";
    private const string PurchaseKeptKey = "string_purchase_kept";

    /// <summary>
    /// Shows what the policy decided: its words with OK, which goes on with <paramref name="then"/>; or, where it offers a
    /// way out, another try (<paramref name="then"/>) beside the way out, which the back key takes.
    /// </summary>
    public static void Show(Telling telling, Action? then = null)
    {
        if (telling.WayOut is { } wayOut)
        {
            Global.WidgetMgr.ShowSystemPopup(
                eSystemPopupType.OKAndCancel, telling.TitleKey, telling.MessageKey, RetryKey,
                again => (again ? then : wayOut.Leave)?.Invoke(), wayOut.ButtonKey, backKeyCancels: true);
            return;
        }

        // The words of a status that has none of its own name it by its number.
        Global.WidgetMgr.ShowSystemPopup(
            eSystemPopupType.OK, telling.TitleKey, telling.MessageKey, telling.ButtonKey, _ => then?.Invoke(),
            messageArgs: telling.Status is { } code ? [code] : null);
    }

    /// <summary>
    /// Tells of a purchase whose check failed, even after the connection-lost popup: it is safe, and is credited once the
    /// server answers again.
    /// </summary>
    public static void TellOfUncheckedPurchase() =>
        Show(new Telling(Constants.NETWORK_ERROR_TITLE_NAME, PurchaseKeptKey));

    public static void AskToQuit() =>
        Global.WidgetMgr.ShowSystemPopup(eSystemPopupType.OKAndCancel, "string_exit", "string_gameoff_dec", null, confirmed =>
        {
            if (confirmed)
                App.Quit();
        });
}
