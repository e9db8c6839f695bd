namespace Tamo.Manager;

/// <summary>
/// How each request shows in the player's record, so that one whose answer never came can be told apart from one that
/// was never carried out, whatever the server, and be answered from the record in place of the server.
/// </summary>
public static class RequestEffect
{
    /// <returns>Whether the record shows the request carried out; null where the request leaves no mark on it.</returns>
    public static bool? WasCarriedOut(IReqProtocol sent, RecordSnapshot before, RecordSnapshot after) => sent switch
    {
        GameStartRequestProtocol start => TookAny(start.itemIds.Select(id => (uint)id), before, after),
        GameEndRequestProtocol { isSuccess: true } => after.Level > before.Level,
        UseItemRequestProtocol use => TookAny([use.itemId], before, after),
        UseJewelRequestProtocol => after.Jewels < before.Jewels,
        AdsRewardRequestProtocol { RequestId: RewardedVideo.DoubleGift or RewardedVideo.DoubleJewels } => after.Jewels > before.Jewels,
        InAppRequestProtocol => after.Jewels > before.Jewels,
        _ => null,
    };

    /// <summary>The answer that the server would have given, as far as the record shows it.</summary>
    /// <returns>Null for a request that only reads.</returns>
    public static IResProtocol? AnswerOf(IReqProtocol sent, RecordSnapshot before, ReadRecord now) => sent switch
    {
        GameStartRequestProtocol => new GameStartResponseProtocol { me = now.Me, userItems = now.Items },
        GameEndRequestProtocol end => new GameEndResponseProtocol
        {
            me = now.Me,
            userBonusReward = now.Bonus,
            userItems = now.Items,
            rewardList = GiftOf(end, now.Snapshot.GainsSince(before)),
        },
        UseItemRequestProtocol => new UseItemResponseProtocol { me = now.Me, userItems = now.Items },
        UseJewelRequestProtocol => new UseJewelResponseProtocol { me = now.Me, userItems = now.Items },
        AdsRewardRequestProtocol reward => new AdsRewardResponseProtocol
        {
            me = now.Me,
            userBonusReward = now.Bonus,
            userItems = now.Items,
            rewards = RewardOf(reward, now.Snapshot.GainsSince(before)),
        },
        InAppRequestProtocol => new InAppResponseProtocol { me = now.Me, userItems = now.Snapshot.GainsSince(before) },
        _ => null,
    };

    /// <summary>
    /// Grants what only the device keeps, for a request that turned out carried out after its screen was told that it
    /// failed. Moves belong to a level that has ended by then, and boosters and jewels are in the record already.
    /// </summary>
    public static void GrantOnDevice(IReqProtocol sent)
    {
        if (sent is UseJewelRequestProtocol { itemId: JewelSpending.LivesGoodsId })
            Global.UserMgr.Lives.ChargeLifeByPurchase();
    }

    /// <summary>The record has told whether the request was carried out, so nothing of it need wait for the next start.</summary>
    public static void Settled(IReqProtocol sent)
    {
        if (sent is UseJewelRequestProtocol { itemId: JewelSpending.LivesGoodsId })
            UnsettledRefill.Forget();
    }

    /// <summary>Login and contents change nothing, so they are simply asked again.</summary>
    public static bool OnlyReads(IReqProtocol sent) => sent is LoginRequestProtocol or UserContentsRequestProtocol;

    // Items that the player didn't hold can't be taken, and so tell nothing.
    private static bool? TookAny(IEnumerable<uint> itemIds, RecordSnapshot before, RecordSnapshot after)
    {
        var held = itemIds.Where(id => before.CountOf(id) > 0).ToList();
        return held.Count == 0 ? null : held.Any(id => after.CountOf(id) < before.CountOf(id));
    }

    // A clear grants the jewels it claims, and whatever more it grants is the level's gift.
    private static List<RewardItemData> GiftOf(GameEndRequestProtocol end, List<RewardItemData> gains) =>
    [
        .. gains
            .Select(gain => gain.itemId == RewardItemData.JewelId
                ? gain with { itemCount = gain.itemCount - Math.Min(gain.itemCount, end.earnJewel) }
                : gain)
            .Where(gain => gain.itemCount > 0),
    ];

    // A doubling grants the clear's reward once more, and answers with the doubled total.
    private static List<RewardItemData> RewardOf(AdsRewardRequestProtocol reward, List<RewardItemData> gains) =>
        reward.RequestId is RewardedVideo.DoubleGift or RewardedVideo.DoubleJewels
            ? [.. gains.Select(gain => gain with { itemCount = gain.itemCount * 2 })]
            : gains;
}
