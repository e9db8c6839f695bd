using static E_EngineState;

namespace Tamo.Game.Tests;

/// <summary>
/// A new player's first levels, played through the screens that a person sees, against the local server over real
/// HTTP, with saves in a data folder of its own.
/// </summary>
public sealed class CareerTests : IDisposable
{
    private const int PhoneLevels = 60;

    /// <summary>A clear, the popups between two levels and the server's answers take far less game time than this.</summary>
    private const float LevelSeconds = 600;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-career-");

    [Fact]
    public void A_new_player_on_a_phone_clears_the_first_sixty_levels_and_finds_the_next_one_after_a_restart()
    {
        using var game = NewPlayer(DeviceKind.Phone);
        var record = new Career(game);
        while (GameState.Instance.CurrentLevel <= PhoneLevels)
            record.PlayLevel();

        Assert.Equal(PhoneLevels, record.Clears);
        Assert.True(record.Losses + record.MovesBought < PhoneLevels / 2, $"{record}: the player struggles");
        Assert.True(Player.Lives.LifeCount <= 5, $"{Player.Lives.LifeCount} lives");

        game.Restart();
        game.WaitFor<LobbyWidget>().AssertShows($"Level {PhoneLevels + 1}");
        Assert.Equal(record.Jewels, Player.Jewels);
    }

    [Fact]
    public void A_new_player_on_a_desktop_clears_level_1_without_an_advertisement_and_is_offered_level_2()
    {
        using var game = NewPlayer(DeviceKind.Desktop);
        var record = new Career(game);
        while (record.Clears == 0)
            record.PlayLevel();

        Assert.Equal(0, record.Advertisements);
        game.Restart();
        game.WaitFor<LobbyWidget>().AssertShows("Level 2");
    }

    public void Dispose() => _folder.Delete(recursive: true);

    private HeadlessGame NewPlayer(DeviceKind device)
    {
        var game = new HeadlessGame(new HeadlessOptions { Device = device, DataDir = _folder.FullName, UsesSockets = true });
        game.WaitFor<IngameWidget>();
        return game;
    }

    /// <summary>Plays level after level as a person would, and keeps count.</summary>
    private sealed class Career(HeadlessGame game)
    {
        private const uint MovesPrice = 90;
        private const int BoardRestFrames = 300;

        public int Clears { get; private set; }

        public int Losses { get; private set; }

        public int MovesBought { get; private set; }

        public int Advertisements { get; private set; }

        /// <summary>The jewels after the last level, which the next start must show too.</summary>
        public uint Jewels { get; private set; }

        /// <summary>From the first turn of a level to the first turn of the next attempt: the next level after a clear.</summary>
        public void PlayLevel()
        {
            game.RunUntilTurn(LevelSeconds);
            AwaitBoardAtRest();
            var (level, jewels) = (GameState.Instance.CurrentLevel, Player.Jewels);
            var player = new AttentivePlayer(game, seed: Clears + Losses);
            var (won, bought) = (player.PlayLevel(), 0u);
            while (!won && game.Engine.EnumEngineState == OUTOFMOVE && Player.Jewels >= MovesPrice)
            {
                game.WaitFor<ContinuePopupWidget>();
                game.Click("Buy");
                game.RunUntil(() => game.Engine.EnumEngineState == USERTURN, what: $"five more moves on level {level}");
                (MovesBought, bought) = (MovesBought + 1, bought + 1);
                won = player.PlayLevel();
            }

            if (won)
            {
                game.WaitFor<GameClearPopupWidget>(LevelSeconds);
                Clears++;
                game.Click("Next");
            }
            else
            {
                player.DeclineMoreMoves();
                game.WaitFor<GameFailedPopupWidget>(LevelSeconds);
                Losses++;
                game.Click("Retry");
            }

            Assert.True(Player.Jewels >= jewels - MovesPrice * bought, $"level {level} took jewels");
            game.WaitFor<GameStartPopupWidget>().AssertShows($"Level {GameState.Instance.CurrentLevel}");
            Assert.Equal(won ? level + 1 : level, GameState.Instance.CurrentLevel);
            game.Click("Start");
            game.RunUntil(() => game.Shown<GameStartPopupWidget>() is null || ShowsAdvertisement(), what: "the level or an ad");
            if (ShowsAdvertisement())
            {
                Advertisements++;
                game.Click("Close");
            }

            game.RunUntil(() => game.Shown<GameStartPopupWidget>() is null, what: "the level after the start popup");
            game.Await();
            Jewels = Player.Jewels;
        }

        public override string ToString() => $"{Clears} clears, {Losses} losses, {MovesBought} times five more moves";

        // The board can still be sliding into place when the first turn begins. A person waits for it to stop before
        // aiming at a cell.
        private void AwaitBoardAtRest()
        {
            var corner = game.Engine.Board.Cells.First(cell => cell.isUsing);
            var last = game.PointOf(corner);
            for (var frames = 0; frames < BoardRestFrames; frames++)
            {
                game.Step();
                if (game.PointOf(corner) == last)
                    return;
                last = game.PointOf(corner);
            }

            Assert.Fail($"The board of level {GameState.Instance.CurrentLevel} is still moving.");
        }

        // Before a level the house's interstitial may show, which a person closes.
        private static bool ShowsAdvertisement() =>
            HitTest.Clickable().Any(found => found.Control.Object.FullPath.StartsWith("StandIns/", StringComparison.Ordinal));
    }
}
