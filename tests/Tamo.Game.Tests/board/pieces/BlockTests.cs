/*
 * Drives blocks through swaps, falls, refills, knock-backs, hits and skin changes on small boards
 * drawn as text. Each test opens a board with Play.Open or Play.Start, sets one thing off, then
 * steps the game a fixed number of times or until a condition holds, and asserts. Drawings list
 * rows from the top, parted by slashes, while cells are addressed by column and row from the
 * bottom left, so in "r / ." the r is play[0, 1]. Blocks are fetched before they move, because
 * afterwards the cell may hold another block or none.
 */
using static E_BlockMovingState;

namespace Tamo.Game.Tests;

public class BlockTests
{
    [Fact]
    public void Swapped_block_passes_over_its_partner_and_arrives_in_its_seventh_step()
    {
        using var play = Play.Start("r r g r");
        var (moved, partner) = (play[3, 0].block!, play[2, 0].block!);

        play.BeginSwap(3, 0, 2, 0);
        // A smaller z is nearer the viewer, so the moved block hides its partner while the two
        // cross.
        Assert.True(moved.z < partner.z && GameEngine.SWAP_EFFECT_1!.IsActive);

        // StepUntil returns the number of steps it took. The exact comparison holds only if the
        // swap ends by putting the block right on the cell's displayX.
        Assert.Equal(7, play.StepUntil(() => moved.x == play[2, 0].displayX));
        Assert.True(moved.z == partner.z && !GameEngine.SWAP_EFFECT_1!.IsActive);
    }

    [Theory]
    [InlineData("r / .", 0)]
    [InlineData("r # / I .", 1)]
    public void One_cell_fall_from_rest_lands_in_its_eighth_step_straight_or_diagonal(string drawing, int col)
    {
        using var play = Play.Open(drawing);
        var block = play[0, 1].block!;
        // Waiting for DROPPING first keeps the steps before the fall out of the count of eight.
        play.StepUntil(() => block._enumMovingState == DROPPING);

        Assert.Equal(8, play.StepUntil(() => block._enumMovingState == BOUNCING));
        // The bounce still moves the block, so its position is compared only once it is stable.
        play.StepUntil(block.IsStableState);
        Assert.Equal(play[col, 0].DisplayPosition, new Vector2(block.x, block.y));
    }

    [Theory]
    [InlineData("r", 0, 1)]
    [InlineData("g:TA.D3 r:TA.S1.D1", 1, 0)]
    public void New_block_slides_in_whole_from_beyond_the_board_but_grows_over_it(string drawing, int col, float scale)
    {
        using var play = Play.Start(new TestLevel(drawing) { Refills = true, SpareMove = true });
        // Emptying the cell is what calls for the new block, whose scale is then read in the very
        // step it appears: 1 when it slides in, 0 when it grows.
        play[col, 0].block!.SetTerminate(false);
        play.StepUntil(() => play[col, 0].block is not null);
        var block = play[col, 0].block!;
        Assert.Equal(scale, block.Skin!.LocalScale.X);

        play.Step(5);
        // Five steps on, a growing block must be somewhere between the two sizes, while for a
        // sliding one the range shrinks to exactly 1.
        Assert.InRange(block.Skin.LocalScale.X, scale == 1 ? 1 : 0.1f, scale == 1 ? 1 : 0.9f);
        play.StepUntil(block.IsStableState);
        Assert.Equal(1, block.Skin.LocalScale.X);
    }

    [Fact]
    public void Knock_back_moves_a_free_block_but_not_a_layered_one_nor_on_a_frozen_board()
    {
        using var play = Play.Start(new TestLevel("r g:LC") { SpareMove = true });
        var (free, iced, floor) = (play[0, 0].block!, play[1, 0].block!, play[0, 0].displayY);
        free.SetKnockBack(Vector2.UnitY, 600);
        iced.SetKnockBack(Vector2.UnitY, 600);

        // The freeze holds the knock-back up without cancelling it: five frozen steps leave the
        // block on its floor, and the next five lift it by 30.
        play.State.IsBoardFreeze = true;
        Assert.Equal(floor, play.Step(5)[0, 0].block!.y);
        play.State.IsBoardFreeze = false;
        play.Step(5);
        Assert.Equal(floor + 30, free.y, 0.01f);
        Assert.Equal(floor, iced.y);

        play.StepUntil(free.IsStableState);
        Assert.Equal(floor, free.y);
    }

    [Fact]
    public void Block_with_health_to_spare_takes_one_hit_at_a_time_and_counts_only_at_the_last()
    {
        using var play = Play.Start(new TestLevel("I.L2") { Goals = "BI:5", SpareMove = true });
        var (wood, goal) = (play[0, 0].block!, play.State.collectTargets[0]);

        // The second call comes while the first hit is still being taken and is lost, so health
        // goes from 2 to 1 and neither goal nor score changes. The hit after the block is stable
        // again is the one that counts.
        wood.SetPopBySkill();
        wood.SetPopBySkill();
        play.StepUntil(wood.IsStableState);
        Assert.Equal((1, 5, 0), (wood.health, goal.currentRealCount, play.State.CurrentScore));

        wood.SetPopBySkill();
        play.StepUntil(play.Engine.IsBoardStable);
        Assert.Equal((4, 100), (goal.currentRealCount, play.State.CurrentScore));
        Assert.Null(wood.Skin);
    }

