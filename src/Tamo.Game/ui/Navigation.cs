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

    /// <summary>
    /// Opens the next level's start popup, or the coming-soon one after the last level. A clear that couldn't be
    /// reported decides which level is next, so it is reported first.
    /// </summary>
    public static void OpenLevelStart()
    {
        if (UnreportedClear.Find() is null)
        {
            OpenNextLevel();
            return;
        }

        Global.ReportUnreportedClear((statusCode, _) =>
        {
            if (statusCode != eStatusCode.Success)
            {
                FailurePolicy.BeforeNextLevel(statusCode, OpenNextLevel);
                return;
            }

            Global.WidgetMgr.FindWidget<LobbyWidget>(Constants.LOBBY_WIDGET_NAME)?.ShowLevel();
            OpenNextLevel();
        });
    }

    private static void OpenNextLevel() => Open(
        Player.HasClearedEveryLevel ? Constants.COMING_SOON_POPUP_WIDGET_NAME : Constants.GAME_START_POPUP_WIDGET_NAME);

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
