/// <summary>The blast of a bomb.</summary>
public sealed class BombEffect() : AnimatedBoardEffect(new("BOMBEFFECT"), "ANI_BombPopEff", "sfx_block_special_3x3")
{
    public void SetScale(float scale_) => Skin.Object?.LocalScale = new Vector3(scale_);
}
