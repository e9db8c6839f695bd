using static GameEngineConfig;

/// <summary>The cell tokens of a level by position, row 0 at the bottom.</summary>
public sealed class CellGrid
{
    private const int CellCount = MAX_BOARD_COLUMN * MAX_BOARD_ROW;

    private readonly BoardCellData[] _cells;

    public CellGrid(string text, LevelField field)
    {
        var tokens = text.Split('-');
        if (tokens.Length < CellCount)
            throw field.Reject(tokens[^1], $"ends the board after {tokens.Length} of its {CellCount} cells");

        _cells = [.. tokens.Take(CellCount).Select(token => new BoardCellData(token, field))];
        if (_cells.FirstOrDefault(cell => !cell.isNotUsing && cell.tiletype == E_Tiletype.NONE) is { } tileless)
            throw field.Reject(tileless.Token, "names no tile");
        if (_cells.All(cell => cell.isNotUsing))
            throw field.Reject(BoardCellData.UnusedToken, "fills the whole board");
    }

    /// <summary>Every position in the order of the tokens: column by column, each from the top down.</summary>
    public static IEnumerable<Vector2Int> TokenOrder =>
        Enumerable.Range(0, CellCount).Select(i => new Vector2Int(i / MAX_BOARD_ROW, MAX_BOARD_ROW - 1 - i % MAX_BOARD_ROW));

    public BoardCellData this[Vector2Int position] => _cells[position.X * MAX_BOARD_ROW + MAX_BOARD_ROW - 1 - position.Y];

    public static bool Contains(Vector2Int position) =>
        position is { X: >= 0 and < MAX_BOARD_COLUMN, Y: >= 0 and < MAX_BOARD_ROW };

    /// <summary>The cells of a rectangle, column by column, each from the top down.</summary>
    public static IEnumerable<Vector2Int> Rectangle(Vector2Int topLeft, Vector2Int size) =>
        from x in Enumerable.Range(0, size.X)
        from y in Enumerable.Range(0, size.Y)
        select new Vector2Int(topLeft.X + x, topLeft.Y - y);

    public bool IsUsed(Vector2Int position) => Contains(position) && !this[position].isNotUsing;

    public bool HasFloor(Vector2Int position) => Contains(position) && this[position].HasFloor;
}
