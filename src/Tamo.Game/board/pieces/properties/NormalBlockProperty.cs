/// <summary>The configuration of the plain coloured block.</summary>
public sealed class NormalBlockProperty : BlockPropertyBase
{
    public NormalBlockProperty()
    {
        skinnamebase = "NORMAL_SPINE";
        iconnamebase = "NORMAL";
        SFX_BOUNCE = E_SoundType.BLOCK_DROP;
        // The base default is true, so it has to be switched off here. Flags not named, such as
        // isSwapForced and isAffectableByNear, stay false.
        isPreventCarpet = false;
        isShufflable = true;
        isDroppable = true;
        isSwappable = true;
        isMatchable = true;
        isSingleHammerable = true;
        isPopAffectNear = true;
        isPopAffectTile = true;
        IsCollectEffect = true;
    }
}
