/// <summary>
/// One goal of a level. It has two counts: the real one drops when a piece is collected and decides the clear,
/// the shown one drops when that piece lands on the goal's icon.
/// </summary>
public sealed class CollectData
{
    public const char BlockCategory = 'B';
    public const char BlockLayerCategory = 'L';
    public const char MissionCategory = 'M';
    public const char TileCategory = 'T';
    public const char TileLayerCategory = 'Y';
    public const int AnyColor = -1;

    public int targetcolor;
    public int targetcount;
    public int currentRealCount;

    /// <summary>The goal's icon on the in-level display, where collected pieces fly to.</summary>
    public SceneObject? targetUI;

    private char _charCategory;
    private int _intTypeEnum;
    private int _intCurrentCount;
    private Sprite? spriteIcon;

    public event Action? VALUE_CHANGED;

    public int currentcount
    {
        get => _intCurrentCount;
        set
        {
            _intCurrentCount = value;
            VALUE_CHANGED?.Invoke();
        }
    }

    /// <summary>Reads a token such as "BA.C3:20". A bring-down or truck goal also stocks the level state.</summary>
    /// <exception cref="LevelFormatException">The token is malformed.</exception>
    public CollectData ParseData(string token, int level = 0)
    {
        var condition = new LevelField(level, nameof(PacketGameInfo.clear_condition));
        var parts = condition.Split(token, ':', 2, "kind:count");
        var (category, letter, parameters, _) = condition.Piece(parts[0]);
        (_charCategory, _intTypeEnum, targetcolor) = (category, KindOf(category, letter), parameters.C);
        SetCount(targetcount = condition.Integer(parts[1]));

        var state = GameState.Instance;
        if (IsBlock(E_Blocktype.BRINGDOWN))
            (state.isBringDownLevel, state.bringdownRemain) = (true, targetcount);
        else if (IsBlock(E_Blocktype.JACKINTHEBOX))
            (state.isJackInTheBoxLevel, state.jackintheboxRemain) = (true, targetcount);
        return this;
    }

    public void SetCount(int count) => currentcount = currentRealCount = count;

    /// <summary>Changes both counts at once, for what is counted without a flight.</summary>
    public void AddCount(int count)
    {
        currentRealCount += count;
        currentcount += count;
    }

    public bool IsNormalBlock() => IsBlock(E_Blocktype.NORMAL);

    public bool CheckColor(int color) => targetcolor == AnyColor || targetcolor == color;

    public bool CheckTarget(char category, int type, int color) =>
        category == _charCategory && type == _intTypeEnum && CheckColor(color);

    public bool CheckTargetComplete(char category, int type, int color) =>
        CheckTarget(category, type, color) && currentcount <= 0;

    /// <summary>The key of the goal's icon. A bring-down goal has one icon, so asking makes it count every colour.</summary>
    public string GetIconPrefabString()
    {
        if (IsBlock(E_Blocktype.BRINGDOWN))
            targetcolor = AnyColor;
        return targetcolor == AnyColor ? IconName() : $"{IconName()}_{targetcolor}";
    }

    public Sprite? GetTargetIcon() => spriteIcon ??= IconBinder.Instance.GetIconSprite("ICON_" + GetIconPrefabString());

    private bool IsBlock(E_Blocktype type) => _charCategory == BlockCategory && _intTypeEnum == (int)type;

    private string IconName() => (_charCategory, _intTypeEnum) switch
    {
        (BlockCategory, var type) => Properties.IconNameOf((E_Blocktype)type),
        (BlockLayerCategory, var type) => Properties.IconNameOf((E_BlockLayeredType)type),
        (MissionCategory, (int)E_MissionType.GOLDBAR) => Properties.HIDDEN_OBJECT.iconnamebase,
        (TileCategory, (int)E_Tiletype.NORMAL) => Properties.NORMAL_TILE.iconnamebase,
        (TileCategory, (int)E_Tiletype.PIPE) => Properties.PIPE_TILE.iconnamebase,
        (TileLayerCategory, (int)E_TileLayeredType.GRASS) => Properties.SAND_TILELAYERED.iconnamebase,
        (TileLayerCategory, (int)E_TileLayeredType.CARPET) => Properties.CARPET_TILELAYERED.iconnamebase,
        _ => "",
    };

    private static int KindOf(char category, char letter) => category switch
    {
        BlockCategory => (int)BoardCellData.ConvertServerTokenToClientEnumForBlock(letter),
        BlockLayerCategory => (int)BoardCellData.ConvertServerTokenToClientEnumForBlockLayered(letter),
        TileCategory => (int)BoardCellData.ConvertServerTokenToClientEnumForTile(letter),
        TileLayerCategory => (int)BoardCellData.ConvertServerTokenToClientEnumForTileLayered(letter),
        MissionCategory when letter == 'A' => (int)E_MissionType.GOLDBAR,
        _ => 0,
    };
}
