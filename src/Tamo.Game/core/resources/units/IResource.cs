namespace Tamo.Resource.Unit;

/// <summary>Base of the units in which the resource manager keeps what it has loaded. A released unit is empty.</summary>
public abstract class IResource(Asset asset, bool dontDestroy = false)
{
    public string Name { get; private set; } = "";
    public string Hashname => "";

    /// <summary>For the log only: the caches go by the name itself. It is -1 until the unit is loaded.</summary>
    public int Hashcode { get; private set; } = -1;

    public string Assetpath { get; private set; } = "";
    public bool DontDestroy => dontDestroy;
    public Asset? ResourceData { get; private set; } = asset;

    public abstract eResourceType Type { get; }

    public bool InitLoad(string name, string path)
    {
        (Name, Assetpath, Hashcode) = (name, path, name.GetHashCode(StringComparison.Ordinal));
        return InitUpdate();
    }

    public void Release()
    {
        if (ResourceData is not null)
            UnLoad();
        ResourceData = null;
    }

    /// <summary>Binds the unit's typed reference.</summary>
    protected abstract bool InitUpdate();

    /// <summary>Drops the unit's typed reference.</summary>
    protected abstract void UnLoad();
}
