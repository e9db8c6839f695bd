/*
 * Covers matching from the swap to the reward: which swaps are legal, how shapes are found, what
 * they score and which special block they leave. Some tests play a swap through the running game;
 * others call BoardUtil.FindMatch and MatchUtil.HandleMatch directly on an opened board, where the
 * result can be read without a step. The last ones cover the search for starting colours and
 * special blocks made beside ice or over a gap.
 */
using static E_Blocktype;

namespace Tamo.Game.Tests;

public class MatchTests
{
    // In each drawing the block at (2, 1) is swapped down to (2, 0).
    [Theory]
    [InlineData("# # r / r r g", NORMAL, 60)]
    [InlineData("# # r # / r r g r", VERTICAL, 120)]
    [InlineData("# # r # # / r r g r r", RAINBOW, 200)]
    [InlineData("# # g / # # g / # # r / r r g", NORMAL, 120)]
    [InlineData("# # r # / r:LC r:LC g r:LC", VERTICAL, 120 + 3 * 20)]
    public void A_swap_scores_its_lines_and_leaves_their_reward(string drawing, E_Blocktype reward, int score)
    {
        using var play = Play.Start(drawing).BeginSwap(2, 1, 2, 0);

        // Stops at the first score, before falling blocks can add to it. Three blocks give 3 * 20
        // = 60, four 4 * 30 = 120 and five 5 * 40 = 200. Where r and g line up at once it is 60 +
        // 60, and each broken ice layer adds 20.
        play.StepUntil(() => play.State.CurrentScore > 0);

        Assert.Equal((reward, score), (play[2, 0].block!.type, play.State.CurrentScore));
    }

    // Each drawing is searched from its bottom left cell, before the level opens.
    [Theory]
    [InlineData("r / r / r / r", HORIZONTAL, 0, 0, 120)]
    [InlineData("# # r / # # r / r r r", BOMB, 2, 0, 150)]
    [InlineData("# r # # / # r # # / r r r r", BOMB, 1, 0, 180)]
    [InlineData("r # # # # / r # # # # / r r r r r", RAINBOW, 0, 0, 280)]
    [InlineData("r r / r r", BOOMERANG, 0, 0, 120)]
    [InlineData("r r # / r r r", BOOMERANG, 0, 0, 150)]
    [InlineData("r r # # / r r r r", VERTICAL, 0, 0, 120)]
    [InlineData("r:LC.L2 r r r", VERTICAL, 1, 0, 120)]
    [InlineData("r:LC.L2 r:LC.L2 r:LC.L2 r:LC.L2", NORMAL, 0, 0, 80)]
    public void A_shape_decides_the_reward_and_its_cell(string drawing, E_Blocktype reward, int col, int row, int score)
    {
        using var play = Play.Open(drawing);

        // The reward needs a cell without a layer: with ice on the first of four r it goes to
        // column 1, and with ice on all four none is made.
        MatchUtil.HandleMatch(BoardUtil.FindMatch(play.Board, play[0, 0]), isuserswap: true);

        Assert.Equal((reward, score), (play[col, row].block!.type, play.State.CurrentScore));
    }

    [Fact]
    public void A_cell_that_two_squares_share_scores_twice()
    {
        using var play = Play.Open("r r r / r r r");

        MatchUtil.HandleMatch(BoardUtil.FindMatch(play.Board, play[1, 0]), isuserswap: true);

        // The squares overlap in the middle column, so its two cells count twice: 4 + 4 = 8 cells
        // at 30 each.
        Assert.Equal(8 * 30, play.State.CurrentScore);
    }

    [Fact]
    public void Cascades_multiply_the_score_up_to_four_times()
    {
        // Each digit is the colour of one preset block, and each group of three refills the column
        // once. The first five groups match at once; "151" cannot, which ends the cascade.
        var colors = "222" + "333" + "444" + "555" + "222" + "151";
        using var play = Play.Start(new TestLevel("r:TA.S1 # / r # / g r")
        {
            Presets = "0:" + string.Join('-', colors.Select(color => $"BA.C{color}")),
        });

        play.Swap(1, 0, 0, 0);

        // Six matches of 60 each: the swapped one, then the five groups. The factor reaches 4 at
        // "555" and stays there for the last "222".
        Assert.Equal(60 * (1 + 1 + 2 + 3 + 4 + 4), play.State.CurrentScore);
        play.AssertBoard("r # / b # / r g");
    }

