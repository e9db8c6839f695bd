using static GameEngineConfig;

/// <summary>The play field of one level: a grid of cells, row 0 at the bottom, of which the level uses any subset.</summary>
public sealed partial class Board
{
    public readonly int colCount = MAX_BOARD_COLUMN;
    public readonly int rowCount = MAX_BOARD_ROW;

    /// <summary>Whether any cell's gravity is not south.</summary>
    public bool isReverseGravity;

    private readonly List<BoardCell> _listBoardCells = [];

    public Board()
    {
        for (var row = 0; row < rowCount; row++)
        {
            for (var col = 0; col < colCount; col++)
                _listBoardCells.Add(new BoardCell(this, col, row));
        }
    }

    /// <summary>Every cell, used or not, from the bottom row up and from left to right.</summary>
    public IReadOnlyList<BoardCell> Cells => _listBoardCells;

    /// <summary>Every cell, used or not, from the left column on and from the bottom up.</summary>
    public IEnumerable<BoardCell> CellsByColumn => _listBoardCells.OrderBy(cell => cell.Col);

    /// <summary>The block of every cell in the order of <see cref="Cells"/>. A big plate appears once per cell.</summary>
    public IEnumerable<BlockBase> Blocks => _listBoardCells.Select(cell => cell.block).OfType<BlockBase>();

    /// <summary>The cell at a position that is known to lie on the grid.</summary>
    public BoardCell this[Vector2Int position] =>
        getBoardCellByPos(position.X, position.Y) ?? throw new ArgumentOutOfRangeException(nameof(position));

    private IEnumerable<TileBase> Tiles => _listBoardCells.Select(cell => cell.tile).OfType<TileBase>();

    public BoardCell? getBoardCellByPos(int col, int row) =>
        col >= 0 && col < colCount && row >= 0 && row < rowCount ? _listBoardCells[col + row * colCount] : null;

    /// <summary>The cell under a point of the board container's space.</summary>
    public BoardCell? getBoardCellByPixel(float x, float y) => getBoardCellByPos(
        (int)MathF.Floor((x + BOARDCELL_WIDTH * colCount / 2) / BOARDCELL_WIDTH),
        (int)MathF.Floor((y + BOARDCELL_HEIGHT * rowCount / 2) / BOARDCELL_HEIGHT));

    /// <summary>Whether a point of the board container's space lies within the fence, on a cell with a floor.</summary>
    public bool IsOnCells(Vector2 point) => getBoardCellByPixel(point.X, point.Y)?.IsTileOccupiable() == true;

    public List<TileBase> GetTilesByType(E_Tiletype type) => [.. Tiles.Where(tile => tile.type == type)];

    public List<TileLayeredBase> GetTileLayeredByType(E_TileLayeredType type) =>
        [.. Tiles.Select(tile => tile.layered).OfType<TileLayeredBase>().Where(layer => layer.type == type)];

    public List<BlockBase> GetBlocksByType(E_Blocktype type) => [.. Blocks.Where(block => block.type == type)];

    public List<BlockBase> GetBlocksByColor(int color) => [.. Blocks.Where(block => block.color == color)];

    public List<BlockBase> GetNormalBlocksMatchable() => [.. Blocks.Where(block => block.IsMatchable())];

    public List<BlockBase> GetNormalBlocksWithNoObstacle() =>
        [.. Blocks.Where(block => block is NormalBlock && !block.IsLayered())];

    public List<BlockBase> GetSpecialBlocks() => [.. Blocks.Where(block => block is SpecialBlockBase)];

    /// <summary>The plain blocks of the most frequent colour. The colour that first appears later wins a tie.</summary>
    public List<BlockBase> GetNumerousColoredNormalBlocks()
    {
        var colors = Blocks.Where(block => block is NormalBlock).GroupBy(block => block.color);
        return colors.Reverse().MaxBy(blocks => blocks.Count())?.ToList() ?? [];
    }
}
