/// <summary>The living pieces of one layer, in the order they were made.</summary>
public sealed class PieceList<T> where T : class, ISteppedPiece
{
    private readonly List<T> _pieces = [];
    private readonly List<T> _toDispose = [];

    public IReadOnlyList<T> Pieces => _pieces;

    public void Add(T piece) => _pieces.Add(piece);

    /// <summary>Steps every piece. One that is added meanwhile waits for the next step.</summary>
    /// <returns>Whether all were at rest and none was added.</returns>
    public bool Step(float delta)
    {
        var count = _pieces.Count;
        var allStable = true;
        for (var i = 0; i < count; i++)
        {
            var piece = _pieces[i];
            piece.UpdateMe(delta);
            if (piece.IsStableState())
                continue;
            allStable = false;
            if (piece.IsReadyToDisposeState())
                _toDispose.Add(piece);
        }
        return allStable && _pieces.Count == count;
    }

    public bool IsStable() => _pieces.TrueForAll(static piece => piece.IsStableState());

    /// <summary>Destroys the pieces that the last step found finished.</summary>
    public void DisposeFinished()
    {
        foreach (var piece in _toDispose)
        {
            piece.Destroy();
            _pieces.Remove(piece);
        }
        _toDispose.Clear();
    }

    public void Clear()
    {
        _pieces.ForEach(static piece => piece.Destroy());
        _pieces.Clear();
        _toDispose.Clear();
    }
}
