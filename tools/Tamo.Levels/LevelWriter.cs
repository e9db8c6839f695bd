using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tamo.Levels;

/// <summary>Spells a design in the format of the level files.</summary>
public sealed class LevelWriter(LevelDesign design)
{
    private const int BothHammers = 3;

    /// <summary>Large, since the game's draw gives the first colour one share more than its weight and the last one fewer.</summary>
    private const int ColorWeight = 100;

    private static readonly JsonSerializerOptions Readable = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private Grid Grid => design.Grid;

    public string ToJson() => JsonSerializer.Serialize(ToRecord(), Readable) + "\n";

    private PacketGameInfo ToRecord() => new()
    {
        gid = design.Number,
        difficulty = (int)Utils.GetStageIndexFromLevel((uint)design.Number),
        clear_condition = string.Join('-', design.Goals.Select(goal => $"{goal.Kind}:{goal.Count ?? OnBoard(goal.Kind)}")),
        items = design.HasHammers ? BothHammers : 0,
        move_cnt = design.Moves,
        drop_data = DropTable(),
        board_data = Join('^', Board(), Queues()),
        system_data = Join('^', Entry("B", design.Belts.Select(belt => $"{belt.Start}:{belt.Steps}")), Entry("G", Chutes())),
        mission_data = Entry("C", design.Chicks.Select(size => $"{string.Join(',', size.Corners)}:{size.Width}:{size.Height}")),
    };

    private static string Join(char separator, params IEnumerable<string?> parts) =>
        string.Join(separator, parts.Where(part => !string.IsNullOrEmpty(part)));

    private static string Entry(string key, IEnumerable<string> items) => Join('-', items) is { Length: > 0 } value ? $"{key}={value}" : "";

    private int OnBoard(string kind) =>
        kind == Goal.Chicks ? design.Chicks.Sum(size => size.Corners.Length) : Grid.Cells.Sum(cell => cell.Yield(kind));

    private string DropTable()
    {
        var weights = Cell.Colors.Select(color => design.Fruit.Contains(color) ? ColorWeight : 0);
        var bunnies = Math.Max(design.Bunnies, OnBoard(Cell.Bunny));
        return $"{string.Join(',', weights)},0{(bunnies > 0 ? $",{bunnies},0" : "")}";
    }

    private string Board()
    {
        var cells = Grid.Colored(design.Fruit[design.Number % design.Fruit.Length]);
        return Join('-',
            from column in Enumerable.Range(0, Grid.Size)
            from row in Enumerable.Range(0, Grid.Size)
            let spot = new Spot(column, row)
            select cells.TryGetValue(spot, out var cell) ? Join(':', Tile(spot, cell), cell.Ground, cell.Block, cell.Cover) : "O");
    }

    private string Tile(Spot spot, Cell cell) => Join('.',
        cell.IsPipe ? "TB" : "TA",
        Grid.IsSource(spot) ? "S1" : null,
        Grid.GravityAt(spot) is > 0 and var gravity ? $"D{gravity}" : null,
        cell.IsExit ? "C1" : null);

    private string Queues() =>
        Join(',', design.Queues.Select(queue => $"{queue.Column}:{Join('-', queue.Pieces.Select(piece => piece.Block))}"));

    private IEnumerable<string> Chutes() =>
        from spot in Grid.Spots
        let entries = design.Chutes.FindAll(entry => entry.Mark == Grid[spot]?.Chute)
        where entries.Count > 0
        select $"{spot}:{Join(':', entries.Select(entry => $"{entry.Piece.Cover ?? entry.Piece.Block},{entry.Most},{entry.Percent}"))}";
}
