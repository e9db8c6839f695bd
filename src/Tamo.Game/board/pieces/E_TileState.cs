/// <summary>What a tile is doing. No rule moves a tile on from <see cref="STABLE"/>.</summary>
public enum E_TileState
{
    STABLE,
    READYTODISPOSE,
    WAITFOREXTERNALSIGNAL,
}
