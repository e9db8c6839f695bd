/// <summary>
/// Plays one level. Its turn machine advances on the fixed step, and only when everything on the board has come to rest;
/// the player's input is read once a frame.
/// </summary>
/// <remarks>Its object's first child is the board container, whose first child is the touch layer.</remarks>
public sealed partial class GameEngine(Camera gameCamera) : Component
{
    /// <summary>The tag that the engine's object is found by.</summary>
    public const string Tag = "GameEngine";

    private readonly HintModule _moduleHint = new();
    private E_EngineState _enumEngineState;
    private Board? _board;
    private bool _bSuspended;

    /// <summary>Set while a popup that the turn machine waits for is open.</summary>
    private bool _bPopupOpened;

    /// <summary>The level has its result; no further turn starts.</summary>
    private bool _bGameEnd;

    public E_EngineState EnumEngineState => _enumEngineState;

    public HintModule Hint => _moduleHint;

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

    /// <summary>The state <see cref="E_EngineState.ITEM"/> is all the item mode there is.</summary>
    public void EnableItemMode(bool active) { }

    private static void Tell(WidgetBroadcast message) => Global.BroadCast(eBroadcastHandlerType.Widget, message);
}
