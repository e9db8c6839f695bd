using System.Globalization;

/// <summary>One level: its limits, its drop table, and the strings that its board and goals are built from.</summary>
public sealed class GameLevelData
{
    public const int ColorCount = 6;

    private const int MaxPowerupMask = 9999;

    public int gid;
    public int move;
    public int difficulty;

    /// <summary>One bit for each button of the item bar that the level allows.</summary>
    public int items;

    public int boosters;

    /// <summary>One character for each power-up slot; '1' opens it.</summary>
    public string powerup = "0000";

    /// <summary>The weights of the colours 1 to 6 among the blocks that enter the board.</summary>
    public int[] drop_data = [10, 10, 10, 10, 10, 10];

    public int[] drop_cumulative = [10, 20, 30, 40, 50, 60];
    public int droptotal = 60;

    /// <summary>The colours that have a weight.</summary>
    public List<int> drop_colors = [];

    public int bringdown_max;
    public int bringdown_prob;
    public string board_rawdata = "";
    public string clear_rawcondition = "";
    public string system_rawdata = "";
    public string mission_rawdata = "";

    /// <exception cref="LevelFormatException">A limit or the drop table is malformed.</exception>
    public void ParseTempData(PacketGameInfo packet)
    {
        (gid, move, difficulty) = (packet.gid, packet.move_cnt, packet.difficulty);
        (items, boosters) = (packet.items, packet.boosters);
        if (move < 0)
            throw Field(nameof(packet.move_cnt)).Reject($"{move}", "is negative");
        if (packet.powerup is < 0 or > MaxPowerupMask)
            throw Field(nameof(packet.powerup)).Reject($"{packet.powerup}", "is not a mask of four digits");

        powerup = packet.powerup.ToString("0000", CultureInfo.InvariantCulture);
        board_rawdata = packet.board_data ?? "";
        clear_rawcondition = packet.clear_condition ?? "";
        system_rawdata = packet.system_data ?? "";
        mission_rawdata = packet.mission_data ?? "";
        ParseDropTable(packet.drop_data ?? "");
    }

    /// <summary>Reads the goals afresh, and tells the level state the star scores and what kind of level this is.</summary>
    /// <exception cref="LevelFormatException">A goal is malformed.</exception>
    public List<CollectData> GetCollectData()
    {
        if (string.IsNullOrEmpty(clear_rawcondition))
            return [];

        var state = GameState.Instance;
        state.isBringDownLevel = state.isJackInTheBoxLevel = false;
        var sections = clear_rawcondition.Split('^');
        state.scores = sections is [_, var stars] ? stars.Split('-') : ["10000", "20000", "30000"];
        return [.. sections[0].Split('-').Select(token => new CollectData().ParseData(token, gid))];
    }

    public bool hasIngameItemPermission(int order) => (items >> order & 1) != 0;

    private void ParseDropTable(string text)
    {
        var field = Field(nameof(drop_data));
        var values = field.Split(text, ',', ColorCount, "six weights");
        (droptotal, drop_colors) = (0, []);
        for (var i = 0; i < ColorCount; i++)
        {
            var weight = field.Integer(values[i]);
            if (weight < 0 || weight > int.MaxValue - droptotal)
                throw field.Reject(values[i], "is out of range for a weight");
            drop_data[i] = weight;
            drop_cumulative[i] = droptotal += weight;
            if (weight > 0)
                drop_colors.Add(i + 1);
        }

        (bringdown_max, bringdown_prob) = values[ColorCount..] switch
        {
            [] => (0, 0),
            [var max, var chance, ..] => (field.Integer(max), field.Integer(chance)),
            _ => throw field.Reject(text, "has only one of the two bring-down limits"),
        };
    }

    private LevelField Field(string name) => new(gid, name);
}
