/*
 * Decides whether an interstitial is due, shows it and sees that the caller can go on afterwards.
 * loadInterstitial() gets an ad ready ahead of time; ShowInterstitial() either runs the callback
 * at once or stores it and shows the ad. Closing the ad and leaving the application both lead to
 * EndInterstitial(), which runs the callback, discards the ad and loads the next. An ad object
 * serves for one showing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private const uint LastLevelWithoutInterstitials = 10;
    private const int StartsBetweenInterstitials = 3;

    private IInterstitialAd? _interstitialAd;
    private Action? _interstitialCallback;
    /// <summary>
    /// Counts the requests that were let through although an ad was ready. Three pass, raising it
    /// from 0 to 3, and the fourth shows the ad and sets it back to 0. Requests turned down for
    /// device, level or a missing ad don't count.
    /// </summary>
    private int interstitialCheckCount;
    /// <summary>
    /// True from the showing until the next load. It tells resetInterstitial() whether the two
    /// handlers were attached.
    /// </summary>
    private bool isShowIntersitial;

    [MemberNotNullWhen(true, nameof(_interstitialAd))]
    public bool isInterstitialLoaded()
    {
        Trace($"_interstitialAd is null? : {_interstitialAd is null}");
        return _interstitialAd is { IsLoaded: true };
    }

    /// <summary>
    /// Shows an interstitial if one is due. Either way <paramref name="callback"/> runs once: after it, or now.
    /// </summary>
    public void ShowInterstitial(Action? callback)
    {
        const string Operation = "showInterstitial";
        Trace(operation: Operation);
        var level = Global.UserMgr.User.level;
        // Level 10 is still without interstitials and 11 is the first that can have one. The
        // loaded check also assures the compiler that _interstitialAd is not null in the branches
        // below.
        if (!Device.IsPhone || level <= LastLevelWithoutInterstitials || !isInterstitialLoaded())
        {
            Trace($"Device.IsPhone : {Device.IsPhone}", Operation);
            Trace($"Global.UserMgr.User.level : {level}", Operation);
            Trace($"isInterstitialLoaded() : {isInterstitialLoaded()}", Operation);
            callback?.Invoke();
        }
        else if (interstitialCheckCount < StartsBetweenInterstitials)
        {
            interstitialCheckCount++;
            callback?.Invoke();
        }
        else
        {
            (interstitialCheckCount, _interstitialCallback, isShowIntersitial) = (0, callback, true);
            _interstitialAd.Closed += onCloseInterstitial;
            _interstitialAd.LeavingApplication += onClickInterstitial;
            SendAppEventADINTERSTITIALStart();
            _interstitialAd.Show();
        }
    }

    private void loadInterstitial()
    {
        Trace($"_interstitialID : {_interstitialID}");
        isShowIntersitial = false;
        // An ad that is already there is kept and not loaded again, so a new one needs
        // resetInterstitial() to have cleared the field first.
        if (_interstitialAd is null)
        {
            _interstitialAd = Network.CreateInterstitial(_interstitialID);
            _interstitialAd.Load(ChildDirected);
        }

        Trace("END");
    }

    private void resetInterstitial()
    {
        Trace();
        if (_interstitialAd is null)
            return;

        if (isShowIntersitial)
        {
            // Both handlers go, whichever of them fired, so a close that comes after leaving the
            // application can't run the callback a second time.
            _interstitialAd.Closed -= onCloseInterstitial;
            _interstitialAd.LeavingApplication -= onClickInterstitial;
        }

        _interstitialAd.Destroy();
        (_interstitialAd, _interstitialCallback) = (null, null);
    }

    private void onCloseInterstitial()
    {
        Trace();
        EndInterstitial();
    }

    // The level start is already paid for, and no close follows once the ad is discarded.
    private void onClickInterstitial()
    {
        Trace();
        EndInterstitial();
    }

    private void EndInterstitial()
    {
        // Has to come before the reset, which clears the callback. The load comes last, because it
        // does nothing while the old ad is still in the field.
        _interstitialCallback?.Invoke();
        resetInterstitial();
        loadInterstitial();
    }

    private static void SendAppEventADINTERSTITIALStart()
    {
        Trace();
        Global.AppEventDataMgr.GetData<FBAppEvent_Interstitial>().IsStartInterstitial = true;
        using var adStart = new FBAppEvent_ADStart();
        adStart.SetADStart(eAppEventVideoRewardType.INTERSTITIAL, GameState.Instance.CurrentLevel);
        Global.FaceBookMgr.LogAppEvent(adStart);
    }
}
