/*
 * Starts skills and effects by calling their managers or constructors directly, since no move on
 * the board leads to them. StartWithoutTurns first brings the board to rest in the end state, so
 * that whatever changes afterwards comes from the call under test. The tests then step until the
 * skill, the effects or the board are stable and compare board, counts or objects.
 */
namespace Tamo.Game.Tests;

/// <summary>The skills and effects that no rule starts yet.</summary>
public class SpareSkillTests
{
    [Fact]
    public void Second_bomb_pair_fires_one_blast_and_leaves_a_big_bonus_bomb()
    {
        using var play = StartWithoutTurns(BoardText.Full((3, 4, "*"), (4, 4, "*")));
        // Must be made before the skill starts, as it compares later blocks with those standing
        // now.
        var hits = new HitMap(play.Board);

        GameSkillManager.Instance.AddDoubleThreeByThreeCombination2Skill(play.Board, play[3, 4].block!, play[4, 4].block!);
        play.StepUntil(GameSkillManager.Instance.IsStable);

        // The blast is centred on the second block of the pair, at (4, 4), and not between the
        // two.
        hits.AssertAround(4, 4, ". x x x . / x x x x x / x x x x x / x x x x x / . x x x .");
        Assert.IsType<BigBonusBombBlock>(Assert.Single(play.Board.GetSpecialBlocks()));
    }

    [Fact]
    public void Colour_bomb_paints_five_blocks_and_then_collects_its_thrower()
    {
        using var play = StartWithoutTurns(new TestLevel("F.C1 # y:LC # g # p # b / y # # # # # # # #") { Goals = "BF:2" });

        GameSkillManager.Instance.AddBringDownColorBombSkill(play.Board, play[0, 1], (BringdownBlock)play[0, 1].block!);
        // After 30 steps the throws are under way, one for each block to be painted: four in the
        // upper row and one in the lower.
        play.Step(30);
        Assert.Equal(5, GameEngine.BOARD_CONTAINER!.SelfAndDescendants().Count(
            node => node is { Name: "Thrown", IsActiveInHierarchy: true } && node.Get<SpriteRenderer>()?.Sprite is not null));
        play.StepUntil(play.Engine.IsBoardStable);

        // Row 0 is the bottom line of the drawing, so the thrower at (0, 1) is the F that is now
        // gone.
        play.AssertBoard(". # r # r # r # r / r # # # # # # # #");
        // The painted y keeps its layer: only its colour has changed.
        Assert.True(play[2, 1].block!.IsLayered());
        Assert.Equal(1, play.State.collectTargets[0].currentRealCount);
    }

    [Fact]
    public void Power_up_throw_reserves_its_target_and_replaces_it()
    {
        using var play = StartWithoutTurns("r g:LC");

        GameSceneEffectManager.Instance.AddPowerupThrowEffect(play.Board, Vector2.Zero, play[1, 0].block!, E_Blocktype.BOMB);
        // The target is reserved as soon as the effect is added, before any step; the check at the
        // end shows that it is released again.
        Assert.False(play[1, 0].IsPoppable());
        play.StepUntil(play.Engine.IsBoardStable);

        play.AssertBoard("r *");
        Assert.True(play[1, 0].block!.IsLayered() && play[1, 0].IsPoppable());
    }

    [Fact]
    public void Turn_waits_only_for_the_throw_that_fills_the_gauge()
    {
        using var play = StartWithoutTurns("r");
        var (effects, slot) = (GameSceneEffectManager.Instance, new PowerUpSlotData { targetcount = 2 });

        effects.AddPowerupCollectThrow(slot, Vector3.Zero);
        // The first throw brings the count to 1 of 2 and leaves the effects stable, so a turn need
        // not wait for it.
        Assert.True(effects.IsStable());
        effects.AddPowerupCollectThrow(slot, Vector3.Zero);
        // The real count rises when a throw starts, the shown count only when it lands.
        Assert.Equal((2, 0), (slot.currentRealCount, slot.currenttargetcount));

        play.StepUntil(effects.IsStable);
        Assert.Equal(2, slot.currenttargetcount);
    }

    [Fact]
    public void Reward_throw_is_over_at_once_and_pays_only_on_landing()
    {
        using var play = StartWithoutTurns("r");

        var reward = new RewardThrowEffect(Vector3.Zero, delay_: 0, amount_: 7);
        reward.Play();
        // Being done at once means that nothing waits for the coins, although none have been paid
        // yet.
        Assert.Equal((true, 0), (reward.isDone, play.State.CurrentRewardCoin));

        // Called by hand in place of a landing, so the payment can be checked without stepping the
        // flight.
        reward.OnThrowComplete();
        Assert.Equal(7, play.State.CurrentRewardCoin);
    }

    [Fact]
    public void Box_burst_ends_with_its_animation_and_takes_its_picture_with_it()
    {
        using var play = StartWithoutTurns("r");
        var before = ObjectsOnBoard();

        var burst = new BoxPopEffect();
        burst.Init(Vector2.Zero);
        burst.Play();
        play.StepUntil(() => burst.isDone);
        burst.Destroy();
        // The objects are counted only after one more step, which gives the destruction time to
        // take effect.
        play.Step();

        Assert.Equal(before, ObjectsOnBoard());

        static int ObjectsOnBoard() => GameEngine.BOARD_CONTAINER!.SelfAndDescendants().Count();
    }

    /// <summary>The board runs, but the engine neither shuffles it nor sets anything off.</summary>
    private static Play StartWithoutTurns(TestLevel level)
    {
        var play = Play.Start(level);
        // The end state has to come before the wait, or the engine could start a turn while the
        // board settles.
        play.Engine.SetStateEnd();
        play.StepUntil(play.Engine.IsBoardStable);
        return play;
    }
}
