/*
 * Gathers the settings and the drawing of one level. EpisodeReader creates it from a heading, then
 * passes each setting to Set and each drawn row to Grid. A repeated single value replaces the
 * earlier one, while goals, belts, chicks, chutes and queues add up.
 */
namespace Tamo.Levels;

/// <summary>A level as its episode file gives it. docs/levels.md explains the settings.</summary>
public sealed class LevelDesign(int number)
{
    public int Number => number;
    public Grid Grid { get; } = new();
    public int Moves { get; private set; }
    public string Fruit { get; private set; } = Cell.Colors;
    public bool HasHammers { get; private set; } = true;

    /// <summary>The most that chutes let onto the board at once.</summary>
    public int Bunnies { get; private set; }

    public List<Goal> Goals { get; } = [];
    public List<(Spot Start, string Steps)> Belts { get; } = [];
    public List<(int Width, int Height, Spot[] Corners)> Chicks { get; } = [];
    public List<(char Mark, Cell Piece, int Percent, int Most)> Chutes { get; } = [];
    public List<(int Column, Cell[] Pieces)> Queues { get; } = [];

    /// <summary>
    /// A setting must fit a pattern in full, so an unknown colour or a missing word falls through
    /// to the exception at the end.
    /// </summary>
    public void Set(string setting)
    {
        switch (setting.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["moves", var count]:
                Moves = int.Parse(count);
                break;
            case ["fruit", var colors] when colors.All(Cell.Colors.Contains):
                Fruit = colors;
                break;
            case ["hammers", "locked"]:
                HasHammers = false;
                break;
            case ["bunnies", var count]:
                Bunnies = int.Parse(count);
                break;
            case ["gravity", [var arrow]] when Cell.Arrows.Contains(arrow):
                // The direction is the arrow's place in "v>^<", so ">" gives 1.
                Grid.Gravity = Cell.Arrows.IndexOf(arrow);
                break;
            case ["goals", .. var words]:
                // Goals are parted by commas, not spaces, so the words are joined again first:
                // "goals red 10, crates" gives two goals.
                Goals.AddRange(string.Join(' ', words).Split(',', StringSplitOptions.TrimEntries).Select(Goal.Parse));
                break;
            case ["belt", var start, var steps]:
                Belts.Add((Spot.Parse(start), steps));
                break;
            case ["chicks", var size, .. var corners] when size.Split('x') is [var width, var height]:
                Chicks.Add((int.Parse(width), int.Parse(height), Array.ConvertAll(corners, Spot.Parse)));
                break;
            // For example, "chute $ B 30% x2" gives the mark $, a bunny, 30 percent and at most 2.
            case ["chute", [var mark], var piece, [.. var percent, '%'], ['x', .. var most]]:
                Chutes.Add((mark, Cell.Parse(piece), int.Parse(percent), int.Parse(most)));
                break;
            case ["queue", var column, .. var pieces]:
                // Columns are written from 1 and kept from 0, so "queue 3 r g" fills column 2.
                Queues.Add((int.Parse(column) - 1, Array.ConvertAll(pieces, Cell.Parse)));
                break;
            default:
                throw new FormatException($"\"{setting.Trim()}\" is not a setting.");
        }
    }
}
