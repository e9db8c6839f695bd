/*
 * Checks what happens when two special blocks are swapped: which cells are hit, what is left on
 * the board and how far the goals move. Boards are drawn as text, a HitMap created before the swap
 * collects the hits, and BeginSwap with StepUntil stops in the middle of the effect, while Swap
 * and Settle carry the move through. Many tests look at a state that exists only for a while, so
 * the stopping condition is part of what they check.
 */
using static Tamo.Game.Tests.BoardText;

namespace Tamo.Game.Tests;

public class CombinationTests
{
    [Fact]
    public void Two_line_blocks_fire_a_cross_and_leave_a_bonus_bomb()
    {
        using var play = StartOnStillBoard("|", "|");
        var hits = new HitMap(play.Board);

        // Stops once the skills are done but before the board settles, while the bonus bomb is
        // still there to be counted.
        play.BeginSwap(3, 4, 4, 4).StepUntil(GameSkillManager.Instance.IsStable);

        // Row 4 and column 4 of a 9 by 9 board: 9 + 9 - 1 = 17 cells, centred on the cell the swap
        // ends on.
        Assert.Equal(play.Board.Cells.Select(cell => cell.Position).Where(at => at.X == 4 || at.Y == 4), hits.Cells);
        Assert.Single(play.Board.GetBlocksByType(E_Blocktype.BONUSBOMB));
        Assert.Empty(play.Settle().Board.GetSpecialBlocks());
    }

    [Fact]
    public void Two_bombs_clear_the_square_and_three_cells_beyond_each_side()
    {
        using var play = Play.Start(Full((3, 4, "*"), (4, 4, "*")));
        var hits = new HitMap(play.Board);

        // The hits are read as soon as the bonus bomb appears, so the map shows the first blast;
        // Settle then lets the bonus bomb go off and disappear.
        play.BeginSwap(3, 4, 4, 4).StepUntil(() => play[4, 4].block is BonusBombBlock);

        hits.AssertAround(4, 4, """
            . . x x x . .
            . x x x x x .
            x x x x x x x
            x x x x x x x
            x x x x x x x
            . x x x x x .
            . . x x x . .
            """);
        Assert.Empty(play.Settle().Board.GetBlocksByType(E_Blocktype.BONUSBOMB));
    }

    [Fact]
    public void Two_bombs_at_the_left_edge_skip_the_blasts_that_would_lie_off_the_board()
    {
        using var play = Play.Start(Full((0, 4, "*"), (1, 4, "*")));
        var hits = new HitMap(play.Board);

        play.BeginSwap(1, 4, 0, 4).StepUntil(() => play[0, 4].block is BonusBombBlock);

        // The map spans columns -2 to 4. The two leftmost can't be hit, and the blasts aimed there
        // must be dropped without moving any onto the board.
        hits.AssertAround(1, 4, """
            . . x x . . .
            . . x x x . .
            . . x x x x .
            . . x x x x .
            . . x x x x .
            . . x x x . .
            . . x x . . .
            """);
    }

    [Fact]
    public void Bomb_and_line_block_fire_a_cross_three_cells_wide()
    {
        using var play = StartOnStillBoard("-", "*");
        var hits = new HitMap(play.Board);

        play.Swap(3, 4, 4, 4);

        // Rows and columns 3 to 5 hold 27 + 27 - 9 = 45 cells, centred on the cell the swap ends
        // on.
        var cross = play.Board.Cells.Select(cell => cell.Position).Where(at => at.X is >= 3 and <= 5 || at.Y is >= 3 and <= 5);
        Assert.Equal(cross, hits.Cells);
    }

    [Theory]
    [InlineData("r g r / * - y / F r b", 9 - 3, 5)]
    [InlineData("r g r:LC / * - y / F r b", 9 - 3, 5 - 1)]
    public void Blocks_pulled_in_by_a_bomb_and_line_block_count_once_and_a_bring_down_stays(
        string drawing, int redLeft, int iceLeft)
    {
        using var play = Play.Start(new TestLevel(drawing) { Goals = "BA.C1:9-LC:5", SpareMove = true });

        // On a 3 by 3 board the wide cross covers every cell, and F alone may survive. The three
        // reds count once each, 9 - 3 = 6, and the iced one still counts as a red besides taking
        // one off the ice goal.
        play.Swap(0, 1, 1, 1).AssertBoard(". . . / . . . / F . .");

        Assert.Equal([redLeft, iceLeft], play.State.collectTargets.Select(goal => goal.currentRealCount));
    }

