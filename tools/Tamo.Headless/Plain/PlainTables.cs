/*
 * Reads five JSON tables from the assets once, in the constructor, and keeps them as lookups by id
 * for PlainServer. A missing file or a duplicate key makes the constructor throw, so the server
 * doesn't start on broken tables.
 */
using System.Text.Json;

namespace Tamo.Headless;

/// <summary>The data tables that ship with the game, as far as the <see cref="PlainServer"/> needs them.</summary>
internal sealed class PlainTables
{
    private const int CentsPerDollar = 100;

    public PlainTables(string assetsDir)
    {
        var folder = Path.Combine(assetsDir, "ExcelTableDatas", "Game");
        // The Web options match property names regardless of case, so the records below can use C#
        // names.
        T[] Rows<T>(string table) => JsonSerializer.Deserialize<Table<T>>(
            File.ReadAllBytes(Path.Combine(folder, table + ".json")), JsonSerializerOptions.Web)!.Data;

        // Keeps the order of the file, which sets the order of item lists and of the turns that
        // gifts take.
        Items = [.. Rows<ItemRow>("item").Select(row => row.Id)];
        Goods = Rows<GoodsRow>("jewelBuyData").ToDictionary(row => row.Id);
        Rewards = Rows<RewardRow>("adsReward").ToDictionary(row => row.Id);
        var packs = Rows<PackRow>("iapBuyData");
        // Joins each product to its pack for the jewels; Single throws unless exactly one pack
        // matches. The price becomes whole cents, so 4.99 gives 499.
        Products = Rows<ProductRow>("iap").ToDictionary(
            product => product.ProductId,
            product => new Product(
                packs.Single(pack => pack.IapId == product.Id).RefCount, (uint)Math.Round(product.AosPrice * CentsPerDollar)));
    }

    public int[] Items { get; }
    public Dictionary<uint, GoodsRow> Goods { get; }
    public Dictionary<uint, RewardRow> Rewards { get; }
    public Dictionary<string, Product> Products { get; }

    public sealed record GoodsRow(uint Id, string RefType, int RefId, uint RefCount, uint JewelPrice);

    public sealed record RewardRow(uint Id, string RefType, int RefId, uint RefCount);

    public sealed record Product(uint Jewels, uint Cents);

    private sealed record Table<T>(T[] Data);

    private sealed record ItemRow(int Id);

    private sealed record ProductRow(int Id, string ProductId, decimal AosPrice);

    private sealed record PackRow(int IapId, uint RefCount);
}
