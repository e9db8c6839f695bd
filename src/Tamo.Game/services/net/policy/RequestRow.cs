namespace Tamo.Manager;

/// <summary>One kind of request, as the failure policy treats it. A new kind of request needs a row of its own.</summary>
/// <param name="Name">What the logs call it.</param>
/// <param name="OnlyReads">It changes nothing, so a failed one is simply asked again, and never held in doubt.</param>
/// <param name="Keeps">What the device keeps from just before the request is sent; null for nothing.</param>
/// <param name="ReadBack">How the player's record shows it carried out; null where the record can tell nothing, and
/// then a lost answer costs no read-back.</param>
/// <param name="Grant">What the device grants from what it kept, once the request is known carried out; the answer's
/// own rewards are applied with the answer.</param>
/// <param name="Judged">Told of every verdict on the request, answered or not.</param>
public sealed record RequestRow(
    string Name,
    bool OnlyReads = false,
    Keeping? Keeps = null,
    ReadBack? ReadBack = null,
    Action<KeptRecord>? Grant = null,
    Action<Verdict>? Judged = null)
{
    /// <summary>Whether a lost answer is worth reading the record back for, given the record before the request.</summary>
    public bool CanReadBack(RecordSnapshot before) => ReadBack?.CanTell(before) == true;
}
