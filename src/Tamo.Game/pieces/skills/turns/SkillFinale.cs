/// <summary>The show after a win: special blocks go off, then each move left becomes one more, and those go off.</summary>
public sealed class SkillFinale(Board board_) : GameSkillBase(board_)
{
    private const float PauseSeconds = 0.5f;
    private const float AfterVolleySeconds = 1;
    private const float BetweenPopsSeconds = 0.2f;
    private const float SpeedUpPerChange = 1.08f;
    private const int ScorePerMove = 1000;

    private static readonly E_Blocktype[] _prob =
        [E_Blocktype.HORIZONTAL, E_Blocktype.VERTICAL, E_Blocktype.BOMB, E_Blocktype.BOOMERANG];

    private readonly List<BlockBase> _listSpecialBlocks = [];
    private Queue<BlockBase> _listTargetBlocks = [];
    /// <summary>
    /// Starts at PRE_CHANGE, the enum's first value, and the timer starts at 0, so the first update
    /// acts without any setter having been called.
    /// </summary>
    private E_PHASE _enumCurrentPhase;
    private float _fTimer;
    /// <summary>
    /// Scales only this skill's timer. After ten changes it is 1.08 to the tenth power, about 2.16,
    /// so a pause of 0.5 seconds passes in about 0.23.
    /// </summary>
    private float _fTimeScale = 1;

    /// <summary>
    /// The phases run in the order declared. Each handler moves to the next phase through its
    /// setter once its own work is finished, and the last one ends the skill.
    /// </summary>
    private enum E_PHASE
    {
        PRE_CHANGE,
        CHANGING,
        POP_CHANGED,
        POP_REMAINED,
    }

    public void SetToPreChangePhase() => _enumCurrentPhase = E_PHASE.PRE_CHANGE;

    /// <summary>
    /// Leaves the time scale alone, which is still 1 when coming from PRE_CHANGE. The two later
    /// setters put it back to 1 because the changes have raised it.
    /// </summary>
    public void SetToChangingPhase() => (_enumCurrentPhase, _fTimer) = (E_PHASE.CHANGING, PauseSeconds);

    public void SetToPopChangedPhase() => (_enumCurrentPhase, _fTimer, _fTimeScale) = (E_PHASE.POP_CHANGED, PauseSeconds, 1);

    public void SetToPopRemainedPhase() => (_enumCurrentPhase, _fTimer, _fTimeScale) = (E_PHASE.POP_REMAINED, PauseSeconds, 1);

    public void SetDone() => isDone = true;

    protected override void OnUpdate(float delta)
    {
        // A handler that doesn't set the timer again runs on each following update, which is how
        // waiting for the board to come to rest works.
        _fTimer -= _fTimeScale * delta;
        if (_fTimer > 0)
            return;

        switch (_enumCurrentPhase)
        {
            case E_PHASE.PRE_CHANGE:
                HandlePreChange();
                break;
            case E_PHASE.CHANGING:
                HandleChanging();
                break;
            case E_PHASE.POP_CHANGED:
                HandlePopChanged();
                break;
            case E_PHASE.POP_REMAINED:
                HandlePopRamained();
                break;
        }
    }

    /// <summary>
    /// This skill is itself still running during the check, so the skill manager is asked whether
    /// the last skill is reached, not whether there is none.
    /// </summary>
    private static bool IsBoardStable() =>
        GameBoardManager.Instance.IsStable()
        && GameSkillManager.Instance.IsLastSkill()
        && GameEffectManager.Instance.IsStable()
        && GameSceneEffectManager.Instance.IsStable();

    /// <summary>Sets off every special block that is free; true once there is none left and everything is at rest.</summary>
    private bool PopSpecialBlocksUntilSettled()
    {
        var specials = _board.GetSpecialBlocks();
        if (specials.Count == 0)
            return IsBoardStable();

        // With specials on the board but none free, this shorter pause stands and they are looked
        // at again after 0.5 seconds. Once one is set off, the wait becomes a full second, so that
        // its effects can play out before the next sweep.
        _fTimer = PauseSeconds;
        foreach (var block in specials.Where(block => block.IsPoppableState()))
        {
            block.SetPopByFinale();
            _fTimer = AfterVolleySeconds;
        }

        return false;
    }

    private void HandlePreChange()
    {
        if (PopSpecialBlocksUntilSettled())
            SetToChangingPhase();
    }

    private void HandleChanging()
    {
        var state = GameState.Instance;
        // FindTargets() refills the queue as a side effect, so it is asked only while there are
        // moves to spend, and ChangeOneBlock() may dequeue only after it has returned true.
        if (state.CurrentMove > 0 && FindTargets())
        {
            ChangeOneBlock();
            return;
        }

        // Moves with no block left to change are dropped.
        if (state.CurrentMove != 0)
            state.CurrentMove = 0;
        SetToPopChangedPhase();
    }

    private bool FindTargets()
    {
        // A list is used up before a new one is made, so a block is not drawn twice from the same
        // list.
        if (_listTargetBlocks.Count == 0)
        {
            var blocks = _board.GetNormalBlocksWithNoObstacle();
            Utils.ShuffleList(blocks);
            _listTargetBlocks = new Queue<BlockBase>(blocks);
        }

        return _listTargetBlocks.Count > 0;
    }

    private void ChangeOneBlock()
    {
        var kind = _prob[Rng.Range(0, _prob.Length)];
        var target = _listTargetBlocks.Dequeue();
        GameState.Instance.CurrentMove--;
        // A queued block may have left the board since the list was made. Its move is still spent
        // and still scores 1000, but no pause is set, so the next update goes on to another block.
        if (target.boardcell is { } cell)
        {
            _listSpecialBlocks.Add(cell.PlaceBlock(kind));
            _fTimer = PauseSeconds;
            _fTimeScale *= SpeedUpPerChange;
            GameEffectManager.Instance.AddSpecialBlockMergeEffect(cell.displayX, cell.displayY);
        }

        PlaySound("sfx_level_moves_counter");
        GameState.Instance.CurrentScore += ScorePerMove;
    }

    private void HandlePopChanged()
    {
        // Popped blocks stay in the list and are passed over once they are no longer poppable. One
        // block goes off per call, 0.2 seconds apart.
        if (_listSpecialBlocks.Find(block => block.IsPoppableState()) is { } next)
        {
            next.SetPopByFinale();
            _fTimer = BetweenPopsSeconds;
            return;
        }

        // Changed blocks that are not free at this moment are forgotten here; the next phase finds
        // them again, because it searches the board and not this list.
        _listSpecialBlocks.Clear();
        _fTimer = PauseSeconds;
        if (IsBoardStable())
            SetToPopRemainedPhase();
    }

    private void HandlePopRamained()
    {
        if (PopSpecialBlocksUntilSettled())
            SetDone();
    }
}
