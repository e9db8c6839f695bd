/// <summary>Draws the new blocks of one cell from a list of weighted entries.</summary>
public sealed partial class Generator
{
    private const int Percent = 100;

    private readonly List<GeneratorProb> _listProb = [];
    private readonly GeneratorMarker _marker = new();
    private BoardCell? _bc;
    private GeneratorProb? bringdownProb;

    public void SetData(Board board, GeneratorLayout layout)
    {
        foreach (var entry in layout.Entries)
        {
            var prob = new GeneratorProb();
            prob.SetData(entry);
            _listProb.Add(prob);
        }

        bringdownProb = _listProb.FindLast(entry => entry.isbringdown);
        _bc = board[layout.Position];
        _bc.generator = this;
        _bc.isGenerator = true;
        _marker.SetSkins(_bc, _listProb.Select(entry => entry.GetIconPrefabString()));
    }

    /// <returns>A block that is placed nowhere yet, or null to leave the cell to a plain one.</returns>
    public BlockBase? GenerateBlock()
    {
        _marker.PlayProduce();
        if (_listProb.Count == 0)
            return null;

        // A level that still needs bring-down blocks is never left without one, whatever the weights and caps.
        if (bringdownProb is not null && GameState.Instance is
            { isBringDownLevel: true, bringdownCountOnBoard: <= 0, bringdownRemain: > 0, bringdownCollectedAtThisTurn: false })
        {
            return bringdownProb.Make();
        }

        if (Draw() is not { remaincount: > 0 } entry || !FilterBlock(entry.blocktype))
            return null;

        entry.remaincount--;
        return entry.Make();
    }

    /// <summary>Whether a block of the kind may be made now.</summary>
    public static bool FilterBlock(E_Blocktype blocktype)
    {
        var state = GameState.Instance;
        return blocktype != E_Blocktype.BRINGDOWN
            || (!state.bringdownCollectedAtThisTurn
                && state.bringdownCountOnBoard < state.bringdownMax
                && (!state.isBringDownLevel || state.bringdownRemain >= 0));
    }

    public void Destroy()
    {
        _bc?.generator = null;
        _listProb.Clear();
        _marker.Release();
    }

    private GeneratorProb? Draw()
    {
        var draw = Rng.Range(0, Percent);
        var sum = 0;
        foreach (var entry in _listProb)
        {
            sum += entry.prob;
            if (draw <= sum && entry.category is GeneratorProb.BlockCategory or GeneratorProb.LayerCategory)
                return entry;
        }

        return null;
    }
}
