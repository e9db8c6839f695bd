/*
 * Strikes small drawn boards with the two hammer items through play.Hammer, then reads the outcome
 * from the board and the engine state. Each test opens its own Play and disposes it at the end.
 * Strikes can be chained on one Play, so a later one meets what the earlier ones left.
 */
using static E_ItemsType;

namespace Tamo.Game.Tests;

public class HammerTests
{
    [Fact]
    public void Cross_hammer_cuts_through_shields_hits_its_target_once_and_costs_no_move()
    {
        using var play = Play.Start(new TestLevel("I I J I I / I J I.L2 J I / I I J I I") { SpareMove = true });

        play.Hammer(CROSSHAMMER, 2, 1).AssertBoard("I I . I I / . . I . . / I I . I I");

        Assert.Equal(20, play.State.CurrentMove);
        Assert.Equal(0, Pool.Borrowed("SCISSORS"));
    }

    [Fact]
    public void Single_hammer_takes_one_level_off_whatever_is_on_top()
    {
        using var play = Play.Start(new TestLevel("r:LC.L2 .:YA.L2 g # | I") { SpareMove = true });

        play.Hammer(SINGLEHAMMER, 0, 0).Hammer(SINGLEHAMMER, 1, 0).Hammer(SINGLEHAMMER, 2, 0).Hammer(SINGLEHAMMER, 4, 0);

        play.AssertBoard("r . . # . I");
        // Each .L2 has lost one level and stands at 1, so the r under its layer was not touched.
        Assert.Equal((1, 1), (play[0, 0].block?.layered?.health, play[1, 0].tile?.layered?.health));
    }

    [Theory]
    [InlineData(SINGLEHAMMER, "F")]
    [InlineData(SINGLEHAMMER, ".")]
    [InlineData(SINGLEHAMMER, ".:YB")]
    [InlineData(CROSSHAMMER, "=")]
    public void Hammer_stays_in_hand_on_a_cell_that_it_cannot_strike(E_ItemsType hammer, string cell)
    {
        using var play = Play.Start(new TestLevel($"{cell} r") { SpareMove = true });

        play.Hammer(hammer, 0, 0).Step(100);
        Assert.Equal((E_EngineState.ITEM, hammer), (play.EngineState, play.State.CurrentItem));

        // The tap only names a cell; the r vanishes because the refused hammer is still held and
        // strikes now.
        Assert.Null(play.Tap(1, 0).Settle()[1, 0].block);
    }
}
