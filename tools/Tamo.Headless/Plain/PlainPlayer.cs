namespace Tamo.Headless;

/// <summary>A player of the <see cref="PlainServer"/>, kept in memory. Tests read it; the server alone changes it.</summary>
public sealed class PlainPlayer
{
    internal PlainPlayer(uint id, string deviceId, string now)
    {
        (Id, DeviceId, Created, Updated) = (id, deviceId, now, now);
    }

    public uint Id { get; }
    public string DeviceId { get; }
    public string Created { get; }
    public string Updated { get; internal set; }
    public uint Level { get; internal set; } = 1;
    public uint Jewels { get; internal set; }
    public uint SumPrice { get; internal set; }
    public Dictionary<int, uint> Items { get; } = [];

    /// <summary>A level was started and not yet reported.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>What the latest clear earned, which a video grants again; null before the first clear.</summary>
    public (uint Jewels, (int Item, uint Count)[] Gift)? LastClear { get; internal set; }

    internal string Token { get; set; } = "";

    public uint CountOf(int item) => Items.GetValueOrDefault(item);

    public PlayerRecord ToRecord() => new(Level, Jewels, new Dictionary<int, uint>(Items));

    internal static uint Add(uint count, uint more) => (uint)Math.Min((ulong)count + more, uint.MaxValue);
}
