namespace Tamo.Game.Tests;

/// <summary>
/// Boards as rows of text: the top row first, cells apart by spaces, the bottom left cell at column 0, row 0.
/// <code>
/// r y g p b o   plain blocks of the colours 1 to 6     ?  a plain block of any colour
/// | -           vertical and horizontal line blocks    *  bomb      >  plane      @  rainbow
/// F G I J       bring-down, box, wood, shield          K L M N  bubble, truck, plate, gamcho
/// .             bare floor                             =  pipe      #  no cell
/// </code>
/// What follows a symbol is level format: <c>I.L3</c> is wood of health 3, <c>r:LC</c> a red block in ice,
/// <c>g:YA</c> one on grass, <c>b:TA.S1.D1</c> one on a generator whose gravity points east.
/// </summary>
public static class BoardText
{
    private const string Colors = "rygpbo";
    private const int Size = 9;

    private static readonly (char Symbol, char Letter, E_Blocktype Type)[] Kinds =
    [
        ('?', 'A', E_Blocktype.NORMAL), ('>', 'B', E_Blocktype.BOOMERANG), ('-', 'C', E_Blocktype.HORIZONTAL),
        ('|', 'D', E_Blocktype.VERTICAL), ('*', 'E', E_Blocktype.BOMB), ('F', 'F', E_Blocktype.BRINGDOWN),
        ('G', 'G', E_Blocktype.BOX), ('@', 'H', E_Blocktype.RAINBOW), ('I', 'I', E_Blocktype.WOODBLOCK),
        ('J', 'J', E_Blocktype.SHIELD), ('K', 'K', E_Blocktype.BUBBLE), ('L', 'L', E_Blocktype.JACKINTHEBOX),
        ('M', 'M', E_Blocktype.BIGPLATE), ('N', 'N', E_Blocktype.GAMCHO),
    ];

    /// <summary>A full board of five colours with neither a match nor a move, apart from the cells given.</summary>
    public static string Full(params (int Col, int Row, string Cell)[] cells) => Draw(Size, Size, (col, row) =>
        cells.LastOrDefault(cell => (cell.Col, cell.Row) == (col, row)).Cell ?? $"{Colors[(col + 2 * row) % 5]}");

    /// <summary>The cells of a drawing as [row][column], the bottom row first.</summary>
    public static string[][] Parse(string drawing) =>
    [
        .. drawing.Split(['\n', '/'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Reverse(),
    ];

    /// <summary>The level-board string of a whole board whose cells are given in this notation.</summary>
    public static string Encode(Func<int, int, string> cellAt) => string.Join('-',
        from col in Enumerable.Range(0, Size)
        from row in Enumerable.Range(0, Size).Reverse()
        select Token(cellAt(col, row)));

    /// <summary>The symbols of the bottom left part of a board. Layers and parameters aren't shown.</summary>
    public static string Read(Board board, int width, int height) =>
        Draw(width, height, (col, row) => $"{Symbol(board[new Vector2Int(col, row)])}");

    public static string Draw(int width, int height, Func<int, int, string> cellAt) => string.Join('\n',
        from row in Enumerable.Range(0, height).Reverse()
        select string.Join(' ', Enumerable.Range(0, width).Select(col => cellAt(col, row))));

    private static string Token(string cell) => cell[0] switch
    {
        '#' => "O",
        '.' => $"TA{cell[1..]}",
        '=' => $"TB{cell[1..]}",
        var symbol when Colors.Contains(symbol) => $"TA:BA.C{Colors.IndexOf(symbol) + 1}{cell[1..]}",
        var symbol => $"TA:B{Kinds.Single(kind => kind.Symbol == symbol).Letter}{cell[1..]}",
    };

    private static char Symbol(BoardCell cell) => cell switch
    {
        { isUsing: false } => '#',
        { tile: PipeTile } => '=',
        { block: null } => '.',
        { block: NormalBlock { color: >= 1 and <= 6 } plain } => Colors[plain.color - 1],
        { block: var block } => Kinds.FirstOrDefault(kind => kind.Type == block.type, ('!', default, default)).Symbol,
    };
}
