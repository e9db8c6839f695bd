/// <summary>A full-sized bomb that the engine sets off once the combination that left it has settled.</summary>
public sealed class BigBonusBombBlock() : SpecialBlockBase(E_Blocktype.BIGBONUSBOMB, Properties.BIGBONUSBOMB_BLOCK)
{
    protected override bool ShowsMaking => false;

    public override void SetPopByEngine() => SetPop(false, false);
}
