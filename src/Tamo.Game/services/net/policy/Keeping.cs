namespace Tamo.Manager;

/// <summary>What the device keeps for a request from just before it is sent.</summary>
/// <param name="Kind">Where it is kept.</param>
/// <param name="Make">The record, from the player's record before the request, whatever of its kind is kept already, and
/// whether the request is a second try of the one that failed last.</param>
/// <param name="OutlivesFailure">It is owed whatever the server does, short of a refusal, so it stays when the request
/// was certainly not carried out; otherwise nothing was paid, and it is forgotten then.</param>
/// <param name="LeftByRefusal">What stays kept once the server refuses the request, from what is kept then, where the
/// record also stands for earlier requests; null, or a null result, forgets it all.</param>
public sealed record Keeping(
    KeptKind Kind,
    Func<RecordSnapshot, KeptRecord?, bool, KeptRecord> Make,
    bool OutlivesFailure,
    Func<KeptRecord, KeptRecord?>? LeftByRefusal = null);
