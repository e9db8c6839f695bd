namespace Tamo.TableData;

/// <summary>The table of reward bundles as it is stored.</summary>
public sealed class PackageSerializable : ISerializableData
{
    public List<Package>? data;
}
