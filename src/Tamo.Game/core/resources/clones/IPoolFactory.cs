namespace Tamo.Resource.Factory;

/// <summary>An owner of pools that the factory manager can empty.</summary>
public interface IPoolFactory
{
    void DestroyPools(bool isClearAll);
}
