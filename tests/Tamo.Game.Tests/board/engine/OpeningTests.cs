/*
 * Checks the stretch between opening a board and the first turn: falls that already win the level,
 * and a board shake carried over from the level before.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

public class OpeningTests
{
    [Fact]
    public void Goals_met_by_the_first_fall_win_the_level_before_any_turn()
    {
        // The red block above the gap falls into it and completes the only goal.
        using var play = Play.Start(new TestLevel(". . r . / r r . y") { Goals = "BA.C1:3", Moves = 7, SpareMove = true });
        var jewels = Global.UserMgr.User.jewel;

        // All 7 moves are still there, because the fall met the goal without a swap.
        Assert.Equal((FINALE, 7), (play.EngineState, play.State.RemainMove));
        Assert.DoesNotContain(USERTURN, play.StatesSeen);

        play.Game.WaitFor<GameClearPopupWidget>(60);
        Assert.Equal(jewels + 17, Global.UserMgr.User.jewel);
    }

    [Fact]
    public void A_shake_that_the_last_level_left_running_leaves_the_next_board_in_its_own_place()
    {
        using var play = Play.Start(BoardText.Full());
        GameEffectManager.Instance.ShakeBoard(false, GameEffectManager.StrongestShake);
        // One step gets the shake under way before the level is replaced.
        play.Step();

        play.Reopen(BoardText.Draw(5, 5, (_, _) => "r")).Step();
        // The cell's place is taken one step into the new level and again at rest; a shake still
        // running would make the two differ.
        var corner = play.Board.Cells.First(cell => cell.isUsing);
        var start = play.Game.PointOf(corner);
        play.Settle();

        Assert.Equal((USERTURN, start), (play.EngineState, play.Game.PointOf(corner)));
    }
}
