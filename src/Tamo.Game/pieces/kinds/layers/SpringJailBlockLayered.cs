/// <summary>A rope that ties a block to its cell. The block can still be matched.</summary>
public sealed class SpringJailBlockLayered()
    : CoverBase(E_BlockLayeredType.SPRINGJAIL, Properties.ROPE_BLOCKLAYERED, bareHealth: 3)
{
    public override string GetBounceAnimationName() => Prefixed(_property.animation_bounce);

    public override void PlayPopAnimation()
    {
        base.PlayPopAnimation();
        GameEffectManager.Instance.AddRopeLayeredPopEffect(x, y);
    }
}
