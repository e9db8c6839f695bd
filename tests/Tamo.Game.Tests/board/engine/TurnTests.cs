/*
 * Follows the engine through its turn states: the opening, swaps, items, the low-move prompts and
 * the change to another level. Play.Start returns with the opening settled, while Play.Open leaves
 * it running so that a test can interfere. Steps such as Swap settle the board again, whereas
 * BeginSwap stops in mid move. Several tests reopen a level in that condition, because the game
 * state is a singleton and leftovers would show up in the next level.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

public class TurnTests
{
    /// <summary>
    /// Swapping columns 3 and 2 gives r r r g and clears three reds; swapping 4 and 5 makes no line
    /// and is refused.
    /// </summary>
    private static readonly TestLevel OneMatch = new("r r g r b y") { SpareMove = true };

    [Fact]
    public void Opening_a_refused_swap_and_a_swap_each_pass_their_states()
    {
        using var play = Play.Start(OneMatch);
        // The lists hold the numeric values of E_EngineState in the order they were entered, so
        // renumbering the enum breaks this test.
        Assert.Equal([1, 2, 4, 5, 13, 6], TakeStates());

        play.Swap(4, 0, 5, 0).AssertBoard("r r g r b y");
        Assert.Equal([14, 6], TakeStates());
        // A refused swap goes back and costs nothing; the level still has its 20 moves.
        Assert.Equal(20, play.State.CurrentMove);

        play.Swap(3, 0, 2, 0).AssertBoard(". . . g b y");
        Assert.Equal([7, 8, 22, 23, 26, 6], TakeStates());
        Assert.Equal(19, play.State.CurrentMove);

        int[] TakeStates()
        {
            // Leading USERTURN entries are dropped, so each list starts with the first state that
            // the action itself brought on.
            int[] states = [.. play.StatesSeen.SkipWhile(state => state == USERTURN).Select(state => (int)state)];
            play.StatesSeen.Clear();
            return states;
        }
    }

    [Fact]
    public void Belt_moves_once_for_each_spent_move_and_never_for_a_hammer_or_a_refused_swap()
    {
        const string Drawing = """
            J.L9 J J # # # #
            #    # J # # # #
            #    # J # # # #
            #    # # # # # #
            r    r g r b y p
            """;
        using var play = Play.Start(new TestLevel(Drawing) { Systems = "B=0.4:RRDD", SpareMove = true });
        // The belt starts here in the top row and runs right, right, down, down; rows of the
        // drawing are numbered from the bottom, so its top line is row 4.
        var rider = play[0, 4].block!;

        // Swapping b and y makes no line, and the hammer breaks p without spending a move, so the
        // belt has to stand still through both.
        play.Swap(4, 0, 5, 0).Hammer(E_ItemsType.SINGLEHAMMER, 6, 0);
        Assert.Same(play[0, 4], rider.boardcell);
        Assert.Equal(20, play.State.CurrentMove);

        play.Swap(3, 0, 2, 0);
        Assert.Same(play[1, 4], rider.boardcell);
    }

    [Fact]
    public void Item_bar_setting_itself_up_does_not_cut_the_opening_short()
    {
        using var play = Play.Open(OneMatch);
        play.State.booster_2 = true;

        // Setting no item normally ends the item state and hands over the turn; during the opening
        // it must not, or the booster would miss its place on the board.
        play.State.CurrentItem = E_ItemsType.NONE;

        play.Settle().AssertBoard("@ r g r b y");
    }

    [Fact]
    public void Item_bar_that_sets_itself_up_during_the_turn_is_usable()
    {
        using var play = Play.Start(OneMatch);
        var display = play.Game.Shown<IngameWidget>()!;

        // The turn has already begun when the display comes back, so its buttons must become
        // usable without a new turn starting.
        display.Hide();
        display.Show();

        Assert.True(display._uiitems.button0.Interactable);
    }

    [Fact]
    public void Cancelled_item_gives_the_turn_back()
    {
        using var play = Play.Start(OneMatch);
        play.State.CurrentItem = E_ItemsType.CROSSHAMMER;
        Assert.Equal(ITEM, play.EngineState);

        play.State.CurrentItem = E_ItemsType.NONE;

        // The swap would not go through if the engine were still waiting for an item target.
        play.Swap(3, 0, 2, 0).AssertBoard(". . . g b y");
    }

    [Fact]
    public void Hammer_that_has_struck_can_no_longer_be_cancelled()
    {
        using var play = Play.Start(OneMatch);
        var completed = 0;
        play.State.ITEM_COMPLETED += () => completed++;
        play.State.CurrentItem = E_ItemsType.SINGLEHAMMER;
        play.Tap(5, 0);

        // The tap has already struck, so clearing the item must leave the engine in ITEM until the
        // hammer is done.
        play.State.CurrentItem = E_ItemsType.NONE;

        Assert.Equal(ITEM, play.EngineState);
        play.Settle();
        // The item completes exactly once and spends no move.
        Assert.Equal((1, 20), (completed, play.State.CurrentMove));
    }

    [Fact]
    public void Lone_special_block_is_a_move_in_the_first_turn_and_asks_for_a_shuffle_from_the_second()
    {
        // No swap among r g r b r makes a line, so the two special blocks are the only moves. The
        // double tap uses up one of them and leaves the other alone for the second turn.
        using var play = Play.Start("| # | # r g r b r");
        Assert.Equal(USERTURN, play.EngineState);

        play.DoubleTap(0, 0);

        Assert.Equal(SHOWINGSHUFFLESLIDE, play.EngineState);
    }

    [Fact]
    public void Few_moves_bring_the_warning_once_reached_and_the_video_offer_once_a_level()
    {
        using var play = Play.Start(OneMatch with { Moves = 6 });
        var heard = new SceneObject().Add<PromptListener>().Heard;

        // This takes the moves from 6 to 2, past the warning at 5. Setting them back to 5
        // withdraws the offer, and the second four, from 5 to 1, must bring neither prompt again.
        Spend(4);
        play.State.CurrentMove = 5;
        Spend(4);

        Assert.Equal([typeof(MsgShow5MovesLeft), typeof(MsgShowAds), typeof(MsgHideAds)], heard);

        void Spend(int moves)
        {
            for (var i = 0; i < moves; i++)
                play.Engine.UseMove();
        }
    }

    [Fact]
    public void Nothing_of_a_level_torn_down_in_mid_move_reaches_the_next()
    {
        using var play = Play.Start(new TestLevel(BoardText.Full((4, 4, ">"), (5, 4, ">"))) { Refills = true });
        play.BeginSwap(4, 4, 5, 4).Step(3);
        play.State.CurrentCombo = 3;
        play.State.bringdownCollectedAtThisTurn = true;
        // Makes sure the level really is left in mid move; on a board at rest the test would prove
        // nothing.
        Assert.True(play.State.IsBoardFreeze);

        play.Reopen(OneMatch);
        Assert.Equal((0, false), (play.State.CurrentCombo, play.State.bringdownCollectedAtThisTurn));

        play.Settle().Swap(3, 0, 2, 0).AssertBoard(". . . g b y");
        // Three reds score 60 and cost one of 20 moves; anything more would come from the level
        // before.
        Assert.Equal((60, 19), (play.State.CurrentScore, play.State.CurrentMove));
    }

    [Fact]
    public void Booster_that_found_no_room_stays_with_its_own_level()
    {
        // The LC layer on each block leaves the booster nothing to replace, so it stays in the
        // list of waiting boosters.
        using var play = Play.Open("r:LC g:LC b:LC");
        play.State.booster_2 = true;
        play.Settle();
        Assert.Equal([E_Blocktype.RAINBOW], play.State.boosters);

        play.Reopen(OneMatch).Settle().AssertBoard("r r g r b y");
    }

    [Fact]
    public void Tear_down_counts_nothing_for_the_goals_of_the_next_level()
    {
        using var play = Play.Start("r @ g r b r");
        // After 25 steps the rainbow swap is still clearing blocks, which the teardown must not
        // credit to the new goals.
        play.BeginSwap(0, 0, 1, 0).Step(25);

        play.Reopen(OneMatch with { Goals = "BH:1-BA:9" }).Settle();

        Assert.Equal([1, 9], play.State.collectTargets.Select(goal => goal.currentRealCount));
    }

    [Fact]
    public void Waiting_for_the_player_allocates_nothing()
    {
        using var play = Play.Start(BoardText.Full((4, 4, "-")));
        // The long run-up gets one-time allocations out of the way, so that the 100 measured steps
        // show the steady state.
        play.Step(300);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class PromptListener : BroadcastHandlerMono
    {
        public List<Type> Heard { get; } = [];

        public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.Widget;

        public override void SubscribeHandler() => Global.SubscribeHandler(this);

        public override void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

        public override void OnSubscribe(IBroadcast subscribe)
        {
            // The move counter's message would otherwise mix with the prompts under test.
            if (subscribe is not MsgIngameMoveCnt)
                Heard.Add(subscribe.GetType());
        }
    }
}
