/*
 * Drives a headless game through starting, failing to start and leaving a level, waiting for the
 * widget that should follow each step. The game's managers are singletons that outlive a level, so
 * the tests also check what stays in them.
 */
namespace Tamo.Game.Tests;

public class LevelLoadingTests
{
    [Fact]
    public void Level_file_is_played_from_the_title_on()
    {
        using var game = new HeadlessGame();

        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();

        Assert.Equal((1, E_EngineState.USERTURN), (GameState.Instance.CurrentLevel, game.Engine.EnumEngineState));
    }

    /// <summary>
    /// The last case is valid JSON, but its board has two cells where a full one has 81.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "gid": 2, "drop_data": "1,1,1,1,1,1", "board_data": "TA-TA" }""")]
    public void Missing_or_malformed_next_level_is_logged_once_costs_nothing_and_leads_to_the_lobby(string? file)
    {
        using var assets = new AssetsCopy();
        assets.Replace("LevelDatas/2.json", file);
        var options = new HeadlessOptions { AssetsDir = assets.Dir };
        using var play = Play.Start(new TestLevel("r r g r") { Goals = "BA.C1:3", Moves = 15 }, options);
        // The swap turns r r g r into r r r g, which meets the goal of three C1 blocks and makes
        // 2.json the next level to load.
        var game = play.Swap(3, 0, 2, 0).Game;
        game.WaitFor<GameClearPopupWidget>(60).Hide();
        // Counted after the win, so the comparison below covers the failed start alone.
        var requests = game.Network.Calls.Count;

        game.Click("Start");
        game.WaitFor<SystemPopupWidget>();
        game.Click("btn_red");

        game.WaitFor<LobbyWidget>();
        Assert.Equal((requests, 5u), (game.Network.Calls.Count, Global.UserMgr.Lives.LifeCount));
        Assert.Single(
            game.Log, line => line.Level == LogLevel.Error && line.Text.Contains("level 2", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Level_left_in_mid_move_leaves_nothing_behind_for_the_next_scene()
    {
        using var play = Play.Start(new TestLevel(BoardText.Full((4, 4, "@"), (5, 4, "*"))) { Refills = true });
        play.BeginSwap(4, 4, 5, 4);

        Navigation.GoToLobby();
        play.Game.WaitFor<LobbyWidget>();
        Assert.Empty(GameBoardManager.Instance.Blocks);

        play.Reopen("r r g r").Settle().Swap(3, 0, 2, 0).AssertBoard(". . . g");
    }
}
