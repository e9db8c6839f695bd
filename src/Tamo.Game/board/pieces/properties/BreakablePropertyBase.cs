/// <summary>What the records of blocks and layers share: sounds, and defaults for the parameters a level leaves out.</summary>
public abstract class BreakablePropertyBase : BoardObjectPropertyBase
{
    public E_SoundType SFX_MAKE { get; init; }
    public E_SoundType SFX_POP { get; init; }
    public bool isSingleHammerable { get; init; }
    public bool IsObstacle { get; init; }
    public int default_color { get; init; }
    public int default_level { get; init; } = 1;
    public int default_direction { get; init; }
    public int default_distance { get; init; }
}
