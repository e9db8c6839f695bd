/*
 * Answers a level's end; when rebuilt from the record, rewardList leaves out the jewels the clear
 * claimed.
 */
namespace Tamo;

public sealed record GameEndResponseProtocol : IResProtocol
{
    public UserData me = new();
    public UserBonusRewardData userBonusReward = new();
    public List<UserItemData> userItems = [];
    public List<RewardItemData> rewardList = [];
}
