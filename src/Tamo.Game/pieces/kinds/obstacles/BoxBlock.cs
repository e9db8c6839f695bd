/// <summary>A jelly that, unlike the other obstacles, also gives way to a skill that passes beside it.</summary>
public sealed class BoxBlock() : ObstacleBlockBase(E_Blocktype.BOX, Properties.BOX_BLOCK)
{
    public override void PlayPopAnimation()
    {
        base.PlayPopAnimation();
        GameEffectManager.Instance.AddJellyPopEffect(x, y);
    }
}
