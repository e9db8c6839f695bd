/// <summary>A plane and a line block or bomb: the plane clears its four neighbours and carries the other's blast away.</summary>
public sealed class SkillTwoByTwoOtherCombination(Board board_) : PlaneCombinationSkill(board_, "sfx_block_special_match")
{
    protected override void Launch()
    {
        Hit(_bcOrigin.listNearBoardCell);
        var carried = _bbMaster.type == E_Blocktype.BOOMERANG ? _bbSlave : _bbMaster;
        Skills.AddTwoByTwoCombinationProjectileSkill(_board, _bcOrigin, carried.type, IsCarpet);
    }
}
