using static GameEngineConfig;

/// <summary>One cell of the board: a tile and a block, either of which may carry a layer.</summary>
public sealed partial class BoardCell
{
    public readonly float displayX;
    public readonly float displayY;

    /// <summary>The used neighbours: left, right, below, above.</summary>
    public readonly List<BoardCell> listNearBoardCell = [];

    /// <summary>The used diagonal neighbours: below left, below right, above left, above right.</summary>
    public readonly List<BoardCell> listDiagnalBoardCell = [];

    public bool isUsing = true;
    public bool isBringdownDestination;
    public TileBase? tile;
    public BlockBase? block;
    public GoldBar? goldBar;

    private readonly Dictionary<E_BoardCellEvent, BoardCellEvent?> _bcEvents = [];
    private int _intTemporaryOwnedCount;

    public BoardCell(Board board, int col, int row)
    {
        this.board = board;
        Col = col;
        Row = row;
        displayX = BOARDCELL_WIDTH * (col + 0.5f - board.colCount / 2f);
        displayY = BOARDCELL_HEIGHT * (row + 0.5f - board.rowCount / 2f);
        dropToRouteVertices = new BoardCellRouteVertices(this);
        dropFromRouteVertices = new BoardCellRouteVertices(this);
    }

    public Board board { get; }
    public int Col { get; }
    public int Row { get; }
    public Vector2Int Position => new(Col, Row);

    /// <summary>The cell's centre in the board container's space.</summary>
    public Vector2 DisplayPosition => new(displayX, displayY);

    /// <summary>Whether a skill holds the cell. No block falls into it meanwhile.</summary>
    public bool isTemporaryOwned => _intTemporaryOwnedCount > 0;

    /// <summary>The cell, used or not, at an offset from this one.</summary>
    public BoardCell? CellAt(Vector2Int offset) => board.getBoardCellByPos(Col + offset.X, Row + offset.Y);

    public List<BoardCell> UsedCellsAt(params Vector2Int[] offsets) =>
        [.. offsets.Select(CellAt).OfType<BoardCell>().Where(cell => cell.isUsing)];

    /// <summary>Takes the block without telling it or moving it.</summary>
    public void AttachBlock(BlockBase newBlock)
    {
        if (block is not null)
        {
            Log.Info("[BoardCell][AttachBlock] 블럭이 이미 있다");
            return;
        }

        block = newBlock;
        block.z = Row * OFFSET_ROW_Z;
    }

    /// <summary>Lets go of the block without telling it.</summary>
    public void DetachBlock()
    {
        if (block is null)
            Log.Info("[BoardCell][detachBlock] 블럭이 없다");
        block = null;
    }

    /// <summary>Links the cell and a block both ways. The block stays where it is drawn.</summary>
    public void PutBlock(BlockBase? newBlock)
    {
        if (newBlock is null)
            return;

        AttachBlock(newBlock);
        newBlock.AssignBoardCell(this);
    }

    /// <summary>Unlinks the cell and its block both ways, without reporting the cell empty.</summary>
    public BlockBase? TakeBlock()
    {
        var taken = block;
        taken?.DetachFromBoardCell();
        block = null;
        return taken;
    }

    public void ResetPosition()
    {
        if (block is not null)
            (block.x, block.y, block.z) = (displayX, displayY, Row * OFFSET_ROW_Z);
    }

    public void SetOwned() => _intTemporaryOwnedCount++;

    public void SetDeOwned() => _intTemporaryOwnedCount--;

    public void AddEventListner(E_BoardCellEvent kind, BoardCellEvent listener) =>
        _bcEvents[kind] = _bcEvents.GetValueOrDefault(kind) + listener;

    public void RemoveEventListener(E_BoardCellEvent kind, BoardCellEvent listener) =>
        _bcEvents[kind] = _bcEvents.GetValueOrDefault(kind) - listener;

    public void DispatchEvent(E_BoardCellEvent kind, object? data) => _bcEvents.GetValueOrDefault(kind)?.Invoke(this, data);

    public bool IsTileOccupiable() => tile?.type == E_Tiletype.NORMAL;

    public bool IsUserSwappable() => block?.IsSwappableState() == true;

    public bool IsPoppable() => block?.IsPoppableState() == true;

    public bool IsBlockShufflable() => block?.IsShufflable() == true;

    public bool IsActivatableByDoubleClick() => block is SpecialBlockBase special && special.IsActivatableByDoubleClick();

    public bool IsCarpetable() => tile is { type: E_Tiletype.NORMAL, layered: null } && block?.IsPreventCarpet() != true;

    /// <summary>Whether a match or a skill that starts here spreads carpet.</summary>
    public bool IsCarpetSourceable() => tile?.IsCarpeted() == true && block?.IsLayered() != true;

    public bool IsJackInTheBoxable() => IsTileOccupiable() && block?.IsJackInTheBoxable() != false;

    public bool IsSingleHammerAble() =>
        tile is { type: E_Tiletype.NORMAL } && (block?.IsSingleHammerAble() ?? tile.IsSingleHammerAble());

    public bool IsCrossHammerAble() =>
        tile is { type: E_Tiletype.NORMAL } && (block?.IsCrossHammerAble() ?? tile.IsCrossHammerAble());

    public override string ToString() => $"{Col}x{Row}";
}
