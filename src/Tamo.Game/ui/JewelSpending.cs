namespace Tamo;

/// <summary>Buying with jewels, as the booster, continue and lives popups all do it.</summary>
public static class JewelSpending
{
    public static JewelGoods FindGoods(int goodsId) => Find(goods => goods.id == goodsId);

    public static JewelGoods FindGoodsOfItem(int itemId) => Find(goods => goods.refId == itemId);

    /// <summary>
    /// Asks the server for the goods. A player short of jewels gets the jewel shop, and no result comes. What follows a
    /// failure, and a purchase whose outcome is unknown, is the failure policy's; the result comes once it has decided.
    /// </summary>
    public static void Buy(JewelGoods goods, string name, ePurchaseOrigin origin, Action<eStatusCode> result)
    {
        if (Player.Jewels < goods.jewelPrice)
        {
            Navigation.OpenJewelShop(ToPayOrigin(origin));
            return;
        }

        ScreenEvents.CapturePurchase(origin);
        FailurePolicy.SpendJewels(goods.id, status =>
        {
            if (status == eStatusCode.Success)
                ScreenEvents.SendPurchase(name, goods);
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
