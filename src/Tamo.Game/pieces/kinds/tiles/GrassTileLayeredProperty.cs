/// <summary>
/// Configures a tile layer that can be popped and hit by a single hammer, with a base score of 50.
/// </summary>
public sealed class GrassTileLayeredProperty : TileLayeredPropertyBase
{
    public GrassTileLayeredProperty()
    {
        skinnamebase = "HIDDEN";
        animation_prefix = "HIDDENTILE";
        SFX_POP = E_SoundType.OBSTACLE_GLASS_POP;
        baseScore = 50;
        isPoppable = true;
        isSingleHammerable = true;
    }
}
