namespace Tamo.Manager;

/// <summary>Connects the screens to the engine: loads the level they ask for, and starts play on the in-level scene.</summary>
public sealed class GameManager : GlobalManagerBase<GameManagerSetting>
{
    private readonly HashSet<string> _reportedFaults = [];

    /// <summary>The level that was last asked for, whether or not it loaded.</summary>
    public uint CurrentLevel { get; set; }

    /// <summary>False when the level last asked for is missing or malformed.</summary>
    public bool IsLevelLoaded { get; private set; }

    public override void OnPageEnter(string pageName, bool sceneLoad)
    {
        if (sceneLoad && Global.PageMgr.CurrentPage is IngamePage && Setting.TryFindGameEngineWithTag(GameEngine.Tag))
            SettingGameEngine();
    }

    // The board's owners outlive the scene, so they let go of it while it is still there.
    public override Routine OnPageExit()
    {
        SettingGameClear();
        return base.OnPageExit();
    }

    public void Init(uint level)
    {
        CurrentLevel = level;
        LoadLevel(level);
    }

    /// <summary>Reads a level file into the level state. A failure is logged; the player is told on trying to start.</summary>
    public void LoadLevel(uint level)
    {
        // Past the last level there is no file to look for, and nothing amiss: the lobby offers what is coming instead.
        PacketGameInfo? packet = null;
        if (level <= Constants.MAX_LEVEL)
            DataLoader.LoadLevelData(ref packet, StringUtil.Format("{0}", level));
        LoadLevel(packet);
    }

    /// <summary>Puts a level record into the level state. No record, or a malformed one, leaves nothing to play.</summary>
    public void LoadLevel(PacketGameInfo? packet)
    {
        var state = GameState.Instance;
        (IsLevelLoaded, state.collectTargets) = (false, []);
        if (packet is null)
            return;

        try
        {
            var level = new GameLevelData();
            level.ParseTempData(packet);
            LevelValidator.Validate(level);
            (state.leveldata, state.collectTargets) = (level, level.GetCollectData());
            state.CurrentLevel = level.gid;
            IsLevelLoaded = true;
        }
        catch (LevelFormatException exception)
        {
            // The screens load the same level more than once.
            if (_reportedFaults.Add(exception.Message))
                Platform.Log.Error(exception.Message);
        }
    }

    /// <summary>To be asked before anything is spent on a start. Tells the player when there is no level to play.</summary>
    public bool EnsureLevelLoaded(Action? onDismissed = null)
    {
        if (!IsLevelLoaded)
        {
            Global.WidgetMgr.ShowSystemPopup(
                eSystemPopupType.OK, "string_level_error", "string_level_error_dec", "OK", _ => onDismissed?.Invoke());
        }
        return IsLevelLoaded;
    }

    public void SettingLevel(uint level)
    {
        Init(level);
        SettingGameEngine();
    }

    /// <summary>Starts play on the loaded level, tearing down whatever was being played.</summary>
    public void SettingGameEngine()
    {
        if (Setting.Engine is not { } engine || !EnsureLevelLoaded())
            return;
        engine.Clear();
        engine.Init();
        engine.StartLevel();
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgSettingGoalIcon());
    }

    public void SettingGameClear() => Setting.Engine?.Clear();
}
