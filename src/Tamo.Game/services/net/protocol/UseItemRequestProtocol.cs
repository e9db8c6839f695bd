/*
 * Names the item to spend; a drop in its count proves a lost request carried out.
 */
namespace Tamo;

/// <summary>Spends one hammer.</summary>
public sealed class UseItemRequestProtocol : RequestProtocol
{
    public uint itemId;

    public void ItemID(uint value) => itemId = value;
}
