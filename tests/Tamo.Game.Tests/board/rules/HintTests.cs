using static E_MATCHTYPE;

namespace Tamo.Game.Tests;

public class HintTests
{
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
}
