using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>
/// The server fails once at one request, reached the way a player reaches it, and then comes back. The player hears of
/// it, takes the way on that the screen offers, and ends up with what the request was for: once, not twice.
/// </summary>
public sealed class ServerFaultTests
{
    public enum Fault
    {
        /// <summary>Nothing listens.</summary>
        Refused,

        /// <summary>The server carried the request out, but its answer never came.</summary>
        LostAfterServerActed,

        /// <summary>Something in between answered with a page of its own.</summary>
        Garbled,

        /// <summary>The server carried the request out, and its answer was cut short.</summary>
        CutAfterServerActed,

        /// <summary>An error status and nothing more.</summary>
        BareError,
    }

    // The first level at which a booster can be taken into a level.
    private const int BoosterLevel = 4;

    // A request's path, and after "#" the screen that sends it, where more than one does.
    private static readonly string[] Ways =
    [
        "users/login", "users/contents", "game/start#title", "game/start", "game/end",
        "users/use-item", "users/use-jewel", "users/use-jewel#moves", "users/inapp", "ads/reward/2", "ads/reward/6",
    ];

    public static TheoryData<string, Fault> Cases()
    {
        var cases = new TheoryData<string, Fault>();
        foreach (var way in Ways)
            foreach (var fault in Enum.GetValues<Fault>())
                cases.Add(way, fault);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_request_that_fails_once_is_reported_and_the_player_gets_its_result_once(string way, Fault fault)
    {
        var (scene, path) = (Scenes[way], way.Split('#')[0]);
        using var game = scene.Arrive();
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
        if (fault is Fault.Refused or Fault.LostAfterServerActed || !scene.IgnoresRefusals)
            Dismiss(game, WaitForDialog(game));
        scene.GoOn(game);
        game.RunUntilIdle();
        scene.AssertDoneOnce(game);
    }

    [Fact]
    public void A_reward_claim_that_keeps_failing_is_given_up_after_a_few_tries_and_the_clear_goes_on()
    {
        var scene = Scenes["ads/reward/6"];
        using var game = scene.Arrive();
        game.AnswerWith(500, "");

        scene.Ask(game);
        for (var tries = 0; tries < 3; tries++)
            Dismiss(game, WaitForDialog(game));
        game.RunUntilIdle();
        game.RunFor(1);
        Assert.Null(game.Shown<SystemPopupWidget>());
        Assert.Equal(3, game.Network.CountOf("ads/reward/6"));

        game.Network.Intercept = null;
        game.Click("Next");
        game.WaitFor<GameStartPopupWidget>();
        Assert.Equal(314u, Player.Jewels);
    }

    private static HttpReply Break(HeadlessGame game, HttpCall call, Fault fault)
    {
        if (fault is Fault.LostAfterServerActed or Fault.CutAfterServerActed)
            game.Network.AskServer(call);
        return fault switch
        {
            Fault.Refused => new HttpReply(HttpState.Error, Error: "Connection refused"),
            Fault.LostAfterServerActed => new HttpReply(HttpState.TimedOut),
            Fault.Garbled => new HttpReply(HttpState.Finished, 200, "<html><body>Sign in to the network</body></html>"),
            Fault.CutAfterServerActed => new HttpReply(HttpState.Finished, 200, """{"me":{"id":1,"lev"""),
            _ => new HttpReply(HttpState.Finished, 503, ""),
        };
    }

    private static WidgetBase WaitForDialog(HeadlessGame game)
    {
        game.RunUntil(
            () => game.Shown<ConnectionLostPopupWidget>() is not null || game.Shown<SystemPopupWidget>() is not null,
            what: "a dialog that tells of the failure");
        return (WidgetBase?)game.Shown<ConnectionLostPopupWidget>() ?? game.Shown<SystemPopupWidget>()!;
    }

    private static void Dismiss(HeadlessGame game, WidgetBase dialog)
    {
        var own = dialog.Object.FullPath;
        game.RunUntil(() => HitTest.Clickable().Any(found => found.Control.Object.FullPath.StartsWith(own, StringComparison.Ordinal)));
        game.Click(HitTest.Clickable().Last(found => found.Control.Object.FullPath.StartsWith(own, StringComparison.Ordinal)).Point);
    }

    /// <param name="Arrive">Gets to the screen from which the request goes out.</param>
    /// <param name="Ask">Does what sends it.</param>
    /// <param name="GoOn">What the player does next, once the failure has been told.</param>
    /// <param name="IgnoresRefusals">The screen tells only of a lost connection; an odd answer goes by unremarked.</param>
    private sealed record Scene(
        Func<HeadlessGame> Arrive,
        Action<HeadlessGame> Ask,
        Action<HeadlessGame> GoOn,
        Action<HeadlessGame> AssertDoneOnce,
        bool IgnoresRefusals = false);

    private static readonly Dictionary<string, Scene> Scenes = new()
    {
        // A new player goes from the title straight into the first level.
        ["users/login"] = new(() => new HeadlessGame(), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["users/contents"] = new(() => new HeadlessGame(), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["game/start#title"] = new(() => new HeadlessGame(), _ => { }, _ => { }, AssertFirstLevelOpened),
        ["game/start"] = new(
            () => Visit.Lobby(BoosterLevel),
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
            () => Visit.Level(Visit.OneSwap with { Moves = 5 }),
            game => game.MakeTheSwap(),
            _ => { },
            game =>
            {
                var clear = game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
                game.RunFor(GameClearPopupWidget.JewelCountSeconds);
                clear.AssertShows("14");
                Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
            }),
        ["users/use-item"] = new(
            () => Visit.Level(Visit.Hopeless),
            game =>
            {
                game.Click(game.Shown<IngameWidget>()!.Object.GetInChildren<UIItems>()!.arrSlots[1].btnItem);
                game.Tap(game.Cell(0, 0));
            },
            _ => { },
            game =>
            {
                game.RunUntilTurn();
                Assert.InRange(Player.CountOf(ItemIds.SingleHammer), 2u, 3u);
            },
            IgnoresRefusals: true),
        ["users/use-jewel"] = new(
            OpenLives,
            game => game.Click("Refill"),
            game =>
            {
                // The popup says nothing of a lost connection, so the player taps again.
                if (Player.Lives.LifeCount < 5)
                    game.Click("Refill");
            },
            game =>
            {
                game.Await();
                Assert.Equal((5u, 200u), (Player.Lives.LifeCount, Player.Jewels));
            }),
        ["users/use-jewel#moves"] = new(
            () =>
            {
                var game = Visit.Level(Visit.Hopeless with { Moves = 1 });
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
            () =>
            {
                var game = Visit.Lobby();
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
            }),
        ["ads/reward/2"] = new(
            () =>
            {
                var game = OpenLives();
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
            }),
        ["ads/reward/6"] = new(
            () =>
            {
                var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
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
            }),
    };

    private static HeadlessGame OpenLives()
    {
        var game = Visit.Lobby();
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
