/*
 * Plays obstacles, bubbles, plates and bringdowns on boards of a few cells, to pin down what
 * hurts, moves or removes them. KindPlay.Start sets the goal to watch, one or two moves follow,
 * and Collected tells how far that goal went down from its 50. Drawn rows run from the top down,
 * so the last one is row 0.
 */
namespace Tamo.Game.Tests;

public class ObstacleTests
{
    [Theory]
    [InlineData('G', 100)]
    [InlineData('I', 100)]
    [InlineData('J', 50)]
    [InlineData('N', 20)]
    public void An_obstacle_counts_and_scores_only_when_its_last_health_goes(char kind, int score)
    {
        using var play = KindPlay.Start($"{kind}.L2 r r g r", $"B{kind}");

        // The swap forms r r r beside the obstacle and takes it from 2 to 1, so the 60 is the
        // match's alone.
        play.Swap(4, 0, 3, 0);
        Assert.Equal((1, 0, 60), (play[0, 0].block!.health, play.Collected(), play.State.CurrentScore));

        play.Strike(0, 0);
        Assert.Equal((null, 1, 60 + score), (play[0, 0].block, play.Collected(), play.State.CurrentScore));
    }

    [Fact]
    public void Only_a_box_gives_way_to_a_skill_that_passes_beside_it()
    {
        using var play = KindPlay.Start("G.L3 | I.L3", "BG");

        play.DoubleTap(1, 0);

        Assert.Equal((2, 3), (play[0, 0].block!.health, play[2, 0].block!.health));
    }

    [Fact]
    public void A_broken_gamcho_takes_its_whole_group_with_it_but_counts_alone()
    {
        // C2 sets the third N apart, so it stays. The other three go with the struck one, past the
        // y and whatever their health or layer, yet only one count and one 20 are given.
        using var play = KindPlay.Start("N N.L3 N.C2 N:LC y N:LA", "BN");

        play.Strike(0, 0);

        play.AssertBoard(". . N . y .");
        Assert.Equal((1, 20), (play.Collected(), play.State.CurrentScore));
    }

    [Theory]
    [InlineData("r K . K |", "r K K K |")]
    [InlineData("r K |", "K K |")]
    [InlineData("r:LC K |", "r K K")]
    [InlineData("I K =", "I K =")]
    public void One_bubble_spreads_a_turn_and_prefers_room_then_plain_blocks(string before, string after)
    {
        using var play = KindPlay.Start(before, "BK");

        play.Pass();

        play.AssertBoard(after);
        // Here the goal's own count follows the bubbles on the board, 3 for "r K K K |", so it
        // isn't taken off the 50 as in Collected.
        Assert.Equal(after.Count(symbol => symbol == 'K'), play.State.collectTargets[0].currentRealCount);
    }

    [Fact]
    public void Bubbles_rest_after_a_hammer_and_after_one_of_them_popped()
    {
        using var play = KindPlay.Start("K y I K r r g r", "BK");

        // The hammer opens cell 2 beside a K, and no bubble may fill it. The match on 4 to 6 then
        // pops the K at 3, so the K at 0 must leave its y alone.
        play.Strike(2, 0).Swap(7, 0, 6, 0);

        play.AssertBoard("K y . . . . . g");
    }

    [Theory]
    [InlineData("M.L3 r # / M.L3 M.L3 -")]
    [InlineData("M.L3:LC . # / r:LA . -")]
    public void A_plate_counts_every_hit_and_leaves_its_four_cells_together(string drawing)
    {
        using var play = KindPlay.Start(drawing, "BM");

        // The line crosses two of the plate's cells, which counts 2 and takes its health from 3 to
        // 1; the strike below ends it.
        play.DoubleTap(2, 0);
        play.AssertBoard("M M # / M M .");
        Assert.Equal(2, play.Collected());

        play.Strike(1, 1);
        play.AssertBoard(". . # / . . .");
        Assert.Equal(3, play.Collected());
    }

    [Theory]
    [InlineData("F / I / .:TA.C1 / .")]
    [InlineData("F:LC / I / .:TA.C1 / .")]
    public void A_bringdown_is_collected_at_the_first_exit_it_falls_onto(string drawing)
    {
        using var play = KindPlay.Start(drawing, "BF");

        // The exit is on row 1 with an open cell below it, so an F that wasn't taken there would
        // show up on row 0.
        play.Strike(0, 2);

        Assert.Equal((1, E_EngineState.USERTURN), (play.Collected(), play.EngineState));
        play.AssertBoard(". / . / . / .");
    }

    [Fact]
    public void A_bringdown_swapped_onto_its_exit_leaves_no_trail()
    {
        using var play = KindPlay.Start("r r F r:TA.C1", "BF");

        play.Swap(2, 0, 3, 0);

        Assert.Equal(1, play.Collected());
        Assert.False(GameEngine.SWAP_EFFECT_0!.IsActive || GameEngine.SWAP_EFFECT_1!.IsActive);
    }

    [Fact]
    public void A_blast_breaks_the_ice_on_a_bringdown_but_never_the_block()
    {
        using var play = KindPlay.Start("- F F:LC", "LC");

        play.DoubleTap(0, 0);

        play.AssertBoard(". F F");
        // Drawings leave layers out, so the broken ice shows only in the count.
        Assert.Equal(1, play.Collected());
    }
}
