/*
 * Checks when hidden gold bars are collected and how they are drawn. A mission entry gives
 * column.row, width and height, with row 8 being the bottom row, and YA is a cover that a hammer
 * takes off one cell at a time.
 */
namespace Tamo.Game.Tests;

public class GoldBarTests
{
    [Fact]
    public void A_bar_is_collected_with_its_last_cover_and_pops_the_blocks_on_it()
    {
        // The bar spans columns 0 to 3, including the hole, so its covers are the two YA cells.
        using var play = Play.Start(new TestLevel("# r:YA .:YA g y") { Goals = "MA:2", Mission = "C=0.8:4:1", SpareMove = true });

        play.Hammer(E_ItemsType.SINGLEHAMMER, 1, 0);
        Assert.Equal(2, play.State.collectTargets[0].currentRealCount);

        play.Hammer(E_ItemsType.SINGLEHAMMER, 2, 0);
        Assert.Equal(1, play.State.collectTargets[0].currentRealCount);
        // Collecting the bar also pops g in column 3, while y in column 4 lies beyond it.
        play.AssertBoard("# . . . y");
    }

    [Fact]
    public void A_bar_is_drawn_between_the_floor_and_the_grass()
    {
        using var play = Play.Open(new TestLevel("r:YA") { Mission = "C=0.8:1:1" });
        var (cell, floor) = (play[0, 0], play[0, 0].tile!);

        // The grass must have the smaller Z of the two, or the range is invalid and the assertion
        // throws.
        Assert.InRange(cell.goldBar!.GetWorldPosition().Z, floor.layered!.GetWorldPosition().Z, floor.GetWorldPosition().Z);
    }

    [Fact]
    public void A_truck_covers_a_bar_until_it_drives_off_it()
    {
        using var play = Play.Start(new TestLevel(".:YA L.S1 g") { Goals = "MA:2", Mission = "C=0.8:2:1", SpareMove = true });

        // This removes the last YA, but the truck still stands on the bar's second cell.
        play.Hammer(E_ItemsType.SINGLEHAMMER, 0, 0);
        Assert.Equal(2, play.State.collectTargets[0].currentRealCount);

        play.Hammer(E_ItemsType.SINGLEHAMMER, 1, 0);
        Assert.Equal(1, play.State.collectTargets[0].currentRealCount);
    }
}
