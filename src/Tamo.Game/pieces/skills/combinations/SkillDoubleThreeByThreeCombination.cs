/// <summary>Two bombs: eight small blasts in quick succession around the swap, which leave a bonus bomb.</summary>
public sealed class SkillDoubleThreeByThreeCombination(Board board_) : CombinationSkill(board_)
{
    private const float WindUpSeconds = 0.4f;
    private const float VolleySeconds = 0.06f;

    /// <summary>
    /// With the first shot at (0, 2) these make 1 + 1 + 1 + 1 + 4 = 8 blasts: four cells two away
    /// in a straight line, then the four diagonal neighbours.
    /// </summary>
    private static readonly (int, int)[][] LaterVolleys = [[(0, -2)], [(-2, 0)], [(2, 0)], [(-1, -1), (-1, 1), (1, -1), (1, 1)]];

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        HidePair();
        PlayCombineEffect();
        yield return WindUpSeconds;

        Fire((0, 2));
        yield return VolleySeconds;
        yield return NextStep;

        foreach (var volley in LaterVolleys)
        {
            Fire(volley);
            yield return VolleySeconds;
        }

        _bbMaster.SetTerminate(true);
        // The slave is consumed only after all five volleys, at least 5 × 0.06 = 0.3 seconds, so
        // the bonus bomb isn't there yet when the blasts are added.
        ReplaceSlaveWith(E_Blocktype.BONUSBOMB);
    }

    private void Fire(params (int, int)[] offsets)
    {
        foreach (var cell in CellsAround(_bcOrigin, offsets))
            Skills.AddBombSkill(_board, cell, noeffect_: false, IsCarpet);
    }
}
