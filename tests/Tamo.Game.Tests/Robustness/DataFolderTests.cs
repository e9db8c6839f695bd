using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>A data folder that takes no more writes or holds a damaged file: the player is told, and nothing is lost.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-");
    private readonly Listener _screen = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_store_that_cannot_keep_its_key_refuses_the_purchase_and_sells_once_it_can()
    {
        // Where the key should go, a folder stands in the way, as a full disk would.
        var blocked = Directory.CreateDirectory(Path.Combine(_folder.FullName, "store-key.pem"));
        using var game = InLobby(options: new() { DataDir = _folder.FullName });

        Global.RequestIAP("jewels_550", _screen.Hear);
        game.Click("Buy");
        game.WaitFor<SystemPopupWidget>();
        Assert.Equal([eStatusCode.Fail_500], _screen.Heard);
        Assert.Equal(300u, Player.Jewels);
        Assert.Contains(game.Log, line => line.Text.Contains("store-key.pem can't be written"));
        game.Click("btn_red");

        blocked.Delete();
        Global.RequestIAP("jewels_550", _screen.Hear);
        game.Click("Buy");
        game.RunUntilIdle();
        game.RunFor(1);
        Assert.Equal(850u, Player.Jewels);
    }

    [Fact]
    public void A_damaged_save_key_is_set_aside_with_the_saves_so_that_both_can_be_put_back()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (var first = Visit.Lobby(options: options))
            Player.Lives.UseLifeByPlayGame();

        // Say a stray character found its way into the key.
        File.AppendAllText(PathOf("save.key"), "#");
        using (var second = new HeadlessGame(options))
        {
            second.WaitFor<LobbyWidget>();
            Assert.Equal(5u, Player.Lives.LifeCount);
        }

        File.WriteAllText(PathOf("save.key"), File.ReadAllText(PathOf("save.key.damaged-1")).TrimEnd('#'));
        File.Move(PathOf("preferences.json.damaged-1"), PathOf("preferences.json"), overwrite: true);
        using var restored = new HeadlessGame(options);
        restored.WaitFor<LobbyWidget>();
        Assert.Equal(4u, Player.Lives.LifeCount);
    }

    private string PathOf(string file) => Path.Combine(_folder.FullName, file);
}
