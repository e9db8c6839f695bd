/*
 * Kills the game around a request and checks what the next start finds. Most tests leave one
 * `HeadlessGame` standing, never disposed, and open a second on the same data folder; one uses
 * `Kill` on a single game instead. `StallAt` holds a request for good, before or after the server
 * has carried it out, and the test waits until the request is counted before it moves on. `Player`
 * is static, so once the second game is up it is that game's player that the assertions read.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>
/// The game is killed while a request is on its way: the world is dropped where it stands, with nothing closed or
/// saved, and the next start in the same data folder has to find all that the server had taken in, once.
/// </summary>
public sealed class KilledGameTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_level_cleared_while_the_game_was_killed_counts_once_at_the_next_start(bool reachedServer, bool newKey)
    {
        // Deliberately without `using`: disposing it would be an orderly close, and a killed game
        // doesn't get one.
        var killed = Visit.Lobby(options: Options);
        killed.OpenStartPopup(Visit.OneSwap with { Moves = 5 });
        killed.Click("Start");
        killed.WaitFor<IngameWidget>();
        killed.RunUntilTurn();
        // Set before the swap, since the winning swap leads to the report with no further click to
        // wait for.
        StallAt(killed, "game/end", reachedServer);
        killed.MakeTheSwap();
        killed.RunUntil(() => killed.Network.CountOf("game/end") == 1, withinSeconds: 120);

        // The saves that a new key can't read are set aside, but the clear is kept.
        if (newKey)
            File.Delete(Path.Combine(_folder.FullName, "save.key"));
        using var game = new HeadlessGame(Options);
        // With its key gone the game opens on a dialog about the saves, which has to be answered
        // before the lobby can appear.
        if (newKey)
            game.Click(game.WaitFor<SystemPopupWidget>().Object.GetAllInChildren<Button>()[0]);
        game.WaitFor<LobbyWidget>();
        // One of five moves was used, and a clear with four left is worth 14 jewels: 300 + 14, and
        // level 2 becomes 3, whether or not the server had already heard of it.
        Assert.Equal((3u, 314u), (Player.Level, Player.Jewels));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_paid_for_just_before_the_game_was_killed_is_granted_once_on_the_next_start(bool reachedServer)
    {
        var killed = Visit.Lobby(options: Options);
        StallAt(killed, "users/inapp", reachedServer);
        // Goes straight to the purchase, without the shop; the Buy below confirms it.
        Global.RequestIAP("jewels_550", null);
        killed.Click("Buy");
        killed.RunUntil(() => killed.Network.CountOf("users/inapp") == 1);

        using var game = new HeadlessGame(Options);
        game.WaitFor<LobbyWidget>();
        // The kept purchase is checked again after the login, so the jewels are read only when
        // nothing is left to run.
        game.RunUntilIdle();
        Assert.Equal(850u, Player.Jewels);

        game.RestartToLobby();
        // The count belongs to the second game's network and leaves out the killed game's request.
        // One is the repeated check; the restart must not add another.
        Assert.Equal((850u, 1), (Player.Jewels, game.Network.CountOf("users/inapp")));
    }

    [Theory]
    [InlineData("a refill", 5u, 200u)]
    [InlineData("a video", 3u, 300u)]
    [InlineData("a clear", 5u, 314u)]
    public void Lives_got_just_before_the_game_was_killed_are_there_on_the_next_start(string way, uint lives, uint jewels)
    {
        // Nothing is stalled here: the lives have been granted, and the question is whether they
        // were stored at once.
        var killed = Visit.Lobby(options: Options);
        GetLives[way](killed);

        using var game = new HeadlessGame(Options);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((lives, jewels), (Player.Lives.LifeCount, Player.Jewels));
    }

    // Each ends on the screen where the lives came, before any page change would store them.
    private static readonly Dictionary<string, Action<HeadlessGame>> GetLives = new()
    {
        ["a refill"] = game =>
        {
            OpenLivesWithTwoLeft(game);
            game.Click("Refill");
            game.Await();
        },
        ["a video"] = game =>
        {
            OpenLivesWithTwoLeft(game);
            game.Click("Watch");
            game.WatchVideo();
        },
        ["a clear"] = game =>
        {
            game.OpenStartPopup(Visit.OneSwap with { Moves = 5 });
            game.Click("Start");
            game.WaitFor<IngameWidget>();
            game.RunUntilTurn();
            game.MakeTheSwap();
            // The popup comes only after the finale, hence the longer wait.
            game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        },
    };

    [Theory]
    [InlineData(false, 2u, 300u)]
    [InlineData(true, 5u, 200u)]
    public void A_refill_paid_for_just_before_the_game_was_killed_gives_its_lives_once_on_the_next_start(
        bool reachedServer, uint lives, uint jewels)
    {
        // A refill that never reached the server leaves 2 lives and 300 jewels; one that did
        // leaves 5 and 200. The next start has to tell the two apart by what the server's record
        // says.
        var killed = Visit.Lobby(options: Options);
        OpenLivesWithTwoLeft(killed);
        StallAt(killed, "users/use-jewel", reachedServer);
        killed.Click("Refill");
        killed.RunUntil(() => killed.Network.CountOf("users/use-jewel") == 1);

        using var game = new HeadlessGame(Options);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((lives, jewels), (Player.Lives.LifeCount, Player.Jewels));

        game.RestartToLobby();
        Assert.Equal((lives, jewels), (Player.Lives.LifeCount, Player.Jewels));
    }

    [Theory]
    [InlineData("users/use-jewel", "Refill", 5u, 200u)]
    [InlineData("ads/reward/2", "Watch", 3u, 300u)]
    public void Lives_that_came_with_an_answer_are_on_the_disk_from_its_first_save_on(
        string path, string button, uint lives, uint jewels)
    {
        using var game = Visit.Lobby(options: Options);
        OpenLivesWithTwoLeft(game);
        // Saves are frozen as the call goes out, so the disk gets just one more. The lives have to
        // be in that one, as a later save would be lost with the kill.
        game.Network.Intercept = call =>
        {
            if (call.Url == path)
                game.FreezeSavesAfterTheNext();
            return null;
        };
        game.Click(button);
        // Refill sends its request at once, but the claim for a life goes out only after the video
        // has been watched.
        if (button == "Watch")
            game.WatchVideo();
        game.Await();

        // Killed as the save after the answer's first was about to be written.
        game.Kill();
        game.WaitFor<LobbyWidget>();
        Assert.Equal((lives, jewels), (Player.Lives.LifeCount, Player.Jewels));
    }

    /// <summary>
    /// Spends three of five lives on the player directly, with no level played. The restart brings
    /// the game up again from its saves with two left, and only then is the popup opened.
    /// </summary>
    private static void OpenLivesWithTwoLeft(HeadlessGame game)
    {
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();
        game.RestartToLobby();
        game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
        game.WaitFor<LifePopupWidget>();
    }

    private HeadlessOptions Options => new() { DataDir = _folder.FullName };

    /// <summary>
    /// Replaces the network's intercept, so a game has one stalled path at a time; other calls get
    /// null and go through as usual. The held call is still counted by `CountOf`, which is how the
    /// tests know when to kill.
    /// </summary>
    private static void StallAt(HeadlessGame game, string path, bool reachedServer) => game.Network.Intercept = call =>
    {
        if (call.Url != path)
            return null;
        // The server carries out the request, but its reply is dropped: the game is left as if the
        // answer were still on its way.
        if (reachedServer)
            game.Network.AskServer(call);
        // Nothing ever completes this task, so the request neither succeeds nor fails while the
        // killed game stands.
        return new TaskCompletionSource<HttpReply>().Task;
    };
}
