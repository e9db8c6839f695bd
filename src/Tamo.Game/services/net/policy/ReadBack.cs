namespace Tamo.Manager;

/// <summary>How the player's record, read back after a lost answer, shows a request carried out, and answers for it.</summary>
/// <param name="CanTell">Whether the record as it stands before the request could show it at all.</param>
/// <param name="CarriedOut">Whether the record after shows the request carried out, given the record before.</param>
/// <param name="Answer">The answer that the server would have given, as far as the record shows it.</param>
public sealed record ReadBack(
    Func<RecordSnapshot, bool> CanTell,
    Func<RecordSnapshot, RecordSnapshot, bool> CarriedOut,
    Func<RecordSnapshot, ReadRecord, IResProtocol> Answer);
