namespace Tamo;

/// <summary>What the curtain is shown for.</summary>
public enum eLoadingType
{
    SPLASH_TO_LOGIN,
    LOGIN_TO_LOBBY,
    MOVE_STAGE,
    COMMON,
}
