/// <summary>One of the small blasts of a bomb pair: it pops the eight cells around it and jolts the next ring outwards.</summary>
public sealed class SkillBomb(Board board_) : AreaBlastSkill(board_, duration: 0.4f)
{
    private const float KnockBackPower = 800;

    /// <summary>
    /// Steps as (column, row). The origin is left out: it only glows and takes carpet.
    /// </summary>
    private static readonly (int, int)[] _listCodinates = [(-1, 1), (-1, 0), (-1, -1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    /// <summary>
    /// The full ring two cells out, corners included: five on each side and three each above and
    /// below, 16 in all.
    /// </summary>
    private static readonly (int, int)[] _listKnockbacks =
    [
        (-2, 2), (-2, 1), (-2, 0), (-2, -1), (-2, -2),
        (2, 2), (2, 1), (2, 0), (2, -1), (2, -2),
        (-1, 2), (0, 2), (1, 2), (-1, -2), (0, -2), (1, -2),
    ];

    public SkillBomb SetSkill(BoardCell origin_, bool iscarpet_)
    {
        origin = origin_;
        IsCarpet = iscarpet_;
        return this;
    }

    /// <summary>
    /// All pops happen at once here; the 0.4 seconds that follow only keep the cells owned.
    /// </summary>
    protected override void OnIgnite()
    {
        origin.Glow();
        SpreadCarpet(origin);
        foreach (var cell in CellsAround(origin, _listCodinates))
            Hit(cell);
        KnockBack();
    }

    protected override void Pop(BlockBase block) => block.SetPopByBomb(this);

    private void KnockBack()
    {
        // The push points from the origin to the cell, so a block two columns to the left is
        // jolted left.
        foreach (var cell in CellsAround(origin, _listKnockbacks))
            cell.block?.SetKnockBack(cell.Position - origin.Position, KnockBackPower);
    }
}
