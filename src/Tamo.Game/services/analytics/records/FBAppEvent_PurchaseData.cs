namespace Tamo.Game.AppEvent;

/// <summary>Where the player was, and what they had, before they spent jewels.</summary>
public sealed class FBAppEvent_PurchaseData : FBAppEvent_SpendingData
{
    public ePurchaseOrigin OpenPurchase { get; set; }

    public void SetCapturePurchase() => Before = Holdings.Now;

    public void SetPurchaseLevel(int level) => Lv = level;

    public void SetPurchaseOrigion(ePurchaseOrigin origin) => OpenPurchase = origin;
}
