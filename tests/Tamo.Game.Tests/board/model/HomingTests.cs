/*
 * Checks which cell a plane picks as its target, given the goals and the state of the board. The
 * cells carry the priorities and the mark for a target already taken, so the tests compare cells
 * directly on a freshly opened board.
 */
namespace Tamo.Game.Tests;

public class HomingTests
{
    /// <summary>
    /// The last number is the expected column. Special blocks are passed over, as in the first
    /// case, and a goal's colour beats a plain obstacle. With a carpet goal the bare cell of g wins
    /// over the one already carpeted.
    /// </summary>
    [Theory]
    [InlineData("| r", "YA:1", 1)]
    [InlineData("r g y", "BA.C3:5", 1)]
    [InlineData("g I r", "BA.C3:5", 0)]
    [InlineData("r g:YA", "BA.C2:5", 1)]
    [InlineData("I r:LC G", "LC:1", 1)]
    [InlineData("K G L", "BK:1-BG:1", 1)]
    [InlineData("# F / G r", "BF:1-BG:1", 1)]
    [InlineData("G F:LC", "BF:1-BG:1", 1)]
    [InlineData("G F", "BF:1-BG:1", 0)]
    [InlineData("r:YB @ g", "YB:0", 2)]
    public void A_plane_goes_for_what_the_level_needs_most(string drawing, string goals, int col)
    {
        using var play = Play.Open(new TestLevel(drawing) { Goals = goals });

        Assert.Equal(play[col, 0], play.Board.GetHommingTarget(isJamed: true));
    }

    [Fact]
    public void Two_planes_never_share_a_target()
    {
        using var play = Play.Open("I");

        // The lone obstacle is the one possible target, so once it is marked nothing is left to
        // pick.
        play.Board.GetHommingTarget(isJamed: false)!.isTargetingByHomming = true;

        Assert.Null(play.Board.GetHommingTarget(isJamed: false));
    }

    [Fact]
    public void A_plane_goes_for_the_covered_part_of_a_bar_that_already_shows()
    {
        using var play = Play.Open(new TestLevel("y b:YA r:YA") { Goals = "MA:2", Mission = "C=0.8:2:1-2.8:1:1" });

        // The first bar covers columns 0 and 1 and already shows under y, so its covered half
        // beats the untouched bar of a single cell in column 2.
        Assert.Equal(play[1, 0], play.Board.GetHommingTarget(isJamed: false));
        Assert.Equal(
            (E_HommingPriority.HIDDENOBJECT, E_HommingPriority.HIDDENOBJECTSINGLESIZE),
            (play[1, 0].hommingPriority, play[2, 0].hommingPriority));
    }
}
