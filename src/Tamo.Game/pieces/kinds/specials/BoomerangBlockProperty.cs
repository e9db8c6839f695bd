/// <summary>
/// Takes the plane from the WILD_SPINE skin by its prefix, and lets a double click launch it.
/// </summary>
public sealed class BoomerangBlockProperty : SpecialBlockPropertyBase
{
    public BoomerangBlockProperty()
    {
        skinnamebase = "WILD_SPINE";
        iconnamebase = "PLANE";
        animation_prefix = "PLANE";
        animation_pop = "";
        isActivatableByDoubleClick = true;
    }
}
