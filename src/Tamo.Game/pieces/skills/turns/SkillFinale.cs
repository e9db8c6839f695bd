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
    private E_PHASE _enumCurrentPhase;
    private float _fTimer;
    private float _fTimeScale = 1;

    private enum E_PHASE
    {
        PRE_CHANGE,
        CHANGING,
        POP_CHANGED,
        POP_REMAINED,
    }

    protected override void OnUpdate(float delta)
    {
        _fTimer -= _fTimeScale * delta;
        if (_fTimer > 0)
            return;

        switch (_enumCurrentPhase)
        {
            case E_PHASE.PRE_CHANGE:
                if (PopSpecialBlocksUntilSettled())
                    Enter(E_PHASE.CHANGING);
                break;
            case E_PHASE.CHANGING:
                HandleChanging();
                break;
            case E_PHASE.POP_CHANGED:
                HandlePopChanged();
                break;
            case E_PHASE.POP_REMAINED:
                isDone = PopSpecialBlocksUntilSettled();
                break;
        }
    }

    private static bool IsBoardStable() =>
        GameBoardManager.Instance.IsStable()
        && GameSkillManager.Instance.IsLastSkill()
        && GameEffectManager.Instance.IsStable()
        && GameSceneEffectManager.Instance.IsStable();

    private void Enter(E_PHASE phase)
    {
        _enumCurrentPhase = phase;
        _fTimer = PauseSeconds;
        _fTimeScale = 1;
    }

    /// <summary>Sets off every special block that is free; true once there is none left and everything is at rest.</summary>
    private bool PopSpecialBlocksUntilSettled()
    {
        var specials = _board.GetSpecialBlocks();
        if (specials.Count == 0)
            return IsBoardStable();

        _fTimer = PauseSeconds;
        foreach (var block in specials.Where(block => block.IsPoppableState()))
        {
            block.SetPopByFinale();
            _fTimer = AfterVolleySeconds;
        }

        return false;
    }

    private void HandleChanging()
    {
        var state = GameState.Instance;
        if (state.CurrentMove > 0 && NextTarget() is { } target)
        {
            ChangeOneBlock(target);
            return;
        }

        if (state.CurrentMove != 0)
            state.CurrentMove = 0;
        Enter(E_PHASE.POP_CHANGED);
    }

    private BlockBase? NextTarget()
    {
        if (_listTargetBlocks.Count == 0)
        {
            var blocks = _board.GetNormalBlocksWithNoObstacle();
            Utils.ShuffleList(blocks);
            _listTargetBlocks = new Queue<BlockBase>(blocks);
        }

        return _listTargetBlocks.TryDequeue(out var block) ? block : null;
    }

    private void ChangeOneBlock(BlockBase target)
    {
        var kind = _prob[Rng.Range(0, _prob.Length)];
        GameState.Instance.CurrentMove--;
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
        if (_listSpecialBlocks.Find(block => block.IsPoppableState()) is { } next)
        {
            next.SetPopByFinale();
            _fTimer = BetweenPopsSeconds;
            return;
        }

        _listSpecialBlocks.Clear();
        _fTimer = PauseSeconds;
        if (IsBoardStable())
            Enter(E_PHASE.POP_REMAINED);
    }
}
