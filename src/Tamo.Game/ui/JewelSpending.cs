namespace Tamo;

/// <summary>Buying with jewels, as the booster, continue and lives popups all do it.</summary>
public static class JewelSpending
{
    public const int LivesGoodsId = 1;
    public const int MovesGoodsId = 2;

    public static JewelGoods FindGoods(int goodsId) => Find(goods => goods.id == goodsId);

    public static JewelGoods FindGoodsOfItem(int itemId) => Find(goods => goods.refId == itemId);

    /// <summary>
    /// Asks the server for the goods. A player short of jewels gets the jewel shop, and no result comes. A failure is
    /// shown in a dialog before the result arrives, unless the connection-lost popup has told of it.
    /// </summary>
    public static void Buy(JewelGoods goods, string name, ePurchaseOrigin origin, Action<eStatusCode> result)
    {
        if (Player.Jewels < goods.jewelPrice)
        {
            Navigation.OpenJewelShop(ToPayOrigin(origin));
            return;
        }

        ScreenEvents.CapturePurchase(origin);
        Global.RequestUseJewel((uint)goods.id, (status, _) =>
        {
            if (status == eStatusCode.Success)
                ScreenEvents.SendPurchase(name, goods);
            else if (status != eStatusCode.LostConnect || Dialogs.OffersWayOut)
                Dialogs.ShowNetworkError(status);
            result(status);
        });
    }

    private static JewelGoods Find(Predicate<JewelGoods> match) =>
        Global.GameDataMgr.GetJewelBuyListOrNull()?.Find(match) ?? default;

    private static ePayOrigin ToPayOrigin(ePurchaseOrigin origin) => origin switch
    {
        ePurchaseOrigin.INGAME_ITEM => ePayOrigin.INGAME_ITEM,
        ePurchaseOrigin.INGAME_MORE_MOVE => ePayOrigin.INGAME_MORE_MOVE,
        ePurchaseOrigin.INGAME_MORE_LIFE => ePayOrigin.INGAME_MORE_LIFE,
        ePurchaseOrigin.LOBBY_LEVEL_POPUP => ePayOrigin.LOBBY_LEVEL_POPUP,
        _ => ePayOrigin.LOBBY_MORE_LIFE,
    };
}
