/*
 * Selects how RoutineHandle treats a yielded Wait; NextFrame must stay zero because Wait.NextFrame
 * is default.
 */
namespace Tamo.Platform;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Seconds,
    Nested,
    Operation,
}
