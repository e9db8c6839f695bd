namespace Tamo.TableData;

/// <summary>One reward of a <see cref="Package"/>.</summary>
public struct RewardItem
{
    public int itemId;
    public int itemCount;
    public int itemRate;
    public bool isFixed;
}
