namespace Tamo.Server;

/// <summary>The server's operations, one method to a path. Each runs inside its request's transaction.</summary>
internal sealed class GameApi(Catalog catalog, PlayerStore players, ReceiptChecker receipts)
{
    private const int MaxDeviceIdLength = 256;
    private const int StartingJewels = 300;
    private const int StartingItems = 3;

    public LoginReply Login(LoginRequest request)
    {
        if (string.IsNullOrWhiteSpace(request.DeviceId) || request.DeviceId.Length > MaxDeviceIdLength)
            throw new Refusal("The device id is empty or too long.");

        var player = players.FindByDevice(request.DeviceId) ?? Welcome(request.DeviceId);
        return new(MeOf(player), players.IssueToken(player));
    }

    public ContentsReply Contents(Player player) => new(BonusOf(player), ItemsOf(player));

    /// <summary>Refuses nothing, because all that the player can do about a refusal is to send it again.</summary>
    public ItemsReply StartLevel(Player player, GameStartRequest request)
    {
        foreach (var booster in catalog.Boosters.Intersect(request.ItemIds ?? []))
            player.TryTakeItem(booster);

        player.Attempt = Attempt.Open;
        return SaveItems(player);
    }

    /// <summary>Only the first report ends a level; a repeat gets the same answer.</summary>
    public GameEndReply EndLevel(Player player, GameEndRequest request)
    {
        if (player.Attempt == Attempt.None)
            throw new Refusal("No level was started.");

        if (player.Attempt == Attempt.Open)
        {
            if (request.IsSuccess)
                player.ClearLevel(request.EarnJewel, catalog.GiftFor(player.Level));
            else
                player.Attempt = Attempt.Failed;

            players.Save(player);
        }

        var gift = player is { Attempt: Attempt.Cleared, LastClear: { } clear } ? catalog.GiftFor(clear.Level) : [];
        return new(MeOf(player), BonusOf(player), ItemsOf(player), gift);
    }

    public ItemsReply UseItem(Player player, ItemRequest request) =>
        catalog.Hammers.Contains(request.ItemId) && player.TryTakeItem(request.ItemId)
            ? SaveItems(player)
            : throw new Refusal("The player has no such hammer.");

    public ItemsReply UseJewel(Player player, ItemRequest request)
    {
        var goods = catalog.FindGoods(request.ItemId) ?? throw new Refusal("There are no such goods.");
        if (!player.TryPay(goods.JewelPrice))
            throw new Refusal("The player has too few jewels.");

        // Lives and moves are counted on the device, so for them the price is all there is to do.
        if (catalog.Items.Contains(goods.RefId))
            player.Grant(new Reward(goods.RefId, goods.RefCount));

        return SaveItems(player);
    }

    public VideoReply RewardVideo(Player player, VideoReward reward)
    {
        var rewards = reward switch
        {
            VideoReward.Life => [new Reward(Reward.Life, 1)],
            VideoReward.Moves => [],
            VideoReward.DoubleClear or VideoReward.DoubleGift => DoubleLastClear(player),
            _ => throw new Refusal("There is no such reward."),
        };
        return new(MeOf(player), BonusOf(player), ItemsOf(player), rewards);
    }

    /// <summary>
    /// An order that is already known succeeds without goods, so the game may send a receipt until it hears back.
    /// </summary>
    public PurchaseReply Purchase(Player player, PurchaseRequest request)
    {
        var order = receipts.Verify(request.PurchaseData, request.Signature);
        var product = catalog.FindProduct(order.ProductId) ?? throw new Refusal("There is no such product.");
        if (!players.TryRecordOrder(player, order))
            return new(MeOf(player), []);

        var jewels = new Reward(Reward.Jewels, product.Jewels);
        player.Grant(jewels);
        player.AddSpending(product.Cents);
        players.Save(player);
        return new(MeOf(player), [jewels]);
    }

    private Player Welcome(string deviceId)
    {
        var player = players.Create(deviceId);
        player.Grant([new(Reward.Jewels, StartingJewels), .. catalog.Items.Select(item => new Reward(item, StartingItems))]);
        players.Save(player, touch: false);
        return player;
    }

    private Reward[] DoubleLastClear(Player player)
    {
        var clear = player.LastClear ?? throw new Refusal("No level was cleared.");
        Reward[] earned = [new(Reward.Jewels, clear.Jewels), .. catalog.GiftFor(clear.Level)];
        if (!clear.Doubled)
        {
            player.Grant(earned);
            player.LastClear = clear with { Doubled = true };
            player.LastDoubledLevel = clear.Level;
            players.Save(player);
        }

        return Reward.Total([.. earned, .. earned]);
    }

    private ItemsReply SaveItems(Player player)
    {
        players.Save(player);
        return new(MeOf(player), ItemsOf(player));
    }

    private ItemRow[] ItemsOf(Player player) =>
        [.. catalog.Items.Select(item => new ItemRow(player.Id, item, player.Items.GetValueOrDefault(item)))];

    private static Me MeOf(Player player) =>
        new(player.Id, player.Level, player.Jewels, player.SpentCents, AdBonus: 0, player.Created, player.Updated);

    private static BonusRecord BonusOf(Player player) => new(player.Id, player.LastGiftLevel, player.LastDoubledLevel);
}
