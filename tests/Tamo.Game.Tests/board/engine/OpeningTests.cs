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

        Assert.Equal((FINALE, 7), (play.EngineState, play.State.RemainMove));
        Assert.DoesNotContain(USERTURN, play.StatesSeen);

        play.Game.WaitFor<GameClearPopupWidget>(60);
        Assert.Equal(jewels + 17, Global.UserMgr.User.jewel);
    }
}
