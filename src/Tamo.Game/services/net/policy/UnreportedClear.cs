namespace Tamo.Manager;

/// <summary>
/// A cleared level that the server hasn't yet confirmed. It is kept before the clear is reported, and forgotten once the
/// server has answered it, so a clear is never lost to a lost answer or a killed game, and never reported twice.
/// </summary>
public static class UnreportedClear
{
    public static string PreferenceKey => KeptRecord.KeyOf(KeptKind.Clear);

    /// <summary>The clear that is waiting, if any.</summary>
    public static KeptRecord? Find() => KeptRecord.Find(KeptKind.Clear);

    public static void Keep(uint userId, uint level, uint earnJewel) =>
        KeptRecord.Keep(KeptKind.Clear, new KeptRecord { userId = userId, level = level, earnJewel = earnJewel });

    public static void Forget() => KeptRecord.Forget(KeptKind.Clear);
}
