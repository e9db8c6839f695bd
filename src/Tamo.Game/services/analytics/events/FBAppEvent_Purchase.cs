/*
 * Reports a jewel purchase with the level, holdings and origin captured beforehand in
 * FBAppEvent_PurchaseData.
 */
namespace Tamo.Game.AppEvent;

/// <summary>Goods were bought with jewels.</summary>
public sealed class FBAppEvent_Purchase : FBAppEvent
{
    public override string LogName => "QV_PURCHASE";

    public void SetPurchase(string type, int count, int jewel)
    {
        var purchase = Captured<FBAppEvent_PurchaseData>();
        _params["LV"] = purchase.Lv;
        AddHoldings("B4_", purchase.Before);
        _params["ORIGIN"] = NameOf(purchase.OpenPurchase);
        // A type of LIFE, a count of 5 and a price of 100 give LIFE_5_100.
        _params["PURCHASE_PRODUCT"] = FormattableString.Invariant($"{type}_{count}_{jewel}");
    }
}
