/// <summary>A bring-down block paints up to five blocks in its colour and is then collected. No rule starts this skill.</summary>
public sealed class BringDownColorBombSkill(Board board_) : GameSkillBase(board_)
{
    private const int MostTargets = 5;
    private const float ThrowSeconds = 0.05f;

    private readonly Queue<BlockBase> _listTargets = [];
    private readonly List<ColorBombProjectile> _listColorBombSkills = [];
    private BringdownBlock _block = null!;
    private int _intColor;
    private float _fTimer = ThrowSeconds;

    /// <summary>The bombs leave from wherever the block is, so its cell plays no part.</summary>
    public BringDownColorBombSkill SetSkill(BoardCell origin_, BringdownBlock block_)
    {
        _block = block_;
        _intColor = block_.color != 0 ? block_.color : GameState.Instance.PickColorFromDropTable();
        return this;
    }

    protected override void OnIgnite() => SetTargets();

    protected override void OnUpdate(float delta)
    {
        _fTimer -= delta;
        if (_fTimer > 0)
            return;

        if (_listTargets.TryDequeue(out var target))
        {
            _fTimer = ThrowSeconds;
            Targeting(target);
        }
        else
        {
            UpdateCheckFinish();
        }
    }

    protected override void OnInterrupted()
    {
        while (_listTargets.TryDequeue(out var block))
        {
            block.countTargeted--;
            block.SetSuspendMoving(false);
        }
    }

    private void SetTargets()
    {
        var blocks = _board.GetNormalBlocksMatchable();
        Utils.ShuffleList(blocks);
        foreach (var block in blocks.Where(IsSuitable).Take(MostTargets))
        {
            _listTargets.Enqueue(block);
            block.countTargeted++;
            block.SetSuspendMoving(true);
        }
    }

    private bool IsSuitable(BlockBase block) => block.IsStableState() && block.countTargeted == 0 && block.color != _intColor;

    /// <summary>Hands the target over to a projectile, which marks it for itself.</summary>
    private void Targeting(BlockBase target)
    {
        target.countTargeted--;
        _listColorBombSkills.Add(GameSkillManager.Instance.AddColorBombProjectileSkill(
            _board, _block.Position, target, E_Blocktype.NORMAL, _intColor));
    }

    private void UpdateCheckFinish()
    {
        if (_listColorBombSkills.TrueForAll(projectile => projectile.isDone))
            Finish();
    }

    private void Finish()
    {
        isDone = true;

        // The block may have reached its exit, or been taken by the finale, while the bombs flew.
        if (_block.boardcell is not null)
            _block.Collect();
        foreach (var projectile in _listColorBombSkills)
            projectile.newblock?.CheckDrop();
    }
}
