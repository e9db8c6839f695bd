namespace Tamo;

/// <summary>Shows a video and, when it was watched to its end, claims its reward from the server.</summary>
public static class RewardedVideo
{
    public const int DoubleGift = VideoRewardIds.DoubleGift;
    public const int Life = VideoRewardIds.Life;
    public const int Moves = VideoRewardIds.Moves;
    public const int DoubleJewels = VideoRewardIds.DoubleJewels;

    public static void Watch(int rewardId, OnNetResultDelegate result) => Global.AdsMgr.showReward(reward =>
    {
        if (reward is not null)
            Claim(rewardId, result);
    });

    // A watched video is owed its reward, so a claim whose answer didn't come through is sent again once the player has
    // been told; the server knows a repeated claim and grants it once. The server's own refusal, or a server that keeps
    // failing, reaches the screen, so that the player is never held on the dialog.
    private static void Claim(int rewardId, OnNetResultDelegate result, int triesLeft = RequestPolicy.Tries) =>
        Global.RequestAdsReward(rewardId, (status, args) =>
        {
            // A lost connection's popup has been closed already, unless the failures have come too often for it, or the
            // player has waited as long as one tap may: then the player is told before it is sent again.
            if (status == eStatusCode.Success || RequestPolicy.IsRefusal(status))
                result(status, args);
            else if (status == eStatusCode.LostConnect && triesLeft > 1 && !RequestPolicy.OffersWayOut)
                Claim(rewardId, result, triesLeft - 1);
            else if (!RequestPolicy.NeedsTelling(status))
                GiveUp(status, args, result);
            else
                Dialogs.ShowNetworkError(
                    status, triesLeft > 1 ? () => Claim(rewardId, result, triesLeft - 1) : () => GiveUp(status, args, result));
        });

    // A life that a claim given up was for stays owed on the device; a later video's claim is a new one, not another try
    // of this.
    private static void GiveUp(eStatusCode status, object[] args, OnNetResultDelegate result)
    {
        Global.NetMgr.ForgetFailures();
        result(status, args);
    }
}
