namespace Tamo.TableData;

/// <summary>The item table as it is stored.</summary>
public sealed class ItemDataSerializable : ISerializableData
{
    public List<Item>? data;
}
