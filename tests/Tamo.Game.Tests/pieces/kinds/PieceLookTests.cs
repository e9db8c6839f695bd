/*
 * Checks the pictures that pieces show: pipe ends, the side a new bubble grows from, and a crate's
 * splinters. The last two are read in the middle of a move, so those tests start the move
 * themselves and step until the picture appears.
 */
namespace Tamo.Game.Tests;

public class PieceLookTests
{
    [Fact]
    public void Pipes_show_a_rim_only_where_their_run_ends()
    {
        using var play = KindPlay.Start("= / = / = / . / =", "BG");

        // Row 1 is empty, so rows 4 to 2 make one run, read from its top, and row 0 is a run of
        // its own.
        string?[] states = [.. new[] { 4, 3, 2, 0 }.Select(row => play[0, row].tile!._aniSkin?.CurrentState)];

        Assert.Equal(["PIPE_UP", "PIPE_JOINT", "PIPE_DOWN", "PIPE_1"], states);
    }

    // Sideways growth is named after the side that it comes from, upright growth after where it goes.
    [Theory]
    [InlineData("K .", 1, 0, "SANDMAKE_LEFT")]
    [InlineData(". K", 0, 0, "SANDMAKE_RIGHT")]
    [InlineData(". / K", 0, 1, "SANDMAKE_UP")]
    [InlineData("K / .", 0, 0, "SANDMAKE_DOWN")]
    public void A_new_bubble_grows_out_of_the_one_beside_it(string drawing, int col, int row, string growth)
    {
        using var play = KindPlay.Start(drawing, "BK");

        play.BeginSwap(3, 8, 2, 8).StepUntil(() => play[col, row].block is BubbleBlock);

        Assert.Equal(growth, play[col, row].block!._aniSkin?.CurrentState);
    }

    [Theory]
    [InlineData(4, "WOODBOX_CHAINPOP")]
    [InlineData(3, "WOODBOX_WOODPOP")]
    public void A_crate_shows_the_splinters_of_the_health_that_it_has_left(int health, string splinters)
    {
        using var play = KindPlay.Start($"I.L{health}", "BI");
        string[] both = ["WOODBOX_CHAINPOP", "WOODBOX_WOODPOP"];

        play.State.CurrentItem = E_ItemsType.SINGLEHAMMER;
        // The hit takes 4 to 3, or 3 to 2. Stepping stops at the first splinters borrowed, and
        // Single then fails if both kinds are out.
        play.Tap(0, 0).StepUntil(() => both.Any(template => Pool.Borrowed(template) > 0));

        Assert.Equal(splinters, both.Single(template => Pool.Borrowed(template) > 0));
    }
}
