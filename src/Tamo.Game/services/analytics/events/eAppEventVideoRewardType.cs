namespace Tamo.Game.AppEvent;

/// <summary>What an advertisement was shown for. Reported by name.</summary>
public enum eAppEventVideoRewardType
{
    REWARD_JEWEL,
    REWARD_LIFE,
    REWARD_MORE_MOVE,
    REWARD_BONUS,
    REWARD_BOOSTER,
    REWARD_MOVE,
    INTERSTITIAL,
}
