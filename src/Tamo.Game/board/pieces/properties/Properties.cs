/// <summary>The one shared record of every kind of piece.</summary>
public static class Properties
{
    /// <summary>
    /// A piece passes its kind's record to the base constructor, as NormalBlock does with this one,
    /// so changing a record changes every piece of the kind. Values that differ between pieces,
    /// such as health and color, belong in the piece.
    /// </summary>
    public static readonly NormalBlockProperty NORMAL_BLOCK = new();
    public static readonly VerticalBlockProperty VERTICAL_BLOCK = new();
    public static readonly HorizontalBlockProperty HORIZONTAL_BLOCK = new();
    public static readonly BombBlockProperty BOMB_BLOCK = new();
    public static readonly RainbowBlockProperty RAINBOW_BLOCK = new();
    public static readonly BringdownBlockProperty BRINGDOWN_BLOCK = new();
    public static readonly BoxBlockProperty BOX_BLOCK = new();
    public static readonly BoomerangBlockProperty BOOMERANG_BLOCK = new();
    public static readonly WoodBlockProperty WOODBLOCK_BLOCK = new();
    public static readonly ShieldBlockProperty SHIELD_BLOCK = new();
    /// <summary>
    /// IconNameOf has no case for the two bonus bombs, so their icon name comes out empty whatever
    /// their records hold.
    /// </summary>
    public static readonly BonusBombBlockProperty BONUSBOMB_BLOCK = new();
    public static readonly BigBonusBombBlockProperty BIGBONUSBOMB_BLOCK = new();
    public static readonly BubbleBlockProperty BUBBLE_BLOCK = new();
    public static readonly JackInTheBoxBlockProperty JACKINTHEBOX_BLOCK = new();
    public static readonly BigPlateBlockProperty BIGPLATE_BLOCK = new();
    public static readonly GamchoBlockProperty GAMCHO_BLOCK = new();
    public static readonly NormalTileProperty NORMAL_TILE = new();
    public static readonly PipeTileProperty PIPE_TILE = new();
    /// <summary>
    /// The field says SAND, but the record is the one for grass; look for this name when changing
    /// that layer.
    /// </summary>
    public static readonly GrassTileLayeredProperty SAND_TILELAYERED = new();
    public static readonly CarpetTileLayeredProperty CARPET_TILELAYERED = new();
    /// <summary>
    /// IconNameOf pairs this record with SPRINGJAIL, although the field says ROPE.
    /// </summary>
    public static readonly SpringJailBlockLayeredProperty ROPE_BLOCKLAYERED = new();
    public static readonly SlimeBlockLayeredProperty SLIME_BLOCKLAYERED = new();
    public static readonly IceBlockLayeredProperty ICE_BLOCKLAYERED = new();
    /// <summary>
    /// Neither overload of IconNameOf reaches this record, so its settings have to be read from the
    /// field directly.
    /// </summary>
    public static readonly GoldBarProperty HIDDEN_OBJECT = new();

    /// <summary>The name of a block kind's icon; empty for a kind that has none.</summary>
    public static string IconNameOf(E_Blocktype type) => type switch
    {
        E_Blocktype.NORMAL => NORMAL_BLOCK.iconnamebase,
        E_Blocktype.VERTICAL => VERTICAL_BLOCK.iconnamebase,
        E_Blocktype.HORIZONTAL => HORIZONTAL_BLOCK.iconnamebase,
        E_Blocktype.BOMB => BOMB_BLOCK.iconnamebase,
        E_Blocktype.RAINBOW => RAINBOW_BLOCK.iconnamebase,
        E_Blocktype.BOOMERANG => BOOMERANG_BLOCK.iconnamebase,
        E_Blocktype.BRINGDOWN => BRINGDOWN_BLOCK.iconnamebase,
        E_Blocktype.BOX => BOX_BLOCK.iconnamebase,
        E_Blocktype.WOODBLOCK => WOODBLOCK_BLOCK.iconnamebase,
        E_Blocktype.SHIELD => SHIELD_BLOCK.iconnamebase,
        E_Blocktype.BUBBLE => BUBBLE_BLOCK.iconnamebase,
        E_Blocktype.JACKINTHEBOX => JACKINTHEBOX_BLOCK.iconnamebase,
        E_Blocktype.BIGPLATE => BIGPLATE_BLOCK.iconnamebase,
        E_Blocktype.GAMCHO => GAMCHO_BLOCK.iconnamebase,
        _ => "",
    };

    /// <summary>
    /// NONE and any unlisted value give an empty name without an error, so a new kind of layer
    /// needs its own case here as well as a record above. ICE, for example, returns the
    /// iconnamebase of ICE_BLOCKLAYERED.
    /// </summary>
    public static string IconNameOf(E_BlockLayeredType type) => type switch
    {
        E_BlockLayeredType.SPRINGJAIL => ROPE_BLOCKLAYERED.iconnamebase,
        E_BlockLayeredType.SLIME => SLIME_BLOCKLAYERED.iconnamebase,
        E_BlockLayeredType.ICE => ICE_BLOCKLAYERED.iconnamebase,
        _ => "",
    };
}
