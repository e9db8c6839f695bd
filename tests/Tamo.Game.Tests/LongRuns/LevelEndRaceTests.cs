/*
 * Plays up to three rounds in one headless game, with actions drawn from a seeded Random. Each
 * round starts a level of a few moves and lets Act do one thing at a time until a result popup
 * shows or the level screen is gone. The game then settles, and the popups, the request counts and
 * the server's database are compared with the client. Level choice and actions share one Random,
 * so a draw added or removed changes all that a seed plays after it.
 */
using Microsoft.Data.Sqlite;
using static E_EngineState;

namespace Tamo.Game.Tests;

/// <summary>
/// A player who acts at random moments around a level's end: the last swap, giving up, hammers, the back key, taps
/// that skip the finale, and the continue offers. However it goes, one play sends one result, shows one result
/// popup on top, and leaves the screens agreeing with the server's record.
/// </summary>
public sealed class LevelEndRaceTests : IDisposable
{
    private const int Rounds = 3, ActionsPerRound = 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-race-");

    public void Dispose()
    {
        // Pooled connections can keep the database file open, and Windows does not delete an open
        // file.
        SqliteConnection.ClearAllPools();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Acting_at_random_moments_around_the_end_sends_one_result_and_shows_one_result_popup(int seed)
    {
        var random = new Random(seed);
        using var game = Visit.Lobby(options: new HeadlessOptions { Seed = seed, DataDir = _folder.FullName });
        for (var round = 0; round < Rounds; round++)
        {
            // Next(3) gives 0 to 2, so a level has one to three moves and its end is near from the
            // start.
            var level = (random.Next(2) == 0 ? Visit.OneSwap : Visit.Hopeless) with { Moves = 1 + random.Next(3) };
            // The first round starts from the lobby. Later ones find the start popup already up,
            // after Next or Retry, and load the new level beneath it.
            if (game.Shown<GameStartPopupWidget>() is null)
                game.OpenStartPopup(level);
            else
                Global.GameMgr.LoadLevel(level.ToRecord());
            game.Click("Start");
            // Waits for the turn and for both popups to go, so that the first action meets the
            // level and not what covers it.
            game.RunUntil(() => Global.GameMgr.Setting.Engine is { EnumEngineState: USERTURN }
                && game.Shown<GameStartPopupWidget>() is null && game.Shown<LoadingPopupWidget>() is null);

            // Checks for the level screen before each action, because Act reads its item bar
            // without a null check.
            for (var action = 0; action < ActionsPerRound && ResultPopups().Count == 0 && game.Shown<IngameWidget>() is not null; action++)
            {
                Act(game, random);
                Assert.True(GameState.Instance.CurrentMove >= 0, $"{GameState.Instance.CurrentMove} moves");
                // A result may still be on its way here, so fewer ends than starts is allowed. The
                // two must be equal only once the game has settled.
                Assert.True(game.Network.CountOf("game/end") <= game.Network.CountOf("game/start"), "A level sent its result twice.");
            }

            game.RunFor(3);
            game.Await();
            if (ResultPopups() is not [var result])
            {
                // The pattern takes exactly one popup. None is a valid end, as the player may have
                // left or run out of actions; two or more fail here.
                Assert.Empty(ResultPopups());
                return;
            }

            Assert.Same(result, Global.WidgetMgr.GetAllActivePopupWidget()[^1]);
            Assert.Equal(game.Network.CountOf("game/start"), game.Network.CountOf("game/end"));
            AssertServerAgrees();
            game.Click(result is GameClearPopupWidget ? "Next" : "Retry");
            game.RunFor(1);
            // The next round needs the start popup, so the test ends where the click led
            // elsewhere.
            if (game.Shown<GameStartPopupWidget>() is null)
                return;
        }
    }

    private static List<WidgetBase> ResultPopups() =>
        [.. Global.WidgetMgr.GetAllActivePopupWidget().Where(popup => popup is GameClearPopupWidget or GameFailedPopupWidget)];

    private static void Act(HeadlessGame game, Random random)
    {
        // One roll serves all the branches below, so which actions are possible depends on what is
        // on the screen.
        var roll = random.Next(10);
        // Rolls 0 and 1 buy, 2 and 3 close, and 4 and 5 watch. From 6 up, the action falls through
        // to the ones below, with the offer still open.
        if (game.Shown<ContinuePopupWidget>() is not null && roll < 6)
        {
            TryClick(game, roll switch { < 2 => "Buy", < 4 => "Close", _ => "Watch" });
            game.RunFor(random.NextSingle());
            return;
        }

        if (game.Shown<CanceledAdsPopupWidget>() is not null || HitTest.Clickable().Any(IsStandIn))
        {
            // Half of the rolls wait out the video and try to collect; the others try to leave at
            // once.
            if (roll < 5)
            {
                game.RunFor(6);
                TryClick(game, "Collect");
            }

            TryClick(game, "Ok");
            TryClick(game, "Close");
            return;
        }

        // Rolls 0 to 2 swap only on the player's turn. In other states they go to the default,
        // like 7 to 9, and let up to two seconds pass.
        switch (roll)
        {
            case < 3 when game.Engine.EnumEngineState == USERTURN:
                game.MakeTheSwap();
                break;
            case 3:
                // Goes as far along the way to giving up as the screen allows, since a button that
                // is not there costs only a step.
                foreach (var button in (string[])["Settings", "Quit", "GiveUp"])
                    TryClick(game, button);
                break;
            case 4:
                var bar = game.Shown<IngameWidget>()!._uiitems;
                if (HitTest.PointOn(random.Next(2) == 0 ? bar.button0 : bar.button1) is { } hammer)
                {
                    game.Click(hammer);
                    game.Tap(game.Cell(random.Next(4), random.Next(2)));
                }
                break;
            case 5:
                game.PressBack();
                break;
            case 6:
                game.Click(new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height));
                break;
            default:
                game.RunFor(random.NextSingle() * 2);
                break;
        }
    }

    private static bool IsStandIn((Control Control, Vector2 Point) found) =>
        found.Control.Object.FullPath.StartsWith("StandIns/", StringComparison.Ordinal);

    private static void TryClick(HeadlessGame game, string name)
    {
        // Of several controls with the name, the last one listed is clicked. With none, the
        // default tuple has a null Control, and the game steps once so that time still passes.
        var found = HitTest.Clickable().LastOrDefault(found => found.Control.Object.Name == name);
        if (found.Control is not null)
            game.Click(found.Point);
        else
            game.Step();
    }

    private void AssertServerAgrees()
    {
        var path = Path.Combine(_folder.FullName, Tamo.Server.GameServer.DatabaseFile);
        // Read-only and unpooled, so the check cannot change the record and leaves no pooled
        // connection behind.
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT jewels FROM players";
        Assert.Equal(Convert.ToUInt32(command.ExecuteScalar()), Player.Jewels);

        command.CommandText = "SELECT item_id, count FROM items";
        using var items = command.ExecuteReader();
        while (items.Read())
            Assert.Equal((uint)items.GetInt64(1), Player.CountOf((int)items.GetInt64(0)));
    }
}
