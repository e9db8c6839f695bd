/*
 * Checks what a generator puts into a column that empties beneath it: presets, entries with a
 * count and a chance, ice layers and bringdowns. The tests share one shaft and one spout and vary
 * the entries after it. Play.Start lets the column fill before the assertions, while Play.Open
 * leaves time to change the state first and Settle then fills it.
 */
namespace Tamo.Game.Tests;

public class GeneratorTests
{
    // The top block starts falling at once, and the generator under it has four cells to fill.
    private const string Shaft = "o / . / . / . / .";
    private const string Spout = "G=0.4";

    [Fact]
    public void Presets_come_first_and_a_spent_entry_gives_way_to_plain_blocks()
    {
        using var play = Play.Start(new TestLevel(Shaft) { Refills = true, Presets = "0:O-BE", Systems = $"{Spout}:BJ,2,100" });

        // Blocks pile up in the order they are made, so read this from the bottom: the o that
        // fell, the preset *, the two J that the entry allows, and a plain block.
        play.AssertBoard("? / J / J / * / o");
    }

    [Theory]
    [InlineData("LA.L2", 2)]
    [InlineData("LC", 3)]
    public void A_layer_entry_always_makes_ice(string entry, int health)
    {
        using var play = Play.Start(new TestLevel(Shaft) { Systems = $"{Spout}:{entry},1,100" });

        // Cell (0, 1) lies right above the fallen o and so holds the first block made. The entry's
        // count of 1 leaves the later ones without a layer.
        Assert.Equal(health, Assert.IsType<IceBlockLayered>(play[0, 1].block!.layered).health);
        Assert.Single(play.Board.Blocks, block => block.IsLayered());
    }

    [Theory]
    [InlineData("BF,0,0", 1)]
    [InlineData("BF,9,100", 2)]
    public void Bringdowns_are_forced_onto_a_board_without_one_and_kept_within_the_limit(string entry, int count)
    {
        using var play = Play.Start(new TestLevel(Shaft)
        {
            Goals = "BF:5",
            Drops = "10,10,10,10,10,0,2,0",
            Systems = $"{Spout}:{entry}",
        });

        // The first entry has count and chance 0, yet one bringdown comes. The second offers nine
        // at full chance for four free cells, yet only two come.
        Assert.Equal(count, play.Board.GetBlocksByType(E_Blocktype.BRINGDOWN).Count);
    }

    [Fact]
    public void No_bringdown_comes_in_the_turn_in_which_one_was_collected()
    {
        using var play = Play.Open(new TestLevel(Shaft)
        {
            Goals = "BF:5",
            Drops = "10,10,10,10,10,0,2,0",
            Systems = $"{Spout}:BF,9,100",
        });
        // This must be set between Open and Settle, as the shaft fills during Settle.
        play.State.bringdownCollectedAtThisTurn = true;

        play.Settle();

        Assert.Empty(play.Board.GetBlocksByType(E_Blocktype.BRINGDOWN));
        play.AssertBoard("? / ? / ? / ? / o");
    }

    [Fact]
    public void A_generator_on_a_pipe_makes_nothing()
    {
        using var play = Play.Start("=.S1 r");

        // Asks for a block directly, so an empty cell a step later means that the generator
        // refused.
        play.Board.onEmpty(play[0, 0]);

        Assert.Null(play.Step()[0, 0].block);
    }

    [Fact]
    public void A_reused_marker_shows_the_icons_of_its_new_generator()
    {
        using var play = Play.Open(new TestLevel(Shaft) { Systems = $"{Spout}:BE,1,1" });

        play.Reopen(new TestLevel(Shaft) { Systems = $"{Spout}:BJ,1,1:BD.C2,1,1" });

        // The new generator's two entries yield a single icon, and none may be left from the first
        // level.
        var icons = GameEngine.BOARD_CONTAINER!.SelfAndDescendants().Where(node => node.Parent?.Name == "IconGoal");
        Assert.Equal(["Goal_stone"], icons.Select(icon => icon.Name));
    }
}
