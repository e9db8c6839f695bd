/// <summary>The plane: it takes off and dives at whatever the level needs most.</summary>
public sealed class BoomerangBlock() : SpecialBlockBase(E_Blocktype.BOOMERANG, Properties.BOOMERANG_BLOCK)
{
    protected override string AnimatorChildName => WildSkinChild;

    public override void PlayPopAnimation()
    {
        if (_bIsAnimationControlledBySpine)
            PlayPopAnimationForSpine();
        else
            PlayOnce("PLANEMOVESTART");
    }
}
