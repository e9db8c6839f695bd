/// <summary>Decides whether a board can be built from a level, without making any scene object.</summary>
public static class LevelValidator
{
    /// <returns>The level's layout, fit to build from.</returns>
    /// <exception cref="LevelFormatException">One of its strings is malformed, or its drop table is unfit.</exception>
    public static LevelLayout Validate(GameLevelData level)
    {
        var layout = new LevelLayout(level);
        var field = LevelLayout.BoardField(level);
        CheckGravity(layout.Cells, field);
        CheckPlates(layout, field);
        CheckDropTable(level, layout);
        return layout;
    }

    private static void CheckDropTable(GameLevelData level, LevelLayout layout)
    {
        var field = new LevelField(level.gid, nameof(level.drop_data));
        var colors = level.drop_data.Count(weight => weight > 0);
        var refills = layout.Generators.Count > 0 || CellGrid.TokenOrder.Any(cell => layout.Cells[cell].IsGenerator);
        if (colors == 0)
            throw field.Reject(string.Join(',', level.drop_data), "gives no colour a weight");
        if (colors == 1 && refills)
            throw field.Reject(string.Join(',', level.drop_data), "has only one colour, whose refills would match for ever");
    }

    private static void CheckGravity(CellGrid cells, LevelField field)
    {
        var passed = new HashSet<Vector2Int>();
        foreach (var start in CellGrid.TokenOrder)
        {
            passed.Clear();
            for (var position = start; cells.IsUsed(position); position += cells[position].Gravity.Step)
            {
                if (!passed.Add(position))
                    throw field.Reject(cells[position].Token, $"at {Name(position)} is part of a gravity loop");
            }
        }
    }

    private static void CheckPlates(LevelLayout layout, LevelField field)
    {
        var cells = layout.Cells;
        var onBelts = layout.Belts.SelectMany(belt => belt.Path).ToHashSet();
        var covered = new HashSet<Vector2Int>();
        foreach (var corner in CellGrid.TokenOrder)
        {
            // A plate may be written into all four of its cells: the first one replaces the others.
            if (cells[corner] is not { HasFloor: true, blocktype: E_Blocktype.BIGPLATE } plate || covered.Contains(corner))
                continue;

            foreach (var position in BigPlateBlock.Footprint(corner))
            {
                if (!cells.HasFloor(position))
                    throw field.Reject(plate.Token, $"at {Name(corner)} reaches off the board or over a pipe");
                if (onBelts.Contains(position))
                    throw field.Reject(plate.Token, $"at {Name(corner)} lies on a belt");
                if (!covered.Add(position))
                    throw field.Reject(plate.Token, $"at {Name(corner)} overlaps another plate");
            }
        }
    }

    /// <summary>A position as the level strings write it.</summary>
    private static string Name(Vector2Int position) => $"{position.X}.{GameEngineConfig.MAX_BOARD_ROW - 1 - position.Y}";
}
