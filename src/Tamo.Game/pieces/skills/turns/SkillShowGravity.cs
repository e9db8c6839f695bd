/// <summary>Opens a level in which not everything falls down: arrows run from the generators along the drop routes.</summary>
public sealed class SkillShowGravity(Board board_) : GameSkillBase(board_)
{
    private const float WaveSeconds = 0.05f;
    private const float HoldSeconds = 1;
    private const float KnockBackPower = 400;

    private readonly List<BoardCell> _listNextLinearTarget = [];
    private readonly List<BoardCell> _listNextDiagnalTarget = [];
    /// <summary>
    /// Add() returns false for a cell that is already in the set, so each cell gets one arrow even
    /// where routes merge, and the waves come to an end.
    /// </summary>
    private readonly HashSet<BoardCell> _listAlreadyShown = [];
    private float _fTimer = WaveSeconds;
    private int _intCurrentDepth;
    private bool _fShowingDone;

    protected override void OnIgnite()
    {
        // Without reverse gravity the skill is done as soon as it ignites.
        isDone = !_board.isReverseGravity;
        _listNextLinearTarget.AddRange(_board.Cells.Where(cell => cell.isGenerator));
    }

    protected override void OnUpdate(float delta)
    {
        _fTimer -= delta;
        if (_fTimer > 0)
            return;

        // Set before the call, because ShowNextGravity() replaces it with the longer hold after
        // the last wave.
        _fTimer = WaveSeconds;
        ShowNextGravity();
        // Raised after the wave, so the generators are tested against depth 0.
        _intCurrentDepth++;
    }

    private void ShowNextGravity()
    {
        if (_fShowingDone)
        {
            isDone = true;
        }
        else if (_listNextLinearTarget.Count + _listNextDiagnalTarget.Count > 0)
        {
            ShowWave();
        }
        else
        {
            // The first pass without targets only starts the hold; the pass after it ends the
            // skill, so the last arrows stay for a second.
            _fShowingDone = true;
            _fTimer = HoldSeconds;
        }
    }

    private void ShowWave()
    {
        // Where routes merge, a cell waits for the longest of them.
        var wave = _listNextLinearTarget.Where(cell => cell.dropToRouteVertices.maxtopdepthfromgenerator <= _intCurrentDepth)
            .Concat(_listNextDiagnalTarget.Where(cell => !cell.dropToRouteVertices.isblockpopulatablelinearly))
            .Where(_listAlreadyShown.Add)
            .ToList();
        // ToList() must have run before these clears, since the queries read both lists lazily. A
        // cell held back by its depth is dropped here without being marked as shown. With a depth
        // of 4 and a short route that arrives at 2, it is left out then and comes in again from
        // the longer route.
        _listNextLinearTarget.Clear();
        _listNextDiagnalTarget.Clear();

        foreach (var cell in wave)
        {
            ShowEffectOnBoardCell(cell);
            // A cell without a next vertex ends its straight route; its diagonal ones are still
            // added below.
            if (cell.dropToRouteVertices.topPrioirtyRouteVertex is { } next)
                _listNextLinearTarget.Add(next);
            _listNextDiagnalTarget.AddRange(cell.dropToRouteVertices.secondaryPriorityRouteVertices);
        }
    }

    private void ShowEffectOnBoardCell(BoardCell bc)
    {
        var arrow = new PooledSkin("GRAVITY", animatedChild: "GRAVITY");
        Show(arrow, bc.DisplayPosition);

        // The sideways states are named for the side that the blocks come from.
        arrow.Play(bc.dropDirection switch
        {
            "N" => "GRAVITY_UP",
            "E" => "GRAVITY_LEFT",
            "W" => "GRAVITY_RIGHT",
            _ => "GRAVITY_DOWN",
        });

        // The push goes against the drop direction. Empty cells and blocks that can't drop get the
        // arrow alone.
        if (bc.block is { } block && block.IsDroppable())
            block.SetKnockBack(bc.v2DropDirectionVector * -1, KnockBackPower);
    }
}
