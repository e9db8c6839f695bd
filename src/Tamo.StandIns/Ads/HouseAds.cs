/*
 * Hands out banner, interstitial and rewarded units that share one overlay. The two full-screen
 * kinds draw their tips from one counter, so a card shown by either moves both on.
 */
namespace Tamo.StandIns;

/// <summary>An ad network whose only advertisements are tips about the game. Every unit always fills.</summary>
internal sealed class HouseAds(Overlay overlay) : IAdNetwork
{
    private int _cardsShown;

    public AdUnits TestUnits => new("house-banner", "house-interstitial", "house-rewarded");

    public IRewardedAd Rewarded => field ??= new HouseVideo(overlay, NextTip);

    public void Initialize(string appId) => _cardsShown = Rng.Looks.Next(Tip.All.Count);

    public void RequestAdvertisingId(Action<string> received) => overlay.Later(() => received(Guid.NewGuid().ToString()));

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(overlay, NextTip);

    public IBannerAd CreateBanner(string unitId, AdPosition position) => new HouseBanner(overlay, position);

    /// <summary>
    /// Wraps round: with seven tips, a count of 6 gives the last and 7 the first again.
    /// </summary>
    private Tip NextTip() => Tip.All[_cardsShown++ % Tip.All.Count];
}
