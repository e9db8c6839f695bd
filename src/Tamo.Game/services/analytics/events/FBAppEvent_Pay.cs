/*
 * Joins the product bought to the level, holdings and origin held in FBAppEvent_PayData, which
 * must be captured before SetPay runs.
 */
namespace Tamo.Game.AppEvent;

/// <summary>A product was bought with real money.</summary>
public sealed class FBAppEvent_Pay : FBAppEvent
{
    public override string LogName => "QV_PAY";

    public void SetPay(string product)
    {
        var shop = Captured<FBAppEvent_PayData>();
        _params["LV"] = shop.Lv;
        AddHoldings("B4_", shop.Before);
        _params["ORIGIN"] = NameOf(shop.OpenPlace);
        _params["PAYING_PRODUCT"] = product;
    }
}
