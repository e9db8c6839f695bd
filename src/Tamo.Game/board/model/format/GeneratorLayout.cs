/// <summary>A generator and what it can make, written "3.0:BD.C2,5,20:BA,99,80".</summary>
public sealed record GeneratorLayout(Vector2Int Position, IReadOnlyList<GeneratorLayout.Entry> Entries)
{
    public static GeneratorLayout Parse(string text, LevelField field, CellGrid cells)
    {
        var parts = text.Split(':');
        var position = field.Position(parts[0]);
        if (!cells.IsUsed(position))
            throw field.Reject(text, "lies off the board");

        return new GeneratorLayout(position, [.. parts.Skip(1).Select(entry => ParseEntry(entry, field))]);
    }

    private static Entry ParseEntry(string text, LevelField field)
    {
        var parts = field.Split(text, ',', 3, "piece,max,weight");
        return new Entry(field.Piece(parts[0]), field.Integer(parts[1]), field.Integer(parts[2]));
    }

    /// <summary>A piece, how many of it may be made in a level, and its weight in percent.</summary>
    public sealed record Entry(PieceToken Piece, int Max, int Weight);
}
