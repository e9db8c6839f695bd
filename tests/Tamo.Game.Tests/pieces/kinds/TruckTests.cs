/*
 * Drives trucks over, into and up against other pieces, and checks who is delivered, what is run
 * over and how often each thing counts. A strike moves a truck by one hit; Load stores several
 * hits first, after which Pass ends the turn to set the trucks off. The tests about run-over
 * special blocks call Run directly and step a fixed time, so that they control what overlaps with
 * the drive.
 */
namespace Tamo.Game.Tests;

public class TruckTests
{
    [Fact]
    public void A_truck_drives_one_cell_for_each_hit_and_counts_what_it_runs_over()
    {
        // One hit carries the truck from cell 0 to 1 and leaves a y behind. The G goes in one
        // piece despite its 3 health and its layer, and counts 1.
        using var play = KindPlay.Start("L.S1.C2 G.L3:LC b p", "BG");

        play.Strike(0, 0);

        play.AssertBoard("y L b p");
        Assert.Equal(1, play.Collected());
    }

    [Theory]
    [InlineData("L.S3 r")]
    [InlineData("L.S1 F")]
    [InlineData("L.S1 =")]
    [InlineData("L.S1:LC L")]
    [InlineData("L.S7 r")]
    public void A_truck_that_is_hit_with_its_way_blocked_is_delivered_and_drives_off(string drawing)
    {
        using var play = KindPlay.Start(drawing, "BL");

        play.Strike(0, 0);

        Assert.Equal((1, null), (play.Collected(), play[0, 0].block));
    }

    [Fact]
    public void A_truck_with_steps_left_is_delivered_at_a_dead_end()
    {
        using var play = KindPlay.Start("L.S1.C2 b #", "BL");

        // The first of the three steps takes it over b, leaving y; then # bars the way, so it is
        // delivered from cell 1 with steps unspent.
        Load(play, times: 3, (0, 0)).Pass();

        play.AssertBoard("y . #");
        Assert.Equal(1, play.Collected());
    }

    [Fact]
    public void Of_two_trucks_that_meet_head_on_one_stops_and_the_other_is_delivered()
    {
        // The third comes up behind them, and so looks into a ring that it is no part of.
        using var play = KindPlay.Start("L.S1 r L.S1 g y L.S3", "BL");

        Load(play, times: 3, (0, 0), (2, 0), (5, 0)).Pass();

        Assert.NotEmpty(play.Board.GetBlocksByType(E_Blocktype.JACKINTHEBOX));
        // Delivered and standing trucks must add up to 3, so none is lost or counted twice. Either
        // 1 or 2 deliveries will do.
        Assert.Equal(3, play.Collected() + play.Board.GetBlocksByType(E_Blocktype.JACKINTHEBOX).Count);
        Assert.InRange(play.Collected(), 1, 2);
    }

    [Theory]
    [InlineData('|', "BD", false)]
    [InlineData('|', "BD", true)]
    [InlineData('*', "BE", true)]
    public void A_special_block_that_is_run_over_counts_and_fires_once(char special, string goal, bool isPopping)
    {
        using var play = KindPlay.Start($"# M.L9 . / # . . / # I.L9 # / L.S1 {special} #", goal);
        var truck = (JackInTheBoxBlock)play[0, 0].block!;
        var (plate, victim) = (play[1, 2].block!, play[1, 0].block!);
        Load(play, times: 1, (0, 0));

        // Now the block is already popping when the truck reaches it, so two causes compete to
        // fire it.
        if (isPopping)
            victim.SetPopByUser();
        truck.Run();
        play.Step(150);

        // A line crosses two of the plate's cells; a bomb's outer ring reaches two as well.
        Assert.Equal((1, 7), (play.Collected(), plate.health));
    }

    [Fact]
    public void A_special_block_that_is_run_over_is_not_hit_again_by_the_blast_it_sets_off()
    {
        // The first boomerang's flight pops the second, whose flight would pop the first once more.
        using var play = KindPlay.Start("# # # # / L.S1 > > #", "BB");
        var truck = (JackInTheBoxBlock)play[0, 0].block!;
        Load(play, times: 1, (0, 0));

        truck.Run();
        play.Step(300);

        // One for each boomerang; a third would be the first one popped again.
        Assert.Equal(2, play.Collected());
    }

    /// <summary>
    /// Hits each truck the given number of times with no game step in between, so all hits are
    /// stored before it moves. The caller then starts the drive with Pass or Run. Each cell named
    /// must hold a block.
    /// </summary>
    private static Play Load(Play play, int times, params (int Col, int Row)[] trucks)
    {
        foreach (var (col, row) in trucks)
        {
            for (var i = 0; i < times; i++)
                play[col, row].block!.SetPopBySkill();
        }

        return play;
    }
}
