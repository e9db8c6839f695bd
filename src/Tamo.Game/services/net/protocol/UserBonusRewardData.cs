namespace Tamo;

/// <summary>The player's progress in bonus rewards.</summary>
public sealed record UserBonusRewardData
{
    public uint user_id;
    public uint last_level = 1;
    public uint ad_level = 1;
}
