namespace Tamo.Manager;

/// <summary>How a rewarded video ended: null when none could be shown, or when it was closed early.</summary>
public delegate void RewardCallback(AdReward? reward);
