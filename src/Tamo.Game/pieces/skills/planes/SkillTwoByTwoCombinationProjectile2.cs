/// <summary>A flight that carries a line or bomb blast to its target, and sends an empty plane on from there.</summary>
public sealed class SkillTwoByTwoCombinationProjectile2(Board board_) : PlaneFlightSkill(board_, speed: 900)
{
    private const string FlightSound = "sfx_block_special_2x2_start";

    private E_Blocktype _combinedtype;

    protected override bool KeepsMarker => true;

    protected override bool MarksTargetThroughImpact => true;

    public SkillTwoByTwoCombinationProjectile2 SetSkill(BoardCell origin_, E_Blocktype combinedtype_, bool iscarpet_)
    {
        _bcOrigin = origin_;
        _combinedtype = combinedtype_;
        IsCarpet = iscarpet_;
        return this;
    }

    protected override void OnIgnite()
    {
        PlaySound(FlightSound);
        base.OnIgnite();
    }

    protected override void OnDive() => PlaySound(FlightSound);

    protected override void DoFinalAction(BoardCell target)
    {
        SpreadCarpet(target);
        // The target's block is popped for every combined type, before a blast is chosen. That is
        // why the two line blasts can be told to ignore their origin. An empty target cell is
        // skipped, and the blast still follows.
        target.block?.SetPop(false, false);

        var skills = GameSkillManager.Instance;
        switch (_combinedtype)
        {
            case E_Blocktype.VERTICAL:
                skills.AddVerticalRemoveSkill(_board, target, noeffect_: false, IsCarpet, ignoreOrigin_: true);
                break;
            case E_Blocktype.HORIZONTAL:
                skills.AddHorizontalRemoveSkill(_board, target, noeffect_: false, IsCarpet, ignoreOrigin_: true);
                break;
            case E_Blocktype.BOMB:
                skills.AddBombSkill2(_board, target, IsCarpet);
                break;
            default:
                // Ends the chain. The plane sent on below has type NORMAL, so when it lands it
                // pops its target, reaches this return and launches nothing. A BOMB flight thus
                // gives one bomb and one more plane, not an endless row of them.
                return;
        }

        // Starts from the cell just hit, not from the first origin, and hands the carpet on.
        skills.AddTwoByTwoCombinationProjectileSkill(_board, target, E_Blocktype.NORMAL, IsCarpet);
    }
}
