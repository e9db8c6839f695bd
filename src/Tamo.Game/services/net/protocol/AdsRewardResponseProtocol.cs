/*
 * Answers a video claim; for a doubling rebuilt from the player's record, rewards holds twice the
 * gains.
 */
namespace Tamo;

public sealed record AdsRewardResponseProtocol : IResProtocol
{
    public UserData me = new();
    public UserBonusRewardData userBonusReward = new();
    public List<UserItemData> userItems = [];
    public List<RewardItemData> rewards = [];
}
