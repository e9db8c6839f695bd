/*
 * Puts a tip strip on the overlay at the first load and keeps it for later loads; showing and
 * hiding only switch it on and off.
 */
namespace Tamo.StandIns;

internal sealed class HouseBanner(Overlay overlay, AdPosition position) : IBannerAd
{
    private SceneObject? _strip;
    private bool _isHidden;

    public event Action? Loaded;

    /// <summary>A tip links to nothing.</summary>
    public event Action? Opening { add { } remove { } }

    public void Load(AdRequest request) => overlay.Later(() =>
    {
        _strip ??= overlay.AddBanner(new TipStrip(position)).Object;
        // Applies a Hide that came before the strip existed.
        SetHidden(_isHidden);
        Loaded?.Invoke();
    });

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    private void SetHidden(bool isHidden)
    {
        _isHidden = isHidden;
        _strip?.IsActive = !isHidden;
    }
}
