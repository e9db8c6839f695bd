/// <summary>Two line blocks: a cross of blasts, which leaves a bonus bomb.</summary>
public sealed class SkillDoubleFourByOne(Board board_) : CombinationSkill(board_)
{
    private const float WindUpSeconds = 0.4f;
    private const float MasterLingerSeconds = 0.2f;

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        HidePair();
        PlayCombineEffect();
        yield return WindUpSeconds;

        Skills.AddVerticalRemoveSkill(_board, _bcOrigin, noeffect_: false, IsCarpet);
        Skills.AddHorizontalRemoveSkill(_board, _bcOrigin, noeffect_: false, IsCarpet);
        // The bomb is placed only after both blasts have been added at the origin; the hidden
        // master stays for another 0.2 seconds.
        ReplaceSlaveWith(E_Blocktype.BONUSBOMB);
        yield return MasterLingerSeconds;

        _bbMaster.SetTerminate(true);
        // At least one step passes here, and the skill lives on until the combine effect has ended
        // and released its skin.
        do
            yield return NextStep;
        while (!_bEffectDone);
    }
}
