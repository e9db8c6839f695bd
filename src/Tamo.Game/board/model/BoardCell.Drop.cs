using static GameEngineConfig;

public sealed partial class BoardCell
{
    public readonly BoardCellRouteVertices dropToRouteVertices;
    public readonly BoardCellRouteVertices dropFromRouteVertices;

    /// <summary>Whether new blocks enter the board here.</summary>
    public bool isGenerator;

    /// <summary>How the level marked the cell. What it makes is up to its <see cref="generator"/> all the same.</summary>
    public bool isBringdownGenerator;

    /// <summary>What this generator cell makes besides plain blocks, if the level says so.</summary>
    public Generator? generator;

    /// <summary>The visit mark of the walk that links the drop graph.</summary>
    public bool dropgridflag;

    /// <summary>The visit mark of the walk that counts empty cells.</summary>
    public bool checkingflag;

    private readonly List<BlockBase> _departed = [];
    private Queue<BoardCellData> _presetData = [];
    private float _fPreviousBlockSpeed;

    public Gravity Gravity { get; private set; } = Gravity.South;
    public string dropDirection => Gravity.Letter;
    public Vector2Int v2DropDirectionVector => Gravity.Step;

    public void InitPresetData(IEnumerable<BoardCellData> blocks) => _presetData = new Queue<BoardCellData>(blocks);

    public void AppendDropToRoute(BoardCell target) => dropToRouteVertices.addVertex(target, IsDiagonalTo(target));

    public void AppendDropFromRoute(BoardCell source) => dropFromRouteVertices.addVertex(source, IsDiagonalTo(source));

    public void ClearDroppingGrid()
    {
        dropgridflag = false;
        dropToRouteVertices.clear();
        dropFromRouteVertices.clear();
    }

    /// <summary>A new block follows the last one at nearly its speed, so that a column pours in evenly.</summary>
    public void recordPreviousBlockSpeed(float speed) => _fPreviousBlockSpeed = speed;

    /// <summary>
    /// Notes that a block has fallen out of this cell. It will not slide back in during the same turn, which between cells
    /// of opposite gravity could go on for ever.
    /// </summary>
    public void RecordDeparture(BlockBase leaving) => _departed.Add(leaving);

    public bool HasDeparted(BlockBase? candidate) => candidate is not null && _departed.Contains(candidate);

    public void ForgetDepartures() => _departed.Clear();

    /// <summary>Lets a new block fall in: the next preset, else what the generator draws, else a plain one.</summary>
    public void setNewBlock()
    {
        var pieces = GameBoardManager.Instance;
        var made = _presetData.TryDequeue(out var preset)
            ? pieces.AllocBlock(preset.blocktype, preset.blockparam)
            : generator?.GenerateBlock();
        made ??= pieces.AllocBlock(E_Blocktype.NORMAL, new() { C = GameState.Instance.PickColorFromDropTable() });
        if (made is null)
            return;

        made.x = displayX - BOARDCELL_WIDTH * Gravity.Step.X;
        made.y = displayY - BOARDCELL_HEIGHT * Gravity.Step.Y;
        PutBlock(made);
        made.SetNewBlock(_fPreviousBlockSpeed);
    }

    private bool IsDiagonalTo(BoardCell other) => other.Col != Col && other.Row != Row;
}
