/*
 * Creates the board's pieces by type and keeps them in one list per family until they are finished
 * or the board is cleared. The Alloc methods pick a class, adjust the level's counters where the
 * type calls for it, and hand the piece to Adopt, which sets it up and lists it. UpdateMe then
 * steps the layered tiles, blocks and layered blocks and sweeps out the finished ones, while
 * IsStable reports whether those three lists have settled. Plain tiles are outside that cycle and
 * stay until Clear.
 */
using System.Diagnostics;

/// <summary>Makes and owns every piece: it steps them, says whether all are at rest and destroys the finished ones.</summary>
public sealed class GameBoardManager : Singleton<GameBoardManager>
{
    private const int RandomPopColors = 5;

    /// <summary>
    /// A plain list, since tiles are neither stepped nor asked whether they are stable; Clear
    /// destroys them itself.
    /// </summary>
    private readonly List<TileBase> _listTile = [];
    private readonly PieceList<TileLayeredBase> _listTileLayered = new();
    private readonly PieceList<BlockBase> _listBlock = new();
    private readonly PieceList<BlockLayeredBase> _listBlockLayered = new();
    private bool _bInited;
    /// <summary>
    /// The outcome of the last UpdateMe, so false until the first one has run.
    /// </summary>
    private bool _bStable;

    // The finalizer's thread has no world, and so no game console to write to.
    ~GameBoardManager() => Trace.WriteLine("???? GameBoardMAnager destroyed");

    /// <summary>Every block, also those that have left their cell and are still finishing.</summary>
    public IReadOnlyList<BlockBase> Blocks => _listBlock.Pieces;

    public void Init() => _bInited = true;

    public void UpdateMe(float delta)
    {
        // Not "&&": every list is stepped, whatever the others say.
        _bStable = _listTileLayered.Step(delta) & _listBlock.Step(delta) & _listBlockLayered.Step(delta);
        Dispose();
    }

    /// <summary>
    /// The last step's result alone could be out of date, as pieces may be added or disturbed after
    /// it, so the lists are asked again now.
    /// </summary>
    public bool IsStable() => _bStable && _listTileLayered.IsStable() && _listBlock.IsStable() && _listBlockLayered.IsStable();

    /// <summary>
    /// A sweep that follows each step, not the end of the manager: it can be called repeatedly, and
    /// unfinished pieces stay.
    /// </summary>
    public void Dispose()
    {
        _listTileLayered.DisposeFinished();
        _listBlock.DisposeFinished();
        _listBlockLayered.DisposeFinished();
    }

    public void Clear()
    {
        // Before Init this does nothing. The flag stays set afterwards, so the next board can be
        // cleared without another Init.
        if (!_bInited)
            return;
        _listTile.ForEach(tile => tile.Destroy());
        _listTile.Clear();
        _listTileLayered.Clear();
        _listBlock.Clear();
        _listBlockLayered.Clear();
    }

    /// <summary>
    /// A type without a class here gives null, and nothing is listed.
    /// </summary>
    public TileBase? AllocTile(E_Tiletype type_, GameBoardObjectParameter? param_ = null)
    {
        TileBase? tile = type_ switch
        {
            E_Tiletype.NORMAL => new NormalTile(),
            E_Tiletype.PIPE => new PipeTile(),
            _ => null,
        };
        return Adopt(tile, param_, _listTile.Add);
    }

    public TileLayeredBase? AllocTileLayeredBase(E_TileLayeredType type_, GameBoardObjectParameter? param_ = null)
    {
        TileLayeredBase? layer = type_ switch
        {
            E_TileLayeredType.GRASS => new GrassTileLayered(),
            E_TileLayeredType.CARPET => new CarpetTileLayered(),
            _ => null,
        };
        // The carpet's count drops by 1 as the layer is made; grass leaves the counters alone
        // here.
        if (type_ == E_TileLayeredType.CARPET)
            GameState.Instance.DecreaseCollectTileLayeredCount(type_, CollectData.AnyColor, 1);
        return Adopt(layer, param_, _listTileLayered.Add);
    }

    public BlockBase? AllocBlock(E_Blocktype type_, GameBoardObjectParameter? param_ = null)
    {
        var state = GameState.Instance;
        if (type_ == E_Blocktype.BRINGDOWN)
        {
            // Moves one from those still to come to those on the board: with 0 on the board and 3
            // remaining, this leaves 1 and 2. Creating such a block for any other purpose would
            // therefore upset the count.
            state.bringdownCountOnBoard++;
            state.bringdownRemain--;
        }
        else if (type_ == E_Blocktype.BUBBLE)
        {
            // Each bubble made raises its own collect count by 1.
            state.IncreaseCollectBlockCount(type_, CollectData.AnyColor, 1);
        }
        return Adopt(NewBlock(type_), param_, _listBlock.Add);
    }

    public BlockLayeredBase? AllocBlockLayeredBase(E_BlockLayeredType type_, GameBoardObjectParameter? param_ = null)
    {
        BlockLayeredBase? layer = type_ switch
        {
            E_BlockLayeredType.SPRINGJAIL => new SpringJailBlockLayered(),
            E_BlockLayeredType.SLIME => new SlimeBlockLayered(),
            E_BlockLayeredType.ICE => new IceBlockLayered(),
            _ => null,
        };
        return Adopt(layer, param_, _listBlockLayered.Add);
    }

    public void PopRandom() => PopColor(Rng.Range(0, RandomPopColors));

    /// <summary>
    /// The matching blocks are copied into a new list before the first pop, so a pop that adds or
    /// removes pieces can't break the loop.
    /// </summary>
    public void PopColor(int color) => Pop([.. Blocks.Where(block => block.color == color)]);

    public void PopAll() => Pop([.. Blocks]);

    private static void Pop(List<BlockBase> blocks) => blocks.ForEach(block => block.SetPop(true, false));

    private static BlockBase? NewBlock(E_Blocktype type) => type switch
    {
        E_Blocktype.NORMAL => new NormalBlock(),
        E_Blocktype.VERTICAL => new VerticalBlock(),
        E_Blocktype.HORIZONTAL => new HorizontalBlock(),
        E_Blocktype.BOMB => new BombBlock(),
        E_Blocktype.BONUSBOMB => new BonusBombBlock(),
        E_Blocktype.RAINBOW => new RainbowBlock(),
        E_Blocktype.BOOMERANG => new BoomerangBlock(),
        E_Blocktype.BRINGDOWN => new BringdownBlock(),
        E_Blocktype.BOX => new BoxBlock(),
        E_Blocktype.WOODBLOCK => new WoodBlock(),
        E_Blocktype.SHIELD => new ShieldBlock(),
        E_Blocktype.BUBBLE => new BubbleBlock(),
        E_Blocktype.JACKINTHEBOX => new JackInTheBoxBlock(),
        E_Blocktype.BIGPLATE => new BigPlateBlock(),
        E_Blocktype.GAMCHO => new GamchoBlock(),
        E_Blocktype.BIGBONUSBOMB => new BigBonusBombBlock(),
        _ => null,
    };

    /// <summary>
    /// Null passes straight through, so callers needn't check the type first. The order matters:
    /// the parameters are in place before the skin is set, and the piece is listed last, so no step
    /// meets one that is half set up.
    /// </summary>
    private static T? Adopt<T>(T? piece, GameBoardObjectParameter? parameters, Action<T> addToList)
        where T : AbstractGameBoardObject
    {
        if (piece is null)
            return null;
        piece.SetParam(parameters);
        piece.SetSkin();
        addToList(piece);
        return piece;
    }
}
