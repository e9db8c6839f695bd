namespace Tamo.Server;

/// <summary>The server's operations, one method to a path. Each runs inside its request's transaction.</summary>
internal sealed class GameApi(Catalog catalog, PlayerStore players, ReceiptChecker receipts)
{
    private const int MaxDeviceIdLength = 256;
    private const int StartingJewels = 300;
    private const int StartingItems = 3;

    // As the game counts them: a clear pays the moves left and these jewels. A level offers one video for moves in its
    // bubble while moves are left, and up to three more when they have run out, each worth fewer moves. The server can't
    // tell the two offers apart, so it takes the first video of an attempt to be the bubble's, which is worth the most.
    private const int ClearJewels = 10;
    private const int BubbleVideoMoves = 3;
    private const int ContinueVideoMoves = 2;
    private const int MostContinueVideos = 3;
    private const int MostVideoMovesInAnAttempt = BubbleVideoMoves + MostContinueVideos * ContinueVideoMoves;

    public LoginReply Login(LoginRequest request)
    {
        if (string.IsNullOrWhiteSpace(request.DeviceId) || request.DeviceId.Length > MaxDeviceIdLength)
            throw new Refusal("The device id is empty or too long.");

        var deviceId = DeviceId.Canonical(request.DeviceId);
        var player = players.FindByDevice(deviceId) ?? Welcome(deviceId);
        return new(MeOf(player), players.IssueToken(player));
    }

    public ContentsReply Contents(Player player) => new(BonusOf(player), ItemsOf(player));

    /// <summary>
    /// Refuses nothing but a level past the last, which the game doesn't offer: all that the player could do about
    /// any other refusal is to send it again.
    /// </summary>
    public ItemsReply StartLevel(Player player, GameStartRequest request)
    {
        RefuseIfPastTheLast(player);
        foreach (var booster in catalog.Boosters.Where(booster => request.ItemIds?.Contains((uint)booster) == true))
            player.TryTakeItem(booster);

        player.StartLevel();
        return SaveItems(player);
    }

    /// <summary>
    /// Only the first report ends a level; a repeat gets the same answer. A clear can earn no more than the level's
    /// moves, the moves bought for it and the clear's own jewels, which is what the game pays for a clear at once.
    /// Nothing past the last level clears.
    /// </summary>
    public GameEndReply EndLevel(Player player, GameEndRequest request)
    {
        if (player.Attempt == Attempt.None)
            throw new Refusal("No level was started.");

        if (player.Attempt == Attempt.Open)
        {
            if (request.IsSuccess)
                RefuseIfPastTheLast(player);

            var most = Math.Min((long)catalog.MovesOf(player.Level) + player.BoughtMoves + ClearJewels, int.MaxValue);
            if (request.IsSuccess && request.EarnJewel > most)
                throw new Refusal($"A clear of level {player.Level} earns at most {most} jewels.");

            if (request.IsSuccess)
                player.ClearLevel((int)request.EarnJewel, catalog.GiftFor(player.Level));
            else
                player.Attempt = Attempt.Failed;

            players.Save(player);
        }

        var gift = player is { Attempt: Attempt.Cleared, LastClear: { } clear } ? catalog.GiftFor(clear.Level) : [];
        return new(MeOf(player), BonusOf(player), ItemsOf(player), gift);
    }

    public ItemsReply UseItem(Player player, ItemRequest request) =>
        catalog.IsHammer(request.ItemId) && player.TryTakeItem((int)request.ItemId)
            ? SaveItems(player)
            : throw new Refusal("The player has no such hammer.");

    public ItemsReply UseJewel(Player player, ItemRequest request)
    {
        var goods = catalog.FindGoods(request.ItemId) ?? throw new Refusal("There are no such goods.");
        if (!player.TryPay(goods.JewelPrice))
            throw new Refusal("The player has too few jewels.");

        // Lives and moves are counted on the device; the moves are remembered only to bound the clear.
        if (catalog.Items.Contains(goods.RefId))
            player.Grant(new Reward(goods.RefId, goods.RefCount));
        player.AddMoves(goods.Moves);

        return SaveItems(player);
    }

    public VideoReply RewardVideo(Player player, VideoReward reward)
    {
        var rewards = reward switch
        {
            VideoReward.Life => [new Reward(Reward.Life, 1)],
            VideoReward.Moves => AddVideoMoves(player),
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

    /// <summary>Videos beyond those that the game offers are answered, but raise no clear's worth.</summary>
    private Reward[] AddVideoMoves(Player player)
    {
        var moves = player.VideoMoves == 0 ? BubbleVideoMoves : ContinueVideoMoves;
        if (player.Attempt == Attempt.Open && player.VideoMoves + moves <= MostVideoMovesInAnAttempt)
        {
            player.AddMoves(moves);
            player.VideoMoves += moves;
            players.Save(player);
        }

        return [];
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

    private static void RefuseIfPastTheLast(Player player)
    {
        if (player.Level > Player.LastLevel)
            throw new Refusal($"There is no level after level {Player.LastLevel}.");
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
