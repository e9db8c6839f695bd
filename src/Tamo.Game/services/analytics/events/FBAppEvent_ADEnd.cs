namespace Tamo.Game.AppEvent;

/// <summary>A video was rewarded, or an interstitial is over. Despite their keys, the counts are those from before.</summary>
public sealed class FBAppEvent_ADEnd : FBAppEvent_AD
{
    public override string LogName => "QV_AD_END";

    public void SetADEnd(eAppEventVideoRewardType rewardType, int level) =>
        Fill(rewardType, level, "AFTER_", Captured<FBAppEvent_ADCompleteData>().Before);
}
