/// <summary>A plane block's take-off: it hits the four neighbours and launches a flight.</summary>
public sealed class SkillNormalPlane(Board board_) : GameSkillBase(board_)
{
    private BoardCell _origin = null!;
    private bool _bNoEffect;

    public SkillNormalPlane SetSkill(BoardCell origin_, bool iscarpet_, bool noeffect_)
    {
        _origin = origin_;
        _bNoEffect = noeffect_;
        // True from either source is enough. The flag has to be set here, before ignition, because
        // the origin, the neighbours and the flight all read it.
        IsCarpet = iscarpet_ || origin_.PassesCarpetOn();
        return this;
    }

    protected override void OnIgnite()
    {
        if (!_bNoEffect)
            GameEffectManager.Instance.AddPlaneTakeOffEffect(_origin.displayX, _origin.displayY, isbig: false);
        SpreadCarpet(_origin);
        PopNearBlocks();
        ThrowBoomerang();
        // The skill ends within the call that starts it: the flight is a skill of its own, so
        // there is nothing left to wait for.
        isDone = true;
    }

    private void ThrowBoomerang() =>
        GameSkillManager.Instance.AddTwoByTwoProjectileSkill(_board, _origin, afterblow: false, IsCarpet);

    private void PopNearBlocks()
    {
        foreach (var cell in _origin.listNearBoardCell)
        {
            cell.Glow();
            SpreadCarpet(cell);
            // A neighbour with nothing to pop gives null here, and still glows and takes part in
            // the carpet spread.
            cell.PoppableBlock()?.SetPopBySkill();
        }
    }
}
