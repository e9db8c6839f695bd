/// <summary>
/// Pairs the JELLY skin with JELLYRING animations, and lets skill pops beside it count as well.
/// </summary>
public sealed class BoxBlockProperty : ObstacleBlockPropertyBase
{
    public BoxBlockProperty()
    {
        skinnamebase = "JELLY";
        iconnamebase = "SLIME_BEAR";
        animation_prefix = "JELLYRING";
        baseScore = 100;
        isAffectableByNearPoppedBySkill = true;
    }
}
