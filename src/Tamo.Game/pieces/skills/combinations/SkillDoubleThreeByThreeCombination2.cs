/// <summary>Another take on two bombs, which no swap starts: one plain blast that leaves a big bonus bomb.</summary>
public sealed class SkillDoubleThreeByThreeCombination2(Board board_) : CombinationSkill(board_)
{
    private const float LingerSeconds = 0.06f;

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        HidePair();
        Skills.AddBombSkill2(_board, _bcOrigin, IsCarpet);
        yield return LingerSeconds;
        yield return NextStep;

        _bbMaster.SetTerminate(true);
        ReplaceSlaveWith(E_Blocktype.BIGBONUSBOMB);
    }
}
