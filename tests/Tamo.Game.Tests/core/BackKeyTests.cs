/*
 * Plays one visit through to show that the back key treats the level start popup by the page
 * beneath it.
 */
namespace Tamo.Game.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void The_level_start_popup_is_only_hidden_in_the_lobby_but_leaves_a_level_for_the_lobby()
    {
        using var game = Visit.Level(Visit.OneSwap with { Moves = 5 });
        game.MakeTheSwap();
        game.WaitFor<GameClearPopupWidget>(withinSeconds: 120);
        game.Click("Next");
        game.WaitFor<GameStartPopupWidget>();

        // The popup was opened by Next inside the level, so back has to change the page to the
        // lobby.
        game.PressBack();
        game.WaitFor<LobbyWidget>();
        Assert.IsType<LobbyPage>(Global.PageMgr.CurrentPage);

        game.OpenStartPopup(Visit.OneSwap);
        game.PressBack();
        // Gives the popup time to close before the count.
        game.RunFor(1);
        Assert.Empty(Global.WidgetMgr.GetAllActivePopupWidget());
        Assert.IsType<LobbyPage>(Global.PageMgr.CurrentPage);
    }
}
