/*
 * Checks where blocks come to rest under gravity, through pipes and along diagonals. Drawings list
 * the top row first. Play.Start lets the board settle, so most cases just compare the drawing
 * before with the one after.
 */
namespace Tamo.Game.Tests;

public class FallingTests
{
    [Theory]
    [InlineData("r / = / = / .", ". / = / = / r")]
    [InlineData("r:TA.D1 .:TA.D1 . / # # .", ". . . / # # r")]
    [InlineData(".:TA.D2 / r:TA.D2", "r / .")]
    [InlineData("r I / y .", ". I / y r")]
    [InlineData("r g / y .", "r . / y g")]
    [InlineData("r .:TA.S1 / y .", "r . / y .")]
    [InlineData("r:LA g:LB b:LC / . . .", "r g . / . . b")]
    public void Blocks_follow_gravity_and_slide_only_into_cells_that_nothing_else_will_fill(string before, string after)
    {
        using var play = Play.Start(before);

        play.AssertBoard(after);
    }

    /// <summary>
    /// With equal room the block goes left. In the other two cases the right side leads further
    /// down, in the last one by way of a second diagonal.
    /// </summary>
    [Theory]
    [InlineData("# r # / . I .", "# . # / r I .")]
    [InlineData("# r # / . I . / # # .", "# . # / . I . / # # r")]
    [InlineData("# r # # / . I . # / # # # .", "# . # # / . I . # / # # # r")]
    public void Of_two_diagonals_a_block_takes_the_one_with_more_room_or_else_the_first(string before, string after)
    {
        using var play = Play.Start(before);

        play.AssertBoard(after);
    }

    [Fact]
    public void A_block_does_not_slide_to_and_fro_between_opposite_gravities()
    {
        // The block slides to the lower right, where gravity points up, and the cell it has just
        // left is then a diagonal target again; it has to stay put.
        using var play = Play.Start("r I:TA.D2 / I .:TA.D2");

        play.AssertBoard(". I / I r");
    }

    [Fact]
    public void A_gap_that_opens_under_a_hole_is_filled_from_the_side()
    {
        using var play = Play.Start(new TestLevel("r # / y b") { SpareMove = true });

        // The hole above the broken block lets nothing through, so r must come diagonally from the
        // next column.
        play.Hammer(E_ItemsType.SINGLEHAMMER, 1, 0);

        play.AssertBoard(". # / y r");
    }

    [Fact]
    public void A_block_leaves_the_pipes_whole_from_just_above_the_cell_beyond_them()
    {
        using var play = Play.Open("r / = / = / .");
        var (block, exit) = (play[0, 3].block!, play[0, 0]);

        // The block belongs to the exit cell before it is drawn there, and this stops at that
        // moment.
        play.StepUntil(() => block.boardcell == exit);

        Assert.Equal((exit.displayX, exit.displayY + 100, 1f), (block.x, block.y, block.Scale));
        play.Settle().AssertBoard(". / = / = / r");
        Assert.Equal(1, block.Scale);
    }
}
