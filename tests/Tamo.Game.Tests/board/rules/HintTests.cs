/*
 * Checks which move HintModule picks on a drawn board, when it finds none, and how the running
 * game times the hint. The choice is tested on a fresh HintModule against an opened board, the
 * timing on the engine's own module by stepping a started game.
 */
using static E_MATCHTYPE;

namespace Tamo.Game.Tests;

public class HintTests
{
    private const float HintDelay = 2;

    [Theory]
    [InlineData("@ @ | * r", COMBINATION_DOUBLEWILD, 2)]
    [InlineData("r @ > *", COMBINATION_WILD_BOMB, 2)]
    [InlineData("- | r # # / r r g r r", COMBINATION_DOUBLEBOMB, 2)]
    [InlineData("r r g r @", COMBINATION_WILD_NORMAL, 2)]
    [InlineData("# # r # # / r r g r r", NORMAL_WILD, 5)]
    [InlineData("r r . r", NORMAL, 3)]
    [InlineData("r g * b", NORMAL, 1)]
    public void The_strongest_move_is_suggested(string drawing, E_MATCHTYPE type, int blocks)
    {
        using var play = Play.Open(drawing);
        var hints = new HintModule();

        Assert.True(hints.SetHint(play.Board));
        // Several drawings offer more than one move: in "r r g r @" the last r could complete a
        // line of three, but pairing it with the @ wins. The count covers the blocks to be shown,
        // two for a pair and one for a special block that fires alone.
        Assert.Equal((type, blocks), (hints.CurrentHintSet!.matchType, hints.CurrentHintSet.Blocks.Count));
    }

    [Theory]
    [InlineData("r g b r")]
    [InlineData("r r g:LC r")]
    [InlineData("J @ I r")]
    public void A_board_that_cannot_be_played_has_no_hint(string drawing)
    {
        using var play = Play.Open(drawing);

        Assert.False(new HintModule().SetHint(play.Board));
    }

    [Fact]
    public void The_hint_waits_two_seconds_and_stops_for_good_once_a_cell_is_chosen()
    {
        using var play = Play.Start("r r g r / b y b y");
        // The blocks are kept here so that they can still be checked after the tap.
        var hinted = play.Engine.Hint.CurrentHintSet!.Blocks;
        Assert.Equal(3, hinted.Count);

        // Stops two steps short of the delay, and the next three steps end one past it, which
        // leaves a step of tolerance on either side.
        play.Step(StepsIn(HintDelay) - 2);
        Assert.All(hinted, block => Assert.Equal("IDLE", block._aniSkin!.CurrentState));
        play.Step(3);
        Assert.All(hinted, block => Assert.Equal("HINT", block._aniSkin!.CurrentState));

        // Five seconds is more than twice the delay, so a hint that merely started its wait again
        // would show.
        play.Tap(0, 0).Step(StepsIn(5));

        Assert.All(hinted, block => Assert.Equal("IDLE", block._aniSkin!.CurrentState));
    }

    /// <summary>
    /// Rounds because the float quotient may fall just under a whole number, which a plain cast
    /// would cut down by one.
    /// </summary>
    private static int StepsIn(float seconds) => (int)MathF.Round(seconds / Time.FixedStep);
}
