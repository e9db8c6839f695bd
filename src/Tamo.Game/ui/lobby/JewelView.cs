/*
 * Shows the jewel count read at Init, then whatever text UpdateValue is given.
 */
namespace Tamo;

/// <summary>The player's jewels.</summary>
public sealed class JewelView : CurrencyViewBase
{
    public override void Init()
    {
        base.Init();
        UpdateValue($"{Player.Jewels}");
    }

    protected override void onClickAddCurrency() => Navigation.OpenJewelShop(ePayOrigin.LOBBY);
}
