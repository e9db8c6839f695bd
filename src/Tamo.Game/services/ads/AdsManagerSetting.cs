namespace Tamo.Manager;

/// <summary>The game's ids with the ad network. The Android ones serve on every platform.</summary>
public sealed class AdsManagerSetting : ManagerSettingBase
{
    /// <summary>Uses the network's test units in place of the three below.</summary>
    public bool TestMode { get; init; }

    public string AndroidAppID { get; init; } = "";
    public string AndroidBannerAdID { get; init; } = "";
    public string AndroindInterstitialAdID { get; init; } = "";
    public string AndroidRewardAdID { get; init; } = "";

    /// <summary>Kept for an iPhone build; the Android ids serve there too, so nothing reads these.</summary>
    public string iOSAppID { get; init; } = "";

    public string iOSBannerAdID { get; init; } = "";
    public string iOSInterstitialAdID { get; init; } = "";
    public string iOSRewardAdID { get; init; } = "";
}
