using static E_EngineState;

namespace Tamo.Game.Tests;

public class DragTargetTests
{
    public static TheoryData<string, int, int, E_EngineState?, string> Drags => new()
    {
        // Into a gap that completes a line: a move.
        { "r r . r b y", 3, 2, POSTSWAP, ". . . . b y" },
        // Into a gap that completes nothing: the block goes and comes back, for free.
        { "r g . y b y", 3, 2, FAKESWAP, "r g . y b y" },
        // Onto a pipe, or out of a gap: nothing happens.
        { "r g = r r y", 3, 2, null, "r g = r r y" },
        { "r r . r b y", 2, 3, null, "r r . r b y" },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void Drag_to_an_empty_cell_is_judged_like_a_swap_but_a_pipe_takes_no_block(
        string drawing, int from, int to, E_EngineState? move, string after)
    {
        using var play = Play.Start(new TestLevel(drawing) { SpareMove = true });

        play.Swap(from, 0, to, 0).AssertBoard(after);

        Assert.Equal(move is POSTSWAP ? 19 : 20, play.State.CurrentMove);
        Assert.Equal(move, play.StatesSeen.Cast<E_EngineState?>().FirstOrDefault(state => state is POSTSWAP or FAKESWAP));
    }
}
