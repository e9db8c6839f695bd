// In a swap, `first` is the cell that the player started from.
public static partial class BoardUtil
{
    /// <summary>
    /// Four-way neighbours come from listNearBoardCell. The diagonal ones count only when the block
    /// that the player started from is a ToyBallBlock, so dragging another block diagonally onto a
    /// toy ball is refused.
    /// </summary>
    public static bool CheckSwapPossiblePosition(BoardCell first, BoardCell second) =>
        first.listNearBoardCell.Contains(second) || (first.block is ToyBallBlock && first.listDiagnalBoardCell.Contains(second));

    /// <summary>
    /// Judges the blocks alone, and leaves to CheckSwapPossiblePosition whether the cells are
    /// neighbours. A toy ball is accepted first because it rolls rather than swaps, so it needs
    /// neither a swappable state nor a match.
    /// </summary>
    public static bool CheckSwapPossible(Board board, BoardCell first, BoardCell second)
    {
        var (moved, other) = (first.block, second.block);
        if (moved is ToyBallBlock)
            return true;
        // An empty cell gives null, which does not equal false, so a block may be moved into a gap
        // as long as the later tests allow it.
        if (moved?.IsSwappableState() == false || other?.IsSwappableState() == false)
            return false;

        // WouldMatch comes last since it has to exchange the blocks on the board and put them
        // back; the cheaper tests spare that work.
        return moved?.IsSwapForced() == true
            || other?.IsSwapForced() == true
            || (moved, other) is (RainbowBlock, NormalBlock) or (NormalBlock, RainbowBlock)
            || WouldMatch(first, second);
    }

    /// <summary>Whether exchanging the two cells' blocks would make a match at either.</summary>
    public static bool WouldMatch(BoardCell first, BoardCell second)
    {
        // HasMatch reads the blocks where they lie, so they must really change places. Nothing may
        // return between the two calls, or the board would stay swapped.
        PreSwapBlock(first, second);
        var matches = HasMatch(first) || HasMatch(second);
        PreSwapBlock(first, second);
        return matches;
    }

    /// <summary>Exchanges the cells' blocks for a trial. Doing it again restores the board.</summary>
    public static void PreSwapBlock(BoardCell first, BoardCell second) => SwapBlock(first, second);

    public static void SwapBlockByUser(BoardCell first, BoardCell second)
    {
        // Read before any block moves, so it describes the cells as they were when the player
        // swapped.
        var iscarpet = first.IsCarpetSourceable() || second.IsCarpetSourceable();
        switch (first.block, second.block)
        {
            // The order decides mixed pairs: a toy ball that the player moves rolls even against a
            // rainbow, while a rainbow facing an empty cell matches neither case and swaps
            // normally.
            case (ToyBallBlock marble, _):
                MarbleRollByUser(marble, second.Position - first.Position);
                break;
            case (RainbowBlock, not null) or (not null, RainbowBlock):
                RainbowSwapByUser(first, second, iscarpet);
                break;
            default:
                NormalSwapBlockByUser(first, second, iscarpet);
                break;
        }
    }

    /// <summary>Sends each block towards the other's cell and back.</summary>
    public static void FakeSwap(BoardCell first, BoardCell second)
    {
        first.block?.SetFakeSwap(second.DisplayPosition, GameEngine.SWAP_EFFECT_0, GameEngine.SWAP_EFFECT_BACK_0, true);
        second.block?.SetFakeSwap(first.DisplayPosition, GameEngine.SWAP_EFFECT_1, GameEngine.SWAP_EFFECT_BACK_1, false);
    }

    private static void SwapBlock(BoardCell first, BoardCell second)
    {
        // Both blocks are lifted before either is put down, so neither cell has to hold two. A
        // null travels like a block, which moves the gap to the other cell.
        var (moved, other) = (first.TakeBlock(), second.TakeBlock());
        second.PutBlock(moved);
        first.PutBlock(other);
    }

    private static void NormalSwapBlockByUser(BoardCell first, BoardCell second, bool iscarpet)
    {
        // After this line each cell holds the block that arrived, so the second cell has the one
        // that the player moved, and that one is drawn in front.
        SwapBlock(first, second);
        SlideInto(first, GameEngine.SWAP_EFFECT_0, inFront: false);
        SlideInto(second, GameEngine.SWAP_EFFECT_1, inFront: true);

        void SlideInto(BoardCell cell, SceneObject? trail, bool inFront)
        {
            if (cell.block is null)
            {
                cell.board.onEmpty(cell);
                return;
            }

            cell.block.SetSwap(trail, inFront);
            if (cell.IsActivatableByDoubleClick())
                cell.block.IsPopBySomthingCarpeted = iscarpet;
        }
    }

    private static void RainbowSwapByUser(BoardCell first, BoardCell second, bool iscarpet)
    {
        // Both calls matter when two rainbows meet: with colours 1 and 2, the first takes 2, then
        // the second reads that 2 back, so both end with 2.
        Aim(first.block, second.block);
        Aim(second.block, first.block);
        SwapBlock(first, second);
        first.block?.SetSwap(GameEngine.SWAP_EFFECT_0, false);
        second.block?.SetSwap(GameEngine.SWAP_EFFECT_1, false);

        // The rainbow clears its partner's colour, so the partner must not go off in a match of its own first.
        void Aim(BlockBase? block, BlockBase? partner)
        {
            if (block is not RainbowBlock || partner is null)
                return;

            block.color = partner.color;
            block.IsPopBySomthingCarpeted = iscarpet;
            partner.IsFurtherActionPrevented = true;
        }
    }

    private static void MarbleRollByUser(ToyBallBlock marble, Vector2Int step) =>
        marble.SetRoll(step, GameEngineConfig.MARBLE_ROLLING_COUNT);
}
