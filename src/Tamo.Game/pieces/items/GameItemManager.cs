/// <summary>Owns the item that the player is using.</summary>
public sealed class GameItemManager : Singleton<GameItemManager>
{
    private bool _bInited;
    private GameItemBase? _itemCurrent;

    public void Init() => _bInited = true;

    /// <summary>Any type other than a hammer leaves the current item as it is. A free item works like a paid one.</summary>
    public GameItemBase? AllocHardCurrencyItem(E_ItemsType type, bool isfree)
    {
        GameItemBase? item = type switch
        {
            E_ItemsType.CROSSHAMMER => new CrossHammerGameItem(),
            E_ItemsType.SINGLEHAMMER => new SingleHammerGameItem(),
            _ => null,
        };
        if (item is not null)
        {
            CancelCurrentItem();
            _itemCurrent = item;
        }

        return _itemCurrent;
    }

    public void CompleteCurrentItem()
    {
        _itemCurrent?.Destroy();
        _itemCurrent = null;
    }

    public void CancelCurrentItem()
    {
        _itemCurrent?.Cancel();
        _itemCurrent = null;
    }

    public void Clear()
    {
        if (_bInited)
            CompleteCurrentItem();
    }
}
