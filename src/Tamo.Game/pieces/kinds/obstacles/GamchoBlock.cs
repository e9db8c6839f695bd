/// <summary>An obstacle that belongs to a group, given as its colour. When one breaks, the others follow in a chain.</summary>
public sealed class GamchoBlock() : ObstacleBlockBase(E_Blocktype.GAMCHO, Properties.GAMCHO_BLOCK)
{
    private bool _bReleased;

    protected override string? AnimatorChildName => null;

    public override ePath GetResourcePath() => ePath.SRIngamePrefab;

    /// <summary>Breaks the block if it is a whole one of the group. It counts for no goal and no score.</summary>
    public bool Release(int groupid)
    {
        if (_bReleased || color != groupid || (IsPoppingState() && health <= 0))
            return false;

        health = 0;
        _bReleased = true;
        _enumGeneralState = E_BlockState.POPPING;
        _fStateTimer = GameEngineConfig.GAMCHO_RELEASE_DELAY_TIME;
        PlayOnce("RELEASE");
        return true;
    }

    public override void SetPoppingStateComplete()
    {
        if (_bReleased)
            HandleReleasedComplete();
        else
            HandlePopComplete();
    }

    private void HandlePopComplete()
    {
        _bReleased = health <= 0;
        if (_bReleased)
            HandleReleasedComplete();
        else
            SetStableState();
    }

    private void HandleReleasedComplete()
    {
        if (boardcell is { } cell && !ReleaseNeighbours(cell))
            ReleaseGlobalGamcho(cell.board);
        LeaveCell();
        SetReadyToDispose();
    }

    private bool ReleaseNeighbours(BoardCell cell)
    {
        var released = false;
        foreach (var near in cell.listNearBoardCell)
            released |= near.block is GamchoBlock gamcho && gamcho.Release(color);
        return released;
    }

    /// <summary>Lets the chain jump to one member of the group anywhere on the board.</summary>
    private void ReleaseGlobalGamcho(Board board)
    {
        foreach (var gamcho in BoardUtil.Shuffled(board.Blocks.OfType<GamchoBlock>()))
        {
            if (gamcho.Release(color))
                return;
        }
    }
}
