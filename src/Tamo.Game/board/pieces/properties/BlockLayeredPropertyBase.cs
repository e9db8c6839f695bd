/// <summary>The configuration of one kind of block layer.</summary>
public class BlockLayeredPropertyBase : BreakablePropertyBase
{
    public BlockLayeredPropertyBase() => IsObstacle = true;

    public bool isPreventDrop { get; init; }
    public bool isPreventSwap { get; init; }
    public bool isPreventMatch { get; init; }
    public bool isAffectableByNear { get; init; }
    public bool isAffectableByNearPoppedBySkill { get; init; }

    /// <summary>A layer collected for a goal flies to the goal's icon.</summary>
    public bool IsCollectEffect { get; init; }
}
