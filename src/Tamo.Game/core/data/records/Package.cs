namespace Tamo.TableData;

/// <summary>A bundle of rewards.</summary>
public struct Package
{
    public int id;
    public int rewardCount;
    public List<RewardItem>? list;
}
