/// <summary>The board, system and mission strings of a level, read into plain records that a board is built from.</summary>
public sealed class LevelLayout
{
    private const string GoldBarKey = "C";

    /// <exception cref="LevelFormatException">One of the strings is malformed.</exception>
    public LevelLayout(GameLevelData level)
    {
        var board = BoardField(level);
        // A missing string becomes one empty part, which CellGrid rejects as a board that is too
        // short, so the level fails with a LevelFormatException.
        var parts = (level.board_rawdata ?? "").Split('^');
        // The cells come first because belts and generators are checked against them below.
        Cells = new CellGrid(parts[0], board);
        // Presets are read only when the string has exactly two parts and the second isn't empty.
        if (parts is [_, { Length: > 0 } presets])
            Presets = [.. presets.Split(',').Select(text => PresetLayout.Parse(text, board))];

        var systems = new LevelField(level.gid, "system_data");
        foreach (var (key, items) in systems.Entries(level.system_rawdata))
        {
            // A second belt entry replaces the belts of the first, while generator entries add up.
            // Other keys are passed over without an error.
            if (key == GameEngineConfig.BOARD_SYSTEM_BELT)
                Belts = [.. items.Select(text => BeltLayout.Parse(text, systems, Cells))];
            else if (key == GameEngineConfig.BOARD_SYSTEM_GENERATOR)
                Generators = [.. Generators, .. items.Select(text => GeneratorLayout.Parse(text, systems, Cells))];
        }

        var mission = new LevelField(level.gid, "mission_data");
        foreach (var (key, items) in mission.Entries(level.mission_rawdata))
        {
            if (key == GoldBarKey)
                GoldBars = [.. items.Select(text => GoldBarsLayout.Parse(text, mission))];
        }
    }

    public CellGrid Cells { get; }
    /// <summary>
    /// The lists start empty, so a level without such an entry gives its readers nothing to loop
    /// over, not null.
    /// </summary>
    public IReadOnlyList<PresetLayout> Presets { get; } = [];
    public IReadOnlyList<BeltLayout> Belts { get; } = [];
    public IReadOnlyList<GeneratorLayout> Generators { get; } = [];
    public IReadOnlyList<GoldBarsLayout> GoldBars { get; } = [];

    public static LevelField BoardField(GameLevelData level) => new(level.gid, "board_data");
}
