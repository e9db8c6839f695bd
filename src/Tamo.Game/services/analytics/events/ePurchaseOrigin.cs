namespace Tamo.Game.AppEvent;

/// <summary>Where jewels were spent. Reported by name.</summary>
public enum ePurchaseOrigin
{
    INGAME_ITEM,
    INGAME_MORE_MOVE,
    INGAME_MORE_LIFE,
    LOBBY_LEVEL_POPUP,
    LOBBY_MORE_LIFE,
}
