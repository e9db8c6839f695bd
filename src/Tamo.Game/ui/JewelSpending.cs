namespace Tamo;

/// <summary>Buying with jewels, as the booster, continue and lives popups all do it.</summary>
public static class JewelSpending
{
    public const int LivesGoodsId = JewelGoodsIds.Lives;
    public const int MovesGoodsId = JewelGoodsIds.Moves;

    public static JewelGoods FindGoods(int goodsId) => Find(goods => goods.id == goodsId);

    public static JewelGoods FindGoodsOfItem(int itemId) => Find(goods => goods.refId == itemId);

    /// <summary>Whether the server may have taken the jewels for these goods, without the game knowing yet.</summary>
    public static bool IsInDoubt(JewelGoods goods) =>
        RequestPolicy.InDoubt is UseJewelRequestProtocol sent && sent.itemId == goods.id;

    /// <summary>
    /// Asks the server for the goods. A player short of jewels gets the jewel shop, and no result comes. A failure is
    /// shown in a dialog before the result arrives, unless the connection-lost popup has told of it. A purchase whose
    /// outcome is unknown is checked before its screen hears of it, so that it is never offered again as if unpaid.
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
            if (status != eStatusCode.Success && IsInDoubt(goods))
            {
                Check(goods, name, status, result);
                return;
            }

            if (status == eStatusCode.Success)
                ScreenEvents.SendPurchase(name, goods);
            else
                Dialogs.TellOfFailure(status);
            result(status);
        });
    }

    /// <summary>
    /// Settles a purchase of the goods whose outcome is unknown, telling the player that it is being checked. The result
    /// is a success when the record shows it paid for, and <paramref name="failure"/> when it shows it not; a player who
    /// leaves a check that keeps failing hears <paramref name="failure"/> too, with the purchase still in doubt.
    /// </summary>
    public static void Check(JewelGoods goods, string name, eStatusCode failure, Action<eStatusCode> result) =>
        Dialogs.ShowChecking(() => Global.CheckDoubt((status, wasCarriedOut) =>
        {
            if (status != eStatusCode.Success)
            {
                Check(goods, name, status, result);
                return;
            }

            if (wasCarriedOut)
                ScreenEvents.SendPurchase(name, goods);
            result(wasCarriedOut ? eStatusCode.Success : failure);
        }), new WayOut("string_wayout_check", "string_btn_go_on", () => result(failure)));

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
