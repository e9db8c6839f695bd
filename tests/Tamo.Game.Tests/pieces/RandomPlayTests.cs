/*
 * Plays random moves on random levels and checks that the board comes to rest between turns and
 * that the pool gets everything back. The test builds a level from a seed, and PlayOut then
 * repeats a cycle: wait for a state that needs the player, check the board with AssertAtRest, make
 * one move with MakeMove. A finale is watched or tapped away. Once play stops, at whatever point,
 * the engine is cleared and the pool is counted.
 */
using static E_EngineState;

namespace Tamo.Game.Tests;

public class RandomPlayTests
{
    private const int MostTurns = 25;

    /// <summary>Set RANDOM_PLAY_SEEDS for a longer hunt.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(
        1, int.TryParse(Environment.GetEnvironmentVariable("RANDOM_PLAY_SEEDS"), out var count) ? count : 30)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_on_mixed_boards_always_settles_and_leaves_nothing_behind(int seed)
    {
        // One Random draws the level and then the moves, and the engine gets the same seed, so a
        // failing seed can be played again.
        var random = new Random(seed);
        var level = new RandomLevel(random).Next();
        TestContext.Current.TestOutputHelper?.WriteLine($"{level}");
        using var play = Play.Open(level, new HeadlessOptions { Seed = seed });
        // A single draw decides for all three boosters: they are set together, in about one run of
        // four.
        play.State.booster_1 = play.State.booster_2 = play.State.booster_3 = random.Next(4) == 0;

        PlayOut(play, random);
        play.Engine.Clear();

        // Long enough for any tween or animation that was left running to act on the dead board.
        play.Step(100);
        Pool.AssertAllReturned();
    }

    private static void PlayOut(Play play, Random random)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            play.StepUntil(() => play.EngineState is USERTURN or OUTOFMOVE or FINALE or END);

            // A hammer struck beyond those held is refused its charge, which the player is told of and reads.
            if (play.Game.Dialog() is not null)
                play.Game.AnswerDialog();
            if (play.EngineState == FINALE)
                WatchOrSkipFinale(play, random);
            // This also ends the run after a finale, since WatchOrSkipFinale returns only in END.
            if (play.EngineState != USERTURN)
                return;

            AssertAtRest(play.Board);
            MakeMove(play, random);

            // Now and then the player leaves in the middle of a turn.
            if (random.Next(40) == 0)
            {
                play.Step(random.Next(100));
                return;
            }
        }
    }

    private static void MakeMove(Play play, Random random)
    {
        var cells = play.Board.Cells.Where(cell => cell.IsTileOccupiable()).ToArray();
        random.Shuffle(cells);
        // The query runs anew at each SwapFirst and reads the board as it is then. Shuffling the
        // cells beforehand is what makes the first match a random one.
        var swaps =
            from cell in cells
            where cell.IsUserSwappable()
            from other in cell.listNearBoardCell
            where BoardUtil.AcceptsSwap(other)
            select (From: cell, To: other);

        // Order matters here, because a roll whose guard fails moves on to the next case that
        // fits. A 1 without a suitable special block is tried as a special pair under the guard
        // for up to 5, and then as an ordinary swap. That guard makes the swap itself when it
        // succeeds, so its body is empty.
        switch (random.Next(10))
        {
            case 0:
                play.State.CurrentItem = random.Next(2) == 0 ? E_ItemsType.CROSSHAMMER : E_ItemsType.SINGLEHAMMER;
                play.Tap(cells[0].Col, cells[0].Row);
                // A refused hammer stays in hand, so it is put away here; otherwise the next tap
                // would strike with it.
                if (!play.State.IsItemTurn)
                    play.State.CurrentItem = E_ItemsType.NONE;
                break;
            case 1 when cells.FirstOrDefault(cell => cell.IsActivatableByDoubleClick() && cell.IsUserSwappable()) is { } special:
                play.Tap(special.Col, special.Row).Tap(special.Col, special.Row);
                break;
            case 2:
                SwapFirst((_, _) => true);
                break;
            case <= 5 when SwapFirst((from, to) => from.block is SpecialBlockBase && to.block is SpecialBlockBase):
                break;
            default:
                SwapFirst((from, to) => BoardUtil.CheckSwapPossible(play.Board, from, to));
                break;
        }

        bool SwapFirst(Func<BoardCell, BoardCell, bool> suits)
        {
            // With no match the default is a pair of nulls, which the pattern rejects.
            if (swaps.FirstOrDefault(swap => suits(swap.From, swap.To)) is not ({ } from, { } to))
                return false;
            play.BeginSwap(from.Col, from.Row, to.Col, to.Row);
            // The swap must be taken up at once, without a step in between.
            Assert.NotEqual(USERTURN, play.EngineState);
            return true;
        }
    }

    private static void WatchOrSkipFinale(Play play, Random random)
    {
        var stepsToTap = random.Next(1500);
        // The countdown runs inside the condition, so it drops by one with each check, and the
        // wait stops at END or at the drawn moment, whichever comes first.
        play.StepUntil(() => play.EngineState == END || stepsToTap-- == 0);
        while (play.EngineState != END)
        {
            play.StepUntil(GameSceneEffectManager.Instance.IsStable);
            play.Step();
            // The level may have ended by itself during the wait for stable effects, and then
            // there is nothing left to tap away.
            if (play.EngineState != END)
                play.Tap(4, 4).StepUntil(() => play.EngineState == END);
        }
    }

    private static void AssertAtRest(Board board)
    {
        Assert.False(GameState.Instance.IsBoardFreeze);
        foreach (var cell in board.Cells)
        {
            Assert.False(cell.isTemporaryOwned || cell.isTargetingByHomming, $"{cell} is still claimed by a skill");
            // A BigPlateBlock is exempt from the one-cell rules on position and owner, but its
            // cells are still checked for claims.
            if (cell.block is { } block and not BigPlateBlock)
            {
                Assert.True(
                    block is { health: > 0, countTargeted: 0, visible: true, Scale: 1 }
                        && block.boardcell == cell && block.Position == cell.DisplayPosition,
                    $"{block} on {cell}: health {block.health}, scale {block.Scale}, at {block.Position} of {block.boardcell}");
            }
        }

        // A block that no cell holds would still be drawn.
        Assert.Equal(board.GetBlocksByType(E_Blocktype.NORMAL).Count, Pool.Borrowed("NORMAL_SPINE"));
    }
}
