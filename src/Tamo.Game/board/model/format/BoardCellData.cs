/// <summary>What one cell token, such as "TA:YA:BG.L2:LC", asks for on each of the four layers.</summary>
public sealed class BoardCellData
{
    /// <summary>
    /// This token is a hole on the board, and in a preset it marks an entry that PresetLayout
    /// drops.
    /// </summary>
    public const string UnusedToken = "O";

    private const int PlainGeneratorMark = 1;
    private const int BringdownGeneratorMark = 2;
    private const int ExitMark = 1;

    public bool isNotUsing;
    public E_Tiletype tiletype;
    public GameBoardObjectParameter? tileparam;
    public E_TileLayeredType tilelayeredtype;
    public GameBoardObjectParameter? tilelayeredparam;
    public E_Blocktype blocktype;
    public GameBoardObjectParameter? blockparam;
    public E_BlockLayeredType blocklayeredtype;
    public GameBoardObjectParameter? blocklayeredparam;

    public BoardCellData(string token, LevelField field)
    {
        // Stored before the early return, so that error messages can quote the token of an unused
        // cell too.
        Token = token;
        isNotUsing = token == UnusedToken;
        // The single letter must not reach the loop below, where LevelField.Piece rejects a piece
        // without both a category and a kind letter.
        if (isNotUsing)
            return;

        // Pieces may come in any order. A later piece of the same category replaces the earlier
        // one, and an unknown category letter is passed over. "TA:YA:BG.L2:LC" gives a NORMAL
        // tile, GRASS, a BOX whose L is 2, and ICE.
        foreach (var piece in token.Split(':'))
        {
            var (category, letter, parameters, _) = field.Piece(piece);
            switch (category)
            {
                // Piece supplies a parameter object even when none are written, so tileparam stays
                // null only if the token names no tile.
                case 'T':
                    (tiletype, tileparam) = (ConvertServerTokenToClientEnumForTile(letter), parameters);
                    break;
                case 'Y':
                    (tilelayeredtype, tilelayeredparam) = (ConvertServerTokenToClientEnumForTileLayered(letter), parameters);
                    break;
                case 'B':
                    (blocktype, blockparam) = (ConvertServerTokenToClientEnumForBlock(letter), parameters);
                    break;
                case 'L':
                    (blocklayeredtype, blocklayeredparam) = (ConvertServerTokenToClientEnumForBlockLayered(letter), parameters);
                    break;
            }
        }
    }

    public string Token { get; }

    /// <summary>Whether blocks can stand here: the cell is neither a hole nor a pipe.</summary>
    public bool HasFloor => tiletype == E_Tiletype.NORMAL;

    /// <summary>
    /// Both marks count as generators, so S1 and S2 are true here and only S2 is true for
    /// IsBringdownGenerator. Without a tile the comparison is with null and gives false.
    /// </summary>
    public bool IsGenerator => tileparam?.S == PlainGeneratorMark || IsBringdownGenerator;

    public bool IsBringdownGenerator => tileparam?.S == BringdownGeneratorMark;

    public bool IsBringdownDestination => tileparam?.C == ExitMark;

    /// <summary>
    /// A missing tile or a missing D yields -1, which FromParameter turns into South. "TA.D1" falls
    /// east.
    /// </summary>
    public Gravity Gravity => Gravity.FromParameter(tileparam?.D ?? GameBoardObjectParameter.NotGiven);

    /// <summary>
    /// An unknown letter becomes NONE without an error here. CellGrid then rejects a used board
    /// cell whose tile is NONE.
    /// </summary>
    public static E_Tiletype ConvertServerTokenToClientEnumForTile(char letter) => letter switch
    {
        'A' => E_Tiletype.NORMAL,
        'B' => E_Tiletype.PIPE,
        _ => E_Tiletype.NONE,
    };

    public static E_TileLayeredType ConvertServerTokenToClientEnumForTileLayered(char letter) => letter switch
    {
        'A' => E_TileLayeredType.GRASS,
        'B' => E_TileLayeredType.CARPET,
        _ => E_TileLayeredType.NONE,
    };

    /// <summary>
    /// The letters are part of the level format, so reassigning one changes the blocks in existing
    /// levels. New kinds need a letter of their own, since an unlisted one silently yields NONE.
    /// </summary>
    public static E_Blocktype ConvertServerTokenToClientEnumForBlock(char letter) => letter switch
    {
        'A' => E_Blocktype.NORMAL,
        'B' => E_Blocktype.BOOMERANG,
        'C' => E_Blocktype.HORIZONTAL,
        'D' => E_Blocktype.VERTICAL,
        'E' => E_Blocktype.BOMB,
        'F' => E_Blocktype.BRINGDOWN,
        'G' => E_Blocktype.BOX,
        'H' => E_Blocktype.RAINBOW,
        'I' => E_Blocktype.WOODBLOCK,
        'J' => E_Blocktype.SHIELD,
        'K' => E_Blocktype.BUBBLE,
        'L' => E_Blocktype.JACKINTHEBOX,
        'M' => E_Blocktype.BIGPLATE,
        'N' => E_Blocktype.GAMCHO,
        _ => E_Blocktype.NONE,
    };

    public static E_BlockLayeredType ConvertServerTokenToClientEnumForBlockLayered(char letter) => letter switch
    {
        'A' => E_BlockLayeredType.SPRINGJAIL,
        'B' => E_BlockLayeredType.SLIME,
        'C' => E_BlockLayeredType.ICE,
        _ => E_BlockLayeredType.NONE,
    };
}
