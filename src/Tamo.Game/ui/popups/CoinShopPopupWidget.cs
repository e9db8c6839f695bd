namespace Tamo;

/// <summary>The jewel shop. It makes its rows anew at every opening, so that they show the store's current prices.</summary>
public sealed class CoinShopPopupWidget : WidgetBase
{
    public required UIModuleButton _closeButton;
    public required JewelView _jewelView;

    /// <summary>Inactive. Its copies go beside it, and their parent lays them out.</summary>
    public required IAPItem _rowTemplate;

    private readonly List<IAPItem> _itemList = [];

    public override void OnSubscribe(IBroadcast broadcast)
    {
        if (broadcast is MsgUpdateJewel message)
            _jewelView.UpdateValue($"{message.Jewel}");
    }

    protected override void OnEnter() => _closeButton.Set(() => Hide());

    protected override void ShowWidget()
    {
        base.ShowWidget();
        _jewelView.Init();
        setProductList();
    }

    protected override void HideWidget()
    {
        base.HideWidget();
        _jewelView.Dispose();
    }

    private void setProductList()
    {
        foreach (var row in _itemList)
        {
            // It is destroyed only at the end of the frame, and must not take up room until then.
            row.Object.IsActive = false;
            row.Object.Destroy();
        }

        _itemList.Clear();
        foreach (var goods in Global.GameDataMgr.GetIAPGoodsListOrNull() ?? [])
        {
            var row = _rowTemplate.Object.Copy(_rowTemplate.Object.Parent).Get<IAPItem>()!;
            row.Init(goods);
            _itemList.Add(row);
        }
    }
}
