/// <summary>The configuration of one kind of tile layer.</summary>
public class TileLayeredPropertyBase : BreakablePropertyBase
{
    public TileLayeredPropertyBase() => IsObstacle = true;

    public bool isPoppable { get; init; }
}
