using System.Globalization;

namespace Tamo.StandIns;

/// <summary>A product in the store's window, with its picture.</summary>
internal sealed record Listing(Product Product, string Picture)
{
    /// <summary>A real store is told its prices by the publisher. This one reads them from the game's own tables.</summary>
    public static IEnumerable<Listing> ReadAll() =>
        from price in Rows("iap")
        join pack in Rows("iapBuyData") on price.id equals pack.iapId
        let title = string.Create(CultureInfo.InvariantCulture, $"{pack.refCount} jewels")
        let priceText = string.Create(CultureInfo.InvariantCulture, $"${price.aosPrice:F2}")
        let product = new Product(price.productId, title, price.aosPrice, priceText, "USD")
        select new Listing(product, $"Ui/jewels_{pack.productGrade}");

    private static List<Row> Rows(string table) =>
        Assets.Load<TextAsset>($"ExcelTableDatas/Game/{table}") is { } asset ? Json.Read<Table>(asset.Text).data : [];

    private sealed class Table
    {
        public List<Row> data { get; init; } = [];
    }

    /// <summary>The columns that matter here, of either table.</summary>
    private sealed class Row
    {
        public int id { get; init; }
        public string productId { get; init; } = "";
        public decimal aosPrice { get; init; }
        public int iapId { get; init; }
        public int refCount { get; init; }
        public int productGrade { get; init; }
    }
}
