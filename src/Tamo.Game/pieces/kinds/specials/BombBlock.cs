/// <summary>Swells for a moment, then clears the cells around it.</summary>
public sealed class BombBlock() : SpecialBlockBase(E_Blocktype.BOMB, Properties.BOMB_BLOCK)
{
    protected override string AnimatorChildName => BombSkinChild;
}
