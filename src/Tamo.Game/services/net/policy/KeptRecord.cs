namespace Tamo.Manager;

/// <summary>
/// What the device keeps for a request, as plain JSON under a preferences key of its own, from before it is sent until its
/// outcome is known: so that neither a lost answer nor a killed game loses what was won or paid, or gives it twice.
/// Being plain, it travels on when the saves are set aside for a change of the save key.
/// </summary>
public sealed record KeptRecord
{
    /// <summary>The player's server id, so that another player's record is never credited with it.</summary>
    public uint userId;

    /// <summary>A clear's level, and the jewels it claims.</summary>
    public uint level;

    public uint earnJewel;

    /// <summary>A refill's jewels before it was sent, and its price.</summary>
    public uint jewels;

    public uint price;

    /// <summary>Lives owed on the device.</summary>
    public uint lives;

    /// <summary>The preferences key of each kind; the first two are those of earlier versions, which still read.</summary>
    public static string KeyOf(KeptKind kind) => kind switch
    {
        KeptKind.Clear => "UNREPORTED_CLEAR",
        KeptKind.Refill => "UNSETTLED_REFILL",
        _ => "UNCLAIMED_VIDEO_LIVES",
    };

    /// <returns>Null when none is kept, or what is kept can't be read.</returns>
    public static KeptRecord? Find(KeptKind kind)
    {
        if (App.Preferences.Get(KeyOf(kind)) is not { Length: > 0 } json)
            return null;
        try
        {
            return Json.Read<KeptRecord>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Stored at once, before the request that it stands for can be sent.</summary>
    public static void Keep(KeptKind kind, KeptRecord record)
    {
        App.Preferences.Set(KeyOf(kind), Json.Write(record));
        App.Preferences.Save();
    }

    /// <summary>
    /// Keeps what a request's row keeps for it, just before it is sent. What is kept already, as it stands, is not written
    /// again: a clear is kept from the moment its goals are met, and its report stands for that same record.
    /// </summary>
    public static void KeepFor(Keeping keeping, RecordSnapshot before, bool isRepeat)
    {
        var kept = Find(keeping.Kind);
        if (keeping.Make(before, kept, isRepeat) is var made && made != kept)
            Keep(keeping.Kind, made);
    }

    public static void Forget(KeptKind kind) => Settle(kind, grant: null);

    /// <summary>
    /// Forgets the record and grants what it stood for on the device in the same write, so that a game killed between
    /// the two can neither lose the grant nor give it again.
    /// </summary>
    /// <param name="grant">Changes the device's own records; whatever it stores goes out with the record's end.</param>
    /// <param name="rest">What stays kept in its place, for what the record still stands for; null for nothing.</param>
    public static void Settle(KeptKind kind, Action? grant, KeptRecord? rest = null)
    {
        var key = KeyOf(kind);
        if (App.Preferences.Get(key).Length == 0)
        {
            grant?.Invoke();
            return;
        }

        App.Preferences.SaveTogether(() =>
        {
            App.Preferences.Set(key, rest is null ? "" : Json.Write(rest));
            grant?.Invoke();
        });
    }

    /// <summary>
    /// Settles what the last run left kept, by the player's record as the login gave it. A refill counts as taken only
    /// when the jewels are exactly its price lower, so the player's other spending is never taken for it.
    /// </summary>
    public static void SettleAtLogin(UserData me)
    {
        if (Find(KeptKind.Refill) is { } refill)
        {
            var isTaken = refill.userId == me.id && (long)me.jewel + refill.price == refill.jewels;
            if (isTaken)
                Platform.Log.Warning("A refill of lives that the server took before the game ended is given now");
            Settle(KeptKind.Refill, isTaken ? Global.UserMgr.Lives.ChargeLifeByPurchase : null);
        }

        // A video was watched for each, and the server was asked; a refusal would have forgotten it.
        GiveOwedLives(me.id, "of videos whose claims went unanswered");
    }

    /// <summary>
    /// Gives the lives owed to the player for watched videos, never above the most lives that the game allows, and
    /// forgets them in the same write; lives owed to another player's record are dropped.
    /// </summary>
    /// <param name="what">What the log says they are.</param>
    public static void GiveOwedLives(uint userId, string what)
    {
        if (Find(KeptKind.VideoLives) is not { } owed)
            return;
        var isOwed = owed.userId == userId && owed.lives > 0;
        if (isOwed)
            Platform.Log.Warning($"{owed.lives} lives {what} are given now");
        Settle(KeptKind.VideoLives, isOwed ? () => Global.UserMgr.Lives.AddOwedLives(owed.lives) : null);
    }
}
