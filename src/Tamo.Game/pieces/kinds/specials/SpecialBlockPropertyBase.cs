/// <summary>The configuration of one kind of special block. It starts from what most of them share.</summary>
public abstract class SpecialBlockPropertyBase : BlockPropertyBase
{
    protected SpecialBlockPropertyBase()
    {
        isStaticIdle = false;
        baseScore = 120;
        SFX_MAKE = E_SoundType.BLOCK_MATCH_SPECIAL;
        isPreventCarpet = false;
        isDroppable = true;
        isSwappable = true;
        isSwapForced = true;
        isSingleHammerable = true;
        isPopAffectNear = true;
        isPopAffectTile = true;
        IsCollectEffect = true;
    }

    /// <summary>The block fires when it is tapped twice, or swapped with anything but another special block.</summary>
    public bool isActivatableByDoubleClick { get; init; }

    /// <summary>The skill starts at the end of the block's pop rather than at its start.</summary>
    public bool isPostAffect { get; init; }
}
