namespace Tamo.Manager;

// A purchase whose answer and record were both lost is settled before its screen lets go of it, however it is left.
public static partial class FailurePolicy
{
    private const string CheckWayOutKey = "string_wayout_check";

    /// <summary>Whether the server may have taken the jewels for these goods, without the game knowing yet.</summary>
    public static bool IsSpendingInDoubt(int goodsId) =>
        RequestPolicy.InDoubt is UseJewelRequestProtocol sent && sent.itemId == goodsId;

    /// <summary>
    /// Settles a purchase of the goods whose outcome is unknown from the player's record, telling the player that it is
    /// being checked. <paramref name="settled"/> hears true when the record shows it paid for, false when it shows it not
    /// or nothing of it is in doubt, and null when the player leaves a check that keeps failing, with it still in doubt.
    /// </summary>
    public static void SettleSpending(int goodsId, Action<bool?> settled)
    {
        if (!IsSpendingInDoubt(goodsId))
        {
            settled(false);
            return;
        }

        // A wait that has run out its bound offers the choice at once, rather than another wait.
        if (RequestPolicy.OffersWayOut)
            OfferToLeaveCheck(settled);
        else
            Dialogs.Show(TellingOf(eStatusCode.LostConnect), () => Check(settled));
    }

    // Each check that fails is told by one dialog, its own or the connection-lost popup, and from the third the way out
    // is offered.
    private static void Check(Action<bool?> settled) => Global.CheckDoubt((status, wasCarriedOut) =>
    {
        if (status == eStatusCode.Success)
        {
            settled(wasCarriedOut);
            return;
        }

        if (RequestPolicy.OffersWayOut)
            OfferToLeaveCheck(settled);
        else if (RequestPolicy.IsToldByItsPopup(status))
            Check(settled);
        else
            Dialogs.Show(TellingOf(status), () => Check(settled));
    });

    private static void OfferToLeaveCheck(Action<bool?> settled)
    {
        var wayOut = new WayOut(CheckWayOutKey, "string_btn_go_on", () => settled(null));
        Dialogs.Show(WayOutOf(Constants.NETWORK_ERROR_TITLE_NAME, wayOut), () => Check(settled));
    }
}
