/// <summary>
/// Keeps the obstacle base's rules unchanged and sets only names and a score.
/// </summary>
public sealed class WoodBlockProperty : ObstacleBlockPropertyBase
{
    public WoodBlockProperty()
    {
        skinnamebase = "WOODBOX";
        iconnamebase = "WOODBLOCK";
        animation_prefix = "WOODBOX";
        baseScore = 100;
    }
}
