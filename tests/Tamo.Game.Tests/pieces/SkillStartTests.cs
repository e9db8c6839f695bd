/*
 * Pins the moment at which a special block's skill begins, by stepping the engine and looking at
 * the manager's running skills or at the tiles. The first test compares a line block and a bomb
 * hit by the same blast; the second allows a swapped pair a single step.
 */
namespace Tamo.Game.Tests;

/// <summary>When a special block or a pair hands over to its skill, and what the skill takes with it.</summary>
public class SkillStartTests
{
    private const float PopSeconds = 0.2f;

    private static IReadOnlyList<GameSkillBase> Running => GameSkillManager.Instance.Running;

    [Fact]
    public void A_line_block_hit_by_a_blast_fires_at_once_and_a_bomb_only_as_its_pop_ends()
    {
        using var play = Play.Start(new TestLevel("| - *") { SpareMove = true });
        var (line, bomb) = (play[0, 0].block!, play[2, 0].block!);

        play.Tap(1, 0).Tap(1, 0).StepUntil(() => line.health == 0);

        Assert.Equal(0, bomb.health);
        // The tapped block fires sideways, so the two blasts with X at 0 belong to the line block
        // that was hit.
        Assert.Equal(2, Running.OfType<SkillLineRemove>().Count(blast => blast.v2Direction.X == 0));
        Assert.Empty(Running.OfType<SkillBomb2>());
        var steps = play.StepUntil(() => Running.OfType<SkillBomb2>().Any());
        // Steps are counted from the hit; one step of slack either way absorbs rounding to whole
        // steps.
        Assert.InRange(steps * Time.FixedStep, PopSeconds - Time.FixedStep, PopSeconds + Time.FixedStep);
    }

    [Theory]
    [InlineData("|", "-")]
    [InlineData("*", "*")]
    [InlineData("*", "|")]
    [InlineData(">", ">")]
    [InlineData(">", "*")]
    [InlineData("@", "-")]
    [InlineData("@", "@")]
    public void A_pair_swapped_off_a_carpet_lays_carpet_under_both_blocks_at_once(string moved, string other)
    {
        using var play = Play.Start(new TestLevel($"I I I I / I {moved}:YB {other} I / I I I I") { SpareMove = true });

        play.BeginSwap(1, 1, 2, 1).Step();

        // The right cell had no carpet before the swap, so finding it there proves the pair spread
        // it.
        Assert.IsType<CarpetTileLayered>(play[2, 1].tile!.layered);
        Assert.IsType<CarpetTileLayered>(play[1, 1].tile!.layered);
    }
}
