namespace Tamo.Playtest;

internal enum Outcome
{
    Won,
    OutOfMoves,

    /// <summary>Lost with moves in hand, on a board that no shuffle could give a move.</summary>
    Stuck,

    Hang,
    Error,
}
