/// <summary>The flight of a plane block, which pops the block it lands on.</summary>
public sealed class SkillTwoByTwoProjectile(Board board_) : PlaneFlightSkill(board_, GameEngineConfig.PLANE_MOVE_VELOCITY)
{
    private bool _bAfterblow;

    protected override bool KeepsMarker => false;

    /// <summary>With <paramref name="afterblow"/> the impact also hits the target's four neighbours.</summary>
    public SkillTwoByTwoProjectile SetSkill(BoardCell origin_, bool afterblow, bool iscarpet_)
    {
        _bcOrigin = origin_;
        _bAfterblow = afterblow;
        IsCarpet = iscarpet_;
        return this;
    }

    protected override void DoFinalAction(BoardCell target)
    {
        Hit(target);
        if (!_bAfterblow)
            return;

        foreach (var cell in target.listNearBoardCell)
            Hit(cell);
    }

    private void Hit(BoardCell cell)
    {
        cell.PoppableBlock()?.SetPopByMarble();
        SpreadCarpet(cell);
    }
}
