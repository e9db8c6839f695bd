namespace Tamo.Server;

/// <summary>An amount of jewels, lives, a booster or a hammer.</summary>
internal readonly record struct Reward(int ItemId, int ItemCount)
{
    public const int Jewels = 1;
    public const int Life = 2;

    /// <summary>One entry to an item, in order of first appearance.</summary>
    public static Reward[] Total(IEnumerable<Reward> rewards) =>
    [
        .. rewards
            .GroupBy(reward => reward.ItemId, reward => (long)reward.ItemCount)
            .Select(counts => new Reward(counts.Key, int.CreateSaturating(counts.Sum()))),
    ];
}
