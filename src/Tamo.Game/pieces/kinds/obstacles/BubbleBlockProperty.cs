/// <summary>
/// Uses SAND for skin and animations, adds a sound for growing, and turns off the collect effect
/// that the base turns on.
/// </summary>
public sealed class BubbleBlockProperty : ObstacleBlockPropertyBase
{
    public BubbleBlockProperty()
    {
        skinnamebase = "SAND";
        iconnamebase = "BUBBLE";
        animation_prefix = "SAND";
        SFX_MAKE = E_SoundType.OBSTACLE_SAND_MAKE;
        SFX_POP = E_SoundType.OBSTACLE_SAND_POP;
        IsCollectEffect = false;
    }
}
