namespace Tamo.Manager;

/// <summary>The pieces of music.</summary>
public enum eBGMType
{
    LOGIN_BGM,
    LOBBY_BGM,
    INGAME_BGM,
    INGAME_BGM_WIN,
    INGAME_BGM_LOSE,
}
