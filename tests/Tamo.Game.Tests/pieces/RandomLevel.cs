/*
 * Draws 9 by 9 levels at random and hands out only those that the game's own parser and validator
 * accept. Next asks Draft for a level, and Draft settles gravity and the number of colours before
 * it builds the cells, the systems and the goals. All choices come from the one Random passed in,
 * so a seed repeats its levels only while the order of the draws stays the same.
 */
namespace Tamo.Game.Tests;

/// <summary>Makes levels that mix every block and layer with holes, pipes, belts, generators and all four gravities.</summary>
public sealed class RandomLevel(Random random)
{
    private const int Size = 9;
    private const string Specials = "|-*>@";

    private static readonly string[] Goals =
    [
        "BA.C1:30", "BA.C2:15", "BF:2", "BG:2", "BI:3", "BJ:2", "BK:1", "BL:1", "BM:4", "BN:1", "BE:2", "BH:1", "BB:2",
        "LA:2", "LB:2", "LC:2", "MA:1", "YB:1",
    ];

    private static readonly string[] Generated = ["BB", "BC", "BD", "BE", "BH", "BF", "BG", "BJ", "BI.L2", "LA", "LB", "LC"];

    /// <summary>
    /// These four shares are drawn once per instance, so all levels made by one RandomLevel share
    /// the same mix.
    /// </summary>
    private readonly double _specialShare = random.NextDouble() * 0.35;
    private readonly double _obstacleShare = random.NextDouble() * 0.3;
    private readonly double _layerShare = random.NextDouble() * 0.2;
    private readonly double _holeShare = random.NextDouble() * 0.1;

    public TestLevel Next()
    {
        while (true)
        {
            var level = Draft();
            try
            {
                // A LevelFormatException from parsing or validating leads to a new draft, with no
                // limit on the tries; other exceptions reach the caller.
                var data = new GameLevelData();
                data.ParseTempData(level.ToRecord());
                LevelValidator.Validate(data);
                return level;
            }
            catch (LevelFormatException)
            {
                // A gravity loop, or a belt or plate with no room: draw again.
            }
        }
    }

    private TestLevel Draft()
    {
        var gravity = Gravities();
        var colors = random.Next(4, 7);
        var generators = new List<string>();
        var drawing = BoardText.Draw(Size, Size, (col, row) =>
        {
            var step = Gravity.FromParameter(gravity[col, row]).Step;
            // A source can only be a cell whose neighbour against gravity lies off the grid, an
            // exit one whose neighbour along gravity does.
            var isSource = !CellGrid.Contains(new Vector2Int(col, row) - step) && Chance(0.9);
            var isExit = !CellGrid.Contains(new Vector2Int(col, row) + step) && Chance(0.7);
            if (Chance(_holeShare))
                return Chance(0.5) ? "#" : $"=.D{gravity[col, row]}";
            // Holes have returned by now, so a generator lands only on a cell that gets a tile.
            // Its row counts from the opposite edge: col 2, row 0 is written as 2.8.
            if (isSource && Chance(0.3))
                generators.Add($"{col}.{Size - 1 - row}:{Pick(Generated)},{random.Next(1, 6)},25:{Pick(Generated)},3,15");
            return $"{Block(colors)}{TileLayer()}:TA.D{gravity[col, row]}{(isSource ? ".S1" : "")}{(isExit ? ".C1" : "")}";
        });

        List<string> systems = generators.Count > 0 ? [$"G={string.Join('-', generators)}"] : [];
        if (Chance(0.5))
            systems.Add($"B={random.Next(6)}.{random.Next(6)}:{Pick(["RRDDLLUU", "RRR", "DDD", "RRDD", "DRUL"])}");

        // Repeated goals are dropped, which leaves one to three. With colors at 4, Drops reads
        // 10,10,10,10,0,0,2,10.
        return new TestLevel(drawing)
        {
            Goals = string.Join('-', Enumerable.Range(0, random.Next(1, 4)).Select(_ => Pick(Goals)).Distinct()),
            Moves = random.Next(5, 15),
            Drops = string.Join(',', Enumerable.Range(0, 6).Select(color => color < colors ? 10 : 0)) + ",2,10",
            Systems = string.Join('^', systems),
            Mission = Chance(0.4) ? $"C={random.Next(7)}.{random.Next(7)}:{random.Next(1, 4)}:{random.Next(1, 4)}" : "",
        };
    }

    /// <summary>One direction for the board, and others for a few rectangles of it.</summary>
    private int[,] Gravities()
    {
        var gravity = new int[Size, Size];
        Fill(..Size, ..Size, Chance(0.5) ? 0 : random.Next(4));
        for (var patches = random.Next(4); patches > 0; patches--)
            Fill(Span(), Span(), random.Next(4));
        return gravity;

        // Neither form can be empty: the first covers 1 to 9 lines from the start, the second
        // begins at 0 to 8 and runs to the end. Fill uses the bare index values, so a bound
        // counted from the end would be misread.
        Range Span() => Chance(0.5) ? ..random.Next(1, Size + 1) : random.Next(Size)..Size;

        void Fill(Range cols, Range rows, int direction)
        {
            for (var col = cols.Start.Value; col < cols.End.Value; col++)
            {
                for (var row = rows.Start.Value; row < rows.End.Value; row++)
                    gravity[col, row] = direction;
            }
        }
    }

    private string Block(int colors)
    {
        if (Chance(0.02))
            return ".";

        // Obstacles are tried only where no special was chosen: with both shares at 0.2, about 20%
        // become specials and 16% obstacles.
        var block = Chance(_specialShare) ? $"{Specials[random.Next(Specials.Length)]}{(Chance(0.05) ? ".L2" : "")}"
            : Chance(_obstacleShare) ? Obstacle()
            : $"?.C{random.Next(colors + 1)}";
        return Chance(_layerShare) ? $"{block}:L{Pick(["A", "B", "C"])}.L{random.Next(1, 4)}" : block;
    }

    private string Obstacle() => Chance(0.05) ? $"M.L{random.Next(1, 8)}" : Pick(
    [
        "F", "K", $"G.L{random.Next(1, 5)}", $"I.L{random.Next(1, 6)}", $"J.L{random.Next(1, 4)}",
        $"L.S{random.Next(4)}", $"N.C{random.Next(1, 3)}.L{random.Next(1, 4)}",
    ]);

    private string TileLayer() => Chance(0.15) ? $":YA.L{random.Next(1, 4)}" : Chance(0.04) ? ":YB" : "";

    private bool Chance(double probability) => random.NextDouble() < probability;

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];
}
