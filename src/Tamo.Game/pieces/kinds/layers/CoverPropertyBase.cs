/// <summary>The configuration of a block layer whose skin and animations share one name.</summary>
public abstract class CoverPropertyBase : BlockLayeredPropertyBase
{
    protected CoverPropertyBase(string name)
    {
        skinnamebase = name;
        animation_prefix = name;
        isPreventSwap = true;
        isSingleHammerable = true;
    }
}
