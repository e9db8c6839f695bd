namespace Tamo;

/// <summary>The ways from one screen to another.</summary>
public static class Navigation
{
    private const float Fade = 0.5f;

    public static bool IsInLevelScene => SceneAssist.IsActiveScene(Constants.INGAME_SCENE_NAME);

    public static void GoToLobby(float fadeIn = Fade, float fadeOut = Fade) =>
        GoTo(Constants.LOBBY_PAGE_NAME, Constants.LOBBY_SCENE_NAME, fadeIn, fadeOut);

    public static void GoToLevel(float fadeIn = Fade) =>
        GoTo(Constants.INGAME_PAGE_NAME, Constants.INGAME_SCENE_NAME, fadeIn, Fade);

    /// <summary>Shows one of the popups that the page has loaded.</summary>
    public static void Open(string path) => Global.WidgetMgr.FindWidget(path)?.Show();

    public static void OpenJewelShop(ePayOrigin origin)
    {
        ScreenEvents.CaptureShopVisit(origin);
        Open(Constants.COIN_SHOP_POPUP_WIDGET_NAME);
    }

    public static void OpenItemShop(int itemId, Action onClosed)
    {
        if (Global.WidgetMgr.FindWidget<BoosterBuyPopupWidget>(Constants.BOOSTER_BUY_POPUP_WIDGET_NAME) is not { } shop)
            return;
        shop.SetBoosterID(itemId);
        shop.SetCallback(onClosed);
        shop.Show();
    }

    private static void GoTo(string page, string scene, float fadeIn, float fadeOut) =>
        Global.PageMgr.Transition(new PageTransition(new LoadingInfo(page, scene, fadeIn, fadeOut, false, true, null, null)));
}
