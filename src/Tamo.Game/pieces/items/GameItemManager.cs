/// <summary>Owns the item that the player is using.</summary>
public sealed class GameItemManager : Singleton<GameItemManager>
{
    private GameItemBase? _itemCurrent;

    /// <summary>Any type other than a hammer leaves the current item as it is.</summary>
    public GameItemBase? AllocHardCurrencyItem(E_ItemsType type)
    {
        GameItemBase? item = type switch
        {
            E_ItemsType.CROSSHAMMER => new CrossHammerGameItem(),
            E_ItemsType.SINGLEHAMMER => new SingleHammerGameItem(),
            _ => null,
        };
        if (item is not null)
        {
            Clear();
            _itemCurrent = item;
        }

        return _itemCurrent;
    }

    public void CompleteCurrentItem() => Clear();

    public void CancelCurrentItem()
    {
        _itemCurrent?.Cancel();
        _itemCurrent = null;
    }

    public void Clear()
    {
        _itemCurrent?.Destroy();
        _itemCurrent = null;
    }
}
