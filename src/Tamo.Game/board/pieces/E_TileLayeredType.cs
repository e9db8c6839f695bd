/// <summary>The kinds of layer that can cover a tile.</summary>
public enum E_TileLayeredType
{
    NONE,
    GRASS,
    CARPET,
}
