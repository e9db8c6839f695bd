/// <summary>A block that clears its whole column or row.</summary>
public abstract class LineBlockBase(E_Blocktype type, LineBlockPropertyBase property) : SpecialBlockBase(type, property)
{
    protected override string AnimatorChildName => BombSkinChild;

    public override string GetPopAnimationName() => Prefixed(_property.animation_pop);
}
