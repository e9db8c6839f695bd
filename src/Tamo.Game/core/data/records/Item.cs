namespace Tamo.TableData;

/// <summary>A booster or a hammer.</summary>
public struct Item
{
    public int id;
    public string? type;

    /// <summary>The player's level from which it can be chosen.</summary>
    public int unlockLevel;

    public int maxValue;
}
