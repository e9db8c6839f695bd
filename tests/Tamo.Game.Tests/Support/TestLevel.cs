namespace Tamo.Game.Tests;

/// <summary>A board drawn in <see cref="BoardText"/> as a level: by default without refills, and never won.</summary>
public sealed record TestLevel(string Drawing)
{
    private const string SpareMoveCells = "oobo";
    private const int TopRow = 8;

    public string Goals { get; init; } = "YA:1";
    public int Moves { get; init; } = 20;
    public string Drops { get; init; } = "10,10,10,10,10,0";
    public string Systems { get; init; } = "";
    public string Mission { get; init; } = "";

    /// <summary>What the generators give first, as "column:BA.C1-BA.C2,…".</summary>
    public string Presets { get; init; } = "";

    /// <summary>Makes generators of the drawing's top row, but for cells that name a tile of their own.</summary>
    public bool Refills { get; init; }

    /// <summary>
    /// Adds the island "o o b o" in the top left corner, out of reach of a drawing of up to seven rows.
    /// Its one move keeps the board from being shuffled.
    /// </summary>
    public bool SpareMove { get; init; }

    public static implicit operator TestLevel(string drawing) => new(drawing);

    public PacketGameInfo ToRecord()
    {
        var rows = BoardText.Parse(Drawing);
        return new PacketGameInfo
        {
            gid = 1,
            items = 3,
            move_cnt = Moves,
            clear_condition = Goals,
            drop_data = Drops,
            board_data = BoardText.Encode(CellAt) + (Presets == "" ? "" : $"^{Presets}"),
            system_data = Systems,
            mission_data = Mission,
        };

        string CellAt(int col, int row)
        {
            if (SpareMove && row == TopRow && col < SpareMoveCells.Length)
                return $"{SpareMoveCells[col]}";
            var cell = rows.ElementAtOrDefault(row)?.ElementAtOrDefault(col) ?? "#";
            var generates = Refills && row == rows.Length - 1 && cell[0] is not ('#' or '=') && !cell.Contains(":T");
            return generates ? $"{cell}:TA.S1" : cell;
        }
    }
}
