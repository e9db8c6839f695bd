namespace Tamo.Manager;

// The requests that the game sends again by itself, because what they pay for or claim is already spent: a watched
// video, a hammer that has struck, jewels that the player chose to spend. A resend keeps its request key; a refusal is
// final and told; a request left in doubt is read back before anything else goes out.
public static partial class FailurePolicy
{
    /// <summary>
    /// Claims the reward of a watched video. A claim that didn't get through is sent again once the player has been
    /// told; the server's refusal is told and ends it; once the claim keeps failing, the player may go on without it.
    /// The screen hears the outcome once.
    /// </summary>
    public static void ClaimVideo(int rewardId, OnNetResultDelegate result) =>
        Global.RequestAdsReward(rewardId, (status, args) => AfterClaim(rewardId, status, args, result));

    /// <summary>
    /// Charges for a hammer that has struck. A charge that didn't get through is sent again a few times, unasked; the
    /// server reads back whether the last one was taken before anything is sent twice. A refusal is told, and final.
    /// </summary>
    public static void ChargeItem(int itemId, Action charged) => Charge(itemId, charged, RequestPolicy.Tries);

    /// <summary>
    /// Spends jewels on goods. A failure is told, and OK sends the purchase again, until the failures in a row offer a
    /// way out; a refusal is told and ends it; a purchase whose outcome is unknown is settled from the record first, so
    /// that it is never offered again as if unpaid. <paramref name="result"/> hears the outcome once.
    /// </summary>
    public static void SpendJewels(int goodsId, Action<eStatusCode> result) =>
        Global.RequestUseJewel((uint)goodsId, (status, _) => AfterSpending(goodsId, status, result));

    private static void AfterClaim(int rewardId, eStatusCode status, object[] args, OnNetResultDelegate result)
    {
        switch (RequestPolicy.VerdictOf(status))
        {
            case Verdict.Done:
                result(status, args);
                return;
            case Verdict.Refused:
                Tell(status);
                result(status, args);
                return;
            case Verdict.InDoubt when rewardId == VideoRewardIds.Life:
                // The record can't show a video's life, so a second claim could only be sent blindly, and a server that
                // ignores the request key would count two rewards for one video. The life was watched for, and only the
                // device holds lives: it is given now, and the claim is not sent again.
                Tell(status);
                KeptRecord.GiveOwedLives(Global.UserMgr.User.id, "of a video whose claim went unanswered");
                result(eStatusCode.Success, []);
                return;
        }

        void Again() => Resend.Of(() => ClaimVideo(rewardId, result));
        // What a claim left behind was for stays owed on the device; a later video's claim is a new one, not another try.
        void Leave() => result(status, args);
        if (RequestPolicy.OffersWayOut)
        {
            var wayOut = rewardId == VideoRewardIds.Life ? WayOut.LifeKept(Leave) : WayOut.WithoutReward(Leave);
            Dialogs.Show(WayOutOf(Constants.NETWORK_ERROR_TITLE_NAME, wayOut), Again);
        }
        else if (RequestPolicy.IsToldByItsPopup(status))
            Again();
        else
            Dialogs.Show(TellingOf(status), Again);
    }

    private static void Charge(int itemId, Action charged, int triesLeft) =>
        Global.RequestUseItem((uint)itemId, (status, _) =>
        {
            if (status == eStatusCode.Success)
            {
                charged();
            }
            else if (!RequestPolicy.IsRefusal(status) && triesLeft > 1)
            {
                Resend.Of(() => Charge(itemId, charged, triesLeft - 1));
            }
            else
            {
                Tell(status);
                charged();
            }
        });

    private static void AfterSpending(int goodsId, eStatusCode status, Action<eStatusCode> result)
    {
        if (status == eStatusCode.Success)
        {
            result(status);
            return;
        }

        if (IsSpendingInDoubt(goodsId))
        {
            SettleSpending(goodsId, paid => result(paid == true ? eStatusCode.Success : status));
            return;
        }

        void Again() => Resend.Of(() => SpendJewels(goodsId, result));
        if (RequestPolicy.OffersWayOut)
            Dialogs.Show(WayOutOf(Constants.NETWORK_ERROR_TITLE_NAME, WayOut.WithoutIt(() => result(status))), Again);
        else if (RequestPolicy.IsRefusal(status))
        {
            Tell(status);
            result(status);
        }
        else if (RequestPolicy.IsToldByItsPopup(status))
            Again();
        else
            Dialogs.Show(TellingOf(status), Again);
    }
}
