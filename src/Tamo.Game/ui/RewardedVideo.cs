namespace Tamo;

/// <summary>Shows a video and, when it was watched to its end, claims its reward from the server.</summary>
public static class RewardedVideo
{
    public const int DoubleGift = 1;
    public const int Life = 2;
    public const int Moves = 4;
    public const int DoubleJewels = 6;

    public static void Watch(int rewardId, OnNetResultDelegate result) => Global.AdsMgr.showReward(reward =>
    {
        if (reward is not null)
            Global.RequestAdsReward(rewardId, result);
    });
}
