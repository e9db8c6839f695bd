/// <summary>
/// Sets the carpet layer's names and its making sound on top of what the tile layer base provides.
/// </summary>
public sealed class CarpetTileLayeredProperty : TileLayeredPropertyBase
{
    public CarpetTileLayeredProperty()
    {
        skinnamebase = "CARPET";
        iconnamebase = "CARPET";
        animation_prefix = "CARPET";
        animation_make = "START";
        SFX_MAKE = E_SoundType.OBSTACLE_CARPET_MAKE;
    }
}
