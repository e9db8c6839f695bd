using static E_Blocktype;

// The four moves: a combination, a swap, a swap that springs back, and a double tap.
public sealed partial class GameEngine
{
    public void HandleSwap(BoardCell source, BoardCell target)
    {
        State.isCountingCombo = true;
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

        Action<Board, BlockBase, BlockBase>? combine = (master.type, slave.type) switch
        {
            (RAINBOW, RAINBOW) => Skills.AddDoubleWildCombinationSkill,
            (RAINBOW, _) or (_, RAINBOW) => Skills.AddWildCombinationSkill,
            (BOOMERANG, BOOMERANG) => Skills.AddDoubleTwoByTwoCombinationSkill,
            (BOOMERANG, _) or (_, BOOMERANG) => Skills.AddTwoByTwoCombinationSkill,
            (BOMB, BOMB) => Skills.AddDoubleThreeByThreeCombinationSkill,
            (BOMB, _) or (_, BOMB) => Skills.AddThreeByThreePlusFourByOneCombinationSkill,
            (VERTICAL or HORIZONTAL, VERTICAL or HORIZONTAL) => Skills.AddDoubleFourByOneCOmbinationSkill,
            _ => null,
        };
        combine?.Invoke(Board, master, slave);
        return combine is not null;
    }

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

    private void SpendMove()
    {
        Hint.SetDirty();
        UseMove();
    }
}
