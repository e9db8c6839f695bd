/*
 * Answers the game's requests from in-memory players and the tables in PlainTables. Handle takes
 * one request at a time under a lock and passes it to Answer, which lets a login through, finds
 * the player by token for anything else and picks the operation. An operation checks its input
 * first and throws PlainRefusal before it changes the player, so a refused request leaves no
 * half-done change; Handle turns the refusal into a status and an error object. A client has to
 * log in for a token first, and has to start a level before it can end one.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tamo.Headless;

/// <summary>
/// A second game server that speaks the protocol and nothing more. It knows no request keys and treats every request
/// as new, so a request sent twice is carried out twice, and it refuses with 400 whatever it can't do. Tests play
/// against it to see that the game copes with a server that isn't its own. It keeps its players in memory.
/// </summary>
public sealed class PlainServer
{
    private const string BearerPrefix = "Bearer ";
    private const string RewardPrefix = "ads/reward/";
    /// <summary>
    /// A new player gets 300 jewels and 3 of each item in the item table.
    /// </summary>
    private const uint StartingJewels = 300, StartingItems = 3;
    /// <summary>
    /// The item id that stands for jewels in gifts and rewards. Grant adds it to the player's
    /// Jewels, not to Items.
    /// </summary>
    private const int JewelItem = 1;

    // Every tenth level cleared brings jewels, a booster and a hammer, the booster and the hammer taking turns.
    private const int LevelsPerGift = 10;
    private const uint GiftJewels = 50;
    /// <summary>
    /// Splits the item table for gifts: ids below it count as boosters, ids from it upwards as
    /// hammers.
    /// </summary>
    private const int FirstHammer = 201;

    /// <summary>
    /// Guards the player list and the players' state, since PlainHost may call Handle from several
    /// threads at once while a test reads Players.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly PlainTables _tables;
    private readonly Func<DateTime> _utcNow;
    private readonly List<PlainPlayer> _players = [];

    /// <param name="assetsDir">The game's assets, whose data tables say what there is to own and buy.</param>
    /// <param name="utcNow">The clock that the players' creation and change times are read from.</param>
    public PlainServer(string assetsDir, Func<DateTime> utcNow)
    {
        _tables = new PlainTables(assetsDir);
        _utcNow = utcNow;
    }

    /// <summary>Every player so far, in the order they first logged in.</summary>
    public IReadOnlyList<PlainPlayer> Players
    {
        get
        {
            // The list is copied under the lock, so a login during enumeration can't disturb the
            // caller. The players in it are the live objects and go on changing.
            lock (_gate)
                return [.. _players];
        }
    }

    /// <param name="path">The URL's path, such as "users/login".</param>
    /// <param name="authorization">The value of the Authorization header, if any.</param>
    /// <returns>The status, and a JSON object: the answer's record, or an error's reason.</returns>
    public (int Status, string Text) Handle(string method, string path, string? authorization, byte[] body)
    {
        lock (_gate)
        {
            // Only a PlainRefusal becomes an answer; any other exception passes on to the caller.
            // The leading slash is trimmed because PlainHost passes "/users/login" where the
            // routes are written "users/login".
            try
            {
                return (200, Answer(method, path.TrimStart('/'), authorization, body).ToJsonString());
            }
            catch (PlainRefusal refusal)
            {
                return (refusal.Status, new JsonObject { ["error"] = refusal.Message }.ToJsonString());
            }
        }
    }

    /// <summary>
    /// Login comes first, being the one operation that needs no token. After it the token is
    /// checked before the route, so an unknown path gives 401 without a valid token and 404 with
    /// one.
    /// </summary>
    private JsonObject Answer(string method, string path, string? authorization, byte[] body)
    {
        if ((method, path) is ("POST", "users/login"))
            return Login(Read(body));

        var player = Authenticate(authorization);
        if ((method, path) is ("GET", "users/contents"))
            return new() { ["userBonusReward"] = BonusOf(player), ["userItems"] = ItemsOf(player) };
        if (method != "POST")
            throw new PlainRefusal("There is no such operation.", PlainRefusal.NotFound);

        var request = Read(body);
        var answer = path switch
        {
            "game/start" => StartLevel(player, request),
            "game/end" => EndLevel(player, request),
            "users/use-item" => UseItem(player, Number(request, "itemId")),
            "users/use-jewel" => UseJewel(player, Number(request, "itemId")),
            "users/inapp" => Purchase(player, request),
            _ when path.StartsWith(RewardPrefix, StringComparison.Ordinal) => RewardVideo(player, path[RewardPrefix.Length..]),
            _ => throw new PlainRefusal("There is no such operation.", PlainRefusal.NotFound),
        };

        // Reached only when the operation succeeded, so a refusal leaves Updated alone. "me" is
        // built after the operation so that it shows the new level, jewels and change time.
        player.Updated = Now;
        answer.Insert(0, "me", MeOf(player));
        return answer;
    }

    /// <summary>
    /// Finds the player by device id or creates one. A returning player keeps level, jewels, items
    /// and any level in progress.
    /// </summary>
    private JsonObject Login(JsonObject request)
    {
        if (Text(request, "deviceId") is not { Length: > 0 } deviceId)
            throw new PlainRefusal("A device id is needed.");

        var player = _players.Find(known => known.DeviceId == deviceId);
        if (player is null)
        {
            // Players are never removed, so counting them gives unique ids: 1, 2, 3 and so on.
            player = new PlainPlayer((uint)_players.Count + 1, deviceId, Now) { Jewels = StartingJewels };
            foreach (var item in _tables.Items)
                player.Items[item] = StartingItems;
            _players.Add(player);
        }

        // Each login replaces the token, so one handed out earlier to the same player is answered
        // with 401 from then on.
        player.Token = Guid.NewGuid().ToString("N");
        return new() { ["me"] = MeOf(player), ["token"] = player.Token, ["forceUpdate"] = "" };
    }

    /// <summary>
    /// The prefix and the token are both compared exactly, including case. A missing header,
    /// another scheme and an unknown token all end in the same 401.
    /// </summary>
    private PlainPlayer Authenticate(string? authorization) =>
        authorization is { Length: > 0 } && authorization.StartsWith(BearerPrefix, StringComparison.Ordinal)
            && _players.Find(player => player.Token == authorization[BearerPrefix.Length..]) is { } player
            ? player
            : throw new PlainRefusal("Log in first.", PlainRefusal.Unauthorized);

    private JsonObject StartLevel(PlainPlayer player, JsonObject request)
    {
        var boosters = request["itemIds"] switch
        {
            null => [],
            JsonArray ids => ids.Select(id => (int)NumberOf(id, "itemIds")).ToList(),
            _ => throw new PlainRefusal("itemIds is not a list."),
        };

        // Counts repeated ids together before taking any. With one of item 5 held, the list [5, 5]
        // needs two and is refused, whereas checking entry by entry would pass it and wrap the
        // unsigned count below zero.
        foreach (var booster in boosters.CountBy(id => id))
        {
            if (player.CountOf(booster.Key) < booster.Value)
                throw new PlainRefusal($"The player has too few of item {booster.Key}.");
        }

        foreach (var booster in boosters)
            player.Items[booster]--;
        player.IsPlaying = true;
        return new() { ["userItems"] = ItemsOf(player) };
    }

    private JsonObject EndLevel(PlainPlayer player, JsonObject request)
    {
        // Both values are read before IsPlaying is cleared, so a malformed request leaves the
        // level open to be reported again.
        var (isSuccess, jewels) = (Flag(request, "isSuccess"), Number(request, "earnJewel"));
        if (!player.IsPlaying)
            throw new PlainRefusal("No level was started.");

        player.IsPlaying = false;
        (int Item, uint Count)[] gift = [];
        if (isSuccess)
        {
            // The gift goes by the level just cleared, so it has to be worked out before Level
            // goes up. A failed level skips all this and leaves LastClear at the previous clear,
            // which a video can still double.
            gift = GiftFor(player.Level);
            player.Jewels = PlainPlayer.Add(player.Jewels, jewels);
            Grant(player, gift);
            player.LastClear = (jewels, gift);
            player.Level++;
        }

        return new()
        {
            ["userBonusReward"] = BonusOf(player),
            ["userItems"] = ItemsOf(player),
            ["rewardList"] = new JsonArray([.. gift.Select(entry => Reward(entry.Item, entry.Count))]),
        };
    }

    private (int Item, uint Count)[] GiftFor(uint level)
    {
        if (level % LevelsPerGift != 0)
            return [];

        // Counts gifts from 0: level 10 gives turn 0, level 20 turn 1. Each list wraps by its own
        // length, so with two hammers level 30 (turn 2) brings the first again. Both lists need at
        // least one item, or the remainder divides by zero.
        var turn = (int)(level / LevelsPerGift) - 1;
        int[] boosters = [.. _tables.Items.Where(item => item < FirstHammer)];
        int[] hammers = [.. _tables.Items.Where(item => item >= FirstHammer)];
        return [(JewelItem, GiftJewels), (boosters[turn % boosters.Length], 1), (hammers[turn % hammers.Length], 1)];
    }

    private static void Grant(PlainPlayer player, IEnumerable<(int Item, uint Count)> goods)
    {
        foreach (var (item, count) in goods)
        {
            // Jewels are kept apart from Items, so they need their own branch. Both sums stop at
            // the largest uint.
            if (item == JewelItem)
                player.Jewels = PlainPlayer.Add(player.Jewels, count);
            else
                player.Items[item] = PlainPlayer.Add(player.CountOf(item), count);
        }
    }

    private JsonObject UseItem(PlainPlayer player, uint item)
    {
        // An item the player has no entry for counts as 0 and is refused here, so the decrement
        // below finds its key and can't go below zero.
        if (player.CountOf((int)item) == 0)
            throw new PlainRefusal($"The player holds no item {item}.");

        player.Items[(int)item]--;
        return new() { ["userItems"] = ItemsOf(player) };
    }

    private JsonObject UseJewel(PlainPlayer player, uint goodsId)
    {
        var goods = _tables.Goods.GetValueOrDefault(goodsId) ?? throw new PlainRefusal($"There are no goods {goodsId}.");
        if (player.Jewels < goods.JewelPrice)
            throw new PlainRefusal("The player has too few jewels.");

        player.Jewels -= goods.JewelPrice;
        // The price is taken either way; the count goes up only if RefId is in the item table.
        if (_tables.Items.Contains(goods.RefId))
            player.Items[goods.RefId] = PlainPlayer.Add(player.CountOf(goods.RefId), goods.RefCount);
        return new() { ["userItems"] = ItemsOf(player) };
    }

    private JsonObject RewardVideo(PlainPlayer player, string id)
    {
        // NumberStyles.None accepts digits only, so "+7" or " 7" doesn't parse. Such an id and an
        // unknown one both give null and fall to the refusal below.
        var reward = uint.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? _tables.Rewards.GetValueOrDefault(number)
            : null;
        // A "life" is only reported back and "move" brings an empty list; neither changes the
        // player. The two clear rewards grant the last clear again.
        JsonArray rewards = reward?.RefType switch
        {
            "life" => [Reward(reward.RefId, reward.RefCount)],
            "move" => [],
            "clearReward" or "giftClearReward" => DoubleLastClear(player),
            _ => throw new PlainRefusal($"There is no reward {id}."),
        };
        return new() { ["userBonusReward"] = BonusOf(player), ["userItems"] = ItemsOf(player), ["rewards"] = rewards };
    }

    // However often it is asked, and whatever was asked before. The answer lists all that the clear has brought.
    private static JsonArray DoubleLastClear(PlainPlayer player)
    {
        var (jewels, gift) = player.LastClear ?? throw new PlainRefusal("No level was cleared.");
        player.Jewels = PlainPlayer.Add(player.Jewels, jewels);
        Grant(player, gift);

        // Merges the earned jewels with those of the gift, then doubles. After a clear with 20
        // jewels and a gift of 50, the player gets another 70 and the answer says 140, with 2 of
        // each gift item.
        Dictionary<int, uint> earned = new() { [JewelItem] = jewels };
        foreach (var (item, count) in gift)
            earned[item] = PlainPlayer.Add(earned.GetValueOrDefault(item), count);
        return [.. earned.Select(entry => Reward(entry.Key, PlainPlayer.Add(entry.Value, entry.Value)))];
    }

    private JsonObject Purchase(PlainPlayer player, JsonObject request)
    {
        // purchaseData is JSON inside a JSON string, so it is parsed a second time. If it is
        // missing, the empty text fails to parse and is refused.
        var data = Read(Encoding.UTF8.GetBytes(Text(request, "purchaseData") ?? ""));
        var productId = Text(data, "productId") ?? "";
        var product = _tables.Products.GetValueOrDefault(productId)
            ?? throw new PlainRefusal($"There is no product {productId}.");
        player.Jewels = PlainPlayer.Add(player.Jewels, product.Jewels);
        player.SumPrice = PlainPlayer.Add(player.SumPrice, product.Cents);
        // Here userItems holds the jewels just bought, in the shape of a reward, where other
        // operations list the items held.
        return new() { ["userItems"] = new JsonArray(Reward(JewelItem, product.Jewels)) };
    }

    private string Now => _utcNow().ToString("O", CultureInfo.InvariantCulture);

    /// <summary>
    /// Malformed JSON and valid JSON that isn't an object, such as a list or null, are refused
    /// alike.
    /// </summary>
    private static JsonObject Read(byte[] body)
    {
        try
        {
            return JsonNode.Parse(body) as JsonObject ?? throw new PlainRefusal("A JSON object was expected.");
        }
        catch (JsonException)
        {
            throw new PlainRefusal("A JSON object was expected.");
        }
    }

    // A key that is missing reads as its default, as the protocol has it; one of the wrong kind is refused.
    private static uint Number(JsonObject request, string key) => request[key] is { } value ? NumberOf(value, key) : 0;

    /// <summary>
    /// Refuses a fraction, a negative number, one above the uint range and a number written as
    /// text.
    /// </summary>
    private static uint NumberOf(JsonNode? value, string key) =>
        value is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue<uint>(out var result)
            ? result
            : throw new PlainRefusal($"{key} is not a whole number from 0 to {uint.MaxValue}.");

    private static bool Flag(JsonObject request, string key) => request[key] switch
    {
        null => false,
        JsonValue value when value.GetValueKind() is JsonValueKind.True or JsonValueKind.False => value.GetValue<bool>(),
        _ => throw new PlainRefusal($"{key} is neither true nor false."),
    };

    private static string? Text(JsonObject request, string key) => request[key] switch
    {
        null => null,
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        _ => throw new PlainRefusal($"{key} is not a text."),
    };

    private static JsonObject MeOf(PlainPlayer player) => new()
    {
        ["id"] = player.Id,
        ["level"] = player.Level,
        ["jewel"] = player.Jewels,
        ["sum_price"] = player.SumPrice,
        ["ad_bonus"] = 0,
        ["created"] = player.Created,
        ["updated"] = player.Updated,
    };

    private static JsonObject BonusOf(PlainPlayer player) =>
        new() { ["user_id"] = player.Id, ["last_level"] = 1, ["ad_level"] = 1 };

    /// <summary>
    /// Lists the whole item table in its order, with a cnt of 0 for items the player has none of.
    /// </summary>
    private JsonArray ItemsOf(PlainPlayer player) =>
    [
        .. from item in _tables.Items
           select new JsonObject { ["user_id"] = player.Id, ["item_id"] = item, ["cnt"] = player.CountOf(item) },
    ];

    private static JsonObject Reward(int item, uint count) => new() { ["itemId"] = item, ["itemCount"] = count };
}
