namespace Tamo.Platform;

/// <summary>The device's store. Whatever it tells its listener comes on a later frame, on the main thread.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, StoreConfiguration configuration);
}
