/// <summary>A bring-down block paints up to five blocks in its colour and is then collected. No rule starts this skill.</summary>
public sealed class BringDownColorBombSkill(Board board_) : ScriptedSkill(board_)
{
    private const int MostTargets = 5;
    private const float ThrowSeconds = 0.05f;

    private readonly Queue<BlockBase> _listTargets = [];
    private readonly List<ColorBombProjectile> _listColorBombSkills = [];
    private BringdownBlock _block = null!;
    private int _intColor;

    public BringDownColorBombSkill SetSkill(BringdownBlock block_)
    {
        _block = block_;
        _intColor = block_.color != 0 ? block_.color : GameState.Instance.PickColorFromDropTable();
        return this;
    }

    protected override void OnIgnite()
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

    protected override void OnInterrupted()
    {
        while (_listTargets.TryDequeue(out var block))
        {
            block.countTargeted--;
            block.SetSuspendMoving(false);
        }
    }

    protected override IEnumerable<float> Script()
    {
        yield return ThrowSeconds - StepLength;
        while (_listTargets.TryDequeue(out var target))
        {
            target.countTargeted--;
            _listColorBombSkills.Add(GameSkillManager.Instance.AddColorBombProjectileSkill(
                _board, _block.Position, target, E_Blocktype.NORMAL, _intColor));
            yield return ThrowSeconds;
        }

        while (!_listColorBombSkills.TrueForAll(projectile => projectile.isDone))
            yield return NextStep;

        _block.Collect();
        foreach (var projectile in _listColorBombSkills)
            projectile.newblock?.CheckDrop();
    }

    private bool IsSuitable(BlockBase block) => block.IsStableState() && block.countTargeted == 0 && block.color != _intColor;
}
