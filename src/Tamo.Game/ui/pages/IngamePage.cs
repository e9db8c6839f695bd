/*
 * Names the screen of a level and the popups it can open; the base page loads the screen first,
 * then the popups one by one, and shows the screen at the end.
 */
namespace Tamo;

/// <summary>The page of a running level. The game manager starts the level itself.</summary>
public sealed class IngamePage() : ScreenPage<IngameWidget>(
    Constants.INGAME_WIDGET_NAME,
    Constants.GAME_START_POPUP_WIDGET_NAME,
    Constants.GIFT_INFO_POPUP_WIDGET_NAME,
    Constants.SETTING_POPUP_WIDGET_NAME,
    Constants.LIFE_SHOP_POPUP_WIDGET_NAME,
    Constants.COIN_SHOP_POPUP_WIDGET_NAME,
    Constants.GAME_CLEAR_POPUP_WIDGET_NAME,
    Constants.GAME_FAILED_POPUP_WIDGET_NAME,
    Constants.GIVEUP_POPUP_WIDGET_NAME,
    Constants.CONTINUE_POPUP_WIDGET_NAME,
    Constants.COMING_SOON_POPUP_WIDGET_NAME,
    Constants.BOOSTER_BUY_POPUP_WIDGET_NAME,
    Constants.LOADING_POPUP_WIDGET_NAME)
{
    public void OnClickBackKey()
    {
        // Screen is null until its widget has loaded, so a back key pressed before that does
        // nothing.
        if (Screen is { IsActive: true })
            Screen.SettingMenu();
    }
}
