namespace Tamo.Server;

/// <summary>A player's record. A change that would take a count past <see cref="int.MaxValue"/> is refused.</summary>
internal sealed class Player
{
    /// <summary>
    /// The last level that the game offers. A player who has cleared it stands at the next, where nothing is played.
    /// </summary>
    public const int LastLevel = 160;

    public required long Id { get; init; }
    public required string Created { get; init; }
    public required string Updated { get; set; }
    public required int Level { get; set; }
    public required int Jewels { get; set; }
    public required int SpentCents { get; set; }
    public required Attempt Attempt { get; set; }
    public required LevelClear? LastClear { get; set; }
    public required int LastGiftLevel { get; set; }
    public required int LastDoubledLevel { get; set; }

    /// <summary>The moves that jewels and videos have added to the open attempt.</summary>
    public required int BoughtMoves { get; set; }

    /// <summary>The part of <see cref="BoughtMoves"/> that videos gave.</summary>
    public required int VideoMoves { get; set; }

    public Dictionary<int, int> Items { get; } = [];

    public void Grant(params ReadOnlySpan<Reward> rewards)
    {
        foreach (var (item, count) in rewards)
        {
            if (item == Reward.Jewels)
                Jewels = Add(Jewels, count);
            else
                Items[item] = Add(Items.GetValueOrDefault(item), count);
        }
    }

    public bool TryTakeItem(int item)
    {
        if (Items.GetValueOrDefault(item) == 0)
            return false;

        Items[item]--;
        return true;
    }

    public bool TryPay(int price)
    {
        if (Jewels < price)
            return false;

        Jewels -= price;
        return true;
    }

    public void AddSpending(int cents) => SpentCents = Add(SpentCents, cents);

    public void StartLevel()
    {
        Attempt = Attempt.Open;
        (BoughtMoves, VideoMoves) = (0, 0);
    }

    /// <summary>Counts towards what the open attempt's clear may earn; moves bought with no level open are of no use.</summary>
    public void AddMoves(int moves)
    {
        if (Attempt == Attempt.Open)
            BoughtMoves = Add(BoughtMoves, moves);
    }

    public void ClearLevel(int jewels, Reward[] gift)
    {
        Grant([new(Reward.Jewels, jewels), .. gift]);
        if (gift.Length > 0)
            LastGiftLevel = Level;

        LastClear = new(Level, jewels, Doubled: false);
        Attempt = Attempt.Cleared;
        Level++;
    }

    private static int Add(int count, int more) =>
        (long)count + more <= int.MaxValue ? count + more : throw new Refusal("That would take a count past its limit.");
}
