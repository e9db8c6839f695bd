using System.Text.RegularExpressions;

namespace Tamo.Levels;

/// <summary>One cell of a drawing: a few marks, such as <c>W2"</c> for a crate of health 2 that stands on grass.</summary>
public sealed partial record Cell
{
    public const string Colors = "rygpb";
    public const string Arrows = "v>^<";

    // The kinds of piece, as the level format writes them.
    public const string Fruit = "BA", Plane = "BB", HorizontalRocket = "BC", VerticalRocket = "BD", Bomb = "BE", Bunny = "BF";
    public const string Jelly = "BG", Rainbow = "BH", Crate = "BI", Stone = "BJ", Sand = "BK", Truck = "BL";
    public const string Basket = "BM", Toadstool = "BN", Rope = "LA", Slime = "LB", Ice = "LC";
    public const string Grass = "YA", Blanket = "YB";

    private const int EggsInBasket = 7;

    private static readonly Dictionary<char, string> Pieces = new()
    {
        ['.'] = Fruit,
        ['+'] = Plane,
        ['-'] = HorizontalRocket,
        ['|'] = VerticalRocket,
        ['*'] = Bomb,
        ['B'] = Bunny,
        ['J'] = Jelly,
        ['@'] = Rainbow,
        ['W'] = Crate,
        ['S'] = Stone,
        ['%'] = Sand,
        ['C'] = Truck,
        ['E'] = Basket,
        ['T'] = Toadstool,
        ['x'] = Rope,
        ['s'] = Slime,
        ['i'] = Ice,
        ['"'] = Grass,
        ['~'] = Blanket,
    };

    /// <summary>This and the next two are tokens of the level format.</summary>
    public string? Block { get; init; } = Fruit;
    public string? Cover { get; init; }
    public string? Ground { get; init; }

    public int? Gravity { get; init; }
    public char? Chute { get; init; }
    public bool IsPipe { get; init; }
    public bool IsExit { get; init; }

    /// <summary>No fruit enters here although nothing lies upstream: it slides in from the sides.</summary>
    public bool IsSheltered { get; init; }

    /// <summary>A free fruit whose colour is left to chance.</summary>
    public bool IsOpen => this is { Block: Fruit, Cover: null };

    /// <summary>How many pieces a goal for the kind, such as "BI", can collect here.</summary>
    public int Yield(string kind) => kind switch
    {
        Blanket => IsPipe || Ground == kind ? 0 : 1,
        Basket when Holds(kind) => Block is [.., 'L', var eggs] ? eggs - '0' : EggsInBasket,
        _ => Holds(kind) ? 1 : 0,
    };

    public bool Holds(string kind) => Block?[..2] == kind || Cover?[..2] == kind;

    public static Cell Parse(string text) => Marks().Matches(text).Aggregate(new Cell(), (cell, mark) => cell.With(mark.Value));

    public static string Colored(char color) => $"{Fruit}.C{Colors.IndexOf(color) + 1}";

    private Cell With(string mark) => mark switch
    {
        "_" or "e" => this with { Block = null },
        "=" => this with { Block = null, IsPipe = true },
        "!" => this with { IsExit = true },
        "?" => this with { IsSheltered = true },
        "$" or "&" => this with { Chute = mark[0] },
        [var color] when Colors.Contains(color) => this with { Block = Colored(color) },
        [var arrow] when Arrows.Contains(arrow) => this with { Gravity = Arrows.IndexOf(arrow) },
        ['C', var arrow] when Arrows.Contains(arrow) => this with { Block = $"{Truck}.S{Arrows.IndexOf(arrow)}" },
        [var symbol, .. var health] when Pieces.TryGetValue(symbol, out var piece) =>
            WithPiece(health == "" ? piece : $"{piece}.L{health}"),
        _ => throw new FormatException($"\"{mark}\" is not a mark."),
    };

    private Cell WithPiece(string token) => token[0] switch
    {
        'B' => this with { Block = token },
        'L' => this with { Cover = token },
        _ => this with { Ground = token },
    };

    [GeneratedRegex(@"C[v>^<]|.\d?")]
    private static partial Regex Marks();
}
