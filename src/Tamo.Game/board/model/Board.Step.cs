public sealed partial class Board
{
    private readonly List<BoardCell> _listSwapComplete = [];
    private readonly List<BoardCell> _listDropComplete = [];
    private readonly List<BoardCell> _listEmpty = [];

    public void onSwapComplete(BoardCell cell) => _listSwapComplete.Add(cell);

    public void onDropComplete(BoardCell cell) => _listDropComplete.Add(cell);

    public void onEmpty(BoardCell cell) => _listEmpty.Add(cell);

    /// <summary>Handles what the pieces have reported: swaps first, then landings, then empty cells.</summary>
    public void UpdateMe(float dt)
    {
        if (GameState.Instance.IsBoardFreeze)
            return;

        HandleSwapCompleteList();
        HandleDropCompeleteList();
        HandleEmptyList();
    }

    private void HandleSwapCompleteList()
    {
        if (_listSwapComplete.Count == 0)
            return;

        // Plain blocks go first, so that their match is made before the special block they were swapped with fires.
        var cells = _listSwapComplete.OrderBy(cell => cell.block?.type != E_Blocktype.NORMAL).ToList();
        _listSwapComplete.Clear();
        foreach (var cell in cells)
        {
            if (cell.IsActivatableByDoubleClick())
                cell.block?.SetPopByUser();
            else
                MatchUtil.HandleMatch(BoardUtil.FindMatch(this, cell), isuserswap: true);
        }
    }

    private void HandleDropCompeleteList() => Handle(_listDropComplete, static cell =>
    {
        if (BoardUtil.HasMatch(cell))
            MatchUtil.HandleMatch(BoardUtil.FindMatch(cell.board, cell), isuserswap: false);
    });

    private void HandleEmptyList() => Handle(_listEmpty, handleEmpty);

    // Reports made while a queue is handled wait for the next step, so a gap climbs one cell at a time.
    private static void Handle(List<BoardCell> queue, Action<BoardCell> handle)
    {
        var count = queue.Count;
        for (var i = 0; i < count; i++)
            handle(queue[i]);
        queue.RemoveRange(0, count);
    }
}
