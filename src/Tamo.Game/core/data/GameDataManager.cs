/*
 * Fills a list of tables from JSON when the app starts and answers lookups by record type from it.
 * A table whose file can't be loaded is left out of the list, so the others still work. Every
 * query goes through Find, which gives null for an absent table; the row lookups turn that into a
 * default struct.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Manager;

/// <summary>Loads the item and shop tables at start-up. A row that isn't there is the all-zero row.</summary>
public sealed class GameDataManager : GlobalManagerBase<GameDataManagerSetting>
{
    private const int EXCEL_TABLE_CAPACITY = 2;

    private readonly List<GameDataTable<ISerializableData>> _gameDataTables = new(EXCEL_TABLE_CAPACITY);

    public IReadOnlyList<GameDataTable<ISerializableData>> GameDataTables => _gameDataTables;

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        LoadTable<ItemDataSerializable>("item");
        LoadTable<AdsSerializable>("adsReward");
        LoadTable<JewelBuySerializable>("jewelBuyData");
        LoadTable<IAPSerializable>("iap");
        LoadTable<IAPBuySerializable>("iapBuyData");
    }

    public override void OnAppEnd()
    {
        foreach (var table in _gameDataTables)
            table.Clear();
        _gameDataTables.Clear();
        base.OnAppEnd();
    }

    public bool TryGetGameData<T>([NotNullWhen(true)] out T? gameData) where T : class, ISerializableData
    {
        gameData = Find<T>();
        return gameData is not null;
    }

    public List<Item>? GetItemListOrNull() => Find<ItemDataSerializable>()?.data;

    /// <summary>
    /// The uint and the int are compared as long, so a row with a negative id never matches.
    /// </summary>
    public Item GetItemData(uint itemId) => GetItemListOrNull()?.Find(item => item.id == itemId) ?? default;

    public List<IAP>? GetIAPListOrNull() => Find<IAPSerializable>()?.data;

    /// <summary>
    /// IAP is a struct, so an unknown id gives one with id 0 and a null productId, not null.
    /// </summary>
    public IAP GetIAPProductOrNull(int iapTableId) => GetIAPListOrNull()?.Find(product => product.id == iapTableId) ?? default;

    public List<IAPGoods>? GetIAPGoodsListOrNull() => Find<IAPBuySerializable>()?.data;

    public List<JewelGoods>? GetJewelBuyListOrNull() => Find<JewelBuySerializable>()?.data;

    /// <summary>
    /// Matches on the record's runtime type, in load order, so a second table of the same record
    /// type would stay hidden behind the first.
    /// </summary>
    private T? Find<T>() where T : class => _gameDataTables.Select(table => table.GameData).OfType<T>().FirstOrDefault();

    private void LoadTable<T>(string fileName) where T : class, ISerializableData, new()
    {
        T? record = null;
        var table = new GameDataTable<ISerializableData>();
        if (DataLoader.LoadGameData(ref record, fileName) && table.Create(record))
            _gameDataTables.Add(table);
    }
}
