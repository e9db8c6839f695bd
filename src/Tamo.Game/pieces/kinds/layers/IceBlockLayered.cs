/// <summary>Ice around a block, which still falls and matches but cannot be swapped.</summary>
public sealed class IceBlockLayered() : CoverBase(E_BlockLayeredType.ICE, Properties.ICE_BLOCKLAYERED, bareHealth: 3)
{
    public override string GetBounceAnimationNameFroSpine() => AtHealth(_property.animation_bounce);

    public override void PlayExternalPopAnimation() => GameEffectManager.Instance.AddIcePopEffect(x, y);
}
