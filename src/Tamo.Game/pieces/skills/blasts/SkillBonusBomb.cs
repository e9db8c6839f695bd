/// <summary>The blast of the bonus bomb that a pair leaves behind: its four neighbours.</summary>
public sealed class SkillBonusBomb(Board board_) : AreaBlastSkill(board_, duration: 0.4f)
{
    private static readonly (int, int)[] _listCodinates = [(-1, 0), (0, -1), (0, 1), (1, 0)];

    public SkillBonusBomb SetSkill(BoardCell origin_)
    {
        origin = origin_;
        IsCarpet = origin_.IsCarpetSourceable();
        return this;
    }

    protected override void OnIgnite()
    {
        origin.Glow();
        foreach (var cell in CellsAround(origin, _listCodinates))
            Hit(cell);
    }

    protected override void Pop(BlockBase block) => block.SetPopByETC();
}
