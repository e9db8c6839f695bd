namespace Tamo.Game.Tests;

/// <summary>Remembers where the blocks stood, to tell later which of them have been destroyed.</summary>
public sealed class HitMap(Board board)
{
    private readonly List<(Vector2Int At, BlockBase? Block)> _start =
        [.. board.Cells.Select(cell => (cell.Position, cell.block))];

    public List<Vector2Int> Cells =>
        [.. _start.Where(entry => entry.Block is { health: <= 0 } or { boardcell: null }).Select(entry => entry.At)];

    /// <summary>Compares the hits with a drawing of "x" and "." centred on a cell. Nothing outside it may be hit.</summary>
    public void AssertAround(int col, int row, string drawing)
    {
        var rows = BoardText.Parse(drawing);
        var corner = new Vector2Int(col - rows[0].Length / 2, row - rows.Length / 2);
        var hits = Cells;
        Assert.Equal(
            BoardText.Draw(9, 9, (x, y) => rows.ElementAtOrDefault(y - corner.Y)?.ElementAtOrDefault(x - corner.X) ?? "."),
            BoardText.Draw(9, 9, (x, y) => hits.Contains(new Vector2Int(x, y)) ? "x" : "."));
    }
}
