/// <summary>What a tile layer is doing.</summary>
public enum E_TileLayeredState
{
    STABLE,
    POPPING,
    READYTODISPOSE,
}
