// Setting a level up and tearing it down. One engine plays any number of levels, one after another.
public sealed partial class GameEngine
{
    private bool _bInited;
    private GameLevelData? _levelData;
    private PoolItemContainer? _picCursor;
    private SceneObject? _goCursor;
    private SceneObject? _swapEffect0, _swapEffect1, _swapEffectBack0, _swapEffectBack1;

    /// <summary>The root of all that is drawn on the board; it is what a blast shakes.</summary>
    public static SceneObject? BOARD_CONTAINER => Current?.Object.Children[0];

    /// <summary>The parent of the cells' touch colliders.</summary>
    public static SceneObject? TOUCH_LAYER => BOARD_CONTAINER?.Children[0];

    public static SceneObject? SWAP_EFFECT_0 => Current?._swapEffect0;

    public static SceneObject? SWAP_EFFECT_1 => Current?._swapEffect1;

    public static SceneObject? SWAP_EFFECT_BACK_0 => Current?._swapEffectBack0;

    public static SceneObject? SWAP_EFFECT_BACK_1 => Current?._swapEffectBack1;

    private static GameEngine? Current => World.Current.Find<GameEngine>().OrNull();

    private GameLevelData LevelData => _levelData ?? throw new InvalidOperationException("No level is loaded.");

    /// <summary>Sets up the level that the level state holds, ready for <see cref="StartLevel"/>.</summary>
    public void Init()
    {
        InitModules();
        Clear();
        InitLevelData();
        InitGameState();
        GameEffectManager.Instance.StopShake();
        InitBoard();
        InitCursor();
        InitDynamivGameState();
        InitExternalEvents();
        _enumEngineState = E_EngineState.STANDBY;
    }

    /// <summary>Tears the level down. Safe before the first set-up, and twice in a row.</summary>
    public void Clear()
    {
        ClearBoard();
        ClearExternalEvents();
        _awaitedPopup?.Stop();
        _bShowAds = _bShowHavest = false;
        Tell(new MsgHideAds());
        Tell(new MsgIngameItemClear());
        Tell(new MsgHideIngameBtnTap());
        _bGameEnd = false;
        _showContinueAdsCount = _showAdsCount = 0;
    }

    /// <summary>Does nothing: a level is played again by loading it afresh, through <see cref="GameManager"/>.</summary>
    public void Restart() { }

    /// <summary>Does nothing: <see cref="Clear"/> ends a level, and the engine itself goes with its scene.</summary>
    public new void Destroy() { }

    /// <summary>Does nothing: every level is played in the one mode.</summary>
    public void InitGameMode() { }

    public void InitModules()
    {
        if (_bInited)
            return;
        _bInited = true;
        World.Current.Provide(this);
        GameBoardManager.Instance.Init();
        GameBoardDisplayManager.Instance.Init();
        GameBoardDisplayManager.Instance.SetDisplayHierachy(Object.Children[0]);
        GameEffectManager.Instance.Init();
        Skills.Init();
        GameItemManager.Instance.Init();
        IngameObjectPoolManager.Instance.Init();
    }

    public void InitLevelData() => _levelData = State.leveldata;

    public void InitGameState()
    {
        var state = State;
        state.IsLevelStarted = state.isFirstUserturnStarted = state.isFinaleStarted = state.IsItemTurn = false;
        state.IsBoardFreeze = state.bringdownCollectedAtThisTurn = false;
        state.EndCombo();
        state.CurrentMove = LevelData.move;
        state.Powerup = LevelData.powerup;
        state.bringdownMax = LevelData.bringdown_max;
        state.bringdownCountOnBoard = 0;
        state.CurrentScore = 0;
        state.CurrentRewardCoin = 0;
        state.RewardedMoveCnt = 0;
        state.boosterApplied = false;
        // A booster that found no room waits for a later turn of its own level, never for the next level.
        state.boosters.Clear();
        RecordCurrentMoveToGameState();
    }

    public void InitBoard()
    {
        _board = new Board();
        _board.SetMapData(LevelData);
        _board.Init();
    }

    /// <summary>Readies the cursor and the swap trails, which are made once and serve every level.</summary>
    public void InitCursor()
    {
        if (!_goCursor.IsAlive())
        {
            _picCursor = IngameObjectPoolManager.Instance.GetItem("SELECTOR", ePath.SRIngamePrefab);
            _goCursor = _picCursor.GetItem();
            _goCursor?.LocalScale = Vector3.One;
            _goCursor?.IsActive = false;
        }
        if (_goCursor is not null)
            GameBoardDisplayManager.Instance.AddOuterEffect(_goCursor);

        InitSwapEffect(ref _swapEffect0, "SWAPEFFECT_GO");
        InitSwapEffect(ref _swapEffect1, "SWAPEFFECT_GO");
        InitSwapEffect(ref _swapEffectBack0, "SWAPEFFECT_BACK");
        InitSwapEffect(ref _swapEffectBack1, "SWAPEFFECT_BACK");
    }

    /// <summary>Counts the goals that depend on the board: every bubble on it, and every tile still without carpet.</summary>
    public void InitDynamivGameState()
    {
        var bubbles = Board.GetBlocksByType(E_Blocktype.BUBBLE).Count;
        var tiles = Board.GetTilesByType(E_Tiletype.NORMAL).Count;
        var carpets = Board.GetTileLayeredByType(E_TileLayeredType.CARPET).Count;
        State.RefreshCollectBlockCount(E_Blocktype.BUBBLE, CollectData.AnyColor, bubbles);
        State.RefreshCollectTileLayeredCount(E_TileLayeredType.CARPET, CollectData.AnyColor, tiles - carpets);
    }

    public void InitExternalEvents()
    {
        State.ITEM_SELECTED += OnItemSelected;
        State.ITEM_CANCELED += OnItemCanceled;
    }

    public void ClearExternalEvents()
    {
        State.ITEM_SELECTED -= OnItemSelected;
        State.ITEM_CANCELED -= OnItemCanceled;
    }

    protected override void OnCreated()
    {
        // A picture taller than the standard one shows more around the board, rather than a bigger board.
        if (Global.Instance.ModeHeight > Global.Instance.HighMaxResolutionHeight)
            gameCamera.OrthographicSize = Global.Instance.ModeHeight / 2f;
    }

    private void ClearBoard()
    {
        // The skills go first: they let go of what they hold while there is still a board to hand it back to.
        State.IsCountingGoals = false;
        Skills.Clear();
        _board?.Destroy();
        _board = null;
        _moduleHint.Clear();
        CancelSelect();
        GameBoardManager.Instance.Clear();
        GameBoardDisplayManager.Instance.Clear();
        GameEffectManager.Instance.Clear();
        SceneEffects.Clear();
        GameItemManager.Instance.Clear();
        State.IsCountingGoals = true;
    }

    private static void InitSwapEffect(ref SceneObject? effect, string template)
    {
        if (!effect.IsAlive())
            effect = Global.ResourceMgr.CreatePrefabResource(template, ePath.SRIngamePrefab)?.Template?.Instantiate();
        if (effect is null)
            return;
        effect.IsActive = false;
        GameBoardDisplayManager.Instance.AddInnerEffect(effect);
    }
}
