/// <summary>The configuration of a block that stands in the way and is worn down by hammers and by matches beside it.</summary>
public abstract class ObstacleBlockPropertyBase : BlockPropertyBase
{
    protected ObstacleBlockPropertyBase()
    {
        IsObstacle = true;
        isSingleHammerable = true;
        isAffectableByNear = true;
        IsCollectEffect = true;
    }
}
