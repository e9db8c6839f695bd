namespace Tamo;

/// <summary>A row of the jewel shop: a heap of jewels and the button that buys it from the store.</summary>
public sealed class IAPItem : Component
{
    /// <summary>Holds one picture for each product grade, in order.</summary>
    public required SceneObject _bigIconContainer;

    public required Label _valueText;
    public required Label _priceText;
    public required UIModuleButton _buyButton;

    private IAPGoods _iapData;

    private IAP Product => Global.GameDataMgr.GetIAPProductOrNull(_iapData.iapId);

    private string ProductId => Product.productId ?? "";

    public void Init(IAPGoods goods)
    {
        _iapData = goods;
        Object.IsActive = true;
        _valueText.Text = $"{goods.refCount}";
        _bigIconContainer.ShowOnlyChild(goods.productGrade - 1);
        setButton();
    }

    /// <summary>Shows the store's price or, when the store gives none, the table's.</summary>
    private void setButton()
    {
        _priceText.Text = Global.IAPManager.FindProducts(ProductId) is { Length: > 0 } price ? price : $"${Product.aosPrice}";
        _buyButton.Set(onClickBuy);
    }

    // The jewels themselves arrive as a message on the bus. A purchase that the store has taken stays with it until the
    // server has checked it, so the player hears that it is safe; one that the store itself failed has been told of.
    private void onClickBuy() => Global.RequestIAP(ProductId, (status, _) => FailurePolicy.AfterPurchase(status));
}
