/*
 * Follows blocks with powers of their own through strikes, swaps and a marble's roll, checking
 * that each counts as often as it should and leaves the right cells behind. Two tests let a move
 * play out in full; the marble is stepped by hand, and the last test stops in mid-move to see what
 * came first.
 */
namespace Tamo.Game.Tests;

public class SpecialBlockTests
{
    [Theory]
    [InlineData("-", "BC")]
    [InlineData("*", "BE")]
    [InlineData("@", "BH")]
    public void A_special_block_with_health_left_waits_for_its_next_pop_and_then_counts_once(string special, string goal)
    {
        using var play = KindPlay.Start($"{special}.L2 r", goal);

        play.Strike(0, 0);
        play.AssertBoard($"{special} r");

        play.Strike(0, 0);
        play.AssertBoard(".");
        Assert.Equal(1, play.Collected());
    }

    [Fact]
    public void A_swapped_rainbow_counts_once_and_a_partner_that_survives_it_can_match_again()
    {
        using var play = KindPlay.Start("@ r.L2", "BH");
        var partner = play[1, 0].block!;

        // The r has 2 health, so it outlives the rainbow; the flag checked below must be down
        // again for it to take part in later matches.
        play.Swap(0, 0, 1, 0);

        play.AssertBoard("r .");
        Assert.Equal((1, false), (play.Collected(), partner.IsFurtherActionPrevented));
    }

    [Fact]
    public void A_marble_pops_what_it_rolls_over_and_goes_at_the_edge()
    {
        using var play = KindPlay.Start("y . r g r", "BA.C1");
        var marble = new ToyBallBlock();
        marble.SetSkin();
        play[1, 0].PutBlock(marble);
        play[1, 0].ResetPosition();

        BoardUtil.SwapBlockByUser(play[1, 0], play[2, 0]);
        play.StepUntil(() =>
        {
            // The board makes no marbles, so it doesn't step this one either.
            marble.UpdateMe(Time.FixedStep);
            // Both must hold: the marble is done rolling, and the board has settled after the
            // pops.
            return marble.IsReadyToDisposeState() && GameBoardManager.Instance.IsStable();
        });
        marble.Destroy();

        play.AssertBoard("y . . . .");
        Assert.Equal(2, play.Collected());
    }

    [Fact]
    public void A_plain_block_makes_its_match_before_the_special_block_it_was_swapped_with_fires()
    {
        using var play = KindPlay.Start("# # r # / r r - r", "BC");

        // The r drops into row 0 and makes four in a row, which leaves a VerticalBlock. By the
        // first score that block must stand, with the '-' that went up to row 1 already counted.
        play.BeginSwap(2, 0, 2, 1).StepUntil(() => play.State.CurrentScore > 0);

        Assert.IsType<VerticalBlock>(play[2, 0].block);
        Assert.Equal(1, play.Collected());
    }
}
