/// <summary>A wooden crate.</summary>
public sealed class WoodBlock() : ObstacleBlockBase(E_Blocktype.WOODBLOCK, Properties.WOODBLOCK_BLOCK)
{
    /// <summary>
    /// The effect also gets the current health, so it can differ as the crate wears down.
    /// </summary>
    public override void PlayExternalPopAnimation() => GameEffectManager.Instance.AddWoodBoxPopEffect(x, y, health);
}
