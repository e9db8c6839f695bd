namespace Tamo.Manager;

/// <summary>What the server's record says of the player at one moment: level, jewels and item counts.</summary>
public sealed record RecordSnapshot(uint Level, uint Jewels, IReadOnlyDictionary<uint, uint> Items)
{
    public static RecordSnapshot Of(UserManager users) =>
        new(users.User.level, users.User.jewel, users.Items.ToDictionary(item => item.item_id, item => item.cnt));

    public uint CountOf(uint itemId) => Items.GetValueOrDefault(itemId);

    /// <summary>What this record holds more of than <paramref name="earlier"/>, jewels first.</summary>
    public List<RewardItemData> GainsSince(RecordSnapshot earlier)
    {
        List<RewardItemData> gains = [];
        if (Jewels > earlier.Jewels)
            gains.Add(new RewardItemData { itemId = RewardItemData.JewelId, itemCount = Jewels - earlier.Jewels });
        foreach (var (item, count) in Items.OrderBy(pair => pair.Key))
        {
            if (count > earlier.CountOf(item))
                gains.Add(new RewardItemData { itemId = item, itemCount = count - earlier.CountOf(item) });
        }

        return gains;
    }
}
