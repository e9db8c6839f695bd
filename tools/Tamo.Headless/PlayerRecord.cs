namespace Tamo.Headless;

/// <summary>A player as a server holds it, read past the protocol, to be compared with what the game shows.</summary>
public sealed record PlayerRecord(uint Level, uint Jewels, IReadOnlyDictionary<int, uint> Items)
{
    /// <summary>The count of an item, 0 for one that the server doesn't list.</summary>
    public uint CountOf(int item) => Items.GetValueOrDefault(item);
}
