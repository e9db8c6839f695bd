/*
 * Checks that hiding the continue popup does not count as a video continue, whether it is open or
 * already hidden, by looking at which offer comes up the next time the moves run out.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

public sealed class ContinueOfferTests
{
    private static readonly TestLevel NoMoves = new("r r g r b y") { Goals = "BA.C1:3", Moves = 0, SpareMove = true };

    [Fact]
    public void A_stray_hide_of_the_continue_popup_counts_no_video_continue()
    {
        using var play = Play.Start(NoMoves);
        var popup = play.Game.WaitFor<ContinuePopupWidget>();
        popup.Hide();
        Assert.Equal(ContinuePopupWidget.eType.ADS_MOVE, play.Game.WaitFor<ContinuePopupWidget>().ContinuePopupType);
        // With moves to spare, the next hide lets the engine return to the player's turn instead
        // of making the offer again.
        play.State.CurrentMove = 2;
        popup.Hide();
        play.StepUntil(() => play.EngineState == USERTURN);

        // Hidden already: the engine must not hear of these as two more video continues.
        popup.Hide();
        popup.Hide();

        play.State.CurrentMove = 0;
        play.Swap(4, 0, 5, 0);
        play.Game.WaitFor<ContinuePopupWidget>().Hide();
        Assert.Equal(ContinuePopupWidget.eType.ADS_MOVE, play.Game.WaitFor<ContinuePopupWidget>().ContinuePopupType);
        Assert.Null(play.Game.Shown<GameFailedPopupWidget>());
    }
}
