using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>A data folder that takes no more writes: the player is told, nothing is charged, and play goes on.</summary>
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
}