    [Fact]
    public void Two_planes_freeze_the_board_and_send_three_planes_to_three_targets()
    {
        using var play = Play.Start(
            new TestLevel(Full((3, 4, ">"), (4, 4, ">"), (0, 0, "J"), (8, 0, "J"), (8, 8, "J"))) { Goals = "BJ:4" });
        // Remembered to show that nothing falls during the freeze: when it ends, the cell below
        // has been empty for some time, yet this block is still in its place.
        var above = play[4, 6].block;

        play.BeginSwap(3, 4, 4, 4).StepUntil(() => play[4, 5].block is null);
        play.StepUntil(() => !play.State.IsBoardFreeze);
        Assert.Equal(play[4, 6].DisplayPosition, above?.Position);

        play.Settle();
        // Three J blocks stand far apart, so 4 - 3 = 1 is reached only if the planes choose
        // different targets.
        Assert.Equal(1, play.State.collectTargets[0].currentRealCount);
    }

    [Theory]
    [InlineData("-", "I I I I I / . . . . . / I I I I I")]
    [InlineData("|", "I I . I I / I I . I I / I I . I I")]
    [InlineData("*", ". . . . . / . . . . . / . . . . .")]
    public void Plane_carries_the_other_blast_to_its_target_and_sends_one_more_plane(string carried, string expected)
    {
        // The one G, at column 2 and row 1, is what the plane flies to. The carried blast opens
        // there, so a line clears that row or column and a bomb clears the 5 by 3 block around it.
        using var play = Play.Start(new TestLevel($"""
            I I I I I # # # #
            I I G I I # # # #
            I I I I I # {carried} > #
            """) { Goals = "BG:2-BA.C6:9", SpareMove = true });

        play.Swap(6, 0, 7, 0).AssertBoard(expected);

        Assert.Equal(9 - 1, play.State.collectTargets[1].currentRealCount);
    }

    [Theory]
    [InlineData("@", "|", "| - | - |")]
    [InlineData("-", "@", "- | - | -")]
    [InlineData("@", "*", "* * * * *")]
    [InlineData(">", "@", "> > > > >")]
    public void Rainbow_copies_its_partner_onto_the_commonest_colour_and_sets_the_copies_off(
        string moved, string other, string copies)
    {
        // Red is the commonest colour with five blocks, against two g and two y. The reds stand in
        // the even columns of row 1, which is where the copies are read.
        using var play = Play.Start(new TestLevel($"r g r y r g r y r / {moved} {other}") { Goals = "BA.C1:9" });

        play.BeginSwap(0, 0, 1, 0).StepUntil(() => play[8, 1].block is SpecialBlockBase);
        // Copies of a line block alternate in direction, beginning with the partner's own; bombs
        // and planes are repeated unchanged.
        Assert.Equal(copies, string.Join(' ', Parse(Read(play.Board, 9, 2))[1].Where((_, col) => col % 2 == 0)));

        Assert.Empty(play.Settle().Board.GetSpecialBlocks());
        Assert.Equal(9 - 5, play.State.collectTargets[0].currentRealCount);
    }

    [Fact]
    public void Two_rainbows_hit_every_cell_once()
    {
        using var play = Play.Start(Full((3, 4, "@"), (4, 4, "@"), (0, 0, "J.L2"), (8, 8, ".:YA")));

        play.Swap(3, 4, 4, 4);

        // The block drawn as J.L2 is the one survivor. Health 1 means a single hit, since a second
        // would have removed it.
        Assert.Equal(1, Assert.Single(play.Board.Blocks).health);
        Assert.Null(play[8, 8].tile!.layered);
    }

    [Theory]
    [InlineData(">", "*")]
    [InlineData("*", "-")]
    [InlineData("@", "|")]
    [InlineData("@", "@")]
    [InlineData("@", "r")]
    public void Leaving_in_the_middle_of_a_pair_counts_nothing_and_leaves_nothing_running(string moved, string other)
    {
        using var play = Play.Start(new TestLevel(Full((3, 4, moved), (4, 4, other))) { Goals = "BH:5-BE:5" });
        // A rainbow with a plain block is stopped after 30 frames and the other pairs after 2, so
        // that the board is cleared while the effect is still under way.
        play.BeginSwap(3, 4, 4, 4).Step(other == "r" ? 30 : 2);

        play.Engine.Clear();
        // The extra frames give anything still running after Clear the chance to touch the goals
        // or borrow from the pool.
        play.Step(100);

        Assert.False(play.State.IsBoardFreeze);
        Assert.All(play.State.collectTargets, goal => Assert.Equal(5, goal.currentRealCount));
        Pool.AssertAllReturned();
    }

    /// <summary>The pair among wood, which neither falls nor minds a blast beside it.</summary>
    private static Play StartOnStillBoard(string moved, string other) => Play.Start(Draw(9, 9, (col, row) => (col, row) switch
    {
        (3, 4) => moved,
        (4, 4) => other,
        _ => "I",
    }));
}