    [Fact]
    public void A_match_that_touches_carpet_spreads_it_except_onto_grass()
    {
        using var play = Play.Start(new TestLevel("r:YB r:YA.L2 g r") { Goals = "YB:0" });

        play.Swap(3, 0, 2, 0);

        // The swap makes "r r r g". Column 0 had its carpet already, column 1 keeps its grass,
        // column 2 gets new carpet and column 3 is outside the match.
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(col => play[col, 0].tile!.IsCarpeted()));
        Assert.Equal(2, play.State.collectTargets[0].currentRealCount);
    }

    [Theory]
    [InlineData("r r . r", true)]
    [InlineData("r g y |", true)]
    [InlineData("r g y @", true)]
    [InlineData("r g J @", false)]
    [InlineData("r g y r", false)]
    [InlineData("r r g:LC r", false)]
    [InlineData("r:LB r g r", false)]
    [InlineData("r r I |", false)]
    public void A_swap_is_legal_when_it_matches_or_fires_something(string drawing, bool isLegal)
    {
        using var play = Play.Open(drawing);
        // The check must leave the board as it found it, so the text is read before and compared
        // after.
        var before = BoardText.Read(play.Board, 4, 1);

        Assert.Equal(isLegal, BoardUtil.CheckSwapPossible(play.Board, play[3, 0], play[2, 0]));
        play.AssertBoard(before);
    }

    [Fact]
    public void Open_colours_start_without_a_match_and_fixed_ones_are_kept()
    {
        // Fixes six o in row 4, in pairs with an open cell after each. An o in such a cell would
        // make a line.
        var drawing = BoardText.Draw(9, 9, (col, row) => row == 4 && col % 3 < 2 ? "o" : "?");

        using var play = Play.Open(new TestLevel(drawing) { Drops = "10,10,10,10,0,0" });

        Assert.DoesNotContain(play.Board.Cells, BoardUtil.HasMatch);
        // The last two drop weights are 0, so colour 6 appears only in the six fixed cells and
        // colour 5 nowhere.
        Assert.Equal(6, play.Board.GetBlocksByColor(6).Count);
        Assert.Empty(play.Board.GetBlocksByColor(5));
    }

    [Fact]
    public void A_hopeless_search_for_starting_colours_gives_up_and_changes_nothing()
    {
        // Only the last cell is hopeless, so an unbounded search would first try every colouring of the others.
        var drawing = BoardText.Draw(9, 9, (col, row) => (col, row) switch
        {
            (6 or 7, 8) => "r",
            (8, 6 or 7) => "y",
            (8, 8) => "?",
            _ => (col + row) % 2 == 0 ? "?" : "b",
        });
        using var play = Play.Open(drawing);
        var before = BoardText.Read(play.Board, 9, 9);

        // Only colours 1 and 2 may be used, and the open corner has two r to its left and two y
        // below, so either one completes a line.
        Assert.False(BoardUtil.BreakPreMatch(play.Board, [1, 2]));
        play.AssertBoard(before);
    }

    [Fact]
    public void A_special_block_is_made_beside_a_layered_crossing_whose_layer_the_match_breaks()
    {
        using var play = Play.Open("r # # / r y # / r:LC r r");

        MatchUtil.HandleMatch(BoardUtil.FindMatch(play.Board, play[0, 2]), isuserswap: false);
        play.StepUntil(play.Engine.IsBoardStable);

        // The r at the iced crossing stays and loses only its layer, so the bomb is made one cell
        // above it. The y then drops into the gap in the bottom row.
        play.AssertBoard(". # # / * . # / r y .");
        Assert.False(play[0, 0].block!.IsLayered());
        // All five cells of the shape score 30, the crossing included, and its layer adds 20.
        Assert.Equal(5 * 30 + 20, play.State.CurrentScore);
    }

    [Fact]
    public void A_special_block_made_over_a_gap_falls_into_it_after_its_invincible_moment()
    {
        using var play = Play.Start(new TestLevel("p r g / r g r / b r y / y r b") { SpareMove = true });

        play.Swap(1, 3, 1, 2);

        // The bomb is made at (1, 2), where the row and the column of r cross, and falls two cells
        // to the bottom. The swapped g lands on top of it.
        play.AssertBoard(". . . / p . g / b g y / y * b");
    }
}
