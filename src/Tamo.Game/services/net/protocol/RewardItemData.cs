namespace Tamo;

/// <summary>An amount of something that the server has granted.</summary>
public sealed record RewardItemData
{
    public const uint JewelId = 1;
    public const uint LifeId = 2;

    public uint itemId;
    public uint itemCount;
}
