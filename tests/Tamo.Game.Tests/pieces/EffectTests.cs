/*
 * Checks the timing of what the player sees: throws to the goal icons, combo toasts and the
 * shaking board. A goal keeps two numbers, currentRealCount, which falls when the block is hit,
 * and currentcount, which falls when the throw lands; the turn has to wait for the second. The
 * toast and shake tests call the effect managers directly and then step the game until the effect
 * is over.
 */
namespace Tamo.Game.Tests;

public class EffectTests
{
    [Fact]
    public void Goal_counts_at_once_but_shows_and_scores_when_the_throw_lands()
    {
        using var play = Play.Start(new TestLevel("- G") { Goals = "BG:3", SpareMove = true });
        var goal = play.State.collectTargets[0];

        play.DoubleTap(0, 0);
        Assert.Equal((2, 3), (goal.currentRealCount, goal.currentcount));
        // Taken after the hit, so the 200 points checked below come from the landing alone.
        var score = play.State.CurrentScore;

        play.StepUntil(() => goal.currentcount == 2);
        Assert.Equal(score + 200, play.State.CurrentScore);
    }

    [Fact]
    public void Turn_waits_for_the_throw_that_clears_the_level_even_when_it_has_no_icon_to_fly_to()
    {
        using var play = Play.Start(new TestLevel("- G") { Goals = "BG:1", SpareMove = true });
        var goal = play.State.collectTargets[0];
        // With no icon to fly to, the throw must still finish: the shown count has to reach 0
        // before the finale, or the turn would wait forever.
        goal.targetUI = null;

        play.DoubleTap(0, 0);

        Assert.Equal((E_EngineState.FINALE, 0), (play.EngineState, goal.currentcount));
    }

    [Fact]
    public void Iced_bring_down_is_collected_at_its_exit_and_the_turn_comes_back()
    {
        using var play = Play.Start(new TestLevel("F:LC # / r:TA.C1 -") { Goals = "BF:2", SpareMove = true });

        play.DoubleTap(1, 0).AssertBoard(". # / . .");

        // One of two is collected, so the level goes on and the player's turn must return.
        Assert.Equal((E_EngineState.USERTURN, 1), (play.EngineState, play.State.collectTargets[0].currentRealCount));
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, "TOAST_GOOD")]
    [InlineData(5, "TOAST_GREAT")]
    [InlineData(7, "TOAST_GREAT")]
    [InlineData(8, "TOAST_PERFECT")]
    public void Combo_toast_suits_the_count_and_ends(int combo, string? expected)
    {
        using var play = Play.Start(new TestLevel("r") { SpareMove = true });
        string[] toasts = ["TOAST_GOOD", "TOAST_GREAT", "TOAST_PERFECT"];

        GameSceneEffectManager.Instance.AddComboToastEffect(combo, isenginewaitforit: true);
        // SingleOrDefault throws if two toasts are out at once and gives null for none. A count of
        // 2 shows nothing, 3 is good, 5 to 7 great and 8 perfect.
        Assert.Equal(expected, toasts.SingleOrDefault(toast => Pool.Borrowed(toast) > 0));

        play.StepUntil(play.Engine.IsBoardStable);
        Assert.Equal(0, toasts.Sum(Pool.Borrowed));
    }

    [Fact]
    public void Shakes_add_up_to_a_limit_and_leave_the_board_where_it_was()
    {
        using var play = Play.Start(new TestLevel("r") { SpareMove = true });
        var board = GameEngine.BOARD_CONTAINER!;
        var rest = board.LocalPosition;

        // Twenty shakes must swing farther than one but no more than 30. The order matters: the 60
        // frames measured here also let the shakes die down before the single one is measured.
        Assert.InRange(FarthestSwing(shakes: 20), 5, 30);
        Assert.InRange(FarthestSwing(shakes: 1), 1, 5);
        Assert.Equal(rest, board.LocalPosition);

        float FarthestSwing(int shakes)
        {
            for (var i = 0; i < shakes; i++)
                GameEffectManager.Instance.ShakeBoard();
            // Max steps the game one frame for each number in the range, so the board is measured
            // after each of 60 frames.
            return Enumerable.Range(0, 60).Max(_ =>
            {
                play.Step();
                return Vector3.Distance(rest, board.LocalPosition);
            });
        }
    }
}
