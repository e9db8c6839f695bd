namespace Tamo.Manager;

/// <summary>The player's record as the server gave it in a login and a contents answer.</summary>
public sealed record ReadRecord(UserData Me, UserBonusRewardData Bonus, List<UserItemData> Items)
{
    public RecordSnapshot Snapshot { get; } = new(
        Me.level, Me.jewel, Items.GroupBy(item => item.item_id).ToDictionary(group => group.Key, group => group.Last().cnt));
}
