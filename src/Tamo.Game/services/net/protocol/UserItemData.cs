namespace Tamo;

/// <summary>How many the player has of one booster or hammer.</summary>
public sealed record UserItemData
{
    public uint user_id;
    public uint item_id;
    public uint cnt;

    public void Copy(UserItemData from) => (user_id, item_id, cnt) = (from.user_id, from.item_id, from.cnt);
}
