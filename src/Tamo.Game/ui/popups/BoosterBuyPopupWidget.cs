/*
 * Sells whichever item SetBoosterID last chose. That call looks the goods up, fills in the price
 * and texts, and keeps the goods for buyItem, so it has to come before the player can press buy.
 * The buy and close buttons both end in closePopup, which tells the opener through the stored
 * callback.
 */
namespace Tamo;

/// <summary>Sells a pack of one booster or hammer for jewels.</summary>
public sealed class BoosterBuyPopupWidget : WidgetBase
{
    /// <summary>
    /// The order is tied to the popup's layout: SetBoosterID pairs the offer at each index with the
    /// row at the same index in _buyItemList. Moving an entry here means moving its row too.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(ItemIds.Booster1, "string_booster1_title", "string_booster1_dec", "BOOSTER1"),
        new(ItemIds.Booster2, "string_booster2_title", "string_booster2_dec", "BOOSTER2"),
        new(ItemIds.Booster3, "string_booster3_title", "string_booster3_dec", "BOOSTER3"),
        new(ItemIds.CrossHammer, "string_item2_title", "string_item2_dec", "ITEM2"),
        new(ItemIds.SingleHammer, "string_item1_title", "string_item1_dec", "ITEM1"),
    ];

    public required UIModuleButton _popupCloseButton;
    public required UIModuleButton _buyButton;

    /// <summary>One row for each of <see cref="ItemsOnSale"/>, in that order.</summary>
    public required List<BuyItem> _buyItemList;

    public required Label _txtAmount;
    public required LocalizationText _txtTitle;
    public required LocalizationText _txtState;

    private int _itemID;
    private JewelGoods _jewelBuyData;
    private Action? _callback;

    public static IEnumerable<int> ItemsOnSale => Offers.Select(offer => offer.ItemId);

    private Offer? CurrentOffer => Array.Find(Offers, offer => offer.ItemId == _itemID);

    public void SetCallback(Action? callback) => _callback = callback;

    public void SetBoosterID(int id)
    {
        _itemID = id;
        _jewelBuyData = JewelSpending.FindGoodsOfItem(id);
        _txtAmount.Text = $"{_jewelBuyData.jewelPrice}";
        foreach (var (i, row) in _buyItemList.Index())
        {
            // A row beyond the offers sells nothing, and stays hidden.
            var offer = i < Offers.Length ? Offers[i] : null;
            // With no offer the comparison is null against a number, which is false, so a surplus
            // row is hidden by the same line.
            row.Object.IsActive = offer?.ItemId == id;
            if (offer is null || offer.ItemId != id)
                continue;
            row.SetData(_jewelBuyData);
            _txtTitle.SetTextKey(offer.TitleKey);
            _txtState.SetTextKey(offer.DescriptionKey);
        }
    }

    protected override void OnEnter()
    {
        _popupCloseButton.Set(closePopup);
        _buyButton.Set(buyItem);
    }

    /// <summary>
    /// The callback runs before the hide, and stays stored until SetCallback replaces it.
    /// </summary>
    private void closePopup()
    {
        _callback?.Invoke();
        Hide();
    }

    /// <summary>
    /// Hammers are reported as bought inside a level, boosters as bought from the level popup. The
    /// result's status is ignored, so the popup closes whenever the purchase calls back, not just
    /// on success.
    /// </summary>
    private void buyItem()
    {
        var isHammer = _itemID is ItemIds.SingleHammer or ItemIds.CrossHammer;
        var origin = isHammer ? ePurchaseOrigin.INGAME_ITEM : ePurchaseOrigin.LOBBY_LEVEL_POPUP;
        JewelSpending.Buy(_jewelBuyData, CurrentOffer?.EventName ?? "", origin, _ => closePopup());
    }

    private sealed record Offer(int ItemId, string TitleKey, string DescriptionKey, string EventName);
}
