using System.Text.Json;

namespace Tamo.Server;

/// <summary>What there is to own, win and buy, read from the data tables that ship with the game.</summary>
internal sealed class Catalog
{
    private const int FirstBoosterId = 101;
    private const int FirstHammerId = 201;
    private const int ClearsPerGift = 10;
    private const int GiftJewels = 50;

    private readonly JewelGoods[] _goods;
    private readonly StoreProduct[] _products;

    private Catalog(string tablesDir)
    {
        var ids = Rows<ItemEntry>(tablesDir, "item").Select(item => item.Id).ToArray();
        Boosters = [.. ids.Where(id => id is >= FirstBoosterId and < FirstHammerId)];
        Hammers = [.. ids.Where(id => id >= FirstHammerId)];
        Items = [.. Boosters, .. Hammers];
        _goods = Rows<JewelGoods>(tablesDir, "jewelBuyData");
        _products =
        [
            .. from product in Rows<ProductEntry>(tablesDir, "iap")
               join pack in Rows<PackEntry>(tablesDir, "iapBuyData") on product.Id equals pack.IapId
               select new StoreProduct(product.ProductId, pack.RefCount, (int)Math.Round(product.AosPrice * 100)),
        ];
    }

    public int[] Boosters { get; }
    public int[] Hammers { get; }

    /// <summary>Everything that the server counts for a player, jewels aside.</summary>
    public int[] Items { get; }

    public static Catalog Load(string assetsDir) => new(Path.Combine(assetsDir, "ExcelTableDatas", "Game"));

    public JewelGoods? FindGoods(int id) => Array.Find(_goods, goods => goods.Id == id);

    public StoreProduct? FindProduct(string productId) => Array.Find(_products, product => product.Id == productId);

    /// <summary>The gift for clearing a level, mostly none. Boosters and hammers take turns from gift to gift.</summary>
    public Reward[] GiftFor(int level)
    {
        if (level % ClearsPerGift != 0)
            return [];

        var turn = level / ClearsPerGift - 1;
        return [new(Reward.Jewels, GiftJewels), new(Boosters[turn % Boosters.Length], 1), new(Hammers[turn % Hammers.Length], 1)];
    }

    private static T[] Rows<T>(string tablesDir, string table)
    {
        var path = Path.Combine(tablesDir, table + ".json");
        try
        {
            return Wire.Read<Table<T>>(File.ReadAllBytes(path)).Data;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServerStartException($"The data table {path} can't be read. {failure.Message}", failure);
        }
    }

    private sealed record Table<T>(T[] Data);

    private sealed record ItemEntry(int Id);

    private sealed record ProductEntry(int Id, string ProductId, decimal AosPrice);

    private sealed record PackEntry(int IapId, int RefCount);
}
