namespace Tamo;

/// <summary>The player's record and saves, in the terms that the screens show them in.</summary>
public static class Player
{
    /// <summary>The next level to play.</summary>
    public static uint Level => Global.UserMgr.User.level;

    public static bool HasClearedEveryLevel => Level > Constants.MAX_LEVEL;

    /// <summary>Counted from 1.</summary>
    public static uint Episode => (Level - 1) / Constants.MAX_LEVEL_FOR_ONE_STAGE + 1;

    public static uint ClearsSinceGift => (Level - 1) % Constants.BONUS_REWARD_GET_CLEAR_COUNT;

    public static uint Jewels => Global.UserMgr.User.jewel;

    public static LifeLocalData Lives => Global.UserMgr.Lives;

    public static bool HasFullLives => Lives.LifeCount >= Constants.MAX_HEART_COUNT;

    public static OptionLocalData Options => Global.UserMgr.Options;

    /// <summary>An item that the record has no row for counts as 0.</summary>
    public static uint CountOf(int itemId) => Global.UserMgr.CountOf((uint)itemId);
}
