/// <summary>The state of a tile, which stays stable for as long as the board lives.</summary>
public enum E_TileState
{
    STABLE,
    READYTODISPOSE,
    WAITFOREXTERNALSIGNAL,
}
