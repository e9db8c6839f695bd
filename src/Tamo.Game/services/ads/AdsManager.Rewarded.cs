/*
 * Shows rewarded videos and reports how each ended. showReward() stores the callback, attaches the
 * handlers and shows the ad; onCompleteReward() only notes the reward, and onCloseReward() acts on
 * it. resetReward() then clears the state, detaches the handlers and loads the next video. The ad
 * is obtained from the network service, not created here, so it is detached from and never
 * destroyed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private IRewardedAd? _rewardAd;
    private RewardCallback? _rewardCompleteCallback;
    private AdReward? reward;

    [MemberNotNullWhen(true, nameof(_rewardAd))]
    public bool isRewardLoaded()
    {
        Trace();
        return _rewardAd is { IsLoaded: true };
    }

    /// <summary>Shows a rewarded video. Away from a phone there is none to watch, and the reward is given at once.</summary>
    public void showReward(RewardCallback? onComplete)
    {
        Trace();
        if (!Device.IsPhone || !isRewardLoaded())
        {
            // On a phone without a loaded video the callback gets null; away from a phone it gets
            // an empty AdReward, which counts as earned.
            onComplete?.Invoke(Device.IsPhone ? null : new AdReward());
            return;
        }

        (_rewardCompleteCallback, reward) = (onComplete, null);
        _rewardAd.Closed += onCloseReward;
        _rewardAd.Rewarded += onCompleteReward;
        _rewardAd.LeavingApplication += onClickReward;
        _rewardAd.Show();
    }

    private void loadReward()
    {
        Trace();
        _rewardAd = Network.Rewarded;
        // Removing first keeps a single subscription if the network returns the same ad object
        // again. Removing a handler that isn't attached does nothing.
        _rewardAd.FailedToLoad -= onFailReward;
        _rewardAd.FailedToLoad += onFailReward;
        _rewardAd.Load(ChildDirected, _rewardID);
    }

    private void resetReward()
    {
        Trace(operation: nameof(onCompleteReward));
        (_rewardCompleteCallback, reward) = (null, null);
        _rewardAd?.Closed -= onCloseReward;
        _rewardAd?.Rewarded -= onCompleteReward;
        _rewardAd?.LeavingApplication -= onClickReward;
        loadReward();
    }

    private void onFailReward(string message)
    {
        Trace($"FailMessage : {message}");
        loadReward();
    }

    private void onCompleteReward(AdReward earned)
    {
        Trace();
        // Only noted here; the callback waits until the video is closed.
        reward = earned;
    }

    private void onClickReward() => Trace();

    private void onCloseReward()
    {
        Trace();
        if (_rewardCompleteCallback is { } callback)
        {
            // No reward by the time of closing means that the video was broken off, so the popup
            // gets the callback and takes over from here.
            if (reward is null)
                Global.WidgetMgr.ShowAdsCancelPopup(callback);
            else
                callback(reward);
        }

        // Clears the fields only after they have been used. The popup was handed the callback
        // itself, so it keeps it.
        resetReward();
    }
}
