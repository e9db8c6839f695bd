namespace Tamo.Manager;

/// <summary>
/// A cleared level that the server hasn't yet confirmed: the one place where a clear is kept. It is kept from the moment
/// the level's goals are met, and forgotten once the server has answered it, so a clear is never lost to a lost answer or
/// a killed game, and never reported twice.
/// </summary>
public static class UnreportedClear
{
    public static string PreferenceKey => KeptRecord.KeyOf(KeptKind.Clear);

    /// <summary>The clear that is waiting, if any.</summary>
    public static KeptRecord? Find() => KeptRecord.Find(KeptKind.Clear);

    public static void Keep(uint userId, uint level, uint earnJewel) => KeptRecord.Keep(KeptKind.Clear, Of(userId, level, earnJewel));

    public static void Forget() => KeptRecord.Forget(KeptKind.Clear);

    /// <summary>
    /// What the report of a clear keeps: the same record as the clear kept when its goals were met, so nothing more is
    /// written then; a clear reported without one is kept as it is sent. It outlives every failure but a refusal.
    /// </summary>
    public static Keeping KeepingFor(GameEndRequestProtocol end) => new(
        KeptKind.Clear,
        (before, _, _) => Of(Global.UserMgr.User.id, before.Level, end.earnJewel),
        OutlivesFailure: true);

    private static KeptRecord Of(uint userId, uint level, uint earnJewel) =>
        new() { userId = userId, level = level, earnJewel = earnJewel };
}
