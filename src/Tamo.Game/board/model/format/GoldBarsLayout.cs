/// <summary>Gold bars of one size by their top-left cells, written "1.0,5.0:3:2".</summary>
public sealed record GoldBarsLayout(IReadOnlyList<Vector2Int> Pivots, Vector2Int Size)
{
    public static GoldBarsLayout Parse(string text, LevelField field)
    {
        var parts = field.Split(text, ':', 3, "pivots:width:height");
        Vector2Int[] pivots = [.. parts[0].Split(',').Select(field.Position)];
        var size = new Vector2Int(field.Integer(parts[1]), field.Integer(parts[2]));
        // A zero size would give an empty rectangle, which passes the bounds check below, and a
        // negative one would make Enumerable.Range throw its own exception.
        if (size.X < 1 || size.Y < 1)
            throw field.Reject(text, "needs a width and a height of at least 1");
        // Rectangles reach right and down from the pivot: "1.0:3:2" covers columns 1 to 3 and rows
        // 0 to 1.
        if (!pivots.All(pivot => CellGrid.Rectangle(pivot, size).All(CellGrid.Contains)))
            throw field.Reject(text, "lies off the board");

        return new GoldBarsLayout(pivots, size);
    }
}
