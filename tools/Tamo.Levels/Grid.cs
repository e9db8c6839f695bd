namespace Tamo.Levels;

/// <summary>The drawing of a board, and what follows from it without being drawn.</summary>
public sealed class Grid
{
    public const int Size = 9;

    private const string Hole = "#";

    private readonly Dictionary<Spot, Cell> _cells = [];
    private int _width, _height;

    /// <summary>Of the cells that draw no arrow of their own.</summary>
    public int Gravity { get; set; }

    /// <summary>In reading order.</summary>
    public IEnumerable<Spot> Spots => _cells.Keys.OrderBy(spot => (spot.Row, spot.Column));

    public IEnumerable<Cell> Cells => _cells.Values;

    public Cell? this[Spot spot] => _cells.GetValueOrDefault(spot);

    public void AddRow(string line)
    {
        var marks = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (marks.Length > Size || _height == Size || (_height > 0 && marks.Length != _width))
            throw new FormatException($"A drawing is a rectangle of up to {Size} by {Size} cells.");

        foreach (var (column, cell) in marks.Index().Where(mark => mark.Item != Hole))
            _cells[new Spot(column, _height)] = Cell.Parse(cell);
        (_width, _height) = (marks.Length, _height + 1);
    }

    public int GravityAt(Spot spot) => this[spot]?.Gravity ?? Gravity;

    /// <summary>Fruit enters wherever nothing can fall straight in.</summary>
    public bool IsSource(Spot spot) =>
        this[spot] is { IsPipe: false, IsSheltered: false }
        && !Spot.Steps.Any(step => this[spot - step] is not null && Spot.Steps[GravityAt(spot - step)] == step);

    /// <summary>The cells with the colours that the drawing implies: of toadstool groups, and of a sure first move.</summary>
    public Dictionary<Spot, Cell> Colored(char firstMoveColor)
    {
        var cells = new Dictionary<Spot, Cell>(_cells);
        var group = 0;
        foreach (var spot in Spots.Where(spot => IsUngrouped(cells[spot])))
            JoinGroup(cells, spot, ++group);

        // A drawing that chooses colours has set up a move of its own.
        if (!Cells.Any(cell => cell.Holds(Cell.Fruit) && cell.Block != Cell.Fruit))
        {
            foreach (var spot in FirstMove())
                cells[spot] = cells[spot] with { Block = Cell.Colored(firstMoveColor) };
        }

        return cells;
    }

    private static bool IsUngrouped(Cell cell) => cell.Holds(Cell.Toadstool) && cell.Block?.Contains(".C") == false;

    // Toadstools that touch go together: all groups look alike, so only their shape can tell the player.
    private static void JoinGroup(Dictionary<Spot, Cell> cells, Spot spot, int group)
    {
        if (!cells.TryGetValue(spot, out var cell) || !IsUngrouped(cell))
            return;
        if (group > 9)
            throw new FormatException("A level has room for nine groups of toadstools.");

        cells[spot] = cell with { Block = $"{cell.Block}.C{group}" };
        foreach (var step in Spot.Steps)
            JoinGroup(cells, spot + step, group);
    }

    /// <summary>Two cells in a row and a third beside the next, as near the middle as there is room for them.</summary>
    private Spot[] FirstMove()
    {
        var moves =
            from gap in Spots
            orderby Math.Abs(2 * gap.Column + 1 - _width) + Math.Abs(2 * gap.Row + 1 - _height)
            from line in Spot.Steps
            from side in Spot.Steps
            where side != line
            let three = new[] { gap + line, gap + line + line, gap + side }
            where three.Append(gap).All(spot => this[spot]?.IsOpen == true)
            select three;
        return moves.FirstOrDefault() ?? [];
    }
}
