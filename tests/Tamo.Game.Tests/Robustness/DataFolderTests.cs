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
            second.WaitFor<SystemPopupWidget>();
            second.Click("btn_red");
            second.WaitFor<LobbyWidget>();
            Assert.Equal(5u, Player.Lives.LifeCount);
        }

        File.WriteAllText(PathOf("save.key"), File.ReadAllText(PathOf("save.key.damaged-1")).TrimEnd('#'));
        File.Move(PathOf("preferences.json.damaged-1"), PathOf("preferences.json"), overwrite: true);
        using var restored = new HeadlessGame(options);
        restored.WaitFor<LobbyWidget>();
        Assert.Equal(4u, Player.Lives.LifeCount);
    }

    [Theory]
    [InlineData("replaced")]
    [InlineData("deleted")]
    [InlineData("one-off")]
    public void Saves_that_the_save_key_cannot_read_are_kept_aside_and_the_player_is_told_once(string key)
    {
        const string otherKey = "0123456789abcdef0123456789abcdef";
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        var saves = File.ReadAllBytes(PathOf("preferences.json"));
        if (key == "replaced")
            File.WriteAllText(PathOf("save.key"), otherKey);
        else if (key == "deleted")
            File.Delete(PathOf("save.key"));
        else
            options = options with { Settings = new() { ["SaveKey"] = otherKey } };

        using (var game = new HeadlessGame(options))
        {
            var notice = game.WaitFor<SystemPopupWidget>();
            Assert.Contains(notice.Texts(), text => text.StartsWith("The lives and settings saved here could not be read"));
            Assert.Equal(saves, File.ReadAllBytes(PathOf("preferences.json.damaged-1")));
            Assert.Contains(game.Log, line => line == (LogLevel.Warning,
                "The saved game can't be read with this save key, so it starts afresh. " +
                $"The old saves are kept as {PathOf("preferences.json.damaged-1")}."));
            Assert.Equal(0, game.Network.CountOf("users/login"));

            game.Click("btn_red");
            game.WaitFor<LobbyWidget>();
            Assert.Equal((5u, true, 300u), (Player.Lives.LifeCount, Player.Options.OnBGM, Player.Jewels));
            Player.Lives.UseLifeByPlayGame();
        }

        using var next = new HeadlessGame(options);
        next.WaitFor<LobbyWidget>();
        Assert.Equal(4u, Player.Lives.LifeCount);
        Assert.False(File.Exists(PathOf("preferences.json.damaged-2")));
    }

    [Fact]
    public void One_damaged_record_among_readable_ones_keeps_the_others_and_the_file()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        var saves = Preferences.Open(_folder.FullName, Assert.Fail);
        saves.Set("OPTION", "AAAA" + saves.Get("OPTION")[4..]);
        saves.Save();

        using var game = new HeadlessGame(options);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((4u, true), (Player.Lives.LifeCount, Player.Options.OnBGM));
        Assert.False(File.Exists(PathOf("preferences.json.damaged-1")));
    }

    private string PathOf(string file) => Path.Combine(_folder.FullName, file);
}
