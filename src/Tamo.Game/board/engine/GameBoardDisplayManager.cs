/// <summary>Owns the four layers that the board is drawn in. What is added to one keeps its local, board, coordinates.</summary>
public sealed class GameBoardDisplayManager : Singleton<GameBoardDisplayManager>
{
    private const float _layerZGap = 1000;

    private readonly SceneObject?[] _displayLayers = new SceneObject?[(int)E_DPLAYER.TOTAL];
    private SceneObject? _rootContainer;
    private bool _bInited;

    public void Init() => _bInited = true;

    /// <summary>Builds the layers under the root, unless they still stand under an earlier one.</summary>
    public void SetDisplayHierachy(SceneObject root)
    {
        if (_rootContainer.IsAlive())
            return;
        _rootContainer = root;
        InitDisplayLayers();
    }

    public void InitDisplayLayers()
    {
        for (var layer = E_DPLAYER.TILE; layer < E_DPLAYER.TOTAL; layer++)
        {
            var depth = _layerZGap * (E_DPLAYER.TOTAL - layer);
            _displayLayers[(int)layer] = _rootContainer?.AddChild($"{layer}_CONTAINER", z: depth);
        }
    }

    public void AddTileObject(SceneObject obj) => Add(obj, E_DPLAYER.TILE);

    public void AddInnerEffect(SceneObject obj_) => Add(obj_, E_DPLAYER.INNEREFFECT);

    public void AddBlockObject(SceneObject obj) => Add(obj, E_DPLAYER.BLOCK);

    public void AddOuterEffect(SceneObject obj) => Add(obj, E_DPLAYER.OUTEREFFECT);

    /// <summary>
    /// Blocks that ask for it show only within these areas of the board's space, so that a block coming in from beyond
    /// the board's edge appears from behind it. Effects, above the blocks or below them, are not clipped.
    /// </summary>
    public void ClipBlocksTo(IReadOnlyList<Bounds> areas)
    {
        if (_displayLayers[(int)E_DPLAYER.BLOCK] is { } layer)
            (layer.Get<ClipMask>() ?? layer.Add(new ClipMask { OnlyWhereAsked = true })).Areas = areas;
    }

    public void RemoveTileObject(SceneObject obj) => obj.SetParent(null);

    public void RemoveBlockObject(SceneObject obj) => obj.SetParent(null);

    public void RemoveOuterEffect(SceneObject obj) => obj.SetParent(null);

    public void Clear()
    {
        if (!_bInited)
            return;
        _bInited = false;
        foreach (var child in _displayLayers.SelectMany(layer => layer?.Children ?? []).ToList())
            child.SetParent(null);
    }

    public void Add(SceneObject obj, E_DPLAYER layer) => obj.SetParent(_displayLayers[(int)layer], keepWorld: false);
}
