/// <summary>A bomb's blast. It owns the cells it hits, so the crater stays open until the skill ends.</summary>
public abstract class AreaBlastSkill(Board board_, float duration) : GameSkillBase(board_)
{
    protected BoardCell origin = null!;
    protected float _fTimer = duration;

    protected abstract void Pop(BlockBase block);

    protected virtual void OnTimerElapsed()
    {
        isDone = true;
        ReleaseOwnedCells();
    }

    protected override void OnUpdate(float delta)
    {
        _fTimer -= delta;
        if (_fTimer <= 0)
            OnTimerElapsed();
    }

    protected void Hit(BoardCell cell, bool mayCarpet = true)
    {
        Own(cell);
        cell.Glow();
        if (cell.block is null)
            cell.tile?.SetPopByBomb();
        if (cell.PoppableBlock() is { } block)
            Pop(block);
        if (mayCarpet)
            SpreadCarpet(cell);
    }
}
