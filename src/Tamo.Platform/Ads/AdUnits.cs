namespace Tamo.Platform;

/// <summary>The network's ids for a game's three kinds of advertisement.</summary>
public readonly record struct AdUnits(string Banner, string Interstitial, string Rewarded);
