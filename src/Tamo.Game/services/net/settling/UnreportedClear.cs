namespace Tamo.Manager;

/// <summary>
/// A cleared level that the server hasn't yet confirmed. It is saved before the clear is reported, and forgotten once the
/// server has answered it, so a clear is never lost to a lost answer or a killed game, and never reported twice.
/// It is kept as plain text, so that a change of the save key doesn't lose it; the server bounds what a clear may claim.
/// </summary>
public sealed record UnreportedClear
{
    public const string PreferenceKey = "UNREPORTED_CLEAR";

    /// <summary>The player's server id, so that another player's record is never credited with it.</summary>
    public uint userId;

    /// <summary>The level that was cleared.</summary>
    public uint level;

    public uint earnJewel;

    /// <summary>The clear that is waiting, if any.</summary>
    public static UnreportedClear? Find() => KeptRecord.Find<UnreportedClear>(PreferenceKey);

    public static void Keep(uint userId, uint level, uint earnJewel) =>
        KeptRecord.Keep(PreferenceKey, new UnreportedClear { userId = userId, level = level, earnJewel = earnJewel });

    public static void Forget() => KeptRecord.Forget(PreferenceKey);
}
