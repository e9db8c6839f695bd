namespace Tamo.Platform;

/// <summary>A source of advertisements. Every event comes on a later frame than the call behind it, on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Units that always fill and never earn.</summary>
    AdUnits TestUnits { get; }

    /// <summary>There is only one, which is loaded again after each use.</summary>
    IRewardedAd Rewarded { get; }

    void Initialize(string appId);

    void RequestAdvertisingId(Action<string> received);

    IInterstitialAd CreateInterstitial(string unitId);

    /// <summary>A banner as wide as the screen, which shows itself when it has loaded unless it was hidden.</summary>
    IBannerAd CreateBanner(string unitId, AdPosition position);
}
