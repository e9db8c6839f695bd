namespace Tamo;

/// <summary>The picture of a pack on sale, with how many it holds.</summary>
public sealed class BuyItem : Component
{
    public required Label _txtCount;

    public void SetCount(int count) => _txtCount.Text = $"{count}";

    public void SetData(JewelGoods goods) => SetCount(goods.refCount);
}
