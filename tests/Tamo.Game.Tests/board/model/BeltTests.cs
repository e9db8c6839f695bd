/*
 * Checks how belts carry blocks round, in a closed ring and along an open line. Belt text gives
 * column.row with rows counted from the top, while drawings and cell indexes count from the
 * bottom, so 0.8 is cell (0, 0). Where SpareMove is set, a swap in row 8 spends a move well away
 * from the drawn cells.
 */
namespace Tamo.Game.Tests;

public class BeltTests
{
    [Fact]
    public void A_belt_moves_once_for_a_spent_move_and_not_for_a_hammer_or_a_refused_swap()
    {
        const string Start = "r y g / # # p / # # b / # # # / . # #";
        // The gap starts as an I, so the hammer has something to break and the board then equals
        // Start.
        using var play = Play.Start(new TestLevel(Start.Replace('.', 'I')) { Systems = "B=0.4:RRDD", SpareMove = true });

        play.Hammer(E_ItemsType.SINGLEHAMMER, 0, 0).Swap(0, 4, 1, 4);
        play.AssertBoard(Start);

        play.Swap(3, 8, 2, 8);
        // Each block moves one cell along the path, and b comes from its end back to the start.
        play.AssertBoard("b r y / # # g / # # p / # # # / . # #");
    }

    [Fact]
    public void A_closed_belt_carries_every_kind_of_block_round_with_its_layer()
    {
        using var play = Play.Start(new TestLevel("r:LA I / b g") { Systems = "B=0.7:RDLU", SpareMove = true });

        play.Swap(3, 8, 2, 8);

        play.AssertBoard("b r / g I");
        // The layer is drawn as an object of its own and has to travel with its block.
        Assert.Equal(play[1, 1].displayX, play[1, 1].block!.layered!.x);
    }

    [Fact]
    public void An_open_belt_brings_its_last_block_back_in_from_outside_its_start()
    {
        using var play = Play.Start(new TestLevel("r g b y") { Systems = "B=0.8:RRR", SpareMove = true });
        var (last, start) = (play[3, 0].block!, play[0, 0]);

        play.Board.RunSystem();

        Assert.Same(last, start.block);
        // The block already belongs to the start cell but is drawn one cell width to its left,
        // from where it slides in.
        Assert.Equal((start.displayX - GameEngineConfig.BOARDCELL_WIDTH, start.displayY, 1f), (last.x, last.y, last.Scale));
        play.StepUntil(play.Engine.IsBoardStable);
        play.AssertBoard("y r g b");
    }

    [Fact]
    public void A_belt_cell_left_without_a_block_is_filled_from_above()
    {
        using var play = Play.Start(new TestLevel("y # # # / r g b .") { Systems = "B=0.8:RRR", SpareMove = true });

        play.Board.RunSystem();
        play.StepUntil(play.Engine.IsBoardStable);

        // The empty cell travels from the end of the belt to its start, where y can drop into it.
        play.AssertBoard(". # # # / y r g b");
    }
}
