namespace Tamo;

/// <summary>Buys one row of the jewel goods table.</summary>
public sealed class UseJewelRequestProtocol : RequestProtocol
{
    public uint itemId;

    public void ItemID(uint value) => itemId = value;
}
