/// <summary>The blocks that come first out of a column's topmost generator, written "2:BA.C1-O-BH".</summary>
public sealed record PresetLayout(int Column, IReadOnlyList<BoardCellData> Blocks)
{
    public static PresetLayout Parse(string text, LevelField field)
    {
        var parts = field.Split(text, ':', 2, "column:blocks");
        var column = field.Integer(parts[0]);
        if (column is < 0 or >= GameEngineConfig.MAX_BOARD_COLUMN)
            throw field.Reject(text, "lies off the board");

        // The tokens are cell tokens, which may hold colons of their own.
        var tokens = text[(parts[0].Length + 1)..].Split('-').Select(token => new BoardCellData(token, field));
        return new PresetLayout(column, [.. tokens.Where(token => !token.isNotUsing)]);
    }
}
