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
        Store(Json.Write(new UnsettledRefill { userId = userId, jewels = jewels, price = price }));

    public static void Forget()
    {
        if (App.Preferences.Get(PreferenceKey).Length > 0)
            Store("");
    }

    /// <summary>Gives the lives of a refill that the server's record, as the login gave it, shows paid for.</summary>
    public static void Settle(UserData me)
    {
        if (Find() is not { } refill)
            return;
        if (refill.userId == me.id && (long)me.jewel + refill.price <= refill.jewels)
        {
            Platform.Log.Warning("A refill of lives that the server took before the game ended is given now");
            Global.UserMgr.Lives.ChargeLifeByPurchase();
        }

        Forget();
    }

    private static UnsettledRefill? Find()
    {
        if (App.Preferences.Get(PreferenceKey) is not { Length: > 0 } json)
            return null;
        try
        {
            return Json.Read<UnsettledRefill>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void Store(string text)
    {
        App.Preferences.Set(PreferenceKey, text);
        App.Preferences.Save();
    }
}
