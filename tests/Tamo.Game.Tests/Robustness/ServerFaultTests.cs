using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>
/// The server fails once at one request, reached the way a player reaches it, and then comes back. Whether or not the
/// server knows the game's request keys, the player is told at most, takes the way on that the screen offers, gets what
/// the request was for once and pays for it once, and the game shows what the server's record holds.
/// </summary>
public sealed class ServerFaultTests
{
    public enum Fault
    {
        /// <summary>The server failed and changed nothing.</summary>
        ServerError,

        /// <summary>The server carried the request out, but its answer came too late for the game.</summary>
        TimedOut,

        /// <summary>The server carried the request out, and something in between answered with a page of its own.</summary>
        Garbled,

        /// <summary>The server carried the request out, and the connection dropped before its answer.</summary>
        Dropped,

        /// <summary>Nothing listens.</summary>
        Unreachable,

        /// <summary>The server carried the request out, and its answer was cut short.</summary>
        CutShort,

        /// <summary>Another error status, and nothing more.</summary>
        BareError,

        /// <summary>The server refused the request, and changed nothing.</summary>
        Refused,

        /// <summary>The same refusal, in plain text.</summary>
        RefusedInText,

        /// <summary>Too many requests: turned away unread, with a body that reads as a record.</summary>
        TooMany,

        /// <summary>Something in between answered a success with an empty record, and the server heard nothing.</summary>
        EmptySuccess,
    }

    // The first level at which a booster can be taken into a level.
    private const int BoosterLevel = 4;

    // A request's path, and after "#" the screen that sends it, where more than one does.
    private static readonly string[] Ways =
    [
        "users/login", "users/contents", "game/start#title", "game/start", "game/end",
        "users/use-item", "users/use-jewel", "users/use-jewel#moves", "users/inapp", "ads/reward/2", "ads/reward/6",
    ];

