using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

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
    private readonly Dictionary<int, int> _levelMoves;

    private Catalog(string tablesDir, string levelsDir, Action<string> reportError)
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
        _levelMoves = ReadLevelMoves(levelsDir, reportError);
    }

    public int[] Boosters { get; }
    public int[] Hammers { get; }

    /// <summary>Everything that the server counts for a player, jewels aside.</summary>
    public int[] Items { get; }

    /// <param name="reportError">Hears of a level that can't be read, whose clears then earn as if it had no moves.</param>
    public static Catalog Load(string assetsDir, Action<string> reportError) =>
        new(Path.Combine(assetsDir, "ExcelTableDatas", "Game"), Path.Combine(assetsDir, "LevelDatas"), reportError);

    public bool IsHammer(uint id) => Array.Exists(Hammers, hammer => hammer == id);

    public JewelGoods? FindGoods(uint id) => Array.Find(_goods, goods => goods.Id == id);

    /// <summary>The moves that a level starts with; none for a level that the game doesn't have.</summary>
    public int MovesOf(int level) => _levelMoves.GetValueOrDefault(level);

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

    // A level's file is named after its number. The game can't play a level whose file it can't read either.
    private static Dictionary<int, int> ReadLevelMoves(string levelsDir, Action<string> reportError)
    {
        Dictionary<int, int> moves = [];
        try
        {
            foreach (var path in Directory.EnumerateFiles(levelsDir, "*.json"))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
                    continue;
                try
                {
                    moves[level] = Wire.Read<LevelEntry>(File.ReadAllBytes(path)).Moves;
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
                {
                    reportError($"The level {path} can't be read, and its clears earn as if it had no moves. {failure.Message}");
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            reportError($"The levels in {levelsDir} can't be read, and clears earn as if they had no moves. {failure.Message}");
        }

        return moves;
    }

    private sealed record Table<T>(T[] Data);

    private sealed record ItemEntry(int Id);

    private sealed record ProductEntry(int Id, string ProductId, decimal AosPrice);

    private sealed record PackEntry(int IapId, int RefCount);

    private sealed record LevelEntry([property: JsonPropertyName("move_cnt")] int Moves);
}
