/// <summary>A belt, written "2.2:RRDDLLUU". The path of a closed belt lists its start once.</summary>
public sealed record BeltLayout(string Moves, IReadOnlyList<Vector2Int> Path)
{
    /// <summary>
    /// Before Parse trims it, a path has one cell more than there are moves. "RRDDLLUU" ends where
    /// it began and keeps 8 cells for 8 moves, while the open "RRR" keeps 4 for 3.
    /// </summary>
    public bool IsClosed => Path.Count == Moves.Length;

    public static BeltLayout Parse(string text, LevelField field, CellGrid cells)
    {
        var parts = field.Split(text, ':', 2, "column.row:moves");
        var moves = parts[1];
        if (moves.Length == 0 || !moves.All("LRUD".Contains))
            throw field.Reject(text, "needs moves made of L, R, U and D");

        List<Vector2Int> path = [field.Position(parts[0])];
        foreach (var move in moves)
            path.Add(path[^1] + Step(move));
        if (path[^1] == path[0])
            path.RemoveAt(moves.Length);

        if (!path.All(cells.HasFloor))
            throw field.Reject(text, "runs off the board or over a pipe");
        // The repeated start of a closed belt is already gone, so a cell that still occurs twice
        // would receive two blocks in one run. From column 2, "RRL" visits columns 2, 3, 4 and 3
        // and is rejected.
        if (path.Distinct().Count() < path.Count)
            throw field.Reject(text, "brings two blocks to one cell");

        return new BeltLayout(moves, path);
    }

    /// <summary>
    /// The last case stands for 'D', because Parse lets no letter but L, R, U and D through. Y
    /// grows upwards, so down is -1.
    /// </summary>
    public static Vector2Int Step(char move) => move switch
    {
        'L' => new(-1, 0),
        'R' => new(1, 0),
        'U' => new(0, 1),
        _ => new(0, -1),
    };
}
