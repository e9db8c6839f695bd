using static GameEngineConfig;

/// <summary>A treasure under a rectangle of cells, collected when the last tile layer or truck has left them.</summary>
public sealed class GoldBar
{
    private const float SkinDepth = -300;

    public readonly E_MissionType type = E_MissionType.GOLDBAR;
    public readonly int color;

    /// <summary>Whether part of the bar shows, which makes homing projectiles prefer the rest of it.</summary>
    public bool isPartiallyAppered;

    private readonly List<BoardCell> _listBoardCells = [];
    private readonly PooledSkin _skin = new("HIDDEN", "HIDDEN");
    private BoardCell? _pivot;
    private Vector2Int _v2Size;
    private bool _bReleased;

    /// <param name="pivot">The position of the top-left cell.</param>
    public void SetData(Board board, Vector2Int pivot, Vector2Int size)
    {
        _pivot = board[pivot];
        _v2Size = size;
        foreach (var position in CellGrid.Rectangle(pivot, size))
        {
            var cell = board[position];
            cell.goldBar = this;
            isPartiallyAppered |= cell.tile?.layered is null;
            if (!cell.isUsing)
                continue;

            _listBoardCells.Add(cell);
            cell.AddEventListner(E_BoardCellEvent.TILELAYERED_REMOVED, OnCoverRemoved);
            cell.AddEventListner(E_BoardCellEvent.JACKINTHEBOX_REMOVED, OnJackInTheBoxRemoved);
        }

        _skin.TakeTo(E_DPLAYER.TILE, _pivot.DisplayPosition + CellSize * new Vector2(size.X - 1, 1 - size.Y) / 2);
        _skin.Depth = SkinDepth;
        _skin.Play($"HIDDENIDLE_{size.X}X{size.Y}");
    }

    public Vector2Int GetSize() => _v2Size;

    public Vector3 GetWorldPosition() => _skin.Object?.Position ?? _pivot?.GetWorldPosition() ?? default;

    public void Destroy()
    {
        _skin.Release();
        foreach (var cell in _listBoardCells)
        {
            cell.RemoveEventListener(E_BoardCellEvent.TILELAYERED_REMOVED, OnCoverRemoved);
            cell.RemoveEventListener(E_BoardCellEvent.JACKINTHEBOX_REMOVED, OnJackInTheBoxRemoved);
            cell.goldBar = null;
        }

        _listBoardCells.Clear();
    }

    private void OnCoverRemoved(BoardCell uncovered, object? cover)
    {
        if (_bReleased)
            return;

        if (_listBoardCells.Any(cell => cell.tile?.layered is not null || cell.block is JackInTheBoxBlock))
            isPartiallyAppered = true;
        else
            Clear();
    }

    private void OnJackInTheBoxRemoved(BoardCell left, object? truck) => OnCoverRemoved(left, truck);

    private void Clear()
    {
        _bReleased = true;

        // The flight to the goal icon starts from the picture, so that is still in place here.
        _pivot?.DispatchEvent(E_BoardCellEvent.MISSION_COLLECTED, this);
        _skin.Release();

        foreach (var cell in _listBoardCells)
        {
            if (cell.IsPoppable())
                cell.block?.SetPopByETC();
            cell.goldBar = null;
        }
    }
}
