/*
 * Swaps two bombs in columns 0 and 1 and checks the cells hit. The map is centred on column 1 and
 * spans columns -2 to 4, so its two leftmost columns lie off the board.
 */
using static Tamo.Game.Tests.BoardText;

namespace Tamo.Game.Tests;

public class BoardEdgeTests
{
    [Fact]
    public void Two_bombs_at_the_left_edge_skip_the_blasts_that_would_lie_off_the_board()
    {
        using var play = Play.Start(Full((0, 4, "*"), (1, 4, "*")));
        var hits = new HitMap(play.Board);

        play.BeginSwap(1, 4, 0, 4).StepUntil(() => play[0, 4].block is BonusBombBlock);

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
}
