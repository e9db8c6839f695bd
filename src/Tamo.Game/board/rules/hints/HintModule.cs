/// <summary>Finds the best move of a turn and shows it to a player who hesitates.</summary>
public sealed class HintModule
{
    private readonly float _fDelay = 2;
    private readonly List<HintSet> _listHintSets = [];
    private HintSet? _currentHintSet;
    private float _fTimer;
    private bool _bDirty = true;
    private bool _bPlaying;
    private bool _bHintOn;

    public HintSet? CurrentHintSet => _currentHintSet;

    /// <summary>Searches the board if it has changed.</summary>
    /// <returns>Whether the player has a move.</returns>
    public bool SetHint(Board board)
    {
        // Later calls return the cached answer, even a negative one, until SetDirty or Clear, so a
        // change to the board has to be reported through one of them.
        if (_bDirty)
        {
            _bDirty = false;
            Search(board);
            SetCurrentHint();
        }

        return _currentHintSet is not null;
    }

    /// <summary>
    /// Restarts the full delay. A hint already showing stays on and keeps UpdateMe idle, so
    /// StopHint has to come first for the countdown to run again.
    /// </summary>
    public void StartHint()
    {
        _bPlaying = true;
        _fTimer = _fDelay;
    }

    public void UpdateMe(float delta)
    {
        if (!_bPlaying || _bHintOn)
            return;

        _fTimer -= delta;
        if (_fTimer <= 0)
        {
            // Set even when there is no hint set, so the animation starts once and the countdown
            // then rests.
            _bHintOn = true;
            _currentHintSet?.HintOn();
        }
    }

    public void StopHint()
    {
        if (_bHintOn)
            _currentHintSet?.HintOff();
        _bPlaying = _bHintOn = false;
    }

    public void SetDirty() => Clear();

    public void Clear()
    {
        // Must come before _currentHintSet is dropped, since HintOff reaches the wiggling blocks
        // through it.
        StopHint();
        _bDirty = true;
        _listHintSets.Clear();
        _currentHintSet = null;
    }

    // The cells are shuffled, so that equally good moves are suggested by chance.
    private void Search(Board board)
    {
        var (special, plain) = BoardUtil.FindSwappableCells(board);
        Utils.ShuffleList(special);

        // Each later search runs only when the earlier ones found nothing, so a double tap is
        // suggested only on a board with neither a combination nor a matching swap.
        _listHintSets.AddRange(FindCombinations(special));
        if (_listHintSets.Count == 0)
            _listHintSets.AddRange(FindMatchingSwaps(board, BoardUtil.Shuffled(plain)));
        if (_listHintSets.Count == 0)
            _listHintSets.AddRange(FindDoubleTaps(special));
    }

    /// <summary>
    /// The lowest enum value wins, and the first found among equals, which is where the shuffled
    /// order takes effect. An empty list gives null.
    /// </summary>
    private void SetCurrentHint() => _currentHintSet = _listHintSets.MinBy(hint => hint.matchType);

    private static IEnumerable<HintSet> FindCombinations(List<BoardCell> special)
    {
        foreach (var cell in special)
        {
            foreach (var near in cell.listNearBoardCell)
            {
                if (!BoardUtil.IsCombination(cell, near) || (cell.block, near.block) is not ({ } block, { } partner))
                    continue;

                var hint = new HintSet();
                hint.SetCombinationSet(block, partner);
                yield return hint;
            }
        }
    }

    private static IEnumerable<HintSet> FindMatchingSwaps(Board board, List<BoardCell> plain)
    {
        // Holds the cells whose neighbours are all done. Once A has been tried with B, B skips A,
        // so a pair is tried from one side only.
        var tried = new HashSet<BoardCell>();
        foreach (var cell in plain)
        {
            foreach (var near in cell.listNearBoardCell)
            {
                if (tried.Contains(near) || !BoardUtil.AcceptsSwap(near))
                    continue;

                foreach (var (matchType, blocks) in BoardUtil.FindPossibleHintInfo(board, cell, near))
                    yield return new HintSet(matchType, blocks);
            }

            tried.Add(cell);
        }
    }

    private static IEnumerable<HintSet> FindDoubleTaps(List<BoardCell> special) =>
        from block in special.Select(cell => cell.block).OfType<SpecialBlockBase>()
        where block.IsActivatableByDoubleClick()
        select new HintSet(E_MATCHTYPE.NORMAL, [block]);
}
