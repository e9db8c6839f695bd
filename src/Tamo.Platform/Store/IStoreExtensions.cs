namespace Tamo.Platform;

/// <summary>What only some stores offer.</summary>
public interface IStoreExtensions
{
    /// <summary>Offers unfinished purchases to the listener again, and then reports whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}
