/*
 * Checks that a shuffle rearranges the movable blocks into a board with a possible move and no
 * ready match, or else reports failure and leaves everything in place. One test lets a started
 * game shuffle by itself; the others call ShuffleUtil on an opened board. CheckSuffleNessesary,
 * which tells whether a move is left, is used to judge the results and is also tested by itself.
 */
namespace Tamo.Game.Tests;

public class ShuffleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_shuffle_keeps_the_blocks_and_leaves_a_move_but_no_match(int seed)
    {
        using var play = Play.Start(BoardText.Full((4, 4, "I"), (0, 0, "r:LC")), new HeadlessOptions { Seed = seed });
        // The blocks are noted before the shuffle runs, to show that it moves the same ones about
        // and makes no new ones.
        var blocks = play.Board.Blocks.ToHashSet();
        var colors = ColorCounts(play.Board);
        var (wood, iced) = (play[4, 4].block, play[0, 0].block);
        Assert.Equal(E_EngineState.SHOWINGSHUFFLESLIDE, play.EngineState);

        play.Game.RunUntilTurn();

        Assert.True(blocks.SetEquals(play.Board.Blocks));
        Assert.Equal(colors, ColorCounts(play.Board));
        // The wood and the iced block must keep their cells.
        Assert.Equal((wood, iced), (play[4, 4].block, play[0, 0].block));
        Assert.All(play.Board.Cells, cell => Assert.Equal(cell.DisplayPosition, cell.block!.Position));
        Assert.DoesNotContain(play.Board.Cells, BoardUtil.HasMatch);
        Assert.False(ShuffleUtil.CheckSuffleNessesary(play.Board));
    }

    [Fact]
    public void Without_room_for_a_line_of_its_own_a_shuffle_uses_the_blocks_that_stay()
    {
        using var play = Play.Open("y / # / r . . . / # / y y r:LA r:LA");

        Assert.True(ShuffleUtil.Shuffle(play.Board));

        // Only the bottom row is compared. Swapping its first two blocks gives "y r r r", a line
        // completed by the two layered r, which can match though they cannot be moved.
        play.AssertBoard("r y r r");
    }

    [Fact]
    public void A_board_that_is_more_than_half_one_colour_is_still_shuffled()
    {
        // Five of nine columns are r, which makes 45 of 81 blocks.
        using var play = Play.Open(BoardText.Draw(9, 9, (col, row) => col < 5 ? "r" : $"{"ygpb"[row % 4]}"));

        Assert.True(ShuffleUtil.Shuffle(play.Board));

        play.StepUntil(() => play.Board.Blocks.All(block => block.IsStableState()));
        Assert.DoesNotContain(play.Board.Cells, BoardUtil.HasMatch);
        Assert.False(ShuffleUtil.CheckSuffleNessesary(play.Board));
    }

    [Theory]
    [InlineData("r r I r r")]
    [InlineData("r r y y")]
    [InlineData("r = r # y / # r # # #")]
    public void A_shuffle_that_cannot_leave_a_move_changes_nothing(string drawing) => AssertShuffleFails(drawing);

    [Fact]
    public void A_board_with_too_much_of_one_colour_is_given_up() =>
        AssertShuffleFails(BoardText.Draw(9, 9, (col, row) => col == row ? $"{"ygb"[col % 3]}" : "r"));

    /// <summary>
    /// Sorted, because CountBy yields colours in the order they are met, which a shuffle changes.
    /// </summary>
    private static List<(int Color, int Count)> ColorCounts(Board board) =>
        [.. board.Blocks.CountBy(block => block.color).Select(pair => (pair.Key, pair.Value)).Order()];

    private static void AssertShuffleFails(string drawing)
    {
        using var play = Play.Open(drawing);
        // ToList takes the snapshot now; a lazy query would read the board after the attempt. Each
        // block's link back to its cell is kept too, so a half-undone shuffle would show.
        var before = play.Board.Cells.Select(cell => (cell.block, cell.block?.boardcell)).ToList();

        Assert.False(ShuffleUtil.Shuffle(play.Board));

        Assert.Equal(before, play.Board.Cells.Select(cell => (cell.block, cell.block?.boardcell)));
    }

    [Theory]
    [InlineData("r @ g b", false)]
    [InlineData("| * g b", false)]
    [InlineData("r r . r", false)]
    [InlineData("r g b r", true)]
    [InlineData("r g * b", true)]
    [InlineData("@ I r:LC", true)]
    public void A_board_needs_a_shuffle_when_no_swap_matches_or_combines(string drawing, bool isNeeded)
    {
        using var play = Play.Open(drawing);

        // True means that no move is left. In "r r . r" the last r can move into the gap, so no
        // shuffle is needed.
        Assert.Equal(isNeeded, ShuffleUtil.CheckSuffleNessesary(play.Board));
    }
}
