/// <summary>Slime that keeps a block from falling and from matching. Pops beside it wear it down.</summary>
public sealed class SlimeBlockLayered() : CoverBase(E_BlockLayeredType.SLIME, Properties.SLIME_BLOCKLAYERED, bareHealth: 1)
{
    public override string GetBounceAnimationName() => Prefixed(_property.animation_bounce);

    public override void PlayPopAnimation()
    {
        base.PlayPopAnimation();
        GameEffectManager.Instance.AddJellyPopEffect(x, y);
    }
}
