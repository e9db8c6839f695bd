namespace Tamo.Levels;

/// <summary>A place on the board, counted from 0 at the top left as the level files do. Drawings count from 1.</summary>
public readonly record struct Spot(int Column, int Row)
{
    /// <summary>The steps south, east, north and west, in the order of <see cref="Cell.Arrows"/>.</summary>
    public static readonly IReadOnlyList<Spot> Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    public static Spot Parse(string text) => text.Split(',') is [var column, var row]
        ? new Spot(int.Parse(column) - 1, int.Parse(row) - 1)
        : throw new FormatException($"\"{text}\" is not a column and a row.");

    public static Spot operator +(Spot a, Spot b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Spot operator -(Spot a, Spot b) => new(a.Column - b.Column, a.Row - b.Row);

    public override string ToString() => $"{Column}.{Row}";
}
