namespace Tamo.Manager;

/// <summary>
/// The failure policy of every kind of request: what is kept before it is sent, how the player's record shows it carried
/// out, and what the device grants for it. <see cref="AnswerRule"/> judges the answers; the rows say what follows.
/// </summary>
public static class RequestTable
{
    private static readonly RequestRow Reads = new("read", OnlyReads: true);

    /// <summary>A request that the table doesn't know: nothing is kept for it, and the record isn't read back.</summary>
    public static readonly RequestRow NoMark = new("request that leaves no mark on the record");

    public static RequestRow RowFor(IReqProtocol sent) => sent switch
    {
        LoginRequestProtocol or UserContentsRequestProtocol => Reads,
        GameStartRequestProtocol start => new(
            "level start", ReadBack: TakesItems([.. start.itemIds.Select(id => (uint)id)], Started)),
        GameEndRequestProtocol { isSuccess: true } end => new("clear", Keeps: UnreportedClear.KeepingFor(end), ReadBack: Clears(end)),
        GameEndRequestProtocol => new("failed level"),
        UseItemRequestProtocol use => new("item charge", ReadBack: TakesItems([use.itemId], Charged)),
        UseJewelRequestProtocol { itemId: JewelGoodsIds.Lives } refill => new(
            "refill of lives",
            Keeps: KeepsRefill(refill),
            ReadBack: SpendsJewels,
            Grant: _ => Global.UserMgr.Lives.ChargeLifeByPurchase()),
        UseJewelRequestProtocol => new("jewel spending", ReadBack: SpendsJewels),
        AdsRewardRequestProtocol { RequestId: VideoRewardIds.Life } => new(
            "video life",
            Keeps: KeepsVideoLife,
            Grant: owed => Global.UserMgr.Lives.AddOwedLives(owed.lives > 1 ? owed.lives - 1 : 0, room: 1)),
        AdsRewardRequestProtocol { RequestId: VideoRewardIds.DoubleGift or VideoRewardIds.DoubleJewels } => new(
            "doubling", ReadBack: Doubles),
        AdsRewardRequestProtocol => new("video moves"),
        InAppRequestProtocol purchase => new(
            "purchase",
            ReadBack: CreditsPurchase,
            Judged: verdict => Global.IAPManager.PurchaseComplate(purchase.receipt, verdict)),
        _ => NoMark,
    };

    private static Keeping KeepsRefill(UseJewelRequestProtocol refill) => new(
        KeptKind.Refill,
        (before, _, _) => new KeptRecord
        {
            userId = Global.UserMgr.User.id,
            jewels = before.Jewels,
            price = PriceOf(refill.itemId),
        },
        OutlivesFailure: false);

    // A video was watched for it, so it is owed even when no claim gets through; lives owed from earlier videos add up,
    // and a resend of the same claim owes nothing more, while a new video's claim is a new one. A refusal settles what it
    // refuses: the refused claim owed one life of its own, and only that one is forgotten. (A refusal of a resend that
    // may only mean its first try landed stays in doubt, and forgets nothing.)
    private static readonly Keeping KeepsVideoLife = new(
        KeptKind.VideoLives,
        OweVideoLife,
        OutlivesFailure: true,
        LeftByRefusal: owed => owed.lives > 1 ? owed with { lives = owed.lives - 1 } : null);

    private static KeptRecord OweVideoLife(RecordSnapshot before, KeptRecord? owed, bool isRepeat)
    {
        var earlier = owed is not null && owed.userId == Global.UserMgr.User.id ? owed.lives : 0;
        return new KeptRecord { userId = Global.UserMgr.User.id, lives = isRepeat && earlier > 0 ? earlier : earlier + 1 };
    }

    private static uint PriceOf(uint goodsId) =>
        (uint)(Global.GameDataMgr.GetJewelBuyListOrNull()?.Find(goods => goods.id == goodsId).jewelPrice ?? 0);

    // Items that the player didn't hold can't be taken, and so tell nothing.
    private static ReadBack TakesItems(uint[] itemIds, Func<ReadRecord, IResProtocol> answer) => new(
        before => itemIds.Any(id => before.CountOf(id) > 0),
        (before, after) => itemIds.Any(id => before.CountOf(id) > 0 && after.CountOf(id) < before.CountOf(id)),
        (_, now) => answer(now));

    private static IResProtocol Started(ReadRecord now) => new GameStartResponseProtocol { me = now.Me, userItems = now.Items };

    private static IResProtocol Charged(ReadRecord now) => new UseItemResponseProtocol { me = now.Me, userItems = now.Items };

    private static readonly ReadBack SpendsJewels = new(
        before => before.Jewels > 0,
        (before, after) => after.Jewels < before.Jewels,
        (_, now) => new UseJewelResponseProtocol { me = now.Me, userItems = now.Items });

    private static readonly ReadBack CreditsPurchase = new(
        _ => true,
        (before, after) => after.Jewels > before.Jewels,
        (before, now) => new InAppResponseProtocol { me = now.Me, userItems = now.Snapshot.GainsSince(before) });

    // A clear grants the jewels it claims, and whatever more it grants is the level's gift.
    private static ReadBack Clears(GameEndRequestProtocol end) => new(
        _ => true,
        (before, after) => after.Level > before.Level,
        (before, now) => new GameEndResponseProtocol
        {
            me = now.Me,
            userBonusReward = now.Bonus,
            userItems = now.Items,
            rewardList =
            [
                .. now.Snapshot.GainsSince(before)
                    .Select(gain => gain.itemId == RewardItemData.JewelId
                        ? gain with { itemCount = gain.itemCount - Math.Min(gain.itemCount, end.earnJewel) }
                        : gain)
                    .Where(gain => gain.itemCount > 0),
            ],
        });

    // A doubling grants the clear's reward once more, and answers with the doubled total.
    private static readonly ReadBack Doubles = new(
        _ => true,
        (before, after) => after.Jewels > before.Jewels,
        (before, now) => new AdsRewardResponseProtocol
        {
            me = now.Me,
            userBonusReward = now.Bonus,
            userItems = now.Items,
            rewards = [.. now.Snapshot.GainsSince(before).Select(gain => gain with { itemCount = gain.itemCount * 2 })],
        });
}
