namespace Tamo.Manager;

// Where a refusal meets what the device keeps: a refusal ends a kept clear for good, and a purchase that the store still
// holds is safe whatever failed.
public static partial class FailurePolicy
{
    /// <summary>
    /// Whether the server has turned the clear down for good, so that nothing is kept for it any more and sending it
    /// again would change nothing. A refusal of a resend may only mean that the first landed; the clear stays kept then.
    /// </summary>
    private static bool IsClearRefusedForGood(eStatusCode status) =>
        RequestPolicy.IsRefusal(status) && UnreportedClear.Find() is null;

    /// <summary>
    /// What follows a failed clear on the level's screen: a clear refused for good is told and the player goes on to the
    /// lobby; any other failure is told, the clear sent again, and once it keeps failing the player may go on without
    /// it, for it is kept and reported later.
    /// </summary>
    public static void AfterClear(eStatusCode status, Action again)
    {
        if (IsClearRefusedForGood(status))
            Tell(status, WayOut.OnToLobby.Leave);
        else
            Retry(status, again, WayOut.OnToLobby);
    }

    /// <summary>
    /// What follows a kept clear that failed to be reported before the next level opens: one refused for good no longer
    /// stands before the level, which <paramref name="open"/> then opens once the player has read why; any other failure
    /// is told, and the clear stays kept for the next try.
    /// </summary>
    public static void BeforeNextLevel(eStatusCode status, Action open)
    {
        if (IsClearRefusedForGood(status))
            Tell(status, open);
        else
            Tell(status);
    }

    /// <summary>
    /// Tells of a purchase that didn't go through: one that the store still holds, unconfirmed, is safe and credited once
    /// the server answers; any other failure is told as it is.
    /// </summary>
    public static void AfterPurchase(eStatusCode status)
    {
        // A refused purchase is told by the store itself, with its order id, once its receipt is set aside.
        if (status == eStatusCode.Success || Global.IAPManager.IsSetAsideByLastAnswer)
            return;
        if (Global.IAPManager.HasUnconfirmed && !RequestPolicy.IsRefusal(status))
            Dialogs.TellOfUncheckedPurchase();
        else
            Tell(status);
    }
}
