namespace Tamo.Game.Tests;

/// <summary>
/// A server that takes every request and never answers keeps no tap behind the curtain for long: the curtain soon says
/// what it waits for, and within the tap's bound the player reads a dialog that offers a choice, or, for a purchase that
/// is paid already, says that it is safe. A tap made while the first one is still in doubt, which reads the record again,
/// is bounded the same.
/// </summary>
public sealed class BoundedWaitTests
{
    // A frame or two of the game's own, beyond the bound, for the dialog to come up.
    private const float Slack = 0.2f;

    public static TheoryData<string, ServerKind> TapsOnEveryServer()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var tap in Taps.Keys)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(tap, server);
        return cases;
    }

    [Theory]
    [MemberData(nameof(TapsOnEveryServer))]
    public void A_server_that_never_answers_gives_the_player_words_and_a_choice_within_the_bound(string tap, ServerKind server)
    {
        var (arrive, press, curtainSays) = Taps[tap];
        using var game = arrive(new HeadlessOptions { Server = server });
        game.Network.Intercept = _ => new TaskCompletionSource<HttpReply>().Task;

        press(game);
        var (first, said) = SecondsUntilTold(game);
        Assert.InRange(first, NetManager.AnswerSeconds - Slack, NetManager.TapSeconds + Slack);
        Assert.Equal(curtainSays, said);
        if (!OffersAChoice(game))
        {
            Assert.Contains("safe", game.Dialog()!.Words(), StringComparison.Ordinal);
            return;
        }

        // Tried again, with the first still unknown where the record could tell.
        game.Click(ChoiceButton(game, "btn_red"));
        var (again, _) = SecondsUntilTold(game);
        Assert.InRange(again, 0, NetManager.TapSeconds + Slack);
        Assert.True(OffersAChoice(game));
    }

    // The device may go offline as the refill waits, when what is queued waits for the network to come back.
    [Theory]
    [InlineData(ServerKind.Ours, false)]
    [InlineData(ServerKind.Plain, false)]
    [InlineData(ServerKind.Ours, true)]
    [InlineData(ServerKind.Plain, true)]
    public void A_refill_that_waits_its_turn_behind_an_unanswered_hammer_charge_is_covered_and_told_within_the_bound(
        ServerKind server, bool goesOffline)
    {
        using var game = Visit.Lobby(options: new HeadlessOptions { Server = server });
        game.OpenLivesWithTwoLeft();
        game.Network.Intercept = _ => new TaskCompletionSource<HttpReply>().Task;
        ItemCharge.Send(ItemIds.SingleHammer, () => { });
        game.Step();

        game.Click("Refill");
        game.Step();
        if (goesOffline)
            game.Network.Reachability = Reachability.NotReachable;
        Assert.True(Global.WidgetMgr.IsLoadingWidgetShown, "The tap shows nothing while it waits its turn.");
        var (told, said) = SecondsUntilAnyDialog(game);
        Assert.InRange(told, 0, NetManager.TapSeconds + Slack);
        Assert.Equal(ServerWords, said.FirstOrDefault());
        Assert.Equal(0, game.Network.CountOf("users/use-jewel"));

        // Told, and offered to go on without the refill, the player is left on the lives popup, free to close it.
        game.RunFor(0.5f);
        game.TakeTheWayOut("Go on");
        game.AnswerEveryDialog();
        Assert.False(Global.WidgetMgr.IsLoadingWidgetShown, "The curtain stays up over a tap that has been told of.");
        Assert.NotNull(game.Shown<LifePopupWidget>());
    }

    [Theory]
    [MemberData(nameof(VideosOnEveryServer))]
    public void A_video_claim_that_is_never_answered_is_told_within_the_bound_before_it_is_sent_again(string video, ServerKind server)
    {
        var (arrive, path) = Videos[video];
        using var game = arrive(new HeadlessOptions { Server = server });
        game.Network.Intercept = _ => new TaskCompletionSource<HttpReply>().Task;

        game.Click("Collect");
        var (told, _) = SecondsUntilAnyDialog(game);
        Assert.InRange(told, NetManager.AnswerSeconds - Slack, NetManager.TapSeconds + Slack);
        Assert.Equal(1, game.Network.CountOf(path));
    }

    public static TheoryData<string, ServerKind> VideosOnEveryServer()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var video in Videos.Keys)
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(video, server);
        return cases;
    }

    // Gets to the end of a video, whose reward is claimed as it is collected.
    private static readonly Dictionary<string, (Func<HeadlessOptions, HeadlessGame> Arrive, string Path)> Videos = new()
    {
        ["the lives popup's free life"] = (options =>
        {
            var game = Visit.Lobby(options: options);
            game.OpenLivesWithTwoLeft();
            game.Click("Watch");
            game.RunFor(6);
            return game;
        }, "ads/reward/2"),
        ["the bubble's moves"] = (options =>
        {
            var game = Visit.Level(Visit.Hopeless with { Moves = 4 }, options: options);
            game.MakeTheSwap();
            game.RunUntilTurn();
            game.Click("Offer");
            game.RunFor(6);
            return game;
        }, "ads/reward/4"),
        ["the clear's double"] = (options =>
        {
            var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: options);
            game.MakeTheSwap();
            game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
            game.Click("Double");
            game.RunFor(6);
            return game;
        }, "ads/reward/6"),
    };

    // Gets to the screen, makes the tap, and says what the curtain says while it waits: the server, then the check.
    private static readonly Dictionary<string, (Func<HeadlessOptions, HeadlessGame> Arrive, Action<HeadlessGame> Press, string[] Said)> Taps = new()
    {
        ["a refill of lives"] = (options =>
        {
            var game = Visit.Lobby(options: options);
            game.OpenLivesWithTwoLeft();
            return game;
        }, game => game.Click("Refill"), [ServerWords, CheckWords]),
        ["moves for jewels"] = (options =>
        {
            var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: options);
            game.MakeTheSwap();
            game.WaitFor<ContinuePopupWidget>();
            return game;
        }, game => game.Click("Buy"), [ServerWords, CheckWords]),
        ["a purchase of jewels"] = (options =>
        {
            var game = Visit.Lobby(options: options);
            game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
            game.Click(game.WaitFor<CoinShopPopupWidget>().Object.GetAllInChildren<IAPItem>()[1]._buyButton.Button!);
            game.RunFor(1);
            return game;
        }, game => game.Click("Buy"), [ServerWords, PurchaseWords]),
        ["a booster buy"] = (options => Visit.Lobby(12, options), game =>
        {
            Global.UserMgr.Items.Clear();
            game.Click("Play");
            game.Click("Booster101");
            game.Click("Buy");
        }, [ServerWords, CheckWords]),

        // The finale plays before the clear is sent, and it is no wait for the server.
        ["a clear"] = (options => Visit.Level(Visit.OneSwap with { Moves = 5 }, options: options), game =>
        {
            game.MakeTheSwap();
            game.RunUntil(() => game.Network.CountOf("game/end") > 0, withinSeconds: 120);
        }, [ServerWords, CheckWords]),
        ["a level start"] = (options => Visit.Lobby(options: options), game =>
        {
            game.Click("Play");
            game.Click("Start");
        }, [ServerWords]),
    };

    private const string ServerWords = "string_wait_server";
    private const string CheckWords = "string_wait_check";
    private const string PurchaseWords = "string_wait_check_purchase";

    /// <summary>Runs the game until a dialog tells of the wait's end, and gathers what the curtain said meanwhile.</summary>
    private static (float Seconds, string[] Said) SecondsUntilTold(HeadlessGame game)
    {
        var curtain = Global.WidgetMgr.FindWidget<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME)!;
        List<string> said = [];
        var seconds = 0f;
        while (!OffersAChoice(game) && game.Shown<SystemPopupWidget>()?.Words().Contains("safe") != true)
        {
            if (seconds > 60)
                throw new GameFaultException("After a minute of game time, no dialog tells of the wait.");
            game.Step();
            seconds += HeadlessGame.FrameTime;
            if (curtain.SaysWaitingFor is { } words && !said.Contains(words))
                said.Add(words);
        }

        return (seconds, [.. said]);
    }

    /// <summary>Runs the game until any dialog tells of the wait, and gathers what the curtain said meanwhile.</summary>
    private static (float Seconds, string[] Said) SecondsUntilAnyDialog(HeadlessGame game)
    {
        var curtain = Global.WidgetMgr.FindWidget<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME)!;
        List<string> said = [];
        var seconds = 0f;
        while (game.Dialog() is null)
        {
            if (seconds > 60)
                throw new GameFaultException("After a minute of game time, no dialog tells of the wait.");
            game.Step();
            seconds += HeadlessGame.FrameTime;
            if (curtain.SaysWaitingFor is { } words && !said.Contains(words))
                said.Add(words);
        }

        return (seconds, [.. said]);
    }

    private static bool OffersAChoice(HeadlessGame game) =>
        game.Shown<SystemPopupWidget>() is not null && ChoiceButton(game, "btn_red") is not null
        && ChoiceButton(game, "btn_green") is not null;

    private static Button ChoiceButton(HeadlessGame game, string name) =>
        game.Shown<SystemPopupWidget>()?.Object.GetAllInChildren<Button>()
            .FirstOrDefault(button => button.Object.Name == name && button.Object.IsActiveInHierarchy)!;
}
