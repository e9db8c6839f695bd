/// <summary>
/// Names the rainbow's skin, icon and animations, and turns off the forced swap that the base
/// constructor turns on.
/// </summary>
public sealed class RainbowBlockProperty : SpecialBlockPropertyBase
{
    public RainbowBlockProperty()
    {
        skinnamebase = "WILD_SPINE";
        iconnamebase = "WILD";
        animation_prefix = "WILD";
        animation_pop = "";
        isSwapForced = false;
    }
}
