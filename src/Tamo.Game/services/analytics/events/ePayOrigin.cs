namespace Tamo.Game.AppEvent;

/// <summary>Where the jewel shop was opened. Reported by name.</summary>
public enum ePayOrigin
{
    LOBBY,
    INGAME_ITEM,
    INGAME_MORE_MOVE,
    INGAME_MORE_LIFE,
    LOBBY_LEVEL_POPUP,
    LOBBY_MORE_LIFE,
}
