/// <summary>Names and limits that are shared across the game.</summary>
public static class Constants
{
    /// <summary>
    /// The number and dot are part of the value, so a lookup by scene name has to include them.
    /// </summary>
    public const string SPLASH_SCENE_NAME = "0.Splash";
    public const string TITLE_SCENE_NAME = "1.Title";
    public const string LOBBY_SCENE_NAME = "2.Lobby";
    public const string INGAME_SCENE_NAME = "3.Ingame";

    public const string SPLASH_PAGE_NAME = "SplashPage";
    public const string TITLE_PAGE_NAME = "TitlePage";
    public const string LOBBY_PAGE_NAME = "LobbyPage";
    public const string INGAME_PAGE_NAME = "IngamePage";

    public const string TITLE_WIDGET_NAME = "TitleWidget";
    public const string LOBBY_WIDGET_NAME = "LobbyWidget";
    public const string INGAME_WIDGET_NAME = "IngameWidget";

    /// <summary>
    /// The part before the slash, SystemPopup here and Popup below, belongs to the name; the page
    /// widgets above have no such prefix.
    /// </summary>
    public const string SYSTEM_POPUP_WIDGET_NAME = "SystemPopup/SystemPopupWidget";
    public const string LOADING_POPUP_WIDGET_NAME = "SystemPopup/LoadingPopupWidget";
    public const string CONNECTION_LOST_POPUP_WIDGET_NAME = "SystemPopup/ConnectionLostPopupWidget";
    public const string CANCELED_ADS_WIDGET_NAME = "SystemPopup/CanceledAdsPopupWidget";

    public const string GAME_START_POPUP_WIDGET_NAME = "Popup/GameStartPopupWidget";
    public const string GIFT_INFO_POPUP_WIDGET_NAME = "Popup/BonusGiftPopupWidget";
    public const string SETTING_POPUP_WIDGET_NAME = "Popup/SettingsPopupWidget";
    public const string LIFE_SHOP_POPUP_WIDGET_NAME = "Popup/LifePopupWidget";
    public const string COIN_SHOP_POPUP_WIDGET_NAME = "Popup/CoinSHopPopupWidget";
    public const string GAME_CLEAR_POPUP_WIDGET_NAME = "Popup/GameClearPopupWidget";
    public const string GAME_FAILED_POPUP_WIDGET_NAME = "Popup/GameFailedPopupWidget";
    public const string GIVEUP_POPUP_WIDGET_NAME = "Popup/GiveupPopupWidget";
    public const string CONTINUE_POPUP_WIDGET_NAME = "Popup/ContinuePopupWidget";
    public const string COMING_SOON_POPUP_WIDGET_NAME = "Popup/ComingSoonPopupWidget";
    public const string BOOSTER_BUY_POPUP_WIDGET_NAME = "Popup/BoosterBuyPopupWidget";

    public const string NETWORK_ERROR_TITLE_NAME = "Network Error";
    public const string NETWORK_RECONNECT_TITLE_NAME = "Reconnect Please";
    public const string NETWORK_ERROR_CODE_NAME = "Error Code";
    public const string NETWORK_ERROR_BUTTON_NAME = "OK";
    public const string NETWORK_RECONNECT_BUTTON_NAME = "RETRY";

    public const string MAIN_MIXER = "MainMixer";
    /// <summary>
    /// GeneratorMarker looks up a child with this same name but spells it out in its own path, so a
    /// rename has to be made in both places.
    /// </summary>
    public const string ICON_GOAL = "IconGoal";

    /// <summary>
    /// Unsigned, like the limits below: taking a larger uint from a smaller one at run time wraps
    /// round instead of going negative, so 5 - 6 gives 4294967295 unless checked. Compare before
    /// subtracting.
    /// </summary>
    public const uint MAX_HEART_COUNT = 5;
    public const uint DEF_GAME_CLEAR_ADD_JEWEL = 10;
    public const uint MAX_LEVEL_FOR_ONE_STAGE = 20;
    public const uint BONUS_REWARD_GET_CLEAR_COUNT = 10;
    /// <summary>
    /// Equals MAX_LEVEL_FOR_ONE_STAGE times MAX_STAGE, 20 * 8 = 160, but is written out, so a
    /// change to one of the three needs another to follow.
    /// </summary>
    public const uint MAX_LEVEL = 160;
    public const uint MAX_STAGE = 8;
    /// <summary>
    /// One less than MAX_STAGE, so the two limits are not interchangeable.
    /// </summary>
    public const uint MAX_BACKGROUND = 7;

    /// <summary>How long one life takes to come back.</summary>
    public static readonly TimeSpan HEART_CHARGE_SECOND = TimeSpan.FromMinutes(30);

    /// <summary>No rotation. Rotations are angles in the plane.</summary>
    public const float QuaternionIdentity = 0f;

    /// <summary>
    /// Vector structs cannot be const, so these are static readonly: set when the type is
    /// initialised, and unusable where a compile-time constant is required, such as a default
    /// argument.
    /// </summary>
    public static readonly Vector2 Vec2_Zero = Vector2.Zero;
    public static readonly Vector2 Vec2_One = Vector2.One;
    public static readonly Vector3 Vec3_Zero = Vector3.Zero;
    public static readonly Vector3 Vec3_One = Vector3.One;
}
