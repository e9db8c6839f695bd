/// <summary>
/// Starts the plate at health 7 by default: six hits bring it down to 1 and the seventh pops it.
/// </summary>
public sealed class BigPlateBlockProperty : ObstacleBlockPropertyBase
{
    public BigPlateBlockProperty()
    {
        skinnamebase = "BIGPLATE";
        iconnamebase = "BIGPLATE";
        SFX_POP = E_SoundType.OBSTACLE_LIPSTICK_COLLECT;
        default_level = 7;
        isJackInTheBoxable = false;
    }
}
