/*
 * What IRewardedAd.Rewarded hands its listeners, by default an empty type and zero.
 */
namespace Tamo.Platform;

public sealed record AdReward(string Type = "", double Amount = 0);
