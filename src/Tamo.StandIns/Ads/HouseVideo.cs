/*
 * Shows one reward card for each load and passes on its two signals separately: Rewarded comes
 * from the end of the countdown, Closed from the closing of the card.
 */
namespace Tamo.StandIns;

internal sealed class HouseVideo(Overlay overlay, Func<Tip> nextTip) : IRewardedAd
{
    public event Action<AdReward>? Rewarded;

    public event Action? Closed;

    /// <summary>A tip is always at hand.</summary>
    public event Action<string>? FailedToLoad { add { } remove { } }

    /// <summary>A tip links to nothing.</summary>
    public event Action? LeavingApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request, string unitId) => overlay.Later(() => IsLoaded = true);

    public void Show()
    {
        if (!IsLoaded)
            return;

        // Spent before the card opens, so another Show does nothing until Load has run again.
        IsLoaded = false;
        overlay.Open(new RewardCard(
            nextTip(),
            earned: () => overlay.Later(() => Rewarded?.Invoke(new AdReward("tip", 1))),
            closed: () => overlay.Later(() => Closed?.Invoke())));
    }
}
