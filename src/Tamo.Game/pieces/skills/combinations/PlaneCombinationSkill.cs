/// <summary>A pair with a plane in it. The board stays frozen until a second after the launch.</summary>
public abstract class PlaneCombinationSkill(Board board_, string sound) : CombinationSkill(board_)
{
    private const float WindUpSeconds = 0.4f;
    private const float FreezeAfterLaunchSeconds = 1;

    protected abstract void Launch();

    protected override void OnIgnite()
    {
        // The freeze is switched on here and off again at the end of Script or in OnInterrupted,
        // so any new way out has to clear it too. The base version isn't called, so the pair
        // slides without being held.
        GameState.Instance.IsBoardFreeze = true;
        Slide(_bbMaster, _bbSlave.Position);
        PlaySound(sound);
    }

    protected override void OnInterrupted()
    {
        base.OnInterrupted();
        GameState.Instance.IsBoardFreeze = false;
    }

    protected override IEnumerable<float> Script()
    {
        while (!_bSlideDone)
            yield return NextStep;

        // The pair is consumed before Launch runs, so an override has to take its centre from
        // _bcOrigin and not from where the blocks stand.
        _bbSlave.SetTerminate(true);
        _bbMaster.SetTerminate(true);
        PlayCombineEffect();
        yield return WindUpSeconds;
        yield return NextStep;

        Launch();
        yield return NextStep;
        yield return FreezeAfterLaunchSeconds;
        yield return NextStep;

        GameState.Instance.IsBoardFreeze = false;
    }

    protected void Hit(IEnumerable<BoardCell> cells)
    {
        foreach (var cell in cells)
        {
            cell.PoppableBlock()?.SetPopByCombine();
            cell.Glow();
            SpreadCarpet(cell);
        }
    }
}
