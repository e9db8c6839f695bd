/// <summary>Two planes: they clear the eight cells around the swap and launch three flights.</summary>
public sealed class SkillTwoByTwoCombination(Board board_) : PlaneCombinationSkill(board_, "sfx_block_special_2x2_2x2")
{
    private const int Flights = 3;

    protected override void Launch()
    {
        Hit(_bcOrigin.listNearBoardCell);
        Hit(_bcOrigin.listDiagnalBoardCell);
        GameEffectManager.Instance.AddPlaneTakeOffEffect(_bcOrigin.displayX, _bcOrigin.displayY, isbig: true);
        for (var i = 0; i < Flights; i++)
            Skills.AddNormalPlaneSkill(_board, _bcOrigin, IsCarpet, noeffect_: true);
    }
}
