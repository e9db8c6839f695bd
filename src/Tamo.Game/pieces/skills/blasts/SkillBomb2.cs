/// <summary>
/// A bomb block's blast: the eight cells around it, then the twelve behind those. A shield shelters the cells
/// behind it, and wood keeps the carpet from them.
/// </summary>
public sealed class SkillBomb2(Board board_) : AreaBlastSkill(board_, duration: 0.13f)
{
    private const float SecondPhaseSeconds = 0.3f;

    /// <summary>
    /// Ties each inner cell to the outer cells it can shelter. The twelve outer steps leave out the
    /// corners of the five by five square, such as (2, 2).
    /// </summary>
    private static readonly ((int, int) Inner, (int, int)[] Behind)[] _listCodinates =
    [
        ((-1, 1), [(-2, 1), (-1, 2)]),
        ((0, 1), [(0, 2)]),
        ((1, 1), [(1, 2), (2, 1)]),
        ((-1, 0), [(-2, 0)]),
        ((1, 0), [(2, 0)]),
        ((-1, -1), [(-2, -1), (-1, -2)]),
        ((0, -1), [(0, -2)]),
        ((1, -1), [(1, -2), (2, -1)]),
    ];

    private readonly List<(BoardCell Cell, bool MayCarpet)> _listSecondTarget = [];
    private bool _bSecondPhaseDone;

    public SkillBomb2 SetSkill(BoardCell origin_, bool iscarpet)
    {
        origin = origin_;
        IsCarpet = iscarpet || origin_.PassesCarpetOn();
        return this;
    }

    protected override void OnIgnite()
    {
        origin.Glow();
        SpreadCarpet(origin);
        foreach (var ((col, row), behind) in _listCodinates)
        {
            if (origin.CellAt(new(col, row)) is not { } cell)
                continue;

            Hit(cell);
            // Read after the hit, so what counts is the block that is in the cell now. A shield at
            // (0, 1) spares (0, 2).
            if (cell.block?.type == E_Blocktype.SHIELD)
                continue;

            // Whether wood stands in the way is settled now, and still holds in the second phase
            // even if the wood has gone by then.
            foreach (var outer in CellsAround(origin, behind))
                _listSecondTarget.Add((outer, MayCarpet: cell.block?.type != E_Blocktype.WOODBLOCK));
        }
    }

    /// <summary>
    /// Runs twice. After 0.13 seconds it hits the outer cells and sets the timer again; about 0.3
    /// seconds later the base ends the skill and releases the cells of both phases together.
    /// </summary>
    protected override void OnTimerElapsed()
    {
        if (_bSecondPhaseDone)
        {
            base.OnTimerElapsed();
            return;
        }

        foreach (var (cell, mayCarpet) in _listSecondTarget)
            Hit(cell, mayCarpet);
        _fTimer = SecondPhaseSeconds;
        _bSecondPhaseDone = true;
    }

    protected override void Pop(BlockBase block) => block.SetPopByBomb2(this);
}
