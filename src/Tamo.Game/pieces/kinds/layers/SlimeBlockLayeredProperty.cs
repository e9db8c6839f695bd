/// <summary>
/// Adds bans on falling and matching to the base's ban on swapping, and lets pops beside it, by
/// skill or not, wear the slime down.
/// </summary>
public sealed class SlimeBlockLayeredProperty : CoverPropertyBase
{
    public SlimeBlockLayeredProperty() : base("JELLY")
    {
        iconnamebase = "SLIME_BEAR";
        baseScore = 100;
        isPreventDrop = true;
        isPreventMatch = true;
        isAffectableByNear = true;
        isAffectableByNearPoppedBySkill = true;
    }
}
