namespace Tamo.Page;

/// <summary>The kinds of page. The map tool has a name but no page.</summary>
public enum ePageType
{
    SPLASH_PAGE,
    TITLE_PAGE,
    LOBBY_PAGE,
    INGAME_PAGE,
    MAPTOOL_PAGE,
}