    public static TheoryData<string, Fault, ServerKind> Cases()
    {
        var cases = new TheoryData<string, Fault, ServerKind>();
        foreach (var way in Ways)
            foreach (var fault in Enum.GetValues<Fault>())
                foreach (var server in Enum.GetValues<ServerKind>())
                    cases.Add(way, fault, server);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_request_that_fails_once_leaves_the_player_with_its_result_once_and_the_server_s_record(
        string way, Fault fault, ServerKind server)
    {
        var (scene, path) = (Scenes[way], way.Split('#')[0]);
        using var game = scene.Arrive(new HeadlessOptions { Server = server });
        var broken = 0;
        game.Network.Intercept = call =>
        {
            if (broken > 0 || call.Url != path)
                return null;
            broken++;
            return Task.FromResult(Break(game, call, fault));
        };

        scene.Ask(game);
        game.RunUntil(() => broken > 0, what: $"a request to {path}");
        GoThroughDialogs(game);
        scene.GoOn(game);
        GoThroughDialogs(game);
        var isRefused = fault is Fault.Refused or Fault.RefusedInText;
        (isRefused && scene.AssertRefused is { } refused ? refused : scene.AssertDoneOnce)(game);
        AssertTheGameShowsTheServersRecord(game);
    }

    [Fact]
    public void A_reward_claim_that_keeps_failing_can_be_left_after_a_few_tries_and_the_clear_goes_on()
    {
        var scene = Scenes["ads/reward/6"];
        using var game = scene.Arrive(new HeadlessOptions());
        game.AnswerWith(500, "");

        scene.Ask(game);
        Assert.Equal(2, game.TakeTheWayOut("Go on"));
        game.RunUntilIdle();
        game.RunFor(1);
        Assert.Null(game.Shown<SystemPopupWidget>());

        // While the record can't be read back either, the claim is not sent again blindly.
        Assert.Equal(1, game.Network.CountOf("ads/reward/6"));

        game.Network.Intercept = null;
        game.Click("Next");
        game.WaitFor<GameStartPopupWidget>();
        Assert.Equal(314u, Player.Jewels);
    }

    private static HttpReply Break(HeadlessGame game, HttpCall call, Fault fault)
    {
        if (fault is Fault.TimedOut or Fault.Garbled or Fault.Dropped or Fault.CutShort)
            game.Network.AskServer(call);
        return fault switch
        {
            Fault.ServerError => new HttpReply(HttpState.Finished, 500, ""),
            Fault.TimedOut => new HttpReply(HttpState.TimedOut),
            Fault.Garbled => new HttpReply(HttpState.Finished, 200, "<html><body>Sign in to the network</body></html>"),
            Fault.Dropped => new HttpReply(HttpState.Error, Error: "Connection reset by peer"),
            Fault.Unreachable => new HttpReply(HttpState.Error, Error: "Connection refused"),
            Fault.CutShort => new HttpReply(HttpState.Finished, 200, """{"me":{"id":1,"lev"""),
            Fault.BareError => new HttpReply(HttpState.Finished, 503, ""),
            Fault.RefusedInText => new HttpReply(HttpState.Finished, 400, "Bad Request"),
            Fault.TooMany => new HttpReply(HttpState.Finished, 429, """{"error":"Slow down."}"""),
            Fault.EmptySuccess => new HttpReply(HttpState.Finished, 200, "{}"),
            _ => new HttpReply(HttpState.Finished, 400, """{"error":"Not now."}"""),
        };
    }

    /// <summary>Answers every dialog as it comes, with its first button, until the game has nothing more to ask.</summary>
    private static void GoThroughDialogs(HeadlessGame game)
    {
        for (var dialogs = 0; ; dialogs++)
        {
            game.RunUntilIdle();
            game.RunFor(0.5f);
            if (Dialog(game) is not { } dialog)
                return;
            Assert.True(dialogs < RequestPolicy.Tries, "A single failure is told of again and again.");
            Dismiss(game, dialog);
        }
    }

    private static WidgetBase? Dialog(HeadlessGame game) =>
        (WidgetBase?)game.Shown<ConnectionLostPopupWidget>() ?? game.Shown<SystemPopupWidget>();

    private static WidgetBase WaitForDialog(HeadlessGame game)
    {
        game.RunUntil(() => Dialog(game) is not null, what: "a dialog that tells of the failure");
        return Dialog(game)!;
    }

    private static void Dismiss(HeadlessGame game, WidgetBase dialog)
    {
        var own = dialog.Object.FullPath;
        bool IsOwn((Control Control, Vector2 Point) found) => found.Control.Object.FullPath.StartsWith(own, StringComparison.Ordinal);
        game.RunUntil(() => HitTest.Clickable().Any(IsOwn));
        game.Click(HitTest.Clickable().First(IsOwn).Point);
    }

    private static void AssertTheGameShowsTheServersRecord(HeadlessGame game)
    {
        game.RunUntilIdle();
        var server = game.ServerRecord!;
        Assert.Equal((server.Level, server.Jewels), (Player.Level, Player.Jewels));
        Assert.Equal(server.Items, server.Items.ToDictionary(item => item.Key, item => Player.CountOf(item.Key)));
    }

    /// <param name="Arrive">Gets to the screen from which the request goes out.</param>
    /// <param name="Ask">Does what sends it.</param>
    /// <param name="GoOn">What the player does next, once the failure has been told.</param>
    /// <param name="AssertRefused">What the player is left with when the server refuses, where that differs.</param>
    private sealed record Scene(
        Func<HeadlessOptions, HeadlessGame> Arrive,
        Action<HeadlessGame> Ask,
        Action<HeadlessGame> GoOn,
        Action<HeadlessGame> AssertDoneOnce,
        Action<HeadlessGame>? AssertRefused = null);

    private static readonly Dictionary<string, Scene> Scenes = new()
    {
        // A new player goes from the title straight into the first level.
        ["users/login"] = new(options => new HeadlessGame(options), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["users/contents"] = new(options => new HeadlessGame(options), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["game/start#title"] = new(options => new HeadlessGame(options), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["game/start"] = new(
            options => Visit.Lobby(BoosterLevel, options),
            game =>
            {
                game.Click("Play");
                var popup = game.WaitFor<GameStartPopupWidget>();
                game.Click(popup._boosterButtonContainer.GetAllInChildren<BoosterButton>()[0]._boosterButton.Button!);
                game.Click("Start");
            },
            _ => { },
            game =>
            {
                game.WaitFor<IngameWidget>();
                game.RunUntilTurn();
                Assert.Equal((BoosterLevel, 4u), (GameState.Instance.CurrentLevel, Player.Lives.LifeCount));
                Assert.Equal(2u, Player.CountOf(ItemIds.Booster1));
            }),
        ["game/end"] = new(
            options => Visit.Level(Visit.OneSwap with { Moves = 5 }, options: options),
            game => game.MakeTheSwap(),
            _ => { },
            game =>
            {
                var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
                game.RunFor(GameClearPopupWidget.JewelCountSeconds);
                clear.AssertShows("14");
                Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
            },
            // A clear that the server turns down is not sent again: the player goes on to the lobby.
            game =>
            {
                game.WaitFor<LobbyWidget>();
                Assert.Equal((2u, 300u, null), (Player.Level, Player.Jewels, UnreportedClear.Find()));
            }),
        ["users/use-item"] = new(
            options => Visit.Level(Visit.Hopeless, options: options),
            game =>
            {
                game.Click(game.Shown<IngameWidget>()!.Object.GetInChildren<UIItems>()!.arrSlots[1].btnItem);
                game.Tap(game.Cell(0, 0));
            },
            _ => { },
            game =>
            {
                game.RunUntilTurn();
                Assert.Equal(2u, Player.CountOf(ItemIds.SingleHammer));
            },
            // The hammer has struck by the time the server refuses to charge for it.
            game =>
            {
                game.RunUntilTurn();
                Assert.Equal(3u, Player.CountOf(ItemIds.SingleHammer));
            }),
        ["users/use-jewel"] = new(
            options => OpenLives(options),
            game => game.Click("Refill"),
            game =>
            {
                // Where the popup told of a failure, the player taps again.
                if (Player.Lives.LifeCount < 5)
                    game.Click("Refill");
            },
            game =>
            {
                game.Await();
                Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));
            }),
        ["users/use-jewel#moves"] = new(
            options =>
            {
                var game = Visit.Level(Visit.Hopeless with { Moves = 1 }, options: options);
                game.MakeTheSwap();
                game.WaitFor<ContinuePopupWidget>();
                return game;
            },
            game => game.Click("Buy"),
            game =>
            {
                if (game.Shown<ContinuePopupWidget>() is not null)
                    game.Click("Buy");
            },
            game =>
            {
                game.Await();
                Assert.Equal((5, 210u), (GameState.Instance.CurrentMove, Player.Jewels));
            }),
        ["users/inapp"] = new(
            options =>
            {
                var game = Visit.Lobby(options: options);
                game.Click(game.Shown<LobbyWidget>()!._jewelView._addButton.Button!);
                game.Click(game.Shown<CoinShopPopupWidget>()!.Object.GetAllInChildren<IAPItem>()[1]._buyButton.Button!);
                game.RunFor(1);
                return game;
            },
            game => game.Click("Buy"),
            // A purchase that the server didn't settle is offered again at the next start.
            game => game.RestartToLobby(),
            game =>
            {
                game.RestartToLobby();
                Assert.Equal(850u, Player.Jewels);
                Assert.Single(game.Events("QV_PAY"));
            },
            // The server's refusal of a receipt settles the purchase.
            game =>
            {
                game.RestartToLobby();
                Assert.Equal(300u, Player.Jewels);
            }),
        ["ads/reward/2"] = new(
            options =>
            {
                var game = OpenLives(options);
                game.Click("Watch");
                game.RunFor(6);
                return game;
            },
            game => game.Click("Collect"),
            _ => { },
            game =>
            {
                game.Await();
                Assert.Equal(3u, Player.Lives.LifeCount);
            },
            game =>
            {
                game.Await();
                Assert.Equal(2u, Player.Lives.LifeCount);
            }),
        ["ads/reward/6"] = new(
            options =>
            {
                var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: options);
                game.MakeTheSwap();
                game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
                game.Click("Double");
                game.RunFor(6);
                return game;
            },
            game => game.Click("Collect"),
            _ => { },
            game =>
            {
                game.Await();
                game.RunFor(GameClearPopupWidget.JewelCountSeconds);
                var clear = game.Shown<GameClearPopupWidget>()!;
                Assert.Equal((328u, false, "28"), (Player.Jewels, clear._doubleButton.Object.IsActive, clear._txtJewel.Text));
            },
            game =>
            {
                game.Await();
                Assert.Equal(314u, Player.Jewels);
            }),
    };

    private static HeadlessGame OpenLives(HeadlessOptions options)
    {
        var game = Visit.Lobby(options: options);
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();

        // The counter offers more lives only as it is drawn afresh.
        game.RestartToLobby();
        game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
        game.WaitFor<LifePopupWidget>();
        return game;
    }

    private static void AssertFirstLevelOpened(HeadlessGame game)
    {
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();
        Assert.True(Global.UserMgr.User is { id: 1, level: 1, jewel: 300 }, $"The player is {Json.Write(Global.UserMgr.User)}.");
        Assert.Equal(1, GameState.Instance.CurrentLevel);
    }
}
