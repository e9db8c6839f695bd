/// <summary>The numbers of the level being played. Each event fires after its value has been stored.</summary>
public sealed partial class GameState : MonoSingleton<GameState>
{
    public const int PowerupSlotCount = 4;

    /// <summary>The boosters chosen in the level-start popup.</summary>
    public bool booster_1, booster_2, booster_3;

    public bool boosterApplied;

    /// <summary>The boosters' special blocks that still wait for a place on the board.</summary>
    public List<E_Blocktype> boosters = [];

    public GameLevelData? leveldata;
    public string[]? scores;
    public Board? board;

    /// <summary>The box around the board's used cells.</summary>
    public int maxrow, minrow, maxcol, mincol;

    public bool isBringDownLevel = true;
    public int bringdownCountOnBoard;
    public int bringdownMax;

    /// <summary>The bring-down blocks still to be made.</summary>
    public int bringdownRemain;

    public bool bringdownCollectedAtThisTurn;
    public bool isJackInTheBoxLevel;
    public int jackintheboxRemain;

    /// <summary>While set, blocks stand still and the board handles no reports.</summary>
    public bool IsBoardFreeze;

    /// <summary>The moves that the clear is rewarded for. The finale spends <see cref="CurrentMove"/> but not these.</summary>
    public int RemainMove;

    public int totalPowerupCounts;
    public bool isCountingCombo;
    public bool isQuitRequested;
    public bool IsLevelStarted;
    public bool isFirstUserturnStarted;

    /// <summary>Cleared with every level; the finale itself goes by the engine's state.</summary>
    public bool isFinaleStarted;

    public bool IsItemTurn;

    /// <summary>Moves given for watching a video in this level.</summary>
    public int RewardedMoveCnt;

    private int _intCurrentMove;
    private int _intCurrentLevel;
    private int _intCurrentCombo;
    private int _intCurrentScore;
    private int _intCurrentRewardCoin;
    private string _strPowerup = "";
    private bool[] _listBPowerupEnabled = new bool[PowerupSlotCount];
    private bool _bPowerupLocked = true;
    private PowerUpSlotData? _powerupSlotData;
    private E_ItemsType _enumSelectedItem;

    public event Action? MOVE_CHANGED;
    public event Action? LEVEL_CHANGED;
    public event Action? COMBO_CHANGED;
    public event Action? SCORE_CHANGED;
    public event Action? POWERUP_SELECTED;
    public event Action? REWARDCOIN_CHANGED;
    public event Action? ITEM_SELECTED;
    public event Action? ITEM_CANCELED;
    public event Action? ITEM_COMPLETED;

    public int CurrentMove
    {
        get => _intCurrentMove;
        set
        {
            _intCurrentMove = value;
            Global.BroadCast(eBroadcastHandlerType.Widget, new MsgIngameMoveCnt(value));
            MOVE_CHANGED?.Invoke();
        }
    }

    public int CurrentLevel
    {
        get => _intCurrentLevel;
        set => Store(ref _intCurrentLevel, value, LEVEL_CHANGED);
    }

    public int CurrentScore
    {
        get => _intCurrentScore;
        set => Store(ref _intCurrentScore, value, SCORE_CHANGED);
    }

    public int CurrentRewardCoin
    {
        get => _intCurrentRewardCoin;
        set => Store(ref _intCurrentRewardCoin, value, REWARDCOIN_CHANGED);
    }

    public PowerUpSlotData? PowerupSlotData
    {
        get => _powerupSlotData;
        set => Store(ref _powerupSlotData, value, POWERUP_SELECTED);
    }

    /// <summary>Changes only while <see cref="isCountingCombo"/> is set.</summary>
    public int CurrentCombo
    {
        get => _intCurrentCombo;
        set
        {
            if (isCountingCombo)
                Store(ref _intCurrentCombo, value, COMBO_CHANGED);
        }
    }

    public E_ItemsType CurrentItem
    {
        get => _enumSelectedItem;
        set => Store(ref _enumSelectedItem, value, value == E_ItemsType.NONE ? ITEM_CANCELED : ITEM_SELECTED);
    }

    /// <summary>The level's power-up mask. Setting it opens the slots.</summary>
    public string Powerup
    {
        get => _strPowerup;
        set
        {
            _strPowerup = value;
            _listBPowerupEnabled = [.. value.PadRight(PowerupSlotCount).Select(mark => mark == '1')];
            totalPowerupCounts = _listBPowerupEnabled.Count(isOpen => isOpen);
            _bPowerupLocked = totalPowerupCounts == 0;
        }
    }

    public IReadOnlyList<bool> ListPowerupEnabled => _listBPowerupEnabled;

    public bool IsPowerupLocked() => _bPowerupLocked;

    public void ItemExecuteComplete() => Store(ref _enumSelectedItem, E_ItemsType.NONE, ITEM_COMPLETED);

    public void EndCombo()
    {
        CurrentCombo = 0;
        isCountingCombo = false;
    }

    public uint CalcGameClearJewel() => (uint)RemainMove + Constants.DEF_GAME_CLEAR_ADD_JEWEL;

    public int PickColorFromDropTable()
    {
        if (leveldata is not { } level)
            return 1;
        var draw = Rng.Range(0, level.droptotal);
        for (var i = 0; i < GameLevelData.ColorCount; i++)
        {
            // "At most" gives the first colour one draw more than its weight, and the last one draw fewer.
            if (level.drop_data[i] != 0 && draw <= level.drop_cumulative[i])
                return i + 1;
        }
        return 1;
    }

    /// <summary>A colour that an open goal asks for and the level drops, or 0 when there is none.</summary>
    public int PickColorFromDropTableCollectDataFirst()
    {
        var wanted = collectTargets
            .Where(goal => goal.IsNormalBlock() && goal.currentcount > 0)
            .Select(goal => goal.targetcolor)
            .ToList();
        Utils.ShuffleList(wanted);
        return wanted.Find(color => leveldata?.drop_data.ElementAtOrDefault(color - 1) > 0);
    }

    private static void Store<T>(ref T slot, T value, Action? changed)
    {
        slot = value;
        changed?.Invoke();
    }
}
