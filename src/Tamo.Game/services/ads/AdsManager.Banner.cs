/*
 * Makes one banner on demand and keeps it for later calls. ShowBanner() creates it and starts
 * loading it hidden; the Loaded event leads to onLoadBanner(), which sets bannerLoaded and shows
 * it. From then on ShowBanner() and HideBanner() only switch the same object on and off.
 */
namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private IBannerAd? _bannerAd;
    private bool bannerLoaded;

    public bool isBannerLoaded()
    {
        Trace();
        return bannerLoaded;
    }

    /// <summary>The first call makes the banner, which appears when it has loaded.</summary>
    public void ShowBanner(AdPosition position)
    {
        Platform.Log.Info($"[AdsManager] ShowBanner ({position})");
        // An existing banner is shown where it was first placed; the position counts only when the
        // banner is created.
        if (_bannerAd is not null)
        {
            _bannerAd.Show();
            return;
        }

        _bannerAd = Network.CreateBanner(_bannerID, position);
        _bannerAd.Load(ChildDirected);
        _bannerAd.Loaded += onLoadBanner;
        _bannerAd.Hide();
    }

    public void HideBanner()
    {
        Trace();
        if (bannerLoaded)
            _bannerAd?.Hide();
    }

    private void onLoadBanner()
    {
        Trace();
        if (_bannerAd is null)
            return;

        bannerLoaded = true;
        // With the handler gone, a later Loaded event can't bring back a banner that has since
        // been hidden.
        _bannerAd.Loaded -= onLoadBanner;
        _bannerAd.Opening += onClickBanner;
        _bannerAd.Show();
    }

    private void onClickBanner() => Trace();
}
