/*
 * Answers with items and bonus progress only; the player's own data comes with the login.
 */
namespace Tamo;

public sealed record UserContentsResponseProtocol : IResProtocol
{
    public UserBonusRewardData userBonusReward = new();
    public List<UserItemData> userItems = [];
}
