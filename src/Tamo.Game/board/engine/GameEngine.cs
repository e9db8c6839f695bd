using static E_EngineState;

/// <summary>
/// Plays one level. Its turn machine advances on the fixed step, and only when everything on the board has come to rest;
/// the player's input is read once a frame.
/// </summary>
/// <remarks>Its object's first child is the board container, whose first child is the touch layer.</remarks>
public sealed partial class GameEngine(Camera gameCamera) : Component
{
    /// <summary>The tag that the engine's object is found by.</summary>
    public const string Tag = "GameEngine";

    private Board? _board;
    private bool _bSuspended;

    /// <summary>Set while a popup that the turn machine waits for is open.</summary>
    private bool _bPopupOpened;

    /// <summary>The level has its result; no further turn starts.</summary>
    private bool _bGameEnd;

    public E_EngineState EnumEngineState { get; private set; }

    public HintModule Hint { get; } = new();

    public Camera Camera => gameCamera;

    /// <summary>Whether a level is set up, so that there is a <see cref="Board"/>.</summary>
    public bool HasBoard => _board is not null;

    public Board Board => _board ?? throw new InvalidOperationException("No level is set up.");

    private static GameState State => GameState.Instance;

    private static GameSkillManager Skills => GameSkillManager.Instance;

    private static GameSceneEffectManager SceneEffects => GameSceneEffectManager.Instance;

    public void SetSuspend(bool value) => _bSuspended = value;

    public bool IsBoardStable() =>
        GameBoardManager.Instance.IsStable() && Skills.IsStable() && GameEffectManager.Instance.IsStable()
        && SceneEffects.IsStable();

    public bool CheckLevelClear() => State.IsCleared();

    public void EnableUI(bool active) => Tell(new MsgIngameItemEnable(active));

    protected override void OnFixedStep(float dt)
    {
        if (_board is null || _bSuspended)
            return;
        GameBoardManager.Instance.UpdateMe(dt);
        GameEffectManager.Instance.UpdateMe(dt);
        Skills.UpdateMe(dt);
        _board.UpdateMe(dt);
        Hint.UpdateMe(dt);

        if (EnumEngineState == FINALE)
            OfferFinaleSkip();
        if (!IsStateWaiting() && IsBoardStable())
            CompleteState();
    }

    /// <summary>Whether the state waits for something other than the board coming to rest.</summary>
    private bool IsStateWaiting() => EnumEngineState switch
    {
        STANDBY or USERTURN or END or WAITFOREXTERNALSIGNAL or SUSPENEDEDBYSCENE => true,
        ITEM => _currentItem?.IsDone != true,
        SHOWINGSTARTSLIDE or SELECTPOWERUP or TUTORIAL or OUTOFMOVE or PREFINALE or POSTFINALE
            or SHOWINGNOPOSSIBLEMOVESLIDE or SHOWINGQUITPOPUP => _bPopupOpened,
        _ => false,
    };

    private void CompleteState()
    {
        switch (EnumEngineState)
        {
            case SHOWINGGRAVITY: SetStateShowingGravityComplete(); break;
            case SHOWINGSTARTSLIDE: SetStateShowingStartSlideComplete(); break;
            case SELECTPOWERUP: SetStateShowingSelectPowerupPopupComplete(); break;
            case PREDROP: SetStatePreDropComplete(); break;
            case TUTORIAL: SetStateTutorialComplete(); break;
            case APPLYBOOSTER: SetStateApplyBoosterComplete(); break;
            case FAKESWAP: SetStateFakeSwapComplete(); break;
            case COMBINE when !CheckAndPopBonusBomb(): SetStateCombineComplete(); break;
            case POSTSWAP: SetStatePostSwapComplete(); break;
            case SYSTEM: SetStateSystemComplete(); break;
            case ITEM: SetStateItemComplete(); break;
            case OBSTACELTURN when !Board.RunObstacle(): SetStateObstacleTurnComplete(); break;
            case PREUSERTURNOBSTACLETURN: SetStatePreUserTurnObstacleTurnComplete(); break;
            case SHOWINGCOMBOTOASTEFFECT: SetStateShowingComboToastEffectComplete(); break;
            case APPLYPOWERUP: SetStateApplyPowerupComplete(); break;
            case SHOWINGSHUFFLESLIDE: SetStateShowingShuffleSlideComplete(); break;
            case SHUFFLE: SetStateShuffleComplete(); break;
            case SHOWINGNOPOSSIBLEMOVESLIDE: SetStateShowingNoPossibleMoveSlideComplete(); break;
            case SHOWINGQUITPOPUP: SetStateShowingQuitPopupComplete(); break;
            case OUTOFMOVE: SetStateOutOfMoveComplete(); break;
            case WAITFORSTABLETOSTARTFINALE: SetStateWaitForStableToStartFinaleComplete(); break;
            case PREFINALE: SetStatePreFinaleComplete(); break;
            case FINALE: SetStateFinaleComplete(); break;
            case POSTFINALE: SetStatePostFinaleComplete(); break;
        }
    }

    private static void Tell(WidgetBroadcast message) => Global.BroadCast(eBroadcastHandlerType.Widget, message);
}
