/// <summary>
/// Frees this obstacle to fall and be swapped, which the obstacle base does not set.
/// </summary>
public sealed class ShieldBlockProperty : ObstacleBlockPropertyBase
{
    public ShieldBlockProperty()
    {
        skinnamebase = "CUSION";
        iconnamebase = "SHIELD";
        animation_prefix = "CUSION";
        baseScore = 50;
        isDroppable = true;
        isSwappable = true;
    }
}
