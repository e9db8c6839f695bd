namespace Tamo.Game.AppEvent;

/// <summary>A video was asked for, or an interstitial is shown.</summary>
public sealed class FBAppEvent_ADStart : FBAppEvent_AD
{
    public override string LogName => "QV_AD_START";

    public void SetADStart(eAppEventVideoRewardType rewardType, int level)
    {
        Fill(rewardType, level, "B4_", Holdings.Now);

        // Read straight from the player's records, these two keep their unsigned type.
        _params["B4_LIVES"] = Global.UserMgr.Lives.LifeCount;
        _params["B4_JEWELS"] = _userData.jewel;
    }
}
