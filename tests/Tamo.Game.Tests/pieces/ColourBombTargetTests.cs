/*
 * Checks which blocks are repainted by the colour bombs of a bring-down block, and how that block
 * is counted when it is collected in mid-flight. Both tests let the board settle, call the skill
 * directly, and compare the board once it is stable again.
 */
namespace Tamo.Game.Tests;

/// <summary>Which blocks a bring-down block's colour bombs go for.</summary>
public class ColourBombTargetTests
{
    [Fact]
    public void A_colourless_thrower_paints_in_a_drop_colour_and_spares_that_colour_and_claimed_blocks()
    {
        using var play = Play.Start(new TestLevel("F.C1 # g # p # y # b / y # # # # # # # #")
        {
            Goals = "BF:2",
            Drops = "0,0,0,10,0,0",
        });
        play.Engine.SetStateEnd();
        play.StepUntil(play.Engine.IsBoardStable);

        var (thrower, ownColour, claimed) = ((BringdownBlock)play[0, 1].block!, play[4, 1].block!, play[6, 1].block!);
        // Without a colour of its own the thrower must take one from Drops, where a single entry
        // isn't zero. That colour is p, so the p block is spared.
        thrower.color = 0;
        // The claim is held during the skill call alone, so the targets must be chosen inside that
        // call.
        claimed.countTargeted = 1;
        GameSkillManager.Instance.AddBringDownColorBombSkill(play.Board, play[0, 1], thrower);
        claimed.countTargeted = 0;
        play.StepUntil(play.Engine.IsBoardStable);

        play.AssertBoard(". # p # p # y # p / p # # # # # # # #");
        Assert.Same(ownColour, play[4, 1].block);
        Assert.Same(claimed, play[6, 1].block);
    }

    [Fact]
    public void A_thrower_collected_while_its_bombs_fly_is_counted_off_the_board_once()
    {
        using var play = Play.Start(new TestLevel("F.C1 # g # p # y # b / r # # # # # # # #") { Goals = "BF:2" });
        play.Engine.SetStateEnd();
        play.StepUntil(play.Engine.IsBoardStable);
        var thrower = (BringdownBlock)play[0, 1].block!;

        GameSkillManager.Instance.AddBringDownColorBombSkill(play.Board, play[0, 1], thrower);
        play.Step(10);
        // Ten frames in, the bombs are still on their way. They must land without the thrower,
        // painting in its colour.
        thrower.FinalAction();
        play.StepUntil(play.Engine.IsBoardStable);

        play.AssertBoard(". # r # r # r # r / r # # # # # # # #");
        // The goal falls from 2 to 1; counting the thrower twice would bring it to 0.
        Assert.Equal((0, 1), (play.State.bringdownCountOnBoard, play.State.collectTargets[0].currentRealCount));
    }
}
