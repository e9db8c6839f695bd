namespace Tamo.Game.Tests;

/// <summary>The lives and jewels of a player in the lobby, brought to where a failure means something.</summary>
internal static class SpendingScenes
{
    /// <summary>Opens the lives popup with two lives left of five.</summary>
    public static void OpenLivesWithTwoLeft(this HeadlessGame game)
    {
        for (var i = 0; i < 3; i++)
            Player.Lives.UseLifeByPlayGame();

        // The counter offers more lives only as it is drawn afresh.
        game.RestartToLobby();
        game.Click(game.Shown<LobbyWidget>()!._lifeView._addButton.Button!);
        game.WaitFor<LifePopupWidget>();
    }

    /// <summary>
    /// From the lobby, buys three boosters for 120 jewels at the level-start popup, a drop of the jewels by more than a
    /// refill's price.
    /// </summary>
    public static void BuyBoosters(this HeadlessGame game)
    {
        Global.UserMgr.Items.Clear();
        game.Click("Play");
        game.Click("Booster101");
        game.Click("Buy");
        game.Await();
    }
}
