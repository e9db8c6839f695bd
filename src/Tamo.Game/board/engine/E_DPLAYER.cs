/// <summary>The board's display layers, from back to front.</summary>
public enum E_DPLAYER
{
    TILE,
    INNEREFFECT,
    BLOCK,
    OUTEREFFECT,
    TOTAL,
}
