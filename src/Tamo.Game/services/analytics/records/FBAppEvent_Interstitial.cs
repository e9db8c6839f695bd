namespace Tamo.Game.AppEvent;

public sealed class FBAppEvent_Interstitial : FBAppEventData
{
    /// <summary>An interstitial's start was reported and its end was not yet.</summary>
    public bool IsStartInterstitial { get; set; }
}
