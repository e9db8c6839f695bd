/*
 * Turns a goal as written in an episode file into a token of the level format and an optional
 * count, by looking its name up in a fixed table.
 */
namespace Tamo.Levels;

/// <summary>A goal by the name of its picture. Without a count it asks for all that the board starts with.</summary>
public sealed record Goal(string Kind, int? Count)
{
    public const string Chicks = "MA";

    /// <summary>
    /// Names must match exactly, small letters included. A colour becomes a fruit token numbered by
    /// its place in Cell.Colors, so "red" gives BA.C1 and "blue" BA.C5.
    /// </summary>
    private static readonly Dictionary<string, string> Kinds = new()
    {
        ["red"] = Cell.Colored('r'),
        ["yellow"] = Cell.Colored('y'),
        ["green"] = Cell.Colored('g'),
        ["purple"] = Cell.Colored('p'),
        ["blue"] = Cell.Colored('b'),
        ["planes"] = Cell.Plane,
        ["rockets"] = Cell.VerticalRocket,
        ["bombs"] = Cell.Bomb,
        ["bunnies"] = Cell.Bunny,
        ["jellies"] = Cell.Jelly,
        ["rainbows"] = Cell.Rainbow,
        ["crates"] = Cell.Crate,
        ["stones"] = Cell.Stone,
        ["sand"] = Cell.Sand,
        ["trucks"] = Cell.Truck,
        ["eggs"] = Cell.Basket,
        ["slime"] = Cell.Slime,
        ["chicks"] = Chicks,
        ["blanket"] = Cell.Blanket,
    };

    /// <summary>
    /// "crates 12" gives BI with 12, and "crates" gives BI with null. A second space would make a
    /// third part and be refused.
    /// </summary>
    public static Goal Parse(string text) => text.Split(' ') switch
    {
        [var name] when Kinds.TryGetValue(name, out var kind) => new Goal(kind, null),
        [var name, var count] when Kinds.TryGetValue(name, out var kind) => new Goal(kind, int.Parse(count)),
        _ => throw new FormatException($"\"{text}\" is not a goal."),
    };
}
