/*
 * Starts the ad network and holds the ids, the request and the log helper that banner,
 * interstitials and rewarded videos share. OnAppStart() runs the base start and then init(), which
 * picks the ids, initialises the network and loads the first interstitial and rewarded video. The
 * banner waits until it is first shown.
 */
using System.Runtime.CompilerServices;

namespace Tamo.Manager;

/// <summary>
/// Shows the banner, interstitials and rewarded videos. It grants nothing: a screen asks the server for its reward.
/// </summary>
public sealed partial class AdsManager : GlobalManagerBase<AdsManagerSetting>
{
    private static readonly AdRequest ChildDirected = new(IsChildDirected: true);

    private string _appID = "";
    private string _bannerID = "";
    private string _interstitialID = "";
    private string _rewardID = "";

    private static IAdNetwork Network => World.Current.Service<IAdNetwork>();

    public override string ToString() => nameof(AdsManager);

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        init();
    }

    private void init()
    {
        if (Setting.TestMode)
            Platform.Log.Info("[AdsManager] test mode");
        // Test mode swaps only the three unit ids; the app id comes from the settings in both
        // modes.
        _appID = Setting.AndroidAppID;
        (_bannerID, _interstitialID, _rewardID) = Setting.TestMode
            ? Network.TestUnits
            : new AdUnits(Setting.AndroidBannerAdID, Setting.AndroindInterstitialAdID, Setting.AndroidRewardAdID);

        Platform.Log.Info("[AdsManager] init()");
        interstitialCheckCount = 0;
        // Comes before the two loads, which ask the same network for ads with the ids chosen
        // above.
        Network.Initialize(_appID);
        loadInterstitial();
        loadReward();
    }

    /// <summary>
    /// The compiler fills in the calling member's name unless one is passed. Without detail the
    /// trailing space is trimmed, so a call from HideBanner() logs "[AdsManager] HideBanner ()".
    /// </summary>
    private static void Trace(string detail = "", [CallerMemberName] string operation = "") =>
        Platform.Log.Info($"[AdsManager] {operation} () {detail}".TrimEnd());
}
