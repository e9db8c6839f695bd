namespace Tamo.Game.Tests;

public class BoardStepTests
{
    [Fact]
    public void A_plain_block_swapped_with_a_plane_makes_its_match_before_the_plane_takes_off()
    {
        // The plane's cell reports first, and the plane would knock the red out of its line at once.
        using var play = Play.Start(new TestLevel("r r > r") { Goals = "BA.C1:30", SpareMove = true });

        play.Swap(2, 0, 3, 0);

        Assert.Equal(27, play.State.collectTargets[0].currentRealCount);
    }

    [Fact]
    public void A_block_waits_for_the_one_below_to_finish_popping_rather_than_slide_aside()
    {
        using var play = Play.Start(new TestLevel("y # / r b / g p") { SpareMove = true });

        play[0, 1].block!.SetPopByHammer();
        play[1, 1].block!.SetTerminate(false);
        play.StepUntil(play.Engine.IsBoardStable);

        play.AssertBoard(". # / y . / g p");
    }
}
