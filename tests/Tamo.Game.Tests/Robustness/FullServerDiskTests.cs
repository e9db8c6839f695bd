using Tamo.Server;

namespace Tamo.Game.Tests;

/// <summary>The game's server can't save because its disk is full: the player reads that, in words, wherever it shows.</summary>
public sealed class FullServerDiskTests
{
    [Theory]
    [InlineData("users/login")]
    [InlineData("game/start")]
    public void A_full_disk_at_the_server_is_told_as_such(string path)
    {
        using var game = path == "users/login" ? new HeadlessGame() : Visit.Lobby();
        game.AnswerOnce(path, GameServer.DiskFullStatus, GameServer.DiskFullText);
        if (path == "game/start")
        {
            game.OpenStartPopup(Visit.OneSwap);
            game.Click("Start");
        }

        var message = game.WaitFor<SystemPopupWidget>().Texts()[1];

        Assert.Contains("disk is full", message, StringComparison.Ordinal);
        Assert.EndsWith($"(Error {GameServer.DiskFullStatus})", message, StringComparison.Ordinal);
    }
}
