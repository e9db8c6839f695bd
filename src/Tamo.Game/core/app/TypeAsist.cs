/// <summary>The names under which pages, sound folders, music sources and interface sounds are looked up.</summary>
public static class TypeAsist
{
    /// <summary>
    /// A page without an arm of its own goes by its enum identifier, so renaming such a member also
    /// changes the name that is looked up.
    /// </summary>
    public static string ToName(this ePageType type) => type switch
    {
        ePageType.SPLASH_PAGE => Constants.SPLASH_PAGE_NAME,
        ePageType.TITLE_PAGE => Constants.TITLE_PAGE_NAME,
        ePageType.LOBBY_PAGE => Constants.LOBBY_PAGE_NAME,
        ePageType.INGAME_PAGE => Constants.INGAME_PAGE_NAME,
        ePageType.MAPTOOL_PAGE => "MapToolPage",
        _ => type.ToString(),
    };

    /// <summary>
    /// Only the three effect groups have folder names here; other sound types fall back to their
    /// identifiers.
    /// </summary>
    public static string ToName(this eSoundType type) => type switch
    {
        eSoundType.SFX_UI => "UI",
        eSoundType.SFX_LOBBY => "Lobby",
        eSoundType.SFX_INGAME => "Ingame",
        _ => type.ToString(),
    };

    /// <summary>
    /// INGAME_BGM_WIN gives "IngameBGM_Win", where the fallback would give "INGAME_BGM_WIN".
    /// </summary>
    public static string ToName(this eBGMType type) => type switch
    {
        eBGMType.LOGIN_BGM => "LoginBGM",
        eBGMType.LOBBY_BGM => "LobbyBGM",
        eBGMType.INGAME_BGM => "IngameBGM",
        eBGMType.INGAME_BGM_WIN => "IngameBGM_Win",
        eBGMType.INGAME_BGM_LOSE => "IngameBGM_Lose",
        _ => type.ToString(),
    };

    /// <summary>
    /// These strings are lookup keys, so they have to change together with the sounds they name.
    /// </summary>
    public static string ToName(this eUIModuleSfxType type) => type switch
    {
        eUIModuleSfxType.COMMON_BUTTON_CLICK => "sfx_ui_common_button_click",
        eUIModuleSfxType.COMMON_POPUP_CLOSE => "sfx_ui_common_popup_close",
        eUIModuleSfxType.COMMON_POPUP_OPEN => "sfx_ui_common_popup_open",
        eUIModuleSfxType.LEVEL_START_POPUP_OPEN => "sfx_ui_level_start_popup_open",
        _ => type.ToString(),
    };
}
