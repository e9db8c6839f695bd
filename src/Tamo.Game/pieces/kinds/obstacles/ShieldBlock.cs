/// <summary>An obstacle that falls, can be swapped and stops line blasts.</summary>
public sealed class ShieldBlock() : ObstacleBlockBase(E_Blocktype.SHIELD, Properties.SHIELD_BLOCK)
{
    public override void PlayExternalPopAnimation() => GameEffectManager.Instance.AddShieldPopEffect(x, y);
}
