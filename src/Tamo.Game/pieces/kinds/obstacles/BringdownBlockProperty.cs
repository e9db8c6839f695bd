/// <summary>
/// Lets the block fall and be swapped but not popped, so that moving it onto an exit is the way to
/// collect it.
/// </summary>
public sealed class BringdownBlockProperty : BlockPropertyBase
{
    public BringdownBlockProperty()
    {
        skinnamebase = "BRINGDOWN";
        iconnamebase = "BRINGDOWN";
        animation_prefix = "BRINGDOWN";
        SFX_POP = E_SoundType.OBSTACLE_BRINGDOWN_POP;
        isStaticIdle = false;
        isDroppable = true;
        isSwappable = true;
        isPoppable = false;
        isJackInTheBoxable = false;
        IsCollectEffect = true;
    }
}
