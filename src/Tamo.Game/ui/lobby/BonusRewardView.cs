/*
 * Shows the clears since the last gift on the gauge whenever Init is called, while the button is
 * bound once on creation.
 */
namespace Tamo;

/// <summary>The lobby's gift button with its gauge.</summary>
public sealed class BonusRewardView : Component
{
    public required UIModuleButton _giftInfoButton;
    public required GiftGauge _gauge;

    public void Init() => _gauge.Show(Player.ClearsSinceGift);

    public static void ShowComingSoonPopup() => Navigation.Open(Constants.COMING_SOON_POPUP_WIDGET_NAME);

    protected override void OnCreated() => _giftInfoButton.Set(openGiftPopup);

    private static void openGiftPopup()
    {
        // Decided at the click, so finishing the last level changes the popup without binding
        // again.
        if (Player.HasClearedEveryLevel)
            ShowComingSoonPopup();
        else
            Navigation.Open(Constants.GIFT_INFO_POPUP_WIDGET_NAME);
    }
}
