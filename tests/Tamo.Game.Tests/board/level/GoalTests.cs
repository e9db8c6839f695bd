/*
 * Checks how cleared blocks, bubbles, carpets and a selected power-up are counted. A goal and a
 * power-up slot each keep a real count, which changes at once, and a second one for display.
 */
namespace Tamo.Game.Tests;

public class GoalTests
{
    [Fact]
    public void Block_counts_for_every_goal_it_matches_and_shows_when_it_lands()
    {
        using var play = Play.Start(new TestLevel("r r g r") { Goals = "BA:10-BA.C1:5-BA.C3:5" });
        var goals = play.State.collectTargets;

        play.BeginSwap(3, 0, 2, 0).StepUntil(() => goals[0].currentRealCount < 10);
        // Three reds count for BA and for BA.C1 but not for BA.C3, while the displayed counts
        // stand still until the blocks land.
        Assert.Equal([(7, 10), (2, 5), (5, 5)], goals.Select(goal => (goal.currentRealCount, goal.currentcount)));

        play.StepUntil(() => goals[0].currentcount == 7 && goals[1].currentcount == 2);
    }

    [Fact]
    public void Bubble_and_carpet_goals_follow_the_board_whatever_their_tokens_say()
    {
        using var play = Play.Start(new TestLevel("r:YB r g r b K # =") { Goals = "BK:9-YB:0" });
        var goals = play.State.collectTargets;
        // One bubble stands on the board, and five of the six plain floor cells lack a carpet; #
        // and = are not counted.
        Assert.Equal([1, 5], goals.Select(goal => goal.currentcount));

        play.Swap(3, 0, 2, 0);

        // The match starts on the carpet and spreads it to columns 1 and 2, leaving three bare
        // cells, while the untouched bubble grows to two.
        Assert.Equal([2, 3], goals.Select(goal => goal.currentcount));
        Assert.Equal(60 + 2 * 200, play.State.CurrentScore);
    }

    [Fact]
    public void Selected_power_up_fills_with_its_colour_and_empties_when_applied()
    {
        using var play = Play.Start(new TestLevel("r r g r") { SpareMove = true });
        var slot = play.State.PowerupSlotData = new PowerUpSlotData { targetcount = 2 };
        var applied = 0;
        slot.APPLY_POWERUP += () => applied++;
        // Applying an empty slot must do nothing, which the zero below confirms.
        slot.ApplyPowerUp();

        play.Swap(3, 0, 2, 0);
        // Three reds overshoot the target of 2: the real count keeps the surplus and the displayed
        // one stops at the target.
        Assert.Equal((3, 2, 0), (slot.currentRealCount, slot.currenttargetcount, applied));

        play.Engine.SetStateApplyPowerup();
        play.Settle();
        Assert.Equal((0, 0, 1), (slot.currentRealCount, slot.currenttargetcount, applied));
    }
}
