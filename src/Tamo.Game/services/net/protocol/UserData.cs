namespace Tamo;

/// <summary>The player as the server knows them. An id of 0 means no player.</summary>
public sealed record UserData
{
    public uint id;
    public uint level = 1;
    public uint jewel;

    /// <summary>The total of real-money purchases.</summary>
    public uint sum_price;

    public uint ad_bonus;
    public string created = "";
    public string updated = "";
}
