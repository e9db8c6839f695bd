/// <summary>A level file as it is read. <see cref="GameLevelData"/> makes sense of it.</summary>
public sealed class PacketGameInfo : ISerializableData
{
    public int gid;
    public int difficulty;
    public string? clear_condition;
    public int items;
    public int boosters;
    public int move_cnt;
    public int powerup;
    public string? drop_data;
    public string? board_data;
    public string? system_data;
    public string? mission_data;
}
