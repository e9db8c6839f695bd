namespace Tamo.Platform;

/// <summary>Something that finishes on a later frame, and that a routine can wait for.</summary>
public abstract class Operation
{
    public abstract bool IsDone { get; }
}
