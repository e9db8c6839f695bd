using System.Diagnostics.CodeAnalysis;

namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private const uint LastLevelWithoutInterstitials = 10;
    private const int StartsBetweenInterstitials = 3;

    private IInterstitialAd? _interstitialAd;
    private Action? _interstitialCallback;
    private int _interstitialCheckCount;

    [MemberNotNullWhen(true, nameof(_interstitialAd))]
    public bool isInterstitialLoaded() => _interstitialAd is { IsLoaded: true };

    /// <summary>
    /// Shows an interstitial if one is due. Either way <paramref name="callback"/> runs once: after it, or now.
    /// </summary>
    public void ShowInterstitial(Action? callback)
    {
        var level = Global.UserMgr.User.level;
        Trace($"on a phone : {Device.IsPhone}, level : {level}, isInterstitialLoaded() : {isInterstitialLoaded()}");
        var isEligible = Device.IsPhone && level > LastLevelWithoutInterstitials;
        if (!isEligible || !isInterstitialLoaded() || _interstitialCheckCount++ < StartsBetweenInterstitials)
        {
            callback?.Invoke();
            return;
        }

        _interstitialCheckCount = 0;
        _interstitialCallback = callback;
        _interstitialAd.Closed += onCloseInterstitial;

        // The level start is already paid for, and no close follows once the ad is discarded.
        _interstitialAd.LeavingApplication += onCloseInterstitial;
        SendAppEventADINTERSTITIALStart();
        _interstitialAd.Show();
    }

    private void loadInterstitial()
    {
        Trace($"_interstitialID : {_units.Interstitial}");
        if (_interstitialAd is not null)
            return;

        _interstitialAd = Network.CreateInterstitial(_units.Interstitial);
        _interstitialAd.Load(ChildDirected);
    }

    private void resetInterstitial()
    {
        Trace();
        if (_interstitialAd is null)
            return;

        _interstitialAd.Closed -= onCloseInterstitial;
        _interstitialAd.LeavingApplication -= onCloseInterstitial;
        _interstitialAd.Destroy();
        (_interstitialAd, _interstitialCallback) = (null, null);
    }

    private void onCloseInterstitial()
    {
        Trace();
        _interstitialCallback?.Invoke();
        resetInterstitial();
        loadInterstitial();
    }

    private static void SendAppEventADINTERSTITIALStart()
    {
        Global.AppEventDataMgr.GetData<FBAppEvent_Interstitial>().IsStartInterstitial = true;
        using var adStart = new FBAppEvent_ADStart();
        adStart.SetADStart(eAppEventVideoRewardType.INTERSTITIAL, GameState.Instance.CurrentLevel);
        Global.FaceBookMgr.LogAppEvent(adStart);
    }
}
