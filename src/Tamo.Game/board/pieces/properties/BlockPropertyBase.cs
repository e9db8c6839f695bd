/// <summary>The configuration of one kind of block.</summary>
public class BlockPropertyBase : BreakablePropertyBase
{
    public E_SoundType SFX_DROP { get; init; }
    public E_SoundType SFX_BOUNCE { get; init; }
    public bool isPreventCarpet { get; init; } = true;

    /// <summary>A truck may run over the block.</summary>
    public bool isJackInTheBoxable { get; init; } = true;

    public bool isShufflable { get; init; }
    public bool isDroppable { get; init; }
    public bool isSwappable { get; init; }
    public bool isMatchable { get; init; }
    public bool isPoppable { get; init; } = true;

    /// <summary>Any swap with the block is legal, match or not.</summary>
    public bool isSwapForced { get; init; }

    /// <summary>The block's pop hits its neighbours and the layer on its tile.</summary>
    public bool isPopAffectNear { get; init; }

    public bool isAffectableByNear { get; init; }
    public bool isAffectableByNearPoppedBySkill { get; init; }
    public bool isPopAffectTile { get; init; }

    /// <summary>A block collected for a goal flies to the goal's icon.</summary>
    public bool IsCollectEffect { get; init; }

    /// <summary>Seconds added to the pop delay.</summary>
    public float extraPopDelay { get; init; }
}
