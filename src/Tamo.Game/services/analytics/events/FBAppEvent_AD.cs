namespace Tamo.Game.AppEvent;

/// <summary>What the start and the end of an advertisement report alike.</summary>
public abstract class FBAppEvent_AD : FBAppEvent
{
    protected void Fill(eAppEventVideoRewardType rewardType, int level, string prefix, Holdings holdings)
    {
        var session = Captured<FBAppEvent_AppOpenData>();
        _params["LV"] = level;
        AddHoldings(prefix, holdings);
        _params["TYPE"] = NameOf(rewardType);
        _params["SESSION_TIME"] = session.GetSessionTime();
        _params["PLAY_CNT"] = session.SessionLvPlayCount;
    }
}
