namespace Tamo.Manager;

public sealed partial class AdsManager
{
    private IBannerAd? _bannerAd;
    private bool _bannerLoaded;

    public bool isBannerLoaded() => _bannerLoaded;

    /// <summary>The first call makes the banner, which appears when it has loaded.</summary>
    public void ShowBanner(AdPosition position)
    {
        Platform.Log.Info($"[AdsManager] ShowBanner ({position})");
        if (_bannerAd is not null)
        {
            _bannerAd.Show();
            return;
        }

        _bannerAd = Network.CreateBanner(_units.Banner, position);
        _bannerAd.Load(ChildDirected);
        _bannerAd.Loaded += onLoadBanner;
        _bannerAd.Hide();
    }

    public void HideBanner()
    {
        Trace();
        if (_bannerLoaded)
            _bannerAd?.Hide();
    }

    private void onLoadBanner()
    {
        Trace();
        if (_bannerAd is null)
            return;

        _bannerLoaded = true;
        _bannerAd.Loaded -= onLoadBanner;
        _bannerAd.Opening += onClickBanner;
        _bannerAd.Show();
    }

    private void onClickBanner() => Trace();
}
