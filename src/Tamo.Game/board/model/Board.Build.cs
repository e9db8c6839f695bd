/*
 * Builds the board from a level and takes it down again. SetMapData must come first; Init then
 * validates the level and works through steps whose order matters, from filling the cells and
 * centring them, through neighbours, listeners, belts, generators and gold bars, to the outlines
 * and the clip area. Destroy releases the mission, the systems and the dropping grid before the
 * cells. The steps share the cell list, the board container and the bounds kept in GameState.
 */
using static GameEngineConfig;

public sealed partial class Board
{
    private readonly BeltSystem _sysBelt = new();
    private readonly GeneratorSystem _sysGenerator = new();
    private readonly GoldBarMission _missionGoldBar = new();
    private GameLevelData? _leveldata;

    private IEnumerable<BoardCell> CellsInTokenOrder => CellGrid.TokenOrder.Select(position => this[position]);

    public void SetMapData(GameLevelData leveldata) => _leveldata = leveldata;

    /// <summary>Builds the level. A malformed one is rejected before anything is made.</summary>
    public void Init()
    {
        var level = _leveldata ?? throw new InvalidOperationException("The board has no level to build.");
        var layout = LevelValidator.Validate(level);

        InitBoardCellObjects(layout, level.drop_colors);
        InitBoardCellPositionalProperites();
        InitBoardCellEvents();
        initDroppingGrid();
        InitBoardSystems(layout);
        InitMission(layout);
        InitOutLines();
        // CellArea asks the cells whether they are occupiable, so they must have been filled from
        // the layout by now.
        GameBoardDisplayManager.Instance.ClipBlocksTo(CellArea());
        InitDropGridDepth();
    }

    public void Destroy()
    {
        // The mission, the systems and the dropping grid go first, while the cells they were set
        // up on still exist.
        _missionGoldBar.Destroy();
        DestroyBoardSystems();
        DestroyDroppingGrid();
        foreach (var cell in _listBoardCells)
        {
            cell.RemoveEventListener(E_BoardCellEvent.MISSION_COLLECTED, OnMissionCollected);
            // Init appends to both neighbour lists, so without this a second Init would list
            // neighbours twice.
            cell.listNearBoardCell.Clear();
            cell.listDiagnalBoardCell.Clear();
        }

        ScaleContainer(1);
        foreach (var cell in CellsInTokenOrder)
            cell.Destroy();
    }

    private void InitBoardCellObjects(LevelLayout layout, List<int> dropColors)
    {
        foreach (var cell in CellsInTokenOrder)
            cell.Init(layout.Cells[cell.Position]);
        // One cell with another gravity is enough to set this for the whole board.
        isReverseGravity = _listBoardCells.Any(cell => cell.Gravity != Gravity.South);

        // A second pass, so that all cells have been initialised before any block or pipe does its
        // follow-up work.
        foreach (var cell in CellsInTokenOrder)
        {
            cell.block?.SetAdditionalData();
            (cell.tile as PipeTile)?.SetJoint();
        }

        GameState.Instance.board = this;
        CentreUsedCells();
        // dropColors holds only colours with a weight: weights 10,0,10,0,0,0 give 1 and 3.
        BoardUtil.BreakPreMatch(this, dropColors);

        // A preset goes to the last generator cell of its column in list order. A column without
        // one drops its preset silently.
        foreach (var (column, blocks) in layout.Presets)
            _listBoardCells.LastOrDefault(cell => cell.Col == column && cell.isGenerator)?.InitPresetData(blocks);
    }

    /// <summary>
    /// Needs at least one used cell, as Min throws on an empty list.
    /// </summary>
    private void CentreUsedCells()
    {
        var state = GameState.Instance;
        var used = _listBoardCells.FindAll(cell => cell.isUsing);
        (state.mincol, state.maxcol) = (used.Min(cell => cell.Col), used.Max(cell => cell.Col));
        (state.minrow, state.maxrow) = (used.Min(cell => cell.Row), used.Max(cell => cell.Row));

        // Shifts by half the difference between the free columns on either side. With 9 columns
        // and 0 to 6 in use, (9 - 1 - 6 - 0) / 2 moves the board by one cell width; equal margins
        // give 0.
        BOARD_POSITION_OFFSET_X = BOARDCELL_WIDTH * (colCount - 1 - state.maxcol - state.mincol) / 2;
        BOARD_POSITION_OFFSET_Y = BOARDCELL_HEIGHT * (rowCount - 1 - state.maxrow - state.minrow) / 2;
        // Without a container the assignment is skipped, but the bounds and offsets above are
        // still stored.
        GameEngine.BOARD_CONTAINER?.LocalPosition = new Vector3(
            BOARD_POSITION_OFFSET_X + GAMEBOARD_POSITION_OFFSET_X, BOARD_POSITION_OFFSET_Y + GAMEBOARD_POSITION_OFFSET_Y, 0);
        ScaleContainer(TEST_SCALE);
    }

