/// <summary>The four power-up slots, and the draw of those that a level offers.</summary>
public sealed class PowerUpTestStatic
{
    private const int OfferedSlots = 2;
    private const int TotalWeight = 100;

    private PowerUpSlotData[]? _slots;

    /// <summary>Made on first use. The slots keep their gauges, so each game has its own.</summary>
    public static IReadOnlyList<PowerUpSlotData> listSlotData => Current._slots ??=
    [
        new PowerUpSlotData().SetDummy(33, 1, 10, E_Blocktype.BOOMERANG, [18, 67, 15]),
        new PowerUpSlotData().SetDummy(33, 2, 12, E_Blocktype.VERTICAL, [18, 67, 15]),
        new PowerUpSlotData().SetDummy(28, 6, 15, E_Blocktype.BOMB, [75, 17, 8]),
        new PowerUpSlotData().SetDummy(6, 3, 17, E_Blocktype.RAINBOW, [100]),
    ];

    public static bool IsInit => Current._slots is not null;

    private static PowerUpTestStatic Current => World.Current.Single<PowerUpTestStatic>();

    /// <summary>Draws up to two different slots among those that the level opens.</summary>
    public static List<PowerUpSlotData> GetTwoSlots()
    {
        var offered = new List<PowerUpSlotData>();
        while (offered.Count < Math.Min(GameState.Instance.totalPowerupCounts, OfferedSlots))
        {
            if (PickSlot(Rng.Range(0, TotalWeight + 1)) is { } slot && !offered.Contains(slot))
                offered.Add(slot);
        }
        return offered;
    }

    /// <summary>The slot that a draw falls on, or none if the level keeps it closed.</summary>
    public static PowerUpSlotData? PickSlot(int prob)
    {
        var sum = 0;
        foreach (var (index, slot) in listSlotData.Index())
        {
            sum += slot.baseprob;
            if (prob <= sum)
                return GameState.Instance.ListPowerupEnabled[index] ? slot : null;
        }
        return null;
    }
}
