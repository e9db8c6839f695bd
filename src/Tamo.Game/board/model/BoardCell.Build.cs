/*
 * Sets a cell up from its level data, draws the border around the play field and takes it all down
 * again. Init makes the tile first, then the pieces that lie on it if the data has a floor, and
 * the touch target last. DrawOutlines looks at the tiles of neighbouring cells, so Init must have
 * run on the whole board before it. Destroy releases the pieces, the touch target and the
 * outlines.
 */
using static GameEngineConfig;

public sealed partial class BoardCell
{
    private const string SideOutline = "SIDE";
    private const string CornerOutline = "OUTCORNER";

    /// <summary>Where a border may run, in half cells from the centre, and how its picture is turned.</summary>
    private static readonly (Vector2Int Towards, string State, float Angle)[] Borders =
    [
        (new(-1, 0), SideOutline, 90),
        (new(1, 0), SideOutline, 90),
        (new(0, 1), SideOutline, 0),
        (new(0, -1), SideOutline, 0),
        (new(-1, 1), CornerOutline, 0),
        (new(1, 1), CornerOutline, -90),
        (new(-1, -1), CornerOutline, 90),
        (new(1, -1), CornerOutline, 180),
    ];

    public BoardCellData? initialBoardCellData;

    private readonly List<PooledSkin> _outlines = [];
    private BoardCellCollider? _bccCollider;

    /// <summary>
    /// An unused cell stops after its flag is set and gets no tile, block or touch target.
    /// </summary>
    public void Init(BoardCellData data)
    {
        initialBoardCellData = data;
        isUsing = !data.isNotUsing;
        if (!isUsing)
            return;

        InitTile(data);
        if (data.HasFloor)
            InitPieces(data);
        _bccCollider = new BoardCellCollider(this);
    }

    public void DrawOutlines()
    {
        if (!IsTileOccupiable())
            return;

        // With a floor on the left neighbour only, the left side and both left corners are
        // skipped, which leaves three sides and the two right corners.
        foreach (var (towards, state, angle) in Borders)
        {
            // A corner needs both sides that meet in it; for a side, these are the one test.
            if (IsInside(towards) || (state == CornerOutline && (IsInside(new(towards.X, 0)) || IsInside(new(0, towards.Y)))))
                continue;

            var outline = new PooledSkin("OUTLINE", "OUTLINE");
            // Halving puts (1, 0) on the middle of the right edge and (1, 1) on the upper right
            // corner.
            outline.TakeTo(E_DPLAYER.OUTEREFFECT, DisplayPosition + CellSize * towards / 2);
            outline.Rotation = angle;
            outline.Play(state);
            _outlines.Add(outline);
        }

        // A position off the grid gives null and counts as outside, so cells at the grid's edge
        // get a border too.
        bool IsInside(Vector2Int offset) => CellAt(offset)?.IsTileOccupiable() == true;
    }

    /// <summary>
    /// Zero stands for a cell without a touch target: before Init, after Destroy, or when unused.
    /// </summary>
    public Vector3 GetWorldPosition() => _bccCollider?.GetWorldPosition() ?? Vector3.Zero;

    public void Destroy()
    {
        block?.Destroy();
        tile?.Destroy();
        _bccCollider?.Destroy();
        (initialBoardCellData, block, tile, _bccCollider) = (null, null, null, null);

        foreach (var outline in _outlines)
            outline.Release();
        _outlines.Clear();
    }

    private void InitTile(BoardCellData data)
    {
        // Must precede the tile's set-up, because dropDirection and the pipe's skin are both read
        // from it below.
        Gravity = data.Gravity;
        isGenerator = data.IsGenerator;
        isBringdownGenerator = data.IsBringdownGenerator;
        isBringdownDestination = data.IsBringdownDestination;

        tile = GameBoardManager.Instance.AllocTile(data.tiletype, data.tileparam);
        if (tile is null)
            return;

        (tile.x, tile.y, tile.z) = (displayX, displayY, 0);
        tile.AssignBoardCell(this);
        if (isBringdownDestination)
            tile.SetAsBringDownDestination(dropDirection);
        (tile as PipeTile)?.SetSkinDirection(Gravity);
    }

    private void InitPieces(BoardCellData data)
    {
        var pieces = GameBoardManager.Instance;
        if (pieces.AllocTileLayeredBase(data.tilelayeredtype, data.tilelayeredparam) is { } tileLayer)
            tile?.AttachTileLayered(tileLayer);

        // PutBlock links the two but leaves the block where it is drawn, so ResetPosition must
        // follow. The block's layer comes last because it needs a block to attach to.
        PutBlock(pieces.AllocBlock(data.blocktype, data.blockparam));
        ResetPosition();

        if (block is not null && pieces.AllocBlockLayeredBase(data.blocklayeredtype, data.blocklayeredparam) is { } blockLayer)
            block.AttachBlockLayered(blockLayer);
    }
}
