namespace Tamo.TableData;

/// <summary>The jewel shop's table as it is stored.</summary>
public sealed class IAPBuySerializable : ISerializableData
{
    public List<IAPGoods>? data;
}
