/*
 * Checks the board's geometry and contents right after a level is opened: its centring, the pieces
 * its cells accept, the cell under a point, the fence and the choice of the most plentiful colour.
 * Most tests use Play.Open, so the drawn board is examined before the opening has been played out.
 */
namespace Tamo.Game.Tests;

public class BoardTests
{
    /// <summary>
    /// The grid is 9 by 9 with cells 76 wide. Three columns leave six free, and half of those is 3
    /// * 76 = 228; a single row gives 4 * 76 = 304. Eight columns starting at column 1 lie half a
    /// cell too far right, hence -38.
    /// </summary>
    [Theory]
    [InlineData("r g b", 228, 304)]
    [InlineData("# # r g b y p", 0, 304)]
    [InlineData("r g b y p o", 114, 304)]
    [InlineData("# r g b y p o r g", -38, 304)]
    [InlineData("r / g / b / y / p / o / r / g / b", 304, 0)]
    public void The_used_cells_are_centred_on_the_screen(string drawing, float x, float y)
    {
        using var play = Play.Open(drawing);

        Assert.Equal((x, y), (GameEngineConfig.BOARD_POSITION_OFFSET_X, GameEngineConfig.BOARD_POSITION_OFFSET_Y));
        Assert.Equal(new Vector3(x, y + GameEngineConfig.GAMEBOARD_POSITION_OFFSET_Y, 0), GameEngine.BOARD_CONTAINER!.LocalPosition);
    }

    /// <summary>
    /// A pipe takes neither the block nor the floor layer, and an LC without a block is dropped.
    /// </summary>
    [Theory]
    [InlineData("=:BA.C2:YA:LC")]
    [InlineData(".:LC")]
    public void Pieces_stand_only_on_plain_floor_and_a_block_layer_only_on_a_block(string cell)
    {
        using var play = Play.Open(cell);

        Assert.Equal((null, null), (play[0, 0].block, play[0, 0].tile!.layered));
    }

    [Fact]
    public void A_point_of_the_board_finds_the_cell_under_it_used_or_not()
    {
        using var play = Play.Open("r");

        // The grid spans -342 up to but not including 342. The middle cell spans -38 to 38, so 38
        // itself already belongs to the next row.
        Assert.Equal((0, 0), Position(play.Board.getBoardCellByPixel(-342, -342)));
        Assert.Equal((4, 4), Position(play.Board.getBoardCellByPixel(0, 37.9f)));
        Assert.Equal((4, 5), Position(play.Board.getBoardCellByPixel(0, 38)));
        Assert.Equal((8, 8), Position(play.Board.getBoardCellByPixel(341.9f, 341.9f)));
        Assert.Null(play.Board.getBoardCellByPixel(342, 0));
        Assert.Null(play.Board.getBoardCellByPixel(0, -342.1f));

        static (int, int)? Position(BoardCell? cell) => cell is null ? null : (cell.Col, cell.Row);
    }

    // An L of three cells has no inner corner drawn; a pipe counts as the edge of the board and has no fence of its own.
    [Theory]
    [InlineData("r g / b #", 8, 5)]
    [InlineData("r = g", 8, 8)]
    [InlineData("r g / b y", 8, 4)]
    public void A_fence_runs_round_the_cells_that_blocks_stand_on(string drawing, int sides, int corners)
    {
        using var play = Play.Open(drawing);

        // Nodes without an animator yield null here, which OfType drops.
        var fence = GameEngine.BOARD_CONTAINER!.SelfAndDescendants()
            .Where(node => node.Name == "OUTLINE")
            .Select(node => node.Get<Animator>()?.CurrentState)
            .OfType<string>()
            .ToList();
        // Two lone cells on either side of a pipe have four sides and four corners each, while the
        // square of four shares one fence of 8 sides and 4 corners.
        Assert.Equal((sides, corners), (fence.Count(state => state == "SIDE"), fence.Count(state => state == "OUTCORNER")));
    }

    /// <summary>
    /// Three r against three b goes to b, colour 5, met later. A block under LC is not counted
    /// while one under LB is, and without a plain block the list is empty.
    /// </summary>
    [Theory]
    [InlineData("r r r b b b", 5, 3)]
    [InlineData("b r r b r", 1, 3)]
    [InlineData("r:LC b:LB I", 5, 1)]
    [InlineData("I G @", 0, 0)]
    public void The_most_plentiful_colour_wins_and_the_one_met_later_wins_a_tie(string drawing, int color, int count)
    {
        using var play = Play.Open(drawing);

        var blocks = play.Board.GetNumerousColoredNormalBlocks();

        Assert.Equal(count, blocks.Count);
        Assert.All(blocks, block => Assert.Equal((color, true), (block.color, block is NormalBlock)));
    }
}
