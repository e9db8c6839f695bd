/*
 * Fills a TemplateLibrary with scenes and widgets, each under a name from Constants and paired
 * with the method that builds it. Register hands over delegates and not finished objects, so the
 * library decides when a builder runs and gives it the object to fill.
 */
namespace Tamo.Templates;

/// <summary>Every screen and popup, and the two scenes that hold nothing else.</summary>
public static class WidgetTemplates
{
    /// <summary>
    /// Goes before the widget names alone; the scene names are registered as they stand.
    /// </summary>
    private const string Folder = "Prefabs/Widget/";

    public static void Register(TemplateLibrary library)
    {
        // The lambda supplies the backdrop, because the library's delegate passes only the scene.
        library.AddScene(Constants.TITLE_SCENE_NAME, scene => EmptyScene(scene, "Scenes/title"));
        library.AddScene(Constants.LOBBY_SCENE_NAME, scene => EmptyScene(scene, "Scenes/curtain"));

        Add(Constants.TITLE_WIDGET_NAME, TitleScreen.Build);
        Add(Constants.LOBBY_WIDGET_NAME, LobbyScreen.Build);
        Add(Constants.INGAME_WIDGET_NAME, LevelScreen.Build);

        Add(Constants.LOADING_POPUP_WIDGET_NAME, Curtain.Build);
        Add(Constants.SYSTEM_POPUP_WIDGET_NAME, SystemPopups.Dialog);
        Add(Constants.CONNECTION_LOST_POPUP_WIDGET_NAME, SystemPopups.ConnectionLost);
        Add(Constants.CANCELED_ADS_WIDGET_NAME, SystemPopups.AdCancelled);

        Add(Constants.GAME_START_POPUP_WIDGET_NAME, StartPopup.Build);
        Add(Constants.GAME_CLEAR_POPUP_WIDGET_NAME, ClearPopup.Build);
        Add(Constants.CONTINUE_POPUP_WIDGET_NAME, SetbackPopups.Continue);
        Add(Constants.GIVEUP_POPUP_WIDGET_NAME, SetbackPopups.GiveUp);
        Add(Constants.GAME_FAILED_POPUP_WIDGET_NAME, SetbackPopups.Failed);
        Add(Constants.LIFE_SHOP_POPUP_WIDGET_NAME, ShopPopups.Lives);
        Add(Constants.BOOSTER_BUY_POPUP_WIDGET_NAME, ShopPopups.Items);
        Add(Constants.COIN_SHOP_POPUP_WIDGET_NAME, ShopPopups.Jewels);
        Add(Constants.GIFT_INFO_POPUP_WIDGET_NAME, LobbyPopups.Gift);
        Add(Constants.SETTING_POPUP_WIDGET_NAME, LobbyPopups.Settings);
        Add(Constants.COMING_SOON_POPUP_WIDGET_NAME, LobbyPopups.ComingSoon);

        // Captures the library and puts the folder before the name. A widget added to the library
        // directly would be registered without that prefix, and so under another path.
        void Add(string path, Action<SceneObject> build) => library.Add(Folder + path, build);
    }

    // The backdrop shows only for the frames in which the page's screen is still loading.
    private static void EmptyScene(SceneObject scene, string backdrop)
    {
        scene.AddChild("Main Camera").Add<Camera>();
        scene.Picture(backdrop);
    }
}
