/// <summary>One block that covers two by two cells. Every hit on it, not only the last, counts for its goal.</summary>
public sealed class BigPlateBlock : ObstacleBlockBase
{
    /// <summary>The cells that it covers; its own <c>boardcell</c> is the top-left one.</summary>
    public readonly List<BoardCell> listBoardCell = [];

    private bool bInited;

    public BigPlateBlock() : base(E_Blocktype.BIGPLATE, Properties.BIGPLATE_BLOCK) => health = _property.default_level;

    protected override string AnimatorChildName => "lip4x4";

    public static IEnumerable<Vector2Int> Footprint(Vector2Int topLeft) => CellGrid.Rectangle(topLeft, new Vector2Int(2, 2));

    public override bool IsKnockBackable() => false;

    /// <summary>Takes over the three other cells, whatever the level put there.</summary>
    public override void SetAdditionalData()
    {
        if (boardcell is not { } corner || bInited)
            return;

        bInited = true;
        listBoardCell.AddRange(Footprint(corner.Position).Select(position => corner.board[position]));
        foreach (var cell in listBoardCell.Skip(1))
        {
            cell.block?.SetTerminate(false);
            cell.AttachBlock(this);
        }

        x = corner.displayX + GameEngineConfig.BOARDCELL_WIDTH / 2;
        y = corner.displayY - GameEngineConfig.BOARDCELL_HEIGHT / 2;
    }

    // It stays stable through all but the last hit, so that one blast can hit it in several cells.
    public override void SetPop(bool affectnear_, bool byskill_)
    {
        if (health == 1)
        {
            SetPoppingState();
        }
        else if (health > 1)
        {
            PlayPopAnimation();
            health--;
            boardcell?.board.OnPop(boardcell, this);
        }
    }

    /// <summary>However it goes, it leaves all four cells.</summary>
    public override void SetReadyToDispose()
    {
        foreach (var cell in listBoardCell.Where(cell => cell.block == this))
        {
            cell.DetachBlock();
            cell.board.onEmpty(cell);
        }

        listBoardCell.Clear();
        base.SetReadyToDispose();
    }
}
