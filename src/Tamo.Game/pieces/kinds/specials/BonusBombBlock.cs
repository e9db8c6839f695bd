/// <summary>A small bomb that the engine sets off once the combination that left it has settled.</summary>
public sealed class BonusBombBlock() : SpecialBlockBase(E_Blocktype.BONUSBOMB, Properties.BONUSBOMB_BLOCK)
{
    protected override string AnimatorChildName => BombSkinChild;

    public override void SetPopByEngine() => SetPop(false, false);
}
