/*
 * Wears down layers on blocks and grass on tiles with swaps and strikes on a small drawn board,
 * then compares the health left, the goal count and the blocks that remain.
 */
namespace Tamo.Game.Tests;

public class LayerTests
{
    [Theory]
    [InlineData("LA")]
    [InlineData("LC")]
    public void A_match_wears_down_rope_and_ice_in_place_of_the_block(string layer)
    {
        using var play = KindPlay.Start($"r:{layer}.L2 r g r", layer);

        play.Swap(3, 0, 2, 0);
        // The swap lines up r r r, which takes the layer from 2 to 1 and collects nothing yet.
        Assert.Equal((1, 0), (play[0, 0].block!.layered!.health, play.Collected()));

        play.Strike(0, 0);
        Assert.Equal((null, 1), (play[0, 0].block!.layered, play.Collected()));
        play.AssertBoard("r . . g");
    }

    [Theory]
    [InlineData("LA", true)]
    [InlineData("LB", false)]
    [InlineData("LC", true)]
    public void Only_slime_is_worn_down_by_a_match_beside_it(string layer, bool stays)
    {
        using var play = KindPlay.Start($"y:{layer} r r g r", layer);

        play.Swap(4, 0, 3, 0);

        Assert.Equal(stays, play[0, 0].block!.IsLayered());
    }

    [Fact]
    public void A_block_falls_as_soon_as_its_rope_breaks()
    {
        using var play = KindPlay.Start("r:LA / .", "LA");

        play.Strike(0, 1);

        play.AssertBoard(". / r");
    }

    [Fact]
    public void Grass_loses_one_health_to_each_pop_on_it_and_scores_at_the_last()
    {
        using var play = KindPlay.Start("r:YA.L2 r:YA g r:YA", "BA");

        play.Swap(3, 0, 2, 0);

        // Blocks move but grass stays: tile 0 drops from 2 to 1, tile 1 is cleared, and tile 3
        // received the g and keeps its 1.
        Assert.Equal([1, null, null, 1], Enumerable.Range(0, 4).Select(col => play[col, 0].tile!.layered?.health));
        Assert.Equal(60 + 50, play.State.CurrentScore);
    }
}
