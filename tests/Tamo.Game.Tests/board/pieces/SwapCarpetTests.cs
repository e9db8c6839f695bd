/*
 * Swaps a special block off a carpeted cell (YB) with its right neighbour and checks whether the
 * cells above its new place get carpet.
 */
namespace Tamo.Game.Tests;

/// <summary>The carpet that a special block takes along from the cell it was swapped off.</summary>
public class SwapCarpetTests
{
    [Theory]
    [InlineData("|")]
    [InlineData("*")]
    public void Special_block_swapped_off_a_carpet_spreads_carpet_as_it_fires(string special)
    {
        using var play = Play.Start(new TestLevel($"y b / p g / {special}:YB r") { SpareMove = true });

        play.Swap(0, 0, 1, 0);

        // The special block fires from (1, 0), so carpet at (1, 1) can only have been spread by
        // it.
        Assert.IsType<CarpetTileLayered>(play[1, 1].tile!.layered);
    }

    [Fact]
    public void Sturdy_line_block_swapped_off_a_carpet_spreads_none_when_it_later_fires_elsewhere()
    {
        using var play = Play.Start(new TestLevel("y b / p g / |.L2:YB r") { SpareMove = true });
        var line = play[0, 0].block!;

        play.Swap(0, 0, 1, 0);
        Assert.Same(line, play[1, 0].block);
        Assert.Equal(1, line.health);

        // The swap took health from 2 to 1 and this takes it to 0, yet the rest of column 1 stays
        // bare.
        play.DoubleTap(1, 0);

        Assert.Equal(0, line.health);
        Assert.Null(play[1, 1].tile!.layered);
        Assert.Null(play[1, 2].tile!.layered);
    }
}
