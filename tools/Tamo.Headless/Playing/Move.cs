namespace Tamo.Headless;

/// <summary>A drag from one cell onto its neighbour, or a double tap where both cells are the same.</summary>
public readonly record struct Move(BoardCell From, BoardCell To)
{
    public bool IsDoubleTap => From == To;

    public override string ToString() => IsDoubleTap ? $"a double tap on {From}" : $"a swap of {From} and {To}";
}
