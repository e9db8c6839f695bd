using System.Globalization;

/// <summary>One string of a level file. Reads the tokens that the strings share and says where a mistake lies.</summary>
public readonly record struct LevelField(int Level, string Name)
{
    public LevelFormatException Reject(string token, string reason) => new(Level, Name, token, reason);

    public int Integer(string token) =>
        int.TryParse(token, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Reject(token, "is not an integer");

    /// <summary>Splits a token into at least <paramref name="count"/> parts; <paramref name="form"/> describes them.</summary>
    public string[] Split(string token, char separator, int count, string form)
    {
        var parts = token.Split(separator);
        return parts.Length >= count ? parts : throw Reject(token, $"is not of the form {form}");
    }

    /// <summary>Reads a piece such as "BG.L2".</summary>
    public PieceToken Piece(string token)
    {
        var parts = token.Split('.');
        if (parts[0].Length < 2)
            throw Reject(token, "needs a category letter and a kind letter");
        if (parts.Any(part => part.Length < 2))
            throw Reject(token, "has a parameter without a value");

        return new PieceToken(parts[0][0], parts[0][1], new GameBoardObjectParameter(parts[1..]), parts.Length > 1);
    }

    /// <summary>Reads "column.row", whose row counts from the top, as a position whose row counts from the bottom.</summary>
    public Vector2Int Position(string token)
    {
        var parts = Split(token, '.', 2, "column.row");
        var (col, row) = (Integer(parts[0]), Integer(parts[1]));
        return CellGrid.Contains(new Vector2Int(col, row))
            ? IngameUtility.ReverseYBoardCoordinate(col, row)
            : throw Reject(token, "lies off the board");
    }

    /// <summary>Reads "key=value^key=value", each value being a list joined by "-".</summary>
    public IEnumerable<(string Key, string[] Items)> Entries(string? text)
    {
        if (string.IsNullOrEmpty(text))
            yield break;

        foreach (var entry in text.Split('^'))
        {
            var parts = Split(entry, '=', 2, "key=value");
            yield return (parts[0], parts[1].Split('-'));
        }
    }
}
