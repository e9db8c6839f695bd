namespace Tamo;

public sealed record InAppResponseProtocol : IResProtocol
{
    public UserData me = new();

    /// <summary>The goods that the purchase granted.</summary>
    public List<RewardItemData> userItems = [];
}
