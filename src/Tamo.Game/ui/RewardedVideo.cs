namespace Tamo;

/// <summary>Shows a video and, when it was watched to its end, claims its reward from the server.</summary>
public static class RewardedVideo
{
    /// <summary>Each video watched is a claim of its own; what follows a failed claim is the failure policy's.</summary>
    public static void Watch(int rewardId, OnNetResultDelegate result) => Global.AdsMgr.showReward(reward =>
    {
        if (reward is not null)
            FailurePolicy.ClaimVideo(rewardId, result);
    });
}
