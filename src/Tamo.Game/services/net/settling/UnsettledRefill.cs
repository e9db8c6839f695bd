namespace Tamo.Manager;

/// <summary>
/// A refill of lives sent to the server and not yet answered. Lives are kept on the device only, so a game killed before
/// the answer would keep the jewels spent and lose the lives; the next login compares the jewels and gives them.
/// </summary>
public sealed record UnsettledRefill
{
    private const string PreferenceKey = "UNSETTLED_REFILL";

    public uint userId;

    /// <summary>The jewels before the refill, and its price.</summary>
    public uint jewels;

    public uint price;

    public static void Keep(uint userId, uint jewels, uint price) =>
        KeptRecord.Keep(PreferenceKey, new UnsettledRefill { userId = userId, jewels = jewels, price = price });

    public static void Forget() => KeptRecord.Forget(PreferenceKey);

    /// <summary>Gives the lives of a refill that the server's record, as the login gave it, shows paid for.</summary>
    public static void Settle(UserData me)
    {
        if (KeptRecord.Find<UnsettledRefill>(PreferenceKey) is not { } refill)
            return;
        if (refill.userId == me.id && (long)me.jewel + refill.price <= refill.jewels)
        {
            Platform.Log.Warning("A refill of lives that the server took before the game ended is given now");
            Global.UserMgr.Lives.ChargeLifeByPurchase();
        }

        Forget();
    }
}
