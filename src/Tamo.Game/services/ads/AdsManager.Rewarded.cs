namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private RewardCallback? _rewardCompleteCallback;
    private AdReward? _reward;

    private static IRewardedAd Video => Network.Rewarded;

    public bool isRewardLoaded() => Video.IsLoaded;

    /// <summary>Shows a rewarded video. Away from a phone there is none to watch, and the reward is given at once.</summary>
    public void showReward(RewardCallback? onComplete)
    {
        Trace();
        if (!Device.IsPhone || !isRewardLoaded())
        {
            onComplete?.Invoke(Device.IsPhone ? null : new AdReward());
            return;
        }

        (_rewardCompleteCallback, _reward) = (onComplete, null);
        Video.Closed += onCloseReward;
        Video.Rewarded += onCompleteReward;
        Video.LeavingApplication += onClickReward;
        Video.Show();
    }

    private void loadReward()
    {
        Trace();
        Video.FailedToLoad -= onFailReward;
        Video.FailedToLoad += onFailReward;
        Video.Load(ChildDirected, _units.Rewarded);
    }

    private void resetReward()
    {
        Trace();
        (_rewardCompleteCallback, _reward) = (null, null);
        Video.Closed -= onCloseReward;
        Video.Rewarded -= onCompleteReward;
        Video.LeavingApplication -= onClickReward;
        loadReward();
    }

    private void onFailReward(string message)
    {
        Trace($"FailMessage : {message}");
        loadReward();
    }

    private void onCompleteReward(AdReward reward)
    {
        Trace();
        _reward = reward;
    }

    private void onClickReward() => Trace();

    private void onCloseReward()
    {
        Trace();
        if (_rewardCompleteCallback is { } callback)
        {
            if (_reward is null)
                Global.WidgetMgr.ShowAdsCancelPopup(callback);
            else
                callback(_reward);
        }

        resetReward();
    }
}