    private static void ScaleContainer(float scale) =>
        GameEngine.BOARD_CONTAINER?.Parent?.LocalScale = new Vector3(scale, scale, 1);

    private void InitBoardCellPositionalProperites()
    {
        // Unused cells keep empty lists, and UsedCellsAt is given the four sides first, then the
        // four diagonals.
        foreach (var cell in _listBoardCells.Where(cell => cell.isUsing))
        {
            cell.listNearBoardCell.AddRange(cell.UsedCellsAt(new(-1, 0), new(1, 0), new(0, -1), new(0, 1)));
            cell.listDiagnalBoardCell.AddRange(cell.UsedCellsAt(new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)));
        }
    }

    // Unused cells listen too, since a gold bar's top-left cell may be one.
    private void InitBoardCellEvents()
    {
        foreach (var cell in _listBoardCells)
            cell.AddEventListner(E_BoardCellEvent.MISSION_COLLECTED, OnMissionCollected);
    }

    private void InitBoardSystems(LevelLayout layout)
    {
        ConstructBelt(layout.Belts);
        ConstructGenerator(layout.Generators);
    }

    private void ConstructBelt(IEnumerable<BeltLayout> belts) => _sysBelt.SetData(this, belts);

    private void ConstructGenerator(IEnumerable<GeneratorLayout> generators) => _sysGenerator.SetData(this, generators);

    private void DestroyBoardSystems()
    {
        _sysBelt.Destroy();
        _sysGenerator.Destroy();
    }

    private void InitMission(LevelLayout layout) => ContructGoldBarMission(layout.GoldBars);

    private void ContructGoldBarMission(IEnumerable<GoldBarsLayout> groups) => _missionGoldBar.SetData(this, groups);

    private void InitOutLines()
    {
        foreach (var cell in _listBoardCells)
            cell.DrawOutlines();
    }

    /// <summary>
    /// What the fence encloses, as few rectangles that don't overlap: each row's runs of cells with a floor, with a run
    /// taken on into the rows above for as long as they have the same one.
    /// </summary>
    private List<Bounds> CellArea()
    {
        var half = new Vector2(BOARDCELL_WIDTH, BOARDCELL_HEIGHT) / 2;
        List<Bounds> areas = [];
        // Maps the column span of each run in the row below to the index of its rectangle in
        // areas.
        var rising = new Dictionary<(int From, int To), int>();
        for (var row = 0; row < rowCount; row++)
        {
            var reached = new Dictionary<(int From, int To), int>();
            for (var col = 0; col < colCount; col++)
            {
                if (getBoardCellByPos(col, row)?.IsTileOccupiable() != true)
                    continue;

                // The inner loop moves col to the run's last cell; a missing cell ends the run
                // just as one without a floor does.
                var from = col;
                while (getBoardCellByPos(col + 1, row)?.IsTileOccupiable() == true)
                    col++;

                var run = (from, col);
                var (first, last) = (this[new(from, row)].DisplayPosition - half, this[new(col, row)].DisplayPosition + half);
                // Only an identical span is extended. If rows 0 and 1 fill columns 0 to 8, and row
                // 2 fills 0 to 3 and 5 to 8, the result is three rectangles.
                if (rising.TryGetValue(run, out var index))
                {
                    // Only the upper corner moves; Min stays at the row where the run began.
                    areas[index] = areas[index] with { Max = last };
                }
                else
                {
                    index = areas.Count;
                    areas.Add(new Bounds(first, last));
                }

                reached[run] = index;
            }

            // Replaced, not merged, so a span missing from one row starts a new rectangle when it
            // returns. Merging would stretch the old one across the gap.
            rising = reached;
        }

        return areas;
    }
}
