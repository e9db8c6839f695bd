namespace Tamo.TableData;

/// <summary>The table of what jewels buy as it is stored.</summary>
public sealed class JewelBuySerializable : ISerializableData
{
    public List<JewelGoods>? data;
}
