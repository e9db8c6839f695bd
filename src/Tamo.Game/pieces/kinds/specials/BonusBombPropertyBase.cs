/// <summary>A bomb that a combination leaves behind: neither the player nor a skill can set it off.</summary>
public abstract class BonusBombPropertyBase : SpecialBlockPropertyBase
{
    protected BonusBombPropertyBase()
    {
        isSwappable = false;
        isPoppable = false;
        isPopAffectNear = false;
        IsCollectEffect = false;
    }
}
