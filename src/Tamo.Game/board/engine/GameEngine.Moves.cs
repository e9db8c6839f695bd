/*
 * Each move locks the UI and puts the turn machine into a waiting state; the fixed step carries
 * the turn on once the board is at rest. HandleSwap picks the kind of swap. The combination checks
 * start the skill themselves, so a true answer means it is already running and SwapCombine only
 * has to set the state. A swap that springs back is free; the other moves are paid for through
 * SpendMove.
 */
using static E_Blocktype;

// The four moves: a combination, a swap, a swap that springs back, and a double tap.
public sealed partial class GameEngine
{
    private delegate void Combination(Board board, BlockBase master, BlockBase slave);

    public void HandleSwap(BoardCell source, BoardCell target)
    {
        State.isCountingCombo = true;
        // Ask this once per swap: a true answer has already started the skill.
        if (CheckCombineSwap(source, target))
            SwapCombine();
        else if (BoardUtil.CheckSwapPossible(Board, source, target))
            SwapBlock(source, target);
        else
            FakeSwapBlock(source, target);
        CancelSelect();
    }

    /// <summary>Starts the skill that two swapped special blocks make together, if they make one.</summary>
    public bool CheckCombineSwap(BoardCell first_, BoardCell second_)
    {
        if (first_.block is not SpecialBlockBase master || second_.block is not SpecialBlockBase slave
            || !first_.IsUserSwappable() || !second_.IsUserSwappable())
            return false;

        // The order settles mixed pairs, and the short circuit starts one skill at most: BOMB with
        // BOOMERANG goes to the boomerang check, BOMB with HORIZONTAL to the bomb check.
        return CheckCombineRainbowBase(master, slave) || CheckCombineBoomerangBase(master, slave)
            || CheckCombineBombBase(master, slave) || CheckCombineLines(master, slave);
    }

    public bool CheckCombineBoomerangBase(BlockBase master, BlockBase slave) =>
        TryCombine(master, slave, BOOMERANG, Skills.AddDoubleTwoByTwoCombinationSkill, Skills.AddTwoByTwoCombinationSkill);

    public bool CheckCombineBombBase(BlockBase master, BlockBase slave) =>
        TryCombine(master, slave, BOMB,
            Skills.AddDoubleThreeByThreeCombinationSkill, Skills.AddThreeByThreePlusFourByOneCombinationSkill);

    public void SwapCombine()
    {
        EnableUI(false);
        SetStatCombine();
        SpendMove();
    }

    public void SwapBlock(BoardCell first_, BoardCell second_)
    {
        EnableUI(false);
        SetStatePostSwap();
        BoardUtil.SwapBlockByUser(first_, second_);
        SpendMove();
        Global.SoundMgr.PlayIngameSFX("sfx_block_common_move");
    }

    /// <summary>
    /// Spends no move, and FAKESWAP leads straight back to the player's turn, past belts and
    /// obstacles.
    /// </summary>
    public void FakeSwapBlock(BoardCell first_, BoardCell second_)
    {
        EnableUI(false);
        SetStateFakeSwap();
        BoardUtil.FakeSwap(first_, second_);
        Global.SoundMgr.PlayIngameSFX("sfx_block_common_miss");
    }

    public void PopBlock(BoardCell first)
    {
        EnableUI(false);
        SetStatePostSwap();
        first.block?.SetPopByUser();
        SpendMove();
    }

    private bool CheckCombineRainbowBase(BlockBase master, BlockBase slave) =>
        TryCombine(master, slave, RAINBOW, Skills.AddDoubleWildCombinationSkill, Skills.AddWildCombinationSkill);

    private bool CheckCombineLines(BlockBase master, BlockBase slave)
    {
        if (master.type is not (VERTICAL or HORIZONTAL) || slave.type is not (VERTICAL or HORIZONTAL))
            return false;
        Skills.AddDoubleFourByOneCOmbinationSkill(Board, master, slave);
        return true;
    }

    /// <summary>Starts one skill if both blocks are of the kind, and the other if just one is.</summary>
    private bool TryCombine(BlockBase master, BlockBase slave, E_Blocktype kind, Combination ofBoth, Combination ofOne)
    {
        if (master.type != kind && slave.type != kind)
            return false;
        // At least one block is of the kind here, so equal types mean both are. The skill gets the
        // pair in swap order, so either argument may be that block.
        var start = master.type == slave.type ? ofBoth : ofOne;
        start(Board, master, slave);
        return true;
    }

    /// <summary>
    /// The count drops while the board still moves. SetStateUserTurn later looks for a win before
    /// it looks for zero moves, so the last move can still win.
    /// </summary>
    private void SpendMove()
    {
        _moduleHint.SetDirty();
        UseMove();
    }
}
