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
            Claim(rewardId, result);
    });

    // A watched video is owed its reward, so a claim whose answer didn't come through is sent again once the player has
    // been told; the server knows a repeated claim and grants it once. Only the server's own refusal reaches the screen.
    private static void Claim(int rewardId, OnNetResultDelegate result) => Global.RequestAdsReward(rewardId, (status, args) =>
    {
        switch (status)
        {
            case eStatusCode.Success or eStatusCode.Fail_400:
                result(status, args);
                break;
            case eStatusCode.LostConnect:
                // The connection-lost popup has been closed already.
                Claim(rewardId, result);
                break;
            default:
                Dialogs.ShowNetworkError(status, () => Claim(rewardId, result));
                break;
        }
    });
}