    [Fact]
    public void Layer_takes_every_hit_and_frees_its_block_to_fall()
    {
        using var play = Play.Start(new TestLevel("r:LA.L2 / .") { Goals = "LA:3", SpareMove = true });

        // The compared text leaves layers out. After the first hit the remaining layer shows only
        // in the r not falling; the second hit removes it and the r drops. Two hits take just one
        // off the goal of 3.
        play.Hammer(E_ItemsType.SINGLEHAMMER, 0, 1).AssertBoard("r / .");
        play.Hammer(E_ItemsType.SINGLEHAMMER, 0, 1).AssertBoard(". / r");
        Assert.Equal(2, play.State.collectTargets[0].currentRealCount);
    }

    [Fact]
    public void Block_that_leaves_with_its_layer_on_takes_the_layer_along_uncounted()
    {
        using var play = Play.Open(new TestLevel("F:LC / .:TA.C1") { Goals = "LC:1-BF:2", SpareMove = true });
        // The layer is fetched now because its block leaves the board while the game settles.
        var ice = play[0, 1].block!.layered!;

        play.Settle();

        Assert.Equal(E_EngineState.USERTURN, play.EngineState);
        // The layer goal stays at 1 and the block goal goes from 2 to 1.
        Assert.Equal([1, 1], play.State.collectTargets.Select(goal => goal.currentRealCount));
        Assert.Null(ice.Skin);
    }

    [Fact]
    public void Block_that_survives_a_rainbow_matches_again_by_a_swap()
    {
        using var play = Play.Start(new TestLevel("r.L2 @ g r:LB r:LB") { SpareMove = true });
        play.Swap(0, 0, 1, 0).AssertBoard(". r g r r");
        // The hammers take the layers off the last two r, which otherwise could not join a match.
        play.Hammer(E_ItemsType.SINGLEHAMMER, 3, 0).Hammer(E_ItemsType.SINGLEHAMMER, 4, 0);

        // The swap turns "r g r r" into "g r r r", which clears only if the r that outlived the
        // rainbow can be matched again.
        play.Swap(1, 0, 2, 0).AssertBoard(". g . . .");
    }

    [Fact]
    public void Layers_are_drawn_over_what_they_cover_and_lower_rows_over_higher()
    {
        using var play = Play.Open("*:LC / r:YA");
        var (bomb, floor) = (play[0, 1].block!, play[0, 0].tile!);

        // The pieces are listed from back to front, so Z has to fall along the list.
        AbstractGameBoardObject[] pieces = [floor, floor.layered!, play[0, 0].block!, bomb, bomb.layered!];
        Assert.Equal([3980, 3460, 1980, 1921, 1441], pieces.Select(piece => piece.GetWorldPosition().Z));
    }

    [Fact]
    public void Plain_block_shows_only_its_own_colour_also_on_a_skin_that_another_has_used()
    {
        using var play = Play.Open("r y g p b o");
        var shown = new List<string>();
        // Colours run from 1 to 6 and start over, so rounds 144 to 149 show each colour once.
        // Colour 6 shows the same block_R child as colour 1. Assert.Single fails if a child from
        // an earlier use is still active.
        for (var round = 0; round < 150; round++)
        {
            var block = play[0, 0].block!;
            block.color = round % 6 + 1;
            block.RefreshSkin();
            shown.Add(Assert.Single(block.Skin!.Children, child => child.IsActive).Name);
        }

        Assert.Equal(["block_R", "block_Y", "block_G", "block_P", "block_B", "block_R"], shown[^6..]);
    }

    [Theory]
    [InlineData("POP", true)]
    [InlineData("OTHER", false)]
    public void Skeletal_block_waits_for_its_pop_animation_or_vanishes_without_one(string animation, bool isWaitedFor)
    {
        using var play = Play.Start(new TestLevel(".") { SpareMove = true });
        var block = new SkeletalBlock(animation);
        block.SetSkin();
        Assert.False(block._skeletonSkin!.Enabled, "A still idle is posed once.");

        block.SetPopBySkill();
        // The test does not put this block on the board, so it calls UpdateMe itself. Twice the
        // pop delay is enough for the block without a POP clip to vanish, while the other stays
        // visible until its clip is over.
        block.UpdateMe(GameEngineConfig.POP_DELAY_TIME * 2);

        Assert.Equal((isWaitedFor, !isWaitedFor), (block.visible, block.IsReadyToDisposeState()));
        play.StepUntil(block.IsReadyToDisposeState);
    }

    private sealed class SkeletalBlock(string animation)
        : BlockBase(E_Blocktype.NORMAL, new BlockPropertyBase { skinnamebase = "SELECTOR", isSpine = true })
    {
        protected override void AddSkinToDisplay(SceneObject skin)
        {
            // The skeleton goes on before the base method gets the skin, so the base method
            // already finds it there.
            skin.Add(new Skeleton(new Dictionary<string, Clip> { ["IDLE"] = Clip.Loop(1), [animation] = Clip.Once(1) }));
            base.AddSkinToDisplay(skin);
        }
    }

    [Fact]
    public void Block_whose_way_opens_while_it_bounces_falls_on_after_the_bounce()
    {
        using var play = Play.Open("r / . / g");
        var block = play[0, 2].block!;
        // The r has landed on the g by now, in row 1. Removing the g during the bounce opens row
        // 0, and the r must not stay behind.
        play.StepUntil(() => block._enumMovingState == E_BlockMovingState.BOUNCING);

        play[0, 0].block!.SetTerminate(false);
        play.StepUntil(play.Engine.IsBoardStable);

        play.AssertBoard(". / . / r");
    }
}
