namespace Tamo.Game.Tests;

/// <summary>
/// The game is killed while the finale turns the moves that were left into pops: the level is won, though the server has
/// heard nothing yet, and the next start in the same data folder has to count the clear, its jewels and its life once.
/// </summary>
public sealed class KilledFinaleTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_level_won_when_the_game_was_killed_in_its_finale_is_counted_once_at_the_next_start(float secondsIntoFinale)
    {
        var killed = Visit.Lobby(options: Options);
        killed.OpenStartPopup(Visit.OneSwap with { Moves = 5 });
        killed.Click("Start");
        killed.WaitFor<IngameWidget>();
        killed.RunUntilTurn();
        killed.MakeTheSwap();
        killed.RunUntil(() => killed.Engine.EnumEngineState == E_EngineState.FINALE, withinSeconds: 60);
        killed.RunFor(secondsIntoFinale);
        Assert.Equal((E_EngineState.FINALE, 0), (killed.Engine.EnumEngineState, killed.Network.CountOf("game/end")));

        // Four moves were left, so the clear is worth 14 jewels, and the life spent on the level comes back.
        using var game = new HeadlessGame(Options);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((3u, 314u, 5u), (Player.Level, Player.Jewels, Player.Lives.LifeCount));

        game.RestartToLobby();
        Assert.Equal((3u, 314u, 5u), (Player.Level, Player.Jewels, Player.Lives.LifeCount));
        Assert.Equal(1, game.Network.CountOf("game/end"));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void A_kill_just_after_the_clear_is_kept_finds_the_life_it_gives_back_kept_with_it(ServerKind server)
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 }, options: Options with { Server = server });
        Assert.Equal(4u, Player.Lives.LifeCount);

        // The first save after the goals are met is the last to reach the disk.
        game.FreezeSavesAfterTheNext();
        game.MakeTheSwap();
        game.RunUntil(() => game.Engine.EnumEngineState == E_EngineState.FINALE, withinSeconds: 60);
        game.Kill();
        game.WaitFor<LobbyWidget>();
        game.Await();
        Assert.Equal((3u, 314u, 5u), (Player.Level, Player.Jewels, Player.Lives.LifeCount));
        Assert.Equal((3u, 314u), (game.ServerRecord!.Level, game.ServerRecord.Jewels));
    }

    private HeadlessOptions Options => new() { DataDir = _folder.FullName };
}
