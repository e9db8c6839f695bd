public sealed partial class Board
{
    /// <summary>The cell that a homing projectile does most good on, by chance among equals.</summary>
    /// <param name="isJamed">Whether the projectile spreads carpet.</param>
    public BoardCell? GetHommingTarget(bool isJamed)
    {
        var candidates = _listBoardCells.FindAll(cell =>
            !cell.isTargetingByHomming
            && (cell.block is BringdownBlock || cell.IsPoppable())
            && cell.RefreshHommingPrioirty(isJamed) != E_HommingPriority.NONE);
        Utils.ShuffleList(candidates);

        return candidates
            .OrderBy(cell => cell.hommingPriority)
            .Select(cell => cell.hommingPriority == E_HommingPriority.BRINGDOWNOBJECT ? FindBringdownObstruction(cell) : cell)
            .FirstOrDefault(target => target is not null);
    }

    /// <summary>A bring-down block cannot be hit, so the projectile goes for its layer or for the block in its way.</summary>
    private static BoardCell? FindBringdownObstruction(BoardCell cell)
    {
        if (cell.block?.IsLayered() == true)
            return cell;

        var ahead = cell.CellAt(cell.v2DropDirectionVector);
        return ahead is { isTargetingByHomming: false, block: not BringdownBlock } && ahead.IsPoppable() ? ahead : null;
    }
}
