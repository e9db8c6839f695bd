/*
 * Shows one tip card for each load: Load makes it ready, Show spends that, and closing the card
 * raises Closed.
 */
namespace Tamo.StandIns;

internal sealed class HouseInterstitial(Overlay overlay, Func<Tip> nextTip) : IInterstitialAd
{
    private TipCard? _card;
    private bool _isDestroyed;

    public event Action? Closed;

    /// <summary>A tip links to nothing.</summary>
    public event Action? LeavingApplication { add { } remove { } }

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// A load still pending when Destroy runs must not make the ad ready again.
    /// </summary>
    public void Load(AdRequest request) => overlay.Later(() => IsLoaded = !_isDestroyed);

    public void Show()
    {
        if (!IsLoaded)
            return;

        IsLoaded = false;
        _card = overlay.Open(new TipCard(nextTip(), () => overlay.Later(() => Closed?.Invoke())));
    }

    public void Destroy()
    {
        (_isDestroyed, IsLoaded, Closed) = (true, false, null);
        // Closed is already null here, so earlier listeners don't hear of this close.
        _card?.Close();
    }
}
