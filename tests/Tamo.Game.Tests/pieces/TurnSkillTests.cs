/*
 * Follows the engine through the phases around ordinary turns: the arrows before play, the placing
 * of boosters and the finale after the goal is met. Play.Open is used where the opening phases
 * matter, and Play.Start where the test begins with a move. Pool.Borrowed tells how many arrows or
 * lasers are on show.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

/// <summary>The gravity show, the boosters and the finale.</summary>
public class TurnSkillTests
{
    [Theory]
    [InlineData("r:TA.S1 / g / y", 0)]
    [InlineData("r:TA.S1.D1 g:TA.D1 y / # # b", 4)]
    public void Arrows_show_the_routes_only_when_something_does_not_fall_down(string drawing, int arrows)
    {
        using var play = Play.Open(drawing);
        var most = 0;

        // The peak is recorded inside the condition, once per check. The comparison with 0 always
        // holds and only lets the assignment take part in the expression.
        play.StepUntil(() => (most = Math.Max(most, Pool.Borrowed("GRAVITY"))) >= 0 && play.EngineState != SHOWINGGRAVITY);

        Assert.Equal(arrows, most);
        Assert.Equal(0, Pool.Borrowed("GRAVITY"));
    }

    [Fact]
    public void All_three_boosters_are_placed_from_the_bottom_left()
    {
        using var play = Play.Open(BoardText.Full());
        play.State.booster_1 = play.State.booster_2 = play.State.booster_3 = true;

        play.Settle().AssertBoard("| * > > @ r y g p");

        Assert.False(play.State.booster_1 || play.State.booster_2 || play.State.booster_3);
    }

    [Fact]
    public void Booster_without_a_free_plain_block_waits_for_a_later_turn()
    {
        using var play = Play.Open("r:LC - r:LC / # # #");
        play.State.booster_2 = true;

        // No block qualifies: two are under a layer and the third is special. The drawing omits
        // layers.
        play.Settle().AssertBoard("r - r / # # #");

        // The line blast strips the layer from the left r, and the waiting booster takes that
        // block on the next turn.
        play.DoubleTap(1, 1).AssertBoard("@ . r / # # #");
    }

    [Fact]
    public void Finale_turns_every_move_left_into_a_special_block_and_sets_them_all_off()
    {
        using var play = Play.Start(
            new TestLevel(BoardText.Full((0, 0, "-"), (8, 8, "*"))) { Goals = "BC:1", Moves = 6, Refills = true });

        // The move itself takes 6 down to 5 and the finale's first conversion to 4, so the score
        // is read with one conversion already counted.
        play.DoubleTap(0, 0).StepUntil(() => play.State.CurrentMove == 4);
        var score = play.State.CurrentScore;
        play.StepUntil(() => play.State.CurrentMove == 0);
        // Four more conversions bring 4000, which is 1000 a move.
        Assert.Equal(score + 4000, play.State.CurrentScore);
        Assert.Equal(5, play.Board.GetSpecialBlocks().Count);

        play.StepUntil(() => play.EngineState == END);
        Assert.Empty(play.Board.GetSpecialBlocks());
        // RemainMove keeps the 5 moves left at the win, although CurrentMove has run down to 0.
        Assert.Equal(5, play.State.RemainMove);
    }

    [Fact]
    public void Skipping_the_finale_while_lasers_fly_ends_the_level_with_one_request()
    {
        var level = new TestLevel(BoardText.Full((0, 0, "-"), (8, 8, "@"))) { Goals = "BC:1", Refills = true, Moves = 15 };
        using var play = Play.Start(level);
        play.DoubleTap(0, 0).StepUntil(GameSceneEffectManager.Instance.IsStable);
        // One step past the stable effects puts the finale's lasers in the air, which the next
        // assertion confirms.
        play.Step();
        Assert.True(Pool.Borrowed("WILDTARGETLASER") > 0);

        // The second tap checks that skipping twice does not send the end of the level twice.
        play.Tap(4, 4).Tap(4, 4);
        play.Game.WaitFor<GameClearPopupWidget>();

        Assert.Equal(1, play.Game.Network.CountOf("game/end"));
        // Only the first move was paid, 15 to 14: the skipped finale converted none of the rest.
        Assert.Equal(14, play.State.CurrentMove);
        Pool.AssertAllReturned();
    }
}
