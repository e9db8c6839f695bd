/// <summary>A shot that pops a plain block and leaves a special block in its place.</summary>
public sealed class SkillWildCombinationProjectile(Board board_) : GameSkillBase(board_)
{
    private const float FlightSeconds = 0.4f;

    private readonly PooledSkin _effect = new("WILDTARGETLASER");
    private Vector2 _origin;
    private BlockBase _target = null!;
    private E_Blocktype _combinedtype;

    public SkillWildCombinationProjectile SetSkill(Vector2 origin_, BlockBase target_, E_Blocktype combinedtype_, bool iscarpet_)
    {
        _origin = origin_;
        _target = target_;
        _combinedtype = combinedtype_;
        IsCarpet = iscarpet_;
        return this;
    }

    protected override void OnIgnite()
    {
        Show(_effect, _origin);
        // The end point is read once, at launch, so the shot doesn't follow a block that moves.
        // Land() looks up the block's cell afresh and works on wherever it is by then.
        Move(_origin, _target.Position, at => _effect.Position = at, FlightSeconds).WithEase(Ease.OutCirc).OnComplete(Land);
    }

    private void Land()
    {
        _effect.Release();
        isDone = true;
        // The target may have left the board in flight. The skin is already released and the skill
        // done, so nothing else happens.
        if (_target.boardcell is not { } cell)
            return;

        if (cell.IsPoppable())
        {
            _target.SetPopByETC();
            // A block with health left after the hit stays what it is; only one brought to 0 is
            // transformed. The carpet spreads in either case, even if the cell could not be
            // popped.
            if (_target.health == 0)
                cell.TransformBlock(_combinedtype).PlayCountdownAnimaiton();
        }

        SpreadCarpet(cell);
    }
}
