namespace Tamo.TableData;

/// <summary>The table of store products as it is stored.</summary>
public sealed class IAPSerializable : ISerializableData
{
    public List<IAP>? data;
}
