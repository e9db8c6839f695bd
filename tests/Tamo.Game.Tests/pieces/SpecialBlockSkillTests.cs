/*
 * Sets off line blocks, bombs, planes and rainbows on drawn boards and checks which cells they hit
 * and what they score. On full boards a HitMap, made before the first tap, tells the hits apart
 * from blocks that are still standing. Where only the outcome matters, a small TestLevel is played
 * and its final drawing compared. Two taps on a special block set it off.
 */
using static Tamo.Game.Tests.BoardText;

namespace Tamo.Game.Tests;

public class SpecialBlockSkillTests
{
    [Theory]
    [InlineData("-", 9, 1)]
    [InlineData("|", 1, 9)]
    public void Line_block_clears_its_line_for_280(string line, int columns, int rows)
    {
        using var play = Play.Start(Full((4, 4, line)));
        var hits = new HitMap(play.Board);

        play.Tap(4, 4).Tap(4, 4).StepUntil(GameSkillManager.Instance.IsStable);

        Assert.Equal(280, play.State.CurrentScore);
        Assert.Equal(9, hits.Cells.Count);
        // Nine hits over nine columns and one row can only be a whole row, and the other way round
        // for a column.
        Assert.Equal((columns, rows), (hits.Cells.DistinctBy(at => at.X).Count(), hits.Cells.DistinctBy(at => at.Y).Count()));
    }

    [Fact]
    public void Bomb_pops_eight_cells_then_twelve_for_520()
    {
        using var play = Play.Start(Full((4, 4, "*")));
        var hits = new HitMap(play.Board);

        // The bomb counts as a hit itself, hence the 1 that is added to each ring.
        play.Tap(4, 4).Tap(4, 4).StepUntil(() => hits.Cells.Count > 1);
        Assert.Equal(1 + 8, hits.Cells.Count);
        play.StepUntil(() => hits.Cells.Count > 1 + 8);

        Assert.Equal(520, play.State.CurrentScore);
        // The drawing holds 3 + 5 + 5 + 5 + 3 = 21 cells: the bomb, the ring of 8 and the outer
        // 12.
        hits.AssertAround(4, 4, """
            . x x x .
            x x x x x
            x x x x x
            x x x x x
            . x x x .
            """);
    }

    [Fact]
    public void Shield_shelters_the_cells_behind_it_from_a_bomb()
    {
        using var play = Play.Start(Full((4, 4, "*"), (5, 4, "J"), (3, 5, "J")));
        var hits = new HitMap(play.Board);

        play.Tap(4, 4).Tap(4, 4).StepUntil(() => hits.Cells.Count > 1 + 8);

        // The shields are hit themselves but cover what lies behind: (5, 4) spares (6, 4), and (3,
        // 5) spares (2, 5) and (3, 6).
        hits.AssertAround(4, 4, """
            . . x x .
            . x x x x
            x x x x .
            x x x x x
            . x x x .
            """);
    }

    [Theory]
    [InlineData("- r J g", ". . . g")]
    [InlineData("- r J:LC g", ". . J .")]
    [InlineData("- # = g", ". # = .")]
    [InlineData("- F r *", ". F . .")]
    public void Line_blast_is_stopped_by_a_bare_shield_only(string row, string expected)
    {
        using var play = Play.Start(new TestLevel(row) { SpareMove = true });

        // A bare J pops but saves the g behind it. Under a layer it loses only that layer, and the
        // blast goes on to take the g.
        play.DoubleTap(0, 0).AssertBoard(expected);
    }

    [Fact]
    public void Line_blast_spreads_carpet_up_to_wood_and_again_from_the_next_carpet()
    {
        using var play = Play.Start(new TestLevel("-:YB r I.L2 g y:YB b") { SpareMove = true });

        play.DoubleTap(0, 0);

        // The carpet runs from column 0 to 1, stops at the wood in 2 and misses 3; the carpet in 4
        // starts it again for 5.
        Assert.Equal([0, 1, 4, 5], Enumerable.Range(0, 6).Where(col => play[col, 0].tile!.IsCarpeted()));
    }

    [Fact]
    public void Plane_hits_its_neighbours_and_flies_to_the_goal()
    {
        using var play = Play.Start(new TestLevel("r > g y b p I J") { Goals = "BJ:2", SpareMove = true });

        // The r and g beside the plane go first, then the J at the far end; the blocks it flies
        // over stay.
        play.DoubleTap(1, 0).AssertBoard(". . . y b p I .");
    }

    [Fact]
    public void Plane_with_nothing_to_aim_at_ends_the_turn_all_the_same()
    {
        using var play = Play.Start("r > g");

        play.DoubleTap(1, 0).AssertBoard(". . .");
    }

    [Fact]
    public void Rainbow_holds_ten_blocks_with_ten_lasers_and_pops_them_together_for_200()
    {
        (int, int, string)[] oranges = [.. Enumerable.Range(0, 9).Select(i => (i % 3 * 4, i / 3 * 3, "o")), (6, 8, "o")];
        using var play = Play.Start(Full([.. oranges, (5, 8, "@")]));
        // Collected before the swap, because popped blocks could no longer be looked up by colour.
        var targets = play.Board.GetBlocksByColor(6);

        // Ten lasers match nine blocks at columns 0, 4, 8 and rows 0, 3, 6, plus the one at (6, 8)
        // that is swapped.
        play.BeginSwap(5, 8, 6, 8).StepUntil(() => Pool.Borrowed("WILDTARGETLASER") == 10);
        Assert.All(targets, block => Assert.Equal(E_BlockState.HOLDINGBYSKILL, block._enumGeneralState));
        play.StepUntil(() => targets.Any(block => block.health == 0));

        // Checked in the very step in which the first one reaches zero, so a staggered pop would
        // fail.
        Assert.All(targets, block => Assert.Equal(0, block.health));
        Assert.Equal(200, play.State.CurrentScore);
    }

    [Fact]
    public void Rainbow_hit_by_a_blast_takes_the_colour_of_the_goal_and_counts_once()
    {
        using var play = Play.Start(new TestLevel("""
            g # r # r
            I # I # I
            - @ # # #
            """) { Goals = "BA.C3:5-BH:5", SpareMove = true });

        play.DoubleTap(0, 0);

        // Both goals ask for 5, so 4 left in each means that one piece was counted for each; both
        // r blocks are still there.
        Assert.Equal([4, 4], play.State.collectTargets.Select(goal => goal.currentRealCount));
        Assert.Equal(2, play.Board.GetBlocksByColor(1).Count);
    }

    [Fact]
    public void Rainbow_spares_blocks_in_slime_and_breaks_the_ice_of_others()
    {
        using var play = Play.Start(new TestLevel("@ r # r:LB # r:LC") { SpareMove = true });

        play.Swap(0, 0, 1, 0).AssertBoard(". . # r # r");

        // Neither layered block pops: the one in slime keeps its layer, the one in ice loses it.
        Assert.Equal((true, false), (play[3, 0].block!.IsLayered(), play[5, 0].block!.IsLayered()));
    }
}
